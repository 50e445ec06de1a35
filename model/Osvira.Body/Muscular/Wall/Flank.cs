using System.Numerics;
using Osvira.Body.Skeletal;
using static Osvira.Body.Muscular.TrunkWall;

namespace Osvira.Body.Muscular;

/// <summary>The three flat muscles of the abdomen, whose fibres cross like the plies of a board.</summary>
internal static class Flank
{
    private const float Gap = 0.4f, Aponeurosis = 2.4f;

    /// <summary>The internal oblique's aponeurosis ends on the linea alba's edge, not across it.</summary>
    private const float LineaAlbaEdge = 6;

    private static readonly Tube InguinalLigament = Tube(
        (HipBone.AnteriorSuperiorSpine + (0, 0, 2), 3), (Surface.On((92, 987, 82), 1.5), 2.8),
        (Surface.On((56, 952, 80), 1.5), 2.8), (HipBone.PubicTubercle + (0, 1, 1), 3));

    private static readonly Tube ArcuateLine = Tube((52, 1016, 102, 1), (44, 1030, 104, 1), (24, 1039, 106, 1), (1, 1041, 107, 1));

    private static readonly Point[] Groin = [.. InguinalLigament.Points(1, 0, 8)];

    /// <summary>The slips from the fifth rib to the twelfth, and the notches that the serratus anterior fills.</summary>
    private static readonly Point[] Digitations =
    [
        (80, 1312, 134), (104, 1340, 106), (128, 1362, 48), (132, 1326, 66), (138, 1328, 32), (137, 1290, 60), (138, 1304, 10),
        (136, 1258, 40), (130, 1280, -8), (134, 1228, 18), (120, 1250, -16), (122, 1202, 0), (112, 1218, -20), (98, 1186, -20),
        (72, 1168, -28),
    ];

    private static readonly Shape ExternalOutline = Region(
        [.. Digitations, .. HipBone.IliacCrest.Points(0.56, 0.05, 8), .. Enumerable.Reverse(Groin),
            .. RectusAbdominis.LineaSemilunaris.Points(1, 0.08, 24).Select(p => p - (2, 0, 0))]);

    /// <summary>The flesh stops short of the rectus, and turns a corner level with the anterior superior spine.</summary>
    private static readonly Shape ExternalFlesh = Region(
        (80, 1380, 130), (88, 1290, 132), (90, 1230, 125), (86, 1160, 112), (84, 1100, 106), (87, 1065, 103), (96, 1046, 98),
        (108, 1038, 90), (122, 1040, 76), (126, 1066, 40), (90, 1080, -5), (20, 1080, -40), (20, 1380, -40));

    private static readonly Shape InternalFlesh = Region(
        (84, 1260, 125), (82, 1160, 112), (78, 1060, 105), (66, 1000, 95), (48, 960, 84), (70, 930, 70), (126, 1030, 40),
        (76, 1060, -18), (70, 1260, -30));

    private static readonly Shape TransverseFlesh = Region(
        (14, 1330, 135), (34, 1250, 133), (64, 1190, 122), (86, 1120, 108), (84, 1050, 102), (62, 975, 88), (80, 940, 70),
        (126, 1030, 40), (88, 1060, -10), (84, 1330, -20));

    public static readonly Shape ExternalOblique = Blend(2,
            Layer(ExternalOutline, p => (2 * Gap, 2 * Gap + ExternalThickness(p)))
                .Grained(ExternalGrain).FleshyOnlyIn(ExternalFlesh),
            InguinalLigament.Tendon());

    /// <summary>Above the arcuate line its aponeurosis passes behind the rectus to the linea alba.</summary>
    public static readonly Shape InternalOblique = Layer(
            Region([(LineaAlbaEdge, 1300, 135), .. CostalMargin[1..^1].Select(p => p - (0, 5, 0)), (66, 1150, -24),
                .. HipBone.IliacCrest.Points(0.66, 0.05, 8), .. Enumerable.Reverse(Groin).Select(p => p + (-1, 2, 0)),
                .. RectusAbdominis.LineaSemilunaris.Points(0.97, 0.8, 5).Select(p => p - (8, 0, 0)),
                .. ArcuateLine.Points(0, 1, 8).Select(p => p + (Math.Max(LineaAlbaEdge - p.X, 0), 0, 0))]),
            p => (-Gap - InternalThickness(p), -Gap))
        .Grained(p => Fan(p, pole: new(215, 1000), reach: 130))
        .FleshyOnlyIn(InternalFlesh);

    public static readonly Shape Transversus = Layer(
            Region([(-6, 1308, 135), .. CostalMargin[1..^1].Select(p => p + (0, 12, 0)), (58, 1170, -24),
                .. HipBone.IliacCrest.Points(0.7, 0.05, 8), .. Enumerable.Reverse(Groin).Select(p => p + (-2, 4, 0)),
                (-6, 932, 78)]),
            TransverseFaces)
        .Grained(p => Fibre(p.Y + 0.25f * Noise.Ramp(1120, 920, p.Y) * (110 - p.X)))
        .FleshyOnlyIn(TransverseFlesh)
        .Symmetric();

    /// <summary>All that the transversus encloses.</summary>
    public static readonly Shape Cavity = Field(Surface.Bounds, p => Surface.Distance(p) - TransverseFaces(p).Inner + Gap).Cast(4);

    /// <summary>
    /// The point nearest to a given one in the plane between the internal oblique and the transversus, where the nerves
    /// and vessels of the wall run.
    /// </summary>
    public static Point InNeurovascularPlane(Point near) => Surface.On(near, lift: -PlaneDepth(near.Vector));

    private static float PlaneDepth(Vector3 p) => (Gap + InternalThickness(p) - TransverseFaces(p).Outer) / 2;

    private static Grain ExternalGrain(Vector3 p) => Fan(p, pole: new(300, 1460), reach: 290);

    /// <summary>Thin at its borders, and ribbed where each slip runs on as a bundle of its own.</summary>
    private static float ExternalThickness(Vector3 p)
    {
        var bundles = MathF.Abs(MathF.Sin(ExternalGrain(p).Across.X / 8)) * Noise.Ramp(1090, 1200, p.Y);
        var inward = Noise.Ramp(4, -12, ExternalOutline.Distance(p)) * Noise.Ramp(1345, 1270, p.Y);
        return Aponeurosis + 0.6f + Fullness(ExternalFlesh, p) * inward * (2.8f + 1.5f * bundles);
    }

    private static float InternalThickness(Vector3 p) => Aponeurosis + 3 * Fullness(InternalFlesh, p);

    /// <summary>Under the internal oblique, and deeper still where it passes inside the costal cartilages.</summary>
    private static (float Inner, float Outer) TransverseFaces(Vector3 p)
    {
        var outer = -Math.Max(InternalThickness(p) + 3 * Gap, 7.5f * Noise.Ramp(1130, 1250, p.Y));
        return (outer - Aponeurosis - 2.5f * Fullness(TransverseFlesh, p), outer);
    }

    private static float Fullness(Shape flesh, Vector3 p) => Noise.Ramp(6, -16, flesh.Distance(p));

    private static Shape FleshyOnlyIn(this Shape muscle, Shape flesh) =>
        muscle.Tendinous(Field(Bounds.Everywhere, p => -flesh.Distance(p)), fade: 6);
}
