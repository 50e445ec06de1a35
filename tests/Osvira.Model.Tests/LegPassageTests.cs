using System.Numerics;

namespace Osvira.Model.Tests;

/// <summary>The vessels and nerves of the leg run in the planes between its muscles, where a student can see and pick them.</summary>
public sealed class LegPassageTests
{
    /// <summary>How deep a vessel may press into a muscle beside it, in millimetres.</summary>
    private const float Pressed = 2;

    /// <summary>The share of a vessel's surface that may lie deeper in the muscle than that.</summary>
    private const double MostBuried = 0.05;

    /// <summary>Each passes a muscle that once enclosed it.</summary>
    public static TheoryData<string, string> Passages => new()
    {
        { "profunda femoris vein L", "Vastus medialis L" },
        { "lateral circumflex femoral artery L", "Vastus  intermedius L" },
        { "lateral circumflex femoral artery L", "Vastus lateralis L" },
        { "circumflex femoral vein L", "Rectus femoris L" },
        { "Obturator nerve L", "Adductor longus L" },
        { "superior medial genicular artery L", "Semimembranosus L" },
        { "Common fibular nerve L", "Gastrocnemius L" },
        { "Plantaris L", "Gastrocnemius L" },
        { "Saphenous nerve L", "Gastrocnemius L" },
        { "circumflex fibular artery L", "Soleus L" },
        { "anterior tibial vein L", "Tibialis anterior L" },
        { "Superficial fibular nerve L", "Extensor digitorum longus L" },
        { "lateral tarsal artery L", "Extensor digitorum brevis L" },
    };

    [Theory]
    [MemberData(nameof(Passages))]
    public void A_vessel_or_nerve_of_the_leg_lies_against_a_muscle_and_not_inside_it(string passing, string muscle)
    {
        var inner = Find(passing);
        var near = Near(Find(muscle).Mesh, inner.Bounds);

        var buried = inner.Mesh.Positions.Where(p => Encloses(near, p) && Depth(near, p) > Pressed).ToArray();

        Assert.True(buried.Length <= MostBuried * inner.Mesh.Positions.Length,
            $"{buried.Length} of {inner.Mesh.Positions.Length} points of its surface lie deep in the muscle, about {Centre(buried)}.");
    }

    private static ModelPart Find(string name) =>
        new[] { "Muscle/leg", "Circulation/heart", "Nervous/eye" }.SelectMany(BakedBody.File).Single(part => part.Name == name);

    /// <summary>The triangles that a ray along +x from within the box can cross, or that lie within reach of the box.</summary>
    private static (Vector3 A, Vector3 B, Vector3 C)[] Near(Sculpt.Mesh mesh, Sculpt.Bounds box)
    {
        var (low, high) = (box.Min - new Vector3(Pressed + 1), box.Max + new Vector3(Pressed + 1));
        return [.. mesh.Triangles.Select(t => (A: mesh.Positions[t.A], B: mesh.Positions[t.B], C: mesh.Positions[t.C])).Where(t =>
            Vector3.Max(t.A, Vector3.Max(t.B, t.C)) is var most && Vector3.Min(t.A, Vector3.Min(t.B, t.C)) is var least
            && most.X >= low.X && most.Y >= low.Y && most.Z >= low.Z && least.Y <= high.Y && least.Z <= high.Z)];
    }

    /// <summary>Whether a ray from the point along +x crosses the surface an odd number of times.</summary>
    private static bool Encloses((Vector3 A, Vector3 B, Vector3 C)[] triangles, Vector3 p)
    {
        int crossings = 0;
        foreach (var (a, b, c) in triangles)
        {
            if (Math.Max(a.X, Math.Max(b.X, c.X)) < p.X)
                continue;
            var (ab, ac, ap) = (new Vector2(b.Y - a.Y, b.Z - a.Z), new Vector2(c.Y - a.Y, c.Z - a.Z), new Vector2(p.Y - a.Y, p.Z - a.Z));
            float det = ab.X * ac.Y - ab.Y * ac.X;
            if (MathF.Abs(det) < 1e-9f)
                continue;
            float u = (ap.X * ac.Y - ap.Y * ac.X) / det, v = (ab.X * ap.Y - ab.Y * ap.X) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && a.X + u * (b.X - a.X) + v * (c.X - a.X) > p.X)
                crossings++;
        }
        return crossings % 2 == 1;
    }

    /// <summary>The distance from a point to the nearest triangle of a mesh.</summary>
    private static float Depth((Vector3 A, Vector3 B, Vector3 C)[] triangles, Vector3 p) =>
        triangles.Length == 0 ? float.PositiveInfinity : triangles.Min(t => Vector3.Distance(p, Closest(p, t.A, t.B, t.C)));

    /// <summary>The point of a triangle nearest to a given one.</summary>
    private static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + d1 / (d1 - d3) * ab;
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + d2 / (d2 - d6) * ac;
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (c - b);
        float denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }

    private static Vector3 Centre(Vector3[] points) =>
        points.Length == 0 ? Vector3.Zero : Vector3.Round(points.Aggregate(Vector3.Zero, (sum, p) => sum + p) / points.Length);
}
