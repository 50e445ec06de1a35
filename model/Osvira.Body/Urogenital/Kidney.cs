namespace Osvira.Body.Urogenital;

/// <summary>
/// Both kidneys are one bean, made around the origin with its hilum towards -x, and halved in the plane of its pyramids.
/// Each leans back with the lumbar spine; the right lies lower, under the liver.
/// </summary>
internal sealed class Kidney(Point centre, int side)
{
    private const double CortexDepth = 5.5;

    public static readonly Kidney Left = new((67, 1175, 17), side: 1);
    public static readonly Kidney Right = new((-61, 1155, 26), side: -1);

    private static readonly Point Up = ((Point)(0, 1, -0.17)).Unit;
    private static readonly Point Forward = ((Point)(0, 0.17, 1)).Unit;
    private static readonly Point Outlet = (-34.5, -20, 16);
    private static readonly Point UpperCalyx = (-8, 16, 0);
    private static readonly Point MiddleCalyx = (-4, 0, 0);
    private static readonly Point LowerCalyx = (-8, -16, 0);

    /// <summary>Each lobe's pyramid points from its base to its papilla, which drains to one of the major calyces.</summary>
    private static readonly (Point Base, Point Papilla, Point Calyx)[] Lobes =
    [
        ((-15, 44, 0), (-10, 28, 0), UpperCalyx), ((9, 43, 0), (0, 27, 0), UpperCalyx), ((21, 23, 0), (6, 15, 0), UpperCalyx),
        ((24, 0, 0), (8, 0, 0), MiddleCalyx),
        ((20, -23, 0), (5, -14, 0), MiddleCalyx), ((7, -43, 0), (-1, -27, 0), LowerCalyx), ((-15, -44, 0), (-11, -28, 0), LowerCalyx),
    ];

    private static readonly Shape Bean = Stack(Axis.Y,
            (-2, 57, 0, 12, 6), (-2, 53, 0, 32, 16), (-3, 46, 0, 46, 23), (-3, 35, 0, 55, 29), (-1, 18, 0, 59, 33), (1, 0, 0, 59, 35),
            (0, -18, 0, 58, 35), (-2, -35, 0, 52, 31), (-3, -46, 0, 41, 24), (-4, -53, 0, 26, 16), (-4, -57, 0, 9, 6))
        .Carve(7, Ellipsoid((-32, -2, 4), (32, 34, 60)));

    private static readonly Shape Medulla = Union(Lobes.Select(lobe => Tube((lobe.Papilla, 2.4), (lobe.Base, 10.5))))
        .Scaled((1, 1, 0.6), about: (0, 0, 0))
        .Within(2, Bean.Scaled((1, 1, 3), about: (0, 0, 0)).Grown(-CortexDepth));

    private static readonly Shape Sinus = Blend(6, Ellipsoid((-6, 0, 0), (28, 58, 14)), Ellipsoid((-20, -2, 0), (30, 25, 17)));

    private static readonly Shape Parenchyma = Bean
        .Painted(Colour.Hex(0xcf8573), Bean.Grown(-1.6), feather: 1.5)
        .Carve(2, Sinus)
        .Painted(Colour.Hex(0xdcb56e), Sinus.Grown(0.8).Within(0, Bean.Grown(-2)), feather: 1.5);

    public Point UreterStart => InBody(Outlet);

    public Shape Bulk => InBody(Bean);
    public Shape Back => InBody(Parenchyma.Within(0.8, Beyond((0, 0, 0), (0, 0, -1))));
    public Shape Front => InBody(Parenchyma.Within(0.8, Beyond((0, 0, -0.4), (0, 0, 1))));
    public Shape Pyramids => InBody(Medulla);

    public Shape Pelvis => InBody(Blend(2.5,
    [
        Tube((-14, 0, 0, 5.5), (-22, -2, 2, 6.5), (-31, -9, 10, 4.2), (Outlet, 2.6)),
        .. new[] { UpperCalyx, MiddleCalyx, LowerCalyx }.Select(calyx => Tube((-18, -1, 0, 5), (calyx, 2.9))),
        .. Lobes.Select(MinorCalyx),
    ]));

    /// <summary>A stalk that flares into a cup around the papilla.</summary>
    private static Shape MinorCalyx((Point Base, Point Papilla, Point Calyx) lobe)
    {
        var outward = (lobe.Base - lobe.Papilla).Unit;
        return Tube((lobe.Calyx, 2.5), (lobe.Papilla - outward * 4.5, 2.1), (lobe.Papilla + outward, 4.6))
            .Carve(1, Sphere(lobe.Papilla + outward * 6, 5.4));
    }

    private Shape InBody(Shape shape) => (side > 0 ? shape : shape.Mirrored()).Placed(centre, Up, Forward);

    private Point InBody(Point p) => centre + (side * p.Vector.X, 0, 0) + Up * p.Vector.Y + Forward * p.Vector.Z;
}
