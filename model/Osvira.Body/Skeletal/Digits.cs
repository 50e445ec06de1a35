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
}
