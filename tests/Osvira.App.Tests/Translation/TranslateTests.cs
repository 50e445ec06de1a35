/*
 * Tests the three lookups of Translate: TranslateName for a part in the scene, TranslateQuizName
 * for a quiz question and TranslateShowUpName for a group. The first climbs from a part to the
 * system it hangs under, so the tests build small trees with Part, and it answers with a name and
 * a description. The other two take plain strings and return them unchanged when no row fits. One
 * test joins the first two, since a question has to carry the name that its part shows.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Osvira.App.Content;
using Osvira.App.Translation;
using Osvira.Engine;

namespace Osvira.App.Tests.Translation;

public class TranslateTests
{
    private const int French = 1;
    private const int Spanish = 2;
    private const int German = 3;
    private const int SkeletalQuiz = 0;
    private const int MuscularQuiz = 1;
    private const int OrganQuiz = 2;
    /// <summary>
    /// The description that TranslateName gives when it finds no row. Tests use it to tell a
    /// translation from a fallback.
    /// </summary>
    private const string NoInformation = "information is not available!";
    /// <summary>
    /// Matches a leading ordinal or vertebra code with its space, such as "1st " or "C01 ". At
    /// least one word character must follow the digit.
    /// </summary>
    private const string OrdinalOrCode = @"^\w?\d\w+ ";

    private readonly Translate translate = new();

    /// <summary>
    /// Side letters, codes such as "C03" and stray spaces do not count in the lookup. The path
    /// does: the same phalanx is "du pied" under "lower limb" and plain under "upper limb", and a
    /// femur in a "Muscular" group below "Skeletal" still gets its bone name.
    /// </summary>
    [Theory]
    [InlineData("Skeletal/lower limb/Femur L", French, "fémur")]
    [InlineData("Skeletal/Frontal", German, "Stirnbein")]
    [InlineData("Skeletal/T12 L01 Intervertebral disk", Spanish, "disco intervertebral")]
    [InlineData("Skeletal/C03 Vertebra", German, "Wirbel")]
    [InlineData("Skeletal/3rd Middle phalanx(foot)  L", Spanish, "falange media(pie)")]
    [InlineData("Skeletal/trapezoid ligament R", German, "Ligamentum trapezoideum")]
    [InlineData("Skeletal/Trapezoid R", German, "Kleines Vieleckbein")]
    [InlineData("Muscular/head/Masseter deep L", Spanish, "masetero profundo")]
    [InlineData("Muscular/Frontalis ", French, "frontal")]
    [InlineData("Muscular/Abductor hallucis R", French, "abducteur du gros orteil")]
    [InlineData("Muscular/Hyoglossus L", Spanish, "hiogloso")]
    [InlineData("Muscular/Anconeus L", Spanish, "ancóneo")]
    [InlineData("Muscular/Biceps femoris (short head) R", French, "biceps fémoral (tête courte)")]
    [InlineData("Skeletal/Muscular/Sacrotuberous ligament L", German, "Ligamentum sacrotuberale")]
    [InlineData("Skeletal/Muscular/Femur L", French, "fémur")]
    [InlineData("Respiratory/laryngeal/hyoid", German, "Zungenbein")]
    [InlineData("Skeletal/lower limb/2nd Middle phalanx L", French, "phalange moyenne du pied")]
    [InlineData("Skeletal/upper limb/2nd Middle phalanx L", French, "phalange moyenne")]
    public void A_part_is_named_by_the_table_of_its_nearest_system(string path, int language, string expected)
    {
        var answer = translate.TranslateName(Part(path), language);

        Assert.Equal(expected, answer[0]);
        // A real description proves that a row was found, which the name alone could not where it
        // equals the English one.
        Assert.NotEqual(NoInformation, answer[1]);
    }

    /// <summary>
    /// System names are case-sensitive, so "skeletal" selects no table. The fallback keeps the side
    /// letter, unlike a found name: "Femur L" becomes "femur l". A name that is only "L", or empty,
    /// must not fail.
    /// </summary>
    [Theory]
    [InlineData("Anatomy/Femur L", French, "femur l")]
    [InlineData("skeletal/Femur L", French, "femur l")]
    [InlineData("Circulatory/descending aorta", French, "descending aorta")]
    [InlineData("Respiratory/trachea & bronchi/tracheal cartilages", Spanish, "tracheal cartilages")]
    [InlineData("Skeletal/conoid ligament R", German, "conoid ligament r")]
    [InlineData("Skeletal/L", German, "l")]
    [InlineData("Skeletal/", German, "")]
    [InlineData("Muscular/Triceps (medial head) L", German, "triceps (medial head) l")]
    [InlineData("Muscular/Anconeus L", French, "anconeus l")]
    [InlineData("Muscular/Biceps femoris (short head) R", Spanish, "biceps femoris (short head) r")]
    public void A_part_without_a_row_keeps_its_name_in_lower_case(string path, int language, string expected) =>
        Assert.Equal([expected, NoInformation], translate.TranslateName(Part(path), language));

    [Fact]
    public void No_ligament_is_taken_for_the_bone_in_its_name()
    {
        var german = new BoneDataDE();
        var ligaments = new BoneData().names.Where(name => name.EndsWith(" ligament", StringComparison.Ordinal)).ToList();

        // Assert.All passes on an empty list, so without this line the test could succeed having
        // checked nothing.
        Assert.NotEmpty(ligaments);
        Assert.All(ligaments, ligament =>
        {
            // IndexOf gives -1 for a ligament without a German row. Such a ligament must report no
            // information, not the text of a bone whose name it contains.
            var row = Array.IndexOf(german.namesEN, ligament);
            var answer = translate.TranslateName(Part($"Skeletal/{ligament} L"), German);
            Assert.Equal(row >= 0 ? german.detailsDE[row] : NoInformation, answer[1]);
        });
    }

    /// <summary>
    /// The ordinal or code stays in front of the translated name. A question without a row keeps
    /// its wording and capitals, and the organ quiz returns "Femur" untouched.
    /// </summary>
    [Theory]
    [InlineData("Talus", SkeletalQuiz, French, "talus (astragale)")]
    [InlineData("Femur", SkeletalQuiz, German, "Oberschenkelknochen")]
    [InlineData("1st Distal phalanx(foot)", SkeletalQuiz, German, "1st Phalanx distalis(Fuß)")]
    [InlineData("1st Distal phalanx(foot)", SkeletalQuiz, French, "1st phalange distale du pied")]
    [InlineData("C01 Atlas", SkeletalQuiz, Spanish, "C01 atlas")]
    [InlineData("trapezoid ligament", SkeletalQuiz, Spanish, "ligamento trapezoide")]
    [InlineData("Conoid ligament", SkeletalQuiz, Spanish, "Conoid ligament")]
    [InlineData("Masseter", MuscularQuiz, French, "masséter")]
    [InlineData("Teres minor", MuscularQuiz, Spanish, "redondo menor")]
    [InlineData("Deltoid l", MuscularQuiz, German, "Deltoideus")]
    [InlineData("Deltoid L", MuscularQuiz, German, "Deltoid L")]
    [InlineData("Femur", OrganQuiz, German, "Femur")]
    public void A_quiz_question_is_asked_in_the_language(string question, int system, int language, string expected) =>
        Assert.Equal(expected, translate.TranslateQuizName(question, system, language));

    [Theory]
    [InlineData(French)]
    [InlineData(Spanish)]
    [InlineData(German)]
    public void Every_offered_question_carries_the_name_that_its_part_shows_when_picked(int language)
    {
        var quizzes = new QuizData();
        var catalogue = new SearchData();
        // The muscle list is cut to the length of muscularName, so regions beyond it are not
        // checked.
        var offeredMuscles = quizzes.muscularNameList[..quizzes.muscularName.Length];

        Assert.Equal(
            ["conoid ligament", "coracoacromial ligament"],
            AskedInEnglish(quizzes.skeletalNameList, SkeletalQuiz, "Skeletal", catalogue.bonenames));
        Assert.Empty(AskedInEnglish(offeredMuscles, MuscularQuiz, "Muscular", catalogue.musclenames));

        // Finds a catalogue part for each question, then compares the name it shows with the
        // question asked. A part fits if only a side letter or nothing follows the question, so
        // "Femur" accepts "Femur L" but no longer name. Returns the questions whose part has no
        // row, in the order of the lists.
        List<string> AskedInEnglish(string[] regions, int system, string group, string[] parts)
        {
            List<string> untranslated = [];
            foreach (var question in regions.SelectMany(region => region.Split(',')))
            {
                // The search catalogue leaves out the ligaments and menisci.
                var part = parts.FirstOrDefault(name => name.StartsWith(question, StringComparison.OrdinalIgnoreCase)
                    && name[question.Length..].Trim() is "" or "L" or "R") ?? $"{question} L";
                var shown = translate.TranslateName(Part($"{group}/{part}"), language);
                // The question keeps its ordinal or code but the shown name drops it, so the
                // comparison puts it back: "C03 " + "Wirbel" for "C03 Vertebra" in German. Without
                // a code the match is empty and adds nothing.
                var asked = translate.TranslateQuizName(question, system, language);
                if (shown[1] == NoInformation)
                    untranslated.Add(asked);
                else
                    Assert.Equal(Regex.Match(question, OrdinalOrCode).Value + shown[0], asked);
            }

            return untranslated;
        }
    }

    /// <summary>
    /// "c. lower limb" equals no row but contains "lower limb", so it takes that translation whole
    /// and loses its "c. ". "Skeletal" fits no row and comes back as it is.
    /// </summary>
    [Theory]
    [InlineData("Appendicular", French, "appendiculaire")]
    [InlineData("heart", Spanish, "corazón")]
    [InlineData("Head & Neck", German, "Kopf & Hals")]
    [InlineData("c. lower limb", German, "untere Extremität")]
    [InlineData("back", German, "Rücken")]
    [InlineData("Skeletal", French, "Skeletal")]
    public void A_group_takes_the_row_it_equals_or_else_the_first_it_contains(string group, int language, string expected) =>
        Assert.Equal(expected, translate.TranslateShowUpName(group, language));

    /// <summary>
    /// Guards against translating twice: a translated name that happened to contain the key of
    /// another row would come back changed.
    /// </summary>
    [Fact]
    public void A_translated_group_name_comes_back_unchanged()
    {
        Assert.Equal(translate.namesFR, translate.namesFR.Select(name => translate.TranslateShowUpName(name, French)));
        Assert.Equal(translate.namesES, translate.namesES.Select(name => translate.TranslateShowUpName(name, Spanish)));
        Assert.Equal(translate.namesDE, translate.namesDE.Select(name => translate.TranslateShowUpName(name, German)));
    }

    [Fact]
    public void A_capital_I_is_found_under_Turkish_casing_rules()
    {
        // Turkish rules lower "I" to a dotless "ı", so a culture-bound lookup would search for
        // "ılium" and miss the row. The finally block restores the culture, which could otherwise
        // reach tests that run later on this thread.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal("Darmbein", translate.TranslateName(Part("Skeletal/Ilium L"), German)[0]);
            Assert.Equal("C03 Darmbein", translate.TranslateQuizName("C03 Ilium", SkeletalQuiz, German));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Builds a chain of objects below "Scene" and returns the last one: "Skeletal/Femur L" gives
    /// "Femur L" with parent "Skeletal". A path that ends in a slash gives a part with an empty
    /// name.
    /// </summary>
    private static SceneObject Part(string path) =>
        path.Split('/').Aggregate(new SceneObject("Scene"), (parent, name) => new SceneObject(name, parent));
}
