using Osvira.Body.Skeletal;
using static Osvira.Body.Muscular.LegBones;

namespace Osvira.Body.Muscular;

/// <summary>The extensors between the tibia and the fibula, and the peronei outside them.</summary>
internal static class Shin
{
    private static readonly Shape TibialBelly = Stack(Axis.Y,
        (105, 488, 14, 16, 10, -70), (104, 452, 16, 29, 22, -50), (102, 415, 15, 38, 26, -42), (102, 380, 13, 37, 25, -42),
        (101, 345, 11, 34, 23, -45), (99, 310, 8, 29, 19, -55), (96, 275, 4, 23, 15, -70), (92, 240, 4, 16, 10, -80),
        (86, 208, 8, 7, 7, -80));

    private static readonly Shape DigitalBelly = Stack(Axis.Y,
        (110, 490, 5, 7, 11), (112, 452, -1, 14, 20), (113, 412, -5, 19, 18), (115, 373, -6, 15, 17), (114, 335, -9, 13, 20),
        (111.5, 297, -10, 11, 20), (108, 258, -10, 9, 16), (101, 220, -5, 7, 10), (95, 190, 5, 6, 6));

    private static readonly Shape HallucalBelly = Stack(Axis.Y,
        (105, 360, -6, 5, 5), (105, 331, -6, 8, 8), (102, 295, -7, 10, 9), (99, 258, -8, 9, 9), (96, 230, -6, 8, 10),
        (92, 205, 1, 6, 8), (87, 187, 11, 4.5, 4.5));

    private static readonly Shape LongPeroneal = Stack(Axis.Y,
        (119, 482, -12, 9, 17), (119, 444, -16, 17, 25), (119, 408, -18, 23, 30), (118, 372, -21, 22, 28), (116, 336, -23, 19, 23),
        (113, 300, -26, 14, 18, -25), (110, 264, -28, 9, 14, -25), (106, 228, -30, 6, 8));

    private static readonly Shape ShortPeroneal = Stack(Axis.Y,
        (110, 335, -20, 6, 6), (108, 300, -23, 8, 11, -30), (105, 265, -25, 11, 18, -35), (101, 240, -27, 12, 20, -40),
        (97, 218, -29, 11, 19, -50), (94, 197, -30, 9, 14, -55), (91, 172, -30, 6, 7));

    /// <summary>Where the long extensor parts into four tendons, in front of the ankle.</summary>
    private static readonly Point ExtensorFork = (94, 169, 14);

    public static readonly Shape PeronealMass = Union(LongPeroneal, ShortPeroneal);

    /// <summary>The deep fibular nerve and the anterior tibial vessels, on the interosseous membrane behind the tibialis anterior.</summary>
    private static readonly Shape AnteriorTibialBed =
        Bed((0, 0, -6), 6.5, (103, 430, 0), (102, 400, -1), (98, 330, -2), (94, 260, 0), (92, 225, 2), (88, 200, 7));

    /// <summary>The anterior tibial artery, on the membrane beside the tibia, which the muscle's inner face stands off.</summary>
    private static readonly Shape AnteriorTibialArteryBed =
        FadingBed((-2.5, 0, 0), 6.2, (102, 445, -4), (104.5, 430, -1), (97, 407, 9), (95, 380, 14), (93, 314, 13), (91, 267, 9),
            (88, 245, 10));

    /// <summary>The anterior tibial veins, in the cleft between the tibialis anterior and the long extensors.</summary>
    private static readonly Shape AnteriorTibialVeinCleft =
        Bed((2, 0, -3), 5, (102, 400, 6), (98, 370, 9), (97, 318, 6), (94, 263, 1), (91, 235, 3));

    /// <summary>
    /// The artery and its veins together, as they run side by side: what lies between the artery's bed and the veins' cleft
    /// goes too, where it would be left a thin strand between two grooves.
    /// </summary>
    private static readonly Shape AnteriorTibialBundle = Sheet(
        [(104, 400, 3, 5), (100, 370, 6, 5), (99, 318, 3, 5), (96, 263, -2, 5), (93, 240, 0, 3)],
        [(94, 400, 10.3, 6.2), (92.2, 370, 13.8, 6.2), (90.6, 318, 13.1, 6.2), (88.1, 263, 9.2, 6.2), (86, 245, 10, 3)]);

