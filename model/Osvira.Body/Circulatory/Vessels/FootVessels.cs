using Osvira.Body.Skeletal;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The left foot: three arches, each with a vessel to every cleft, which forks to the toes on either side.</summary>
/// <remarks>
/// The deep plantar artery plunges from the dorsum through the first cleft, between the bases of the first two
/// metatarsals, into the sole, where it closes the plantar arch.
/// </remarks>
internal static class FootVessels
{
    private const double Metatarsal = 1, FootDepth = 24;
    private const int Medial = -1, Lateral = 1;

    private static readonly Layer Plantar = new(Height: -0.3, Spread: 0.38);
    private static readonly Layer Dorsal = new(Height: 0.25, Spread: 0.46);
    private static readonly Layer Subcutaneous = new(Height: 0.52, Spread: 0.3);

    /// <summary>
    /// Over the toes the dorsal arteries keep to the upper corners, as the plantar ones keep to the lower, and stay out there
    /// to the tips, where the superficial veins close in over them.
    /// </summary>
    private static readonly Layer DorsalOfToes = new(Height: 0.4, Spread: 0.46, AtTip: 1);

    private static readonly Tube DorsalisPedis = LegArteries.AnteriorTibial.Onward(
        (76, 159, 20, 2.2), (79, 154.5, 30, 1.9), (79.5, 149, 46, 1.7), (79, 144, 58, 1.6), (79, 137.5, 70, 1.4)).OffBone();

    private static readonly Tube LateralTarsal = DorsalisPedis.Branch(
        (74, 161, 14, 1.5), (87, 154, 14, 1.5), (95, 146, 16, 1.4), (102, 133, 19, 1.4), (108, 125, 22, 1.3),
        (112, 122, 26, 1.3)).OnBone(from: 0.2);

    private static readonly Tube Arcuate = DorsalisPedis.Link(LateralTarsal,
        (79, 144, 57, 1.4), (87, 142.5, 55, 1.4), (97, 140, 51, 1.4), (106, 136, 44, 1.4), (111, 128, 34, 1.3),
        (112, 122, 26, 1.3)).OnBone(from: 0.1);

    private static readonly Tube MedialPlantar = LegArteries.PosteriorTibial.Onward(
        (70, 119, 12, 1.3), (72, 122, 24, Fine), (68, 122, 34, Fine), (63, 118, 45, Fine)).OffBone();

    private static readonly Tube LateralPlantar = LegArteries.PosteriorTibial.Onward(
        (76, 116, 7, 1.4), (87, 110.5, 13, 1.3), (99, 107.5, 21, 1.3), (106, 102, 29, 1.3)).OffBone();

    private static readonly Tube PlantarArch = LateralPlantar.Onward(
        (103, 108, 38, 1.3), (98, 113, 45, 1.3), (90, 120, 53, Fine), (78, 116.5, 49, Fine), MedialPlantar.At(1)).OffBone();

    private static readonly Tube VenousArch = LegVeins.SmallSaphenous.Onward(
        (113, 131, 21, 1.4), (113.5, 135.5, 38, 1.4), (108, 136, 57, 1.4), (98, 137, 70, 1.5), (87, 136, 78, 1.5),
        LegVeins.GreatSaphenous.At(1)).Superficial();

    private static readonly Tube[] PlantarMetatarsals =
    [
        PlantarRun((90, 121, 54), (84, 116, 74), (83, 102, 94)),
        PlantarRun((95, 116, 50), (98, 115.5, 72), (100, 104, 94)),
        PlantarRun((100, 111, 44), (106, 109, 68), (110.5, 100, 88)),
        PlantarRun((103, 109, 38), (111, 104, 59), (118, 96, 80)),
    ];

    private static readonly Tube[] DorsalMetatarsals =
        [.. Clefts.Select(cleft => DorsalRun(cleft == 0 ? DorsalisPedis : Arcuate, cleft, Dorsal, from: 0.3, toWeb: true).OffBone())];

