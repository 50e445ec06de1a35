namespace Osvira.Body;

/// <summary>
/// The body is sculpted in millimetres: +x its left, +y up, +z its front, with the soles at y = 90 and the crown at 1780.
/// What comes in pairs is sculpted on the left and mirrored.
/// </summary>
internal static class Sides
{
    /// <summary>"<paramref name="name"/> L" and its mirror image "<paramref name="name"/> R".</summary>
    public static Part Pair(string name, Shape left, Material tissue) => new(name + " L", left, tissue, name + " R");
}
