namespace Osvira.Body.Skeletal;

internal static class ShoulderGirdle
{
    public static readonly Group Group = new("shoulder girdle");
}
