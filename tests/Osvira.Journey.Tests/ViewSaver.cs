using Osvira.App;
using Osvira.Headless;

namespace Osvira.Journey.Tests;

/// <summary>
/// This assembly run as a program: the application saving a view again and again, for a test to kill it while it does.
/// Each view has a name and a camera turned to match, so that the slot's name tells what its file must hold.
/// </summary>
public static class ViewSaver
{
    public const string Option = "--save-views";
    public const int Slot = 2;
    public const int Views = 4;

    public static string NameOf(int view) => $"view {view}";

    public static int Main(string[] args)
    {
        if (args is not [Option, var dataFolder, .. var assetFolders])
        {
            Console.Error.WriteLine($"Use: {Option} DATA-FOLDER ASSET-FOLDER...");
            return 2;
        }
        var user = new Player(AtlasScene.Create(new HeadlessHost(dataFolder, assetFolders), new()));
        var viewer = user.Stage.Get<AppRoot>();
        user.Press("Skeleton", "option", $"empty{Slot}");
        string name = $"empty{Slot}";
        for (int view = 1; view <= Views; view++)
        {
            viewer.mTransform.SetCameraRotation(0, view, 0);
            // The field comes before the list.
            user.Tap(name);
            user.Edit(new(EditKind.SelectAll), TextEdit.Insert(name = NameOf(view)));
            user.Press("Save");
        }
        return 0;
    }
}
