/*
 * Shows every system of one gender, selects each visible part in turn and lists by name those
 * whose info page has no text.
 */
namespace Osvira.Journey.Tests;

public class DescriptionJourney : RealBodyTest
{
    [Theory]
    [InlineData("Male")]
    [InlineData("Female")]
    public void Every_part_has_an_English_description(string gender)
    {
        Press("Skeleton", "option");
        Tick(gender);
        Press("layer");
        TickEverySystem();
        Press("info");

        Assert.Empty(Viewer.mGORoot.VisibleParts().Where(LacksDescription).Select(part => part.Name));
    }

    private bool LacksDescription(SceneObject part)
    {
        Viewer.SelectedObject = part;
        // The page needs time to show the new selection.
        User.Wait();
        return User.Texts.Contains("information is not available!");
    }
}
