/*
 * Feeds a player a stream of random input, from taps and strokes to text edits and changes of
 * screen. DoSomething draws an action by weight and sends 65 in 100 to PressSomething, which
 * mostly aims at what is on the screen, while the others mostly use arbitrary points. One seeded
 * generator makes all the choices, so adding, removing or reordering a draw changes the rest of
 * the run for a given seed.
 */
using Osvira.Engine;
using Osvira.Headless;

namespace Osvira.Testing;

/// <summary>Acts without sense or patience, but the same way for the same seed.</summary>
internal sealed class RandomUser(Player user, HeadlessHost host, int seed)
{
    private static readonly string[] Words = ["fem", "artery", "eye", "kidney", "lobe", "ter", "é😀\n", " "];

    private static readonly Screen[] Screens =
        [new(1300, 1100, 160), new(760, 1400, 160), new(480, 800, 240), new(2340, 1080, 420), new(200, 200, 96)];

    private readonly Random random = new(seed);

    /// <summary>One tap, drag, pinch, turn of the wheel, key press or resize.</summary>
    public void DoSomething()
    {
        // The bounds are cumulative: a tap at any point takes 65 to 69, so 5 in 100, and a resize
        // takes what is left, 98 and 99.
        switch (random.Next(100))
        {
            case < 65: PressSomething(); break;
            case < 70: user.Tap(AnyPoint()); break;
            case < 77: user.Swipe(frames: 2, AnyStroke()); break;
            case < 80: user.Swipe(frames: 5, AnyStroke(), AnyStroke()); break;
            case < 83: user.Stage.Step(new() { Touches = AnyTouches() }); break;
            case < 88: user.Wheel(AnyPoint(), random.Next(-5, 6)); break;
            case < 90: user.Pan(AnyStroke().By); break;
            case < 95: user.Edit(new(EditKind.SelectAll), TextEdit.Insert(AnyOf(Words))); break;
            case < 98: user.Edit(new TextEdit(AnyOf(Enum.GetValues<EditKind>()), AnyOf(Words))); break;
            default: Resize(); break;
        }
    }

    /// <summary>A button, a part or the back key.</summary>
    public void PressSomething()
    {
        switch (random.Next(10))
        {
            case < 5: TapOneOf(SkinRole.Button, SkinRole.IconButton, SkinRole.Tile, SkinRole.TextField); break;
            case < 7: TapOneOf(SkinRole.ToolButton, SkinRole.Tile); break;
            // Without a scene that draws something the guard fails, and 7 and 8 fall to the
            // default, which raises the share of key holds from 1 in 10 to 3 in 10.
            case < 9 when user.Stage.Frame.Scene is { Draws: [_, ..] draws }:
                user.Tap(user.Stage.Camera.WorldToScreenPoint(AnyOf(draws).Center), Rarely(Keys.RightControl));
                break;
            default: user.Hold(Rarely(Keys.Back), random.Next(1, 15)); break;
        }
    }

    private void TapOneOf(params SkinRole[] roles)
    {
        // With no matching panel shown this does nothing, since AnyOf cannot choose from an empty
        // list.
        if (user.Shown<PanelCommand>().Where(panel => roles.Contains(panel.Role)).ToArray() is [_, ..] buttons)
            user.Tap(user.PointOn(AnyOf(buttons)));
    }

    private void Resize()
    {
        host.Screen = AnyOf(Screens);
        user.Wait(1);
    }

    /// <summary>
    /// Gives the key one time in four, otherwise no key.
    /// </summary>
    private Keys Rarely(Keys key) => random.Next(4) == 0 ? key : Keys.None;

    private T AnyOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private Vector2 AnyPoint() => new(random.Next(host.Screen.Width), random.Next(host.Screen.Height));

    /// <summary>
    /// The movement is a quarter of the gap between two points, so it runs either way: on a screen
    /// 1300 wide, at most 324.75 across. The end may lie outside the screen.
    /// </summary>
    private (Vector2 From, Vector2 By) AnyStroke() => (AnyPoint(), (AnyPoint() - AnyPoint()) / 4);

    /// <summary>In any phase, whatever came before: a window can lose events.</summary>
    private Touch[] AnyTouches() =>
    [
        .. Enumerable.Range(0, random.Next(1, 4))
            .Select(_ => new Touch(AnyOf(Enum.GetValues<TouchPhase>()), AnyPoint(), AnyStroke().By)),
    ];
}
