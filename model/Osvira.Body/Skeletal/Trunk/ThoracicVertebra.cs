namespace Osvira.Body.Skeletal;

/// <summary>A heart-shaped body, a long sloping spine, and clubbed transverse processes, with facets for the ribs.</summary>
internal sealed class ThoracicVertebra(int number, SpinalJoint above, SpinalJoint below, Arch arch)
    : TypicalVertebra($"T{number:00}", above, below, arch)
{
    private const int Last = 12;

    protected override Point Hub => Above.Facet.Toward(Below.Facet, 0.36) + (0, 0, 1);
    protected override Section PedicleRoot =>
        (FromCentre(Width / 2 - 6, Height * 0.19, 2 - Depth / 2), 4 + number * 0.25, Height * 0.62);
    protected override double Fillet => 3;
    protected override double LaminaBow => Math.Clamp(0.12 * Tilt, -0.6, 2);

    /// <summary>The highest spines are stout, like that of the last cervical.</summary>
    protected override Shape SpinousProcess() => Blade(thickness: Math.Max(4.2, 8.5 - number));

    protected override IEnumerable<Shape> Processes()
    {
        var (tip, size) = (Arch.TransverseTip, number < Last - 1 ? 1 : 0.75);
        var transverse = Loft((0, 1, 0),
            (Hub + (0, -1, -1), 16 * size, 9), (Hub.Toward(tip, 0.45), 11.5 * size, 8 * size),
            (Hub.Toward(tip, 0.8), 12.5 * size, 9.5 * size), (Hub.Toward(tip, 0.94), 8.5 * size, 7 * size));
        var superior = Loft((1, 0, 0), (Hub, 9, 8), (Above.Facet - Above.Facing * 1.5, 9, 4.5));
        var inferior = Loft((1, 0, 0), (Hub + (-2, -3, -2), 8, 6), (Below.Facet + Below.Facing * 2, 8.5, 4.5));
        return [transverse, superior, inferior, Above.Knob(), Below.Knob()];
    }

    /// <summary>Its own rib, and the head of the next, leave the costal facets.</summary>
    protected override Shape Finished(Shape bone)
    {
        var ribs = Ribs.Run(number, Math.Min(number + 1, Last));
        return bone.Carve(1, ribs).Articular(ribs.Grown(0.8));
    }
}
