namespace Osvira.Model.Tests;

/// <summary>A muscle is one solid belly without a hole through it, however its heads and tendons are sculpted.</summary>
public sealed class MuscleGenusTests
{
    /// <summary>Each was once holed: its heads lay closer together than the mesh could part them, so they bridged.</summary>
    public static TheoryData<string, string> Muscles => new()
    {
        { "Muscle/leg", "Biceps femoris L" },
        { "Muscle/leg", "Biceps femoris R" },
    };

    [Theory]
    [MemberData(nameof(Muscles))]
    public void AMuscleHasNoHoleOrHandle(string file, string muscle)
    {
        var genus = BakedBody.File(file).Single(part => part.Name == muscle).Mesh.Genus();
        Assert.True(genus == 0, $"{muscle} has {genus} holes or handles.");
    }
}
