namespace Osvira.Body.Muscular;

/// <summary>The muscles of the back as named parts, by the region in which each mostly lies.</summary>
internal static class BackMuscles
{
    private static readonly Material Deep = Tissue.Muscle with { Cell = 1.1, Tolerance = 0.35, Crispness = 0.5f };
    private static readonly Material Broad = Tissue.Muscle with { Cell = 1.2, Tolerance = 0.2 };

    public static Piece[] Neck =>
    [
        Both("Splenius capitis", Nape.SpleniusCapitis),
        new Group("back",
            Both("Interspinalis cervicis", Transversospinales.InterspinalesCervicis),
            Pair("Obliquus capitis inferior", Nape.ObliquusInferior, Tissue.Muscle),
            Pair("Obliquus capitis superior", Nape.ObliquusSuperior, Tissue.Muscle),
            Pair("Rectus capitis posterior major", Nape.RectusMajor, Tissue.Muscle),
            Pair("Rectus capitis posterior minor", Nape.RectusMinor, Tissue.Muscle),
            Pair("Semispinalis capitis", Nape.SemispinalisCapitis, Deep),
            Pair("Semispinalis cervicis", Transversospinales.SemispinalisCervicis, Deep),
            Both("Splenius cervicis", Nape.SpleniusCervicis)),
    ];

    public static Piece[] Thorax =>
    [
        Pair("Levator scapulae", MiddleBack.LevatorScapulae, Deep),
        Pair("Rhomboid major", MiddleBack.RhomboidMajor, Broad),
        Pair("Rhomboid minor", MiddleBack.RhomboidMinor, Broad),
        Pair("Serratus posterior inferior", MiddleBack.SerratusInferior, Deep),
        Pair("Serratus posterior superior", MiddleBack.SerratusSuperior, Deep),
        Pair("Trapezius", SuperficialBack.Trapezius, Broad),
        new Group("back",
            Pair("Iliocostalis", ErectorSpinae.Iliocostalis, Deep),
            Pair("Longissimus", ErectorSpinae.Longissimus, Deep),
            Both("multifidus", Multifidus),
            Both("Rotatores", Transversospinales.Rotatores.Carve(1, Kit.Beyond((0.6, 0, 0), (-1, 0, 0)))),
            Pair("Semispinalis dorsi", Transversospinales.SemispinalisThoracis, Deep),
            Pair("Spinalis", ErectorSpinae.Spinalis, Deep)),
    ];

    public static Group Abdomen => new("back",
        Both("Interspinalis lumborum", Transversospinales.InterspinalesLumborum),
        Both("Intertransversarii", Transversospinales.Intertransversarii));

    public static Part LatissimusDorsi => new("Latissimus dorsi", SuperficialBack.LatissimusDorsi.Symmetric(), Broad);

    /// <summary>
    /// Spinalis lies on it against the spinous processes, so it gives way there, and also between the spinalis and the
    /// midline, where a tongue of it too thin to mesh whole was pierced. Each half keeps to its own side of the midline, as
    /// the spinous processes and their ligaments part them; touching between the processes, they bridged.
    /// </summary>
    private static Shape Multifidus =>
        Transversospinales.Multifidus.Carve(1, Kit.Union(Enumerable.Range(0, 4).Select(step =>
                ErectorSpinae.Spinalis.Grown(Transversospinales.Apart).Moved((-2 * step, 0, 0)))),
            Kit.Beyond((0.6, 0, 0), (-1, 0, 0)));

    private static Part Both(string name, Shape left) => new(name, left.Symmetric(), Deep);
}
