/*
 * Turns a press on a home tile into a view in the viewer. ButtonClick swaps the two canvases, then
 * either sets the view up at once or starts a load and notes it in LoadId. Update polls that load
 * through FinishLoad, which applies the tile's preset when the viewer has no system IDs left.
 * OnGui draws the notice, the prompt and the chooser from flags that the other methods set.
 */
using Osvira.App.Viewer;
using Osvira.Engine;

namespace Osvira.App.Home;

/// <summary>The home screen. It keeps running behind the viewer, to finish a preset and to draw the rating prompt.</summary>
public sealed partial class UIControl(Stage stage, SceneObject owner, HomeMenu menu, AppRoot approot, AppSettings settings)
    : Component(stage, owner)
{
    /// <summary>The button whose load the viewer is working on.</summary>
    private int? LoadId;

    private SceneObject MenuCanvas => menu.Owner;

    private SceneObject mainUI => approot.Owner;

    public void ButtonClick(int id)
    {
        if (id == HomeButton.Exit)
        {
            Stage.Host.Quit();
            return;
        }
        MenuCanvas.Active = false;
        mainUI.Active = true;
        switch (id)
        {
            case HomeButton.Skeleton:
                // This counts a use without the wrap or the prompt of CountUseTowardsRating: a
                // stored 15 becomes 16 here, and the next press on Muscles makes 17 and stores 0.
                approot.SaveUserCount(approot.GetUserCount() + 1);
                SetSkeletonSystems();
                break;
            case HomeButton.Muscles:
                CountUseTowardsRating();
                SetSkeletonSystems();
                approot.StartLoad(BodySystem.Muscular);
                AwaitLoad(id, InfoMode.Systems);
                break;
            case HomeButton.Title:
                Stage.Host.OpenPage(settings.FullEditionPage, "the store page of the full edition");
                SetSkeletonSystems();
                break;
            case HomeButton.Ear:
                SetEarSystem();
                break;
            default:
                // The ids that get here, 2 to 7 and 10, have a preset; a tile without one needs
                // its own case. If the file fails, nothing is awaited and the viewer stays open.
                if (CheckLoadSystems(HomeButton.All[id].Preset!))
                    AwaitLoad(id, InfoMode.Settings);
                break;
        }
    }

    protected override void Start() => menu.FLangBut.Clicked += FLangClick;

    protected override void Update()
    {
        if (mshowLangBox && Stage.Input.HeldKeys.HasFlag(Keys.Back))
            CloseLanguageChooser();
        FinishLoad();
        // Repeated with each update, so the labels follow a language changed elsewhere.
        SetIconText();
    }

    protected override void OnGui()
    {
        if (MenuCanvas.Active && approot.DataNotice is { } notice)
            DrawDataNotice(notice);
        if (mShowRateBox)
            DrawRatingPrompt();
        if (mshowLangBox)
            DrawLanguageChooser();
    }

    /// <summary>One line above the tiles, which a tap puts away. A long one shrinks to fit.</summary>
    private void DrawDataNotice(string notice)
    {
        var style = Styles.Button((int)(0.5f * menu.NoticeRoom.Height)) with { TextColor = Color.Red, WordWrap = false };
        if (Gui.Button(menu.NoticeRoom, $"{notice}  ×", style))
            approot.DismissDataNotice();
    }

    private void AwaitLoad(int id, InfoMode page)
    {
        approot.OpenWindow(page);
        (LoadId, approot.Loading) = (id, true);
    }

    /// <summary>
    /// The cancelled case is tested first, so that a dropped load cannot apply its preset later.
    /// LoadId is cleared before LoadData runs, so a preset that fails is not tried again on the
    /// next update.
    /// </summary>
    private void FinishLoad()
    {
        // The viewer clears the flag when the user asks for something else meanwhile.
        if (!approot.Loading)
            LoadId = null;
        if (LoadId is not { } id || approot.LoadSystemIDs.Count > 0)
            return;
        (LoadId, approot.Loading) = (null, false);
        // Muscles has no preset, so its load ends with the flag cleared.
        if (HomeButton.All[id].Preset is { } preset)
        {
            approot.mShowBox = false;
            LoadData(preset, id);
        }
    }

    private void SetIconText()
    {
        menu.FLangBut.Text = Language.All[approot.mLang].Code;
        foreach (var (tile, button) in menu.Tiles.Zip(HomeButton.All))
            tile.Text = button.Labels[approot.mLang];
    }
}
