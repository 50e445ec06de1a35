using Osvira.Body.Muscular;

namespace Osvira.Body.Urogenital;

/// <summary>The ureters, bladder and urethra. In the female the bladder lies lower and further forward, under the uterus.</summary>
internal static class UrinaryTract
{
    private const double UreterRadius = 2.2;

    public static readonly Shape MaleBladder = Bladder(neck: (0, 912, 18), Stack(Axis.Z,
        (0, 939, -11, 16, 12), (0, 938, -7, 44, 32), (0, 936, 5, 67, 47), (0, 935, 20, 74, 49), (0, 934, 35, 65, 43),
        (0, 937, 50, 42, 27), (0, 942, 63, 17, 11), (0, 945, 71, 4, 4)));

    public static readonly Shape FemaleBladder = Bladder(neck: (0, 912, 30), Stack(Axis.Z,
        (0, 927, 11, 14, 9), (0, 927, 15, 38, 22), (0, 927, 22, 54, 30), (0, 928, 32, 60, 32), (0, 931, 44, 52, 26),
        (0, 937, 56, 30, 14), (0, 943, 68, 5, 4)));

    /// <summary>Through the prostate and the pelvic floor, then along the corpus spongiosum to the tip of the glans.</summary>
    public static readonly Tube MaleUrethra = Tube(
        (0, 912, 18, 2.6), (0, 900, 15, 2.4), (0, 888, 17, 2), (0, 880, 28, 2.2), (0, 883, 46, 2), (0, 889, 64, 2), (0, 892, 81, 2),
        (0, 885, 98, 2), (0, 868, 110, 2), (0, 848, 116, 2), (0, 834, 118, 2.3), (0, 826.5, 119, 1.8));

    public static readonly Shape FemaleUrethra = Tube((0, 912, 30, 4), (0, 900, 29, 3.4), (0, 887, 31, 3.2), (0, 877, 35, 3.5))
        .Carve(1, Tube((0, 872, 37, 1.8), (0, 880, 34, 1.2)));

    /// <summary>Down the psoas, over the pelvic brim and round the pelvic wall to the bladder's base.</summary>
    public static Shape LeftUreter(bool male) => Ureter(Kidney.Left, side: 1, male,
        (31, 1142, 41), (29, 1109, 44), (29, 1072, 48), (31, 1050, 37), (34, 1030, 18), (38, 998, 3));

    /// <inheritdoc cref="LeftUreter"/>
    public static Shape RightUreter(bool male) => Ureter(Kidney.Right, side: -1, male,
        (-27, 1120, 46), (-32, 1096, 43), (-33, 1063, 45), (-35, 1044, 34), (-36, 1026, 21), (-39, 992, 10));

    private static Tube Ureter(Kidney kidney, int side, bool male, params Point[] descent)
    {
        Point[] approach = male
            ? [(side * 39, 972, 0), (side * 32, 958, 0), (side * 21, 950, 4)]
            : [(side * 39, 972, -2), (side * 32, 948, -2), (side * 24, 936, 8), (side * 18, 931, 19)];
        Point[] course = [kidney.UreterStart, .. descent, .. approach];
        return Tube([.. course.Select(at => (Knot)(at, UreterRadius))]).Avoiding(BothSides(Iliopsoas.Mass));
    }

    private static Shape Bladder(Point neck, Shape body) => Blend(6, body, Sphere(neck + (0, 3, 0), 6)).Rippled(0.35, 12);
}
