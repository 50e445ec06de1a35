using Osvira.Body.Skeletal;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The left palm: two arches of each kind, with a vessel to every cleft that forks to the fingers on either side.</summary>
internal static class HandVessels
{
    private const double Arch = 1.15, Common = 1;
    private const int UlnarSide = -1, RadialSide = 1;

    /// <summary>How far toward the palm a finger's vessels lie, in half depths of the bone.</summary>
    private const double ArteryLevel = 0.45, VeinLevel = -0.3;

    /// <summary>
    /// A shallow curve, convex toward the fingers, at the level of the outstretched thumb's web, under the palmar
    /// aponeurosis on the flexor tendons. The radial artery's slender superficial palmar branch closes it, coming down
    /// from the wrist over the thenar eminence.
    /// </summary>
    private static readonly Tube SuperficialArch = ArmArteries.Ulnar.Link(ArmArteries.Radial,
        ArmArteries.Ulnar.At(1), (248, 916, 63.5, Arch), (245.5, 904, 65.5, Arch), (247, 894, 66, Arch), (253, 888, 66, Arch),
        (262, 885.5, 65.5, Arch), (271, 886, 65.5, Arch), (277, 890, 67, Fine), (278.5, 898, 70, Digital),
        (277.5, 906, 73, Digital), (277, 914, 74.2, Digital), (277, 922, 74.6, Digital), (277, 930, 72.8, Digital),
        (277.5, 938, 68, Digital), (278.5, 945, 60, Digital), (279, 952, 52, Digital)).OffBone();

    /// <summary>
    /// A finger's breadth nearer the wrist, deep to the flexor tendons on the bases of the metacarpals: from the first
    /// interosseous space to the deep branch of the ulnar artery, which dives beside the hook of the hamate.
    /// </summary>
    private static readonly Tube DeepArch = ArmArteries.Radial.Onward(
        (291, 915, 54, Arch), (285, 910.5, 59, Arch), (274, 909, 59, Arch), (262, 907.5, 58, Arch), (252, 908, 58.5, Arch),
        (247.5, 914, 59.5, Fine), (249, 921, 60.5, Fine), ArmArteries.Ulnar.At(1)).OffBone();

    private static readonly Tube SuperficialVenousArch = ArmVeins.MedianAntebrachial.Onward(
        (260.5, 939, 60, Common), (262, 928, 58, Common), (263, 917, 60, Common), (260, 906, 62, Common), (251, 895, 61, Common),
        (249, 887, 63, Common), (260, 883, 62, Common), (271, 889, 61.5, Common), (276.5, 903, 64.5, Common),
        (274, 917, 63, Common), (272, 930, 61, Common), (271, 941, 59, Common), ArmVeins.Radial.At(1)).OffBone();

    /// <summary>Along the radial border of the thumb.</summary>
    private static readonly Tube ThenarVein = ArmVeins.Radial.Onward(
        (286, 943, 59, Common), (295, 932, 66, Common), (308, 916, 75, Common), (320, 899, 85, Digital), (325, 883, 93, Digital),
        (329, 867, 99, Digital), (333, 853, 105, Digital)).OffBone();

    private static readonly Tube DeepVenousArch = ArmVeins.Ulnar.Link(ThenarVein,
        ArmVeins.Ulnar.At(1), (251, 930, 64, Common), (245, 915, 64, Common), (250, 908, 62, Common), (262, 901, 58, Common),
        (275, 903, 59, Common), (286, 907, 64, Common), (292, 917, 53, Common), (293, 927, 53, Common),
        (286, 943, 59, Common)).OffBone();

