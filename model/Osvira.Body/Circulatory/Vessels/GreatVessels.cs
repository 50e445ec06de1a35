namespace Osvira.Body.Circulatory;

/// <summary>The trunks above the heart, from which the vessels of the head and arms grow.</summary>
internal static class GreatVessels
{
    /// <summary>Where the left subclavian and jugular veins meet. Its mirror image serves on the right.</summary>
    public static readonly Point VenousAngle = (25, 1501, 51.5);

    /// <summary>From the arch across the trachea, to its fork behind the right sternoclavicular joint.</summary>
    public static readonly Tube BrachiocephalicArtery =
        Tube((14, 1464, 43, 7), (10, 1475, 45, 6.3), (1, 1485, 45, 5.8), (-7, 1490, 44, 5.7), (-14, 1494.5, 42, 5.7));

    /// <summary>From the arch over the dome of the pleura and the first rib, to where the axillary artery takes over.</summary>
    public static readonly Tube LeftSubclavianArtery = Aorta.Arch.Branch(
        (23, 1461, 20, 5), (24, 1472, 23, 4.3), (24, 1485, 26, 4.1), (26, 1498, 29, 4.1), (33, 1506, 32, 4), (45, 1509, 34, 3.9),
        (56, 1507, 34, 3.8), (68, 1500, 33, 3.7), (79, 1491.5, 30.5, 3.6), (90, 1485, 28, 3.5));

    /// <summary>Only its first stretch, as far as the anterior scalene muscle.</summary>
    public static readonly Tube RightSubclavianArtery = Tube(
        (BrachiocephalicArtery.End, 4.2), (-19, 1499.5, 36, 4), (-25, 1503.5, 32, 3.8), (-36, 1506, 32, 3.6), (-46, 1505.5, 33, 3.5));

    /// <summary>
    /// From the right atrium up to where the brachiocephalic veins meet; its end narrows into the right one, which carries
    /// on its line, so that no round end stands out round the two.
    /// </summary>
    public static readonly Tube SuperiorVenaCava =
        Tube(Chambers.SuperiorCavalOpening, (-16, 1445, 46.5, 11.3), (-16, 1460, 48, 10.4), (-17.5, 1467, 49.5, 7.2));

    /// <summary>Ends at the venous angle, where the subclavian and internal jugular veins meet.</summary>
    public static readonly Tube RightBrachiocephalicVein =
        Tube((-18, 1461, 48, 7.5), (-19, 1474, 52, 7.8), (-20.5, 1487, 55.5, 7), (-25, 1501, 53, 6.3));

    /// <summary>Crosses behind the manubrium, in front of the arch's branches, to the left venous angle.</summary>
    public static readonly Tube LeftBrachiocephalicVein = Tube(
        (-14, 1462, 50, 8), (-6, 1473, 55, 7.3), (3, 1482, 57, 6.8), (12, 1489, 56, 6.5), (20, 1496, 53, 6.3), (25, 1500.5, 51, 6));
}
