using System.Numerics;

namespace Osvira.Model.Tests;

/// <summary>Muscles of the back that take hold of a row of bones by a slip on each.</summary>
public sealed class SlipTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts = new(() => BakedBody.ByName("Skeletal", "Muscle/thorax"));

    /// <summary>
    /// At how many of a run of vertebrae the muscle comes within 2 mm of the tip of the left transverse process, the
    /// vertebra's outermost point.
    /// </summary>
    public static TheoryData<string, string, int, int, int> TransverseProcesses => new()
    {
        // Its medial, tendinous row of insertions takes every thoracic transverse process.
        { "Longissimus L", "T", 1, 12, 11 },
    };

    [Theory]
    [MemberData(nameof(TransverseProcesses))]
    public void AMuscleReachesARowOfTransverseProcesses(string muscle, string region, int first, int last, int least)
    {
        var points = Parts.Value[muscle].Mesh.Positions;
        var missed = Enumerable.Range(first, last - first + 1).Select(n => $"{region}{n:00} Vertebra").Where(name =>
        {
            var bone = Parts.Value[name].Mesh.Positions;
            var tip = bone.MaxBy(p => p.X);
            return !bone.Where(p => Vector3.Distance(p, tip) < 5).Any(p => Near(points, p, 2));
        }).ToArray();

        Assert.True(last - first + 1 - missed.Length >= least, $"{muscle} misses {string.Join(", ", missed)}.");
    }

    /// <summary>
    /// The longissimus's lateral, fleshy row of insertions reaches the lower ribs between their tubercles and angles, at
    /// least 25 mm lateral of the transverse processes' tips: counted as the separate heights at which it lies on a rib
    /// there, more than 10 mm apart.
    /// </summary>
    [Fact]
    public void TheLongissimusReachesTheLowerRibsBesideItsBorder()
    {
        var points = Parts.Value["Longissimus L"].Mesh.Positions;
        Vector3[] ribs = [.. new[] { "True ribs L", "Vertebrochondral ribs L", "Floating ribs L" }
            .SelectMany(name => Parts.Value[name].Mesh.Positions).Where(p => p.X >= 62 && p.Z < -20)];
        var heights = points.Where(p => p.X >= 62 && Near(ribs, p, 1.5f)).Select(p => p.Y).Order().ToArray();

        var levels = heights.Length == 0 ? 0 : 1 + heights.Zip(heights.Skip(1)).Count(pair => pair.Second - pair.First > 10);
        Assert.True(levels >= 7, $"It lies on the ribs at {levels} heights.");
    }

    private static bool Near(Vector3[] points, Vector3 p, float reach) =>
        points.Any(q => Vector3.DistanceSquared(p, q) < reach * reach);
}
