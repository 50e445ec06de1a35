using System.Numerics;

namespace Osvira.Model.Tests;

/// <summary>The vessels and nerves of the leg run in the planes between its muscles, where a student can see and pick them.</summary>
public sealed class LegPassageTests
{
    /// <summary>How deep a vessel may press into a muscle beside it, in millimetres.</summary>
    private const float Pressed = 2;

    /// <summary>The share of a vessel's surface that may lie deeper in the muscle than that.</summary>
    private const double MostBuried = 0.05;

    /// <summary>Each passes a muscle that once enclosed it.</summary>
    public static TheoryData<string, string> Passages => new()
    {
        { "profunda femoris vein L", "Vastus medialis L" },
        { "lateral circumflex femoral artery L", "Vastus  intermedius L" },
        { "lateral circumflex femoral artery L", "Vastus lateralis L" },
        { "circumflex femoral vein L", "Rectus femoris L" },
        { "Obturator nerve L", "Adductor longus L" },
        { "superior medial genicular artery L", "Semimembranosus L" },
        { "Common fibular nerve L", "Gastrocnemius L" },
        { "Plantaris L", "Gastrocnemius L" },
        { "Saphenous nerve L", "Gastrocnemius L" },
        { "circumflex fibular artery L", "Soleus L" },
        { "posterior tibial artery L", "Soleus L" },
        { "fibular vein L", "Soleus L" },
        { "fibular artery L", "Flexor hallucis longus L" },
        { "fibular vein L", "Flexor hallucis longus L" },
        { "medial inferior genicular vein L ", "Popliteus L" },
        { "anterior tibial artery L", "Tibialis anterior L" },
        { "anterior tibial vein L", "Tibialis anterior L" },
        { "Superficial fibular nerve L", "Extensor digitorum longus L" },
        { "lateral tarsal artery L", "Extensor digitorum brevis L" },
        { "Sciatic nerve L", "Gluteus maximus L" },
        { "Sciatic nerve L", "Biceps femoris L" },
        { "Spinal nerve S1-S4 L", "Piriformis L" },
        { "profunda femoris artery L", "Pectineus L" },
        { "profunda femoris artery L", "Adductor longus L" },
        { "profunda femoris vein L", "Pectineus L" },
        { "femoral vein L", "Adductor longus L" },
        { "subcostal artery L", "Psoas major L" },
        { "subcostal vein R", "Psoas major R" },
    };

    [Theory]
    [MemberData(nameof(Passages))]
    public void A_vessel_or_nerve_of_the_leg_lies_against_a_muscle_and_not_inside_it(string passing, string muscle)
    {
        double share = Burial.Share(Parts.Value[passing].Mesh, Parts.Value[muscle].Mesh, Pressed);
        Assert.True(share <= MostBuried, $"{share:P0} of its surface lies more than {Pressed} mm deep in the muscle.");
    }

    /// <summary>
    /// The deep plantar artery leaves the dorsalis pedis and plunges into the sole through the first cleft, between the bases
    /// of the first two metatarsals, rather than slanting back over the tarsus.
    /// </summary>
    [Fact]
    public void TheDeepPlantarArteryPlungesThroughTheFirstCleft()
    {
        // The cleft over the bases of the first and second metatarsals, with room for the artery's own width.
        Vector3[] inCleft = [.. Parts.Value["deep plantar artery L"].Mesh.Positions.Where(p => p.X is > 79.5f and < 85.5f
            && p.Z is > 61 and < 71)];

        Assert.NotEmpty(inCleft);
        var descent = inCleft.Max(p => p.Y) - inCleft.Min(p => p.Y);
        Assert.True(descent >= 15, $"It descends {descent:F1} mm in the cleft, fewer than 15.");
    }

    /// <summary>
    /// Along each toe the dorsal digital arteries keep to its upper corners, one either side of the extensor tendon, as the
    /// plantar ones keep to its lower corners: cut across the middle of the proximal phalanx, each lies at least 35 degrees
    /// above the level of the bone's centre, seen from that centre.
    /// </summary>
    [Theory]
    [InlineData("1st")]
    [InlineData("2nd")]
    [InlineData("3rd")]
    [InlineData("4th")]
    [InlineData("5th")]
    public void TheDorsalDigitalArteriesRunOverTheUpperCornersOfEachToe(string toe)
    {
        var phalanges = Parts.Value.Values
            .Where(part => part.Name.EndsWith("Proximal phalanx(foot) L", StringComparison.Ordinal)).ToArray();
        var bone = phalanges.Single(part => part.Name.StartsWith(toe, StringComparison.Ordinal));
        var middle = (bone.Bounds.Min.Z + bone.Bounds.Max.Z) / 2;
        Vector3[] cut = [.. Sections.Cut(bone.Mesh, p => p.Z, middle)];
        var centre = new Vector2((cut.Min(p => p.X) + cut.Max(p => p.X)) / 2, (cut.Min(p => p.Y) + cut.Max(p => p.Y)) / 2);

        // The arteries' surface where the cut passes, on this toe and not its neighbours.
        float Distance(ModelPart part, Vector3 point) => part.Mesh.Positions.Min(p => Vector3.DistanceSquared(p, point));
        Vector3[] beside = [.. Sections.Cut(Parts.Value["dorsal digital artery L"].Mesh, p => p.Z, middle)
            .Where(p => phalanges.MinBy(part => Distance(part, p)) == bone)];

        foreach (var side in new[] { -1, 1 })
        {
            Vector3[] vessel = [.. beside.Where(p => MathF.Sign(p.X - centre.X) == side)];
            Assert.NotEmpty(vessel);
            var (across, up) = (MathF.Abs(vessel.Average(p => p.X) - centre.X), vessel.Average(p => p.Y) - centre.Y);
            var angle = MathF.Atan2(up, across) * 180 / MathF.PI;
            Assert.True(angle >= 35,
                $"On the {(side < 0 ? "medial" : "lateral")} side of the {toe} toe it lies {angle:F0} degrees above the bone's centre.");
        }
    }

    /// <summary>
    /// The femoral artery and vein pass from the front of the adductor magnus to the popliteal fossa through the hiatus, a
    /// notch between its tendon to the adductor tubercle and the femur, arched over by the muscle: where they pass it, they
    /// lie clear of it all round rather than pressed into a groove or a tunnel.
    /// </summary>
    [Theory]
    [InlineData("femoral artery L")]
    [InlineData("femoral vein L")]
    [InlineData("popliteal vein L")]
    public void TheFemoralVesselsPassThroughTheAdductorHiatus(string vessel)
    {
        var magnus = Parts.Value["Adductor magnus L"].Mesh;
        Vector3[] passing = [.. Parts.Value[vessel].Mesh.Positions.Where(p => p.Y is > 605 and < 635)];

        Assert.NotEmpty(passing);
        var closest = passing.Min(p => Burial.Depth(p, magnus));
        Assert.True(closest >= 1, $"{vessel} passes within {closest:F1} mm of the muscle.");
    }

    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName("Muscle/leg", "Muscle/hip_less", "Circulation/heart", "Nervous/eye", "Skeletal"));
}
