namespace Osvira.Body.Skeletal;

/// <summary>The rib cage as plain solids, from the first rib down to the eleventh.</summary>
internal static class ChestWall
{
    private const int PointsPerSide = 11;
    private const double HalfThickness = 4.5;

    /// <summary>Through the middle of the ribs, cartilages and sternum; below the costal margin it spans the belly.</summary>
    private static readonly Shape Middle = Skin(
        TrueHoop(1, (0, 1465, 81)), TrueHoop(2, (0, 1432, 107)), TrueHoop(3, (0, 1402, 115)), TrueHoop(4, (0, 1377, 122)),
        TrueHoop(5, (0, 1351, 130)),
        Hoop(6, (70, 1297, 134), (35, 1304, 137), (0, 1310, 134)),
        Hoop(7, (85, 1259, 127), (45, 1262, 135), (0, 1266, 135)),
        Hoop(8, (88, 1220, 117), (45, 1220, 131), (0, 1222, 133)),
        Hoop(9, (98, 1184, 102), (50, 1182, 125), (0, 1182, 130)),
        Hoop(10, (102, 1151, 88), (55, 1148, 118), (0, 1148, 126)),
        Hoop(11, (108, 1126, 70), (60, 1120, 112), (0, 1120, 123)));

    /// <summary>What the muscles of the chest and back lie on. The sternum stands a little proud of it.</summary>
    public static readonly Shape Outer = Middle.Grown(HalfThickness);

    /// <summary>The room inside the ribs and beside the vertebral bodies. It has no floor: that is the diaphragm.</summary>
    public static readonly Shape Cavity = Middle.Grown(-HalfThickness).Carve(8, Column());

    private static Tube Column() => Tube([.. Enumerable.Range(1, 12).Select(Vertebrae.Thoracic)
        .Concat(Enumerable.Range(1, 3).Select(Vertebrae.Lumbar))
        .Select(Knot (vertebra) => (vertebra.BodyCentre + (0, 0, -2), vertebra.BodyWidth / 2 + 1))]);

    private static Point[] TrueHoop(int rib, Point sternum) => Hoop(rib, CostalCartilages.Line(rib).At(0.6).At, sternum);

    /// <summary>Round the body along a pair of ribs, and on from their ends to the midline in front.</summary>
    private static Point[] Hoop(int rib, params Point[] onward)
    {
        var line = Ribs.Number(rib).Line;
        Point[] course = [(0, line.Start.Y, line.Start.Z), .. Along(line, 2 * PointsPerSide).Skip(1), .. onward];
        return Outlines.Closed(Along(Tube([.. course.Select(p => new Knot(p, 1))]), PointsPerSide));
    }

    private static Point[] Along(Tube line, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => line.At((double)i / steps).At)];
}
