/*
 * Checks how a logical screen is fitted into a window, and that the conversions between the two
 * agree.
 */
namespace Osvira.Desktop.Tests;

public class ViewportTests
{
    [Theory]
    [InlineData(480, 640)]
    [InlineData(480, 1200)]
    [InlineData(857, 675)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(5120, 2160)]
    public void EveryWindowGetsAScreenOfOneSizeClassThatLiesInsideIt(int width, int height)
    {
        var viewport = Viewport.Fitting(new(width, height));

        Assert.InRange(viewport.Screen.LongSide, 1100, 1400);
        Assert.True(viewport.Screen is { Height: >= 1100, Width: >= 760 });
        var shown = viewport.ToPixels(viewport.Screen.Area);
        // A rectangle equals its intersection with the window only if it lies wholly inside.
        Assert.Equal(shown, shown.Intersect(new(0, 0, width, height)));
        Assert.True(shown.Width == width || shown.Height == height);
    }

    [Fact]
    public void InputTheOverlayAndThe3DPictureAgreeOnWhereAPointIs()
    {
        var viewport = new Viewport(new(2000, 500), new(1000, 1000, 160));

        // The scale is 0.5 and the screen starts at pixel 750, so x is (1125 - 750) / 0.5 = 750.
        // Input counts y from the bottom: 1000 - 50 / 0.5 = 900.
        Assert.Equal(new Vector2(750, 900), viewport.ToInput(new(1125, 50)));
        Assert.Equal(new Vector2(1125, 50), viewport.ToPixels(new(750, 100, 0, 0)).Corner);
        Assert.Equal(new Vector2(0.125f, 0.8f), Vector2.Transform(new(0.5f, 0.8f), viewport.ScreenToWindow));
    }
}
