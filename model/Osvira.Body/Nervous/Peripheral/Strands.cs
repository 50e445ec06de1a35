using Osvira.Body.Skeletal;

namespace Osvira.Body.Nervous;

/// <summary>The pieces that nerves are made of. Every radius is generous, so that even a twig can be seen and picked.</summary>
internal static class Strands
{
    public const double Twig = 0.85;

    /// <summary>A course that keeps out of the bones.</summary>
    public static Tube Nerve(params Knot[] course) => Tube(course).Avoiding(Skeleton.Bones);

    /// <summary>A branch that keeps out of the bones.</summary>
    public static Tube Offshoot(this Tube parent, params Knot[] course) => parent.Branch(course).Avoiding(Skeleton.Bones);

    public static Shape Joined(params IEnumerable<Shape> strands) => Blend(0.8, strands);

    /// <summary>From the cord to the foramen below a vertebra, where it swells into its ganglion.</summary>
    public static Shape Root(Vertebra vertebra) =>
        Joined(Tube((SpinalCord.Course.Nearest(vertebra.Foramen + (0, 6, 0)), 1.3), (vertebra.Foramen, 1.4)),
            Ganglion(vertebra.Foramen));

    public static Shape Ganglion(Point foramen) => Ellipsoid(foramen, (6.5, 4.2, 4.2));
}
