/*
 * Builds the shapes of the foot's short muscles as static fields, computed once from bone
 * landmarks and fixed coordinates in which X grows toward the little toe, Y upward and Z toward
 * the toes. Larger bellies are stacks of cross-sections, while slender muscles are tubes made by a
 * helper for each toe and then blended. Several muscles are trimmed against the foot bones and one
 * shared belly, and two take their course from the long flexor in DeepCalf.
 */
using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The short muscles of the foot: two on its back, and the layers of the sole from the skin inward.</summary>
internal static class FootMuscles
{
    /// <summary>
    /// Kept untrimmed because its neighbours are cut against it. Static initialisers run in textual
    /// order, so it must stay above the fields that read it, or they would see its default value.
    /// </summary>
    private static readonly Shape ShortFlexorBelly = Stack(Axis.Z,
        (72, 94, -38, 12, 5), (76, 97, -18, 19, 9), (82, 100, 6, 23, 11), (89, 99, 36, 27, 10, -10), (94, 97, 52, 26, 6, -10));

    public static readonly Shape ExtensorHallucisBrevis =
        ShortExtensor(Toes.Great, origin: (95, 136, 2), belly: (93, 147, 31), radius: 4.8);

    /// <summary>
    /// Lesser starts at the second toe, so indices 0 to 2 serve the second to fourth toes and the
    /// little toe gets no slip.
    /// </summary>
    public static readonly Shape ExtensorDigitorumBrevis = Blend(1.5,
        ShortExtensor(Toes.Lesser[0], origin: (98, 134, 1), belly: (100, 142, 31), radius: 4.6),
        ShortExtensor(Toes.Lesser[1], origin: (100, 131, 0), belly: (106, 135, 29), radius: 4.6),
        ShortExtensor(Toes.Lesser[2], origin: (101, 127, 0), belly: (110, 127, 27), radius: 4.2));

    /// <summary>
    /// The last two sections hang on the great toe's own landmarks, so the insertion follows the
    /// toe if it moves; the negative factors pick its inner side.
    /// </summary>
    public static readonly Shape AbductorHallucis = Stack(Axis.Z,
            (61, 102, -36, 7, 8), (62, 106, -18, 12, 10), (65, 112, 6, 21, 11, -45), (66, 115, 32, 19, 11, -45), (62, 114, 58, 7, 10),
            (61.5, 106, 85, 4, 7), (Toes.BesideHead(Toes.Great, -1.05) - (0, 2, 0), 4, 6),
            (Toes.OnBase(Toes.Great, -0.85, -0.4), 3, 5))
        .Fleshy(0.04, 0.68, fade: 0.08).Against(LegBones.Foot, ShortFlexorBelly);

    /// <summary>
    /// Only the belly is trimmed against the bones; the slips are blended in afterwards, untrimmed.
    /// </summary>
    public static readonly Shape FlexorDigitorumBrevis = Blend(1.5,
        ShortFlexorBelly.Fleshy(0.1, 1, fade: 0.1).Against(LegBones.Foot), Blend(1.5, Toes.Lesser.Select(ShortFlexorSlip)));

    public static readonly Shape AbductorDigitiMinimi = Stack(Axis.Z,
            (81, 97, -38, 10, 6), (89, 101, -10, 21, 8), (104, 102, 14, 15, 9), (117, 100, 38, 9, 8), (127, 96, 61, 7, 7),
            (Toes.BesideHead(Toes.Lesser[^1], 1.1), 4, 5), (Toes.OnBase(Toes.Lesser[^1], 0.9, -0.2), 3, 4))
        .Fleshy(0.04, 0.8, fade: 0.08).Against(LegBones.Foot, ShortFlexorBelly);

    /// <summary>Two heads from the calcaneus, which pull on the tendon of the long flexor.</summary>
    public static readonly Shape QuadratusPlantae = Blend(2,
            Stack(Axis.Z, (65, 109, -26, 5, 7), (72, 108, -8, 11, 9), (81, 109, 12, 15, 9),
                (DeepCalf.FlexorFork + (-1, 1, -2), 9, 5)),
            Stack(Axis.Z, (81, 100, -29, 5, 4), (86, 104, -8, 9, 6), (91, 107, 14, 13, 7), (DeepCalf.FlexorFork + (9, -2, 7), 7, 4)))
        .Against(LegBones.Foot, ShortFlexorBelly);