    /// <summary>The superficial fibular nerve, in the septum between the long extensor and the peronei.</summary>
    private static readonly Shape SeptalNerveBed =
        Bed((5, 0, -5), 7.5, (121, 466, -16), (117, 440, -9), (115, 420, -10), (115, 360, -11), (113, 300, -12), (108, 255, -12), (104, 212, -9));

    /// <summary>
    /// Where the nerve leaves the neck of the fibula, its bed in the long peroneal is opened inward onto the bone, so that
    /// the muscle lies over it in a groove and does not close round it.
    /// </summary>
    private static readonly Shape SeptalNerveOnFibula = Union(new[] { -5, -15 }.Select(inward =>
        Bed((inward, 0, -5), 7.5, (121, 466, -16), (117, 440, -9), (115, 420, -10))));

    public static readonly Shape TibialisAnterior = Blend(2,
        TibialBelly.Fleshy(0, 0.82).Against(Shank, AnteriorTibialBed, AnteriorTibialVeinCleft, AnteriorTibialArteryBed, AnteriorTibialBundle),
        AnkleTendon((88.5, 218, 6.5, 2.9), (81, 188, 13, 3), (72, 163, 21, 2.9), (64, 146, 38, 2.8), (Foot.On((58, 125, 52)), 2.8)));

    public static readonly Shape ExtensorHallucisLongus = Blend(1.5,
        HallucalBelly.Fleshy(0, 0.85).Against(Shank, TibialBelly),
        AnkleTendon([(88, 193, 9, 2.1), (82, 169, 21, 2), (77, 152, 46, 1.9),
            (72, 131, 80, 1.8), .. Toes.Extensor(Toes.Great, 1.8)]));

    public static readonly Shape ExtensorDigitorumLongus = Blend(1.5,
        DigitalBelly.Fleshy(0, 0.86).Against(Shank, TibialBelly, HallucalBelly, SeptalNerveBed),
        AnkleTendon((96, 196, 3, 2.8), (ExtensorFork, 2.7)),
        Union(Toes.Lesser.Select(ToeExtensor)));

    /// <summary>Its tendon turns behind the lateral malleolus, then under the cuboid and across the sole to the first metatarsal.</summary>
    public static readonly Shape PeroneusLongus = Blend(2,
        LongPeroneal.Fleshy(0, 0.8, fade: 0.08).Against(Shank, DigitalBelly, ShortPeroneal, SeptalNerveBed, SeptalNerveOnFibula),
        AnkleTendon((107, 238, -30, 2.8), (102, 195, -34, 2.3), (99, 155, -35, 2.2), (101, 136, -30, 2.2), (102, 125, -21, 2.2),
            (100, 114, -6, 2.2), (104, 108, 14, 2.2), (99, 108, 28, 2.2), (87, 113, 38, 2), (Foot.On((77, 116, 54)), 2)));

    public static readonly Shape PeroneusBrevis = Blend(2,
        ShortPeroneal.Fleshy(0, 0.9).Against(Shank),
        AnkleTendon((92, 182, -30, 2.4), (90, 155, -30, 2.1), (92, 138, -26, 2), (98, 128, -16, 2), (101, 119, -2, 2),
            (Forefoot.FifthMetatarsalTuberosity + (0, 3, -2), 2.4)));

    /// <summary>One of the four tendons, which cross over the short extensors.</summary>
    private static Shape ToeExtensor(Forefoot.Ray ray)
    {
        var overInstep = ray.Base.Centre.Toward(ExtensorFork, 0.25) + (3, 9, 9);
        return Tube([(ExtensorFork, 1.9), (overInstep, 1.5), (ray.Shaft.Centre + (1, 10, 5), 1.4), .. Toes.Extensor(ray, 1.3)])
            .Avoiding(Union(Foot, FootMuscles.ExtensorHallucisBrevis, FootMuscles.ExtensorDigitorumBrevis), gap: 0)
            .Tendon();
    }
}
