/*
 * Builds the sacrum and the coccyx as two separate solids that face each other across a narrow gap
 * at Apex. Sculpt joins the fused mass, the first body, the side wings, the crests and a roof over
 * the canal, and only then cuts the disc, canal, foramina and facet, so that blending cannot fill
 * them. Paired parts are drawn on the left and mirrored last. The points and Canal have to stay
 * above Shape and Coccyx, whose initialisers read them.
 */
namespace Osvira.Body.Skeletal;

/// <summary>Five fused vertebrae, and the coccyx that hangs from them.</summary>
internal static class Sacrum
{
    public static readonly Point Apex = (0, 943.5, -49.5);
    public static readonly Point CoccyxTip = (0, 912, -41);

    /// <summary>The four left foramina of the pelvic face, from the top down.</summary>
    public static readonly Point[] AnteriorForamina = [(20, 1010, -7), (19, 998, -28), (17, 984, -41), (15, 967, -44)];

    /// <summary>
    /// Paired by index with AnteriorForamina, so both lists need the same order, and a shorter one
    /// here would make Sculpt fail.
    /// </summary>
    public static readonly Point[] PosteriorForamina = [(22, 1025, -29), (19, 1008, -41), (17, 988, -49), (15, 968, -52)];

    /// <summary>From behind the first segment down to the hiatus.</summary>
    public static readonly Tube Canal =
        Tube((0, 1050, -11, 8), (0, 1035, -17, 8), (0, 1020, -29, 6.5), (0, 1005, -42.5, 5.2), (0, 990, -52, 4), (0, 975, -55, 3.3),
            (0, 960, -57, 3.8), (0, 948, -60, 4));

    /// <summary>
    /// Reads HipBone.Shape while it is being initialised, so the initialisers of HipBone must not
    /// depend on this field in turn.
    /// </summary>
    public static readonly Shape Shape = Sculpt();

    /// <summary>
    /// The first piece is cut off 0.3 below Apex, where the sacrum ends, which keeps the bones
    /// apart. The thin tube is not cut and rises past that level, behind the joint.
    /// </summary>
    public static readonly Shape Coccyx = Blend(1.8,
            Ellipsoid((0, 938, -48.5), (22, 15, 10.5)).Within(1.5, Beyond(Apex + (0, -0.3, 0), (0, -1, 0))),
            Ellipsoid((10, 934.5, -47.5), (14, 11, 7)),
            Tube((7, 936, -51, 2.6), (8.5, 943, -55.5, 1.8)),
            Block((0, 927, -47.5), (17, 9, 8.5), 3.8),
            Block((0, 919.5, -45.5), (13.5, 7.5, 8.5), 3.4),
            Ellipsoid(CoccyxTip + (0, 2, 0), (10, 7.5, 8)))
        .Symmetric();

    private static Shape Sculpt()
    {
        var joint = SpinalJoints.All[^1];
        var firstSeam = new Endplate((0, 1016, -16), Tilt: 42, Width: 36, Depth: 18, Lip: 0, Hollow: 1, Taper: 0);
        var firstBody = Endplate.Drum(joint.Below, firstSeam, swell: -1.5f, dome: 0, rounding: 2);
        var ala = Hull(5,
            (24, 1043, -1), (26, 1045, -18), (48, 1057, -7), (47, 1054, -18), (62, 1042, 0), (54, 1040, -18), (63, 1018, 13),
            (57, 1002, 15), (49, 995, 2), (42, 994, -22), (45, 1030, -20), (26, 1018, 2));
        var articularProcess = Blend(3, Tube((20, 1036, -13, 7), (joint.Facet - joint.Facing * 3, 5)), joint.Knob());
        // Covers only the stretch from 0.18 to 0.86 of the canal, so both ends stay open behind.
        // Where the canal's radius is 5.2, the roof is (5.2 + 3.2) * 1.55 = 13 to the side against
        // 7.8 for the hollow, which leaves a wall of about 5.
        var roof = Canal.Stretch(0.18, 0.86).Grown(3.2).Scaled((1.55, 1, 1), about: (0, 0, 0));
        var bone = Blend(3, Blend(5, Mass(), firstBody, ala), articularProcess, roof, Crests(), TransverseRidges())
            .Carve(1.5, joint.Disc(), Canal.Scaled((1.5, 1, 1), about: (0, 0, 0)), Beyond(Apex, (0, -1, 0)))
            .Carve(3, [.. AnteriorForamina.Select((front, i) => Foramen(front, PosteriorForamina[i], radius: 6.6 - 0.75 * i))]);
        return joint.CutSuperiorFacet(bone).Meeting(HipBone.Shape).Symmetric();
    }

