using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The muscles of the back wall of the abdomen and the iliac fossa.</summary>
internal static class Iliopsoas
{
    private static readonly Vertebra[] Lumbar = [.. Enumerable.Range(1, 5).Select(Vertebrae.Lumbar)];

    private static readonly Shape Column = Union([Vertebrae.Thoracic(12).Shape, .. Lumbar.Select(vertebra => vertebra.Shape)]).Cast(2);

    private static readonly Shape Psoas = Stack(Axis.Y,
        (21, 1236, 14, 9, 8, -60), (27, 1205, 16, 19, 14, -60), (32, 1170, 20, 32, 19, -50), (39, 1120, 26, 44, 28, -25),
        (50, 1072, 28, 41, 38), (60, 1040, 29, 36, 38), (67, 1010, 38, 18, 33, -20), (69, 980, 51, 13, 22, -20),
        (69, 955, 58, 12, 10), (71, 933, 54, 11, 10), (78, 910, 41, 12, 12), (84, 890, 19, 10, 16),
        (Femur.LesserTrochanter + (-3, 2, 2), 9, 10));

    private static readonly Shape IliacFan = Sheet(
        [(71, 1070, -8, 5), (76, 1040, 12, 10), (77, 1005, 35, 14), (76, 970, 57, 13), (79, 938, 58, 12), (83, 905, 37, 9),
            (90, 876, 11, 4)],
        [(102, 1082, 15, 5), (94, 1045, 27, 15), (91, 1008, 44, 20), (89, 972, 60, 17), (88, 940, 58, 18), (88, 906, 39, 12),
            (93, 872, 12, 4)],
        [(119, 1056, 52, 5), (112, 1028, 62, 10), (109, 1002, 68, 11), (107, 972, 62, 11), (99, 940, 54, 12), (93, 906, 38, 9),
            (96, 868, 14, 4)]);

    public static readonly Shape Mass = Union(Psoas, IliacFan);

    /// <summary>
    /// Its highest fibres arise just below the subcostal vessels, which wind round the last thoracic vertebra behind its
    /// upper edge.
    /// </summary>
    private static readonly Shape AboveOrigin = Beyond((0, 1208, 0), (0, 1, 0));

    public static readonly Shape PsoasMajor =
        Blend(4, [Psoas.Fleshy(0, 0.85), .. Lumbar.Select(TransverseSlip)]).Against(Column, LegBones.Hip, AboveOrigin);

    /// <summary>A short belly, and a long tendon down the front of the psoas major to the brim of the pelvis.</summary>
    public static readonly Shape PsoasMinor = Tube(
            (Column.On((21, 1222, 24)), 2), (23, 1195, 28, 4), (21.5, 1160, 33, 4.2), (22, 1120, 40, 3), (34, 1076, 44, 2),
            (54, 1032, 46, 1.7), (60, 990, 46, 1.7), (LegBones.Pelvis.On(HipBone.IliopubicEminence + (-3, 2, 0)), 2))
        .Avoiding(Psoas, gap: -0.8).Fleshy(0.03, 0.42);

    public static readonly Shape Iliacus = IliacFan.Fleshy(0, 0.92).Against(LegBones.Hip, Psoas);

    public static readonly Shape QuadratusLumborum = SculptQuadratus();

    private static Shape TransverseSlip(Vertebra vertebra)
    {
        var origin = vertebra.TransverseTip + (-7, 0, 4);
        return Tube((origin, 3), (origin + (3, -18, 12), 5.5), (origin + (5, -36, 22), 5));
    }

    /// <summary>From the iliac crest to the last rib, with a slip to each transverse process on the way.</summary>
    private static Shape SculptQuadratus()
    {
        var rib = Ribs.Number(12);
        var sheet = Sheet(
            [(62, 1079, -19, 5), (52, 1105, -5, 8), (47, 1140, -6, 9), (42, 1178, -11, 7), (rib.Shape.On((33, 1210, -10)), 4)],
            [(76, 1088, -11, 6), (66, 1112, -7, 14), (59, 1142, -11, 14), (53, 1172, -19, 10), (rib.Shape.On((47, 1196, -26)), 4)],
            [(93, 1094, 1, 5), (82, 1112, -5, 8), (73, 1138, -12, 8), (67, 1158, -20, 6), (rib.Shape.On((64, 1174, -28)), 4)]);
        // The lowest slip turns back to the sheet's medial edge, behind the psoas, rather than through it.
        var slips = Lumbar[..4].Select((vertebra, level) =>
            Tube((vertebra.TransverseTip, 2.5), (vertebra.TransverseTip + (level < 3 ? (13, -22, 1) : (13, -11, -12)), 4)));
        return Blend(3, [sheet.Fleshy(0.05, 0.96), .. slips]).Against(LegBones.Pelvis, Psoas, Flank.Transversus);
    }
}
