/*
 * Supplies the parts in which a loin vertebra differs from the typical one, placed from its two
 * joints and its arch. Hub is where the transverse, superior and mammillary processes spring from.
 * The number matters twice: the pedicle widens by 1 with each vertebra, from 6.5 in the first to
 * 10.5 in the fifth, and the fifth has a stouter transverse process.
 */
namespace Osvira.Body.Skeletal;

/// <summary>A massive kidney-shaped body, a hatchet of a spine, and slender transverse processes.</summary>
internal sealed class LumbarVertebra(int number, SpinalJoint above, SpinalJoint below, Arch arch)
    : TypicalVertebra($"L{number:00}", above, below, arch)
{
    private const int Last = 5;

    protected override Point Hub => Above.Facet.Toward(Below.Facet, 0.27) + (1.5, 0, 5);
    protected override Section PedicleRoot => (FromCentre(Width / 2 - 8, Height * 0.16, 3 - Depth / 2), 5.5 + number, 13);
    protected override double Fillet => 3.5;
    protected override double LaminaBow => -0.6;

    protected override Shape SpinousProcess()
    {
        var (root, tip, height) = (Arch.Apex, Arch.SpinousTip, Arch.SpineHeight);
        var blade = Stack(Axis.Z,
            (root + (0, 0, -2), 6, height * 0.85), (root.Toward(tip, 0.35), 4, height * 0.95),
            (root.Toward(tip, 0.66) + (0, 0.5, 0), 4.5, height), (root.Toward(tip, 0.86), 6, height * 0.96),
            (root.Toward(tip, 0.97), 5, height * 0.6));
        // Thickens the blade low down: at mid-length it is 6 across, where the blade is between 4
        // and 4.5.
        var lowerBorder = Tube(
            (root + (0, -height * 0.22, -3), 4.5), (root.Toward(tip, 0.5) + (0, -height * 0.28, 0), 3),
            (root.Toward(tip, 0.84) + (0, -height * 0.25, 0), 4));
        return Blend(2.5, blade, lowerBorder);
    }

    protected override IEnumerable<Shape> Processes()
    {
        // The last one's transverse process is stout, to anchor the iliolumbar ligament.
        var (tip, size) = (Arch.TransverseTip, number == Last ? 1.6 : 1);
        var root = Hub + (number == Last ? (0, -3, 6) : (0, -1, 3));
        var transverse = Loft((0, 1, 0),
            (root, 13 * size, 10 * size), (root.Toward(tip, 0.45) + (0, -1, 1.5), 9.5 * size, 6 * size),
            (root.Toward(tip, 0.8) + (0, 0.5, 0.5), 10 * size, 4.8 * size), (root.Toward(tip, 0.96), 6 * size, 3.8 * size));
        // Facing points from the lower bone of a joint to the upper one. This vertebra is the
        // lower bone in the joint above, hence the minus here, and the upper bone in the joint
        // below, hence the plus for the inferior process.
        var superior = Tube((Hub, 5.5), (Above.Facet - Above.Facing * 3, 4.5));
        var mammillary = Tube((Hub + (2, 2, -2), 4.5), (Above.Facet + (5, 0.5, -4.5), 3.6));
        var inferior = Tube((Hub.Toward(Arch.Apex, 0.35) + (-1, -4, 0), 3.6), (Below.Facet + Below.Facing * 2.5, 3.6));
        return [transverse, superior, mammillary, inferior, Above.Knob(), Below.Knob()];
    }
}
