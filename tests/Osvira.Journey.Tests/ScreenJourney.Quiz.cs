namespace Osvira.Journey.Tests;

// The boxes that a quiz raises over the body, on screens that are short for them.
public partial class ScreenJourney
{
    public static TheoryData<string, int> QuizScreens
    {
        get
        {
            var quizzes = new TheoryData<string, int>();
            foreach (string screen in (string[])["851x360@160", "640x360@160", "800x480@240", "1280x800@160"])
            {
                foreach (int language in Enumerable.Range(0, Languages.Length))
                    quizzes.Add(screen, language);
            }
            return quizzes;
        }
    }

    [Theory]
    [MemberData(nameof(QuizScreens))]
    public void The_quiz_hint_and_score_show_whole_above_the_quiz_buttons(string screen, int language)
    {
        DataFile.Replace((DataPath(Preferences.FileName), $"LANGUAGE={language}\n"));
        // Started on the screen that every journey has, and then seen on the one asked for.
        Restart();
        const int SkullInside = 1;
        Press("Home/skeleton", Icon.Quiz, "Skeletal", new QuizData().skeletalName[SkullInside], Texts.startnames[language]);
        int questions = QuizData.Items(new QuizData().skeletalNameList[SkullInside]).Length;
        for (int i = 0; i < questions - 1; i++)
            Press("Done", "Next");
        Press("Finish");
        Host.Screen = ParseScreen(screen);
        User.Wait();

        // Once the last answer is judged, a tap on the body asks for the step button by its label; the next press shows
        // the score.
        User.Tap(Host.Screen.Flip(new(Host.Screen.Width / 2, Host.Screen.Height / 2)));
        User.Wait();
        AssertClear(Texts.quizinstrnames[language].Replace("Next", "Finish", StringComparison.Ordinal));
        Press("Finish");
        AssertClear(User.Texts.Single(text => text.EndsWith(Texts.leavequiznames[language], StringComparison.Ordinal)));

        void AssertClear(string box)
        {
            var shown = User.Text(box);
            Assert.True(shown.Layout.Height <= shown.Bounds.Height, $"\"{box}\" overflows its box on {screen}.");
            foreach (string button in (string[])["Finish", "Wrong", "Leave"])
                Assert.False(Overlap(shown.Bounds, User.Text(button).Bounds), $"\"{button}\" covers \"{box}\" on {screen}.");
        }
    }
}
