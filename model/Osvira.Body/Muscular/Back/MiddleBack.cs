using Osvira.Body.Skeletal;
using static Osvira.Body.Skeletal.Vertebrae;

namespace Osvira.Body.Muscular;

/// <summary>The layer between the erector spinae and the two great sheets: the posterior serrati and the scapula's slings.</summary>
internal static class MiddleBack
{
    public static readonly Shape SerratusSuperior = Serrate(halfWidth: 9, arch: 10, parting: 0.6, tendon: 0.67,
        (Cervical(6), BackBones.OnRib(2, 76)), (Cervical(7), BackBones.OnRib(3, 90)),
        (Thoracic(1), BackBones.OnRib(4, 102)), (Thoracic(2), BackBones.OnRib(5, 112)))
        .Carve(1, BackBones.Girdle);

    public static readonly Shape SerratusInferior = Serrate(halfWidth: 15, arch: 17, parting: 0.7, tendon: 0,
        (Thoracic(11), BackBones.OnRib(9, 140)), (Thoracic(12), BackBones.OnRib(10, 135)),
        (Lumbar(1), BackBones.OnRib(11, 112)), (Lumbar(2), BackBones.OnRib(12, 84)))
        .Tendinous(Beyond((58, 1200, 0), (-1, 0.15, 0)));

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

    /// <summary>
    /// A thin sheet that arches over the erector spinae from the spinous processes and parts into a digitation for each
    /// rib. The slips are one aponeurosis up to the arch and apart beyond it, narrowing to the ribs: slips that touched
    /// at both ends closed a loop round the gap between them.
    /// </summary>
    private static Shape Serrate(double halfWidth, double arch, double parting, double tendon,
        params (Vertebra Origin, Point OnRib)[] slips)
    {
        Point Spine((Vertebra Origin, Point OnRib) slip) => slip.Origin.SpinousTip + (2, 0, 0);
        Point Arch((Vertebra Origin, Point OnRib) slip) => Spine(slip).Toward(slip.OnRib, parting) + (3, 0, -arch);
        Knot[] Medial((Vertebra Origin, Point OnRib) slip, double rise) =>
            [(Spine(slip) + (0, rise, 0), 2.4), (Arch(slip) + (0, rise, 0), 2.8)];
        Knot[] Lateral((Vertebra Origin, Point OnRib) slip, double rise) =>
        [
            (Spine(slip).Toward(Arch(slip), 0.6) + (0, 0.75 * rise, 0), 2.6), (Arch(slip) + (0, 0.65 * rise, 0), 2.8),
            (slip.OnRib + (0, 0.4 * rise, 0), 3),
        ];

        var aponeurosis = Sheet([Medial(slips[0], halfWidth), .. slips.Select(slip => Medial(slip, 0)),
            Medial(slips[^1], -halfWidth)]).Over(Nape.Mass, gap: -0.5);
        return Blend(1,
        [
            tendon > 0 ? aponeurosis.Fleshy(tendon, 1, fade: 0.15) : aponeurosis,
            .. slips.Select(slip => Sheet(Lateral(slip, halfWidth), Lateral(slip, -halfWidth)).Over(Nape.Mass, gap: -0.5)),
        ]);
    }
}
