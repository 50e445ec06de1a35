/*
 * Builds shapes out of other shapes as a tree of signed distances, negative inside, where
 * measuring the outermost one calls down through its sources. A query carries a limit: an answer
 * at or above it only says that the surface is no nearer than that, which lets a shape skip
 * sources that cannot matter. Coats come up the same tree, and a class built on Derived passes on
 * its source's unless it overrides that.
 */
namespace Osvira.Sculpt;

internal static class Smooth
{
    /// <summary>The lesser of two distances, with a fillet where they are within a width of each other.</summary>
    public static float Min(float a, float b, float width)
    {
        // The fillet takes off a quarter of the width where the distances are equal and nothing
        // once they differ by the width: with width 2, 1 and 1 give 0.5, but 1 and 3 give 1. At
        // width zero the overlap is never positive, so the division is not reached.
        var overlap = width - Math.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * width) : 0);
    }

    public static float Max(float a, float b, float width) => -Min(-a, -b, width);
}

internal sealed class Blending(Shape[] shapes, float width)
    : Shape(shapes.Aggregate(Bounds.Empty, (box, shape) => box.Join(shape.Bounds)).Grown(width * 0.6f))
{
    protected override float Measure(Vector3 p, float limit)
    {
        // Starts too far out to fillet with a shape that is nearer than the limit. Shapes need
        // look only a width past the running distance, since beyond that they cannot change it.
        var distance = limit + 2 * width;
        foreach (var shape in shapes)
            distance = Smooth.Min(distance, shape.Distance(p, distance + width), width);
        return distance;
    }

    /// <summary>Colours mix across a fillet; the grain is that of the nearest shape.</summary>
    public override Coat CoatAt(Vector3 p, Colour ground)
    {
        var reach = width / 2 + 0.2f;
        var nearest = Bounds.Far;
        Span<float> distances = stackalloc float[shapes.Length];
        // On the surface some shape is close by, so a short look finds it; a long one serves for any other point.
        for (var sight = width + 2; nearest == Bounds.Far && sight < Bounds.Far; sight *= 8)
        {
            for (var i = 0; i < shapes.Length; i++)
            {
                distances[i] = shapes[i].Distance(p, Math.Min(sight, nearest) + reach);
                if (distances[i] < Math.Min(sight, nearest))
                    nearest = distances[i];
            }
        }

        var (colour, total, grain) = (Vector3.Zero, 0f, default(Grain));
        for (var i = 0; i < shapes.Length; i++)
        {
            // With width 2 the reach is 1.2, so a shape 0.6 further off than the nearest weighs
            // 0.5 against 1.
            var weight = 1 - (distances[i] - nearest) / reach;
            if (weight <= 0)
                continue;
            var coat = shapes[i].CoatAt(p, ground);
            (colour, total) = (colour + coat.Colour.Linear * weight, total + weight);
            if (distances[i] == nearest)
                grain = coat.Grain;
        }
        return new(new(colour / total), grain);
    }
}

/// <summary>A shape made from another, whose coat it keeps.</summary>
internal abstract class Derived(Shape source, Bounds bounds) : Shape(bounds)
{
    protected Shape Source { get; } = source;

    public override Coat CoatAt(Vector3 p, Colour ground) => Source.CoatAt(p, ground);
}

internal sealed class Carving(Shape source, Shape cutter, float width) : Derived(source, source.Bounds)
{
    protected override float Measure(Vector3 p, float limit)
    {
        var distance = Source.Distance(p, limit);
        // Carving can only raise the distance, so past the limit the cutter is not asked. At
        // distance -3 and width 1, a cutter 4 or more away changes nothing.
        return distance >= limit ? distance : Smooth.Max(distance, -cutter.Distance(p, width - distance), width);
    }
}

internal sealed class Intersection(Shape source, Shape region, float width) : Derived(source, source.Bounds.Overlap(region.Bounds))
{
    protected override float Measure(Vector3 p, float limit)
    {
        var distance = Source.Distance(p, limit);
        return distance >= limit ? distance : Smooth.Max(distance, region.Distance(p, limit), width);
    }
}

internal sealed class Rework(Shape source, Bounds bounds, Func<Vector3, float, float> measure) : Derived(source, bounds)
{
    protected override float Measure(Vector3 p, float limit) => measure(p, limit);
}

internal sealed class Mapped(Shape source, Bounds bounds, Func<Vector3, Vector3> toSource, float scale) : Derived(source, bounds)
{
    /// <summary>
    /// The limit is turned into the source's units and the answer back: at scale 2, a limit of 10
    /// asks for 5, and 3 becomes 6.
    /// </summary>
    protected override float Measure(Vector3 p, float limit) => Source.Distance(toSource(p), limit / scale) * scale;

    public override Coat CoatAt(Vector3 p, Colour ground) => Source.CoatAt(toSource(p), ground);
}

internal sealed class Recoated(Shape source, Func<Vector3, Coat, Coat> change) : Derived(source, source.Bounds)
{
    protected override float Measure(Vector3 p, float limit) => Source.Distance(p, limit);

    public override Coat CoatAt(Vector3 p, Colour ground) => change(p, Source.CoatAt(p, ground));
}

internal sealed class Formula(Bounds bounds, Func<Vector3, float> distance) : Shape(bounds)
{
    protected override float Measure(Vector3 p, float limit) => distance(p);
}
