using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;
using static Osvira.Body.Nervous.Strands;

namespace Osvira.Body.Nervous;

/// <summary>
/// Each runs under its rib, below the vessels. The upper six end beside the sternum, the rest in the abdominal wall.
/// </summary>
internal static class ThoracicNerves
{
    public const int Count = 11;

    private const int ToSternum = 6;
    private const double Radius = 1.2, BelowRib = 7.5;

    /// <summary>
    /// From the seventh on: where each passes the costal margin, and its way forward to the rectus abdominis. Between the
    /// two it runs between the internal oblique and the transversus.
    /// </summary>
    private static readonly Point[][] AbdominalCourses =
    [
        [(85, 1251, 110), (50, 1238, 123), (17, 1232, 127)],
        [(95, 1205, 98), (55, 1188, 115), (16, 1179, 121)],
        [(103, 1173, 80), (60, 1148, 111), (16, 1135, 117)],
        [(116, 1155, 50), (95, 1126, 90), (55, 1108, 112), (16, 1098, 116)],
        [(108, 1160, 2), (107, 1120, 52), (92, 1092, 94), (55, 1072, 110), (15, 1061, 113)],
    ];

    public static Shape Number(int number)
    {
        var vertebra = Vertebrae.Thoracic(number);
        var rib = Ribs.Number(number).Line;
        var alongRib = Enumerable.Range(2, 8).Select(tenth => Under(rib, tenth / 10.0));
        var beyond = number <= ToSternum
            ? Enumerable.Range(0, 3).Select(step => Under(CostalCartilages.Line(number), 0.4 * step))
            : InWall(AbdominalCourses[number - ToSternum - 1]);
        Point[] course = [vertebra.Foramen, .. alongRib, .. beyond];
        return Joined(Root(vertebra), Nerve([.. course.Select(p => (Knot)(p, Radius))]));
    }

    private static Point[] InWall(Point[] course) =>
        [course[0], .. course[1..^1].Select(Flank.InNeurovascularPlane), course[^1]];

    /// <summary>Below a rib or cartilage, and a little toward the inside of the chest.</summary>
    private static Point Under(Tube line, double fraction)
    {
        var at = line.At(fraction).At;
        return at + (0, -BelowRib, 0) + ((0, at.Y, 35) - at).Unit * 2;
    }
}
