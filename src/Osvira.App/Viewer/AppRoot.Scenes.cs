using Osvira.Engine;

namespace Osvira.App.Viewer;

// Views as scene files. Slots and presets are both read in two phases: first the systems, and once they are loaded, the rest.
public sealed partial class AppRoot
{
    /// <summary>The first phase: unloads the systems that the scene lacks, and queues those that it needs.</summary>
    internal void PrepareSystems(SceneFile? file)
    {
        CancelLoads();
        if (file?.ReadSystems() is not var (listed, gender))
            return;
        // The urogenital system is always loaded afresh, since the scene's gender may be the other one.
        foreach (var system in TickedSystems.Where(system => !listed.Contains(system) || system == BodySystem.Urogenital))
            Unload(system);
        if (!listed.Contains(BodySystem.Nervous))
            RemoveEye();
        mGender = gender ?? mGender;
        queue.AddRange(listed.Where(system => !IsTicked(system)).Select(system => system.Id));
        setLoadSystems();
    }

    /// <summary>The second phase: resets the view, then applies the camera, the shown parts and the faded parts.</summary>
    /// <param name="placeCamera">Reads the camera block's two vectors.</param>
    /// <exception cref="InvalidDataException">The file is damaged. What came before the damage stays applied.</exception>
    internal void ApplyScene(SceneFile file, Action<SceneFile> placeCamera)
    {
        CloseView(ViewGroup.Ear);
        ResetObject();
        file.Expect(SceneFile.CameraMarker);
        placeCamera(file);
        file.ReadLine();
        file.Expect(SceneFile.SystemsMarker);
        file.ReadToEndMarker();

        while (file.ReadLine() is { } heading)
        {
            if (heading == SceneFile.FadedMarker)
            {
                LoadTransObj(file);
                return;
            }
            LoadVisibleObj(file, mGORoot.Find(heading) ?? throw file.Damaged("the name of a system expected"));
        }
    }

    private static void LoadVisibleObj(SceneFile sr, SceneObject parentObj)
    {
        var shown = sr.ReadToEndMarker().ToHashSet();
        HideParts(parentObj, part => !shown.Contains(part.Name));
    }

    private static void SaveVisibleObj(SceneFileWriter wr, SceneObject parentObj) =>
        wr.WriteSection(parentObj.Name, parentObj.VisibleParts().Select(part => part.Name));

    private void LoadTransObj(SceneFile sr)
    {
        var faded = sr.ReadToEndMarker().ToHashSet();
        foreach (var part in mGORoot.VisibleParts().Where(part => faded.Contains(part.Name)))
        {
            ListAsFaded(part, part.Renderer!.Material);
            part.Renderer.Material = Transparency;
        }
    }

    private void SaveTransparentObj(SceneFileWriter wr)
    {
        if (TransObjArr.Count > 0)
            wr.WriteSection(SceneFile.FadedMarker, TransObjArr.Select(part => part.Name));
    }

    private string WriteScene()
    {
        var wr = new SceneFileWriter();
        mTransform.SaveTransform(wr);
        wr.WriteSystems(TickedSystems, mGender);
        foreach (var system in ShownSystems)
            SaveVisibleObj(wr, GroupOf(system));
        SaveTransparentObj(wr);
        return wr.ToString();
    }
}
