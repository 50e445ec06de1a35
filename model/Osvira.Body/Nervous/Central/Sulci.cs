namespace Osvira.Body.Nervous;

/// <summary>The named sulci within the lobes of the left hemisphere, each drawn on the view that shows it best.</summary>
internal static class Sulci
{
    public static IEnumerable<Point[]> Named => [.. Convexity(), .. MedialFace(), .. Base()];

    private static Point[][] Convexity()
    {
        var posteriorRamus = FromSide((-14, 1725), (-18, 1730), (-17, 1738));
        var ascendingRamus = FromSide((55, 1700), (60, 1711), (59, 1723));
        var anteriorRamus = FromSide((59, 1698), (69, 1707), (80, 1708));
        var superiorFrontal = FromAbove((25, 22), (23, 47), (20, 72), (16, 96));
        var middleFrontal = FromAbove((39, 50), (36, 68), (30, 90));
        var inferiorFrontal = FromSide((44, 1733), (55, 1736), (66, 1731), (76, 1729), (84, 1721), (92, 1713));
        var intraparietal = FromAbove((42, -3), (35, -12), (32, -23), (28, -33), (24, -43), (19, -52));
        var superiorTemporal =
            FromSide((57, 1686), (44, 1692), (30, 1696), (16, 1703), (2, 1706), (-12, 1709), (-25, 1715), (-31, 1724), (-30, 1736));
        var inferiorTemporalFront = FromSide((53, 1675), (40, 1680), (28, 1682), (16, 1690));
        var inferiorTemporalBack = FromSide((10, 1684), (-3, 1693), (-16, 1692), (-28, 1699));
        var lateralOccipital = FromSide((-43, 1696), (-52, 1700), (-61, 1696));
        return
        [
            posteriorRamus, ascendingRamus, anteriorRamus, superiorFrontal, middleFrontal, inferiorFrontal, intraparietal,
            superiorTemporal, inferiorTemporalFront, inferiorTemporalBack, lateralOccipital, .. CentralNotches(),
        ];
    }

    /// <summary>Short notches that cross part of a central gyrus from the sulcus in front of or behind it.</summary>
    private static Point[][] CentralNotches() =>
    [
        FromSide((41, 1739), (37.5, 1738), (34, 1737)), FromSide((52, 1705), (48.5, 1704), (45, 1703)),
        FromAbove((22, 27), (20, 22), (18, 18)), FromSide((6, 1746), (9, 1745), (12, 1744)),
        FromSide((22, 1712), (25.5, 1711.5), (29, 1711)), FromAbove((30, -5), (32, 0), (33, 4)),
        FromSide((30, 1724), (33, 1724.5), (36, 1725)), FromSide((34.5, 1702), (31, 1701.5), (27.5, 1701)),
    ];

    /// <summary>
    /// The secondary folds of the two central gyri: short furrows that cross part of a gyrus from the sulcus in front of it
    /// and from the one behind it in turn, a gyrus's width apart, so that its crown winds as the others do.
    /// </summary>
    public static IEnumerable<Point[]> CentralFolds =>
    [
        .. FoldsOf(Lobes.MotorStrip, Lobes.PrecentralSulcus, Lobes.CentralSulcus, 0),
        .. FoldsOf(Lobes.SensoryStrip, Lobes.CentralSulcus, Lobes.PostcentralSulcus, 1),
    ];

    /// <summary>
    /// The sulci that bound the two central gyri, along the borders of their lobes, so that the walls of the gyri dip into
    /// them: the central sulcus deepest, from a notch in the medial face to just above the lateral sulcus, where the gyri
    /// meet; the precentral sulcus bridged once by a fold that joins the frontal gyri to the precentral, and shallower toward
    /// the upper margin, where a full depth would tunnel beneath the broad top of the precentral gyrus.
    /// </summary>
    /// <param name="clear">Whether a sulcus's floor may reach a point without coming too near what lies within.</param>
    public static IEnumerable<(Point At, Point Floor)[]> CentralBorders(Func<Point, bool> clear)
    {
        var central = Border(Lobes.MotorStrip, Lobes.SensoryStrip, (20, 1785, 4), overMargin: 7)
            .TakeWhile(p => Lobes.Subcentral.Distance(p.Vector) > 0).ToArray();
        var precentral = Border(Lobes.Frontal, Lobes.MotorStrip, (20, 1785, 19), overMargin: 0);
        var postcentral = Border(Lobes.SensoryStrip, Lobes.Parietal, (20, 1785, -13), overMargin: 0);
        static float PrecentralShare(float along) =>
            (1 - 0.7f * Lobes.Bell((along - 0.55f) / 0.07f)) * float.Lerp(0.7f, 1, Noise.Ramp(0.1, 0.3, along));
        return
        [
            Floored(central, Lobes.MotorStrip, Lobes.SensoryStrip, CentralDepth, _ => 1, clear),
            Floored(precentral, Lobes.Frontal, Lobes.MotorStrip, PrecentralDepth, PrecentralShare, clear),
            Floored(postcentral, Lobes.SensoryStrip, Lobes.Parietal, PostcentralDepth, _ => 1, clear),
        ];
    }

