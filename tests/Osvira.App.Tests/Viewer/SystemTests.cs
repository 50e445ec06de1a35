using Osvira.App.Tests.Support;
using Osvira.App.Viewer;
using Osvira.Engine;

namespace Osvira.App.Tests.Viewer;

public class SystemTests : AtlasTest
{
    private static readonly string[] Pictures =
        ["layer", "layer", "option", "search", "quiz", "info", "closewide", "exit", "back", "trans", "transhalf", "Home/female"];

    [Fact]
    public void A_system_loads_a_group_every_ten_passes_with_the_back_key_ignored()
    {
        User.Tap("Muscles");
        var muscles = Viewer.GroupOf(BodySystem.Muscular);
        while (Viewer.mLoadIndex >= 0)
        {
            Assert.Equal((Viewer.mLoadIndex + 9) / 10, muscles.Children.Count);
            Assert.Contains(User.Shown<PanelCommand>(), panel => panel.Role == SkinRole.ProgressFill);
            User.Hold(Keys.Back);
        }
        User.Wait();
        Assert.Contains("closewide", User.Images);

        SceneObject[] groups = [.. muscles.Children];
        Tick("Muscular System");
        Assert.Empty(muscles.VisibleParts());
        Tick("Muscular System");
        Assert.Equal(groups, muscles.Children.Where(group => group.Active));
    }

    [Fact]
    public void Unloading_destroys_a_system_and_forgets_its_parts_but_keeps_the_eyes()
    {
        Press("Skeleton", "layer");
        Tick("Nervous System");
        Pick("eye L");
        Press("transhalf");
        Pick("Spinal nerves C4-C8 R");
        Press("transhalf");
        Tick("Nervous System");

        Assert.Null(Viewer.SelectedObject);
        Assert.Equal(2, Host.ReleasedMeshes);
        Assert.Equal(["eye L", "eye R"], Viewer.GroupOf(BodySystem.Nervous).VisibleParts().Select(part => part.Name));
        Pick("eye L");
        Press("solid");
        Pick("eye L");
        Assert.Empty(Marked);
    }

    [Fact]
    public void Loads_that_interrupt_each_other_all_end_even_with_the_window_closed()
    {
        Press("Skeleton", "layer");
        foreach (string row in (string[])["Muscular System", "Urogenital System", "Digestive System", "Digestive System"])
            User.TapBeside(row);
        User.TapImage("option");
        User.TapBeside("Female");
        Press("closewide");

        Assert.True(Viewer is { mMuscleSystemLoad: true, mUroSystemLoad: true, mGender: false });
        Assert.True(Viewer is { mCirSystemLoad: false, mDigSystemLoad: false, mNevSystemLoad: false, mResSystemLoad: false });
        AssertLoadsAtRest();
    }

    [Fact]
    public void A_system_that_a_search_hid_shows_when_it_is_loaded_again()
    {
        Press("Muscles");
        Search("femur");
        Press("go to", "closewide", "exit", "Muscles");
        Assert.Contains("Psoas major L", VisibleParts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_is_pressed_during_loads_they_come_to_a_sound_rest(int seed)
    {
        var random = new Random(seed);
        for (int round = 0; round < 150; round++)
        {
            for (int action = 0; action < 25; action++)
                ActAtRandom(random);
            User.Wait();
            AssertLoadsAtRest();
        }
    }

    private void ActAtRandom(Random random)
    {
        var buttons = User.Shown<PanelCommand>()
            .Where(panel => panel.Role is SkinRole.Button or SkinRole.IconButton or SkinRole.Tile);
        Vector2[] points = random.Next(10) switch
        {
            < 6 => [.. buttons.Select(User.PointOn)],
            < 8 => [.. Pictures.Where(User.Images.Contains).Select(name => User.PointOn(User.Image(name)))],
            8 => [.. Viewer.mGORoot.VisibleParts().Select(PointOf)],
            _ => [],
        };
        if (points.Length > 0)
            User.Tap(points[random.Next(points.Length)]);
        else
            User.Hold(random.Next(2) == 0 ? Keys.Back : Keys.None, random.Next(15));
    }

    private void AssertLoadsAtRest()
    {
        Assert.Equal((-1, false, 0), (Viewer.mLoadIndex, Viewer.Loading, Viewer.LoadSystemIDs.Count));
        foreach (var system in BodySystem.Loadable)
        {
            var groups = Viewer.GroupOf(system).Children.Where(group => group.Name != "eye");
            if (Viewer.IsTicked(system))
                Assert.Equal(system.Models(Viewer.mGender).Select(model => model.Name), groups.Select(group => group.Name));
            else
                Assert.DoesNotContain(groups, group => group.Active || system != BodySystem.Muscular);
        }
    }
}
