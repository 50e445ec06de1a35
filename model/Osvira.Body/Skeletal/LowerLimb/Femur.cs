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
        Tube((121, 875, 5, 3), (114, 834, 11, 3.2), (109, 795, 15.5, 3), (104, 757, 15.5, 3), (101, 718, 14, 3), (98, 679, 12.5, 3));

    public static readonly Shape Shape = Blend(9, UpperEnd(), Shaft(), LowerEnd());

    private static Shape UpperEnd()
    {
        var head = Sphere(HeadCentre, HeadRadius)
            .Carve(2, Sphere(HeadCentre + (-23.5, 6, 4), 4.5))
            .Articular(Sphere(HeadCentre + (-7, 7, 2), 25));
        var neck = Loft((0, 0, 1), (88, 937, 25, 32, 34), (101, 921, 21, 28, 31), (113, 903, 17, 32, 43));
        var greaterTrochanter = Hull(4,
            (118, 941, 2), (132, 941, -2), (136, 938, 24), (121, 934, 27), (150, 917, 5), (149, 912, 26), (131, 922, 35),
            (122, 915, -10), (137, 905, -9), (134, 878, 8), (131, 880, 27), (110, 890, 4), (110, 895, 30));
        var crest = Tube((123, 932, 1, 5.5), (121, 912, -3, 6), (112, 892, 0, 5), (LesserTrochanter + (5, 2, 1), 4.5));
        var lesserTrochanter = Tube(((104, 877, 10), 10), (LesserTrochanter, 6.5));
        var intertrochantericLine = Tube((128, 922, 32, 4), (115, 906, 31.5, 2.8), (102, 886, 27, 2.5));
        var trochanters = Blend(5, greaterTrochanter.Carve(4, Ellipsoid(TrochantericFossa + (-2, 3, 1), (13, 24, 14))), crest, lesserTrochanter);
        return Blend(3, head, Blend(5, neck, trochanters, intertrochantericLine));
    }

    private static Shape Shaft()
    {
        var body = Stack(Axis.Y,
            (115, 900, 17, 38, 28), (113, 865, 17.5, 35, 28), (110, 834, 22.5, 32, 27), (106, 795, 28, 29, 26), (101, 757, 28, 28, 27),
            (98, 718, 27, 28, 28), (93, 679, 25.5, 31, 30), (89, 640, 23.5, 35, 30), (84, 601, 20, 43, 32), (81, 580, 17, 48, 33),
            (77, 560, 13, 58, 34), (75, 545, 10, 60, 34));
        var lateralSupracondylarLine = Tube((LineaAspera.End, 3), (98, 640, 12, 3.5), (98, 600, 9, 4.5), (99, 566, 3, 6));
        var medialSupracondylarLine = Tube((LineaAspera.End, 2), (83, 640, 13, 2.5), (69, 596, 12, 3), (54, 568, 7, 4), (AdductorTubercle + (4, -2, 0), 4));
        return Blend(5, body, LineaAspera, lateralSupracondylarLine, medialSupracondylarLine);
    }

    private static Shape LowerEnd()
    {
        var medialCondyle = Blend(6,
            Ellipsoid((50, 532, -9), (28, 42, 41)), Ellipsoid((53, 530, 8), (31, 39, 44)), Sphere(MedialEpicondyle + (6, 0, 2), 9));
        var lateralCondyle = Blend(6,
            Ellipsoid((98, 534, -8), (28, 39, 38)), Ellipsoid((96, 535, 11), (29, 39, 45)), Sphere(LateralEpicondyle + (-5, 0, 0), 8));
        var intercondylarFossa = Tube((73, 513, 4, 7), (74, 526, -12, 10), (74, 538, -22, 11));
        var patellarGroove = Tube((79, 556, 42, 9), (77, 533, 39, 11), (75, 514, 22, 9), (74, 511, 6, 7));
        var jointSurface = Silhouette(Axis.X, (36, 552), (20, 542), (8, 524), (-10, 527), (-14, 551), (-34, 548), (-28, 505), (30, 503))
            .Within(0, Block((74, 530, 0), (70, 80, 90)))
            .Carve(0, intercondylarFossa.Grown(2));
        return Blend(8, Ellipsoid((75, 538, 9), (60, 38, 44)), medialCondyle, lateralCondyle)
            .Carve(5, intercondylarFossa, patellarGroove)
            .Articular(jointSurface);
    }
}
