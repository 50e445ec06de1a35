/*
 * Supplies the base of the skull as separate sets of shapes: Floor, Ledges and Processes hold
 * bone, while Hollows and Canals hold the spaces in it. Private methods build the single features,
 * placed by landmarks from Skull and Mandible or by fixed points. Floor reads the static shapes
 * written above it, which must stay there because static fields are set in that order.
 */
namespace Osvira.Body.Skeletal;

/// <summary>The left half of the floor of the skull, with what hangs from it and what pierces it.</summary>
internal static class CranialBase
{
    private static readonly Shape Clivus = Loft((1, 0, 0), (0, 1642, 23, 28, 6), (0, 1650, 29, 32, 12),
        (0, 1660, 37, 25, 14), (0, 1667, 43, 22, 17));

    /// <summary>
    /// The trough's axis runs to x = 14 on both sides, past the widest corners at 13, so it is open
    /// at each end. Its back edge, at z = 46.5 - 6 = 40.5, lies just in front of the block in
    /// Ledges, centred at 38.5.
    /// </summary>
    private static readonly Shape SphenoidBody =
        Midline.Wedge(2.5, (12, 1656, 42), (10, 1664, 33), (9, 1677, 38), (11, 1686, 54), (13, 1687, 73), (13, 1667, 72),
            (13, 1659, 58))
            .Carve(2, Tube((-14, 1680, 46.5, 6), (14, 1680, 46.5, 6)));

    /// <summary>
    /// Untrimmed here: Floor keeps what lies inside the vault shrunk by 3 or inside a block at the
    /// base, so a moved outer corner may leave Floor unchanged.
    /// </summary>
    public static readonly Shape PetrousPart = Hull(2,
        (11, 1661, 36), (12, 1654, 33), (17, 1652, 39), (20, 1667, 27), (36, 1674, 14), (67, 1679, 1), (60, 1667, 30),
        (38, 1662, 36),
        (36, 1645, 26), (22, 1650, 21), (38, 1649, 11), (55, 1649, 6));

    private static readonly Shape RoofOfJawJoint = Ellipsoid((41, 1658, 37), (26, 9, 18));

    /// <summary>What rises into the braincase from below and parts its three fossae.</summary>
    public static readonly Shape Floor = Blend(3, Clivus, SphenoidBody,
        PetrousPart.Within(2, Union(Vault.Shape.Grown(-3), Block((25, 1655, 25), (50, 40, 50)))), RoofOfJawJoint);

    /// <summary>The lesser wing with its anterior clinoid process, and the dorsum sellae with its posterior one.</summary>
    public static readonly Shape Ledges = Union(
        Plate([(5, 1684.5, 59, 3), (13, 1683, 50, 3), (19, 1686, 57, 3), (28, 1689, 62.5, 2.4),
            (48, 1695, 69, 2), (30, 1691, 73, 2.4), (8, 1685.5, 72, 3)]),
        Blend(2, Block((0, 1676, 38.5), (14, 11, 3.6), 1.7), Sphere((6.5, 1681, 39.5), 2)));

    /// <summary>
    /// The first four run into one another through a blend of 3. The others are joined by plain
    /// union, since such a blend would thicken slender pieces such as the styloid process, 0.9 in
    /// radius at its tip.
    /// </summary>
    public static readonly Shape Processes = Union(
        Blend(3, MastoidProcess(), TympanicPart(), ZygomaticProcess(), ArticularTubercle()), StyloidProcess(), PterygoidProcess(),
        SphenoidSpine(), OccipitalCondyle());

    public static readonly Shape Hollows = Union(MandibularFossa(), MastoidNotch(), ForamenMagnum());

    /// <summary>
    /// The foramen ovale is made of two bores of radius 2. Their axes stand 2.68 apart, from
    /// offsets of 2.4 and 1.2, which is less than 4, so they merge into one oval hole about 6.7 by
    /// 4.
    /// </summary>
    public static readonly Shape Canals = Union(
        Tube((Skull.EarCanal + (8, 0, -1), 5), (Skull.EarCanal, 4.2), (Skull.EarCanal + (-14, 0.5, 2), 3)),
        Tube((Skull.InternalAcousticMeatus + (-3, 0, -3), 2.3), (Skull.InternalAcousticMeatus + (7, 0, 2), 1.8)),
        FacialCanal(),
        Tube((Skull.CarotidCanal + (0, -4, 0), 3), (Skull.CarotidCanal + (-2, 6, 2), 2.7),
            (Skull.ForamenLacerum + (2, 0, -1), 2.6)),
        Bore(Skull.ForamenLacerum, (0, 1, 0.2), 2.6),
        Bore(Skull.JugularForamen, (-0.3, 1, -0.4), 3.8),
        Bore(Skull.ForamenOvale + (-1.2, 0, 0.6), (0, 1, 0), 2),
        Bore(Skull.ForamenOvale + (1.2, 0, -0.6), (0, 1, 0), 2),
        Bore(Skull.ForamenSpinosum, (0, 1, 0), 1.3),
        Bore(Skull.ForamenRotundum, (0.1, -0.5, 1), 1.5),
        Bore(Skull.HypoglossalCanal, (1, -0.2, 0.7), 2));

