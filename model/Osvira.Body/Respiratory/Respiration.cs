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

    private const double GrooveGap = 0.3;
    private const double GrooveStep = 2;
    private const int GrooveSteps = 6;

    /// <summary>
    /// The lung gives way to the vessels that run outside its pleura: the internal thoracic vessels behind the costal
    /// cartilages, the subclavian arteries arching over the apices, and the azygos veins on the vertebral bodies. Each
    /// groove opens towards the wall that the vessel lies on, so that none leaves a tunnel inside the lobe.
    /// </summary>
    private static Shape VesselGrooves() => Union(
        Groove(BothSides(Union(ChestWallVessels.InternalThoracicArtery, ChestWallVessels.InternalThoracicVein)), (0, 0, 1)),
        Groove(Union(GreatVessels.LeftSubclavianArtery, GreatVessels.RightSubclavianArtery), (0, 1, 0)),
        Groove(ChestWallVessels.Azygos, (1, 0, 0)),
        Groove(Union(ChestWallVessels.Hemiazygos, ChestWallVessels.AccessoryHemiazygos), (-1, 0, 0)));

    private static Shape Groove(Shape vessel, (double X, double Y, double Z) open) => Union(Enumerable.Range(0, GrooveSteps)
        .Select(i => vessel.Moved((open.X * GrooveStep * i, open.Y * GrooveStep * i, open.Z * GrooveStep * i))));

    public static readonly (string Path, Func<Group> Sculpt)[] Files =
    [
        ("Respiratory/lung", () => new Group("lung",
            new Part("superior lobe L", Lungs.LeftSuperior, Lung),
            new Part("inferior lobe L", Lungs.LeftInferior, Lung),
            new Part("superior lobe R", Lungs.RightSuperior, Lung),
            new Part("middle lobe R", Lungs.RightMiddle, Lung),
            new Part("inferior lobe R", Lungs.RightInferior, Lung)).GivingWayTo(VesselGrooves(), embedding: -GrooveGap)),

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
