/*
 * Draws one-line text fields and keeps the keyboard focus, which pairs a control's id with the
 * LineEditor that holds its caret between frames. The text itself is passed in and returned on
 * each call. TrackPointer drops the focus when a touch begins elsewhere, TextField then takes it
 * on a click or a request, and BeginPass clears it before painting if its field has gone.
 */
namespace Osvira.Engine;

public sealed partial class Gui
{
    private const float CaretWidth = 2;

    private (ControlId Id, LineEditor Editor)? focus;
    private bool focusRequested;
    private bool focusedFieldSeen;

    internal bool HasFocus => focus is not null;

    /// <summary>Gives the keyboard to the next text field that is drawn.</summary>
    public void FocusNextField() => focusRequested = true;

    /// <summary>
    /// A line of text to edit. It takes the focus with everything selected, so that typing replaces it. It refuses what
    /// the typeface cannot draw, which would show as nothing.
    /// </summary>
    public string TextField(Rect rect, string text, int maxLength, GuiStyle style)
    {
        rect = Narrowed(rect);
        var id = Register(rect, style.Role, PointerTarget.TextField);
        bool pressed = TakeClick(id);
        // A click that gives the focus is used up here, so everything stays selected; only a click
        // on a field already in focus goes on to place the caret.
        if (focusRequested || (pressed && focus?.Id != id))
            (focus, focusRequested, pressed) = ((id, new LineEditor()), false, false);

        var editor = focus?.Id == id ? focus.Value.Editor : null;
        if (editor is not null && pass == GuiPass.Input)
        {
            if (pressed && press?.Position.X - space.Origin.X is { } x)
                editor.PlaceCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(XOf(index) - x)));
            // The field is called in every pass, so edits are applied in the input pass alone or
            // they would repeat.
            foreach (var edit in input.Edits)
                text = editor.Apply(edit, text, maxLength, host.CanDraw);
        }

        DrawPanel(rect, style.Role, StateOf(id) | (editor is null ? 0 : ControlState.Focused));
        if (editor is not null)
        {
            focusedFieldSeen = true;
            var line = rect.Inset(0, (rect.Height - style.FontSize * 1.1f) / 2);
            if (editor.AllSelected && text.Length > 0)
                DrawPanel(line with { X = XOf(0), Width = XOf(text.Length) - XOf(0) }, SkinRole.Selection);
            else
                DrawPanel(line with { X = XOf(editor.CaretIn(text)), Width = CaretWidth }, SkinRole.Caret);
        }
        DrawText(rect, text, style);
        return text;

        float XOf(int index)
        {
            // The layout may have shrunk the text, so the caret is measured at its size, not the
            // style's.
            var (room, layout) = Typeset(rect, text, style);
            return room.X + host.MeasureText(text[..index], layout.FontSize);
        }
    }

    private void DropFocusUnless(ControlId? pressed)
    {
        if (focus?.Id != pressed)
            focus = null;
    }

    /// <summary>
    /// Runs as painting begins, so a field keeps the focus if any pass since the previous paint
    /// began has drawn it.
    /// </summary>
    private void DropFocusIfGone()
    {
        if (!focusedFieldSeen)
            focus = null;
        focusedFieldSeen = false;
    }
}
