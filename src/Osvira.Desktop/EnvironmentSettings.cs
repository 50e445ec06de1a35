using Osvira.App;

namespace Osvira.Desktop;

/// <summary>The settings that an installation gives through environment variables.</summary>
public static class EnvironmentSettings
{
    /// <summary>An address that is not a web address is reported and counts as not set.</summary>
    public static AppSettings Read(Func<string, string?> variable, Action<string> log)
    {
        var shippedPrivacyPage = new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(Product.AssetFolder, "privacy.html") };
        return new(
            WebAddress("OSVIRA_PRIVACY_URL") ?? shippedPrivacyPage.Uri,
            WebAddress("OSVIRA_STORE_URL"),
            WebAddress("OSVIRA_FULL_EDITION_URL"),
            variable("OSVIRA_AD_UNIT") ?? "");

        Uri? WebAddress(string name)
        {
            if (variable(name) is not { Length: > 0 } text)
                return null;
            if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
                return address;
            log($"{name} is ignored: it must be an http or https address.");
            return null;
        }
    }
}
