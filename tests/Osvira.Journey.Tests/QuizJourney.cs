/*
 * Plays the quiz through its on-screen controls and checks its scoring, wording, layout and marks,
 * and what may start, end or outlast it. The expected questions come from the quiz's own lists,
 * found by a region's place in the array of names. The full-score test answers through Answer,
 * which turns the body with LookRoundAndTap until a ray from the screen meets a wanted part, and
 * hides parts that are in the way. Each question needs its verdict, by Done or the first Finish,
 * before the step button moves on.
 */
using Xunit.Abstractions;

namespace Osvira.Journey.Tests;

public class QuizJourney(ITestOutputHelper output) : RealBodyTest
{
    // A look round is some laps of the body, each tilted against the last. A stride is about thirty degrees.
    private const int Laps = 6;
    private const int StridesPerLap = 12;
    private const float Stride = 64;

    private static readonly QuizData Quizzes = new();

    public static IEnumerable<object[]> Regions =>
    [
        .. Quizzes.skeletalName.Select(region => new[] { "Skeletal", region }),
        .. Quizzes.muscularName.Select(region => new[] { "Muscular", region }),
    ];

    [Theory]
    [MemberData(nameof(Regions))]
    public void A_quiz_can_be_played_to_a_full_score(string system, string region)
    {
        // The names and the lists run in parallel, so a region's index in the one finds its
        // questions in the other. The region must be looked up in its own system's arrays.
        var (regions, lists) = system == "Skeletal"
            ? (Quizzes.skeletalName, Quizzes.skeletalNameList)
            : (Quizzes.muscularName, Quizzes.muscularNameList);
        string[] questions = QuizData.Items(lists[Array.IndexOf(regions, region)]);
        Press("Skeleton", "quiz", system);
        // A region further down the list is not among the texts until the list is scrolled. There
        // is one scroll of three notches and no second try, so it must bring every later region
        // into view.
        if (!User.Texts.Contains(region))
            User.Wheel(User.PointOn(User.Text(regions[0])), notches: -3);
        Press(region, "START");

        foreach (var (i, question) in questions.Index())
        {
            Assert.Equal(question, User.Texts[0]);
            Answer(question, stillToCome: questions[i..]);
            // The last question's button reads Finish both before and after the verdict: the first
            // press judges, the second ends the quiz. With three questions, indices 0 and 1 press
            // Done and Next, and index 2 presses Finish twice.
            Press(i < questions.Length - 1 ? ["Done", "Next"] : ["Finish", "Finish"]);
        }
        Assert.Contains(User.Texts, text => text.Contains($"scored {questions.Length} out of {questions.Length}"));
    }

    /// <summary>A tap on the body after a verdict asks for the step button by the label it wears then, last question too.</summary>
    [Theory]
    [InlineData(0, "English")]
    [InlineData(1, "Français")]
    [InlineData(2, "Español")]
    [InlineData(3, "Deutsch")]
    public void The_box_that_asks_to_go_on_names_the_step_button_as_shown(int language, string label)
    {
        var texts = new LangData();
        SkeletonIn(label);
        Press("closewide", "quiz", "Skeletal", "skull", texts.startnames[language]);
        // Index 0 stands for the skull chosen above, so the count is right only while the skull is
        // the first skeletal region.
        int questions = QuizData.Items(Quizzes.skeletalNameList[0]).Length;
        for (int i = 0; i < questions; i++)
        {
            string step = i < questions - 1 ? "Next" : "Finish";
            // Nothing is picked before this press, as the box depends on a verdict having been
            // given and not on a right answer.
            Press(i < questions - 1 ? "Done" : "Finish");
            TapOn("Frontal");
            Assert.Contains(step, User.Texts);
            // The sentence is translated but quotes the button's English label, so on the last
            // question only that word is swapped for Finish.
            Assert.Contains(texts.quizinstrnames[language].Replace("Next", step, StringComparison.Ordinal), User.Texts);
            Press(step);
        }
        Assert.Contains(User.Texts, text => text.Contains(texts.leavequiznames[language], StringComparison.Ordinal));
    }

