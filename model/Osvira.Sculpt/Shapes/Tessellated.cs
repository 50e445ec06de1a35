namespace Osvira.Sculpt;

/// <summary>A shape measured from a net of triangles, each bowed to follow the normals at its corners.</summary>
public abstract class Tessellated : Shape
{
    /// <summary>The spacing of the remembered distances, which answer distant queries without a search.</summary>
    private const float Coarse = 4;

    private readonly Grain[] grains;
    private readonly BoxTree tree;
    private readonly (int X, int Y, int Z) counts;
    private float[]? remembered;

    private protected Tessellated(Mesh net, Grain[] grains, float margin) : base(Bounds.Around(net.Positions).Grown(margin + 0.5f))
    {
        (Net, Normals, this.grains, tree) = (net, net.VertexNormals(), grains, net.BuildTree());
        var size = Bounds.Size / Coarse;
        counts = ((int)size.X + 2, (int)size.Y + 2, (int)size.Z + 2);
    }

    private protected Mesh Net { get; }
    private protected Vector3[] Normals { get; }

    public override Coat CoatAt(Vector3 p, Colour ground)
    {
        var (t, w) = Nearest(p);
        var (a, b, c) = (grains[t.A], grains[t.B], grains[t.C]);
        return new(ground, new(a.Across * w.X + b.Across * w.Y + c.Across * w.Z, a.Along * w.X + b.Along * w.Y + c.Along * w.Z));
    }

    protected override float Measure(Vector3 p, float limit)
    {
        var node = Vector3.Round((Vector3.Clamp(p, Bounds.Min, Bounds.Max) - Bounds.Min) / Coarse);
        var place = Bounds.Min + node * Coarse;
        // Threads may race to fill an entry, but they all write the same value. Zero means not measured yet.
        remembered ??= new float[counts.X * counts.Y * counts.Z];
        ref var known = ref remembered[((int)node.Z * counts.Y + (int)node.Y) * counts.X + (int)node.X];
        if (known == 0)
            known = Search(place);
        return known - 1.2f * Vector3.Distance(p, place) is var atLeast && atLeast >= limit ? atLeast : Search(p);
    }

    /// <summary>The distance, given the nearest spot of the net.</summary>
    /// <param name="offset">From the flat triangle to the point.</param>
    /// <param name="bow">How far the bowed surface stands above the flat triangle there.</param>
    private protected abstract float Distance(Vector3 offset, Vector3 normal, float bow, Triangle triangle, Vector3 weights);

    private float Search(Vector3 p)
    {
        var (t, w) = Nearest(p);
        var (a, b, c) = (Net.Positions[t.A], Net.Positions[t.B], Net.Positions[t.C]);
        var spot = a * w.X + b * w.Y + c * w.Z;
        var (na, nb, nc) = (Normals[t.A] * w.X, Normals[t.B] * w.Y, Normals[t.C] * w.Z);
        var bow = (Vector3.Dot(a - spot, na) + Vector3.Dot(b - spot, nb) + Vector3.Dot(c - spot, nc)) / 2;
        return Distance(p - spot, na + nb + nc, bow, t, w);
    }

    private (Triangle, Vector3) Nearest(Vector3 p)
    {
        var search = new TriangleSearch(Net, p) { Best = float.MaxValue };
        tree.Search(ref search);
        return search.Found;
    }

    /// <summary>Measures squared distances, and finds a triangle with the weights of its corners.</summary>
    private struct TriangleSearch(Mesh net, Vector3 p) : ISearch
    {
        public float Best { get; set; }
        public (Triangle, Vector3) Found { get; private set; }

        public readonly float AtLeast(in Bounds box) => box.DistanceSquared(p);

        public void Visit(int item)
        {
            var t = net.Triangles[item];
            var a = net.Positions[t.A];
            var (ab, ac, ap) = (net.Positions[t.B] - a, net.Positions[t.C] - a, p - a);
            var (bb, bc, cc) = (ab.LengthSquared(), Vector3.Dot(ab, ac), ac.LengthSquared());
            var (pb, pc) = (Vector3.Dot(ap, ab), Vector3.Dot(ap, ac));
            var area = bb * cc - bc * bc;
            var (u, v) = (cc * pb - bc * pc, bb * pc - bc * pb);
            if (u > 0 && v > 0 && u + v < area)
                Offer(t, ab, ac, ap, u / area, v / area);
            if (v <= 0)
                Offer(t, ab, ac, ap, Fraction(pb, bb), 0);
            if (u <= 0)
                Offer(t, ab, ac, ap, 0, Fraction(pc, cc));
            if (u + v >= area && Fraction(pc - pb - bc + bb, bb - 2 * bc + cc) is var along)
                Offer(t, ab, ac, ap, 1 - along, along);
        }

        private static float Fraction(float part, float whole) => part <= 0 ? 0 : part >= whole ? 1 : part / whole;

        private void Offer(Triangle t, Vector3 ab, Vector3 ac, Vector3 ap, float u, float v)
        {
            var squared = (ap - ab * u - ac * v).LengthSquared();
            if (squared < Best)
                (Best, Found) = (squared, (t, new(1 - u - v, u, v)));
        }
    }
}
