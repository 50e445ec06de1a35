namespace Osvira.Body.Nervous;

/// <summary>
/// The share of space that each lobe of the left hemisphere has. The borders are sulci, drawn as (z, y) from the side.
/// </summary>
internal static class Lobes
{
    private const float HandKnob = 4, Knob = 6;

    /// <summary>
    /// The precentral gyrus broadens toward the upper margin and runs up to it without turning back; it swells again at the
    /// knob of the hand and tapers toward the lateral sulcus. The postcentral is narrower and even. The central sulcus bows
    /// back at its upper knee and forward at its lower one.
    /// </summary>
    public static readonly (double, double)[] PrecentralSulcus =
    [
        (15, 1790), (17.5, 1781.5), (19.5, 1773), (25, 1765.5), (30, 1761.5), (31, 1758), (34, 1747), (35.5, 1742.5), (42, 1738),
        (43.5, 1727), (44.5, 1721.5), (50, 1716), (52.5, 1706), (52, 1696),
    ];

    public static readonly (double, double)[] CentralSulcus =
    [
        (-2, 1790), (1, 1781.5), (0.5, 1773), (6, 1765), (9.5, 1761.5), (16, 1758), (19, 1747), (25, 1743), (27, 1739),
        (30, 1728), (35.5, 1723), (37, 1718), (36, 1707), (38, 1696),
    ];

    public static readonly (double, double)[] PostcentralSulcus =
    [
        (-14, 1790), (-14.5, 1781), (-11, 1772), (-6, 1764), (-0.5, 1760), (1, 1756), (5, 1746), (6.5, 1742), (12, 1738),
        (16, 1727), (21, 1723), (22, 1719), (21, 1707.5), (23, 1696),
    ];

    private static readonly (double, double)[] LateralSulcus =
        [(76, 1684), (63, 1693), (52, 1701), (38, 1707), (24, 1713), (8, 1718), (-6, 1721), (-16, 1722)];

    /// <summary>
    /// It begins beneath the rostrum of the corpus callosum, curves round the genu a gyrus's width in front of it and runs
    /// back above the trunk to where its marginal ramus turns up; behind that the gyrus narrows round the splenium.
    /// </summary>
    private static readonly (double, double)[] CingulateSulcus =
    [
        (52, 1690), (58, 1690), (64, 1693), (71, 1702), (76, 1709), (78, 1716), (78, 1725), (74, 1735), (65, 1743), (52, 1748),
        (36, 1751.5), (20, 1752), (7, 1751), (-4, 1749.5),
    ];

    /// <summary>The isthmus round the splenium, down to the parahippocampal gyrus.</summary>
    private static readonly (double, double)[] Isthmus =
        [(-12, 1748), (-19, 1742), (-24, 1731), (-26, 1716), (-26, 1704), (-21, 1696), (-13, 1692), (-6, 1691)];

    /// <summary>
    /// Beneath the corpus callosum, from the splenium to the rostrum: the gyrus takes the callosum and what lies under it too,
    /// which the hilum then clears, so that its lower border is the callosal sulcus however the border wanders.
    /// </summary>
    private static readonly (double, double)[] BeneathCallosum = [(0, 1694), (10, 1700), (35, 1701), (45, 1698), (48, 1692)];

    private static readonly (double, double)[] ParietoOccipitalSulcus =
        [(-70, 1748), (-55, 1730), (-45, 1717), (-38, 1700), (-31, 1678)];

    /// <summary>The strips run over the upper margin into the paracentral lobule, but do not reach the core.</summary>
    private static readonly Shape Core =
        Blend(4, Block((0, 1700, 20), (76, 80, 200), rounding: 10), Block((0, 1725, 20), (30, 82, 200), rounding: 5),
            Beyond((52, 1700, 38), (-0.8, -1, -0.3)));

    private static readonly Division Space = new(Block(Cerebrum.Hemisphere.Bounds.Centre, (120, 170, 230)), seam: 0, rounding: 0);

    /// <summary>
    /// Beneath the rostrum it ends in the broad, blunt subcallosal area, which keeps to the medial face rather than turning
    /// out over the orbital surface.
    /// </summary>
    public static readonly Shape Cingulate = Take(
        Silhouette(Axis.X, [.. CingulateSulcus, .. Isthmus, .. BeneathCallosum])
            .Within(4, Beyond((19, 0, 0), (-1, 0, 0)))
            .Within(3, Union(Beyond((8, 1695, 0), (-17, 11, 0)), Beyond((0, 0, 40), (0, 0, -1)))));

    /// <summary>On the medial face the sulcus runs further forward, to meet the calcarine behind the splenium.</summary>
    public static readonly Shape Occipital = Take(
        Silhouette(Axis.X, [.. ParietoOccipitalSulcus, (-32, 1655), (-85, 1655), (-90, 1735)])
            .Warped(20, p => p with { Z = p.Z - 18 * Noise.Ramp(40, 4, p.X) * Noise.Ramp(1738, 1695, p.Y) }));

    public static readonly Shape Temporal = Take(
        Silhouette(Axis.X, [.. LateralSulcus, (-28, 1715), (-48, 1712), (-50, 1655), (20, 1645), (78, 1655)])
            .Within(4, Beyond((25, 1689, 55), (0.75, -1, -0.25))));

