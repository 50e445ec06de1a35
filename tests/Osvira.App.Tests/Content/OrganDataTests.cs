/*
 * Checks the organ table, in which names and deltails are matched by row. Unlike a table with
 * unique names, this one repeats a few, so rows are addressed by number and the repeats themselves
 * are fixed by a test.
 */
using Osvira.App.Content;

namespace Osvira.App.Tests.Content;

public sealed class OrganDataTests
{
    private const string Latin = "<color=#ffff00ff>Latin</color>\n";

    private readonly OrganData table = new();

    [Theory]
    [InlineData(308, "No information is available.")]
    [InlineData(420, "temporal bone")]
    [InlineData(423, "cartilage")]
    [InlineData(424, Latin + "M. rectus superior bulbi \n\nNERVE: Oculomotor nerve \n\nPrimary function: Elevation \n\n" +
        "Secondary function: Intorsion \n\nTertiary function: Adduction")]
    [InlineData(426, Latin + "M. rectus lateralis bulbi \n\nNERVE: Abducent nerve \n\nPrimary function: Abduction")]
    public void UnheadedRowsReadExactly(int row, string description) => Assert.Equal(description, table.deltails[row]);

    /// <summary>
    /// Only the Latin heading carries color markup; the others are plain lines. Row 1 has no Latin
    /// name and so opens with its short description.
    /// </summary>
    [Theory]
    [InlineData(0, Latin + "Trachea \n\nShort description\nMuscular cartilaginous tract that is a continuation of the larynx; " +
        "it divides into two main bronchi, each of which ends in a lung, and allows air to pass.\n\nDetails\n")]
    [InlineData(1, "Short description\nSection of the right lung separated from the middle lobe by a horizontal fissure and " +
        "from the lower lobe by an oblique fissure.\n\nDetails\n")]
    public void HeadedRowsOpenWithTheirSectionsInOrder(int row, string opening) =>
        Assert.StartsWith(opening, table.deltails[row], StringComparison.Ordinal);

    /// <summary>
    /// Names are compared exactly, including the curly apostrophe, "comman" and the double space in
    /// row 338. Tidying a spelling here breaks the match.
    /// </summary>
    [Theory]
    [InlineData("superior lobe R", 1)]
    [InlineData("adam’s apple", 184)]
    [InlineData("comman iliac vein", 299)]
    [InlineData("superficial  palmar arch vein", 338)]
    [InlineData("spinal nerves", 386)]
    [InlineData("spinal nerve", 404)]
    [InlineData("posterior auricular nerve", 454)]
    public void KeysKeepTheirSpellingAndPlace(string name, int row) => Assert.Equal(name, table.names[row]);

    [Fact]
    public void OnlyFiveOfThe455NamesRepeat()
    {
        // IndexOf gives the first row with a name, so a row that differs from it is a repeat: row
        // 269 has the name of row 260 and yields (260, 269). The pairs come in order of the later
        // row.
        var repeats = table.names.Index()
            .Select(row => (First: Array.IndexOf(table.names, row.Item), Later: row.Index))
            .Where(pair => pair.First != pair.Later);

        Assert.Equal(455, table.names.Length);
        Assert.Equal([(260, 269), (97, 284), (308, 363), (377, 417), (371, 442)], repeats);
    }

    /// <summary>
    /// Rows 377 and 417 have the same name, so a search by name stops at 377 and only the row
    /// number reaches the other.
    /// </summary>
    [Fact]
    public void TheTwoVestibulesAreDifferentStructures()
    {
        Assert.StartsWith(Latin + "Vestibulum vaginae", table.deltails[377], StringComparison.Ordinal);
        Assert.StartsWith(Latin + "Vestibulum labyrinthi", table.deltails[417], StringComparison.Ordinal);
    }

    /// <summary>
    /// The pattern refuses leftover tags and tabs, double spaces, two blank lines in a row,
    /// punctuation run into the next word, and white space at the end. The Latin heading is removed
    /// first because its own tags would match. A single space before a line break is allowed.
    /// </summary>
    [Fact]
    public void NoDescriptionHasStrayMarkupOrSpacing() =>
        Assert.All(table.deltails, text =>
            Assert.DoesNotMatch(@"[<>\t]|  |\n\n\n|[a-z][.,;][A-Za-z]|\s\z", text.Replace(Latin, "")));
}
