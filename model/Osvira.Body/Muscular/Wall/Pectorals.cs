using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

internal static class Pectorals
{
    /// <summary>Three slips, from the third to the fifth rib, that gather on the coracoid process.</summary>
    public static readonly Shape Minor = Blend(2,
        MinorSlip((82, 1407, 86), (101, 1426, 62), (119, 1452, 36), breadth: 24),
        MinorSlip((104, 1374, 94), (115, 1410, 66), (125, 1448, 36), breadth: 24),
        MinorSlip((111, 1338, 101), (126, 1392, 69), (130, 1444, 36), breadth: 17));

    /// <summary>
    /// What the major is laid over: one smooth swell round the minor's slips, so that the major's front shows none of them.
    /// </summary>
    private static readonly Shape MinorBed = Hull(0,
        (82, 1407, 86), (101, 1426, 62), (119, 1452, 36), (104, 1374, 94), (115, 1410, 66), (125, 1448, 36), (111, 1338, 101),
        (126, 1392, 69), (130, 1444, 36)).Grown(5.5);

    /// <summary>
    /// A point behind the chest wall: the major is laid over the minor from in front, as it would otherwise be holed
    /// where the minor pressed through its thinner parts.
    /// </summary>
    private static readonly Point Behind = (90, 1400, -40);

    private static readonly Shape ClavicularPart = Sheet(
        [(88, 1489, 39, 5), (112, 1474, 37, 11), (144, 1452, 37, 11), (175, 1424, 32, 6), (194, 1402, 17, 3)],
        [(64, 1484, 66, 7), (98, 1467, 57, 17), (136, 1443, 51, 18), (172, 1414, 36, 9), (196, 1391, 17, 3)],
        [(27, 1479, 80, 4), (76, 1462, 78, 8), (126, 1437, 67, 11), (168, 1405, 39, 6), (198, 1380, 16, 3)]);

    /// <summary>The lower a fibre starts, the higher it inserts: the twist rolls the front fold of the armpit.</summary>
    private static readonly Shape SternocostalPart = Sheet(
        [(19, 1467, 85, 4), (58, 1462, 76, 11), (100, 1447, 62, 14), (145, 1424, 43, 11), (172, 1402, 31, 5), (193, 1394, 16, 3)],
        [(8, 1436, 113, 4), (52, 1435, 98, 20), (100, 1427, 78, 26), (143, 1415, 50, 18), (171, 1405, 31, 6), (192, 1400, 16, 3)],
        [(6, 1395, 126, 4), (50, 1395, 120, 24), (102, 1400, 96, 32), (141, 1406, 57, 20), (170, 1408, 31, 6), (191, 1406, 16, 3)],
        [(7, 1355, 137, 4), (52, 1355, 137, 23), (104, 1372, 112, 31), (138, 1397, 65, 18), (168, 1410, 31, 6), (190, 1412, 16, 3)],
        [(17, 1326, 142, 4), (62, 1322, 145, 15), (108, 1347, 119, 22), (137, 1388, 71, 14), (166, 1411, 31, 5), (189, 1417, 16, 3)],
        [(40, 1305, 147, 3), (80, 1299, 143, 8), (114, 1329, 119, 12), (138, 1379, 73, 9), (164, 1411, 31, 4), (188, 1421, 16, 3)])
        .DrapedOver(MinorBed, beneath: Behind, gap: 0.6);

    private static readonly Shape AbdominalPart = Sheet(
        [(66, 1285, 146, 3), (96, 1305, 135, 8), (122, 1340, 109, 10), (140, 1384, 66, 8), (163, 1412, 30, 4), (187, 1422, 15, 3)],
        [(82, 1268, 140, 3), (111, 1296, 124, 7), (132, 1338, 95, 8), (146, 1384, 53, 6), (164, 1412, 27, 4), (187, 1427, 14, 3)])
        .DrapedOver(MinorBed, beneath: Behind, gap: 0.6);

    private static readonly Shape Fan = Blend(3.5,
        ClavicularPart.Fleshy(0, 0.88),
        Bundled(SternocostalPart).Fleshy(0.015, 0.88, fade: 0.03),
        AbdominalPart.Fleshy(0.07, 0.88));

    /// <summary>Parts the clavicular fibres from the sternocostal.</summary>
    private static readonly Tube Cleft = Tube(
        (Fan.On((42, 1470, 86)), 2), (Fan.On((72, 1459, 86)), 2.4), (Fan.On((102, 1445, 81)), 2.4), (Fan.On((130, 1428, 70)), 2.2),
        (Fan.On((155, 1410, 53), lift: 1), 1.5));

    /// <summary>The deltopectoral groove, open to the front, where the cephalic vein runs up to the clavipectoral fascia.</summary>
    private static readonly Shape DeltopectoralGroove =
        Tube((117, 1477, 38, 4.5), (119, 1470, 49, 4.5), (131, 1456, 59, 4.5), (152, 1442, 57, 3));

    public static readonly Shape Major = Fan
        .Carve(4, Cleft)
        .Carve(2, DeltopectoralGroove)
        .Beside(0.3, Minor, TrunkWall.Surface.Grown(-1), Clavicle.Shape);

    private static Shape MinorSlip(Point rib, Point belly, Point neck, double breadth) => Loft((1, 0, -0.8),
            (rib, breadth * 0.7, 3), (rib.Toward(belly, 0.5) + (1.5, 0, 1.5), breadth, 7), (belly, breadth, 9), (neck, 15, 10),
            (Scapula.CoracoidTip + (-5, 0, -6), 11, 7))
        .Fleshy(0.04, 0.88);

    /// <summary>Shallow furrows between the coarse bundles of a fan.</summary>
    private static Shape Bundled(Shape fan) => fan.Embossed(0.7, p =>
    {
        var grain = fan.CoatAt(p, default).Grain;
        return (2 * MathF.Abs(MathF.Sin(grain.Across.X / 5.5f)) - 1) * Noise.Ramp(0.8, 0.5, grain.Along);
    });
}
