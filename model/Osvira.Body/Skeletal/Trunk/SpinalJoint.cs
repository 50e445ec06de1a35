namespace Osvira.Body.Skeletal;

/// <summary>What joins two vertebrae: the disc between their bodies and the facet joint on each side of their arches.</summary>
/// <param name="Middle">The plane through the middle of the disc.</param>
/// <param name="Facet">The centre of the left facet joint.</param>
/// <param name="Facing">The way that the lower vertebra's facet looks.</param>
/// <param name="FacetSize">Across, along and through the two articular processes together.</param>
internal sealed record SpinalJoint(Endplate Middle, double Height, Point Facet, Point Facing, Point FacetSize)
{
    /// <summary>How far a disc swells into the bodies on either side.</summary>
    public const float Dome = 0.5f;

    private const double JointSpace = 0.4, NerveRoom = 2;

    private static readonly Colour Nucleus = Colour.Hex(0xe3e9e4);

    public Endplate Above => Middle.Raised(Height / 2);
    public Endplate Below => Middle.Raised(-Height / 2);

    /// <summary>The left intervertebral foramen, between the back of the disc and the facet joint.</summary>
    public Point Foramen =>
        (Middle.Centre + Middle.Leaning((0.3 * Middle.Width + 4, 0.6 * Height, -Middle.Depth / 2))).Toward(Facet, 0.36);

    /// <summary>The fibrous ring, with the pulpy nucleus showing on its faces.</summary>
    public Shape Disc() =>
        Endplate.Drum(Above, Below, swell: (float)Height * 0.08f, Dome, rounding: 0.6f).Painted(Nucleus,
            Ellipsoid(Middle.Centre + (0, 0, -1), (Middle.Width * 0.55, 4 * Height, Middle.Depth * 0.55)), feather: 6);

    /// <summary>Both articular processes as one knob, for each vertebra to take its half of.</summary>
    public Shape Knob(double grown = 0) =>
        Ellipsoid((0, 0, 0), (FacetSize.X + grown, FacetSize.Z + grown, FacetSize.Y + grown)).Placed(Facet, Facing, (0, 1, 0));

    /// <summary>Cuts the facet on the lower vertebra's superior articular process.</summary>
    public Shape CutSuperiorFacet(Shape vertebra) => Faceted(vertebra, Facing);

    /// <summary>Cuts the facet on the upper vertebra's inferior articular process.</summary>
    public Shape CutInferiorFacet(Shape vertebra) => Faceted(vertebra, Facing * -1);

    private Shape Faceted(Shape vertebra, Point outward)
    {
        var room = Knob(grown: 3.5).Within(0, Beyond(Facet - outward.Unit * (JointSpace / 2), outward));
        var nerveWay = Tube((Foramen + (-4, 0, -2), NerveRoom), (Foramen + (6, -1, 3), NerveRoom));
        return vertebra.Carve(1.2, room, nerveWay)
            .Articular(Knob(grown: 0.5).Within(0, Beyond(Facet - outward.Unit * 1.5, outward)));
    }
}
