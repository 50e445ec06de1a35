/*
 * Checks that draws are culled against the view, split into solid and translucent, and sorted by
 * distance: solids nearest first, so that they hide what is behind them, and translucent ones
 * farthest first, so that they blend correctly.
 */
namespace Osvira.Desktop.Tests;

public class DrawOrderTests
{
    [Fact]
    public void SolidsGoFrontToBackGlassBackToFrontAndWhatIsOutOfSightNowhere()
    {
        MeshDraw[] draws =
        [
            Cube("far", 0, 9), Cube("near glass", 0, 3, alpha: 0.3f), Cube("aside", 9, 5), Cube("behind", 0, -5),
            Cube("far glass", 0, 7, alpha: 0.3f), Cube("near", 0, 4), Cube("half in sight", 5.5f, 5),
        ];
        // A right-angle lens sees x from -z to z. "half in sight" spans x 4.5 to 6.5 and z 4 to 6,
        // so part of it is inside, while "aside" starts at x 8 and is wholly outside.
        var rightAngleLens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);

        var (solid, translucent) = DrawOrder.Of(new(new(Vector3.Zero, Quaternion.Identity), rightAngleLens, draws));

        Assert.Equal(["near", "half in sight", "far"], solid.Select(draw => draw.Material.Name));
        Assert.Equal(["far glass", "near glass"], translucent.Select(draw => draw.Material.Name));
    }

    /// <summary>
    /// The mesh has bounds but no geometry, and an alpha below one makes the draw translucent.
    /// </summary>
    private static MeshDraw Cube(string name, float x, float z, float alpha = 1) => new(
        new([new(x - 1, -1, z - 1), new(x + 1, 1, z + 1)], [], [], []), new(name, new(1, 1, 1, alpha), 0.5f), Matrix4x4.Identity);
}
