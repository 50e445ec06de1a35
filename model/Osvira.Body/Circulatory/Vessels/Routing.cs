using Osvira.Body.Muscular;
using Osvira.Body.Skeletal;

namespace Osvira.Body.Circulatory;

/// <summary>What the vessels of the trunk and legs share: their least sizes, and what they find their way around.</summary>
internal static class Routing
{
    /// <summary>The least radius that can be seen and clicked with the whole body in view.</summary>
    public const double Fine = 1.2;

    /// <summary>The same for the toes, which are seen from close by.</summary>
    public const double Digital = 0.9;

    /// <summary>The left leg as it is under the skin.</summary>
    public static readonly Shape Leg = Union([Skeleton.Bones, .. LowerLimbMuscles.Leg.Parts.Select(part => part.Shape)]);

    public static Tube OffBone(this Tube vessel) => vessel.Avoiding(Skeleton.Bones);

    /// <summary>Outside the muscles of the leg as well as its bones.</summary>
    public static Tube Superficial(this Tube vessel) => vessel.Avoiding(Leg, gap: 0.1);

    /// <summary>A trunk with its branches, flaring a little where they leave it.</summary>
    public static Shape Tree(params IEnumerable<Shape> vessels) => Blend(0.8, vessels);

    public static Part Artery(string name, Shape left) => Pair(name + " artery", left, Tissue.Artery);

    public static Part Vein(string name, Shape left) => Pair(name + " vein", left, Tissue.Vein);
}
