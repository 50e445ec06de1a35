/*
 * Builds the vertebrae once, as a single list from the atlas down, and looks them up by region.
 * The first two come ready-made from AtlasAndAxis; each later one joins a row of arch figures to
 * the spinal joints above and below it. Rows and joints are matched by position alone, so a row
 * added, removed or moved in one table needs the same change in the other. Arches must stay above
 * All, which reads it while static fields are being set.
 */
namespace Osvira.Body.Skeletal;

/// <summary>The twenty-four vertebrae above the sacrum.</summary>
internal static class Vertebrae
{
    private const int CervicalCount = 7, ThoracicCount = 12;

    /// <summary>From the third cervical down.</summary>
    private static readonly Arch[] Arches =
    [
        //  where the laminae meet, their height, the spine's tip, its height, the transverse tip
        new((0, 1585, -5.5), 11, (0, 1575, -22), 8, (27, 1585, 18)),
        new((0, 1571, -6), 10.5, (0, 1563, -21), 7.5, (28, 1571, 17)),
        new((0, 1559.5, -4), 9, (0, 1550.5, -27), 6, (29, 1556, 15)),
        new((0, 1546.5, -6.5), 9.5, (0, 1538, -35), 7, (29, 1543, 13)),
        new((0, 1534, -11.5), 10.5, (0, 1524, -46), 9.5, (34, 1535, 4)),

        new((0, 1517.5, -18.5), 12, (0, 1507, -52), 10.5, (38, 1526, -7)),
        new((0, 1499.5, -26), 16, (0, 1487.5, -57), 12, (37, 1511, -21)),
        new((0, 1480, -35.5), 17, (0, 1461, -69), 11, (34, 1489, -34)),
        new((0, 1456, -43), 19, (0, 1436, -69), 11.5, (35, 1465, -43)),
        new((0, 1428, -49.5), 21, (0, 1402, -68), 11, (37, 1438, -51)),
        new((0, 1399, -53), 23, (0, 1365, -68), 11, (37, 1410, -56)),
        new((0, 1367, -54), 24, (0, 1337, -65), 11, (38, 1377, -55)),
        new((0, 1335, -52), 24, (0, 1308, -67), 13, (35, 1344, -54)),
        new((0, 1306, -47), 24, (0, 1282, -64), 13, (36, 1314, -52)),
        new((0, 1273, -41.5), 25, (0, 1251, -59), 13, (37, 1283, -43)),
        new((0, 1242, -33.5), 23, (0, 1226, -53), 16, (28, 1258, -36)),
        new((0, 1212, -23), 19, (0, 1197, -45), 16, (22, 1229, -30)),

        new((0, 1179, -13), 21, (0, 1164, -39), 21, (36, 1192, -15)),
        new((0, 1150, -9.5), 20, (0, 1139, -35), 22, (41, 1163, -11)),
        new((0, 1121, -8.5), 19, (0, 1111, -35), 21, (41, 1132, -2)),
        new((0, 1093, -12), 17, (0, 1086.5, -35), 18, (44, 1102, 0)),
        new((0, 1065, -20), 14, (0, 1063, -39), 17, (52, 1076, -3)),
    ];

    /// <summary>From the atlas down.</summary>
    public static readonly Vertebra[] All =
        [AtlasAndAxis.Atlas, AtlasAndAxis.Axis, .. Arches.Select((arch, i) => Sculpt(arch, i).Vertebra())];

    /// <summary>
    /// Numbers count from 1 within the region, so Cervical(3) is the first one sculpted from the
    /// table.
    /// </summary>
    public static Vertebra Cervical(int number) => All[number - 1];

    /// <summary>
    /// The number must lie within 1 to 12, since 13 would already reach the first lumbar vertebra.
    /// </summary>
    public static Vertebra Thoracic(int number) => All[CervicalCount + number - 1];

    public static Vertebra Lumbar(int number) => All[CervicalCount + ThoracicCount + number - 1];

    private static TypicalVertebra Sculpt(Arch arch, int row)
    {
        // Row 0 sits between joints 0 and 1, so there must be one more joint than there are rows.
        var (above, below) = (SpinalJoints.All[row], SpinalJoints.All[row + 1]);
        // Row 0 is the third vertebra, hence the 3. The arms are tried in order: row 4 gives place
        // 7, the last cervical; row 5 gives 8, thoracic 1; row 17 gives 20, lumbar 1.
        return (row + 3) switch
        {
            <= CervicalCount and var place => new CervicalVertebra(place, above, below, arch),
            <= CervicalCount + ThoracicCount and var place => new ThoracicVertebra(place - CervicalCount, above, below, arch),
            var place => new LumbarVertebra(place - CervicalCount - ThoracicCount, above, below, arch),
        };
    }
}