    /// <summary>
    /// The precentral and central sulci as they would run if the precentral gyrus were no broader at its top than lower
    /// down. The lesser sulci are laid as if they did: they stop in front of its broad top rather than furrow it, and the
    /// folds of the other lobes do not shift with its width.
    /// </summary>
    private static readonly (double, double)[] PrecentralOfFolds =
    [
        (15, 1790), (18.5, 1781.5), (17, 1773), (23, 1765), (30, 1761.5), (31, 1758), (34, 1747), (35.5, 1742.5), (42, 1738),
        (44, 1727), (45.5, 1721.5), (51, 1716), (53, 1706), (52, 1696),
    ];

    private static readonly (double, double)[] CentralOfFolds =
    [
        (0, 1790), (3.5, 1781.5), (3, 1773), (8, 1765), (9.5, 1761.5), (16, 1758), (19, 1747), (25, 1743), (27, 1739),
        (30, 1728), (35.5, 1723), (37, 1718), (36, 1707), (38, 1696),
    ];

    private static readonly Shape BeforeStrips = Space.Rest;

    private static readonly Shape OrbitalEnd = Block((22, 1690, 36), (30, 24, 32), rounding: 4);

    /// <summary>The precentral gyrus swells back at the knob of the hand, where the central sulcus bows round it.</summary>
    public static readonly Shape MotorStrip = Take(Precentral(PrecentralSulcus, CentralSulcus));

    /// <summary>The postcentral gyrus gives way to the knob, keeping its width.</summary>
    public static readonly Shape SensoryStrip = Take(Postcentral(PrecentralSulcus));

    /// <summary>
    /// Where the two central gyri join in the subcentral gyrus, below the end of the central sulcus, which stops short of the
    /// lateral sulcus.
    /// </summary>
    public static readonly Shape Subcentral = Ellipsoid((60, 1700, 34), (80, 32, 60));

    /// <summary>
    /// Its orbital surface ends bluntly in front of the anterior perforated substance, rather than thinning away over the
    /// nuclei behind.
    /// </summary>
    public static readonly Shape Frontal = Take(Ahead(CentralSulcus)).Carve(3, OrbitalEnd);
    public static readonly Shape Parietal = Wandering(Space.Rest);

    private static readonly Shape[] All = [Cingulate, Occipital, Temporal, MotorStrip, SensoryStrip, Frontal, Parietal];

    /// <summary>The lobes as the lesser sulci keep clear of them, with the central gyri as narrow above as below.</summary>
    private static readonly Shape[] Folded = FoldedLobes();

    private static Shape[] FoldedLobes()
    {
        var space = new Division(BeforeStrips, seam: 0, rounding: 0);
        var motor = Wandering(space.Take(Precentral(PrecentralOfFolds, CentralOfFolds)));
        var sensory = Wandering(space.Take(Postcentral(PrecentralOfFolds)));
        var frontal = Wandering(space.Take(Ahead(CentralOfFolds))).Carve(3, OrbitalEnd);
        return [Cingulate, Occipital, Temporal, motor, sensory, frontal, Parietal];
    }

    /// <summary>
    /// How far a point is from the nearest border between two lobes, or from the corpus callosum, whose sulcus bounds the
    /// cingulate gyrus below.
    /// </summary>
    public static float FromBorder(Point p) =>
        Math.Min(-Folded.Min(lobe => lobe.Distance(p.Vector, 1)), Math.Abs(Limbic.CorpusCallosum.Distance(p.Vector, 20)));

    /// <summary>The lobe whose share of space holds a point, if any does.</summary>
    public static Shape? At(Point p) => All.FirstOrDefault(lobe => lobe.Distance(p.Vector, 1) < 0);

    private static Shape Take(Shape region) => Wandering(Space.Take(region));

    /// <summary>No sulcus runs as smoothly as it is drawn.</summary>
    private static Shape Wandering(Shape region) => region.Warped(4, p => p - 3.6f * Noise.Swirl(p / 17));

    private static Shape Precentral((double, double)[] front, (double, double)[] back) =>
        Union(Between(front, back), AroundKnob(Between(front, back))).Carve(3, Core);

    /// <summary>The precentral gyrus takes its share first, so that this ends in front at the central sulcus.</summary>
    private static Shape Postcentral((double, double)[] precentral) =>
        AroundKnob(Between(precentral, PostcentralSulcus)).Carve(3, Core);

    private static Shape Ahead((double, double)[] central) =>
        Between(central, [(60, 1810), (135, 1780), (135, 1665), (45, 1665)]);

    private static Shape Between((double, double)[] front, (double, double)[] back) =>
        Silhouette(Axis.X, [.. front, .. back.Reverse()]).Warped(HandKnob, p => p with { Z = p.Z + HandKnob * Knee(p) });

    /// <summary>Moves a strip back by the knob of the hand, which is broadest halfway up the convexity.</summary>
    private static Shape AroundKnob(Shape strip) =>
        strip.Warped(Knob, p => p with { Z = p.Z + Knob * Bell((p.X - 33) / 10) * Bell((p.Y - 1757) / 8) });

    /// <summary>A smooth rise from 0 at a distance of 1 either side to 1 in the middle.</summary>
    public static float Bell(float across)
    {
        var rise = MathF.Max(0, 1 - across * across);
        return rise * rise;
    }

    /// <summary>Seen from above, the strips bend forward and then back around the area of the hand.</summary>
    private static float Knee(Vector3 p) => -MathF.Sin(p.X / 4.6f - 2.2f) * Noise.Ramp(1750, 1765, p.Y);
}
