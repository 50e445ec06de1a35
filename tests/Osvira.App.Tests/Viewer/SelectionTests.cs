/*
 * Checks how parts are selected, highlighted, faded, hidden and restored. A tap selects one part,
 * and the names shown above it select its groups; the buttons "trans", "transhalf" and "solid"
 * then hide, fade or restore the selection. Marked lists parts with their materials, which tell
 * the four states apart: highlighted, faded, both at once, or plain and therefore unlisted.
 */
using Osvira.App.Tests.Support;
using Osvira.Engine;

namespace Osvira.App.Tests.Viewer;

public class SelectionTests : BoxBodyTest
{
    public SelectionTests() => Press("Skeleton");

    [Fact]
    public void A_tap_names_and_highlights_one_part_and_a_second_tap_lets_it_go()
    {
        Pick("Mandible");
        Pick("Femur L");
        // This tap hits no part and must leave the selection alone.
        User.Tap(new Vector2(200, 200));
        Assert.Equal(["Appendicular", "lower limb", "Femur L"], User.Texts[..3]);
        Assert.Equal(["Femur L: HighlightedMat"], Marked);
        AssertNear(new(0.1f, 0.7f, 0), Viewer.mTransform.RotCenter);

        // The second tap removes the highlight, but the name stays on the screen.
        Pick("Femur L");
        Assert.Empty(Marked);
        Assert.Contains("Femur L", User.Texts);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void A_tap_may_miss_by_two_pixels(float miss, bool hits)
    {
        var box = Part("Femur L").Renderer!.Bounds;
        // The point is on the right edge of the box's near face, which has the smallest Z because
        // the camera looks from negative Z. From there 1.5 pixels outwards still hits and 2.5
        // misses.
        User.Tap(Camera.WorldToScreenPoint(new(box.Max.X, box.Center.Y, box.Min.Z)) + new Vector2(miss, 0));
        Assert.Equal(hits, Viewer.SelectedObject is not null);
    }

    [Theory]
    [InlineData("solid")]
    [InlineData("Mandible")]
    public void A_tap_on_a_button_does_not_reach_the_part_behind_it(string button)
    {
        Pick("Mandible");
        var ray = Camera.ScreenPointToRay(User.PointOn(button == "solid" ? User.Image(button) : User.Text(button)));
        // Moves the camera so that the femur's centre lies on the ray through the button. A tap
        // that went through would then select the femur in place of the mandible.
        Camera.Position = Part("Femur L").Renderer!.Bounds.Center - ray.Direction;
        Press(button);
        Assert.Equal("Mandible", Viewer.SelectedObject?.Name);
    }

    [Fact]
    public void The_up_names_select_the_visible_parts_of_a_group()
    {
        // A tap with the right control key hides the frontal bone, which is why it is missing from
        // the marked skull below.
        User.Tap(PointOf(Part("Frontal")), Keys.RightControl);
        Pick("Mandible");
        Press("skull");
        Assert.Equal(["Occipital", "Mandible", "Maxilla L", "Maxilla R"], Marked.Select(mark => mark.Split(':')[0]));
        Assert.DoesNotContain("Mandible", User.Texts);

        Pick("Mandible");
        Press("Axial", "trans");
        Assert.DoesNotContain("Manubrium", VisibleParts);
        Press("solid");
        // Picking one part must replace the group selection, so the rest of the axial skeleton
        // loses its highlight.
        Pick("Manubrium");
        Assert.Equal(["Manubrium: HighlightedMat"], Marked);
    }

    /// <summary>
    /// A faded part shows TransSelectMat while selected and Transparency when not. Pressing
    /// "transhalf" again must not undo the fade; only "solid" does, and then the part is plain once
    /// another is picked.
    /// </summary>
    [Theory]
    [InlineData("Manubrium")]
    [InlineData("thoracic cage")]
    public void A_part_or_group_stays_faded_until_it_is_shown(string nameButton)
    {
        Pick("Manubrium");
        Press(nameButton, "trans", "transhalf", "transhalf");
        Assert.Equal(["Manubrium: TransSelectMat"], Marked);
        Pick("Femur L");
        Assert.Equal(["Manubrium: Transparency", "Femur L: HighlightedMat"], Marked);

        Pick("Manubrium");
        Press(nameButton);
        Assert.Equal(["Manubrium: TransSelectMat"], Marked);
        Press("solid");
        Assert.Equal(["Manubrium: HighlightedMat"], Marked);
        Pick("Femur L");
        Assert.Equal(["Femur L: HighlightedMat"], Marked);
    }

    [Fact]
    public void Reset_restores_every_part_even_namesakes_that_were_faded_as_one()
    {
        // Taken before anything changes, so that the last comparison covers the order of the parts
        // as well as their names.
        string[] all = VisibleParts;
        foreach (var twin in Viewer.mGORoot.VisibleParts().Where(part => part.Name == "2nd Middle phalanx L"))
        {
            // Both parts have the same name, so each is tapped by its position.
            User.Tap(PointOf(twin));
            Press("transhalf");
        }
        Pick("Femur L");
        Press("trans");
        Assert.Equal(3, Marked.Length);

        Press("back");
        Assert.Empty(Marked);
        Assert.Equal(all, VisibleParts);
    }
}
