/*
 * Checks the organ tables in two ways: directly, by comparing keys, names and descriptions row by
 * row, and through Translate, by asking for the name and text of single parts. Select places each
 * part under a "Circulatory" group, which leads Translate to the organ table whatever the organ
 * is. The row numbers here are those of the Spanish and German tables; the French table lacks row
 * 335, so its later rows stand one lower.
 */
using Osvira.App.Translation;
using Osvira.Engine;

namespace Osvira.App.Tests.Translation;

public sealed class OrganTableTests
{
    /// <summary>
    /// The language numbers are those that TranslateName takes.
    /// </summary>
    private const int French = 1;
    private const int Spanish = 2;
    private const int German = 3;

    private readonly Translate translate = new();
    private readonly OrganDataFR french = new();
    private readonly OrganDataES spanish = new();
    private readonly OrganDataDE german = new();

    [Fact]
    public void The_tables_share_their_keys_but_French_has_one_coronary_sinus()
    {
        var keys = spanish.namesEN;

        Assert.Equal(434, keys.Length);
        // 434 rows with 23 repeats leave 411 different keys, so a key alone does not always point
        // to a single row.
        Assert.Equal(23, keys.Length - keys.Distinct().Count());
        Assert.Equal(["cowper’s gland", "coronary sinus", "posterior auricular nerve"], [keys[151], keys[335], keys[421]]);
        Assert.Equal(keys, german.namesEN);
        // Leaving out row 335 gives 433 French rows. "posterior auricular nerve", at 421 in the
        // others, stands at 420 there.
        Assert.Equal([.. keys[..335], .. keys[336..]], french.namesEN);
    }

    [Fact]
    public void Headings_stand_over_the_first_run_and_the_repeated_ear()
    {
        // Rows 0 to 335 and 373 to 385, 349 in all. Spanish lacks the heading at rows 0 and 191;
        // German has one more, at 366, and Order moves that number from the end to its place
        // between the two runs.
        int[] headed = [.. Enumerable.Range(0, 336), .. Enumerable.Range(373, 13)];

        Assert.Equal(headed.Except([0, 191]), RowsOpeningWith("Descripción corta\n", spanish.detailsES));
        Assert.Equal(headed.Append(366).Order(), RowsOpeningWith("Kurzbeschreibung\n", german.detailsDE));
    }

    [Fact]
    public void German_names_begin_with_a_capital_as_German_nouns_and_Latin_terms_do()
    {
        string[] names = [.. german.namesDE, .. new BoneDataDE().namesDE, .. new MuscleDataDE().namesDE];

        // An empty name would throw at name[0], and one that opens with a digit or bracket fails
        // as well.
        Assert.Equal([], names.Where(name => !char.IsUpper(name[0])));
    }

