namespace Osvira.Body.Skeletal;

/// <summary>
/// The bones of the head, and what the soft parts need to know of them. Paired landmarks are the left ones.
/// Only the landmarks are stored here, so that the shapes can be built on them.
/// </summary>
internal static class Skull
{
    public static readonly Point Inion = (0, 1673, -69.5);
    public static readonly Point MastoidProcess = (53.5, 1637, 12.5);
    public static readonly Point StyloidProcess = (39, 1629, 31);
    public static readonly Point EarCanal = (60, 1656, 22.5);
    public static readonly Point SupraorbitalNotch = (25, 1691, 110);
    public static readonly Point InfraorbitalForamen = (26, 1645.5, 101);
    public static readonly Point OpticCanal = (11.5, 1681.5, 62);
    public static readonly Point ForamenRotundum = (17, 1667, 60);
    public static readonly Point ForamenOvale = (24, 1659, 43);
    public static readonly Point ForamenSpinosum = (30.5, 1658, 40);
    public static readonly Point ForamenLacerum = (14, 1659, 38);
    public static readonly Point CarotidCanal = (29, 1650, 25);
    public static readonly Point InternalAcousticMeatus = (27, 1662, 19);
    public static readonly Point JugularForamen = (31, 1647, 15.5);

    /// <summary>The facial canal's knee above the cochlea, and its bend behind the middle ear, where it turns down.</summary>
    public static readonly Point FacialKnee = (42, 1665, 29), FacialBend = (44.5, 1659, 20);

    public static readonly Point StylomastoidForamen = (47, 1645, 19.5);
    public static readonly Point HypoglossalCanal = (19, 1645, 16);
    public static readonly Point ForamenMagnum = (0, 1638, 2);

    /// <summary>
    /// The cranium and upper face from outside, without sutures or foramina and with the braincase filled in. Quick to measure.
    /// </summary>
    public static Shape Outside => SkullBones.Outside;

    /// <summary>The room for the brain. Quick to measure.</summary>
    public static Shape Cavity => SkullBones.Cavity;

    /// <summary>The lower jaw without its sockets. Quick to measure.</summary>
    public static Shape Jaw => SkullBones.Jaw;

    public static Group Group => SkullBones.Group;
}
