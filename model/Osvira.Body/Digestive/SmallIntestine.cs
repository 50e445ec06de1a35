using Osvira.Body.Circulatory;
using Osvira.Body.Muscular;

namespace Osvira.Body.Digestive;

/// <summary>The jejunum above and the ileum below, coiled in the frame of the colon.</summary>
internal static class SmallIntestine
{
    private const double Slack = 1.16;
    private const double Depth = 29;
    private const double JejunalRadius = 10.8, IlealRadius = 10;

    /// <summary>Behind the wall of the belly and in front of the great vessels.</summary>
    private static readonly Shape Room = Block((10, 1046, 90), (188, 226, 120), rounding: 36)
        .Within(4, Flank.Cavity.Grown(3).Hollowed(Depth))
        .Carve(4, LargeIntestine.Course.Grown(2), Duodenum.Course.Stretch(0, 0.85), Abdomen.IliacFossae)
        .Carve(4, PelvicVessels.LeftExternal.Symmetric())
        .Cast(4);

    private static readonly (double X, double Y)[] LeftFlankLoops =
        [(82, 1146), (90, 1126), (82, 1108), (60, 1120), (34, 1124), (20, 1106), (28, 1086), (54, 1098), (70, 1083), (92, 1082)];

    private static readonly (double X, double Y)[] UmbilicalLoops =
        [(80, 1054), (58, 1064), (36, 1060), (8, 1060), (-18, 1070), (-2, 1090), (0, 1118), (-20, 1142), (-39, 1128), (-24, 1108)];

    private static readonly (double X, double Y)[] RightFlankLoops =
        [(-48, 1104), (-58, 1122), (-66, 1140), (-76, 1118), (-70, 1094), (-42, 1080)];

    private static readonly (double X, double Y)[] HypogastricLoops =
    [
        (-62, 1068), (-48, 1046), (-46, 1016), (-34, 1003), (-23, 1026), (-11, 1040), (0, 1020), (11, 1002), (22, 1020), (33, 1036),
        (44, 1018), (55, 1006), (66, 1030), (86, 1032), (80, 1004),
    ];

    private static readonly (double X, double Y)[] PelvicLoops =
        [(62, 985), (40, 982), (24, 958), (12, 978), (-4, 982), (-8, 956), (-22, 947), (-30, 976), (-48, 974)];

    /// <summary>Its way before it settles: to and fro down the belly, then up from the pelvis to the caecum.</summary>
    private static readonly Tube Route = Tube(
    [
        Duodenum.JejunalFlexure, (32, 1142, 73, 10), (56, 1142, 78, 10),
        .. BehindWall(JejunalRadius, [.. LeftFlankLoops, .. UmbilicalLoops, .. RightFlankLoops]),
        .. BehindWall(IlealRadius, [.. HypogastricLoops, .. PelvicLoops]),
        (-64, 994, 76, 9), (-57, 1016, 74, 8.5), (-58, 1032, 68, 8), (LargeIntestine.IleocecalValve, 7.5),
    ]);

    private static readonly Tube Coils = Coiling.Packed(Route, Room, Slack);

    /// <summary>The jejunum ends with the loops of the right flank.</summary>
    private static readonly double JejunalShare = Coils.Locate(new(-42, 1080, 98)).Along / Coils.Length;

    public static readonly Shape Jejunum = Finished(Coils.Stretch(0, JejunalShare));
    public static readonly Shape Ileum = Finished(Coils.Stretch(JejunalShare, 1));

    /// <summary>Puts loops that are drawn from the front on the curve of the belly, which falls back to the flanks and the pubis.</summary>
    private static IEnumerable<Knot> BehindWall(double radius, (double X, double Y)[] loops) => loops.Select(p =>
        (Knot)(p.X, p.Y, 105 - Math.Max(p.X * p.X / 290, 32 * Noise.Ramp(1050, 930, (float)p.Y)), radius));

    /// <summary>The loops flatten against their neighbours. The jejunum is the redder, for its richer blood supply.</summary>
    private static Shape Finished(Shape gut) => gut.Rippled(height: 0.5, wavelength: 13)
        .Within(3, Flank.Cavity)
        .Carve(3, LargeIntestine.Transverse, PelvicVessels.LeftExternal.Symmetric())
        .Painted((p, coat) =>
            coat.Colour.Toward(Colour.Hex(0xd9807c), 0.55 * Noise.Ramp(1000, 1120, p.Y) + 0.15 + 0.15 * Noise.At(p / 16)));
}
