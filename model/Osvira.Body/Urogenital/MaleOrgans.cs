namespace Osvira.Body.Urogenital;

internal static class MaleOrgans
{
    private static readonly Point EpididymalTail = (20, 811, 76);
    private static readonly Point DuctJunction = (6, 913, -2);

    public static readonly Shape Testis = Ellipsoid((21, 821, 86), (21, 30, 23));

    /// <summary>Its head caps the testis; its body runs down the back to the tail.</summary>
    public static readonly Shape Epididymis = Tube(
            (21, 837, 89, 4), (21.5, 837.5, 84, 4.5), (22, 832, 77.5, 3.4), (22.5, 822, 74, 2.4), (EpididymalTail, 3))
        .Rippled(0.35, 2.5);

    /// <summary>Up the spermatic cord, through the inguinal canal, then back over the ureter to its ampulla behind the bladder.</summary>
    public static readonly Shape VasDeferens = Tube(
        (EpididymalTail, 1.7), (17.5, 815, 73, 1.5), (19, 840, 75.5, 1.5), (19, 875, 76, 1.5), (19, 905, 82, 1.5),
        (22, 929, 87, 1.5), (38, 942, 83, 1.5), (54, 960, 75, 1.5), (51, 970, 69, 1.5), (44, 970, 52, 1.5), (43, 966, 28, 1.5),
        (36, 963, 6, 1.5), (22, 955, -6, 1.5), (11, 941, -12, 2.2), (6, 926, -9, 3), (DuctJunction, 1.6));

    /// <summary>A coiled, sacculated pouch on the back of the bladder.</summary>
    public static readonly Shape SeminalVesicle = Blend(1.5,
            Tube((DuctJunction, 2), (14, 918, -6, 4), (21, 926, -9, 4.8), (30, 934, -7, 4.8)),
            Sphere((19, 919, -5), 4), Sphere((25, 924, -7), 4.2), Sphere((31, 929, -5), 4),
            Sphere((16, 926, -10), 3.8), Sphere((22, 932, -10), 4))
        .Rippled(0.5, 4);

    public static readonly Shape EjaculatoryDuct = Tube((8, 917, -5, 1.3), (DuctJunction, 1.7), (3, 908, 5, 1.3), (1, 903, 13, 1.1));

    public static readonly Shape Prostate = Stack(Axis.Y,
            (0, 912, 13, 20, 20), (0, 908, 14, 32, 30), (0, 903, 15, 36, 33), (0, 897, 15, 32, 28), (0, 892, 14, 23, 19),
            (0, 889.5, 14, 12, 10))
        .Carve(3, Tube((0, 912, -1, 2.5), (0, 902, -3, 2.5), (0, 892, 3, 1.5)))
        .Beside(0.1, UrinaryTract.MaleBladder)
        .Rippled(0.3, 6);

    public static readonly Shape BulbourethralGland =
        Blend(1.5, Sphere((6.5, 887.5, 9), 3.3).Rippled(0.3, 2.5), Tube((6, 887, 10, 1), (4, 884, 19, 0.9), (1, 881, 29, 0.9)));

    public static readonly Shape Glans = Loft((1, 0, 0),
            (0, 851, 124, 24, 21), (0, 848, 123.5, 31, 27), (0, 841, 122, 28, 23), (0, 833, 120.5, 22, 18), (0, 827, 119.5, 13, 11),
            (0, 825, 119, 6, 5))
        .Carve(1, Ellipsoid((0, 824, 119), (2, 7, 7)), Tube((0, 853, 109, 4), (0, 838, 109.5, 1.2)));

    /// <summary>Its bulb lies between the crura, and its body in the groove under the corpora cavernosa.</summary>
    public static readonly Shape CorpusSpongiosum = Blend(4,
        Ellipsoid((0, 878.5, 23), (20, 16, 32)),
        Tube((0, 879, 28, 8), (0, 883, 46, 7), (0, 889, 64, 5.6), (0, 892, 81, 5), (0, 885, 98, 5), (0, 868, 110, 5),
            (0, 846, 116, 4.8)));

    /// <summary>Each begins as a crus on the ischiopubic ramus and joins its fellow under the symphysis.</summary>
    public static readonly Shape CorporaCavernosa = BothSides(blend: 2, shape: Tube(
            (30, 884, -1, 3), (17, 888, 20, 6.5), (10, 893, 42, 7.5), (6.5, 899, 63, 8), (5.5, 900, 84, 7.8), (5, 890, 104, 7.5),
            (4.6, 872, 117, 7), (4, 854, 122, 6.8), (3, 844, 123, 5)))
        .Beside(0.1, CorpusSpongiosum);
}
