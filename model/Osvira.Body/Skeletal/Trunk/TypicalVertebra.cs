namespace Osvira.Body.Skeletal;

/// <summary>The figures of a vertebral arch.</summary>
/// <param name="Apex">Where the laminae meet behind the canal.</param>
internal sealed record Arch(Point Apex, double LaminaHeight, Point SpinousTip, double SpineHeight, Point TransverseTip);

/// <summary>
/// The plan that all vertebrae below the axis share: a body between two discs, and an arch between two facet joints.
/// </summary>
internal abstract class TypicalVertebra(string level, SpinalJoint above, SpinalJoint below, Arch arch)
{
    protected SpinalJoint Above { get; } = above;
    protected SpinalJoint Below { get; } = below;
    protected Arch Arch { get; } = arch;

    protected Point Centre => Above.Below.Centre.Toward(Below.Above.Centre, 0.5);
    protected double Width => (Above.Middle.Width + Below.Middle.Width) / 2;
    protected double Depth => (Above.Middle.Depth + Below.Middle.Depth) / 2;
    protected double Height => Above.Below.Centre.DistanceTo(Below.Above.Centre);
    protected double Tilt => (Above.Middle.Tilt + Below.Middle.Tilt) / 2;

    /// <summary>Where the pedicle, the lamina and the transverse process meet.</summary>
    protected abstract Point Hub { get; }

    /// <summary>Where the pedicle leaves the body, with its breadth and height.</summary>
    protected abstract Section PedicleRoot { get; }

    /// <summary>The width of the fillets between the features.</summary>
    protected abstract double Fillet { get; }

    /// <summary>How far the laminae bow backward, out of the straight line from the pedicle to the spine.</summary>
    protected abstract double LaminaBow { get; }

    public Vertebra Vertebra()
    {
        var body = Endplate.Drum(Above.Below, Below.Above, swell: (float)(-0.075 * Height), -SpinalJoint.Dome, rounding: 1.3f);
        var canal = FromCentre(0, 0, -Depth / 2).Toward(Arch.Apex + (0, 4, 3.5), 0.5);
        var roof = Blend(1.8 * Fillet, Laminae(), SpinousProcess());
        var bone = Blend(Fillet, body, Blend(Fillet, [Pedicle(), roof, .. Processes()]));
        var jointed = Finished(Below.CutInferiorFacet(Above.CutSuperiorFacet(bone))).Symmetric();
        return new(level, Centre, Width, canal, Arch.SpinousTip, Arch.TransverseTip, Below.Foramen, jointed);
    }

    /// <summary>A place to the left of, above and in front of the body's centre, as the body is tilted.</summary>
    protected Point FromCentre(double left, double up, double forward) =>
        Centre + Above.Middle.Leaning((left, up, forward)).Toward(Below.Middle.Leaning((left, up, forward)), 0.5);

    protected abstract Shape SpinousProcess();

    /// <summary>The left transverse and articular processes.</summary>
    protected abstract IEnumerable<Shape> Processes();

    /// <summary>With the hollows and holes of its region.</summary>
    protected virtual Shape Finished(Shape bone) => bone;

    /// <summary>Its waist makes the vertebral notches, which frame the intervertebral foramina.</summary>
    private Shape Pedicle()
    {
        var (root, breadth, height) = (PedicleRoot.Centre, PedicleRoot.Width, PedicleRoot.Depth);
        return Loft((1, 0, 0),
            (root, breadth * 1.6, height * 1.25), (root.Toward(Hub, 0.55), breadth, height * 0.92),
            (Hub, breadth * 1.1, height * 1.1));
    }

    /// <summary>
    /// A blade with a sharp upper edge and a thick lower one, which spreads into the laminae and ends in a tubercle.
    /// </summary>
    protected Shape Blade(double thickness)
    {
        var (root, tip, height) = (Arch.Apex + (0, 0, -3.5), Arch.SpinousTip, Arch.SpineHeight);
        var along = (tip - root).Unit;
        Point under = (0, along.Z, -along.Y);
        Point At(double fraction, double down = 0) => root.Toward(tip, fraction) + under * (down * height);
        var blade = Loft((1, 0, 0),
            (At(0), 4, height * 0.85), (At(0.3), 3.2, height * 1.05), (At(0.62), 3, height * 0.88),
            (At(0.86, -0.08), 3.6, height * 0.85), (At(0.98), 3, height * 0.4));
        var lowerBorder = Loft((1, 0, 0),
            (At(-0.04, 0.15), 12, height * 0.6), (At(0.3, 0.2), thickness * 1.6, height * 0.6),
            (At(0.62, 0.14), thickness, height * 0.55), (At(0.86, 0.04), thickness * 1.1, height * 0.6),
            (At(0.96), thickness * 0.9, height * 0.4));
        return Blend(1.5, blade, lowerBorder);
    }

    private Shape Laminae()
    {
        var (apex, height) = (Arch.Apex, Arch.LaminaHeight);
        var side = Hub.Toward(Below.Facet, 0.35) + (0, 0, -1.3 - 0.6 * LaminaBow);
        var between = apex.Toward(side, 0.5) + (0, -0.5, -0.3 - LaminaBow);
        var (lean, thickness) = (-1.3 * Tilt - 15, 4.6 + height * 0.09);
        return Stack(Axis.X,
            (apex + (-1, 0, -1.5), thickness, height, lean), (between, thickness, height * 1.15, lean),
            (side, thickness + 1, height * 1.1, lean));
    }
}
