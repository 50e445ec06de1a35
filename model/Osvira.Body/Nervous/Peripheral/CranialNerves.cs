using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;
using static Osvira.Body.Nervous.Strands;

namespace Osvira.Body.Nervous;

/// <summary>The facial nerve with its fan of branches on the face, and the mandibular division of the trigeminal.</summary>
internal static class CranialNerves
{
    private static readonly Point ParotidFork = (52, 1639, 28);

    /// <summary>
    /// From the lower border of the pons, round the knee of the facial canal, and out behind the styloid process.
    /// </summary>
    private static readonly Tube FacialTrunk = Tube((10, 1658, 18, 1.1), (19, 1662, 18, 1.1), (Skull.InternalAcousticMeatus, 1.1),
        (Skull.FacialKnee, 1.4), (Skull.FacialBend, 1.1), (Skull.StylomastoidForamen, 1.3), (49, 1639.5, 22.5, 1.4), (ParotidFork, 1.4));

    /// <summary>What the branches on the face cross: they fan out over the masseter and the zygomatic arch, never through.</summary>
    private static readonly Shape BeneathTheFan = Union(Skeleton.Bones, Mastication.Masseter, Mastication.Temporalis);

    private static readonly Tube UpperDivision = OnFace((ParotidFork, 1.3), (54.5, 1641.5, 37, 1.2), (57, 1644, 47, 1.1));

    private static readonly Tube MandibularTrunk =
        Tube((15, 1672, 27, 1.7), (19, 1667, 38, 2.6), (Skull.ForamenOvale, 1.8), (27, 1653, 46.5, 1.7));

    public static readonly Shape Facial = FacialNerve();

    public static readonly Shape Temporal = TemporalBranches();

    public static readonly Shape Zygomatic = ZygomaticBranches();

    public static readonly Shape Mandibular = MandibularNerve();

    /// <summary>Between the heads of the lateral pterygoid and down to the cheek.</summary>
    public static readonly Shape Buccal = Joined(
        Nerve((MandibularTrunk.End, 1), (31, 1641, 53, 1), (33.5, 1626, 63, 0.9), (33, 1618, 74, 0.9), (33, 1614, 83, Twig),
            (32, 1609, 91, Twig)),
        Nerve((33, 1614, 83, Twig), (32.5, 1615, 88, Twig), (31.5, 1616.5, 93, Twig)));

    private static Shape FacialNerve()
    {
        var lowerDivision = OnFace((ParotidFork + (-2, 0, -4), 1.2), (50.5, 1634, 31, 1.1), (49.5, 1631, 40, 1));
        var buccal = UpperDivision.OnFace((UpperDivision.End, 1), (61.5, 1641, 62, 0.9), (59.8, 1635, 73, 0.9), (56, 1630, 80, 0.9),
            (51.5, 1627, 85.5, Twig), (40, 1621, 95, Twig), (27, 1616, 113, Twig));
        var marginalMandibular = OnFace((lowerDivision.End, 1), (51, 1626, 50, 0.9), (50, 1612, 60, 0.9), (46, 1602, 71, Twig),
            (38, 1596, 83, Twig));
        var cervical = OnFace((lowerDivision.End, 1), (48.5, 1623, 44, Twig), (48.5, 1605, 46, Twig), (46, 1590, 45, Twig));
        return Joined(FacialTrunk, UpperDivision, lowerDivision, buccal, marginalMandibular, cervical);
    }

    private static Shape TemporalBranches()
    {
        var overTheArch = UpperDivision.OnFace((54, 1641, 37, 1), (61, 1650, 45, 1), (66, 1658, 58, 0.9), (63, 1664, 72, 0.9),
            (56, 1671, 87, Twig), (53, 1687, 95, Twig));
        var toTheForehead = overTheArch.OnFace((63, 1664, 72, Twig), (63, 1682, 76, Twig), (62, 1695, 81, Twig),
            (58, 1712, 88, Twig));
        return Joined(overTheArch, toTheForehead);
    }

    private static Shape ZygomaticBranches()
    {
        var belowTheEye = OnFace((UpperDivision.End, 1), (62, 1648, 66, 0.9), (54, 1646, 86, 0.9), (44, 1646, 99, Twig),
            (20, 1653, 112, Twig));
        var toTheLip = belowTheEye.OnFace((47, 1645, 96, Twig), (43, 1635, 98, Twig), (35, 1628, 104, Twig));
        return Joined(belowTheEye, toTheLip);
    }

    private static Tube OnFace(params Knot[] course) => Tube(course).Avoiding(BeneathTheFan);

    private static Tube OnFace(this Tube parent, params Knot[] course) => parent.Branch(course).Avoiding(BeneathTheFan);

    /// <summary>Its largest branch, the inferior alveolar nerve, runs through the jaw and comes out on the chin.</summary>
    private static Shape MandibularNerve()
    {
        var inferiorAlveolar = Tube((MandibularTrunk.End, 1.5), (35, 1643, 49, 1.3), (Mandible.MandibularForamen, 1.3),
            (35.5, 1607, 64, 1.2), (29, 1595, 76, 1.1), (22, 1587, 89, 1), (12, 1582, 99, Twig), (4, 1583, 102, Twig));
        var mental = Tube((inferiorAlveolar.Nearest((22, 1587, 89)), 1), (Mandible.MentalForamen, 1), (22, 1595, 102, Twig),
            (18, 1601, 107, Twig));
        return Joined(MandibularTrunk, inferiorAlveolar, mental);
    }
}
