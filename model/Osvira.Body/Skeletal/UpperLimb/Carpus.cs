namespace Osvira.Body.Skeletal;

/// <summary>
/// The eight bones of the wrist, in two rows that arch over the carpal tunnel. Each is sculpted a little full and then gives way to
/// its neighbours, which presses their joint facets into it.
/// </summary>
internal static class Carpus
{
    // The four pillars of the flexor retinaculum.
    public static readonly Point ScaphoidTubercle = (276, 934.5, 56.5);
    public static readonly Point TrapeziumTubercle = (278.5, 927, 63);
    public static readonly Point PisiformCentre = (243.8, 925.7, 62);
    public static readonly Point HookOfHamate = (253, 920, 63);

    /// <summary>The scaphoid's tubercle, a rough knob for the flexor retinaculum and abductor pollicis brevis.</summary>
    private static readonly Shape Tubercle =
        Blend(1, Tube((276.5, 932, 52.5, 3.2), (277.6, 932.6, 55, 2.8)), Sphere(ScaphoidTubercle + (1.6, -1.8, -1), 2.6));

    private static readonly Shape Capitate = SculptCapitate();
    private static readonly Shape Hamate = SculptHamate();
    private static readonly Shape Scaphoid = SculptScaphoid();
    private static readonly Shape Trapezium = SculptTrapezium();
    private static readonly Shape Lunate = SculptLunate();

    /// <summary>A wedge, broad on the back of the wrist and narrow in the palm.</summary>
    private static readonly Shape Trapezoid = Pebble(
        (271, 927.5, 46), (280, 927.5, 46), (284, 920, 45.5), (281, 913, 42.5),
        (271, 912.5, 41.5), (271, 920, 41.5), (279, 920, 42),
        (269.5, 927, 56), (276, 927, 57), (270, 915.5, 58), (279, 915.5, 57.5), (283, 916, 50));

    /// <summary>A pyramid, with its base against the lunate and a flat seat for the pisiform.</summary>
    private static readonly Shape Triquetral = Pebble(
        (240, 934.5, 47), (247, 936.5, 45), (253, 930, 42), (253, 932, 54), (239.5, 933, 57), (247, 932, 59), (239, 919.5, 58),
        (248, 918.5, 59), (239, 919.5, 48), (245, 918.5, 43), (242, 928, 42.5));

    /// <summary>
    /// A pea, with one flat oval facet on its back where it sits on the triquetral's palmar face, parallel to that face.
    /// </summary>
    private static readonly Shape Pisiform = Ellipsoid(PisiformCentre, (9, 12, 11))
        .Carve(0.5, Beyond(PisiformCentre + (0, 1.5, -3.6), (0.27, 0.35, -1)));

    private static readonly Shape RadialSocket = Ellipsoid((262, 944, 46), (38, 12, 15));

    /// <summary>The dome of the first row, which rests in the radius.</summary>
    public static readonly Shape Condyle = Blend(3, Scaphoid, Lunate);

    /// <summary>What the metacarpals stand on.</summary>
    public static readonly Shape DistalRow = Union(Trapezium, Trapezoid, Capitate, Hamate);

    public static readonly (string Name, Shape Shape)[] Bones =
    [
        ("Scaphoid", Scaphoid.Meeting(Capitate, Trapezoid).Articular(Union(RadialSocket, Lunate.Grown(0.8), Trapezium.Grown(0.8)))
            .Painted(Tissue.Bone.Colour, Tubercle.Grown(0.5), feather: 1.5)),
        ("Lunate", Lunate.Meeting(Capitate, Hamate, Scaphoid).Articular(RadialSocket)),
        ("Triquetral", Triquetral.Meeting(Lunate, Hamate)),
        ("Pisiform", Pisiform.Meeting(Triquetral)),
        ("Trapezium", Trapezium.Meeting(Scaphoid, Trapezoid)),
        ("Trapezoid", Trapezoid.Meeting(Capitate)),
        ("Capitate", Capitate.Articular(Condyle)),
        ("Hamate", Hamate.Meeting(Capitate)),
    ];

    private static Shape Pebble(params Point[] corners) => Hull(3.2, corners);

