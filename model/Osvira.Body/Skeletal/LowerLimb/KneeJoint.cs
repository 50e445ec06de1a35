namespace Osvira.Body.Skeletal;

internal static class KneeJoint
{
    private static readonly Shape Bones = Union(Femur.Shape, Tibia.Shape);

    /// <summary>From the apex of the patella and its margins beside it, leaving the bone's front bare above.</summary>
    public static readonly Shape PatellarLigament = FibrousBand.Across(Union(Patella.Shape, Tibia.Shape), thickness: 4,
        [(73, 513, 39), (74, 500, 36), (75.5, 486, 33.5), (76, 468, 32)],
        [(85, 513, 41), (85, 500, 38.5), (84, 485, 36), (83.5, 462, 35)],
        [(97, 513, 39), (94, 500, 36), (92, 486, 33.5), (91, 468, 32)]);

    /// <summary>An open C, broadest behind.</summary>
    public static readonly Shape MedialMeniscus = Meniscus((54, 511, -7), (22, 16, 38),
        (66, 509.5, 11, 2), (56, 510, 11, 3.5), (47, 509, 4, 4.2), (44.5, 506.5, -7, 4.6), (48, 505, -20, 5),
        (57, 504.5, -25.5, 5), (67, 505, -20, 2.5));

    /// <summary>Nearly a closed ring.</summary>
    public static readonly Shape LateralMeniscus = Meniscus((94, 515, 1), (24, 16, 29),
        (79, 510, 8, 2), (86, 511.5, 15, 4), (98, 512, 14, 4.8), (105.5, 511, 2, 5), (103, 509.5, -10, 5.2),
        (93, 509, -14, 4.8), (83, 509, -12, 2.2));

    /// <summary>
    /// A flat band, broad across the front of the tibia's intercondylar area, that turns a quarter round as it climbs
    /// to lie flat on the inner face of the lateral condyle.
    /// </summary>
    public static readonly Shape AnteriorCruciate = Stack(Axis.Y,
            (72, 507, 5, 11, 4.5, 0), (73.5, 513, -1, 10.5, 4.5, 22), (77, 520, -7, 10, 4.5, 45), (80.5, 527, -10.5, 10.5, 4.5, 68),
            (82.5, 534, -12, 11, 4, 90))
        .Beside(0, Bones);

    public static readonly Shape PosteriorCruciate =
        Loft((1, 0, 0), (79, 496, -23, 9, 5), (78.5, 505, -20.5, 7.5, 6), (74, 517, -14.5, 7, 6), (61, 529, -11, 7, 10))
            .Beside(0, Bones);

    public static readonly Shape MedialCollateral = FibrousBand.Across(Union(Bones, MedialMeniscus), thickness: 2.2,
        [(33, 538, 2), (36, 518, 5), (42, 502, 8), (51, 486, 13), (64, 471, 18)],
        [(32, 540, -2), (35, 518, -1), (38, 502, 0), (47, 486, 7), (59, 470, 12)],
        [(32, 538, -6), (35, 518, -7), (37, 502, -7), (44, 486, 1), (55, 471, 7)]);

    /// <summary>A round cord from the lateral epicondyle to the head of the fibula, which stands clear of the meniscus.</summary>
    public static readonly Shape FibularCollateral = Tube((111.5, 541, -7, 2.6), (115.5, 527, -10, 2.3), (118, 513, -11, 2.2),
        (120, 499, -10, 2.3), (120.5, 488, -9, 2.6));

    /// <summary>A curved wedge: the rim, dished above so that it thins toward the middle, and pressed between the bones.</summary>
    private static Shape Meniscus(Point dishCentre, Point dishSize, params Knot[] rim) =>
        Tube(rim).Carve(1, Ellipsoid(dishCentre, dishSize)).Beside(0.1, Bones);
}
