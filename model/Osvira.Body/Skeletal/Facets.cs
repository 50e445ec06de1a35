namespace Osvira.Body.Skeletal;

internal static class Facets
{
    private const double Space = 0.35;

    /// <summary>
    /// Gives way to the bones that it meets, and wears a coat of cartilage on the facets that they press into it.
    /// </summary>
    public static Shape Meeting(this Shape bone, params Shape[] others) =>
        bone.Beside(Space, others).Articular(Union(others).Grown(Space));
}
