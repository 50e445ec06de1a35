/*
 * Gathers the bones and discs of the spine into one group of named parts, from the atlas down to
 * the coccyx.
 */
namespace Osvira.Body.Skeletal;

internal static class Spine
{
    /// <summary>
    /// Must stay above Group, whose initializer reads it, because static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Material DiscTissue = Tissue.Cartilage with { Colour = Colour.Hex(0xb4c4c8) };

    public static readonly Group Group = new("spine",
    [
        new Part("C01 Atlas", AtlasAndAxis.Atlas.Shape, Tissue.Bone).Meshed(cell: 0.6),
        new Part("C02 Axis", AtlasAndAxis.Axis.Shape, Tissue.Bone).Meshed(cell: 0.6),
        .. Vertebrae.All.Skip(2).Select(vertebra =>
            new Part($"{vertebra.Level} Vertebra", vertebra.Shape, Tissue.Bone).Meshed(cell: 0.65)),
        .. SpinalJoints.All.Select((joint, i) =>
            new Part($"{Level(i + 1)} {Level(i + 2)} Intervertebral disk", Disc(joint), DiscTissue)),
        new Part("Sacrum", Sacrum.Shape, Tissue.Bone),
        new Part("Coccyx", Sacrum.Coccyx, Tissue.Bone),
    ]);

    /// <summary>The heads of the ribs rest against the discs.</summary>
    private static Shape Disc(SpinalJoint joint) => joint.Disc().Carve(0.5, Ribs.Run(1, 12)).Symmetric();

    /// <summary>
    /// The index counts from zero: joint 0 lies between entries 1 and 2, and joint 22 between entry
    /// 23 and the sacrum, which has no entry.
    /// </summary>
    private static string Level(int index) => index < Vertebrae.All.Length ? Vertebrae.All[index].Level : "S01";
}
