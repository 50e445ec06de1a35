using Osvira.Body.Skeletal;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The left jugular veins, and what drains into them from the face and scalp.</summary>
internal static class HeadVeins
{
    /// <summary>Beside the carotids, in front of the atlas, and up to its bulb in the jugular foramen.</summary>
    private static readonly Tube InternalJugular = Tube(
        (GreatVessels.VenousAngle, 4.8), (27.5, 1514, 50, 4.4), (29.5, 1531, 48.5, 4.2), (34, 1547, 39.5, 4.1), (35.5, 1562, 31, 4),
        (34.5, 1580, 26.5, 3.9), (32.5, 1600, 25.5, 3.7), (33, 1621, 27, 3.5), (32.5, 1634, 21, 3.4), (Skull.JugularForamen, 3.8));

    /// <summary>Behind the clavicle, then across the sternocleidomastoid toward the angle of the jaw.</summary>
    private static readonly Tube ExternalJugular = ArmVeins.Subclavian.Branch(
        (52, 1502, 43, 2.5), (51, 1514, 39, 2.4), (44, 1535, 37, 2.3), (43.5, 1560, 34, 2.2), (48, 1585, 31, 2.2),
        (53, 1603, 30, 2.1));

    /// <summary>Back from the angle of the jaw over the carotids, and under the front edge of the sternocleidomastoid to its trunk.</summary>
    private static readonly Tube FacialInNeck = InternalJugular.Branch(
        (35, 1566, 30, 2.3), (31, 1572, 38.5, 2.2), (29.5, 1578, 45, 2.1), (31, 1584, 54, 2), (37, 1589, 67, 1.9));

    /// <summary>Straighter than its artery, and behind it.</summary>
    private static readonly Tube Facial = FacialInNeck.Onward(
        (40, 1600, 76, 1.8), (40, 1615, 85, 1.7), (36, 1630, 97, 1.5), (27, 1644, 106, 1.4), (20, 1654, 109, 1.3)).OverHead();

    private static readonly Tube Angular = Facial.Onward(
        (15.5, 1663, 110, Fine), (13.5, 1673, 110, Fine), (13, 1684, 113, 1.1), (10, 1697, 118, 1),
        (10, 1714, 119, Digital)).OverHead();

    /// <summary>Through the parotid gland, outside the external carotid artery.</summary>
    private static readonly Tube Retromandibular =
        ExternalJugular.Onward((50, 1614, 33, 2.1), (49.5, 1626, 32, 2), (51.5, 1637, 29, 2));

    /// <summary>Deep to the neck of the mandible, from the pterygoid plexus.</summary>
    private static readonly Tube Maxillary = Retromandibular.Branch(
        (50, 1633, 31, 1.7), (42, 1634.5, 31, 1.7), (35.5, 1635.5, 37, 1.6), (32, 1638, 47, 1.6), (32, 1642, 58, 1.5),
        (31, 1649, 67, 1.3));

    public static Part[] Parts =>
    [
        Vein("internal jugular", InternalJugular),
        Vein("external jugular", ExternalJugular),
        Vein("vertebral", Vertebral()),
        Vein("superior thyroid", InternalJugular.Branch(
            (35.5, 1563, 31, 1.6), (31.5, 1565, 40, 1.5), (26, 1560, 44, 1.4), (22, 1550, 46.5, 1.3), (17, 1540, 50, Fine))
            .Avoiding(Muscular.SideOfNeck.Sternocleidomastoid)),
        Vein("facial", Union(FacialInNeck, Facial)),
        Vein("submental", FacialInNeck.Branch(
            (36, 1587, 61, 1.3), (29, 1581, 72, Fine), (21, 1577, 86, Fine), (11, 1574, 98, Fine), (4, 1574, 103, Fine)).OffBone()),
        Slender(Vein("superior labial", Facial.Branch(
            (36, 1630, 97, 1.1), (27, 1627, 108, 1), (17, 1626, 117, Digital), (5, 1627, 121, Digital)).OverHead())),
        Slender(Vein("angular", Angular)),
        Slender(Vein("inferior ophthalmic", InferiorOphthalmic())),
        Vein("Retromandibular", Tree(Retromandibular, Retromandibular.Link(FacialInNeck,
            (50, 1614, 33, 1.7), (46, 1602, 38, 1.7), (39, 1591, 44, 1.7), (35, 1580, 45, 1.7)))),
        Vein("maxillary", Maxillary),
        Vein("superficial temporal", SuperficialTemporal()),
        // Down behind the ear and over the mastoid, then on the face of the sternocleidomastoid to join its trunk.
        Vein("posterior auricular", ExternalJugular.Onward(
            (61, 1616, 22, 1.6), (66, 1632, 11, 1.5), (69, 1648, 2, 1.4), (70, 1665, -6, 1.3), (70, 1684, -11, Fine),
            (69, 1704, -22, Fine)).OverHead().Avoiding(Muscular.SideOfNeck.Sternocleidomastoid)),
        Vein("occipital", Occipital()),
    ];

