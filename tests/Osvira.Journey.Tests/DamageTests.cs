/*
 * Breaks the files that the program reads, one way at a time, and checks that the rest still works
 * and that the log names the file at fault. A test puts sound files in place through the pages or
 * by hand, swaps in a damaged one, calls Restart and walks the pages again, then compares
 * Host.Lines and the view with what it noted before. Assert.Single on Host.Lines holds in round
 * after round only because a Restart begins with an empty log. Damaged supplies the broken
 * contents, and LoadSlot reaches a slot when its name cannot be relied on.
 */
using System.Diagnostics;
using System.Text;

namespace Osvira.Journey.Tests;

public class DamageTests : RealBodyTest
{
    private const string Neck = "Muscle/neck.glb";
    private const string Huge = "huge";
    private const string Pipe = "pipe";
    /// <summary>
    /// The longest wait for a journey. A pipe can use it twice, before and after the reader is
    /// released.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData("Slot0")]
    [InlineData("index.dat")]
    [InlineData(Preferences.FileName)]
    public void A_cut_or_garbled_data_file_is_named_in_the_log_and_harms_no_other_slot(string file)
    {
        Press("Skeleton", "option", "empty0", "Save");
        // The two slots must hold different views, or the last check would pass even if slot 1
        // were not loaded.
        User.Drag(new(300, 900), new(90, 0));
        Press("empty1", "Save", "Load");
        string[] otherView = View;

        // The sound file is read once, before the first round, so no damage builds on an earlier
        // one.
        foreach (byte[] damaged in Damaged(File.ReadAllBytes(DataPath(file))))
        {
            File.WriteAllBytes(DataPath(file), damaged);
            Restart();
            Press("Skeleton", "option");
            // The slot that may be damaged comes first, so that loading slot 1 after it shows that
            // the failure left nothing behind.
            LoadSlot(0);
            LoadSlot(1);

            Assert.Contains(DataPath(file), Assert.Single(Host.Lines));
            Assert.Equal(otherView, View);
        }
    }

    [Fact]
    public void Without_a_writable_data_folder_each_save_says_so_and_the_rest_works()
    {
        const int German = 3;
        // A plain file where the folder should be makes each write below it fail, whoever runs the
        // test.
        var texts = new LangData();
        // Permissions would not stop an administrator.
        File.WriteAllText(Host.DataFolder, "in the folder's place");
        Restart();

        // The chooser stays open to say that the choice will not last, in the language chosen.
        Press("EN", "german");
        Assert.Contains(texts.notkeptnames[German], User.Texts);
        Back();
        Press("Skelett", "option", "empty0", texts.savenames[German]);
        Assert.Contains(texts.notsavednames[German], User.Texts);
        // The failed save must not rename the slot: a save that works turns empty0 into slot0.
        Assert.Contains("empty0", User.Texts);
        Press("empty1");
        Assert.DoesNotContain(texts.notsavednames[German], User.Texts);
        Press(texts.savenames[German], "closewide");
        TapOn("Femur L");
        Press("info", "increasefont");
        Assert.Contains(texts.notkeptnames[German], User.Texts);
        // The settings page still tells of the failed save to the second slot when it is opened
        // again, but does not take over the notice about the preferences.
        Press("option");
        Assert.Contains(texts.notsavednames[German], User.Texts);
        Assert.DoesNotContain(texts.notkeptnames[German], User.Texts);

        Assert.Equal("Femur L", Viewer.SelectedObject?.Name);
        // Only the start of each line, up to the first colon and space, is compared, since the
        // reason after it comes from the system. Distinct is needed because both the language and
        // the font size fail to be kept. The order is that of the first failures, and index.dat
        // must not appear: a view that could not be written leaves no name to store.
        Assert.Equal(
            Array.ConvertAll([Preferences.FileName, "Slot0", "Slot1"], file => $"Cannot write {DataPath(file)}"),
            Host.Lines.Select(line => line.Split(": ")[0]).Distinct());
    }

