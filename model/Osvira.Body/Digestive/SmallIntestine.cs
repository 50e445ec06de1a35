using Osvira.Body.Circulatory;
using Osvira.Body.Muscular;
using Osvira.Body.Urogenital;

namespace Osvira.Body.Digestive;

/// <summary>The jejunum above and the ileum below, coiled in the frame of the colon.</summary>
internal static class SmallIntestine
{
    private const double Slack = 3.4;
    /// <summary>Deep enough behind the wall for the loops to lie two and three deep.</summary>
    private const double LayerDepth = 36;
    private const double JejunalRadius = 7.4, IlealRadius = 7;

    /// <summary>The jejunum is a little under half the length, and the ileum the longer.</summary>
    private const double JejunalShare = 0.46;

    /// <summary>How far either may stray over the border between them.</summary>
    private const double Straying = 10;

    /// <summary>What runs to the groin behind the lowest loops.</summary>
    private static readonly Shape Groins = Union(PelvicVessels.LeftExternal, MaleOrgans.VasDeferens).Symmetric();

    /// <summary>Behind the wall of the belly and in front of the great vessels.</summary>
    private static readonly Shape Room = Block((10, 1039, 96), (188, 222, 76), rounding: 30)
        .Within(4, Flank.Cavity.Grown(3).Hollowed(LayerDepth))
        .Carve(4, LargeIntestine.Course.Grown(2), Duodenum.Course.Stretch(0, 0.85), Abdomen.IliacFossae)
        .Carve(4, Groins)
        .Cast(4);

    private static readonly (double X, double Y)[] LeftFlankLoops =
        [(82, 1146), (90, 1126), (82, 1108), (60, 1120), (34, 1124), (20, 1106), (28, 1086), (54, 1098), (70, 1083), (92, 1082)];

    private static readonly (double X, double Y)[] UmbilicalLoops =
        [(80, 1054), (58, 1064), (36, 1060), (8, 1060), (-18, 1070), (-2, 1090), (0, 1118), (-20, 1142), (-39, 1128), (-24, 1108)];

    private static readonly (double X, double Y)[] RightFlankLoops =
        [(-48, 1104), (-58, 1122), (-66, 1140), (-76, 1118), (-70, 1094), (-42, 1080)];

    private static readonly (double X, double Y)[] HypogastricLoops =
    [
        (-62, 1072), (-44, 1048), (-48, 1020), (-28, 1018), (-20, 1040), (2, 1038), (22, 1034), (6, 1016), (-8, 1000), (10, 990),
        (32, 1008), (48, 1032), (70, 1036), (88, 1028), (76, 1008), (56, 1004),
    ];

    private static readonly (double X, double Y)[] PelvicLoops =
        [(56, 982), (30, 978), (22, 956), (0, 968), (-12, 949), (-30, 956), (-24, 980), (-38, 997), (-44, 980), (-62, 982)];

    /// <summary>Its way before it settles: to and fro down the belly, then up from the pelvis to the caecum.</summary>
    private static readonly Tube Route = Tube(
    [
        Duodenum.JejunalFlexure, (32, 1142, 73, 10), (56, 1142, 78, 10),
        .. BehindWall(JejunalRadius, [.. LeftFlankLoops, .. UmbilicalLoops, .. RightFlankLoops]),
        .. BehindWall(IlealRadius, [.. HypogastricLoops, .. PelvicLoops]),
        (-68, 996, 78, 9), (-62, 1011, 77, 8.5), (-62, 1024, 71, 8), (LargeIntestine.IleocecalValve, 7.5),
    ]);

    /// <summary>Where the jejunum gives way to the ileum, on a line that falls from the right flank to the left.</summary>
    private static readonly Point Border = (0, 1066, 0);
    private static readonly Point BorderUp = (0.2, 1, 0);

    private static readonly Tube Coils = Coiling.Packed(Route, Slack,
        (JejunalShare, Room.Within(4, Beyond(Border - BorderUp.Unit * Straying, BorderUp))),
        (1, Room.Within(4, Beyond(Border + BorderUp.Unit * Straying, BorderUp * -1))));

    public static readonly Shape Jejunum = Finished(Coils.Stretch(0, JejunalShare));
    public static readonly Shape Ileum = Finished(Coils.Stretch(JejunalShare, 1));

    /// <summary>Lays loops drawn from the front on the belly, which curves back to the flanks and the pubis.</summary>
    private static IEnumerable<Knot> BehindWall(double radius, (double X, double Y)[] loops) => loops.Select(p =>
        (Knot)(p.X, p.Y, 105 - Math.Max(p.X * p.X / 290, 32 * Noise.Ramp(1050, 930, (float)p.Y)), radius));

    /// <summary>The loops flatten against their neighbours. The jejunum is the redder, for its richer blood supply.</summary>
    private static Shape Finished(Shape gut) => gut.Rippled(height: 0.5, wavelength: 13)
        .Within(3, Flank.Cavity)
        .Carve(3, LargeIntestine.Transverse, Groins)
        .Painted((p, coat) =>
            coat.Colour.Toward(Colour.Hex(0xd9807c), 0.55 * Noise.Ramp(1000, 1120, p.Y) + 0.15 + 0.15 * Noise.At(p / 16)));
}
