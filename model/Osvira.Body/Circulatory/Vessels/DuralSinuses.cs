using Osvira.Body.Skeletal;

namespace Osvira.Body.Circulatory;

/// <summary>The channels in the dura that take the brain's blood to the jugular veins.</summary>
internal static class DuralSinuses
{
    private static readonly Knot Confluence = InGroove((0, 1675, -61), 4.4);

    /// <summary>Along the root of the falx, widening from the crista galli back.</summary>
    private static readonly Tube SuperiorSagittal = Tube(
        InGroove((0, 1700, 104), 1.3), InGroove((0, 1718, 108), 1.6), InGroove((0, 1742, 99), 2), InGroove((0, 1762, 78), 2.5),
        InGroove((0, 1774, 48), 2.9), InGroove((0, 1778, 15), 3.3), InGroove((0, 1772, -18), 3.6), InGroove((0, 1754, -45), 3.8),
        InGroove((0, 1728, -61), 4), InGroove((0, 1700, -66), 4.1), Confluence);

    /// <summary>Where the falx meets the tentorium.</summary>
    private static readonly Tube Straight = Tube(Confluence with { Size = 2.8f }, (0, 1687, -41, 2.5), (0, 1702, -19, 2.2));

    /// <summary>In the free edge of the falx, above the corpus callosum.</summary>
    private static readonly Tube InferiorSagittal = Straight.Onward(
        (0, 1715, -17.5, 1.8), (0, 1728, -4, 1.6), (0, 1736, 17, 1.5), (0, 1738.5, 38, 1.3), (0, 1735, 58, Routing.Fine),
        (0, 1727, 71, Routing.Fine));

    /// <summary>Along the root of the tentorium.</summary>
    private static readonly Tube Transverse = Tube(
        Confluence with { Size = 3.8f }, InGroove((18, 1674, -58), 3.7), InGroove((37, 1674, -47), 3.7),
        InGroove((52, 1674, -28), 3.7), InGroove((57, 1673, -10), 3.7));

    public static Part[] Parts =>
    [
        new("superior sagittal sinus", SuperiorSagittal, Tissue.Vein),
        new("inferior sagittal sinus", InferiorSagittal, Tissue.Vein),
        new("straight sinus", Straight, Tissue.Vein),
        Pair("transverse sinus", Transverse, Tissue.Vein),
        Pair("sigmoid sinus", Transverse.Onward(
            InGroove((53, 1666, -3), 3.7), InGroove((47, 1656, -2), 3.6), InGroove((39, 1650, 1), 3.5), (31.5, 1652, 8, 3.4),
            (30, 1651.5, 13.5, 3.4), (Skull.JugularForamen, 3.5)), Tissue.Vein),
        Pair("superior petrosal sinus", Transverse.Onward(
            OnPetrousRidge((51, 1677, 3)), OnPetrousRidge((36, 1675, 13)), OnPetrousRidge((21, 1668, 26)), (16, 1669, 35, 1.3)),
            Tissue.Vein),
    ];

    /// <summary>Against the inside of the vault, and a little sunk in it.</summary>
    private static Knot InGroove(Point near, double radius) => (Skull.Cavity.On(near, lift: -0.5 * radius), radius);

    /// <summary>In its groove along the ridge, under the temporal lobe that rests on the bone in front of it.</summary>
    private static Knot OnPetrousRidge(Point near) => (CranialBase.PetrousPart.On(near, lift: -0.7), 1.4);
}
