using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The deltoid, and the short muscles that hold the head of the humerus beneath it.</summary>
internal static class Shoulder
{
    private static readonly Shape Clavicular = Third(
        [(106, 1492, 22, 4), (126, 1478, 36, 6), (144, 1463, 42, 7), (165, 1440, 45, 10), (185, 1410, 38, 11), (203, 1380, 21, 7),
            (208, 1352, 8, 3)],
        [(128, 1495, 12, 4), (150, 1487, 25, 12), (168, 1466, 37, 14), (181, 1440, 39, 18), (194, 1410, 31, 19),
            (206, 1380, 18, 10), (209, 1352, 7, 3)],
        [(151, 1496, 5, 4), (174, 1487, 21, 9), (189, 1465, 31, 9), (197, 1440, 30, 9), (202, 1410, 24, 10), (208, 1380, 15, 7),
            (210, 1352, 6, 3)]);

    private static readonly Shape Acromial = Third(
        [(160, 1495, 7, 4), (183, 1487, 20, 9), (195, 1465, 26, 10), (203, 1440, 24, 12), (208, 1410, 18, 14), (212, 1380, 12, 9),
            (211, 1348, 5, 3)],
        [(171, 1492, -12, 4), (194, 1485, -2, 15), (208, 1465, 0, 14), (216, 1440, 2, 19), (218, 1410, 1, 22), (217, 1380, 3, 15),
            (211, 1332, -1, 3)],
        [(169, 1483, -35, 4), (188, 1479, -28, 11), (203, 1463, -26, 9), (214, 1440, -22, 9), (221, 1410, -16, 10),
            (219, 1380, -5, 9), (212, 1342, -3, 3)]);

    private static readonly Shape Spinal = Third(
        [(167, 1480, -36, 4), (192, 1464, -30, 10), (204, 1440, -22, 15), (211, 1410, -14, 17), (215, 1380, -10, 13),
            (213, 1343, -5, 3)],
        [(135, 1473, -48, 4), (158, 1461, -52, 14), (180, 1440, -48, 23), (198, 1410, -42, 23), (213, 1380, -29, 15),
            (213, 1340, -6, 4)],
        [(92, 1461, -66, 3), (127, 1441, -71, 7), (162, 1411, -61, 13), (199, 1381, -46, 10), (213, 1340, -8, 3)]);

    /// <summary>The whole deltoid, for what lies under it.</summary>
    public static readonly Shape Cap = Blend(3, Clavicular, Acromial, Spinal);

    /// <summary>
    /// Where the cephalic vein leaves the deltopectoral groove it lies on the front of the deltoid, down to the arm, in a
    /// smooth channel open to the front. Its course is the vein's; the channel is a little wider, so the vein rests in it
    /// and cuts no trough of its own.
    /// </summary>
    private static readonly Shape CephalicChannel = Tube([.. new Point[]
        {
            (154.8, 1440, 54.2), (170.6, 1430, 48.7), (181.8, 1420, 43.5), (189.7, 1410, 38.8), (194.2, 1400, 34.5),
            (198.1, 1390, 29.6), (202.3, 1380, 22.4), (206.5, 1370, 13.8), (209.3, 1360, 10.1), (212.5, 1350, 8.5),
            (216.4, 1340, 8.1),
        }.Select(vein => new Knot(vein + (Point)Cap.NormalAt(vein.Vector, step: 2) * 1.5, 4))]);

    public static readonly Shape Deltoid = Cap.Against(ArmBones.Girdle.Grown(-0.5), Pectorals.Major.Grown(-1))
        .Carve(3, CephalicChannel);

    public static readonly Shape Supraspinatus = Stack(Axis.X,
            (72, 1470, -57, 7, 12), (84, 1473, -52, 14, 19), (96, 1475, -46, 20, 22), (112, 1475, -37, 30, 22), (132, 1477, -27, 29, 21),
            (151, 1481, -16, 27, 14), (171, 1485, -2, 26, 8), (184, 1481, 6, 19, 8), (191, 1474, 9, 14, 12))
        .Fleshy(0, 0.74)
        // The omohyoid rises from the upper border of the scapula, just in front of it.
        .Against(ArmBones.Girdle.Grown(-0.3), HyoidMuscles.Omohyoid);

