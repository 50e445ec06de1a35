using Osvira.App.Content;
using Osvira.Engine;
using static Osvira.App.Content.PartNames;
using static Osvira.App.Icons;

namespace Osvira.App.Viewer;

// The selected part's title, description and pronunciation.
public sealed partial class AppRoot
{
    private const float FontZoomStep = 1.2f;

    private const string NothingTitle = "Title", NothingDetail = "Please select an object first!";

    private string mdetail = NothingDetail;

    /// <summary>Kept apart from <see cref="mBoxTitle"/>, which every page writes to.</summary>
    private string detailTitle = NothingTitle;

    private void OpenInfo()
    {
        OpenWindow(InfoMode.Info);
        if (InEnglish)
            DisplayInfo();
    }

    /// <summary>
    /// Looks up the name in the name bar. The selection only decides in which table; with nothing selected, the part that
    /// the bar names does, as after a search. A quiz's bar names no part.
    /// </summary>
    private void DisplayInfo()
    {
        if ((mSelectedObjectArray.FirstOrDefault() ?? mSelectedObject ?? (QuizMode ? null : namedPart)) is not { } subject)
            Describe(detailTitle, NoInformation);
        else
            DescribeInEnglish(subject, mObjName);
    }

    /// <param name="subject">Decides in which table the name is looked up.</param>
    private void DescribeInEnglish(SceneObject subject, string name)
    {
        if (FindRow(subject, name) is (var table, int row))
            Describe(table.names[row], table.deltails[row]);
        else
            Describe(name.ToLowerInvariant(), NoInformation);
    }

    /// <summary>Fills the info page for the part, and returns its name in the current language.</summary>
    private string DescribePart(SceneObject part)
    {
        if (!InEnglish)
            return TranslateName(part);
        DescribeInEnglish(part, part.Name);
        return part.Name;
    }

    private string TranslateName(SceneObject part)
    {
        string[] texts = mTranslate.TranslateName(part, mLang);
        Describe(texts[0], texts[1]);
        return texts[0];
    }

    /// <summary>The info page as it is before anything is picked.</summary>
    private void DescribeNothing() => Describe(NothingTitle, NothingDetail);

    private void Describe(string title, string description) =>
        (detailTitle, mdetail, scrollPosition) = (title, description, default);

    private (PartTable Table, int? Row) FindRow(SceneObject subject, string name) =>
        subject.IsUnder(BodySystem.Skeletal.Group) ? (boneinfo, BoneRow(BoneName(subject, name)))
        : subject.IsUnder(BodySystem.Muscular.Group) ? (muscleinfo, muscleinfo.names.RowEqualTo(getRealString(name)))
        : (organinfo, OrganRow(name, inEar: subject.IsUnder(ViewGroup.Ear)));

    private int? BoneRow(string name) => boneinfo.names.RowEqualTo(getRealString(name)) ?? boneinfo.names.RowNamingPartIn(name);

    private int? OrganRow(string name, bool inEar)
    {
        // The vulva has a vestibule too, and its row comes first; the superficial metatarsal vein's first row says nothing.
        const string Vestibule = "vestibule", MetatarsalVein = "superficial metatarsal vein";
        string[] keys = organinfo.names;
        int? row = keys.RowEqualTo(name) ?? keys.RowEqualTo(Trimmed(name.ToLowerInvariant())) ?? keys.RowNamingPartIn(name);
        return row is { } first && (inEar && keys[first] == Vestibule || keys[first] == MetatarsalVein)
            ? Array.LastIndexOf(keys, keys[first])
            : row;
    }

    private void DrawInfoPage()
    {
        mBoxTitle = detailTitle;
        int side = HeaderHeight, width = WindowWidth - 19;
        if (Gui.Button(new(5, 5, side, side), mFontInIcon))
            SaveFontZoom(mFontZoom * FontZoomStep);
        if (Gui.Button(new(2 * side + 5, 5, side, side), mFontDeIcon))
            SaveFontZoom(mFontZoom / FontZoomStep);
        // A lost zoom is told above the text, which moves down to make room.
        int top = side + 5, notice = preferenceLostOn == mInfoMode ? side : 0;
        DrawPreferenceNotice(new(5, top, width, notice));

        // A window beside the model is short, and takes the size of the next smaller screen.
        var size = WindowBeside ? Screen.BySize(38, 32, 30, 30) : Screen.BySize(48, 38, 32, 30);
        var style = Styles.Paragraph((int)(mFontZoom * size));
        float height = Math.Max(Gui.MeasureHeight(mdetail, style, width), WindowHeight - 35);
        using (Scrolled(new(2, top + notice, WindowWidth, WindowHeight - top - notice), height))
            Gui.Label(new(0, 0, width, height), mdetail, style);
    }

    /// <summary>The clip of the selected bone, if it has a row.</summary>
    private string? CheckSoundName() =>
        BoneSelected() && BoneRow(BoneName(mSelectedObject!, mSelectedObject!.Name)) is { } row
            ? boneinfo.names[row].ToLowerInvariant()
            : null;

    private void PlaySound() =>
        Stage.Host.PlaySound(CheckSoundName() is { } clip ? $"Audio/Bones/{clip}" : "Audio/select object");
}
