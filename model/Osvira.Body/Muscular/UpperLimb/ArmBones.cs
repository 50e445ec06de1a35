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

    /// <summary>
    /// The channel that a vessel or nerve on a bone leaves in the muscle over it, wider than the vessel by some room and open
    /// onto the bone all along, so that no strand of muscle closes over it beneath into a tunnel.
    /// </summary>
    public static Shape ChannelOnBone(Knot[] course, Shape bone, double room)
    {
        Knot[] Widened(IEnumerable<Knot> knots) => [.. knots.Select(knot => (Knot)(knot.At, knot.Size + room))];
        var ontoBone = course.Select(knot =>
        {
            var p = knot.At.Vector;
            return new Knot(new Point(p - bone.NormalAt(p, limit: 40) * (bone.Distance(p, 40) + 2)), knot.Size);
        });
        return Union(Tube(course).Avoiding(bone).Grown(room), Sheet(Widened(course), Widened(ontoBone)));
    }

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
