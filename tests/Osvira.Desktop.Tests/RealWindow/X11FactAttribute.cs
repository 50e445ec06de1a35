namespace Osvira.Desktop.Tests;

/// <summary>A test that needs Xvfb, and so runs on Linux only.</summary>
public sealed class X11FactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