    /// <summary>Each level runs from the pelvic face round the lateral part to the back.</summary>
    private static Shape Mass() => Skin(
        Level(1034, (0, 4), (22, 4), (38, 1), (55, 0), (53, -9), (44, -17), (24, -20), (0, -22)),
        Level(1020, (0, 8), (20, 7), (40, 6), (57, 8), (51, -7), (36, -33), (22, -33), (0, -35)),
        Level(1005, (0, -17), (18, -16), (33, -10), (48, 0), (44, -14), (39, -42), (20, -41), (0, -45)),
        Level(991, (0, -36), (14, -37), (28, -35), (41, -30), (43, -37), (37, -47), (20, -48), (0, -52)),
        Level(976, (0, -44), (12, -44), (25, -42), (34, -38), (37, -42), (34, -47), (19, -51), (0, -53)),
        Level(963, (0, -45), (10, -45), (21, -41), (28, -37), (31, -40), (27, -45), (15, -52), (0, -54)),
        Level(952, (0, -45), (6, -45), (11, -44), (15, -43), (17, -46), (15, -50), (9, -53), (0, -54)),
        Level(942, (0, -45), (3, -45), (6, -45), (9, -46), (10, -49), (9, -52), (5, -54), (0, -54)));

    /// <summary>
    /// A half of eight points gives 14: the six between the ends are mirrored, and the two on the
    /// midline are used once.
    /// </summary>
    private static Point[] Level(double y, params (double, double)[] half) => Outlines.Closed(Contour(Axis.Y, y, half));

    /// <summary>What remains of the spinous, articular and transverse processes.</summary>
    private static Shape Crests()
    {
        // Used twice: for the knobs, and for the median cord, whose knots lie 1 lower and 2
        // farther forward so that the knobs stand out from it.
        Point[] spinousTubercles = [(0, 1033, -33), (0, 1014, -46), (0, 994, -59.5), (0, 978, -61.5)];
        var median = Tube([.. spinousTubercles.Select(Knot (p) => (p + (0, -1, 2), 2.4))]);
        var intermediate = Tube((15, 1032, -24, 3), (13, 1015, -39, 2.6), (11, 997, -52, 2.6), (10.5, 976, -60, 3.4),
            (9.5, 956, -57.5, 3));
        var lateral = Tube((35, 1032, -20, 3), (34, 1018, -33, 3.5), (35, 1002, -43, 3.3), (32, 985, -47, 2.8),
            (28, 970, -46, 2.2));
        var knobs = spinousTubercles.Select(p => Ellipsoid(p, (5.5, 11, 9)).Turned(Axis.X, 30));
        return Blend(2.5, [median, intermediate, lateral, .. knobs]);
    }

    /// <summary>The lines across the pelvic face where the bodies have fused.</summary>
    private static Shape TransverseRidges()
    {
        // The centres lie close to the pelvic face or a little behind it, so that only part of
        // each cord shows as a low ridge.
        Point[] middles = [(0, 1011, -7), (0, 999, -27.5), (0, 984, -41.5), (0, 967, -46)];
        return Union(middles.Select(p => Tube((p, 2), (p + (11, 0, 0), 2))));
    }

    /// <summary>A tunnel from front to back that flares outward in front and opens into the canal on its way.</summary>
    private static Shape Foramen(Point front, Point back, double radius)
    {
        // The tunnel overshoots both openings by 7 so that it breaks through the surface. For a
        // radius of 6.6 it narrows from 8.9 in front to about 5 in the middle, where a branch of
        // 3.6 leads to the canal.
        var (middle, onward) = (front.Toward(back, 0.6), (back - front).Unit);
        return Union(
            Tube((front - onward * 7 + (4, 0, 0), radius * 1.35), (front, radius), (middle, radius * 0.75),
                (back + onward * 7, radius * 0.85)),
            Tube((middle, radius * 0.55), (Canal.Nearest(middle + (0, 5, 0)), radius * 0.55)));
    }
}
