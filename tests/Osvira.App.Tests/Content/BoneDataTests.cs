/*
 * Checks the bone table, whose names and deltails arrays are read by row number. The tests fix the
 * layout of the descriptions, the order and uniqueness of the names, and the match between names
 * and audio clips.
 */
using Osvira.App.Content;

namespace Osvira.App.Tests.Content;

public class BoneDataTests
{
    private readonly BoneData bones = new();

    /// <summary>
    /// Row 9 has all three sections. Row 93 has no short description, and its heading is left out
    /// with it.
    /// </summary>
    [Theory]
    [InlineData(9, "<color=#ffff00ff>Latin</color>\nCuneiforme intermedium \n\n<color=#ffff00ff>Short description</color>\n"
        + "The intermediate cuneiform (2nd cuneiform) is shaped like a wedge, the thin end pointing downwards.\n\n"
        + "<color=#ffff00ff>Details</color>\nIt is situated between the other two cuneiform bones (the medial and lateral "
        + "cuneiforms), and articulates with the navicular posteriorly, the second metatarsal anteriorly and with the other "
        + "cuneiforms on either side.")]
    [InlineData(93, "<color=#ffff00ff>Latin</color>\nligamentum coracohumerale\n\n<color=#ffff00ff>Details</color>\n"
        + "The coracohumeral ligament is a broad ligament which strengthens the upper part of the capsule of the shoulder joint.")]
    public void Sections_stand_under_their_headings(int row, string expected) => Assert.Equal(expected, bones.deltails[row]);

    [Fact]
    public void A_run_in_heading_opens_a_line_of_the_details() =>
        Assert.EndsWith(
            "(the metacarpal bone of the thumb).\n<color=#ffff00ff>Surfaces</color> It has six surfaces: superior surface, "
            + "inferior surface, dorsal surface, palmar surface, lateral surface and medial surface.",
            bones.deltails[31],
            StringComparison.Ordinal);

    /// <summary>
    /// Ignoring case, each shorter name occurs inside the longer, as "vertebra" does in
    /// "Intervertebral", so a scan from the top for a contained name meets the longer first. The
    /// lower bound of 0 fails a longer name that is missing, whose index is -1.
    /// </summary>
    [Theory]
    [InlineData("Distal phalanx(foot)", "Distal phalanx")]
    [InlineData("Middle phalanx(foot)", "Middle phalanx")]
    [InlineData("Proximal phalanx(foot)", "Proximal phalanx")]
    [InlineData("Inferior nasal concha", "Nasal")]
    [InlineData("Intervertebral disk", "Vertebra")]
    public void A_name_stands_before_the_shorter_name_inside_it(string longer, string shorter) =>
        Assert.InRange(Array.IndexOf(bones.names, longer), 0, Array.IndexOf(bones.names, shorter));

    [Fact]
    public void Every_row_has_a_name_of_its_own() => Assert.Distinct(bones.names, StringComparer.OrdinalIgnoreCase);

    [Fact]
    public void There_is_one_clip_for_each_row()
    {
        var clips = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Audio", "Bones")).Select(Path.GetFileName);

        // "Distal phalanx(foot)" needs "distal phalanx(foot).wav". Both sides are sorted because
        // GetFiles promises no order, and a missing or a surplus clip fails.
        Assert.Equal(bones.names.Select(name => $"{name.ToLowerInvariant()}.wav").Order(), clips.Order());
    }
}
