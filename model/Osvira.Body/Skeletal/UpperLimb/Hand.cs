namespace Osvira.Body.Skeletal;

/// <summary>
/// The metacarpals and phalanges. Each is made along y from the origin, with its palmar side toward z, and then put in
/// place.
/// </summary>
internal static class Hand
{
    private const int FlatBack = -1, FlatPalm = 1;

    public static readonly Finger Thumb = new("1st", (-0.7, -0.1, 0.7),
        (287.5, 922.5, 59.5, 6.6), (311.3, 897.5, 75, 6.4), (322.7, 870.5, 89, 4.4), (332.5, 847.5, 102, 2.2));

    public static readonly Finger Index = new("2nd", (-0.1, 0.5, 1),
        (279, 914.5, 53.5, 7.4), (295, 855.5, 65.3, 6.8), (307.3, 817.5, 83, 4), (315, 801, 99.5, 2.9), (318.7, 788.5, 117, 1.8));

    public static readonly Finger Middle = new("3rd", (0, 0.5, 1),
        (267, 913.5, 49, 7.6), (274.3, 856.5, 65.5, 6.9), (281, 814.5, 90, 4.2), (284.5, 791.7, 107.8, 3), (287, 780, 126.5, 1.8));

    public static readonly Finger Ring = new("4th", (0, 0.5, 1),
        (256.3, 913.5, 51, 5.6), (255.3, 860.5, 65, 6.1), (256.5, 821, 87.5, 3.9),
        (258, 799.6, 107.7, 2.8), (258, 791.5, 125.5, 1.7));

    public static readonly Finger Little = new("5th", (0.1, 0.5, 1),
        (247.7, 915, 55, 5), (238.6, 867.5, 68, 5.7), (234, 834.5, 85.5, 3.4), (230.3, 817, 99, 2.5), (229, 804, 112.5, 1.5));

    public static readonly Finger[] Fingers = [Thumb, Index, Middle, Ring, Little];

    public static readonly (string Name, Shape Shape)[] Bones = [.. Sculpt()];

    private static IEnumerable<(string, Shape)> Sculpt()
    {
        var third = Blend(2, Metacarpal(Middle, baseWidth: 12.5, shaftWidth: 8.2), StyloidOfThirdMetacarpal());
        var fourth = Metacarpal(Ring, baseWidth: 11, shaftWidth: 6.8);
        Shape[] metacarpals =
        [
            Metacarpal(Thumb, baseWidth: 16, shaftWidth: 11),
            Metacarpal(Index, baseWidth: 17, shaftWidth: 8.4).Meeting(third),
            third,
            fourth.Meeting(third),
            Metacarpal(Little, baseWidth: 13, shaftWidth: 8).Meeting(fourth),
        ];
        return Fingers.Zip(metacarpals, (finger, metacarpal) =>
            Phalanges(finger).Prepend(($"{finger.Ordinal} Metacarpal", metacarpal.Meeting(Carpus.DistalRow))))
            .SelectMany(ray => ray);
    }

    private static Shape StyloidOfThirdMetacarpal() => Tube((269, 903, 47, 3.2), (271, 909, 44.5, 3), (271.5, 913.5, 43, 2));

    private static Shape Metacarpal(Finger finger, double baseWidth, double shaftWidth)
    {
        var (length, baseDepth, radius) = (Length(finger, 0), 2 * finger.Joints[0].Size, finger.Joints[1].Size);
        var (shaftDepth, bow) = (1.32 * radius, -0.072 * length);
        var foot = Block((0, 1.8, -0.4), (0.9 * baseWidth, 8, 0.8 * baseDepth), rounding: 3.2);
        var shaft = Skin(
            Cut(3, -0.3, 0.92 * baseWidth, 0.88 * baseDepth, flatSide: 0),
            Cut(0.23 * length, 0.65 * bow, 1.16 * shaftWidth, 1.15 * shaftDepth, FlatBack),
            Cut(0.5 * length, bow, shaftWidth, shaftDepth, flatSide: 0),
            Cut(0.76 * length, 0.8 * bow, 1.13 * shaftWidth, 1.08 * shaftDepth, FlatBack),
            Cut(length - 2, -0.5, 1.65 * radius, 1.7 * radius, FlatBack));
        var collateralTubercles = BothSides(Sphere((0.6 * radius, length - 0.6 * radius, -0.4 * radius), 0.34 * radius));
        var palmarCondyles = BothSides(Sphere((0.42 * radius, length - 0.35 * radius, 0.58 * radius), 0.42 * radius));
        var bone = InPlace(finger, 0, Blend(2, foot, shaft, collateralTubercles, palmarCondyles));
        return WithHead(finger, 0, bone);
    }

