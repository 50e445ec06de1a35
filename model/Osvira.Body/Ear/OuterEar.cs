namespace Osvira.Body.Ear;

internal static class OuterEar
{
    public const double CanalWall = 1.3;

    public static readonly Point DrumCentre = (3.5, -1, 0);

    /// <summary>Into the head. The drum leans outward above, and is turned a little to show its face.</summary>
    public static readonly Point DrumAxis = new Point(new(0.8f, 0.36f, -0.48f)).Unit;

    private static readonly Shape OutsideDrum = Beyond(DrumCentre, DrumAxis * -1);

    /// <summary>
    /// The air in the ear canal, an S: from the floor of the concha the cartilaginous part climbs to the narrowest place,
    /// where it meets the bone, and the bony part falls again to the eardrum, which sits low.
    /// </summary>
    public static readonly Shape Canal =
        Tube((-43, -4.6, 0, 5), (-37, -2.6, 0, 4.8), (-30, 1.6, 0, 4.4), (-24, 5, 0, 3.9), (-19, 5.8, 0, 3.5),
            (-12, 4, 0, 4.1), (-5, 0.8, 0, 5.1), (3, -1.4, 0, 7.8))
            .Within(0, OutsideDrum);

    public static readonly Shape Meatus =
        Specimen.Lining(Canal, CanalWall).Within(0.5, Beyond((-38, 0, 0), (1, 0, 0))).Within(0.3, OutsideDrum.Grown(-0.3));

    public static readonly Shape Pinna = Blend(2.5, Auricle().Turned(Axis.Y, -24, about: (0, 0, 0)).Moved((-42, -1, -1.5)), Scalp())
        .Carve(1.5, Canal)
        .Within(0.6, Beyond((Specimen.SkinSurface + Specimen.SkinThickness, 0, 0), (-1, 0, 0)));

    /// <summary>The skin round the ear, cut with the specimen in front and trimmed to an oval behind.</summary>
    private static Shape Scalp() => Block((Specimen.SkinSurface + Specimen.SkinThickness / 2, 0, -11),
        (Specimen.SkinThickness, 88, 22), 0.6).Within(0.6, Ellipsoid((Specimen.SkinSurface, 0, 0), (20, 92, 46)));

    /// <summary>As seen from the side, about the mouth of the canal: +x is toward the face and +z outward.</summary>
    private static Shape Auricle()
    {
        var blade = Plate(
            [(5, 12, -2, 3), (4, 26, -1, 3), (-4, 33, 0, 3), (-14, 33.5, 0.5, 3), (-23, 27, 1, 3), (-26.5, 15, 1, 3),
                (-25, 2, 0.5, 3),
                (-19, -13, 0, 3.5), (-10, -24, -0.5, 4), (0, -20, -1.5, 4), (5, -6, -2, 4)],
            (-12, 22, -1, 3), (-12, 4, -1, 3));
        var helix = Tube(
            (-9, 4.5, -5, 1), (-2, 7.5, -1.5, 1.8), (2.5, 13, 1.2, 2.1), (2.8, 23, 2.4, 2.2), (-3.5, 31, 3.2, 2.4),
            (-13, 32, 3.8, 2.5),
            (-21.5, 26, 4.2, 2.5), (-25, 15, 4.2, 2.3), (-24.3, 3, 3.4, 2.1), (-20.5, -8, 2.2, 2), (-15.5, -19, 0.5, 2.2));
        var antihelix = Tube((-6, -11, 2.6, 2.8), (-12.5, -8, 2, 2.2), (-17.3, 1, 3, 2.3), (-17.3, 11, 3, 2.7), (-15, 19, 2, 2.8),
            (-11.5, 26, 0, 2));
        var inferiorCrus = Tube((-17, 8, 3, 2), (-12, 14.6, 2.6, 1.7), (-5, 17, 1.2, 1.5), (1, 17.5, -0.5, 1.3));
        var conchalEminence = Ellipsoid((-6, 2, -4), (26, 32, 14));
        var concha = Blend(2, Ellipsoid((-6, -2, 0.5), (18, 13.5, 16)), Ellipsoid((-7, 10.5, 0.5), (15, 7.5, 11)));
        var intertragicNotch = Tube((-2, -4, 1, 3), (-0.3, -10.5, 2.2, 2.2));
        var tragus = Ellipsoid((4, -3, 0), (5, 12, 6));
        var lobule = Ellipsoid((-7.5, -19.5, 0), (20, 21, 6.5));

        var body = Blend(2.5, blade, antihelix, inferiorCrus, conchalEminence, lobule).Carve(1.8, concha, intertragicNotch);
        return Blend(1.2, body, helix, tragus).Painted(Colour.Hex(0xd88c76), concha.Grown(0.5), feather: 5);
    }
}
