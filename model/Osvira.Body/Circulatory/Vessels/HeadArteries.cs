using static Osvira.Body.Circulatory.NeckArteries;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>What the left external carotid artery gives to the face and scalp.</summary>
internal static class HeadArteries
{
    /// <summary>Loops deep to the angle of the jaw, then turns round its lower border in front of the masseter.</summary>
    private static readonly Tube FacialInNeck = ExternalCarotid.Branch(
        (31, 1592, 36.5, 1.7), (31, 1599, 45, 1.7), (29, 1597, 55, 1.6), (28, 1586, 66, 1.6), (32.5, 1583.5, 74, 1.5));

    /// <summary>Winds past the corner of the mouth to the wing of the nose.</summary>
    private static readonly Tube Facial = FacialInNeck.Onward(
        (35, 1592, 80, 1.5), (33, 1599, 89, 1.4), (34, 1607, 93, 1.4), (31, 1613, 102, 1.3), (29, 1623, 103, 1.3),
        (23, 1630, 110, Fine), (19, 1641, 111, 1.1)).OverHead();

    private static readonly Tube Angular = Facial.Onward(
        (16, 1651, 111, 1.1), (12, 1662, 113, 1), (10.5, 1672, 111, 1), (11, 1680, 111, Digital)).OverHead();

    /// <summary>Passes deep to the neck of the mandible, and crosses to the pterygopalatine fossa.</summary>
    private static readonly Tube Maxillary = ExternalCarotid.Onward(
        (40, 1640, 31.5, 1.7), (35.5, 1640, 39, 1.7), (35, 1642, 49, 1.6), (34, 1647, 58, 1.5), (28, 1650, 66, 1.4),
        (21, 1656, 68, Fine));

    public static Part[] Parts =>
    [
        .. new[]
        {
            Artery("facial", Union(FacialInNeck, Facial)),
            Artery("inferior labial", Facial.Branch(
                (33, 1600, 90, 1), (26, 1599, 103, 1), (17, 1601, 113, Digital), (8, 1600, 118, Digital),
                (0, 1601, 119, Digital)).OverHead()),
            Artery("superior labial", Facial.Branch(
                (30, 1616, 103, 1.1), (23, 1620, 113, 1), (15, 1620, 120, 1), (7, 1622, 123, Digital),
                (0, 1621, 124, Digital)).OverHead()),
            Artery("angular", Angular),
            Artery("dorsal nasal", Angular.Onward(
                (6, 1677, 114, Digital), (4, 1669, 120, Digital), (4.5, 1661, 126, Digital), (3.5, 1655, 129, Digital)).OverHead()),
            Artery("buccal", Maxillary.Branch(
                (34, 1645, 55, 1.1), (33, 1635, 61, 1), (33.5, 1626, 72, 1), (36, 1620, 82, Digital),
                (35.5, 1616, 92, Digital)).OffBone()),
            Artery("maxillary", Tree(Maxillary, MiddleMeningeal(), InferiorAlveolar())),
        }.Select(CloseUp),
        Artery("superficial temporal", SuperficialTemporal()),
        Artery("auricular", PosteriorAuricular()),
        Artery("occipital", Occipital()),
    ];

    private static Tube MiddleMeningeal() =>
        Maxillary.Branch((35.5, 1640, 41, Fine), (33, 1648, 42, Fine), (Skeletal.Skull.ForamenSpinosum, Fine));

    private static Tube InferiorAlveolar() =>
        Maxillary.Branch((35, 1641, 45, Fine), (34.5, 1631, 49, Fine), (Skeletal.Mandible.MandibularForamen, Fine));

    /// <summary>Over the root of the zygomatic arch in front of the ear, to fork on the temple.</summary>
    private static Shape SuperficialTemporal()
    {
        var root = ExternalCarotid.Onward((54, 1644, 33, 1.8), (61, 1652, 37, 1.7));
        var trunk = root.Onward((65, 1663, 38, 1.7), (68, 1678, 39, 1.6), (71, 1694, 41, 1.6)).OverHead();
        var frontal = trunk.Onward(
            (69, 1703, 52, 1.4), (64, 1707, 67, 1.4), (59, 1718, 76, 1.3), (51, 1723, 90, Fine), (42, 1736, 95, Fine),
            (29, 1746, 98, Fine)).OverHead();
        var parietal = trunk.Onward(
            (73, 1709, 36, 1.4), (71, 1724, 36, 1.4), (68, 1740, 26, 1.3), (59, 1756, 23, Fine), (47, 1770, 12, Fine),
            (30, 1780, 9, Fine)).OverHead();
        var toCrown = frontal.Branch((62, 1712, 72, Fine), (61, 1732, 62, Fine), (50, 1752, 62, Fine), (34, 1769, 54, Fine));
        var transverseFacial = root.Branch((56, 1646, 34, Fine), (59, 1646, 48, Fine), (58, 1642, 64, Fine), (52, 1640, 82, Fine));
        return Tree(root, trunk, frontal, parietal, toCrown.OverHead(), transverseFacial.OverHead());
    }

    /// <summary>Between the ear and the mastoid process.</summary>
    private static Shape PosteriorAuricular()
    {
        var root = ExternalCarotid.Branch((42, 1620, 31, 1.3), (49, 1628, 24, 1.3), (58, 1638, 18, 1.3));
        return Tree(root, root.Onward(
            (64, 1650, 10, Fine), (69, 1665, 3, Fine), (72, 1682, 1, Fine), (74, 1700, -4, Fine), (72, 1716, -12, Fine)).OverHead());
    }

    /// <summary>Back under the mastoid process, to surface at the nuchal line and climb the scalp.</summary>
    private static Shape Occipital()
    {
        var root = ExternalCarotid.Branch(
            (33, 1598, 35, 1.6), (39, 1609, 27, 1.6), (45, 1624, 21, 1.6), (46.5, 1635, 11, 1.5), (48, 1639, -4, 1.5),
            (46, 1644, -24, 1.5), (38, 1655, -45, 1.5)).OffBone();
        var medial = root.Onward(
            (30, 1670, -60, 1.4), (26, 1688, -70, 1.4), (19, 1704, -73, 1.3), (20, 1724, -69, Fine), (14, 1745, -61, Fine),
            (15, 1764, -44, Fine)).OverHead();
        var lateral = medial.Branch(
            (28, 1679, -66, 1.3), (40, 1694, -62, Fine), (44, 1714, -59, Fine), (49, 1733, -49, Fine), (46, 1753, -35, Fine));
        return Tree(root, medial, lateral.OverHead());
    }
}
