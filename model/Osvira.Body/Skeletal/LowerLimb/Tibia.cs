namespace Osvira.Body.Skeletal;

internal static class Tibia
{
    public static readonly Point Tuberosity = (83, 472, 34);
    public static readonly Point MedialMalleolus = (52, 160, -5);

    /// <summary>The shin: the sharp front border, which swings toward the medial malleolus as it fades.</summary>
    public static readonly Tube Crest = Tube(
        (Tuberosity - (0, 4, 6), 5), (84, 435, 28, 3.5), (85, 400, 26, 3), (84, 360, 22.5, 2.8), (82, 320, 19, 2.8), (78, 280, 14, 3), (72, 235, 7, 3.5));

    private static readonly Point MedialFacet = (53, 504, -7), LateralFacet = (95, 508.5, 1);

    public static readonly Shape Shape = Blend(3, UpperEnd(), Shaft(), LowerEnd());

    /// <summary>The outlines run from the tuberosity round the lateral condyle, the back and the medial condyle.</summary>
    private static Shape UpperEnd()
    {
        var condyles = Skin(
            Contour(Axis.Y, 440, (82, 27), (89, 16), (90, 2), (81, -4), (72, -4), (66, 2), (68, 12), (75, 21)),
            Contour(Axis.Y, 458, (82, 30), (93, 19), (95, 1), (81, -7), (67, -10), (59, -2), (64, 13), (73, 24)),
            Contour(Axis.Y, 472, (82, 31), (97, 21), (98, -3), (81, -11), (63, -18), (51, -7), (58, 11), (71, 25)),
            Contour(Axis.Y, 485, (82, 31), (102, 21), (104, -6), (83, -16), (63, -28), (43, -11), (50, 10), (66, 25)),
            Contour(Axis.Y, 496, (83, 28), (107, 18), (112, -13), (85, -22), (58, -32), (39, -13), (43, 10), (62, 24)),
            Contour(Axis.Y, 505, (83, 25), (107, 16), (110, -14), (85, -21), (58, -30), (39, -13), (43, 9), (61, 22)),
            Contour(Axis.Y, 513, (83, 21), (104, 13), (106, -12), (85, -17), (60, -25), (43, -12), (46, 7), (62, 19)));
        var abovePlateau = Beyond((75, 507, 0), (-0.07, 1, -0.17));
        var medialDish = Ellipsoid(MedialFacet + (0, 7, 0), (32, 16, 46));
        var eminence = Union(Ellipsoid((69, 507, -4), (10, 13, 17)), Ellipsoid((80, 507, -5), (10, 13, 16)));
        var posteriorIntercondylarArea = Tube((76, 511, -18, 5), (77, 500, -28, 6));
        var facets = Union(Ellipsoid(MedialFacet, (28, 12, 42)), Ellipsoid(LateralFacet, (28, 10, 36)));
        var tuberosity = Ellipsoid(Tuberosity - (0, 0, 6), (20, 32, 14));
        return Blend(4, condyles.Carve(3, abovePlateau, medialDish, posteriorIntercondylarArea), eminence, tuberosity).Articular(facets);
    }

    private static Shape Shaft()
    {
        var body = Stack(Axis.Y,
            (77, 462, 9, 34, 32), (79, 430, 10, 28, 33, -15), (80.5, 400, 10, 23, 30, -15), (80, 360, 9, 22, 25), (79, 320, 7.5, 22, 23),
            (78, 280, 4, 21, 23), (78, 240, -1, 24, 25), (77, 210, -4, 28, 28), (75, 190, -6.5, 36, 34), (74, 180, -8, 38, 34));
        var interosseousBorder = Tube((93, 455, 3, 2), (91, 400, 5, 1.8), (89, 320, 5, 1.8), (88, 250, 0, 1.8), (90, 200, -3, 2));
        var solealLine = Tube((90, 465, -5, 2), (80, 435, -5, 2), (71, 395, 1, 2));
        return Blend(5, body, Crest, interosseousBorder, solealLine);
    }

    /// <summary>With the fibula, the mortise that grips the trochlea of the talus.</summary>
    private static Shape LowerEnd()
    {
        var flare = Skin(
            Contour(Axis.Y, 200, (75, 8), (88, 2), (88, -13), (78, -19), (65, -14), (63, 0)),
            Contour(Axis.Y, 186, (73, 11), (93, 3), (92, -19), (78, -26), (57, -18), (56, 3)),
            Contour(Axis.Y, 175, (72, 12), (97, 2), (93, -23), (76, -30), (53, -20), (53, 4)),
            Contour(Axis.Y, 165, (72, 9), (94, 2), (91, -23), (76, -28), (54, -20), (53, 3)));
        var malleolus = Stack(Axis.Y, (57, 182, -7, 12, 22), (54, 170, -8, 16, 28), (53, 162, -7, 13, 24), (MedialMalleolus + (1, -4, 2), 8, 13));
        return Blend(3, flare.Within(2, Beyond((0, 162.5, 0), (0, 1, 0))), malleolus)
            .Beside(0.5, Hindfoot.Trochlea, Fibula.Shape)
            .Articular(Hindfoot.Trochlea.Grown(1.8));
    }
}