    private static IEnumerable<(string, Shape)> Phalanges(Finger finger)
    {
        var last = finger.Joints.Length - 2;
        for (var bone = 1; bone <= last; bone++)
        {
            var rank = bone == 1 ? "Proximal" : bone == last ? "Distal" : "Middle";
            var shape = bone == last ? DistalPhalanx(finger, bone) : Phalanx(finger, bone);
            var headBefore = Head(finger, bone - 1);
            yield return ($"{finger.Ordinal} {rank} phalanx", shape.Meeting(headBefore));
        }
    }

    private static Shape Phalanx(Finger finger, int bone)
    {
        var (length, start, radius) = (Length(finger, bone), BaseLevel(finger, bone), finger.Joints[bone + 1].Size);
        var (baseWidth, baseDepth) = BaseSize(finger, bone);
        var (headWidth, span, bow) = (PulleyWidth(radius), length - start, -0.055 * length);
        var shaft = Skin(
            Cut(start, 0, 0.95 * baseWidth, 0.95 * baseDepth, flatSide: 0),
            Cut(start + 2.5, 0, baseWidth, baseDepth, flatSide: 0),
            Cut(start + 0.28 * span, 0.8 * bow, 0.77 * baseWidth, 0.7 * baseDepth, FlatPalm),
            Cut(start + 0.55 * span, bow, 0.88 * headWidth, 1.65 * radius, FlatPalm),
            Cut(start + 0.8 * span, 0.75 * bow, 0.8 * headWidth, 1.4 * radius, FlatPalm),
            Cut(length - 0.5, 0, 0.88 * headWidth, 1.5 * radius, flatSide: 0));
        return WithHead(finger, bone, InPlace(finger, bone, shaft.Within(1.5, Beyond((0, start, 0), (0, 1, 0)))));
    }

    private static Shape DistalPhalanx(Finger finger, int bone)
    {
        var (length, start, radius) = (Length(finger, bone), BaseLevel(finger, bone), finger.Joints[bone + 1].Size);
        var (baseWidth, baseDepth) = BaseSize(finger, bone);
        var span = length - start;
        if (finger == Thumb)
            return InPlace(finger, bone, ThumbTip(length, 0.75 * finger.Joints[bone].Size, radius, 1.12 * baseWidth, baseDepth));
        var shaft = Stack(Axis.Y, [.. DistalBase(start, span, baseWidth, baseDepth),
            (0, start + 0.6 * span, 0, 0.48 * baseWidth, 1.7 * radius),
            (0, length - 2.5, 0, 0.48 * baseWidth, 1.4 * radius)]);
        var tuft = Digits.UngualTuberosity(length, 0.76 * baseWidth, 1.25 * radius, 0.38 * span);
        return InPlace(finger, bone, Blend(2, shaft.Within(1.5, Beyond((0, start, 0), (0, 1, 0))), tuft));
    }

    /// <summary>A distal phalanx's base, broad and deep, narrowing over its first third.</summary>
    private static Section[] DistalBase(double start, double span, double baseWidth, double baseDepth) =>
    [
        (0, start, 0, 0.95 * baseWidth, 0.95 * baseDepth), (0, start + 2, 0, baseWidth, baseDepth),
        (0, start + 0.34 * span, 0, 0.6 * baseWidth, 0.64 * baseDepth),
    ];

