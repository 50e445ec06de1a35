namespace Osvira.Journey.Tests;

public class HomeJourney : RealBodyTest
{
    /// <summary>Each button, a part that its view has on the screen, and one that it does not show.</summary>
    private static readonly (string Button, string Shown, string Absent)[] Views =
    [
        ("Skeleton", "Femur L", "Deltoid L"),
        ("Muscles", "Deltoid L", "stomach"),
        ("Brain", "cerebellum", "Frontal"),
        ("Heart", "left ventricle", "stomach"),
        ("Organs", "stomach", "Deltoid L"),
        ("Female", "uterus", "prostate"),
        ("Male", "prostate", "uterus"),
        ("Hand", "Capitate R", "stomach"),
        ("Osvira", "Femur L", "Deltoid L"),
        ("Ear", "cochlea", "Femur L"),
        ("Foot", "Talus L", "stomach"),
    ];

    [Fact]
    public void Each_button_gives_its_view_from_a_fresh_start_and_after_each_of_the_others()
    {
        Dictionary<string, string[]> fresh = [];
        foreach (var (button, shown, absent) in Views)
        {
            Restart();
            Open(button);
            Assert.Equal([shown], VisibleParts.Intersect([shown, absent]));
            Assert.True(PointsOn(Part(shown)).Any(IsInTheOpen), $"{button} has {shown} off the screen.");
            Assert.DoesNotContain(Host.Lines, line => line.Contains("Cannot load") || line.Contains("Cannot show"));
            fresh[button] = View;
        }

        // Going from each button to every later one and back takes every pair in both orders.
        string[] buttons = [.. fresh.Keys];
        var tour = buttons.SelectMany((first, i) => buttons[(i + 1)..].SelectMany(later => new[] { later, first }).Prepend(first));
        foreach (string button in tour)
        {
            Press("exit");
            Open(button);
            Assert.Equal(fresh[button], View);
        }
    }

    /// <summary>Each button, and the parts of its view that must lie wholly in the open: the whole body's ends, or its subject.</summary>
    private static readonly (string Button, string[] Parts)[] Subjects =
    [
        ("Skeleton", ["Frontal", "Talus L", "Talus R"]), ("Muscles", ["Deltoid L", "Talus L"]), ("Brain", ["cerebellum"]),
        ("Heart", ["left ventricle"]), ("Organs", ["stomach"]), ("Female", ["uterus"]), ("Male", ["prostate"]),
        ("Hand", ["Capitate R"]), ("Osvira", ["Frontal", "Talus R"]), ("Ear", ["cochlea"]), ("Foot", ["Talus L"]),
    ];

