using System.Numerics;

namespace Osvira.Body.Muscular;

/// <summary>Both straps and the linea alba between them, shown with the front of their sheath taken off.</summary>
internal static class RectusAbdominis
{
    private const float Bed = 0.4f, TendonThickness = 5.5f;

    private static readonly Point Umbilicus = (0, 1108, 127.5);

    /// <summary>The lateral border, from the fifth costal cartilage to the pubis.</summary>
    public static readonly Tube LineaSemilunaris = Tube(
        (77, 1330, 133, 1), (80, 1290, 136, 1), (81, 1245, 133, 1), (77, 1195, 125, 1), (73, 1150, 118, 1), (70, 1108, 114, 1),
        (70, 1070, 110, 1), (64, 1028, 105, 1), (48, 985, 95, 1), (29, 948, 84, 1), (20, 928, 80, 1));

    /// <summary>Each tendinous intersection's height at the midline, and its drop to the lateral border.</summary>
    private static readonly (float Level, float Drop)[] Intersections = [(1241, 22), (1175, 13), (1111, 3)];

    private static readonly Point[] CostalSlips =
        [(-6, 1312, 138), (7, 1314, 138), (13, 1324, 138), (32, 1326, 140), (38, 1316, 140), (44, 1335, 139)];

    private static readonly Shape Outline = TrunkWall.Region([.. CostalSlips, .. LineaSemilunaris.Points(0, 1, 24), (-6, 926, 78)]);

    public static readonly Shape Shape = TrunkWall.Layer(Outline, p => (Bed, Bed + Thickness(p)))
        .Carve(2, Ellipsoid(Umbilicus, (12, 15, 9)))
        .Grained(p => TrunkWall.Fibre(p.X * (2 - Noise.Ramp(900, 1080, p.Y))))
        .Tendinous(Field(Bounds.Everywhere, FromTendon), fade: 2.2)
        .Symmetric();

    private static float Thickness(Vector3 p)
    {
        var fullness = Noise.Ramp(900, 1070, p.Y) * (1 - 0.9f * Noise.Ramp(1215, 1325, p.Y));
        var belly = Swell(FromLineaAlba(p), 16) * Swell(-Outline.Distance(p with { X = Math.Max(p.X, 20) }), 36)
            * (0.3f + 0.7f * Swell(FromIntersection(p), 22));
        return TendonThickness * (1 - 0.5f * Noise.Ramp(1280, 1325, p.Y)) + 10.5f * fullness * belly;
    }

    /// <summary>Rises from 0 at an edge, steeply at first, to 1 at a distance from it.</summary>
    private static float Swell(float fromEdge, float width) => 1 - MathF.Pow(1 - Math.Clamp(fromEdge / width, 0, 1), 2);

    /// <summary>The tendon on the pubis fades in more slowly than the lines do.</summary>
    private static float FromTendon(Vector3 p) => Math.Min(Math.Min(FromIntersection(p), FromLineaAlba(p)), (p.Y - 945) / 4);

    /// <summary>The linea alba is a ribbon above the navel and a cord below it.</summary>
    private static float FromLineaAlba(Vector3 p) => Math.Abs(p.X) - float.Lerp(3, 6.5f, Noise.Ramp(1020, Umbilicus.Y, p.Y));

    private static float FromIntersection(Vector3 p)
    {
        const float HalfWidth = 3, StrapWidth = 78;
        var (nearest, outward) = (float.MaxValue, p.X / StrapWidth);
        foreach (var (level, drop) in Intersections)
            nearest = Math.Min(nearest, Math.Abs(p.Y - level + drop * outward * outward + 1.2f * MathF.Sin(p.X / 7 + level)));
        return nearest - HalfWidth;
    }
}
