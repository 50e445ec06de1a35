using Osvira.Body.Skeletal;

namespace Osvira.Body.Urogenital;

internal static class FemaleOrgans
{
    private const int FimbriaCount = 9;

    private static readonly Point Isthmus = (0, 950, 10);
    /// <summary>Square to the narrow waist where the cervix becomes the body.</summary>
    private static readonly Point IsthmusUp = (0, 0.6, 0.8);
    private static readonly Point ExternalOs = (0, 930, -1);
    private static readonly Point UterineHorn = (20, 958, 46);
    private static readonly Point Infundibulum = (43, 957, 8);

    /// <summary>A flattened pear, tipped forward over the bladder.</summary>
    public static readonly Shape Uterus = Blend(6,
        Loft((1, 0, 0), (Isthmus, 20, 17), (0, 954.5, 19, 25, 20), (0, 957, 31, 35, 24), (0, 957.5, 42, 41, 25)),
        Ellipsoid((0, 957.5, 45), (42, 24, 26)),
        BothSides(Tube((10, 958, 44, 7), (UterineHorn, 3))))
        .Within(1, Beyond(Isthmus, IsthmusUp));

    public static readonly Shape Cervix = Tube((Isthmus + (0, 0, 1), 8.8), (0, 944, 4, 9.3), (ExternalOs + (0, 6, 1.5), 8.3))
        .Scaled((1.15, 1, 1))
        .Within(1, Beyond(Isthmus, IsthmusUp * -1))
        .Carve(1.5, Ellipsoid(ExternalOs - (0, 2, 0), (8, 9, 3)));

    /// <summary>Flattened from front to back; its vault cups the cervix, and it opens below into the vestibule.</summary>
    public static readonly Shape Vagina = Loft((1, 0, 0),
            (0, 939, 0.5, 26, 22), (0, 930, 0, 27, 20), (0, 916, 5, 24, 14), (0, 901, 11, 20, 13), (0, 887, 15, 17, 15),
            (0, 874, 18, 15, 20))
        .Carve(1.5, Cervix, Loft((1, 0, 0), (0, 934, 0, 19, 13), (0, 916, 5, 17, 5), (0, 895, 13, 12, 5), (0, 870, 19, 8, 14)));

    /// <summary>A narrow isthmus, then the ampulla, which arches round the ovary.</summary>
    public static readonly Shape UterineTube = Tube(
        (UterineHorn, 2.4), (29, 960, 46, 2), (38, 963, 41, 2.3), (45, 963, 32, 3.1), (47, 965, 22, 3.7), (48, 963, 12, 3.6),
        (Infundibulum, 3.4));

    /// <summary>An almond, tied to the uterus by its ligament.</summary>
    public static readonly Shape Ovary = Blend(3,
        Ellipsoid((35, 952, 24), (14, 15, 27)).Turned(Axis.Y, -20).Rippled(0.55, 5),
        Tube((31, 953, 34, 2), (25, 954, 39, 1.5), (17, 955, 41, 1.6)));

    /// <summary>The fringe of the infundibulum, one finger of which reaches the ovary.</summary>
    public static readonly Shape Fimbriae = Blend(1.2, Enumerable.Range(0, FimbriaCount).Select(Fimbria))
        .Placed(Infundibulum, y: (-0.6, -0.75, 0.3), z: (0, 0, 1))
        .Carve(1, Ovary);

    /// <summary>The crura meet under the symphysis as the body, which bends down to the glans.</summary>
    public static readonly Shape Clitoris = Blend(1.5,
        BothSides(Tube((27, 886, 6, 1.8), (18, 890, 25, 4), (9, 895, 45, 3.8), (2.4, 898, 61, 3.2), (2, 895, 69, 3),
            (1, 888, 71, 2.4))
            .Carve(1, HipBone.Shape)),
        Ellipsoid((0, 885, 71), (6.5, 8, 6.5)));

    public static readonly Shape VestibularBulb =
        Tube((14, 880, 10, 5), (14, 881, 22, 6), (10.5, 883, 38, 4.4), (5, 886, 53, 2.4), (1.5, 888, 66, 1.4)).Rippled(0.3, 4);

    /// <summary>Two folds that meet in a hood over the clitoris, enclose the vestibule and meet again behind it.</summary>
    public static readonly Shape LabiaMinora = BothSides(blend: 1.5, shape: Sheet(
        [(0, 891, 76, 2.4), (4.5, 885, 67, 2.4), (6, 880, 48, 3), (9, 877, 24, 3), (7, 876, 9, 3), (0, 876, 3, 2.6)],
        [(0, 889, 77, 2.2), (4.5, 880, 68, 2.4), (6.5, 872, 49, 3), (9, 870, 25, 3), (6.5, 872, 9, 2.8), (0, 873.5, 2, 2.4)],
        [(0, 887, 77, 2), (3.5, 877, 68, 2), (8, 865, 49, 2.2), (10.5, 864, 27, 2.2), (6, 869, 9, 2.2), (0, 871, 2, 2)]));

    /// <summary>One finger of the fringe, which flares from the origin along y.</summary>
    private static Shape Fimbria(int index)
    {
        var length = 9.5 + 1.5 * (index % 3);
        return Tube((2, 0, 0, 1.8), (3.8, 4.5, 0, 1.4), (6.5, length - 2, 0.8, 1.1), (8, length, 0, 0.8))
            .Turned(Axis.Y, 360.0 * index / FimbriaCount, about: (0, 0, 0));
    }
}
