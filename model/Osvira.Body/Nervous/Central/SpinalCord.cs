namespace Osvira.Body.Nervous;

internal static class SpinalCord
{
    /// <summary>The cord is this much wider than it is deep.</summary>
    private const double Breadth = 1.35;

    /// <summary>
    /// From the medulla through the cervical and lumbar enlargements to the tip of the conus. The radius is half its depth.
    /// </summary>
    public static readonly Tube Course = Tube(
        (0, 1619, 1.3, 5.2), (0, 1600, 4.5, 5), (0, 1580, 7.5, 5.3), (0, 1560, 6, 5.6), (0, 1540, 1, 5.4), (0, 1520, -7, 4.7),
        (0, 1500, -16, 4.3), (0, 1470, -29, 4.1), (0, 1440, -38, 4), (0, 1400, -42, 4), (0, 1360, -42, 4), (0, 1320, -37, 4.3),
        (0, 1280, -29, 4.9), (0, 1240, -18, 5.3), (0, 1205, -7, 4.6), (0, 1180, -0.5, 2.8), (0, 1160, 3, 1.1));

    /// <summary>The middle of the canal below the cord, where the filum terminale leaves the conus.</summary>
    private static readonly Tube Filum = Tube((Course.End, 1),
        (0, 1130, 4, 0.8), (0, 1100, 1, 0.8), (0, 1070, -6, 0.8), (0, 1040, -16, 0.8), (0, 1018, -31, 0.8), (0, 998, -47, 0.8),
        (0, 975, -54, 0.8), (0, 950, -56, 0.7));

    public static readonly Shape Shape = Blend(0.6, Cord(), Filum.Stretch(0, 0.25)).Symmetric();

    private static Shape Cord()
    {
        var anteriorFissure = Groove(side: 1);
        var posteriorSulcus = Groove(side: -1);
        return Course.Scaled((Breadth, 1, 1)).Carve(1.2, anteriorFissure, posteriorSulcus)
            .Within(0.5, Beyond(Course.Start + (0, 0.6, 0), (0, -1, 0)));
    }

    private static Tube Groove(int side) =>
        Tube([.. Enumerable.Range(0, 24).Select(i => Course.At(i / 25.0))
            .Select(k => new Knot(Course.On(k.At + (0, 0, side * k.Size)), 0.45f))]);

    /// <summary>The middle of the vertebral canal at a height.</summary>
    public static Point Canal(double y)
    {
        var line = y > Course.End.Y ? Course : Filum;
        var (high, low) = (0.0, 1.0);
        for (var i = 0; i < 30; i++)
            (high, low) = line.At((high + low) / 2).At.Y > y ? ((high + low) / 2, low) : (high, (high + low) / 2);
        return line.At(high).At;
    }
}
