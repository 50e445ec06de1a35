using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

/// <summary>The viewer's thirteen buttons: a column down either side, and three in the bottom corners.</summary>
public sealed class Toolbar(Stage stage, SceneObject viewer)
{
    // Where a button's centre starts out, from its corner of the screen.
    private const int BaseX = 48;
    private const int BaseY = 42;

    /// <summary>The least distance between two buttons' centres, and the step by which it is approached.</summary>
    private const int SmallestPitch = 56, PitchStep = 4;

    /// <summary>Rows per column, from the one column of a tall screen to the single row of a flat one.</summary>
    private static readonly int[] RowChoices = [5, 3, 2, 1];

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

    private UiButton[] Columns =>
        [SearchBut, LayerBut, SettingBut, InfoBut, QuizBut, ResetBut, ShowBut, FadeBut, HideBut, SoundBut];

    /// <summary>
    /// Moves and sizes the buttons for a screen. A column that would run into the window, which covers the screen below
    /// <paramref name="windowTop"/>, folds into rows side by side, so that the buttons that stay while it is open can
    /// still be reached. The buttons keep to the left of <paramref name="right"/>, where a window beside them starts.
    /// </summary>
    /// <param name="fewestRows">Rows per column that are tried first, smaller if need be, to keep the columns narrow.</param>
    public void LayOut(Screen screen, int safeTop, int safeBottomGap, int windowTop, int right, int fewestRows = 1)
    {
        var (fullPitch, topMargin) = screen.BySize((160, 120), (120, 80), (100, 50), (70, 50));

        // Where the columns do not fit above the window at the usual size, as on a phone turned on its side, the buttons
        // shrink until they do, though no further than a finger can still hit; failing that, they may reach down beside
        // the window, to the corners.
        int pitch = fullPitch, inset = 0, side = 0, edge = 0, firstRow = 0, cornerRow = 0;
        (int Rows, int Spacing)? shape = null;
        foreach (var (fewest, besideWindow) in new[] { fewestRows, 1 }.Distinct().SelectMany(rows => new[] { (rows, false), (rows, true) }))
        {
            // The last step comes down to the least pitch itself.
            for (int tried = fullPitch; shape is null && tried >= SmallestPitch; tried = tried == SmallestPitch ? 0 : Math.Max(tried - PitchStep, SmallestPitch))
            {
                pitch = tried;
                inset = 3 * pitch / 8;
                side = 3 * pitch / 4;
                edge = BaseX + inset - 40;
                firstRow = BaseY - 30 + inset + topMargin + safeTop;
                cornerRow = BaseY + safeBottomGap + inset - 40;
                shape = ColumnShape(besideWindow ? screen.Height - cornerRow - side : windowTop, fewest);
            }
        }
        var (rows, rowPitch) = shape ?? (5, pitch);
        PlaceColumn(SearchBut, LayerBut, SettingBut, InfoBut, QuizBut);
        PlaceColumn(ResetBut, ShowBut, FadeBut, HideBut, SoundBut);
        // In the corners, or beside columns that reach down to them.
        Place(ExitBut, edge, cornerRow);
        int corner = Columns.Any(Overlaps(ExitBut)) ? edge + (4 / rows + 1) * pitch : edge;
        Place(ExitBut, corner, cornerRow);
        Place(HelpBut, corner, cornerRow);

        // Above the help button, or else beside it.
        Place(LangBut, corner, BaseY + safeBottomGap + 2 * side - 50);
        if (Columns.Any(Overlaps(LangBut)))
            Place(LangBut, corner + pitch, cornerRow);

        static Func<UiButton, bool> Overlaps(UiButton one) => other => !other.Bounds.Intersect(one.Bounds).IsEmpty;

        // The most rows, a little closer together if need be, whose columns reach no further down than the end.
        (int, int)? ColumnShape(int end, int fewest)
        {
            int room = end - (firstRow - side / 2) - side, closest = side + (pitch - side) / 2;
            foreach (int count in RowChoices.Where(count => count >= fewest))
            {
                int spacing = count == 1 ? pitch : Math.Min(pitch, room / (count - 1));
                int columns = (5 + count - 1) / count, reach = edge + (columns - 1) * pitch + side / 2;
                if (room >= 0 && spacing >= closest && 2 * reach + pitch - side <= right)
                    return (count, spacing);
            }
            return null;
        }

        void PlaceColumn(params UiButton[] buttons)
        {
            foreach (var (index, button) in buttons.Index())
                Place(button, edge + index / rows * pitch, firstRow + index % rows * rowPitch);
        }

        void Place(UiButton button, float x, float y)
        {
            x += button.Anchor.X * (screen.Width - right);
            button.Position = (Vector2.One - 2 * button.Anchor) * new Vector2(x, y);
            button.Size = new(side);
        }
    }

    private static UiButton Create(Stage stage, SceneObject viewer, Texture icon, Vector2 corner) =>
        stage.Add(new UiButton(stage, new(icon.Name, viewer), SkinRole.ToolButton) { Image = icon, Anchor = corner });
}
