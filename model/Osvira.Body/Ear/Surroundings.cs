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
        Stack(Axis.Y, (-27, 50, -11, 11, 44), (-27, 34, -11, 10, 42), (-26, 22, -11, 8, 38), (-24.5, 12, -11, 3, 30));

    private static readonly Shape Sternocleidomastoid =
        Stack(Axis.Y, (-25, -20, -11, 3, 30), (-25, -30, -11, 11, 40), (-22, -40, -11, 18, 44), (-20, -50, -11, 20, 44));

    private static readonly Shape SoftTissue = Specimen.Kept.Within(0, Block((0, 0, 0), (200, 88, 60)));

    public static readonly Shape TemporalBone = Bone();

    public static readonly Shape Cartilage = Union(CanalCartilage, TubeCartilage).Within(0.6, Specimen.Kept)
        .Carve(0.4, Passages, BoneOutline);

    public static readonly Shape Muscle = Union(Temporalis, Sternocleidomastoid).Within(0.8, SoftTissue).Carve(0.6, BoneOutline);

    public static readonly Shape Fat = Block((-28.5, 0, -11), (17, 88, 22), 0.5)
        .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0xd3a04a), Noise.Ramp(0.3, 0, Math.Abs(Noise.At(p / 4.5f)))))
        .Carve(0.6, BoneOutline, Temporalis, Sternocleidomastoid, CanalCartilage, Passages);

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

    private static Shape Bone()
    {
        var styloid = Tube((4, -17, -6, 3.4), (6.5, -29, -5, 1.8), (10, -42, -4, 0.8));
        var labyrinthBed = Blend(5, InnerEar.Labyrinth.Grown(1), Ellipsoid((25, 21, 0), (24, 22, 17)));
        var internalMeatus = Tube((42, 8, 0, 4.5), (54, 8.5, 0, 5.6), (68, 11, 0, 6.2));
        var hollows = Union(Passages, labyrinthBed, internalMeatus).Cast(0.8f);

        // Air cells and marrow spaces open on the cut face, except in the dense bone at the surface and round the hollows.
        var spongy = BoneOutline.Grown(-2.2).Carve(1, hollows.Grown(2.2)).Within(0, Block((0, 0, 0), (200, 200, 3)));
        float Pore(Vector3 p) => Noise.Ramp(0, -1, spongy.Distance(p, 1)) * Noise.Ramp(-0.05, 0.5,
            Noise.At(p with { Z = 0.5f } / 2.4f));

        return Blend(3, Receding(BoneOutline).Within(1.2, Specimen.Kept), styloid)
            .Carve(0.7, hollows)
            .Embossed(-0.7, Pore)
            .Painted((p, coat) => coat.Colour.Toward(Colour.Hex(0x9c7355), Pore(p)));
    }
}
