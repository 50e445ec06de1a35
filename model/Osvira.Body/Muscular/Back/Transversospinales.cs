using Osvira.Body.Skeletal;
using static Osvira.Body.Skeletal.Vertebrae;

namespace Osvira.Body.Muscular;

/// <summary>The short muscles that fill the gutter beside the spinous processes; the left ones.</summary>
internal static class Transversospinales
{
    /// <summary>Places in <see cref="All"/>.</summary>
    private const int SecondCervical = 1, FirstThoracic = 7, LastThoracic = 18, LastLumbar = 23;

    /// <summary>The thin plane of fascia between one layer and the next.</summary>
    public const double Apart = 0.4;

    public static readonly Shape InterspinalesCervicis = Interspinales(SecondCervical, FirstThoracic, radius: 2.4);

    public static readonly Shape InterspinalesLumborum = Interspinales(LastThoracic - 1, LastLumbar, radius: 3);

    public static readonly Shape Intertransversarii = Union(Between(LastThoracic, LastLumbar).Select(i => Loft((1, 0, -0.6),
        (All[i].TransverseTip + (-5, 0, 2), 9, 3),
        (All[i].TransverseTip.Toward(All[i + 1].TransverseTip, 0.5) + (-6, 0, 3), 14, 5.5),
        (All[i + 1].TransverseTip + (-7, 0, 2), 10, 3))));

    /// <summary>
    /// From each transverse process a short one climbs to the next lamina, and a long one to that beyond. They are fused
    /// where they cross, as a mesh would otherwise join them by a bridge at every crossing.
    /// </summary>
    public static readonly Shape Rotatores = Blend(3, Between(SecondCervical, LastLumbar).SelectMany(i =>
        Between(i + 1, Math.Min(i + 2, LastLumbar) + 1).Select(below =>
            BackBones.Slip(Root(below), Lamina(i), radius: 2.6).Avoiding(BackBones.Column, gap: -1.2).Fleshy(0.1, 1))));

    /// <summary>
    /// Bundles fan down from every spinous process; the lowest and stoutest fill the back of the sacrum. The interspinales
    /// lie medial to them, between the processes. They are blended over three millimetres, as the narrow slits left where
    /// they cross went through to the bone.
    /// </summary>
    private static readonly Shape Bundles = Blend(3,
    [
        .. Between(SecondCervical, LastLumbar + 1).SelectMany(i => new[] { Bundle(i, joints: 3), Bundle(i, joints: 4) }),
        Stack(Axis.Y, (11, 962, -55, 5, 3), (16, 988, -52, 22, 8), (20, 1015, -43, 32, 13), (16, 1045, -32, 24, 15),
            (12, 1075, -26, 14, 12)).Fleshy(0.25, 1, fade: 0.15),
    ]).Carve(1, Union(InterspinalesCervicis, InterspinalesLumborum).Grown(Apart));

    /// <summary>
    /// One thin sheet of slips, each from a transverse process up to a spinous process five or six above, laid on the
    /// multifidus. Slips blended one by one touched at places along their length and closed loops between them.
    /// </summary>
    public static readonly Shape SemispinalisThoracis = Sheet([.. Enumerable.Range(0, 6).Select(i =>
            Slip(Thoracic(6 + i).Transverse(0).At, All[FirstThoracic - 1 + i].Spinous(0).At))])
        .Over(Bundles.Cast(1), gap: -1).Fleshy(0.14, 0.84);

    /// <summary>
    /// A sheet laid on the multifidus and pressed a little into it, then given way to it; carved from where it lay, the
    /// bundles went through it.
    /// </summary>
    public static readonly Shape SemispinalisCervicis = Sheet(
        [Thoracic(5).Transverse(2.5), (20, 1478, -46, 6), (9, 1520, -35, 6), Cervical(5).Spinous(3)],
        [Thoracic(3).Transverse(2.5), (22, 1512, -31, 8), (11, 1550, -19, 8), Cervical(3).Spinous(3)],
        [Thoracic(1).Transverse(2.5), (23, 1545, -12, 6), (14, 1570, -12, 7), Cervical(2).Spinous(3)])
        .Over(Bundles.Cast(1), gap: -2).Fleshy(0.12, 0.95).Carve(1, Bundles.Grown(Apart));

    /// <summary>The semispinalis lies on it in the chest and the neck, so it gives way there.</summary>
    public static readonly Shape Multifidus =
        Bundles.Carve(1, SemispinalisThoracis.Grown(Apart));

    public static readonly Shape Mass = Union(Multifidus, SemispinalisThoracis, SemispinalisCervicis);

    private static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, last - first);

    private static Shape Interspinales(int first, int last, double radius) => Union(Between(first, last).Select(i =>
        BackBones.Slip(All[i].SpinousTip + (3, -1, 1), All[i + 1].SpinousTip + (3, 1, 2), radius, bow: (1.5, 0, 0))));

    private static Shape Bundle(int place, int joints) => BackBones
        .Slip(Root(place + joints), All[place].SpinousTip + (3, -1, 5), radius: 3.6 + 3 * Noise.Ramp(15, 21, place), bow: (2, 0, -1))
        .Avoiding(BackBones.Column, gap: -1.5).Fleshy(0, 0.93);

    /// <summary>A slip's fibre, thickest where it bows out of the straight line between its ends.</summary>
    private static Knot[] Slip(Point from, Point to) => [(from, 2.5), (from.Toward(to, 0.5) + (2, 0, -5), 5), (to, 2.5)];

    private static Point Lamina(int place) =>
        BackBones.Column.On(All[place].CanalCentre.Toward(All[place].SpinousTip, 0.55) + (6, -2, 0));

    /// <summary>The articular process in the neck, the transverse in the chest, the mammillary in the loin, then the sacrum.</summary>
    private static Point Root(int place) => place switch
    {
        < FirstThoracic => BackBones.Column.On(All[place].CanalCentre + (21, -2, -10)),
        <= LastThoracic => BackBones.Column.On(All[place].TransverseTip + (-8, 1, -4)),
        <= LastLumbar => BackBones.Column.On((22, All[place].TransverseTip.Y + 2, All[place].TransverseTip.Z - 13)),
        _ => Sacrum.PosteriorForamina[place - LastLumbar - 1] + (-3, 0, -3),
    };
}
