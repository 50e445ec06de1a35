/*
 * Drives the pages with preferences, slot names and slot files that are damaged, unreadable or
 * missing, and compares what is shown, logged and stored afterwards. The preferences and the slot
 * names are read at the start, so a test puts those files in place and then calls Restart; a
 * slot's view is read when Load is pressed and needs none. Notices about the start appear on the
 * home page and are tapped away with DismissNotice before the journey goes on. Expected wording
 * comes from Texts, whose arrays are indexed by the language number.
 */
using System.Diagnostics;
using System.Text;

namespace Osvira.Journey.Tests;

/// <summary>What the user keeps and is told when a data file is damaged, cannot be read or cannot be written.</summary>
public class DataFileJourney : RealBodyTest
{
    /// <summary>
    /// The tile's image, for tests in other languages, where its label is not the English one.
    /// </summary>
    private const string Skeleton = "Home/skeleton";
    private static readonly LangData Texts = new();

    public static TheoryData<byte[]> BadPreferenceLines => new()
    {
        ""u8.ToArray(),
        "FONTZOOM=abc"u8.ToArray(),
        "A=1=2"u8.ToArray(),
        (byte[])[.. "RATEStatus="u8, 0xC3, 0x28],
        (byte[])[0x9D, 0x3A, 0xE1, 0x07, 0x3D, 0xFF, 0x00, 0x41],
        Encoding.ASCII.GetBytes(new string('7', 900_000)),
        "FONTZOOM=1,5"u8.ToArray(),
        "USE\0Count=9"u8.ToArray(),
    };

    [Theory]
    [MemberData(nameof(BadPreferenceLines))]
    public void A_bad_line_of_the_preferences_costs_only_itself_and_the_rest_is_written_back(byte[] badLine)
    {
        Directory.CreateDirectory(Host.DataFolder);
        // Good lines stand on both sides of the bad one, to show that reading goes on after it.
        File.WriteAllBytes(DataPath(Preferences.FileName), [.. "LANGUAGE=3\nFONTZOOM=1.5\n"u8, .. badLine, .. "\nUSECount=1\n"u8]);
        Restart();

        Assert.Equal((3, 1.5f), (Viewer.mLang, Viewer.mFontZoom));
        Assert.Contains($"{DataPath(Preferences.FileName)}: line 3 is not", Assert.Single(Host.Lines));
        DismissNotice(Texts.settingsdamagednames[3]);
        User.TapImage(Skeleton);
        // A count of 2 can only follow from the stored 1, so the line after the bad one was read.
        // The bad line itself is gone.
        Assert.Equal("LANGUAGE=3\nFONTZOOM=1.5\nUSECount=2\n", File.ReadAllText(DataPath(Preferences.FileName)));

        // The file written back is sound, so a second start has nothing to report.
        Restart();
        Assert.Empty(Host.Lines);
        Assert.DoesNotContain(User.Texts, text => text.StartsWith(Texts.settingsdamagednames[3], StringComparison.Ordinal));
    }

    [Fact]
    public void Numbers_in_the_preferences_are_read_in_the_form_they_are_written_in()
    {
        Directory.CreateDirectory(Host.DataFolder);
        // A parser that allows thousands separators would read 1,5 as 15.
        File.WriteAllText(DataPath(Preferences.FileName), "FONTZOOM=1,5\nLANGUAGE=2.0\nRATEStatus=1e0\n");
        Restart();

        // Each misread form would give a larger text, Spanish, and no more asking for a rating.
        Assert.Equal((1f, 0, 0), (Viewer.mFontZoom, Viewer.mLang, Viewer.rateStatus));
        // All three lines are bad, but the log has one line for the file, which names the first of
        // them.
        Assert.Contains("line 1 is not", Assert.Single(Host.Lines));
    }

    public static TheoryData<string, bool> Unreadable => new()
    {
        { "index.dat", true },
        { "index.dat", false },
        { Preferences.FileName, true },
        { Preferences.FileName, false },
    };

