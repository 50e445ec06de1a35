/*
 * Runs quizzes from the choice of system and region to the score. The order of presses matters:
 * START opens the questions, Done judges the picked part, Next moves on, and Leave brings the
 * earlier body back. The tests read the outcome from the texts, the visible parts and the
 * materials that mark the parts.
 */
using Osvira.App.Content;
using Osvira.App.Tests.Support;
using Osvira.Engine;

namespace Osvira.App.Tests.Viewer;

public class QuizTests : BoxBodyTest
{
    [Fact]
    public void A_quiz_judges_marks_and_moves_on_and_leaving_restores_the_body()
    {
        Press("Ear", "quiz", "Skeletal", "skull", "START");
        Assert.Equal(["Frontal", "Occipital", "Mandible", "Maxilla L", "Maxilla R"], VisibleParts);
        Assert.Contains("Quiz 1/16", User.Texts);
        float controls = User.Control("Done").Bounds.Y;
        // Flip turns the pointer position into one that counts y from the top, so a smaller y than
        // that of the controls means above them.
        Assert.All(Viewer.mGORoot.VisibleParts(), part =>
        {
            var middle = Host.Screen.Flip(PointOf(part));
            Assert.True(Host.Screen.Area.Contains(middle) && middle.Y < controls, $"{part.Name} is drawn at {middle}.");
        });

        Pick("Frontal");
        Press("Done");
        Assert.Equal(Color.Green, User.Text("Frontal").Tint);
        // An answer that has been judged is closed: another pick only brings up the hint and
        // leaves the marks as they were.
        Pick("Mandible");
        Assert.Contains("Please press Next button to continue!", User.Texts);
        Assert.Equal(["Frontal: HighlightedMat"], Marked);

        // The second question is passed with nothing picked, which leads to the third, Maxilla.
        Press("Next", "Done", "Next");
        Pick("Mandible");
        Assert.Equal("Maxilla", User.Texts[0]);
        Press("Done");
        Assert.Contains("Wrong", User.Texts);
        // A wrong answer turns red, and both sides of the right one are highlighted, since the
        // question names no side.
        Assert.Equal(["Mandible: RedMat", "Maxilla L: HighlightedMat", "Maxilla R: HighlightedMat"], Marked);

        Press("Next");
        Assert.Empty(Marked);
        Press("Leave");
        Assert.Contains("eye L", VisibleParts);
        Assert.Contains("exit", User.Images);
    }

    /// <summary>
    /// With 15 questions, four fifths is 12 and three fifths is 9. So 12 is the lowest "Well done!"
    /// in green, 11 and 9 pass in yellow, and 8 fails in red.
    /// </summary>
    [Theory]
    [InlineData(12, "Well done! ", 0, 1)]
    [InlineData(11, "Pass ", 1, 1)]
    [InlineData(9, "Pass ", 1, 1)]
    [InlineData(8, "Fail ", 1, 0)]
    public void The_score_is_graded_at_four_fifths_and_three_fifths(int right, string grade, float red, float green)
    {
        Press("Skeleton", "quiz", "Skeletal", "rib & spine", "START");
        var cube = Part("Manubrium");
        foreach (var (i, question) in QuizData.Items(new QuizData().skeletalNameList[2]).Index())
        {
            // One cube is renamed to answer all the questions, so the test doesn't need a part for
            // each. The added " L" must not count against the answer, while "Femur L" is wrong for
            // rib and spine.
            cube.Name = i < right ? question + " L" : "Femur L";
            User.Tap(PointOf(cube));
            // The last question, at index 14, has Finish in place of Done and Next.
            Press(i < 14 ? ["Done", "Next"] : ["Finish", "Finish"]);
        }
        var score = User.Text($"{grade}You scored {right} out of 15\n Press Leave button to leave quiz.");
        Assert.Equal(new Color(red, green, 0), score.Layout.Runs[0].Color);
    }

    [Fact]
    public void A_muscle_quiz_needs_one_of_its_own_regions_and_waits_for_the_muscles()
    {
        Press("Skeleton", "quiz", "Skeletal");
        User.Wheel(User.PointOn(User.Text("skull")), -3);
        // The region chosen for the skeleton doesn't carry over to the muscles, so START does
        // nothing until a muscle region is chosen.
        Press("pelvis & lower limb", "Muscular", "START");
        Assert.False(Viewer.QuizMode);

        Press("neck", "START");
        Assert.Contains("Quiz 1/12", User.Texts);
        Assert.Equal(["Digastric L"], VisibleParts.Intersect(["Digastric L", "Psoas major L"]));
    }

    [Fact]
    public void The_upper_limb_quiz_shows_neither_the_right_fingers_nor_the_toe_that_is_named_like_a_finger()
    {
        Press("Skeleton", "quiz", "Skeletal", "upper limb", "START");
        // A finger and a toe share this name, so a single entry in the list shows that only one of
        // them is visible.
        Assert.Equal(["2nd Middle phalanx L"], VisibleParts);
    }

    [Fact]
    public void A_translated_question_is_judged_by_its_English_name()
    {
        Press("EN", "german", "Skelett", "quiz", "Skeletal", "skull", "START");
        Assert.DoesNotContain("Frontal", User.Texts);
        // Pick goes by the English name of the part, although the question is shown in German.
        Pick("Frontal");
        Press("Done");
        Assert.Contains("Correct", User.Texts);
    }
}