    /// <summary>
    /// Deeper than the sulci within the lobes, but no deeper than the mantle can fold along the whole course without the
    /// walls of a gyrus meeting the folds that cross it.
    /// </summary>
    private const float CentralDepth = 9, PrecentralDepth = 6, PostcentralDepth = 6.5f;

    private const float ShallowEnd = 1.5f, EndLength = 10, BorderStep = 1.5f;

    /// <summary>
    /// The floor beneath each point of a sulcus that parts two lobes: down the border between them, as deep as the sulcus
    /// runs there, shallow at its ends, and with no other lobe within a mantle's thickness of it.
    /// </summary>
    /// <param name="share">A share of the depth by how far along the course a point lies, from 0 to 1.</param>
    private static (Point At, Point Floor)[] Floored(Point[] course, Shape front, Shape back, float depth,
        Func<float, float> share, Func<Point, bool> clear)
    {
        const float Probe = 0.5f, Mantle = 7.5f;
        var length = (course.Length - 1) * BorderStep;
        return [.. course.Select((p, i) =>
        {
            var fromEnd = Math.Min(i, course.Length - 1 - i) * BorderStep;
            var wanted = float.Lerp(ShallowEnd, depth * share(i * BorderStep / length), Noise.Ramp(0, EndLength, fromEnd));
            var across = Vector3.Normalize(front.NormalAt(p.Vector, 0.5f) - back.NormalAt(p.Vector, 0.5f));
            var outward = Cerebrum.Hemisphere.NormalAt(p.Vector);
            var down = -Vector3.Normalize(outward - across * Vector3.Dot(outward, across));
            Vector3[] around =
                [across * Mantle, -across * Mantle, down * Mantle, (across + down) * Mantle * 0.7f, (down - across) * Mantle * 0.7f];
            var reach = ShallowEnd;
            while (reach < wanted && p + down * (reach + Probe) is var next && clear(next)
                   && around.All(step => Lobes.At(next + step) is not { } lobe || lobe == front || lobe == back))
                reach += Probe;
            return (p, p + down * reach);
        })];
    }

    /// <summary>
    /// The border between two lobes along the surface, walked from a point near it over the upper margin and down the
    /// convexity, as far as the two lobes still meet there; from the medial end to the lateral one.
    /// </summary>
    /// <param name="overMargin">How far the walk may go down the medial face.</param>
    private static Point[] Border(Shape front, Shape back, Point near, float overMargin)
    {
        var surface = Cerebrum.Hemisphere;
        var start = Settle(surface.On(near));
        var medial = Walk(start, Vector3.UnitY - Vector3.UnitX);
        var medialFace = 0f;
        medial = [.. medial.TakeWhile(p => (medialFace += surface.NormalAt(p.Vector).X < -0.5f ? BorderStep : 0) <= overMargin)];
        return [.. Enumerable.Reverse(medial), start, .. Walk(start, Vector3.UnitX - Vector3.UnitY)];

        List<Point> Walk(Point from, Vector3 heading)
        {
            List<Point> course = [];
            for (var i = 0; i < 120; i++)
            {
                var along = Vector3.Normalize(Vector3.Cross(surface.NormalAt(from.Vector), Across(from)));
                heading = Vector3.Dot(along, heading) < 0 ? -along : along;
                var next = Settle(surface.On(from + heading * BorderStep));
                if (Math.Max(Math.Abs(front.Distance(next.Vector)), Math.Abs(back.Distance(next.Vector))) > 1)
                    break;
                course.Add(from = next);
            }
            return course;
        }

        Vector3 Across(Point p) => front.NormalAt(p.Vector, 0.5f) - back.NormalAt(p.Vector, 0.5f);

        Point Settle(Point p)
        {
            for (var i = 0; i < 5; i++)
            {
                var (across, gap) = (Across(p), front.Distance(p.Vector) - back.Distance(p.Vector));
                if (across.LengthSquared() < 1e-4f || Math.Abs(gap) < 0.05f)
                    break;
                p = surface.On(p - across * (gap / across.LengthSquared()));
            }
            return p;
        }
    }

