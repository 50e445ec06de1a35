namespace Osvira.Body.Skeletal;

internal static class ThoracicCage
{
    public static readonly Group Group = new("thoracic cage");
}
