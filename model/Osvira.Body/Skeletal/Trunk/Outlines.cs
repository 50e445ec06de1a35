namespace Osvira.Body.Skeletal;

internal static class Outlines
{
    /// <summary>The whole of a symmetrical outline, from a half that starts and ends on the midline.</summary>
    public static Point[] Closed(Point[] half) => [.. half, .. half[1..^1].Reverse().Select(p => p.Mirrored)];
}
