namespace Osvira.Body.Skeletal;

/// <summary>The metacarpals and phalanges. Each is made along y from the origin, with its palmar side toward z, and then put in place.</summary>
internal static class Hand
{
    private const double JointSpace = 0.35;

    public static readonly Finger Thumb =
        new("1st", (-0.8, -0.1, 0.6), (288, 922, 59.5, 6.3), (311.5, 897.5, 75.5, 6), (323, 871, 89.5, 4), (332.5, 847.5, 102, 2.2));

    public static readonly Finger Index = new("2nd", (-0.1, 0.5, 1),
        (279, 914.5, 53.5, 7.4), (294.7, 856, 65, 6.8), (307.3, 817.5, 83, 4), (315, 801, 99.5, 2.9), (318.7, 788.5, 117, 1.8));

    public static readonly Finger Middle = new("3rd", (0, 0.5, 1),
        (266.5, 913.5, 49.3, 7.6), (274.3, 857, 65.5, 6.9), (281, 814.5, 90.5, 4.2), (284.5, 792, 108.3, 3), (287, 780, 126.5, 1.8));

    public static readonly Finger Ring = new("4th", (0, 0.5, 1),
        (256, 913.5, 51.5, 5.6), (255.3, 860.5, 65, 6.1), (256.5, 821, 88, 3.9), (258, 800, 108, 2.8), (258, 791.5, 125.5, 1.7));

    public static readonly Finger Little = new("5th", (0.1, 0.5, 1),
        (247, 915, 55, 5.2), (238.6, 867.5, 68, 5.7), (234, 834.5, 86, 3.4), (230.3, 817, 99, 2.5), (229, 804, 112.5, 1.5));

    public static readonly Finger[] Fingers = [Thumb, Index, Middle, Ring, Little];

    public static readonly (string Name, Shape Shape)[] Bones = [.. Sculpt()];

    private static IEnumerable<(string, Shape)> Sculpt()
    {
        var third = Blend(2, Metacarpal(Middle, baseWidth: 12.5, shaftWidth: 8.2), StyloidOfThirdMetacarpal());
        var fourth = Metacarpal(Ring, baseWidth: 11, shaftWidth: 6.8);
        Shape[] metacarpals =
        [
            Metacarpal(Thumb, baseWidth: 15, shaftWidth: 10.5),
            Metacarpal(Index, baseWidth: 17, shaftWidth: 8.4).Beside(JointSpace, third),
            third,
            fourth.Beside(JointSpace, third),
            Metacarpal(Little, baseWidth: 13, shaftWidth: 8).Beside(JointSpace, fourth),
        ];
        return Fingers.Zip(metacarpals, (finger, metacarpal) =>
            Phalanges(finger).Prepend(($"{finger.Ordinal} Metacarpal", metacarpal.Beside(JointSpace, Carpus.DistalRow)))).SelectMany(ray => ray);
    }

    private static Shape StyloidOfThirdMetacarpal() => Tube((268, 906, 45.5, 3.5), (271.5, 913, 43, 2.2));

