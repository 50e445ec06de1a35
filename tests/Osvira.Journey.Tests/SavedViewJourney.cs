namespace Osvira.Journey.Tests;

public class SavedViewJourney : RealBodyTest
{
    [Fact]
    public void A_female_view_of_all_systems_with_hidden_and_faded_parts_survives_a_restart()
    {
        Press("Skeleton", "layer");
        TickEverySystem();
        Press("option");
        Tick("Female");
        Press("closewide");
        foreach (var (part, tool) in new[] { ("Deltoid L", "trans"), ("Rectus femoris R", "transhalf"), ("breast L", "transhalf") })
        {
            TapOn(part);
            Press(tool);
        }
        TapOn("Patella L");
        TapOn("Patella L");
        User.Drag(Host.Screen.Area.Center, new(90, 0));
        Press("option", "empty2", "Save");
        string[] saved = View;

        Restart();
        Press("Skeleton", "option", "slot2", "Load");

        Assert.Equal(saved, View);
        Assert.Equal(["Rectus femoris R: Transparency", "breast L: Transparency"], Marked);
        Assert.Equal(["uterus"], VisibleParts.Intersect(["uterus", "prostate", "Deltoid L"]));
        Assert.All(BodySystem.All, system => Assert.NotEmpty(Viewer.GroupOf(system).VisibleParts()));
        Assert.Empty(Host.Lines);
    }
}
