/*
 * Checks the muscle table, where a name's index in names is also the row of its description in
 * deltails. Some tests read fixed rows, others go through the name.
 */
using Osvira.App.Content;

namespace Osvira.App.Tests.Content;

public class MuscleDataTests
{
    private readonly MuscleData muscles = new();

    /// <summary>
    /// Here a heading and its text share a line, parted by a colon. Row 126 has text without a
    /// heading of its own after the Latin name.
    /// </summary>
    [Theory]
    [InlineData(144, "<color=#ffff00ff>Latin</color>: Musculus sternohyoideus\n\n"
        + "<color=#ffff00ff>ORIGIN</color>: manubrium of sternum \n\n<color=#ffff00ff>INSERTION</color>: hyoid bone \n\n"
        + "<color=#ffff00ff>NERVE</color>: ansa cervicalis \n\n<color=#ffff00ff>ACTIONS</color>: depresses hyoid")]
    [InlineData(126, "<color=#ffff00ff>Latin</color>: Ligamentum sacrotuberale\n\n"
        + "The sacrotuberous ligament runs from the sacrum to the tuberosity of the ischium.")]
    public void Sections_follow_their_headings(int row, string expected) => Assert.Equal(expected, muscles.deltails[row]);

    /// <summary>
    /// The plain name is not always the same limb: "abductor digiti minimi" is the foot's, but
    /// "lumbricals" the hand's. A name that is missing gives index -1, and the lookup throws.
    /// </summary>
    [Theory]
    [InlineData("abductor digiti minimi", "little toe")]
    [InlineData("abductor digiti minimi hand", "little finger")]
    [InlineData("lumbricals", "fingers")]
    [InlineData("lumbricals foot", "toes")]
    [InlineData("opponens digiti minimi", "medial border of fifth metacarpal")]
    [InlineData("opponens digiti minimi hand", "medial border of fifth metacarpal")]
    public void Namesakes_in_hand_and_foot_describe_the_right_muscle(string name, string insertion) =>
        Assert.Contains(insertion, muscles.deltails[Array.IndexOf(muscles.names, name)], StringComparison.Ordinal);

    [Fact]
    public void Every_row_has_a_name_of_its_own() => Assert.Distinct(muscles.names, StringComparer.OrdinalIgnoreCase);
}
