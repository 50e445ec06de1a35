/*
 * Models an eyeball as two blended spheres and colours its surface by position. Group passes Pair
 * the shape with a painter that makes each point relative to Centre, so that Paint can measure
 * pupil, iris and white as distances from the Z axis. Static fields initialise from top to bottom,
 * so Centre must stay above Shape, and both Shape and Sclera above Group.
 */
namespace Osvira.Body.Nervous;

internal static class Eyeball
{
    public const double Radius = 12.4;

    private const double IrisRadius = 5.8, PupilRadius = 2, CorneaRadius = 8;

    public static readonly Point Centre = (30, 1671, 93.2);

    /// <summary>
    /// The smaller sphere reaches 5.6 + 8 = 13.6 in front of Centre, 1.2 beyond the larger one.
    /// </summary>
    public static readonly Shape Shape = Blend(0.6, Sphere(Centre, Radius), Sphere(Centre + (0, 0, 5.6), CorneaRadius));

    private static readonly Material Sclera =
        new("eye", Colour.Hex(0xf6f3ee), Roughness: 0.15, Cell: 0.12, Tolerance: 0.035, NeighbourShade: 0, Crispness: 5.6f);

    public static readonly Group Group = new("eye", Pair("eye", Shape.Painted((p, coat) => Paint(p - Centre.Vector, coat.Colour)), Sclera));

    private static Colour Paint(Vector3 p, Colour white)
    {
        var sclera = white.Toward(Colour.Hex(0xe8c4bc), 0.7 * Noise.Ramp(7, -8, p.Z));
        var across = p with { Z = 0 };
        var radius = across.Length();
        // Only the front half gets a pupil and iris. The floor of 1e-3 keeps the direction finite
        // on the axis, where the radius is zero.
        return p.Z < 0 ? sclera : Colour.Hex(0x050506)
            .Toward(Iris(across / Math.Max(radius, 1e-3f), radius), Noise.Ramp(PupilRadius - 0.08, PupilRadius + 0.08, radius))
            .Toward(sclera, Noise.Ramp(IrisRadius - 0.1, IrisRadius + 0.25, radius));
    }

    /// <summary>Blue-grey streaks that run out from an amber collarette to a dark limbus.</summary>
    private static Colour Iris(Vector3 direction, float radius)
    {
        var streak = Noise.At(direction * 8 + Vector3.UnitZ * radius * 0.2f);
        return Colour.Hex(0x27506e).Toward(Colour.Hex(0x7aa6bd), Noise.Ramp(-0.6, 0.7, streak))
            .Toward(Colour.Hex(0x86683a), 0.85 * Noise.Ramp(3.5, 2.4, radius + 0.6 * streak))
            .Toward(Colour.Hex(0x16242f), Noise.Ramp(IrisRadius - 1.1, IrisRadius - 0.3, radius));
    }
}
