using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>Four muscles that wrap the femur and meet on the patella. Each is moulded round those before it.</summary>
internal static class Quadriceps
{
    private static readonly Shape Intermedius = Stack(Axis.Y,
        (116, 892, 28, 18, 9), (115, 850, 31, 30, 27), (115, 809, 40, 36, 35), (114, 770, 43, 41, 41), (112, 731, 42, 42, 46),
        (109, 692, 41, 44, 47), (104, 653, 40, 43, 46), (100, 614, 39, 36, 37), (92, 578, 39, 26, 18, -25), (86, 555, 38, 22, 8),
        (Patella.Base - (0, 2, 0), 20, 5));

    private static readonly Shape Rectus = Stack(Axis.Y,
        (HipBone.AnteriorInferiorSpine + (2, 2, 0), 9, 9), (109, 960, 52, 18, 15), (117, 930, 49, 38, 23),
        (120, 885, 51, 60, 32, -15), (122, 835, 58, 68, 40, -20), (121, 785, 65, 62, 37, -20), (117, 735, 69, 50, 30, -12),
        (109, 680, 68, 36, 22, -8), (100, 627, 61, 28, 15), (91, 580, 52, 24, 9), (87, 558, 46.5, 26, 8.5), (85.5, 548, 43.5, 25, 7),
        (Patella.Base + (0, -1, 3), 21, 5));

    private static readonly Shape Lateralis = Stack(Axis.Y,
        (132, 906, 24, 24, 14, -50), (132, 885, 23, 20, 26), (135, 850, 19, 42, 28, 55), (133, 800, 23, 66, 42, 48),
        (130, 740, 28, 82, 50, 52), (127, 680, 30, 80, 47, 55), (121, 620, 31, 63, 36, 68), (115, 575, 31, 45, 22, 95),
        (108, 552, 34, 30, 12, 118), (99, 530, 41, 13, 5, 140));

    private static readonly Shape Medialis = Stack(Axis.Y,
        (101, 876, 27, 8, 5, 90), (96, 848, 38, 17, 10, 100), (89, 800, 49, 37, 19, 95), (82, 740, 56, 46, 29, 92),
        (73, 680, 53, 50, 41, 60), (63, 622, 44, 54, 41, 45), (61, 578, 39, 48, 30, 35), (62, 555, 36, 39, 18, 35),
        (67, 540, 38, 24, 10, 35), (69, 528, 40, 11, 5, 35));

    /// <summary>All four, for what lies over or beside them.</summary>
    public static readonly Shape Mass = Union(Rectus, Lateralis, Medialis);

    /// <summary>The descending branch of the lateral circumflex femoral vessels, between the femur and the two vasti.</summary>
    private static readonly Shape DescendingBranch =
        LegBones.Bed((-7, 0, -1), 8.5, (117, 739, 28), (114, 680, 24), (112, 622, 21), (114, 553, 18));

    /// <summary>The profunda femoris vein, along the inner face of the vastus medialis.</summary>
    private static readonly Shape ProfundaVein = LegBones.FadingBed((-11, 0, -1), 12, (76, 843, 62), (75, 798, 55), (72, 749, 63),
        (68, 702, 59), (66, 675, 57), (63, 652, 44), (61, 630, 36), (58, 600, 27));

    /// <summary>The lateral circumflex femoral vein, which passes beneath the rectus.</summary>
    private static readonly Shape CircumflexVein = LegBones.Bed((0, 0, -9), 10.5, (83, 901, 64), (98, 908, 53), (106, 929, 47),
        (113, 940, 31));

    public static readonly Shape VastusIntermedius = Intermedius.Fleshy(0, 0.86).Against(LegBones.Thigh, DescendingBranch);

    public static readonly Shape RectusFemoris = Blend(3,
        Rectus.Fleshy(0.08, 0.77).Tendinous(Tube((113, 945, 61, 4), (120, 880, 68, 3), (123, 810, 81, 0.5)), fade: 4)
            .Against(Intermedius, LegBones.Thigh, Patella.Shape.Grown(-1), CircumflexVein),
        ReflectedHead());

    public static readonly Shape VastusLateralis = Blend(2,
        Slanted(Lateralis.Fleshy(0.05, 0.93, fade: 0.03), side: 1).Against(LegBones.Thigh, Intermedius, Rectus, DescendingBranch),
        Retinaculum(
            [(101, 548, 39), (104, 526, 37), (99, 506, 32), (93, 478, 28)],
            [(108, 556, 31), (107, 528, 31), (104, 508, 25), (99, 488, 24)]));

    /// <summary>It ends on the base and upper medial border of the patella.</summary>
    public static readonly Shape VastusMedialis =
        Slanted(Medialis.Fleshy(0, 0.96, fade: 0.025), side: -1).Against(LegBones.Thigh, Intermedius, Rectus, ProfundaVein);

    /// <summary>The fibres of a vastus wind forward round the thigh as they descend, and lie flattest just above the patella.</summary>
    private static Shape Slanted(Shape vastus, int side) => vastus.Grained(p =>
    {
        const float Girth = 40, Slope = 0.28f, FlatStretch = 60;
        var height = p.Y - Patella.Base.Y;
        var shaft = Patella.Base.Toward(Femur.GreaterTrochanter, height / 600);
        var round = Girth * MathF.Atan2(p.Z - shaft.Z + Girth / 2, side * (p.X - shaft.X));
        var across = round + Slope * height - FlatStretch / 2 * MathF.Exp(-height / FlatStretch);
        return new(new(across, across * 0.3f), 0);
    });

    /// <summary>The expansion of a vastus that passes beside the patella to the tibia.</summary>
    private static Shape Retinaculum(params Point[][] edges) =>
        Sheet([.. edges.Select(edge => edge[..^1].Append(LegBones.Shank.On(edge[^1], -0.5)).Select(Knot (p) => (p, 2.4)).ToArray())])
            .DrapedOver(LegBones.KneeWithLigaments, beneath: Femur.MedialEpicondyle.Toward(Femur.LateralEpicondyle, 0.5), gap: -0.5)
            .Tendon();

    /// <summary>The second tendon of the rectus, from the groove above the acetabulum.</summary>
    private static Shape ReflectedHead() =>
        Tube((LegBones.Pelvis.On((100, 970, 28)), 2.2), (104, 967, 41, 2.8), (109, 956, 50, 3.5)).Tendon();
}