    private static readonly Tube[] MetatarsalVeins =
        [.. Clefts.Select(cleft => DorsalRun(VenousArch, cleft, Subcutaneous, from: 0.8).Superficial())];

    public static Part[] Arteries =>
    [
        Artery("dorsalis pedis", DorsalisPedis),
        Artery("lateral tarsal", LateralTarsal),
        Artery("arcuate", Arcuate),
        Artery("deep plantar", DorsalisPedis.Link(PlantarArch,
            DorsalisPedis.At(1), (80.5, 134, 68.5, 1.4), (82, 128, 67.5, 1.4), (82.5, 122.5, 66.5, 1.4), (83.5, 118.5, 63, 1.3),
            (86.5, 117.5, 57, 1.3))),
        Artery("medial plantar", MedialPlantar),
        Artery("lateral plantar", LateralPlantar),
        Artery("deep plantar arch", PlantarArch),
        Slender(Artery("dorsal metatarsal", Union(DorsalMetatarsals))),
        Slender(Artery("dorsal digital", DorsalDigitals())),
        Slender(Artery("plantar metatarsal", Union(PlantarMetatarsals))),
        Slender(Artery("proper plantar digital", Digitals(Plantar, PlantarMetatarsals, MedialPlantar, LateralPlantar))),
    ];

    public static Part[] Veins =>
    [
        Vein("dorsalis pedis", LegVeins.AnteriorTibial.Link(VenousArch,
            LegVeins.AnteriorTibial.At(1), (79, 180, 13, 1.5), (80, 164, 18, 1.5), (83, 156, 30, 1.4), (83.5, 150, 48, 1.4),
            (84, 143, 63, 1.3), (85, 136, 78, 1.3)).OffBone()),
        Vein("dorsal venous arch", Tree(VenousArch, VenousArch.Branch(
            (81, 136, 77, Fine), (80.5, 127, 72, Fine), (82, 119, 73, Fine), (87, 120, 64, Fine), (90, 119, 56, Fine)))),
        Slender(Vein("superficial metatarsal", Union(MetatarsalVeins))),
        Slender(Vein("superficial digital", Digitals(Subcutaneous, MetatarsalVeins, LegVeins.GreatSaphenous, VenousArch))),
    ];

    private static IEnumerable<int> Clefts => Enumerable.Range(0, Forefoot.Rays.Length - 1);

    private static Tube PlantarRun(Point root, Point middle, Point end) =>
        PlantarArch.Branch((root, Metatarsal), (middle, Metatarsal), (end, Metatarsal)).OffBone();

    /// <param name="from">How far from the bases of the metatarsals toward the middle of their shafts it leaves its parent.</param>
    /// <param name="toWeb">Whether it forks at the web itself, or stops short of it for a stem of the digital vessels.</param>
    private static Tube DorsalRun(Tube parent, int cleft, Layer layer, double from, bool toWeb = false)
    {
        var (inner, outer) = (Forefoot.Rays[cleft], Forefoot.Rays[cleft + 1]);
        var lift = layer.Lift(FootDepth);
        var shafts = inner.Shaft.Centre.Toward(outer.Shaft.Centre, 0.55) + lift;
        var root = parent.Nearest((inner.Base.Centre.Toward(outer.Base.Centre, 0.5) + lift).Toward(shafts, from));
        var end = Web(cleft, layer) + (toWeb ? (0, 0, 0) : (0, 3, -6));
        return Tube((root, Fine), (shafts.Toward(end, from - 0.3), Metatarsal), (end, Metatarsal));
    }

    /// <summary>Between the heads of two metatarsals.</summary>
    private static Point Web(int cleft, Layer layer) =>
        BesideHead(Forefoot.Rays[cleft], Lateral, layer).Toward(BesideHead(Forefoot.Rays[cleft + 1], Medial, layer), 0.5);

    private static Point BesideHead(Forefoot.Ray ray, int side, Layer layer) =>
        ray.Head.Centre + (side * (ray.Head.Width / 2 + Digital), layer.Height * ray.Head.Depth * 1.3, 2);

