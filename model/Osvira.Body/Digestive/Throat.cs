using Osvira.Body.Skeletal;

namespace Osvira.Body.Digestive;

/// <summary>The lining of the nose's air space and of the pharynx.</summary>
internal static class Throat
{
    private const double Wall = 1.6;

    /// <summary>
    /// The choanae, where the nose opens into the pharynx: from the back of the hard palate their plane leans back up to
    /// the body of the sphenoid, as the vomer's free border does.
    /// </summary>
    private static readonly Point Choanae = (0, 1632, 69);

    private static readonly Point ChoanalFacing = (0, 5, 26);

    /// <summary>
    /// Behind the piriform aperture, whose rim the cavity's lining ends on: level with the lower corners, beside the nasal
    /// spine, and leaning forward as the aperture narrows up to the nasal bones (z, y).
    /// </summary>
    private static readonly Shape BehindAperture = Prism(Axis.X,
        (0, 1600), (110.5, 1600), (110.5, 1644), (114, 1648), (118.7, 1652), (122.9, 1656), (128, 1660), (128.5, 1663),
        (128.5, 1700), (0, 1700));

    /// <summary>The nostrils open downward and forward under the tip of the nose.</summary>
    private static readonly Shape Nostrils = BothSides(Ellipsoid((5, 1636, 122), (6, 9, 12)));

    /// <summary>
    /// Low at the nostrils, high in the olfactory cleft under the cribriform plate, whose narrow roof falls away in front
    /// under the nasal bones and behind down the face of the sphenoid, and low again at the back, where the body of the
    /// sphenoid closes the roof over the choanae. The front is given from the roof down (z, y).
    /// </summary>
    private static Shape NasalAirway(params (double, double)[] front) => Face.NasalCavity
        .Within(3, Silhouette(Axis.X,
            [(50, 1630), (50, 1649), (73, 1657), (80, 1664), (86, 1675), (94, 1678.5), (104, 1678.5), (113, 1676.5), .. front,
                (133, 1645), (127, 1637), (108, 1632), (90, 1628)]))
        // It narrows to the tip of the nose.
        .Within(4, Prism(Axis.Y,
            (20, 40), (20, 102), (9, 116), (7, 126), (2, 136), (-2, 136), (-7, 126), (-9, 116), (-20, 102), (-20, 40)))
        .Grown(-0.3);

    /// <summary>Behind the conchae the fossae narrow to the choanae, tall ovals either side of the vomer.</summary>
    private static readonly Shape ToTheChoanae = Blend(4, Beyond((0, 0, 78), (0, 0, 1)),
        BothSides(Stack(Axis.Z, (6.5, 1645, 56, 12, 25), (6.5, 1645.5, 80, 13, 28))));

    /// <summary>
    /// The lining covers the inferior and middle conchae, which hang from the side walls into the fossae over their meatuses,
    /// and lies open on its outer face where their bones spring from the walls; the small superior concha leaves its print
    /// higher up. Their hind ends stop short of the choanae, and are seen through them.
    /// </summary>
    private static readonly Shape Conchae = BothSides(Union(
        NasalInterior.ConchalBodies.Grown(0.4).Within(1, Beyond(Choanae + ChoanalFacing.Unit * 3, ChoanalFacing)),
        Tube((6.5, 1664.5, 74, 1.2), (6, 1666, 80, 2), (5.5, 1668, 87, 1))));

    /// <summary>Under the tip of the nose the vestibule is rounded off low in front.</summary>
    private static readonly Shape FossaeToNostrils = NasalFossae(NasalAirway((121, 1664), (123, 1658)));

    /// <summary>The lining on through the vestibule inside the external nose to the nostrils, on which the nose's muscles lie.</summary>
    public static readonly Shape LiningToNostrils = LiningOver(FossaeToNostrils, Septum(FossaeToNostrils)).Carve(0.8, Nostrils);

    /// <summary>
    /// Within the skull the fossae rise in front to the apex of the piriform aperture, under the nasal bones' lower border,
    /// so that the aperture is one tall pear.
    /// </summary>
    private static readonly Shape Fossae = NasalFossae(NasalAirway((120, 1665.5), (123, 1662.5), (127, 1660), (132, 1652)));

    /// <summary>
    /// The septum within the skull: along the floor the vomer's crest runs forward to the aperture, and above it the front
    /// edge stands back in the cavity, where the septal cartilage carries the septum on into the external nose (z, y).
    /// </summary>
    private static readonly Shape SeptumInSkull = Prism(Axis.X,
        (0, 1600), (112, 1600), (112, 1641), (108, 1645), (108.5, 1648), (112, 1652), (116, 1656), (120, 1660), (119, 1665),
        (113, 1700), (0, 1700));

    /// <summary>The cavity within the skull, from the choanae to the piriform aperture, its septum standing back in it.</summary>
    public static readonly Shape NasalCavity =
        LiningOver(Fossae, Septum(Fossae).Within(1, SeptumInSkull)).Within(0.6, BehindAperture);

    private static Shape NasalFossae(Shape airway) => airway.Within(2, ToTheChoanae).Cast(1).Carve(2, Conchae).Cast(1);

    private static Shape Septum(Shape fossae) => fossae.Within(0, Block((0, 1650, 100), (3, 60, 80)));

    private static Shape LiningOver(Shape fossae, Shape septum) =>
        Blend(1, fossae.Hollowed(Wall), septum).Within(0.6, Beyond(Choanae, ChoanalFacing));

    /// <summary>A funnel from the base of the skull to the gullet, behind the nose, the mouth and the larynx in turn.</summary>
    private static readonly Shape Funnel = Blend(4,
        Stack(Axis.Y,
            (0, 1540, 27.5, 17.5, 7), (0, 1552, 32, 21, 9), (0, 1564, 43, 26, 22), (0, 1578, 48, 28, 24), (0, 1592, 52, 31, 27),
            (0, 1604, 58, 41, 35), (0, 1616, 62, 51, 42), (0, 1625, 58, 44, 35), (0, 1635, 53, 24, 25), (0, 1650, 52, 16, 23)),
        Loft((1, 0, 0), (0, 1644, 46, 13, 16), (0, 1646, 58, 17, 26), (0, 1650, 77, 22, 35))).Cast(1);

    private static readonly Shape LaryngealInlet = Ellipsoid((0, 1569, 55), (18, 46, 30));

    public static readonly Shape Pharynx = Funnel.Hollowed(Wall)
        .Within(0.6, Beyond(Choanae + ChoanalFacing.Unit * 0.5, ChoanalFacing * -1))
        .Carve(1, Mouth.Cavity.Grown(-1.5), Mouth.Tongue, LaryngealInlet, Skull.Jaw);
}
