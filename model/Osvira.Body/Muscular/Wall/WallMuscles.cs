namespace Osvira.Body.Muscular;

/// <summary>The muscles of the walls of the chest and abdomen, by the group that each belongs to.</summary>
internal static class WallMuscles
{
    /// <summary>Broad, gently curved sheets need fewer triangles than a limb's muscles.</summary>
    private static readonly Material Flat = Tissue.Muscle with { Cell = 1.4, Tolerance = 0.3 };

    public static IEnumerable<Part> Abdomen =>
    [
        Pair("External obliques", Flank.ExternalOblique, Tissue.Muscle),
        Pair("Internal obliques", Flank.InternalOblique, Flat),
        new("Rectus abdominis", RectusAbdominis.Shape, Tissue.Muscle with { Tolerance = 0.12, Crispness = 2 }),
        new("Transversus abdominis", Flank.Transversus, Flat),
    ];

    public static IEnumerable<Part> Thorax =>
    [
        new("Diaphragm", Diaphragm.Shape, Flat),
        Pair("External intercostals", Intercostals.External, Flat),
        Pair("Internal intercostals", Intercostals.Internal, Flat),
        Pair("Pectoralis minor", Pectorals.Minor, Tissue.Muscle),
        Pair("Serratus anterior", SerratusAnterior.Shape, Tissue.Muscle),
    ];

    public static Part PectoralisMajor => Pair("Pectoralis major", Pectorals.Major, Tissue.Muscle);
}
