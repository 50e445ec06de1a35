/*
 * Sets out the digestive organs as three named groups, each paired with a path and a function that
 * builds it. The shapes come from the classes of the single organs; here they are given names,
 * materials and mesh settings. No group is put together until a caller runs its Sculpt function,
 * and each run makes a new one.
 */
namespace Osvira.Body.Digestive;

internal static class Digestion
{
    /// <summary>
    /// Must stand above Biliary, as Gut must above Colon and Hepatic, because static fields are set
    /// in textual order and the later ones copy their settings from these.
    /// </summary>
    private static readonly Material Mucosa = Tissue.Organ(0xd9837f) with { Cell = 0.55, Tolerance = 0.09 };
    private static readonly Material Gut = Tissue.Organ(0xe3a090) with { Cell = 1, Tolerance = 0.15 };
    /// <summary>
    /// Keeps Gut's cell of 1 and tolerance of 0.15 except where a part sets its own, as the
    /// appendix does with 0.8 and 0.12, being only 3.6 in radius at its tip.
    /// </summary>
    private static readonly Material Colon = Gut with { Colour = Colour.Hex(0xc98a6c) };
    // Lightly shaded by its neighbours, so that the unmarked seam between its lobes does not darken into a crack.
    private static readonly Material Hepatic = Gut with { Colour = Colour.Hex(0x8c3d32), Tolerance = 0.1, NeighbourShade = 0.1 };
    /// <summary>
    /// Takes Mucosa's cell of 0.55 and not Gut's 1, which suits the bile ducts, whose radius falls
    /// to 1.4.
    /// </summary>
    private static readonly Material Biliary = Mucosa with { Colour = Colour.Hex(0x5a9448) };

    public static readonly (string Path, Func<Group> Sculpt)[] Files =
    [
        ("Digestive/canal", () => new("canal",
            new Part("esophagus", Esophagus.Shape, Mucosa).Meshed(cell: 0.9),
            new Part("stomach", Stomach.Shape, Gut).Meshed(tolerance: 0.11),
            new Group("small intestine",
                new Part("duodenum", Duodenum.Shape, Gut),
                new Part("jejunum", SmallIntestine.Jejunum, Gut).Meshed(tolerance: 0.25),
                new Part("ileum", SmallIntestine.Ileum, Gut).Meshed(tolerance: 0.25)),
            new Group("large intestine",
                new Part("cecum", LargeIntestine.Cecum, Colon),
                new Part("vermiform appendix", LargeIntestine.Appendix, Colon).Meshed(cell: 0.8, tolerance: 0.12),
                new Part("ascending colon", LargeIntestine.Ascending, Colon),
                new Part("transverse colon", LargeIntestine.Transverse, Colon),
                new Part("descending colon", LargeIntestine.Descending, Colon),
                new Part("sigmoid colon", LargeIntestine.Sigmoid, Colon),
                new Part("rectum", Rectum.Shape, Colon).Meshed(cell: 0.7, tolerance: 0.1),
                new Part("anus", Rectum.AnalCanal, Colon).Meshed(cell: 0.6, tolerance: 0.12)))),

        ("Digestive/mouth", () => new("mouth",
            new Part("mouth", Mouth.Lining, Mucosa),
            new Part("nasal cavity", Throat.NasalCavity, Mucosa),
            new Part("pharynx", Throat.Pharynx, Mucosa),
            new Part("tongue", Mouth.Tongue, Mucosa with { Colour = Colour.Hex(0xd06468) }))),

        ("Digestive/organ", () => new("d. organ",
            new Part("right lobe", Liver.RightLobe, Hepatic).ShadedAs(Liver.Form),
            new Part("left lobe", Liver.LeftLobe, Hepatic).ShadedAs(Liver.Form),
            new Part("gallbladder", BiliaryTract.Gallbladder, Biliary),
            new Part("common bile duct", BiliaryTract.Ducts, Biliary),
            new Part("pancreas", Pancreas.Shape, Tissue.Organ(0xe8bf7e) with { Cell = 0.7, Tolerance = 0.16, Roughness = 0.5 }))),
    ];
}
