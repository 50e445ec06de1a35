/*
 * Walks one table of parts through the info page and checks what it shows in four languages. The
 * test loads the male body with its systems and opens the page once; `Shows` then switches
 * language and selection for each entry in turn, so the page must stay open throughout. Failures
 * are gathered, and one run reports them together.
 */
namespace Osvira.Journey.Tests;

public class TranslatedTextJourney : RealBodyTest
{
    private const int English = 0;
    private const int French = 1;
    private const int Spanish = 2;
    private const int German = 3;

    /// <summary>
    /// Parts whose name once named another structure, or whose text was false or broken: the name they show, and a piece
    /// of their description.
    /// </summary>
    private static readonly (string Part, int Language, string Name, string Text)[] Cases =
    [
        ("primary motor cortex L", English, "primary motor cortex", "Cortex motorius primarius"),
        ("trachea", French, "trachée", "deux bronches principales, qui aboutissent chacune à un poumon"),
        ("right atrium", French, "oreillette droite", "Cavité du cœur"),
        ("fibular vein L", French, "veine fibulaire", "Veine profonde"),
        ("Femoral nerve R", French, "nerf fémoral", "Ce nerf"),
        ("Zygomatic nerve R", French, "Rameaux zygomatiques", "du nerf facial"),
        ("superior lobe L", Spanish, "lóbulo superior", "separada del lóbulo inferior"),
        ("coronary artery L", Spanish, "Arteria coronaria", "arterias coronarias"),
        ("renal artery R", Spanish, "arterias renales", "Rama par"),
        ("Temporal nerve L", Spanish, "ramos temporales", "del nervio facial"),
        ("Buccal nerve L", German, "Nervus buccalis", "Wangenast"),
        ("Zygomatic nerve L", German, "Rami zygomatici", "vom sensiblen Nervus zygomaticus"),
        ("radial vein R", German, "Vena radialis", "Arteria radialis"),
        ("ulnar vein L", German, "Vena ulnaris", "Arteria ulnaris"),
        ("vertebral vein L", German, "Vena vertebralis", "Arteria vertebralis"),
    ];

    [Fact]
    public void A_picked_part_is_named_and_described_truly_in_each_language()
    {
        Press("Skeleton", "option");
        Tick("Male");
        Press("layer");
        TickEverySystem();
        Press("info");

        // The query is lazy, so an entry's message is built right after its own check, while its
        // texts are still on screen. Collecting the failed entries first would print the last
        // entry's texts for each of them.
        string[] wrong = [.. Cases.Where(entry => !Shows(entry.Part, entry.Language, entry.Name, entry.Text))
            .Select(entry => $"{entry.Part} in language {entry.Language}: [{string.Join(" | ", User.Texts)}]")];

        Assert.True(wrong is [], string.Join('\n', wrong));
    }

    private bool Shows(string part, int language, string name, string text)
    {
        Viewer.SaveLanguage(language);
        Viewer.SelectedObject = Part(part);
        User.Wait();
        // The name must be a whole text on the screen, so "trachée" inside a longer sentence does
        // not count; the description need only contain its piece, matched by case and accent.
        return User.Texts.Contains(name) && User.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));
    }
}
