/*
 * Checks the baked model files against the app's own tables, quiz and presets, and checks the
 * meshes for closed surfaces, position, loose pieces and triangle count. The theories that take an
 * id and a sex draw their cases from Systems, turn the id back into a BodySystem and fetch its
 * parts through BakedBody.Of. BakedBody keeps a file once it has been read, so the tests share the
 * loaded parts and need no set order.
 */
using Osvira.App.Content;
using Osvira.App.Translation;
using Osvira.App.Viewer;

namespace Osvira.Model.Tests;

public sealed class BodyTests
{
    /// <summary>
    /// In millimetres: x grows toward the body's left, y upward and z toward the front.
    /// </summary>
    private static readonly Bounds Standing = new(new(-360, 85, -130), new(360, 1790, 210));

    public static TheoryData<int, bool> Systems
    {
        get
        {
            // The loop below passes true for every system, so the female urogenital models need
            // this row of their own.
            TheoryData<int, bool> systems = new() { { BodySystem.Urogenital.Id, false } };
            foreach (var system in BodySystem.All)
                systems.Add(system.Id, true);
            return systems;
        }
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void ASystemHasExactlyItsCataloguedParts(int id, bool male)
    {
        var system = BodySystem.WithId(id);
        var expected = system.Catalogue(new SearchData(), male).Concat(system == BodySystem.Skeletal ? Ligaments() : []);

        // Sorting both sides makes file order irrelevant, but a name that is missing, extra or
        // doubled on one side still fails, as does a difference in case.
        Assert.Equal(expected.Order(StringComparer.Ordinal),
            BakedBody.Of(system, male).Select(part => part.Name).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void PartsAreClosedSolidsOnTheirOwnSideOfTheBody(int id, bool male)
    {
        var parts = BakedBody.Of(BodySystem.WithId(id), male);

        Assert.All(parts, AssertSolid);
        // A box equals its overlap with Standing only if it lies wholly inside it.
        Assert.All(parts, part => Assert.Equal(part.Bounds, part.Bounds.Overlap(Standing)));
        // The heart lies to the left, so one of its vessels may only just reach its own side; never further than its twin.
        Assert.All(parts.Where(part => part.Name.TrimEnd().EndsWith(" L", StringComparison.Ordinal)), left =>
        {
            // The twin's name swaps the final L for R, so "Kidney L" looks for "Kidney R". A left
            // part without a twin passes, since Assert.All accepts an empty sequence.
            var twins = parts.Where(part => part.Name.Equals(left.Name.TrimEnd()[..^1] + "R", StringComparison.OrdinalIgnoreCase));
            Assert.True(left.Bounds.Max.X > 0);
            Assert.All(twins, right => Assert.True(right.Bounds.Min.X < 0 && right.Bounds.Centre.X < left.Bounds.Centre.X));
        });
    }

    /// <summary>
    /// A part may be several pieces where its name stands for several structures (the true ribs, the tracheal cartilages),
    /// but a piece far smaller than the rest is a leftover of carving that floats free when the part is shown alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Systems))]
    public void NoPartCarriesACrumb(int id, bool male)
    {
        var parts = BakedBody.Of(BodySystem.WithId(id), male).Concat(id == BodySystem.Skeletal.Id ? BakedBody.File("Ear") : []);

        Assert.All(parts, part =>
        {
            var sizes = part.Mesh.PieceSizes();
            // The first size is taken as the largest and the last as the smallest: beside a 60 mm
            // piece, one of 10 mm fails and one of 11 mm passes. A part in one piece is compared
            // with itself.
            Assert.True(sizes[^1] > sizes[0] / 6, $"{part.Name}: a piece {sizes[^1]:F1} mm across beside one of {sizes[0]:F1} mm");
        });
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void EveryGroupThatTheNameBarCanShowHasATranslation(int id, bool male)
    {
        var known = new Translate().namesEN;
        // Only the two innermost groups round a part count.
        var shown = BakedBody.Of(BodySystem.WithId(id), male).SelectMany(part => part.Groups.TakeLast(2)).Distinct();

        Assert.All(shown, group => Assert.Contains(known, name => group.Contains(name, StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void EveryQuizQuestionHasAnAnswerInsideItsRegion()
    {
        var quiz = new QuizData();
        // Zip pairs by position, so entry i of the groups must describe the same region as entry i
        // of the questions.
        var regions = quiz.skeletalData.Zip(quiz.skeletalNameList, (groups, questions) => (BodySystem.Skeletal, groups, questions))
            .Concat(quiz.muscularData.Zip(quiz.muscularNameList, (groups, questions) => (BodySystem.Muscular, groups, questions)));

        foreach (var (system, groups, questions) in regions)
        {
            // A part belongs to the region if any group round it, at whatever depth, exactly
            // matches one in the comma-separated list.
            string[] names = [.. BakedBody.Of(system).Where(part => part.Groups.Intersect(groups.Split(',')).Any())
                .Select(part => part.Name)];
            // A paired part answers through its left twin: "Brachialis" is met by "Brachialis L".
            Assert.All(questions.Split(','), question =>
                Assert.NotEmpty(names.Intersect([question, question + " L"], StringComparer.OrdinalIgnoreCase)));
        }
    }

    [Fact]
    public void TheEarViewShowsEveryPartOfTheEar()
    {
        var (parts, rows) = (BakedBody.File("Ear"), new OrganData().names);
        var names = parts.Select(part => part.Name).ToHashSet();

        // Rows 407 to 420 must all be modelled; rows 421 to 423 may be, and the next check allows
        // no other name.
        Assert.Superset(rows[407..421].ToHashSet(), names);
        Assert.Subset(rows[407..424].ToHashSet(), names);
        Assert.All(parts, AssertSolid);
    }

    [Theory]
    [InlineData("Brain")]
    [InlineData("Heart")]
    [InlineData("Organs")]
    [InlineData("Female")]
    [InlineData("Male")]
    [InlineData("Hand")]
    [InlineData("Leg")]
    public void APresetNamesOnlyPartsOfTheSystemsThatItLoads(string preset)
    {
        // Sections are parted by a line reading END; the first line of each is its key and the
        // rest are its entries. Keys must be unique, or ToDictionary throws.
        var sections = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Presets", preset + ".txt"))
            .Split("\nEND\n", StringSplitOptions.RemoveEmptyEntries).Select(section => section.Split('\n'))
            .ToDictionary(lines => lines[0], lines => lines[1..]);
        var listed = sections["SystemLoaded"];
        // The skeleton counts as loaded even when the preset does not list it, so its section must
        // exist too.
        var loaded = BodySystem.All.Where(system => system == BodySystem.Skeletal || listed.Contains(system.Group)).ToArray();

        Assert.All(loaded, system => Assert.Empty(
            sections[system.Group].Except(BakedBody.Of(system, male: !listed.Contains("Female")).Select(part => part.Name))));
        // TRANS is optional, but a name in it must also stand in the section of a loaded system.
        Assert.Empty(sections.GetValueOrDefault("TRANS", []).Except(loaded.SelectMany(system => sections[system.Group])));
    }

    [Fact]
    public void TheBodyStaysLightEnoughToTurnSmoothly()
    {
        // Both sexes' urogenital models and the ear count toward this one budget.
        var soft = BodySystem.Loadable.Where(system => system != BodySystem.Muscular).SelectMany(system => BakedBody.Of(system))
            .Concat(BakedBody.Of(BodySystem.Urogenital, male: false)).Concat(BakedBody.File("Ear"));

        // The lower bound of 1 makes an empty set of parts fail instead of passing as light.
        Assert.InRange(Triangles(BakedBody.Of(BodySystem.Skeletal)), 1, 300_000);
        Assert.InRange(Triangles(BakedBody.Of(BodySystem.Muscular)), 1, 400_000);
        Assert.InRange(Triangles(soft), 1, 500_000);

        static int Triangles(IEnumerable<ModelPart> parts) => parts.Sum(part => part.Mesh.Triangles.Length);
    }

    /// <summary>The bone table's ligaments and menisci, but for the two that are modelled with the muscles.</summary>
    private static IEnumerable<string> Ligaments() => new BoneData().names[72..]
        .Except(["achilles tendon", "sacrotuberous ligament"]).SelectMany(name => new[] { name + " L", name + " R" });

    private static void AssertSolid(ModelPart part)
    {
        // This comes first because a signed volume tells which way the faces point only when the
        // surface is closed.
        Assert.True(part.Mesh.IsWatertight(), "not watertight");
        Assert.True(part.Mesh.Volume() > 0, "inside out");
    }
}
