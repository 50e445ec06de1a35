namespace Osvira.Body.Circulatory;

/// <summary>The fibrous ring that carries a valve.</summary>
/// <param name="Flow">The way the blood passes through it.</param>
/// <param name="Zero">The side from which angles round the ring are counted, counter-clockwise as seen from downstream.</param>
internal sealed record Orifice(Point Centre, Point Flow, Point Zero, double Radius)
{
    public static readonly Orifice Mitral = new((31, 1368, 28), (0.52, -0.15, 0.84), (0, 1, 0), 15);
    public static readonly Orifice Tricuspid = new((-9, 1363, 63), (0.72, -0.22, 0.66), (0, 1, 0), 17);
    public static readonly Orifice Aortic = new((15.5, 1396, 53), (-0.2, 1, 0.05), (-0.1, 0, 1), 12.5);
    public static readonly Orifice Pulmonary = new((27, 1401, 77.5), (0.14, 1, -0.05), (-1, 0, 0.1), 14.5);

    /// <summary>A point on the axis, some way downstream.</summary>
    public Point Downstream(double by) => Centre + Flow.Unit * by;

    /// <summary>A point at an angle round the axis, a share of the radius out from it, and some way downstream.</summary>
    public Point At(double degrees, double share, double downstream)
    {
        var flow = Flow.Unit.Vector;
        var zero = Vector3.Normalize(Zero.Vector - flow * Vector3.Dot(Zero.Vector, flow));
        Point outward = Vector3.Transform(zero, Quaternion.CreateFromAxisAngle(flow, float.DegreesToRadians((float)degrees)));
        return Downstream(downstream) + outward * (Radius * share);
    }

    /// <summary>Everything further on than some way downstream.</summary>
    public Shape Past(double downstream) => Beyond(Downstream(downstream), Flow);

    /// <summary>The passage through the ring, which reaches some way to either side.</summary>
    public Shape Passage(double reach) =>
        Ellipsoid((0, 0, 0), (2 * Radius, 2 * reach, 2 * Radius)).Placed(Centre, Flow, Zero);
}
