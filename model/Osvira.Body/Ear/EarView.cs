/*
 * Gathers the shapes of OuterEar, MiddleEar, InnerEar and Surroundings into one Group of named,
 * coloured parts, which ModelFiles offers under the path "Ear". Each shape goes through Enlarged,
 * which brings it to its final size and place, and is paired with a material from Stuff, whose
 * lengths grow by the same factor. Static fields are initialised in the order written, so Stand
 * and the materials must stay above Group, which reads them.
 */
namespace Osvira.Body.Ear;

/// <summary>
/// The right ear, cut open from the front in the plane z = 0. It is sculpted about the origin with the pinna at life
/// size and, as in any textbook, the middle and inner ear at twice that; then the whole is enlarged to fill the view.
/// </summary>
internal static class EarView
{
    private const float Enlargement = 11.5f;

    private static readonly Point Stand = (10, 1130, 0);

    private static readonly Material Skin = Stuff("skin", 0xe2a688, roughness: 0.6, cell: 0.4, tolerance: 0.04);
    private static readonly Material Mucosa = Stuff("mucosa", 0xd9777a, roughness: 0.35, cell: 0.35, tolerance: 0.05);
    private static readonly Material Ossicle = Stuff("ossicle", 0xf6eedb, roughness: 0.5, cell: 0.2, tolerance: 0.03);
    private static readonly Material Labyrinth = Stuff("labyrinth", 0x8fb8dc, roughness: 0.3, cell: 0.3, tolerance: 0.035);
    private static readonly Material Nerve =
        Stuff("nerve", 0xf0d04e, roughness: 0.5, cell: 0.35, tolerance: 0.07) with { Fibrous = true };

    /// <summary>
    /// A material varied using "with" keeps everything else, its name included: the acoustic meatus
    /// is still "skin" and the eardrum still "labyrinth".
    /// </summary>
    public static readonly Group Group = new("ear",
        Enlarged("pinna", OuterEar.Pinna, Skin),
        Enlarged("acoustic meatus", OuterEar.Meatus, Skin with { Colour = Colour.Hex(0xde937f) }),
        Enlarged("eardrum", MiddleEar.Eardrum, Labyrinth with { Colour = Colour.Hex(0xc9ccd8) }),
        Enlarged("malleus", MiddleEar.Malleus, Ossicle),
        Enlarged("incus", MiddleEar.Incus, Ossicle with { Colour = Colour.Hex(0xefdfbd) }),
        Enlarged("stapes", MiddleEar.Stapes, Ossicle),
        Enlarged("semicircular canals", InnerEar.SemicircularCanals, Labyrinth),
        Enlarged("tympanic cavity", MiddleEar.TympanicCavity, Mucosa),
        Enlarged("vestibular nerve", InnerEar.VestibularNerve, Nerve),
        Enlarged("cochlear nerve", InnerEar.CochlearNerve, Nerve with { Colour = Colour.Hex(0xeab63e) }),
        Enlarged("vestibule", InnerEar.Vestibule, Labyrinth with { Colour = Colour.Hex(0x9aa9dc) }),
        Enlarged("cochlea", InnerEar.Cochlea, Labyrinth with { Colour = Colour.Hex(0xae9bd6) }),
        Enlarged("eustachian tube", MiddleEar.EustachianTube, Mucosa with { Colour = Colour.Hex(0xe08f8c) }),
        Enlarged("temporal bone", Surroundings.TemporalBone, Stuff("bone", 0xe0cfae, roughness: 0.7, cell: 0.35, tolerance: 0.05)),
        Enlarged("muscle", Surroundings.Muscle,
            Stuff("muscle", 0xb8483e, roughness: 0.45, cell: 0.6, tolerance: 0.12) with { Fibrous = true }),
        Enlarged("fat tissue", Surroundings.Fat,
            Stuff("fat", 0xeccb72, roughness: 0.4, cell: 0.4, tolerance: 0.06) with { Crispness = 5 }),
        Enlarged("cartilage", Surroundings.Cartilage, Stuff("cartilage", 0xbfd2d6, roughness: 0.4, cell: 0.4, tolerance: 0.08)));

    /// <summary>
    /// Cell and tolerance are given at the size of the sculpture and enlarged here, so detail keeps
    /// pace with the shapes: a cell of 0.4 becomes 4.6.
    /// </summary>
    private static Material Stuff(string name, int rgb, double roughness, double cell, double tolerance) => new(
        name, Colour.Hex(rgb), roughness, cell * Enlargement, tolerance * Enlargement,
        NeighbourShade: 0.5, ShadeReach: 10 * Enlargement);

    /// <summary>
    /// Scaling comes first, so Stand counts in enlarged units: the sculpted point (2, 0, 0) ends at
    /// (33, 1130, 0). Moved first, the offset would be multiplied too.
    /// </summary>
    private static Part Enlarged(string name, Shape shape, Material material) =>
        new(name, shape.Scaled((Enlargement, Enlargement, Enlargement), about: (0, 0, 0)).Moved(Stand), material);
}