    /// <summary>Devices and windows either way up, from the phone on its side to the tall tablet.</summary>
    public static TheoryData<string> Screens =>
    [
        "851x360@160", "1280x800@213", "640x360@160", "800x480@240", "2340x1080@420", "1920x1080@480", "1280x720@320",
        "1024x600@160", "851x600@160", "480x800@240", "1080x2340@420", "800x1280@160", "1121x950@160",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_view_opens_in_the_space_between_the_name_bar_the_toolbar_and_the_banner(string screen)
    {
        int[] size = [.. screen.Split('x', '@').Select(int.Parse)];
        Restart(new Screen(size[0], size[1], size[2]));
        foreach (var (button, parts) in Subjects)
        {
            Open(button);
            foreach (string name in parts)
            {
                var covered = PointsOn(Part(name)).Where(point => !IsInTheOpen(point)).ToArray();
                Assert.True(covered.Length == 0, $"{button} has {name} out of the open at {covered.FirstOrDefault()} on {screen}.");
            }
            Press("exit");
        }
    }

    /// <summary>Beside a window at the side, as on a short screen, Reset fits the body into the space left of it.</summary>
    [Theory]
    [InlineData("851x360@160")]
    [InlineData("640x360@160")]
    public void Reset_with_a_window_beside_the_model_shows_the_whole_skeleton_in_the_open(string screen)
    {
        int[] size = [.. screen.Split('x', '@').Select(int.Parse)];
        Restart(new Screen(size[0], size[1], size[2]));
        Open("Skeleton");
        TapOn("Frontal");
        Press("info", "back");
        foreach (string name in (string[])["Frontal", "Talus L", "Talus R"])
        {
            var covered = PointsOn(Part(name)).Where(point => !IsInTheOpen(point)).ToArray();
            Assert.True(covered.Length == 0, $"After Reset, {name} is out of the open at {covered.FirstOrDefault()} on {screen}.");
        }
    }

    /// <summary>Each view picks a part, and the next one, or Reset, must start with nothing named or marked.</summary>
    [Fact]
    public void A_view_from_home_or_a_reset_starts_with_an_empty_name_bar_and_nothing_selected()
    {
        (string Button, string Picked)[] tour =
            [("Skeleton", "Femur L"), ("Muscles", "Deltoid L"), ("Brain", "cerebellum"), ("Heart", "left ventricle"),
            ("Ear", "cochlea"), ("Skeleton", "Frontal")];
        foreach (var (button, picked) in tour)
        {
            Open(button);
            AssertNothingNamed(button);
            TapOn(picked);
            Assert.Contains(picked, User.Texts);
            Press("exit");
        }
        Open("Skeleton");
        TapOn("Femur L");
        Press("back");
        AssertNothingNamed("Reset");

        void AssertNothingNamed(string view)
        {
            string[] highlighted = [.. Marked.Where(mark => mark.EndsWith("HighlightedMat", StringComparison.Ordinal) || mark.EndsWith("TransSelectMat", StringComparison.Ordinal))];
            Assert.True(Viewer.SelectedObject is null && highlighted.Length == 0, $"{view} starts with {string.Join(", ", highlighted)}.");
            string[] bar = [.. User.Shown<TextCommand>().Where(text => text.Bounds.Y < Host.Screen.Height / 10).Select(text => text.Layout.Text)];
            Assert.True(bar.Length == 0, $"{view} names {string.Join(" / ", bar)}.");
        }
    }

    /// <summary>Once Reset names nothing, the info page describes nothing either, open or opened again.</summary>
    [Fact]
    public void After_a_reset_the_info_page_no_longer_describes_the_part_picked_before()
    {
        Open("Skeleton");
        TapOn("Frontal");
        Press("info");
        Assert.Contains("Frontal", User.Texts);

        Press("back");
        Assert.DoesNotContain("Frontal", User.Texts);
        Press("closewide", "info");
        Assert.DoesNotContain("Frontal", User.Texts);
    }

    /// <summary>
    /// A part that goes with its system, switched off or reloaded in the other gender, is named and described no more,
    /// on the open info page or on opening it again.
    /// </summary>
    [Theory]
    [InlineData("system")]
    [InlineData("gender")]
    public void A_part_unloaded_with_its_system_is_no_longer_named_or_described(string unloading)
    {
        Press("Skeleton", "layer");
        Tick("Urogenital System");
        Press("closewide");
        TapOn("corpus cavernosum");
        Press("info");
        Assert.Contains(User.Texts, Names);

        if (unloading == "system")
        {
            Press("layer");
            Tick("Urogenital System");
        }
        else
        {
            Press("option");
            Tick("Female");
        }
        Assert.DoesNotContain(User.Texts, Names);
        Press("closewide", "info");
        Assert.DoesNotContain(User.Texts, Names);

        static bool Names(string text) => text.Contains("cavernosum", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The muscles are put away rather than destroyed when their system is switched off, yet they leave the body all the
    /// same: neither the muscle nor the group that was selected stays named or highlighted, now or when they come back.
    /// </summary>
    [Theory]
    [InlineData("the muscle")]
    [InlineData("its group")]
    public void Muscles_switched_off_are_no_longer_named_and_come_back_unselected(string selected)
    {
        Press("Skeleton", "layer");
        Tick("Muscular System");
        Press("closewide");
        TapOn("Deltoid L");
        if (selected == "its group")
            Press("shoulder girdle");
        Press("info");
        Assert.Contains(User.Texts, Names);

        Press("layer");
        Tick("Muscular System");
        Assert.DoesNotContain(User.Texts, text => Names(text) || text is "Muscular" or "shoulder girdle");
        Press("closewide", "info");
        Assert.DoesNotContain(User.Texts, Names);

        Press("layer");
        Tick("Muscular System");
        Assert.Contains("Deltoid L", VisibleParts);
        Assert.Empty(Marked);

        static bool Names(string text) => text.Contains("deltoid", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Each group button of the name bar highlights the group of the part that the bar names: after the parent's group
    /// too, after a second tap on the part, and after a search.
    /// </summary>
    [Theory]
    [InlineData("after its parent", "Appendicular", "Humerus R")]
    [InlineData("tapped again", "lower limb", "Tibia L")]
    [InlineData("found", "lower limb", "Femur L")]
    public void A_group_button_highlights_the_group_of_the_named_part(string how, string group, string member)
    {
        Open("Skeleton");
        if (how == "found")
        {
            Search("femur");
            Press("go to", "closewide");
        }
        else
        {
            TapOn("Femur L");
            if (how == "tapped again")
                TapOn("Femur L");
            else
                Press("lower limb");
        }
        Assert.Equal(["Appendicular", "lower limb"], User.Texts.Intersect(["Appendicular", "lower limb"]));

        Press(group);
        Assert.Contains($"{member}: HighlightedMat", Marked);
    }

    /// <summary>The eyes show where the skull does, in every view and after Reset, whatever the view before put away.</summary>
    [Fact]
    public void The_eyes_show_wherever_the_skull_shows()
    {
        foreach (var (button, _, _) in Views)
        {
            Open(button);
            AssertEyesWithSkull(button);
            Press("back");
            AssertEyesWithSkull($"{button} after Reset");
            Press("exit");
        }

        void AssertEyesWithSkull(string view)
        {
            var shown = Viewer.mGORoot.VisibleParts();
            bool skull = shown.Any(part => part.IsUnder("skull")), eyes = shown.Any(part => part.Name is "eye L" or "eye R");
            Assert.True(skull == eyes, $"{view} shows the skull {(skull ? "without" : "only with")} its eyes.");
        }
    }

    [Fact]
    public void The_rating_prompt_asks_only_where_the_store_page_can_open_and_keeps_yes_only_once_it_has()
    {
        var store = new Uri("https://example.org/store");
        DataFile.Replace((DataPath(Preferences.FileName), "USECount=7\n"));
        Restart();
        Assert.Equal([], UsesThatAsk(presses: 4, "yes", "no"));
        Assert.DoesNotContain("RATEStatus", File.ReadAllText(DataPath(Preferences.FileName)));

        // A system that opens nothing leaves the question open.
        Restart(settings: new(StorePage: store));
        Host.OpensLinks = false;
        Assert.Equal([12], UsesThatAsk(presses: 1, "yes", "no"));
        Host.OpensLinks = true;
        Assert.Equal([14], UsesThatAsk(presses: 2, "yes", "no"));
        Assert.Equal([store, store], Host.Links);
        // Round to the eighth use again, which would ask if the answer had not been kept.
        Assert.Equal([], UsesThatAsk(presses: 10, "no"));
        Assert.Contains("RATEStatus=1", File.ReadAllLines(DataPath(Preferences.FileName)));
    }

    /// <summary>Opens the muscles some times, and answers the prompt whenever it asks.</summary>
    private List<int> UsesThatAsk(int presses, params string[] answer)
    {
        List<int> asked = [];
        for (int press = 0; press < presses; press++)
        {
            Press("Muscles");
            if (User.Images.Contains("yes"))
            {
                asked.Add(Viewer.GetUserCount());
                Press(answer);
            }
            Press("closewide", "exit");
        }
        return asked;
    }

    private void Open(string button)
    {
        Press(button);
        Press([.. User.Images.Intersect(["no", "closewide"]).Reverse()]);
    }
}
