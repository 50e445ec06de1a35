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
        (HipBone.AnteriorInferiorSpine + (2, 2, 0), 9, 9), (109, 960, 52, 18, 15), (117, 930, 49, 38, 23), (120, 885, 51, 60, 32, -15),
        (122, 835, 58, 68, 40, -20), (121, 785, 65, 62, 37, -20), (117, 735, 69, 50, 30, -12), (109, 680, 68, 36, 22, -8),
        (100, 627, 61, 28, 15), (91, 580, 52, 24, 9), (86, 552, 45.5, 26, 8), (84.5, 533, 46, 30, 6), (84.5, 526, 45.5, 24, 4));

    private static readonly Shape Lateralis = Stack(Axis.Y,
        (132, 906, 24, 24, 14, -50), (135, 885, 20, 20, 30), (135, 850, 19, 42, 28, 55), (134, 800, 22, 62, 44, 48),
        (131, 740, 27, 80, 53, 52), (128, 680, 29, 80, 50, 55), (121, 620, 31, 63, 39, 68), (113, 575, 32, 42, 22, 100),
        (104, 550, 37, 23, 9, 130), (99, 530, 41, 13, 5, 140));

    private static readonly Shape Medialis = Stack(Axis.Y,
        (101, 876, 27, 8, 5, 90), (97, 848, 36, 20, 10, 90), (89, 800, 48, 39, 21, 95), (80, 740, 54, 50, 33, 85),
        (73, 680, 52, 54, 42, 60), (64, 622, 43, 56, 44, 45), (61, 578, 38, 50, 33, 35), (62, 555, 36, 40, 20, 35),
        (67, 540, 38, 24, 10, 35), (69, 528, 40, 11, 5, 35));

    /// <summary>All four, for what lies over or beside them.</summary>
    public static readonly Shape Mass = Union(Rectus, Lateralis, Medialis);

    public static readonly Shape VastusIntermedius = Intermedius.Fleshy(0, 0.86).Against(LegBones.Thigh);

    public static readonly Shape RectusFemoris = Blend(3,
        Rectus.Fleshy(0.08, 0.79).Against(Intermedius, LegBones.Thigh), ReflectedHead());

    public static readonly Shape VastusLateralis =
        Lateralis.Fleshy(0.05, 0.93, fade: 0.03).Against(LegBones.Thigh, Intermedius, Rectus);

    public static readonly Shape VastusMedialis = Medialis.Fleshy(0, 0.96, fade: 0.025).Against(LegBones.Thigh, Intermedius, Rectus);

    /// <summary>The second tendon of the rectus, from the groove above the acetabulum.</summary>
    private static Shape ReflectedHead() => Tube((LegBones.Pelvis.On((100, 970, 28)), 2.2), (104, 967, 41, 2.8), (109, 956, 50, 3.5)).Tendon();
}
