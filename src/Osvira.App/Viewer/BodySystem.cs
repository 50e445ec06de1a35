using Osvira.App.Content;

namespace Osvira.App.Viewer;

/// <summary>A model resource, and the name that it gets in the scene.</summary>
public readonly record struct ModelGroup(string File, string Name);

/// <summary>A body system, and where its models and texts are.</summary>
/// <param name="Group">Its child of the model root, and its name in scene files.</param>
/// <param name="Tag">Marks its hits in the search.</param>
/// <param name="Models">What to load for a male (true) or a female body.</param>
/// <param name="Catalogue">The names of its parts in a male (true) or a female body.</param>
/// <param name="Label">Its row in the list of systems.</param>
public sealed record BodySystem(
    int Id,
    string Group,
    string Tag,
    Func<bool, ModelGroup[]> Models,
    Func<SearchData, bool, string[]> Catalogue,
    Func<LangData, string[]> Label)
{
    private static readonly ModelGroup[] musclefilenames =
    [
        new("Muscle/abdomen", "abdomen"),
        new("Muscle/head", "head"),
        new("Muscle/hip_less", "hip"),
        new("Muscle/leg", "leg"),
        new("Muscle/shoulder girdle", "shoulder girdle"),
        new("Muscle/upperlimb", "upper limb"),
        new("Muscle/neck", "neck"),
        new("Muscle/thorax", "thorax"),
    ];

    private static readonly ModelGroup[] circufilenames = [new("Circulation/heart", "heart")];

    private static readonly ModelGroup[] digestfilenames =
        [new("Digestive/canal", "canal"), new("Digestive/mouth", "mouth"), new("Digestive/organ", "d. organ")];

    private static readonly ModelGroup[] nervousfilenames = [new("Nervous/central", "central"), new("Nervous/eye", "peripheral")];

    private static readonly ModelGroup[] respfilenames =
    [
        new("Respiratory/lung", "lung"),
        new("Respiratory/laryngeal", "laryngeal"),
        new("Respiratory/trachea & bronchi", "trachea & bronchi"),
        new("Respiratory/glands", "glands"),
    ];

    private static readonly ModelGroup[] urompfilenames =
    [
        new("Urogenital/penis", "penis"),
        new("Urogenital/internal genitalia", "internal genitalia"),
        new("Urogenital/urinary", "urinary"),
    ];

    private static readonly ModelGroup[] urofpfilenames =
    [
        new("Urogenital/f_vulva", "vulva"),
        new("Urogenital/f_internalgenitalia", "internal genitalia"),
        new("Urogenital/f_urinary", "urinary"),
        new("Urogenital/f_breast", "breast"),
    ];

    /// <summary>It belongs to the scene, so it has neither models to load nor a row to switch it off.</summary>
    public static readonly BodySystem Skeletal = new(0, "Skeletal", "S.", _ => [], (names, _) => names.bonenames, _ => []);

    public static readonly BodySystem Muscular =
        new(1, "Muscular", "M.", _ => musclefilenames, (names, _) => names.musclenames, texts => texts.musclesysnames);

    public static readonly BodySystem Circulatory =
        new(2, "Circulatory", "C.", _ => circufilenames, (names, _) => names.circunames, texts => texts.cirsysnames);

    public static readonly BodySystem Digestive =
        new(3, "Digestive", "D.", _ => digestfilenames, (names, _) => names.digestnames, texts => texts.digsysnames);

    public static readonly BodySystem Nervous =
        new(4, "Nervous", "N.", _ => nervousfilenames, (names, _) => names.nervnames, texts => texts.nersysnames);

    public static readonly BodySystem Respiratory =
        new(6, "Respiratory", "R.", _ => respfilenames, (names, _) => names.respnames, texts => texts.ressysnames);

    public static readonly BodySystem Urogenital = new(
        7,
        "Urogenital",
        "U.",
        male => male ? urompfilenames : urofpfilenames,
        (names, male) => male ? names.murognames : names.furognames,
        texts => texts.urosysnames);

    public static readonly IReadOnlyList<BodySystem> Loadable =
        [Muscular, Circulatory, Digestive, Nervous, Respiratory, Urogenital];

    public static readonly IReadOnlyList<BodySystem> All = [Skeletal, .. Loadable];

    public static BodySystem WithId(int id) => All.First(system => system.Id == id);

    public override string ToString() => Group;
}
