namespace Osvira.Body.Digestive;

/// <summary>Lets a tube grow in a confined room, as the gut does, until it buckles into closely packed loops.</summary>
internal static class Coiling
{
    private const float BeadSpacing = 3;
    private const int GrowingSteps = 1500;
    private const int SettlingSteps = 400;

    // The share of each fault that one step mends. Much larger shares overshoot, and the tube flies apart.
    private const float Stiffness = 0.36f;
    private const float Tautness = 0.15f;
    private const float Firmness = 0.06f;

    /// <summary>Beads at either end that stay where they are.</summary>
    private const int Anchored = 5;

    /// <summary>Beads this close along the tube overlap by nature, so they do not push each other away.</summary>
    private const int Neighbourhood = 7;

    /// <param name="slack">How many times longer than its route the tube becomes.</param>
    /// <param name="rooms">
    /// Where its stretches may lie, in order along it: each room holds the tube from where the last one ended to its own
    /// share of the length.
    /// </param>
    public static Tube Packed(Tube route, double slack, params (double Until, Shape Room)[] rooms)
    {
        var count = (int)(route.Length / BeadSpacing);
        var knots = Enumerable.Range(0, count + 1).Select(i => route.At((double)i / count)).ToArray();
        var roomOf = Enumerable.Range(0, count + 1)
            .Select(i => rooms.First(room => room.Until * count >= i || room == rooms[^1]).Room).ToArray();
        var (beads, radii) = (knots.Select(knot => knot.At.Vector).ToArray(), knots.Select(knot => knot.Size).ToArray());
        for (var step = 0; step < GrowingSteps + SettlingSteps; step++)
        {
            var link = BeadSpacing * float.Lerp(1, (float)slack, Math.Min((float)step / GrowingSteps, 1));
            var moves = new Vector3[beads.Length];
            KeepApart(beads, radii, moves);
            for (var i = Anchored; i < beads.Length - Anchored; i++)
                moves[i] += Straightening(beads, i) + Confining(roomOf[i], beads[i], radii[i]) + Stretching(beads, i, link);
            for (var i = Anchored; i < beads.Length - Anchored; i++)
                beads[i] += moves[i];
        }
        return Tube([.. beads.Select((bead, i) => new Knot(bead, radii[i]))]);
    }

    private static void KeepApart(Vector3[] beads, float[] radii, Vector3[] moves)
    {
        for (var i = 0; i < beads.Length; i++)
        {
            for (var j = i + Neighbourhood; j < beads.Length; j++)
            {
                var (apart, touching) = (beads[i] - beads[j], radii[i] + radii[j]);
                if (apart.LengthSquared() >= touching * touching)
                    continue;
                var push = apart * (Firmness * (touching / apart.Length() - 1));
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
