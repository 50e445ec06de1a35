/*
 * Builds the nerves of the arm as tubes strung through hand-placed knots, each a position with a
 * radius. The trunks start from the roots and cords of BrachialPlexus and run down the arm; on the
 * hand, Web and Digital carry twigs along the sides of the fingers. BackOfHand continues the
 * radial and ulnar nerves, but as a separate shape that meets them only at the shared fork points.
 * Static fields initialise from top to bottom, so those points must stay above the shapes that
 * read them.
 */
using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;
using static Osvira.Body.Nervous.BrachialPlexus;
using static Osvira.Body.Nervous.Strands;

namespace Osvira.Body.Nervous;

internal static class ArmNerves
{
    /// <summary>
    /// Signs that Digital multiplies into its offsets from a joint. For a joint of Size 10, Palmar
    /// gives 0.6 * 10 + 1.2 = +7.2 and Dorsal -7.2, while RadialSide gives 0.7 * 10 + 3 = +10 and
    /// UlnarSide -10.
    /// </summary>
    private const int Palmar = 1, Dorsal = -1, RadialSide = 1, UlnarSide = -1;

    private static readonly Point BehindPectoralisMinor = (162, 1421, 20);
    /// <summary>
    /// RadialNerve ends its superficial branch here and BackOfHand starts three twigs here. Move
    /// the point in this one place, or the nerve will break at the wrist.
    /// </summary>
    private static readonly Point SuperficialRadialFork = (287, 940, 51);
    /// <summary>
    /// The same kind of joint for the ulnar nerve: its dorsal branch ends here, and the twigs to
    /// the ring and little fingers start here.
    /// </summary>
    private static readonly Point DorsalUlnarFork = (242, 915, 44);

    public static readonly Shape LongThoracic = LongThoracicNerve();

    /// <summary>Along the coracobrachialis and out between the biceps and the brachialis, to the skin of the forearm.</summary>
    public static readonly Shape Musculocutaneous = Nerve([(BehindPectoralisMinor, 1.3), (168, 1406, 17, 1.3),
        (173.5, 1395, 13.5, 1.3), (177.5, 1386, 12, 1.3), .. UpperArm.MusculocutaneousUnderBiceps,
        .. UpperArm.MusculocutaneousOnBrachialis[1..], (259, 1130, 38.5, 1.1), (274, 1080, 33, 1.1), (275, 1012, 33, 1)]);

    public static readonly Shape Median = MedianNerve();

    public static readonly Shape Ulnar = UlnarNerve();

    public static readonly Shape Radial = RadialNerve();

    public static readonly Shape DorsalDigital = BackOfHand();

    private static Shape LongThoracicNerve()
    {
        var trunk = C5.Offshoot((28, 1560, 17, 1), (39, 1535, 4, 1.1), (58, 1511, 14, 1.2), (82, 1490, 31, 1.2),
            (111, 1460, 24, 1.2), (131, 1420, 15, 1.2), (143, 1370, -1, 1.2), (137, 1320, -13, 1.1), (131, 1278, -23, 1))
            .Avoiding(SerratusAnterior.Shape, gap: -0.3);
        // The contribution from C6 ends on whatever point of the finished trunk is nearest,
        // because Avoiding may have shifted the trunk away from its typed knots.
        return Joined(trunk, C6.Offshoot((28, 1546, 14, 1), (trunk.Nearest((42, 1530, 5)), 1)));
    }

    private static Shape MedianNerve()
    {
        // The trunk ends here and four branches start here, so one constant keeps them joined.
        Point palm = (265, 913, 64);
        var trunk = Nerve((LateralCord, 1.6), (147, 1443, 20, 1.8), (BehindPectoralisMinor, 1.8), (171, 1400, 19, 1.8),
            (181, 1350, 10, 1.7), (184, 1300, 5, 1.7), (184, 1250, 11, 1.7), (201, 1200, 17, 1.7), (220, 1160, 18, 1.7),
            (223, 1120, 19, 1.6), (226, 1070, 32, 1.6), (240, 1020, 42, 1.6), (252, 970, 53, 1.6), (259, 935, 61, 1.7),
            (palm, 1.7));
        // The median nerve has two roots. The trunk itself comes from the lateral cord; this one
        // comes from the medial cord and ends on the trunk, so the trunk must be built first.
        var medialRoot = Nerve((MedialCord, 1.3), (125, 1459, 22, 1.3), (trunk.Nearest((148, 1442, 20)), 1.3));
        var toThumb = Nerve((palm, 1.1), (283, 906, 73, 1), (302, 897, 81, 1));
        var toSecondWeb = Nerve((palm, 1.1), (278, 890, 68, 1), (284, 866, 72, 1));
        var toThirdWeb = Nerve((palm, 1.1), (265, 890, 66, 1), (265.5, 866, 72, 1));
        var toIndex = Nerve((palm, 1), (289, 891, 67, Twig), (299, 871, 70, Twig));
        // Together with the ulnar nerve this gives each side of each finger one palmar strand:
        // here both sides of the thumb, the radial side of the index, and the facing sides from
        // index to ring. UlnarNerve supplies the rest.
        return Joined(trunk, medialRoot, toThumb, toSecondWeb, toThirdWeb, toIndex,
            Digital(toThumb.End, Hand.Thumb, Palmar, RadialSide), Digital(toThumb.End, Hand.Thumb, Palmar, UlnarSide),
            Digital(toIndex.End, Hand.Index, Palmar, RadialSide),
            Web(toSecondWeb.End, Hand.Index, Hand.Middle, Palmar), Web(toThirdWeb.End, Hand.Middle, Hand.Ring, Palmar));
    }

