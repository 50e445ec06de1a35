using Osvira.Body.Circulatory;
using Osvira.Body.Muscular;
using Osvira.Body.Nervous;
using Osvira.Body.Urogenital;

namespace Osvira.Body.Digestive;

/// <summary>One tube from the caecum to the rectum, gathered into pouches by its three taeniae.</summary>
internal static class LargeIntestine
{
    private const float PouchLength = 21;
    private const double PouchHeight = 2.2;
    private const int Taeniae = 3;

    /// <summary>Keeps a taenia facing forward between the two flexures.</summary>
    private const float Twist = 0.44f;

    public static readonly Point IleocecalValve = (-76, 1027, 60);

    private static readonly Point AppendixRoot = (-82, 1019, 50);
    private static readonly Point AboveValve = (-88, 1026, 52);
    private static readonly Point HepaticFlexure = (-74, 1176, 60);
    private static readonly Point SplenicFlexure = (85, 1197, 49);
    private static readonly Point PelvicBrim = (72, 1020, 42);

    public static readonly Tube Course = Tube(
        (-87, 1006, 61, 16.5), (AboveValve, 21), (-92, 1058, 47, 23.5), (-87, 1094, 44, 23), (-86, 1128, 42, 20.5),
        (-86, 1158, 43, 19.5), (HepaticFlexure, 17.5), (-56, 1174, 74, 18), (-33, 1171, 85, 18), (0, 1166, 95, 17.5),
        (33, 1169, 87, 17.5), (58, 1177, 73, 18.5), (75, 1190, 61, 17.5), (SplenicFlexure, 15), (88, 1178, 45, 17),
        (87, 1148, 43, 19), (90, 1114, 36, 19.5), (93, 1083, 38, 21), (89, 1050, 44, 22.5), (PelvicBrim, 22),
        (54, 1001, 36, 21), (35, 989, 21, 21), (20, 984, 9, 22), Rectum.Start with { Size = Rectum.Start.Size - 0.5f });

    public static readonly Shape Cecum = Between(0, Crease(AboveValve));
    public static readonly Shape Ascending = Between(Crease(AboveValve), Crease(HepaticFlexure));
    public static readonly Shape Transverse = Between(Crease(HepaticFlexure), Crease(SplenicFlexure));
    /// <summary>Its pouches would bridge a narrow groove for the femoral nerve behind it, so the groove is wider.</summary>
    public static readonly Shape Descending = Between(Crease(SplenicFlexure), Crease(PelvicBrim))
        .Carve(1, Abdomen.Behind(LegNerves.Femoral.Grown(2.1)));
    public static readonly Shape Sigmoid = Between(Crease(PelvicBrim), 1)
        .Carve(0.5, Rectum.Shape)
        .Carve(4, FemaleOrgans.Uterus, UrinaryTract.LeftUreter(male: true))
        .Carve(2, Abdomen.Behind(PelvicVessels.LeftInternalArtery.Grown(1)));

    /// <summary>From the back of the caecum, medially behind the end of the ileum and over the psoas.</summary>
    public static readonly Shape Appendix = Tube(
        (AppendixRoot, 5), (-70, 1026, 45, 4.8), (-56, 1031, 41, 4.6), (-44, 1029, 34, 4.5), (-33, 1027, 28, 4.3),
        (-25, 1026, 22, 4), (-19, 1025, 17, 3.6))
        .Avoiding(Union(Abdomen.IliacFossae, Cecum, Ascending), gap: 1)
        .Carve(1, Cecum, Ascending);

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
        // The bed of the external iliac vessels is a little wider than they are, so that no thin bridge of wall is left
        // over them.
        return Course.Stretch(from, to).Embossed(PouchHeight, Pouches)
            .Within(0.8, cuts)
            .Within(3, Flank.Cavity)
            .Carve(4, Blend(16, Abdomen.IliacFossae, PelvicVessels.LeftExternal.Grown(1.5)), Abdomen.Kidneys)
            .Carve(1, Abdomen.FemoralNerves)
            .Carve(3, Stomach.Bulk, Duodenum.Course, BiliaryTract.Ducts)
            .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xecd0b0), 0.8 * Taenia(Place(p).Turn)));
    }

    /// <summary>Millimetres from the caecum, and the way round the wall, counted in taeniae.</summary>
    private static (float Along, float Turn) Place(Vector3 p)
    {
        var (along, angle) = Course.Locate(p);
        var betweenFlexures = Noise.Ramp(125, 205, along) * Noise.Ramp(430, 330, along);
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
