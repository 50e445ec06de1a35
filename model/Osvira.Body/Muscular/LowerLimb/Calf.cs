using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The muscles that share the Achilles tendon, and the popliteus beneath their heads.</summary>
internal static class Calf
{
    /// <summary>The plane in front of the soleus, in which the tibial vessels and nerve descend.</summary>
    private const double VesselRoom = 2;

    private static readonly Shape SolealBelly = Stack(Axis.Y,
        (107, 484, -21, 16, 10), (99, 460, -22, 36, 26), (88, 425, -22, 60, 41, -15), (80, 382, -21, 84, 42, -25),
        (76, 340, -23, 85, 34, -25), (76, 290, -28, 68, 23, -25), (73, 255, -31, 49, 16, -22), (69, 225, -35, 32, 12, -15),
        (66, 198, -39, 17, 6, -10), (66, 178, -43, 9, 3.5));

    private static readonly Shape MedialHead = Stack(Axis.Y,
        (56, 566, -2, 14, 8), (58, 548, -22, 30, 21), (58, 525, -34, 33, 21), (56, 498, -39, 33, 28), (51, 460, -36, 36, 49, 10),
        (47, 420, -30, 43, 72, 4), (46, 380, -31, 44, 72, 14), (49, 342, -38, 30, 60, 32), (54, 315, -41, 18, 36, 45),
        (58, 298, -43, 7, 20, 58));

    private static readonly Shape LateralHead = Stack(Axis.Y,
        (103, 564, -6, 12, 8), (100, 546, -21, 30, 12, 35), (96, 522, -33, 42, 15, 28), (94, 498, -39, 46, 22, 22),
        (92, 460, -48, 52, 30, 12), (92, 420, -52, 57, 35, 10), (92, 380, -55, 58, 30, 12), (90, 345, -54, 48, 22, 12),
        (86, 320, -50, 32, 12, 10), (83, 305, -48, 16, 6, 8));

    /// <summary>A broad aponeurosis on the soleus, which narrows to a cord and spreads again on the heel.</summary>
    private static readonly Shape Achilles = Sheet(
            [(45, 345, -36, 3), (48, 290, -32, 3), (53, 235, -35, 3.5), (59, 190, -42, 5), (62, 150, -49, 5.5), (64, 114, -58, 3)],
            [(72, 350, -50, 3), (70, 290, -46, 4), (66, 235, -42, 5), (65, 190, -44, 7), (67, 150, -51, 8), (72, 112, -62, 4)],
            [(104, 345, -46, 3), (93, 290, -44, 3), (79, 235, -42, 3.5), (71, 190, -44, 5), (73, 150, -50, 5.5), (79, 114, -59, 3)])
        .DrapedOver(SolealBelly.Within(20, Beyond((0, 205, 0), (0, 1, 0))), beneath: Tibia.MedialMalleolus + (25, 100, 0), gap: -0.3);

    private static readonly Shape PoplitealBelly = Sheet(
            [(109, 538, -13, 4), (102, 512, -25, 6), (82, 490, -24, 7), (61, 468, -14, 4)],
            [(110, 537, -13, 4), (103, 506, -25, 7), (79, 471, -17, 12), (63, 445, -4, 5)],
            [(111, 536, -13, 4), (105, 499, -24, 5), (80, 460, -13, 8), (67, 414, 4, 4)])
        .DrapedOver(LegBones.Knee, beneath: Tibia.Tuberosity, gap: -1.5);

    /// <summary>It lies lateral to the popliteal vessels and the tibial nerve, with the common fibular nerve behind it.</summary>
    private static readonly Shape PlantarBelly = Stack(Axis.Y,
        (97, 574, -2, 7, 6), (92, 555, -12, 17, 16), (89, 532, -25, 19, 15), (88, 500, -33, 19, 11), (85, 468, -34, 12, 9),
        (78, 443, -37, 5, 5));

    /// <summary>The plantaris tendon, in the plane between the gastrocnemius and the soleus.</summary>
    private static readonly Tube PlantarTendon =
        Tube((79, 448, -36, 2), (62, 397, -38, 1.5), (46, 352, -34, 1.5), (44, 306, -27, 1.5), (48, 260, -28, 1.5),
                (52, 214, -35, 1.5), (56, 168, -44, 1.5), (LegBones.Foot.On(Hindfoot.CalcanealTuberosity + (-11, 8, 5)), 1.6))
            .Avoiding(SolealBelly, gap: -0.8);

    /// <summary>
    /// Where the plantaris tendon crosses under the gastrocnemius: a groove in the deep face of the heads, open toward the
    /// soleus, so that it never closes over the tendon into a tunnel.
    /// </summary>
    private static readonly Shape PlantarGroove = Sheet(
        [.. Enumerable.Range(0, 25).Select(i => (Knot)(PlantarTendon.At(i / 24.0).At, 2.2))],
        [.. Enumerable.Range(0, 25).Select(i => (Knot)(PlantarTendon.At(i / 24.0).At + (0, 0, 10), 2.2))]);

