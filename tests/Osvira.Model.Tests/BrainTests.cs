using System.Numerics;

namespace Osvira.Model.Tests;

/// <summary>The brain, and the arteries that climb to it and wind round its stem.</summary>
public sealed class BrainTests
{
    private static readonly Lazy<Dictionary<string, ModelPart>> Parts =
        new(() => BakedBody.ByName("Nervous/central", "Circulation/heart"));

    [Theory]
    [InlineData("frontal lobe L", 0)]
    [InlineData("temporal lobe L", 0)]
    [InlineData("parietal lobe L", 0)]
    [InlineData("occipital lobe L", 0)]
    [InlineData("primary somatosensory cortex L", 0)]
    [InlineData("fornix", 0)]
    // Its fissures part the lobules deeply, but never through.
    [InlineData("cerebellum", 0)]
    // The cerebral aqueduct runs through the midbrain from end to end.
    [InlineData("midbrain", 1)]
    // The internal capsule passes between the caudate and the putamen, crossed by four bridges of grey.
    [InlineData("basal ganglia L", 4)]
    public void A_part_of_the_brain_has_only_its_true_openings(string part, int openings) =>
        Assert.Equal(openings, Parts.Value[part].Mesh.Genus());

    /// <summary>
    /// Shown alone, a lobe is a sheet of grey matter whose underside follows its folds, not a thick shell with a smooth
    /// inside. Twice its volume over its surface is the sheet's mean thickness.
    /// </summary>
    [Theory]
    [InlineData("frontal lobe L")]
    [InlineData("parietal lobe L")]
    [InlineData("occipital lobe L")]
    [InlineData("temporal lobe L")]
    public void A_lobe_is_a_sheet_of_grey_matter(string lobe)
    {
        var mesh = Parts.Value[lobe].Mesh;
        var (volume, area) = (0f, 0f);
        foreach (var t in mesh.Triangles)
        {
            var (a, b, c) = (mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        var thickness = 2 * Math.Abs(volume) / area;
        Assert.True(thickness < 6.5, $"The {lobe} is {thickness:F1} mm thick on average.");
    }

    /// <summary>
    /// Above the lateral sulcus the frontal lobe ends at the precentral sulcus; shown alone, it has no blade reaching back
    /// beneath the lower end of the precentral gyrus.
    /// </summary>
    [Fact]
    public void The_frontal_lobe_ends_at_the_precentral_sulcus_low_down()
    {
        var rearmost = Parts.Value["frontal lobe L"].Mesh.Positions.Where(p => p.Y < 1712).Min(p => p.Z);
        Assert.True(rearmost > 44, $"Below 1712 mm it reaches back to z {rearmost}.");
    }

    /// <summary>In front, the cingulate gyrus curves down round the genu of the corpus callosum to end beneath its rostrum.</summary>
    [Fact]
    public void The_cingulate_gyrus_curves_round_the_genu_to_beneath_the_rostrum()
    {
        var rostrum = Parts.Value["corpus callosum"].Mesh.Positions.Where(p => p.Z > 45).Min(p => p.Y);
        var lowest = Parts.Value["cingulate cortex L"].Mesh.Positions.Where(p => p.Z > 55).Min(p => p.Y);
        Assert.True(lowest < rostrum - 3, $"In front of the rostrum, at {rostrum} mm, it comes down only to {lowest} mm.");
    }

    /// <summary>
    /// Beneath the rostrum it ends in the broad subcallosal area, as tall there as the space between the rostrum and the base
    /// of the hemisphere allows, rather than in a thin tip that curls down like a column of the fornix.
    /// </summary>
    [Fact]
    public void The_cingulate_gyrus_ends_bluntly_beneath_the_rostrum()
    {
        var rostrum = Parts.Value["corpus callosum"].Mesh.Positions.Where(p => p.Z > 45).Min(p => p.Y);
        var heights = Parts.Value["cingulate cortex L"].Mesh.Positions.Where(p => Math.Abs(p.Z - 54) < 1 && p.Y < rostrum)
            .Select(p => p.Y).ToArray();
        var tall = heights.Max() - heights.Min();
        Assert.True(tall > 6, $"At z 54, beneath the rostrum at {rostrum} mm, it is {tall} mm tall.");
    }

    /// <summary>
    /// The central sulcus parts the two central gyri down the convexity, but stops short of the lateral sulcus: below its
    /// end they meet in the subcentral gyrus.
    /// </summary>
    [Fact]
    public void The_central_sulcus_stops_short_of_the_lateral_sulcus()
    {
        var sensory = Parts.Value["primary somatosensory cortex L"].Mesh.Positions;
        var low = Parts.Value["primary motor cortex L"].Mesh.Positions
            .Where(p => p.X > 35 && p.Y is >= 1705 and < 1716).Min(p => sensory.Min(q => Vector3.Distance(p, q)));
        var depths = CentralSulcusDepths();
        var parted = depths.Count(depth => depth > 3);
        Assert.True(low < 1 && parted >= depths.Length * 3 / 4,
            $"The gyri come within {low:F1} mm low down; higher up the sulcus is {Listed(depths)} mm deep.");
    }

    /// <summary>
    /// Seen from the side, where the convexity faces outward, the central sulcus is a cleft as deep as the main sulci between
    /// the walls of the two gyri, with a floor of grey matter: no sight line passes between the gyri into the hemisphere.
    /// </summary>
    [Fact]
    public void The_central_sulcus_is_deep_and_floored_down_the_convexity()
    {
        var depths = CentralSulcusDepths();
        Assert.True(depths.All(depth => depth < 20) && depths.Count(depth => depth >= 6) >= depths.Length * 3 / 4,
            $"From 1724 to 1744 mm it is {Listed(depths)} mm deep (20 where one sees through).");
    }

    private static string Listed(float[] depths) => string.Join(", ", depths.Select(d => $"{d:F1}"));

    /// <summary>
    /// At each of several heights, sight lines square to the side of the head across the two central gyri: how far the deepest
    /// one that meets them reaches beneath the outermost nearby, or 20 mm where one passes between them.
    /// </summary>
    private static float[] CentralSulcusDepths()
    {
        var triangles = Triangles("primary motor cortex L", "primary somatosensory cortex L");
        return [.. Enumerable.Range(0, 11).Select(step =>
        {
            var height = 1724 + 2 * step;
            (float Z, float? X)[] hits = [.. Enumerable.Range(0, 226).Select(i => (Z: i * 0.2f, X: Hit(triangles, new(90, height, i * 0.2f))))];
            var (first, last) = (Array.FindIndex(hits, h => h.X != null), Array.FindLastIndex(hits, h => h.X != null));
            if (first < 0)
                return 0;
            return hits[first..(last + 1)].Max(h => h.X is { } x
                ? hits.Where(o => o.X != null && Math.Abs(o.Z - h.Z) < 4).Max(o => o.X!.Value) - x
                : 20);
        })];
    }

    /// <summary>
    /// Near the upper margin, where the superior frontal gyrus joins it, the precentral gyrus is the broader of the two
    /// central gyri. Seen from above, along lines from front to back at several distances from the midline: how much of
    /// each line the two gyri take, on average.
    /// </summary>
    [Fact]
    public void The_precentral_gyrus_is_broader_than_the_postcentral_near_the_upper_margin()
    {
        // Turned so that looking down is looking along -x.
        var lobes = new[] { "primary motor cortex L", "primary somatosensory cortex L", "frontal lobe L", "parietal lobe L" }
            .Select(name => Triangles(name).Select(t => (Upright(t.A), Upright(t.B), Upright(t.C))).ToArray()).ToArray();
        float[] distances = [4, 8, 12, 16, 20, 24, 28];
        var widths = new float[lobes.Length];
        foreach (var x in distances)
            for (var z = -30f; z < 40; z += 0.5f)
            {
                var tops = lobes.Select(lobe => Hit(lobe, new(1850, x, z)) ?? float.MinValue).ToArray();
                if (tops.Max() > float.MinValue)
                    widths[Array.IndexOf(tops, tops.Max())] += 0.5f / distances.Length;
            }
        var (precentral, postcentral) = (widths[0], widths[1]);
        Assert.True(precentral > 15 && precentral > 1.3f * postcentral,
            $"From above the precentral gyrus is {precentral:F1} mm broad there, the postcentral {postcentral:F1} mm.");

        static Vector3 Upright(Vector3 p) => new(p.Y, p.X, p.Z);
    }

    private static (Vector3 A, Vector3 B, Vector3 C)[] Triangles(params string[] names) => [.. names.SelectMany(name =>
    {
        var mesh = Parts.Value[name].Mesh;
        return mesh.Triangles.Select(t => (mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]));
    })];

    /// <summary>Where a line along -x from a point first meets the triangles, if it does.</summary>
    private static float? Hit((Vector3 A, Vector3 B, Vector3 C)[] triangles, Vector3 from)
    {
        float? nearest = null;
        foreach (var (a, b, c) in triangles)
        {
            if (Math.Min(a.Y, Math.Min(b.Y, c.Y)) > from.Y || Math.Max(a.Y, Math.Max(b.Y, c.Y)) < from.Y
                || Math.Min(a.Z, Math.Min(b.Z, c.Z)) > from.Z || Math.Max(a.Z, Math.Max(b.Z, c.Z)) < from.Z)
                continue;
            // Barycentric weights of the point in the triangle, seen along x.
            var (u, v) = (new Vector2(b.Y - a.Y, b.Z - a.Z), new Vector2(c.Y - a.Y, c.Z - a.Z));
            var w = new Vector2(from.Y - a.Y, from.Z - a.Z);
            var area = u.X * v.Y - u.Y * v.X;
            if (Math.Abs(area) < 1e-9f)
                continue;
            var (s, t) = ((w.X * v.Y - w.Y * v.X) / area, (u.X * w.Y - u.Y * w.X) / area);
            if (s < 0 || t < 0 || s + t > 1)
                continue;
            var x = a.X + s * (b.X - a.X) + t * (c.X - a.X);
            if (nearest is not { } found || x > found)
                nearest = x;
        }
        return nearest;
    }

    /// <summary>On the medial face the calcarine sulcus parts the cuneus from the lingual gyrus more deeply than any lesser sulcus.</summary>
    [Fact]
    public void The_calcarine_sulcus_cuts_deep_into_the_occipital_lobe()
    {
        var floors = MedialFloors("occipital lobe L", [-35, -45, -55], 1690, 1716);
        Assert.True(floors.Average() > 7.4, $"Its floor lies at x {string.Join(", ", floors)}.");
    }

    /// <summary>
    /// Above the trunk of the corpus callosum the cingulate sulcus parts the medial frontal gyrus from the cingulate gyrus as
    /// deeply as a main sulcus, rather than in the shallow groove that any border between lobes has. The middle of the six
    /// floors counts, since a sight line that slips between the two gyri at the border runs on far deeper.
    /// </summary>
    [Fact]
    public void The_cingulate_sulcus_cuts_deep_beneath_the_medial_frontal_gyrus()
    {
        var floors = MedialFloors("frontal lobe L", [25, 30, 35, 40, 45, 50], 1743, 1756);
        Assert.True(floors.Order().ElementAt(floors.Length / 2) > 5.5, $"Its floor lies at x {string.Join(", ", floors)}.");
    }

    /// <summary>
    /// Looking in from the midline at stations along a sulcus of the medial face, how far from the midline its floor lies: at
    /// each, the deepest that the lobe's surface reaches within the band of heights where the sulcus runs.
    /// </summary>
    private static float[] MedialFloors(string lobe, float[] stations, float lowest, float highest)
    {
        var mesh = Parts.Value[lobe].Mesh;
        return [.. stations.Select(z => Enumerable.Range(0, (int)((highest - lowest) * 2))
            .Select(i => Burial.CrossingsAlongX(lowest + i * 0.5f, z, mesh).DefaultIfEmpty(float.MaxValue).Min())
            .Where(x => x < 20).Max())];
    }

    /// <summary>Beside the pharynx, well in front of the vertebral bodies, and only then back to the carotid canal.</summary>
    [Theory]
    [InlineData(1600, 36, 44)]
    [InlineData(1615, 33, 45)]
    [InlineData(1625, 31, 43)]
    public void The_internal_carotid_climbs_the_neck_beside_the_pharynx(float height, float x, float z)
    {
        var centre = Centre(Parts.Value["internal carotid artery L"], p => Math.Abs(p.Y - height) < 2);
        Assert.True(Vector2.Distance(new(centre.X, centre.Z), new(x, z)) < 3, $"At {height} mm it lies at {centre}.");
    }

    [Fact]
    public void The_posterior_cerebral_artery_winds_round_to_the_back_of_the_midbrain()
    {
        var behindPeduncle = Parts.Value["basilar artery L"].Mesh.Positions.Where(p => p.Y > 1688).Min(p => p.Z);
        Assert.True(behindPeduncle < 14, $"Above the pons it reaches back only to z {behindPeduncle}.");
    }

    private static Vector3 Centre(ModelPart part, Func<Vector3, bool> where)
    {
        Vector3[] chosen = [.. part.Mesh.Positions.Where(where)];
        return chosen.Aggregate(Vector3.Zero, (sum, p) => sum + p) / chosen.Length;
    }
}
