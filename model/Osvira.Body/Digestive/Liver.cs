namespace Osvira.Body.Digestive;

/// <summary>A wedge moulded to the diaphragm above, and marked below by the organs that it rests on.</summary>
internal static class Liver
{
    /// <summary>Each outline runs from the lower border over the dome, and back along the visceral surface.</summary>
    private static readonly Shape Wedge = Skin(
        Contour(Axis.X, -119, (56, 1186), (72, 1222), (76, 1262), (51, 1286), (24, 1276), (13, 1250), (19, 1212), (38, 1192)),
        Contour(Axis.X, -104, (66, 1180), (86, 1215), (92, 1270), (55, 1306), (14, 1292), (-2, 1255), (8, 1205), (36, 1188)),
        Contour(Axis.X, -88, (96, 1193), (106, 1228), (108, 1290), (58, 1328), (2, 1308), (-18, 1262), (-4, 1212), (48, 1208)),
        Contour(Axis.X, -65, (113, 1207), (119, 1240), (116, 1300), (58, 1335), (-2, 1312), (-21, 1268), (-6, 1226), (60, 1226)),
        Contour(Axis.X, -40, (120, 1217), (124, 1250), (119, 1305), (66, 1332), (14, 1315), (2, 1275), (16, 1240), (72, 1240)),
        Contour(Axis.X, -15, (123, 1229), (126, 1260), (120, 1305), (80, 1324), (44, 1316), (36, 1285), (46, 1250), (86, 1246)),
        Contour(Axis.X, 10, (124, 1239), (127, 1268), (120, 1304), (88, 1318), (58, 1314), (54, 1292), (70, 1266), (100, 1252)),
        Contour(Axis.X, 40, (123, 1252), (125, 1274), (117, 1302), (90, 1315), (64, 1314), (58, 1302), (78, 1282), (104, 1266)),
        Contour(Axis.X, 66, (113, 1274), (114, 1286), (106, 1302), (88, 1311), (72, 1311), (70, 1303), (84, 1292), (100, 1281)),
        Contour(Axis.X, 82, (98, 1293), (98, 1296), (95, 1300), (90, 1303), (85, 1304), (84, 1301), (88, 1297), (93, 1294)));

    private static readonly Shape Flank = Ellipsoid((0, 1250, 48), (228, 420, 290));
    private static readonly Shape RenalImpression = Ellipsoid((-60, 1172, 21), (66, 104, 50));
    private static readonly Shape PortaHepatis = Tube((-33, 1240, 70, 6), (-20, 1242, 71, 7), (-6, 1251, 78, 5));
    private static readonly Shape RoundLigamentFissure = Tube((-8, 1229, 126, 5), (-8, 1240, 104, 3.5), (-6, 1251, 78, 3));

    private static readonly Shape Whole = Wedge.Cast(2)
        .Within(8, Flank)
        .Within(5, Abdomen.UnderDiaphragm)
        .Carve(5, Union(Stomach.Bulk, Duodenum.Course, LargeIntestine.Course.Grown(1.5), RenalImpression).Grown(1))
        .Carve(4, BiliaryTract.Gallbladder, Abdomen.GreatVessels, Esophagus.Shape.Grown(1), PortaHepatis, RoundLigamentFissure)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xa4543e), 0.3 + 0.3 * Noise.At(p / 26)));

    /// <summary>The lobes part where the falciform ligament is attached.</summary>
    private static readonly Shape LeftOfFalciform =
        Silhouette(Axis.Z, (-6, 1200), (-8, 1235), (-13, 1275), (-12, 1310), (-5, 1350), (130, 1350), (130, 1200));

    private static readonly Division Lobes = new(Whole, seam: 0.2, rounding: 3);
    public static readonly Shape LeftLobe = Lobes.Take(LeftOfFalciform);
    public static readonly Shape RightLobe = Lobes.Rest;
}
