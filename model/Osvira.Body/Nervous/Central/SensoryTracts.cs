/*
 * Models the paths of smell and sight on one side, as tubes and a loft that BothSides mirrors; the
 * branches of each path start from a shared point, the trigone or the chiasm, so that they join
 * there.
 */
using Osvira.Body.Skeletal;

namespace Osvira.Body.Nervous;

/// <summary>The paths of smell and sight along the base of the brain.</summary>
internal static class SensoryTracts
{
    /// <summary>
    /// Must stay above the shapes that start from it: static fields are initialised in textual
    /// order, so they would otherwise read it unset.
    /// </summary>
    private static readonly Point OlfactoryTrigone = (10.5, 1690.5, 57);

    public static readonly Shape OlfactoryBulbs = BothSides(Blend(2,
        Loft((1, 0, 0), (5.5, 1686.5, 92, 4, 3), (6, 1686, 87, 6, 4.4), (6.8, 1686.8, 80, 4, 3)),
        Tube((6.8, 1686.8, 80, 1.4), (8.5, 1688.3, 68, 1.2), (OlfactoryTrigone, 1.5)),
        LateralOlfactoryStria()));

    /// <summary>From the trigone up onto the medial face, toward the septal area.</summary>
    public static readonly Shape MedialOlfactoryStriae =
        BothSides(Tube((OlfactoryTrigone, 1.2), (6.5, 1691.5, 54.5, 1.1), (2.5, 1693.5, 53, 1), (1.4, 1698, 51.5, 0.9)));

    public static readonly Shape OpticPathway = Optic();

    private static Tube LateralOlfactoryStria() => Tube((OlfactoryTrigone, 1.1), (15, 1691, 53, 0.9), (21, 1691, 50, 0.8));

    private static Shape Optic()
    {
        Point chiasm = (2.5, 1690, 48.5);
        var nerve = Tube((chiasm, 2.1), (7.5, 1684.5, 54.5, 2), (Skull.OpticCanal, 1.9), (15, 1680, 69.5, 2),
            (21.5, 1675.5, 76.5, 2), (Eyeball.Centre + (-3, 1, -10), 2.2));
        var tract = Tube((chiasm, 2.1), (9, 1692, 43, 1.9), (17, 1693, 36.5, 1.8), (21.5, 1694, 27, 1.8), (21, 1696, 17.5, 2));
        // With radius 2.1 about x = 2.5, each half stops some 0.4 short of the midline, so the
        // chiasm depends on this wider blend to close.
        return BothSides(Blend(1, nerve, tract), blend: 2);
    }
}
