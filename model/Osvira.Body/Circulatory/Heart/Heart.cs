namespace Osvira.Body.Circulatory;

internal static class Heart
{
    private static readonly Colour Fat = Colour.Hex(0xf4c888);
    private static readonly Colour Endocardium = Colour.Hex(0xd98f88);

    private static readonly Material Ventricle = Tissue.Organ(0xb04c47) with { Tolerance = 0.08, Cell = 0.9 };
    private static readonly Material Atrium = Tissue.Organ(0xa85558) with { Cell = 0.7, Tolerance = 0.09 };
    private static readonly Material Cusp = Tissue.Organ(0xf1e2cf) with { Cell = 0.45, Tolerance = 0.14, NeighbourShade = 0.1 };
    private static readonly Material GreatArtery = Tissue.Artery with { Cell = 0.7, Tolerance = 0.1 };
    private static readonly Material Coronary =
        Tissue.Artery with { Colour = Colour.Hex(0xe62e28), Cell = 0.5, Tolerance = 0.11 };

    /// <summary>The pulmonary vessels swap colours, because their arteries carry the spent blood.</summary>
    private static readonly Material PulmonaryArtery = GreatArtery with { Colour = Tissue.Vein.Colour };

    /// <summary>How wide the change of colour is where a chamber's muscle meets the wall of its great vessel.</summary>
    private const double Seam = 0.8;

    /// <summary>How much more than usual the paint of a chamber with such a seam counts, so that the seam is drawn true.</summary>
    private const float SeamCrispness = 4;

    public static readonly Part[] Parts =
    [
        new("aortic arch", Aorta.ArchWall, GreatArtery),
        new("aortic valve", Valves.Aortic, Cusp),
        new("coronary artery L", CoronaryArteries.Left, Coronary),
        new("coronary artery R", CoronaryArteries.Right, Coronary),
        Routing.Wide(new Part("descending aorta", Aorta.Descending.HandingOn(Routing.TrunkSeam), GreatArtery).ShadedAs(Aorta.Descending)),
        new("left atrium", Myocardium(Chambers.LeftAtrium).Painted(GreatArtery.Colour, Chambers.VenousMouths, feather: 7), Atrium),
        new("left ventricle", Myocardium(Chambers.LeftVentricle), Ventricle),
        new("mitral valve", Valves.Mitral, Cusp),
        new("papillary muscle", Valves.PapillaryMuscles, Ventricle with { Colour = Colour.Hex(0xc4655c), Cell = 0.7 }),
        new("pulmonary artery L", PulmonaryVessels.LeftArtery, PulmonaryArtery),
        new("pulmonary artery R", PulmonaryVessels.RightArtery, PulmonaryArtery),
        new("pulmonary trunk", PulmonaryVessels.TrunkWall, PulmonaryArtery),
        new("pulmonary valve", Valves.Pulmonary, Cusp),
        new("pulmonary veins L", IntoAtrium(PulmonaryVessels.LeftVeins), GreatArtery),
        new("pulmonary veins R", IntoAtrium(PulmonaryVessels.RightVeins), GreatArtery),
        new("right atrium", Myocardium(Chambers.RightAtrium).Painted(Tissue.Vein.Colour, Chambers.CavalEnds, feather: Seam),
            Atrium with { Crispness = SeamCrispness }),
        new("right ventricle", Myocardium(Chambers.RightVentricle).Painted(PulmonaryArtery.Colour, Chambers.ConalEnd, feather: Seam),
            Ventricle with { Crispness = SeamCrispness }),
        new("tricuspid valve", Valves.Tricuspid, Cusp),
    ];

    /// <summary>Veins whose mouths stand just proud of the left atrium's lining.</summary>
    private static Shape IntoAtrium(Shape veins) => veins.Carve(1, Chambers.LeftBlood.Grown(-0.7));

    /// <summary>A chamber's wall, with ragged fat along the grooves and a pale lining.</summary>
    private static Shape Myocardium(Shape wall) => wall
        .Painted(Fat, CoronaryArteries.Sulci.Grown(2.6).Rippled(height: 1.6, wavelength: 7), feather: 3.5)
        .Painted(Endocardium, Union(Chambers.LeftBlood, Chambers.RightBlood).Grown(1), feather: 1.5);
}
