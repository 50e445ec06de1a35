namespace Osvira.Body.Skeletal;

/// <summary>
/// The landmarks that tell the three rows of phalanges apart, in the fingers and the toes alike. A proximal phalanx cups
/// a ball in one oval facet and ends in a pulley; a middle one sits astride that pulley with two facets and a ridge
/// between them, and ends in a pulley of its own; a distal one sits astride it too and ends in the flat tuft under the
/// nail. Each shape is made in the bone's own frame: along y from its base toward its tip, with its palmar side (in
/// the foot, its plantar side) toward z.
/// </summary>
internal static class Digits
{
    /// <summary>
    /// A trochlear head: two condyles with a groove between them, which leaves the ridge on the base that meets it.
    /// </summary>
    /// <param name="at">Where the axis of the joint crosses the bone.</param>
    /// <param name="width">Across both condyles.</param>
    /// <param name="radius">Of each condyle about that axis.</param>
    public static Shape Pulley(double at, double width, double radius) =>
        BothSides(Ellipsoid((0.24 * width, at, 0), (0.56 * width, 2 * radius, 2 * radius)), blend: 0.6);

    /// <summary>
    /// The ungual tuberosity: a spade of bone flat from back to front and broader than the shaft behind it, whose palmar
    /// rim juts back on either side as a horseshoe round the pulp of the fingertip.
    /// </summary>
    /// <param name="tip">Where the bone ends.</param>
    /// <param name="width">Across the spade.</param>
    /// <param name="thickness">From its back to its palmar face.</param>
    /// <param name="length">From the shaft's waist to the tip.</param>
    public static Shape UngualTuberosity(double tip, double width, double thickness, double length)
    {
        var spade = Ellipsoid((0, tip - 0.55 * length, 0), (width, 1.1 * length, thickness));
        var horseshoe = BothSides(Ellipsoid((0.34 * width, tip - 0.62 * length, 0.12 * thickness),
            (0.36 * width, 0.85 * length, 0.8 * thickness)));
        return Blend(0.8, spade, horseshoe);
    }

    /// <summary>
    /// The broad ungual tuberosity of the thumb and the big toe: a spade flat on the back under the nail and broadest
    /// across its free edge, which narrows back to the waist. On its palmar face the rim juts back on either side as a
    /// horseshoe round a rough pad.
    /// </summary>
    /// <param name="tip">Where the bone ends.</param>
    /// <param name="back">The level of the back of the spade, toward -z.</param>
    /// <param name="width">Across the free edge.</param>
    /// <param name="thickness">From its back to its palmar face.</param>
    /// <param name="length">From the shaft's waist to the tip.</param>
    /// <param name="roughness">The height of the pad's roughness, as a share of the thickness.</param>
    /// <param name="pointed">
    /// How far the outline narrows to a rounded point at the free edge, a spade's, from none (a square edge) to 1; its
    /// corners then lie back toward the waist, and the spines jut back from them beside the shaft.
    /// </param>
    /// <param name="edge">The thickness of the free edge, as a share of the spade's.</param>
    /// <param name="spines">The girth of the spines, as a share of their full girth; at 0 there are none.</param>
    /// <param name="rounding">How far the rim is rounded beyond the outline, as a share of the thickness.</param>
    public static Shape BroadUngualTuberosity(double tip, double back, double width, double thickness, double length,
        double roughness = 0.12, double pointed = 0, double edge = 1, double spines = 1, double rounding = 0.4)
    {
        var (half, palm) = (width / 2, back + thickness);
        (double X, double Y)[] square = [(0, 0), (0.8, 0.05), (1, 0.22), (0.94, 0.5), (0.45, 0.8)];
        (double X, double Y)[] spade = [(0, 0), (0.42, 0.07), (0.8, 0.26), (1, 0.55), (0.5, 0.85)];
        var outline = square.Zip(spade, (a, b) =>
            (X: half * (a.X + pointed * (b.X - a.X)), Y: tip - length * (a.Y + pointed * (b.Y - a.Y))));
        var corners = outline.SelectMany((p, i) =>
        {
            var face = i == 0 ? back + edge * thickness : palm;
            return new Point[] { (p.X, p.Y, back), (-p.X, p.Y, back), (0.9 * p.X, p.Y - 0.04 * length, face),
                (-0.9 * p.X, p.Y - 0.04 * length, face) };
        });
        var hull = Hull(rounding * thickness, [.. corners]);
        var (from, to) = (0.35 + 0.15 * pointed, 0.8 + 0.25 * pointed);
        var rim = spines <= 0 ? hull : Blend(1, hull, BothSides(Tube(((0.84 + 0.12 * pointed) * half, tip - from * length,
            palm - 0.45 * thickness, spines * (0.4 - 0.05 * pointed) * thickness), ((0.66 + 0.1 * pointed) * half,
            tip - to * length, palm - 0.4 * thickness, spines * (0.3 - 0.18 * pointed) * thickness))));
        return rim.Embossed(roughness * thickness, p =>
            Math.Clamp((p.Z - (float)(back + 0.6 * thickness)) / (float)(0.3 * thickness), 0, 1) * Noise.At(p / 1.6f));
    }
}
