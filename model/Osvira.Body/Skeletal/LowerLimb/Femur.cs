/*
 * Sculpts the left femur from three overlapping pieces, the upper end, the shaft and the lower
 * end, which are blended into one shape when the type initialises. The landmarks and the linea
 * aspera must stay above Shape, since the three methods read them and static fields initialise in
 * textual order. Cartilage is marked on the head before it joins the neck, and on the condyles
 * after their hollows are cut.
 */
namespace Osvira.Body.Skeletal;

internal static class Femur
{
    public const double HeadRadius = 23.3;

    /// <summary>
    /// Moving this point carries the head, its pit and its cartilage along, but not the neck, whose
    /// sections are literal coordinates that begin at (88, 937, 25).
    /// </summary>
    public static readonly Point HeadCentre = (84, 941, 25);
    public static readonly Point GreaterTrochanter = (139, 916, 13);
    public static readonly Point TrochantericFossa = (117, 927, 8);
    public static readonly Point LesserTrochanter = (94, 873, 3);
    public static readonly Point AdductorTubercle = (37, 553, 3);
    public static readonly Point MedialEpicondyle = (37, 541, -2);
    public static readonly Point LateralEpicondyle = (112, 539, -3);

    /// <summary>The ridge down the back of the shaft, from the gluteal tuberosity to where it forks above the knee.</summary>
    public static readonly Tube LineaAspera =
        Tube((121, 880, 4, 2.5), (114, 834, 12, 3), (107, 795, 15.5, 2.8), (101, 757, 15.5, 3), (97, 712, 14, 3), (96, 660, 13, 2));

    public static readonly Shape Shape = Blend(3, UpperEnd(), Shaft(), LowerEnd());

    private static Shape UpperEnd()
    {
        // The pit's centre lies about 25.2 from the head's, just outside the radius of 23.3, so a
        // sphere of 4.5 bites only some 2.6 deep.
        var fovea = Sphere(HeadCentre + (-25, 0, -3), 4.5);
        // The cartilage sphere is shifted about 11.5 up and toward the midline. On the far side it
        // reaches only 29 - 11.5 = 17.5 from the head's centre, short of the surface, so the side
        // toward the neck stays bare.
        var head = Sphere(HeadCentre, HeadRadius).Carve(2, fovea).Articular(Sphere(HeadCentre + (-8, 8, 2), 29));
        var neck = Loft((0, 0, 1), (88, 937, 25, 32, 34), (102, 921, 22, 26, 39), (110, 904, 18, 26, 44), (113, 886, 17, 24, 34));
        var greaterTrochanter = Stack(Axis.Y,
            (118, 880, 15, 24, 24), (123, 895, 14, 30, 31), (130, 910, 14, 33, 40), (131, 921, 14, 28, 42, -12),
            (131, 930, 13, 21, 37, -15), (130, 936, 11, 12, 23, -18));
        // The crest ends at the lesser trochanter's landmark, from which the tip of that
        // trochanter is also placed, so the two move together.
        var crest =
            Tube((124, 932, 1, 6), (121, 914, -2, 6.5), (118, 896, -1, 6), (108, 881, 2, 4), (LesserTrochanter + (4, 0, 1), 4));
        var lesserTrochanter =
            Loft((0, 1, 0), (106, 873, 13, 40, 17), (99, 873, 7, 26, 15), (LesserTrochanter - (2, 0, 0), 14, 11));
        var intertrochantericLine = Tube((126, 925, 29.5, 5), (114, 905, 28.5, 2.5), (102, 884, 26, 2));
        var fossa = Ellipsoid(TrochantericFossa + (0, 3, 2), (13, 22, 13));
        // The fossa is cut from the greater trochanter alone, before the crest is added; cutting
        // it from the blend would also eat into the crest that runs beside it.
        var trochanters = Blend(4, greaterTrochanter.Carve(4, fossa), crest, lesserTrochanter);
        return Blend(3, head, Blend(5, neck, trochanters, intertrochantericLine));
    }

