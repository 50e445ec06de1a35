using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>Two thin layers in each of the eleven spaces between the left ribs.</summary>
internal static class Intercostals
{
    private const int Spaces = 11, Steps = 14, LastCartilage = 10;
    private const double Thickness = 2.6;

    /// <summary>From a rib's centre line to just inside its border.</summary>
    private const double Inset = 6.8;

    /// <summary>From the tubercles to the cartilages, running down and forward.</summary>
    public static readonly Shape External = Layer(number => Ribs.Number(number).Line, from: 0.1, offset: 2.2, slant: 0.5f);

    /// <summary>From the angles to the sternum, running down and back.</summary>
    public static readonly Shape Internal = Layer(WithCartilage, from: 0.24, offset: -0.8, slant: -0.85f);

    private static Tube WithCartilage(int number)
    {
        var bone = Ribs.Number(number).Line;
        return number > LastCartilage
            ? bone
            : Tube([.. bone.Points(0, 1, Steps).Concat(CostalCartilages.Line(number).Points(0.25, 1, 3))
                .Select(p => new Knot(p, 1))]);
    }

    /// <param name="offset">How far outside the ribs' centre lines it lies.</param>
    /// <param name="slant">How far its fibres run forward for each millimetre that they fall.</param>
    private static Shape Layer(Func<int, Tube> rib, double from, double offset, float slant) =>
        Union(Enumerable.Range(1, Spaces).Select(number => Space(rib(number), rib(number + 1), from, offset)))
            .Grained(p => TrunkWall.Fibre(TrunkWall.Map(p).X - slant * p.Y));

    private static Sheet Space(Tube above, Tube below, double from, double offset)
    {
        Point[] middle = [.. above.Points(from, 1, Steps).Zip(below.Points(from, 1, Steps), (a, b) => a.Toward(b, 0.5))];
        return Sheet(Border(above, below), Border(below, above));

        Knot[] Border(Tube near, Tube far) => [.. middle.Select(Knot (p) =>
        {
            var (start, end) = (Foot(near, p), Foot(far, p));
            var border = start.Toward(end, Math.Min(Inset / start.DistanceTo(end), 0.4));
            return (border + (Point)ChestWall.Outer.NormalAt(p.Vector, step: 3) * offset, Thickness);
        })];
    }

    private static Point Foot(Tube line, Point p) => line.At(line.Locate(p.Vector).Along / line.Length).At;
}
