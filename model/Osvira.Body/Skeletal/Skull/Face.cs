namespace Osvira.Body.Skeletal;

/// <summary>The left half of the upper face: brow, nose, cheek and upper jaw.</summary>
internal static class Face
{
    private const double PalateRoof = 1629;

    /// <summary>
    /// Pear-shaped at the front, tall and narrow under the cribriform plate, and low again at the choanae. Its roof rises
    /// from the aperture under the nasal bones, which with the frontal processes are thin plates over the upper cavity.
    /// </summary>
    public static readonly Shape NasalCavity = Blend(3,
        Skin(
            Midline.Outline(Axis.Z, 136, (0, 1662), (4, 1659.5), (8.5, 1653), (12.5, 1642), (9, 1635), (0, 1634.5)),
            Midline.Outline(Axis.Z, 127, (0, 1662.3), (4, 1659.7), (8.5, 1653), (12.5, 1642), (9, 1634.8), (0, 1634.5)),
            Midline.Outline(Axis.Z, 120, (0, 1668), (3, 1665.5), (8.5, 1653), (12.5, 1642), (9, 1634.5), (0, 1634.5)),
            Midline.Outline(Axis.Z, 113, (0, 1676), (4, 1672), (8.5, 1653), (12.5, 1642), (9, 1634.5), (0, 1634.5)),
            Midline.Outline(Axis.Z, 102, (0, 1675.5), (3.5, 1672), (8, 1656), (14, 1643), (10, 1633), (0, 1632)),
            Midline.Outline(Axis.Z, 85, (0, 1674), (3.5, 1671.5), (8.5, 1657), (15, 1644), (11, 1633), (0, 1632)),
            Midline.Outline(Axis.Z, 70, (0, 1668), (4, 1666), (9, 1657), (12.5, 1646), (10, 1633.5), (0, 1632.5)),
            Midline.Outline(Axis.Z, 60, (0, 1658), (5, 1657.5), (9, 1655), (11, 1646), (10, 1635), (0, 1633))),
        Tube((0, 1657, 123, 4), (0, 1666, 116.5, 3.8), (0, 1675, 110, 2.6))).Cast(1);

    public static readonly Shape Brow = Tube(
        (0, 1694.5, 108, 6.5), (12, 1696, 109, 6), (27, 1695.5, 105, 4.4), (39.5, 1693, 98.5, 3.8), (46.5, 1686.5, 91.5, 2.6));

    public static readonly Shape NasalSpine = Tube((0, 1631, 111, 3), (0, 1633.5, 116, 1.7), (0, 1634, 118.5, 0.8));

    /// <summary>
    /// The sinus, which opens into the nose through a broad hiatus with a ragged rim: tallest at the back, where the
    /// ethmoid and the palatine close it in the whole skull, and narrowing forward over the inferior concha.
    /// </summary>
    public static readonly Shape MaxillarySinus = Blend(4,
        Ellipsoid((22, 1645.5, 86), (14, 16, 19)),
        Blend(2.5,
                Ellipsoid((14, 1646, 85), (10, 10, 11)), Ellipsoid((13, 1650.5, 78.5), (9, 6, 7)), Ellipsoid((13, 1641, 90), (9, 5, 4.5)))
            .Rippled(height: 2, wavelength: 4));

    public static readonly Shape Shape =
        Blend(1.5, Blend(4, Midface(), ZygomaticButtress(), Cheekbone(), AlveolarProcess(), Tuberosity()), Teeth.Upper.Sleeves,
                Teeth.Upper.Juga, CanineEminence())
            .Carve(3, CanineFossa(), IncisiveFossa());

    /// <summary>The ridge over the canine's long root, which parts the incisive fossa from the canine fossa.</summary>
    private static Tube CanineEminence() => Tube((16.3, 1622, 111.8, 3), (15.5, 1629, 111.2, 2.8), (15, 1638, 108.6, 1.4));

    /// <summary>The hollow of the anterior surface below the infraorbital foramen, lateral to the canine eminence.</summary>
    private static Shape CanineFossa() => Ellipsoid((25.5, 1637, 106.5), (13, 14, 13));

    /// <summary>A shallow dip above the incisors' roots.</summary>
    private static Shape IncisiveFossa() => Ellipsoid((7.5, 1624, 120.5), (8, 9, 8));

    /// <summary>The rounded back of the body behind the last molar, where the infratemporal surface bulges.</summary>
    private static Shape Tuberosity() => Ellipsoid((25, 1631, 74), (16, 19, 12));

    /// <summary>Each level runs from the bridge of the nose over the cheek to the back of the maxilla.</summary>
    private static Shape Midface() => Skin(
            Midline.Outline(Axis.Y, 1686, (0, 112.5), (5, 111.5), (10, 108), (14, 102), (15, 94), (15, 84), (14, 74), (8, 70),
                (0, 70)),
            Midline.Outline(Axis.Y, 1677, (0, 117), (4.5, 115), (8.5, 110), (13, 103), (16, 95), (17, 84), (16, 74), (9, 69),
                (0, 69)),
            Midline.Outline(Axis.Y, 1668, (0, 124.5), (5, 121), (9.5, 112), (16, 103), (24, 95), (25, 84), (21, 74), (10, 69),
                (0, 69)),
            Midline.Outline(Axis.Y, 1660, (0, 130), (6, 126), (11, 114), (20, 104), (33, 97), (34, 84), (27, 73), (13, 69),
                (0, 69)),
            Midline.Outline(Axis.Y, 1651, (0, 125), (8, 121), (14, 111), (24, 103), (38, 98), (37, 85), (29, 73), (14, 70),
                (0, 70)),
            Midline.Outline(Axis.Y, 1641, (0, 115), (9, 113), (16, 109), (23, 100), (32, 94), (34, 84), (29, 72), (14, 70),
                (0, 70)),
            Midline.Outline(Axis.Y, 1632, (0, 114), (9, 112.5), (17, 109), (23, 101), (28, 93), (30, 82), (27, 71), (14, 72),
                (0, 70)))
        .Within(2, Beyond((0, PalateRoof, 0), (0, 1, 0)))
        .Cast(1);

    private static Tube ZygomaticButtress() => Tube((27, 1629, 89, 3.5), (33, 1639, 90, 5), (43, 1644, 90, 6));

    private static Shape Cheekbone()
    {
        Knot[] lowerBorder = [(32, 1651, 100, 4), (38, 1641, 96, 5), (46, 1636.5, 89, 5), (53, 1642, 79, 4.5), (59, 1651, 66, 3)];
        Knot[] temporalBorder = [(58, 1658, 68, 3), (53.5, 1662, 79.5, 3), (51.5, 1674, 82, 3), (49.5, 1688, 87.5, 3.5)];
        Knot[] orbitalMargin = [(47.5, 1687, 94, 4), (47, 1670, 91, 5), (43, 1657, 94.5, 5)];
        return Plate([.. lowerBorder, .. temporalBorder, .. orbitalMargin], (49.5, 1650, 88, 7));
    }

    private static Shape AlveolarProcess()
    {
        var ridge = Loft((0, 1, 0),
            (-3, 1625, 112.5, 17, 10, -20), (4, 1625, 112.5, 17, 10, -20), (14.5, 1625.5, 108, 17, 10, -10),
                (20.5, 1626, 99.5, 18, 11.5),
            (23.5, 1627, 89, 18, 14), (24.5, 1629, 79, 18, 14), (25, 1630.5, 71, 15, 12));
        var frontOfPalate = Ellipsoid((0, 1629, 106), (34, 10, 18));
        return Blend(2, ridge, frontOfPalate);
    }
}
