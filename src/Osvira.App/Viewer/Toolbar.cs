using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

/// <summary>The viewer's thirteen buttons: a column down either side, and three in the bottom corners.</summary>
public sealed class Toolbar(Stage stage, SceneObject viewer)
{
    // Where a button's centre starts out, from its corner of the screen.
    private const int BaseX = 48;
    private const int BaseY = 42;

    private static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0);

    public UiButton ExitBut { get; } = Create(stage, viewer, mExitIcon, BottomLeft);
    public UiButton ResetBut { get; } = Create(stage, viewer, mBackIcon, TopRight);
    public UiButton ShowBut { get; } = Create(stage, viewer, mSolidIcon, TopRight);
    public UiButton FadeBut { get; } = Create(stage, viewer, mTransHalfIcon, TopRight);
    public UiButton HideBut { get; } = Create(stage, viewer, mTransIcon, TopRight);
    public UiButton SoundBut { get; } = Create(stage, viewer, mSoundIcon, TopRight);
    public UiButton HelpBut { get; } = Create(stage, viewer, mHelpIcon, BottomRight);
    public UiButton LangBut { get; } = Create(stage, viewer, mEnglishIcon, BottomRight);
    public UiButton SearchBut { get; } = Create(stage, viewer, mSearchIcon, TopLeft);
    public UiButton LayerBut { get; } = Create(stage, viewer, mMoreIcon, TopLeft);
    public UiButton SettingBut { get; } = Create(stage, viewer, mOptionIcon, TopLeft);
    public UiButton InfoBut { get; } = Create(stage, viewer, mInfoIcon, TopLeft);
    public UiButton QuizBut { get; } = Create(stage, viewer, mQuizIcon, TopLeft);

    public IEnumerable<UiButton> Buttons =>
    [
        ExitBut, ResetBut, ShowBut, FadeBut, HideBut, SoundBut, HelpBut, LangBut, SearchBut, LayerBut, SettingBut, InfoBut, QuizBut,
    ];

    /// <summary>Moves and sizes the buttons for a screen. It is done once: their anchors follow any later change.</summary>
    public void LayOut(Screen screen, int safeTop, int safeBottomGap)
    {
        var (pitch, topMargin) = screen.BySize((160, 120), (120, 80), (100, 50), (70, 50));
        int inset = 3 * pitch / 8, side = 3 * pitch / 4;
        int left = inset - 40, right = -left, top = 30 - inset - topMargin - safeTop;

        PlaceColumn(left, SearchBut, LayerBut, SettingBut, InfoBut, QuizBut);
        PlaceColumn(right, ResetBut, ShowBut, FadeBut, HideBut, SoundBut);
        Place(ExitBut, left, safeBottomGap + inset - 40);
        Place(HelpBut, right, safeBottomGap + inset - 40);
        Place(LangBut, right, safeBottomGap + 2 * side - 50);

        void PlaceColumn(int dx, params UiButton[] buttons)
        {
            foreach (var (row, button) in buttons.Index())
                Place(button, dx, top - row * pitch);
        }

        void Place(UiButton button, int dx, int dy)
        {
            button.Position += new Vector2(dx, dy);
            button.Size = new(side);
        }
    }

    private static UiButton Create(Stage stage, SceneObject viewer, Texture icon, Vector2 corner) =>
        stage.Add(new UiButton(stage, new(icon.Name, viewer), SkinRole.ToolButton)
        {
            Image = icon,
            Anchor = corner,
            Position = (Vector2.One - 2 * corner) * new Vector2(BaseX, BaseY),
        });
}