    /// <summary>Phones and windows on their side, where the quiz's controls take much of the height, and a tall screen.</summary>
    [Theory]
    [InlineData("851x360@160")]
    [InlineData("640x360@160")]
    [InlineData("1280x720@160")]
    [InlineData("800x1280@160")]
    public void The_skull_quiz_shows_its_region_clear_of_every_control(string screen)
    {
        int[] size = [.. screen.Split('x', '@').Select(int.Parse)];
        Restart(new Screen(size[0], size[1], size[2]));
        Press("Skeleton", "quiz", "Skeletal", "skull");
        var banner = User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.Banner).Bounds;
        var window = User.Shown<PanelCommand>().Single(panel => panel.Role == SkinRole.Window).Bounds;
        // Scrolls by quarter notches until START is listed and its lower edge is no lower than the
        // banner's top, as a press on a button under the banner would not reach it. The limit of
        // 200 steps, or 50 notches, keeps a list that never gets there from looping for ever.
        for (int step = 0; step < 200 && !(User.Texts.Contains("START") && User.Control("START").Bounds.Bottom <= banner.Y); step++)
            User.Wheel(Host.Screen.Flip(new(window.X + 20, window.Center.Y)), -0.25f);
        Press("START");

        foreach (var part in Viewer.mGORoot.VisibleParts())
        {
            var covered = PointsOn(part).Where(point => !IsInTheOpen(point)).ToArray();
            Assert.True(covered.Length == 0, $"{part.Name} lies under a control at {covered.FirstOrDefault()} on {screen}.");
        }
        // The second question, which the controls used to cover.
        Press("Done", "Next");
        Assert.Equal("Mandible", User.Texts[0]);
        TapOn("Mandible");
        Press("Done");
        Assert.Contains("Correct", User.Texts);
    }

    [Fact]
    public void Going_to_a_search_hit_ends_the_quiz_and_shows_the_hit_with_its_groups()
    {
        Press("Skeleton");
        Search("sacrum");
        Press("go to", "quiz", "Skeletal", "upper limb", "START");
        // A load that ends on the search page, but that no "go to" began, leaves the quiz alone.
        Press("layer");
        User.TapBeside("Nervous System");
        Press("search");
        // The earlier hit is still on the search page, so a load that wrongly repeated its "go to"
        // would end the quiz, drop the humerus or name the groups.
        Assert.True(Viewer.QuizMode);
        Assert.Contains("Humerus L", VisibleParts);
        Assert.DoesNotContain(User.Texts, text => text is "Appendicular" or "Axial");

        Press("go to");

        Assert.False(Viewer.QuizMode);
        Assert.DoesNotContain(User.Texts, text => text is "Done" or "Leave" || text.StartsWith("Quiz ", StringComparison.Ordinal));
        Assert.Equal(["Sacrum"], VisibleParts);
        var sacrum = Part("Sacrum");
        // The bar names the part from the outside in: its grandparent group, its parent group,
        // then the part itself.
        Assert.Equal([sacrum.Parent!.Parent!.Name, sacrum.Parent.Name, "Sacrum"], User.Texts[..3]);
    }

    [Fact]
    public void Loading_a_saved_view_ends_the_quiz_whose_region_it_replaces_and_a_slot_without_one_does_not()
    {
        Press("Skeleton");
        TapOn("Femur L");
        Press("trans", "option", "empty0", "Save", "closewide");
        // Taken after the femur is hidden, so it differs from the plain skeleton, and a load that
        // merely reset the body would not match it.
        string[] saved = VisibleParts;
        Press("quiz", "Muscular", "head", "START");
        Assert.True(Viewer.QuizMode);

        Press("option", "empty1", "Load");
        Assert.True(Viewer.QuizMode);
        Press("slot0", "Load");

        Assert.False(Viewer.QuizMode);
        Press("closewide");
        Assert.DoesNotContain(User.Texts, text => text is "Done" or "Leave" || text.StartsWith("Quiz ", StringComparison.Ordinal));
        Assert.Equal(saved, VisibleParts);
    }

    [Fact]
    public void Leaving_a_quiz_in_the_ear_view_leaves_the_ear_alone()
    {
        Press("Skeleton", "quiz", "Skeletal", "skull", "START");
        // Goes home without leaving the quiz, so its Leave button is still there to press in the
        // ear view.
        Back();
        Press("Home/ear");
        string[] ear = VisibleParts;
        Press("Leave");

        Assert.Equal(ear, VisibleParts);
        Assert.All(Viewer.mGORoot.VisibleParts(), part => Assert.True(part.IsUnder("ear"), $"{part} shows beside the ear."));
    }

    [Fact]
    public void Only_START_starts_a_quiz_and_on_its_own_system()
    {
        Press("Skeleton", "quiz", "Skeletal", "skull", "closewide", "layer");
        User.TapBeside("Nervous System");
        Press("quiz");
        Assert.False(Viewer.QuizMode, "A load that START did not ask for started the quiz.");

        Press("Muscular", "head");
        // Nervous, ticked while the muscles load for the quiz.
        User.Tap("START");
        // Tap is used here because the muscles must still be loading when the next system is
        // ticked. The check of whichSystem below proves that they are.
        User.TapImage("layer");
        User.Wait(frames: 1);
        Assert.Equal(BodySystem.Muscular.Id, Viewer.whichSystem);
        User.TapBeside("Nervous System");
        Press("quiz");
        Assert.True(Viewer.QuizMode);
        Assert.False(Viewer.mNevSystemLoad);
        Assert.Empty(Viewer.GroupOf(BodySystem.Nervous).VisibleParts());
    }

    /// <summary>The page may be looked over while the muscles load: the quiz that starts is the one START asked for.</summary>
    [Theory]
    [InlineData("Skeletal")]
    [InlineData("shoulder")]
    public void A_choice_made_while_a_quiz_waits_for_its_muscles_starts_no_other_quiz(string chosenMeanwhile)
    {
        string[] asked = QuizData.Items(Quizzes.muscularNameList[Array.IndexOf(Quizzes.muscularName, "head")]);
        Press("Skeleton", "quiz", "Muscular", "head");
        User.Tap("START");
        // Without this check the test could pass for nothing: once the muscles are in, the quiz
        // has started and the later choice comes too late to disturb it.
        Assert.True(Viewer.mLoadIndex >= 0, "The muscles loaded before another choice was made.");
        User.Tap(chosenMeanwhile);
        User.Wait();

        Assert.True(Viewer.QuizMode);
        Assert.Equal(asked[0], User.Texts[0]);
        Assert.Contains(VisibleParts, part => Part(part).IsUnder("Muscular"));
    }

    [Fact]
    public void A_wrong_pick_stands_out_from_every_colour_of_the_body()
    {
        // A plain red mark, which hardly showed on a muscle, differed from some muscles' own colour by as little as 36.
        const float LeastDifference = 50;
        Press("Skeleton", "layer");
        TickEverySystem();
        Press("closewide");
        // Gathered before the quiz starts, while each part still wears its own material and the
        // whole body is on show.
        var colours = Viewer.mGORoot.VisibleParts().Select(part => (part.Name, Colour: OwnColour(part))).ToArray();

        Press("quiz", "Muscular", "head", "START");
        string question = User.Texts[0];
        // The pick must be a wrong answer and have a point where a tap lands on it, not on
        // something in front.
        var pick = Viewer.GroupOf(BodySystem.Muscular).VisibleParts().First(part =>
            !Answers(part, question) && PointsOn(part).Any(point => PartUnder(point) == part));
        TapOn(pick.Name);
        Press("Done");

        var mark = pick.Renderer!.Material;
        // OwnColour reads vertex colours, but the mark is compared by its material's colour alone,
        // which is what shows only if vertex colours are off.
        Assert.False(mark.UsesVertexColor, $"{pick} shows its own colour.");
        var answer = Viewer.mGORoot.VisibleParts().First(part => Answers(part, question));
        // Only the nearest colour matters: if that one is at least 50 away, so are all the others.
        // The right answer's highlight joins the list so that the two marks can be told apart too.
        var (name, difference) = colours.Append((Name: "the right answer's highlight", Colour: Lab(answer.Renderer!.Material.Color)))
            .Select(other => (other.Name, Difference: Vector3.Distance(Lab(mark.Color), other.Colour)))
            .MinBy(other => other.Difference);
        output.WriteLine($"The mark differs least from {name}, by {difference:F0}.");
        Assert.True(difference >= LeastDifference, $"A wrong pick differs from {name} by only {difference:F0}.");
    }

    [Fact]
    public void The_quiz_controls_give_way_to_every_page_and_come_back_as_they_were()
    {
        Press("Skeleton", "quiz", "Skeletal", "skull", "START");
        TapOn("Frontal");
        Press("Done");
        string[] controls = ["Next", "Correct", "Leave"];
        // Intersect keeps the order of User.Texts, so this checks the order of the controls as
        // well as their presence.
        Assert.Equal(controls, User.Texts.Intersect(controls));

        foreach (string page in new[] { "info", "layer", "option", "search", "quiz", "english" })
        {
            Press(page);
            Assert.True(Viewer.mShowBox, $"{page} opened no page.");
            Assert.Empty(User.Texts.Intersect(controls));
            Press("closewide");
            Assert.Equal(controls, User.Texts.Intersect(controls));
        }
        Assert.True(Viewer.QuizMode);
    }

    [Fact]
    public void A_judged_answer_keeps_its_marks_through_hide_fade_and_show_until_Next()
    {
        Press("Skeleton", "quiz", "Muscular", "shoulder", "START");
        string[] unmarked = Marked;
        string question = User.Texts[0];
        var pick = Viewer.GroupOf(BodySystem.Muscular).VisibleParts().First(part =>
            !Answers(part, question) && PointsOn(part).Any(point => PartUnder(point) == part));
        TapOn(pick.Name);
        Press("Done");
        string[] judged = Marked;
        Assert.Contains($"{pick.Name}: RedMat", judged);

        // Ends on solid, so that the pick is visible again for the check after the loop. Marked
        // must list the mark even while trans has the part hidden.
        foreach (string button in new[] { "transhalf", "solid", "trans", "solid", "transhalf", "trans", "solid" })
        {
            Press(button);
            Assert.True(judged.SequenceEqual(Marked), $"After {button}: {string.Join(", ", Marked)}.");
        }
        Assert.Contains(pick.Name, VisibleParts);

        Press("Next");
        Assert.Equal(unmarked, Marked);
    }

    /// <summary>What the part looks like unshaded, in CIELAB.</summary>
    private static Vector3 OwnColour(SceneObject part)
    {
        // The vertex colours have occlusion multiplied in, and dividing takes it out: 0.3 at
        // occlusion 0.5 comes from 0.6. Vertices with zero occlusion are left out, as they would
        // divide by zero.
        var colors = part.Renderer!.Meshes.SelectMany(mesh => mesh.Colors).Where(color => color.Occlusion > 0).ToArray();
        var albedo = colors.Aggregate(Vector3.Zero, (sum, color) => sum + new Vector3(color.R, color.G, color.B) / color.Occlusion)
            / colors.Length;
        var tint = part.Renderer.Material.Color;
        return Lab(new(albedo.X * tint.R, albedo.Y * tint.G, albedo.Z * tint.B));
    }

    /// <summary>A linear colour in CIELAB, under daylight, where a difference of about 2 is the least that can be seen.</summary>
    private static Vector3 Lab(Color linear)
    {
        // Converts linear RGB to XYZ and divides by the daylight white, so that white gives about
        // 1 on each axis and so a lightness of 100 with no hue.
        var xyz = new Vector3(
            (0.4124f * linear.R) + (0.3576f * linear.G) + (0.1805f * linear.B),
            (0.2126f * linear.R) + (0.7152f * linear.G) + (0.0722f * linear.B),
            (0.0193f * linear.R) + (0.1192f * linear.G) + (0.9505f * linear.B)) / new Vector3(0.95047f, 1, 1.08883f);
        float x = F(xyz.X), y = F(xyz.Y), z = F(xyz.Z);
        return new((116 * y) - 16, 500 * (x - y), 200 * (y - z));

        // Near black the cube root is too steep, so a straight line takes over, and the two meet
        // at about 0.207. Black gives 16/116, which makes its lightness 0.
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : (7.787f * t) + (16 / 116f);
    }

    /// <summary>
    /// Either side answers a question that names none: "Femur" takes "Femur L" and "Femur R", in
    /// any case of letters, but no longer name.
    /// </summary>
    private static bool Answers(SceneObject part, string question) =>
        Array.Exists(["", " L", " R"], side => part.Name.Equals(question + side, StringComparison.OrdinalIgnoreCase));

    /// <summary>Taps the answer, hiding what covers it if it shows from no side. Nothing hidden comes back during a quiz.</summary>
    private void Answer(string question, string[] stillToCome)
    {
        var answers = Array.FindAll(Viewer.mGORoot.VisibleParts(), part => Answers(part, question));
        Assert.True(answers.Length > 0, $"The quiz shows no {question}.");
        while (!LookRoundAndTap(answers, answers.Contains))
        {
            var shown = Viewer.mGORoot.VisibleParts();
            // A part may go only if every question from this one on keeps another shown part to
            // answer it. One of a left and right pair can be spared, but not a single bone that is
            // still to be asked.
            var spare = shown.Except(answers).Where(part =>
                stillToCome.All(later => shown.Any(other => other != part && Answers(other, later))));
            // Still looks where the answers are, but now taps a spare part lying in front. Each
            // pass hides one part, so the loop ends with the answer tapped or with this check
            // failing.
            Assert.True(LookRoundAndTap(answers, spare.ToHashSet().Contains), $"{question} cannot be uncovered.");
            output.WriteLine($"{Viewer.SelectedObject} is hidden to reach {question}.");
            Press("trans");
        }
    }

    /// <summary>Orbits until a wanted part shows where one of the targets is, and taps it.</summary>
    private bool LookRoundAndTap(SceneObject[] targets, Func<SceneObject, bool> wanted)
    {
        // Counting from 1 puts the tilt at the end of each lap, at strides 12, 24 and so on. The
        // view is not turned back, so the next call carries on from where this one stopped.
        for (int stride = 1; stride <= Laps * StridesPerLap; stride++)
        {
            foreach (var target in targets)
            {
                // Each swipe can carry the target away from the middle, so it is centred again
                // before its points are read.
                PanTo(target);
                foreach (var point in PointsOn(target).Where(point => PartUnder(point) is { } part && wanted(part)))
                {
                    User.Tap(point);
                    return true;
                }
            }
            var direction = stride % StridesPerLap == 0 ? Vector2.UnitY : Vector2.UnitX;
            User.Swipe(frames: 1, (Host.Screen.Area.Center, Stride * direction));
        }
        return false;
    }

    private void PanTo(SceneObject part)
    {
        var middle = Host.Screen.Area.Center;
        // The pan is the way from the part to the middle: a part at (300, 200) with the middle at
        // (400, 300) moves by (100, 100).
        User.Pan(middle - PointOf(part), middle);
    }
}
