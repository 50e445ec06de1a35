namespace Osvira.Model.Tests;

/// <summary>
/// A muscle is one solid belly without a hole through it, however its heads and tendons are sculpted, and however the
/// vessels and nerves that run against it groove it; only the openings that the body gives it stay.
/// </summary>
public sealed class MuscleGenusTests
{
    /// <summary>
    /// Each was once holed: heads that lay closer together than the mesh could part them bridged, or a groove went
    /// through where a vessel crossed thin muscle or ran just under its surface.
    /// </summary>
    public static TheoryData<string, string, int> Muscles => new()
    {
        { "Muscle/leg", "Biceps femoris L", 0 },
        { "Muscle/leg", "Biceps femoris R", 0 },
        { "Muscle/leg", "Pectineus L", 0 },
        { "Muscle/leg", "Tibialis posterior R", 0 },
        { "Muscle/leg", "Gastrocnemius L", 0 },
        { "Muscle/leg", "Flexor digitorum longus R", 0 },
        { "Muscle/leg", "Flexor digitorum brevis L", 0 },
        { "Muscle/leg", "Lumbricals foot R", 0 },
        { "Muscle/leg", "Soleus L", 0 },
        { "Muscle/leg", "Plantaris R", 0 },
        { "Muscle/leg", "Popliteus L", 0 },
        { "Muscle/leg", "Tibialis anterior R", 0 },
        { "Muscle/leg", "Peroneus longus L", 0 },
        { "Muscle/shoulder girdle", "Deltoid L", 0 },
        { "Muscle/shoulder girdle", "Latissimus dorsi", 0 },
        { "Muscle/upperlimb", "Flexor digitorum profundus R", 0 },
        { "Muscle/upperlimb", "Flexor digitorum superficialis L", 0 },
        { "Muscle/upperlimb", "Biceps brachii R", 0 },
        { "Muscle/upperlimb", "Brachioradialis L", 0 },
        { "Muscle/upperlimb", "Triceps R", 0 },
        { "Muscle/thorax", "Trapezius L", 0 },
        { "Muscle/abdomen", "Transversus abdominis", 0 },
        { "Muscle/head", "Platysma", 0 },
        { "Muscle/neck", "Sternothyroid L", 0 },
        // Slips or layers that touched at two places and closed a loop between them, or a deeper neighbour that pressed
        // through a thin sheet.
        { "Muscle/neck", "Semispinalis cervicis L", 0 },
        { "Muscle/neck", "Sternocleidomastoid L", 0 },
        { "Muscle/thorax", "Serratus posterior superior L", 0 },
        { "Muscle/thorax", "Serratus posterior inferior R", 0 },
        { "Muscle/thorax", "Semispinalis dorsi L", 0 },
        { "Muscle/thorax", "Longissimus R", 0 },
        { "Muscle/thorax", "Rotatores", 0 },
        { "Muscle/thorax", "multifidus", 0 },
        { "Muscle/thorax", "Serratus anterior L", 0 },
        { "Muscle/shoulder girdle", "Pectoralis major L", 0 },
        { "Muscle/shoulder girdle", "Subscapularis R", 0 },
        { "Muscle/abdomen", "External obliques L", 0 },
        { "Muscle/head", "Nasalis", 0 },
        // The two juncturae tie the ring finger's tendon to its neighbours', and the tendons meet again in the belly.
        { "Muscle/upperlimb", "Extensor digitorum L", 2 },
        // The caval opening, the oesophageal hiatus and the aortic hiatus.
        { "Muscle/thorax", "Diaphragm", 3 },
    };

    [Theory]
    [MemberData(nameof(Muscles))]
    public void AMuscleHasOnlyTheOpeningsOfTheBody(string file, string muscle, int openings)
    {
        var genus = BakedBody.File(file).Single(part => part.Name == muscle).Mesh.Genus();
        Assert.True(genus == openings, $"{muscle} has {genus} holes or handles, where the body gives it {openings}.");
    }
}