    /// <summary>From the floor of the internal acoustic meatus, round its knee and down to the stylomastoid foramen.</summary>
    private static Tube FacialCanal() => Tube((Skull.InternalAcousticMeatus, FacialCanalRadius), (Skull.FacialKnee, FacialCanalRadius),
        (Skull.FacialBend, FacialCanalRadius), (Skull.StylomastoidForamen, FacialCanalRadius),
        (Skull.StylomastoidForamen + (1, -6, 1.5), FacialCanalRadius));

    /// <summary>Roomy enough for the nerve, which is drawn thicker than it is.</summary>
    private const double FacialCanalRadius = 2.2;

    /// <summary>A straight hole through a thin part of the base.</summary>
    private static Tube Bore(Point middle, Point direction, double radius) =>
        Tube((middle - direction.Unit * 7, radius), (middle + direction.Unit * 7, radius));

    private static Shape MastoidProcess() =>
        Stack(Axis.Y, (56, 1666, 3, 16, 30), (55, 1654, 6, 16, 24), (54.5, 1645, 9.5, 13, 16),
            (Skull.MastoidProcess + (0, 2.5, -0.5), 7, 8));

    private static Tube MastoidNotch() => Tube((46, 1639, 15, 2), (47, 1640, 4, 2.4), (48, 1642, -6, 1.5));

    /// <summary>
    /// Wider than the ear canal, 6.3 against 5 at most, and set 2 lower, so the wall it gives the
    /// canal is thickest beneath.
    /// </summary>
    private static Tube TympanicPart() => Tube((Skull.EarCanal + (-5, -2, 0.5), 6.3), (42, 1652, 24.5, 6));

    private static Tube StyloidProcess() => Tube((37, 1650, 24, 3), (38, 1640, 27, 1.7), (Skull.StyloidProcess, 0.9));

    /// <summary>The back half of the arch, whose root runs on above the ear as the supramastoid crest.</summary>
    private static Shape ZygomaticProcess() => Loft((0, 1, 0),
        (55.5, 1652, 76, 12, 4), (59, 1654.5, 67, 8, 4), (60.5, 1657, 56, 6.5, 4), (60, 1659.5, 46, 7.5, 5.5),
        (59.5, 1663, 35, 6, 8),
        (61.5, 1666, 22, 5.5, 7), (64, 1672, 9, 4, 4));

    private static Shape ArticularTubercle() =>
        Blend(3, Tube((40, 1659, 47, 3), (57, 1658, 46, 3.5)), Ellipsoid((52, 1663, 38), (20, 8, 22)));

    /// <summary>
    /// Centred on the jaw's condyle, so the socket follows if that point moves.
    /// </summary>
    private static Shape MandibularFossa() => Ellipsoid(Mandible.Condyle, (23, 13, 13));

    private static Tube SphenoidSpine() => Tube((31, 1657, 38, 3.5), (32, 1649, 38, 1));

    /// <summary>
    /// The block is centred at 1629, below the knots at about 1638, so it marks the underside of
    /// the condyle as the joint surface.
    /// </summary>
    private static Shape OccipitalCondyle() =>
        Tube((12, 1637.5, 19.5, 4.6), (19, 1637.5, 13, 5.6), (23, 1638.5, 5, 5)).Articular(Block((18, 1629, 13), (30, 11, 30)));

    private static Shape ForamenMagnum() =>
        Stack(Axis.Y, (Skull.ForamenMagnum + (0, -10, 0), 29, 36), (Skull.ForamenMagnum, 30, 37),
            (Skull.ForamenMagnum + (0, 8, 0), 34, 40));

    private static Shape PterygoidProcess()
    {
        var lateralPlate = Plate(
            [(15, 1665, 64, 5), (16, 1650, 66, 4), (18, 1637, 69, 3.5), (25, 1634, 62, 2), (29.5, 1641, 54, 1.8),
                (25, 1650, 52, 1.8), (21, 1662, 50, 2.5)]);
        var medialPlate = Plate(
            [(13, 1665, 64, 4), (14, 1650, 66, 3.5), (14, 1636, 69, 3), (13, 1636, 61, 2), (13, 1647, 57, 2), (11.5, 1662, 52, 3)]);
        var hamulus = Tube((13, 1638, 63, 1.4), (13, 1632.5, 62, 1.1), (15.5, 1630.5, 60, 1));
        // The blend is kept small because the plates nearly meet in front, at x = 13 and 15, but
        // spread to 13 and 29.5 behind, and a wide one would start to fill the space between them.
        return Blend(1.5, lateralPlate, medialPlate, hamulus);
    }
}
