/*
 * Sculpts the biceps brachii as a single shape, blending two fleshy heads with the tendons at
 * either end.
 */
namespace Osvira.Body.Muscular;

internal static class Arm
{
    public static readonly Shape BicepsBrachii = Biceps();

    private static Shape Biceps()
    {
        var shortHead = Stack(Axis.Y,
            (145, 1478, 29, 4, 4), (168, 1438, 19, 8, 8), (175, 1402, 19, 11, 11), (178, 1365, 21, 27, 22), (184, 1328, 21, 33, 32),
            (192, 1290, 20, 35, 33), (203, 1253, 17, 30, 26), (217, 1216, 15, 15, 10)).Fleshy(0.25, 0.95);
        var longHead = Stack(Axis.Y,
            (183, 1440, 17, 6, 5), (186, 1402, 18, 9, 9), (198, 1365, 20, 23, 20), (207, 1328, 20, 31, 30), (213, 1290, 18, 33, 30),
            (216, 1253, 16, 28, 24), (219, 1216, 15, 16, 10)).Fleshy(0.22, 0.95);
        // Ends on the long head's first station, (183, 1440, 17), so tendon and belly join without
        // a gap.
        var longTendon = Tube((146, 1477, -3, 3), (164, 1485, 10, 2.5), (179, 1476, 20, 2.8), (183, 1440, 17, 2.7)).Tendon();
        // Starts at y = 1222, above the heads' last stations at 1216, so that it overlaps both.
        var radialTendon = Stack(Axis.Y, (218, 1222, 15, 19, 10), (223, 1178, 13, 11, 5), (233, 1138, 11, 7, 8)).Tendon();
        return Blend(2, shortHead, longHead, longTendon, radialTendon);
    }
}
