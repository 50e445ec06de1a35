namespace Osvira.Body.Skeletal;

internal static class Femur
{
    public const double HeadRadius = 23.3;

    public static readonly Point HeadCentre = (84, 941, 25);
    public static readonly Point GreaterTrochanter = (139, 916, 13);
    public static readonly Point TrochantericFossa = (117, 927, 8);
    public static readonly Point LesserTrochanter = (94, 873, 3);
    public static readonly Point AdductorTubercle = (37, 553, 3);
    public static readonly Point MedialEpicondyle = (37, 541, -2);
    public static readonly Point LateralEpicondyle = (112, 539, -3);

    /// <summary>The ridge down the back of the shaft, from the gluteal tuberosity to where it forks above the knee.</summary>
    public static readonly Tube LineaAspera =
        Tube((121, 880, 4, 2.5), (114, 834, 12, 3.2), (109, 795, 15.5, 3), (104, 757, 15.5, 3), (101, 718, 14, 3), (98, 679, 12.5, 3));

    public static readonly Shape Shape = Blend(3, UpperEnd(), Shaft(), LowerEnd());

    private static Shape UpperEnd()
    {
        var fovea = Sphere(HeadCentre + (-25, 0, -3), 4.5);
        var head = Sphere(HeadCentre, HeadRadius).Carve(2, fovea).Articular(Sphere(HeadCentre + (-8, 8, 2), 29));
        var neck = Loft((0, 0, 1), (88, 937, 25, 32, 34), (101, 921, 21, 26, 35), (110, 904, 18, 26, 42), (112, 888, 17, 24, 32));
        var greaterTrochanter = Stack(Axis.Y,
            (118, 880, 15, 24, 24), (123, 895, 14, 30, 31), (130, 910, 14, 33, 40), (131, 921, 14, 28, 42, -12), (131, 930, 13, 21, 37, -15),
            (130, 936, 11, 12, 23, -18));
        var crest = Tube((124, 932, 1, 6), (121, 914, -2, 6.5), (118, 896, -1, 6), (108, 881, 2, 4), (LesserTrochanter + (4, 0, 1), 4));
        var lesserTrochanter = Tube(((103, 872, 10), 11), (LesserTrochanter + (0, 1, 1), 6.5));
        var intertrochantericLine = Tube((128, 923, 31, 4.5), (114, 905, 29.5, 2.8), (100, 884, 27, 2.5));
        var fossa = Ellipsoid(TrochantericFossa + (0, 4, 4), (13, 22, 14));
        var trochanters = Blend(4, greaterTrochanter.Carve(4, fossa), crest, lesserTrochanter);
        return Blend(3, head, Blend(5, neck, trochanters, intertrochantericLine));
    }

    private static Shape Shaft()
    {
        var body = Stack(Axis.Y,
            (114, 900, 17, 34, 24), (113, 880, 16, 37, 30), (112, 860, 18, 34, 29), (110, 834, 22.5, 32, 26), (106, 795, 28, 29, 26),
            (102, 757, 28, 28, 27), (98, 718, 27, 28, 28), (93, 679, 25.5, 31, 30), (89, 640, 23.5, 35, 30), (84, 601, 20, 42, 32),
            (81, 580, 17, 48, 32, 8), (77, 560, 13, 61, 31, 6), (75, 545, 11, 62, 32));
        var lateralSupracondylarLine = Tube((LineaAspera.End, 3), (97, 640, 13, 3), (97, 600, 9, 4), (99, 566, 3, 6));
        var medialSupracondylarLine =
            Tube((LineaAspera.End, 2), (83, 640, 14, 2.5), (69, 596, 12, 3), (54, 568, 6, 4), (AdductorTubercle + (3, -1, -3), 4.5));
        return Blend(4, body, LineaAspera, lateralSupracondylarLine, medialSupracondylarLine);
    }

    /// <summary>Each condyle is a rocker, lofted from behind forward to its lip of the patellar surface.</summary>
    private static Shape LowerEnd()
    {
        var medialCondyle = Stack(Axis.Z,
            (49, 533, -26, 20, 20), (49, 532, -19, 26, 34), (50, 531, -8, 29, 41), (52, 532, 5, 33, 44), (57, 534, 18, 29, 38), (62, 533, 27, 15, 20));
        var lateralCondyle = Stack(Axis.Z,
            (98, 538, -24, 19, 19), (98, 537, -17, 25, 34), (97, 535, -5, 28, 40), (95, 536, 8, 28, 40), (94, 537, 20, 24, 37), (96, 538, 29, 15, 22));
        var epicondyles = Union(
            Ellipsoid(MedialEpicondyle + (5, -2, 0), (19, 28, 28)), Ellipsoid(LateralEpicondyle + (-5, 2, 0), (16, 24, 24)));
        var intercondylarFossa = Tube((75, 512, 3, 6), (73, 524, -11, 10), (73, 538, -19, 11));
        var patellarGroove = Tube((78, 556, 40, 9), (78, 533, 38, 10), (78, 516, 27, 8), (77, 511, 10, 7));
        var jointSurface = Silhouette(Axis.X, (38, 550), (23, 543), (10, 523), (-10, 524), (-17, 549), (-34, 548), (-28, 505), (30, 503))
            .Carve(0, intercondylarFossa.Grown(2));
        return Blend(6, Ellipsoid((76, 538, 11), (56, 40, 40)), medialCondyle, lateralCondyle, epicondyles)
            .Carve(5, intercondylarFossa, patellarGroove)
            .Articular(jointSurface);
    }
}
