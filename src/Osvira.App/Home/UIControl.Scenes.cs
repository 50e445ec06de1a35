/*
 * Puts the view behind a home tile into the viewer. A preset is read twice: CheckLoadSystems has
 * the viewer prepare the systems, and LoadData applies the scene and camera once no system IDs are
 * left to load. Both go through TryPreset, which turns a file fault into false.
 */
using Osvira.App.Viewer;
using Osvira.Engine;

namespace Osvira.App.Home;

// The views that the tiles open.
public sealed partial class UIControl
{
    private void SetSkeletonSystems()
    {
        approot.UnloadAllSystems();
        approot.ResetObject();
        // A view without the nervous system may have put them away.
        approot.ShowEyes(true);
    }

    private void SetEarSystem()
    {
        SetSkeletonSystems();
        approot.OpenEarView();
        approot.FitOnNextFrame();
    }

    private bool CheckLoadSystems(string filename) => TryPreset(filename, file =>
    {
        approot.PrepareSystems(file);
        if (approot.LoadSystemIDs.Count > 0)
            approot.RemoveEye();
    });

    private void LoadData(string filename, int sceneID)
    {
        Stage.Host.Log(filename);
        bool applied = TryPreset(filename, file => approot.ApplyScene(file, camera =>
        {
            // The reader is consumed in order, three numbers for the rotation and then three for
            // the position, so these two calls cannot change places.
            approot.mTransform.SetCameraRotation(camera.ReadNumber(), camera.ReadNumber(), camera.ReadNumber());
            approot.mTransform.SetCameraPosition(camera.ReadNumber(), camera.ReadNumber(), camera.ReadNumber(), sceneID);
        }));
        if (applied)
            approot.FitInOpenArea();
    }

    /// <summary>
    /// Other exceptions pass through, and whatever the phase did before a fault stays done.
    /// </summary>
    private bool TryPreset(string filename, Action<SceneFile> phase)
    {
        try
        {
            phase(SceneFile.FromText(filename, Stage.Resources.LoadText(filename)));
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Stage.Host.Log($"Cannot show the preset {filename}: {fault.Message}");
            return false;
        }
    }
}
