using Osvira.Body.Skeletal;

namespace Osvira.Body.Urogenital;

internal static class MaleOrgans
{
    private static readonly Point EpididymalTail = (20.5, 816, 76);
    private static readonly Point DuctJunction = (6.5, 914, -0.5);

    public static readonly Shape Testis = Ellipsoid((21, 821, 86), (21, 30, 23));

    /// <summary>Its head caps the testis; its body runs down the back to the tail.</summary>
    public static readonly Shape Epididymis = Tube(
            (21, 837, 89.5, 3.6), (21.5, 837.5, 84, 4.3), (21.5, 832, 78.5, 3.6), (21.5, 823, 75.5, 2), (EpididymalTail, 2.2))
        .Rippled(0.35, 2.5)
        .Carve(1, Testis);

    /// <summary>
    /// Up the cord, through the inguinal canal, then over the ureter to its ampulla behind the bladder. Its one tight bend
    /// is the hook round the inferior epigastric vessels at the deep ring; out of the cord into the canal and down over
    /// the pelvic brim it turns in wide curves, through knots close enough together that the curves stay round.
    /// </summary>
    public static readonly Shape VasDeferens = Tube(
        (EpididymalTail, 1.6), (18.5, 821, 75, 1.5), (20, 842, 75.5, 1.5), (19, 875, 76, 1.5), (20, 905, 81.5, 1.5),
        (20.2, 913, 83.4, 1.5), (21.3, 920.5, 84.9, 1.5), (23.6, 927, 85.8, 1.5), (27.3, 932.5, 85.7, 1.5),
        (32.3, 937.5, 84.4, 1.5), (38.5, 943, 82.3, 1.5), (44.8, 949.5, 79.3, 1.5), (49.3, 956, 76, 1.5),
        (51.5, 962, 71.8, 1.5), (51.8, 966.5, 65.5, 1.5), (50.2, 969.3, 58.5, 1.5), (47.4, 970.2, 51, 1.5),
        (44.2, 969.2, 43, 1.5), (42, 967.6, 34, 1.5), (39.5, 966.5, 25, 1.5), (36, 965.5, 16.5, 1.5), (31.5, 964, 9, 1.5),
        (26.5, 960.5, 2.5, 1.5), (21, 953, -6.5, 1.5), (15, 940, -12, 1.8), (8, 927, -11, 2.6), (DuctJunction, 1.5));

    /// <summary>A coiled, sacculated pouch on the back of the bladder.</summary>
    public static readonly Shape SeminalVesicle = Blend(1.5,
            Tube((5, 911, 1, 1.8), (11, 916, -4, 3.4), (17, 922, -8.5, 3.6), (23, 929, -10, 3.4), (31, 935, -7, 3.6)),
            Sphere((16, 916.5, -5), 3), Sphere((22.5, 921.5, -8), 3.4), Sphere((28, 927, -9), 3.4), Sphere((32, 931, -7), 3.2),
            Sphere((11, 921, -8), 3), Sphere((15, 926, -10.5), 3), Sphere((21, 932, -10.5), 3.2))
        .Rippled(0.4, 4);

    public static readonly Shape EjaculatoryDuct =
        Tube((7, 917, -4.5, 1.2), (DuctJunction, 1.5), (3.5, 909, 6.5, 1.3), (1, 904, 12, 1.1));

    public static readonly Shape Prostate = Stack(Axis.Y,
            (0, 912, 13, 20, 20), (0, 908, 14, 32, 30), (0, 903, 15, 36, 33), (0, 897, 15, 32, 28), (0, 892, 14, 23, 19),
            (0, 889.5, 14, 12, 10))
        .Carve(3, Tube((0, 912, -1, 2.5), (0, 902, -3, 2.5), (0, 892, 3, 1.5)))
        .Beside(0.1, UrinaryTract.MaleBladder)
        .Rippled(0.3, 6);

    /// <summary>A cap over the ends of the corpora cavernosa, whose corona slopes down to the frenulum.</summary>
    public static readonly Shape Glans = Tube((0, 848, 124.5, 13), (0, 834, 121, 9.3)).Scaled((1.2, 1, 1))
        .Within(4, Beyond((0, 851, 124), (0, -1, 0.5)))
        .Carve(1, Ellipsoid((0, 824, 119), (2, 7, 7)), Ellipsoid((0, 850, 122), (19, 22, 13)));

    /// <summary>Its bulb lies between the crura, and its body in the groove under the corpora cavernosa.</summary>
    public static readonly Shape CorpusSpongiosum = Blend(4,
        Ellipsoid((0, 878.5, 23), (20, 16, 32)),
        Tube((0, 880, 28, 8), (0, 883.5, 46, 7), (0, 889, 64, 5.6), (0, 892, 81, 5), (0, 885, 98, 5), (0, 868, 110, 5),
            (0, 846, 116, 4.8)));

    /// <summary>Above the bulb, whose urethra its duct enters.</summary>
    public static readonly Shape BulbourethralGland =
        Blend(1.5, Sphere((6.5, 887.5, 9), 3.3).Rippled(0.3, 2.5), Tube((6, 887, 10, 1), (4, 884, 19, 0.9), (1, 881, 29, 0.9)))
        .Carve(1, CorpusSpongiosum);

    /// <summary>Each begins as a crus on the ischiopubic ramus and joins its fellow under the symphysis.</summary>
    public static readonly Shape CorporaCavernosa = BothSides(blend: 3, shape: Tube(
            (30, 884, -1, 3.2), (20, 886.5, 14, 6.2), (12.5, 890, 29, 7.2), (9.5, 893, 43, 7.6), (6.5, 899, 63, 8),
            (5, 900, 84, 7.8),
            (4.6, 891, 104, 7.5), (4.4, 873, 118, 7.2), (3.8, 854, 123, 6.8), (2.5, 840, 122, 5))
            .Carve(1.5, HipBone.Shape))
        .Beside(0.1, CorpusSpongiosum);
}
