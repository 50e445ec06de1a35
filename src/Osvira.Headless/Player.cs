namespace Osvira.Headless;

/// <summary>
/// Uses a stage as a person would: reads what the last frame shows, and taps, drags and types. Points are input
/// coordinates, with y upward. Each action takes the frames that it needs and no more; <see cref="Wait()"/> takes the rest.
/// </summary>
public class Player
{
    private const int MostFramesToRest = 2000;
    private const int GestureFrames = 10;

    public Player(Stage stage)
    {
        Stage = stage;
        Wait();
    }

    public Stage Stage { get; }

    /// <summary>The texts on the screen, from back to front.</summary>
    public string[] Texts => [.. Shown<TextCommand>().Select(text => text.Layout.Text)];

    public string[] Images => [.. Shown<ImageCommand>().Select(image => image.Name)];

    public IEnumerable<T> Shown<T>() where T : DrawCommand => Stage.Frame.Overlay.OfType<T>();

    public TextCommand Text(string text, int occurrence = 0) =>
        Shown<TextCommand>().Where(command => command.Layout.Text == text).ElementAtOrDefault(occurrence)
        ?? throw Missing(text, Texts);

    public ImageCommand Image(string name) =>
        Shown<ImageCommand>().FirstOrDefault(image => image.Name == name) ?? throw Missing(name, Images);

    /// <summary>The picture of that name, or else the text.</summary>
    public DrawCommand Control(string name) => Images.Contains(name) ? Image(name) : Text(name);

    /// <summary>The picture to the left of a label, such as its check box.</summary>
    public ImageCommand ImageBeside(string label)
    {
        var text = Text(label).Bounds;
        return Shown<ImageCommand>().MinBy(image => Vector2.Distance(image.Bounds.Center, text.Center with { X = text.X }))!;
    }

    /// <summary>The middle of what shows of a command.</summary>
    public Vector2 PointOn(DrawCommand command) => Stage.Host.Screen.Flip(command.Bounds.Intersect(command.Clip).Center);

    /// <summary>Steps until the application is at rest.</summary>
    public void Wait()
    {
        for (int frame = 0; Stage.Step(FrameInput.None).NeedsAnotherStep; frame++)
        {
            if (frame == MostFramesToRest)
                throw new TimeoutException("The application does not come to rest.");
        }
    }

    public void Wait(int frames) => Hold(Keys.None, frames);

    public void Hold(Keys keys, int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            Stage.Step(new() { HeldKeys = keys });
    }

    public void Tap(string text, int occurrence = 0) => Tap(PointOn(Text(text, occurrence)));

    public void TapImage(string name) => Tap(PointOn(Image(name)));

    public void TapBeside(string label) => Tap(PointOn(ImageBeside(label)));

    /// <summary>Taps pictures and texts in turn, and waits for what each one starts.</summary>
    public void Press(params string[] controls)
    {
        foreach (string control in controls)
        {
            Tap(PointOn(Control(control)));
            Wait();
        }
    }

    /// <summary>Taps the check boxes of some labels in turn, and waits for what each one starts.</summary>
    public void Tick(params string[] labels)
    {
        foreach (string label in labels)
        {
            TapBeside(label);
            Wait();
        }
    }

    public void Tap(Vector2 point, Keys held = Keys.None)
    {
        Stage.Step(new() { Touches = [new(TouchPhase.Began, point)], HeldKeys = held });
        Stage.Step(new() { Touches = [new(TouchPhase.Ended, point)], HeldKeys = held });
    }

    public void Drag(Vector2 from, Vector2 by) => Swipe(GestureFrames, (from, by));

    /// <summary>Puts fingers down together, moves each evenly over some frames, and lifts them.</summary>
    public void Swipe(int frames, params (Vector2 From, Vector2 By)[] fingers)
    {
        Touch(TouchPhase.Began, 0);
        for (int frame = 1; frame <= frames; frame++)
            Touch(TouchPhase.Moved, frame, moved: 1);
        Touch(TouchPhase.Ended, frames);

        void Touch(TouchPhase phase, int frame, int moved = 0) => Stage.Step(new()
        {
            Touches = Array.ConvertAll(fingers, finger =>
                new Touch(phase, finger.From + finger.By * frame / frames, finger.By * moved / frames)),
        });
    }

    public void Wheel(Vector2 point, float notches) => Stage.Step(new() { Pointer = point, Wheel = notches });

    /// <summary>A right or middle drag's movement in one frame, with the pointer where it ends, if there is a pointer.</summary>
    public void Pan(Vector2 by, Vector2? to = null) => Stage.Step(new() { Pan = by, Pointer = to });

    public void Type(string text) => Edit(TextEdit.Insert(text));

    public void Edit(params TextEdit[] edits) => Stage.Step(new() { Edits = edits });

    private static InvalidOperationException Missing(string wanted, string[] shown) =>
        new($"The screen does not show \"{wanted}\", only: {string.Join(" | ", shown)}");
}