    public static Part[] Arteries
    {
        get
        {
            Tube[] common =
            [
                ToCleft(SuperficialArch, (276, 887, 66), (281, 875, 69), (285, 855, 74)),
                ToCleft(SuperficialArch, (263, 885, 65), (265, 871, 67), (264.5, 855, 74)),
                ToCleft(SuperficialArch, (252, 888, 66), (249, 876, 72), (247, 863, 78)),
            ];
            var toLittleFinger = Along(SuperficialArch, Hand.Little, UlnarSide, ArteryLevel, (243, 897, 67), (239, 879, 74));
            return
            [
                Slender(Artery("palmar arch", Union(SuperficialArch, DeepArch))),
                Slender(Artery("common palmar digital", Union([.. common, toLittleFinger]))),
                Slender(Artery("proper palmar digital", Union(Forks(common, ArteryLevel)))),
            ];
        }
    }

    public static Part[] Veins
    {
        get
        {
            Tube[] common =
            [
                ToCleft(SuperficialVenousArch, (272, 890, 62), (280, 875, 66), (285, 851, 71)),
                ToCleft(SuperficialVenousArch, (262, 883, 62), (264.5, 869, 63), (265, 848, 71)),
                ToCleft(SuperficialVenousArch, (250, 886, 63), (247, 873, 71), (246, 856, 76)),
            ];
            var toIndex = Along(SuperficialVenousArch, Hand.Index, RadialSide, VeinLevel, (277, 899, 63), (293, 877, 67));
            var toLittleFinger = Along(SuperficialVenousArch, Hand.Little, UlnarSide, VeinLevel, (248, 889, 63), (237, 879, 70));
            var toThumb = DeepVenousArch.Branch(
                (286, 907, 65, Common), (299, 899, 69, Common), (309, 883, 78, Digital), (317, 867, 89, Digital),
                (328, 848, 100, Digital)).OffBone();
            var firstSpace = toThumb.Link(toIndex, (291, 904, 63, Digital), (292, 888, 61.5, Digital), (295, 873, 66, Digital));
            return
            [
                // The catalogue's own two blanks.
                Slender(Vein("superficial  palmar arch", SuperficialVenousArch)),
                Slender(Vein("deep palmar arch", DeepVenousArch)),
                Slender(Vein("palmar metacarpal", Union(ThenarVein, toThumb, firstSpace.OffBone()))),
                Slender(Vein("palmar digital", Union([.. common, toIndex, toLittleFinger, .. Forks(common, VeinLevel)]))),
            ];
        }
    }

    private static Tube ToCleft(Tube arch, Point root, Point middle, Point web) =>
        arch.Branch((root, Common), (middle, Common), (web, Common)).OffBone();

    /// <param name="common">One for each cleft, from that between the index and middle fingers.</param>
    private static IEnumerable<Tube> Forks(Tube[] common, double level) => common.SelectMany(IEnumerable<Tube> (stem, cleft) =>
    [
        stem.Onward([.. Flank(Hand.Fingers[cleft + 1], UlnarSide, level)]).OffBone(),
        stem.Onward([.. Flank(Hand.Fingers[cleft + 2], RadialSide, level)]).OffBone(),
    ]);

    /// <summary>From an arch straight to a border of the hand, where there is no cleft to share.</summary>
    private static Tube Along(Tube arch, Finger finger, int side, double level, Point root, Point palm) => arch.Branch(
        [(root, Common), (palm, Common), BesideJoint(finger, 1, side, level), .. Flank(finger, side, level)]).OffBone();

    /// <summary>From the middle of the first phalanx to the tip.</summary>
    private static IEnumerable<Knot> Flank(Finger finger, int side, double level) =>
        Enumerable.Range(2, finger.Joints.Length - 2).Select(joint => BesideJoint(finger, joint, side, level)).Prepend(
            (BesideJoint(finger, 1, side, level).At.Toward(BesideJoint(finger, 2, side, level).At, 0.55), Digital));

    private static Knot BesideJoint(Finger finger, int joint, int side, double level)
    {
        var halfDepth = finger.Joints[joint].Size;
        return (finger.Near(joint, palmar: level * halfDepth, radial: side * (0.7 * halfDepth + 3.3)), Digital);
    }
}
