/*
 * Finds signed distance to an outline in one pass over its edges, pairing the least squared
 * distance with an even-odd crossing test.
 */
namespace Osvira.Sculpt;

/// <summary>A closed outline in a plane.</summary>
internal sealed class Polygon(Vector2[] corners)
{
    /// <summary>Negative inside.</summary>
    public float Distance(Vector2 p)
    {
        var nearest = float.MaxValue;
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            var (edge, offset) = (to - from, p - from);
            // The small addend keeps a repeated corner from giving 0 / 0.
            var along = float.ClampNative(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f), 0, 1);
            nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
            // Horizontal edges fail the first test, so edge.Y is never zero in the division.
            if (from.Y > p.Y != to.Y > p.Y && offset.X < edge.X * offset.Y / edge.Y)
                inside = !inside;
            from = to;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }
}
