namespace Osvira.Body.Urogenital;

/// <summary>
/// Both kidneys are one bean, made around the origin with its hilum towards -x, and halved in the plane of its pyramids.
/// Each leans back with the lumbar spine; the right lies lower, under the liver, and turns its hilum forward.
/// </summary>
internal sealed class Kidney(Point centre, int side, double turn, Point outlet)
{
    private const double CortexDepth = 5.5;
    private const double Flatness = 0.57;
    private const double OutletRadius = 3.7;

    public static readonly Kidney Left = new((67, 1175, 17), side: 1, turn: 3, outlet: (34, 1169, 23));
    public static readonly Kidney Right = new((-60.5, 1155, 26), side: -1, turn: 24, outlet: (-29, 1150, 31.5));

    private static readonly Point Up = ((Point)(0, 1, -0.17)).Unit;
    private static readonly Point Forward = ((Point)(0, 0.17, 1)).Unit;
    private static readonly Point UpperCalyx = (-8, 16, 0);
    private static readonly Point MiddleCalyx = (-4, 0, 0);
    private static readonly Point LowerCalyx = (-8, -16, 0);

    /// <summary>Each lobe's pyramid points from its base to its papilla, which drains to one of the major calyces.</summary>
    private static readonly (Point Base, Point Papilla, Point Calyx)[] Lobes =
    [
        ((-15, 44, 0), (-10, 28, 0), UpperCalyx), ((9, 43, 0), (0, 27, 0), UpperCalyx), ((21, 23, 0), (6, 15, 0), UpperCalyx),
        ((24, 0, 0), (8, 0, 0), MiddleCalyx),
        ((20, -23, 0), (5, -14, 0), MiddleCalyx), ((7, -43, 0), (-1, -27, 0), LowerCalyx),
        ((-15, -44, 0), (-11, -28, 0), LowerCalyx),
    ];

    private static readonly Shape Profile = Tube((-3, 29, 0, 27.5), (0.5, 0, 0, 29.5), (-2.5, -30, 0, 26.5));
    private static readonly Shape HilarNotch = Ellipsoid((-32, -1, 7), (31, 38, 46));
    private static readonly Shape Bean = Profile.Scaled((1, 1, Flatness), about: (0, 0, 0)).Carve(5, HilarNotch);

    private static readonly Shape Medulla = Union(Lobes.Select(lobe => Tube((lobe.Papilla, 2.4), (lobe.Base, 9.8))))
        .Scaled((1, 1, 0.6), about: (0, 0, 0))
        .Within(2, Profile.Carve(5, HilarNotch).Grown(-CortexDepth));

    private static readonly Shape Sinus = Blend(6, Ellipsoid((-6, 0, 0), (28, 58, 14)), Ellipsoid((-20, -2, 0), (30, 25, 17)));

    private static readonly Shape Parenchyma = Bean
        .Painted(Colour.Hex(0xcf8573), Bean.Grown(-1.1), feather: 1)
        .Carve(2, Sinus)
        .Painted(Colour.Hex(0xdcb56e), Sinus.Grown(0.8).Within(0, Bean.Grown(-2)), feather: 1.5);

    /// <summary>Where the pelvis narrows into the ureter.</summary>
    public Knot Outlet => (outlet, OutletRadius);

    /// <summary>Where the renal vein leaves the sinus, in front of the pelvis.</summary>
    public Point VenousHilum => InBody((-20, 0, 6.5));

    /// <summary>The course of each interlobar vessel: out through the sinus, then up a renal column between two pyramids.</summary>
    public IEnumerable<(Point Sinus, Point Mouth, Point End)> Columns => Lobes.Zip(Lobes[1..], (lobe, next) =>
    {
        var (mouth, end) = (lobe.Papilla.Toward(next.Papilla, 0.5), lobe.Base.Toward(next.Base, 0.5));
        var beforeCalyx = lobe.Calyx.Toward(next.Calyx, 0.5) + (-2, 0, 4.5);
        return (InBody(beforeCalyx), InBody(mouth + (0, 0, 2)), InBody(mouth.Toward(end, 0.95)));
    });

    public Shape Bulk => InBody(Bean);
    public Shape Back => InBody(Parenchyma.Within(0.8, Beyond((0, 0, 0), (0, 0, -1))));
    public Shape Front => InBody(Parenchyma.Within(0.8, Beyond((0, 0, -0.4), (0, 0, 1))));
    public Shape Pyramids => InBody(Medulla);

    public Shape Pelvis => Blend(2.5,
        Tube((InBody((-14, 0, 0)), 5.5), (InBody((-22, 1, -1)), 6), Outlet),
        InBody(Blend(2.5,
        [
            .. new[] { UpperCalyx, MiddleCalyx, LowerCalyx }.Select(calyx => Tube((-18, 0, 0, 5), (calyx, 2.9))),
            .. Lobes.Select(MinorCalyx),
        ])));

    /// <summary>A stalk that flares into a cup around the papilla.</summary>
    private static Shape MinorCalyx((Point Base, Point Papilla, Point Calyx) lobe)
    {
        var outward = (lobe.Base - lobe.Papilla).Unit;
        return Tube((lobe.Calyx, 2.5), (lobe.Papilla - outward * 4.5, 2.1), (lobe.Papilla + outward, 4.6))
            .Carve(1, Sphere(lobe.Papilla + outward * 6, 5.4));
    }

    private Shape InBody(Shape shape)
    {
        var turned = shape.Turned(Axis.Y, turn, about: (0, 0, 0));
        return (side > 0 ? turned : turned.Mirrored()).Placed(centre, Up, Forward);
    }

    private Point InBody(Point p)
    {
        var turned = Vector3.Transform(p.Vector, Matrix4x4.CreateRotationY(float.DegreesToRadians((float)turn)));
        return centre + (side * turned.X, 0, 0) + Up * turned.Y + Forward * turned.Z;
    }
}
