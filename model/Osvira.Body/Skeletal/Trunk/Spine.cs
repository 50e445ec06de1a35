namespace Osvira.Body.Skeletal;

internal static class Spine
{
    private static readonly Material DiscTissue = Tissue.Cartilage with { Colour = Colour.Hex(0xb4c4c8) };

    public static readonly Group Group = new("spine",
    [
        new Part("C01 Atlas", AtlasAndAxis.Atlas.Shape, Tissue.Bone).Meshed(cell: 0.6),
        new Part("C02 Axis", AtlasAndAxis.Axis.Shape, Tissue.Bone).Meshed(cell: 0.6),
        .. Vertebrae.All.Skip(2).Select(vertebra => new Part($"{vertebra.Level} Vertebra", vertebra.Shape, Tissue.Bone).Meshed(tolerance: 0.17)),
        .. SpinalJoints.All.Select((joint, i) => new Part($"{Level(i + 1)} {Level(i + 2)} Intervertebral disk", joint.Disc(), DiscTissue)),
        new Part("Sacrum", Sacrum.Shape, Tissue.Bone).Meshed(tolerance: 0.16),
        new Part("Coccyx", Sacrum.Coccyx, Tissue.Bone),
    ]);

    private static string Level(int index) => index < Vertebrae.All.Length ? Vertebrae.All[index].Level : "S01";
}
