/*
 * Checks how views are saved to ten slots and loaded again, through the option page and through
 * the files themselves. A slot file holds the camera and the state of the body, and index.dat
 * holds the slot names, one to a line. The two are saved together or not at all, and a slot is
 * read to its end before any of it is applied. Faults appear as lines in Host.Lines that name the
 * file, so the tests count those lines too.
 */
using System.Globalization;
using Osvira.App.Tests.Support;
using Osvira.Engine;

namespace Osvira.App.Tests.Viewer;

public class SlotTests : BoxBodyTest
{
    private const string CameraBlock = "SCENE_SETTING\n10\n350.5\n0\n0\n1.17\n-4\nEND\n";

    [Fact]
    public void A_named_view_comes_back_the_same_after_a_restart_under_a_decimal_comma()
    {
        // German writes 350,5 for 350.5. Saving under it and loading under the invariant culture
        // fails if either side formats numbers by the current culture.
        CultureInfo.CurrentCulture = new("de-DE");
        Press("Female", "back", "layer");
        Tick("Nervous System");
        Pick("Digastric L");
        Press("transhalf");
        Pick("Mandible");
        Press("trans");
        Pick("Frontal");
        // The second pick lets the part go, so the saved view has no highlight and the faded
        // digastric is its only mark.
        Pick("Frontal");
        User.Drag(new(300, 800), new(90, 0));
        Press("option", "empty3");
        User.Tap("empty3");
        // The line feed must not reach the name, because index.dat separates names with it; the
        // name reads "Nerfs à gauche" below.
        User.Type("Nerfs\n à gauche");
        Press("Save");
        var (parts, marked, position, angles) = (VisibleParts, Marked, Camera.Position, Camera.Angles);

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Restart();
        // Begins from a different body with other systems loaded, so the slot has to undo these as
        // well as restore its own.
        Press("Skeleton", "layer");
        Tick("Digestive System", "Urogenital System");
        Press("option", "Nerfs à gauche", "Load");

        Assert.Equal(parts, VisibleParts);
        Assert.Equal(["Digastric L: Transparency"], marked);
        Assert.Equal(marked, Marked);
        AssertNear(position, Camera.Position);
        AssertNear(angles, Camera.Angles);
        Assert.False(Viewer.mGender);
    }

    [Fact]
    public void The_files_have_their_fixed_form()
    {
        Press("Female", "option", "empty1", "Save");
        Assert.Equal(File.ReadAllText(Path.Combine(BoxBody.Folder, "Files/Female.txt")), File.ReadAllText(DataPath("Slot1")));
        // A slot saved without a name of its own changes from "empty1" to "slot1". Comparing bytes
        // also rules out a byte order mark and carriage returns.
        Assert.Equal(
            "empty0\nslot1\nempty2\nempty3\nempty4\nempty5\nempty6\nempty7\nempty8\nempty9\n"u8,
            File.ReadAllBytes(DataPath("index.dat")));
    }

    [Fact]
    public void A_save_that_fails_changes_nothing_and_names_the_file()
    {
        DataFile.Replace((DataPath("Slot0"), "the old view"));
        // A directory in the place of index.dat makes the write of the index fail, after which
        // Slot0 must still hold its old text and no temporary file may remain.
        Directory.CreateDirectory(DataPath("index.dat"));
        Press("Hand", "option", "empty0", "Save");

        Assert.Equal("the old view", File.ReadAllText(DataPath("Slot0")));
        Assert.Equal([DataPath("Slot0")], Directory.GetFiles(Host.DataFolder));
        Assert.DoesNotContain("slot0", User.Texts);
        Assert.Single(Host.Lines, line => line.Contains("index.dat", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("SCENE_SETTING\n0\n0\n0\n0\nNaN\n-4\nEND\n", 6)]
    [InlineData("SCENE_SETTING\n0\n0\n0\n1e300\n", 5)]
    [InlineData(CameraBlock, 9)]
    [InlineData(CameraBlock + "SystemLoaded\nEND\nSpleen\nEND\n", 11)]
    [InlineData(CameraBlock + "SystemLoaded\r\nDigestive", 11)]
    public void A_damaged_slot_changes_nothing_and_names_the_line(string text, int line)
    {
        DataFile.Replace((DataPath("Slot2"), text));
        Press("Ear", "option", "empty2");
        var (parts, position) = (VisibleParts, Camera.Position);
        Press("Load");

        Assert.Equal($"{DataPath("Slot2")}, line {line}", Assert.Single(Host.Lines).Split(": ")[0]);
        Assert.Equal(["vestibule"], parts);
        Assert.Equal(parts, VisibleParts);
        // The last case names the digestive system before it breaks off, so a reader that applied
        // lines as they came would have begun to load it.
        Assert.Equal((position, false), (Camera.Position, Viewer.mDigSystemLoad));
    }

    [Fact]
    public void A_slot_that_was_never_saved_leaves_the_view_alone()
    {
        // Save and Load are first pressed with no slot chosen, then Load with an empty one. None
        // of this may even create the data folder.
        Press("Female", "option", "Save", "Load", "empty4", "Load");
        Assert.Equal(["Femur L", "vestibule L"], VisibleParts);
        Assert.False(Directory.Exists(Host.DataFolder));
    }

    [Fact]
    public void An_index_with_carriage_returns_before_its_line_ends_reads_as_one_without()
    {
        Directory.CreateDirectory(Host.DataFolder);
        string[] names = ["Crâne", "Ohr", .. Enumerable.Range(2, 8).Select(slot => $"empty{slot}")];
        // The last name ends in a carriage return without a line feed, which must not become part
        // of the name either.
        File.WriteAllText(DataPath("index.dat"), string.Join("\r\n", names) + "\r");
        Restart();
        Press("Skeleton", "option", "Crâne", "Ohr");
        Assert.Empty(Host.Lines);
    }

    /// <summary>
    /// A single stored name is kept and the others get their defaults. In the second row 0xC3 opens
    /// a two-byte UTF-8 character that 0x28 can't complete, so the defaults replace the whole
    /// index.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { (byte)'a', (byte)'\n' }, "a")]
    [InlineData(new byte[] { (byte)'a', 0xC3, 0x28 }, "empty0")]
    [InlineData(new byte[] { 0, 0, 0 }, "empty0")]
    public void A_short_or_damaged_index_gives_the_default_names(byte[] stored, string first)
    {
        Directory.CreateDirectory(Host.DataFolder);
        File.WriteAllBytes(DataPath("index.dat"), stored);
        Restart();
        Press("Skeleton", "option", first, "empty1");
        Assert.Contains("index.dat", Assert.Single(Host.Lines), StringComparison.Ordinal);
    }
}
