/*
 * Gathers the urinary organs, genitalia and breasts into named groups, giving a material to shapes
 * that the neighbouring classes model. Files pairs an output path with the function that builds
 * its group, and a group is put together only when that function is called. The materials start
 * from Tissue.Organ, often by way of Fine, and a part may then override its cell or tolerance
 * through Meshed. Kidneys, adrenals and ureters are listed side by side because left and right
 * differ; Pair serves organs modelled on one side only.
 */
using static Osvira.Body.Sides;

namespace Osvira.Body.Urogenital;

internal static class UrogenitalSystem
{
    private static readonly Material Renal = Tissue.Organ(0x96423a) with
    {
        Cell = 0.7,
        Tolerance = 0.09,
        NeighbourShade = 0.1,
        Crispness = 2
    };
    /// <summary>
    /// Fine gives a tolerance of 0.15, which this loosens to 0.25 while keeping the cell of 0.6.
    /// </summary>
    private static readonly Material Medulla = Fine(0x8a2f35) with { Fibrous = true, Tolerance = 0.25, NeighbourShade = 0 };
    private static readonly Material Urothelium = Fine(0xe8cf9f) with { Tolerance = 0.22, NeighbourShade = 0.1 };
    private static readonly Material Adrenal = Tissue.Organ(0xdba648) with { Cell = 0.7, Tolerance = 0.15 };
    private static readonly Material Duct = Fine(0xecdcc4) with { Cell = 0.5, Tolerance = 0.2, NeighbourShade = 0.1 };
    private static readonly Material Erectile = Fine(0xb85a68);

    /// <summary>
    /// The path, not the group's name, tells the sexes apart: both urinary groups are named
    /// "urinary", and both internal groups "internal genitalia".
    /// </summary>
    public static readonly (string Path, Func<Group> Sculpt)[] Files =
    [
        ("Urogenital/penis", Penis),
        ("Urogenital/internal genitalia", MaleGenitalia),
        ("Urogenital/urinary", () => Urinary(male: true)),
        ("Urogenital/f_vulva", Vulva),
        ("Urogenital/f_internalgenitalia", FemaleGenitalia),
        ("Urogenital/f_urinary", () => Urinary(male: false)),
        ("Urogenital/f_breast", Breasts),
    ];

    /// <summary>
    /// Replaces Organ's cell of 1 and tolerance of 0.2 but keeps its roughness of 0.38.
    /// </summary>
    private static Material Fine(int rgb) => Tissue.Organ(rgb) with { Cell = 0.6, Tolerance = 0.15 };

    /// <summary>
    /// Kidneys and adrenals are the same for both sexes; the flag changes the bladder, the urethra
    /// and the ureters' last stretch. The male urethra is meshed at 0.4 and 0.05, not Urothelium's
    /// 0.6 and 0.22, as its section flattens to 1.6 along the shaft.
    /// </summary>
    private static Group Urinary(bool male) => new("urinary",
    [
        .. KidneyParts(Kidney.Left, "L"),
        .. KidneyParts(Kidney.Right, "R"),
        new Part("adrenal gland L", Adrenals.Left, Adrenal),
        new Part("adrenal gland R", Adrenals.Right, Adrenal),
        new Part("ureter L", UrinaryTract.LeftUreter(male), Urothelium),
        new Part("ureter R", UrinaryTract.RightUreter(male), Urothelium),
        new Part("bladder", male ? UrinaryTract.MaleBladder : UrinaryTract.FemaleBladder, Fine(0xdba088))
            .Meshed(cell: 1, tolerance: 0.1),
        male
            ? new Part("urethra", UrinaryTract.MaleUrethra, Urothelium).Meshed(cell: 0.4, tolerance: 0.05)
            : new Part("urethra", UrinaryTract.FemaleUrethra, Urothelium),
    ]);

    /// <summary>
    /// The letter only labels the parts, so it must match the kidney passed in. Kidney computes
    /// these shapes on each access, so both urinary groups build them anew.
    /// </summary>
    private static Part[] KidneyParts(Kidney kidney, string side) =>
    [
        new($"Kidney {side}", kidney.Back, Renal),
        new($"Kidney front {side}", kidney.Front, Renal),
        new($"Pyramids {side}", kidney.Pyramids, Medulla),
        new($"Renal pelvis {side}", kidney.Pelvis, Urothelium),
    ];

    private static Group Penis() => new("penis",
        new Part("corpus cavernosum", MaleOrgans.CorporaCavernosa, Fine(0xc98c8c)),
        new Part("corpus spongiosum", MaleOrgans.CorpusSpongiosum, Erectile),
        new Part("glans penis", MaleOrgans.Glans, Fine(0xcf7f86)));

    private static Group MaleGenitalia() => new("internal genitalia",
        Pair("testicle", MaleOrgans.Testis, Fine(0xdfd0cc)),
        Pair("epididymis", MaleOrgans.Epididymis, Fine(0xcf9278)),
        Pair("vas deferens", MaleOrgans.VasDeferens, Duct).Meshed(cell: 0.8),
        Pair("seminal vesicle", MaleOrgans.SeminalVesicle, Fine(0xd9b184)).Meshed(tolerance: 0.22),
        Pair("ejaculatory duct", MaleOrgans.EjaculatoryDuct, Duct),
        Pair("bulbourethral gland", MaleOrgans.BulbourethralGland, Fine(0xd9a66c)),
        new Part("prostate", MaleOrgans.Prostate, Fine(0xbf7a68)));

    /// <summary>
    /// The first two shapes already hold both sides, so they are single parts; the bulb is modelled
    /// on one side and needs Pair.
    /// </summary>
    private static Group Vulva() => new("vulva",
        new Part("clitoris", FemaleOrgans.Clitoris, Fine(0xcf7f86)),
        new Part("labia minora", FemaleOrgans.LabiaMinora, Fine(0xd9918e)),
        Pair("vestibule", FemaleOrgans.VestibularBulb, Erectile));

    private static Group FemaleGenitalia() => new("internal genitalia",
        new Part("uterus", FemaleOrgans.Uterus, Fine(0xcc7473)).Meshed(tolerance: 0.07),
        new Part("cervix of uterus", FemaleOrgans.Cervix, Fine(0xdb9090)),
        new Part("vagina", FemaleOrgans.Vagina, Fine(0xcf8884)).Meshed(cell: 0.8, tolerance: 0.2),
        Pair("fallopian tube", FemaleOrgans.UterineTube, Fine(0xdd8f88)),
        Pair("fimbriae", FemaleOrgans.Fimbriae, Fine(0xd4666c)).Meshed(cell: 0.4),
        Pair("ovary", FemaleOrgans.Ovary, Fine(0xe8d3c2)));

    private static Group Breasts() => new("breast",
        // The yellow of the breast's fat, which tells it from the skin, and from the pinker gland within.
        Pair("breast", Breast.Body, Tissue.Organ(0xecc786) with { Roughness = 0.6, NeighbourShade = 0 }),
        Pair("mammary glands", Breast.Glands, Tissue.Organ(0xdd9d94) with { Tolerance = 0.38, NeighbourShade = 0 }),
        Pair("lactiferous ducts", Breast.Ducts, Duct with { Tolerance = 0.3, NeighbourShade = 0 }));
}
