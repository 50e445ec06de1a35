namespace Osvira.Body.Skeletal;

internal static class Skull
{
    public static readonly Group Group = new("skull");
}