    [Fact]
    public void A_cut_garbled_or_circular_model_is_named_in_the_log_and_the_rest_works()
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(ModelFolder, Neck));
        byte[] circular = [.. whole];
        // The root becomes its own first child.
        var firstChild = "\"children\":["u8;
        // Changing a single byte keeps the file's length, and so the lengths stored in it, as they
        // were.
        circular[whole.IndexOf(firstChild) + firstChild.Length] = (byte)'0';

        ReplaceAsset(Neck, "");
        foreach (byte[] damaged in Damaged(whole).Append(circular))
        {
            File.WriteAllBytes(Path.Combine(Host.AssetFolders[0], Neck), damaged);
            Restart();
            Press("Muscles", "closewide");
            TapOn("Deltoid L");

            Assert.Contains(Neck, Assert.Single(Host.Lines));
            Assert.Contains("Deltoid L", User.Texts);
        }
    }

    [Fact]
    public void With_every_model_missing_each_is_named_in_the_log_and_the_pages_still_work()
    {
        Host.AssetFolders = [];
        Press("Skeleton", "layer");
        TickEverySystem();
        Search("stomach");
        // The quiz is started and left with nothing to draw, and AtHome then proves that the last
        // press led out again.
        Press("go to", "quiz", "Muscular", "neck", "START", "Done", "Leave", "exit");

        Assert.True(AtHome);
        Assert.All(
            BodySystem.Loadable.SelectMany(system => system.Models(true)),
            model => Assert.Contains(Host.Lines, line => line.Contains($"Cannot load the model {model.File}.glb")));
    }

    [Fact]
    public void A_damaged_line_of_the_slot_names_costs_that_name_alone_and_is_named_in_the_log()
    {
        Press("Skeleton", "option");
        foreach (var (slot, name) in new[] { (1, "Crâne"), (3, "Ohr"), (4, "Hand") })
        {
            // One tap chooses the slot, and a second opens its name for typing.
            User.Tap($"empty{slot}");
            User.Tap($"empty{slot}");
            User.Type(name);
            Press("Save");
        }
        string[] names = File.ReadAllLines(DataPath("index.dat"));
        Assert.Equal(["empty0", "Crâne", "empty2", "Ohr", "Hand", "empty5", "empty6", "empty7", "empty8", "empty9"], names);

        byte[] noise = new byte[40];
        new Random(1).NextBytes(noise);
        // A line break in the noise would split it into several lines and move the names after it.
        noise = [.. noise.Where(b => b is not ((byte)'\n' or (byte)'\r'))];
        foreach (var (line, damaged) in new (int, byte[])[]
        {
            (1, [.. "Cr"u8, 0x07, .. "ne"u8]),
            (1, [.. "Cr"u8, 0xC3, .. "ne"u8]),
            (3, noise),
            (4, [0]),
        })
        {
            string[] expected = [.. names];
            expected[line] = $"empty{line}";
            var lines = names.Select(Encoding.UTF8.GetBytes).ToArray();
            lines[line] = damaged;
            File.WriteAllBytes(DataPath("index.dat"), [.. lines.SelectMany(bytes => (byte[])[.. bytes, (byte)'\n'])]);

            Restart();
            Press("Skeleton", "option");
            Assert.Equal($"{DataPath("index.dat")}: line {line + 1} is not text", Assert.Single(Host.Lines).Split(", so")[0]);
            // Of the old and the expected names, only expected ones may be on the page. Not all
            // are asked for, since a screen of the usual height may not show the whole list.
            Assert.Subset(expected.ToHashSet(), User.Texts.Intersect(names.Union(expected)).ToHashSet());
            // Saving one slot writes the whole list again, so the default name now replaces the
            // damaged line on disk too.
            Press("empty0", "Save");
            expected[0] = "slot0";
            Assert.Equal(expected, File.ReadAllLines(DataPath("index.dat")));
            Assert.Single(Host.Lines);
        }
    }

    [Theory]
    [InlineData("index.dat", Huge)]
    [InlineData(Preferences.FileName, Huge)]
    [InlineData("Slot0", Huge)]
    [InlineData("index.dat", Pipe)]
    [InlineData(Preferences.FileName, Pipe)]
    [InlineData("Slot0", Pipe)]
    public async Task A_data_file_far_too_large_or_not_a_plain_file_is_refused_at_once_and_named_in_the_log(
        string file, string kind)
    {
        Press("Skeleton", "option", "empty0", "Save", "empty1");
        User.Drag(new(300, 900), new(90, 0));
        Press("Save", "Load");
        string[] otherView = View;
        string path = DataPath(file);
        File.Delete(path);
        if (kind == Huge)
        {
            // Sparse, so that it takes no room.
            using var huge = File.Create(path);
            // 300 << 20 is 314,572,800 bytes, or 300 MiB.
            huge.SetLength(300 << 20);
        }
        else
        {
            Process.Start("mkfifo", path).WaitForExit();
        }

        // Both are timed because a slot is read when it is loaded, not at the start.
        var (started, firstLoad) = (TimeSpan.MaxValue, TimeSpan.MaxValue);
        var journey = Task.Run(() =>
        {
            started = Timed(() => Restart());
            Press("Skeleton", "option");
            firstLoad = Timed(() => LoadSlot(0));
            LoadSlot(1);
        });
        // This only lets a stuck journey end. The time it spent waiting still counts in started or
        // firstLoad, so the limits of one second below fail the test all the same.
        if (await Task.WhenAny(journey, Task.Delay(Patience)) != journey && kind == Pipe)
        {
            // A reader that waits for a writer gets to the end once one comes and goes.
            using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
            await Task.WhenAny(journey, Task.Delay(Patience));
        }

        // This is false too when a step of the journey threw.
        Assert.True(journey.IsCompletedSuccessfully, "The journey did not end.");
        Assert.True(started < TimeSpan.FromSeconds(1), $"The start took {started}.");
        Assert.True(firstLoad < TimeSpan.FromSeconds(1), $"The load took {firstLoad}.");
        Assert.Contains(path, Assert.Single(Host.Lines));
        Assert.Equal(otherView, View);

        static TimeSpan Timed(Action action)
        {
            var clock = Stopwatch.StartNew();
            action();
            return clock.Elapsed;
        }
    }

    [Fact]
    public void A_slot_name_longer_than_the_field_is_cut_on_reading()
    {
        Directory.CreateDirectory(Host.DataFolder);
        File.WriteAllLines(DataPath("index.dat"), [new string('A', 900_000), "Ohr"]);
        Restart();
        Press("Skeleton");
        // Only the opening of the settings page is timed, where the long name would have to be
        // laid out.
        var clock = Stopwatch.StartNew();
        Press("option");

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"The settings page took {clock.Elapsed}.");
        // The file has two lines, so the third slot has its default name.
        Assert.Equal([new string('A', 25), "Ohr", "empty2"], User.Texts.Where(text => text[0] is 'A' or 'O' or 'e').Take(3));
        Press("Ohr", "Save");
        Assert.Equal(new string('A', 25), File.ReadLines(DataPath("index.dat")).First());
    }

    /// <summary>The file cut near its start, middle and end, and with noise throughout and at its start.</summary>
    private static IEnumerable<byte[]> Damaged(byte[] whole)
    {
        // The seed is fixed, so each run meets the same noise. The file must have at least 8 bytes
        // for the last case; one of 30 bytes is cut to 3, 15 and 18.
        byte[] noise = new byte[whole.Length];
        new Random(1).NextBytes(noise);
        int nearEnd = Math.Max(1, whole.Length - 12);
        return [whole[..3], whole[..(whole.Length / 2)], whole[..nearEnd], noise, [.. noise[..8], .. whole[8..]]];
    }

    /// <summary>By its place in the list, since its name may be lost.</summary>
    private void LoadSlot(int slot)
    {
        // The first button panel with a tint other than white is taken for the row of slot 0. The
        // rows are equally high and y grows upwards, so slot 1 lies one row height lower in y.
        var firstRow = User.Shown<PanelCommand>().First(panel => panel.Role == SkinRole.Button && panel.Tint != Color.White);
        User.Tap(User.PointOn(firstRow) - slot * firstRow.Bounds.Height * Vector2.UnitY);
        Press("Load");
    }
}
