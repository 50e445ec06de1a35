/*
 * Sculpts the atlas and the axis from solids placed by hand, with paired parts drawn on the left
 * and completed by Symmetric at the end. The two bones share pieces: Dens is the axis's peg and
 * also what the atlas is fitted against, and AboveShoulder parts their side joints, so moving
 * either changes both bones. These fields have to stay above Atlas and Axis, whose initialisers
 * read them through the Sculpt methods.
 */
namespace Osvira.Body.Skeletal;

/// <summary>The first two vertebrae, on which the head nods and turns.</summary>
internal static class AtlasAndAxis
{
    private static readonly Point PosteriorTubercle = (0, 1619.5, -13);
    private static readonly Point AtlasTransverseTip = (41, 1620, 15);
    private static readonly Point AxisSpinousTip = (0, 1592, -20);
    private static readonly Point AxisTransverseTip = (26, 1599.5, 17);

    private static readonly Shape Dens = Tube((0, 1608, 21.5, 6), (0, 1619, 21.5, 4.6), (0, 1626, 20.5, 5.3));

    /// <summary>The side of the lateral atlanto-axial joint that belongs to the atlas; it slopes away like a shoulder.</summary>
    private static readonly Shape AboveShoulder = Beyond((16, 1615.3, 19), (0.36, 1, 0));

    public static readonly Vertebra Atlas = new("C01", BodyCentre: (0, 1622, 22), BodyWidth: 22, CanalCentre: (0, 1620, 2),
        PosteriorTubercle, AtlasTransverseTip, Foramen: (20, 1612, 4), SculptAtlas());

    public static readonly Vertebra Axis = new("C02", BodyCentre: (0, 1607, 22), BodyWidth: 22, CanalCentre: (0, 1603, 5),
        AxisSpinousTip, AxisTransverseTip, SpinalJoints.All[0].Foramen, SculptAxis());

    private static Shape SculptAtlas()
    {
        // The mass is kept within AboveShoulder drawn in by 0.2, and the axis is carved by the
        // same shape grown by 0.2, which leaves 0.4 between the bones. The second plane rises 0.15
        // for each unit outward, so the upper face dips toward the midline.
        var lateralMass = Stack(Sculpt.Axis.Y,
                (17, 1611, 18.5, 16, 18), (17, 1621, 18, 16, 19), (17.5, 1628, 16.5, 12.5, 21, 25), (17.5, 1634, 15, 12, 23, 32))
            .Within(1.2, AboveShoulder.Grown(-0.2))
            .Within(1.5, Beyond((17, 1634.5, 15), (0.15, -1, 0)))
            .Articular(Beyond((16, 1616, 19), (-0.36, -1, 0)));
        // Starts at x = -1, past the midline, so that the mirrored halves overlap instead of
        // meeting at a bare end.
        var anteriorArch = Stack(Sculpt.Axis.X, (-1, 1622, 29.3, 5, 10), (7, 1622.5, 28, 4.5, 9), (15, 1623, 24.5, 6, 11));
        var anteriorTubercle = Sphere((0, 1621.5, 30.3), 3);
        var posteriorArch = Loft((0, 1, 0),
            (20, 1621, 11, 7, 9), (20, 1620, 3, 5, 9), (14.5, 1619.5, -4.5, 7, 7), (7, 1619.5, -9.5, 8, 6),
            (-1, 1619.5, -11, 9, 6.5));
        var transverse = Blend(2,
            Tube((22, 1624, 23, 2.8), (30, 1623.5, 21.5, 2), (37, 1621.5, 17.5, 3)),
            Tube((22, 1622, 11, 3.2), (30, 1622, 9.5, 2.5), (37, 1621, 13, 3.2)),
            Ellipsoid(AtlasTransverseTip + (-2.5, 0.5, 0), (9, 8, 10)));
        var posteriorTubercle = Sphere(PosteriorTubercle + (0, 0, 1), 3.6);
        return Blend(2.5, lateralMass, anteriorArch, anteriorTubercle, posteriorArch, posteriorTubercle, transverse)
            .Meeting(Dens, CranialBase.Processes)
            .Symmetric();
    }

    private static Shape SculptAxis()
    {
        var joint = SpinalJoints.All[0];
        // The joint's upper plate is the underside of this body, so raising it by 15 gives a top
        // with the same tilt.
        var baseOfDens = joint.Above.Raised(15) with { Lip = 0, Depth = 12 };
        var body = Endplate.Drum(baseOfDens, joint.Above, swell: -1.2f, dome: 0, rounding: 2);
        // The articular region reaches 0.8 farther than the cut (1 against 0.2), so the cut face
        // falls inside it.
        var shoulder = Ellipsoid((15.5, 1614, 19), (18, 13, 19))
            .Carve(1.2, AboveShoulder.Grown(0.2))
            .Articular(AboveShoulder.Grown(1));
        var pedicle = Tube((12, 1609, 16, 4.5), (16, 1606, 8, 4), (joint.Facet + (-1, 3, -1), 4.5));
        var lamina = Stack(Sculpt.Axis.X, (-2, 1599.5, -7, 7, 12, -15), (8, 1600.5, -3, 6.5, 12.5, -15), (17, 1601, 4, 7, 12, -15));
        // The tube is the left prong of the fork; its mirror image makes the right one.
        var spine = Blend(2,
            Loft((1, 0, 0), (0, 1600, -6, 9, 11), (0, 1598.5, -12, 7, 11), (0, 1595, -18, 4, 8)),
            Tube((2.5, 1596, -9, 3.5), (AxisSpinousTip + (2.8, 0.3, 1), 2.8)));
        var transverse = Blend(1.5,
            Tube((15, 1609, 24, 2.5), (22, 1604, 22, 1.9), (AxisTransverseTip + (-1, 0.5, 0), 2.3)),
            Tube((17, 1605, 10, 2.5), (AxisTransverseTip + (-1, 0.5, 0), 2)));
        var transverseForamen = Tube((18, 1598, 17, 2.7), (19.5, 1604, 17, 2.7), (26, 1608, 16.5, 2.7));
        var dens = Dens.Articular(Sphere((0, 1622, 28), 4.5));
        var bone = Blend(2.5, body, dens, shoulder, pedicle, lamina, spine, transverse, joint.Knob());
        // Facet and tunnel are cut after blending, which could otherwise fill them in, and before
        // mirroring, so that one cut serves both sides.
        return joint.CutInferiorFacet(bone).Carve(1, transverseForamen).Symmetric();
    }
}