    private static IEnumerable<Point[]> FoldsOf(Shape gyrus, (double Z, double Y)[] front, (double Z, double Y)[] back, int side)
    {
        const float Spacing = 7.5f;
        var course = Tube([.. front.Zip(back, (f, b) => new Knot(Cast(Contour(Axis.X, 70, ((f.Z + b.Z) / 2, (f.Y + b.Y) / 2)),
            (-1, 0, 0))[0], 0)).Where(p => p.At.Y < 1772)]);
        var stations = (int)(course.Length / Spacing);
        for (var i = 1; i < stations; i++)
        {
            var spread = course.At((double)i / stations).At;
            var drawn = Cerebrum.Hemisphere.On(course.At((i + 0.4 * Noise.At(spread.Vector / 5)) / stations).At);
            var normal = Cerebrum.Hemisphere.NormalAt(drawn.Vector);
            var forward = Vector3.Normalize(Vector3.Cross(normal, Vector3.Cross(Vector3.UnitZ, normal)));
            var middle = Crown(gyrus, drawn, forward);
            if (gyrus.Distance(middle.Vector) > -1.5f)
                continue;
            var along = Vector3.Normalize(Vector3.Cross(normal, forward));
            var (ahead, behind) = (Edge(gyrus, middle, forward), Edge(gyrus, middle, -forward));
            var (from, to) = (i + side) % 2 == 0 ? (ahead, behind) : (behind, ahead);
            var reach = 0.5f + 0.15f * Noise.At(spread.Vector / 3);
            var slant = along * 3 * Noise.At(spread.Vector / 4 + Vector3.One * 7);
            if (from.DistanceTo(to) > 7)
                yield return [from, .. new[] { reach / 2, reach }.Select(t => Cerebrum.Hemisphere.On(from.Toward(to, t) + slant * t))];
        }
    }

    /// <summary>
    /// The middle of a gyrus near a point of its drawing, which the warps that wind it have moved by a few millimetres.
    /// </summary>
    private static Point Crown(Shape gyrus, Point drawn, Vector3 forward) =>
        Enumerable.Range(-10, 21).Select(mm => Cerebrum.Hemisphere.On(drawn + forward * mm)).MinBy(p => gyrus.Distance(p.Vector));

    /// <summary>Where a gyrus ends, walking from its crown along the surface.</summary>
    private static Point Edge(Shape gyrus, Point crown, Vector3 way)
    {
        var at = crown;
        for (var step = 0; step < 30 && gyrus.Distance(at.Vector) < -0.4f; step++)
            at = Cerebrum.Hemisphere.On(at + way * 0.5f);
        return at;
    }

    private static Point[][] MedialFace()
    {
        var calcarine = FromMidline((-22, 1699), (-34, 1699), (-46, 1703), (-55, 1699), (-62, 1696));
        var marginal = FromMidline((-8, 1748), (-15, 1751), (-21, 1757), (-23, 1765));
        var subparietal = FromMidline((-22, 1743), (-31, 1736), (-33, 1724));
        var paracingulate = FromMidline((40, 1759), (60, 1756), (77, 1747), (90, 1733), (93, 1718));
        var rostral = FromMidline((78, 1697), (89, 1701), (98, 1709));
        return [calcarine, marginal, subparietal, paracingulate, rostral];
    }

