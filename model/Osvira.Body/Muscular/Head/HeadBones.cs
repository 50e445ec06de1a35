using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>What the muscles of the head lie on.</summary>
internal static class HeadBones
{
    /// <summary>Sheets rise away from this point, in the middle of the head.</summary>
    public static readonly Point Core = (0, 1650, 55);

    public static readonly Shape DentalArches = Midline.Wedge(2,
        (6, 1608, 122), (14, 1608, 119), (21, 1609, 112), (29, 1612, 91), (31, 1616, 72),
        (6, 1621, 119), (19, 1621, 112), (30, 1621, 88), (6, 1599, 115), (17, 1599, 109), (27, 1604, 86));

    public static readonly Shape All = Union(Skull.Outside, Skull.Jaw, DentalArches);

    /// <summary>Lifted clear of the bones, with room for the layers that lie between.</summary>
    public static Sheet OverSkull(this Sheet sheet, double gap = 0.2) => sheet.DrapedOver(All, Core, gap);

    /// <summary>With fibres that run parallel to the midline, up the brow and over the crown.</summary>
    public static Shape Upright(this Shape muscle) => muscle.Grained(p => new(new(p.X, 0.3f * p.X), 0.5f));
}
