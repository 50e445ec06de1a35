using Osvira.Engine;

namespace Osvira.App.Viewer;

// The progressive load. Every system that is wanted but not yet whole stands in one queue, and the head of the queue
// is the one loading. So however a load is interrupted, it is either taken up again or undone.
public sealed partial class AppRoot
{
    private const int PassesPerGroup = 10;

    private static readonly Color texBack = Color.Grey;
    private static readonly Color texFront = Color.Green;
    private static readonly GuiStyle ProgressTrack = GuiStyle.Box with { Role = SkinRole.ProgressTrack, Background = texBack };
    private static readonly GuiStyle ProgressFill = GuiStyle.Box with { Role = SkinRole.ProgressFill, Background = texFront };

    private readonly List<int> queue = [];

    public IReadOnlyList<int> LoadSystemIDs => queue;

    /// <summary>The id of the system that is loading, or -1.</summary>
    public int whichSystem => queue is [var head, ..] ? head : -1;

    /// <summary>The passes that the running load has taken, or -1.</summary>
    public int mLoadIndex { get; private set; } = -1;

    /// <summary>The number of groups in the running load.</summary>
    public int mMaxIndex { get; private set; } = -1;

    /// <summary>The home screen waits for the load, and the window has no close button. Clearing it calls a preset off.</summary>
    public bool Loading { get; set; }

    private bool IsLoadRunning => mLoadIndex >= 0;

    /// <summary>Starts at once. A load that was running goes on afterwards.</summary>
    public void StartLoad(BodySystem system)
    {
        queue.Remove(system.Id);
        queue.Insert(0, system.Id);
        setLoadSystems();
    }

    /// <summary>Starts the load of the queue's head, if there is one.</summary>
    private void setLoadSystems()
    {
        mLoadIndex = -1;
        if (queue.Count == 0)
            return;
        var system = BodySystem.WithId(whichSystem);
        ticked.Add(system);
        GroupOf(system).Active = true;
        (mLoadIndex, mMaxIndex) = (0, system.Models(mGender).Length);
    }

    private void Dequeue(BodySystem system)
    {
        bool wasLoading = system.Id == whichSystem;
        queue.Remove(system.Id);
        if (wasLoading)
            setLoadSystems();
    }

    /// <summary>Undoes the loads that have not ended, and forgets the scene that waited for them.</summary>
    private void CancelLoads()
    {
        BodySystem[] unfinished = [.. queue.Select(BodySystem.WithId)];
        queue.Clear();
        mLoadIndex = -1;
        Array.ForEach(unfinished, Unload);
        DropWaitingScene();
    }

    private void DropWaitingScene()
    {
        // The view that a save waited for will not be whole, and the view now is another one: the save is not made.
        if (saveWaiting is { } slot)
        {
            Stage.Host.Log($"Cannot save {PathOfSlot(slot)}, since the load that it waited for was called off.");
            slotNotice = langinfo.notsavednames;
        }
        Loading = false;
        (saveWaiting, searchWaiting, slotWaiting, quizWaiting) = (null, null, null, null);
    }

    /// <summary>Runs on every pass, whatever the window shows: a load that stood still would keep the back key dead.</summary>
    private void AdvanceLoad()
    {
        if (IsLoadRunning)
        {
            Stage.RequestStep();
            TakeLoadStep(BodySystem.WithId(whichSystem));
        }
        if (slotWaiting is { } waiting && !IsLoadRunning)
        {
            slotWaiting = null;
            LoadData(waiting);
        }
        // A tile's view is laid out by the home screen once its systems are loaded, which clears Loading.
        if (saveWaiting is { } slot && !IsLoadRunning && !Loading)
        {
            saveWaiting = null;
            SaveData(slot);
        }
    }

    private void TakeLoadStep(BodySystem system)
    {
        var (index, remainder) = Math.DivRem(mLoadIndex++, PassesPerGroup);
        if (index == mMaxIndex)
            EndLoad(system);
        else if (remainder == 0 && system == BodySystem.Muscular)
            LoadMuscleObjects(system.Models(mGender)[index]);
        else if (remainder == 0)
            LoadObjects(system, system.Models(mGender)[index]);
    }

    private void LoadMuscleObjects(ModelGroup model)
    {
        LoadObjects(BodySystem.Muscular, model);
        EnableMuscleObject(model);
    }

    private void EnableMuscleObject(ModelGroup model)
    {
        if (GroupOf(BodySystem.Muscular).Find(model.Name) is { } group)
            MySetActiveRecursively(group, true);
    }

    /// <summary>Adds a group unless it is there already. One whose file cannot be read is left out.</summary>
    private void LoadObjects(BodySystem system, ModelGroup model)
    {
        if (system == BodySystem.Nervous)
            ShowEyes(true);
        if (GroupOf(system).Find(model.Name) is not null || Stage.Resources.Instantiate(model.File) is not { } group)
            return;
        group.Name = model.Name;
        group.Rotation = originalRotation;
        group.SetParent(GroupOf(system));
    }

    private void EndLoad(BodySystem system)
    {
        Dequeue(system);
        if (IsLoadRunning || slotWaiting is not null)
            return;
        // A hit is shown, and a quiz starts, at the end of the load that its "go to" or START began, and of no other.
        var (searchAsked, quizAsked) = (searchWaiting, quizWaiting);
        (searchWaiting, quizWaiting) = (null, null);
        if (!mShowBox)
            return;
        if (mInfoMode == InfoMode.Search && searchAsked is { } hit)
            CompleteSearch(hit);
        else if (mInfoMode == InfoMode.QuizChoice && quizAsked is { } asked)
            CompleteQuizChoice(asked);
    }

    private void DrawProgressBar(int top)
    {
        var bar = new Rect(50, top, WindowWidth - 100, 30);
        Gui.Box(bar, "", ProgressTrack);
        Gui.Box(bar with { Width = bar.Width * mLoadIndex / (PassesPerGroup * mMaxIndex) }, "", ProgressFill);
    }
}
