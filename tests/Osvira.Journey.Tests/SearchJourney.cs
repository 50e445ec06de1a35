namespace Osvira.Journey.Tests;

public class SearchJourney : RealBodyTest
{
    private const int FieldLength = 25;

    /// <summary>Most of the side that faces the camera must show: in the open, and under nothing but faded parts.</summary>
    private const float LeastShareInSight = 0.5f;

    /// <summary>Across, on the screen, in pixels: large enough to make out.</summary>
    private const float LeastSize = 30;

    [Theory]
    [InlineData("Male")]
    [InlineData("Female")]
    public void Every_catalogue_entry_is_found_isolated_named_and_shown_large_and_clear_above_the_window(string gender)
    {
        bool male = gender == "Male";
        Press("Skeleton", "option");
        Tick(gender);
        Press("search");

        var entries = (male ? BodySystem.All : [BodySystem.Urogenital])
            .SelectMany(system => system.Catalogue(new(), male).Distinct().Select(name => (system, name)));
        string[] problems = [.. entries.Select(entry => Visit(entry.system, entry.name)).OfType<string>()];
        Assert.True(problems is [], string.Join('\n', problems));
    }

    /// <summary>Rows that read alike, the parts that they stand for, and the groups of these parts.</summary>
    [Theory]
    [InlineData("2nd middle", "2nd Middle phalanx L", 0, "Appendicular", "lower limb")]
    [InlineData("2nd middle", "2nd Middle phalanx L", 1, "Appendicular", "upper limb")]
    [InlineData("subclavian", "subclavian artery R", 0, "thorax", "artery")]
    [InlineData("subclavian", "subclavian artery R", 1, "upper limb", "artery")]
    public void Each_of_two_rows_of_one_name_goes_to_its_own_part(
        string text, string name, int row, string grandparent, string parent)
    {
        Press("Skeleton");
        Search(text);
        var rows = User.Shown<TextCommand>().Where(command => command.Layout.Text == name).ToArray();
        Assert.Equal(2, rows.Length);
        User.Tap(User.PointOn(User.Shown<TextCommand>().Single(button =>
            button.Layout.Text == "go to" && Math.Abs(button.Bounds.Center.Y - rows[row].Bounds.Center.Y) < 1)));
        User.Wait();

        var shown = Viewer.mGORoot.VisibleParts().Where(part => part.Name == name).ToArray();
        Assert.Equal([(grandparent, parent)], shown.Select(part => (part.Parent!.Parent!.Name, part.Parent.Name)));
        Assert.True(IsInTheOpen(PointOf(shown[0])), $"{name} is not in sight.");
        Assert.Equal([grandparent, parent, name], User.Texts[..3]);
    }

    /// <summary>Words typed while the chosen hit's system loads change the rows, but not the part that is then shown.</summary>
    [Theory]
    [InlineData("femoris")]
    [InlineData("fe")]
    [InlineData("xyz")]
    public void A_hit_chosen_before_its_system_loads_is_the_one_shown_whatever_is_typed_meanwhile(string typed)
    {
        Press("Skeleton");
        Search("fem");
        User.Tap(GoToBeside("Biceps femoris L"));
        Assert.True(Viewer.mLoadIndex >= 0, "The muscles are not loading.");
        User.Tap(User.PointOn(User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.TextField)));
        User.Edit(new(EditKind.SelectAll), TextEdit.Insert(typed));
        User.Wait();

