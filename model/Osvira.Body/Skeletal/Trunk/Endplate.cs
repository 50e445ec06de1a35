using System.Numerics;

namespace Osvira.Body.Skeletal;

/// <summary>The face where a vertebral body meets a disc.</summary>
/// <param name="Tilt">Degrees by which its front edge dips.</param>
/// <param name="Depth">From front to back in the midline.</param>
/// <param name="Lip">How far its sides curl up, as the uncinate processes of the neck do.</param>
/// <param name="Hollow">How far its back edge is scooped out by the vertebral canal.</param>
/// <param name="Taper">How much it narrows toward the front: the heart shape of the chest against the kidney of the loins.</param>
internal readonly record struct Endplate(Point Centre, float Tilt, float Width, float Depth, float Lip, float Hollow, float Taper)
{
    public Point Up { get; } = (0, Math.Cos(double.DegreesToRadians(Tilt)), Math.Sin(double.DegreesToRadians(Tilt)));

    public Endplate Raised(double by) => this with { Centre = Centre + Up * by };

    /// <summary>An offset to the left, up and forward, tilted as this plate is.</summary>
    public Point Leaning(Point offset) => (offset.X, offset.Y * Up.Y - offset.Z * Up.Z, offset.Y * Up.Z + offset.Z * Up.Y);

    /// <summary>The solid between two endplates.</summary>
    /// <param name="swell">How far its wall bulges at mid-height; negative for a waist.</param>
    /// <param name="dome">How far its faces rise inside their rims; negative for a dish.</param>
    public static Shape Drum(Endplate top, Endplate bottom, float swell, float dome, float rounding)
    {
        const float RimWidth = 2.5f;
        var reach = Math.Max(top.Width, bottom.Width) / 2 + 4;
        var bounds = Bounds.Around([top.Centre.Vector, bottom.Centre.Vector]);
        var margin = new Vector3(reach, reach * 0.6f + 2, reach + 2);
        var wall = Field(new(bounds.Min - margin, bounds.Max + margin), p =>
        {
            var (over, under) = (bottom.HeightOf(p), -top.HeightOf(p));
            var t = Math.Clamp(over / Math.Max(over + under, 1), 0, 1);
            var middle = 4 * t * (1 - t);
            // A waist is deepest at the sides and leaves a rim at each end, where a bulge is round all through.
            var sideways = Math.Min(0.5f + Math.Abs(p.X) / top.Width, 1);
            var offset = swell * (swell < 0 ? sideways * middle * (0.4f + 0.6f * middle) : middle);
            return float.Lerp(bottom.OutsideRim(p), top.OutsideRim(p), t) - offset;
        });
        var faces = Field(Bounds.Everywhere, p => Math.Max(top.HeightOf(p) - Rise(top, p), -bottom.HeightOf(p) - Rise(bottom, p)));
        return wall.Within(rounding, faces);

        float Rise(Endplate plate, Vector3 p) => dome * Noise.Ramp(RimWidth, 2.4f * RimWidth, -plate.OutsideRim(p));
    }

    private float HeightOf(Vector3 p)
    {
        var across = Math.Min(Math.Abs(p.X) / (Width / 2), 1.1f);
        return Vector3.Dot(p - Centre.Vector, Up.Vector) - Lip * across * across * across;
    }

    private float OutsideRim(Vector3 p)
    {
        var offset = p - Centre.Vector;
        var (halfWidth, halfDepth) = (Width / 2, (Depth + Hollow) / 2);
        var forward = (offset.Z * Up.Y - offset.Y * Up.Z + Hollow / 2) / halfDepth;
        var across = Math.Abs(p.X) / halfWidth * (1 + Taper * Math.Clamp(forward + 0.3f, 0, 1.3f));
        if (forward < 0)
            forward *= 1 + 1.5f * Hollow / halfDepth * MathF.Exp(-7 * across * across) * Math.Min(1, -forward);
        // Between an oval and a box with round corners; a tapering front is more of an oval.
        var (x, z) = (across * across, forward * forward);
        var radius = float.Lerp(MathF.Sqrt(x + z), MathF.Sqrt(MathF.Sqrt(x * x + z * z)), forward < 0 ? 0.7f : 0.45f - 3 * Taper);
        return (radius - 1) * Math.Min(halfWidth, halfDepth);
    }
}
