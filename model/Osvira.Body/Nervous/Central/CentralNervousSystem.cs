namespace Osvira.Body.Nervous;

internal static class CentralNervousSystem
{
    /// <summary>
    /// Shown alone, the parietal and occipital lobes end at their borders in a rounded lip, half a sheet thick, rather than
    /// a square cut that lets the eye into the hollow beneath.
    /// </summary>
    private const float RoundLip = 3;

    /// <summary>
    /// Shown alone, the parietal, occipital and temporal lobes end at their borders in a cut face as deep as a sulcus's wall,
    /// grey over white, which hides most of the hollow beneath: the parietal lobe from the front, the occipital from the
    /// front and above, the temporal from above. The frontal lobe's, seen from behind, is half as deep, which keeps the lobe
    /// as near its measured bulk as it was.
    /// </summary>
    private const float Rim = 6;

    /// <summary>
    /// The cingulate gyrus is one broad crown from the callosal sulcus to the cingulate, so shown alone its medial face
    /// swells rather than lying flat between them.
    /// </summary>
    private const float CingulateDome = 2.2f;

    private static readonly Material WhiteMatter = Nucleus(0xf2e9d8);

    public static Group Group => new("central",
        Cortex("frontal lobe", Lobes.Frontal, 0xe8aaa0, rim: Rim / 2),
        CentralGyrus("primary motor cortex", Lobes.MotorStrip, Lobes.SensoryStrip, 0xdc7c74),
        CentralGyrus("primary somatosensory cortex", Lobes.SensoryStrip, Lobes.MotorStrip, 0x8fb0d6),
        Cortex("parietal lobe", Lobes.Parietal, 0xecd09a, lip: RoundLip, rim: Rim),
        Cortex("occipital lobe", Lobes.Occipital, 0xc3a6d0, lip: RoundLip, rim: Rim),
        Cortex("temporal lobe", Lobes.Temporal, 0xaccaa4, rim: Rim),
        Cortex("cingulate cortex", Lobes.Cingulate, 0xeaae78, dome: CingulateDome).Meshed(tolerance: 0.15),
        new Part("corpus callosum", Limbic.CorpusCallosum, WhiteMatter).Meshed(cell: 0.8, tolerance: 0.14),
        new Part("indusium griseum", Limbic.IndusiumGriseum, Nucleus(0xa9a2b4)),
        new Part("fornix", Limbic.Fornix, Nucleus(0xf0dfb4)),
        Pair("hippocampus", Limbic.Hippocampus, Nucleus(0x7fb8b4)),
        new Part("septal nucleus", Limbic.SeptalNuclei, Nucleus(0x8fbf86)),
        Pair("basal ganglia", DeepNuclei.BasalGanglia, Nucleus(0xb9788c)),
        new Part("thalamus", DeepNuclei.Thalamus, Nucleus(0x9d9cd0)),
        new Part("pituitary gland", DeepNuclei.PituitaryGland, Nucleus(0xd9786a)),
        new Part("olfactory bulb", SensoryTracts.OlfactoryBulbs, Nucleus(0xf0d878)),
        new Part("medial olfactory stria", SensoryTracts.MedialOlfactoryStriae, Nucleus(0xe8b854)),
        new Part("optic nerve", SensoryTracts.OpticPathway, Tissue.Nerve).Meshed(cell: 0.6, tolerance: 0.12),
        new Part("midbrain", BrainStem.Midbrain, Nucleus(0xe2bc9c)),
        new Part("pons", BrainStem.Pons, Nucleus(0xeed2b4)),
        new Part("medulla oblongata", BrainStem.Medulla, Nucleus(0xe6c6a0)),
        new Part("cerebellum", Cerebellum.Shape, Nucleus(0xd79c84)).Meshed(cell: 0.6, tolerance: 0.2),
        new Part("spinal cord", SpinalCord.Shape, Nucleus(0xf0dca8)).Meshed(cell: 0.65, tolerance: 0.2));

    private static Material Nucleus(int rgb) => Tissue.Organ(rgb) with { Roughness = 0.45, Cell = 0.55, Tolerance = 0.13 };

    private static Part Cortex(string name, Shape lobe, int rgb, Shape? crown = null, float lip = 1.5f, float rim = 0,
        float dome = CerebralCortex.Dome) =>
        Pair(name, CerebralCortex.Of(lobe, WhiteMatter.Colour, crown, lip, rim, dome), Nucleus(rgb)).Meshed(cell: 0.6, tolerance: 0.195);

    /// <summary>
    /// The sulci that bound the two central gyri are folded into the mantle like the others; only in the subcentral gyrus do
    /// the two meet at a seam, with no sulcus between.
    /// </summary>
    private static Part CentralGyrus(string name, Shape gyrus, Shape other, int rgb) =>
        Cortex(name, gyrus, rgb, crown: Union(gyrus, other.Within(0, Lobes.Subcentral)));
}
