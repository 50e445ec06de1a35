using System.Numerics;

namespace Osvira.Model.Tests;

/// <summary>The muscles of the shoulder and the palm, and the arteries that cross the palm.</summary>
public sealed class HandAndShoulderTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName("Muscle/upperlimb", "Muscle/shoulder girdle", "Circulation/heart"));

    private static readonly string[] Thenar = ["Abductor pollicis brevis L", "Flexor pollicis brevis L", "Opponens pollicis L"];

    /// <summary>A muscle of one belly is one solid, with no loose crumb or stray lobe beside it.</summary>
    [Theory]
    [InlineData("Supraspinatus L")]
    [InlineData("Supraspinatus R")]
    [InlineData("Abductor pollicis brevis L")]
    [InlineData("Flexor pollicis brevis L")]
    [InlineData("Opponens pollicis L")]
    [InlineData("Abductor digiti minimi hand L")]
    [InlineData("Flexor digiti minimi brevis L")]
    [InlineData("Opponens digiti minimi L")]
    public void AMuscleOfOneBellyIsOnePiece(string muscle) => Assert.Single(Parts.Value[muscle].Mesh.PieceSizes());

    /// <summary>
    /// The radial artery's superficial palmar branch comes down from the wrist over the thenar eminence to close the
    /// superficial arch: where it crosses the eminence, nothing of the thenar muscles lies in front of it.
    /// </summary>
    [Fact]
    public void TheSuperficialArchIsClosedOverTheThenarEminence()
    {
        var arch = Parts.Value["palmar arch artery L"].Mesh.Positions;
        Vector3[] thenar = [.. Thenar.SelectMany(name => Parts.Value[name].Mesh.Positions)];
        // Between the wrist and the arch, on the ulnar half of the eminence, clear of the deep arch's start.
        Vector3[] branch = [.. arch.Where(p => p.X is > 270 and < 285 && p.Y is > 916 and < 930)];

        Assert.NotEmpty(branch);
        var covered = branch.Where(p => thenar.Any(q => Vector2.Distance(new(q.X, q.Y), new(p.X, p.Y)) < 1.5f && q.Z > p.Z + 1)).ToArray();
        Assert.True(covered.Length == 0, $"{covered.Length} of {branch.Length} points of the branch lie beneath the thenar muscles.");
    }

    /// <summary>
    /// The adductor pollicis has two heads, oblique from the carpus and transverse from the third metacarpal, which stand
    /// apart near their origins where the radial artery passes between them into the palm.
    /// </summary>
    [Fact]
    public void TheAdductorPollicisHeadsStandApartAtTheirOrigins()
    {
        var adductor = Parts.Value["Adductor pollicis L"].Mesh;
        // The cleft just beside the origins, between the carpus and the third metacarpal's shaft, through the whole depth.
        var filled = (from x in Enumerable.Range(272, 6)
                      from y in Enumerable.Range(893, 5)
                      from z in Enumerable.Range(54, 13)
                      select new Vector3(x, y, z)).Count(p => Burial.Inside(p, adductor));

        Assert.True(filled == 0, $"{filled} points of the cleft between the heads lie inside the muscle.");
    }
}
