using Osvira.Engine;

namespace Osvira.App.Home;

/// <summary>A tile of the home screen. Its place in <see cref="All"/> is its id.</summary>
/// <param name="Labels">In each language.</param>
/// <param name="Preset">The resource path of the scene that it opens, if it opens one.</param>
internal sealed record HomeButton(string Picture, string[] Labels, string? Preset = null)
{
    public const int Skeleton = 0;
    public const int Muscles = 1;
    public const int Title = 8;
    public const int Ear = 9;
    public const int Exit = 11;

    public static readonly IReadOnlyList<HomeButton> All =
    [
        new("skeleton", ["Skeleton", "squelette", "esqueleto", "Skelett"]),
        new("muscles", ["Muscles", "muscle", "músculos", "Muskel"]),
        new("brain", ["Brain", "cerveau", "cerebro", "Gehirn"], "Files/Brain"),
        new("heart", ["Heart", "cœur", "corazón", "Herz"], "Files/Heart"),
        new("organs", ["Organs", "organes", "Órganos", "Organe"], "Files/Organs"),
        new("female", ["Female", "féminin", "femenino", "Weiblich"], "Files/Female"),
        new("male", ["Male", "masculin", "masculino", "Männlich"], "Files/Male"),
        new("hand", ["Hand", "main", "mano", "Hand"], "Files/Hand"),
        new("title", ["Osvira", "Osvira", "Osvira", "Osvira"]),
        new("ear", ["Ear", "oreille", "oído", "Ohr"]),
        new("foot", ["Foot", "pied", "pie", "Fuß"], "Files/Leg"),
        new("exit", ["Exit", "quitter", "salir", "Beenden"]),
    ];

    public Texture Image => new($"Home/{Picture}");
}
