/*
 * Pins down the content of the bone and muscle tables in French, Spanish and German. Each table is
 * a set of parallel arrays: row n of namesEN is the key to row n of the translated names and of
 * the descriptions. The tests compare these arrays by row, so inserting, dropping or moving a row
 * in one array alone breaks them.
 */
using Osvira.App.Translation;

namespace Osvira.App.Tests.Translation;

public class BoneAndMuscleTableTests
{
    [Fact]
    public void The_bone_tables_share_their_keys()
    {
        var keys = new BoneDataFR().namesEN;

        Assert.Equal(120, keys.Distinct().Count());
        Assert.Equal(keys, new BoneDataES().namesEN);
        Assert.Equal(keys, new BoneDataDE().namesEN);
        // Spot checks at fixed rows, which catch a shift that happens in all three tables alike.
        Assert.Equal(["cervical vertebra", "carpus", "tarsus", "trapezoid ligament"], [keys[0], keys[78], keys[86], keys[^1]]);
    }

    [Fact]
    public void Different_bones_never_share_a_name_so_a_question_names_one_bone()
    {
        TranslatedTable[] tables = [new BoneDataFR(), new BoneDataES(), new BoneDataDE()];
        string[][] names = [new BoneDataFR().namesFR, new BoneDataES().namesES, new BoneDataDE().namesDE];

        foreach (var (table, shown) in tables.Zip(names))
        {
            // Groups the English keys by the translated name. A group with two or more keys means
            // that one answer fits several bones, which only the two spellings of the nasal bone
            // may do.
            var keysOfEachName = table.namesEN.Zip(shown).GroupBy(row => row.Second, row => row.First);
            Assert.All(keysOfEachName.Where(keys => keys.Count() > 1), keys => Assert.Equal(["nasal", "nasal bone"], keys));
        }
    }

    [Fact]
    public void Spanish_and_German_bones_have_a_heading_except_at_the_ankle_shoulder_and_pelvis()
    {
        // Range takes a start and a count, so these are rows 99 to 108 and 116 to 119.
        int[] bare = [.. Enumerable.Range(99, 10), .. Enumerable.Range(116, 4)];

        Assert.Equal(bare, RowsWithout("Descripción corta\n", new BoneDataES().detailsES));
        Assert.Equal(bare, RowsWithout("Kurzbeschreibung\n", new BoneDataDE().detailsDE));
        Assert.DoesNotContain(new BoneDataFR().detailsFR, text => text.Contains('\n'));
    }

    [Fact]
    public void The_French_muscles_have_their_own_order_and_one_row_of_their_own()
    {
        var french = new MuscleDataFR().namesEN;
        var spanish = new MuscleDataES().namesEN;

        Assert.Equal(spanish, new MuscleDataDE().namesEN);
        Assert.Equal([167, 167], [french.Length, spanish.Length]);
        Assert.Equal(["anconeus"], spanish.Except(french));
        Assert.Equal(["biceps femoris (short head)"], french.Except(spanish));
        // Only 32 of the 167 rows hold the same muscle in both orders, so a row number found in
        // the French table must not be used in another.
        Assert.Equal(32, french.Zip(spanish).Count(pair => pair.First == pair.Second));
    }

    [Fact]
    public void A_muscle_is_described_in_four_labelled_fields()
    {
        // The comparison is exact, down to the spaces before the line breaks. The French text
        // alone opens with the English name.
        Assert.Equal(
            "English Name: depressor septi\n\nORIGINE: fosse incisive du maxillaire \n\nINSERTION: septum nasal cartilagineux " +
            "\n\nINNERVATION: nerf facial (nerf crânien VII) \n\nACTIONS: abaissement du septum nasal",
            new MuscleDataFR().detailsFR[2]);
        Assert.Equal(
            "ORIGEN: Aponeurosis plantar \n\nINSERCIÓN: Falanges del meñique del pie \n\nINERVACIÓN: nervio plantar lateral " +
            "\n\nACCIÓN: flexiona y abduce el meñique del pie",
            new MuscleDataES().detailsES[0]);
        Assert.Equal(
            "Ursprung: Processus lateralis tuberis calcanei \n\nAnsatz: Basis Grundglied Kleinzehe \n\nInnervation: Nervus " +
            "plantaris lateralis \n\nFunktion: Abduktion und Flexion der Kleinzehe",
            new MuscleDataDE().detailsDE[0]);
    }

    [Fact]
    public void Different_muscles_never_share_a_description()
    {
        var german = new MuscleDataDE();

        var namesOfEachText = german.detailsDE.Zip(german.namesDE).GroupBy(row => row.First, row => row.Second);

        // Distinct lets a muscle that fills several rows repeat its text, and fails once two
        // different names stand over the same text.
        Assert.All(namesOfEachText, names => Assert.Single(names.Distinct()));
    }

    private static IEnumerable<int> RowsWithout(string heading, string[] details) =>
        Enumerable.Range(0, details.Length).Where(row => !details[row].StartsWith(heading, StringComparison.Ordinal));
}
