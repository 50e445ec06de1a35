using Osvira.Engine;

namespace Osvira.App;

internal static class Links
{
    /// <param name="page">What to call the page in the log if it has no address.</param>
    public static void OpenPage(this IHost host, Uri? address, string page)
    {
        if (address is null)
            host.Log($"Cannot open {page}: its address is not set.");
        else
            host.OpenLink(address);
    }
}
