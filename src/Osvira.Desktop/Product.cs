namespace Osvira.Desktop;

public static class Product
{
    public const string Name = "Osvira";

    /// <summary>The resource name of the picture that stands for the application.</summary>
    public const string Emblem = "Home/title";

    /// <summary>Models, pictures, sounds and texts, as the build lays them beside the executable.</summary>
    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");
}
