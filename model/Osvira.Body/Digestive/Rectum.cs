using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Digestive;

/// <summary>It winds down the sacrum, widens into the ampulla, and turns back through the pelvic floor as the anal canal.</summary>
internal static class Rectum
{
    private const int AnalFolds = 11;

    public static readonly Knot Start = (5, 983, 11, 24);

    /// <summary>Which way it sets off from the sigmoid colon, square to the seam between them.</summary>
    public static readonly Point Onward = (-0.05, -0.2, -1);

    private static readonly Point AnorectalJunction = (0, 890, -23);

    /// <summary>The anal canal's course, down and back from the junction, which the puborectal sling pulls forward.</summary>
    private static readonly Point AnalCourse = (0, -0.85, -0.5);
    private static readonly Point Anus = (0, 871, -30);

    /// <summary>The bladder and the ducts behind it, or the vault of the vagina.</summary>
    private static readonly Shape BladderBase = Ellipsoid((0, 939, 4), (52, 40, 36));

    /// <summary>
    /// The seminal vesicles with a little room about them, smooth over their lobules, so that the ampulla behind them is
    /// hollowed evenly rather than crumpled.
    /// </summary>
    private static readonly Shape SeminalVesicles =
        Tube((5, 911, 1, 2.5), (11, 916, -4, 4.5), (17, 922, -8.5, 5.5), (23, 929, -10, 5.5), (31, 935, -7, 5), (35, 936, -5, 3));

    /// <summary>How far the levator's funnel is carried on above its upper edge, from the pubis round to the raphe.</summary>
    private static readonly double[] FunnelRise = [0.1, 0.1, 0.2, 0.5, 1.2, 1.2];

    /// <summary>
    /// The levator ani, with its funnel carried on above its upper edge behind the rectum, so that the ampulla rests in it
    /// smoothly rather than creased along the edge.
    /// </summary>
    private static readonly Shape LevatorFunnel = Blend(2, PelvicFloor.LevatorAni.Grown(0.3),
        BothSides(Sheet(PelvicFloor.LevatorUpperEdge,
            [.. PelvicFloor.LevatorUpperEdge.Zip(PelvicFloor.LevatorMiddle, FunnelRise)
                .Select(k => new Knot(k.First.At + (k.First.At - k.Second.At) * k.Third, 3))]))).Cast(3);

    /// <summary>
    /// Where it bows to either side, seen from the front: to the right in its upper flexure and to the left in its middle
    /// one, each over a transverse fold within. The ampulla below bows to the right in the lower flexure.
    /// </summary>
    private static readonly Shape[] Flexures =
        [Ellipsoid((-12, 963, -19), (28, 24, 36)), Ellipsoid((15, 946, -21), (32, 28, 34))];

    /// <summary>
    /// Back from the sigmoid colon and down the hollow of the sacrum and coccyx, bowed to either side in its three lateral
    /// flexures, the upper and lower convex to the right and the middle to the left, opposite its transverse folds, dilated
    /// into the ampulla, which bulges forward over the prostate or the vagina just above the pelvic floor, and on
    /// through the floor as the anal canal, which turns down and back at the anorectal junction.
    /// </summary>
    private static readonly Shape Whole = Blend(6, [
            Tube(Start, (3, 970, -11, 25.5), (4, 957, -19, 23.5), (4, 944, -22, 22), (0, 929, -20, 21), (-2, 914, -16, 19),
                (-1, 902, -17, 15), (0, 895, -20, 12), (AnorectalJunction, 10), (0, 882, -25.5, 9), (Anus + (0, 4, 1), 8.5)),
            Ellipsoid((-1, 922, -19), (46, 58, 46)), .. Flexures])
        .Within(0.5, Beyond(Start.At, Onward))
        .Carve(9, BladderBase)
        .Carve(12, SeminalVesicles.Symmetric())
        .Carve(7, LevatorFunnel)
        .Carve(4, Sacrum.Coccyx, PelvicFloor.Coccygeus.Symmetric());

    /// <summary>The rectum and the anal canal part on one plane, so that the one runs on into the other.</summary>
    public static readonly Shape Shape = Whole.Within(0.5, Beyond(AnorectalJunction, AnalCourse * -1));

    public static readonly Shape AnalCanal = Whole
        .Within(0.5, Beyond(AnorectalJunction, AnalCourse))
        .Carve(3, Tube((Anus - (0, 3, 0), 3), (Anus + (0, 8, 2), 1)))
        .Embossed(0.45, p => Noise.Ramp(7, 0, p.Y - Anus.Y) * MathF.Cos(AnalFolds * MathF.Atan2(p.X, p.Z - Anus.Z)))
        .Painted(Colour.Hex(0xb4665c), Sphere(Anus, 14), feather: 14);
}
