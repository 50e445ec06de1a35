namespace Osvira.Body.Muscular;

internal static class Muscles
{
    public static readonly (string Path, Func<Group> Sculpt)[] Files =
    [
        ("Muscle/abdomen", () => new("abdomen", [.. WallMuscles.Abdomen])),

        ("Muscle/head", () => new("head")),

        ("Muscle/hip_less", () => LowerLimbMuscles.Hip),

        ("Muscle/leg", () => LowerLimbMuscles.Leg),

        ("Muscle/shoulder girdle", () => new("shoulder girdle", WallMuscles.PectoralisMajor)),

        ("Muscle/upperlimb", () => new("upper limb", Pair("Biceps brachii", Arm.BicepsBrachii, Tissue.Muscle))),

        ("Muscle/neck", () => new("neck")),

        ("Muscle/thorax", () => new("thorax", [.. WallMuscles.Thorax])),
    ];
}
