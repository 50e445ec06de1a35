namespace Osvira.Body.Skeletal;

internal static class ShoulderLigaments
{
    private const double Band = 1.6;

    /// <summary>Roofs the shoulder joint: broad on the coracoid, narrowing to the tip of the acromion.</summary>
    public static readonly Shape Coracoacromial = Sheet(
        [(128, 1483, 5, Band), (142, 1490, 3, Band), (Scapula.AcromionTip + (-8, 0, -4), 2)],
        [(131, 1481, 14, Band), (145, 1489, 10, Band), (Scapula.AcromionTip + (-4, 0, -1.5), 2.4)],
        [(Scapula.CoracoidTip + (0, 4, -2), Band), (149, 1487.5, 16, Band), (Scapula.AcromionTip + (1, 0, -1), 2)]);

    public static readonly Shape Trapezoid = Sheet(
        [(120, 1480, 14, 2), (119, 1488, 10, 2), (Clavicle.TrapezoidLine.Start + (1, 2, 5), 2)],
        [(123.5, 1481, 12, 2.4), (125, 1489, 8, 2.4), (Clavicle.TrapezoidLine.At(0.5).At + (1, 2, 4), 2.4)],
        [(127, 1482, 10, 2), (130, 1490, 6, 2), (Clavicle.TrapezoidLine.End + (0, 2, 4), 2)]);

    /// <summary>A cone standing on its point, at the knee of the coracoid.</summary>
    public static readonly Shape Conoid = Sheet(
        [(Scapula.CoracoidKnee + (-7, -5, -1), 2.4), (109, 1484, 4, 2), (Clavicle.ConoidTubercle + (-7, 3, 14), 2)],
        [(Scapula.CoracoidKnee + (-7, -4, -3), 3), (111, 1484, -1, 3), (Clavicle.ConoidTubercle + (-2, 3, 6), 3)],
        [(Scapula.CoracoidKnee + (-6, -3, -5), 2.4), (114, 1485, -5, 2), (Clavicle.ConoidTubercle + (3, 2, 0), 2)]);

    /// <summary>Three bands in the front of the capsule, from the rim of the glenoid to the neck of the humerus.</summary>
    public static readonly Shape Glenohumeral = Blend(1,
        OverHead([(139, 1476, -4), (151, 1481, 10), (169, 1477, 19)], [(138, 1471, 0), (150, 1476, 15), (167, 1472, 23)]),
        OverHead([(138, 1471, 0), (149, 1473, 16), (166, 1470, 24)], [(139, 1464, 2), (148, 1465, 18), (164, 1461, 24)]),
        OverHead([(139, 1465, 1), (147, 1457, 15), (163, 1452, 19)], [(141, 1454, 3), (149, 1449, 11), (163, 1446, 13)]));

    /// <summary>From the side of the coracoid, forking to both tubercles over the tendon of biceps.</summary>
    public static readonly Shape Coracohumeral = Blend(1,
        OverHead([(132, 1479, 16), (160, 1485, 14), (183, 1481, 9)], [(135, 1477, 21), (160, 1481, 19), (184, 1479, 16)]),
        OverHead([(135, 1477, 21), (158, 1479, 20), (174, 1474, 22)], [(138, 1473, 25), (157, 1474, 23), (172, 1470, 26)]));

    /// <summary>A band between two edges, which rides over the head of the humerus.</summary>
    private static Sheet OverHead(params Point[][] edges) =>
        Sheet([.. edges.Select(edge => edge.Select(p => (Knot)(p, Band)).ToArray())])
            .DrapedOver(Sphere(Humerus.HeadCentre, Humerus.HeadRadius), Humerus.HeadCentre, gap: 0.1);
}
