namespace Osvira.App.Translation;

/// <summary>
/// The muscles in French, Spanish and German: a main run by the alphabet of the keys, then a supplement. After its name, a
/// muscle's wording gives its origin, insertion, nerve supply and action.
/// </summary>
internal static partial class MuscleRows
{
    public static TranslatedRow[] All => [.. MainRun, .. Supplement];

    /// <summary>The French table has an order of its own, and names the muscle in English above each description.</summary>
    public static IEnumerable<TranslatedRow> ForFrench
    {
        get
        {
            var byKey = MainRun.ToDictionary(row => row.Key);
            return FrenchOrder.Select(key => byKey[key]).Concat(Supplement)
                .Select(row => row with { French = row.French?.Under($"English Name: {EnglishName(row.Key)}\n") });
        }
    }

    private static TranslatedRow[] MainRun => [.. AToD, .. EToF, .. GToM, .. NToR, .. SToZ];

    private static string EnglishName(string key) => key switch
    {
        "abductor digiti minimi" => "abductor digiti minimi foot",
        "biceps femoris (short head)" => "biceps femoris",
        "opponens digiti minimi hand" => "opponens digiti minimi",
        _ => key,
    };

    private static Wording InFrench(string name, string origin, string insertion, string nerve, string action) =>
        Fields(name, $"ORIGINE: {origin}", $"INSERTION: {insertion}", $"INNERVATION: {nerve}", $"ACTIONS: {action}");

    private static Wording InSpanish(string name, string origin, string insertion, string nerve, string action) =>
        Fields(name, $"ORIGEN: {origin}", $"INSERCIÓN: {insertion}", $"INERVACIÓN: {nerve}", $"ACCIÓN: {action}");

    private static Wording InGerman(string name, string origin, string insertion, string nerve, string action) =>
        Fields(name, $"Ursprung: {origin}", $"Ansatz: {insertion}", $"Innervation: {nerve}", $"Funktion: {action}");

    private static Wording Fields(string name, params string[] fields) => new(name, string.Join(" \n\n", fields));
}