    private static Shape Metacarpal(Finger finger, double baseWidth, double shaftWidth)
    {
        var (length, baseDepth, radius) = (Length(finger, 0), 2 * finger.Joints[0].Size, finger.Joints[1].Size);
        var (shaftDepth, bow) = (1.3 * radius, -0.055 * length);
        var foot = Block((0, 2, 0), (0.92 * baseWidth, 10, 0.9 * baseDepth), rounding: 3.8);
        var shaft = Stack(Axis.Y,
            (0, 3, 0, 0.9 * baseWidth, 0.9 * baseDepth), (0, 0.24 * length, 0.7 * bow, 1.15 * shaftWidth, 1.1 * shaftDepth),
            (0, 0.5 * length, bow, shaftWidth, shaftDepth), (0, 0.76 * length, 0.8 * bow, 1.13 * shaftWidth, 1.05 * shaftDepth),
            (0, length - 2, -0.5, 1.7 * radius, 1.65 * radius));
        var collateralTubercles = BothSides(Sphere((0.68 * radius, length - 0.6 * radius, -0.3 * radius), 0.36 * radius));
        var palmarCondyles = BothSides(Sphere((0.45 * radius, length - 0.4 * radius, 0.62 * radius), 0.42 * radius));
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
            yield return ($"{finger.Ordinal} {rank} phalanx", shape.Beside(JointSpace, headBefore).Articular(headBefore.Grown(0.3)));
        }
    }

    private static Shape Phalanx(Finger finger, int bone)
    {
        var (length, start, radius) = (Length(finger, bone), 0.55 * finger.Joints[bone].Size, finger.Joints[bone + 1].Size);
        var (baseWidth, baseDepth) = BaseSize(finger, bone);
        var (headWidth, span, bow) = (PulleyWidth(radius), length - start, -0.03 * length);
        var shaft = Stack(Axis.Y,
            (0, start, 0, 0.95 * baseWidth, 0.95 * baseDepth), (0, start + 2.5, 0, baseWidth, baseDepth),
            (0, start + 0.3 * span, 0.8 * bow, 0.73 * baseWidth, 0.68 * baseDepth), (0, start + 0.55 * span, bow, 0.8 * headWidth, 1.6 * radius),
            (0, start + 0.8 * span, 0.7 * bow, 0.77 * headWidth, 1.4 * radius), (0, length - 0.5, 0, 0.88 * headWidth, 1.5 * radius));
        return WithHead(finger, bone, InPlace(finger, bone, shaft.Within(1.5, Beyond((0, start, 0), (0, 1, 0)))));
    }

    private static Shape DistalPhalanx(Finger finger, int bone)
    {
        var (length, start, radius) = (Length(finger, bone), 0.55 * finger.Joints[bone].Size, finger.Joints[bone + 1].Size);
        var (baseWidth, baseDepth) = BaseSize(finger, bone);
        var span = length - start;
        var shaft = Stack(Axis.Y,
            (0, start, 0, 0.95 * baseWidth, 0.95 * baseDepth), (0, start + 2, 0, baseWidth, baseDepth),
            (0, start + 0.36 * span, 0, 0.6 * baseWidth, 0.68 * baseDepth), (0, start + 0.62 * span, 0, 0.43 * baseWidth, 1.9 * radius),
            (0, length - 2.5, 0, 0.43 * baseWidth, 1.6 * radius));
        var tuft = Ellipsoid((0, length - 3.2, 0.3), (0.66 * baseWidth, 7, 2.1 * radius));
        return InPlace(finger, bone, Blend(1, shaft.Within(1.5, Beyond((0, start, 0), (0, 1, 0))), tuft));
    }

    /// <summary>A metacarpal ends in a ball, a phalanx in a pulley with two condyles.</summary>
    private static Shape Head(Finger finger, int bone)
    {
        var (length, radius) = (Length(finger, bone), finger.Joints[bone + 1].Size);
        var width = PulleyWidth(radius);
        return InPlace(finger, bone, bone == 0
            ? Ellipsoid((0, length, 0), (1.9 * radius, 2 * radius, 2.05 * radius))
            : BothSides(Ellipsoid((0.23 * width, length, 0), (0.56 * width, 2 * radius, 2 * radius)), blend: 1.5));
    }

    private static Shape WithHead(Finger finger, int bone, Shape body)
    {
        var head = Head(finger, bone);
        return Blend(1, body, head).Articular(head.Moved((finger.Joints[bone + 1].At - finger.Joints[bone].At).Unit * 2));
    }

    private static double PulleyWidth(double radius) => 1.7 * radius + 4;

    /// <summary>A phalanx's base is a little larger than the head that it cups.</summary>
    private static (double Width, double Depth) BaseSize(Finger finger, int bone)
    {
        var radius = finger.Joints[bone].Size;
        return bone == 1 ? (2.25 * radius, 1.75 * radius) : (PulleyWidth(radius) + 1.2, 2.15 * radius);
    }

    private static double Length(Finger finger, int bone) => finger.Joints[bone].At.DistanceTo(finger.Joints[bone + 1].At);

    private static Shape InPlace(Finger finger, int bone, Shape shape) =>
        shape.Placed(finger.Joints[bone].At, y: finger.Joints[bone + 1].At - finger.Joints[bone].At, z: finger.Palmar);
}
