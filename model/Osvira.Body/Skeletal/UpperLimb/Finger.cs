namespace Osvira.Body.Skeletal;

/// <summary>One ray of the hand, from the wrist to the fingertip.</summary>
/// <param name="Ordinal">"1st" for the thumb to "5th" for the little finger.</param>
/// <param name="Palmar">Roughly the way that its pad faces.</param>
/// <param name="Joints">
/// The base of the metacarpal, the centre of each joint in turn, and the tip. Each size is half the depth of the bone there, from
/// back to palm.
/// </param>
internal sealed record Finger(string Ordinal, Point Palmar, params Knot[] Joints)
{
    public Point Base => Joints[0].At;
    public Point Tip => Joints[^1].At;

    /// <summary>
    /// A place beside one of the joints: so far out from the bone's axis toward the palm, and so far toward the thumb's side.
    /// </summary>
    public Point Near(int joint, double palmar, double radial = 0)
    {
        var along = (Joints[Math.Min(joint + 1, Joints.Length - 1)].At - Joints[Math.Max(joint - 1, 0)].At).Vector;
        var across = Vector3.Normalize(Vector3.Cross(Palmar.Vector, along));
        return Joints[joint].At + new Point(Vector3.Cross(along, across)).Unit * palmar + new Point(across) * radial;
    }
}
