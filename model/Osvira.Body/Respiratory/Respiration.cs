using Osvira.Body.Circulatory;

namespace Osvira.Body.Respiratory;

internal static class Respiration
{
    private static readonly Material Lung = Tissue.Organ(0xeeaca6) with { Cell = 1.3, Tolerance = 0.085, Roughness = 0.45 };
    private static readonly Material Airway = Tissue.Organ(0xdba79c) with { Cell = 0.6, Tolerance = 0.13 };
    private static readonly Material Bronchus = Tissue.Organ(0xe4d3c6) with { Cell = 0.6, Tolerance = 0.2, NeighbourShade = 0.1 };
    private static readonly Material RingCartilage = Tissue.Cartilage with { Cell = 0.45, Tolerance = 0.1 };
    private static readonly Material Cartilage = Tissue.Cartilage with { Cell = 0.3, Tolerance = 0.06 };
    private static readonly Material Ligament = Tissue.Ligament with { Cell = 0.3, Tolerance = 0.08 };
    private static readonly Material Gland = Tissue.Organ(0xb0605c) with { Cell = 0.5, Tolerance = 0.08 };

    // The anterior border of the lung lies behind the internal thoracic vessels, never in front of them.
    private static readonly Point Forward = (0, 0, 1);
    private static readonly Point ToMidline = (-1, 0, 0);

    /// <summary>Square to the front of the dome, so that an artery arching over it leaves a shallow furrow, not a step.</summary>
    private static readonly Point OffTheDome = (0, 1, 1);

    /// <summary>How far the subclavian arteries sink into the soft cupola, which they barely dent.</summary>
    private const double ApexSink = 1.8;

    private const double GrooveGap = 0.8;
    private const double GrooveReach = 12;
    private const double GrooveFlare = 0.35;
    private const double GrooveRounding = 12;
    private const double TroughFillet = 10;
    private const double TroughSpacing = 1.5;
    private const int TroughChunk = 8;

    /// <summary>How far in front of the internal thoracic vessels the shelf behind them reaches: the chest wall is nearer.</summary>
    private const double ShelfLift = 6;

    /// <summary>Spreads the shelf's edge over a hand's breadth of the costal face, so that it reads as a faint impression.</summary>
    private const double ShelfRounding = 14;

    private static readonly Tube InternalThoracic = ChestWallVessels.InternalThoracicArtery;

    /// <summary>How far down its course the internal thoracic artery passes behind the first costal cartilage.</summary>
    private static readonly double ShelfStart = InternalThoracic.Locate(new(31, 1473, 56)).Along / InternalThoracic.Length;

    /// <summary>
    /// The lung gives way to the vessels that run outside its pleura: the subclavian arteries arching over the front of the
    /// apices, and the azygos veins on the vertebral bodies. Each groove is one smooth trough opening towards the wall that
    /// the vessel lies on, so that none leaves a tunnel inside the lobe.
    /// </summary>
    private static Shape VesselGrooves() => Union(
        Trough([Lungs.OverLeftApex, GreatVessels.RightSubclavianArtery], OffTheDome, mirrored: false, sink: ApexSink),
        Trough([ChestWallVessels.Azygos], (1, 0, 0), mirrored: false),
        Trough([ChestWallVessels.Hemiazygos, ChestWallVessels.AccessoryHemiazygos], (-1, 0, 0), mirrored: false));

    /// <summary>
    /// Below the first cartilage the internal thoracic artery and vein run down behind the costal cartilages, in front of
    /// the pleura, and the lung's front passes behind them all the way to its anterior border: what lies in front of their
    /// back and towards the midline is taken away as one shelf, widened forward so that its edge rounds off into the costal
    /// face. The vein lies beside the artery, towards the midline, within the shelf's reach.
    /// </summary>
    private static Shape RetrosternalShelf()
    {
        Tube[] thoracic = [InternalThoracic.Stretch(ShelfStart, 1)];
        return Blend(TroughFillet, [.. new[] { false, true }.Select(mirrored => Trough(thoracic, ToMidline, mirrored, ShelfLift))]);
    }

    /// <summary>
    /// The vessels swept along a direction: every stretch of each course drawn out into a rounded slab as thick as the
    /// vessel and the gap, widening a little towards its mouth, with the vessels fused where they run side by side. A lift
    /// moves the slab forward and thickens it by as much, so that its back stays where it was; a sink lets the vessel
    /// press that far into the lung.
    /// </summary>
    private static Shape Trough(Tube[] vessels, Point open, bool mirrored, double lift = 0, double sink = 0)
    {
        var along = (mirrored ? open.Mirrored : open).Unit.Vector;
        var troughs = vessels.Select(vessel =>
        {
            var samples = (int)Math.Ceiling(vessel.Length / TroughSpacing);
            var knots = Enumerable.Range(0, samples + 1).Select(i => vessel.At((double)i / samples))
                .Select(knot => mirrored ? knot.Mirrored : knot)
                .Select(knot => new Knot(knot.At + Forward * lift, knot.Size + (float)(lift - sink))).ToArray();
            return Union(knots.Chunk(TroughChunk).Select((chunk, i) =>
                Slab([.. i > 0 ? [knots[i * TroughChunk - 1]] : Array.Empty<Knot>(), .. chunk], along)));
        });
        return Blend(TroughFillet, troughs);
    }

