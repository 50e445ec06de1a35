/*
 * Chooses a language by its own name in the list, selects a muscle and checks the name that the
 * info page gives it.
 */
namespace Osvira.Journey.Tests;

public class TranslationJourney : RealBodyTest
{
    [Theory]
    [InlineData("Français", "Rectus capitis posterior minor L", "petit droit postérieur de la tête")]
    [InlineData("Français", "Extensor carpi radialis brevis R", "court extenseur radial du carpe")]
    [InlineData("Français", "Obliquus capitis inferior L", "oblique inférieur de la tête")]
    [InlineData("Español", "Sternohyoid L", "esternohioideo")]
    [InlineData("Español", "Levator ani", "elevador del ano")]
    [InlineData("Deutsch", "Abductor digiti minimi hand L", "Abductor digiti minimi der Hand")]
    [InlineData("Deutsch", "Palmar interossei R", "Interossei palmares")]
    public void A_muscle_is_named_in_the_words_of_the_chosen_language(string language, string muscle, string name)
    {
        Press("Muscles", "closewide", "english");
        Tick(language);
        Viewer.SelectedObject = Part(muscle);
        Press("info");

        // The bar's texts come first, two groups and then the part, so index 2 is the name. It
        // must match whole: "Sternohyoid L" has to read "esternohioideo", with no side letter.
        Assert.Equal(name, User.Texts[2]);
    }
}
