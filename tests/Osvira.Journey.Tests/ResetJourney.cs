namespace Osvira.Journey.Tests;

public class ResetJourney : RealBodyTest
{
    /// <summary>
    /// Reset pressed while a hit, a quiz or a saved view waits for the muscles to load: once they have, the view is still
    /// the whole one that a reset shows, and no quiz has begun.
    /// </summary>
    [Theory]
    [InlineData("search", "go to")]
    [InlineData("quiz", "START")]
    [InlineData("option", "Load")]
    public void A_reset_during_a_load_is_not_undone_when_the_load_ends(string page, string start)
    {
        Press("Skeleton");
        switch (page)
        {
            case "search":
                Search("biceps femoris");
                break;
            case "quiz":
                Press("quiz", "Muscular", "head");
                break;
            default:
                // A view of the one muscle, saved in the first slot, which stays chosen, and the muscles taken away.
                Search("biceps femoris");
                Press("go to", "option", "empty0", "Save", "layer");
                Tick(BodySystem.Muscular.Label(new())[0]);
                Press(page);
                break;
        }
        User.Tap(start);
        Assert.True(Viewer.mLoadIndex >= 0, "The muscles are not loading.");
        User.TapImage("back");
        User.Wait();

        Assert.False(Viewer.QuizMode);
        string[] view = View;
        Press("back");
        Assert.Equal(view, View);
        Assert.Contains("Biceps femoris L", view);
    }
}
