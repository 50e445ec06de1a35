using static Osvira.Body.Circulatory.AbdominalVessels;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The iliac vessels, whose sides differ as far as the groin, since aorta and vena cava fork off the midline.</summary>
internal static class PelvicVessels
{
    public static readonly Knot ArteryAtGroin = (48.5, 942, 73, 5.1);
    public static readonly Knot VeinAtGroin = (37.5, 933, 82, 5.4);

    private static readonly Tube LeftCommonArtery =
        AbdominalAorta.Branch((6, 1094, 62, 5.6), (13, 1075, 57, 5.8), (22, 1055, 48, 5.7), (29.5, 1039, 40, 5.2));

    private static readonly Tube RightCommonArtery =
        AbdominalAorta.Branch((6, 1094, 62, 5.4), (-4, 1076, 63, 4.9), (-18, 1057, 59, 4.8), (-30.5, 1040, 52, 4.8));

    /// <summary>Crosses behind the right common iliac artery.</summary>
    private static readonly Tube LeftCommonVein =
        VenaCava.Onward((-2, 1075, 50, 6.8), (8, 1054, 39, 7), (17, 1038, 31, 6.8)).OffBone();

    private static readonly Tube RightCommonVein = VenaCava.Onward((-14, 1075, 52, 6.4), (-21, 1054, 47, 6.4), (-27, 1037, 40, 6.4));

    private static readonly Tube LeftExternalArtery = LeftCommonArtery.Onward(
        (36, 1024, 33, 5), (44, 1007, 28, 4.8), (52, 991, 30, 4.7), (57, 974, 39, 4.7), (56, 963, 53, 4.7), (52, 954, 66, 4.9),
        ArteryAtGroin);

    private static readonly Tube LeftExternalVein = LeftCommonVein.Onward(
        (26, 1023, 24, 6), (36, 1007, 20, 5.5), (44, 989, 21, 5.1), (48, 971, 31, 5.1), (46, 960, 50, 5.2), (41, 950, 70, 5.3),
        VeinAtGroin);

    /// <summary>Down behind the root of the sigmoid mesocolon.</summary>
    public static readonly Tube LeftInternalArtery = LeftCommonArtery.Branch(
        (29, 1039, 40, 3.4), (25, 1024, 36, 2.8), (23, 1012, 27, 2.4), (25, 1004, 15, 2.2), (27, 999, 1, 2), (28, 994, -13, 1.7),
        (28, 988, -27, 1.4), (28, 977, -40, Fine)).OffBone();

    /// <summary>The pair that the sigmoid colon crosses.</summary>
    public static readonly Shape LeftExternal = Blend(8, LeftExternalArtery, LeftExternalVein);

    public static Part[] Arteries =>
    [
        new("common iliac artery L", LeftCommonArtery, Tissue.Artery),
        new("common iliac artery R", RightCommonArtery, Tissue.Artery),
        new("external iliac artery L", LeftExternalArtery, Tissue.Artery),
        new("external iliac artery R", RightCommonArtery.Onward(
            (-42, 1024, 40, 4.8), (-50, 1006, 29, 4.7), (-54, 988, 29, 4.6), (-54, 970, 40, 4.6), (-52.5, 954, 60, 4.8),
            ArteryAtGroin.Mirrored), Tissue.Artery),
        new("internal iliac artery L", LeftInternalArtery, Tissue.Artery),
        new("internal iliac artery R", RightCommonArtery.Branch(
            (-30, 1040, 52, 3.4), (-28, 1020, 41, 2.8), (-29, 1010, 27, 2.4), (-31, 1004, 14, 2.1), (-33, 1000, 1, 1.8),
            (-32, 994, -12, 1.5), (-33, 981, -25, Fine)).OffBone(), Tissue.Artery),
    ];

    public static Part[] Veins =>
    [
        // The catalogue's own spelling.
        new("comman iliac vein L", LeftCommonVein, Tissue.Vein),
        new("common iliac vein R", RightCommonVein, Tissue.Vein),
        new("external iliac vein L", LeftExternalVein, Tissue.Vein),
        new("external iliac vein R", RightCommonVein.Onward(
            (-37, 1015, 22, 5.7), (-43, 998, 14, 5.3), (-44, 980, 21, 5.1), (-43, 962, 40, 5.2), (-40, 945, 64, 5.4),
            VeinAtGroin.Mirrored), Tissue.Vein),
        new("internal iliac vein L", InternalVein(
            LeftCommonVein.Branch((17, 1038, 31, 3.6), (20, 1022, 12, 3), (19, 1002, -11, 2.6), (20, 983, -25, 2.2),
                (22, 963, -33, 1.9), (21, 943, -47, 1.6), (13, 922, -62, 1.3)),
            (19, 998, -14, 2), (19, 983, -32, 1.8), (23, 966, -42, 1.5), (27, 955, -53, Fine)), Tissue.Vein),
        new("internal iliac vein R", InternalVein(
            RightCommonVein.Branch((-26, 1039, 41, 4), (-25, 1021, 22, 3.4), (-26, 1002, -5, 2.7), (-28, 982, -17, 2.3),
                (-32, 962, -22, 2), (-35, 942, -29, 1.6), (-31, 929, -38, 1.4), (-19, 921, -54, 1.3)),
            (-26, 998, -8, 2), (-26, 982, -23, 1.8), (-26, 962, -39, 1.5), (-27, 948, -48, Fine)), Tissue.Vein),
    ];

    /// <summary>
    /// Down the front of the sacrum to the floor of the pelvis, with a tributary from the buttock. The tributary leaves at
    /// so narrow an angle that it is flared further than other branches, which keeps the crotch between them whole.
    /// </summary>
    private static Shape InternalVein(Tube course, params Knot[] gluteal)
    {
        var trunk = course.OffBone();
        return Blend(2, trunk, trunk.Branch(gluteal).OffBone());
    }
}
