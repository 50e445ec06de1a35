namespace Osvira.Journey.Tests;

public class GenderJourney : RealBodyTest
{
    /// <summary>
    /// The female and male views show the genitals, the organs' view leaves them out; a body switched to the other
    /// gender while the view loads shows or leaves out its own, and the shared parts as the view has them.
    /// </summary>
    [Theory]
    [InlineData("Female", "Male", "prostate", true)]
    [InlineData("Male", "Female", "uterus", true)]
    [InlineData("Organs", "Female", "uterus", false)]
    public void A_gender_chosen_while_a_view_loads_is_shown_as_the_view_shows_the_other(
        string tile, string gender, string genital, bool shown)
    {
        User.Tap(tile);
        User.Wait(3);
        Assert.True(Viewer.Loading);
        Tick(gender);

        AssertLoadsAtRest();
        Assert.Equal(gender == "Male", Viewer.mGender);
        Assert.Equal(shown, VisibleParts.Contains(genital));
        Assert.Equal(tile != "Organs", VisibleParts.Contains("urethra"));
        Assert.Contains("bladder", VisibleParts);
    }
}
