/*
 * Checks the loading, hiding and unloading of body systems, which is spread over many passes of
 * the viewer. A tap only starts a load; mLoadIndex counts its passes and is negative when none is
 * running. The tests therefore either step through a load or wait for its end before they look at
 * the groups and flags. The last test presses things at random and checks that the loads still
 * come to rest.
 */
using Osvira.App.Tests.Support;
using Osvira.App.Viewer;
using Osvira.Engine;
using Osvira.Testing;

namespace Osvira.App.Tests.Viewer;

public class SystemTests : BoxBodyTest
{
    [Fact]
    public void A_system_loads_a_group_every_ten_passes_with_the_back_key_ignored()
    {
        User.Tap("Muscles");
        var muscles = Viewer.GroupOf(BodySystem.Muscular);
        while (Viewer.mLoadIndex >= 0)
        {
            // The division rounds up: index 0 gives no groups, 1 to 10 give one, and 11 gives two.
            Assert.Equal((Viewer.mLoadIndex + 9) / 10, muscles.Children.Count);
            Assert.Contains(User.Shown<PanelCommand>(), panel => panel.Role == SkinRole.ProgressFill);
            // Holding the key also moves the viewer on, so the loop ends only if the load
            // continues in spite of it.
            User.Hold(Keys.Back);
        }
        User.Wait();
        Assert.Contains("closewide", User.Images);

        // Copied before the system is hidden, to show that the same groups return in the same
        // order.
        SceneObject[] groups = [.. muscles.Children];
        Tick("Muscular System");
        Assert.Empty(muscles.VisibleParts());
        Tick("Muscular System");
        Assert.Equal(groups, muscles.Children.Where(group => group.Active));
    }

    [Fact]
    public void Unloading_destroys_a_system_and_forgets_its_parts_but_keeps_the_eyes()
    {
        int released = 0;
        Host.Released += _ => released++;
        Press("Skeleton", "layer");
        Tick("Nervous System");
        Pick("eye L");
        Press("transhalf");
        Pick("Spinal nerves C4-C8 R");
        Press("transhalf");
        Tick("Nervous System");

        Assert.Null(Viewer.SelectedObject);
        Assert.Equal(2, released);
        Assert.Equal(["eye L", "eye R"], Viewer.GroupOf(BodySystem.Nervous).VisibleParts().Select(part => part.Name));
        // The eye was faded before the unload. Making it solid and letting it go must leave no
        // marks, neither its own nor one of the destroyed nerve.
        Pick("eye L");
        Press("solid");
        Pick("eye L");
        Assert.Empty(Marked);
    }

    [Fact]
    public void Loads_that_interrupt_each_other_all_end_even_with_the_window_closed()
    {
        Press("Skeleton", "layer");
        // The digestive system is tapped twice, which asks for it and takes it back, so its flag
        // must end false while the other two end true.
        foreach (string row in (string[])["Muscular System", "Urogenital System", "Digestive System", "Digestive System"])
            User.TapBeside(row);
        User.TapImage("option");
        // Changes the body while the systems are in play; mGender is false for the female one.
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
        // Showing the femur alone hides the muscles, and opening their tile later must bring them
        // back into view.
        Press("go to", "closewide", "exit", "Muscles");
        Assert.Contains("Psoas major L", VisibleParts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_is_pressed_during_loads_they_come_to_a_sound_rest(int seed)
    {
        var user = new RandomUser(User, Host, seed);
        // With 25 actions in each of 150 rounds, a seed gives 3750 actions. Loads may overlap
        // within a round and are checked after the wait that ends it.
        for (int round = 0; round < 150; round++)
        {
            for (int action = 0; action < 25; action++)
                user.PressSomething();
            User.Wait();
            AssertLoadsAtRest();
        }
    }
}
