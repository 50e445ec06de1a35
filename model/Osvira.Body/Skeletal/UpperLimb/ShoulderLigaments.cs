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
        [(121, 1478, 11.5, 2), (118.5, 1488, 11, 2), (Clavicle.TrapezoidLine.Start + (1, 2.5, 6), 2)],
        [(123, 1479.5, 14.5, 2.2), (124, 1489, 10, 2.2), (Clavicle.TrapezoidLine.At(0.5).At + (0, 2.5, 5.5), 2.2)],
        [(127, 1480, 15, 2), (129, 1490, 9, 2), (Clavicle.TrapezoidLine.End + (-1, 2.5, 5.5), 2)]);

    /// <summary>A cone standing on its point, at the knee of the coracoid.</summary>
    public static readonly Shape Conoid = Sheet(
        [(Scapula.CoracoidKnee + (-7, -5, 1), 2.4), (108.5, 1484, 6, 2), (Clavicle.ConoidTubercle + (-9, 4, 18), 2)],
        [(Scapula.CoracoidKnee + (-7, -4, -1), 2.8), (110.5, 1484, 1.5, 2.6), (Clavicle.ConoidTubercle + (-3, 4, 9), 2.6)],
        [(Scapula.CoracoidKnee + (-6, -3, -3), 2.4), (113, 1485, -3, 2), (Clavicle.ConoidTubercle + (2, 2, 1), 2)]);

    /// <summary>Three bands in the front of the capsule, from the rim of the glenoid to the neck of the humerus.</summary>
    public static readonly Shape Glenohumeral = Blend(1,
        OverHead([(138, 1476, -5), (150, 1480, 9), (167, 1477, 18)], [(138, 1471, -1), (149, 1475, 14), (165, 1472, 22)]),
        OverHead([(138, 1471, -1), (148, 1473, 15), (165, 1470, 23)], [(138, 1464, 1), (148, 1465, 18), (165, 1461, 23)]),
        OverHead([(138.5, 1463, 1), (147, 1458, 15), (165, 1453, 20)], [(141, 1452, 2), (149, 1449, 11), (165, 1447, 14)]));

    /// <summary>From the side of the coracoid, forking to both tubercles over the tendon of biceps.</summary>
    public static readonly Shape Coracohumeral = Blend(1,
        OverHead([(134, 1478, 20), (161, 1484.5, 17), (184, 1481, 10)], [(136, 1475, 24), (161, 1481, 21), (185, 1478, 16)]),
        OverHead([(136, 1475, 24), (155, 1478, 23), (170, 1475, 22)], [(137, 1471.5, 27), (154, 1474, 25), (168, 1470, 27)]));

    /// <summary>
    /// A band between two edges, which rides over the head of the humerus and sinks into the bone at its far end.
    /// </summary>
    private static Sheet OverHead(params Point[][] edges) =>
        Sheet([.. edges.Select(edge => (Knot[])[(edge[0], Band), (edge[1], Band), (Humerus.Shape.On(edge[2], lift: -0.4), Band)])])
            .DrapedOver(Sphere(Humerus.HeadCentre, Humerus.HeadRadius - 1), Humerus.HeadCentre, gap: 0.1);
}
