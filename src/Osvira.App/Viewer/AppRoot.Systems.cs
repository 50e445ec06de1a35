using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

// Which systems are on, their groups in the scene, and the page that switches them.
public sealed partial class AppRoot
{
    /// <summary>A system is ticked from the start of its load.</summary>
    private readonly HashSet<BodySystem> ticked = [];

    public bool mMuscleSystemLoad => IsTicked(BodySystem.Muscular);
    public bool mCirSystemLoad => IsTicked(BodySystem.Circulatory);
    public bool mDigSystemLoad => IsTicked(BodySystem.Digestive);
    public bool mNevSystemLoad => IsTicked(BodySystem.Nervous);
    public bool mResSystemLoad => IsTicked(BodySystem.Respiratory);
    public bool mUroSystemLoad => IsTicked(BodySystem.Urogenital);

    /// <summary>True for male.</summary>
    public bool mGender { get; private set; } = true;

    private IEnumerable<BodySystem> TickedSystems => BodySystem.Loadable.Where(IsTicked);

    private IEnumerable<BodySystem> ShownSystems => BodySystem.All.Where(IsTicked);

    /// <summary>The skeleton always is.</summary>
    public bool IsTicked(BodySystem system) => system == BodySystem.Skeletal || ticked.Contains(system);

    public SceneObject GroupOf(BodySystem system) => mGORoot.Child(system.Group);

    /// <summary>Leaves the skeleton alone, with nothing loading or waiting.</summary>
    public void UnloadAllSystems()
    {
        CancelLoads();
        foreach (var system in TickedSystems)
            Unload(system);
    }

    /// <summary>Hides everything under "Nervous", the eyes included.</summary>
    public void RemoveEye()
    {
        var nervous = GroupOf(BodySystem.Nervous);
        MySetActiveRecursively(nervous, false);
        nervous.Active = true;
    }

    internal void ShowEyes(bool shown)
    {
        var nervous = GroupOf(BodySystem.Nervous);
        nervous.Active = true;
        MySetActiveRecursively(nervous.Child(ViewGroup.Eye), shown);
    }

    private void Unload(BodySystem system)
    {
        ticked.Remove(system);
        Dequeue(system);
        if (system == BodySystem.Muscular)
            UnLoadMuscleObjects();
        else
            UnLoadObjects(system);
    }

    /// <summary>The muscles are the heaviest system and the most often wanted, so they are hidden rather than destroyed.</summary>
    private void UnLoadMuscleObjects()
    {
        foreach (var group in GroupOf(BodySystem.Muscular).Children)
            group.Active = false;
        DropUnloadedFromSelection(part => part.IsUnder(BodySystem.Muscular.Group));
    }

    private void UnLoadObjects(BodySystem system)
    {
        foreach (var group in GroupOf(system).Children.Where(group => group.Name != ViewGroup.Eye).ToArray())
            group.Destroy();
        ClearTransObj();
        DropUnloadedFromSelection(part => part.IsDestroyed);
        Stage.Resources.ReleaseUnused();
    }

    private void ChangeGender(bool male)
    {
        if (male == mGender)
            return;
        mGender = male;
        if (mUroSystemLoad)
        {
            UnLoadObjects(BodySystem.Urogenital);
            StartLoad(BodySystem.Urogenital);
        }
    }

    private void DrawSystemsPage()
    {
        mBoxTitle = langinfo.systemnames[mLang];
        var (side, pitch, labelTop) = Screen.IsLarge ? (100, 110, 32) : (60, 70, 22);
        const int ListTop = 67;
        int top = ListTop, boxTop = 12;
        // Where four rows would not show whole above the banner, they start right under the title, closer together
        // and smaller if need be.
        if (PitchFrom(top + boxTop, pitch) < pitch)
        {
            (top, boxTop) = (PageTop, 0);
            int closer = Math.Max(PitchFrom(top, pitch), SmallestRowPitch), smaller = Math.Min(side, closer - 4);
            (labelTop, side, pitch) = (labelTop - 12 - (side - smaller) / 2, smaller, closer);
        }
        using var _ = Scrolled(new(2, top, WindowWidth, WindowHeight - top), 5 * pitch + side + boxTop);
        foreach (var (row, system) in BodySystem.Loadable.Index())
        {
            Gui.Label(new(side + 50, labelTop + row * pitch, 300, 45), system.Label(langinfo)[mLang], Styles.Line(30));
            if (!Gui.Button(new(50, row * pitch + boxTop, side, side), CheckBox(IsTicked(system))))
                continue;
            if (IsTicked(system))
                Unload(system);
            else
                StartLoad(system);
        }
    }
}
