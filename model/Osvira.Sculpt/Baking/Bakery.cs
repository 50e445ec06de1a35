using System.Collections.Concurrent;
using System.Diagnostics;

namespace Osvira.Sculpt.Baking;

/// <summary>What was made of one part, for the progress display.</summary>
public readonly record struct BakeReport(string Name, int Triangles, TimeSpan Took, int Done, int Total);

/// <summary>
/// Turns groups into model files, on all cores. The result does not depend on the order in which the work gets done.
/// </summary>
public static class Bakery
{
    /// <param name="files">The group to write to each path.</param>
    public static void Bake(IReadOnlyDictionary<string, Group> files, Action<BakeReport> report)
    {
        // The bulkiest parts start first, so that no core is left alone with one at the end.
        Part[] parts = [.. files.Values.SelectMany(group => group.Parts).Distinct()
            .OrderByDescending(part => part.Shape.Bounds.Size.Length() / part.Material.Cell)];
        var meshed = new ConcurrentDictionary<Part, BakedPart>();
        var done = 0;
        InParallel(parts, part =>
        {
            var start = Stopwatch.GetTimestamp();
            var triangles = (meshed[part] = Mesh(part)).Mesh.Triangles.Length * (part.MirrorName is null ? 1 : 2);
            report(new(part.Name, triangles, Stopwatch.GetElapsedTime(start), Interlocked.Increment(ref done), parts.Length));
        });

        InParallel(files, file =>
        {
            var copies = file.Value.Parts.ToDictionary(part => part, part => meshed[part].Instances(part.MirrorName));
            BakedPart[] all = [.. copies.Values.SelectMany(instances => instances)];
            InParallel(all, new Occlusion(all).Shade);
            new GlbWriter(part => copies[part]).Write(file.Value, file.Key);
        });
    }

    private static BakedPart Mesh(Part part)
    {
        try
        {
            return BakedPart.From(part);
        }
        catch (Exception cause)
        {
            throw new InvalidOperationException($"\"{part.Name}\" cannot be baked. {cause.Message}", cause);
        }
    }

    private static void InParallel<T>(IEnumerable<T> items, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, work);
}
