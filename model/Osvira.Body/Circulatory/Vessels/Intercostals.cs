using System.Numerics;
using Osvira.Body.Skeletal;
using static Osvira.Body.Circulatory.AbdominalVessels;
using static Osvira.Body.Circulatory.ChestWallVessels;
using static Osvira.Body.Circulatory.Routing;

namespace Osvira.Body.Circulatory;

/// <summary>The vessels that hoop the chest under each rib, from the aorta or the azygos veins round to the front.</summary>
internal static class Intercostals
{
    private const int Left = 1, Right = -1;
    private const int FirstAortic = 3, LastToSternum = 6, LastWithCartilage = 10, Subcostal = 12;

    // In the costal groove the vein lies above the artery, which leaves room for the nerve below.
    private static readonly Lane Arteries = new(Below: 9, Inside: 1, Ahead: 12, InternalThoracicArtery, MusculophrenicArtery,
        LeftTrunks: [Aorta.Arch, Aorta.Descending, AbdominalAorta], RightTrunks: [Aorta.Descending, AbdominalAorta],
        BelowLastRib: [(31, 1211, -6), (43, 1203, -21), (57, 1190, -28), (69, 1173, -25), (84, 1147, -4)]);

    // Each vein joins its trunk level with the flank of its rib: aimed further forward, the 7th and 8th would meet the
    // accessory hemiazygos at the one place where it turns across the spine, and touch there.
    private static readonly Lane Veins = new(Below: 6.6, Inside: 2.9, Ahead: 0, InternalThoracicVein, MusculophrenicVein,
        LeftTrunks: [AccessoryHemiazygos, Hemiazygos], RightTrunks: [Azygos],
        BelowLastRib: [(30, 1216, -3), (41, 1207, -17), (58, 1191, -27), (71, 1174, -23), (85, 1149, -3)]);

    public static Part[] ArteryParts => Parts(Arteries, "intercostal artery", "subcostal artery", Tissue.Artery);

    public static Part[] VeinParts => Parts(Veins, "intercostals vein", "subcostal vein", Tissue.Vein);

    /// <summary>
    /// The sides are sculpted apart, since the trunks behind do not lie in the midline. They lie under the intercostal
    /// muscles, and eleven to a side, so they are meshed more coarsely than a vessel in the open.
    /// </summary>
    private static Part[] Parts(Lane lane, string intercostal, string subcostal, Material vessel) =>
    [
        new(intercostal + " L", Hoops(lane, Left), Coarse(vessel)),
        new(intercostal + " R", Hoops(lane, Right), Coarse(vessel)),
        new(subcostal + " L", Hoop(lane, Subcostal, Left), vessel),
        new(subcostal + " R", Hoop(lane, Subcostal, Right), vessel),
    ];

    /// <summary>As finely sampled as the other vessels, and a little freer to stray.</summary>
    private static Material Coarse(Material vessel) => vessel with { Cell = 0.6, Tolerance = 0.8 };

    /// <summary>
    /// The lower hoops are flared where they join the musculophrenic vessel, since one that meets it at a slant leaves a
    /// crotch too narrow to mesh.
    /// </summary>
    private static Shape Hoops(Lane lane, int side)
    {
        var hoops = Enumerable.Range(FirstAortic, Subcostal - FirstAortic)
            .ToLookup(JoinsMusculophrenic, number => (Shape)Hoop(lane, number, side));
        return Union([Tree([lane.MusculophrenicOn(side), .. hoops[true]]), .. hoops[false]]);
    }

    private static bool JoinsMusculophrenic(int number) => number > LastToSternum && number <= LastWithCartilage;

