namespace Osvira.Body.Skeletal;

internal static class UpperLimb
{
    public static readonly Group Group = new("upper limb");
}
