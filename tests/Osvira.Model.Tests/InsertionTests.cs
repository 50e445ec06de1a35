using System.Numerics;
using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

/// <summary>Where the limbs' tendons end on their bones, and the shape of the knee's and the pelvis's ligaments.</summary>
public sealed class InsertionTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName("Skeletal", "Muscle/upperlimb", "Muscle/leg", "Muscle/hip_less"));

    /// <summary>
    /// The lowest point of a muscle, with its tendon, lies between two heights, and the muscle lies along its bone over at
    /// least a given height (a tendon that merely touches the bone with its tip lies along it over a millimetre or two).
    /// </summary>
    public static TheoryData<string, string, float, float, float> Insertions => new()
    {
        // On the front of the base of the index's metacarpal, below the joint with the trapezoid.
        { "Flexor carpi radialis L", "2nd Metacarpal L", 900, 911, 3 },
        // Over the top and front of the pisiform, which lies within the tendon.
        { "Flexor carpi ulnaris L", "Pisiform L", 915, 932, 6 },
        // Fleshy along the radial border and front of the thumb's metacarpal, from its base down to its neck, and not over
        // the head, which reaches down to 891.
        { "Opponens pollicis L", "1st Metacarpal L", 901, 906, 25 },
        // On the base of the patella, not over its front and past the joint line.
        { "Rectus femoris L", "Patella L", 532, 548, 1 },
        // On the base and upper medial border of the patella.
        { "Vastus medialis L", "Patella L", 515, 540, 6 },
    };

    [Theory]
    [MemberData(nameof(Insertions))]
    public void AMuscleEndsOnItsBone(string muscle, string bone, float lowest, float highest, float alongBone)
    {
        var points = Parts.Value[muscle].Mesh.Positions;
        var bonePoints = Parts.Value[bone].Mesh.Positions;
        var reach = Bounds.Around(bonePoints);
        Vector3 margin = new(2);
        Vector3[] nearBone = [.. points.Where(p => Vector3.Clamp(p, reach.Min - margin, reach.Max + margin) == p
            && bonePoints.Min(q => Vector3.DistanceSquared(p, q)) < 2 * 2)];

        var bottom = points.Min(p => p.Y);
        Assert.InRange(bottom, lowest, highest);
        Assert.NotEmpty(nearBone);
        var span = nearBone.Max(p => p.Y) - nearBone.Min(p => p.Y);
        Assert.True(span >= alongBone, $"{muscle} lies along {bone} over {span:F1} mm, fewer than {alongBone}.");
    }

    /// <summary>
    /// The highest point of a muscle lies between two heights and on its bone: where its origin ends above, against the
    /// muscles that share the bone with it.
    /// </summary>
    public static TheoryData<string, string, float, float> Origins => new()
    {
        // From the lower third of the lateral supracondylar ridge, which the brachioradialis's origin leaves to it.
        { "Extensor carpi radialis longus L", "Humerus L", 1212, 1228 },
    };

    [Theory]
    [MemberData(nameof(Origins))]
    public void AMuscleArisesFromItsBone(string muscle, string bone, float lowest, float highest)
    {
        var points = Parts.Value[muscle].Mesh.Positions;
        var boneMesh = Parts.Value[bone].Mesh;
        var top = points.Max(p => p.Y);
        var fromBone = points.Where(p => p.Y > top - 5).Min(p => Burial.Depth(p, boneMesh));

        Assert.InRange(top, lowest, highest);
        Assert.True(fromBone < 2, $"{muscle}'s upper end lies {fromBone:F1} mm from {bone}.");
    }

    /// <summary>
    /// The opponens pollicis is a fan whose apex is its origin on the flexor retinaculum, toward the middle of the wrist,
    /// and whose broad base lies along the thumb's metacarpal: the apex reaches well ulnar of the metacarpal's base, and
    /// the muscle widens from there toward the neck, rather than narrowing from a broad origin as the abductor does.
    /// </summary>
    [Fact]
    public void TheOpponensPollicisFansOutFromTheRetinaculum()
    {
        var points = Parts.Value["Opponens pollicis L"].Mesh.Positions;
        var apex = points.Min(p => p.X);
        var metacarpalBase = Parts.Value["1st Metacarpal L"].Mesh.Positions.Min(p => p.X);
        Assert.True(metacarpalBase - apex >= 11, $"Its apex lies {metacarpalBase - apex:F1} mm ulnar of the metacarpal.");

        // Along its length, from the origin down to the neck of the metacarpal.
        var centre = points.Aggregate(Vector3.Zero, (sum, p) => sum + p) / points.Length;
        var length = Principal([.. points.Select(p => p - centre)]);
        if (length.Y > 0)
            length = -length;
        var along = points.Select(p => Vector3.Dot(p - centre, length)).ToArray();
        var (from, to) = (along.Min(), along.Max());
        float Breadth(float share)
        {
            Vector3[] cut = [.. points.Where((_, i) => MathF.Abs(along[i] - (from + share * (to - from))) < 1.5f)];
            return cut.Max(p => cut.Max(q => Vector3.Distance(p, q)));
        }

        var (nearOrigin, nearInsertion) = (Breadth(0.25f), Breadth(0.75f));
        Assert.True(nearInsertion >= 1.1f * nearOrigin,
            $"A quarter of the way from its origin it is {nearOrigin:F1} mm broad, three quarters of the way {nearInsertion:F1} mm.");
    }

    /// <summary>
    /// How flat a cord or band is: the ratio of its breadth to its thickness in cuts square to its length, through its
    /// middle half, and how far its breadth turns round from one end of that half to the other.
    /// </summary>
    public static TheoryData<string, float, float, float> Bands => new()
    {
        // A flat band that turns a quarter round between the tibia and the femur, about a third of that in its middle.
        { "anterior cruciate ligament L", 1.8f, 10, 25 },
        // A round cord.
        { "fibular collateral ligament L", 1, 1.4f, 0 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void ALigamentHasTheCrossSectionOfItsKind(string name, float flattest, float roundest, float leastTurn)
    {
        var points = Parts.Value[name].Mesh.Positions;
        var centre = points.Aggregate(Vector3.Zero, (sum, p) => sum + p) / points.Length;
        var length = Principal(points.Select(p => p - centre).ToArray());
        var along = points.Select(p => Vector3.Dot(p - centre, length)).ToArray();
        var (from, to) = (along.Min(), along.Max());

        var cuts = new[] { 0.3f, 0.5f, 0.7f }.Select(share => Cut(points, centre, length, from + share * (to - from))).ToArray();

        Assert.All(cuts, cut => Assert.True(cut.Ratio >= flattest && cut.Ratio <= roundest,
            $"{name}'s breadth is {cut.Ratio:F2} times its thickness, outside {flattest} to {roundest}."));
        var turn = Math.Abs(cuts[^1].Heading - cuts[0].Heading) % 180;
        Assert.True(Math.Min(turn, 180 - turn) >= leastTurn, $"{name}'s breadth turns {turn:F0} degrees along its middle half.");
    }

    /// <summary>
    /// The joint is the narrow band of disc between the pubic bodies' medial faces: in front it stands barely proud of
    /// them and is little broader than the cleft, and below, where the arcuate ligament rounds the top of the pubic arch,
    /// it reaches hardly lower than the bone beside it.
    /// </summary>
    [Fact]
    public void ThePubicSymphysisIsANarrowBandBetweenThePubicBodies()
    {
        var joint = Parts.Value["Pubic symphysis"].Mesh.Positions;
        var pubis = Parts.Value["Pubis L"].Mesh.Positions;
        float LowestBoneNear(float x) => pubis.Where(p => MathF.Abs(p.X - x) <= 1).Min(p => p.Y);

        var foremost = joint.Max(p => p.Z);
        var proud = foremost - pubis.Where(p => p.X < 6).Max(p => p.Z);
        Assert.True(proud <= 2, $"Its front stands {proud:F1} mm before the pubic bodies'.");

        Vector3[] front = [.. joint.Where(p => p.Z > foremost - 8)];
        var breadth = front.Max(p => p.X) - front.Min(p => p.X);
        Assert.True(breadth <= 12, $"Its front is {breadth:F1} mm broad.");

        var below = joint.Max(p => LowestBoneNear(MathF.Max(MathF.Abs(p.X), 3)) - p.Y);
        Assert.True(below <= 2.5, $"It reaches {below:F1} mm below the pubic bone beside it.");
    }

    /// <summary>
    /// The gemellus superior arises from the ischial spine and lies along the upper border of the obturator internus's
    /// tendon all the way to the trochanter, with no gap between them, rather than running apart above it as the
    /// piriformis does. It has no tendon of its own: its last few millimetres are as red as its middle.
    /// </summary>
    [Fact]
    public void TheGemellusSuperiorLiesOnTheInternusTendon()
    {
        var band = Parts.Value["Gemellus superior L"].Mesh.Positions;
        var internus = Parts.Value["Obturator internus L"].Mesh.Positions;
        var ischium = Parts.Value["Ischium L"].Mesh.Positions;

        var origin = band.MinBy(p => p.X);
        var fromBone = MathF.Sqrt(ischium.Min(p => Vector3.DistanceSquared(p, origin)));
        Assert.True(fromBone < 3 && origin.Y > 940, $"Its medial end, at {origin}, lies {fromBone:F1} mm from the ischium.");

        foreach (var x in new[] { 60f, 70, 80, 90, 100 })
        {
            bool Near(Vector3 p) => MathF.Abs(p.X - x) < 2.5f;
            var gap = band.Where(Near).Min(p => p.Y) - internus.Where(Near).Max(p => p.Y);
            Assert.True(gap <= 1.5f, $"At x {x} it lies {gap:F1} mm above the tendon.");
        }

        var colours = Parts.Value["Gemellus superior L"].Colours;
        var end = band.Max(p => p.X);
        float Paleness(int i) => colours[i].Y / colours[i].X;
        var middle = band.Index().Where(p => MathF.Abs(p.Item.X - 80) < 5).Average(p => Paleness(p.Index));
        var palest = band.Index().Where(p => p.Item.X > end - 5).Max(p => Paleness(p.Index));
        Assert.True(palest <= middle + 0.1, $"Its lateral end pales to {palest:F2} (green to red), its middle is {middle:F2}.");
    }

    /// <summary>
    /// The flexor carpi radialis's thick tendon runs down superficial beside the palmaris longus's, then at the wrist dives
    /// through its own tunnel into the groove beside the trapezium's tubercle, deep to the palmaris, which stays
    /// superficial over the retinaculum.
    /// </summary>
    [Fact]
    public void TheFlexorCarpiRadialisDivesBesideTheTrapezium()
    {
        var radialis = Parts.Value["Flexor carpi radialis L"].Mesh;
        var palmaris = Parts.Value["Palmaris longus L"].Mesh;
        // Where a level cuts a mesh: its front and back, and its greatest breadth from side to side.
        (float Front, float Back, float Breadth) Cut(Mesh mesh, float y)
        {
            var rows = Enumerable.Range(0, 200).Select(i => 30 + i * 0.25f)
                .Select(z => (Z: z, X: Burial.CrossingsAlongX(y, z, mesh).ToArray())).Where(row => row.X.Length > 0).ToArray();
            return (rows.Max(row => row.Z), rows.Min(row => row.Z), rows.Max(row => row.X.Max() - row.X.Min()));
        }

        // Just above the wrist, and level with the trapezium's tubercle.
        const float Wrist = 946, Tubercle = 926;
        var (above, groove) = (Cut(radialis, Wrist), Cut(radialis, Tubercle));
        Assert.True(above.Breadth >= 5 && above.Front - above.Back >= 5,
            $"Above the wrist its tendon is {above.Breadth:F1} mm broad and {above.Front - above.Back:F1} mm thick.");
        Assert.True(Cut(palmaris, Wrist).Front - above.Front <= 1.5f, "Above the wrist it lies deeper than the palmaris.");
        Assert.True(above.Front - groove.Front >= 3, $"It sinks {above.Front - groove.Front:F1} mm into the groove.");
        Assert.True(Cut(palmaris, Tubercle).Front - groove.Front >= 6, "It lies too near the palmaris.");
    }

    /// <summary>
    /// A distal phalanx ends in the flat tuft under the nail, not in the round head of the phalanges behind it: just
    /// short of its tip, it is more than twice as broad as it is thick.
    /// </summary>
    [Theory]
    [InlineData("1st Distal phalanx L")]
    [InlineData("2nd Distal phalanx L")]
    [InlineData("3rd Distal phalanx L")]
    [InlineData("4th Distal phalanx L")]
    [InlineData("5th Distal phalanx L")]
    public void ADistalPhalanxEndsInAFlatTuft(string name)
    {
        var points = Parts.Value[name].Mesh.Positions;
        var centre = points.Aggregate(Vector3.Zero, (sum, p) => sum + p) / points.Length;
        var length = Principal(points.Select(p => p - centre).ToArray());
        // Toward the tip: the broad base draws the centre toward itself.
        var along = points.Select(p => Vector3.Dot(p - centre, length)).ToArray();
        if (-along.Min() > along.Max())
            length = -length;
        var tip = points.Max(p => Vector3.Dot(p - centre, length));

        var ratio = Cut(points, centre, length, tip - 2).Ratio;
        Assert.True(ratio >= 2.2, $"2 mm short of its tip, {name} is {ratio:F2} times as broad as it is thick.");
    }

    /// <summary>
    /// The points within 1.5 mm of a cut square to a direction: how many times broader than thick they spread, and the
    /// heading of their breadth in degrees.
    /// </summary>
    private static (double Ratio, double Heading) Cut(Vector3[] points, Vector3 centre, Vector3 length, float level)
    {
        var a = Vector3.Normalize(Vector3.Cross(length, Vector3.UnitX));
        var b = Vector3.Cross(length, a);
        Vector2[] cut = [.. points.Where(p => MathF.Abs(Vector3.Dot(p - centre, length) - level) < 1.5f)
            .Select(p => new Vector2(Vector3.Dot(p - centre, a), Vector3.Dot(p - centre, b)))];
        var middle = cut.Aggregate(Vector2.Zero, (sum, p) => sum + p) / cut.Length;
        var (xx, yy, xy) = (cut.Average(p => (p.X - middle.X) * (p.X - middle.X)),
            cut.Average(p => (p.Y - middle.Y) * (p.Y - middle.Y)), cut.Average(p => (p.X - middle.X) * (p.Y - middle.Y)));
        var spread = Math.Sqrt((xx - yy) * (xx - yy) / 4 + xy * xy);
        var ratio = Math.Sqrt(((xx + yy) / 2 + spread) / ((xx + yy) / 2 - spread));
        return (ratio, 0.5 * Math.Atan2(2 * xy, xx - yy) * 180 / Math.PI);
    }

    /// <summary>The direction along which the points spread most.</summary>
    private static Vector3 Principal(Vector3[] points)
    {
        var direction = Vector3.Normalize(points.MaxBy(p => p.LengthSquared()));
        for (var step = 0; step < 50; step++)
        {
            var next = points.Aggregate(Vector3.Zero, (sum, p) => sum + p * Vector3.Dot(p, direction));
            direction = Vector3.Normalize(next);
        }
        return direction;
    }
}
