namespace Osvira.Sculpt.Meshing;

/// <summary>Collapses the edges of a closed mesh, cheapest first, for as long as shape and colour stay within bounds.</summary>
public sealed class Simplifier
{
    /// <summary>How much blurring a colour counts beside moving the surface.</summary>
    private const double ColourWeight = 0.025;

    /// <summary>The length of edge, in tolerances, that uses up the whole allowance: vertices also carry the shading.</summary>
    private const double LongestEdge = 150;

    private readonly Vector3[] positions;
    private readonly Patch[] patches;
    private readonly Triangle[] triangles;
    private readonly double toleranceSquared;
    private readonly float leastCosine;
    private readonly int[] firstFace, faces, marks;
    private int count, mark;

    private Simplifier(Mesh mesh, Vector3[] colours, double tolerance, double mostFold)
    {
        (positions, triangles, count) = ([.. mesh.Positions], [.. mesh.Triangles], mesh.Triangles.Length);
        (toleranceSquared, leastCosine) = (tolerance * tolerance, (float)Math.Cos(mostFold * Math.PI / 180));
        patches = new Patch[positions.Length];
        (firstFace, faces, marks) = (new int[positions.Length + 1], new int[3 * count], new int[positions.Length]);
        foreach (var t in triangles)
        {
            var normal = mesh.AreaNormal(t);
            foreach (var vertex in (ReadOnlySpan<int>)[t.A, t.B, t.C])
                patches[vertex].Add(Patch.Of(positions[vertex], normal.UnitOrZero(), normal.Length() + 1e-9, colours[vertex]));
        }
    }

    /// <param name="tolerance">The most that a vertex may lie from the faces it replaces, as a root mean square.</param>
    /// <param name="mostFold">
    /// The most, in degrees, that a collapse may fold two neighbouring faces apart, unless they were folded further before.
    /// </param>
    public static Mesh Simplify(Mesh mesh, Vector3[] colours, double tolerance, double mostFold = 180)
    {
        var simplifier = new Simplifier(mesh, colours, tolerance, mostFold);
        // The first passes may spend only part of the allowance, so that cheap collapses everywhere precede dear ones.
        for (var allowance = 0.02; simplifier.Pass(allowance) > simplifier.count / 300 || allowance < 1;)
            allowance = Math.Min(1, allowance * 1.35);
        return new Mesh(simplifier.positions, simplifier.triangles[..simplifier.count]).Compacted();
    }

    /// <summary>Collapses edges that do not share a vertex, and returns how many.</summary>
    private int Pass(double allowance)
    {
        IndexFaces();
        var (costs, edges) = (new List<float>(), new List<(int, int)>());
        foreach (var t in triangles.AsSpan(0, count))
        {
            foreach (var (a, b) in (ReadOnlySpan<(int, int)>)[(t.A, t.B), (t.B, t.C), (t.C, t.A)])
            {
                if (a < b && Merge(a, b).Cost is var cost && cost <= allowance)
                {
                    costs.Add((float)cost);
                    edges.Add((a, b));
                }
            }
        }
        var order = edges.ToArray();
        Array.Sort(costs.ToArray(), order);

        var (moved, collapsed) = (new bool[positions.Length], 0);
        foreach (var (a, b) in order)
        {
            if (moved[a] || moved[b] || !KeepsTopology(a, b))
                continue;
            var target = Merge(a, b).Target;
            if (Folds(a, b, target) || Folds(b, a, target) || Creases(a, b, target))
                continue;
            Collapse(a, b, target);
            (moved[a], moved[b], collapsed) = (true, true, collapsed + 1);
        }

        var kept = 0;
        foreach (var t in triangles.AsSpan(0, count))
        {
            if (!IsGone(t))
                triangles[kept++] = t;
        }
        count = kept;
        if (leastCosine > -1)
            Flip();
        return collapsed;
    }

    private (double Cost, Vector3 Target) Merge(int a, int b)
    {
        var patch = patches[a];
        patch.Add(patches[b]);
        var target = patch.BestNear((positions[a] + positions[b]) / 2);
        var stretch = Vector3.DistanceSquared(positions[a], positions[b]) / (LongestEdge * LongestEdge);
        return ((patch.Error(target) + stretch + ColourWeight * patch.Blur) / toleranceSquared, target);
    }

