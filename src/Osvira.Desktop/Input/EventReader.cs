/*
 * Translates one SDL event at a time into calls on the queue, with positions converted to the
 * viewport's input coordinates. Read picks the case: touches, the wheel and typed text go straight
 * to the queue, while mouse moves, buttons and keys pass through a method of their own. The left
 * button is reported as a finger, and a right or middle drag as a pan. The pan's last position is
 * the only state kept between events, so events must arrive in order. Event types without a case
 * are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Osvira.Desktop;

/// <summary>Translates SDL's mouse, finger and keyboard events for an <see cref="InputQueue"/>.</summary>
/// <param name="targetAt">What the application shows at a point.</param>
public sealed class EventReader(InputQueue queue, Func<Vector2, PointerTarget> targetAt)
{
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Where the right or middle drag that pans was last seen.</summary>
    private Vector2? panPosition;

    /// <param name="density">Pixels to a unit of the mouse's coordinates.</param>
    public void Read(SDL_Event e, Viewport viewport, float density)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(Mouse(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                UseButton(e.button.Button, e.button.down, Mouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The pointer is updated along with the turn because the wheel zooms about it.
                queue.Point(Mouse(e.wheel.mouse_x, e.wheel.mouse_y));
                queue.Turn(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                queue.Point(null);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Finger(queue.Press);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Finger(queue.Move);
                break;
            case SDL_EVENT_FINGER_UP:
                Finger(queue.Lift);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Finger(queue.Cancel);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                UseKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                queue.Edit(TextEdit.Insert(e.text.GetText() ?? ""));
                break;
        }

        // With a density of 2, a mouse at (100, 50) is at pixel (200, 100), which the viewport
        // then converts.
        Vector2 Mouse(float x, float y) => viewport.ToInput(new Vector2(x, y) * density);

        // SDL gives finger positions as fractions of the window, so they scale by its size in
        // pixels, not by density: 0.5 across 800 pixels is 400.
        void Finger(Action<FingerId, Vector2> report) => report(
            new((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID),
            viewport.ToInput(new Vector2(e.tfinger.x, e.tfinger.y) * viewport.Pixels.AsVector));
    }

    private void MoveMouse(Vector2 position)
    {
        queue.Point(position);
        queue.Move(FingerId.LeftButton, position);
        if (panPosition is not { } last)
            return;
        // Only the distance since the last event is sent, so the position must advance each time:
        // 100, 103, 107 pans by 3, then 4.
        queue.Pan(position - last);
        panPosition = position;
    }

    private void UseButton(SDLButton button, bool down, Vector2 position)
    {
        // A pan starts only over the model. Releasing either button ends it, even if the other is
        // still down.
        if (button is SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE)
            panPosition = down && targetAt(position) == PointerTarget.Model ? position : null;
        else if (button == SDLButton.SDL_BUTTON_LEFT && down)
            queue.Press(FingerId.LeftButton, position);
        else if (button == SDLButton.SDL_BUTTON_LEFT)
            queue.Lift(FingerId.LeftButton, position);
    }

    private void UseKey(SDL_KeyboardEvent key)
    {
        // Held keys need both press and release; edits happen on the press alone, including SDL's
        // repeats while a key stays down.
        if (key.key is SDLK_ESCAPE or SDLK_AC_BACK)
            queue.Hold(Keys.Back, key.down);
        else if (key.key == SDLK_RCTRL)
            queue.Hold(Keys.RightControl, key.down);
        else if (key.down && EditFor(key) is { } edit)
            queue.Edit(edit);
    }

    /// <summary>
    /// Plain letters give null here, as they arrive as text input events.
    /// </summary>
    private static TextEdit? EditFor(SDL_KeyboardEvent key) => key.key switch
    {
        SDLK_BACKSPACE => new(EditKind.Backspace),
        SDLK_DELETE => new(EditKind.Delete),
        SDLK_LEFT => new(EditKind.Left),
        SDLK_RIGHT => new(EditKind.Right),
        SDLK_HOME => new(EditKind.Home),
        SDLK_END => new(EditKind.End),
        SDLK_A when IsShortcut(key) => new(EditKind.SelectAll),
        SDLK_V when IsShortcut(key) => TextEdit.Insert(SDL3.SDL_GetClipboardText() ?? ""),
        _ => null,
    };

    /// <summary>Control with Alt is how some keyboards type accented letters.</summary>
    private static bool IsShortcut(SDL_KeyboardEvent key) => (key.mod & Shortcut) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
}