    /// <summary>Below, its outlines run from the front round the lateral side and across the flat popliteal surface.</summary>
    private static Shape Shaft()
    {
        var body = Stack(Axis.Y,
            (114, 900, 17, 34, 24), (113, 880, 16, 37, 30), (112, 860, 18, 34, 29), (110, 834, 22.5, 32, 26),
            (106, 795, 27.5, 29, 26), (102, 757, 28, 28, 26), (98, 718, 27.5, 28, 27), (93, 679, 26, 30, 28),
            (89, 640, 24, 33, 28), (85, 610, 22, 30, 24));
        // Each contour lists (x, z) points in the same order round the bone, so that matching
        // points join without a twist. The flare starts at y = 680 inside the body, and the body
        // ends at y = 610 inside the flare, which hides both ends.
        var flare = Skin(
            Contour(Axis.Y, 680, (93, 37), (103, 32), (104, 22), (96, 13), (89, 16), (83, 23), (84, 32)),
            Contour(Axis.Y, 640, (90, 37), (102, 32), (105, 20), (96, 9), (83, 11), (73, 20), (76, 32)),
            Contour(Axis.Y, 600, (86, 36), (100, 31), (105, 16), (96, 4), (78, 6), (64, 14), (68, 30)),
            Contour(Axis.Y, 572, (83, 32), (101, 27), (107, 10), (97, -2), (74, 2), (52, 3), (59, 25)),
            Contour(Axis.Y, 555, (80, 30), (102, 27), (110, 3), (98, -10), (74, -3), (40, -3), (50, 23)),
            Contour(Axis.Y, 540, (78, 28), (101, 27), (109, 0), (97, -13), (74, -8), (39, -7), (49, 21)));
        var adductorTubercle = Sphere(AdductorTubercle + (2, -1, -4), 4);
        return Blend(3, Blend(1.5, body, flare), LineaAspera, adductorTubercle);
    }

    /// <summary>Each condyle is a rocker, tightly curved behind and rising in front to the patellar surface.</summary>
    private static Shape LowerEnd()
    {
        // The three ellipsoids step forward from z = -11 to 17. The middle one reaches lowest, to
        // 529.5 - 39 / 2 = 510, against 514.5 on the lateral side, so the medial condyle hangs
        // about 4.5 lower before blending.
        var medialCondyle = Blend(5,
            Ellipsoid((49, 531, -11), (28, 39, 36)), Ellipsoid((52, 529.5, 3), (31, 39, 44)),
                Ellipsoid((61, 531, 17), (22, 29, 29)));
        var lateralCondyle = Blend(5,
            Ellipsoid((98, 535, -9), (26, 39, 36)), Ellipsoid((96, 533, 5), (26, 37, 42)), Ellipsoid((96, 535, 18), (19, 33, 29)));
        var epicondyles = Union(
            Ellipsoid(MedialEpicondyle + (4, -2, -2), (17, 28, 28)), Ellipsoid(LateralEpicondyle + (-4, 2, 0), (14, 22, 22)));
        var intercondylarFossa = Tube((75, 512, 3, 6), (73, 524, -11, 10), (73, 538, -19, 11));
        var patellarGroove = Tube((78, 556, 40, 9), (78, 533, 38, 10), (78, 516, 27, 8), (77, 511, 10, 7));
        var collateralFaces = Union(Ellipsoid((32, 540, 4), (30, 46, 58)), Ellipsoid((115, 541, 2), (24, 42, 60)));
        // The outline is given as (z, y), seen from the side, and so covers both condyles alike.
        // Taking away the widened notch and the collateral faces keeps cartilage off them.
        var jointSurface = Silhouette(Axis.X,
                (38, 550), (24, 544), (10, 524), (-10, 525), (-17, 549), (-34, 548), (-28, 505), (30, 503))
            .Carve(0, intercondylarFossa.Grown(2), collateralFaces);
        // The first ellipsoid fills the gap between the condyles. The notch and the groove are cut
        // only afterwards, or this core and the blend would fill them again.
        return Blend(5, Ellipsoid((76, 536, 11), (52, 36, 38)), medialCondyle, lateralCondyle, epicondyles)
            .Carve(5, intercondylarFossa, patellarGroove)
            .Articular(jointSurface);
    }
}
