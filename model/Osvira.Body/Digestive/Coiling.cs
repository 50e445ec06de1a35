namespace Osvira.Body.Digestive;

/// <summary>Lets a tube grow in a confined room, as the gut does, until it buckles into closely packed loops.</summary>
internal static class Coiling
{
    /// <summary>How far apart the beads lie once the tube has grown: close enough that no loop slips between two of another's.</summary>
    private const float BeadSpacing = 4;
    private const int GrowingSteps = 1500;
    private const int SettlingSteps = 400;
    private const int PartingSteps = 800;

    // The share of each fault that one step mends. Much larger shares overshoot, and the tube flies apart.
    private const float Stiffness = 0.36f;
    private const float Tautness = 0.15f;
    private const float Firmness = 0.06f;

    /// <summary>Beads at either end that stay where they are.</summary>
    private const int Anchored = 5;

    /// <summary>How thick the tube is at first, as a share of its full girth, so that its first loops do not cross.</summary>
    private const float Seedling = 0.5f;

    /// <summary>
    /// The gap that loops keep from each other, so that neighbouring loops lie close without fusing into one surface.
    /// </summary>
    private const float Clearance = 2.6f;

    /// <param name="slack">How many times longer than its route the tube becomes.</param>
    /// <param name="rooms">
    /// Where its stretches may lie, in order along it: each room holds the tube from where the last one ended to its own
    /// share of the length.
    /// </param>
    public static Tube Packed(Tube route, double slack, params (double Until, Shape Room)[] rooms)
    {
        var count = (int)(route.Length * slack / BeadSpacing);
        var seedSpacing = route.Length / count;
        var knots = Enumerable.Range(0, count + 1).Select(i => route.At((double)i / count)).ToArray();
        var roomOf = Enumerable.Range(0, count + 1)
            .Select(i => rooms.First(room => room.Until * count >= i || room == rooms[^1]).Room).ToArray();
        var (beads, radii) = (knots.Select(knot => knot.At.Vector).ToArray(), knots.Select(knot => knot.Size).ToArray());
        for (var step = 0; step < GrowingSteps + SettlingSteps + PartingSteps; step++)
        {
            var grown = Math.Min((float)step / GrowingSteps, 1);
            var link = seedSpacing * float.Lerp(1, (float)slack, grown);
            var girth = float.Lerp(Seedling, 1, grown);
            var moves = new Vector3[beads.Length];
            // At last the loops are pushed firmly apart, so that none is left touching another.
            var firmness = step < GrowingSteps + SettlingSteps ? Firmness : 4 * Firmness;
            KeepApart(beads, [.. radii.Select(radius => radius * girth)], link, firmness, moves);
            for (var i = Anchored; i < beads.Length - Anchored; i++)
                moves[i] += Straightening(beads, i) + Confining(roomOf[i], beads[i], radii[i] * girth) + Stretching(beads, i, link);
            for (var i = Anchored; i < beads.Length - Anchored; i++)
                beads[i] += moves[i];
        }
        return Tube([.. beads.Select((bead, i) => new Knot(bead, radii[i]))]);
    }

    private static void KeepApart(Vector3[] beads, float[] radii, float link, float firmness, Vector3[] moves)
    {
        // Beads closer along the tube than about its width overlap by nature, so they do not push each other away.
        var neighbourhood = Math.Max((int)MathF.Ceiling(2.4f * radii.Max() / link), 3);
        for (var i = 0; i < beads.Length; i++)
        {
            for (var j = i + neighbourhood; j < beads.Length; j++)
            {
                var (apart, touching) = (beads[i] - beads[j], radii[i] + radii[j] + Clearance);
                if (apart.LengthSquared() >= touching * touching)
                    continue;
                var push = apart * (firmness * (touching / apart.Length() - 1));
                moves[i] += push;
                moves[j] -= push;
            }
        }
    }

    /// <summary>Evens out the bend at a bead with the bends beside it, which rounds the loops without shrinking them.</summary>
    private static Vector3 Straightening(Vector3[] beads, int i) =>
        Stiffness * ((4 * (beads[i - 1] + beads[i + 1]) - beads[i - 2] - beads[i + 2]) / 6 - beads[i]);

    private static Vector3 Stretching(Vector3[] beads, int i, float link)
    {
        Vector3 Pull(Vector3 toNext) => toNext * (1 - link / toNext.Length());
        return Tautness * (Pull(beads[i - 1] - beads[i]) + Pull(beads[i + 1] - beads[i]));
    }

    private static Vector3 Confining(Shape room, Vector3 bead, float radius) =>
        room.Distance(bead) + radius is > 0 and var excess ? -Firmness * Math.Min(excess, 4) * room.NormalAt(bead, step: 2)
            : default;
}
