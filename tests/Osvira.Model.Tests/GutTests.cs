using Mesh = Osvira.Sculpt.Mesh;

namespace Osvira.Model.Tests;

public sealed class GutTests
{
    /// <summary>
    /// Each was once holed: loops of the small intestine fused where they touched, and the colon's pouches and the
    /// pancreas's lobules bridged the grooves cut for the nerves, vessels and ducts behind them.
    /// </summary>
    [Theory]
    [InlineData("Digestive/canal", "jejunum")]
    [InlineData("Digestive/canal", "ileum")]
    [InlineData("Digestive/canal", "descending colon")]
    [InlineData("Digestive/canal", "sigmoid colon")]
    [InlineData("Digestive/organ", "pancreas")]
    public void AnOrganOfTheGutHasNoHoleOrHandle(string file, string part)
    {
        var genus = BakedBody.ByName(file)[part].Mesh.Genus();
        Assert.True(genus == 0, $"the {part} has {genus} holes or handles");
    }

    /// <summary>The seam between the rectum and the anal canal faces up and forward, square to the canal's course.</summary>
    private static readonly Vector3 SeamFacing = Vector3.Normalize(new(0, 0.85f, 0.5f));

    /// <summary>The rectum runs on into the anal canal: the two meet in one ring, with no step or gap between them.</summary>
    [Fact]
    public void TheRectumRunsOnIntoTheAnalCanal()
    {
        var parts = BakedBody.ByName("Digestive/canal");
        var (rectum, canal) = (parts["rectum"].Mesh.Positions, parts["anus"].Mesh.Positions);
        var seam = rectum.Min(p => Vector3.Dot(p, SeamFacing));
        var across = new Vector3(0, -SeamFacing.Z, SeamFacing.Y);
        var above = rectum.Where(p => Vector3.Dot(p, SeamFacing) < seam + 1.5f).ToArray();
        var below = canal.Where(p => Vector3.Dot(p, SeamFacing) > seam - 1.5f).ToArray();

        Assert.InRange(canal.Max(p => Vector3.Dot(p, SeamFacing)) - seam, -0.5, 0.5);
        Assert.InRange(above.Max(p => p.X) - above.Min(p => p.X) - (below.Max(p => p.X) - below.Min(p => p.X)), -1.5, 1.5);
        Assert.InRange(above.Max(p => Vector3.Dot(p, across)) - above.Min(p => Vector3.Dot(p, across))
            - (below.Max(p => Vector3.Dot(p, across)) - below.Min(p => Vector3.Dot(p, across))), -1.5, 1.5);
    }

    /// <summary>
    /// Low down the ampulla bulges forward over the prostate or the vagina, and below it the anal canal turns down and
    /// back, so that the seam between them rises from its front edge to its back. Both once ran straight down to a level
    /// seam, with the ampulla's front 2 mm behind the midline's.
    /// </summary>
    [Fact]
    public void TheAmpullaBulgesForwardAndTheAnalCanalTurnsDownAndBack()
    {
        var parts = BakedBody.ByName("Digestive/canal");
        var (rectum, canal) = (parts["rectum"].Mesh, parts["anus"].Mesh.Positions);
        var bulge = Enumerable.Range(898, 19).Max(y => Front(rectum, 0, y));
        var (front, back) = (rectum.Positions.MinBy(p => p.Y), canal.MaxBy(p => p.Y));

        Assert.True(bulge > 0, $"the ampulla's front reaches only z {bulge:F1}");
        Assert.True(back.Y - front.Y > 8 && back.Z < front.Z - 8,
            $"the seam runs from y {front.Y:F0}, z {front.Z:F0} in front to y {back.Y:F0}, z {back.Z:F0} behind");
    }

    /// <summary>
    /// The ampulla lies full in the levator's funnel. Where the muscle's upper edge once creased its back, the back's
    /// outline sank more than a millimetre below the line joining it 8 mm above and below.
    /// </summary>
    [Fact]
    public void TheAmpullaIsNotCreasedAlongTheLevatorsEdge()
    {
        var rectum = BakedBody.ByName("Digestive/canal")["rectum"].Mesh;
        foreach (var x in new[] { -12f, -6f, 6f, 12f })
        {
            for (float y = 913; y <= 947; y += 2)
            {
                var sunk = Back(rectum, x, y) - (Back(rectum, x, y - 8) + Back(rectum, x, y + 8)) / 2;
                Assert.True(sunk < 0.7f, $"at x {x} the back sinks {sunk:F1} mm at y {y}");
            }
        }
    }

