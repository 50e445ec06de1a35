using System.Text.RegularExpressions;

namespace Osvira.Journey.Tests;

/// <summary>A translated quiz asks for the same bones as the English one.</summary>
public partial class QuizWordingJourney : RealBodyTest
{
    private static readonly QuizData Quizzes = new();

    [Theory]
    [InlineData(1, "Français")]
    [InlineData(2, "Español")]
    [InlineData(3, "Deutsch")]
    public void Each_question_keeps_its_number_as_written_and_no_two_bones_are_asked_alike(int language, string label)
    {
        Press("Skeleton", "english");
        Tick(label);
        Press("closewide");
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

        Assert.True(problems is [], string.Join('\n', problems.Distinct()));
    }

    [Theory]
    [InlineData("Muscular", "head", "Skeletal")]
    [InlineData("Skeletal", "skull", "Muscular")]
    public void A_running_quiz_keeps_the_words_of_its_system_when_the_page_picks_another(string system, string region, string other)
    {
        Press("Skeleton", "english");
        Tick("Deutsch");
        Press("closewide");
        string[] asked = Play(pickMeanwhile: null);
        string[] askedAfterPick = Play(pickMeanwhile: other);

        Assert.Equal(asked, askedAfterPick);

        string[] Play(string? pickMeanwhile)
        {
            Press("quiz", system, region, "START");
            List<string> names = [];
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

    [GeneratedRegex(@"^((\d(st|nd|rd|th)|[CTLS]\d\d) )*")]
    private static partial Regex Number();
}
