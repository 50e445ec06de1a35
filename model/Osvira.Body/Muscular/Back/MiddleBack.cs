using Osvira.Body.Skeletal;
using static Osvira.Body.Skeletal.Vertebrae;

namespace Osvira.Body.Muscular;

/// <summary>The layer between the erector spinae and the two great sheets: the posterior serrati and the scapula's slings.</summary>
internal static class MiddleBack
{
    public static readonly Shape SerratusSuperior = Blend(1,
        UpperSlip(Cervical(6), rib: 2, fromHead: 76), UpperSlip(Cervical(7), rib: 3, fromHead: 90),
        UpperSlip(Thoracic(1), rib: 4, fromHead: 102), UpperSlip(Thoracic(2), rib: 5, fromHead: 112))
        .Carve(1, BackBones.Girdle);

    public static readonly Shape SerratusInferior = Blend(1,
        LowerSlip(Thoracic(11), rib: 9, fromHead: 140), LowerSlip(Thoracic(12), rib: 10, fromHead: 135),
        LowerSlip(Lumbar(1), rib: 11, fromHead: 112), LowerSlip(Lumbar(2), rib: 12, fromHead: 84));

    private static readonly Shape SerrateBed = BackBones.Bed(Nape.Mass, SerratusSuperior, SerratusInferior);

    public static readonly Shape RhomboidMinor = Sheet(
        [Cervical(6).Spinous(2.5), (33, 1502, -50, 4), (65, 1461, -60, 3)],
        [(3, 1522, -49, 2.5), (32, 1482, -57, 4), (63, 1440, -66, 3)]).Over(SerrateBed, gap: -0.8).Fleshy(0.14, 1);

    public static readonly Shape RhomboidMajor = Sheet(
        [Thoracic(1).Spinous(2.5), (31, 1475, -61, 5), (62, 1438, -71, 3.5)],
        [Thoracic(3).Spinous(2.5), (35, 1427, -71, 6), (67, 1390, -78, 4)],
        [(3, 1425, -70, 2.5), (44, 1383, -75, 5), (88, 1342, -75, 3.5)]).Over(SerrateBed, gap: -0.8).Fleshy(0.13, 1);

    /// <summary>
    /// Four slips from the upper cervical transverse processes gather into one strap, in front of splenius cervicis where
    /// the two share those processes.
    /// </summary>
    public static readonly Shape LevatorScapulae = Blend(2.5,
    [
        Loft((0.5, 0, 1), (37, 1575, 4, 14, 6), (41, 1545, -10, 24, 9), (49, 1522, -27, 23, 11), (59, 1503, -41, 20, 11),
            (72, 1480, -53, 14, 6)),
        Sheet([(48, 1525, -18, 4), (64, 1503, -35, 6), (Scapula.SuperiorAngle, 3)],
            [(44, 1522, -32, 4), (55, 1495, -49, 6), (65, 1466, -62, 3)]),
        .. Enumerable.Range(1, 4).Select(n =>
            BackBones.Slip((41, 1540, -19 + 3 * n), Cervical(n).TransverseTip, radius: 3.6, bow: (1, 0, 0)).Fleshy(0, 0.88)),
    ]).Carve(1, Nape.SpleniusCervicis.Grown(Transversospinales.Apart));

    public static readonly Shape Mass = BackBones.Bed(SerrateBed, RhomboidMinor, RhomboidMajor, LevatorScapulae);

    private static Shape UpperSlip(Vertebra origin, int rib, double fromHead) =>
        Digitation(origin, BackBones.OnRib(rib, fromHead), halfWidth: 9, arch: 10).Fleshy(0.4, 1, fade: 0.08);

    private static Shape LowerSlip(Vertebra origin, int rib, double fromHead) =>
        Digitation(origin, BackBones.OnRib(rib, fromHead), halfWidth: 15, arch: 17)
            .Tendinous(Beyond((58, 1200, 0), (-1, 0.15, 0)));

    /// <summary>A thin band that arches over the erector spinae from a spinous process to a rib.</summary>
    private static Sheet Digitation(Vertebra origin, Point onRib, double halfWidth, double arch)
    {
        var spine = origin.SpinousTip + (2, 0, 0);
        Knot[] Edge(double rise) =>
        [
            (spine + (0, rise, 0), 2.4),
            (spine.Toward(onRib, 0.55) + (3, rise, -arch), 2.8), (onRib + (0, 0.5 * rise, 0), 3),
        ];
        return Sheet(Edge(halfWidth), Edge(-halfWidth)).Over(Nape.Mass, gap: -0.5);
    }
}
