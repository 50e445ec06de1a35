namespace Osvira.Body.Nervous;

/// <summary>The folded mantle of the left hemisphere: a sheet of grey matter, hollow around the deep structures.</summary>
internal static class CerebralCortex
{
    private const float Thickness = 6, Seam = 0.3f;

    /// <summary>How far in from a border a deepened rim reaches.</summary>
    private const float RimWidth = 4;

    /// <summary>A gyrus rounds off toward a sulcus with this radius, and its crown is domed by a little more.</summary>
    private const float Shoulder = 3.5f, DomeWidth = 7;

    /// <summary>How far a crown stands above the rounding of its sulci, unless a lobe says otherwise.</summary>
    public const float Dome = 0.9f;

    private static readonly Shape Within = Hilum();

    /// <summary>The deep sulci keep a mantle's thickness and a little more from where the nuclei lie.</summary>
    private static readonly Shape Clefts = new Folding(Cerebrum.Hemisphere, Lobes.FromBorder).Clefts(Sulci.Named, Sulci.CentralFolds,
        [.. Sulci.CentralBorders(Clear), Sulci.Cingulate(Clear)], Sulci.Medial);

    /// <summary>Whether the floor of a sulcus along a border may reach a point.</summary>
    private static bool Clear(Point p) => Within.Distance(p.Vector, 20) > Thickness + 3;

    /// <summary>One lobe, darkening into its sulci, and white on its underside.</summary>
    /// <param name="crown">
    /// Where its crown rounds off into a sulcus, if not at all its borders: where a border lies within this, the gyrus runs on
    /// into its neighbour's at a seam, with no sulcus between.
    /// </param>
    /// <param name="lip">The radius to which the sheet's cut edge is rounded on its underside, where it ends at a border.</param>
    /// <param name="rim">
    /// How much deeper than a mantle the sheet reaches at its borders, so that shown alone its edge is a cut face of grey over
    /// white matter, as deep as a sulcus's wall, rather than a thin rim round the hollow beneath.
    /// </param>
    /// <param name="dome">How far the middle of a crown stands above where it rounds off into a sulcus.</param>
    public static Shape Of(Shape lobe, Colour whiteMatter, Shape? crown = null, float lip = 1.5f, float rim = 0, float dome = Dome) =>
        Field(lobe.Bounds.Overlap(Cerebrum.Hemisphere.Bounds), p => Folded(lobe, crown ?? lobe, lip, rim, dome, p)).Carve(3, Within).Painted((p, coat) =>
        {
            var height = Cerebrum.Hemisphere.Distance(p);
            var shadow = new Colour(coat.Colour.Linear * coat.Colour.Linear * new Vector3(0.34f, 0.2f, 0.2f));
            var lining = coat.Colour.Toward(whiteMatter, 0.5);
            var underFolds = -FoldedSurface(height, Clefts.Distance(p, Thickness + Shoulder));
            return coat.Colour.Toward(shadow, Noise.Ramp(0.9, 4.6, -height))
                .Toward(lining, Noise.Ramp(Thickness - 2.5, Thickness - 0.5, underFolds));
        });

    private static float Folded(Shape lobe, Shape crown, float lip, float rim, float dome, Vector3 p)
    {
        var fromBorder = -lobe.Distance(p) - Seam / 2;
        if (fromBorder < -Shoulder)
            return -fromBorder;
        var height = Cerebrum.Hemisphere.Distance(p);
        var fromCleft = Clefts.Distance(p, Thickness + Shoulder);
        var fromEdge = crown == lobe ? fromBorder : -crown.Distance(p) - Seam / 2;
        var fromSulcus = Math.Min(Math.Min(fromEdge, DomeWidth), fromCleft);
        var slope = 1 - Math.Max(fromSulcus, 0) / DomeWidth;
        return Math.Max(Corner(height + dome * slope * slope, -fromSulcus, Shoulder),
            Corner(-FoldedSurface(height, fromCleft) - Thickness - rim * Noise.Ramp(RimWidth, 0, fromBorder), -fromBorder, lip));
    }

    /// <summary>
    /// The distance to the folded surface, without the domes of the crowns. The underside lies a mantle's thickness beneath
    /// it, as the grey matter does: it dips beneath each gyrus and wraps round each sulcus.
    /// </summary>
    private static float FoldedSurface(float height, float fromCleft) => Corner(height, -fromCleft, Shoulder);

    /// <summary>The distance to what lies behind two faces, with the edge between them rounded to a quarter circle.</summary>
    private static float Corner(float one, float other, float radius)
    {
        var beyond = new Vector2(one + radius, other + radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - radius;
    }

    /// <summary>Where the commissures and the brain stem enter the hemisphere, and the nuclei lie.</summary>
    private static Shape Hilum()
    {
        var commissural = Silhouette(Axis.X, [.. Limbic.CallosalBack, (2, 1690), (8, 1672), (40, 1672), (50, 1690)])
            .Within(6, Beyond((19, 0, 0), (-1, 0, 0)));
        var nuclear = Ellipsoid((19, 1709, 33), (36, 38, 66));
        return Blend(3, commissural.Grown(1.2), nuclear, Limbic.HippocampalBody.Grown(0.8));
    }
}
