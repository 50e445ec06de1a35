namespace Osvira.Model.Tests;

/// <summary>
/// The forms by which a phalanx's row is told: the base that sits astride a pulley, and the tuft at the tip of the last.
/// Each bone is read in its own frame, from the middle of the facet where it meets the bone before to its far end.
/// </summary>
public sealed class PhalanxTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts = new(() => BakedBody.ByName("Skeletal"));

    /// <summary>
    /// A middle or distal phalanx sits astride the pulley of the head before it, with two shallow facets and a median
    /// ridge between them that reaches toward that head at least a twentieth of the base's breadth beyond the deepest
    /// point of either facet. A proximal phalanx cups a ball in one facet, deepest in its middle.
    /// </summary>
    [Theory]
    [InlineData("3rd Middle phalanx L", "3rd Proximal phalanx L", true)]
    [InlineData("5th Middle phalanx L", "5th Proximal phalanx L", true)]
    [InlineData("1st Distal phalanx L", "1st Proximal phalanx L", true)]
    [InlineData("3rd Distal phalanx L", "3rd Middle phalanx L", true)]
    [InlineData("4th Middle phalanx(foot) L", "4th Proximal phalanx(foot) L", true)]
    [InlineData("1st Distal phalanx(foot) L", "1st Proximal phalanx(foot) L", true)]
    [InlineData("3rd Proximal phalanx L", "3rd Metacarpal L", false)]
    public void ABaseOnAPulleyHasAMedianRidge(string bone, string before, bool onPulley)
    {
        var frame = Frame.Of(Parts.Value[bone].Mesh, Parts.Value[before].Mesh.Positions);
        var facet = frame.Points.Where(p => p.Along < 0.35f * frame.Length).ToArray();
        var (breadth, middle) = (facet.Max(p => p.Across) - facet.Min(p => p.Across), Middle(facet.Select(p => p.Depth)));
        // How near the head before the floor of the facet comes, at an offset across the base.
        float Floor(float offset) => facet
            .Where(p => MathF.Abs(p.Across - offset) < 0.4f && MathF.Abs(p.Depth - middle) < 0.8f)
            .Select(p => p.Along).DefaultIfEmpty(float.NaN).Min();
        // The floors across a band of the base, between two shares of its breadth either side of the axis.
        float[] Floors(float from, float to) => [.. Enumerable.Range(-15, 31).Select(step => step * 0.02f)
            .Where(share => share >= from && share <= to).Select(share => Floor(share * breadth)).Where(float.IsFinite)];

        var crest = Floors(-0.06f, 0.06f).Min();
        var ridge = Math.Min(Floors(-0.3f, -0.1f).Max(), Floors(0.1f, 0.3f).Max()) - crest;

        if (onPulley)
            Assert.True(ridge >= breadth / 20,
                $"{bone}'s median ridge rises {ridge:F2} mm above its facets, on a base {breadth:F1} mm broad.");
        else
            Assert.True(ridge < 0, $"{bone}'s facet is {-ridge:F2} mm deeper at its middle than at its sides.");
    }

    /// <summary>
    /// A distal phalanx ends in the ungual tuberosity: a spade under the nail, between so many times as broad as the
    /// waist of its shaft (the thumb's and the big toe's shafts are stout, not stems) and at least so many times as broad
    /// as its own thickness from back to front. The thumb's is a thin plate, at most half as thick as the middle of its
    /// shaft, where a head would be as thick as the shaft.
    /// </summary>
    [Theory]
    [InlineData("1st Distal phalanx L", "1st Proximal phalanx L", 1.25f, 1.6f, 2.2f, 0.5f)]
    [InlineData("1st Distal phalanx R", "1st Proximal phalanx R", 1.25f, 1.6f, 2.2f, 0.5f)]
    [InlineData("3rd Distal phalanx L", "3rd Middle phalanx L", 1.3f, float.PositiveInfinity, 2.2f, float.PositiveInfinity)]
    [InlineData("5th Distal phalanx L", "5th Middle phalanx L", 1.3f, float.PositiveInfinity, 2.2f, float.PositiveInfinity)]
    [InlineData("1st Distal phalanx(foot) L", "1st Proximal phalanx(foot) L", 1.15f, 1.6f, 2, float.PositiveInfinity)]
    [InlineData("3rd Distal phalanx(foot) L", "3rd Middle phalanx(foot)  L", 1.15f, float.PositiveInfinity, 2,
        float.PositiveInfinity)]
    public void ADistalPhalanxEndsInAFlatTuft(string bone, string before, float overWaist, float overWaistAtMost,
        float overThickness, float overShaftAtMost)
    {
        var frame = Frame.Of(Parts.Value[bone].Mesh, Parts.Value[before].Mesh.Positions);
        (float Breadth, float Thickness) Cut(float share)
        {
            var cut = frame.Points.Where(p => MathF.Abs(p.Along - share * frame.Length) < 0.6f).ToArray();
            return (cut.Max(p => p.Across) - cut.Min(p => p.Across), cut.Max(p => p.Depth) - cut.Min(p => p.Depth));
        }

        var tuft = new[] { 0.8f, 0.85f, 0.9f }.Select(Cut).MaxBy(cut => cut.Breadth);
        var waist = new[] { 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.6f, 0.65f }.Min(share => Cut(share).Breadth);

        Assert.True(tuft.Breadth >= overWaist * waist && tuft.Breadth <= overWaistAtMost * waist,
            $"{bone}'s tuft is {tuft.Breadth:F1} mm broad, its waist {waist:F1}.");
        Assert.True(tuft.Breadth >= overThickness * tuft.Thickness,
            $"{bone}'s tuft is {tuft.Breadth:F1} mm broad and {tuft.Thickness:F1} thick.");
        var shaft = Cut(0.5f).Thickness;
        Assert.True(tuft.Thickness <= overShaftAtMost * shaft,
            $"{bone}'s tuft is {tuft.Thickness:F1} mm thick, the middle of its shaft {shaft:F1}.");
    }

    /// <summary>
    /// The thumb's distal phalanx is short: about seven tenths of the proximal's length, where a longer one reads as a
    /// second proximal phalanx. Each is measured from the middle of its facet for the bone before to its far end.
    /// </summary>
    [Theory]
    [InlineData("1st Distal phalanx L", "1st Proximal phalanx L", "1st Metacarpal L", 0.62f, 0.75f)]
    [InlineData("1st Distal phalanx R", "1st Proximal phalanx R", "1st Metacarpal R", 0.62f, 0.75f)]
    public void AThumbsDistalPhalanxIsShort(string bone, string before, string metacarpal, float atLeast, float atMost)
    {
        var length = Frame.Of(Parts.Value[bone].Mesh, Parts.Value[before].Mesh.Positions).Length;
        var proximal = Frame.Of(Parts.Value[before].Mesh, Parts.Value[metacarpal].Mesh.Positions).Length;
        Assert.True(length >= atLeast * proximal && length <= atMost * proximal,
            $"{bone} is {length:F1} mm long, {before} {proximal:F1}.");
    }

    /// <summary>Points strewn over every triangle, a few to a millimetre, so that a narrow cut still finds the surface.</summary>
    private static Vector3[] Surface(Mesh mesh)
    {
        const int Steps = 4;
        return [.. mesh.Triangles.SelectMany(t => Enumerable.Range(0, Steps + 1).SelectMany(u =>
            Enumerable.Range(0, Steps + 1 - u).Select(v =>
            {
                var (a, b, c) = (mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]);
                return a + (b - a) * u / Steps + (c - a) * v / Steps;
            })))];
    }

    private static float Middle(IEnumerable<float> values) => (values.Max() + values.Min()) / 2;

    /// <param name="Along">From the facet where the bone meets the one before.</param>
    /// <param name="Across">Along the breadth of its base.</param>
    /// <param name="Depth">From its back to its palmar or plantar side, either way.</param>
    private readonly record struct Local(float Along, float Across, float Depth);

    private sealed record Frame(Local[] Points, float Length)
    {
        /// <summary>
        /// The axis runs from the middle of what lies within 1.5 mm of the bone before to the point farthest from it; the
        /// breadth is the direction in which the first third of the bone spreads most across that axis.
        /// </summary>
        public static Frame Of(Mesh mesh, Vector3[] before)
        {
            var points = Surface(mesh);
            Vector3[] joint = [.. points.Where(p => before.Any(q => Vector3.DistanceSquared(p, q) < 1.5f * 1.5f))];
            var start = joint.Aggregate(Vector3.Zero, (sum, p) => sum + p) / joint.Length;
            var along = Vector3.Normalize(points.MaxBy(p => Vector3.DistanceSquared(p, start)) - start);
            var length = points.Max(p => Vector3.Dot(p - start, along));

            Vector3[] flat = [.. points.Where(p => Vector3.Dot(p - start, along) < length / 3)
                .Select(p => p - start - along * Vector3.Dot(p - start, along))];
            var centre = flat.Aggregate(Vector3.Zero, (sum, p) => sum + p) / flat.Length;
            var across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
            for (var step = 0; step < 50; step++)
            {
                var spread = flat.Aggregate(Vector3.Zero, (sum, p) => sum + (p - centre) * Vector3.Dot(p - centre, across));
                across = Vector3.Normalize(spread);
            }
            var depth = Vector3.Cross(along, across);

            var origin = points.Min(p => Vector3.Dot(p - start, along));
            return new([.. points.Select(p => new Local(Vector3.Dot(p - start, along) - origin, Vector3.Dot(p - start, across),
                Vector3.Dot(p - start, depth)))], length - origin);
        }
    }
}
