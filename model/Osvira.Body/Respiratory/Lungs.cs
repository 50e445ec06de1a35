using Osvira.Body.Circulatory;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Respiratory;

/// <summary>Each lung is its half of the chest, less the dome of the diaphragm and what lies between the lungs.</summary>
internal static class Lungs
{
    private const double Fissure = 0.2;
    private const double LobeRounding = 5;

    /// <summary>Where the left subclavian artery, risen beside the lung, turns out over its apex.</summary>
    private static readonly Point SubclavianBend = (26, 1498, 29);

    /// <summary>The top of the pleural cavity, in the root of the neck.</summary>
    private static readonly Point Cupola = (33, 1511, 18);

    /// <summary>The left half of the chest. Each outline runs from the sternum round the ribs to the spine.</summary>
    private static readonly Shape Hemithorax = Skin(
        Contour(Axis.Y, 1516, (29, 26), (33, 25), (37, 22), (39, 17), (37, 12), (33, 10), (29, 11), (26, 15), (25, 19), (26, 24)),
        Contour(Axis.Y, 1501, (29, 38), (39, 35), (49, 27), (56, 14), (52, 2), (41, -5), (29, 0), (23, 9), (21, 20), (22, 32)),
        Contour(Axis.Y, 1485, (28, 50), (44, 46), (62, 33), (76, 11), (71, -9), (52, -20), (32, -14), (21, 0), (19, 20), (20, 40)),
        Contour(Axis.Y, 1460, (26, 72), (52, 63), (81, 42), (97, 9), (89, -18), (60, -32), (32, -26), (20, -6), (17, 22), (18, 54)),
        Contour(Axis.Y, 1435, (18, 93), (56, 78), (90, 51), (108, 12), (98, -22), (68, -40), (36, -33), (21, -8), (14, 26),
            (9, 70)),
        Contour(Axis.Y, 1410, (17, 104), (60, 90), (98, 58), (114, 14), (102, -26), (70, -48), (38, -40), (21, -12), (10, 30),
            (7, 82)),
        Contour(Axis.Y, 1385, (21, 113), (64, 101), (104, 65), (120, 18), (107, -26), (73, -51), (40, -41), (20, -12), (8, 34),
            (6, 90)),
        Contour(Axis.Y, 1360, (26, 122), (70, 112), (110, 73), (125, 22), (111, -26), (75, -52), (40, -42), (18, -12), (6, 36),
            (6, 98)),
        Contour(Axis.Y, 1325, (30, 130), (76, 121), (115, 81), (130, 26), (114, -24), (75, -53), (38, -41), (16, -10), (5, 38),
            (6, 104)),
        Contour(Axis.Y, 1290, (32, 133), (80, 125), (118, 87), (131, 30), (114, -21), (73, -50), (38, -38), (17, -6), (5, 40),
            (6, 106)),
        Contour(Axis.Y, 1245, (32, 132), (84, 125), (120, 88), (130, 32), (111, -18), (73, -44), (40, -34), (20, -4), (6, 40),
            (6, 106)));

    /// <summary>The lower border, as seen from the side: it falls from the sixth rib in front to the tenth behind.</summary>
    private static readonly Shape AboveLowerBorder = Prism(Axis.X,
        (-70, 1251), (0, 1253), (40, 1257), (70, 1267), (100, 1284), (122, 1297), (150, 1303), (150, 1530), (-70, 1530))
        .Within(20, Beyond((32, 1258, 0), (0.8, 1, 0)));

    private static readonly Shape Pleura = Hemithorax
        .Within(14, Beyond(Cupola, (0, -1, 0)))
        .Within(2, ChestWall.Cavity.Grown(-0.3))
        .Within(4, AboveLowerBorder);

    private static readonly Shape DomeOutline =
        Silhouette(Axis.Y, (70, -32), (108, -8), (122, 48), (107, 96), (64, 122), (5, 132), (-25, 70), (8, 8), (36, -21));

    /// <summary>The upper face of the diaphragm. The liver lifts it higher on the right.</summary>
    public static readonly Shape LeftDome = DomeOutline.Within(52, Beyond((50, 1321, 55), (-0.08, -1, -0.02)));
    public static readonly Shape RightDome = DomeOutline.Mirrored().Within(68, Beyond((-60, 1342, 55), (0, -1, 0)));

