namespace Osvira.Body.Ear;

/// <summary>The tissues that the cut passes through on its way to the ear.</summary>
internal static class Surroundings
{
    private static readonly Shape Passages = Union(OuterEar.Canal.Grown(OuterEar.CanalWall), MiddleEar.Air.Grown(MiddleEar.Wall));

    /// <summary>The squama rises at the side, the petrous part runs inward, and the mastoid hangs below.</summary>
    private static readonly Shape BoneOutline = Silhouette(Axis.Z,
        (-23, 47), (-17, 47), (-15, 33), (-7, 27), (8, 28), (18, 33), (31, 36), (45, 29), (58, 20), (64, 15), (64, 0), (60, -14),
        (50, -23),
        (37, -26), (26, -30), (14, -24), (3, -19), (-7, -21), (-12, -33), (-19, -36), (-24, -27), (-22, -12), (-21, 0), (-23, 12),
        (-22, 28));

    private static readonly Shape CanalCartilage =
        OuterEar.Canal.Grown(OuterEar.CanalWall + 2.2).Within(2, Block((-29.3, 0, 0), (14, 30, 30)));

    private static readonly Shape TubeCartilage = MiddleEar.TubeAir.Stretch(0.55, 0.96).Grown(MiddleEar.Wall + 2)
        .Within(1.5, Beyond((55, -38, 0), (-1, 0.35, 0)));

    private static readonly Shape Temporalis =
        Stack(Axis.Y, (-27, 50, 0, 11, 44), (-27, 34, 0, 10, 42), (-26, 22, 0, 8, 38), (-24.5, 12, 0, 3, 30));

    private static readonly Shape Sternocleidomastoid =
        Stack(Axis.Y, (-25, -20, 0, 3, 30), (-25, -30, 0, 11, 40), (-22, -40, 0, 18, 44), (-20, -50, 0, 20, 44));

    /// <summary>
    /// What is left of the soft tissues behind the cut: they were dissected free of the rest of the head, so their far
    /// edges are rounded off rather than sawn.
    /// </summary>
    private static readonly Shape SoftTissue =
        Block((10, 0, -7), (116, 88, 30), 7).Within(0, Beyond((0, 0, 0), (0, 0, -1)));

    /// <summary>
    /// How far the bone reaches behind the cut, whose face it fills to the edges: the squama rises as a plate at the side,
    /// the mastoid hangs as a rounded cone, and the petrous part is a ridged pyramid that runs forward as it goes inward,
    /// so its posterior surface falls away toward the apex.
    /// </summary>
    private static readonly Shape BoneBehindCut = Blend(6,
            Block((20, 5, -3), (120, 110, 6)).Within(2, Beyond((64, 0, -1), (-1, 0, 2.5))),
            Ellipsoid((-19, 28, -6), (16, 44, 34)),
            Ellipsoid((-15, -22, -9), (20, 32, 28)),
            Stack(Axis.X, (-12, 5, -5, 34, 66), (18, 4, -5, 32, 64), (44, 5, -3, 22, 50), (66, 9, -1, 8, 24)),
            Tube((-6, 33, -3, 5), (20, 35, -3, 5.5), (46, 30, -2, 4.5), (64, 24, 0, 3.5)))
        .Within(0, Specimen.Kept);

    /// <summary>
    /// The squama is the side wall of the skull: a plate gently curved round the brain, its outer face smooth, sawn off
    /// above and behind.
    /// </summary>
    private static readonly Shape Squama = Ellipsoid((62, 14, -16), (170, 290, 230))
        .Carve(0, Ellipsoid((62, 14, -16), (158, 278, 218)))
        .Within(4, Beyond((0, 20, 0), (0, 1, 0))).Within(0, Beyond((-4, 0, 0), (-1, 0, 0)));

    /// <summary>The mastoid part behind the canal, and its process hanging down and back as a blunt, rounded cone.</summary>
    private static readonly Shape Mastoid = Blend(5,
        Ellipsoid((-12, 4, -15), (22, 50, 26)),
        Tube((-13, -8, -17, 9), (-13, -22, -18, 7), (-12, -33, -16, 3.8)));

    /// <summary>
    /// The zygomatic process's posterior root stands out above the canal at the cut, and runs back over the mastoid part
    /// as the supramastoid crest, rising toward the temporal line.
    /// </summary>
    private static readonly Shape SupramastoidCrest =
        Tube((-24.5, 14.5, 1, 3.2), (-25, 15.5, -8, 2.5), (-24.6, 18, -17, 1.9), (-23.4, 23, -27, 1.3));

    public static readonly Shape TemporalBone = Bone();

    public static readonly Shape Cartilage = Union(CanalCartilage, TubeCartilage).Within(0.6, Specimen.Kept)
        .Carve(0.4, Passages, BoneOutline, TemporalBone);

    private static readonly Shape MuscleBeds = Union(Temporalis, Sternocleidomastoid);