    /// <summary>
    /// The medial faces of the frontal, parietal and occipital lobes, drawn as a textbook draws them. In front, the medial
    /// frontal gyrus above the cingulate sulcus from the frontal pole back to the paracentral sulcus, parted along its length
    /// by a broken paracingulate sulcus and notched from the margin; below the genu the rostral sulcus, and beneath the
    /// rostrum the subcallosal area, marked off in front by a paraolfactory sulcus. Behind, the precuneus between the
    /// marginal ramus and the parieto-occipital sulcus, crossed by a precuneal sulcus; behind and below it the cuneus, a
    /// wedge that the parieto-occipital and calcarine sulci close in a Y in front; and beneath the calcarine the lingual
    /// gyrus, furrowed along its length.
    /// </summary>
    public static Folding.Pattern Medial => new(
        p => p.X < MedialReach && new[] { Lobes.Frontal, Lobes.Parietal, Lobes.Occipital }.Min(lobe => lobe.Distance(p.Vector)) < 0,
        [
            (FromMidline((31, 1752), (30, 1761), (28, 1769)), 5.5f),
            (FromMidline((39, 1760), (49, 1761), (59, 1758)), 5),
            (FromMidline((67, 1753), (78, 1746), (87, 1737), (92, 1727)), 5),
            (FromMidline((95, 1720), (98, 1711)), 4.2f),
            (FromMidline((46, 1771), (48, 1765)), 4.2f),
            (FromMidline((74, 1762), (72, 1755)), 4.2f),
            (FromMidline((80, 1704), (89, 1706), (97, 1712)), 4.8f),
            (FromMidline((68, 1702), (67, 1694)), 3.6f),
            (FromMidline((-22, 1700), (-30, 1702), (-39, 1704), (-48, 1705), (-56, 1702), (-64, 1697)), 6.5f),
            (FromMidline((-8, 1748), (-14, 1752), (-19, 1758), (-22, 1766)), 5.5f),
            (FromMidline((-31, 1765), (-34, 1754), (-36, 1744), (-39, 1736)), 5.2f),
            (FromMidline((-31, 1731), (-36, 1726), (-42, 1723)), 4.6f),
            (FromMidline((-42, 1713), (-50, 1718), (-60, 1721)), 4.8f),
            (FromMidline((-52, 1742), (-47, 1749), (-42, 1756)), 4.8f),
            (FromMidline((-31, 1690), (-41, 1689), (-52, 1690)), 3.6f),
        ]);

    /// <summary>
    /// The cingulate sulcus, along the border between the frontal lobe and the cingulate gyrus: folded as deep as a main
    /// sulcus above the trunk of the corpus callosum, from the paracentral lobule forward; round the genu it shallows to the
    /// groove that any border between lobes has.
    /// </summary>
    /// <param name="clear">Whether its floor may reach a point without coming too near what lies within.</param>
    public static (Point At, Point Floor)[] Cingulate(Func<Point, bool> clear)
    {
        // It ends where the gyrus turns under the rostrum: the subcallosal area's lower border is no sulcus.
        Point[] course = [.. Border(Lobes.Frontal, Lobes.Cingulate, (1, 1735, 76), overMargin: float.MaxValue)
            .Where(p => (p.Z > 55 && p.Y > 1697) || p.Y > 1705)];
        return Floored(course, Lobes.Frontal, Lobes.Cingulate, CingulateDepth, Trunk, clear);
    }

    private const float CingulateDepth = 6;

    /// <summary>The share of the depth along the course, which runs from behind forward: the front of the trunk is 0.3 of it.</summary>
    private static float Trunk(float along) => 1 - Noise.Ramp(0.3f, 0.45f, along);

    /// <summary>How far from the midline the drawing holds, short of the upper margin's curve.</summary>
    private const float MedialReach = 5;

    private static Point[][] Base()
    {
        var olfactory = FromBelow((10, 57), (9, 75), (8, 95));
        var medialOrbital = FromBelow((21, 64), (23, 75), (20, 89));
        var transverseOrbital = FromBelow((23, 75), (29, 78), (35, 77));
        var lateralOrbital = FromBelow((39, 69), (35, 77), (35, 88));
        var collateral = FromBelow((31, 50), (33, 30), (32, 10), (26, -12), (20, -32), (16, -48));
        var occipitotemporal = FromBelow((43, 42), (46, 22), (46, 0), (42, -20), (36, -38));
        return [olfactory, medialOrbital, transverseOrbital, lateralOrbital, collateral, occipitotemporal];
    }

    private static Point[] FromSide(params (double Z, double Y)[] course) => Cast(Contour(Axis.X, 70, course), (-1, 0, 0));

    private static Point[] FromMidline(params (double Z, double Y)[] course) => Cast(Contour(Axis.X, -2, course), (1, 0, 0));

    private static Point[] FromAbove(params (double X, double Z)[] course) => Cast(Contour(Axis.Y, 1780, course), (0, -1, 0));

    private static Point[] FromBelow(params (double X, double Z)[] course) => Cast(Contour(Axis.Y, 1658, course), (0, 1, 0));

    /// <summary>Carries a drawing along the line of sight until it meets the hemisphere.</summary>
    private static Point[] Cast(Point[] drawing, Point sight) => [.. drawing.Select(p =>
    {
        for (var i = 0; i < 20 && Cerebrum.Hemisphere.Distance(p.Vector) is > 0.5f and var gap; i++)
            p += sight * gap;
        return p;
    })];
}
