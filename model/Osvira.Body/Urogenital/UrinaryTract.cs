namespace Osvira.Body.Urogenital;

/// <summary>The ureters, bladder and urethra. In the female the bladder lies lower and further forward, under the uterus.</summary>
internal static class UrinaryTract
{
    private const double UreterRadius = 2;

    /// <summary>Its apex narrows forward to a point behind the pubic symphysis, where the median umbilical ligament leaves it.</summary>
    public static readonly Shape MaleBladder = Bladder(neck: (0, 912, 16), Blend(9,
        Ellipsoid((0, 935.5, 17), (72, 48, 58)),
        Tube((0, 934, 30, 19.5), (0, 937.5, 48, 12), (0, 940, 59, 5), (0, 940.5, 66, 0.8)).Scaled((1.5, 1, 1))));

    public static readonly Shape FemaleBladder = Bladder(neck: (0, 912, 30), Blend(9,
        Ellipsoid((0, 927, 30), (58, 30, 40)),
        Tube((0, 929, 39, 12), (0, 933, 49, 9), (0, 937, 57, 4.5), (0, 940, 65, 0.8)).Scaled((1.8, 1, 1))));

    /// <summary>
    /// From the internal orifice at the bladder's neck down through the prostate, where it is widest, bowed a little back
    /// and crescentic round the urethral crest on its back wall; then, narrowest, through the pelvic floor between the
    /// prostate's apex and the bulb; dilated in the bulb, a transverse slit along the shaft, and in the glans a sagittal
    /// slit again dilated in the navicular fossa before it ends at the external orifice. Its widths lie across the body and
    /// its depths square to them in the midline.
    /// </summary>
    public static readonly Shape MaleUrethra = Loft((1, 0, 0),
            (0, 908.4, 16.6, 3.4, 3.2), (0, 905, 15.6, 5.4, 4.2), (0, 901, 15.2, 6.4, 4.8), (0, 896.5, 15.5, 5.4, 4.2),
            (0, 892.5, 16.5, 3.4, 3), (0, 889.6, 18.2, 2.3, 2.2), (0, 887.9, 21.5, 2.1, 2.1), (0, 886.7, 25, 2.4, 2.3),
            (0, 885.5, 27.6, 3.8, 3.6), (0, 884.5, 31, 5.2, 4.8), (0, 885.6, 39, 4.4, 3), (0, 887.5, 50, 4, 1.8), (0, 890.5, 64, 4, 1.6),
            (0, 892, 81, 4, 1.6), (0, 885, 97, 4, 1.6), (0, 868, 108.5, 4, 1.6), (0, 850, 113.6, 3.8, 1.8),
            (0, 843, 115.3, 3.2, 2.8), (0, 837, 116.6, 2.8, 4.4), (0, 832, 117.7, 2.2, 3.6), (0, 827.3, 118.6, 1.1, 2.4))
        .Carve(0.5, Tube((0, 906.5, 13.7, 0.6), (0, 901, 12.9, 1.2), (0, 895.5, 13.5, 0.6)));

    public static readonly Shape FemaleUrethra = Tube((0, 912, 30, 4), (0, 900, 29, 3.4), (0, 887, 31, 3.2), (0, 877, 35, 3.5))
        .Carve(1, Tube((0, 872, 37, 1.8), (0, 880, 34, 1.2)));

    /// <summary>Down the psoas and over the pelvic brim.</summary>
    private static readonly Knot[] LeftDescent =
    [
        Kidney.Left.Outlet, (31, 1155, 29, 3.2), (30, 1135, 37, 2.4), (29, 1102, 46, 2.1), (29, 1082, 49, 2), (30, 1062, 44, 2),
        (32, 1041, 30, 2), (34, 1021, 12, 2), (38, 1000, 3, 2), (40, 977, -3, 2),
    ];

    /// <inheritdoc cref="LeftDescent"/>
    private static readonly Knot[] RightDescent =
    [
        Kidney.Right.Outlet, (-27.5, 1139, 33.5, 2.9), (-28, 1126, 36, 2.3), (-31, 1107, 40, 2.1), (-32, 1088, 46, 2),
        (-32, 1071, 48, 2), (-34, 1052, 38, 2), (-36, 1033, 25, 2), (-38, 1004, 13, 2), (-37, 976, 5, 2),
    ];

    public static readonly Shape LeftBed = Bed(Kidney.Left, Tube(LeftDescent));
    public static readonly Shape RightBed = Bed(Kidney.Right, Tube(RightDescent));

    public static Shape LeftUreter(bool male) => Ureter(LeftDescent, side: 1, male);

    public static Shape RightUreter(bool male) => Ureter(RightDescent, side: -1, male);

    /// <summary>The room that a kidney and its ureter take up on the back wall of the abdomen, open to the front.</summary>
    private static Shape Bed(Kidney kidney, Tube ureter) =>
        Blend(4, kidney.Bulk, kidney.Pelvis, ureter, ureter.Grown(3).Moved((0, 0, 4)), ureter.Grown(7).Moved((0, 0, 10)));

    /// <summary>From the pelvic wall it turns in to the bladder's base.</summary>
    private static Tube Ureter(Knot[] descent, int side, bool male)
    {
        Point[] approach = male
            ? [(side * 31, 961, 1.5), (side * 18, 951.5, 6.5)]
            : [(side * 33, 950, -2), (side * 24, 936, 8), (side * 18, 931, 19)];
        return Tube([.. descent, .. approach.Select(at => (Knot)(at, UreterRadius))]);
    }

    private static Shape Bladder(Point neck, Shape body) => Blend(6, body, Sphere(neck + (0, 3, 0), 6)).Rippled(0.35, 12);
}
