/*
 * Turns the argument array into an Options record and hands it to a callback, whose result becomes
 * the exit code. Run declares the options; the parsers of the size and the screen go through
 * Parse, which records an error when the text gives no value. Any parse error keeps the callback
 * from running and makes Run return UsageError instead.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Osvira.Desktop;

/// <summary>The command line.</summary>
/// <param name="Size">The window's; null to suit the display.</param>
/// <param name="Screen">A device's screen to imitate; null for one that follows the window.</param>
public sealed record Options(PixelSize? Size, Screen? Screen, string DataFolder)
{
    public const int UsageError = 2;

    private const int ShortestSide = 200;
    private const int LongestSide = 8192;
    private const int HighestDpi = 1000;

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    /// <summary>Calls <paramref name="run"/>, unless the arguments ask for help or are wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter errors, Func<Options, int> run)
    {
        string sides = $"sides from {ShortestSide} to {LongestSide}";
        Option<PixelSize?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window.",
            CustomParser = result => Parse(result, ParseSize, $"WxH with {sides}, such as 1280x900"),
        };
        Option<Screen?> screen = new("--screen")
        {
            HelpName = "WxH@DPI",
            Description = "Lay out for exactly this device screen, unscaled unless --size is given too.",
            CustomParser = result => Parse(result, ParseScreen, $"WxH@DPI with {sides}, such as 480x800@240"),
        };
        Option<DirectoryInfo> data = new("--data")
        {
            HelpName = "DIR",
            Description = $"Where preferences and saved views are kept. The default is {DefaultDataFolder}",
        };
        RootCommand command = new("A 3D atlas of the human body.") { size, screen, data };
        command.SetAction(parsed =>
            run(new(parsed.GetValue(size), parsed.GetValue(screen), parsed.GetValue(data)?.FullName ?? DefaultDataFolder)));

        var result = command.Parse(args);
        // Invoke runs the action set above, or the built-in one for help. With the default handler
        // off, what run throws reaches Run's caller, and a null timeout leaves termination signals
        // to the process.
        if (result.Errors is not [var first, ..])
            return result.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        errors.WriteLine($"{Product.Name}: {first.Message} See --help.");
        return UsageError;
    }

    /// <summary>
    /// A null return looks the same as an option that was left out, so the added error is what
    /// tells Run that the text was wrong.
    /// </summary>
    private static T? Parse<T>(ArgumentResult result, Func<string, T?> parse, string expected) where T : struct
    {
        string text = result.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
            result.AddError($"'{text}' is not {expected}.");
        return value;
    }

    /// <summary>
    /// "1280x900" gives 1280 and 900. "1280" and "1x2x3" fail the two-element pattern, and
    /// "100x900" fails because 100 is below ShortestSide and becomes null.
    /// </summary>
    private static PixelSize? ParseSize(string text) =>
        text.Split('x').Select(side => ParseNumber(side, ShortestSide, LongestSide)).ToArray() is [{ } width, { } height]
            ? new(width, height)
            : null;

    private static Screen? ParseScreen(string text) =>
        text.Split('@') is [var sides, var density] && ParseSize(sides) is { } size && ParseNumber(density, 1, HighestDpi) is { } dpi
            ? new(size.Width, size.Height, dpi)
            : null;

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and spaces fail, as does a number too large
    /// for an int. Both bounds are allowed.
    /// </summary>
    private static int? ParseNumber(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : null;
}
