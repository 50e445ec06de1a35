using System.Diagnostics.CodeAnalysis;
using Osvira.Engine;

namespace Osvira.App.Viewer;

// Picking a part or a group, and lending it the highlight.
public sealed partial class AppRoot
{
    /// <summary>A tap that misses tries again a little to each side, which helps with thin vessels and nerves.</summary>
    private static readonly Vector2[] PickOffsets = [new(0, 0), new(-2, 0), new(2, 0), new(0, -2), new(0, 2)];

    private readonly Material TransSelectMat = stage.Resources.LoadMaterial("TransSelectMat");

    private SceneObject? mSelectedObject;

    /// <summary>What the selected part gets back when it stops being selected.</summary>
    private Material[] oldMats = [];

    private SceneObject[] mSelectedObjectArray = [];

    /// <summary>What each member of the group selection gets back in its first slot.</summary>
    private Material[] MatArray = [];

    /// <summary>Setting it selects a part, or deselects the part that is selected already.</summary>
    [DisallowNull]
    public SceneObject? SelectedObject
    {
        get => mSelectedObject;
        set
        {
            bool again = value == mSelectedObject;
            DeselectPart();
            mSelectedObject = value;
            Introduce(value);
            if (again)
            {
                mSelectedObject = null;
                return;
            }

            DeselectGroup();
            oldMats = value.Renderer!.Materials;
            if (Stage.Input.HeldKeys.HasFlag(Keys.RightControl))
                value.Active = false;
            else
                value.Renderer.FillSlots(HighlightFor(value));
        }
    }

    public static void MySetActiveRecursively(SceneObject rootObject, bool active)
    {
        foreach (var item in rootObject.Hierarchy())
            item.Active = active;
    }

    private void SelectObjectByTouchPos(Vector2 position)
    {
        if (Gui.IsOverRetainedUi(position))
            return;
        // What the camera has come too near to be drawn is not picked: the tap reaches what shows there instead.
        var hit = PickOffsets
            .Select(offset => Stage.Raycast(Stage.Camera.ScreenPointToDrawnRay(position + offset), Constants.cMaxRayCastDistance))
            .FirstOrDefault(part => part is not null);
        if (hit is { Parent.Parent: not null })
            SelectedObject = hit;
    }

    /// <summary>Orbits about the tapped part and, unless that would give a quiz away, names it.</summary>
    private void Introduce(SceneObject part)
    {
        mTransform.SetRotationCenter(part.Renderer!.Bounds.Center, Default_Center: false);
        if (!QuizMode)
            ShowNames(InEnglish ? part.Name : TranslateName(part), part);
        if (mShowBox && mInfoMode == InfoMode.Info && InEnglish)
            DisplayInfo();
    }

    private void SelectUpObjOne()
    {
        mShowName = false;
        SelectGroup(GroupedPart?.Parent);
    }

    private void SelectUpObjTwo()
    {
        mShowName = mShowUpName1 = false;
        SelectGroup(GroupedPart?.Parent?.Parent);
    }

    /// <summary>
    /// The part whose groups the bar's buttons stand for: the selected one, or else the one that the bar still names, after
    /// a second tap on it, a group of its own or a search.
    /// </summary>
    private SceneObject? GroupedPart => mSelectedObject ?? namedPart;

    private void SelectGroup(SceneObject? group)
    {
        if (group is null)
            return;
        DeselectPart();
        HighlightGroup(group.VisibleParts(), HighlightFor);
    }

    private void HighlightGroup(SceneObject[] members, Func<SceneObject, Material> highlight)
    {
        DeselectGroup();
        mSelectedObjectArray = members;
        MatArray = Array.ConvertAll(members, member => member.Renderer!.Material);
        foreach (var member in members)
            member.Renderer!.Material = highlight(member);
    }

    private Material HighlightFor(SceneObject part) => FadedIndexOf(part) >= 0 ? TransSelectMat : HighlightedMat;

    private bool BoneSelected() => mSelectedObject?.IsUnder(BodySystem.Skeletal.Group) == true;

    private void Deselect()
    {
        DeselectPart();
        DeselectGroup();
    }

    private void DeselectPart()
    {
        mSelectedObject?.Renderer!.Materials = oldMats;
        mSelectedObject = null;
    }

    private void DeselectGroup()
    {
        foreach (var (member, material) in mSelectedObjectArray.Zip(MatArray))
            member.Renderer!.Material = material;
        (mSelectedObjectArray, MatArray) = ([], []);
    }

    /// <summary>
    /// Lets go of the parts that an unload took away: destroyed, or put away with the muscles. A part put away gets its
    /// own materials back, which it shows when it returns.
    /// </summary>
    private void DropUnloadedFromSelection(Func<SceneObject, bool> unloaded)
    {
        if (mSelectedObject is { } part && unloaded(part))
        {
            if (part.IsDestroyed)
                mSelectedObject = null;
            else
                DeselectPart();
        }
        // What the bar and the info page say of a part that is gone would be about nothing in the body.
        if (namedPart is { } named && unloaded(named))
            ClearNames();
        foreach (var (member, material) in mSelectedObjectArray.Zip(MatArray).Where(pair => unloaded(pair.First)))
        {
            if (!member.IsDestroyed)
                member.Renderer!.Material = material;
        }
        MatArray = [.. MatArray.Where((_, i) => !unloaded(mSelectedObjectArray[i]))];
        mSelectedObjectArray = Array.FindAll(mSelectedObjectArray, member => !unloaded(member));
        // What a framing faded is given back at the next one; an unloaded part would keep its meshes alive till then.
        fadedForFraming.RemoveAll(part => part.IsDestroyed);
    }
}
