/*
 * Pairs each muscle group's path with a function that yields the group, gathering muscles from the
 * regional classes and placing some, such as the latissimus dorsi, with a neighbouring region.
 */
namespace Osvira.Body.Muscular;

internal static class Muscles
{
    /// <summary>
    /// Functions rather than groups, so that filling the table sculpts nothing; a region's shapes
    /// are first needed when its entry is called.
    /// </summary>
    public static readonly (string Path, Func<Group> Sculpt)[] Files =
    [
        ("Muscle/abdomen", () => new("abdomen", [.. WallMuscles.Abdomen, BackMuscles.Abdomen])),

        ("Muscle/head", () => HeadMuscles.Head),

        ("Muscle/hip_less", () => LowerLimbMuscles.Hip),

        ("Muscle/leg", () => LowerLimbMuscles.Leg),

        ("Muscle/shoulder girdle", () => new("shoulder girdle",
            [.. UpperLimbMuscles.Girdle, WallMuscles.PectoralisMajor, BackMuscles.LatissimusDorsi])),

        ("Muscle/upperlimb", () => UpperLimbMuscles.Limb),

        ("Muscle/neck", () => new("neck", [.. HeadMuscles.Neck, .. BackMuscles.Neck])),

        ("Muscle/thorax", () => new("thorax", [.. WallMuscles.Thorax, .. BackMuscles.Thorax])),
    ];
}