    private static readonly Shape BelowSpine = Sheet(
        [(68, 1446, -71, 3), (108, 1457, -57, 10), (142, 1467, -38, 11), (170, 1472, -22, 10), (191, 1474, -4, 4)],
        [(68, 1420, -75, 4), (104, 1428, -64, 25), (133, 1444, -49, 28), (166, 1461, -27, 17), (192, 1468, -6, 4)],
        [(69, 1384, -82, 4), (102, 1403, -72, 22), (128, 1428, -57, 24), (158, 1453, -35, 15), (192, 1465, -6, 4)],
        [(77, 1352, -84, 4), (102, 1378, -74, 15), (124, 1413, -65, 18), (150, 1443, -44, 13), (175, 1457, -22, 9),
            (192, 1463, -7, 4)]);

    private static readonly Shape LesserTeres = Stack(Axis.X,
        (108, 1375, -61, 5, 9), (124, 1402, -49, 25, 25), (138, 1420, -44, 30, 30), (152, 1430, -37, 32, 29),
        (166, 1438, -29, 29, 26), (180, 1446, -20, 22, 21), (193, 1455, -4, 13, 13));

    public static readonly Shape GreaterTeres = Stack(Axis.X,
        (87, 1350, -78, 5, 16), (104, 1358, -72, 14, 36), (119, 1369, -61, 22, 41), (133, 1381, -47, 26, 44),
        (147, 1395, -32, 24, 43), (161, 1410, -8, 15, 34), (177, 1410, 6, 5, 18));

    /// <summary>What covers the back of the scapula, for the sheets that lie over it.</summary>
    public static readonly Shape BehindScapula = Union(Supraspinatus, BelowSpine, LesserTeres, GreaterTeres);

    public static readonly Shape Infraspinatus = BelowSpine.Fleshy(0, 0.82).Against(ArmBones.Girdle, Cap.Grown(-1));

    public static readonly Shape TeresMinor = LesserTeres.Fleshy(0, 0.86).Against(ArmBones.Girdle, BelowSpine, Cap);

    public static readonly Shape TeresMajor = GreaterTeres.Fleshy(0, 0.85).Against(ArmBones.Girdle, LesserTeres);

    public static readonly Shape Subscapularis = Sheet(
            [(72, 1465, -51, 3), (103, 1468, -25, 8), (132, 1468, 6, 11), (153, 1470, 21, 5), (169, 1470, 28, 3)],
            [(68, 1425, -62, 3), (101, 1432, -37, 14), (130, 1446, -5, 18), (152, 1457, 18, 7),
                (Humerus.LesserTubercle + (0, 0, 1), 3)],
            [(92, 1352, -64, 3), (108, 1390, -47, 10), (122, 1420, -26, 13), (141, 1440, 2, 7), (169, 1455, 25, 3)])
        // Its tendon, flatter than the belly, is laid in front of the capsule of the joint, behind the axillary artery:
        // carved by the glenohumeral ligament, it was holed.
        .DrapedOver(ShoulderLigaments.Glenohumeral, beneath: Scapula.GlenoidCentre, gap: -0.5)
        .Fleshy(0, 0.86)
        // It fills the hollow of the scapula, clear of the serratus anterior's thin layer on the ribs.
        .Against(ArmBones.Girdle, TrunkWall.Surface.Grown(3), MiddleBack.SerratusSuperior.Grown(-1.5),
            ErectorSpinae.Iliocostalis.Grown(-1.5), ShoulderLigaments.Glenohumeral);

    private static Shape Third(params Knot[][] fibres) => Sheet(fibres).Fleshy(0.03, 0.92, fade: 0.035);
}
