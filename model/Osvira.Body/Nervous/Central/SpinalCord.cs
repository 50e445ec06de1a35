namespace Osvira.Body.Nervous;

internal static class SpinalCord
{
    /// <summary>The cord is this much wider than it is deep.</summary>
    private const double Breadth = 1.35;

    private const double RootRadius = 1.05;

    /// <summary>From the medulla through the cervical and lumbar enlargements to the tip of the conus. The radius is half its depth.</summary>
    public static readonly Tube Course = Tube(
        (0, 1619, 1.3, 5.2), (0, 1600, 4.5, 5), (0, 1580, 7.5, 5.3), (0, 1560, 6, 5.6), (0, 1540, 1, 5.4), (0, 1520, -7, 4.7),
        (0, 1500, -16, 4.3), (0, 1470, -29, 4.1), (0, 1440, -38, 4), (0, 1400, -42, 4), (0, 1360, -42, 4), (0, 1320, -37, 4.3),
        (0, 1280, -29, 4.9), (0, 1240, -18, 5.3), (0, 1205, -7, 4.6), (0, 1180, -0.5, 2.8), (0, 1160, 3, 1.1));

    /// <summary>The middle of the canal below the cord, which the filum terminale follows to the coccyx.</summary>
    private static readonly Tube Filum = Tube((Course.End, 1),
        (0, 1130, 4, 0.8), (0, 1100, 1, 0.8), (0, 1070, -6, 0.8), (0, 1040, -16, 0.8), (0, 1018, -31, 0.8), (0, 998, -47, 0.8),
        (0, 975, -54, 0.8), (0, 950, -56, 0.7));

    public static readonly Shape Shape = Blend(0.6, Cord(), Filum, CaudaEquina().Painted(Tissue.Nerve.Colour)).Symmetric();

    private static Shape Cord()
    {
        var anteriorFissure = Groove(side: 1);
        var posteriorSulcus = Groove(side: -1);
        return Course.Scaled((Breadth, 1, 1)).Carve(1.2, anteriorFissure, posteriorSulcus)
            .Within(0.5, Beyond(Course.Start + (0, 0.6, 0), (0, -1, 0)));
    }

    private static Tube Groove(int side) =>
        Tube([.. Enumerable.Range(0, 24).Select(i => Course.At(i / 25.0)).Select(k => new Knot(Course.On(k.At + (0, 0, side * k.Size)), 0.45f))]);

    /// <summary>The roots from L2 to S4: the higher one leaves the cord, the further out it lies and the sooner it leaves the canal.</summary>
    private static Shape CaudaEquina() => Union(
        Root(from: 1250, lane: (7.5, 1), exit: (13, 1150, 7)),
        Root(from: 1240, lane: (7, -1.8), exit: (14, 1118, 7)),
        Root(from: 1230, lane: (5, 2.2), exit: (15, 1085, 2)),
        Root(from: 1220, lane: (4.8, -0.8), exit: (16, 1053, -7)),
        Root(from: 1210, lane: (4, -3.3), exit: (11, 1022, -25)),
        Root(from: 1200, lane: (2.4, 1.8), exit: (8, 1002, -42)),
        Root(from: 1190, lane: (2, -1.8), exit: (6, 985, -51)));

    /// <param name="lane">Where it hangs in the canal, out from the middle and forward.</param>
    private static Tube Root(double from, (double X, double Z) lane, Point exit)
    {
        const double Pace = 22;
        var hanging = Enumerable.Range(1, (int)((from - exit.Y) / Pace - 0.7)).Select(i => Canal(from - i * Pace) + (lane.X, 0, lane.Z));
        Point[] course = [Canal(from) + (lane.X * 0.6, 0, lane.Z * 0.6), .. hanging, exit];
        return Tube([.. course.Select(p => (Knot)(p, RootRadius))]);
    }

    private static Point Canal(double y) => (y > Course.End.Y ? Course : Filum).Nearest((0, y, -10));
}
