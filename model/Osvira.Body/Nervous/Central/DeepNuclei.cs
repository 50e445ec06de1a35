/*
 * Models the thalamus, the basal ganglia and the pituitary gland by blending simple solids. The
 * thalamus is mirrored here into one shape, the pituitary sits on the midline, and the basal
 * ganglia are built on the positive X side alone and left for the caller to pair.
 */
namespace Osvira.Body.Nervous;

/// <summary>The grey masses in the core of the brain, and the gland that hangs from its floor.</summary>
internal static class DeepNuclei
{
    public static readonly Shape Thalamus = HalfThalamus().Symmetric();

    public static readonly Shape BasalGanglia = Blend(1.2, Striatum(), Pallidum());

    public static readonly Shape PituitaryGland = Pituitary();

    private static Shape HalfThalamus()
    {
        var body = Ellipsoid((10.5, 1705.5, 23), (18, 19, 32)).Turned(Axis.Y, -17);
        var anteriorTubercle = Sphere((7, 1709, 33), 4.5);
        var pulvinar = Ellipsoid((15.5, 1704, 12.5), (14, 14, 14));
        var geniculateBodies = Union(Sphere((20, 1697, 15), 2.8), Sphere((14.5, 1696.5, 12), 2.4));
        // Starts on the midline, so that it meets its own mirror image and ties the two halves
        // together.
        var adhesion = Tube((0, 1705, 25, 2.8), (4, 1705, 25, 3.5));
        return Blend(1.5, Blend(3, body, anteriorTubercle, pulvinar), geniculateBodies, adhesion);
    }

    /// <summary>The caudate nucleus and the putamen, joined in front and by bridges of grey across the internal capsule.</summary>
    private static Shape Striatum()
    {
        var caudateHead = Ellipsoid((11, 1712, 52), (12, 21, 19)).Turned(Axis.X, -15);
        // Arches back from the head, then down and forward again beneath the putamen, thinning
        // from a radius of 5.5 to 1.6 before the tip.
        var caudateBodyAndTail = Tube(
            (11.5, 1716, 50, 5.5), (13, 1721, 37, 4.8), (15.5, 1721, 23, 3.8), (20, 1716.5, 11, 3), (25, 1708, 5.5, 2.4),
            (30, 1700.5, 10, 2), (32.5, 1696.5, 21, 1.7), (31.5, 1694.5, 34, 1.6), (29, 1694, 41, 2));
        var putamen = Stack(Axis.Z,
            (21, 1708, 56, 6, 11), (23.5, 1709.5, 49, 10, 20), (27, 1710.5, 38, 10.5, 23), (29.5, 1710, 27, 7.5, 19),
            (30.5, 1708, 19.5, 4, 9));
        var accumbens = Tube((10, 1704, 51, 4), (20, 1704, 51, 4));
        // Each bridge must end inside the caudate at one end and the putamen at the other, or it
        // would stick out as a loose stub.
        var bridges = Union(
            Tube((14, 1716, 53, 1.3), (22, 1713, 52, 1.3)), Tube((14, 1720, 45, 1.2), (24, 1717, 46, 1.2)),
            Tube((15, 1722, 37, 1.1), (26, 1719, 39, 1.1)), Tube((17, 1721.5, 28, 1), (28, 1717.5, 31, 1)));
        return Blend(2, Blend(3, caudateHead, caudateBodyAndTail), putamen, accumbens, bridges);
    }

    /// <summary>
    /// Painted before it is blended with the striatum, so only these two segments take the paler
    /// colour.
    /// </summary>
    private static Shape Pallidum() =>
        Blend(0.8, Ellipsoid((22, 1705.5, 38), (7, 14, 23)).Turned(Axis.Y, -22),
            Ellipsoid((18.5, 1702.5, 37.5), (6, 8, 13)).Turned(Axis.Y, -22))
            .Painted(Colour.Hex(0xe0b8b0));

    private static Shape Pituitary()
    {
        var anteriorLobe = Ellipsoid((0, 1679.5, 48), (12, 8, 7.5));
        var posteriorLobe = Ellipsoid((0, 1679.7, 44), (7.5, 6.5, 5)).Painted(Colour.Hex(0xe8b8a4));
        // Begins at y 1682, below the anterior lobe's top at 1679.5 + 8 / 2 = 1683.5, so that it
        // is rooted in the gland; it narrows to 1.1, then flares upward.
        var stalk = Tube((0, 1682, 46, 1.3), (0, 1686.5, 44.3, 1.1), (0, 1690.5, 42.5, 1.7), (0, 1693, 42, 2.6));
        return Blend(1, anteriorLobe, posteriorLobe, stalk);
    }
}
