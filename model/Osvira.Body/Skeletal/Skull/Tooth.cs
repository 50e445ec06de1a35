namespace Osvira.Body.Skeletal;

internal enum ToothKind { Incisor, Canine, Premolar, Molar, ThirdMolar }

/// <summary>
/// One tooth. It is made upright, with its neck at the origin and its outer face toward +z, and then set in the jaw.
/// </summary>
/// <param name="Bite">The middle of the cutting edge or chewing surface.</param>
/// <param name="Apex">The tip of the root, or the middle of several.</param>
/// <param name="Facing">Degrees by which its outer face turns from the front toward the cheek.</param>
/// <param name="Width">Of the crown, along the arch.</param>
/// <param name="Depth">Of the crown, across the arch.</param>
/// <param name="Height">Of the crown.</param>
/// <param name="Bend">How far the tips of the roots curve toward the back of the jaw.</param>
internal sealed record Tooth(ToothKind Kind, Point Bite, Point Apex, double Facing, double Width, double Depth, double Height,
    int Roots = 1, double Bend = 0)
{
    private static readonly Colour Cementum = Colour.Hex(0xe2cd9f);

    private double RootLength => Bite.DistanceTo(Apex) - Height;
    private double NeckWidth => 0.72 * Width;
    private double NeckDepth => 0.86 * Depth;

    /// <summary>
    /// The sign of the upright tooth's x toward the back of the jaw: set facing the cheek, a lower tooth stands crown up and
    /// an upper one crown down, which turns its x the other way.
    /// </summary>
    private int Back => Bite.Y > Apex.Y ? 1 : -1;

    public Shape Shape => Set(Blend(1, Crown(), Root())
        .Painted((p, coat) => coat.Colour.Toward(Cementum, Noise.Ramp(3, -2.5, p.Y))));

    /// <summary>The swelling of the jaw over the root.</summary>
    public Shape Sleeve => Set(Stack(Axis.Y,
        (0, -2, 0.2, NeckWidth + 0.6, NeckDepth + 0.4), (0, -0.4 * RootLength, 1, NeckWidth, NeckDepth),
            (0, -0.9 * RootLength, 1, 3, 3)));

    /// <summary>The ridge that the root raises on the outer face of the jaw, fading toward the apex.</summary>
    public Shape Jugum => Set(Stack(Axis.Y,
        (0, -2.5, 0.3 * NeckDepth, 0.75 * NeckWidth, 0.55 * NeckDepth),
            (0, -0.45 * RootLength, 0.25 * NeckDepth, 0.6 * NeckWidth, 0.5 * NeckDepth),
            (0, -0.8 * RootLength, 0.1 * NeckDepth, 2, 2)));

    /// <summary>A little narrower than the root, so that no gap shows around it.</summary>
    public Shape Socket => Set(Ellipsoid((0, 1, 0), (NeckWidth - 0.4, 15, NeckDepth - 0.6)));

    private Shape Set(Shape upright)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(Facing));
        return upright.Placed(Bite + (Apex - Bite).Unit * Height, Bite - Apex, (sin, 0, cos));
    }

    private Shape Crown() => Kind switch
    {
        ToothKind.Incisor => Blade(shoulder: 1, edge: 0.94),
        ToothKind.Canine => Blade(shoulder: 0.92, edge: 0.32),
        ToothKind.Premolar => Cusped((0, 0, 0.2), (0, -0.7, -0.22)),
        // The cusps crowd toward the front, and the one at the back toward the tongue is low or missing.
        ToothKind.ThirdMolar => Cusped((-0.2 * Back, 0, 0.2), (-0.2 * Back, -0.15, -0.2), (0.17 * Back, -0.45, 0.18),
            (0.12 * Back, -1.1, -0.12)),
        _ => Cusped((0.22, 0, 0.22), (-0.22, -0.2, 0.22), (0.22, -0.1, -0.22), (-0.22, -0.3, -0.22)),
    };

    /// <summary>A crown that thins to an edge, by the share of its width that is left near the edge and at it.</summary>
    private Shape Blade(double shoulder, double edge) => Stack(Axis.Y,
        (0, -0.5, 0, NeckWidth, NeckDepth), (0, 0.22 * Height, 0, 0.88 * Width, 0.96 * Depth),
            (0, 0.55 * Height, 0.4, Width, 0.7 * Depth),
        (0, 0.78 * Height, 0.4, shoulder * Width, 0.46 * Depth), (0, Height - 0.4, 0.2, edge * Width, 1.6));

    /// <summary>A crown with cusps, placed by shares of its width and depth and by their drop below the highest.</summary>
    private Shape Cusped(params Point[] cusps)
    {
        var body = Blend(1.5,
            Block((0, 0.55 * Height, 0), (Width - 0.2, 0.7 * Height, Depth - 0.8), rounding: 0.32 * Height),
            Ellipsoid((0, 0.36 * Height, 0), (0.94 * Width, 1.15 * Height, Depth)));
        Point size = (Width * (cusps.Length > 2 ? 0.5 : 0.75), 0.7 * Height, 0.48 * Depth);
        return Blend(0.7, [body, .. cusps.Select(cusp => Ellipsoid((cusp.X * Width, 0.67 * Height + cusp.Y, cusp.Z * Depth),
            size))]);
    }

    private Shape Root()
    {
        Point[] tips = Roots switch
        {
            1 => [(0, 0, 0)],
            2 when Kind == ToothKind.Premolar => [(0, 0, 0.22), (0, 0, -0.22)],
            2 when Kind == ToothKind.ThirdMolar => [(0.19, 0, 0), (-0.19, 0, 0)],
            2 => [(0.25, 0, 0), (-0.25, 0, 0)],
            _ => [(0.22, 0, 0.22), (-0.22, 0, 0.22), (0, 0, -0.28)],
        };
        return Blend(1, tips.Select(tip =>
        {
            var (x, z) = (tip.X * Width, tip.Z * Depth);
            var (width, depth) = (NeckWidth - 1.3 * Math.Abs(x), NeckDepth - 1.3 * Math.Abs(z));
            var bend = Back * Bend;
            return Stack(Axis.Y,
                (0.6 * x, 1.5, 0.6 * z, width, depth), (x + 0.25 * bend, -0.5 * RootLength, z, 0.72 * width, 0.78 * depth),
                    (0.9 * x + bend, 0.5 - RootLength, z, 1.5, 1.8));
        }));
    }
}
