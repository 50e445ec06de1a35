using Osvira.Body.Skeletal;
using static Osvira.Body.Muscular.LegBones;

namespace Osvira.Body.Muscular;

/// <summary>The three muscles on the back of the tibia and fibula, whose tendons pass behind the medial malleolus into the sole.</summary>
internal static class DeepCalf
{
    /// <summary>Where the long flexor of the toes parts into four tendons, in the middle of the sole.</summary>
    public static readonly Point FlexorFork = (84, 108, 34);

    private static readonly Shape TibialBelly = Stack(Axis.Y,
        (96, 464, -5, 7, 7), (92, 430, -9, 22, 14, -15), (92, 395, -7, 27, 20, -25), (92, 360, -7, 27, 18, -35),
        (92, 328, -7, 24, 14, -35), (87, 295, -9, 19, 9, -30), (81, 262, -12, 15, 9), (73, 230, -17, 12, 7), (64, 200, -21, 7, 5));

    private static readonly Shape DigitalBelly = Stack(Axis.Y,
        (77, 424, -5, 6, 5), (75, 390, -4, 13, 10), (75, 355, -3, 18, 12), (74, 322, -5, 20, 15), (71, 290, -8, 22, 15),
        (68, 260, -13, 23, 14), (63, 229, -18, 21, 11, -15), (57, 198, -23, 11, 8, -20), (54, 182, -25, 5, 5));

    private static readonly Shape HallucalBelly = Stack(Axis.Y,
        (104, 388, -21, 8, 7), (102, 359, -20, 17, 13), (99, 330, -19, 21, 17), (95, 300, -20, 24, 21), (91, 272, -21, 24, 22),
        (87, 243, -22, 22, 24), (82, 215, -24, 23, 17), (75, 188, -28, 18, 9), (68, 168, -32, 7, 6));

    public static readonly Shape Mass = Union(TibialBelly, DigitalBelly, HallucalBelly);

    /// <summary>The fibular vessels, in a channel along the fibular origin of the long flexor of the great toe.</summary>
    private static readonly Shape FibularChannel =
        FadingBed((2, 0, 3), 7, (100, 392, -20.5), (100, 355, -19.3), (97, 290, -17.8), (94.7, 230, -20), (89, 190, -27.5),
            (88, 172, -31));

    /// <summary>The tendons of the long flexor, from the second toe outward.</summary>
    public static readonly Tube[] DigitalTendons = [.. Toes.Lesser.Select(ray => Tube(
        [(FlexorFork, 1.8), (FlexorFork.Toward(ray.Head.Centre - (3, 7, 0), 0.5), 1.4), .. Toes.Flexor(ray, 1.3)]))];

    public static readonly Shape TibialisPosterior = Blend(2,
        TibialBelly.Fleshy(0, 0.85).Against(Shank),
        AnkleTendon((66, 208, -20, 2.6), (55, 180, -21, 2.6), (50, 158, -18, 2.6), (51, 143, -4, 2.6), (53, 135, 14, 2.8),
            (Midfoot.NavicularTuberosity + (-2, -3, 0), 3.4), (Foot.On((64, 119, 38)), 2)),
        AnkleTendon((54, 134, 14, 2), (68, 126, 25, 1.7), (Foot.On((86, 120, 44)), 1.5)));

    public static readonly Shape FlexorDigitorumLongus = Blend(1.5,
        DigitalBelly.Fleshy(0, 0.9).Against(Shank, TibialBelly),
        AnkleTendon((55, 188, -24, 2.4), (49, 162, -25, 2.2), (50, 138, -21, 2.2), (58, 123, -4, 2.2), (73, 113, 16, 2.2),
            (FlexorFork, 2.4)),
        Blend(1.5, DigitalTendons).Tendon());

    /// <summary>Its tendon runs under the sustentaculum and between the two sesamoids.</summary>
    /// <summary>The tibial nerve, which runs down the back of the long flexor of the great toe near its medial edge.</summary>
    public static readonly Point[] TibialNerveCourse = [(90, 460, -28), (95, 400, -18), (85, 330, -22), (81, 260, -27), (72, 200, -28), (57, 160, -28)];

    /// <summary>Its bed in the long flexor opens to the back, so that the groove never closes over it.</summary>
    private static readonly Shape TibialNerveBed = FadingBed((-2.5, 0, -1.5), 4, TibialNerveCourse);

    public static readonly Shape FlexorHallucisLongus = Blend(2,
        HallucalBelly.Fleshy(0, 0.93).Against(Shank, TibialBelly, DigitalBelly, FibularChannel, TibialNerveBed),
        AnkleTendon([
            (70, 176, -31, 2.6), (64, 152, -32, 2.3), (60, 136, -26, 2.2), (Hindfoot.Sustentaculum + (3, -9, 0), 2.2),
            (69, 119, 22, 2.1), (71, 109, 62, 2), .. Toes.Flexor(Toes.Great, 1.9)]));
}
