using Osvira.Engine;

namespace Osvira.App.Viewer;

// Hide, fade, show and reset.
public sealed partial class AppRoot
{
    private readonly Material Transparency = stage.Resources.LoadMaterial("Transparency");

    /// <summary>The faded parts. Parts that share a name count as one.</summary>
    private readonly List<SceneObject> TransObjArr = [];

    /// <summary>Each faded part's own first material.</summary>
    private readonly List<Material> TransMatArr = [];

    /// <summary>
    /// The Reset button. A hit, a quiz or a saved view that waits for its systems would undo the reset once the load
    /// ends, so they are called off; the load goes on, and a save that waits for it is still made.
    /// </summary>
    private void ResetView()
    {
        (searchWaiting, quizWaiting, slotWaiting) = (null, null, null);
        ResetObject();
    }

    public void ResetObject()
    {
        Deselect();
        ClearNames();
        TransObjArr.Clear();
        TransMatArr.Clear();
        // Every part, not just the listed ones: a part that was faded after its namesake is in no list.
        foreach (var item in mGORoot.Hierarchy())
            item.Renderer?.RestoreMaterials();

        foreach (var system in ShownSystems)
            MySetActiveRecursively(GroupOf(system), true);
        foreach (var view in new[] { ViewGroup.Ear, ViewGroup.Eye }.Select(mGORoot.Child).Where(view => view.Active))
        {
            MySetActiveRecursively(view, true);
            GroupOf(BodySystem.Skeletal).Active = false;
        }
        // The eyes come back with the skull, whatever put them away: a search, or a view without the nervous system.
        if (GroupOf(BodySystem.Skeletal).Active)
            ShowEyes(true);
        mTransform.ResetAll();
        // Under a window the open space is too small to say how the whole body would look; beside one, it is the height
        // of the screen.
        if (!mShowBox || WindowBeside)
            FitInOpenArea();
    }

    private static void HideParts(SceneObject group, Func<SceneObject, bool> unwanted)
    {
        foreach (var part in group.VisibleParts().Where(unwanted))
            part.Active = false;
    }

    private void HideObject() => SetSelectionActive(false);

    private void FadeObject()
    {
        SetSelectionActive(true);
        if (AnswerJudged)
            return;
        SwapSelectionMaterials(TransSelectMat, (part, own) =>
        {
            if (FadedIndexOf(part) < 0)
                ListAsFaded(part, own);
            return Transparency;
        });
    }

    private void ShowObject()
    {
        SetSelectionActive(true);
        if (AnswerJudged)
            return;
        mSelectedObject?.Renderer!.Material = HighlightedMat;
        SwapSelectionMaterials(HighlightedMat, (part, _) => FadedIndexOf(part) is >= 0 and int index ? UnlistFaded(index) : null);
    }

    private void SetSelectionActive(bool active)
    {
        mSelectedObject?.Active = active;
        foreach (var member in mSelectedObjectArray)
            member.Active = active;
    }

    /// <summary>Changes what the selected parts show now, and what they get back when they stop being selected.</summary>
    /// <param name="swap">From a part and what it would get back, what it gets back instead; null leaves the part alone.</param>
    private void SwapSelectionMaterials(Material highlight, Func<SceneObject, Material, Material?> swap)
    {
        if (mSelectedObject is { } part && swap(part, oldMats[0]) is { } later)
        {
            part.Renderer!.FillSlots(highlight);
            Array.Fill(oldMats, later);
        }
        foreach (var (i, member) in mSelectedObjectArray.Index())
        {
            if (swap(member, MatArray[i]) is { } material)
                (member.Renderer!.Material, MatArray[i]) = (highlight, material);
        }
    }

    private int FadedIndexOf(SceneObject part) => TransObjArr.FindIndex(faded => faded.Name == part.Name);

    private void ListAsFaded(SceneObject part, Material own)
    {
        TransObjArr.Add(part);
        TransMatArr.Add(own);
    }

    private Material UnlistFaded(int index)
    {
        var own = TransMatArr[index];
        TransObjArr.RemoveAt(index);
        TransMatArr.RemoveAt(index);
        return own;
    }

    /// <summary>Forgets the faded parts that an unload has destroyed. The eyes outlive their system, and stay listed.</summary>
    private void ClearTransObj()
    {
        while (TransObjArr.FindIndex(part => part.IsDestroyed) is >= 0 and int index)
            UnlistFaded(index);
    }
}
