namespace Osvira.Journey.Tests;

public class ResetJourney : RealBodyTest
{
    /// <summary>
    /// Reset pressed while a hit or a quiz waits for the muscles to load: once they have, the view is still the whole one
    /// that a reset shows, and no quiz has begun.
    /// </summary>
    [Theory]
    [InlineData("search", "biceps femoris", "go to")]
    [InlineData("quiz", "Muscular", "head")]
    public void A_reset_during_a_load_is_not_undone_when_the_load_ends(string page, string choice, string start)
    {
        Press("Skeleton", page);
        if (page == "search")
            User.Edit(new(EditKind.SelectAll), TextEdit.Insert(choice));
        else
            Press(choice, start);
        User.Tap(page == "search" ? start : "START");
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
