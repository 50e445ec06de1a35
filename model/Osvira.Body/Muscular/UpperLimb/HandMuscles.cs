using Osvira.Body.Skeletal;
using static Osvira.Body.Muscular.ArmBones;

namespace Osvira.Body.Muscular;

internal static class HandMuscles
{
    private const int Radial = 1, Ulnar = -1;

    private static readonly Point ThumbBase = (311, 898, 82);
    private static readonly Point LittleFingerBase = (232.5, 858, 75);

    /// <summary>On the seam between the thenar eminence's two superficial muscles, which runs obliquely across the mound.</summary>
    private static readonly Point FlexorBorder = (290.5, 916, 75);

    /// <summary>The muscles of an eminence lie pressed together in one mound, parted by thin seams.</summary>
    private const double Seam = 0.3;

    /// <summary>Wide enough to fill the creases between neighbouring bellies, which would read as separate sausages.</summary>
    private const double Mound = 4;

    /// <summary>
    /// A fan from a compact origin on the front of the trapezium's tubercle and the distal radial corner of the flexor
    /// retinaculum. Its fibres spread, the upper ones short and almost across to the base, the lower ones long and oblique,
    /// to a straight fleshy insertion along the radial border of the first metacarpal and the radial half of its palmar
    /// face, from just beyond the base to the neck, short of the head. It is thickest over the middle of the shaft and thins
    /// to its insertion, where it lies moulded on the bone.
    /// </summary>
    private static readonly Shape Opposer = Sheet(
            OpposerFibre((275.8, 925.8, 65.4, 1.2), (292, 927.3, 63.6, 2), 3.2, 0),
            OpposerFibre((275.1, 925.3, 65.6, 1.4), (295.4, 923.4, 65.2, 2.4), 4.2, 1.2),
            OpposerFibre((274.5, 924.8, 65.7, 1.5), (300.2, 918.6, 65, 2.6), 4.8, 2.4),
            OpposerFibre((273.8, 924.3, 65.8, 1.5), (303.8, 915.2, 66.2, 2.6), 5, 3.6),
            OpposerFibre((273.1, 923.8, 66, 1.5), (307, 912, 68, 2.6), 4.8, 4.6),
            OpposerFibre((272.5, 923.3, 66.2, 1.4), (310.6, 907.6, 71.8, 2.4), 4.2, 5.4),
            OpposerFibre((271.8, 922.8, 66.3, 1.2), (306.4, 902.8, 75.7, 2.2), 3.2, 5.6))
        .DrapedOver(Wrist, beneath: (285, 918, 50), gap: 0.3);

    private static readonly Shape ShortThumbFlexor = Loft((0.6, 0.8, 0),
        (271, 927, 68, 14, 6), (282, 917, 70.5, 17, 7), (296, 907, 76.5, 13, 7), (ThumbBase + (-2, -1, 1), 4, 3));

    /// <summary>
    /// A spindle, thin and superficial, widest over the middle of the eminence. Its origin thins out onto the retinaculum
    /// and the two tubercles, so nowhere does it end in a face.
    /// </summary>
    private static readonly Shape ShortThumbAbductor = Loft((0.7, 0.7, 0),
        (274.5, 940.5, 62, 5, 1.2), (279.5, 934.5, 66, 9, 3.5), (283.5, 928, 70.5, 16.5, 6.5), (292, 919, 76, 15, 6.5),
        (302, 909, 80, 9, 4.5), (ThumbBase + (1, 0, 0), 3.5, 2.5));

    /// <summary>Fanning out from the hook of the hamate along the whole ulnar border of the fifth metacarpal.</summary>
    private static readonly Shape LittleOpposer = Stack(Axis.Y,
        (Carpus.HookOfHamate + (-1, 0, -1), 4, 3), (247, 908, 63, 9, 6), (243, 897, 64, 11, 10), (240, 886, 66, 10, 10),
        (237, 874, 68, 4, 4));

    /// <summary>A slender spindle from the hook of the hamate.</summary>
    private static readonly Shape ShortLittleFlexor = Stack(Axis.Y,
        (Carpus.HookOfHamate + (-1, 0, 1), 3, 2.5), (245, 906, 68, 5, 3.5), (241, 891, 72, 8, 5), (238, 877, 75, 5.5, 4),
        (LittleFingerBase + (2, 2, 2), 2.5, 2));

