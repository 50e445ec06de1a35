/*
 * Sculpts the eardrum, the three ossicles and the lining of the tympanic cavity and Eustachian
 * tube, in the same unenlarged coordinates as OuterEar and InnerEar, whose landmarks it borrows.
 * The ossicles form a chain through shared points: the malleus ends at Umbo, incus and stapes meet
 * at IncudostapedialJoint, and the stapes ends at the oval window. Fields are initialised in the
 * order written, so each must stay below those it reads.
 */
using static Osvira.Body.Ear.OuterEar;

namespace Osvira.Body.Ear;

internal static class MiddleEar
{
    /// <summary>
    /// Surroundings grows Air by this same thickness when it hollows the bone, so lining and bed
    /// change together.
    /// </summary>
    public const double Wall = 0.9;

    /// <summary>
    /// The tip of the drum's cone: 2.2 must equal Depth in Drum, or the malleus handle misses the
    /// membrane.
    /// </summary>
    private static readonly Point Umbo = DrumCentre + DrumAxis * 2.2;
    private static readonly Point IncudostapedialJoint = (14, 4, 2);

    /// <summary>The air of the middle ear, with the attic above it for the heads of the malleus and incus.</summary>
    private static readonly Shape Cavity = Blend(4, Ellipsoid((11.5, 0, 0), (21, 25, 19)), Ellipsoid((6.5, 14, 0), (17, 15, 15)))
        .Within(1, Union(Beyond(DrumCentre, DrumAxis), Beyond((0, 10, 0), (0, 1, 0))));

    /// <summary>Narrowest where its bony part meets the cartilage, and flaring toward the throat.</summary>
    public static readonly Tube TubeAir = Tube((14, -8, 0, 4), (22, -18, 0, 2.4), (32, -27, 0, 1.6), (44, -34, 0, 2.5),
        (58, -39.5, 0, 4.4));

    public static readonly Shape Air = Blend(3, Cavity, TubeAir);

    public static readonly Shape Eardrum = Drum();

    public static readonly Shape Malleus = Hammer();

    public static readonly Shape Incus = Anvil().Beside(0.15, Malleus);

    public static readonly Shape Stapes = Stirrup().Beside(0.1, Incus);

    /// <summary>
    /// A half-space that parts the lining in two: the cavity gives up what the tube keeps. Its
    /// plane passes between the first two knots of TubeAir, 7.8 before it and 5 beyond.
    /// </summary>
    private static readonly Shape TubeRegion = Beyond((19, -14, 0), (0.6, -0.8, 0));

    public static readonly Shape TympanicCavity = Specimen.Lining(Air, Wall)
        .Carve(0.4, TubeRegion, Canal.Grown(CanalWall), InnerEar.Labyrinth);

    /// <summary>
    /// The second plane cuts off the last knot of TubeAir, so the tube ends open instead of capped.
    /// </summary>
    public static readonly Shape EustachianTube =
        Specimen.Lining(Air, Wall).Within(0.4, TubeRegion).Within(0.5, Beyond((57, -39, 0), (-1, 0.35, 0)));

    /// <summary>A shallow cone in a thickened ring, drawn inward by the handle of the malleus.</summary>
    private static Shape Drum()
    {
        const float Radius = 8.6f, Depth = 2.2f;
        var cone = Field(new(new(-Radius, -1, -Radius), new(Radius, Depth + 1, Radius)), p =>
        {
            // The height falls with the square of the distance from the rim: 2.2 at the centre,
            // 0.55 halfway out, 0 at the edge.
            var r = new Vector2(p.X, p.Z).Length();
            return Math.Max(Math.Abs(p.Y - Depth * (1 - r / Radius) * (1 - r / Radius)) - 0.35f, r - Radius);
        });
        var annulus = Ring([.. Enumerable.Range(0, 12).Select(i => MathF.SinCos(i * MathF.Tau / 12))
            .Select(turn => (Knot)(Radius * turn.Cos, 0, Radius * turn.Sin, 0.75))]);
        // Only marks where the pale colour goes; placing turns local z upward, so the streak
        // climbs from the umbo.
        var stria = Tube((0, Depth, 0, 0.6), (0, 0, Radius, 0.8));
        return Blend(0.5, cone.Painted(Colour.Hex(0xf3ead8), stria, feather: 1.2), annulus.Painted(Colour.Hex(0xeee6dc)))
            .Placed(DrumCentre, y: DrumAxis, z: (0, 1, 0));
    }

    private static Shape Hammer()
    {
        Point neck = (3.6, 10.5, 2);
        var head = Ellipsoid((3.4, 15, 2), (6, 7.4, 5.6));
        var handle = Tube(((3.4, 14, 2), 1.8), (neck, 1.3), ((3.2, 7, 1.6), 1.3), ((4.8, 3, 0.8), 0.9),
            (Umbo + (0.8, 0.3, 0), 0.9));
        var lateralProcess = Tube((3.2, 7.4, 1.8, 1.2), (0.9, 7.8, 2.6, 0.6));
        var anteriorProcess = Tube((neck, 0.8), (neck + (-0.6, -0.8, 4), 0.35));
        return Blend(1, head, handle, lateralProcess, anteriorProcess);
    }

    private static Shape Anvil()
    {
        var body = Ellipsoid((8, 14.8, 1.4), (6.6, 7, 5));
        var shortLimb = Tube((9, 15.8, 0.6, 2.2), (12.8, 17.4, -2, 0.8));
        var longLimb = Tube((8.8, 13, 1.4, 1.9), (10.2, 8.5, 1.8, 1.1), (11.2, 4.8, 2, 0.8), (12.8, 4, 2, 0.65));
        var lenticularProcess = Ellipsoid(IncudostapedialJoint + (-0.7, 0, 0), (1.2, 2.2, 2.2));
        return Blend(1, body, shortLimb, longLimb, lenticularProcess);
    }

    private static Shape Stirrup()
    {
        var neck = IncudostapedialJoint + (1.9, 0, 0);
        var head = Tube((IncudostapedialJoint + (0.6, 0, 0), 1.05), (neck, 0.85));
        // Side is 1 or -1, mirroring the limb about y = 4, the height shared by joint and oval
        // window.
        Shape Crus(int side) => Tube((neck, 0.6), (neck + (2, 2 * side, 0), 0.5), (InnerEar.OvalWindow + (0, 2.6 * side, 0), 0.55));
        var footplate = Ellipsoid(InnerEar.OvalWindow, (1.3, 7.6, 4));
        return Blend(0.6, head, Crus(1), Crus(-1), footplate);
    }
}
