using Osvira.Engine;

namespace Osvira.App.Home;

/// <summary>The home canvas: the language button, and the tiles in whichever grid shows them largest.</summary>
public sealed class HomeMenu(Stage stage, SceneObject canvas) : Component(stage, canvas)
{
    // As shares of the screen's short side.
    private const float Gap = 0.022f;
    private const float ButtonHeight = 0.065f;

    private const float ButtonAspect = 1.6f;

    private static readonly int[] ColumnCounts = [2, 3, 4, 6];

    public IReadOnlyList<UiButton> Tiles { get; } =
    [
        .. HomeButton.All.Select(button =>
            stage.Add(new UiButton(stage, new(button.Picture, canvas), SkinRole.Tile) { Image = button.Image })),
    ];

    public UiButton FLangBut { get; } = stage.Add(new UiButton(stage, new("language", canvas), SkinRole.Button));

    /// <summary>The free part of the row of the language button, to its left.</summary>
    public Rect NoticeRoom { get; private set; }

    // Laid out with every pass, so that it is right in the very frame in which the canvas comes back.
    protected override void OnGui()
    {
        float gap = Gap * Screen.ShortSide, header = ButtonHeight * Screen.ShortSide;
        var room = Screen.SafeArea with { Height = AdSize.Standard.AtBottomOf(Screen).Y - Screen.SafeArea.Y };
        int columns = ColumnCounts.MaxBy(PitchFor);
        float pitch = PitchFor(columns);
        var size = new Vector2(columns * pitch - gap, header + Tiles.Count / columns * pitch);
        var corner = room.Center - size / 2;

        Place(FLangBut, corner with { X = corner.X + size.X - ButtonAspect * header }, new(ButtonAspect * header, header));
        NoticeRoom = new(corner.X, corner.Y, size.X - ButtonAspect * header - gap, header);
        foreach (var (i, tile) in Tiles.Index())
            Place(tile, corner + new Vector2(i % columns * pitch, header + gap + i / columns * pitch), new(pitch - gap));

        float PitchFor(int across) =>
            Math.Min((room.Width - gap) / across, (room.Height - header - 2 * gap) / (Tiles.Count / across));
    }

    private void Place(UiButton button, Vector2 corner, Vector2 size) =>
        (button.Position, button.Size) = (Screen.Flip(corner + size / 2), size);
}
