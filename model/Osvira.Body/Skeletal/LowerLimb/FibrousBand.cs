namespace Osvira.Body.Skeletal;

/// <summary>A flat ligament, which rides over the bones in its way and thins into them at each end.</summary>
internal static class FibrousBand
{
    private const int Spans = 8;
    private const double EndThickness = 1.1, EndDepth = 0.35;

    /// <param name="fibres">From one edge to the other, each a course that starts and ends near the bones.</param>
    public static Shape Across(Shape bones, double thickness, params Point[][] fibres) =>
        Sheet([.. fibres.Select(fibre => Laid(fibre, bones, thickness))]);

    private static Knot[] Laid(Point[] fibre, Shape bones, double thickness)
    {
        Point[] anchored = [bones.On(fibre[0], -EndDepth), .. fibre[1..^1], bones.On(fibre[^1], -EndDepth)];
        var course = Tube([.. anchored.Select(point => new Knot(point, 0))]);
        return [.. Enumerable.Range(0, Spans + 1).Select(i =>
        {
            var (point, fullness) = (course.At((double)i / Spans).At, Math.Sqrt(Math.Abs(Math.Sin(Math.PI * i / Spans))));
            var clearance = double.Lerp(-EndDepth, thickness * 0.35, fullness);
            var clear = bones.Distance(point.Vector) < clearance ? bones.On(point, clearance) : point;
            return new Knot(clear, (float)double.Lerp(EndThickness, thickness, fullness));
        })];
    }
}
