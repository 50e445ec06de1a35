namespace Osvira.Engine;

/// <summary>Supplies advertising banners.</summary>
public interface IAdService
{
    void Initialize(Action onReady);

    /// <summary>A banner at the bottom of the screen, not yet loaded or shown.</summary>
    IBannerView CreateBottomBanner(string adUnit, AdSize size);
}

/// <summary>One banner. Disposing of it takes it off the screen for good.</summary>
public interface IBannerView : IDisposable
{
    void Load();

    void Show();
}

/// <summary>In density-independent pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Standard => new(468, 60);

    /// <summary>Where a banner of this size lies at the bottom of a screen.</summary>
    public Rect AtBottomOf(Screen screen)
    {
        float scale = screen.Dpi / Screen.BaseDpi, width = Math.Min(Width * scale, screen.Width), height = Height * scale;
        return new((screen.Width - width) / 2, screen.SafeArea.Bottom - height, width, height);
    }
}
