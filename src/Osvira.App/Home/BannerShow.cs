using Osvira.Engine;

namespace Osvira.App.Home;

/// <summary>Keeps one banner at the bottom of the screen, and asks for a new one whenever the screen turns.</summary>
public sealed class BannerShow(Stage stage, SceneObject owner, IAdService ads, string adUnit) : Component(stage, owner)
{
    private IBannerView? bannerView;
    private Orientation CurrentOrientation;

    protected override void Start()
    {
        ads.Initialize(onReady: () => { });
        RequestBanner();
    }

    protected override void Update()
    {
        if (Screen.Orientation == CurrentOrientation)
            return;
        bannerView?.Dispose();
        RequestBanner();
    }

    private void RequestBanner()
    {
        CurrentOrientation = Screen.Orientation;
        bannerView = ads.CreateBottomBanner(adUnit, AdSize.Standard);
        bannerView.Load();
        bannerView.Show();
    }
}
