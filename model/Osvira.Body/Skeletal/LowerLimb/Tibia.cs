/*
 * Models the shin bone in steps that depend on their order. Column skins level outlines from ankle
 * to knee, WithPlateau cuts the top and adds the eminence, and Malleolus is blended on at the
 * lower end. Only then is the whole fitted against the talus and fibula, so that the blend cannot
 * fill the gap. The facet points must stay above Shape, whose initialiser reads them.
 */
namespace Osvira.Body.Skeletal;

internal static class Tibia
{
    public static readonly Point Tuberosity = (83, 472, 34);
    public static readonly Point MedialMalleolus = (52, 160, -5);

    private static readonly Point MedialFacet = (53, 505, -7), LateralFacet = (95, 509.5, 1);

    /// <summary>The mortise that it forms with the fibula grips the trochlea of the talus.</summary>
    public static readonly Shape Shape = Blend(3, WithPlateau(Column()), Malleolus())
        .Beside(0.4, Hindfoot.Talus, Fibula.Shape)
        .Articular(Hindfoot.Trochlea.Grown(1.5));

    /// <summary>
    /// Each outline runs from the crest of the shin over the lateral surface to the interosseous border, across the back to
    /// the medial border, and forward over the flat surface that lies under the skin.
    /// </summary>
    private static Shape Column()
    {
        // The top outline, at 514, stands above the plateau cut, so that WithPlateau has bone to
        // carve away.
        var column = Skin(
            Contour(Axis.Y, 164, (72, 8), (86, 7), (95, -1), (89, -24), (72, -27), (55, -19), (52, -5), (58, 6)),
            Contour(Axis.Y, 175, (72, 12), (87, 8), (98, -1), (91, -26), (72, -29), (53, -20), (50, -6), (57, 8)),
            Contour(Axis.Y, 190, (73, 11), (85, 7), (93, -2), (88, -20), (73, -24), (59, -17), (56, -5), (61, 7)),
            Contour(Axis.Y, 210, (74, 10), (85, 6), (91, -5), (86, -14), (73, -18), (64, -14), (63, -3), (66, 6)),
            Contour(Axis.Y, 240, (77, 12.5), (87, 6), (90, -6), (83, -11), (73, -14), (66, -11), (66, -1), (70, 8)),
            Contour(Axis.Y, 320, (84, 22), (89, 13), (90, 1), (85, -4), (76, -4), (68, -1), (71, 9), (78, 17)),
            Contour(Axis.Y, 400, (88, 29), (92, 19), (93, 5), (86, -4), (76, -5), (67, 5), (71, 16), (79, 25)),
            Contour(Axis.Y, 440, (88, 32), (93, 21), (95, 5), (86, -6), (72, -7), (62, 3), (67, 17), (77, 28)),
            Contour(Axis.Y, 470, (85, 32), (96, 22), (97, -2), (81, -11), (63, -17), (52, -7), (58, 11), (72, 27)),
            Contour(Axis.Y, 485, (83, 31), (102, 22), (105, -6), (83, -16), (63, -28), (43, -11), (50, 10), (66, 25)),
            Contour(Axis.Y, 496, (83, 28), (107, 18), (112, -13), (85, -22), (58, -32), (39, -13), (43, 10), (62, 24)),
            Contour(Axis.Y, 505, (83, 25), (107, 16), (110, -14), (85, -21), (58, -30), (39, -13), (43, 9), (61, 22)),
            Contour(Axis.Y, 514, (83, 21), (104, 13), (106, -12), (85, -17), (60, -25), (43, -12), (46, 7), (62, 19)));
        var tuberosity = Ellipsoid(Tuberosity - (0, 0, 5), (19, 28, 13));
        var solealLine = Tube((91, 468, -5, 1.5), (80, 438, -6, 1.8), (72, 400, 0, 1.2));
        // The column alone is cut off at 162.5. The malleolus is added afterwards and so can reach
        // below that, with its lower ellipsoid centred at 160.
        return Blend(3, column.Within(2, Beyond((0, 162.5, 0), (0, 1, 0))), tuberosity, solealLine);
    }

    private static Shape WithPlateau(Shape column)
    {
        // The cut slopes down toward the back: at x = 75 its height is 507.8 + 0.16 z, which is
        // 511 at z = 20 and 504.6 at z = -20.
        var above = Beyond((75, 507.8, 0), (-0.07, 1, -0.16));
        var medialDish = Ellipsoid(MedialFacet + (0, 7.5, 0), (32, 16, 46));
        var posteriorIntercondylarArea = Tube((76, 511, -18, 5), (77, 500, -28, 6));
        var eminence = Union(Ellipsoid((69, 507, -4), (10, 13, 17)), Ellipsoid((80, 507, -5), (10, 13, 16)));
        var facets = Union(Ellipsoid(MedialFacet, (28, 12, 42)), Ellipsoid(LateralFacet, (28, 10, 36)));
        // The eminence is blended in after the carving, because the tilted plane would otherwise
        // slice off its top.
        return Blend(4, column.Carve(3, above, medialDish, posteriorIntercondylarArea), eminence).Articular(facets);
    }

    private static Shape Malleolus() =>
        Blend(4, Ellipsoid((53.5, 167, -8), (14, 22, 26)), Ellipsoid(MedialMalleolus + (0, 0, 1), (9.5, 15, 17)));
}
