namespace Osvira.Sculpt;

/// <summary>Settles a string or net of points on a support, as cloth would.</summary>
internal static class Draping
{
    private const int Rounds = 10;

    /// <summary>
    /// How far each knot must move to clear the support by its size or, when clinging, to lie at just that height.
    /// </summary>
    /// <param name="outward">The one way in which each knot may move; without it, knots take the shortest way.</param>
    public static Vector3[] Shifts(Knot[] knots, Shape support, bool cling, Func<int, int[]> neighbours, Vector3[]? outward = null)
    {
        var shifts = new Vector3[knots.Length];
        for (var round = 0; round < Rounds; round++)
        {
            // Not in parallel: shapes are draped inside static initialisers, which another thread could end up waiting for.
            for (var i = 0; i < knots.Length; i++)
                Settle(i);
            var rough = shifts;
            shifts = [.. rough.Select((shift, i) => (shift + Mean(neighbours(i), rough) * 2) / 3)];
        }
        return shifts;

        void Settle(int i)
        {
            var p = knots[i].At.Vector + shifts[i];
            var depth = knots[i].Size - support.Distance(p, cling ? Bounds.Far : knots[i].Size);
            if (depth > 0 || cling)
                shifts[i] += (outward?[i] ?? support.NormalAt(p, 0.5f, knots[i].Size - depth + 2)) * depth;
        }
    }

    private static Vector3 Mean(int[] indices, Vector3[] values) =>
        indices.Aggregate(Vector3.Zero, (sum, i) => sum + values[i]) / indices.Length;
}
