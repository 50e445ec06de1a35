using Osvira.Engine;

namespace Osvira.App.Viewer;

// Views as scene files. Slots and presets are both read in two phases: first the systems, and once they are loaded, the rest.
public sealed partial class AppRoot
{
    /// <summary>The bones around the eyes.</summary>
    private const string SkullGroup = "skull";

    /// <summary>The first phase: unloads the systems that the scene lacks, and queues those that it needs.</summary>
    internal void PrepareSystems(SceneFile? file) => PrepareSystems(file?.ReadSystems());

    private void PrepareSystems(SceneSystems? systems)
    {
        CancelLoads();
        if (systems is not var (listed, gender))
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
    /// <remarks>
    /// Unless the nervous system decides them, the eyes show if the skull does: a view lists them only with that system,
    /// though a saved one showed them, and the presets were made without them. Without it, a view lists them only where
    /// they showed otherwise.
    /// </remarks>
    /// <exception cref="InvalidDataException">The file is damaged. What came before the damage stays applied.</exception>
    internal void ApplyScene(SceneFile file, Action<SceneFile> placeCamera)
    {
        CloseView(ViewGroup.Ear);
        ResetObject();
        file.Expect(SceneFile.CameraMarker);
        placeCamera(file);
        file.ReadLine();
        file.Expect(SceneFile.SystemsMarker);
        var standIns = StandInsFor(SceneFile.GenderIn(file.ReadToEndMarker()));

        string? heading;
        bool eyesListed = false;
        while ((heading = file.ReadLine()) is not (null or SceneFile.FadedMarker))
        {
            if (heading == ViewGroup.Ear)
            {
                OpenEarView();
                // A nervous system loaded beside the ear shows what its own section, read before, left shown.
                GroupOf(BodySystem.Nervous).Active = IsTicked(BodySystem.Nervous);
            }
            // Without their system, the section of the nervous system lists the eyes that show.
            if (heading == BodySystem.Nervous.Group && !IsTicked(BodySystem.Nervous))
            {
                ShowEyes(true);
                eyesListed = true;
            }
            LoadVisibleObj(file, mGORoot.Find(heading) ?? throw file.Damaged("the name of a system expected"), standIns);
        }
        if (!IsTicked(BodySystem.Nervous) && !mGORoot.Child(ViewGroup.Ear).Active && !eyesListed)
            ShowEyes(SkullShown);
        if (heading == SceneFile.FadedMarker)
            LoadTransObj(file);
    }

    private bool SkullShown =>
        GroupOf(BodySystem.Skeletal).Hierarchy().Any(group => group.Name == SkullGroup && group.VisibleParts().Length > 0);

    /// <summary>
    /// Whether, without their system, the eyes show just when the skull does, as a view that does not list them shows
    /// them. A view lists them where the user hid one, or a hit showed a bone of the skull alone.
    /// </summary>
    private bool EyesFollowSkull
    {
        get
        {
            int eyes = GroupOf(BodySystem.Nervous).VisibleParts().Length;
            return SkullShown ? eyes == GroupOf(BodySystem.Nervous).Hierarchy().Count(part => part.Renderer is not null) : eyes == 0;
        }
    }

    /// <summary>The ear alone, in place of the body.</summary>
    public void OpenEarView()
    {
        foreach (string group in (string[])[BodySystem.Skeletal.Group, ViewGroup.Eye, BodySystem.Nervous.Group])
            mGORoot.Child(group).Active = false;
        mGORoot.Child(ViewGroup.Ear).Active = true;
    }

    /// <summary>The parts of one gender alone, in a body of that gender, and those of the other gender alone, in a view of it.</summary>
    private sealed record StandIns(HashSet<string> Own, HashSet<string> Missing);

    /// <summary>Null unless the gender was changed while the view loaded.</summary>
    private StandIns? StandInsFor(bool? viewGender)
    {
        if (viewGender is not { } gender || gender == mGender)
            return null;
        string[] body = BodySystem.Urogenital.Catalogue(searchinfo, mGender);
        string[] view = BodySystem.Urogenital.Catalogue(searchinfo, gender);
        return new([.. body.Except(view)], [.. view.Except(body)]);
    }

    /// <summary>
    /// Shows the listed parts of a group. A saved view lists each part that it showed, so a name that stands fewer times
    /// than parts bear it stands for those among which it is listed: the toe bone that bears a finger bone's name, say.
    /// A body of the other gender than the view's shows its own genitals if the view showed any of the others.
    /// </summary>
    private static void LoadVisibleObj(SceneFile sr, SceneObject parentObj, StandIns? standIns)
    {
        var listed = sr.ReadToEndMarker();
        bool ownShown = standIns is { Missing: var missing } && listed.Any(missing.Contains);
        var parts = parentObj.VisibleParts();
        var bearers = parts.CountBy(part => part.Name).ToDictionary();
        var times = listed.CountBy(name => name).ToDictionary();
        var shown = listed.Index()
            .Where(entry => bearers.GetValueOrDefault(entry.Item) > times[entry.Item])
            .SelectMany(entry => NearestNamesakes(parts, entry.Item, listed, entry.Index))
            .ToHashSet();
        HideParts(parentObj, part => standIns?.Own.Contains(part.Name) == true
            ? !ownShown
            : times.GetValueOrDefault(part.Name) < bearers[part.Name] && !shown.Contains(part));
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
        if (!IsTicked(BodySystem.Nervous) && !mGORoot.Child(ViewGroup.Ear).Active && !EyesFollowSkull)
            SaveVisibleObj(wr, GroupOf(BodySystem.Nervous));
        // The ear view is a section of its own, which older readers take as a group like any other.
        if (mGORoot.Child(ViewGroup.Ear) is { Active: true } ear)
            SaveVisibleObj(wr, ear);
        SaveTransparentObj(wr);
        return wr.ToString();
    }
}