    /// <summary>
    /// The thumb's distal phalanx is the stoutest and, at about seven tenths of the proximal's length, the shortest: it ends
    /// under the middle of the nail, short of the fingertip. It has a broad base that sits on the pulley with two shallow
    /// facets, a rough tubercle on its palmar face for the long flexor's tendon, a stout shaft, and a flat spade of a tuft,
    /// a plate under half as thick as the shaft, a little broader than the waist, whose free edge is one smooth curve.
    /// </summary>
    private static Shape ThumbTip(double length, double start, double radius, double baseWidth, double baseDepth)
    {
        var end = length - 3.6;
        var span = end - start;
        var (back, tuft) = (-0.42 * baseDepth, 0.46 * span);
        var shaft = Stack(Axis.Y, [.. DistalBase(start, span, baseWidth, baseDepth),
            (0, start + 0.55 * span, -0.1 * baseDepth, 0.6 * baseWidth, 0.62 * baseDepth),
            (0, end - 0.75 * tuft, back + 0.26 * baseDepth, 0.52 * baseWidth, 0.44 * baseDepth)]);
        var tubercle = Ellipsoid((0, start + 0.3 * span, 0.3 * baseDepth), (0.56 * baseWidth, 0.34 * span, 0.36 * baseDepth))
            .Rippled(0.2, 1.2);
        var spade = Digits.BroadUngualTuberosity(end, back, 0.8 * baseWidth, 0.29 * baseDepth, tuft, roughness: 0.05,
            pointed: 1, edge: 0.45, spines: 0, rounding: 0.3);
        // Standing proud of the base's face, it is pressed by the pulley's groove into the ridge between the two facets.
        var ridge = Ellipsoid((0, start + 0.4, 0), (0.3 * baseWidth, 2.4, 0.85 * baseDepth));
        var body = Blend(2.5, shaft.Within(1.5, Beyond((0, start, 0), (0, 1, 0))), tubercle);
        return Blend(1.2, Blend(1.8, body, spade), ridge);
    }

    /// <summary>A metacarpal ends in a ball, a phalanx in a pulley with two condyles.</summary>
    private static Shape Head(Finger finger, int bone)
    {
        var (length, radius) = (Length(finger, bone), finger.Joints[bone + 1].Size);
        var width = PulleyWidth(radius);
        return InPlace(finger, bone, bone == 0
            ? Ellipsoid((0, length, 0), (1.9 * radius, 2 * radius, 2.05 * radius))
            : Digits.Pulley(length, width, 0.975 * radius));
    }

    private static Shape WithHead(Finger finger, int bone, Shape body)
    {
        var head = Head(finger, bone);
        return Blend(1, body, head).Articular(head.Moved((finger.Joints[bone + 1].At - finger.Joints[bone].At).Unit * 2));
    }

    /// <summary>A cut across a shaft: an oval with one side pressed flat.</summary>
    private static Point[] Cut(double level, double bow, double width, double depth, int flatSide)
    {
        var (back, palm, widest) = (0.36 - 0.06 * flatSide, 0.36 + 0.06 * flatSide, 0.08 * flatSide);
        (double X, double Z)[] outline =
            [(0, -0.5), (back, -back), (0.5, widest), (palm, palm), (0, 0.5), (-palm, palm), (-0.5, widest), (-back, -back)];
        return Contour(Axis.Y, level, [.. outline.Select(p => (p.X * width, bow + p.Z * depth))]);
    }

    /// <summary>
    /// How far a phalanx's rim lies from the centre of the head that it cups. A knuckle's socket is the shallower.
    /// </summary>
    private static double BaseLevel(Finger finger, int bone) => (bone == 1 ? 0.74 : 0.55) * finger.Joints[bone].Size;

    private static double PulleyWidth(double radius) => 1.7 * radius + 4;

    /// <summary>A phalanx's base is a little larger than the head that it cups.</summary>
    private static (double Width, double Depth) BaseSize(Finger finger, int bone)
    {
        var radius = finger.Joints[bone].Size;
        return bone == 1 ? (2.2 * radius, 1.68 * radius) : (PulleyWidth(radius) + 1.2, 2.15 * radius);
    }

    private static double Length(Finger finger, int bone) => finger.Joints[bone].At.DistanceTo(finger.Joints[bone + 1].At);

    private static Shape InPlace(Finger finger, int bone, Shape shape) =>
        shape.Placed(finger.Joints[bone].At, y: finger.Joints[bone + 1].At - finger.Joints[bone].At, z: finger.Palmar);
}
