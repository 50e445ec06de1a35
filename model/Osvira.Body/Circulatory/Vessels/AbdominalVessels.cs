using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The aorta and vena cava below the diaphragm, with their branches to the kidneys.</summary>
internal static class AbdominalVessels
{
    public static readonly Tube AbdominalAorta = Aorta.Descending.Onward(
        (13, 1243, 36, 10), (11, 1212, 44, 9.2), (10, 1181, 53, 8.7), (8, 1150, 60, 8), (7, 1118, 62, 7.3), (6, 1092, 62, 6.7));

    public static readonly Tube LeftRenalArtery = AbdominalAorta.Branch(
        (10, 1182, 52, 5.5), (19, 1181, 46, 5.1), (29, 1179, 41, 4.4), (39, 1178, 35, 3.3), (50, 1178, 27, 2.1),
        (60, 1179, 23, 1.4));

    /// <summary>Passes behind the vena cava.</summary>
    public static readonly Tube RightRenalArtery = AbdominalAorta.Branch(
        (10, 1182, 52, 5.5), (-2, 1179, 44, 4.6), (-14, 1175, 39, 3.9), (-27, 1170, 37.5, 3.6), (-40, 1165, 34, 2.9),
        (-55, 1163, 30, 1.6));

    public static readonly Tube VenaCava = Tube(
        Chambers.InferiorCavalOpening, (-18, 1290, 48, 12.2), (-17, 1251, 48, 10.8), (-13, 1211, 49, 9.8), (-12, 1171, 52, 9),
        (-10, 1131, 56, 8.3), (-8, 1093, 56, 7));

    /// <summary>The long one, which crosses in front of the aorta.</summary>
    public static readonly Shape LeftRenalVein = RenalTree(
        VenaCava.Branch((-12, 1167, 52, 5.6), (-5, 1168, 61, 5), (8, 1169, 65, 4.4), (20, 1170, 57, 4.4), (27, 1172, 40, 4),
            (33, 1175, 24, 3.6), (39, 1176, 15, 3.2)),
        ((60, 1187, 9), (61, 1204, 10), (51, 1208, 12), (50, 1199, 13)),
        ((58, 1186, 10), (70, 1194, 8), (69, 1212, 9), (85, 1194, 11)),
        ((56, 1187, 9), (70, 1187, 11), (85, 1185, 12), (82, 1173, 14)),
        ((53, 1170, 8), (66, 1162, 17), (84, 1163, 16), (80, 1148, 20)),
        ((48, 1163, 11), (61, 1152, 15), (70, 1135, 24), (53, 1138, 25)));

    public static readonly Shape RightRenalVein = RenalTree(
        VenaCava.Branch((-12, 1165, 52, 5.2), (-20, 1162, 42, 4.2), (-27, 1161, 33, 3.5), (-32, 1162, 23, 3)),
        ((-45, 1171, 21), (-47, 1183, 22), (-48, 1194, 22), (-38, 1188, 26)),
        ((-46, 1171, 20), (-55, 1177, 19), (-57, 1193, 20), (-72, 1179, 20)),
        ((-46, 1170, 21), (-60, 1168, 19), (-72, 1169, 19), (-72, 1155, 21)),
        ((-42, 1156, 17), (-56, 1146, 25), (-73, 1147, 23), (-70, 1133, 24)),
        ((-41, 1148, 20), (-52, 1135, 26), (-63, 1119, 29), (-49, 1119, 34)));

    /// <summary>From the hilum a vein runs through the sinus to each segment, and forks there to pass between the pyramids.</summary>
    private static Shape RenalTree(Tube trunk, params (Point Sinus, Point Fork, Point Lobe, Point NextLobe)[] segments) => Tree(
    [
        trunk,
        .. segments.SelectMany(IEnumerable<Tube> (segment) =>
        [
            Tube((trunk.End, 2), (segment.Sinus, 1.6), (segment.Fork, 1.3), (segment.Lobe, Fine)),
            Tube((segment.Fork, 1.3), (segment.NextLobe, Fine)),
        ]),
    ]);
}
