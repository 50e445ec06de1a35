/*
 * Turns knots into a height and a thickness over a flat frame, so that the plate can be measured
 * as a smooth function inside an outline. The constructor lays the frame through the sampled rim,
 * flattens the knots into it and fits both figures in one solve. Measure then reads the weights in
 * the order in which Fit lays them out: one for each site, then the constant and the two slopes.
 */
namespace Osvira.Sculpt;

/// <summary>A plate that bends as little as it can to pass through its knots. Seen face on, it must not fold over itself.</summary>
internal sealed class Plate : Shape
{
    /// <summary>The length that counts as one in the fit, which keeps its equations well scaled.</summary>
    private const float Unit = 50;

    private readonly Vector3 origin, right, up, normal;
    private readonly Polygon outline;
    private readonly Vector2[] sites;
    private readonly float thinnest, thickest;

    /// <summary>For height and thickness: a weight for each site, then a constant and the two slopes.</summary>
    private readonly Vector2[] weights;

    public Plate(Knot[] edge, Knot[] inner) : base(Around([.. edge, .. inner]))
    {
        Vector3[] rim = [.. Spline.Sample(edge, step: 3, closed: true).Select(knot => knot.At.Vector)];
        origin = rim.Aggregate(Vector3.Add) / rim.Length;
        // The summed cross products give the rim's mean facing, even when it is not flat. The
        // origin must be set before this, and all of the frame before anything is flattened.
        normal = Vector3.Normalize(rim.Select((p, i) => Vector3.Cross(p - origin, rim[(i + 1) % rim.Length] - origin))
            .Aggregate(Vector3.Add));
        right = Vector3.UnitX.SquareTo(normal);
        up = Vector3.Cross(normal, right);
        outline = new([.. rim.Select(Flatten)]);

        Knot[] knots = [.. edge, .. inner];
        (thinnest, thickest) = (knots.Min(knot => knot.Size), knots.Max(knot => knot.Size));
        sites = [.. knots.Select(knot => Flatten(knot.At.Vector) / Unit)];
        weights = Fit(sites, [.. knots.Select(knot => new Vector2(Vector3.Dot(knot.At.Vector - origin, normal), knot.Size))]);
    }

    protected override float Measure(Vector3 p, float limit)
    {
        var flat = Flatten(p);
        var outside = outline.Distance(flat);
        // The distance in the plane never exceeds the full one, so it can stand as the answer
        // here. Points within the outline go on even when the limit is negative.
        if (outside >= limit && outside > 0)
            return outside;

        var at = flat / Unit;
        var fitted = weights[^3] + weights[^2] * at.X + weights[^1] * at.Y;
        var slope = new Vector2(weights[^2].X, weights[^1].X);
        for (var i = 0; i < sites.Length; i++)
        {
            var offset = at - sites[i];
            var r = offset.Length();
            fitted += weights[i] * (r * r * r);
            slope += offset * (3 * r * weights[i].X);
        }
        // Dividing by the slope's length turns the height straight up into roughly the distance
        // square to the plate: at slope 1, a height of 10 counts as 7.07.
        var above = (Vector3.Dot(p - origin, normal) - fitted.X) / MathF.Sqrt(1 + (slope / Unit).LengthSquared());
        var half = Math.Clamp(fitted.Y, thinnest, thickest) / 2;
        // Rounds the rim with a radius of half the thickness, just touching the outline: with half
        // 2, a point level with the plate and 3 outside gives 5 - 2 = 3.
        return new Vector2(Math.Max(outside + half, 0), above).Length() - half;
    }

    private static Bounds Around(Knot[] knots)
    {
        var box = Bounds.Around(knots.Select(knot => knot.At.Vector));
        // The fitted surface can swing past its knots, so the box gets a tenth of its diagonal
        // besides half the greatest thickness.
        return box.Grown(knots.Max(knot => knot.Size) / 2 + box.Size.Length() / 10);
    }

    private Vector2 Flatten(Vector3 p) => new(Vector3.Dot(p - origin, right), Vector3.Dot(p - origin, up));

    /// <summary>Solves for a cubic radial spline through the values, by Gauss-Jordan elimination.</summary>
    private static Vector2[] Fit(Vector2[] sites, Vector2[] values)
    {
        const double Slack = 1e-5;
        var size = sites.Length + 3;
        // Each row holds the factors of the unknowns, then the height and thickness to reach. The
        // last three rows make the weights sum to zero, alone and times x or y, which sets them
        // apart from the constant and slopes.
        double[][] rows =
        [
            .. sites.Select((a, i) => (double[])
                [.. sites.Select((b, j) => i == j ? Slack : Math.Pow(Vector2.Distance(a, b), 3)), 1, a.X, a.Y, values[i].X,
                    values[i].Y]),
            [.. sites.Select(_ => 1.0), 0, 0, 0, 0, 0],
            [.. sites.Select(site => (double)site.X), 0, 0, 0, 0, 0],
            [.. sites.Select(site => (double)site.Y), 0, 0, 0, 0, 0],
        ];
        for (var column = 0; column < size; column++)
        {
            // The largest entry left becomes the pivot, because the diagonal starts at just the
            // slack or zero. Swapping rows leaves the order of the unknowns as it was.
            var best = Enumerable.Range(column, size - column).MaxBy(row => Math.Abs(rows[row][column]));
            (rows[column], rows[best]) = (rows[best], rows[column]);
            var pivot = rows[column];
            foreach (var row in rows.Where(row => row != pivot))
            {
                var factor = row[column] / pivot[column];
                for (var i = column; i < row.Length; i++)
                    row[i] -= factor * pivot[i];
            }
        }
        return [.. rows.Select((row, i) => new Vector2((float)(row[size] / row[i]), (float)(row[size + 1] / row[i])))];
    }
}
