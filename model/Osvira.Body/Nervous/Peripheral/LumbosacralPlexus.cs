using Osvira.Body.Skeletal;
using static Osvira.Body.Nervous.Strands;

namespace Osvira.Body.Nervous;

/// <summary>The lumbar plexus forms inside the psoas, the sacral plexus on the piriformis.</summary>
internal static class LumbosacralPlexus
{
    public static readonly Point FirstLumbarFork = (48, 1181, -3);
    public static readonly Point LateralCutaneousOrigin = (56, 1148, 17);
    public static readonly Point SecondLumbarFork = (38, 1140, 9);
    public static readonly Point ThirdLumbarFork = (38, 1104, 11);
    public static readonly Point FourthLumbarFork = (42, 1072, 10);
    public static readonly Point SciaticOrigin = (50, 978, -12);

    /// <summary>
    /// Where each root from L1 to S4 hangs in the canal, out from the middle and forward: the sooner it leaves, the further
    /// out.
    /// </summary>
    private static readonly Point[] Lanes =
        [(8, 0, 2.5), (7.5, 0, 0), (7, 0, -2.5), (5, 0, 2.4), (4.8, 0, -0.4), (4, 0, -3.3), (2.4, 0, 2), (2, 0, -1),
            (1.3, 0, -3.6)];

    public static readonly Shape Lumbar = LumbarNerves();

    public static readonly Shape Sacral = SacralNerves();

    private static Shape LumbarNerves()
    {
        var l1 = Ramus(1, 1.4, (30, 1179, 1), FirstLumbarFork);
        var l2 = Ramus(2, 1.6, SecondLumbarFork);
        var l3 = Ramus(3, 1.7, ThirdLumbarFork);
        var l4 = Ramus(4, 1.7, (30, 1079, 6), FourthLumbarFork);
        var l5 = Ramus(5, 2, (30, 1046, 2), (36, 1028, 9), (43, 1003, 10), SciaticOrigin);
        Shape[] links =
        [
            l1.Offshoot((30, 1179, 1, 1), (l2.Nearest((36, 1141, 9)), 1)),
            l2.Offshoot((28, 1144, 8, 1.1), (LateralCutaneousOrigin, 1.1)),
            l4.Offshoot((28, 1080, 6, 1.2), (31, 1056, 4, 1.2), (l5.Nearest((35, 1032, 8)), 1.2)),
        ];
        var foramina = Enumerable.Range(1, 5).Select(number => Vertebrae.Lumbar(number).Foramen);
        var roots = foramina.Select((foramen, i) => Joined(HangingRoot(i, foramen), Ganglion(foramen)));
        return Joined([.. roots, l1, l2, l3, l4, l5, .. links]);
    }

    private static Shape SacralNerves()
    {
        Point pudendal = (36, 950, -28);
        return Joined(
            FromSacrum(1, 2.2, (34, 1000, -3), SciaticOrigin),
            FromSacrum(2, 2, (33, 987, -22), (49, 972, -8)),
            FromSacrum(3, 1.5, (32, 974, -22), (48, 963, -10)),
            FromSacrum(4, 1.2, (25, 959, -36), pudendal),
            Nerve((32, 974, -22, 1), (pudendal, 1.1)));
    }

    private static Tube Ramus(int number, double radius, params Point[] course) =>
        Nerve([(Vertebrae.Lumbar(number).Foramen, radius), .. course.Select(p => (Knot)(p, radius))]);

    private static Shape FromSacrum(int number, double radius, params Point[] course)
    {
        var foramen = Sacrum.AnteriorForamina[number - 1];
        return Joined(HangingRoot(4 + number, foramen), Tube([(foramen, 1.2), .. course.Select(p => (Knot)(p, radius))]));
    }

    /// <summary>One strand of the cauda equina, from the lumbar enlargement down the canal to its way out.</summary>
    private static Tube HangingRoot(int index, Point exit)
    {
        const double Highest = 1258, Spacing = 9, Pace = 22, Radius = 1.05;
        var (from, lane) = (Highest - index * Spacing, Lanes[index]);
        var hanging = Enumerable.Range(1, (int)((from - exit.Y) / Pace - 0.6))
            .Select(i => SpinalCord.Canal(from - i * Pace) + lane);
        Point[] course = [SpinalCord.Canal(from) + lane * 0.6, .. hanging, exit];
        return Tube([.. course.Select(p => (Knot)(p, Radius))]);
    }
}
