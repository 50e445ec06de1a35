using Osvira.Engine;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

// The settings page: gender, and the save slots.
public sealed partial class AppRoot
{
    private const int numofSlots = 10;
    private const int SettingsButtonHeight = 50;
    private const int SettingsFirstRow = 74;

    /// <summary>Narrower than this, a notice beside the save and load buttons would be a column of single words.</summary>
    private const int LeastNoticeWidth = 150;

    private const int SmallestNoticeFont = 12;

    private readonly string saveDir = stage.Host.DataFolder;
    private readonly (string[] Names, FileReading Reading) slotIndex = SlotIndexFile.Read(stage.Host, numofSlots, LongestFieldText);
    private int? ViewSelectedID;
    private string FileNameText = "";

    /// <summary>What the settings page says of the last save or load that did not happen, until the next action on it.</summary>
    private string[]? slotNotice;

    /// <summary>The slot whose Load was pressed, to be applied as soon as the load queue is empty.</summary>
    private int? slotWaiting;

    /// <summary>The slot to save into as soon as the load queue is empty: saved sooner, a view would lack what is still to load.</summary>
    private int? saveWaiting;

    /// <summary>How many of the notices of damaged data files the user has put away.</summary>
    private int dataNoticesDismissed;

    private string[] saveNames => slotIndex.Names;

    /// <summary>The first notice of a damaged data file that the user has not dismissed, if any.</summary>
    public string? DataNotice => DataNotices().ElementAtOrDefault(dataNoticesDismissed)?[mLang];

    public void DismissDataNotice() => dataNoticesDismissed++;

    private string PathOfSlot(int? slot) => Path.Combine(saveDir, $"Slot{slot}");

    private IEnumerable<string[]> DataNotices()
    {
        if (Stage.Preferences.Reading != FileReading.Whole)
            yield return Stage.Preferences.Reading == FileReading.Damaged ? langinfo.settingsdamagednames : langinfo.settingsnotreadnames;
        if (slotIndex.Reading != FileReading.Whole)
            yield return slotIndex.Reading == FileReading.Damaged ? langinfo.slotsdamagednames : langinfo.slotsnotreadnames;
    }

    private void SaveData()
    {
        if (ViewSelectedID is not { } slot)
            slotNotice = langinfo.noslotnames;
        else if (IsLoadRunning || Loading)
            saveWaiting = slot;
        else
            SaveData(slot);
    }

    private void SaveData(int slot)
    {
        string indexPath = SlotIndexFile.PathIn(saveDir);
        // The names that it holds would be lost under the defaults that stand in for them.
        if (slotIndex.Reading == FileReading.Unreadable)
        {
            Stage.Host.Log($"Cannot save {PathOfSlot(slot)}, since {indexPath} could not be read and is left as it is.");
            slotNotice = langinfo.namesnotreadnames;
            return;
        }
        string[] names = [.. saveNames];
        if (names[slot] == SlotIndexFile.DefaultName(slot))
            names[slot] = SlotIndexFile.SavedName(slot);
        try
        {
            DataFile.Replace((PathOfSlot(slot), WriteScene()), (indexPath, DataFile.JoinLines(names)));
            saveNames[slot] = names[slot];
            if (slot == ViewSelectedID)
                FileNameText = names[slot];
        }
        catch (IOException fault)
        {
            Stage.Host.Log(fault.Message);
            slotNotice = langinfo.notsavednames;
        }
    }

    private void CheckLoadSystems()
    {
        if (ViewSelectedID is not { } slot)
        {
            slotNotice = langinfo.noslotnames;
            return;
        }
        if (OpenSlot(slot)?.ReadSystems() is not { } systems)
        {
            // Only what a view had queued is called off: a load that the user started goes on.
            if (slotWaiting is not null)
                CancelLoads();
            return;
        }
        // The view takes the place of the quiz's region, whose questions could then not be answered.
        if (QuizMode)
            LeaveQuiz();
        PrepareSystems(systems);
        slotWaiting = slot;
    }

    private void LoadData(int slot)
    {
        if (OpenSlot(slot) is { } file)
            ApplyScene(file, mTransform.LoadTransform);
    }

    /// <summary>
    /// A slot's view, read through once to find any damage: a view that is not whole is not applied at all.
    /// Null, and the settings page says why, if the slot was never saved or cannot be read.
    /// </summary>
    private SceneFile? OpenSlot(int slot)
    {
        string path = PathOfSlot(slot);
        string?[]? lines;
        try
        {
            lines = DataFile.ReadLines(path);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            Stage.Host.Log($"Cannot read {path}: {fault.Message}");
            slotNotice = langinfo.notreadnames;
            return null;
        }
        if (lines is null)
        {
            slotNotice = langinfo.nothingsavednames;
            return null;
        }
        var file = SceneFile.FromLines(path, lines);
        try
        {
            file.ExpectView(heading => mGORoot.Find(heading) is not null);
            return file;
        }
        catch (InvalidDataException damage)
        {
            Stage.Host.Log(damage.Message);
            slotNotice = langinfo.notreadnames;
            return null;
        }
    }

