/*
 * Builds the nerves of the leg as tubes strung through hand-placed knots, from the forks that
 * LumbosacralPlexus publishes down to the toes. Each nerve is a separate shape, so one that
 * continues another has to start from the same named point: the femoral nerve leads to the
 * saphenous, and the sciatic to the tibial and common fibular, which in turn leads to the deep and
 * superficial fibular. In the foot, ToWeb carries the last twigs to the clefts between the toes.
 * The named points must stay above the shapes, because static fields initialise from top to
 * bottom.
 */
using Osvira.Body.Skeletal;
using static Osvira.Body.Nervous.LumbosacralPlexus;
using static Osvira.Body.Nervous.Strands;

namespace Osvira.Body.Nervous;

internal static class LegNerves
{
    /// <summary>
    /// Signs for the vertical offset in ToWeb: -1 puts a strand below the metatarsal heads, +1
    /// above them.
    /// </summary>
    private const int Plantar = -1, Dorsal = 1;

    /// <summary>
    /// The femoral trunk ends here; its two muscle branches and the saphenous nerve start here.
    /// </summary>
    private static readonly Point FemoralTriangle = (63, 938, 72);
    /// <summary>
    /// The sciatic nerve ends here. The tibial and common fibular nerves start here, and the medial
    /// sural cutaneous nerve just below.
    /// </summary>
    private static readonly Point SciaticFork = (77, 620, -10);
    /// <summary>
    /// The end of the common fibular nerve and the start of its deep and superficial branches.
    /// </summary>
    private static readonly Point FibularNeck = (123, 465, -17);

    /// <summary>From the first lumbar nerve, with a twig from the last thoracic.</summary>
    public static readonly Shape Iliohypogastric = Joined(
        Nerve((FirstLumbarFork, 1.2), (58, 1175, -4, 1.2), (74, 1150, -9, 1.2), (89, 1120, -5, 1.2), (104, 1100, 16, 1.1),
            (115, 1087, 44, 1)),
        Nerve((Vertebrae.Thoracic(12).Foramen, 1.2), (38, 1198, -5, 1.1), (58, 1175, -4, 1.1)));

    public static readonly Shape Ilioinguinal = Nerve((FirstLumbarFork, 1.2), (67, 1159, -4, 1.2), (84, 1120, -10, 1.2),
        (118, 1080, 39, 1.2), (118, 1040, 83, 1.1), (104, 1000, 79, 1.1), (68, 960, 78, 1.1), (36, 927, 79, 1));

    public static readonly Shape LateralCutaneous = LateralCutaneousNerve();

    public static readonly Shape Femoral = FemoralNerve();

    public static readonly Shape Saphenous = SaphenousNerve();

    public static readonly Shape Obturator = ObturatorNerve();

    /// <summary>
    /// SciaticOrigin is also where the plexus ends its strands from L5 and S1, which makes the
    /// nerve continuous with its roots.
    /// </summary>
    public static readonly Shape Sciatic = Nerve((SciaticOrigin, 3.4), (53, 950, -28, 5.6), (56, 920, -36, 5.6), (64, 880, -32, 5),
        (69, 820, -20, 4.2), (71, 750, -12, 3.7), (75, 690, -7, 3.2),
        (SciaticFork, 2.8));

    public static readonly Shape Tibial = TibialNerve();

    /// <summary>
    /// Starts 6 below the fork and 1 behind it. The straight line between the first two tibial
    /// knots passes within 1 of that start, inside the tibial radius of 2.4, so the branch emerges
    /// from the tibial nerve.
    /// </summary>
    public static readonly Shape MedialSuralCutaneous =
        Nerve((SciaticFork + (0, -6, -1), 1.1), (73, 560, -35, 1.1), (71, 520, -52, 1.1), (71, 485, -63, 1));

    public static readonly Shape CommonFibular =
        Nerve((SciaticFork, 1.7), (92, 570, -25, 1.6), (97, 520, -31, 1.6), (106, 490, -30, 1.6), (119, 472, -24, 1.5),
            (FibularNeck, 1.5));

    public static readonly Shape DeepFibular = DeepFibularNerve();

    public static readonly Shape SuperficialFibular = SuperficialFibularNerve();

