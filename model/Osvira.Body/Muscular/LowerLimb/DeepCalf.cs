using Osvira.Body.Skeletal;
using static Osvira.Body.Muscular.LegBones;

namespace Osvira.Body.Muscular;

/// <summary>The three muscles on the back of the tibia and fibula, whose tendons pass behind the medial malleolus into the sole.</summary>
internal static class DeepCalf
{
    /// <summary>Where the long flexor of the toes parts into four tendons, in the middle of the sole.</summary>
    public static readonly Point FlexorFork = (84, 108, 34);

    private static readonly Shape TibialBelly = Stack(Axis.Y,
        (96, 464, -5, 7, 7), (92, 430, -9, 22, 14, -15), (92, 395, -7, 27, 20, -25), (93, 360, -6, 26, 21, -25), (92, 328, -7, 23, 17, -25),
        (87, 295, -9, 18, 11, -20), (81, 262, -13, 15, 9), (73, 230, -17, 12, 7), (64, 200, -21, 7, 5));

    private static readonly Shape DigitalBelly = Stack(Axis.Y,
        (77, 424, -5, 6, 5), (75, 390, -4, 13, 10), (75, 355, -4, 18, 13), (73, 322, -6, 20, 16), (71, 290, -9, 22, 16),
        (68, 260, -14, 23, 15), (63, 229, -19, 20, 12, -15), (57, 198, -23, 11, 8, -20), (54, 182, -25, 5, 5));

    private static readonly Shape HallucalBelly = Stack(Axis.Y,
        (104, 388, -22, 8, 7), (101, 359, -22, 17, 13), (98, 330, -21, 21, 17), (94, 300, -21, 24, 21), (90, 272, -21, 24, 22),
        (86, 243, -22, 23, 24), (81, 215, -25, 22, 18), (74, 188, -29, 17, 10), (68, 168, -32, 7, 6));

    public static readonly Shape Mass = Union(TibialBelly, DigitalBelly, HallucalBelly);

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
        AnkleTendon((55, 188, -24, 2.4), (51, 162, -25, 2.2), (51, 138, -20, 2.2), (58, 123, -4, 2.2), (73, 113, 16, 2.2), (FlexorFork, 2.4)),
        Union(DigitalTendons).Tendon());

    /// <summary>Its tendon runs under the sustentaculum and between the two sesamoids.</summary>
    public static readonly Shape FlexorHallucisLongus = Blend(2,
        HallucalBelly.Fleshy(0, 0.93).Against(Shank, TibialBelly, DigitalBelly),
        AnkleTendon([
            (70, 176, -31, 2.6), (64, 152, -32, 2.3), (60, 136, -26, 2.2), (Hindfoot.Sustentaculum + (3, -9, 0), 2.2), (69, 117, 22, 2.1),
            (71, 106, 62, 2), .. Toes.Flexor(Toes.Great, 1.9)]));
}
