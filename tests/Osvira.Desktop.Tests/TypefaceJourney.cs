/*
 * Follows slot names through the headless app, from the index file and from the keyboard to the
 * screen and back to the file, with the window's typeface as judge of what can be drawn.
 */
using Osvira.App;
using Osvira.Headless;

namespace Osvira.Desktop.Tests;

/// <summary>The real body, with the typeface that the window draws in, and no window.</summary>
public sealed class TypefaceJourney : IDisposable
{
    private const string Emoji = "\U0001F600";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly Typeface typeface = new(Product.AssetFolder);

    [Fact]
    public void SlotNamesKeepOnlyWhatTheTypefaceCanDrawWhetherTypedOrRead()
    {
        Directory.CreateDirectory(DataFolder);
        // Written before the app starts, so that these names are read rather than typed.
        File.WriteAllLines(Path.Combine(DataFolder, "index.dat"), ["empty0", "Ohr \u2713", string.Concat(Enumerable.Repeat(Emoji, 30))]);
        var user = Start();
        user.Press("Skeleton", "option", "empty0");
        user.Tap("empty0");
        // Selecting all makes the first insertion replace "empty0"; the second holds nothing
        // drawable and must add nothing.
        user.Edit(new(EditKind.SelectAll), TextEdit.Insert($"\u2713 Crâne{Emoji} \u2713"), TextEdit.Insert(Emoji + "\u2713"));
        user.Press("Save");

        // Only the undrawable characters go, and the spaces beside them stay. The third name, all
        // emoji, has nothing left and becomes "empty2", after its index.
        Assert.Equal([" Crâne ", "Ohr ", "empty2"], File.ReadLines(Path.Combine(DataFolder, "index.dat")).Take(3));
        Assert.Contains(" Crâne ", user.Texts);
        Assert.Contains("Ohr ", user.Texts);
        Assert.All(user.Texts, text => Assert.True(typeface.CanDraw(text), $"\"{text}\" cannot be drawn."));
    }

    public void Dispose() => data.Delete(recursive: true);

    private string DataFolder => Path.Combine(data.FullName, "data");

    private Player Start() => new(AtlasScene.Create(
        new HeadlessHost(DataFolder, Product.AssetFolder), new()));
}