    /// <summary>
    /// Seen from the front, the rectum bows to the right in its upper flexure, to the left in its middle one and to the right
    /// again over the ampulla: the middle of its outline at the middle flexure stands well left of the line joining the
    /// middles at the other two, where it once stood 2 mm off a nearly straight course.
    /// </summary>
    [Fact]
    public void TheRectumBowsToTheLeftBetweenItsUpperAndLowerFlexures()
    {
        var rectum = BakedBody.ByName("Digestive/canal")["rectum"].Mesh.Positions;
        float Middle(float y) => rectum.Where(p => MathF.Abs(p.Y - y) < 1).ToArray() is var cut
            ? (cut.Min(p => p.X) + cut.Max(p => p.X)) / 2 : float.NaN;
        var (upper, middle, lower) = (Middle(970), Middle(946), Middle(922));
        var bow = middle - (upper + lower) / 2;
        Assert.True(bow > 4, $"the middle flexure stands {bow:F1} mm left of the line between the upper and lower ones");
    }

    /// <summary>
    /// From the front, the loops of the small intestine hide what lies behind them: across the middle of the coils, where
    /// once 4% of the lines along z slipped between loops pressed flank to flank, at most 3% meet neither the jejunum nor
    /// the ileum.
    /// </summary>
    [Fact]
    public void TheLoopsOfTheSmallIntestineHideWhatLiesBehindThem()
    {
        var parts = BakedBody.ByName("Digestive/canal");
        Mesh[] coils = [parts["jejunum"].Mesh, parts["ileum"].Mesh];
        (float X, float Y)[] lines =
            [.. Enumerable.Range(0, 61).SelectMany(i => Enumerable.Range(0, 73).Select(j => (-60f + 2 * i, 975f + 2 * j)))];
        var through = lines.Count(line => !coils.Any(coil => Crossings(coil, line.X, line.Y).Any())) / (double)lines.Length;
        Assert.True(through <= 0.03, $"{through:P1} of the lines from the front pass between the loops");
    }

    /// <summary>Where a line along z through (x, y) first meets the surface from behind.</summary>
    private static float Back(Mesh mesh, float x, float y) => Crossings(mesh, x, y).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>Where a line along z through (x, y) first meets the surface from in front.</summary>
    private static float Front(Mesh mesh, float x, float y) => Crossings(mesh, x, y).DefaultIfEmpty(float.MinValue).Max();

