/*
 * Gathers the bones and joint tissues of the leg and foot into one named Group. Its helpers wrap
 * shapes built by other classes as parts, through Pair where one name serves both sides, and
 * through Phalanx for the toes, where left and right names are given separately.
 */
namespace Osvira.Body.Skeletal;

internal static class LowerLimb
{
    public static readonly Group Group = new("lower limb",
    [
        .. LegBones(),
        .. Tarsals().Select(bone => bone.Meshed(cell: 0.6, tolerance: 0.09)),
        .. Forefoot.Rays.SelectMany(RayBones),
        .. Sesamoids(),
        .. Joints(),
    ]);

    private static Part[] LegBones() =>
    [
        Pair("Femur", Femur.Shape, Tissue.Bone),
        Pair("Patella", Patella.Shape, Tissue.Bone),
        Pair("Tibia", Tibia.Shape, Tissue.Bone),
        Pair("Fibula", Fibula.Shape, Tissue.Bone),
    ];

    private static Part[] Tarsals() =>
    [
        Pair("Talus", Hindfoot.Talus, Tissue.Bone),
        Pair("Calcaneus", Hindfoot.Calcaneus, Tissue.Bone),
        Pair("Navicular", Midfoot.Navicular, Tissue.Bone),
        Pair("Cuboid", Midfoot.Cuboid, Tissue.Bone),
        Pair("Medial cuneiform", Midfoot.MedialCuneiform, Tissue.Bone),
        Pair("Intermediate cuneiform", Midfoot.IntermediateCuneiform, Tissue.Bone),
        Pair("Lateral cuneiform", Midfoot.LateralCuneiform, Tissue.Bone),
    ];

    /// <summary>
    /// The index is the ray's position in Forefoot.Rays, passed in by SelectMany, so
    /// Forefoot.Metatarsals must keep the same order.
    /// </summary>
    private static IEnumerable<Part> RayBones(Forefoot.Ray ray, int index)
    {
        // A ray with two joints has no middle phalanx. Zip stops at the shorter sequence, so these
        // names must match Forefoot.Phalanges in number and order, or bones would be dropped or
        // misnamed without an error.
        string[] rows = ray.Joints.Length == 2 ? ["Proximal", "Distal"] : ["Proximal", "Middle", "Distal"];
        return
        [
            Pair($"{ray.Ordinal} Metatarsal", Forefoot.Metatarsals[index], Tissue.Bone),
            .. rows.Zip(Forefoot.Phalanges(ray), (row, bone) => Phalanx($"{ray.Ordinal} {row} phalanx", bone)),
        ];
    }

    /// <summary>Two of the left middle phalanges are spelt irregularly in the catalogue.</summary>
    private static Part Phalanx(string name, Shape bone)
    {
        // The strings matter down to their spaces: the 2nd lacks (foot), the 3rd has two spaces
        // before the L, and others take the last form, as in 4th Middle phalanx(foot) L.
        var left = name switch
        {
            "2nd Middle phalanx" => $"{name} L",
            "3rd Middle phalanx" => $"{name}(foot)  L",
            _ => $"{name}(foot) L",
        };
        return new Part(left, bone, Tissue.Bone, $"{name}(foot) R").Meshed(cell: 0.5);
    }

    private static Part[] Sesamoids() =>
        [Pair("1st Sesamoid", Forefoot.Sesamoids[0], Tissue.Bone), Pair("2nd Sesamoid", Forefoot.Sesamoids[1], Tissue.Bone)];

    private static Part[] Joints() =>
    [
        Pair("medial meniscus", KneeJoint.MedialMeniscus, Tissue.Cartilage),
        Pair("lateral meniscus", KneeJoint.LateralMeniscus, Tissue.Cartilage),
        Pair("patellar ligament", KneeJoint.PatellarLigament, Tissue.Ligament),
        Pair("medial collateral ligament", KneeJoint.MedialCollateral, Tissue.Ligament),
        Pair("fibular collateral ligament", KneeJoint.FibularCollateral, Tissue.Ligament),
        Pair("anterior cruciate ligament", KneeJoint.AnteriorCruciate, Tissue.Ligament),
        Pair("posterior cruciate ligament", KneeJoint.PosteriorCruciate, Tissue.Ligament),
        .. AnkleJoint.Ligaments.Select(ligament => Pair(ligament.Name, ligament.Shape, Tissue.Ligament)),
    ];
}