    /// <summary>
    /// The dorsal metatarsal arteries fork at the webs. The first, just short of its fork, sends a twig medially across the
    /// head of its metatarsal to the free border of the great toe, over the long extensor's tendon, which lies on the bone
    /// here; the last sends one obliquely over the end of the shaft of the fifth metatarsal to the free border of the little
    /// toe.
    /// </summary>
    private static Shape DorsalDigitals()
    {
        var (great, little) = (Forefoot.Rays[0], Forefoot.Rays[^1]);
        var overGreat = great.Head.Centre.Toward(great.Joints[0], 0.2) + (Medial * great.Head.Width * 0.2, great.Head.Depth / 2 + 1, 0);
        var overLittle = little.Shaft.Centre.Toward(little.Head.Centre, 0.75)
            + (Lateral * little.Head.Width * 0.25, little.Head.Depth / 2 + 1, 0);

        return Union(
        [
            Along(DorsalOfToes, great, Medial, DorsalMetatarsals[0].At(0.75).At, overGreat).Avoiding(Leg).Eased(step: 7),
            Along(DorsalOfToes, little, Lateral, DorsalMetatarsals[^1].At(0.6).At, overLittle),
            .. Clefts.Select(cleft => Along(DorsalOfToes, Forefoot.Rays[cleft], Lateral, DorsalMetatarsals[cleft].End)),
            .. Clefts.Select(cleft => Along(DorsalOfToes, Forefoot.Rays[cleft + 1], Medial, DorsalMetatarsals[cleft].End)),
        ]);
    }

    /// <summary>A digital vessel along one side of a toe, after the points by which it comes to the toe.</summary>
    private static Tube Along(Layer layer, Forefoot.Ray ray, int side, params Point[] approach)
    {
        Point Beside(Point axis, double taper) =>
            axis + (side * layer.Spread * ray.ToeWidth * taper, 0, 0) + layer.Lift(ray.ToeWidth * taper);
        var tip = ray.Joints[^2].Toward(ray.Joints[^1], 0.8);
        var shaft = ray.Head.Centre.Toward(ray.Joints[0], 0.62);
        Point[] course = [.. approach, Beside(shaft, 1.1), Beside(ray.Joints[0], 1.1), Beside(tip, layer.AtTip)];
        return Tube([.. course.Select(Knot (p) => (p, Digital))]).OffBone();
    }

    /// <summary>The two borders of the foot have no cleft, so their vessels come the whole way from a source further back.</summary>
    private static Shape Digitals(Layer layer, Tube[] metatarsals, Tube medialSource, Tube lateralSource)
    {
        Tube Border(Forefoot.Ray ray, int side, Tube source)
        {
            var shaft = ray.Shaft.Centre + (side * ray.Shaft.Width * 0.5, 0, 0) + layer.Lift(FootDepth);
            return Along(layer, ray, side, source.Nearest(shaft.Toward(ray.Base.Centre, 0.5)), shaft, BesideHead(ray, side, layer));
        }

        // Each cleft's vessel forks at the web: were its two toes' branches drawn from the metatarsal on, each would curve
        // its own way to the web and back, and the pair would close a loop.
        Tube[] stems = [.. Clefts.Select(cleft => Tube((metatarsals[cleft].End, Digital), (Web(cleft, layer), Digital)).OffBone())];

        return Union(
        [
            Border(Forefoot.Rays[0], Medial, medialSource),
            Border(Forefoot.Rays[^1], Lateral, lateralSource),
            .. stems,
            .. Clefts.Select(cleft => Along(layer, Forefoot.Rays[cleft], Lateral, stems[cleft].End)),
            .. Clefts.Select(cleft => Along(layer, Forefoot.Rays[cleft + 1], Medial, stems[cleft].End)),
        ]);
    }

    /// <summary>Where a set of vessels runs along a toe, in widths of that toe above and beside its axis.</summary>
    /// <param name="AtTip">The share of those widths to which they close in toward the tip.</param>
    private sealed record Layer(double Height, double Spread, double AtTip = 0.75)
    {
        public Point Lift(double thickness) => (0, Height * thickness, 0);
    }
}
