/*
 * Builds the left muscles of the nape in layers, each bed joining what lies beneath so that the
 * next sheet can be laid over it. The short suboccipital muscles come first, then semispinalis
 * capitis, then the two splenius muscles. Every bed is a static field that reads the shapes above
 * it, so the order of declaration must follow the order of depth. Mass closes the stack and is
 * what MiddleBack drapes its serrati on.
 */
using Osvira.Body.Skeletal;
using static Osvira.Body.Skeletal.Vertebrae;

namespace Osvira.Body.Muscular;

/// <summary>The muscles that hold up and turn the head from behind; the left ones, from deep to superficial.</summary>
internal static class Nape
{
    public static readonly Shape RectusMinor = Loft((1, 0, 0),
        (Cervical(1).Spinous(0).At, 5, 4), (11, 1632, -29, 16, 7), (Occiput(13, 1645, -38), 21, 5)).Fleshy(0.12, 1);

    public static readonly Shape RectusMajor = Loft((0.6, 0, 1),
        (Cervical(2).Spinous(0).At, 5, 5), (18, 1618, -22, 15, 8), (Occiput(34, 1638, -24), 18, 5)).Fleshy(0.1, 1);

    public static readonly Shape ObliquusInferior =
        BackBones.Slip(Cervical(2).Spinous(0).At, Cervical(1).Transverse(0).At, radius: 4.8, bow: (2, 0, -5)).Fleshy(0.05, 0.93);

    public static readonly Shape ObliquusSuperior = Loft((1, 0, 0),
        (Cervical(1).Transverse(0).At, 4, 4), (40, 1634, -9, 8, 8), (Occiput(36, 1640, -32), 10, 4)).Fleshy(0.12, 1);

    /// <summary>
    /// The two obliques are left out here, so they do not lift semispinalis capitis; it gives way
    /// to them only through the carve by Suboccipital.
    /// </summary>
    private static readonly Shape DeepBed = BackBones.Bed(BackBones.Axial, Transversospinales.Mass, RectusMinor, RectusMajor);

    /// <summary>The muscles of the suboccipital triangle, which semispinalis capitis covers across a plane of fat.</summary>
    private static readonly Shape Suboccipital = BackBones.Bed(RectusMinor, RectusMajor, ObliquusInferior, ObliquusSuperior);

    /// <summary>
    /// The negative gap sinks the sheet 2.5 into its bed, and the carve then takes back what
    /// overlaps the suboccipital muscles, with 0.4 to spare. Without the carve it would run into
    /// them.
    /// </summary>
    public static readonly Shape SemispinalisCapitis = Sheet(
        [Thoracic(1).Transverse(2.5), (18, 1562, -13, 5), (7, 1605, -20, 5), (5, 1635, -35, 6), (Occiput(5, 1655, -53), 4)],
        [Cervical(7).Transverse(2.5), (22, 1565, -9, 7), (18, 1605, -14, 7), (20, 1633, -29, 7), (Occiput(20, 1654, -50), 4)],
        [Cervical(5).Transverse(2.5), (27, 1580, 0, 5), (29, 1607, -8, 6), (35, 1633, -23, 5), (Occiput(39, 1651, -36), 4)])
        .Over(DeepBed, gap: -2.5).Fleshy(0.1, 1).Carve(1, Suboccipital.Grown(Transversospinales.Apart));

    private static readonly Shape LongBed = BackBones.Bed(DeepBed, ErectorSpinae.Mass, SemispinalisCapitis);

    public static readonly Shape SpleniusCervicis = Sheet(
        [Thoracic(3).Spinous(2.5), (18, 1500, -46, 3.5), (32, 1550, -14, 4), (37, 1590, 3, 4), Cervical(1).Transverse(2.5)],
        [Thoracic(6).Spinous(2.5), (22, 1435, -66, 3.5), (37, 1495, -39, 4), (39, 1550, -4, 4), Cervical(3).Transverse(2.5)])
        .Over(LongBed, gap: -0.8).Fleshy(0.16, 0.9);

    /// <summary>
    /// SpleniusCervicis is added to the bed because this sheet crosses over it; laid on LongBed
    /// alone, the two would occupy the same depth.
    /// </summary>
    public static readonly Shape SpleniusCapitis = Sheet(
        [(1, 1566, -28, 2.5), (16, 1590, -23, 4), (35, 1622, -19, 4.5), (Occiput(52, 1652, -22), 3)],
        [Cervical(7).Spinous(2.5), (21, 1560, -22, 5), (38, 1608, -7, 6), (Occiput(57, 1650, -7), 3.5)],
        [Thoracic(3).Spinous(2.5), (24, 1515, -38, 4), (37, 1582, -5, 4), (Skull.MastoidProcess + (2, 5, -6), 3)])
        .Over(Union(LongBed, SpleniusCervicis), gap: -0.6).Fleshy(0.08, 0.96);

    /// <summary>The skeleton of the trunk with all the deep muscles of the back on it.</summary>
    public static readonly Shape Mass = BackBones.Bed(LongBed, SpleniusCervicis, SpleniusCapitis);

    /// <summary>
    /// Takes a rough position and returns the matching point on the skull's outer surface, so
    /// callers need only be near it. It reads no field of this class, so the initialisers above can
    /// call it.
    /// </summary>
    public static Point Occiput(double x, double y, double z) => Skull.Outside.On((x, y, z));
}