    /// <summary>
    /// From a narrow start on the pisiform, a fleshy belly that bulges along the ulnar border of the fifth metacarpal and
    /// narrows to its tendon at the little finger.
    /// </summary>
    private static readonly Shape LittleAbductor = Stack(Axis.Y,
        (Carpus.PisiformCentre + (-1, 0, 1.5), 4, 3.5), (Carpus.PisiformCentre + (-1.5, -3, 2), 8, 7),
        (237.5, 907, 69, 13, 10), (234.5, 893, 73, 14.5, 10), (232.5, 878, 75, 10.5, 7.5), (232.5, 867, 75.5, 5.5, 4.5),
        (LittleFingerBase, 3, 2.5));

    /// <summary>
    /// Its oblique head comes from the capitate and the bases of the second and third metacarpals, its transverse head
    /// from the palmar ridge of the third's shaft. Both thin out at their edges and converge on one short tendon; near
    /// their origins they stand apart, where the radial artery passes between them into the palm.
    /// </summary>
    private static readonly Shape ThumbAdductor = Blend(1.5,
        Sheet(
            [(267, 918, 56, 1.5), (286, 907, 63, 4.5), (302, 897, 73, 4), (309, 894, 77, 2)],
            [(269, 910, 56.5, 2.5), (287, 902, 63.5, 6.5), (302, 896, 73.5, 4.5), (309, 893.5, 77, 2.2)],
            [(271, 901, 57, 1.5), (288, 897, 64, 4.5), (302, 895, 74, 4), (309, 893, 77, 2)]),
        Sheet(
            [(272, 889, 60, 1.5), (289, 890, 65, 4), (302, 893, 74, 3.5), (309, 893, 77, 2)],
            [(273, 879, 62, 2.5), (290, 885, 66, 5), (302, 892, 74.5, 4), (309, 892.5, 77, 2.2)],
            [(274, 869, 64, 1.5), (290, 880, 67, 3.5), (302, 891, 75, 3.5), (309, 892, 77, 2)]));

    /// <summary>The thenar eminence, from the flexor retinaculum and the tubercles of the scaphoid and trapezium to the thumb.</summary>
    private static readonly Division Thenar = new(Blend(Mound, ShortThumbAbductor, ShortThumbFlexor, Opposer)
        .Against(Wrist.Grown(-0.3), ThumbAdductor.Grown(-0.5)), Seam, rounding: 1.5);

    /// <summary>The deepest of the eminence, on the trapezium and along the first metacarpal.</summary>
    public static readonly Shape OpponensPollicis = Thenar.Take(Opposer.Grown(0.5)).Fleshy(0, 1);

    /// <summary>
    /// Superficial, on the ulnar side of the mound. It arises from the retinaculum distal to the other two, so the mound
    /// nearer the wrist is theirs; its origin's ulnar corner reaches up beside the abductor's.
    /// </summary>
    public static readonly Shape FlexorPollicisBrevis = Thenar.Take(Beyond(FlexorBorder, (-0.7, -0.7, 0))
        .Within(0, Beyond((274, 934.5, 60), (0, -1, 0)))).Fleshy(0.06, 0.88);

    /// <summary>
    /// Superficial too, along the radial side of the mound, beside the flexor: the two lie side by side along one seam,
    /// and the abductor's ulnar border is rounded like the rest of its belly rather than cut square over the flexor.
    /// </summary>
    public static readonly Shape AbductorPollicisBrevis = Thenar.Rest.Within(1.5, ShortThumbAbductor.Grown(1.5))
        .Within(2, Beyond(FlexorBorder + (0.1, 0.1, 0), (0.7, 0.7, 0))).Fleshy(0.06, 0.88);

    public static readonly Shape AdductorPollicis = ThumbAdductor.Fleshy(0, 0.9).Against(Wrist.Grown(-0.3));

    /// <summary>The hypothenar eminence, from the pisiform and the hook of the hamate to the little finger.</summary>
    private static readonly Division Hypothenar = new(Blend(Mound, LittleAbductor, ShortLittleFlexor, LittleOpposer)
        .Against(Wrist.Grown(-0.3)), Seam, rounding: 0.8);

    /// <summary>Beneath the other two, along the ulnar border of the fifth metacarpal.</summary>
    public static readonly Shape OpponensDigitiMinimi = Hypothenar.Take(LittleOpposer.Grown(0.5)).Fleshy(0, 0.95);

