namespace Osvira.Engine;

// Touches are matched against what the last frame painted, so they land on what the user saw, topmost first.
public sealed partial class Gui
{
    private readonly List<Region> regions = [];
    private Region? hovered;
    private Press? press;
    private ControlId? clicked;

    /// <summary>A control is known from pass to pass by what it is and where it was asked for.</summary>
    internal readonly record struct ControlId(SkinRole Role, Rect Rect);

    private sealed record Region(ControlId Id, Rect Area, PointerTarget Target, ControlId? List, bool Retained);

    /// <summary>A finger that went down on a region, with its first and latest position (y upward).</summary>
    private sealed record Press(Region Region, Vector2 Start, Vector2 Position, bool Dragged = false, bool Lifted = false);

    /// <summary>An immediate-mode control holds the touch, up to and including the frame in which it lifts.</summary>
    public bool HasHotControl => press is { Region.Retained: false };

    public bool IsOverRetainedUi(Vector2 point) => RegionAt(point) is { Retained: true };

    internal PointerTarget TargetAt(Vector2 point) => RegionAt(point)?.Target ?? PointerTarget.Model;

    private Region? RegionAt(Vector2 point)
    {
        var onScreen = host.Screen.Flip(point);
        return regions.FindLast(region => region.Area.Contains(onScreen));
    }

    private void TrackPointer()
    {
        hovered = input.Pointer is { } pointer ? RegionAt(pointer) : null;
        clicked = null;
        if (input.Touches is not [{ Phase: not TouchPhase.Cancelled } touch])
        {
            press = null;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            press = RegionAt(touch.Position) is { } region ? new(region, touch.Position, touch.Position) : null;
            DropFocusUnless(press?.Region.Id);
        }
        else if (press is not null)
        {
            bool dragged = press.Dragged || touch.TravelFrom(press.Start) >= Touch.Slop;
            press = press with { Position = touch.Position, Dragged = dragged, Lifted = touch.Phase == TouchPhase.Ended };
            if (press.Lifted && IsArmed(press))
                clicked = press.Region.Id;
        }
    }

    /// <summary>A drag in a list scrolls it and presses nothing; elsewhere it is enough to end on the control.</summary>
    private bool IsArmed(Press held) =>
        !held.Dragged || (held.Region.List is null && held.Region.Area.Contains(host.Screen.Flip(held.Position)));

    private ControlId Register(Rect rect, SkinRole role, PointerTarget target, bool retained = false)
    {
        var id = new ControlId(role, rect);
        if (Paints(rect))
            regions.Add(new(id, ToScreen(rect).Intersect(space.Clip), target, space.List, retained));
        return id;
    }

    private ControlState StateOf(ControlId id) =>
        (hovered?.Id == id ? ControlState.Hovered : 0)
        | (press is { Lifted: false } && press.Region.Id == id && IsArmed(press) ? ControlState.Pressed : 0);

    private bool TakeClick(ControlId id)
    {
        if (pass != GuiPass.Input || clicked != id)
            return false;
        clicked = null;
        return true;
    }
}