    /// <summary>
    /// Zip pairs by position and drops any surplus without an error. The pairs match because
    /// DigitalTendons is built from Toes.Lesser in the same order.
    /// </summary>
    public static readonly Shape Lumbricals = Blend(1.5, Toes.Lesser.Zip(DeepCalf.DigitalTendons, Lumbrical));

    /// <summary>Two bellies, each with a sesamoid in its tendon.</summary>
    public static readonly Shape FlexorHallucisBrevis = Blend(1, HallucalBelly(side: -1), HallucalBelly(side: 1));

    /// <summary>One along the inner side of each of the last three metatarsals.</summary>
    public static readonly Shape PlantarInterossei = Union(Toes.Lesser[1..].Select(ray => Tube(
            (ray.Base.Centre + (-3, -5, 10), 1.8), (ray.Shaft.Centre + (-5.5, -1.5, 0), 3.2),
            (Toes.BesideHead(ray, -1.1) + (-1, 4, -3), 1.5), (Toes.OnBase(ray, -0.9, 0), 1.2))
        .Fleshy(0, 0.7, fade: 0.1)));

    private static Shape ShortExtensor(Forefoot.Ray ray, Point origin, Point belly, double radius)
    {
        // Half the depth reaches the top of the shaft and 2 more clears it: a depth of 10 puts the
        // point 7 above the centre.
        var overShaft = ray.Shaft.Centre + (4, ray.Shaft.Depth / 2 + 2, 0);
        // The tube swells to the full radius at the belly, then narrows: 4.8 gives 3.36, 4.8 and
        // 2.88 before the thin tendon.
        return Tube(
                (origin, radius * 0.7), (belly, radius), (belly.Toward(overShaft, 0.5) + (0, 3, 0), radius * 0.6), (overShaft, 1.2),
                (ray.Head.Centre + (3, ray.Head.Depth / 2, 0), 1.1), (Toes.OnBase(ray, 0.3, 1), 1.1))
            .Avoiding(LegBones.Foot, gap: -0.9).Fleshy(0, 0.5, fade: 0.08);
    }

    /// <summary>Its tendon lies under that of the long flexor, and ends on the middle phalanx.</summary>
    private static Shape ShortFlexorSlip(Forefoot.Ray ray)
    {
        // Needs at least three knots from Toes.Flexor. The first two are lowered by 1.8 to pass
        // beneath the long tendon, the third by only 0.6.
        var (flexor, under) = (Toes.Flexor(ray, 1.3), new Point(new(0, -1.8f, 0)));
        // Each slip starts 12% of the way from one common point to its own toe, so the four roots
        // overlap near the belly's front and then fan out.
        var start = new Point(new(88, 98, 36)).Toward(flexor[0].At, 0.12);
        return Tube(
                (start, 4), (start.Toward(flexor[0].At + under, 0.45), 3.2), (flexor[0].At + under, 1.2), (flexor[1].At + under, 1.2),
                (flexor[2].At + (0, -0.6, 5), 1.2))
            .Fleshy(0, 0.48, fade: 0.08);
    }

    /// <summary>
    /// Starts on the long flexor's tendon, then swings 5.5 toward the inner side, where the
    /// negative factors keep it as far as the toe's base.
    /// </summary>
    private static Shape Lumbrical(Forefoot.Ray ray, Tube flexorTendon) => Tube(
            (flexorTendon.At(0.08).At, 1.5), (flexorTendon.At(0.3).At + (-5.5, 1, 0), 2.7),
            (Toes.BesideHead(ray, -1.4) - (0, 4, 3), 1.4), (Toes.OnBase(ray, -1, 0.2), 1.1))
        .Fleshy(0, 0.72, fade: 0.1);

    /// <summary>
    /// With side as -1 or 1, the bellies start 6 apart (X 67 and 73) and spread to 10 apart (66.3
    /// and 76.3) before each reaches its own side of the toe's base.
    /// </summary>
    private static Shape HallucalBelly(int side) => Stack(Axis.Z,
            (70 + side * 3, 120, 40, 5, 5), (72 + side * 4, 116, 58, 9, 10), (71.5 + side * 4, 110, 76, 10, 12),
            (71.5 + side * 4.5, 101, 92, 8, 10), (71.3 + side * 5, 93.5, 102, 7, 6),
            (Toes.OnBase(Toes.Great, side * 0.5, -0.8), 4, 3))
        .Fleshy(0.08, 0.75, fade: 0.08).Against(LegBones.Foot);
}