    public static readonly Shape Muscle = MuscleBeds.Within(0.8, SoftTissue).Carve(0.6, BoneOutline, TemporalBone.Grown(0.25));

    /// <summary>Lifted off the muscles behind the cut, so that their rounded backs stay in sight.</summary>
    public static readonly Shape Fat = Block((-28.5, 0, -4), (17, 88, 36), 8).Within(0, Specimen.Kept)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xd3a04a), Noise.Ramp(0.3, 0, Math.Abs(Noise.At(p / 4.5f)))))
        .Carve(0.6, BoneOutline, TemporalBone.Grown(0.25), MuscleBeds, MuscleBeds.Moved((1.5, 0, -8)), CanalCartilage, Passages);

    /// <summary>
    /// The bone is whole behind the cut: its outline draws in toward the back, so that from behind it is rounded like the
    /// mastoid and the petrous part rather than sawn flat.
    /// </summary>
    private static Shape Receding(Shape outline)
    {
        static float Inset(float z)
        {
            float s = -z - 7;
            return 0.65f * (s + MathF.Sqrt(s * s + 16)) / 2;
        }

        return Field(Bounds.Everywhere, p => outline.Distance(p) + Inset(p.Z) - Inset(0));
    }

    /// <summary>The outline at the cut, widening behind it, so that what lies behind may stand beyond the cut face.</summary>
    private static Shape Flaring(Shape outline) =>
        Field(Bounds.Everywhere, p => outline.Distance(p) - 0.9f * MathF.Max(0, -p.Z - 1));

    private static Shape Bone()
    {
        var styloid = Tube((4, -17, -6, 3.4), (6.5, -29, -5, 1.8), (10, -42, -4, 0.8));
        var labyrinthBed = Blend(5, InnerEar.Labyrinth.Grown(1), Ellipsoid((25, 21, 0), (24, 22, 17)));
        var internalMeatus = Tube((42, 8, 0, 4.5), (54, 8.5, 0, 5.6), (68, 11, 0, 6.2));
        // The passages are hollowed a shade wider than their linings, which lie in them without touching the bone.
        var hollows = Union(Passages.Grown(0.15), labyrinthBed, internalMeatus).Cast(0.8f);

        // Air cells and marrow spaces open on the cut face, except in the dense bone at the surface and round the hollows.
        var spongy = BoneOutline.Grown(-2.2).Carve(1, hollows.Grown(2.2)).Within(0, Block((0, 0, 0), (200, 200, 3)));
        float Pore(Vector3 p) => Noise.Ramp(0, -1, spongy.Distance(p, 1)) * Noise.Ramp(-0.05, 0.5,
            Noise.At(p with { Z = 0.5f } / 2.4f));

        // Behind, the superior border of the petrous part stands as a crest, the sigmoid sinus has left its groove where
        // the mastoid part meets the petrous part, and a notch sets off the mastoid process.
        var crest = Tube((4, 27, -10, 2.2), (18, 31, -12, 2.5), (31, 33, -11, 2.5), (45, 27, -9, 2.2), (58, 18, -6, 1.8));
        var sigmoidGroove = Tube((-2, 34, -19, 5), (4, 16, -24, 5.5), (10, 0, -24.5, 5.5), (18, -14, -22, 5));
        var mastoidNotch = Tube((-4, -42, -12, 3), (-5, -28, -19, 3), (-6, -16, -23, 2.5));

        // Beneath the petrous part, the jugular fossa behind and medial to the styloid, and in front of it the carotid
        // canal's mouth, which turns forward into the bone.
        var jugularFossa = Ellipsoid((19, -23.5, -11.5), (14, 12, 11));
        var carotidCanal = Tube((29, -36, -7.5, 2.8), (29.5, -25, -7.5, 2.7), (32, -19, -7, 2.4));

        // Where the muscles of the neck take hold, the process is rough; above, its surface is smooth.
        float Rough(Vector3 p) => Noise.Ramp(-4, -14, p.Y) * Noise.At(p / 1.4f);

        var sawn = Blend(3, Receding(BoneOutline).Within(1.2, BoneBehindCut), crest);
        var whole = Blend(3, Blend(4, sawn, Squama, Mastoid.Embossed(0.35, Rough), SupramastoidCrest)
                .Within(0.5, Flaring(BoneOutline)), styloid)
            .Within(0, Specimen.Kept);

        // On the posterior surface of the petrous part, the subarcuate fossa under the crest, and lower and nearer the
        // apex the slit of the vestibular aqueduct.
        var subarcuateFossa = Sphere(whole.On((22, 22, -16)), 3);
        var aqueduct = Tube((whole.On((30, 10, -14)), 1.2), (whole.On((37, 3, -12)), 1.6));

        return whole
            .Carve(2, sigmoidGroove, mastoidNotch, jugularFossa, carotidCanal)
            .Carve(1, subarcuateFossa, aqueduct)
            .Carve(0.7, hollows)
            .Embossed(-0.7, Pore)
            .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0x9c7355), Pore(p)));
    }
}