    private static Tube Hoop(Lane lane, int number, int side)
    {
        var rib = Ribs.Number(number);
        var waist = rib.Head - (0, (number > LastWithCartilage ? 5 : 14) + lane.Below, 0);
        Point Sided(Point p) => side == Left ? p : p.Mirrored;
        Point OnSpine(Point p) => Skeleton.Bones.On(p, Fine + 0.3);

        var flank = OnSpine(Sided(waist + (4, 0, 14)));
        var front = OnSpine(waist + (-waist.X, 0, 36));
        var trunks = side == Left ? lane.LeftTrunks : lane.RightTrunks;
        var root = trunks.Select(trunk => trunk.Nearest(flank + (0, 0, lane.Ahead))).MinBy(flank.DistanceTo);
        Point[] crossing = root.X * side < 0 ? [front, OnSpine(front + (side * 16, 0, -5))] : [];
        var onward = number == Subcostal ? lane.BelowLastRib : UnderRib(lane, number).Concat(ToFront(lane, number));
        Point[] course = [root, .. crossing, flank, .. onward.Select(Sided)];
        var hoop = Tube([.. course.Select(Knot (p) => (p, Fine))]).OffBone();
        return JoinsMusculophrenic(number)
            ? EndingIn(hoop, lane.MusculophrenicOn(side))
            : hoop;
    }

    /// <summary>
    /// Cut where it has sunk into the vessel that it joins. Behind the costal margin a hoop comes in alongside the
    /// musculophrenic vessel, and were it drawn on to its mark it would touch that vessel, part from it and touch again.
    /// </summary>
    private static Tube EndingIn(Tube hoop, Shape joined)
    {
        const int Steps = 200;
        var sunk = Enumerable.Range(1, Steps).Select(i => (double)i / Steps)
            .FirstOrDefault(fraction => joined.Distance(hoop.At(fraction).At.Vector) < -Fine / 2, 1);
        return hoop.Stretch(0, sunk);
    }

    private static IEnumerable<Point> UnderRib(Lane lane, int number)
    {
        const int Steps = 9;
        const double Neck = 22, Angle = 50;
        const int Upright = 8, LastBroad = 9;
        var rib = Ribs.Number(number).Line;
        // The upper ribs turn their lower border outward; the last ones are narrow, and carry their vessels in front of it.
        var inside = lane.Inside + 0.9 * (number - Upright);
        var below = lane.Below - 1.9 * Math.Max(number - LastBroad, 0);
        // The vessel crosses the space in front of the rib's neck, and enters the groove at its angle.
        yield return Under(rib, Neck / rib.Length, below + 1, lane.Inside + 6);
        for (var i = 0; i <= Steps; i++)
            yield return Under(rib, double.Lerp(Angle / rib.Length, 1, (double)i / Steps), below, inside);
    }

    private static Point[] ToFront(Lane lane, int number)
    {
        if (number > LastWithCartilage)
            return [];
        var cartilage = CostalCartilages.Line(number);
        Point At(double fraction) => Under(cartilage, fraction, lane.Below - 2, lane.Inside + 2.5);
        return number <= LastToSternum
            ? [At(0.3), At(0.6), lane.InternalThoracic.Nearest(At(0.95))]
            : [At(0.2), lane.Musculophrenic.Nearest(At(0.5))];
    }

    /// <summary>Offset from a left rib or cartilage, square to its slope.</summary>
    private static Point Under(Tube line, double fraction, double below, double inside)
    {
        var heading = (line.At(fraction + 0.02).At - line.At(fraction - 0.02).At).Vector;
        var inward = new Point(Vector3.Cross(heading, Vector3.UnitY)).Unit;
        var upright = new Point(Vector3.Cross(inward.Vector, heading)).Unit;
        return line.At(fraction).At - upright * below + inward * inside;
    }

    /// <summary>
    /// Where arteries or veins run in relation to the middle of their rib, and what they join at either end. Each leaves
    /// its trunk where that lies nearest a point <paramref name="Ahead"/> in front of the rib's flank.
    /// </summary>
    private sealed record Lane(
        double Below, double Inside, double Ahead, Tube InternalThoracic, Tube Musculophrenic, Tube[] LeftTrunks, Tube[] RightTrunks,
        Point[] BelowLastRib)
    {
        public Shape MusculophrenicOn(int side) => side == Left ? Musculophrenic : Musculophrenic.Mirrored();
    }
}
