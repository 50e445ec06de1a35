/*
 * Supplies the parts in which a neck vertebra differs from the typical one: where its pedicle and
 * pillar sit, its spine, its processes and the tunnel through them. Positions are measured from
 * the joints above and below and from the arch, so the bone follows when those move. The seventh
 * is the exception throughout, with an unforked spine and a different transverse process.
 */
namespace Osvira.Body.Skeletal;

/// <summary>A small lipped body, articular pillars, a forked spine, and transverse processes pierced for an artery.</summary>
internal sealed class CervicalVertebra(int number, SpinalJoint above, SpinalJoint below, Arch arch)
    : TypicalVertebra($"C{number:00}", above, below, arch)
{
    private const int Prominens = 7;

    protected override Point Hub => Above.Facet.Toward(Below.Facet, 0.5) + (-2.5, 0, 0);
    protected override Section PedicleRoot => (FromCentre(Width / 2 - 3, 2.5, -4), 5.5, 8.5);
    protected override double Fillet => 2;
    protected override double LaminaBow => number == Prominens ? 1.5 : -0.7;

    private Point TransverseForamen => FromCentre(Width / 2 + 4, 1.5, -3);

    protected override Shape SpinousProcess()
    {
        if (number == Prominens)
            return Blade(thickness: 7);
        var (apex, tip, height) = (Arch.Apex, Arch.SpinousTip, Arch.SpineHeight);
        var stem = Loft((1, 0, 0), (apex + (0, 0, -2.5), 8, height), (apex.Toward(tip, 0.4), 5, height),
            (apex.Toward(tip, 0.8), 4, height - 1));
        // Only the left prong is drawn. It leaves the midline at 0.55 of the way to the tip, while
        // the stem runs on to 0.8, so the two overlap and blend without a gap.
        var prong = Loft((1, 0, 0), (apex.Toward(tip, 0.55), 3.5, height - 2), (tip + (2.8, 0.3, 0.5), 3.6, height - 2));
        return Blend(1.5, stem, prong);
    }

    protected override IEnumerable<Shape> Processes()
    {
        var (tip, foramen) = (Arch.TransverseTip, TransverseForamen);
        var anteriorTubercle = foramen + Above.Middle.Leaning((4.2, -1, number == Prominens ? 1 : 3.4));
        var posteriorTubercle = tip + (-1.5, 0, 0);
        // Adding 2.5 undoes the inward shift in Hub, which puts the pillar's middle halfway
        // between the facets.
        var pillar = Tube((Above.Facet + (0, -2, 1), 4.8), (Hub + (2.5, 0, 0), 5), (Below.Facet + (0, 2, -1), 4.8));
        return
        [
            pillar, Above.Knob(), Below.Knob(),
            Tube((FromCentre(Width / 2 - 2, 2.5, 1), 3.2), (foramen + Above.Middle.Leaning((0, 0.5, 3.9)), 2.1),
                (anteriorTubercle, 2.6)),
            Tube((Hub + (0, 1, 3), 3.6), (posteriorTubercle, number == Prominens ? 3.4 : 2.5)),
            Tube((anteriorTubercle + (0, -1, 0), 1.7), (anteriorTubercle.Toward(posteriorTubercle, 0.5) + (0.5, -2, 0), 1.6),
                (posteriorTubercle, 1.7)),
        ];
    }

    /// <summary>
    /// Carved from the joined bone, so that blending cannot close the tunnel. Its radius of 2.6
    /// trims 0.8 off the front bar, whose near side is 3.9 - 2.1 = 1.8 from the tunnel's axis.
    /// </summary>
    protected override Shape Finished(Shape bone) =>
        bone.Carve(1, Tube((TransverseForamen - Above.Middle.Up * 6, 2.6), (TransverseForamen + Above.Middle.Up * 5, 2.6)));
}
