using System.Numerics;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The surface that the flat muscles of the trunk lie on or under, and a map of it to draw their outlines on.</summary>
internal static class TrunkWall
{
    /// <summary>The map is a cylinder round the trunk, unrolled: millimetres from the midline in front, and height.</summary>
    private const float MapRadius = 100, MapAxisZ = 25;

    private static readonly Bounds Extent = new(new(-155, 905, -85), new(155, 1525, 165));

    private static readonly Shape Belly = Skin(
        Girth(1280, (0, 137), (40, 139), (80, 134), (112, 112), (134, 78), (137, 35), (125, -12), (95, -48), (45, -48), (0, -35)),
        Girth(1220, (0, 129), (38, 130), (76, 129), (108, 109), (129, 76), (134, 30), (115, -22), (80, -43), (40, -38), (0, -30)),
        Girth(1180, (0, 122), (38, 121), (76, 119), (104, 103), (124, 70), (131, 28), (109, -11), (73, -34), (40, -32), (0, -26)),
        Girth(1140, (0, 121), (38, 118), (72, 113), (101, 95), (117, 63), (119, 28), (103, -5), (75, -24), (40, -26), (0, -22)),
        Girth(1100, (0, 120), (36, 118), (68, 113), (98, 98), (115, 66), (118, 32), (102, 1), (76, -18), (40, -26), (0, -22)),
        Girth(1060, (0, 117), (36, 115), (70, 110), (102, 96), (122, 68), (126, 36), (108, 4), (76, -19), (40, -30), (0, -26)),
        Girth(1020, (0, 111), (34, 110), (66, 106), (98, 95), (120, 79), (124, 40), (108, 4), (76, -19), (40, -30), (0, -26)),
        Girth(980, (0, 99), (30, 99), (58, 95), (88, 82), (110, 64), (116, 36), (104, 4), (76, -19), (40, -30), (0, -26)),
        Girth(945, (0, 85), (26, 86), (50, 81), (76, 71), (100, 56), (108, 32), (100, 4), (76, -19), (40, -30), (0, -26)),
        Girth(895, (0, 68), (22, 70), (45, 66), (70, 58), (92, 46), (102, 28), (96, 4), (76, -19), (40, -30), (0, -26)));

    /// <summary>Over the ribs, under the external oblique and behind the rectus.</summary>
    public static readonly Shape Surface = Field(Extent, p => Noise.Ramp(1205, 1255, p.Y) switch
    {
        0 => Belly.Distance(p),
        1 => ChestWall.Outer.Distance(p),
        var chest => float.Lerp(Belly.Distance(p), ChestWall.Outer.Distance(p), chest),
    }).Cast(4);

    /// <summary>From the xiphoid along the cartilages and the tips of the floating ribs.</summary>
    public static readonly Point[] CostalMargin =
    [
        Sternum.XiphoidTip + (8, 12, 0), CostalCartilages.Line(7).At(0.75).At, CostalCartilages.Line(8).End,
        CostalCartilages.Line(9).End, CostalCartilages.Line(10).End, CostalCartilages.Line(10).At(0.6).At,
        CostalCartilages.Line(10).At(0.3).At, Ribs.Number(11).Line.End, Ribs.Number(12).Line.End, Ribs.Number(12).Line.At(0.7).At,
    ];

    /// <summary>Where a point lies on the map; both sides of the body share it.</summary>
    public static Vector2 Map(Vector3 p) => new(MapRadius * MathF.Atan2(Math.Abs(p.X), p.Z - MapAxisZ), p.Y);

    /// <summary>All that lies over or under an outline drawn on the left side, and likewise on the right.</summary>
    public static Shape Region(params IEnumerable<Point> corners)
    {
        var outline = Prism(Axis.Z,
            [.. corners.Select(corner => (MapRadius * Math.Atan2(corner.X, corner.Z - MapAxisZ), corner.Y))]);
        // Nearer the axis than the map is, its distances are too long.
        return Field(Extent, p =>
            outline.Distance(new(Map(p), 0)) * Math.Clamp(new Vector2(p.X, p.Z - MapAxisZ).Length() / MapRadius, 0.3f, 1));
    }

    /// <summary>The left half of a coat of the wall, by how far its two faces stand above the surface.</summary>
    public static Shape Layer(Shape region, Func<Vector3, (float Inner, float Outer)> faces)
    {
        const float Reach = 24, Slack = 0.8f;
        var coat = Field(Extent with { Min = Extent.Min with { X = -4 } }, p =>
        {
            var height = Surface.Distance(p);
            if (Math.Abs(height) > Reach + 8)
                return Math.Abs(height) - Reach;
            var (inner, outer) = faces(p);
            return Slack * Math.Max(inner - height, height - outer);
        });
        return coat.Within(1.5, region);
    }

    /// <summary>Fibres that radiate from a pole on the map, measured across at a given distance from it.</summary>
    public static Grain Fan(Vector3 p, Vector2 pole, float reach)
    {
        var ray = Map(p) - pole;
        return Fibre(reach * MathF.Atan2(ray.Y, -ray.X));
    }

    /// <summary>The grain of a flat muscle, by the distance across its fibres.</summary>
    public static Grain Fibre(float across) => new(new(across, 0.3f * across), 0.5f);

    /// <summary>Evenly spaced points of a line, between two fractions of its length.</summary>
    public static IEnumerable<Point> Points(this Tube line, double from, double to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => line.At(double.Lerp(from, to, (double)i / steps)).At);

    private static Point[] Girth(double level, params (double, double)[] leftHalf) =>
        Outlines.Closed(Contour(Axis.Y, level, leftHalf));
}