    /// <summary>The ends may share only the two neighbours that face the edge, or the surface would pinch.</summary>
    private bool KeepsTopology(int a, int b)
    {
        var (shared, around) = (0, 0);
        mark++;
        foreach (var face in FacesAt(a))
        {
            if (!IsGone(triangles[face]))
                (marks[After(triangles[face], a)], around) = (mark, around + 1);
        }
        foreach (var face in FacesAt(b))
        {
            if (!IsGone(triangles[face]))
                (shared, around) = (shared + (marks[After(triangles[face], b)] == mark ? 1 : 0), around + 1);
        }
        return shared == 2 && around > 6;
    }

    /// <summary>Whether moving a vertex would tip one of its remaining faces over, or squeeze it to a sliver.</summary>
    private bool Folds(int vertex, int other, Vector3 target)
    {
        foreach (var face in FacesAt(vertex))
        {
            var t = triangles[face];
            if (IsGone(t) || t.Has(other))
                continue;
            var next = After(t, vertex);
            var (p, q, r) = (positions[vertex], positions[next], positions[After(t, next)]);
            var (before, after) = (Vector3.Cross(q - p, r - p), Vector3.Cross(q - target, r - target));
            if (Vector3.Dot(before, after) < 0.3f * before.Length() * after.Length())
                return true;
            var plumpness = after.Length() / Girth(target, q, r);
            if (plumpness < 0.02f && plumpness < 0.5f * before.Length() / Girth(p, q, r))
                return true;
        }
        return false;

        static float Girth(Vector3 a, Vector3 b, Vector3 c) =>
            Vector3.DistanceSquared(a, b) + Vector3.DistanceSquared(b, c) + Vector3.DistanceSquared(c, a);
    }

    /// <summary>
    /// Whether merging two vertices would fold a pair of neighbouring faces past the limit, and further than any pair
    /// around them is folded now. On a thin tube this is what keeps enough sides round it, where the distance allows few.
    /// </summary>
    private bool Creases(int a, int b, Vector3 target)
    {
        if (leastCosine <= -1)
            return false;
        var (before, after) = (1f, 1f);
        foreach (var vertex in (ReadOnlySpan<int>)[a, b])
        {
            foreach (var face in FacesAt(vertex))
            {
                var t = triangles[face];
                if (IsGone(t) || vertex == b && t.Has(a))
                    continue;
                var vanishes = t.Has(a) && t.Has(b);
                foreach (var (u, v) in (ReadOnlySpan<(int, int)>)[(t.A, t.B), (t.B, t.C), (t.C, t.A)])
                {
                    if (Across(face, u, v) is not (>= 0 and var other))
                        continue;
                    before = MathF.Min(before, Cosine(t, triangles[other], a, b, positions[a], positions[b]));
                    if (!vanishes && !(triangles[other].Has(a) && triangles[other].Has(b)))
                        after = MathF.Min(after, Cosine(t, triangles[other], a, b, target, target));
                }
                // The two faces beside a vanishing one become neighbours.
                if (vanishes && vertex == a)
                {
                    var tip = After(t, a) == b ? After(t, b) : After(t, a);
                    if (Across(face, a, tip) is >= 0 and var first && Across(face, b, tip) is >= 0 and var second)
                        after = MathF.Min(after, Cosine(triangles[first], triangles[second], a, b, target, target));
                }
            }
        }
        return after < leastCosine && after < before;
    }

