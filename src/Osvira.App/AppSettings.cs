namespace Osvira.App;

/// <summary>What differs from one installation to another. An address that is not set opens nothing, and the log says so.</summary>
public sealed record AppSettings(Uri? PrivacyPage = null, Uri? StorePage = null, Uri? FullEditionPage = null, string AdUnit = "");
