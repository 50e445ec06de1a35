namespace Osvira.Sculpt;

/// <summary>Cuts one solid into pieces that fit together, with a fine groove along each seam.</summary>
/// <param name="seam">The gap between two pieces.</param>
/// <param name="rounding">The width over which their edges are rounded.</param>
public sealed class Division(Shape whole, double seam, double rounding)
{
    /// <summary>What no region has taken yet.</summary>
    public Shape Rest { get; private set; } = whole;

    /// <summary>The piece of the rest that lies inside a region.</summary>
    public Shape Take(Shape region)
    {
        var piece = Rest.Within(rounding, region.Grown(-seam / 2));
        Rest = Rest.Carve(rounding, region.Grown(seam / 2));
        return piece;
    }
}
