namespace Osvira.Body.Skeletal;

/// <summary>The left costal cartilages: seven reach the sternum, and three join the one above to form the costal margin.</summary>
internal static class CostalCartilages
{
    private const double Thickness = 7.5;

    /// <summary>Each one's course on from the end of its rib, with its breadth.</summary>
    private static readonly Knot[][] Courses =
    [
        [(37, 1468, 69, 17), (25, 1465, 75, 17)],
        [(30, 1431, 100, 14.5), (16, 1432, 106, 13)],
        [(34, 1400, 111, 15), (18, 1402, 116, 14)],
        [(46, 1367, 123, 15.5), (31, 1372, 124, 15), (20, 1377, 123, 14)],
        [(62, 1331, 133, 16.5), (42, 1338, 135, 16), (21, 1351, 131, 13.5)],
        [(76, 1296, 133, 17), (56, 1302, 137, 16), (36, 1316, 138, 13.5), (19, 1332, 135, 11)],
        [(92, 1259, 124, 18), (72, 1262, 131, 19), (50, 1275, 135.5, 20), (30, 1295, 135.5, 16), (10, 1321, 134.5, 10)],
        [(104, 1221, 106, 17), (86, 1221, 118, 17), (69, 1231, 126, 15), (56, 1250, 131, 11), (46, 1268, 134, 7)],
        [(114, 1186, 84, 15), (100, 1184, 100, 15), (85, 1191, 113, 15), (74, 1207, 121, 11), (67, 1224, 126, 7)],
        [(117, 1153, 64, 14), (106, 1152, 81, 14), (95, 1161, 97, 14), (87, 1175, 109, 12), (80, 1190, 116, 7)],
    ];

    private static readonly Tube[] Lines =
        [.. Courses.Select((course, i) => Tube([.. course.Select(knot => knot.At).Prepend(Ribs.Number(i + 1).Line.End)
            .Select(p => new Knot(p, (float)Thickness / 2))]))];

    public static readonly Shape Shape = Blend(2.5, Courses.Select((course, i) => Bar(Ribs.Number(i + 1), course)));

    /// <summary>The centre line of cartilage 1 to 10, from its rib toward the sternum.</summary>
    public static Tube Line(int number) => Lines[number - 1];

    private static Shape Bar(Rib rib, Knot[] course)
    {
        var turn = rib.LastStretch[^1].Turn * 0.8;
        var onward = course.Select(Section (knot) => (knot.At, knot.Size, Math.Min(Thickness, knot.Size * 0.75), turn));
        return Rib.Bar([.. rib.LastStretch, .. onward]).Carve(1, rib.PastJunction(-1));
    }
}
