namespace Osvira.Body.Skeletal;

/// <summary>
/// The eight bones of the wrist, in two rows that arch over the carpal tunnel. Each is sculpted a little full and then gives way to
/// its neighbours, which presses their joint facets into it.
/// </summary>
internal static class Carpus
{
    private const double JointSpace = 0.35;

    // The four pillars of the flexor retinaculum.
    public static readonly Point ScaphoidTubercle = (276, 934.5, 56.5);
    public static readonly Point TrapeziumTubercle = (278.5, 927, 63);
    public static readonly Point PisiformCentre = (243.8, 925.7, 62);
    public static readonly Point HookOfHamate = (253, 920, 63);

    private static readonly Shape Capitate = SculptCapitate();
    private static readonly Shape Hamate = SculptHamate();
    private static readonly Shape Scaphoid = SculptScaphoid();
    private static readonly Shape Trapezium = SculptTrapezium();
    private static readonly Shape Lunate = Ellipsoid((252.6, 934.5, 48), (17.5, 13.5, 18)).Turned(Axis.Z, -18);

    /// <summary>A wedge, broad on the back of the wrist and narrow in the palm.</summary>
    private static readonly Shape Trapezoid = Pebble(
        (271, 926.5, 44.5), (280, 926.5, 45), (283, 920, 45), (280, 912.5, 43), (271.5, 912.5, 42), (270, 926, 56), (276, 926, 57),
        (271, 915, 57.5), (278, 915, 57.5));

    /// <summary>A pyramid, with its base against the lunate and a flat seat for the pisiform.</summary>
    private static readonly Shape Triquetral = Pebble(
        (241, 934, 47), (247, 935, 45), (252, 929, 43), (251, 930, 54), (241, 932, 57), (247, 931, 58), (239, 920, 57), (247, 919, 58),
        (239.5, 920, 48), (245, 918.5, 44), (242, 927, 43));

    private static readonly Shape Pisiform = Ellipsoid(PisiformCentre, (9, 12, 11));

    /// <summary>The dome of the first row, which rests in the radius.</summary>
    public static readonly Shape Condyle = Blend(3, Scaphoid, Lunate);

    /// <summary>What the metacarpals stand on.</summary>
    public static readonly Shape DistalRow = Union(Trapezium, Trapezoid, Capitate, Hamate);

    public static readonly (string Name, Shape Shape)[] Bones =
    [
        ("Scaphoid", Scaphoid.Beside(JointSpace, Capitate, Trapezoid)),
        ("Lunate", Lunate.Beside(JointSpace, Capitate, Hamate, Scaphoid)),
        ("Triquetral", Triquetral.Beside(JointSpace, Lunate, Hamate)),
        ("Pisiform", Pisiform.Beside(JointSpace, Triquetral)),
        ("Trapezium", Trapezium.Beside(JointSpace, Scaphoid, Trapezoid)),
        ("Trapezoid", Trapezoid.Beside(JointSpace, Capitate)),
        ("Capitate", Capitate),
        ("Hamate", Hamate.Beside(JointSpace, Capitate)),
    ];

    private static Shape Pebble(params Point[] corners) => Hull(3.2, corners);

    private static Shape SculptCapitate()
    {
        var head = Ellipsoid((263.8, 929, 48.7), (13.5, 12.5, 12.5));
        var body = Pebble(
            (258.5, 911.5, 41), (270, 913, 38.5), (273, 920, 40.5), (258.5, 924, 42.5), (271, 926, 46), (260, 927, 52), (270, 926, 55),
            (263, 915, 56.5), (270.5, 915, 57), (259.5, 913.5, 50));
        return Blend(2, head, body, Sphere((266.5, 920.5, 54), 3.2));
    }

    private static Shape SculptHamate()
    {
        var wedge = Pebble(
            (254, 932, 44), (258, 931, 44), (254, 932, 51), (258, 931, 52), (244, 920, 44), (243.5, 919, 53), (246, 911.5, 44),
            (244.5, 914.5, 55), (260, 912, 41), (261, 914.5, 53), (259, 924, 39.5), (250, 921, 39.5), (252, 911, 42));
        var hook = Loft((0, 1, 0), (250.5, 919.5, 51, 10, 7), (250.5, 919.5, 57, 8, 4.2), (251.6, 919.8, 60.5, 8.2, 3.8), (HookOfHamate, 7, 3.4));
        return Blend(2.5, wedge, hook);
    }

    private static Shape SculptScaphoid()
    {
        var proximalPole = Ellipsoid((265.5, 936.5, 46.5), (15.5, 12.5, 13));
        var waist = Tube((267, 936.5, 46, 4.8), (272.5, 935, 47.3, 4.6), (276, 932.5, 49.5, 4.8));
        var distalPole = Ellipsoid((276, 932, 50), (11, 12.5, 11.5));
        return Blend(2, proximalPole, waist, distalPole, Sphere(ScaphoidTubercle + (0, 0, -2.2), 3.3));
    }

    private static Shape SculptTrapezium()
    {
        var body = Pebble(
            (275, 930, 55), (279, 936, 58), (286, 934, 54), (292, 929, 58), (289, 929, 63), (279, 932, 63), (277, 922, 59),
            (282, 915, 57), (287, 916, 50), (285, 919, 46), (282, 930, 48), (288, 926, 50));
        var ridge = Tube((TrapeziumTubercle + (-0.5, 5, -1.5), 2), (TrapeziumTubercle + (0, 0, -1), 2.3), (TrapeziumTubercle + (1, -4, -3), 1.8));
        var flexorCarpiRadialisGroove = Tube((273.5, 934, 60, 2), (274.5, 921, 60, 2));
        var saddle = Tube((290.5, 920, 51, 4.5), (288.5, 921.5, 58, 4.8), (288, 920.5, 66, 4.5));
        return Blend(2, body, ridge).Carve(2, flexorCarpiRadialisGroove, saddle);
    }
}