    /// <summary>
    /// Turns the diagonal of each pair of faces that it would fold less across, where no fold around them grows: the
    /// collapses of a fold limit leave clusters of small faces that no collapse can clear until their edges line up.
    /// </summary>
    private void Flip()
    {
        IndexFaces();
        var touched = new bool[positions.Length];
        for (var first = 0; first < count; first++)
        {
            var t = triangles[first];
            foreach (var (a, b) in (ReadOnlySpan<(int, int)>)[(t.A, t.B), (t.B, t.C), (t.C, t.A)])
            {
                var c = After(t, b);
                if (touched[a] || touched[b] || touched[c] || Across(first, a, b) is not (>= 0 and var second))
                    continue;
                var d = After(triangles[second], a);
                if (touched[d] || c == d || Joined(c, d))
                    continue;
                Triangle[] old = [t, triangles[second]], turned = [new(a, d, c), new(d, b, c)];
                var (before, after) = (Fold(old[0], old[1]), Fold(turned[0], turned[1]));
                // Each outer edge of the pair, with the face it lies in before the turn and after it.
                ReadOnlySpan<(int, int, int, int)> rim = [(c, a, 0, 0), (b, c, 0, 1), (a, d, 1, 0), (d, b, 1, 1)];
                foreach (var (u, v, from, to) in rim)
                {
                    if (Across(from == 0 ? first : second, u, v) is not (>= 0 and var outside))
                        continue;
                    before = MathF.Min(before, Fold(old[from], triangles[outside]));
                    after = MathF.Min(after, Fold(turned[to], triangles[outside]));
                }
                if (after <= before + 0.01f || Vector3.Dot(Normal(turned[0]), Normal(turned[1])) < 0.3f)
                    continue;
                (triangles[first], triangles[second]) = (turned[0], turned[1]);
                (touched[a], touched[b], touched[c], touched[d]) = (true, true, true, true);
                break;
            }
        }

        bool Joined(int u, int v)
        {
            foreach (var face in FacesAt(u))
            {
                if (triangles[face].Has(v))
                    return true;
            }
            return false;
        }

        float Fold(Triangle m, Triangle n) => Cosine(m, n, -1, -1, default, default);

        Vector3 Normal(Triangle m) =>
            Vector3.Cross(positions[m.B] - positions[m.A], positions[m.C] - positions[m.A]).UnitOrZero();
    }

    /// <summary>The other face at an edge, or -1.</summary>
    private int Across(int face, int u, int v)
    {
        foreach (var other in FacesAt(u))
        {
            if (other != face && triangles[other].Has(v) && !IsGone(triangles[other]))
                return other;
        }
        return -1;
    }

    /// <summary>
    /// The cosine of the fold between two faces, with two vertices put where given; 1 if either face has no area.
    /// </summary>
    private float Cosine(Triangle first, Triangle second, int a, int b, Vector3 atA, Vector3 atB)
    {
        var (m, n) = (Normal(first), Normal(second));
        return m == Vector3.Zero || n == Vector3.Zero ? 1 : Vector3.Dot(m, n);

        Vector3 Normal(Triangle t)
        {
            Vector3 At(int vertex) => vertex == a ? atA : vertex == b ? atB : positions[vertex];
            var p = At(t.A);
            return Vector3.Cross(At(t.B) - p, At(t.C) - p).UnitOrZero();
        }
    }

    private void Collapse(int kept, int dropped, Vector3 target)
    {
        positions[kept] = target;
        patches[kept].Add(patches[dropped]);
        foreach (var face in FacesAt(dropped))
        {
            var t = triangles[face];
            triangles[face] = new(t.A == dropped ? kept : t.A, t.B == dropped ? kept : t.B, t.C == dropped ? kept : t.C);
        }
    }

    private void IndexFaces()
    {
        Array.Clear(firstFace);
        foreach (var t in triangles.AsSpan(0, count))
            (firstFace[t.A], firstFace[t.B], firstFace[t.C]) = (firstFace[t.A] + 1, firstFace[t.B] + 1, firstFace[t.C] + 1);
        for (var vertex = 1; vertex < firstFace.Length; vertex++)
            firstFace[vertex] += firstFace[vertex - 1];
        for (var face = 0; face < count; face++)
        {
            var t = triangles[face];
            faces[--firstFace[t.A]] = faces[--firstFace[t.B]] = faces[--firstFace[t.C]] = face;
        }
    }

    private ReadOnlySpan<int> FacesAt(int vertex) => faces.AsSpan(firstFace[vertex]..firstFace[vertex + 1]);

    private static bool IsGone(Triangle t) => t.A == t.B || t.B == t.C || t.C == t.A;

    private static int After(Triangle t, int vertex) => t.A == vertex ? t.B : t.B == vertex ? t.C : t.A;
}
