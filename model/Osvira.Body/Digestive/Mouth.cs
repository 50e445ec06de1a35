using Osvira.Body.Circulatory;
using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Digestive;

internal static class Mouth
{
    private const double LiningThickness = 1.6;

    /// <summary>The oral cavity proper, from behind the incisors back to the fauces.</summary>
    public static readonly Shape Cavity = Blend(4,
        Stack(Axis.Z,
            (0, 1608, 54, 33, 32), (0, 1609, 66, 38, 37), (0, 1610, 80, 38, 37), (0, 1610, 94, 33, 35), (0, 1611, 102, 26, 28)),
        Ellipsoid((0, 1611, 102), (26, 26, 21)));

    private static readonly Shape TongueBulk = Blend(6,
        Loft((1, 0, 0),
            (0, 1588, 63, 20, 12), (0, 1597, 64, 28, 19), (0, 1607, 72, 31, 21), (0, 1611, 86, 30, 16), (0, 1610, 99, 24, 11)),
        Ellipsoid((0, 1609.5, 101), (21, 9, 16)),
        Ellipsoid((0, 1590, 65), (25, 18, 20)),
        // The genioglossus fans into it from behind the chin.
        Ellipsoid((0, 1595, 76), (24, 23, 40)),
        // Beneath the free tip it rests on the floor of the mouth.
        Ellipsoid((0, 1594, 90), (15, 8, 13)));

    private static readonly Tube MedianSulcus =
        Tube((0, 1615, 62, 0.8), (0, 1619.6, 74, 1.3), (0, 1620, 87, 1.4), (0, 1616.5, 101, 0.9));

    /// <summary>A V across the back of the tongue.</summary>
    private static readonly Shape VallatePapillae = BothSides(
        Union(Enumerable.Range(0, 4).Select(i => Sphere(TongueBulk.On((1.6 + 3 * i, 1616, 60 + 2.6 * i), lift: -0.4), 1.3))));

    private const double FloorStep = 1.5;
    private const int FloorSteps = 12;

    /// <summary>
    /// The floor of the mouth that the tongue rests on: the mylohyoid sling with the geniohyoids on it, and all beneath.
    /// </summary>
    private static readonly Shape Floor = Union(Enumerable.Range(0, FloorSteps).Select(i =>
        BothSides(Union(HyoidMuscles.Mylohyoid, HyoidMuscles.Geniohyoid)).Grown(0.3).Moved((0, -FloorStep * i, 0))));

    /// <summary>
    /// The lingual artery runs forward in a groove on the underside, beside the genioglossus. The groove is open below,
    /// where the artery comes up from the floor of the mouth, so that it never tunnels through the tongue.
    /// </summary>
    private static readonly Shape ArteryBed = BothSides(Union(Enumerable.Range(0, FloorSteps).Select(i =>
        NeckArteries.Lingual.Grown(0.3).Moved((0, -FloorStep * i, 0)))));

    public static readonly Shape Tongue = Blend(0.6, TongueBulk.Carve(1.5, Floor, ArteryBed).Carve(2.5, MedianSulcus),
            VallatePapillae)
        .Painted(Colour.Hex(0xe0928e), Ellipsoid((0, 1620, 82), (24, 16, 50)), feather: 8);

    /// <summary>Where the crowns of the teeth are the wall.</summary>
    private static readonly Shape Bite =
        Silhouette(Axis.X, (70, 1611), (78, 1619), (100, 1618), (125, 1617), (125, 1601), (100, 1601), (78, 1603));

    private static readonly Shape SoftPalate = Loft((1, 0, 0),
        (0, 1627, 78, 12, 2), (0, 1627.5, 70, 18, 4), (0, 1626, 61, 23, 7), (0, 1623, 53, 25, 6), (0, 1620, 49.5, 14, 4));

    private static readonly Tube Uvula = Tube((0, 1621, 50, 2.8), (0, 1616, 48.5, 2.2), (0, 1612, 48.5, 2.5));
    private static readonly Shape Tonsils = BothSides(Ellipsoid((14.5, 1610, 56), (6, 13, 8)));

    public static readonly Shape Lining = Blend(3,
            Cavity.Hollowed(LiningThickness).Within(1, Beyond((0, 0, 56), (0, 0, 1))).Carve(1, Bite), SoftPalate, Uvula, Tonsils)
        .Carve(0.6, TongueBulk, Skull.Jaw);
}