    /// <summary>The depths at which a line along z through (x, y) passes through the surface.</summary>
    private static IEnumerable<float> Crossings(Mesh mesh, float x, float y)
    {
        foreach (var t in mesh.Triangles)
        {
            var (a, b, c) = (mesh.Positions[t.A], mesh.Positions[t.B], mesh.Positions[t.C]);
            var det = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var u = ((x - a.X) * (c.Y - a.Y) - (c.X - a.X) * (y - a.Y)) / det;
            var v = ((b.X - a.X) * (y - a.Y) - (x - a.X) * (b.Y - a.Y)) / det;
            if (u >= 0 && v >= 0 && u + v <= 1)
                yield return a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z);
        }
    }

    /// <summary>
    /// The nose's air space is tall and deep: from the hard palate up into the olfactory cleft under the cribriform
    /// plate, and back to the choanae, which are the only opening at the back, under the body of the sphenoid.
    /// </summary>
    [Fact]
    public void TheNasalCavityRisesUnderTheCribriformPlateAndOpensBackThroughTheChoanae()
    {
        var lining = BakedBody.ByName("Digestive/mouth")["nasal cavity"].Mesh.Positions;
        var back = lining.Min(p => p.Z);
        var choanae = lining.Where(p => p.Z < back + 1.5f).ToArray();

        Assert.InRange(back, 63, 67);
        Assert.InRange(lining.Max(p => p.Y), 1674, 1678);
        Assert.InRange(lining.Min(p => p.Y), 1630, 1632.5);
        Assert.InRange(choanae.Max(p => p.Y), 1652, 1661);
    }

    /// <summary>
    /// The lining covers the conchae that hang into the fossae, so that through the aperture one sees their fronts sheathed
    /// in it. It once only printed them on the side walls, and the bare bones stood in the air space in front of the prints.
    /// </summary>
    [Theory]
    [InlineData("Inferior nasal concha L", 7, 1643)]
    [InlineData("Inferior nasal concha R", -7, 1643)]
    [InlineData("Ethmoid", 5, 1655)]
    public void TheLiningSheathesTheFrontOfEachConcha(string bone, float x, float y)
    {
        var lining = BakedBody.ByName("Digestive/mouth")["nasal cavity"].Mesh;
        var front = Front(BakedBody.ByName("Skeletal")[bone].Mesh, x, y);
        var sheath = Crossings(lining, x, y).Where(z => z > front && z < front + 3).ToArray();
        Assert.True(sheath.Length > 0, $"along x {x}, y {y} the {bone} ends at z {front:F1} with no lining over its front");
    }

    /// <summary>
    /// The liver's left lobe thins to its tip over the front of the stomach: from the front its upper border falls toward
    /// the tip, and from above it narrows there, where it once ended as a blunt slab as flat on top as the diaphragm.
    /// </summary>
    [Fact]
    public void TheLeftLobeOfTheLiverTapersToItsTip()
    {
        var lobe = BakedBody.ByName("Digestive/organ")["left lobe"].Mesh.Positions;
        var tip = lobe.Max(p => p.X);
        Vector3[] Across(float fromTip) => [.. lobe.Where(p => MathF.Abs(tip - fromTip - p.X) < 2)];
        var (near, far) = (Across(10), Across(40));

        var fall = far.Max(p => p.Y) - near.Max(p => p.Y);
        var depth = near.Max(p => p.Z) - near.Min(p => p.Z);
        Assert.True(fall > 7, $"10 mm from the tip the upper border lies only {fall:F1} mm below where it lies 40 mm from it");
        Assert.True(depth < 30, $"10 mm from the tip the lobe is still {depth:F1} mm deep");
    }

    /// <summary>
    /// The cavity ends at the piriform aperture: at each height its lining reaches no further forward than the rim of the
    /// maxillae and nasal bones around it, which stands furthest back at the lower corners and leans forward to the top.
    /// The external nose and its nostrils lie in front of that rim, and are not the cavity's.
    /// </summary>
    [Fact]
    public void TheNasalCavityEndsAtThePiriformAperture()
    {
        var lining = BakedBody.ByName("Digestive/mouth")["nasal cavity"].Mesh;
        var skull = BakedBody.ByName("Skeletal");
        var bones = new[] { "Maxilla L", "Maxilla R", "Nasal L", "Nasal R" }.Select(name => skull[name].Mesh).ToArray();
        var across = Enumerable.Range(-40, 81).Select(i => i * 0.5f).ToArray();
        for (float y = 1634; y <= 1662; y += 2)
        {
            var rim = across.Max(x => bones.Max(bone => Front(bone, x, y)));
            var front = across.Max(x => Front(lining, x, y));
            Assert.True(front < rim + 0.5f, $"at height {y} the lining reaches z {front:F1}, the aperture's rim {rim:F1}");
        }
    }

    /// <summary>
    /// Through the aperture one sees a single tall pear: either side of the septum the cavity lies open up to the narrow
    /// part under the nasal bones, and the septum's front edge stands deep in it, since the cartilage that carries it on
    /// to the aperture is not the bony cavity's. It once stood flush with the rim, and the opening closed half way up.
    /// </summary>
    [Fact]
    public void TheSeptumStandsBackInATallOpening()
    {
        var lining = BakedBody.ByName("Digestive/mouth")["nasal cavity"].Mesh;
        var across = Enumerable.Range(-30, 61).Select(i => i * 0.5f).ToArray();
        for (float y = 1648; y <= 1656; y += 2)
        {
            var rim = across.Max(x => Front(lining, x, y));
            var septum = rim - Front(lining, 0, y);
            var (left, right) = (rim - Front(lining, 4, y), rim - Front(lining, -4, y));
            Assert.True(septum > 5, $"at height {y} the septum's front edge is only {septum:F1} mm behind the rim");
            Assert.True(left > 10 && right > 10, $"at height {y}, 4 mm off the midline, the lining is closed {left:F1} and {right:F1} mm behind the rim");
        }
    }

    [Fact]
    public void TheNasalCavityRisesUnderTheNasalBones()
    {
        var lining = BakedBody.ByName("Digestive/mouth")["nasal cavity"].Mesh;
        var nasal = BakedBody.ByName("Skeletal")["Nasal L"].Mesh;
        for (float y = 1664; y <= 1672; y += 4)
        {
            var innerFace = Back(nasal, 3, y);
            var front = Front(lining, 3, y);
            Assert.True(innerFace - front is > -0.5f and < 4,
                $"at height {y}, 3 mm off the midline, the lining's front is at z {front:F1}, the nasal bone's inner face at {innerFace:F1}");
        }
    }
}