    /// <summary>Beside the artery through the transverse foramina, but through the seventh too.</summary>
    private static Tube Vertebral() => Tube(
        (GreatVessels.VenousAngle, 1.8), (29, 1511, 39, 1.7), (28, 1518, 29, 1.6), (23, 1523, 15, 1.4), (20.3, 1530, 11.5, 1.3),
        (20.8, 1544.5, 16.4, Fine), (20, 1559.5, 19.1, Fine), (18.8, 1575, 20.2, Fine), (17.9, 1591, 20.1, Fine),
        (20, 1599, 18.3, Fine), (22, 1604, 18.3, Fine), (29, 1608, 17.5, Fine), (32.3, 1616, 16, Fine), (32.4, 1624, 15.5, Fine),
        (31, 1629, 6, Fine));

    /// <summary>Along the floor of the orbit to the superior fissure, with a link down to the pterygoid plexus.</summary>
    private static Shape InferiorOphthalmic()
    {
        var trunk = Facial.Branch(
            (21, 1653, 109, 1), (22, 1659, 104, 1), (25, 1658.5, 94, 1), (26, 1661.5, 82, 1.1), (21, 1668, 72, 1.1),
            (18.5, 1676, 65, Fine), (18, 1674, 56, Fine));
        return Tree(trunk, trunk.Branch((26, 1662, 80, Digital), (28, 1658, 72, Digital), (Maxillary.End, Digital)));
    }

    private static Shape SuperficialTemporal()
    {
        var root = Retromandibular.Onward((58, 1644, 29, 1.9), (63, 1653, 32, 1.8));
        var trunk = root.Onward((66, 1664, 33, 1.8), (69, 1680, 33, 1.7), (73, 1702, 30, 1.6)).OverHead();
        var frontal = trunk.Onward(
            (71, 1714, 45, 1.4), (64, 1723, 62, 1.4), (55, 1734, 76, 1.3), (42, 1749, 82, Fine), (25, 1762, 82, Fine));
        var parietal = trunk.Onward(
            (74, 1716, 21, 1.4), (71, 1734, 12, 1.4), (63, 1751, 1, 1.3), (49, 1766, -9, Fine), (31, 1776, -15, Fine));
        return Tree(root, trunk, frontal.OverHead(), parietal.OverHead());
    }

    private static Shape Occipital()
    {
        var root = InternalJugular.Branch(
            (33, 1603, 25.5, 1.6), (42, 1611, 17, 1.6), (45, 1626, 2, 1.6), (43, 1636, -22, 1.6), (33, 1651, -46, 1.5)).OffBone();
        var medial = root.Onward(
            (24, 1668, -63, 1.5), (18, 1686, -72, 1.4), (11, 1706, -75, 1.3), (10, 1730, -68, Fine),
            (7, 1752, -57, Fine)).OverHead();
        var lateral = medial.Branch((20, 1680, -69, 1.3), (31, 1700, -68, Fine), (33, 1722, -64, Fine), (33, 1746, -54, Fine));
        return Tree(root, medial, lateral.OverHead());
    }
}