    private void DrawSettingsPage()
    {
        mBoxTitle = langinfo.settingnames[mLang];
        var (side, extra) = Screen.IsLarge ? (100, 50) : (60, 0);
        int slotsTop = 3 * extra + 194, privacyTop = 6 * extra + side + 354;
        if (privacyTop + SettingsButtonHeight <= BannerTop)
        {
            DrawSettingsControls(shift: 0);
            using (Scrolled(new(2, slotsTop, 270, WindowHeight - 194), numofSlots * side + 200))
                DrawSlotList(new(10, 0), side);
            return;
        }

        // Where its controls would run under the banner, the page scrolls with its slots listed in full.
        float bottom = Math.Max(privacyTop + SettingsButtonHeight, slotsTop + numofSlots * (side + 5));
        using (ScrolledPage(SettingsFirstRow, bottom))
        {
            DrawSettingsControls(SettingsFirstRow);
            DrawSlotList(new(12, slotsTop - SettingsFirstRow), side);
        }
    }

    /// <param name="shift">How far up the page is moved.</param>
    private void DrawSettingsControls(int shift)
    {
        var (font, headingFont, side, extra) = Screen.IsLarge ? (40, 30, 100, 50) : (30, 25, 60, 0);
        GuiStyle label = Styles.Line(font), heading = Styles.Line(headingFont, Color.Green), button = Styles.Button(25);

        Gui.Label(At(50, SettingsFirstRow, 200, extra + 30), langinfo.gendergnames[mLang], heading);
        Gui.Label(At(extra + 110, extra + 114, extra + 140, 45), langinfo.malenames[mLang], label);
        if (Acted(Gui.Button(At(50, extra + 104, side, side), CheckBox(mGender))))
            ChangeGender(male: true);
        Gui.Label(At(3 * extra + 310, extra + 114, 300, 45), langinfo.femalenames[mLang], label);
        if (Acted(Gui.Button(At(2 * extra + 250, extra + 104, side, side), CheckBox(!mGender))))
            ChangeGender(male: false);

        // A window too narrow for the notice beside the buttons, as beside the model on a short screen, shows it in
        // place of their heading.
        var saveAndLoad = RightColumn(3 * extra + 194, extra + 110);
        var headingRow = At(50, 2 * extra + 159, WindowWidth - 60, extra + 35);
        bool noticeAbove = slotNotice is not null && NoticeBeside(saveAndLoad).Width < LeastNoticeWidth;
        if (noticeAbove)
            Gui.Label(headingRow, slotNotice![mLang], FittingNotice(slotNotice[mLang], headingRow, headingFont));
        else
            Gui.Label(At(50, 2 * extra + 159, 400, extra + 35), langinfo.loadsavenames[mLang], heading);
        if (Acted(Gui.Button(RightColumn(3 * extra + 194, SettingsButtonHeight), langinfo.savenames[mLang], button)))
            SaveData();
        if (Acted(Gui.Button(RightColumn(4 * extra + 254, SettingsButtonHeight), langinfo.loadnames[mLang], button)))
            CheckLoadSystems();
        // The label keeps to the room above its field, which is no taller on large screens.
        int labelTop = 5 * extra + 304, fieldTop = 5 * extra + 354;
        Gui.Label(RightColumn(labelTop, fieldTop - labelTop), "Filename", label);
        var field = RightColumn(fieldTop, side);
        string typed = Gui.TextField(field, FileNameText, LongestFieldText, Styles.Field(25));
        Acted(typed != FileNameText);
        FileNameText = typed;
        if (ViewSelectedID is { } selected)
            saveNames[selected] = FileNameText;
        if (Acted(Gui.Button(RightColumn(6 * extra + side + 354, SettingsButtonHeight), "Privacy Policy", button)))
            Stage.Host.OpenPage(settings.PrivacyPage, "the privacy policy");

        if (slotNotice is { } notice && !noticeAbove)
            Gui.Label(NoticeBeside(saveAndLoad), notice[mLang], Styles.Notice(font));

        Rect RightColumn(int y, int height) => At(290, y, 4 * extra + 180, height);

        Rect At(int x, int y, int width, int height) => new(x, y - shift, width, height);
    }

    /// <summary>The notice style at the largest size, down to a least one, at which the text fits the room.</summary>
    private GuiStyle FittingNotice(string text, Rect room, int largest)
    {
        int size = largest;
        while (size > SmallestNoticeFont && Gui.MeasureHeight(text, Styles.Notice(size), room.Width) > room.Height)
            size--;
        return Styles.Notice(size);
    }

    /// <summary>Any action on the settings page puts out what it said of the last save or load.</summary>
    private bool Acted(bool acted)
    {
        if (acted)
            slotNotice = null;
        return acted;
    }

    private void DrawSlotList(Vector2 first, int rowHeight)
    {
        foreach (var (slot, name) in saveNames.Index())
        {
            var row = new Rect(first.X, first.Y + slot * (rowHeight + 5), 230, rowHeight);
            if (Acted(Gui.Choice(row, name, Styles.Button(25), slot == ViewSelectedID)))
                (ViewSelectedID, FileNameText) = (slot, name);
        }
    }
}