    /// <summary>Reading refuses a pipe, and a file over its cap whose start holds all that the file did.</summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_data_file_that_cannot_be_read_is_left_as_it_is_and_the_user_is_told(string file, bool pipe)
    {
        Press("Skeleton", "option");
        // Names and a font size are set first, so that both files exist and hold something that
        // could be lost.
        foreach (var (slot, name) in new[] { (0, "Alpha"), (1, "Bêta 2"), (2, "Gamma") })
        {
            User.Tap($"empty{slot}");
            User.Tap($"empty{slot}");
            User.Type(name);
            Press("Save");
        }
        Press("closewide");
        TapOn("Femur L");
        Press("info", "increasefont");
        string path = DataPath(file);
        byte[] stored = File.ReadAllBytes(path);
        // The file has to go first, since mkfifo does not replace an existing one.
        File.Delete(path);
        if (pipe)
        {
            Run("mkfifo", path);
        }
        else
        {
            using var oversized = File.Create(path);
            oversized.Write(stored);
            // One byte over the cap is enough to be refused, though the start of the file is still
            // sound.
            oversized.SetLength(DataFile.LargestFile + 1);
        }

        Restart();
        bool names = file == "index.dat";
        DismissNotice((names ? Texts.slotsnotreadnames : Texts.settingsnotreadnames)[0]);
        // With the names unread the third slot is back to empty2, otherwise it is still Gamma.
        // Saving it makes the program want to write the list, which must not replace the unread
        // file.
        Press("Skeleton", "option", names ? "empty2" : "Gamma", "Save");
        // A change of the font size does the same for the preferences.
        if (!names)
        {
            Press("closewide");
            TapOn("Femur L");
            Press("info", "increasefont");
        }
        if (pipe)
        {
            // The test program exits with 0 only if the path is still a named pipe. Opening it to
            // look would wait for a writer.
            Assert.Equal(0, Run("test", "-p", path));
        }
        else
        {
            using var kept = File.OpenRead(path);
            Assert.Equal(DataFile.LargestFile + 1, kept.Length);
            Assert.Equal(stored, new BinaryReader(kept).ReadBytes(stored.Length));
        }
        Assert.Contains((names ? Texts.namesnotreadnames : Texts.notkeptnames)[0], User.Texts);
    }

    public static TheoryData<string> SlotDamages => new() { "cut", "folder", "pipe", "oversized", "dangling link" };

    [Theory]
    [MemberData(nameof(SlotDamages))]
    public void A_damaged_view_is_not_loaded_at_all_and_the_settings_page_says_so(string damage)
    {
        Press("Skeleton", "layer");
        // Every system is ticked so that the saved view differs widely from the ear's and has more
        // than the 1500 bytes that the cut keeps.
        TickEverySystem();
        Press("option", "empty0", "Save");
        Back();
        Back();
        Press("Ear");
        string[] ear = View;
        string slot = DataPath("Slot0");
        byte[] whole = File.ReadAllBytes(slot);
        File.Delete(slot);
        switch (damage)
        {
            case "cut":
                // The first 1500 bytes are sound, so a reader that applied lines as it went would
                // change part of the view before it met the end.
                File.WriteAllBytes(slot, whole[..1500]);
                break;
            case "folder":
                Directory.CreateDirectory(slot);
                break;
            case "pipe":
                Run("mkfifo", slot);
                break;
            case "oversized":
                using (var oversized = File.Create(slot))
                    oversized.SetLength(DataFile.LargestFile + 1);
                break;
            default:
                // The link exists but its target does not. The slot must count as unreadable, not
                // as one where nothing was saved.
                File.CreateSymbolicLink(slot, DataPath("nowhere"));
                break;
        }

        Press("option", "slot0", "Load");
        // Nothing of the saved view may be applied, not even the part that could be read.
        Assert.Equal(ear, View);
        Assert.False(Viewer.mMuscleSystemLoad);
        Assert.Contains(Texts.notreadnames[0], User.Texts);
        Assert.Single(Host.Lines, line => line.Contains(slot, StringComparison.Ordinal));
    }

    [Fact]
    public void A_carriage_return_or_a_line_too_many_or_too_few_moves_no_name_to_another_slot()
    {
        Press("Skeleton", "option", "empty0", "Save");
        foreach (var (slot, name) in new[] { (1, "Alpha"), (2, "Bêta 2"), (3, "Gamma") })
        {
            User.Tap($"empty{slot}");
            User.Tap($"empty{slot}");
            User.Type(name);
            Press("Save");
        }
        string[] names = SlotNamesOnDisk();
        // A slot saved without a typed name goes from empty0 to slot0, and the slots not used keep
        // their default names.
        Assert.Equal(["slot0", "Alpha", "Bêta 2", "Gamma", "empty4"], names[..5]);

        // Where a fault could have moved a line, the slots that it could belong to have their default names.
        string[] lost = ["slot0", "empty1", "empty2", "empty3", .. names[4..]];
        // Default names carry their slot's number and so show whether lines have moved. Without
        // Bêta 2, empty4 stands in the place of slot 3, so a line is missing between slot0 and
        // empty4 and the names of slots 1 to 3 are in doubt. A Delta before empty7 leaves empty4
        // to empty6 in place, so the fault lies after the typed names and costs none. A carriage
        // return costs only its own line.
        foreach (var (stored, shown) in new (string[], string[])[]
        {
            ([names[0], "Al\rpha", .. names[2..]], [names[0], "empty1", .. names[2..]]),
            ([.. names[..2], .. names[3..]], lost),
            ([.. names[..4], "Delta", .. names[4..]], lost),
            ([.. names[..7], "Delta", .. names[7..]], names),
            ([.. names, ""], names),
        })
        {
            File.WriteAllText(DataPath("index.dat"), DataFile.JoinLines(stored));
            // Tall enough for the whole list.
            Restart(new(720, 3200, Screen.BaseDpi));
            // The log is copied before the pages are used, so that it holds only what the start
            // reported.
            string[] log = [.. Host.Lines];
            DismissNotice(Texts.slotsdamagednames[0]);
            Press("Skeleton", "option");
            Assert.Equal(shown, ShownSlotNames());
            Assert.Contains(DataPath("index.dat"), Assert.Single(log));

            // The last slot is unused in each case. Saving it writes the whole list, which must
            // then match what was shown.
            Press("empty9", "Save");
            Assert.Equal([.. shown[..9], "slot9"], SlotNamesOnDisk());
        }
    }

