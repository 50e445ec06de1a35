namespace Osvira.Body.Ear;

/// <summary>The block that is cut from the side of the head.</summary>
internal static class Specimen
{
    public const double SkinSurface = -39, SkinThickness = 2;

    /// <summary>
    /// What the saw has left: everything behind the cut, as far back as the mastoid process, which is taken whole.
    /// </summary>
    public static readonly Shape Kept = Block((10, 0, -17), (116, 92, 34));

    /// <summary>The lining of a passage, laid open by the cut.</summary>
    public static Shape Lining(Shape passage, double thickness) =>
        passage.Grown(thickness).Carve(0, passage).Within(0.8, Beyond((0, 0, 0.4), (0, 0, -1)));
}
