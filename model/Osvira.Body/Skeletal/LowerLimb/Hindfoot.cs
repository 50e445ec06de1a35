/*
 * Sculpts the two bones of the hindfoot, the talus first and then the calcaneus, which is fitted
 * beneath it. The tarsal sinus is one tube cut from both bones, so its two halves agree. Static
 * fields initialise in textual order, so the shared shapes must precede Talus, and Talus must
 * precede Calcaneus. The ankle's pulley also marks the cartilage on the fibula.
 */
namespace Osvira.Body.Skeletal;

/// <summary>The talus, and the calcaneus that carries it.</summary>
internal static class Hindfoot
{
    public static readonly Point CalcanealTuberosity = (72, 116, -59);
    public static readonly Point Sustentaculum = (61, 134, -9);

    /// <summary>The pulley of the ankle: wider in front, with a shallow groove between its two lips.</summary>
    public static readonly Shape Trochlea = Stack(Axis.X,
            (56, 145, -9, 34, 36), (63, 145, -9, 39, 40), (73, 144.5, -10.5, 38, 39), (85, 145, -13, 31, 41),
            (93, 145, -13, 26, 36))
        .Within(4, Prism(Axis.Y, (59, 14), (95, 14), (86, -34), (56, -34)))
        .Within(3, Beyond((0, 140, 0), (0, 1, 0)));

    /// <summary>
    /// The neck of the talus ends at z = 11, inside this ellipsoid and turned nearly as far (25
    /// against 28), so the two merge without a step.
    /// </summary>
    public static readonly Shape TalarHead = Ellipsoid((70.5, 145.5, 13), (30, 22.5, 19)).Turned(Axis.Z, 28);

    /// <summary>The tunnel between the two bones, which opens laterally as the tarsal sinus.</summary>
    private static readonly Tube TarsalSinus =
        Tube((56, 139.5, -15, 2.5), (68, 139, -10, 3.8), (80, 137.5, -3, 4.5), (94, 139, -1, 7));

    /// <summary>
    /// Serves twice: it is cut from the underside of the talus, and, grown by 1.5, it marks the
    /// cartilage there. Ungrown, its boundary would only coincide with the cut face instead of
    /// enclosing it.
    /// </summary>
    private static readonly Shape PosteriorFacet = Ellipsoid((78, 124, -29), (46, 35, 40));

    public static readonly Shape Talus = SculptTalus();
    public static readonly Shape Calcaneus = SculptCalcaneus();

    private static Shape SculptTalus()
    {
        var body = Ellipsoid((72, 147, -14), (35, 20, 35));
        var neck = Loft((1, 0, 0), (72, 149, -6, 27, 20), (71, 145.5, 4, 24, 20, 20), (70.5, 145.5, 11, 23, 18, 25));
        var lateralProcess = Ellipsoid((87, 141, -14), (16, 21, 19));
        var posteriorTubercles = Union(Ellipsoid((73, 144, -28.5), (16, 12, 14)), Ellipsoid((60, 143, -22), (12, 15, 14)));
        // The pulley counts only above y = 153, which limits its cartilage to the upper part.
        var jointSurfaces = Union(
            Trochlea.Grown(1).Within(0, Beyond((0, 153, 0), (0, 1, 0))),
            Ellipsoid((70.5, 145, 21), (38, 32, 14)),
            PosteriorFacet.Grown(1.5));
        return Blend(2.5, Trochlea, body, neck, TalarHead, lateralProcess, posteriorTubercles)
            .Carve(2, TarsalSinus, PosteriorFacet)
            .Articular(jointSurfaces);
    }

    /// <summary>The outlines run from the top down the lateral side, under the sole and up the hollow medial side.</summary>
    private static Shape SculptCalcaneus()
    {
        // The contours go from the heel forward, each with six (x, y) points that must keep the
        // same order, or the skin would twist.
        var body = Skin(
            Contour(Axis.Z, -56, (73, 129), (81, 123), (82, 108), (75, 101), (66, 106), (65, 122)),
            Contour(Axis.Z, -49, (73, 131.5), (84, 124), (85, 102), (72, 95), (58, 103), (60, 123)),
            Contour(Axis.Z, -36, (77, 135), (89, 125), (88, 103), (73, 96), (60, 104), (64, 124)),
            Contour(Axis.Z, -22, (79, 141), (92, 131), (94, 111), (79, 102.5), (68, 109), (65, 129)),
            Contour(Axis.Z, -10, (79, 133), (95, 128), (95, 114), (82, 106), (73, 114), (67, 130)),
            Contour(Axis.Z, 2, (86, 136), (100, 132), (99, 117), (87, 110), (78, 117), (75, 130)),
            Contour(Axis.Z, 9, (88, 137), (99, 133), (98, 118), (89, 113), (82, 119), (79, 130)));
        // The centre falls at z = -53, so the ellipsoid carries the heel back to -61, beyond the
        // last contour at -56.
        var tuberosity = Ellipsoid(CalcanealTuberosity + (2, -1, 6), (23, 32, 16));
        var plantarProcesses = Union(Ellipsoid((67, 101, -40), (23, 18, 26)), Ellipsoid((81, 100, -40), (12, 13, 18)));
        var sustentaculum = Ellipsoid(Sustentaculum + (8, 0, -1), (24, 12, 29)).Turned(Axis.Z, -18);
        var fibularTrochlea = Ellipsoid((95, 121, -14), (7, 6, 12));
        // Its top, at 133 + 9 = 142, rises into the hollow cut from the talus; the later fitting
        // trims it to match.
        var facetCrown = Ellipsoid((79, 133, -28), (22, 18, 24));
        // A tilted half-space that cuts the front end flat, deeper on the lateral side: at x = 99,
        // y = 118 it starts near z = 6.4, against 8.5 at its anchor point.
        var cuboidJoint = Beyond((92, 124, 8.5), (0.22, -0.1, 1));
        // The fit leaves a gap of 0.4 to the talus, so the talus is grown by 1.3 to reach across
        // it and about 0.9 into the bone, where the cartilage belongs.
        return Blend(4, body, tuberosity, plantarProcesses, sustentaculum, fibularTrochlea, facetCrown)
            .Carve(2, TarsalSinus, cuboidJoint)
            .Beside(0.4, Talus)
            .Articular(Union(Talus.Grown(1.3), cuboidJoint.Grown(1)));
    }
}
