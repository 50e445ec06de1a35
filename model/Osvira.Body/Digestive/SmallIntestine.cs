namespace Osvira.Body.Digestive;

/// <summary>The jejunum above and the ileum below, coiled in the frame of the colon.</summary>
internal static class SmallIntestine
{
    private const double JejunalShare = 0.49;
    private const double Slack = 2.15;

    /// <summary>Each outline runs along the wall of the belly from right to left, and back in front of the great vessels.</summary>
    private static readonly Shape Room = Skin(
            Contour(Axis.Y, 1160, (-76, 78), (-50, 106), (0, 119), (52, 108), (86, 76), (58, 58), (0, 78), (-50, 68)),
            Contour(Axis.Y, 1100, (-78, 80), (-52, 110), (0, 122), (54, 111), (90, 80), (60, 68), (0, 80), (-50, 70)),
            Contour(Axis.Y, 1045, (-74, 80), (-50, 109), (0, 120), (52, 110), (88, 84), (58, 72), (0, 78), (-50, 66)),
            Contour(Axis.Y, 1000, (-72, 82), (-46, 104), (0, 114), (46, 105), (74, 86), (50, 72), (0, 70), (-48, 66)),
            Contour(Axis.Y, 970, (-54, 82), (-36, 98), (0, 104), (36, 98), (54, 82), (36, 66), (0, 64), (-36, 66)),
            Contour(Axis.Y, 946, (-30, 82), (-20, 92), (0, 96), (20, 92), (30, 82), (20, 71), (0, 69), (-20, 71)))
        .Carve(4, LargeIntestine.Course.Grown(3), Duodenum.Course.Stretch(0, 0.85))
        .Cast(4);

    /// <summary>Its way before it coils: to and fro down the belly, then up from the pelvis to the caecum.</summary>
    private static readonly Tube Route = Tube(
        Duodenum.JejunalFlexure, (36, 1145, 74, 10.5), (66, 1138, 82, 11.5), (62, 1114, 94, 12), (22, 1130, 104, 11.5),
        (-18, 1120, 102, 12), (-56, 1134, 88, 11.5), (-54, 1100, 94, 12), (-12, 1090, 105, 11.5), (28, 1098, 100, 12),
        (68, 1084, 88, 11.5), (60, 1058, 95, 11.5), (15, 1064, 104, 11), (-24, 1056, 100, 11), (-54, 1068, 92, 11),
        (-42, 1034, 98, 11), (10, 1026, 103, 10.5), (60, 1028, 92, 11), (48, 995, 90, 10.5), (5, 998, 96, 11), (24, 968, 84, 10.5),
        (-5, 958, 82, 10.5), (-35, 978, 84, 10.5), (-52, 1010, 82, 10), (-50, 1034, 74, 9.5), (-60, 1047, 64, 8.5),
        (LargeIntestine.IleocecalValve, 8));

    private static readonly Tube Coils = Coiling.Packed(Route, Room, Slack);

    public static readonly Shape Jejunum = Tinted(Coils.Stretch(0, JejunalShare));
    public static readonly Shape Ileum = Tinted(Coils.Stretch(JejunalShare, 1));

    /// <summary>The jejunum is the redder, for its richer blood supply.</summary>
    private static Shape Tinted(Shape gut) => gut.Rippled(height: 0.5, wavelength: 13).Painted((p, coat) =>
        coat.Colour.Toward(Colour.Hex(0xd9807c), 0.55 * Noise.Ramp(1000, 1120, p.Y) + 0.15 + 0.15 * Noise.At(p / 16)));
}
