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

    [Fact]
    public void The_skeleton_alone_comes_back_with_its_eyes_after_a_restart()
    {
        Press("Skeleton", "option", "empty0", "Save");
        string[] saved = View;
        Assert.Contains("eye L", saved);

        Press("Load");
        Assert.Equal(saved, View);
        Restart();
        Press("Skeleton", "option", "slot0", "Load");
        Assert.Equal(saved, View);
        Back();
        Back();
        Press("Skeleton");
        Assert.Contains("eye R", VisibleParts);

        // A preset without the nervous system puts the eyes away, but they come back with the skeleton.
        Back();
        Press("Heart");
        Back();
        Back();
        Press("Skeleton");
        Assert.Equal(saved, View);
    }

    /// <summary>Without their system the eyes go with the skull, unless the view had them otherwise.</summary>
    [Theory]
    [InlineData("an eye hidden")]
    [InlineData("a skull bone found")]
    public void Eyes_that_a_view_showed_otherwise_than_its_skull_come_back_as_they_were(string view)
    {
        Press("Skeleton");
        if (view == "an eye hidden")
        {
            Viewer.SelectedObject = Part("eye L");
            Press("trans");
        }
        else
        {
            Search("Frontal");
            Press("go to", "closewide");
        }
        Assert.DoesNotContain("eye L", ComesBackAfterARestart(slot: 0));
    }

    /// <summary>
    /// A toe bone bears the name of a finger bone, and the right subclavian artery is two parts of one name. A view lists
    /// each part that it shows, so where such a name stands once, its neighbours in the list tell which part it is.
    /// </summary>
    [Fact]
    public void Of_two_parts_of_one_name_a_view_shows_those_that_it_showed()
    {
        const string Phalanx = "2nd Middle phalanx L", Artery = "subclavian artery R";
        Press("Foot");
        Assert.Equal(["Appendicular/lower limb"], PlacesOf(Phalanx));
        Press("exit", "Heart");
        Assert.Equal(["thorax/artery", "upper limb/artery"], PlacesOf(Artery));

        Press("exit", "Skeleton");
        Viewer.SelectedObject = Viewer.mGORoot.VisibleParts().First(part => part.Name == Phalanx && part.Parent!.Name == "upper limb");
        Press("trans", "option", "empty3", "Save");
        Restart();
        Press("Skeleton", "option", "slot3", "Load");
        Assert.Equal(["Appendicular/lower limb"], PlacesOf(Phalanx));

        string[] PlacesOf(string name) =>
        [
            .. Viewer.mGORoot.VisibleParts().Where(part => part.Name == name)
                .Select(part => $"{part.Parent!.Parent!.Name}/{part.Parent.Name}").Order(),
        ];
    }

    [Fact]
    public void The_ear_view_comes_back_as_the_ear_view_and_an_older_ear_slot_as_before()
    {
        Press("Ear");
        TapOn("pinna");
        Press("trans", "option", "empty1", "Save");
        // The hidden part is still selected, which a saved view does not keep.
        string[] saved = [.. VisibleParts, View[^1]];
        Assert.Contains("cochlea", saved);
        Assert.DoesNotContain("pinna", saved);
        Assert.DoesNotContain("Femur L", saved);

        Restart();
        Press("Skeleton", "option", "slot1", "Load");
        Assert.Equal(saved, (string[])[.. VisibleParts, View[^1]]);
        Press("closewide", "back");
        Assert.Contains("pinna", VisibleParts);
        Assert.DoesNotContain("Femur L", VisibleParts);

        // Before the ear view had a section of its own, it was saved as a skeleton with nothing shown.
        const string EmptySkeleton = "Skeletal\nEND\n";
        string older = File.ReadAllText(DataPath("Slot1"));
        File.WriteAllText(DataPath("Slot1"), older[..(older.IndexOf(EmptySkeleton, StringComparison.Ordinal) + EmptySkeleton.Length)]);
        Press("option", "Load");
        Assert.Empty(VisibleParts);
        Assert.Empty(Host.Lines);
    }

    [Fact]
    public void The_nervous_system_shown_beside_the_ear_comes_back_with_it()
    {
        Press("Ear", "layer");
        Tick(new LangData().nersysnames[0]);
        Press("closewide");
        TapOn("cochlea");
        Press("trans");
        Viewer.SelectedObject = Part("frontal lobe L");
        Press("trans");
        Assert.Contains("frontal lobe R", ComesBackAfterARestart(slot: 1));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("SCENE_SETTING\n0\n")]
    [InlineData("not a view")]
    public void Loading_a_slot_that_was_never_saved_or_is_damaged_lets_a_started_load_go_on(string? slotText)
    {
        if (slotText is not null)
            DataFile.Replace((DataPath("Slot3"), slotText));
        Press("Skeleton", "layer");
        User.TapBeside(new LangData().musclesysnames[0]);
        User.TapImage("option");
        User.Tap("empty3");
        Assert.True(Viewer.mLoadIndex >= 0, "The load ended before the press.");
        User.Tap("Load");
        User.Wait();

        AssertLoadsAtRest();
        Assert.True(Viewer.mMuscleSystemLoad);
        Assert.Contains("Deltoid L", VisibleParts);
    }

    /// <summary>
    /// A save pressed while the systems load keeps the view as it is once they are whole and the tile's view is laid out,
    /// not the half of it.
    /// </summary>
    [Theory]
    [InlineData("system")]
    [InlineData("gender")]
    [InlineData("tile")]
    public void A_view_saved_while_its_systems_load_comes_back_whole(string loading)
    {
        switch (loading)
        {
            case "system":
                Press("Skeleton", "layer");
                User.TapBeside(new LangData().musclesysnames[0]);
                User.TapImage("option");
                break;
            case "gender":
                Press("Skeleton", "layer");
                Tick(new LangData().urosysnames[0]);
                Press("option");
                User.TapBeside("Female");
                break;
            default:
                User.Tap("Female");
                break;
        }
        User.Tap("empty3");
        Assert.True(Viewer.mLoadIndex >= 0, "The load ended before the press.");
        User.Tap("Save");
        User.Wait();
        string[] whole = View;

        Restart();
        Press("Skeleton", "option", "slot3", "Load");
        Assert.Equal(whole, View);
        Assert.Empty(Host.Lines);
    }

    /// <summary>
    /// A save that waits for a load is not made when something else calls the load off first, and the settings page
    /// says so, as it does of any save that did not happen.
    /// </summary>
    [Theory]
    [InlineData("go to")]
    [InlineData("START")]
    [InlineData("exit")]
    public void A_save_whose_load_is_called_off_says_that_it_was_not_made(string callingOff)
    {
        var texts = new LangData();
        Press("Skeleton", "layer");
        User.TapBeside(texts.musclesysnames[0]);
        User.TapImage("option");
        User.Tap("empty3");
        User.Tap("Save");
        switch (callingOff)
        {
            case "go to":
                User.TapImage("search");
                User.Edit(new(EditKind.SelectAll), TextEdit.Insert("femur"));
                User.Wait(frames: 1);
                break;
            case "START":
                User.TapImage("quiz");
                User.Tap("Skeletal");
                User.Tap("skull");
                break;
            default:
                User.TapImage("closewide");
                break;
        }
        Assert.True(Viewer.mLoadIndex >= 0, "The load ended before it was called off.");
        User.Tap(User.PointOn(User.Control(callingOff)));
        User.Wait();
        if (callingOff == "exit")
            Press("Skeleton");
        Press("option");

        Assert.False(File.Exists(DataPath("Slot3")));
        Assert.Contains(texts.notsavednames[0], User.Texts);
    }

    /// <summary>The view whose Load was pressed comes back, whatever slot is chosen while its systems load.</summary>
    [Fact]
    public void A_slot_chosen_while_a_loaded_view_waits_for_its_systems_does_not_take_its_place()
    {
        Press("Skeleton");
        TapOn("Body of sternum");
        Press("trans", "option", "empty1", "Save", "closewide");
        Back();
        Press("Skeleton", "layer");
        Tick(new LangData().musclesysnames[0]);
        Press("closewide");
        TapOn("Deltoid L");
        Press("trans", "option", "empty3", "Save", "closewide");
        string[] loaded = VisibleParts;
        Back();

        Press("Skeleton", "option");
        User.Tap("slot3");
        User.Tap("Load");
        Assert.True(Viewer.mLoadIndex >= 0, "The load ended before another slot was chosen.");
        User.Tap("slot1");
        User.Wait();

        Assert.Equal(loaded, VisibleParts);
    }

    /// <summary>
    /// Saves the view in a slot that has its default name, starts again and loads it. What shows, and from where, must be
    /// as it was; the selection is not kept.
    /// </summary>
    /// <returns>What showed.</returns>
    private string[] ComesBackAfterARestart(int slot)
    {
        Press("option", $"empty{slot}", "Save");
        string[] saved = [.. VisibleParts, View[^1]];
        Restart();
        Press("Skeleton", "option", $"slot{slot}", "Load");
        Assert.Equal(saved, (string[])[.. VisibleParts, View[^1]]);
        Assert.Empty(Host.Lines);
        return saved;
    }
}
