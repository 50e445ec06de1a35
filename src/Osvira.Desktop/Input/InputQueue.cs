namespace Osvira.Desktop;

/// <summary>
/// Turns a stream of events into one <see cref="FrameInput"/> a step. Each press and release gets a step of its own, so
/// none is lost or reordered however slow a frame was; movement, wheel turns and typing between them share one.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool Alone, Action Apply)> events = [];
    private readonly OrderedDictionary<FingerId, Touch> fingers = [];
    private FrameInput input = FrameInput.None;

    public bool IsEmpty => events.Count == 0;

    public void Press(FingerId finger, Vector2 position) => Alone(() => fingers[finger] = new(TouchPhase.Began, position));

    /// <summary>Does nothing for a finger that is not down.</summary>
    public void Move(FingerId finger, Vector2 position) => Shared(() => Update(finger, TouchPhase.Moved, position));

    public void Lift(FingerId finger, Vector2 position) => Alone(() => Update(finger, TouchPhase.Ended, position));

    public void Cancel(FingerId finger, Vector2 position) => Alone(() => Update(finger, TouchPhase.Cancelled, position));

    public void Hold(Keys key, bool down) =>
        Alone(() => input = input with { HeldKeys = down ? input.HeldKeys | key : input.HeldKeys & ~key });

    public void Point(Vector2? position) => Shared(() => input = input with { Pointer = position });

    public void Turn(float notches) => Shared(() => input = input with { Wheel = input.Wheel + notches });

    public void Pan(Vector2 movement) => Shared(() => input = input with { Pan = input.Pan + movement });

    public void Edit(TextEdit edit) => Shared(() => input = input with { Edits = [.. input.Edits, edit] });

    /// <summary>The input of the next step.</summary>
    public FrameInput Take()
    {
        if (events.TryDequeue(out var first))
        {
            first.Apply();
            while (!first.Alone && events.TryPeek(out var next) && !next.Alone)
                events.Dequeue().Apply();
        }

        var taken = input with { Touches = [.. fingers.Values] };
        input = new() { HeldKeys = input.HeldKeys, Pointer = input.Pointer };
        foreach (var (finger, touch) in fingers.ToArray())
        {
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                fingers.Remove(finger);
            else
                fingers[finger] = new(TouchPhase.Stationary, touch.Position);
        }
        return taken;
    }

    private void Alone(Action apply) => events.Enqueue((true, apply));

    private void Shared(Action apply) => events.Enqueue((false, apply));

    private void Update(FingerId finger, TouchPhase phase, Vector2 position)
    {
        if (fingers.TryGetValue(finger, out var touch) && (phase != TouchPhase.Moved || position != touch.Position))
            fingers[finger] = new(phase, position, touch.Delta + position - touch.Position);
    }
}

/// <summary>A finger on one touch device. Devices are numbered from 1.</summary>
public readonly record struct FingerId(ulong Device, ulong Finger)
{
    public static FingerId LeftButton => default;
}
