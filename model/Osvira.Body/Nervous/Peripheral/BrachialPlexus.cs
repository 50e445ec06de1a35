using Osvira.Body.Skeletal;
using static Osvira.Body.Nervous.Strands;

namespace Osvira.Body.Nervous;

/// <summary>Roots join into three trunks, whose divisions regroup into three cords round the axillary artery.</summary>
internal static class BrachialPlexus
{
    public static readonly Point LateralCord = (112, 1473, 10);
    public static readonly Point MedialCord = (105, 1475, 21);
    public static readonly Point PosteriorCord = (119, 1462, 4);

    private static readonly Point UpperTrunk = (52, 1535, 16);
    private static readonly Point MiddleTrunk = (55, 1521, 5);
    private static readonly Point LowerTrunk = (60, 1509, 4);

    public static readonly Tube C5 = Ramus(4, (22, 1565, 17), (39, 1549, 18), UpperTrunk);
    public static readonly Tube C6 = Ramus(5, (21, 1550, 14), (38, 1541, 15), UpperTrunk);

    public static readonly Shape Shape = Plexus();

    private static Shape Plexus()
    {
        var c4 = Nerve((Vertebrae.Cervical(3).Foramen, 1.3), (22, 1579, 20, 1.3), (30, 1565, 19.5, 1.1), (C5.At(0.55).At, 1));
        var c7 = Ramus(6, (22, 1535, 9), (39, 1528, 6), MiddleTrunk);
        var c8 = Ramus(7, (26, 1520, 5), (40, 1517, 4), LowerTrunk);
        var fromT1 = Nerve((Vertebrae.Thoracic(1).Foramen, 1.3), (34, 1510, 2, 1.2), (46, 1504, 3, 1.3), (LowerTrunk, 1.5));

        var upper = Nerve((UpperTrunk, 2.4), (67, 1520, 13, 2.6), (75, 1509, 14, 2.3), (86, 1495, 11.5, 2.2), (96, 1481, 12, 2.2), (LateralCord, 2));
        var middle = Nerve((MiddleTrunk, 2), (77, 1506, 4, 2.3), (94, 1489, 4, 2.5), (106, 1475, 4, 2.3), (PosteriorCord, 2.2));
        // The lower trunk forms below the middle one and passes beneath the other two; all three pass under the clavicle.
        // It crosses under the upper trunk before the first rib rises beneath it, then lies on the rib behind the
        // subclavian artery and in front of the upper trunk: stacked, the two would touch in the narrow gap under the
        // clavicle. Its division to the middle trunk leaves while it is still behind the upper one.
        var lower = Nerve((LowerTrunk, 2), (72, 1500, 10, 2), (78, 1496, 16, 2), (84, 1490, 19, 2), (91, 1483, 21, 2), (MedialCord, 1.9));
        // Each division crosses straight to the trunk it joins, so that it does not run along beside it.
        Shape[] divisions =
        [
            upper.Offshoot((upper.Nearest((62, 1525, 14)), 1.4), (middle.Nearest((67, 1514, 4.5)), 1.4)),
            middle.Offshoot((middle.Nearest((90, 1493, 4)), 1.3), (upper.Nearest((90, 1488.7, 12.9)), 1.3)),
            lower.Offshoot((lower.Nearest((74, 1499, 10)), 1.2), (middle.Nearest((75, 1507.5, 4)), 1.2)),
        ];
        var roots = Enumerable.Range(3, 5).Select(above => Root(Vertebrae.Cervical(above)));
        return Joined([.. roots, c4, C5, C6, c7, c8, fromT1, upper, middle, lower, .. divisions]);
    }

    /// <param name="above">The vertebra above its foramen: cervical nerves are numbered for the one below.</param>
    private static Tube Ramus(int above, params Point[] course) =>
        Nerve([(Vertebrae.Cervical(above).Foramen, 1.4), .. course.Select(p => (Knot)(p, 1.7))]);
}
