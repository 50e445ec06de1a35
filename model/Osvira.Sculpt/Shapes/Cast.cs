namespace Osvira.Sculpt;

/// <summary>A costly shape's distances, remembered on a grid as they are asked for and read smoothly between its nodes.</summary>
internal sealed class Cast : Derived
{
    private readonly float spacing;
    private readonly Bounds grid;
    private readonly (int X, int Y, int Z) counts;
    private float[]? remembered;

    public Cast(Shape source, float spacing) : base(source, source.Bounds)
    {
        (this.spacing, grid) = (spacing, source.Bounds.Grown(4 * spacing));
        var size = grid.Size / spacing;
        counts = ((int)size.X + 2, (int)size.Y + 2, (int)size.Z + 2);
    }

    protected override float Measure(Vector3 p, float limit)
    {
        var inGrid = Vector3.Clamp(p, grid.Min, grid.Max);
        var place = (inGrid - grid.Min) / spacing;
        var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
        return float.Lerp(Layer(z), Layer(z + 1), place.Z - z) + Vector3.Distance(p, inGrid);

        float Layer(int k) => float.Lerp(Row(y, k), Row(y + 1, k), place.Y - y);

        float Row(int j, int k) => float.Lerp(At(x, j, k), At(x + 1, j, k), place.X - x);
    }

    private float At(int x, int y, int z)
    {
        // Threads may race to fill an entry, but they all write the same value. Zero means not measured yet.
        remembered ??= new float[counts.X * counts.Y * counts.Z];
        ref var known = ref remembered[(z * counts.Y + y) * counts.X + x];
        if (known == 0)
            known = Source.Distance(grid.Min + new Vector3(x, y, z) * spacing);
        return known;
    }
}
