using Osvira.Body.Nervous;
using Osvira.Body.Skeletal;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The carotid and vertebral arteries. Only the common carotids differ from side to side.</summary>
internal static class NeckArteries
{
    /// <summary>Round the thyroid gland to the fork, which is level with the top of the thyroid cartilage.</summary>
    private static readonly Knot[] ToFork = [(26.5, 1547, 38.5, 3.6), (27.5, 1559, 34.5, 3.6), (27.5, 1569, 33, 4)];

    /// <summary>Up behind the ramus of the mandible, to divide at its neck.</summary>
    public static readonly Tube ExternalCarotid = Tube(
        (ToFork[^1].At, 3), (29, 1580, 37.5, 2.7), (32, 1595, 36, 2.5), (38, 1610, 32, 2.3), (44, 1624, 30.5, 2.1),
        (46.5, 1638, 30.5, 2));

    /// <summary>
    /// Swollen at its sinus and lateral to the external carotid, then up in front of the transverse processes, bowing
    /// forward beside the pharynx and back to the carotid canal; through the petrous bone in one bend, up over the
    /// foramen lacerum, and in a tight bend forward and back beside the sella.
    /// </summary>
    private static readonly Tube InternalCarotid = Tube(
        (ToFork[^1].At, 3.5), (30.5, 1578, 34, 3.3), (34.5, 1588, 39, 2.8), (36, 1598, 43.5, 2.5), (35, 1607, 45, 2.4),
        (33, 1616, 45.5, 2.4), (30.5, 1626, 43, 2.3), (29.5, 1635, 37, 2.3), (29, 1642, 30, 2.3), (Skull.CarotidCanal, 2.3),
        (27.5, 1655, 26.5, 2.3), (24.5, 1657.5, 30, 2.3), (19.5, 1659, 34.5, 2.2), (Skull.ForamenLacerum + (1, 2, 0), 2.2),
        (14, 1666, 39.5, 2.2), (14, 1670, 43, 2.1), (14, 1674, 49, 2.1), (13.5, 1678, 54, 2), (13, 1682, 55.5, 2),
        (12.5, 1685.5, 53.5, 1.9), (13, 1689, 52, 1.8));

    /// <summary>Forward above the greater horn of the hyoid, then beneath the tongue towards its tip.</summary>
    public static readonly Tube Lingual = ExternalCarotid.Branch(
        (29.5, 1584, 37, 1.5), (26, 1590, 43, 1.5), (21, 1587, 51, 1.4), (14, 1589, 60, 1.4), (11, 1592, 70, 1.3),
        (8.5, 1593, 82, Fine), (6, 1595, 92, Fine), (4.5, 1598, 100, Fine));

    private static readonly Tube Basilar = Tube(OnStem((0, 1656, 28), 2), OnStem((0, 1664, 34), 2), OnStem((0, 1673, 36), 2),
        (0, 1683, 35, 1.9));

    /// <summary>Through the transverse foramina from the sixth vertebra up, behind the atlas and in at the foramen magnum.</summary>
    private static readonly Tube Vertebral = Tube(
        (29, 1503.5, 31, 1.9), (26, 1516, 26, 1.8), (21.5, 1531, 19.5, 1.7), (19, 1544.5, 15, 1.6), (18.2, 1559.5, 17.6, 1.6),
        (17, 1575, 18.7, 1.6), (16.2, 1591, 18.7, 1.6), (18, 1599, 17, 1.6), (20, 1604.5, 17, 1.6), (27, 1609, 16, 1.6),
        (30, 1616, 15.5, 1.6), (30, 1623, 15.3, 1.6), (28.5, 1628, 9, 1.6), (22, 1627, 2, 1.6), (14.5, 1629, 2, 1.6),
        (11.5, 1637, 7, 1.6), (10.5, 1643, 15, 1.6), (6, 1649, 22.5, 1.6), (Basilar.Start, 1.6));

    public static Part[] Parts =>
    [
        new("common carotid artery L", Aorta.Arch.Branch(
            [(17, 1462, 33, 4.4), (19, 1479, 34, 4), (17.5, 1492, 35, 3.9), (18, 1504, 38, 3.9), (21, 1517, 41, 3.8),
                (22.5, 1530, 42.5, 3.7), .. ToFork]), Tissue.Artery),
        new("common carotid artery R", Tube(
            [(GreatVessels.BrachiocephalicArtery.End, 4.4), (-17, 1506, 46, 4), (-18, 1518, 46, 3.9), (-21, 1531, 44.5, 3.7),
                .. ToFork.Select(knot => knot.Mirrored)]), Tissue.Artery),
        CloseUp(Artery("internal carotid", InternalCarotid)),
        CloseUp(Artery("external carotid", ExternalCarotid)),
        Artery("superior thyroid", SuperiorThyroid()),
        Artery("lingual", Lingual),
        Artery("vertebral", Vertebral),
        Slender(Artery("basilar", HalfBasilar())),
    ];

    private static Knot OnStem(Point near, double radius) => (BrainStem.Solid.On(near, lift: 0.4 * radius), radius);

    /// <summary>Down to the upper pole of the gland and along its upper border, with a branch into the larynx.</summary>
    private static Shape SuperiorThyroid()
    {
        var trunk = ExternalCarotid.Branch(
            (28.5, 1577, 36.5, 1.4), (25.5, 1575, 43, 1.4), (22.5, 1565, 44, 1.3), (20, 1554, 47, Fine), (15.5, 1544, 51, Fine),
            (5, 1540, 53, Fine));
        return Tree(trunk, trunk.Branch((25, 1573, 44, Fine), (21, 1574, 48, Fine), (16, 1573, 51, Fine)));
    }

    /// <summary>
    /// With the branches that it sends round the brain stem, each hugging it: the anterior inferior cerebellar back and
    /// down to the flocculus, short pontine twigs, and above them the superior cerebellar and posterior cerebral arteries,
    /// which wind round the cerebral peduncle to the back of the midbrain on either side of the oculomotor nerve.
    /// </summary>
    private static Shape HalfBasilar()
    {
        var anteriorInferiorCerebellar = Basilar.Branch(
            (0, 1661, 31.5, Digital), OnStem((5, 1659.5, 31), Digital), OnStem((10, 1657, 28.5), Digital),
            OnStem((14.5, 1654.5, 24), Digital), OnStem((18, 1652.5, 18), Digital), OnStem((20, 1651, 12), Digital));
        var pontine = Basilar.Branch(
            (0, 1668, 36, Digital), OnStem((4, 1668.5, 35.8), Digital), OnStem((7.5, 1669.5, 34.5), Digital));
        var superiorCerebellar = Basilar.Branch(
            (0, 1680, 35, Digital), OnStem((5, 1680, 35), Digital), OnStem((10, 1680.5, 32.5), Digital),
            OnStem((14, 1681.5, 27), Digital), OnStem((16, 1682.5, 20), Digital), OnStem((15, 1683.5, 13), Digital),
            OnStem((11, 1684, 7), Digital));
        var posteriorCerebral = Basilar.Onward(
            OnStem((4.5, 1685.5, 36.5), 1.3), OnStem((9, 1688, 35), 1.3), OnStem((13.5, 1689.5, 31), Fine),
            OnStem((17, 1691, 25), Fine), OnStem((18, 1692.5, 18), Fine), OnStem((16, 1694, 11), Fine),
            OnStem((12.5, 1695, 5.5), Fine));
        return Tree(Basilar, anteriorInferiorCerebellar, pontine, superiorCerebellar, posteriorCerebral)
            .Within(0.2, Beyond((0, 0, 0), (1, 0, 0)));
    }
}
