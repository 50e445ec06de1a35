using Osvira.Body.Circulatory;
using Osvira.Body.Muscular;
using Osvira.Body.Urogenital;

namespace Osvira.Body.Digestive;

/// <summary>The jejunum above and the ileum below, coiled in the frame of the colon.</summary>
internal static class SmallIntestine
{
    /// <summary>How many times longer than its route the tube grows, as much as the room takes of so wide a tube.</summary>
    private const double Slack = 1.75;

    /// <summary>
    /// How deep behind the wall the loops lie: one loop deep in front of the great vessels, and deeper in the flanks, most
    /// of all on the right, where the ileum's loops lie beside the ascending colon.
    /// </summary>
    private const double MiddleDepth = 31, LeftFlankDepth = 38, RightFlankDepth = 48;

    /// <summary>
    /// How much shallower than the layer they grew in the loops are at last, pressed flat between the wall and what lies
    /// behind them.
    /// </summary>
    private const double Flattening = 12;

    /// <summary>The jejunum is about 30 mm across where it leaves the duodenum, and the ileum about 25 where it ends.</summary>
    private const double JejunalRadius = 14.5, IlealRadius = 12.5;

    /// <summary>The jejunum is a little under half the length, and the ileum the longer.</summary>
    private const double JejunalShare = 0.46;

    /// <summary>How far either may stray over the border between them.</summary>
    private const double Straying = 10;

    /// <summary>What runs to the groin behind the lowest loops.</summary>
    private static readonly Shape Groins = Union(PelvicVessels.LeftExternal, MaleOrgans.VasDeferens).Symmetric();

    /// <summary>Behind the wall of the belly and in front of the great vessels.</summary>
    private static readonly Shape Room = Block((10, 1039, 99), (188, 222, 70), rounding: 30)
        .Within(4, Layer(Flank.Cavity.Grown(3)))
        .Carve(4, LargeIntestine.Course.Grown(2), Duodenum.Course.Stretch(0, 0.85), Abdomen.IliacFossae)
        .Carve(5, Groins)
        .Cast(4);

    /// <summary>
    /// Its way before it grows and settles, drawn from the front: to and fro across the upper belly, down the right flank,
    /// across the lower belly and into the pelvis.
    /// </summary>
    private static readonly (double X, double Y)[] Loops =
    [
        (82, 1146), (34, 1124), (70, 1083), (36, 1060), (8, 1130), (-20, 1142), (-48, 1104), (-70, 1094), (-48, 1020), (22, 1034),
        (32, 1008), (76, 1008), (22, 946), (-20, 955), (-62, 982),
    ];

    /// <summary>From the duodenum to the caecum, rising from the pelvis at the end.</summary>
    private static readonly Tube Route = Tube(
    [
        Duodenum.JejunalFlexure, (32, 1142, 73, JejunalRadius), (56, 1142, 78, JejunalRadius), .. BehindWall(Loops),
        (-68, 996, 78, IlealRadius), (-62, 1011, 77, IlealRadius), (-62, 1024, 71, IlealRadius), (LargeIntestine.IleocecalValve, IlealRadius),
    ]);

    /// <summary>Where the jejunum gives way to the ileum, on a line that falls from the right flank to the left.</summary>
    private static readonly Point Border = (0, 1066, 0);
    private static readonly Point BorderUp = (0.2, 1, 0);

    private static readonly Tube Coils = Coiling.Packed(Route, Slack,
        (JejunalShare, Room.Within(4, Beyond(Border - BorderUp.Unit * Straying, BorderUp))),
        (1, Room.Within(4, Beyond(Border + BorderUp.Unit * Straying, BorderUp * -1))));

    /// <summary>
    /// How far a loop's wall may swell into the room between it and the loops beside it, and from how near them it starts
    /// to: enough to close the gap where three loops meet.
    /// </summary>
    private const float Swelling = 15, SwellingReach = 22;

    /// <summary>
    /// The gap left between two loops pressed flat against each other, wide enough that they do not fuse where their walls
    /// ripple toward each other.
    /// </summary>
    private const float JejunalPress = 3f, IlealPress = 3f;

    /// <summary>Points along the coil, how far along it each lies and how thick it is there, for finding a loop's neighbours.</summary>
    private static readonly (Vector3 At, float Along, float Radius)[] Beads = [.. Enumerable.Range(0, (int)(Coils.Length / 3) + 1)
        .Select(i => (float)i / (int)(Coils.Length / 3))
        .Select(f => Coils.At(f) is var knot ? (knot.At.Vector, f * Coils.Length, knot.Size) : default)];

    /// <summary>Along the coil, how far two points must lie apart to belong to different loops.</summary>
    private static readonly float SameLoop = (float)(2.4 * JejunalRadius);

    public static readonly Shape Jejunum = Finished(0, JejunalShare, JejunalPress);
    /// <summary>It ends on the wall of the caecum, rather than within it.</summary>
    public static readonly Shape Ileum = Finished(JejunalShare, 1, IlealPress).Carve(1.5, LargeIntestine.Cecum);

    /// <summary>
    /// How far the face where two loops press together leans across per millimetre of depth, and within how deep a band
    /// about the middle between them: the loop farther along the coil laps over the other in front, so that the gap
    /// between them runs slantwise and a line from the front meets one or the other.
    /// </summary>
    private const float Lapping = 1.0f, LappingDepth = 5f;

