using Osvira.Body.Urogenital;

namespace Osvira.Body.Digestive;

/// <summary>A wedge moulded to the diaphragm above, and marked below by the organs that it rests on.</summary>
internal static class Liver
{
    /// <summary>Each outline runs from the lower border over the dome, and back along the visceral surface.</summary>
    private static readonly Shape Wedge = Skin(
        Contour(Axis.X, -114,
            (52, 1236), (62, 1246), (64, 1266), (58, 1280), (46, 1283), (35, 1276), (32, 1256), (36, 1242), (44, 1235)),
        Contour(Axis.X, -109,
            (56, 1192), (73, 1230), (77, 1270), (67, 1294), (45, 1301), (25, 1290), (19, 1252), (26, 1200), (42, 1188)),
        Contour(Axis.X, -100,
            (66, 1174), (85, 1220), (89, 1268), (73, 1306), (40, 1318), (8, 1298), (4, 1245), (13, 1184), (40, 1176)),
        Contour(Axis.X, -85,
            (91, 1186), (104, 1230), (104, 1280), (82, 1318), (40, 1331), (-4, 1306), (-15, 1250), (2, 1197), (48, 1208)),
        Contour(Axis.X, -65,
            (108, 1196), (116, 1240), (115, 1288), (90, 1325), (43, 1338), (-8, 1316), (-24, 1262), (-12, 1223), (58, 1218)),
        Contour(Axis.X, -45,
            (116, 1205), (122, 1248), (121, 1290), (96, 1326), (51, 1338), (2, 1320), (-13, 1274), (-4, 1243), (66, 1230)),
        Contour(Axis.X, -25,
            (119, 1214), (125, 1255), (126, 1300), (106, 1327), (62, 1332), (24, 1319), (15, 1288), (36, 1252), (84, 1246)),
        Contour(Axis.X, -5,
            (119, 1235), (126, 1264), (126, 1302), (108, 1323), (74, 1327), (50, 1317), (45, 1288), (54, 1252), (92, 1249)),
        Contour(Axis.X, 15,
            (119, 1234), (126, 1264), (126, 1300), (108, 1321), (76, 1324), (47, 1312), (52, 1290), (66, 1257), (96, 1253)),
        Contour(Axis.X, 40,
            (118, 1239), (124, 1266), (123, 1298), (104, 1319), (72, 1322), (42, 1313), (50, 1298), (78, 1281), (102, 1262)),
        Contour(Axis.X, 55,
            (117, 1250), (121, 1272), (118, 1298), (104, 1312), (84, 1315), (62, 1314), (68, 1308), (88, 1299), (106, 1276)),
        Contour(Axis.X, 65,
            (116, 1258), (119, 1276), (115, 1295), (106, 1307), (92, 1312), (76, 1313), (80, 1307), (94, 1295), (108, 1272)),
        Contour(Axis.X, 78,
            (110, 1272), (112, 1284), (109, 1294), (102, 1301), (94, 1304), (86, 1304), (89, 1299), (97, 1289), (104, 1279)),
        Contour(Axis.X, 90,
            (108, 1280), (108, 1283), (105, 1286), (100, 1288), (96, 1288), (92, 1287), (95, 1285), (100, 1283), (104, 1281)));

    private static readonly Shape Flank = Ellipsoid((0, 1256, 48), (230, 440, 300));
    private static readonly Shape RenalImpression = Ellipsoid((-60, 1172, 21), (66, 104, 50));
    private static readonly Shape PortaHepatis = Tube((-33, 1238, 70, 5), (-20, 1241, 71, 5), (-6, 1251, 78, 4));
    private static readonly Shape RoundLigamentFissure = Tube((-1, 1235, 124, 5), (-2, 1247, 104, 3.5), (-6, 1251, 78, 3));

    private static readonly Shape Whole = Wedge.Cast(2)
        .Within(6, Flank)
        .Within(5, Abdomen.UnderDiaphragm)
        .Carve(5, Union(Stomach.Bulk, Duodenum.Course, LargeIntestine.Course.Grown(1.5), RenalImpression).Grown(1))
        .Carve(4, BiliaryTract.Gallbladder, Abdomen.GreatVessels, Esophagus.Shape.Grown(1), PortaHepatis, RoundLigamentFissure)
        .Carve(4, Adrenals.Right.Cast(3).Grown(1))
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xa4543e), 0.3 + 0.3 * Noise.At(p / 26)));

    private static readonly Shape CaudateLobe = Ellipsoid((-10, 1276, 53), (42, 110, 30));

    /// <summary>The plane through the gallbladder and the vena cava. The caudate lobe stays with the right.</summary>
    private static readonly Shape LeftOfMainFissure = Union(
        Hull(2, (-48, 1190, 140), (-48, 1190, 90), (-40, 1240, 66), (-28, 1290, 54), (-22, 1345, 62), (-38, 1345, 140),
            (-46, 1290, 140), (20, 1190, 140), (20, 1345, 140), (20, 1345, 62), (20, 1190, 66)).Carve(3, CaudateLobe),
        Beyond((8, 0, 0), (1, 0, 0)));

    /// <summary>The cut edge of the ligament, from the notch in the lower border up over the dome.</summary>
    private static readonly Tube FalciformLigament = Tube(
        (-1, 1243, 121, 1.8), (-1, 1270, 126, 1.5), (0, 1298, 124, 1.5), (2, 1314, 108, 1.5), (4, 1317, 84, 1.5),
        (6, 1316, 66, 1.5))
        .LyingOn(Whole, gap: -1.8);

    /// <summary>The whole liver's form, which shades both lobes, so that where they meet no line is drawn.</summary>
    public static readonly Shape Form = Blend(1, Whole, FalciformLigament);

    /// <summary>
    /// The main fissure has no mark on the surface, so the lobes meet there edge to edge, with no groove that would read
    /// as a crack.
    /// </summary>
    private static readonly Division Lobes = new(Whole, seam: 0.2, rounding: 0.5);
    public static readonly Shape LeftLobe = Blend(1, Lobes.Take(LeftOfMainFissure),
        FalciformLigament.Painted(Colour.Hex(0xe6d2bc)));
    public static readonly Shape RightLobe = Lobes.Rest;
}