    private static Shape LateralCutaneousNerve()
    {
        var anterior = Nerve((LateralCutaneousOrigin, 1.2), (97, 1118, 44, 1.2), (107, 1080, 68, 1.2), (108, 1020, 87, 1.2),
            (113, 980, 87, 1.2), (130, 930, 78, 1.2), (140, 860, 76, 1.1), (143, 780, 86, 1.1), (137, 700, 82, 1.1),
            (129, 636, 72, 1));
        // This branch and the next start at knots of the anterior one, (130, 930, 78) and (143,
        // 780, 86). Moving either knot means moving the matching start.
        var posterior = anterior.Offshoot((130, 930, 78, 1), (151, 890, 48, 1), (153, 855, 20, 1), (138, 815, -4, 1),
            (112, 755, -22, 1));
        var lower = anterior.Offshoot((143, 780, 86, 1), (155, 700, 55, 1), (152, 660, 12, 1));
        return Joined(anterior, posterior, lower);
    }

    private static Shape FemoralNerve()
    {
        var trunk = Nerve((SecondLumbarFork, 1.5), (62, 1122, 16, 1.5), (78, 1100, 23, 1.6), (87, 1060, 35, 1.7),
            (78, 1020, 47, 2.2), (69, 980, 62, 2.2),
            (FemoralTriangle, 2.2));
        // The order matters: L3 ends on the nearest point of the trunk, and L4 on the nearest
        // point of L3, so each needs the tube before it. L4 reaches the trunk only by way of L3.
        var fromL3 = Nerve((ThirdLumbarFork, 1.4), (60, 1082, 18, 1.4), (74, 1060, 27, 1.4), (trunk.Nearest((78, 1022, 46)), 1.5));
        var fromL4 = Nerve((FourthLumbarFork, 1.1), (60, 1064, 21, 1.1), (fromL3.Nearest((76, 1050, 32)), 1.1));
        var toVastusMedialis = Nerve((FemoralTriangle, 1.5), (61, 880, 70, 1.4), (62, 830, 66, 1.3), (65, 780, 66, 1.2),
            (69, 712, 68, 1.1));
        var toQuadriceps = Nerve((FemoralTriangle, 1.2), (68, 920, 71, 1.1), (75, 902, 67, 1));
        return Joined(trunk, fromL3, fromL4, toVastusMedialis, toQuadriceps);
    }

    private static Shape SaphenousNerve()
    {
        var trunk = Nerve((FemoralTriangle, 1.2), (53, 880, 76, 1.2), (54, 820, 69, 1.2), (54, 750, 60, 1.2), (46, 680, 42, 1.2),
            (39, 620, 25, 1.2), (32, 560, 7, 1.2), (39, 510, -7, 1.2), (50, 460, -5, 1.1), (65, 400, 11, 1.1), (71, 330, 11, 1.1),
            (70, 260, 8, 1.1), (68, 180, 17, 1));
        // Leaves between the trunk's knots at heights 510 and 460, so its start has to follow any
        // change to that stretch. The branch to the shin starts exactly on the knot at height 400.
        var toCalf = trunk.Offshoot((46, 474, -8, 1), (46, 458, -17, 1), (39, 440, -32, 1), (35, 422, -50, 1), (42, 400, -68, 1),
            (64, 328, -71, 1));
        var toShin = trunk.Offshoot((65, 400, 11, 1), (60, 330, -3, 1), (62, 295, -11, 1));
        return Joined(trunk, toCalf, toShin);
    }

    private static Shape ObturatorNerve()
    {
        var trunk = Nerve((SecondLumbarFork, 1.1), (49, 1132, 14, 1.1), (54, 1105, 15, 1.1), (58, 1070, 12, 1.2),
            (48, 1030, 8, 1.4), (53, 990, 25, 1.4), (42, 950, 35, 1.4), (45, 922, 52, 1.3));
        // The trunk starts from the second lumbar fork, which the femoral nerve also uses. The
        // part from L3 joins it lower down, before it divides at its end into anterior and
        // posterior branches.
        var fromL3 = Nerve((ThirdLumbarFork, 1.1), (47, 1076, 12, 1.1), (trunk.Nearest((51, 1050, 10)), 1.1));
        var anterior = Nerve((trunk.End, 1.2), (42, 918, 61, 1.1), (43, 890, 65, 1.1), (43, 850, 53, 1.1), (45, 800, 45, 1.1),
            (45, 740, 44, 1), (28, 660, 28, 1), (18, 638, 22, 1));
        var posterior = Nerve((trunk.End, 1.2), (47, 890, 49, 1.1), (48, 850, 42, 1.1), (54, 800, 40, 1), (55, 765, 39, 1));
        return Joined(trunk, fromL3, anterior, posterior);
    }

