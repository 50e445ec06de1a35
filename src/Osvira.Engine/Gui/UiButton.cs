namespace Osvira.Engine;

/// <summary>A retained button: it shows for as long as its object is active, and raises an event when clicked.</summary>
public sealed class UiButton(Stage stage, SceneObject owner, SkinRole role) : Component(stage, owner)
{
    // As shares of the button's height.
    private const float Margin = 0.07f;
    private const float IconMargin = 0.16f;
    private const float CaptionHeight = 0.2f;
    private const float CaptionFont = 0.125f;
    private const float TextFont = 0.45f;

    public event Action? Clicked;

    /// <summary>The point of the screen that it keeps to: (0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Its centre, from the anchor, with y upward.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    public Texture? Image { get; set; }

    /// <summary>Shown below the image, or alone if there is none.</summary>
    public string Text { get; set; } = "";

    public Rect Bounds
    {
        get
        {
            var corner = Screen.Flip(Anchor * new Vector2(Screen.Width, Screen.Height) + Position) - Size / 2;
            return new(corner.X, corner.Y, Size.X, Size.Y);
        }
    }

    protected internal override void OnGui()
    {
        var bounds = Bounds;
        bool clicked = Gui.Clickable(bounds, role, retained: true);
        if (Image is not { } image)
        {
            DrawText(bounds, TextFont);
        }
        else if (Text.Length == 0)
        {
            Gui.Image(bounds.Inset(IconMargin * Size.Y, IconMargin * Size.Y), image);
        }
        else
        {
            var inside = bounds.Inset(Margin * Size.Y, Margin * Size.Y / 2);
            float caption = CaptionHeight * Size.Y;
            Gui.Image(inside with { Height = inside.Height - caption }, image);
            DrawText(inside with { Y = inside.Bottom - caption, Height = caption }, CaptionFont);
        }
        if (clicked)
            Clicked?.Invoke();
    }

    private void DrawText(Rect rect, float font) =>
        Gui.Label(rect, Text, new GuiStyle(role, TextAlignment.MiddleCenter, default) { FontSize = (int)(font * Size.Y) });
}
