/*
 * Changes the language in mid-session and compares the screen with the one reached by picking the
 * part, or starting the quiz, again in the new language. The theory's rows form a ring, so each
 * language is left once and entered once.
 */
namespace Osvira.Journey.Tests;

public class LanguageJourney : RealBodyTest
{
    private const string FrontalLobe = "frontal lobe L";

    private static readonly string[] Languages = ["English", "Français", "Español", "Deutsch"];

    [Theory]
    [InlineData("Deutsch", "English")]
    [InlineData("English", "Français")]
    [InlineData("Français", "Español")]
    [InlineData("Español", "Deutsch")]
    public void After_a_change_of_language_the_screen_reads_as_if_the_part_and_the_question_were_new(string from, string to)
    {
        Press("Skeleton");
        ChooseLanguage(from);
        Press("closewide", "exit", "Home/brain");
        TapOn(FrontalLobe);
        ChooseLanguage(to);
        Press("info");
        string[] changed = User.Texts;
        // Picked afresh in the new language: a second tap lets go of the part, and a third takes it again.
        TapOn(FrontalLobe);
        TapOn(FrontalLobe);
        Assert.Equal(User.Texts, changed);

        Press("closewide", "exit", "Home/skeleton");
        ChooseLanguage(from);
        Press("quiz", "Skeletal", "skull", Start(from), "Done", "Next");
        ChooseLanguage(to);
        Press("closewide");
        string question = User.Texts[0];
        // The restart goes back to the first question, so Done and Next are needed to reach the
        // second again and compare like with like.
        Press("quiz", Start(to), "Done", "Next");
        Assert.Equal(User.Texts[0], question);
    }

    /// <summary>
    /// The start labels must keep the order of Languages: Français, at index 1, takes the second
    /// label.
    /// </summary>
    private static string Start(string language) => new LangData().startnames[Array.IndexOf(Languages, language)];

    private void ChooseLanguage(string language)
    {
        Press(User.Images.Intersect(["english", "french", "spanish", "german"]).Single());
        Tick(language);
    }
}