    /// <summary>Along the ulnar border of the hand, the outer of the two superficial muscles.</summary>
    public static readonly Shape AbductorDigitiMinimi =
        Hypothenar.Take(Beyond((239.75, 891, 70), (-1, 0.217, 0))).Fleshy(0.06, 0.88);

    public static readonly Shape FlexorDigitiMinimiBrevis = Hypothenar.Rest.Fleshy(0.06, 0.86);

    /// <summary>The outer head of the first dorsal interosseous, which fills the web behind the thumb.</summary>
    private static readonly Shape HeadFromThumb = Loft((1, 0, 0.8),
            (296, 912, 63, 9, 4), (300, 896, 64, 14, 7), (301, 880, 63, 10, 7), (302, 864, 64, 4, 4))
        .Fleshy(0, 0.95).Against(Wrist.Grown(-0.6));

    /// <summary>They spread the fingers, so each ends on the side that faces away from the middle of the hand.</summary>
    public static readonly Shape DorsalInterossei = Union(
        ToHood(Hand.Index, Radial, (291, 914, 57, 3), (294, 897, 57, 5), (296, 880, 58, 5.5), (301, 864, 63, 3.2)),
        HeadFromThumb,
        ToHood(Hand.Middle, Radial, (275, 907, 50, 3), (280, 882, 53, 5.4), (283, 864, 59, 2.6)),
        ToHood(Hand.Middle, Ulnar, (262, 907, 49, 3), (263.5, 882, 53, 5.2), (265, 864, 59, 3)),
        ToHood(Hand.Ring, Ulnar, (251, 907, 52, 2.8), (248.5, 884, 56, 4.6), (248, 865, 64, 2.2)));

    public static readonly Shape PalmarInterossei = Union(
        ToHood(Hand.Index, Ulnar, (282, 897, 59, 1.3), (285, 880, 61, 2.4), (287, 866, 65, 2.1)),
        ToHood(Hand.Ring, Radial, (259, 897, 57, 1.3), (259.5, 882, 60, 2.6), (261, 868, 66, 2.4)),
        ToHood(Hand.Little, Radial, (247, 898, 60, 1.3), (245.5, 884, 64, 2.4), (245, 872, 70, 1.7)));

    /// <summary>Each rises from a deep flexor tendon in the palm and passes on the thumb's side of its finger.</summary>
    public static readonly Shape Lumbricals = Union(ForearmFlexors.Rays.Select(ray =>
    {
        var finger = ray.Finger;
        var besideKnuckle = finger.Near(1, palmar: 4.5, radial: finger.Joints[1].Size + 1.8);
        var start = ray.Palm + (1.5, 6, -0.5);
        var hood = finger.Near(1, palmar: -1, radial: 7).Toward(finger.Near(2, palmar: -3.5, radial: 2), 0.7);
        return Tube((start, 1.1), (start.Toward(besideKnuckle, 0.5), 2.6), (besideKnuckle, 1.9), (Wrist.On(hood, 0.4), 1))
            .Avoiding(Wrist, gap: -0.2).Fleshy(0, 0.62);
    }));

    /// <summary>A belly between the metacarpals, whose tendon passes one side of a knuckle to the extensor hood.</summary>
    private static Shape ToHood(Finger finger, int side, params Knot[] belly)
    {
        var insertion = finger.Near(1, palmar: 0, radial: side * 8).Toward(finger.Near(2, palmar: -1, radial: side * 5), 0.3);
        return Tube([.. belly, (Wrist.On(insertion, 0.4), 1.1)]).Avoiding(Wrist, gap: -0.3).Fleshy(0, 0.8).Against(Wrist.Grown(-0.6));
    }

    /// <summary>
    /// A fibre of the thumb's opponens, straight from its origin to the bone, thickest a little past midway, and ending on
    /// the bone half sunk into it, so that the bone carved out of it leaves the insertion moulded on the shaft.
    /// </summary>
    private static Knot[] OpposerFibre(Knot origin, Knot insertion, double belly, double sag)
    {
        var end = Wrist.On(insertion.At, lift: insertion.Size / 4);
        return [origin, (origin.At.Toward(end, 0.3) + (0, -0.25 * sag, 0), 0.85 * belly),
            (origin.At.Toward(end, 0.7) + (0, -sag, 0), belly), (end, insertion.Size)];
    }
}
