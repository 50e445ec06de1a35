namespace Osvira.Model.Tests;

/// <summary>
/// A vessel, a nerve, an airway or a tooth has no hole or handle of its own: where one shows, two branches touch by accident, a
/// tube runs into itself, or a tooth's crown meets the one it bites on in scattered patches.
/// </summary>
public sealed class AccidentalLoopTests
{
    /// <summary>Each once had a loop that no dissection shows.</summary>
    public static TheoryData<string, string> Parts => new()
    {
        // The two toes' branches of a cleft's artery curved their own ways to the web, and met again there.
        { "Circulation/heart", "proper plantar digital artery L" },
        { "Circulation/heart", "proper plantar digital artery R" },
        // The lower hoops came in alongside the musculophrenic vessel; the 7th and 8th veins shared a root.
        { "Circulation/heart", "intercostal artery L" },
        { "Circulation/heart", "intercostal artery R" },
        { "Circulation/heart", "intercostals vein L" },
        { "Circulation/heart", "intercostals vein R" },
        // Branches that left their trunk at a narrow angle, with a crotch too fine to mesh whole.
        { "Circulation/heart", "renal vein L" },
        { "Circulation/heart", "internal iliac vein L" },
        // Two segmental bronchi that left the lobar one side by side, and side branches that ran into other stems.
        { "Respiratory/trachea & bronchi", "tertiary bronchi R" },
        // Upper and lower crowns that met in scattered patches.
        { "Skeletal", "Second molar L" },
        { "Skeletal", "Second molar R" },
        { "Skeletal", "Wisdom L" },
        { "Skeletal", "Wisdom R" },
        // Its branch to the calf left the trunk at a narrow fork and touched it again below.
        { "Nervous/eye", "Saphenous nerve L" },
        { "Nervous/eye", "Saphenous nerve R" },
        // The canal winds round the modiolus; its basal turn touched the next before the modiolus joined them.
        { "Ear", "cochlea" },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void APartHasNoLoopThatTheBodyLacks(string file, string part)
    {
        var genus = BakedBody.File(file).Single(candidate => candidate.Name == part).Mesh.Genus();
        Assert.True(genus == 0, $"{part} has {genus} holes or handles, where the body gives it none.");
    }
}