    private static Shape UlnarNerve()
    {
        Point canal = (249, 922, 65);
        var trunk = Nerve((MedialCord, 1.6), (138, 1440, 23, 1.6), (166, 1400, 17, 1.6), (178, 1350, 7, 1.6), (180, 1300, -1, 1.5),
            (179, 1250, -8, 1.5), (183, 1200, -14, 1.5), (185, 1170, -13, 1.5), (189, 1130, -5, 1.5), (197, 1080, 8, 1.4),
            (213, 1030, 23, 1.4), (233, 980, 44, 1.3), (246, 940, 58, 1.3),
            (canal, 1.3));
        // Leaves at the trunk's own knot (233, 980, 44); if that knot moves, this start must move
        // with it.
        var dorsalBranch = trunk.Offshoot((233, 980, 44, 1), (236, 940, 45, 1), (DorsalUlnarFork, 1));
        var toFourthWeb = Nerve((canal, 1.1), (250, 890, 68, 1), (247, 866, 72, 1));
        var toLittleFinger = Nerve((canal, 1), (237, 892, 68, Twig), (231, 874, 71, Twig));
        var deepBranch = Nerve((canal, 1), (249, 908, 62, Twig), (262, 903, 60, Twig), (280, 902, 63, Twig));
        return Joined(trunk, dorsalBranch, toFourthWeb, toLittleFinger, deepBranch,
            Web(toFourthWeb.End, Hand.Ring, Hand.Little, Palmar), Digital(toLittleFinger.End, Hand.Little, Palmar, UlnarSide));
    }

    private static Shape RadialNerve()
    {
        // The middle of the course is spliced in from UpperArm, so a change there moves the nerve
        // too, and the typed knots on either side must still lead into it. Both branches below
        // start from the end of this trunk.
        var trunk = Nerve([(PosteriorCord, 2), (146, 1430, 4, 1.9), .. UpperArm.RadialNerveInGroove, (241, 1240, 2, 1.6),
            (241, 1200, 13, 1.6), (236, 1170, 16, 1.5)]);
        var superficial = Nerve((trunk.End, 1.2), (238, 1140, 30, 1.2), (248, 1100, 31, 1.1), (260, 1050, 34, 1.1),
            (271, 1000, 39, 1.1), (283, 960, 47, 1.1),
            (SuperficialRadialFork, 1.1));
        // Through the supinator, and down between the deep and superficial extensors on the back of the abductor pollicis longus.
        var deep = Nerve((trunk.End, 1.2), (250, 1152, 9, 1.2), (250, 1132, -3, 1.1), (243, 1100, 0, 1.1), (243.5, 1075, 2, 1.1),
            (244, 1050, 4.5, 1.1), (245, 1037, 6, 1.1), (248, 1025, 8, 1.05), (250, 1012, 12.5, 1), (253, 1000, 19, 1),
            (264, 960, 30, 1), (266, 930, 38, 1));
        return Joined(trunk, superficial, deep);
    }

    private static Shape BackOfHand()
    {
        var toThumb = Nerve((SuperficialRadialFork, 1), (301, 922, 59, Twig), (312, 909, 66, Twig));
        var toIndex = Nerve((SuperficialRadialFork, 1), (295, 910, 52, Twig), (301, 880, 54, Twig));
        var toSecondWeb = Nerve((SuperficialRadialFork, 1), (283, 912, 43, Twig), (283, 888, 47, Twig), (284, 866, 55, Twig));
        // Starts between two knots of toSecondWeb, at heights 912 and 888, so the twigs to both
        // webs share the first stretch from the fork.
        var toThirdWeb = toSecondWeb.Offshoot((283, 908, 43, Twig), (274, 890, 45, Twig), (266, 866, 55, Twig));
        var toFourthWeb = Nerve((DorsalUlnarFork, Twig), (245, 890, 50, Twig), (246, 868, 59, Twig));
        var toLittleFinger = Nerve((DorsalUlnarFork, Twig), (236, 892, 55, Twig), (232, 876, 61, Twig));
        // The strand for the ulnar side of the thumb starts from position 0.6 along toThumb, not
        // from its end. Digital skips joint 0 and, on this face, the last joint too: with four
        // joints it passes joints 1 and 2, where a palmar strand would pass 1, 2 and 3.
        return Joined(toThumb, toIndex, toSecondWeb, toThirdWeb, toFourthWeb, toLittleFinger,
            Digital(toThumb.End, Hand.Thumb, Dorsal, RadialSide), Digital(toThumb.At(0.6).At, Hand.Thumb, Dorsal, UlnarSide),
            Digital(toIndex.End, Hand.Index, Dorsal, RadialSide), Web(toSecondWeb.End, Hand.Index, Hand.Middle, Dorsal),
            Web(toThirdWeb.End, Hand.Middle, Hand.Ring, Dorsal), Web(toFourthWeb.End, Hand.Ring, Hand.Little, Dorsal),
            Digital(toLittleFinger.End, Hand.Little, Dorsal, UlnarSide));
    }

    /// <summary>The fork that serves the facing sides of two fingers.</summary>
    private static Shape Web(Point fork, Finger lateral, Finger medial, int face) =>
        Joined(Digital(fork, lateral, face, UlnarSide), Digital(fork, medial, face, RadialSide));

    /// <summary>Along one side of a finger. Those on the palm reach the tip; those on the back stop at the last joint.</summary>
    private static Tube Digital(Point from, Finger finger, int face, int side) =>
        Nerve([(from, Twig), .. finger.Joints[..(face == Palmar ? ^0 : ^1)].Index().Skip(1).Select(joint => (Knot)(
            finger.Near(joint.Index, palmar: face * (0.6 * joint.Item.Size + 1.2), radial: side * (0.7 * joint.Item.Size + 3)),
                Twig))]);
}