    /// <summary>
    /// The common fibular nerve's bed, carried on out through the back of the lateral head, which it crosses: a groove open
    /// behind, where the bed alone would leave only thin strands over the nerve.
    /// </summary>
    private static readonly Shape FibularNerveGroove =
        Union(Hamstrings.FibularNerveBed, LegBones.Bed((-3, 0, -14), 7.5, Hamstrings.FibularNerveCourse),
            LegBones.Bed((10, 0, -4), 10, Hamstrings.FibularNerveCourse));

    /// <summary>The saphenous nerve's branch to the back of the calf, which winds round the inner side of the medial head.</summary>
    private static readonly Shape SuralBranchBed = LegBones.Bed((-8, 0, 2), 8.5, (45, 470, -13), (45, 460, -15), (35, 425, -47),
        (42, 400, -68));

    /// <summary>Its lateral head keeps a clear cleft from the medial one, which the mesh would otherwise bridge.</summary>
    public static readonly Shape Gastrocnemius = Blend(2,
        Union(MedialHead.Fleshy(0.08, 0.96, fade: 0.04), LateralHead.Fleshy(0.08, 0.94, fade: 0.04).Against(MedialHead.Grown(2), PlantarBelly))
            .Tendinous(HeadAponeuroses(), fade: 6)
            .Against(LegBones.Knee, SolealBelly, PoplitealBelly, Hamstrings.Mass, PlantarGroove, FibularNerveGroove, SuralBranchBed),
        Achilles.Tendon());

    /// <summary>
    /// The posterior tibial vessels, and the fibular vessels until they pass under the long flexor of the great toe: they
    /// lie on the deep muscles under the deep transverse fascia, and the soleus's deep face stands off them.
    /// </summary>
    private static readonly Shape DeepBundleBed = Union(
        LegBones.FadingBed((1, 0, 3), 6.5, (89, 432, -22), (87, 420, -21), (82, 400, -16.5), (72.5, 370, -13.5), (66, 326, -12.5),
            (63, 295, -15), (61, 260, -21), (58, 240, -25), (56, 220, -29)),
        LegBones.FadingBed((2.5, 0, 3), 7.5, (88, 440, -19), (89, 428, -21), (96, 405, -20.5), (99.5, 375, -19.5), (100, 360, -19)));

    /// <summary>
    /// Beneath the tendinous arch, where the tibial nerve passes and the circumflex fibular artery and the fibular vein leave the popliteal vessels: a
    /// groove in the deep face of the soleus's upper end, open in front, rather than a tunnel through it.
    /// </summary>
    private static readonly Shape UnderArch = Union(
        Sheet([(91, 430, -22, 3.5), (102, 441, -21, 3.3), (111, 452, -25, 3.3), (119, 460, -21, 3)],
            [(91, 430, -8, 3.5), (102, 441, -7, 3.3), (111, 452, -11, 3.3), (119, 460, -7, 3)]),
        Sheet([(94, 480, -13, 4), (99, 455, -17, 4), (101, 425, -20, 4), (101.5, 400, -21, 4)],
            [(94, 480, 1, 4), (99, 455, -3, 4), (101, 425, -6, 4), (101.5, 400, -7, 4)]),
        Sheet([(87, 472, -31, 3), (90, 460, -28, 3), (93, 430, -23, 3)], [(87, 472, 1, 3), (90, 460, 1, 3), (93, 430, -5, 3)]));

    public static readonly Shape Soleus =
        SolealBelly.Fleshy(0.03, 0.88)
            .Against(LegBones.Shank, DeepCalf.Mass.Grown(VesselRoom), Shin.PeronealMass, PoplitealBelly, DeepBundleBed, UnderArch,
                LegBones.FadingBed((0, 0, 2), 4, DeepCalf.TibialNerveCourse));

    /// <summary>Its thread of a tendon slants between the gastrocnemius and the soleus, to the inner edge of the Achilles tendon.</summary>
    public static readonly Shape Plantaris = Blend(2,
        PlantarBelly.Fleshy(0, 0.85, fade: 0.1).Against(LegBones.Knee, Hamstrings.FibularNerveBed),
        PlantarTendon.Tendon());

    /// <summary>
    /// The inferior medial genicular artery and vein, which leave the popliteal vessels over the upper border of the
    /// popliteus: a groove open behind, where they cross it.
    /// </summary>
    private static readonly Shape GenicularGroove = Union(
        new Knot[][]
        {
            [(84, 490, -16, 2.6), (74, 486, -21, 2.6), (62, 481, -20.5, 2.5), (54, 478, -16, 2.4)],
            [(92, 486, -16, 2.6), (84, 492, -25, 2.6), (78, 491, -26.5, 2.5), (72, 485, -25.5, 2.5), (65, 479, -24.5, 2.5), (57, 476, -19, 2.4)],
        }.Select(course => Sheet(course, [.. course.Select(knot => (Knot)(knot.At + (0, 0, -10), knot.Size))])));

    public static readonly Shape Popliteus = PoplitealBelly.Fleshy(0.22, 1, fade: 0.08).Against(GenicularGroove);

    /// <summary>The tendon of origin of each head spreads down over its outer side.</summary>
    private static Shape HeadAponeuroses() => Union(
        Tube((48, 545, -29, 6), (44, 500, -49, 6), (37, 445, -54, 1)),
        Tube((107, 545, -27, 6), (108, 500, -43, 6), (109, 455, -54, 1)));
}
