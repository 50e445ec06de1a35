namespace Osvira.Sculpt;

/// <summary>Repeatable irregularity.</summary>
public static class Noise
{
    /// <summary>
    /// Smooth noise between about -1 and 1, with features one unit across. It repeats after <paramref name="period"/> units.
    /// </summary>
    public static float At(Vector3 p, int period = 1 << 16)
    {
        var floor = new Vector3(MathF.Floor(p.X), MathF.Floor(p.Y), MathF.Floor(p.Z));
        var inCell = p - floor;
        var ease = inCell * inCell * inCell * (inCell * (inCell * 6 - new Vector3(15)) + new Vector3(10));
        var sum = 0f;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var lattice = floor + corner;
            var bits = Hash(Wrap(lattice.X) + Hash(Wrap(lattice.Y) + Hash(Wrap(lattice.Z))));
            var slope = new Vector3(bits & 255, bits >> 8 & 255, bits >> 16 & 255) / 127.5f - Vector3.One;
            var weight = Vector3.Abs(Vector3.One - corner - ease);
            sum += weight.X * weight.Y * weight.Z * Vector3.Dot(slope, inCell - corner);
        }
        return 1.6f * sum;

        uint Wrap(float coordinate) => (uint)(((int)coordinate % period + period) % period);
    }

    /// <summary>Three unrelated noises, for pushing a point about.</summary>
    public static Vector3 Swirl(Vector3 p) =>
        new(At(p), At(p + new Vector3(31.4f, 7.7f, 19.3f)), At(p + new Vector3(-11.2f, 43.6f, 5.9f)));

    /// <summary>Rises smoothly from 0 at one edge to 1 at the other.</summary>
    public static float Ramp(double from, double to, double value)
    {
        var t = (float)Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static uint Hash(uint x)
    {
        x = (x ^ x >> 16 ^ 0x9e3779b9) * 0x7feb352d;
        x = (x ^ x >> 15) * 0x846ca68b;
        return x ^ x >> 16;
    }
}
