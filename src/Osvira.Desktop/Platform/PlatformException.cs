namespace Osvira.Desktop;

/// <summary>This machine cannot run the application. The message is for the user.</summary>
public sealed class PlatformException(string message) : Exception(message);
