namespace Osvira.Sculpt.Meshing;

/// <summary>
/// Sums over the piece of the fine surface that one vertex has come to stand for, each weighted by area:
/// the quadric of squared distances to its planes, and the moments of its colours.
/// </summary>
internal struct Patch
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;
    private double area, red, green, blue, colourSquares;

    public static Patch Of(Vector3 point, Vector3 normal, double area, Vector3 colour)
    {
        var (a, b, c) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
        var d = -(a * point.X + b * point.Y + c * point.Z);
        return new()
        {
            xx = a * a * area,
            xy = a * b * area,
            xz = a * c * area,
            yy = b * b * area,
            yz = b * c * area,
            zz = c * c * area,
            x = a * d * area,
            y = b * d * area,
            z = c * d * area,
            constant = d * d * area,
            area = area,
            red = colour.X * area,
            green = colour.Y * area,
            blue = colour.Z * area,
            colourSquares = colour.LengthSquared() * area,
        };
    }

    public void Add(in Patch other)
    {
        (xx, xy, xz, yy, yz, zz) = (xx + other.xx, xy + other.xy, xz + other.xz, yy + other.yy, yz + other.yz, zz + other.zz);
        (x, y, z, constant, area) = (x + other.x, y + other.y, z + other.z, constant + other.constant, area + other.area);
        (red, green, blue) = (red + other.red, green + other.green, blue + other.blue);
        colourSquares += other.colourSquares;
    }

    /// <summary>The variance of its colours times its area: what is lost by giving it a single colour.</summary>
    public readonly double Blur => colourSquares - (red * red + green * green + blue * blue) / area;

    /// <summary>The mean squared distance from a point to the patch's planes.</summary>
    public readonly double Error(Vector3 p) =>
        (p.X * (xx * p.X + 2 * (xy * p.Y + xz * p.Z + x)) + p.Y * (yy * p.Y + 2 * (yz * p.Z + y)) + p.Z * (zz * p.Z + 2 * z) + constant) / area;

    /// <summary>The point of least error, on a weak spring to an anchor so that it cannot slide along a flat patch.</summary>
    public readonly Vector3 BestNear(Vector3 anchor)
    {
        var spring = area * 0.02;
        var (a, d, f) = (xx + spring, yy + spring, zz + spring);
        var (u, v, w) = (spring * anchor.X - x, spring * anchor.Y - y, spring * anchor.Z - z);
        var (c00, c01, c02) = (d * f - yz * yz, xz * yz - xy * f, xy * yz - xz * d);
        var (c11, c12, c22) = (a * f - xz * xz, xy * xz - a * yz, a * d - xy * xy);
        var scale = 1 / (a * c00 + xy * c01 + xz * c02);
        return new(
            (float)((c00 * u + c01 * v + c02 * w) * scale),
            (float)((c01 * u + c11 * v + c12 * w) * scale),
            (float)((c02 * u + c12 * v + c22 * w) * scale));
    }
}
