namespace Osvira.Engine;

public sealed partial class Gui
{
    private const float PixelsPerNotch = 70;
    private const float ScrollBarLane = 19;
    private const float ScrollBarWidth = 7;
    private const float ShortestThumb = 32;

    /// <summary>How far down the content the scroll bar was when it was grabbed.</summary>
    private float grabbedOffset;

    /// <summary>
    /// Begins content that scrolls vertically, and keeps <paramref name="scroll"/> within it. The wheel and the
    /// scroll bar move it; a drag over the content is left to the caller.
    /// </summary>
    public Scope ScrollView(Rect view, ref Vector2 scroll, float contentHeight)
    {
        var id = Register(view, SkinRole.ScrollTrack, PointerTarget.List);
        float range = Math.Max(0, contentHeight - view.Height), offset = scroll.Y;
        if (pass == GuiPass.Input && (hovered?.Id == id || hovered?.List == id))
            offset -= input.Wheel * PixelsPerNotch;
        if (range > 0 && !view.IsEmpty)
        {
            using (Enter(view, default, id))
                offset = ScrollBar(new(view.Width - ScrollBarLane, 0, ScrollBarLane, view.Height), offset, range);
        }
        scroll = new(0, Math.Clamp(offset, 0, range));
        return Enter(view, scroll, id);
    }

    private float ScrollBar(Rect lane, float offset, float range)
    {
        var id = Register(lane, SkinRole.ScrollThumb, PointerTarget.List);
        var track = lane.Inset((ScrollBarLane - ScrollBarWidth) / 2, 0);
        float length = Math.Min(track.Height / 2, ShortestThumb);
        length = Math.Max(length, track.Height * track.Height / (track.Height + range));
        float offsetPerPixel = range / (track.Height - length);

        if (press?.Region.Id == id)
        {
            if (pass == GuiPass.Input && input.Touches is [{ Phase: TouchPhase.Began }])
            {
                // Grabbing the thumb leaves it where it is; a press beside it brings its middle to the finger.
                float middled = (host.Screen.Flip(press.Start).Y - space.Origin.Y - length / 2) * offsetPerPixel;
                grabbedOffset = Math.Abs(middled - offset) <= length / 2 * offsetPerPixel ? offset : middled;
            }
            offset = grabbedOffset + (press.Start.Y - press.Position.Y) * offsetPerPixel;
        }

        DrawPanel(track, SkinRole.ScrollTrack, tint: Color.White);
        var thumb = track with { Y = Math.Clamp(offset, 0, range) / offsetPerPixel, Height = length };
        DrawPanel(thumb, SkinRole.ScrollThumb, StateOf(id), Color.White);
        return offset;
    }
}
