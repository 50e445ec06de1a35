/*
 * Shapes the kneecap from cross sections stacked from Apex up to Base, with a ridge behind, and
 * fits it to the femur.
 */
namespace Osvira.Body.Skeletal;

internal static class Patella
{
    public static readonly Point Base = (85, 542, 38);
    public static readonly Point Apex = (85.5, 505, 35);

    public static readonly Shape Shape = Sculpt();

    private static Shape Sculpt()
    {
        var body = Stack(Axis.Y,
            (Apex + (0, 1, 0), 10, 6), (84, 511, 35.5, 27, 11), (84, 518, 37.5, 39, 13), (84, 525, 40, 42, 14),
            (84, 532, 41, 39, 14.5), (85, 538, 40, 31, 12), (Base, 18, 8));
        var ridgeBetweenFacets = Tube((80, 517, 32.5, 5), (78.5, 527, 34.5, 5.5), (80, 537, 36, 4.5));
        // Beside follows the blend, so the ridge too is held 0.4 off the femur.
        return Blend(6, body, ridgeBetweenFacets).Beside(0.4, Femur.Shape).Articular(Ellipsoid((83, 529, 30), (46, 31, 17)));
    }
}
