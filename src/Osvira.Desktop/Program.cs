/*
 * Runs the desktop host until it ends, or reports a PlatformException and returns exit code 1.
 */
using Osvira.Desktop;

return Options.Run(args, Console.Error, options =>
{
    try
    {
        using var host = new DesktopHost(options);
        host.Run();
        return 0;
    }
    catch (PlatformException problem)
    {
        Console.Error.WriteLine($"{Product.Name}: {problem.Message}");
        return 1;
    }
});
