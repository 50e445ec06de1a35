using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Circulatory;

/// <summary>What the vessels share: their least sizes, and what they find their way around.</summary>
internal static class Routing
{
    /// <summary>The least radius that can be seen and clicked with the whole body in view.</summary>
    public const double Fine = 1.2;

    /// <summary>The same for the fingers, toes and face, which are seen from close by.</summary>
    public const double Digital = 0.9;

    /// <summary>The left leg as it is under the skin.</summary>
    public static readonly Shape Leg = Union([Skeleton.Bones, .. LowerLimbMuscles.Leg.Parts.Select(part => part.Shape)]);

    /// <summary>How far a vessel that runs on the bone is sunk into it: enough for the muscle over it to leave a groove.</summary>
    private const double BoneSink = -1.3;

    public static Tube OffBone(this Tube vessel) => Eased(vessel.Avoiding(Skeleton.Bones), step: 7);

    /// <summary>Laid on the bone beneath the muscles beyond a fraction of its length; before it, only kept out of the bone.</summary>
    public static Tube OnBone(this Tube vessel, double from)
    {
        var (free, held) = (vessel.Stretch(0, from).Avoiding(Skeleton.Bones), vessel.Stretch(from, 1).LyingOn(Skeleton.Bones, gap: BoneSink));
        return Eased(Tube([.. Enumerable.Range(0, 9).Select(i => free.At(i / 8.0)), .. Enumerable.Range(1, 24).Select(i => held.At(i / 24.0))]),
            step: 5);
    }

    /// <summary>Outside the muscles of the leg as well as its bones.</summary>
    public static Tube Superficial(this Tube vessel) => Eased(vessel.Avoiding(Leg), step: 18);

    /// <summary>A trunk with its branches, flaring a little where they leave it.</summary>
    public static Shape Tree(params IEnumerable<Shape> vessels) => Blend(0.8, vessels);

    /// <summary>A vena cava without the round end that would bulge into the atrium, which lies above for 1 and below for -1.</summary>
    public static Shape CutAtHeart(this Tube cava, int toward) => cava.Carve(1, Beyond(cava.Start + (0, toward, 0), (0, toward, 0)));

    /// <summary>A group of vessels. They are smooth and metres long, so they are sampled finely but spared many triangles.</summary>
    public static Group Vessels(string name, Part[] parts) => new(name, parts.Select(part =>
        part.Material.Cell < Tissue.Artery.Cell ? part : part.Meshed(cell: 0.6, tolerance: 0.6)));

    /// <summary>
    /// For a thin vessel of the head or neck, which is looked at from close by: meshed finely enough to stay round in
    /// cross-section.
    /// </summary>
    public static Part CloseUp(Part part) => part.Meshed(cell: CloseUpCell, tolerance: CloseUpTolerance);

    private const double CloseUpCell = 0.4, CloseUpTolerance = 0.1;

    /// <summary>
    /// For a wide vessel of the trunk or the root of a limb, which is in the foreground of the heart's and the limbs'
    /// views: meshed finely enough that its bends stay curves and it meets the next stretch in one true seam.
    /// </summary>
    public static Part Wide(Part part) => part.Meshed(cell: WideCell, tolerance: WideTolerance);

    /// <summary>The same for the deep trunks of the thigh and knee, which are seen from further off and may stray more.</summary>
    public static Part WideInLeg(Part part) => part.Meshed(cell: WideCell, tolerance: 2 * WideTolerance);

    private const double WideCell = 0.6, WideTolerance = 0.12;

    /// <summary>
    /// A stretch cut square where the next one takes over, so that the two meet in a seam, not in overlapping round ends.
    /// The cut's edge is worn round by a rounding, which a seam that is seen from close by may want sharper.
    /// </summary>
    public static Shape HandingOn(this Tube vessel, double rounding = SeamBlend) => vessel.Carve(rounding, PastEnd(vessel));

    /// <summary>
    /// The next stretch, cut square where it takes over from the one before: the other side of the same seam. It may
    /// hand on in its turn.
    /// </summary>
    public static Shape TakingOver(this Tube vessel, Tube before, bool handingOn = false, double rounding = SeamBlend) =>
        vessel.Carve(rounding, [Beyond(vessel.Start, EndHeading(before) * -1), .. handingOn ? [PastEnd(vessel)] : Array.Empty<Shape>()]);

    /// <summary>The rounding for a seam between two wide stretches of one trunk, sharp enough that they meet without a groove.</summary>
    public const double TrunkSeam = 0.05;

    private static Shape PastEnd(Tube vessel) => Beyond(vessel.End, EndHeading(vessel));

    private const double SeamBlend = 0.3;

    private static Point EndHeading(Tube vessel) => (vessel.End - vessel.At(1 - 4 / vessel.Length).At).Unit;

    /// <summary>For a vessel finer than <see cref="Fine"/>.</summary>
    public static Part Slender(Part part) => part.Meshed(cell: 0.5, tolerance: 0.54);

    public static Part Artery(string name, Shape left) => Pair(name + " artery", left, Tissue.Artery);

    public static Part Vein(string name, Shape left) => Pair(name + " vein", left, Tissue.Vein);

    /// <summary>Drawn afresh through knots a step apart, which irons out the kinks that small obstacles leave.</summary>
    public static Tube Eased(this Tube vessel, double step)
    {
        var steps = Math.Ceiling(vessel.Length / step);
        return Tube([.. Enumerable.Range(0, (int)steps + 1).Select(i => vessel.At(i / steps))]);
    }
}
