using Disc = (double Y, double Z, double Tilt, double Width, double Depth, double Height);

namespace Osvira.Body.Skeletal;

internal static class SpinalJoints
{
    /// <summary>From below the axis down to the sacrum. The discs' places and tilts make the curves of the spine.</summary>
    public static readonly SpinalJoint[] All =
    [
        //       disc: y, z, tilt, width, depth, height     facet joint
        Cervical((1597.5, 22, 8, 23.5, 15.5, 3.6), (20.5, 1595, 7)),
        Cervical((1581, 22.3, 4, 26, 15, 3.6), (21.5, 1581, 8)),
        Cervical((1565, 21.7, 10, 28, 14.5, 3.8), (21.5, 1568, 8.5)),
        Cervical((1549.7, 19.7, 15, 31, 15, 4), (21.5, 1555, 5)),
        Cervical((1534.7, 16, 20, 31, 16, 3.8), (21.5, 1542, 1)),
        Cervical((1520.3, 10.6, 22, 33.5, 16.5, 3.6), (19, 1530, -5)),
        Thoracic((1504.3, 4.7, 19, 35.5, 18.5, 4), (16, 1514, -13)),
        Thoracic((1484.7, -1.7, 20, 35, 21, 5), (14, 1495, -22.5)),
        Thoracic((1463, -9.5, 17, 33, 23, 4.6), (13, 1473, -32.5)),
        Thoracic((1440, -14.5, 12, 32.5, 24, 6), (13, 1450, -40.5)),
        Thoracic((1414.5, -17.5, 4, 32, 27, 6), (13, 1421, -45.5)),
        Thoracic((1388.5, -18, -2, 34, 29, 6), (14, 1390, -48)),
        Thoracic((1361, -16.5, -8, 36, 32.5, 6.5), (14, 1360, -48)),
        Thoracic((1333.7, -12, -10, 38, 33, 6.5), (14, 1331, -44)),
        Thoracic((1305, -6.7, -12, 38, 33, 6.3), (14, 1302, -38)),
        Thoracic((1276, 1, -13, 41, 35, 6.3), (14, 1271, -32)),
        Thoracic((1245.5, 9.5, -15, 43, 36, 7), (13, 1238, -25)),
        Lumbar((1213, 18.5, -14, 44, 35, 7.3), (13, 1201, -16)),
        Lumbar((1180, 26, -10, 43, 35, 7), (14, 1169, -9)),
        Lumbar((1146, 30.3, -1, 45, 35, 6.8), (15.5, 1138, -6)),
        Lumbar((1110.7, 30.3, 6, 46, 36.5, 7), (17.5, 1109, -7)),
        Lumbar((1077, 25.6, 15, 49.5, 37, 8.5), (21, 1080, -8)),
        Lumbar((1041, 14.5, 27, 49, 36.5, 11.5), (23, 1053, -11)),
    ];

    /// <summary>Facets lie like roof tiles, half way between flat and upright.</summary>
    private static SpinalJoint Cervical(Disc disc, Point facet) =>
        Joint(disc, lip: 4.5f, hollow: 0.5, taper: 0.14, facet, facing: (0, 0.74, -0.67), facetSize: (14.5, 13.5, 8));

    /// <summary>Facets stand nearly upright and look backward. The small upper bodies are the most pointed.</summary>
    private static SpinalJoint Thoracic(Disc disc, Point facet) =>
        Joint(disc, lip: 0, hollow: Math.Min(disc.Depth / 7, 3.6), taper: Math.Clamp((37 - disc.Depth) / 55, 0.07, 0.22),
            facet, facing: (0.2, 0.2, -1), facetSize: (10.5, 12.5, 8.5));

    /// <summary>The lower vertebra's facets look inward and clasp those of the upper.</summary>
    private static SpinalJoint Lumbar(Disc disc, Point facet) =>
        Joint(disc, lip: 0, hollow: 1.8, taper: 0.09, facet, facing: (-0.8, 0, -0.6), facetSize: (14, 16, 12));

    private static SpinalJoint Joint(Disc disc, float lip, double hollow, double taper, Point facet, Point facing, Point facetSize)
    {
        var middle = new Endplate((0, disc.Y, disc.Z), (float)disc.Tilt, (float)disc.Width, (float)disc.Depth, lip, (float)hollow,
            (float)taper);
        return new(middle, disc.Height, facet, middle.Leaning(facing), facetSize);
    }
}