    private static Group Lobes(Shape shelf, Shape grooves)
    {
        Shape Bed(Shape lobe) => lobe.Carve(ShelfRounding, shelf).Carve(GrooveRounding, grooves);
        return new("lung",
            new Part("superior lobe L", Bed(Lungs.LeftSuperior), Lung),
            new Part("inferior lobe L", Bed(Lungs.LeftInferior), Lung),
            new Part("superior lobe R", Bed(Lungs.RightSuperior), Lung),
            new Part("middle lobe R", Bed(Lungs.RightMiddle), Lung),
            new Part("inferior lobe R", Bed(Lungs.RightInferior), Lung));
    }

    private static Shape Slab(Knot[] course, Vector3 along)
    {
        var reach = (float)GrooveReach;
        var widest = course.Max(knot => knot.Size) + (float)(GrooveGap + GrooveFlare * GrooveReach);
        var ends = course.SelectMany(knot => new[] { knot.At.Vector, knot.At.Vector + along * reach });
        return Field(Bounds.Around(ends).Grown(widest), p =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < course.Length; i++)
            {
                var (a, b) = (course[i - 1], course[i]);
                var (s, t) = NearestOnStrip(p - a.At.Vector, b.At.Vector - a.At.Vector, along, reach);
                var foot = a.At.Vector + (b.At.Vector - a.At.Vector) * s + along * t;
                var radius = float.Lerp(a.Size, b.Size, s) + (float)(GrooveGap + GrooveFlare * t);
                nearest = MathF.Min(nearest, Vector3.Distance(p, foot) - radius);
            }
            return nearest;
        });
    }

    /// <summary>Where on the strip a + s·edge + t·along (s in 0..1, t in 0..reach) lies nearest to a + w.</summary>
    private static (float S, float T) NearestOnStrip(Vector3 w, Vector3 edge, Vector3 along, float reach)
    {
        var (ee, ea) = (Vector3.Dot(edge, edge), Vector3.Dot(edge, along));
        var (we, wa) = (Vector3.Dot(w, edge), Vector3.Dot(w, along));
        var det = ee - ea * ea;
        if (det > 1e-6f)
        {
            var (s, t) = ((we - ea * wa) / det, (wa - ea * we) / det);
            if (s is >= 0 and <= 1 && t >= 0 && t <= reach)
                return (s, t);
        }
        // Otherwise the nearest point lies on one of the strip's four sides.
        (float S, float T)[] sides =
        [
            (Math.Clamp(we / Math.Max(ee, 1e-6f), 0, 1), 0),
            (Math.Clamp((we - ea * reach) / Math.Max(ee, 1e-6f), 0, 1), reach),
            (0, Math.Clamp(wa, 0, reach)),
            (1, Math.Clamp(wa - ea, 0, reach)),
        ];
        return sides.MinBy(side => (w - edge * side.S - along * side.T).LengthSquared());
    }

    public static readonly (string Path, Func<Group> Sculpt)[] Files =
    [
        ("Respiratory/lung", () => Lobes(RetrosternalShelf(), VesselGrooves())),

        ("Respiratory/laryngeal", () => new("laryngeal",
            new Part("hyoid", Hyoid.Shape, Tissue.Bone).Meshed(cell: 0.4, tolerance: 0.06),
            new Part("thyroid cartilage", ThyroidCartilage.Shape, Cartilage),
            new Part("cricoid cartilage", Larynx.Cricoid, Cartilage),
            new Part("epiglottis", Larynx.Epiglottis, Cartilage with { Colour = Colour.Hex(0xcfd8cc) }),
            Pair("arytenoid cartilage", Larynx.Arytenoid, Cartilage),
            Pair("corniculate cartilage", Larynx.Corniculate, Cartilage).Meshed(cell: 0.2, tolerance: 0.03),
            Pair("vocal ligament", Larynx.VocalLigament, Ligament),
            new Part("cricothyroid ligament", Larynx.CricothyroidLigament, Ligament),
            new Part("hyoepiglottic ligament", Larynx.HyoepiglotticLigament, Ligament),
            new Part("thyrohyoid membrane", Larynx.ThyrohyoidMembrane, Ligament))),

        ("Respiratory/trachea & bronchi", () => new("trachea & bronchi",
            new Part("trachea", Trachea.Wall, Airway),
            new Part("tracheal cartilages", Trachea.Cartilages, RingCartilage),
            new Part("primary bronchus L", Trachea.LeftBronchusWall, Airway),
            new Part("primary bronchus R", Trachea.RightBronchusWall, Airway),
            new Part("primary cartilaginous rings L", Trachea.LeftRings, RingCartilage),
            new Part("primary cartilaginous rings R", Trachea.RightRings, RingCartilage),
            new Part("secondary bronchi L", BronchialTree.LeftLobar, Bronchus),
            new Part("secondary bronchi R", BronchialTree.RightLobar, Bronchus),
            new Part("tertiary bronchi L", BronchialTree.LeftSegmental, Bronchus),
            new Part("tertiary bronchi R", BronchialTree.RightSegmental, Bronchus))),

        ("Respiratory/glands", () => new("glands",
            new Part("thyroid gland", ThyroidGland.Shape, Gland),
            new Part("parathyroid glands", ThyroidGland.Parathyroids, Gland with { Colour = Colour.Hex(0xe0b050), Cell = 0.3 }))),
    ];
}
