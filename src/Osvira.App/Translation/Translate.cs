using Osvira.App.Content;
using Osvira.Engine;
using static Osvira.App.Content.PartNames;
using static Osvira.App.Content.RowLookup;

namespace Osvira.App.Translation;

/// <summary>
/// Gives parts, quiz questions and groups their names in French (language 1), Spanish (2) or German (3), by their English names.
/// </summary>
public sealed class Translate
{
    private const int Spanish = 2;
    private const int German = 3;
    private const int SkeletalQuiz = 0;
    private const int MuscularQuiz = 1;

    private readonly BoneDataFR boneInfoDetailFR = new();
    private readonly BoneDataES boneInfoDetailES = new();
    private readonly BoneDataDE boneInfoDetailDE = new();
    private readonly MuscleDataFR muscleInfoDetailFR = new();
    private readonly MuscleDataES muscleInfoDetailES = new();
    private readonly MuscleDataDE muscleInfoDetailDE = new();
    private readonly OrganDataFR organInfoDetailFR = new();
    private readonly OrganDataES organInfoDetailES = new();
    private readonly OrganDataDE organInfoDetailDE = new();

    public readonly string[] namesEN = [.. GroupNames.Rows.Select(row => row.English)];
    public readonly string[] namesFR = [.. GroupNames.Rows.Select(row => row.French)];
    public readonly string[] namesES = [.. GroupNames.Rows.Select(row => row.Spanish)];
    public readonly string[] namesDE = [.. GroupNames.Rows.Select(row => row.German)];

    private enum Kind { Bone, Muscle, Organ }

    /// <summary>The name and description of a part; without a row, its own name in lower case and a notice.</summary>
    public string[] TranslateName(SceneObject SelectedObject, int WhichLang)
    {
        var name = SelectedObject.Name.ToLowerInvariant();
        if (KindBelow(SelectedObject.Parent) is not { } kind)
            return [name, NoInformation];

        var sought = kind == Kind.Bone ? BoneName(SelectedObject, name) : name;
        var trimmed = Trimmed(sought);
        var table = Table(kind, WhichLang);
        var keys = table.namesEN;
        var found = kind switch
        {
            Kind.Bone => keys.RowEqualTo(trimmed) ?? keys.RowNamingPartIn(sought),
            Kind.Muscle => keys.RowEqualTo(trimmed),
            _ => keys.RowEqualTo(name) ?? keys.RowEqualTo(trimmed) ?? keys.RowNamingPartIn(name),
        };
        if (found is { } row)
            return [table.Names[row], table.Details[row]];

        // The larynx's cartilages and the hyoid stand with the airways, but only the bone tables have their rows.
        foreach (var other in Enum.GetValues<Kind>().Where(other => other != kind))
        {
            var elsewhere = Table(other, WhichLang);
            if ((elsewhere.namesEN.RowEqualTo(name) ?? elsewhere.namesEN.RowEqualTo(trimmed)) is { } same)
                return [elsewhere.Names[same], elsewhere.Details[same]];
        }

        return [name, NoInformation];
    }

    /// <summary>The name that a quiz asks for; without a row, the question as it came.</summary>
    public string TranslateQuizName(string testName, int mQuizSystemID, int WhichLang)
    {
        var kind = mQuizSystemID switch { SkeletalQuiz => Kind.Bone, MuscularQuiz => Kind.Muscle, _ => Kind.Organ };
        var table = Table(kind, WhichLang);
        var keys = table.namesEN;
        var trimmed = Trimmed(testName);

        // The whole question comes first: trimming would take the end of "Masseter" for a side letter.
        var found = keys.RowEqualTo(testName) ?? (kind == Kind.Organ
            ? keys.RowEqualTo(trimmed, StringComparison.Ordinal) ?? keys.RowNamingPartIn(testName, StringComparison.Ordinal)
            : keys.RowEqualTo(trimmed));
        if (found is { } row)
            return table.Names[row];

        // A bone keeps the ordinal or code that tells it from its fellows, as in "3rd Distal phalanx".
        if (kind != Kind.Bone || keys.RowNamingPartIn(testName) is not { } inner)
            return testName;
        int at = KeyAt(testName, keys[inner]);
        return at < 0
            ? testName
            : string.Concat(testName.AsSpan(0, at), table.Names[inner], testName.AsSpan(at + keys[inner].Length));
    }

    /// <summary>
    /// A group's name. The viewer hands back on every pass what it was given on the last, so a name that is already a
    /// translation comes back in this language ("Dünndarm" holds "arm", but is not an arm); one without a row is unchanged.
    /// </summary>
    public string TranslateShowUpName(string inName, int WhichLang)
    {
        var row = namesEN.RowEqualTo(inName)
            ?? Translated(namesFR) ?? Translated(namesES) ?? Translated(namesDE)
            ?? namesEN.RowContainedIn(inName);
        return row is { } found ? InLanguage(WhichLang, namesFR, namesES, namesDE)[found] : inName;

        int? Translated(string[] names) => Array.IndexOf(names, inName) is >= 0 and var index ? index : null;
    }

    /// <summary>The nearest system group decides which kind of table answers.</summary>
    private static Kind? KindBelow(SceneObject? group) => group?.Name switch
    {
        null => null,
        "Skeletal" => Kind.Bone,
        "Muscular" => Kind.Muscle,
        "Circulatory" or "Digestive" or "Nervous" or "Respiratory" or "Urogenital" or "ear" or "eye" => Kind.Organ,
        _ => KindBelow(group.Parent),
    };

    private TranslatedTable Table(Kind kind, int language) => kind switch
    {
        Kind.Bone => InLanguage<TranslatedTable>(language, boneInfoDetailFR, boneInfoDetailES, boneInfoDetailDE),
        Kind.Muscle => InLanguage<TranslatedTable>(language, muscleInfoDetailFR, muscleInfoDetailES, muscleInfoDetailDE),
        _ => InLanguage<TranslatedTable>(language, organInfoDetailFR, organInfoDetailES, organInfoDetailDE),
    };

    private static T InLanguage<T>(int language, T french, T spanish, T german) =>
        language switch { German => german, Spanish => spanish, _ => french };
}
