namespace Osvira.Body;

/// <summary>How the trees of vessels and nerves grow. Veins too are sculpted from the trunk outward, against their flow.</summary>
internal static class Branching
{
    /// <summary>A branch whose first knot is moved onto the centre line of its parent.</summary>
    public static Tube Branch(this Tube parent, params Knot[] course) => Tube([parent.Root(course[0]), .. course[1..]]);

    /// <summary>A branch that joins another vessel at its far end.</summary>
    public static Tube Link(this Tube parent, Tube other, params Knot[] course) =>
        parent.Branch([.. course[..^1], other.Root(course[^1])]);

    /// <summary>The next stretch, which starts where the parent ends and is as thick there.</summary>
    public static Tube Onward(this Tube parent, params Knot[] course) => Tube([parent.At(1), .. course]);

    /// <summary>A knot moved onto the centre line.</summary>
    public static Knot Root(this Tube parent, Knot near) => near with { At = parent.Nearest(near.At) };
}
