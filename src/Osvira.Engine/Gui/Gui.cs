namespace Osvira.Engine;

/// <summary>The passes of a frame: controls react in the first, the second lets the result settle, the last is drawn.</summary>
internal enum GuiPass { Input, Settle, Paint }

/// <summary>
/// An immediate-mode GUI: components call their controls on every pass, and it emits draw commands. Rectangles have
/// y downward and count from the corner of the enclosing window or scrolled content.
/// </summary>
public sealed partial class Gui(IHost host)
{
    private readonly Typesetter typesetter = new(host);
    private readonly List<DrawCommand> commands = [];
    private FrameInput input = FrameInput.None;
    private GuiPass pass;
    private Space space;

    /// <summary>Where controls go: the screen position of their origin, what shows of them, and the list they are in.</summary>
    internal readonly record struct Space(Vector2 Origin, Rect Clip, ControlId? List = null);

    /// <summary>Tints the controls that follow, until the component's pass ends.</summary>
    public Color Tint { get; set; }

    internal IReadOnlyList<DrawCommand> Commands => commands;

    public void Label(Rect rect, string text, GuiStyle style) => DrawText(rect, text, style);

    public void Image(Rect rect, Texture image)
    {
        if (Paints(rect))
            commands.Add(new ImageCommand(ToScreen(rect), space.Clip, image.Name));
    }

    /// <summary>A text on a background. Touches pass through it.</summary>
    public void Box(Rect rect, string text, GuiStyle style)
    {
        DrawPanel(rect, style.Role, tint: style.Background);
        DrawText(rect, text, style);
    }

    /// <summary>A box that keeps touches from what is behind it.</summary>
    public void Panel(Rect rect, string text, GuiStyle style)
    {
        Register(rect, style.Role, PointerTarget.Panel);
        Box(rect, text, style);
    }

    /// <returns>True in the one pass that reports its click.</returns>
    public bool Button(Rect rect, string text, GuiStyle style)
    {
        bool pressed = Clickable(rect, style.Role);
        DrawText(rect, text, style);
        return pressed;
    }

    public bool Button(Rect rect, Texture image)
    {
        bool pressed = Clickable(rect, SkinRole.IconButton);
        Image(rect, image);
        return pressed;
    }

    public void Window(int id, Rect rect, Action<int> contents)
    {
        Panel(rect, "", GuiStyle.Box with { Role = SkinRole.Window });
        using (Enter(rect, default, null))
            contents(id);
    }

    /// <summary>The height that a text needs at a width.</summary>
    public float MeasureHeight(string text, GuiStyle style, float width) =>
        typesetter.Layout(text, style, new(width - 2 * style.Padding.X, float.PositiveInfinity)).Height + 2 * style.Padding.Y;

    internal void BeginFrame(FrameInput frameInput)
    {
        input = frameInput;
        TrackPointer();
    }

    internal void BeginPass(GuiPass next)
    {
        pass = next;
        if (pass != GuiPass.Paint)
            return;
        commands.Clear();
        regions.Clear();
        DropFocusIfGone();
    }

    internal void ResetState() => (space, Tint) = (new(default, host.Screen.Area), Color.White);

    internal bool Clickable(Rect rect, SkinRole role, bool retained = false)
    {
        var id = Register(rect, role, PointerTarget.Button, retained);
        DrawPanel(rect, role, StateOf(id));
        return TakeClick(id);
    }

    private Scope Enter(Rect rect, Vector2 scroll, ControlId? list)
    {
        var outer = new Scope(this, space);
        var onScreen = ToScreen(rect);
        space = new(onScreen.Corner - scroll, onScreen.Intersect(space.Clip), list);
        return outer;
    }

    private Rect ToScreen(Rect rect) => rect.Offset(space.Origin);

    private bool Paints(Rect rect) => pass == GuiPass.Paint && !ToScreen(rect).Intersect(space.Clip).IsEmpty;

    /// <summary>Cuts off what would stick out to the right, so that text is fitted to the room it really has.</summary>
    private Rect Narrowed(Rect rect) => rect with { Width = Math.Min(rect.Width, space.Clip.Right - ToScreen(rect).X) };

    private void DrawPanel(Rect rect, SkinRole role, ControlState state = ControlState.None, Color? tint = null)
    {
        if (Paints(rect))
            commands.Add(new PanelCommand(ToScreen(rect), space.Clip, role, state, tint ?? Tint));
    }

    private void DrawText(Rect rect, string text, GuiStyle style)
    {
        if (text.Length == 0 || !Paints(rect))
            return;
        var (room, layout) = Typeset(rect, text, style);
        commands.Add(new TextCommand(ToScreen(room), space.Clip, layout, style.Role, Tint));
    }

    private (Rect Room, TextLayout Layout) Typeset(Rect rect, string text, GuiStyle style)
    {
        var room = Narrowed(rect).Inset(style.Padding.X, style.Padding.Y);
        return (room, typesetter.Layout(text, style, new(room.Width, room.Height)));
    }

    /// <summary>Ends a window or a scroll view when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Gui gui;
        private readonly Space outer;

        internal Scope(Gui gui, Space outer) => (this.gui, this.outer) = (gui, outer);

        public void Dispose() => gui.space = outer;
    }
}
