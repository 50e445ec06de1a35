namespace Osvira.Body.Skeletal;

internal static class PelvicGirdle
{
    public static readonly Group Group = new("pelvic girdle");
}
