/*
 * Plays the app's quizzes through its buttons and checks the wording of the questions. Two tests
 * walk each region's question list in a chosen language, comparing the first text on the screen
 * with the English list, and with the translated names of the visible parts that answer the
 * question. Both gather problems and assert at the end, so one failure reports them all. The third
 * plays one quiz twice, the second time opening the other system's page before each question is
 * read, and expects the same words in the same order.
 */
using System.Text.RegularExpressions;
using Osvira.App.Translation;

namespace Osvira.Journey.Tests;

/// <summary>A translated quiz asks for the same parts as the English one.</summary>
public partial class QuizWordingJourney : RealBodyTest
{
    private static readonly QuizData Quizzes = new();

    /// <summary>
    /// The number indexes the app's language tables and the label is the entry ticked in its list,
    /// so each pair must name one language.
    /// </summary>
    [Theory]
    [InlineData(1, "Français")]
    [InlineData(2, "Español")]
    [InlineData(3, "Deutsch")]
    public void Each_question_keeps_its_number_as_written_and_no_two_bones_are_asked_alike(int language, string label)
    {
        SkeletonIn(label);
        Press("closewide");
        // Maps a translated name to the English bone last asked under it. It outlives the region
        // loop, so a clash between two regions is found too.
        Dictionary<string, string> askedFor = [];
        List<string> problems = [];
        foreach (var (region, list) in Quizzes.skeletalName.Zip(Quizzes.skeletalNameList))
        {
            string[] questions = QuizData.Items(list);
            Press("quiz", "Skeletal");
            if (!User.Texts.Contains(region))
                User.Wheel(User.PointOn(User.Text(Quizzes.skeletalName[0])), notches: -3);
            Press(region, new LangData().startnames[language]);
            foreach (var (i, question) in questions.Index())
            {
                // For "2nd Middle phalanx" the number is "2nd " and the bone "Middle phalanx". The
                // same length is cut from the asked text, capped so that a shorter text yields an
                // empty name instead of throwing.
                string asked = User.Texts[0], number = Number().Match(question).Value;
                if (!asked.StartsWith(number, StringComparison.Ordinal))
                    problems.Add($"\"{question}\" is asked as \"{asked}\"");
                // The number tells a bone from its fellows; what follows names its kind, which no other kind may share.
                string bone = question[number.Length..], name = asked[Math.Min(number.Length, asked.Length)..];
                if (askedFor.TryGetValue(name, out var other) && !other.Equals(bone, StringComparison.OrdinalIgnoreCase))
                    problems.Add($"\"{question}\" and \"{other}\" are both asked as \"{name}\"");
                askedFor[name] = bone;
                Press(i < questions.Length - 1 ? ["Done", "Next"] : ["Finish", "Finish"]);
            }
        }

        // The same problem can turn up in several regions, hence Distinct.
        Assert.True(problems is [], string.Join('\n', problems.Distinct()));
    }

    /// <summary>
    /// Every question of both systems calls its part what a pick of that part calls it, in the same language: a bone with
    /// the number that tells it from its fellows; a part that has no translation, as the question is written.
    /// </summary>
    [Theory]
    [InlineData(1, "Français")]
    [InlineData(2, "Español")]
    [InlineData(3, "Deutsch")]
    public void Each_question_names_its_part_as_a_pick_of_that_part_does(int language, string label)
    {
        var translate = new Translate();
        SkeletonIn(label);
        Press("closewide");
        List<string> problems = [];
        (string, string[], string[])[] systems =
            [("Skeletal", Quizzes.skeletalName, Quizzes.skeletalNameList), ("Muscular", Quizzes.muscularName, Quizzes.muscularNameList)];
        foreach (var (system, regions, lists) in systems)
        {
            foreach (var (region, list) in regions.Zip(lists))
            {
                string[] questions = QuizData.Items(list);
                Press("quiz", system);
                if (!User.Texts.Contains(region))
                    User.Wheel(User.PointOn(User.Text(regions[0])), notches: -3);
                Press(region, new LangData().startnames[language]);
                foreach (var (i, question) in questions.Index())
                {
                    string number = Number().Match(question).Value;
                    // A question without a side can match a left and a right part, so any of their
                    // names will do. If no visible part answers, the list is empty and the
                    // question is reported.
                    string[] picked = [.. Viewer.mGORoot.VisibleParts().Where(part => Answers(part, question))
                        .Select(part => translate.TranslateName(part, language))
                        .Select(texts => texts[1] == "information is not available!" ? question : number + texts[0])];
                    if (!picked.Contains(User.Texts[0]))
                        problems.Add($"{system}, {region}: \"{question}\" is asked as \"{User.Texts[0]}\", picked as [{string.Join(", ", picked)}]");
                    Press(i < questions.Length - 1 ? ["Done", "Next"] : ["Finish", "Finish"]);
                }
                Press("Leave");
            }
        }

        Assert.True(problems is [], string.Join('\n', problems));
    }

    [Theory]
    [InlineData("Muscular", "head", "Skeletal")]
    [InlineData("Skeletal", "skull", "Muscular")]
    public void A_running_quiz_keeps_the_words_of_its_system_when_the_page_picks_another(string system, string region, string other)
    {
        SkeletonIn("Deutsch");
        Press("closewide");
        string[] asked = Play(pickMeanwhile: null);
        string[] askedAfterPick = Play(pickMeanwhile: other);

        Assert.Equal(asked, askedAfterPick);

        string[] Play(string? pickMeanwhile)
        {
            Press("quiz", system, region, "START");
            List<string> names = [];
            // The last question offers no "Done", which ends the loop, so its text is added
            // afterwards.
            while (User.Texts.Contains("Done"))
            {
                if (pickMeanwhile is not null)
                    Press("quiz", pickMeanwhile, "closewide");
                names.Add(User.Texts[0]);
                Press("Done", "Next");
            }
            names.Add(User.Texts[0]);
            Press("Leave");
            return [.. names];
        }
    }

    /// <summary>
    /// "Femur" is answered by "Femur", "femur L" and "Femur R", but not by "Femur head".
    /// </summary>
    private static bool Answers(SceneObject part, string question) =>
        Array.Exists(["", " L", " R"], side => part.Name.Equals(question + side, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Matches any run of leading ordinals or vertebra codes, each with its space, and gives an
    /// empty string where there is none.
    /// </summary>
    [GeneratedRegex(@"^((\d(st|nd|rd|th)|[CTLS]\d\d) )*")]
    private static partial Regex Number();
}
