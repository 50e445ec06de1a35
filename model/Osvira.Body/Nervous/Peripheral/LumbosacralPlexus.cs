using Osvira.Body.Skeletal;
using static Osvira.Body.Nervous.Strands;

namespace Osvira.Body.Nervous;

/// <summary>The lumbar plexus forms inside the psoas, the sacral plexus on the piriformis.</summary>
internal static class LumbosacralPlexus
{
    public static readonly Point FirstLumbarFork = (48, 1181, -3);
    public static readonly Point LateralCutaneousOrigin = (56, 1148, 17);
    public static readonly Point SecondLumbarFork = (38, 1140, 9);
    public static readonly Point ThirdLumbarFork = (38, 1104, 11);
    public static readonly Point FourthLumbarFork = (42, 1072, 10);
    public static readonly Point SciaticOrigin = (50, 978, -12);

    /// <summary>
    /// Where each root from L1 to S4 hangs in the canal, out from the middle and forward: the sooner it leaves, the further
    /// out. Roots of one plexus keep more than a millimetre apart, so that no two touch on their way down.
    /// </summary>
    private static readonly Point[] Lanes =
        [(9, 0, 2.6), (9.5, 0, -1), (8.6, 0, -4.6), (5.7, 0, 3.4), (5.9, 0, -0.6), (3.4, 0, 5.6), (4.8, 0, -3.4),
            (2.2, 0, 0.8), (1.3, 0, -4)];

    /// <summary>Where the first root leaves the cord, and how far below it each next one does.</summary>
    private const double Highest = 1258, Spacing = 9;

    public static readonly Shape Lumbar = LumbarNerves();

    public static readonly Shape Sacral = SacralNerves();

    private static Shape LumbarNerves()
    {
        var l1 = Ramus(1, 1.4, (30, 1179, 1), FirstLumbarFork);
        var l2 = Ramus(2, 1.6, SecondLumbarFork);
        var l3 = Ramus(3, 1.7, ThirdLumbarFork);
        var l4 = Ramus(4, 1.7, (30, 1079, 6), FourthLumbarFork);
        var l5 = Ramus(5, 2, (30, 1046, 2), (36, 1028, 9), (43, 1003, 10), SciaticOrigin);
        Shape[] links =
        [
            l1.Offshoot((30, 1179, 1, 1), (l2.Nearest((36, 1141, 9)), 1)),
            l2.Offshoot((28, 1144, 8, 1.1), (LateralCutaneousOrigin, 1.1)),
            l4.Offshoot((28, 1080, 6, 1.2), (31, 1056, 4, 1.2), (l5.Nearest((35, 1032, 8)), 1.2)),
        ];
        Point[] foramina = [.. Enumerable.Range(1, 5).Select(number => Vertebrae.Lumbar(number).Foramen)];
        var roots = CaudaEquina(0, foramina).Select((root, i) => Joined(root, Ganglion(foramina[i])));
        return Joined([.. roots, l1, l2, l3, l4, l5, .. links]);
    }

    private static Shape SacralNerves()
    {
        Point pudendal = (36, 950, -28);
        var roots = CaudaEquina(5, Sacrum.AnteriorForamina);
        return Joined(
            [.. roots, FromSacrum(1, 2.2, (34, 1000, -3), SciaticOrigin),
            FromSacrum(2, 2, (33, 987, -22), (49, 972, -8)),
            FromSacrum(3, 1.5, (32, 974, -22), (48, 963, -10)),
            FromSacrum(4, 1.2, (25, 959, -36), pudendal),
            Nerve((32, 974, -22, 1), (pudendal, 1.1))]);
    }

    private static Tube Ramus(int number, double radius, params Point[] course) =>
        Nerve([(Vertebrae.Lumbar(number).Foramen, radius), .. course.Select(p => (Knot)(p, radius))]);

    private static Tube FromSacrum(int number, double radius, params Point[] course) =>
        Tube([(Sacrum.AnteriorForamina[number - 1], 1.2), .. course.Select(p => (Knot)(p, radius))]);

    /// <summary>
    /// The strands of the cauda equina that leave through these exits, from the lumbar enlargement down the canal. The first
    /// leaves the cord on its own; each later one rises from beside the strand above it whose lane is nearest its own, so
    /// that the roots of one plexus meet where they leave the cord and nowhere else.
    /// </summary>
    private static Tube[] CaudaEquina(int first, IReadOnlyList<Point> exits)
    {
        var roots = new Tube[exits.Count];
        for (var i = 0; i < roots.Length; i++)
        {
            var (index, top) = (first + i, Highest - (first + i) * Spacing);
            var start = SpinalCord.Canal(top) + Lanes[index] * 0.6;
            if (i > 0)
            {
                var beside = Enumerable.Range(first, i).MinBy(above => Lanes[above].DistanceTo(Lanes[index]));
                start = roots[beside - first].Nearest(SpinalCord.Canal(top) + Lanes[beside]);
            }
            roots[i] = HangingRoot(index, start, exits[i]);
        }
        return roots;
    }

    /// <summary>
    /// One strand, from where it leaves the cord down the canal to its way out. All strands pass the same heights, so that
    /// they run side by side round the bend of the sacrum.
    /// </summary>
    private static Tube HangingRoot(int index, Point start, Point exit)
    {
        const double Pace = 11, Radius = 1, Turn = 12;
        var below = Math.Floor((start.Y - 4) / Pace) * Pace;
        var hanging = Enumerable.Range(0, (int)((below - exit.Y - Turn) / Pace) + 1)
            .Select(i => SpinalCord.Canal(below - i * Pace) + Lanes[index]);
        return Tube([.. new[] { start }.Concat(hanging).Append(exit).Select(p => (Knot)(p, Radius))]);
    }
}
