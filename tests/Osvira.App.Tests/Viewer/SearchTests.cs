/*
 * Checks the search page and what "go to" does with a hit. Typing filters the rows; "go to" then
 * loads the hit's system if necessary, chooses which parts stay visible and, for a bone, turns the
 * camera to its side. The results are read from the drawn texts, the visible parts and the camera.
 */
using Osvira.App.Tests.Support;

namespace Osvira.App.Tests.Viewer;

public class SearchTests : BoxBodyTest
{
    /// <summary>
    /// A row is drawn as three texts, the first a letter with a full stop, such as "M." before
    /// "Psoas major L". The pattern skips to the first such pair of characters, the last text is
    /// dropped, and the first two of each three are joined.
    /// </summary>
    private string[] Rows =>
        [.. User.Texts.SkipWhile(text => text is not [_, '.']).SkipLast(1).Chunk(3).Select(row => row[0] + row[1])];

    /// <summary>
    /// Case and doubled spaces don't matter. "fe" finds nothing although femur begins with it,
    /// while the three letters of "eye" are enough. This body has a prostate, so "uterus" gives no
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("FEMUR", "S.Femur L", "S.Femur R")]
    [InlineData("eye", "N.eye L", "N.eye R")]
    [InlineData("vastus intermedius", "M.Vastus  intermedius L", "M.Vastus intermedius R")]
    [InlineData("subclavian artery r", "C.subclavian artery R", "C.subclavian artery R")]
    [InlineData("prostate", "U.prostate")]
    [InlineData("uterus")]
    [InlineData("fe")]
    public void The_rows_follow_the_text(string text, params string[] rows)
    {
        Press("Skeleton", "search");
        Assert.Equal(["M.Psoas major L", "M.Psoas major R", "M.Psoas minor L", "M.Psoas minor R"], Rows);
        User.Type(text);
        Assert.Equal(rows, Rows);
    }

    [Theory]
    [InlineData("Frontal", -1)]
    [InlineData("Occipital", 1)]
    public void A_bone_is_shown_alone_from_its_own_side_with_nothing_left_highlighted(string bone, int side)
    {
        Press("Muscles");
        Pick("Mandible");
        // Pressing the group name marks the whole skull, so there are highlights for the search to
        // clear.
        Press("skull");
        Search(bone);
        Press("go to");

        Assert.Equal([bone], VisibleParts);
        Assert.Empty(Marked);
        Assert.Equal(["Axial", "skull", bone], User.Texts[..3]);
        // The front of the body looks towards negative Z, so the frontal bone is viewed from there
        // and the occipital from the other side.
        Assert.Equal(side, Math.Sign(Camera.Position.Z));
        Assert.True(PointOf(Part(bone)).Y > Host.Screen.Height / 2);

        Press("back");
        Assert.Contains("eye L", VisibleParts);
    }

    [Theory]
    [InlineData("Psoas major L", "Femur L", "Digastric L")]
    [InlineData("Spinal nerves C4-C8 R", "Manubrium", "Frontal")]
    [InlineData("anterior tibial artery L", "Frontal", "Manubrium")]
    public void A_hit_loads_its_system_and_shows_among_some_bones_even_from_the_ear_view(string hit, string shown, string hidden)
    {
        Press("Ear");
        Search(hit);
        Press("go to");
        // Intersect keeps the order of VisibleParts and drops what isn't visible, so the result
        // also proves that the hidden bone and the vestibule are gone.
        Assert.Equal([shown, hit], VisibleParts.Intersect([shown, hit, hidden, "vestibule"]));
    }
}