    private static Shape SculptCapitate()
    {
        var head = Ellipsoid((263.8, 928.3, 48.7), (14.5, 13.5, 12.5));
        var body = Pebble(
            (258.5, 911.5, 41), (270, 913, 38.5), (273.5, 920, 41),
            (258, 927, 42.5), (273, 928, 45), (259, 927, 52), (272.5, 927, 55),
            (263, 915, 56.5), (270.5, 915, 57), (259.5, 913.5, 50));
        return Blend(2, head, body, Ellipsoid((266.5, 921, 53.5), (7, 11, 7)));
    }

    private static Shape SculptHamate()
    {
        var wedge = Pebble(
            (254, 931.5, 44), (259, 931, 44), (254, 932, 51), (259, 931, 52), (245, 921, 43.5), (244, 918, 53), (246, 911.5, 44),
            (244.5, 914.5, 55), (260.5, 912, 41), (262, 914.5, 53), (259, 924, 39.5), (250, 921, 39.5), (252, 911, 42));
        var hook = Loft((0, 1, 0),
            (250.5, 919.5, 51, 10, 7), (250.5, 919.5, 57, 8, 4.2), (251.6, 919.8, 60.5, 8.2, 3.8), (HookOfHamate, 7, 3.4));
        return Blend(2.5, wedge, hook);
    }

    /// <summary>A crescent as seen from the side, whose horns clasp the heads of capitate and hamate.</summary>
    private static Shape SculptLunate()
    {
        var hollow = Tube((246, 924, 48, 6.6), (262, 927.5, 48, 6.6));
        var triquetralFacet = Beyond((246.5, 932, 48), (-0.75, -0.66, 0));
        return Ellipsoid((253.5, 933.8, 48), (20, 15, 17.5)).Carve(2.5, hollow, triquetralFacet);
    }

    /// <summary>
    /// A boat that lies obliquely, from the radius down, out and forward to the trapezium: a convex proximal pole for the
    /// radius, with a flat half-moon facet for the lunate on its ulnar side; a narrow waist, rough on its back where the
    /// vessels enter; and a distal pole with a convex face for the trapezium and trapezoid, the deep hollow for the
    /// capitate's head on its ulnar side and the tubercle jutting forward and out from its palmar side.
    /// </summary>
    private static Shape SculptScaphoid()
    {
        var boat = Loft((0, 0, 1),
            (261.5, 937.8, 45.3, 10, 9), (265.5, 937.4, 45.9, 12, 11.5), (270, 935.6, 46.6, 9.2, 9.6), (274.3, 932.8, 49, 11, 11.5),
            (277.3, 931.2, 51, 10, 10));
        var lunateFacet = Beyond((259.3, 936.4, 46.5), (-0.94, -0.2, 0.1));
        var trapeziumAndTrapezoidFacet = Beyond((280.2, 928.8, 50), (0.6, -0.8, 0));
        var dorsalWaist = Sphere((270.5, 935.3, 42.3), 5);
        var foramina = Union(Sphere((269.3, 936.3, 41.9), 0.8), Sphere((271.4, 935.3, 42.1), 0.9), Sphere((270.4, 933.6, 42.4), 0.7));
        return Blend(1.4, boat, Tubercle)
            .Embossed(0.4, p => Noise.At(p / 0.9f) * Noise.Ramp(0.5, -2, dorsalWaist.Distance(p, 3)))
            .Carve(0.6, lunateFacet, trapeziumAndTrapezoidFacet).Carve(0.3, foramina)
            .Articular(Beyond((279.5, 929.8, 50), (0.6, -0.8, 0)));
    }

    private static Shape SculptTrapezium()
    {
        var body = Pebble(
            (273, 928, 55), (278, 937.5, 58), (286, 935, 53), (293, 929, 58), (290, 929, 63.5), (278, 933, 64), (276, 921, 59),
            (282, 914.5, 58), (287.5, 916, 50), (286, 918, 45.5), (281, 931, 47), (288.5, 927, 49), (278, 922, 48));
        var ridge = Tube(
            (TrapeziumTubercle + (-0.5, 5, -1.5), 2), (TrapeziumTubercle + (0, 0, -1), 2.3),
            (TrapeziumTubercle + (1, -4, -3), 1.8));
        var flexorCarpiRadialisGroove = Tube((273.8, 934, 60, 1.8), (275, 921, 60.5, 1.8));
        var saddle = Tube((292.5, 920, 51, 5), (289.5, 921, 58, 5), (287.5, 920.5, 66, 5));
        return Blend(2, body, ridge).Carve(2, flexorCarpiRadialisGroove, saddle).Articular(saddle);
    }
}
