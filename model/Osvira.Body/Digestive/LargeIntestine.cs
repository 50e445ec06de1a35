namespace Osvira.Body.Digestive;

/// <summary>One tube from the caecum to the rectum, gathered into pouches by its three taeniae.</summary>
internal static class LargeIntestine
{
    private const float PouchLength = 21;
    private const double PouchHeight = 2.6;
    private const int Taeniae = 3;

    /// <summary>Keeps a taenia facing forward between the two flexures.</summary>
    private const float Twist = 0.44f;

    public static readonly Point IleocecalValve = (-77, 1049, 58);

    private static readonly Point AppendixRoot = (-73, 1024, 62);
    private static readonly Point AboveValve = (-88, 1060, 52);
    private static readonly Point HepaticFlexure = (-77, 1177, 62);
    private static readonly Point SplenicFlexure = (88, 1197, 47);
    private static readonly Point PelvicBrim = (76, 1026, 60);

    public static readonly Tube Course = Tube(
        (-85, 1033, 59, 20), (AboveValve, 21), (-88, 1098, 47, 19.5), (-88, 1132, 48, 17), (-86, 1160, 50, 16), (HepaticFlexure, 15),
        (-59, 1174, 76, 16), (-35, 1169, 90, 16), (0, 1165, 98, 16), (34, 1166, 91, 16.5), (60, 1174, 77, 16.5),
        (76, 1188, 62, 15), (SplenicFlexure, 13), (94, 1178, 42, 13.5), (93, 1148, 44, 14.5), (92, 1114, 39, 16),
        (93, 1083, 41, 17), (89, 1052, 48, 17), (PelvicBrim, 15.5), (54, 1004, 57, 15), (36, 993, 44, 15.5), (24, 996, 25, 15.5),
        (13, 993, 7, 15.5), Rectum.Start with { Size = Rectum.Start.Size - 1 });

    public static readonly Shape Cecum = Between(0, Crease(AboveValve));
    public static readonly Shape Ascending = Between(Crease(AboveValve), Crease(HepaticFlexure));
    public static readonly Shape Transverse = Between(Crease(HepaticFlexure), Crease(SplenicFlexure));
    public static readonly Shape Descending = Between(Crease(SplenicFlexure), Crease(PelvicBrim));
    public static readonly Shape Sigmoid = Between(Crease(PelvicBrim), 1);

    public static readonly Shape Appendix = Tube(
        (AppendixRoot, 5), (-65, 1022, 61, 3.8), (-55, 1025, 57, 3.4), (-45, 1021, 55, 3.3), (-37, 1024, 52, 3.2), (-29, 1020, 50, 3));

    /// <summary>The fraction of the course at the crease nearest to a landmark.</summary>
    private static double Crease(Point near) => Math.Round(Place(near.Vector).Along / PouchLength) * PouchLength / Course.Length;

    private static Shape Between(double from, double to)
    {
        // Only a cut through a crease is square; the two ends of the whole stay round.
        var first = from > 0 ? (float)from * Course.Length : float.MinValue;
        var last = to < 1 ? (float)to * Course.Length : float.MaxValue;
        var cuts = Field(Bounds.Everywhere, p =>
        {
            var along = Course.Locate(p).Along;
            // Capped, because the nearest place on the course jumps about far from the wall.
            return Math.Min(Math.Max(first - along, along - last) - 0.5f, 2);
        });
        return Course.Stretch(from, to).Embossed(PouchHeight, Pouches)
            .Within(0.8, cuts)
            .Carve(3, Abdomen.IliacFossae, Stomach.Bulk, Duodenum.Course)
            .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xecd0b0), 0.8 * Taenia(Place(p).Turn)));
    }

    /// <summary>Millimetres from the caecum, and the way round the wall, counted in taeniae.</summary>
    private static (float Along, float Turn) Place(Vector3 p)
    {
        var (along, angle) = Course.Locate(p);
        var betweenFlexures = Noise.Ramp(110, 190, along) * Noise.Ramp(420, 320, along);
        return (along, (angle + MathF.PI / 2) / MathF.Tau * Taeniae + Twist * betweenFlexures);
    }

    /// <summary>1 on a taenia and 0 off it.</summary>
    private static float Taenia(float turn) => Noise.Ramp(0.11, 0.05, Math.Abs(turn - MathF.Round(turn)));

    private static float Pouches(Vector3 p)
    {
        var (along, turn) = Place(p);
        var bulge = MathF.Pow(Math.Abs(MathF.Sin(MathF.PI * (along + 4 * Noise.At(p / 22)) / PouchLength)), 0.8f);
        var slack = Noise.Ramp(0.04, 0.24, Math.Abs(turn - MathF.Round(turn)));
        var awayFromEnds = Noise.Ramp(0, 8, along) * Noise.Ramp(0, 40, Course.Length - along);
        return awayFromEnds * float.Lerp(-0.2f, 2 * bulge - 1, slack);
    }
}
