/*
 * Builds small solids from the sculpting kit and checks them against geometry worked out by hand,
 * either by baking them to a mesh or by asking the shapes for distances directly. One table of
 * named solids with known volumes feeds the volume theory, and the tests of distance limits and of
 * repeatable output borrow from it. They share one base material, which a test copies with its own
 * settings where it needs a different one.
 */
using Osvira.Sculpt.Baking;
using static Osvira.Sculpt.Kit;

namespace Osvira.Model.Tests;

public sealed class KitTests
{
    /// <summary>
    /// Volume of a ball of radius 1: multiplied by the product of three half-axes it gives an
    /// ellipsoid's, by a cubed radius a ball's.
    /// </summary>
    private const double Ball = 4 * Math.PI / 3;

    private static readonly Material Clay = new("clay", Colour.Hex(0xc08060), Roughness: 0.5, Cell: 0.5, Tolerance: 0.03);

    /// <summary>
    /// Each volume is exact for the ideal shape. The tube is 40 long (24 across, 32 up), a cylinder
    /// of radius 3 whose two round ends make one ball. The sheet is 50 by 40 and 1 thick, with a
    /// half-round rim of area π/8 along its 180 of edge. The last solid counts as a full ball of
    /// radius 20: its cavity would take 729/8000, about 9%, off, more than the test allows. Other
    /// tests pick entries by key and by position, so renaming or reordering them matters there.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["ellipsoid, turned and far from the origin"] =
            (Ellipsoid((90, 1700, -40), (30, 20, 10)).Turned(Axis.Z, 30), Ball * 15 * 10 * 5),
        ["tube"] = (Tube((0, 0, 0, 3), (12, 16, 0, 3), (24, 32, 0, 3)), Math.PI * 9 * 40 + Ball * 27),
        ["stack, cut to length"] = (
            Stack(Axis.Y, (0, 40, 0, 20, 10), (5, 10, 0, 20, 10), (0, -20, 0, 20, 10)).Within(0, Block((0, 10, 0), (99, 40, 99))),
            Math.PI * 10 * 5 * 40),
        ["thin sheet"] = (Sheet([(0, 0, 0, 1), (40, 0, 30, 1)], [(0, 40, 0, 1), (40, 40, 30, 1)]), 50 * 40 + 180 * Math.PI / 8),
        ["plate with a hole"] = (
            Plate([(0, 0, 0, 2), (60, 0, 0, 2), (60, 60, 0, 2), (0, 60, 0, 2)]).Within(0, Block((30, 30, 0), (40, 40, 40)))
                .Carve(0, Prism(Axis.Z, (20, 20), (40, 20), (20, 40))),
            (1600 - 200) * 2),
        ["bowl"] = (Sphere((0, 0, 0), 15).Hollowed(2).Within(0, Beyond((0, 0, 0), (0, 1, 0))), Ball * (3375 - 2197) / 2),
        ["two separate pieces"] = (BothSides(Block((20, 0, 0), (10, 12, 14))), 2 * 10 * 12 * 14),
        ["crumb and sealed cavity dropped"] = (Union(Sphere((0, 0, 0), 20), Sphere((30, 0, 0), 2)).Carve(0, Sphere((0, 0, 0), 9)),
            Ball * 8000),
    };

    /// <summary>
    /// Passes names alone, so each solid shows up as its own readable case, and a new entry in the
    /// table is tested without further work.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidBakesToAClosedMeshOfItsTrueVolume(string name)
    {
        var (shape, volume) = Solids[name];

        var mesh = BakedPart.From(new(name, shape, Clay)).Mesh;

        Assert.True(mesh.IsWatertight());
        Assert.InRange(mesh.Volume() / volume, 0.95, 1.05);
    }

    [Fact]
    public void EvenASpongeMeshesWatertight()
    {
        // Solid where the noise is negative and the point lies within 7 of the origin, so the
        // ragged surface closes inside the box, which reaches to 8.
        var sponge = Field(new(new(-8), new(8)), p => Math.Max(Noise.At(p * 1.7f), p.Length() - 7));

        Assert.True(BakedPart.From(new("sponge", sponge, Clay)).Mesh.IsWatertight());
    }

    [Fact]
    public void SimplifyingSavesMostTrianglesYetKeepsTheSurfaceAndItsPaint()
    {
        // The black spot is small, so finding its exact colour among the coats shows that
        // simplifying did not blend it away.
        var ball = Sphere((0, 0, 0), 20).Painted(new Colour(Vector3.Zero), Sphere((0, 0, 20), 3), feather: 0.5);

        var baked = BakedPart.From(new("ball", ball, Clay with { Tolerance = 0.1 }));

        Assert.InRange(baked.Mesh.Triangles.Length, 100, 2000);
        Assert.All(baked.Mesh.Positions, p => Assert.InRange(p.Length(), 19.7, 20.3));
        Assert.Contains(baked.Coats, coat => coat.Colour.Linear == Vector3.Zero);
    }

    [Fact]
    public void AFoldLimitKeepsAThinTubeRoundAndItsRunsLong()
    {
        // As thin as a digital artery, and bent like one round a finger.
        var tube = Tube([.. Enumerable.Range(0, 13)
            .Select(i => (Knot)(60 * Math.Cos(i * 0.2), 60 * Math.Sin(i * 0.2), 0, 1))]);
        var vessel = Clay with { Cell = 0.6, Tolerance = 0.3 };

        var free = BakedPart.From(new("free", tube, vessel)).Mesh;
        var round = BakedPart.From(new("round", tube, vessel with { MostFold = 45 })).Mesh;

        // The unlimited tube must fold by 60 degrees or more, six sides or fewer, or the limit of
        // 45 would prove nothing.
        Assert.InRange(free.UsualFold(), 60, 180);
        Assert.InRange(round.UsualFold(), 0, 50);
        Assert.True(round.IsWatertight());
        // About eight sides round it, yet it is drawn with few rings along its 144 mm.
        Assert.InRange(round.Triangles.Length, 1, 4 * free.Triangles.Length);
    }

    [Fact]
    public void ALimitNeverChangesADistanceBelowIt()
    {
        var shape = Blend(4, Solids["tube"].Shape, Solids["thin sheet"].Shape, Solids["stack, cut to length"].Shape)
            .Beside(0.5, Sphere((10, 10, 5), 6));
        // The fixed seed repeats the same points and limits on every run, so a failure can be
        // reproduced.
        var random = new Random(1);
        foreach (var _ in Enumerable.Range(0, 5000))
        {
            var p = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 60 - new Vector3(15);
            var limit = random.NextSingle() * 6 - 1;

            // Beyond the limit the answer may be inexact, so both sides are capped: with a limit
            // of 2, a true 7 and a returned 3 both compare as 2.
            Assert.Equal(Math.Min(shape.Distance(p), limit), Math.Min(shape.Distance(p, limit), limit), tolerance: 0.05);
        }
    }

    [Fact]
    public void DividedPiecesShareOutTheWholeWithASeamBetweenThem()
    {
        var division = new Division(Block((0, 0, 0), (30, 10, 10)), seam: 1, rounding: 0);
        // Order counts: the second cut also covers everything past 5, but the first has already
        // taken that, and the rest is what both leave.
        Shape[] pieces = [division.Take(Beyond((5, 0, 0), (1, 0, 0))), division.Take(Beyond((-5, 0, 0), (1, 0, 0))), division.Rest];

        int[] Owners(float x) => [.. Enumerable.Range(0, pieces.Length).Where(i => pieces[i].Distance(new(x, 0, 0)) < 0)];

        // The seam of 1 is split evenly about each cut, so around 5 it runs from 4.5 to 5.5: 5.6
        // belongs to the first piece, 5.4 to none.
        Assert.Equal([[0], [], [1], [], [2]], new[] { 5.6f, 5.4f, 0, -5.4f, -5.6f }.Select(Owners));
    }

    [Fact]
    public void DrapedShapesLeaveTheirSupport()
    {
        var knob = Sphere((0, 0, -14), 20);
        var sheet = Sheet([(-40, -40, 0, 2), (40, -40, 0, 2)], [(-40, 40, 0, 2), (40, 40, 0, 2)])
            .DrapedOver(knob, beneath: (0, 0, -14));
        var cord = Tube((-40, 0, 0, 1), (40, 0, 0, 1)).Avoiding(knob);

        // The knob's top is at 6, and both the sheet and the cord are 2 thick, so their upper
        // surface should come to about 8; undisturbed it would be at 1.
        Assert.All(new Shape[] { sheet, cord }, shape => Assert.InRange(shape.On((0, 0, 30)).Z, 7, 9));
        Assert.Equal((-40, 0, 0), cord.Start);
    }

    [Fact]
    public void TheSameSculptureBakesToTheSameBytes()
    {
        var folder = Directory.CreateTempSubdirectory();
        var group = new Group("all", Solids.Take(4)
            .Select(solid => new Part(solid.Key, solid.Value.Shape, Clay with { Fibrous = true }, "twin")));
        byte[] Bake(string name)
        {
            var path = Path.Combine(folder.FullName, name);
            Bakery.Bake(new Dictionary<string, Group> { [path] = group }, _ => { });
            return File.ReadAllBytes(path);
        }

        Assert.Equal(Bake("first.glb"), Bake("second.glb"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void APartThatWasCarvedAwayFailsTheBakeByName()
    {
        // The carving ball is larger than the pebble and shares its centre, so nothing is left to
        // mesh.
        var gone = new Part("pebble", Sphere((0, 0, 0), 3).Carve(0, Sphere((0, 0, 0), 5)), Clay);
        var files = new Dictionary<string, Group> { ["unused"] = new("all", gone) };

        var failure = Assert.Throws<AggregateException>(() => Bakery.Bake(files, _ => { }));

        Assert.Contains("pebble", failure.Message, StringComparison.Ordinal);
    }
}