    private static readonly Shape LeftHilum = Ellipsoid((39, 1410, 14), (24, 66, 42));
    private static readonly Shape RightHilum = Ellipsoid((-20, 1410, 17), (26, 64, 38));

    private static readonly Shape Mediastinum = Blend(12,
        Chambers.Bulk, Aorta.Arch, Aorta.Descending, PulmonaryVessels.Trunk,
        // The window under the arch, and the floor of the pericardium.
        Ellipsoid((22, 1424, 32), (38, 70, 90)),
        Ellipsoid((38, 1322, 56), (78, 36, 88)),
        Tube((-18, 1300, 47, 13), Chambers.InferiorCavalOpening),
        Tube(Chambers.SuperiorCavalOpening, (-15, 1465, 48, 10.5), (-24, 1500, 51, 7)),
        AscendingLeftSubclavian());

    /// <summary>Leaves the heart bare behind the sternum; the lingula curls in below it.</summary>
    private static readonly Shape CardiacNotch = Silhouette(Axis.Z,
            (0, 1386), (24, 1378), (43, 1364), (49, 1342), (42, 1322), (44, 1304), (40, 1280), (0, 1280), (-10, 1335))
        .Within(6, Beyond((0, 0, 50), (0, 0, 1)));

    public static readonly Shape Left = Pleura
        .Carve(6, Mediastinum.Grown(0.6), LeftHilum, CardiacNotch, Block((0, 1380, 20), (42, 320, 130), rounding: 10))
        .Carve(3.5, LeftDome);

    public static readonly Shape Right = Pleura.Mirrored()
        .Carve(6, Mediastinum.Grown(0.6), RightHilum)
        .Carve(3.5, RightDome);

    /// <summary>The oblique fissure, from high at the back to the lower border in front.</summary>
    private static readonly Shape BelowObliqueFissure = Prism(Axis.X,
        (-60, 1456), (-35, 1429), (-14, 1407), (9, 1385), (38, 1360), (65, 1340), (95, 1320), (145, 1286), (145, 1230),
        (-60, 1230));

    private static readonly Division LeftLobes = new(Mottled(Left, LeftHilum), Fissure, LobeRounding);
    public static readonly Shape LeftInferior = LeftLobes.Take(BelowObliqueFissure);
    public static readonly Shape LeftSuperior = LeftLobes.Rest;

    private static readonly Division RightLobes = new(Mottled(Right, RightHilum), Fissure, LobeRounding);
    public static readonly Shape RightInferior = RightLobes.Take(BelowObliqueFissure.Moved((0, -4, 0)));
    /// <summary>In front of the heart its anterior border slopes down and out, from behind the sternum to the sixth cartilage.</summary>
    private static readonly Shape BeforeTheHeart = Prism(Axis.Z, (-17, 1392), (-19, 1360), (-22, 1335), (-27, 1315), (-35, 1290), (10, 1290), (10, 1392))
        .Within(0, Beyond((0, 0, 40), (0, 0, 1)));

    public static readonly Shape RightMiddle = RightLobes.Take(Beyond((-60, 1386, 33), (0, -1, -0.2))).Carve(6, BeforeTheHeart);
    public static readonly Shape RightSuperior = RightLobes.Rest;

    /// <summary>The left subclavian artery, from the arch up the mediastinal face to where it turns over the apex.</summary>
    private static Tube AscendingLeftSubclavian() => GreatVessels.LeftSubclavianArtery.Stretch(0, SubclavianBendAt);

    /// <summary>The rest of the left subclavian artery, which arches over the front of the apex.</summary>
    public static Tube OverLeftApex => GreatVessels.LeftSubclavianArtery.Stretch(SubclavianBendAt, 1);

    private static double SubclavianBendAt =>
        GreatVessels.LeftSubclavianArtery.Locate(SubclavianBend.Vector).Along / GreatVessels.LeftSubclavianArtery.Length;

    /// <summary>Faint lobules under the pleura, in blotches of darker and lighter pink.</summary>
    private static Shape Mottled(Shape lung, Shape hilum) => lung
        .Rippled(height: 0.22, wavelength: 9)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xc07c88), 0.4 + 0.4 * Noise.At(p / 7) + 0.2 * Noise.At(p / 24)))
        .Painted(Colour.Hex(0xecd0c0), hilum.Grown(1.5), feather: 4);
}
