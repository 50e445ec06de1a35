using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The muscles that share the Achilles tendon, and the popliteus beneath their heads.</summary>
internal static class Calf
{
    private static readonly Shape SolealBelly = Stack(Axis.Y,
        (107, 484, -21, 16, 10), (99, 460, -22, 36, 26), (88, 425, -22, 60, 41, -15), (79, 382, -21, 80, 46, -22),
        (76, 340, -22, 83, 40, -22), (76, 290, -27, 66, 30, -22), (74, 255, -31, 48, 21, -18), (70, 225, -35, 32, 14, -12),
        (68, 195, -40, 16, 7));

    private static readonly Shape MedialHead = Stack(Axis.Y,
        (56, 566, -2, 14, 8), (58, 548, -22, 21, 20), (59, 525, -35, 26, 21), (57, 498, -40, 30, 27), (51, 460, -36, 36, 49, 10),
        (46, 420, -31, 43, 69, 8), (45, 380, -33, 42, 68, 18), (49, 342, -39, 32, 55, 32), (54, 315, -41, 18, 36, 45),
        (58, 298, -43, 7, 20, 58));

    private static readonly Shape LateralHead = Stack(Axis.Y,
        (103, 564, -6, 12, 8), (101, 546, -24, 23, 15, 25), (97, 522, -35, 35, 17, 25), (94, 498, -40, 42, 22, 20),
        (92, 460, -48, 52, 30, 12), (92, 420, -52, 57, 35, 10), (92, 380, -55, 58, 30, 12), (90, 345, -54, 48, 22, 12),
        (86, 320, -50, 32, 12, 10), (83, 305, -48, 16, 6, 8));

    /// <summary>A broad aponeurosis on the soleus, which narrows to a cord and spreads again on the heel.</summary>
    private static readonly Shape Achilles = Sheet(
            [(45, 345, -36, 3), (51, 290, -38, 3), (57, 235, -40, 3.5), (63, 190, -44, 5), (66, 155, -50, 5.5), (65, 128, -57, 5), (65, 113, -59, 3)],
            [(72, 350, -50, 3), (73, 290, -46, 4), (70, 235, -44, 5), (69, 190, -45, 7), (70, 155, -51, 8), (72, 128, -59, 7), (72, 111, -62, 3)],
            [(104, 345, -46, 3), (95, 290, -44, 3), (83, 235, -42, 3.5), (75, 190, -44, 5), (74, 155, -50, 5.5), (78, 128, -57, 5), (79, 113, -59, 3)])
        .DrapedOver(SolealBelly, beneath: Tibia.MedialMalleolus + (25, 100, 0), gap: -0.3);

    private static readonly Shape PoplitealBelly = Sheet(
            [(109, 530, -15, 4), (100, 510, -23, 6), (80, 492, -25, 8), (58, 478, -18, 4)],
            [(110, 529, -15, 4), (102, 503, -23, 7), (82, 472, -19, 13), (61, 450, -6, 5)],
            [(111, 528, -15, 4), (104, 498, -22, 5), (84, 458, -13, 8), (68, 418, 0, 4)])
        .DrapedOver(LegBones.Knee, beneath: Tibia.Tuberosity, gap: -1.5);

    private static readonly Shape PlantarBelly = Stack(Axis.Y,
        (96, 574, -2, 7, 6), (89, 555, -12, 16, 14), (84, 532, -24, 22, 16), (84, 500, -32, 22, 12), (84, 468, -33, 12, 9), (78, 443, -37, 5, 5));

    public static readonly Shape Gastrocnemius = Blend(2,
        Union(MedialHead.Fleshy(0.08, 0.96, fade: 0.04), LateralHead.Fleshy(0.08, 0.94, fade: 0.04).Against(MedialHead, PlantarBelly))
            .Against(LegBones.Knee, SolealBelly, PoplitealBelly, Hamstrings.Mass),
        Achilles.Tendon());

    public static readonly Shape Soleus =
        SolealBelly.Fleshy(0.03, 0.93).Against(LegBones.Shank, DeepCalf.Mass, Shin.PeronealMass, PoplitealBelly);

    /// <summary>Its thread of a tendon slants between the gastrocnemius and the soleus, to the inner edge of the Achilles tendon.</summary>
    public static readonly Shape Plantaris = Blend(2,
        PlantarBelly.Fleshy(0, 0.85, fade: 0.1).Against(LegBones.Knee),
        Tube((79, 448, -36, 2), (62, 397, -38, 1.5), (48, 352, -31, 1.5), (47, 306, -28, 1.5), (51, 260, -31, 1.5), (56, 214, -38, 1.5),
                (60, 168, -46, 1.5), (LegBones.Foot.On(Hindfoot.CalcanealTuberosity + (-11, 8, 5)), 1.6))
            .Avoiding(SolealBelly, gap: -0.8).Tendon());

    public static readonly Shape Popliteus = PoplitealBelly.Fleshy(0.22, 1, fade: 0.08);
}