    private static Shape TibialNerve()
    {
        var trunk = Nerve((SciaticFork, 2.4), (82, 560, -26, 2.4), (83, 510, -34, 2.3), (90, 460, -28, 2.2), (95, 400, -18, 2.2),
            (85, 330, -22, 2.1), (81, 260, -27, 1.9), (72, 200, -28, 1.9), (57, 160, -28, 1.8), (58, 136, -19, 1.8));
        var medialPlantar = Nerve((trunk.End, 1.4), (60, 124, -2, 1.3), (66, 112, 28, 1.3), (73, 107, 55, 1.2));
        var lateralPlantar = Nerve((trunk.End, 1.3), (69, 110, -4, 1.2), (88, 102, 24, 1.2), (104, 98, 48, 1.1));
        // The medial branch serves the clefts 0 to 2, counted from the big toe, and the lateral
        // branch cleft 3, so each of the four has one plantar strand.
        return Joined(trunk, medialPlantar, lateralPlantar,
            ToWeb(medialPlantar.End, 0, Plantar), ToWeb(medialPlantar.End, 1, Plantar), ToWeb(medialPlantar.End, 2, Plantar),
            ToWeb(lateralPlantar.End, 3, Plantar));
    }

    /// <summary>
    /// Thins from 1.3 at the fibular neck to a twig on the foot. It ends there without calling
    /// ToWeb.
    /// </summary>
    private static Tube DeepFibularNerve() =>
        Nerve((FibularNeck, 1.3), (119, 456, -9, 1.3), (109, 440, -7, 1.3), (102, 400, -1, 1.3), (98, 330, -2, 1.3),
            (94, 260, 0, 1.2), (94, 200, 5, 1.2), (86, 165, 14, 1.1), (74, 155, 28, 1.1), (71, 146, 49, 1.1), (76, 129, 81, 1),
            (81, 113, 106, Twig));

    /// <summary>It comes to the surface above the ankle and fans out over the top of the foot.</summary>
    private static Shape SuperficialFibularNerve()
    {
        var trunk = Nerve((FibularNeck, 1.3), (115, 420, -10, 1.3), (115, 360, -11, 1.3), (113, 300, -12, 1.2), (108, 255, -12, 1.2),
            (104, 212, -9, 1.2), (105, 190, 6, 1.2));
        var medial = Nerve((trunk.End, 1), (97, 165, 30, 1), (97, 146, 56, 1));
        var intermediate = Nerve((trunk.End, 1), (109, 160, 24, 1), (113, 135, 50, 1));
        // Serves clefts 1 to 3 on top of the foot; cleft 0 gets no strand from this nerve.
        return Joined(trunk, medial, intermediate,
            ToWeb(medial.End, 1, Dorsal), ToWeb(intermediate.End, 2, Dorsal), ToWeb(intermediate.End, 3, Dorsal));
    }

    /// <summary>Between two metatarsals, above or below, to the cleft between their toes.</summary>
    private static Tube ToWeb(Point from, int medialRay, int face)
    {
        // Cleft n lies between rays n and n + 1, so medialRay may run from 0 to the number of rays
        // less two. Cleft 3 reads ray 4.
        var (medial, lateral) = (Forefoot.Rays[medialRay], Forefoot.Rays[medialRay + 1]);
        // Slightly nearer the lateral ray: with heads at X 80 and 100, the strand passes at 91.
        var heads = medial.Head.Centre.Toward(lateral.Head.Centre, 0.55);
        var cleft = heads.Toward(medial.Joints[0].Toward(lateral.Joints[0], 0.55), 0.5);
        // The offset shrinks from 7 at the heads to 3 at the cleft, so strands from above and
        // below draw together between the toes.
        return Nerve((from, Twig), (heads + (0, face * 7, 0), Twig), (cleft + (0, face * 3, 0), Twig));
    }
}