    /// <summary>
    /// A stretch of the coil whose wall swells toward the loops that lie close beside it, up to a face lapping over or under
    /// theirs, so that neighbouring loops press flat against each other and fill the room where three meet. Its own loops
    /// keep a pressed gap between them, so that they do not fuse; the other stretch's it may touch.
    /// </summary>
    private static Shape Swollen(Tube stretch, double from, double to, float pressedGap) =>
        Field(stretch.Bounds.Grown(Swelling), p =>
        {
            var own = stretch.Distance(p);
            if (own > Swelling + SwellingReach)
                return own;
            var (first, last) = ((float)(from * Coils.Length), (float)(to * Coils.Length));
            bool Own(int i) => Beads[i].Along >= first && Beads[i].Along <= last;
            var walls = new float[Beads.Length];
            for (var i = 0; i < Beads.Length; i++)
                walls[i] = Vector3.Distance(p, Beads[i].At) - Beads[i].Radius;
            // Each of its loops that pass near swells on its own, seen from its bead nearest the point, so that one may lap
            // over another where that one lies nearer.
            var swollen = float.MaxValue;
            for (var i = 0; i < Beads.Length; i++)
            {
                if (Own(i) && walls[i] < SwellingReach && (i == 0 || walls[i] <= walls[i - 1]) &&
                    (i == Beads.Length - 1 || walls[i] <= walls[i + 1]))
                    swollen = Math.Min(swollen, Loop(i, walls[i]));
            }
            return swollen == float.MaxValue ? own : swollen;

            // One loop's wall, from the bead of it nearest the point and the distance to it.
            float Loop(int bead, float wall)
            {
                var (centre, along, _) = Beads[bead];
                var (other, farther, lapping) = (float.MaxValue, float.MaxValue, float.MaxValue);
                for (var i = 0; i < Beads.Length; i++)
                {
                    var (at, beadAlong, _) = Beads[i];
                    if (Math.Abs(beadAlong - along) is var apart && apart > SameLoop)
                    {
                        // Deeper than halfway between the two loops' middles the one farther along draws back, and in front
                        // it comes forward; the one nearer the start does the opposite, so that their faces stay apart.
                        var depth = Math.Clamp(p.Z - (centre.Z + at.Z) / 2, -LappingDepth, LappingDepth);
                        var gap = walls[i] - MathF.Sign(beadAlong - along) * Lapping * depth;
                        var kept = Own(i) ? pressedGap : 0;
                        // The bend of a loop is no neighbour to swell toward: only a loop well along the coil draws the
                        // wall out.
                        var bend = 2 * SwellingReach * Noise.Ramp(2 * SameLoop, SameLoop, apart);
                        other = Math.Min(other, gap - kept);
                        farther = Math.Min(farther, gap + bend);
                        lapping = Math.Min(lapping, gap - kept + bend);
                    }
                }
                // The coil's ends, held where they join the duodenum and the caecum, do not swell.
                var fromEnd = Math.Min(along, Coils.Length - along);
                var swelling = Swelling * Noise.Ramp(2 * SameLoop, 3 * SameLoop, fromEnd) * Noise.Ramp(SwellingReach, 0, farther);
                // Where a neighbour laps over it, the wall gives way to the neighbour's face, though not to the bend of its
                // own loop.
                return Math.Max(Math.Min(wall, Math.Max(wall - swelling, (wall - other) / 2)), (wall - lapping) / 2);
            }
        });

    /// <summary>A layer just inside the wall, deeper toward the flanks, and made shallower by as much as given.</summary>
    private static Shape Layer(Shape wall, double shallower = 0) => Field(wall.Bounds, p =>
    {
        var depth = (float)(double.Lerp(MiddleDepth, p.X > 0 ? LeftFlankDepth : RightFlankDepth, Noise.Ramp(30, 70, Math.Abs(p.X))) - shallower);
        return Math.Abs(wall.Distance(p) + depth / 2) - depth / 2;
    });

    /// <summary>Lays loops drawn from the front on the belly, which curves back to the flanks and the pubis.</summary>
    private static IEnumerable<Knot> BehindWall((double X, double Y)[] loops) => loops.Select((p, i) =>
        (Knot)(p.X, p.Y, 105 - Math.Max(p.X * p.X / 290, 32 * Noise.Ramp(1050, 930, (float)p.Y)),
            double.Lerp(JejunalRadius, IlealRadius, (double)i / (loops.Length - 1))));

    /// <summary>
    /// The loops flatten against their neighbours and between the wall and what lies behind them, their edges only a little
    /// rounded there, so that the grooves between them close at the bottom. The jejunum is the redder, for its richer blood
    /// supply.
    /// </summary>
    private static Shape Finished(double from, double to, float pressedGap) =>
        Swollen(Coils.Stretch(from, to), from, to, pressedGap).Rippled(height: 0.5, wavelength: 13)
            .Within(4, Layer(Flank.Cavity, Flattening))
            .Carve(3, LargeIntestine.Transverse, Groins)
            .Painted((p, coat) =>
                coat.Colour.Toward(Colour.Hex(0xd9807c), 0.55 * Noise.Ramp(1000, 1120, p.Y) + 0.15 + 0.15 * Noise.At(p / 16)));
}