        AssertBicepsFemorisAlone();
    }

    /// <summary>A "go to" pressed again before the hit's system has loaded still shows that hit alone, once it has.</summary>
    [Fact]
    public void A_go_to_pressed_twice_over_a_load_shows_its_hit_alone()
    {
        Press("Skeleton");
        Search("biceps femoris");
        var goTo = GoToBeside("Biceps femoris L");
        User.Tap(goTo);
        User.Tap(goTo);
        Assert.True(Viewer.mLoadIndex >= 0, "The muscles loaded at once.");
        User.Wait();

        AssertBicepsFemorisAlone();
    }

    /// <summary>The bar names the found part, untranslated, with nothing selected; the page must be about that part too.</summary>
    [Theory]
    [InlineData("english", "English")]
    [InlineData("english", "Français")]
    [InlineData("english", "Español")]
    public void After_a_go_to_the_info_page_describes_the_part_that_the_bar_names(string flag, string language)
    {
        Press("Skeleton", flag);
        Tick(language);
        Press("closewide");
        TapOn("Femur L");
        Search("clavicle");
        Press("go to", "info");
        Assert.Equal("Clavicle L", User.Texts[2]);
        string[] page = User.Texts[3..];

        // Picked by hand, the same part fills the page afresh.
        TapOn("Clavicle L");
        Assert.Equal(User.Texts[3..], page);
        Assert.DoesNotContain("information is not available!", page);
    }

    /// <summary>Blanks count once, in what is typed and in the catalogue; where nothing is found, the list says so.</summary>
    [Theory]
    [InlineData("English", "Male", "superficial palmar arch", "superficial  palmar arch vein R")]
    [InlineData("English", "Male", "superficial   palmar  arch", "superficial  palmar arch vein R")]
    [InlineData("English", "Female", "ovary", "ovary R")]
    [InlineData("English", "Male", "ovary", "Nothing found.")]
    [InlineData("Français", "Male", "stapes", "Aucun résultat.")]
    [InlineData("Español", "Female", "cochlea", "No hay resultados.")]
    [InlineData("Deutsch", "Male", "vagus", "Keine Treffer.")]
    public void The_list_shows_what_the_words_find_or_that_they_find_nothing(
        string language, string gender, string text, string expected)
    {
        Press("Skeleton", "option");
        Tick(gender);
        Press("closewide", "english");
        Tick(language);
        Search(text);

        string[] nothing = new LangData().nothingfoundnames;
        bool found = !nothing.Contains(expected);
        Assert.Contains(expected, User.Texts);
        Assert.Equal(found, User.Texts.Contains("go to"));
        Assert.Equal(found ? [] : [expected], User.Texts.Where(nothing.Contains));
    }

    /// <summary>A hit keeps the skull in view with its eyes, whatever had put them away, and a view of it comes back so.</summary>
    [Theory]
    [InlineData("Male")]
    [InlineData("Nervous")]
    public void The_skull_beside_a_hit_keeps_its_eyes_and_a_view_of_it_comes_back_as_it_was(string before)
    {
        if (before == "Male")
            Press("Male");
        else
        {
            Press("Skeleton", "layer");
            Tick(new LangData().nersysnames[0]);
            Press("closewide");
        }
        Search("stomach");
        Press("go to");
        Assert.Contains("Frontal", VisibleParts);
        Assert.Contains("eye L", VisibleParts);
        Assert.Contains("eye R", VisibleParts);

        Press("closewide", "option", "empty0", "Save");
        string[] saved = [.. VisibleParts, View[^1]];
        Press("Load");
        Assert.Equal(saved, (string[])[.. VisibleParts, View[^1]]);
    }

    /// <summary>
    /// A part deep in the skull is seen through faded bones, from where little is in the way, and nothing that is not
    /// faded stands between it and the camera over more than a sliver of the open space, the eyes included.
    /// </summary>
    [Theory]
    [InlineData(1121, 950, 0, "basilar artery L", "Male")]
    [InlineData(1280, 720, 0, "basilar artery R", "Male")]
    [InlineData(851, 360, 160, "basilar artery L", "Female")]
    [InlineData(1121, 950, 0, "basilar artery R", "Female")]
    public void A_found_part_deep_inside_is_framed_with_nothing_in_front_of_it_left_solid(
        int width, int height, float dpi, string name, string gender)
    {
        const float Sliver = 0.02f;
        Restart(new Screen(width, height, dpi == 0 ? Screen.BaseDpi : dpi));
        Press("Skeleton", "option");
        Tick(gender);
        Press("closewide");
        Search(name);
        Press("go to");
        User.Wait();

        var hit = Viewer.GroupOf(BodySystem.Circulatory).VisibleParts().Single();
        var (near, size) = NearSide(hit);
        Assert.InRange(near.Average(point => InSight(hit, point) ? 1 : 0), LeastShareInSight, 1);
        Assert.InRange(size, LeastSize, float.MaxValue);
        var (solid, share) = InFront(hit).MaxBy(pair => pair.Share);
        Assert.True(share <= Sliver, $"{solid} stands in front of {name} over {share:P1} of the open space.");
    }

    /// <summary>The muscle on top of the shoulder blade is best seen from above, the artery behind the jaw from below.</summary>
    [Theory]
    [InlineData("Supraspinatus L", "Muscular", -1)]
    [InlineData("maxillary artery R", "Circulatory", 1)]
    public void A_found_part_is_framed_from_above_or_below_where_it_shows_best(string name, string system, int looking)
    {
        Press("Skeleton");
        Search(name);
        Press("go to");
        User.Wait();

        var hit = Viewer.GroupOf(BodySystem.All.Single(each => each.Group == system)).VisibleParts().Single();
        Assert.InRange(Camera.Forward.Y * looking, 0.9f, 1);
        Assert.InRange(NearSide(hit).Near.Average(point => InSight(hit, point) ? 1 : 0), LeastShareInSight, 1);
    }

    private Vector2 GoToBeside(string name) => User.PointOn(User.Shown<TextCommand>().Single(button =>
        button.Layout.Text == "go to" && Math.Abs(button.Bounds.Center.Y - User.Text(name).Bounds.Center.Y) < 1));

    /// <summary>Of the muscles, the found one alone shows, and the bar names it.</summary>
    private void AssertBicepsFemorisAlone()
    {
        Assert.Equal(["Biceps femoris L"], Viewer.GroupOf(BodySystem.Muscular).VisibleParts().Select(part => part.Name));
        Assert.Equal(["Muscular", "leg", "Biceps femoris L"], User.Texts[..3]);
    }

    /// <returns>What is wrong, if anything.</returns>
    private string? Visit(BodySystem system, string name)
    {
        User.Tap(User.PointOn(User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.TextField)));
        User.Edit(new(EditKind.SelectAll), TextEdit.Insert(name[Math.Max(0, name.Length - FieldLength)..]));
        User.Tap(User.PointOn(ScrollToButtonOf(system.Tag, name)));
        User.Wait();

        var shown = Viewer.GroupOf(system).VisibleParts();
        if (shown is not [.., var hit] || shown.Any(part => part.Name != name))
            return $"{system}, \"{name}\": shows [{string.Join(", ", shown.AsEnumerable())}].";
        if (User.Texts[2] != name)
            return $"{system}, \"{name}\": the bar names {User.Texts[2]}.";

        var (near, size) = NearSide(hit);
        double share = near.Average(point => InSight(hit, point) ? 1 : 0);
        return share >= LeastShareInSight && size >= LeastSize
            ? null
            : $"{system}, \"{name}\": {share:P0} of its near side is in sight, and it is {size:F0} px across.";
    }

    /// <summary>In the open, and under nothing but the part itself or faded parts.</summary>
    private bool InSight(SceneObject part, Vector2 point) => IsInTheOpen(point)
        && User.Stage.Raycast(Camera.ScreenPointToRay(point), float.MaxValue) is { } under
        && (under == part || IsFaded(under));

    private static bool IsFaded(SceneObject part) => part.Renderer!.Material.Name == "Transparency";

    /// <summary>The solid parts that show nearer to the camera than any of a part, with their shares of the open space.</summary>
    private (SceneObject? Part, float Share)[] InFront(SceneObject part)
    {
        const int Across = 60;
        var box = part.Renderer!.Bounds;
        float nearest = Enumerable.Range(0, 8)
            .Select(i => box.Center + box.Extents * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1))
            .Min(corner => Vector3.Dot(corner - Camera.Position, Camera.Forward));
        var open = (from i in Enumerable.Range(0, Across)
                    from j in Enumerable.Range(0, Across)
                    select new Vector2((i + 0.5f) * Host.Screen.Width / Across, (j + 0.5f) * Host.Screen.Height / Across))
            .Where(IsInTheOpen).ToArray();
        var solid = open.Select(point =>
        {
            var ray = Camera.ScreenPointToRay(point);
            float distance = float.PositiveInfinity;
            var first = User.Stage.Raycast(ray, ref distance);
            return first is null || first == part || IsFaded(first)
                || distance * Vector3.Dot(ray.Direction, Camera.Forward) >= nearest ? null : first;
        }).OfType<SceneObject>();
        return [(null, 0), .. solid.GroupBy(first => first).Select(group => (group.Key, group.Count() / (float)open.Length))];
    }

    /// <summary>
    /// Where the middles of the triangles that face the camera are on the screen, for an even sample of them, and how
    /// far apart the part's farthest points are there.
    /// </summary>
    private (Vector2[] Near, float Size) NearSide(SceneObject part)
    {
        const int Samples = 200;
        var (mesh, _, world) = User.Stage.Frame.Scene!.Draws.First(draw => draw.Mesh == part.Renderer!.Meshes[0]);
        int triangles = mesh.Indices.Length / 3;
        var near = new List<Vector2>();
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        foreach (int first in Enumerable.Range(0, Samples).Select(i => 3 * (int)((long)i * triangles / Samples)))
        {
            var corners = Enumerable.Range(first, 3).Select(index => mesh.Indices[index]).ToArray();
            var middle = Vector3.Transform(corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Positions[i]) / 3, world);
            var normal = Vector3.TransformNormal(corners.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Normals[i]), world);
            var onScreen = Camera.WorldToScreenPoint(middle);
            (least, most) = (Vector2.Min(least, onScreen), Vector2.Max(most, onScreen));
            if (Vector3.Dot(normal, Camera.Position - middle) > 0)
                near.Add(onScreen);
        }
        return ([.. near], Vector2.Distance(least, most));
    }

    private TextCommand ScrollToButtonOf(string tag, string name)
    {
        var list = User.PointOn(User.Text("go to"));
        User.Wheel(list, notches: 1000);
        while (true)
        {
            var before = User.Stage.Frame.Overlay;
            TextCommand[] texts = [.. User.Shown<TextCommand>()];
            foreach (var (left, middle, button) in texts.Zip(texts.Skip(1), texts.Skip(2)))
            {
                // A row scrolled out of the list still draws, clipped away; only one that shows can be tapped.
                if ((left.Layout.Text, middle.Layout.Text, button.Layout.Text) == (tag, name, "go to")
                    && button.Clip.Contains(button.Bounds.Center))
                    return button;
            }
            User.Wheel(list, notches: -2);
            Assert.True(before != User.Stage.Frame.Overlay, $"No row reads {tag} \"{name}\".");
        }
    }
}
