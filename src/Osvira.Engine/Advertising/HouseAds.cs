/*
 * Keeps a list of the banners it has created and paints the visible ones in each OnGui call. A
 * banner joins the list on creation and leaves it on disposal.
 */
namespace Osvira.Engine;

/// <summary>An advertising service without a network: whatever the ad unit, its banners show one message of our own.</summary>
public sealed class HouseAds(Stage stage, SceneObject owner, string message) : Component(stage, owner), IAdService
{
    private const float FontShare = 0.3f;

    private readonly List<Banner> banners = [];

    public void Initialize(Action onReady) => onReady();

    public IBannerView CreateBottomBanner(string adUnit, AdSize size)
    {
        banners.Add(new Banner(this, size));
        return banners[^1];
    }

    protected internal override void OnGui()
    {
        foreach (var banner in banners.Where(banner => banner.IsVisible))
        {
            var rect = banner.Size.AtBottomOf(Screen);
            // The font follows the banner's height: 60 high gives size 18.
            Gui.Panel(rect, message, GuiStyle.Box with { Role = SkinRole.Banner, FontSize = (int)(rect.Height * FontShare) });
        }
    }

    private sealed class Banner(HouseAds service, AdSize size) : IBannerView
    {
        private bool loaded;
        private bool shown;

        public AdSize Size => size;

        /// <summary>
        /// Needs both Load and Show, in either order.
        /// </summary>
        public bool IsVisible => loaded && shown;

        public void Load() => loaded = true;

        public void Show() => shown = true;

        /// <summary>
        /// Once off the list it is not painted again, and a second call finds nothing to remove.
        /// </summary>
        public void Dispose() => service.banners.Remove(this);
    }
}
