namespace Osvira.Body.Nervous;

/// <summary>The folded mantle of the left hemisphere, hollow around the deep structures.</summary>
internal static class CerebralCortex
{
    private const double Thickness = 13, GyrusRounding = 5.5, Seam = 0.7;

    private static readonly Shape Mantle = Cerebrum.Hemisphere.Hollowed(Thickness)
        .Carve(4, Hilum())
        .Carve(GyrusRounding, new Folding(Cerebrum.Hemisphere, Lobes.FromBorder).Clefts(Sulci.Named, Lobes.Meander));

    /// <summary>One lobe, darkening into its sulci and lined with white matter.</summary>
    public static Shape Of(Shape lobe, Colour whiteMatter) => lobe.Grown(-Seam / 2).Within(GyrusRounding, Mantle).Painted((p, coat) =>
    {
        var depth = -Cerebrum.Hemisphere.Distance(p);
        var shadow = new Colour(coat.Colour.Linear * coat.Colour.Linear * new Vector3(0.42f, 0.28f, 0.28f));
        return coat.Colour.Toward(shadow, Noise.Ramp(0.8, 5.5, depth)).Toward(coat.Colour.Toward(whiteMatter, 0.6), Noise.Ramp(6.5, 11, depth));
    });

    /// <summary>Where the commissures and the brain stem enter the hemisphere, and the nuclei lie.</summary>
    private static Shape Hilum()
    {
        var commissural = Silhouette(Axis.X, [.. Limbic.CallosalBack, (2, 1690), (8, 1672), (40, 1672), (50, 1690)])
            .Within(6, Beyond((19, 0, 0), (-1, 0, 0)));
        var nuclear = Ellipsoid((19, 1709, 33), (36, 38, 66));
        return Blend(3, commissural.Grown(1.2), nuclear, Limbic.HippocampalBody.Grown(0.8));
    }
}
