/*
 * Checks how SDL events become the input of single steps. An EventReader converts window positions
 * to logical ones and puts what it reads into an InputQueue; Take then hands it out one step at a
 * time. Events that arrive together are merged only where nothing is lost, so a press and its
 * release end up in separate steps. The helpers at the end build the events, and Steps runs them
 * through a reader and empties the queue.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Osvira.Desktop.Tests;

public class InputTests
{
    /// <summary>The window's lower half is a list; one logical pixel is two of the window's.</summary>
    private static readonly Viewport Viewport = new(new(2000, 2000), new(1000, 1000, 160));

    /// <summary>
    /// Shared by the reader, which fills it, and the test, which empties it; xUnit gives each test
    /// case its own.
    /// </summary>
    private readonly InputQueue queue = new();

    [Fact]
    public void ADragAndAClickWithinOneFrameKeepEveryPhaseAndAllTheMovement()
    {
        // Positions are halved and y is turned to count up: (100, 100) becomes (50, 1000 - 50) =
        // (50, 950). The two motions merge into one move of (15, -10), so six events make five
        // steps.
        var steps = Steps(
            Left(true, 100, 100), Motion(110, 100), Motion(130, 120), Left(false, 130, 120),
            Left(true, 130, 120), Left(false, 130, 120));

        Assert.Equal(
            [
                new(TouchPhase.Began, new(50, 950)),
                new(TouchPhase.Moved, new(65, 940), new(15, -10)),
                new(TouchPhase.Ended, new(65, 940)),
                new(TouchPhase.Began, new(65, 940)),
                new(TouchPhase.Ended, new(65, 940)),
            ],
            steps.Select(step => step.Touches.Single()));
        // Once the finger is up, a further step must not repeat the last touch.
        Assert.Empty(queue.Take().Touches);
    }

    [Fact]
    public void FingersKeepTheirOrderAndRestBetweenMoves()
    {
        // Finger positions are fractions of the window, so 0.25 becomes 250. Moves of different
        // fingers share a step, listed in the order in which the fingers came down and not by id
        // or by event; a finger that didn't move is Stationary.
        var steps = Steps(
            Finger(SDL_EVENT_FINGER_DOWN, id: 9, x: 0.25f), Finger(SDL_EVENT_FINGER_DOWN, id: 2, x: 0.5f),
            Finger(SDL_EVENT_FINGER_MOTION, id: 2, x: 0.75f), Finger(SDL_EVENT_FINGER_MOTION, id: 9, x: 0.125f),
            Finger(SDL_EVENT_FINGER_CANCELED, id: 9, x: 0.125f));

        Assert.Equal(
            ["Began 250", "Stationary 250, Began 500", "Moved 125, Moved 750", "Cancelled 125, Stationary 750"],
            steps.Select(step => string.Join(", ", step.Touches.Select(touch => $"{touch.Phase} {(int)touch.Position.X}"))));
    }

    [Theory]
    [InlineData(SDLButton.SDL_BUTTON_RIGHT, 500, 20)]
    [InlineData(SDLButton.SDL_BUTTON_MIDDLE, 500, 20)]
    [InlineData(SDLButton.SDL_BUTTON_RIGHT, 1500, 0)]
    public void OnlyADragThatBeginsOnTheModelPansAndItIsNeverATouch(SDLButton button, float y, float expected)
    {
        // The pointer goes from 100 to 140 in the window, which is 20 logical pixels; the motion
        // to 900 follows the release and must add nothing. A start at y 1500 becomes 250, counted
        // up, which is in the list and gives no pan.
        var steps = Steps(Button(button, true, 100, y), Motion(120, y), Motion(140, y), Button(button, false, 140, y), Motion(900, y));

        Assert.Equal(expected, steps.Sum(step => step.Pan.X));
        Assert.All(steps, step => Assert.Empty(step.Touches));
    }

    [Fact]
    public void AShortKeyPressIsHeldForOneStepAndTypingComesBeforeTheClickThatFollowsIt()
    {
        // Escape goes down and up within one frame, so the release waits for the second step;
        // otherwise the key would never be seen as held. The third step carries the edits, to
        // which the letter A adds nothing, and the click comes in the fourth.
        var steps = Steps(
            Key(SDL_Keycode.SDLK_ESCAPE, true), Key(SDL_Keycode.SDLK_ESCAPE, false),
            Key(SDL_Keycode.SDLK_LEFT, true), Key(SDL_Keycode.SDLK_BACKSPACE, true), Key(SDL_Keycode.SDLK_A, true), Left(true, 0, 0));

        Assert.Equal([Keys.Back, Keys.None, Keys.None, Keys.None], steps.Select(step => step.HeldKeys));
        Assert.Equal([new(EditKind.Left), new(EditKind.Backspace)], steps[2].Edits);
        Assert.Empty(steps[2].Touches);
        Assert.Empty(steps[3].Edits);
    }

    private static SDL_Event Left(bool down, float x, float y) => Button(SDLButton.SDL_BUTTON_LEFT, down, x, y);

    /// <summary>
    /// SDL_Event is a union whose members share their first bytes, so type must be set after
    /// button, or the assignment of button would overwrite it.
    /// </summary>
    private static SDL_Event Button(SDLButton button, bool down, float x, float y) => new()
    {
        button = new() { button = (byte)button, down = down, x = x, y = y },
        type = (uint)(down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP),
    };

    private static SDL_Event Motion(float x, float y) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new() { tfinger = new() { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)id, x = x } };

    private static SDL_Event Key(SDL_Keycode key, bool down) =>
        new() { key = new() { type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP, key = key, down = down } };

    /// <summary>The steps that come of events which all arrive during one frame.</summary>
    private List<FrameInput> Steps(params SDL_Event[] events)
    {
        // Points arrive here in logical pixels with y counting up, so those below 500 are the
        // lower half.
        var reader = new EventReader(queue, point => point.Y < 500 ? PointerTarget.List : PointerTarget.Model);
        foreach (var e in events)
            reader.Read(e, Viewport, density: 1);
        // Take returns one step per call, so the loop collects as many steps as the events need.
        List<FrameInput> steps = [];
        while (!queue.IsEmpty)
            steps.Add(queue.Take());
        return steps;
    }
}
