namespace Osvira.Body.Skeletal;

internal static class KneeJoint
{
    private static readonly Point Centre = (75, 510, 0);
    private static readonly Shape Bones = Union(Femur.Shape, Tibia.Shape);

    public static readonly Shape PatellarLigament = Sheet(
            [(70, 522, 40, 1), (73.5, 506, 37, 3.5), (75, 490, 33, 3.5), (77, 470, 32, 1)],
            [(85, 526, 44, 1), (85, 505, 39, 4.5), (84, 489, 35.5, 4.5), (83, 465, 34, 1)],
            [(99, 522, 40, 1), (95, 506, 37, 3.5), (92, 490, 33, 3.5), (89, 470, 32, 1)])
        .DrapedOver(Union(Patella.Shape, Tibia.Shape), beneath: Centre, gap: -0.7);

    /// <summary>An open C, broadest behind.</summary>
    public static readonly Shape MedialMeniscus = Meniscus((54, 511, -7), (22, 16, 38),
        (66, 509.5, 11, 2), (56, 510, 11, 3.5), (47, 509, 4, 4.2), (44.5, 506.5, -7, 4.6), (48, 505, -20, 5), (57, 504.5, -25.5, 5), (67, 505, -20, 2.5));

    /// <summary>Nearly a closed ring.</summary>
    public static readonly Shape LateralMeniscus = Meniscus((94, 515, 1), (24, 16, 29),
        (79, 510, 8, 2), (86, 511.5, 15, 4), (98, 512, 14, 4.8), (105.5, 511, 2, 5), (103, 509.5, -10, 5.2), (93, 509, -14, 4.8), (83, 509, -12, 2.2));

    public static readonly Shape AnteriorCruciate =
        Loft((1, 0, 0), (71, 507, 9, 10, 7), (73, 514, 1, 8, 6), (78, 523, -7, 7, 7), (84, 532, -13, 7, 10)).Beside(0, Bones);

    public static readonly Shape PosteriorCruciate =
        Loft((1, 0, 0), (79, 496, -22, 10, 6), (77, 506, -20, 9, 6.5), (72, 517, -15, 8, 7), (64, 528, -10, 8, 10)).Beside(0, Bones);

    public static readonly Shape MedialCollateral = Sheet(
            [(34, 538, 1, 1.2), (36, 518, 5, 2), (42, 502, 8, 2), (51, 485, 12, 2), (64, 472, 17, 1)],
            [(33, 540, -2, 1.2), (35, 518, -1, 2.4), (38, 502, 0, 2.4), (47, 486, 7, 2.2), (60, 470, 12, 1)],
            [(33, 538, -6, 1.2), (35, 518, -7, 2), (37, 502, -8, 2), (44, 486, 1, 2), (56, 471, 7, 1)])
        .DrapedOver(Union(Bones, MedialMeniscus), beneath: Centre, gap: -0.6);

    /// <summary>A cord that stands clear of the meniscus.</summary>
    public static readonly Shape FibularCollateral =
        Loft((0, 0, 1), (112, 540, -9, 8, 3), (114.5, 527, -10.5, 5.5, 3), (117, 513, -11, 5, 3), (119, 500, -10, 5.5, 3), (119, 486, -9, 8, 3.5));

    /// <summary>A curved wedge: the rim, dished above so that it thins toward the middle, and pressed between the bones.</summary>
    private static Shape Meniscus(Point dishCentre, Point dishSize, params Knot[] rim) =>
        Tube(rim).Carve(1, Ellipsoid(dishCentre, dishSize)).Beside(0.1, Bones);
}
