using System.Numerics;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>Nine slips wrap round the ribs to the scapula's medial border; the lower five gather on its angle.</summary>
internal static class SerratusAnterior
{
    /// <summary>Half the breadth and the thickness of a slip, as parts of its greatest, at even steps from its origin.</summary>
    private static readonly (double Breadth, double Thickness)[] Profile =
        [(0.08, 0.4), (0.7, 0.85), (1, 1), (1, 0.6), (1, 0.35), (0.9, 0.3), (0.75, 0.3)];

    /// <summary>
    /// The slips are blended over two millimetres: where the cleft between two lower slips narrowed to a slit, a finer
    /// blend bridged it at one place and left a pinhole beside the bridge.
    /// </summary>
    public static readonly Shape Shape = Blend(2,
            Slip(breadth: 20, thickness: 5, (72, 1484, 38), (80, 1496, 8), (84, 1490, -22), (74, 1474, -53)),
            Slip(breadth: 30, thickness: 6, (94, 1466, 34), (104, 1463, 0), (94, 1460, -34), (67, 1461, -59)),
            Slip(breadth: 34, thickness: 6, (108, 1429, 46), (120, 1431, 2), (105, 1432, -37), (65, 1434, -67)),
            Slip(breadth: 34, thickness: 7, (120, 1394, 60), (134, 1402, 10), (114, 1402, -40), (68, 1403, -72)),
            Slip(breadth: 31, thickness: 9, (118, 1349, 87), (141, 1371, 28), (124, 1376, -34), (74, 1376, -76)),
            Slip(breadth: 31, thickness: 9, (130, 1318, 78), (143, 1342, 24), (126, 1356, -34), (81, 1358, -75)),
            Slip(breadth: 31, thickness: 9, (136, 1280, 74), (143, 1311, 20), (125, 1336, -34), (87, 1348, -72)),
            Slip(breadth: 32, thickness: 8.5, (135, 1244, 53), (139, 1284, 8), (121, 1318, -37), (91, 1341, -69)),
            Slip(breadth: 26, thickness: 7.5, (134, 1218, 26), (128, 1256, -12), (114, 1300, -43), (94, 1335, -67)))
        .Grained(p => TrunkWall.Fan(p, pole: new(330, 1400), reach: 180))
        .Beside(0.3, Scapula.Shape);

    private static Sheet Slip(double breadth, double thickness, params Point[] course)
    {
        var line = Tube([.. course.Select(p => new Knot(p, 1))]);
        return Sheet(Fibre(-1, 0.35), Fibre(0, 1.1), Fibre(1, 0.35));

        Knot[] Fibre(int side, double fullness) => [.. Profile.Select(Knot (cut, i) =>
        {
            var along = i / (Profile.Length - 1.0);
            var middle = line.At(along).At;
            var heading = line.At(Math.Min(along + 0.05, 1)).At - line.At(Math.Max(along - 0.05, 0)).At;
            Point across = Vector3.Cross(TrunkWall.Surface.NormalAt(middle.Vector, step: 4), heading.Vector);
            var free = middle + across.Unit * (side * cut.Breadth * breadth / 2);
            var size = Math.Max(thickness * cut.Thickness * fullness, 2.8);
            // It hugs the ribs, thin where it passes behind the scapula, and leaves them only at the medial border.
            return (TrunkWall.Surface.On(free, size / 2 + 1.2).Toward(free, Noise.Ramp(0.85, 1, along)), size);
        })];
    }
}
