/*
 * Checks how the desktop program reads its command line and its environment. Options.Run parses
 * the arguments and calls the given function only if they are valid; EnvironmentSettings.Read
 * takes a lookup function and a log, so the tests need no real environment variables.
 */
namespace Osvira.Desktop.Tests;

public class ConfigurationTests
{
    [Fact]
    public void OptionsReachTheApplicationAndItsExitCodeComesBack()
    {
        Options? given = null;

        int code = Options.Run(["--size", "800x600", "--screen", "480x800@240", "--data", "here"], TextWriter.Null, options =>
        {
            given = options;
            return 7;
        });

        Assert.Equal(7, code);
        // The relative data folder must arrive as a full path.
        Assert.Equal(new(new(800, 600), new(480, 800, 240), Path.GetFullPath("here")), given);
    }

    /// <summary>
    /// Covers a missing part, a zero, a number too large for an int, a missing value and an unknown
    /// name.
    /// </summary>
    [Theory]
    [InlineData("--size 800")]
    [InlineData("--size 0x600")]
    [InlineData("--size 99999999999x600")]
    [InlineData("--size")]
    [InlineData("--screen 480x800")]
    [InlineData("--screen 480x800@0")]
    [InlineData("--colour blue")]
    public void ABadOptionGetsOneLineAndStartsNothing(string commandLine)
    {
        using var errors = new StringWriter();

        int code = Options.Run(commandLine.Split(' '), errors, _ => 0);

        Assert.Equal(Options.UsageError, code);
        // The dot doesn't match a line feed, so the pattern allows exactly one line.
        Assert.Matches(@"\AOsvira: .+\n\z", errors.ToString());
    }

    /// <summary>
    /// An address needs an http or https scheme, in either case of letters. A refused one becomes
    /// null and costs one log line.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    public void OnlyWebAddressesAreTaken(string address, bool taken)
    {
        List<string> log = [];

        var settings = EnvironmentSettings.Read(name => name == "OSVIRA_STORE_URL" ? address : null, log.Add);

        Assert.Equal(taken ? new Uri(address) : null, settings.StorePage);
        Assert.Equal(taken ? 0 : 1, log.Count);
        // A variable that isn't set gives null without a log line, but the privacy page falls back
        // to a file on the disk.
        Assert.Null(settings.FullEditionPage);
        Assert.True(File.Exists(settings.PrivacyPage?.LocalPath));
    }
}
