/*
 * Holds the upper and lower rows of teeth and derives from them both the enamel parts and the
 * shapes that the jaws need. Face and Mandible blend the Sleeves into their bone, and the Sockets
 * are carved out later, when Cranium and Mandible make their finished Bone. Parts pairs the rows
 * by index, so Upper, Lower and Names must keep the same order and eight entries each.
 */
using static Osvira.Body.Skeletal.ToothKind;

namespace Osvira.Body.Skeletal;

/// <summary>The left half of one dental arch, from the midline back.</summary>
internal sealed class Teeth(params Tooth[] row)
{
    // Each molar bites a millimetre or more into the one opposite, so that their crowns meet in one contact rather than in
    // scattered patches between the cusps.
    public static readonly Teeth Upper = new(
        new(Incisor, Bite: (4.4, 1607, 121), Apex: (3.3, 1631, 110.5), Facing: 10, Width: 8.6, Depth: 7, Height: 11),
        new(Incisor, (11.7, 1607.5, 118), (8, 1631, 109), 35, 6.8, 6.2, 10),
        new(Canine, (17.3, 1607.3, 112.3), (14.5, 1635, 106), 55, 7.6, 8, 11),
        new(Premolar, (20.8, 1609, 104.6), (18.5, 1634, 102.5), 72, 7, 9, 8.5, Roots: 2),
        new(Premolar, (23, 1610, 97.8), (21.5, 1634, 97.5), 76, 6.8, 9, 8),
        new(Molar, (24.5, 1611.5, 89.2), (23.5, 1633, 89.5), 82, 10.4, 11, 7.5, Roots: 3),
        new(Molar, (25.2, 1615, 79.8), (23.5, 1636, 81), 85, 9.4, 10.6, 7, Roots: 3),
        new(ThirdMolar, (27, 1616.5, 70.7), (24.5, 1634, 74), 88, 8, 9.4, 6, Bend: 5.5));

    /// <summary>
    /// Heights are tuned against Upper: the first molar bites at 1612.5 here and at 1611.5 there,
    /// an overlap of 1. Change a Bite in one row only together with its opposite.
    /// </summary>
    public static readonly Teeth Lower = new(
        new(Incisor, Bite: (2.8, 1608.8, 117.5), Apex: (2, 1586, 104), Facing: 6, Width: 5.5, Depth: 5.8, Height: 9.5),
        new(Incisor, (8.2, 1608.8, 115.8), (5.5, 1585, 103), 24, 5.9, 6, 9.5),
        new(Canine, (13.4, 1609.7, 111.5), (11, 1583, 101), 48, 6.8, 7.2, 10.5),
        new(Premolar, (17.6, 1610, 105.3), (16, 1587, 97), 66, 7, 7.6, 8.5),
        new(Premolar, (20.3, 1611, 98.5), (20, 1587, 90), 72, 7, 8.2, 8),
        new(Molar, (22.7, 1612.5, 89.6), (24.5, 1592, 84), 78, 11, 10.3, 7.5, Roots: 2),
        new(Molar, (25.3, 1616.2, 78.5), (28.5, 1598.6, 72.5), 78, 10.3, 10, 7, Roots: 2),
        new(ThirdMolar, (27.3, 1618, 69.5), (32, 1602, 64), 78, 9, 9, 6.2, Roots: 2, Bend: 3));

    private static readonly Material Enamel = new("enamel", Colour.Hex(0xfdf8e8), Roughness: 0.3, Cell: 0.35, Tolerance: 0.085);

    private static readonly (string Left, string Right)[] Names =
    [
        ("Central incisor L", "Central incisor R"), ("lateral incisor L", "Lateral incisor R"), ("Canine L", "Canine R"),
        ("First premolar L", "First premolar R"), ("Second premolar L", "Second premolar R"),
        ("First molar L", "First molar R"), ("Second molar L", "Second molar R"), ("Wisdom L", "Wisdom R"),
    ];

    /// <summary>
    /// Parts reads the rows of two instances, which a captured constructor parameter would not
    /// allow, hence the field.
    /// </summary>
    private readonly Tooth[] row = row;

    /// <summary>Each part is an upper tooth together with the one that it bites on.</summary>
    public static IEnumerable<Part> Parts =>
        Names.Select((name, i) => new Part(name.Left, Union(Upper.row[i].Shape, Lower.row[i].Shape), Enamel, name.Right));

    public Shape Sleeves => Union(row.Select(tooth => tooth.Sleeve));

    /// <summary>
    /// Cut these after the sleeves are blended in, or the sleeves would fill them again.
    /// </summary>
    public Shape Sockets => Union(row.Select(tooth => tooth.Socket));

    /// <summary>
    /// Face blends the upper row's into the maxilla, before it carves the fossae.
    /// </summary>
    public Shape Juga => Union(row.Select(tooth => tooth.Jugum));
}
