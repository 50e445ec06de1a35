namespace Osvira.App.Viewer;

/// <summary>The model root's groups that show one organ in place of the body. The eyes under "Nervous" share the name.</summary>
internal static class ViewGroup
{
    public const string Ear = "ear";
    public const string Eye = "eye";
}
