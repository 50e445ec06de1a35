namespace Osvira.Body.Skeletal;

/// <summary>A small body with lips, articular pillars, a forked spine, and transverse processes pierced for the vertebral artery.</summary>
internal sealed class CervicalVertebra(int number, SpinalJoint above, SpinalJoint below, Arch arch)
    : TypicalVertebra($"C{number:00}", above, below, arch)
{
    private const int Prominens = 7;

    protected override Point Hub => Above.Facet.Toward(Below.Facet, 0.5) + (-1.5, 0, 0);
    protected override Section PedicleRoot => (FromCentre(Width / 2 - 2.5, 2.5, -4), 4.5, 7);
    protected override double Fillet => 2;

    private Point TransverseForamen => FromCentre(Width / 2 + 5, 1.5, -2);

    protected override Shape SpinousProcess()
    {
        var (apex, tip, height) = (Arch.Apex, Arch.SpinousTip, Arch.SpineHeight);
        var fork = apex.Toward(tip, 0.62);
        var stem = Loft((1, 0, 0), (apex + (0, 0, -1), 9, height + 1), (apex.Toward(tip, 0.35), 6, height), (apex.Toward(tip, 0.75), 5, height - 1));
        return Blend(2, stem, number == Prominens
            ? Tube((fork, 3), (tip + (0, 1, 2), 4.3))
            : Tube((fork + (0.5, 0, 0), 2.4), (tip + (3.3, 0.5, 1), 2.4)));
    }

    protected override IEnumerable<Shape> Processes()
    {
        var (tip, foramen) = (Arch.TransverseTip, TransverseForamen);
        var anteriorTubercle = foramen + Above.Middle.Leaning((4.5, -1, 4.3));
        var posteriorTubercle = tip + (-1.5, 0, 0);
        var pillar = Tube((Above.Facet + (0, -2, 1), 4.8), (Hub + (1.5, 0, 0), 4.8), (Below.Facet + (0, 2, -1), 4.8));
        return
        [
            pillar, Above.Knob(), Below.Knob(),
            Tube((FromCentre(Width / 2 - 2, 2.5, 2.5), 2.8), (foramen + Above.Middle.Leaning((0, 0.5, 4.6)), 2), (anteriorTubercle, 2.6)),
            Tube((Hub + (0, 1, 3), 3), (posteriorTubercle, number == Prominens ? 3.4 : 2.5)),
            Tube((anteriorTubercle + (0, -1, 0), 1.7), (anteriorTubercle.Toward(posteriorTubercle, 0.5) + (0.5, -2, 0), 1.6), (posteriorTubercle, 1.7)),
        ];
    }

    protected override Shape Finished(Shape bone) =>
        bone.Carve(1, Tube((TransverseForamen - Above.Middle.Up * 6, 2.6), (TransverseForamen + Above.Middle.Up * 5, 2.6)));
}
