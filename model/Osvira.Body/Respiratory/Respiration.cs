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

    public static readonly (string Path, Func<Group> Sculpt)[] Files =
    [
        ("Respiratory/lung", () => new("lung",
            new Part("superior lobe L", Lungs.LeftSuperior, Lung),
            new Part("inferior lobe L", Lungs.LeftInferior, Lung),
            new Part("superior lobe R", Lungs.RightSuperior, Lung),
            new Part("middle lobe R", Lungs.RightMiddle, Lung),
            new Part("inferior lobe R", Lungs.RightInferior, Lung))),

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
