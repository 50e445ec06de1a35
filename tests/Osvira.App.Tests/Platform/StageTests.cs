/*
 * Drives the engine's stage on a headless host and checks what it draws, logs and hits. The GUI
 * tests hand a drawing delegate to Play, which wraps it in a Page on the stage and returns a
 * Player; the Player then sends input and reads back what was drawn. xUnit builds a new instance
 * for each test, so host and stage start afresh every time.
 */
using Osvira.Engine;
using Osvira.Headless;

namespace Osvira.App.Tests.Platform;

public class StageTests
{
    /// <summary>It draws every letter, so that letters outside the typeface can show how the field counts them.</summary>
    private readonly HeadlessHost host = new("no such folder") { Drawable = _ => true };
    private readonly Stage stage;

    public StageTests() => stage = new(host);

    [Fact]
    public void A_fault_ends_its_own_step_and_is_logged_once()
    {
        Play(_ => throw new InvalidOperationException("the cause"));
        var player = Play(gui => gui.Label(new(0, 0, 200, 50), "still here", GuiStyle.Label));
        player.Wait(5);

        Assert.Equal(["still here"], player.Texts);
        // Single fails unless the log holds exactly one line, so a fault logged again in a later
        // step would show here.
        Assert.Contains("the cause", Assert.Single(host.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void Rich_text_wraps_into_coloured_runs_and_shrinks_rather_than_overflow()
    {
        var style = GuiStyle.Label with { FontSize = 20, RichText = true };
        var player = Play(gui =>
        {
            gui.Label(new(0, 0, 120, 100), "<color=#ff0000ff>one two</color> to three\na <b", style);
            gui.Label(new(0, 200, 100, 30), "Donaudampfschifffahrt und mehr", style);
        });

        var (roomy, tight) = (player.Shown<TextCommand>().First().Layout, player.Shown<TextCommand>().Last().Layout);
        Assert.Equal(20, roomy.FontSize);
        // The space before "to" survives because its run goes on in the same line, the one before
        // "three" is lost to the wrap, and the unclosed "<b" stays as plain text.
        Assert.Equal(
            [("one two", Color.Red), (" to", null), ("three", null), ("a <b", null)],
            roomy.Runs.Select(run => (run.Text, run.Color)));
        Assert.Equal(3, roomy.Runs.DistinctBy(run => run.Origin.Y).Count());
        Assert.InRange(tight.Height, 15, 30);
        Assert.All(tight.Runs, run => Assert.InRange(host.MeasureText(run.Text, tight.FontSize), 0, 100));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_within_its_limit()
    {
        string text = "old";
        var player = Play(gui => text = gui.TextField(new(0, 0, 400, 50), text, maxLength: 6, GuiStyle.TextField));
        player.Type("unfocused");
        player.Tap("old");
        player.Type("cœr");
        // Typing has replaced "old" by "cœr". Left puts the caret before "r", the newline and tab
        // are dropped from the insert, and the emoji's two UTF-16 units fill the limit: 4 + 2 = 6.
        player.Edit(new(EditKind.Left), TextEdit.Insert("u\n\t"), new(EditKind.End), TextEdit.Insert("😀"));
        Assert.Equal("cœur😀", text);

        // Backspace takes the whole emoji and Delete the "c", leaving 3 units. "ab" makes 5, and
        // the emoji would make 7, so it is left out whole rather than split.
        player.Edit(new(EditKind.Backspace), new(EditKind.Home), new(EditKind.Delete), TextEdit.Insert("ab😀"));
        Assert.Equal("abœur", text);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_bar_and_a_drag_in_it_presses_nothing()
    {
        Vector2 scroll = default;
        int presses = 0;
        var player = Play(gui =>
        {
            using (gui.ScrollView(new(0, 0, 300, 200), ref scroll, contentHeight: 400))
                presses += gui.Button(new(0, 0, 250, 400), "row", GuiStyle.Button) ? 1 : 0;
        });
        Vector2 row = host.Screen.Flip(new(100, 100)), thumb = host.Screen.Flip(new(290, 150));

        player.Drag(row, new(0, 40));
        Assert.Equal((0, 0), (presses, scroll.Y));
        player.Tap(row);
        player.Wheel(row, -100);
        Assert.Equal((1, 200), (presses, scroll.Y));
        // The thumb is half the bar, 100 high, and covers y 150 only once the wheel has scrolled
        // to the end. Dragging it up by 30 moves the content by 30 * 400 / 200 = 60, from 200 to
        // 140.
        player.Drag(thumb, new(0, 30));
        Assert.Equal(140, scroll.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(1000)]
    public void A_ray_finds_the_nearest_of_many_overlapping_triangles(int count)
    {
        // Level triangles, dealt out to two parts, so that the answer is plain to work out: the highest one under the ray.
        var random = new Random(count);
        Vector3[] corners = [.. Enumerable.Range(0, 2 * count).Select(_ => new Vector3(Next(), Next(), Next()))];
        const float Side = 0.2f;
        SceneObject[] parts = [.. corners.Chunk(count).Select(Sheets)];

        // Both offsets stay below Side / 2, so each point lies in at least its own triangle and
        // the search for the highest has a candidate.
        foreach (var point in corners.Select(corner => corner + new Vector3(Next(), Next(), 0) * Side / 2))
        {
            int highest = corners.Index().Where(sheet => Covers(point - sheet.Item)).MaxBy(sheet => sheet.Item.Z).Index;
            // X is negated because the scene holds the mesh mirrored in X. Heights run from 0 to 1
            // and the ray starts at 5, so hits lie 4 to 5 away: within 10, beyond 3.9.
            var ray = new Ray(new(-point.X, point.Y, 5), -Vector3.UnitZ);
            Assert.Same(parts[highest / count], stage.Raycast(ray, maxDistance: 10));
            Assert.Null(stage.Raycast(ray, maxDistance: 3.9f));
        }

        float Next() => random.NextSingle();

        static bool Covers(Vector3 offset) => offset is { X: >= 0, Y: >= 0 } && offset.X + offset.Y <= Side;

        SceneObject Sheets(Vector3[] sheets)
        {
            Vector3[] positions = [.. sheets.SelectMany(at => new[] { at, at + Vector3.UnitX * Side, at + Vector3.UnitY * Side })];
            var part = new SceneObject("sheets", stage.Root);
            part.AddRenderer([new(positions, [], [], [.. positions.Select((_, i) => (uint)i)])], [new("own", Color.White, 1)]);
            return part;
        }
    }

    [Theory]
    [InlineData(10, 350.5f, 0)]
    [InlineData(300, 45, 170)]
    [InlineData(90, 30, 0)]
    public void Angles_read_back_as_they_were_set(float x, float y, float z) =>
        Assert.Equal(new(x, y, z), EulerAngles.FromRotation(EulerAngles.ToRotation(new(x, y, z))));

    private Player Play(Action<Gui> draw)
    {
        stage.Add(new Page(stage, draw));
        return new(stage);
    }

    private sealed class Page(Stage stage, Action<Gui> draw) : Component(stage, stage.Root)
    {
        protected override void OnGui() => draw(Gui);
    }
}
