using Osvira.Body.Skeletal;

namespace Osvira.Body.Muscular;

/// <summary>The skeleton that the muscles of the upper limb rest on, and the tendons that ride over it.</summary>
internal static class ArmBones
{
    public const int Palmar = 1, Dorsal = -1;

    public static readonly Shape Girdle = Union(Scapula.Shape, Clavicle.Shape, Humerus.Shape).Cast(1.5);
    public static readonly Shape Elbow = Union(Humerus.Shape, Radius.Shape, Ulna.Shape).Cast(1.5);
    public static readonly Shape Wrist = Union([Radius.Shape, Ulna.Shape,
        .. Carpus.Bones.Concat(Hand.Bones).Select(bone => bone.Shape)]).Cast(1);

    public static Shape WristTendon(params Knot[] course) => Tube(course).Avoiding(Wrist, gap: -0.1).Tendon();

    /// <summary>Over the front or back of a finger's joints, to just beyond the last of them that it crosses.</summary>
    /// <param name="lift">Room for a deeper tendon.</param>
    public static IEnumerable<Knot> Along(Finger finger, int face, int joints, double radius, double lift = 0)
    {
        Point Over(int joint) => finger.Near(joint, face * (finger.Joints[joint].Size + radius * 0.8 + lift));
        var insertion = Wrist.On(Over(joints).Toward(Over(joints + 1), 0.25));
        return [.. Enumerable.Range(1, joints).Select(joint => (Knot)(Over(joint), radius)), (insertion, radius * 0.8)];
    }
}