    [Fact]
    public void A_save_that_runs_out_of_room_leaves_no_draft_behind()
    {
        Directory.CreateDirectory(Host.DataFolder);
        // Each save of a view fails as it writes its list of files to rename, as on a full disk.
        Assert.Equal(0, Run("strace",
        [
            "-f", "-qq", "-o", "/dev/null", "-P", DataPath($"{DataFile.RenameList}.new"), "-e", "trace=write,pwrite64",
            "-e", "inject=write,pwrite64:error=ENOSPC",
            "dotnet", typeof(ViewSaver).Assembly.Location, ViewSaver.Option, Host.DataFolder, .. Host.AssetFolders,
        ]));

        Assert.Equal([Preferences.FileName], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName));
        // A start finds no unfinished renames to complete or report.
        Restart();
        Assert.Empty(Host.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_save_or_load_that_cannot_happen_says_why(int language)
    {
        Directory.CreateDirectory(Host.DataFolder);
        File.WriteAllText(DataPath(Preferences.FileName), $"LANGUAGE={language}\n");
        Restart();
        User.TapImage(Skeleton);
        // No slot has been chosen yet, which is the first reason that a save or load can be
        // refused.
        Press("option", Texts.savenames[language]);
        Assert.Contains(Texts.noslotnames[language], User.Texts);
        Press(Texts.loadnames[language]);
        Assert.Contains(Texts.noslotnames[language], User.Texts);

        Press("empty4", Texts.loadnames[language]);
        Assert.Contains(Texts.nothingsavednames[language], User.Texts);
        // Choosing another slot takes the notice away, since it was about the one before.
        Press("empty1");
        Assert.DoesNotContain(Texts.nothingsavednames[language], User.Texts);
        // The refused save and load must not have created a slot file or a name list.
        Assert.Equal([Preferences.FileName], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName));
        Assert.Empty(Host.Lines);
    }

    /// <summary>Where the window is too narrow for a notice beside the buttons, as beside the model on a short screen.</summary>
    [Theory]
    [InlineData(851, 360, 160, 0)]
    [InlineData(851, 360, 160, 3)]
    [InlineData(640, 360, 160, 3)]
    [InlineData(1280, 720, 0, 3)]
    public void What_a_save_or_load_says_shows_whole_on_any_screen(int width, int height, float dpi, int language)
    {
        Directory.CreateDirectory(Host.DataFolder);
        File.WriteAllText(DataPath(Preferences.FileName), $"LANGUAGE={language}\n");
        // A dpi of 0 in the cases stands for Screen.BaseDpi.
        Restart(new Screen(width, height, dpi == 0 ? Screen.BaseDpi : dpi));
        User.TapImage(Skeleton);
        Press("option", Texts.savenames[language]);
        AssertShownWhole(Texts.noslotnames[language]);
        Press("empty1", Texts.loadnames[language]);
        AssertShownWhole(Texts.nothingsavednames[language]);

        void AssertShownWhole(string notice)
        {
            var text = Assert.Single(User.Shown<TextCommand>(), shown => shown.Layout.Text == notice);
            // The notice is whole if cutting its bounds to the clip and the screen changes nothing
            // and the laid-out text is no higher than the bounds. The width is checked because
            // empty bounds would pass the comparison.
            var seen = text.Bounds.Intersect(text.Clip).Intersect(Host.Screen.Area);
            Assert.True(seen == text.Bounds && text.Layout.Height <= text.Bounds.Height && text.Bounds.Width > 0,
                $"\"{notice}\" is drawn in {text.Bounds}, {text.Layout.Height} high, seen in {seen}.");
        }
    }

    /// <summary>The slot list, which the settings page draws last.</summary>
    private string[] ShownSlotNames() => [.. User.Texts.SkipWhile(text => text != "Privacy Policy").Skip(1).Take(10)];

    private void DismissNotice(string notice)
    {
        // The notice may go on after the known wording, so it is found by its start and tapped by
        // its full text.
        string shown = Assert.Single(User.Texts, text => text.StartsWith(notice, StringComparison.Ordinal));
        User.Tap(shown);
        Assert.DoesNotContain(shown, User.Texts);
        // The tap must only close the notice, not open a page behind it.
        Assert.True(AtHome);
    }

    private string[] SlotNamesOnDisk() => File.ReadAllLines(DataPath("index.dat"));

    private static int Run(string program, params string[] arguments)
    {
        // Waiting for the end ensures that a pipe exists before the next step uses it. Callers
        // that depend on success check the exit code.
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        return run.ExitCode;
    }
}
