namespace Osvira.Body.Skeletal;

internal static class Spine
{
    public static readonly Group Group = new("spine");
}
