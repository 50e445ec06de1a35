using System.Numerics;
using Osvira.Body.Circulatory;
using Osvira.Body.Digestive;
using Osvira.Body.Respiratory;

namespace Osvira.Body.Muscular;

/// <summary>Two domes that rise from the costal margin, the arcuate ligaments and the crura to a central tendon.</summary>
internal static class Diaphragm
{
    private const double Thickness = 4;

    /// <summary>How far forward the point lies on which the fibres converge.</summary>
    private const float CentreZ = 62;

    private static readonly Tube AorticHiatus = Tube((10, 1216, 43, 11.5), (6, 1170, 54, 11.5));

    /// <summary>The spine and the aorta, which the back of the dome folds round.</summary>
    private static readonly Shape Prevertebral = Blend(10,
        Aorta.Descending.Grown(1), Tube(Aorta.Descending.At(1), AorticHiatus.At(0)),
        Stack(Axis.Y,
            (0, 1350, -18, 56, 62), (0, 1290, -4, 52, 62), (3, 1230, 11, 48, 70), (2, 1170, 14, 46, 64), (0, 1120, 14, 46, 60)));

    /// <summary>The saddle between the domes, on which the heart rests.</summary>
    private static readonly Shape CardiacPlateau = Block((0, 1272, 85), (70, 100, 100), rounding: 18);

    private static readonly Shape Vault = Blend(8, Lungs.LeftDome, Lungs.RightDome, CardiacPlateau).Grown(-0.5)
        .Within(0, Block((0, 1225, 45), (270, 250, 200)))
        .Within(6, TrunkWall.Surface.Grown(-9.5))
        .Carve(14, Prevertebral)
        .Carve(10, Chambers.Bulk.Grown(0.5))
        .Cast(2.5);

    /// <summary>The lateral and medial arcuate ligaments bridge the quadratus lumborum and the psoas.</summary>
    private static readonly Shape BelowArcuateLigaments = Silhouette(Axis.Z,
            (-5, 1100), (-5, 1180), (18, 1184), (25, 1200), (35, 1203), (44, 1192), (54, 1190), (68, 1168), (82, 1140), (80, 1100))
        .Within(0, Beyond((0, 0, 70), (0, 0, -1)));

    private static readonly Shape BelowRim = Union(
        TrunkWall.Region(
            [(-6, 1302, 135), (12, 1300, 135), .. TrunkWall.CostalMargin[1..^1],
                (0, 1140, -20), (0, 1080, -20), (-6, 1080, 135)])
            .Carve(0, Block((0, 1270, 0), (110, 220, 150))),
        BothSides(BelowArcuateLigaments));

    private static readonly Shape CavalOpening = Tube((Chambers.InferiorCavalOpening.At + (0, 20, 0), 12.5), (-18, 1305, 48, 12.5));
    private static readonly Shape OesophagealHiatus = Esophagus.Shape.Grown(1.2);

    /// <summary>The right crus reaches the third lumbar vertebra, the left only the second.</summary>
    private static readonly Shape Crura = Union(
        Tube((-6, 1262, 36, 2.5), (-11, 1225, 39, 5.5), (-15, 1190, 37.5, 5.5), (-14, 1155, 39, 4), (-12, 1122, 43, 2.5)),
        Tube((27, 1262, 30, 2.5), (25, 1225, 35, 5), (20, 1190, 33, 4.5), (15, 1160, 36, 2.5)));

    /// <summary>A trefoil: one leaf under the heart and one in each dome.</summary>
    private static readonly Shape CentralTendon = Silhouette(Axis.Y,
            (0, 106), (26, 98), (38, 76), (66, 66), (82, 40), (70, 20), (44, 32), (18, 48), (-6, 40), (-30, 28), (-62, 14), (-84, 32),
            (-76, 66), (-44, 80), (-26, 100))
        .Within(0, Beyond((0, 1295, 0), (0, 1, 0)));

    public static readonly Shape Shape = Blend(4, Vault.Hollowed(Thickness).Carve(2, BelowRim), Crura)
        .Carve(2, CavalOpening, OesophagealHiatus, AorticHiatus)
        .Grained(Radiating)
        .Tendinous(Union(CentralTendon, Block((0, 1140, 38), (60, 70, 40))), fade: 5);

    private static Grain Radiating(Vector3 p)
    {
        const float Reach = 90;
        return TrunkWall.Fibre(Reach * MathF.Atan2(Math.Abs(p.X), p.Z - CentreZ));
    }
}
