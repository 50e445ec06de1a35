namespace Osvira.Body.Ear;

/// <summary>The bony labyrinth, shown whole and standing proud of the cut, with its two nerves.</summary>
internal static class InnerEar
{
    public static readonly Point OvalWindow = (21.6, 4, 2);

    private static readonly Point CochlearAxis = (40.5, -6.5, 0.5);
    private static readonly Point VestibularGanglion = (45, 11.5, 1);

    private static readonly Shape Chamber = Blend(3, Ellipsoid((27, 4.5, 2), (10.5, 15, 11)),
        Ellipsoid((27.5, 9.5, 2), (11, 8, 9)));
    private static readonly Shape Loops = Canals();
    private static readonly Shape Coil = Spiral();

    public static readonly Shape Labyrinth = Union(Chamber, Loops, Coil);

    public static readonly Shape Vestibule = Chamber.Carve(0.5, Ellipsoid(OvalWindow, (1.8, 8, 4.4)));
    public static readonly Shape SemicircularCanals = Loops.Carve(0.2, Chamber);
    public static readonly Shape Cochlea = Coil.Carve(0.2, Chamber);

    public static readonly Shape VestibularNerve = Blend(1.2,
        Tube((VestibularGanglion, 2.2), ((55, 11.5, 0.6), 2), ((67, 13, 0.5), 2.1)),
        Ellipsoid(VestibularGanglion, (8, 5.4, 5)),
        Tube((VestibularGanglion, 1.4), ((37, 13, 4), 1), ((31, 13.5, 6.5), 0.8), ((26.5, 15, 6.5), 0.6)),
        Tube((VestibularGanglion, 1.4), ((38, 10, 3.5), 1.1), ((31.5, 8.5, 4), 0.9)),
        Tube((VestibularGanglion, 1.2), ((38, 7.8, 2.5), 0.9), ((31.5, 4.5, 3.5), 0.8)));

    public static readonly Shape CochlearNerve =
        Tube((CochlearAxis + (0, 0, -2), 3.2), ((47, 0.5, -1.5), 2.6), ((53, 5.6, 0.4), 2.3), ((60, 7.8, 0.5), 2.2),
            ((67, 8.8, 0.5), 2.2))
            .Carve(0.3, Coil);

    /// <summary>Three loops square to one another, each with an ampulla. The two upright ones share a limb.</summary>
    private static Shape Canals()
    {
        const double Bore = 1.35;
        Point commonLimb = (31, 19, 0);
        var anterior = Tube((26, 11, 4, 2), (24.5, 15.5, 5, 2.6), (24, 21.5, 6.5, Bore), (27, 29.5, 6.5, Bore),
            (33.5, 30.5, 4, Bore),
            (35, 24.5, 1.5, Bore), (commonLimb, 1.6), (29.5, 12, 0, 1.8));
        var posterior = Tube((commonLimb, 1.5), (27, 25, -2.5, Bore), (20.5, 26, -4.5, Bore), (17, 20.5, -6, Bore),
            (19.5, 13, -6, Bore),
            (23.5, 8.5, -4, 2.3), (26, 6, 0, 2));
        var lateral = Tube((26, 10, 4.5, 2), (22.3, 12, 6, 2.4), (18.3, 14.2, 7, Bore), (15.3, 16, 3.8, Bore),
            (17, 16.5, -0.5, Bore),
            (21.5, 14.5, -2, Bore), (26, 11, 0, 1.6));
        return Blend(0.6, anterior, posterior, lateral);
    }

    /// <summary>Two and three quarter turns that narrow and climb from the vestibule to the cupula.</summary>
    private static Shape Spiral()
    {
        const double Turns = 2.75;
        const int Steps = 33;
        var turns = Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var t = (double)step / Steps;
            var (sin, cos) = Math.SinCos(Math.PI * 1.05 + t * Turns * Math.Tau);
            var reach = 12 * Math.Exp(-1.75 * t) - 1.2 * t;
            return (Knot)(CochlearAxis + (reach * cos, 0.92 * reach * sin, 1 + 8.5 * t), 3.7 - 2 * t);
        });
        var modiolus = Tube((CochlearAxis + (0, 0, 1), 5), (CochlearAxis + (0, 0, 8), 1.5));
        // The basal turn lies against the next along a stretch before the modiolus takes either; blended to it, the two
        // meet in one seam, where touching as a single coil they left a tunnel between them.
        var canal = Tube([(27.5, 1, 2, 3.6), .. turns]);
        return Blend(0.5, Blend(1.2, canal.Stretch(0, 0.4), canal.Stretch(0.4, 1)), modiolus);
    }
}