    /// <summary>
    /// The opening is compared only as a prefix. The side letter can decide the row: "vestibule" is
    /// the cavity in the ear, while "vestibule L" and "vestibule R" are the vestibule of the
    /// vagina.
    /// </summary>
    [Theory]
    [InlineData("superior lobe L", French, "lobe supérieur gauche", "Section du poumon gauche")]
    [InlineData("superior lobe R", Spanish, "lóbulo superior", "Descripción corta\nSección del pulmón derecho")]
    [InlineData("optic nerve", German, "Sehnerv", "Kurzbeschreibung\nZweiter Hirnnerv")]
    [InlineData("inferior oblique", French, "oblique inférieur", "English Name: inferior oblique \n\nINNERVATION: Nerf oculo")]
    [InlineData("circumflex femoral artery L", Spanish, "Arteria circunfleja femoral", "No se dispone de información")]
    [InlineData("Thoracic nerve T5 L", German, "Nervus thoracicus", "Kurzbeschreibung\nDie Brustnerven")]
    [InlineData("Mandibular nerve L", German, "Nervus mandibularis", "Dritter und stärkster Ast des Nervus trigeminus")]
    [InlineData("vestibule", Spanish, "vestíbulo", "Descripción corta\nCavidad central del laberinto")]
    [InlineData("vestibule L", Spanish, "vestíbulo de la vagina", "Espacio entre los labios menores")]
    [InlineData("vestibule R", French, "vestibule du vagin", "Espace compris entre les petites lèvres")]
    public void A_part_shows_its_name_and_text(string part, int language, string name, string opening)
    {
        var answer = Select(part, language);

        Assert.Equal(name, answer[0]);
        Assert.StartsWith(opening, answer[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Many of these names contain a shorter one, as "brachiocephalic vein" contains "cephalic
    /// vein", so a lookup that accepts part of a name could return the wrong structure. One name
    /// ends in a space after its side letter and must still be found.
    /// </summary>
    [Theory]
    [InlineData("accessory cephalic vein L", German, "Vena cephalica accessoria")]
    [InlineData("brachiocephalic vein R", French, "veine brachiocéphalique")]
    [InlineData("bulbourethral gland L", Spanish, "glándula bulbouretral")]
    [InlineData("cingulate cortex R", French, "cortex cingulaire")]
    [InlineData("hippocampus L", Spanish, "hipocampo")]
    [InlineData("Long thoracic nerve R", German, "Nervus thoracicus longus")]
    [InlineData("maxillary artery L", French, "artère maxillaire")]
    [InlineData("maxillary vein R", Spanish, "vena maxilar")]
    [InlineData("median antebrachial vein L", German, "Vena mediana antebrachii")]
    [InlineData("pulmonary trunk", French, "tronc pulmonaire")]
    [InlineData("internal iliac vein L", German, "Vena iliaca interna")]
    [InlineData("rete articulare genus artery L", German, "Rete articulare genus")]
    [InlineData("rete articulare genus artery L", French, "réseau articulaire du genou")]
    [InlineData("rete articulare genus artery L", Spanish, "red articular de la rodilla")]
    [InlineData("medial inferior genicular vein L ", German, "Vena inferior medialis genus")]
    [InlineData("radial collateral artery R", German, "Arteria collateralis radialis")]
    [InlineData("Temporal nerve L", German, "Rami temporales")]
    [InlineData("Dorsal digital nerves R", German, "Nervi digitales dorsales")]
    [InlineData("Dorsal digital nerves R", French, "nerfs digitaux dorsaux")]
    [InlineData("optic disc", German, "Sehnervenpapille")]
    public void A_part_is_not_taken_for_another_structure(string part, int language, string name) =>
        Assert.Equal(name, Select(part, language)[0]);

    [Fact]
    public void Only_kindred_parts_share_a_description()
    {
        // These are the first keys of each shared text, in table order. The Spanish table does not
        // share the text of "thoracic nerves", hence the slice from 1.
        string[] kindred = ["thoracic nerves", "primary bronchus", "lacrimal gland", "vestibule L"];

        Assert.Equal(kindred, FirstKeysOfSharedTexts(french.namesEN, french.detailsFR));
        Assert.Equal(kindred, FirstKeysOfSharedTexts(german.namesEN, german.detailsDE));
        Assert.Equal(kindred[1..], FirstKeysOfSharedTexts(spanish.namesEN, spanish.detailsES));
    }

    private string[] Select(string part, int language) =>
        translate.TranslateName(new SceneObject(part, new SceneObject("Circulatory")), language);

    private static IEnumerable<int> RowsOpeningWith(string heading, string[] details) =>
        details.Index().Where(row => row.Item.StartsWith(heading, StringComparison.Ordinal)).Select(row => row.Index);

    /// <summary>
    /// GroupBy keeps the groups in order of first appearance, which makes the result comparable to
    /// a fixed list. Distinct ignores a key that is merely repeated with its own text, so a group
    /// counts only if different keys use it.
    /// </summary>
    private static IEnumerable<string> FirstKeysOfSharedTexts(string[] keys, string[] details) =>
        keys.Zip(details).GroupBy(row => row.Second, row => row.First)
            .Where(sharers => sharers.Distinct().Count() > 1)
            .Select(sharers => sharers.First());
}
