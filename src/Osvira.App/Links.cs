using Osvira.Engine;

namespace Osvira.App;

internal static class Links
{
    /// <param name="page">What to call the page in the log if it has no address.</param>
    /// <returns>Whether it opened.</returns>
    public static bool OpenPage(this IHost host, Uri? address, string page)
    {
        if (address is not null)
            return host.OpenLink(address);
        host.Log($"Cannot open {page}: its address is not set.");
        return false;
    }
}
