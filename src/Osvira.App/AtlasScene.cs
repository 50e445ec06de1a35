using Osvira.App.Home;
using Osvira.App.Viewer;
using Osvira.Engine;

namespace Osvira.App;

/// <summary>Puts the application's one scene together.</summary>
public static class AtlasScene
{
    /// <summary>Just wide enough to show the whole body above the banner.</summary>
    private const float FieldOfView = 21;

    private const string BannerMessage = "Osvira · the human body in three dimensions";

    /// <summary>The whole application, ready for its first step.</summary>
    public static Stage Create(IHost host, AppSettings settings)
    {
        var stage = new Stage(host);
        var body = new BodyScene(stage);
        var viewer = new SceneObject("Viewer", stage.Root);
        var menuCanvas = new SceneObject("Menu", stage.Root);

        stage.Camera.Owner = viewer;
        stage.Camera.FieldOfView = FieldOfView;
        stage.Camera.Position = TransformObject.HomePosition;
        stage.Resources.Add(new Material("Transparency", new(0.55f, 0.62f, 0.7f, 0.18f), Roughness: 0.5f));
        stage.Resources.Add(new Material("TransSelectMat", new(0.05f, 0.75f, 0.62f, 0.35f), Roughness: 0.5f));
        // A wrong quiz answer. Magenta is far from every colour of the body, where red would be lost on a muscle.
        stage.Resources.Add(new Material("RedMat", new(0.8f, 0, 0.9f), Roughness: 0.45f));
        var highlight = new Material("HighlightedMat", new(0.05f, 0.75f, 0.62f), Roughness: 0.45f);

        // From back to front.
        var menu = stage.Add(new HomeMenu(stage, menuCanvas));
        var toolbar = new Toolbar(stage, viewer);
        var approot = stage.Add(new AppRoot(stage, viewer, menuCanvas, toolbar, highlight, settings));
        var home = stage.Add(new UIControl(stage, new("Home", stage.Root), menu, approot, settings));
        var bannerObject = new SceneObject("Banner", stage.Root);
        var ads = stage.Add(new HouseAds(stage, bannerObject, BannerMessage));
        stage.Add(new BannerShow(stage, bannerObject, ads, settings.AdUnit));

        foreach (var (id, tile) in menu.Tiles.Index())
        {
            if (id != HomeButton.Exit)
                tile.Clicked += body.AttachModels;
            tile.Clicked += () => home.ButtonClick(id);
        }
        return stage;
    }
}
