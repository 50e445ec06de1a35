using System.Numerics;

namespace Osvira.Body.Skeletal;

/// <summary>A left rib.</summary>
internal sealed class Rib
{
    private const double HalfThickness = 3.5;
    private const int FirstWithGroove = 3, LastWithTubercle = 10;

    /// <param name="breadth">From the shaft's upper border to its lower.</param>
    /// <param name="lean">Degrees by which the upper border tips inward, at the side of the chest and at the front end.</param>
    /// <param name="course">The head, the end of the neck, then the shaft.</param>
    public Rib(int number, double breadth, double thickness, (double Side, double End) lean, params Point[] course)
    {
        Line = Tube([.. course.Select(p => new Knot(p, (float)HalfThickness))]);
        var floating = number > LastWithTubercle;
        Section Cut(double fraction, double broad, double thick, double turn) => (Line.At(fraction).At, broad, thick, turn);
        Section Behind(double millimetres, double broad, double thick, double turn) =>
            Cut(millimetres / Line.Length, broad, thick, turn);

        // The rib is a rod as far as its angle, and twists into a blade beyond it.
        var rod = Math.Min(7 + 1.5 * number, Math.Min(breadth * 0.85, 11.5));
        var angle = Math.Min(0.3 * Line.Length, 75);
        const int Cuts = 9;
        var blade = Enumerable.Range(1, Cuts).Select(i => (double)i / Cuts).Select(t => Behind(
            double.Lerp(angle, Line.Length, t),
            breadth * (floating ? 1.05 - 0.35 * t * t * t : 0.97 + 0.05 * t),
            thickness * (floating ? 1 - 0.2 * t * t : 1.05 - 0.5 * t * (1 - t) + 0.05 * t),
            double.Lerp(lean.Side, lean.End, t * t * t)));
        Section[] sections =
        [
            Cut(0, rod, 8.5, 0), Behind(0.17 * angle, rod, 7.5, 0), Behind(0.36 * angle, rod - 0.5, 8.5, lean.Side * 0.4),
            Behind(0.66 * angle, (rod + breadth) * 0.47, thickness + 2.2, lean.Side * 0.8),
            Behind(angle, breadth * 0.95, thickness + 2.2, lean.Side), .. blade,
        ];
        LastStretch = [sections[^1] with { Centre = Line.At(1 - 4 / Line.Length).At }, sections[^1]];

        var head = Ellipsoid(Head + (0, 0, 0.5), (9, rod + 2.5, 11));
        var shaft = Bar(sections);
        var tubercle = Sphere(course[1].Toward(course[2], 0.5) + (0, -1, -2.5), 4.3);
        var bone = floating ? Blend(3, shaft, head) : Blend(3, shaft, head, tubercle);
        if (!floating)
            bone = bone.Carve(1, PastJunction(1));
        if (!floating && number >= FirstWithGroove)
            bone = bone.Carve(3, CostalGroove(breadth, thickness, lean.Side));
        Shape = bone.Articular(Sphere(Head + (-8, 0, 3), 7));
    }

    /// <summary>The centre line from the head to the front end, as thick as the bone.</summary>
    public Tube Line { get; }

    public Point Head => Line.Start;

    /// <summary>The last two cuts of the shaft, which the cartilage carries on from.</summary>
    public Section[] LastStretch { get; }

    public Shape Shape { get; }

    /// <summary>A flat bar with blunt borders, where a plain oval would have sharp ones.</summary>
    public static Shape Bar(IEnumerable<Section> sections)
    {
        const float Border = 1.3f;
        var core = sections.Select(cut => cut with { Width = cut.Width - 2 * Border, Depth = cut.Depth - 2 * Border });
        return Loft((0, 1, 0), [.. core]).Grown(Border);
    }

    /// <summary>What lies just past the costochondral junction: toward the cartilage for 1, toward the bone for -1.</summary>
    public Shape PastJunction(int way) => Sphere(Line.End, 15)
        .Within(0, Beyond(Line.End, (Line.End - LastStretch[0].Centre) * way));

    /// <summary>Shelters the intercostal vessels, inside the lower border.</summary>
    private Tube CostalGroove(double breadth, double thickness, double lean)
    {
        (double Fraction, double Depth)[] run =
            [(0.17, -2), (0.25, 0.8), (0.33, 1.4), (0.41, 1.4), (0.5, 1.2), (0.6, 0.6), (0.7, -2)];
        const double Radius = 4.5;
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(lean));
        return Tube([.. run.Select(Knot (place) =>
        {
            var at = Line.At(place.Fraction).At;
            var heading = (Line.At(place.Fraction + 0.01).At - at).Vector;
            var level = new Point(Vector3.Cross(heading, Vector3.UnitY)).Unit;
            var upright = new Point(Vector3.Cross(level.Vector, heading)).Unit;
            var (up, inward) = (upright * cos + level * sin, level * cos - upright * sin);
            return (at - up * (0.3 * breadth) + inward * (0.43 * thickness + Radius - place.Depth), Radius);
        })]);
    }
}
