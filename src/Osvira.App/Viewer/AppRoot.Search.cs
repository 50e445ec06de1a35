using Osvira.App.Content;
using Osvira.Engine;

namespace Osvira.App.Viewer;

// Finding a part by name, and isolating it.
public sealed partial class AppRoot
{
    private const int ShortestSearch = 3;
    private const int SearchRowGap = 10;

    private readonly List<string> searchResults = [];
    private readonly List<BodySystem> searchType = [];

    /// <summary>Where each hit stands in its system's catalogue, which tells apart the rows of parts that share a name.</summary>
    private readonly List<int> searchRows = [];
    private string searchText = "pso";

    /// <summary>
    /// The hit whose "go to" was pressed, waiting for its system to load. It is kept as it was pressed, since the rows
    /// follow what is typed meanwhile.
    /// </summary>
    private (string Name, BodySystem System, int Row)? searchWaiting;

    private void OpenSearch()
    {
        OpenWindow(InfoMode.Search);
        Gui.FocusNextField();
    }

    private void SearchFunc(string word)
    {
        searchResults.Clear();
        searchType.Clear();
        searchRows.Clear();
        // The catalogue has a few names with a double blank, which no one would type.
        word = RowLookup.OneBlank(word);
        foreach (var system in BodySystem.All)
        {
            foreach (var (row, name) in system.Catalogue(searchinfo, mGender).Index())
            {
                if (!RowLookup.OneBlank(name).Contains(word, StringComparison.OrdinalIgnoreCase))
                    continue;
                searchResults.Add(name);
                searchType.Add(system);
                searchRows.Add(row);
            }
        }
    }

    /// <summary>What large screens add to each row of hits, and the size of their texts.</summary>
    private (int Extra, int Font) SearchSizes => Screen.BySize((50, 45), (20, 35), (0, 25), (0, 25));

    private void DrawSearchPage()
    {
        mBoxTitle = "Search";
        var (fieldFont, fieldHeight) = Screen.BySize((45, 60), (45, 60), (35, 50), (30, 40));
        int extra = SearchSizes.Extra, pitch = extra + 55, fieldTop = 77, gap = SearchRowGap;
        var field = new Rect(10, fieldTop, Math.Min(500, WindowWidth - 20), fieldHeight);
        float top = Math.Max(extra + 117, field.Bottom);
        if (PitchFrom(top + SearchRowGap, pitch) < pitch)
        {
            // Where four hits would not show under the field, the field takes the title's place, and the hits close up.
            mBoxTitle = "";
            field = new(10, 5, Math.Min(500, WindowWidth - CloseWidth - 20), Math.Min(fieldHeight, HeaderHeight));
            (top, gap) = (PageTop, 0);
            pitch = Math.Max(PitchFrom(PageTop, pitch), SmallestRowPitch);
        }
        if (top + gap + pitch - 5 <= BannerTop)
        {
            searchText = Gui.TextField(field, searchText, LongestFieldText, Styles.Field(fieldFont));
            if (searchText.Length < ShortestSearch)
                return;
            SearchFunc(searchText);
            using (Scrolled(new(2, top, WindowWidth, WindowHeight - top), searchResults.Count * pitch + 55))
                DrawSearchResults(gap, pitch);
            return;
        }

        // Where not even one hit would show above the banner, the field scrolls away with the hits. The hits of the
        // last pass measure the page, as those of this one are known only once the field has taken what was typed.
        int listed = searchText.Length < ShortestSearch ? 0 : searchResults.Count;
        using (ScrolledPage(fieldTop, top + listed * pitch + 55))
        {
            searchText = Gui.TextField(field with { Y = 0 }, searchText, LongestFieldText, Styles.Field(fieldFont));
            if (searchText.Length < ShortestSearch)
                return;
            SearchFunc(searchText);
            DrawSearchResults(top - fieldTop + SearchRowGap, pitch);
        }
    }

    /// <param name="first">The top of the first row.</param>
    /// <param name="pitch">From one row's top to the next one's, 5 more than a row's height.</param>
    private void DrawSearchResults(float first, int pitch)
    {
        var (extra, font) = SearchSizes;
        int height = pitch - 5, tagWidth = 2 * font;
        if (searchResults.Count == 0)
            Gui.Label(new(5, first, Screen.Width - 25, height), langinfo.nothingfoundnames[mLang], Styles.Line(font));
        for (int row = 0; row < searchResults.Count; row++)
        {
            float y = first + row * pitch;
            int nameX = extra + 100 + tagWidth;
            Gui.Label(new(extra + 100, y, tagWidth, height), searchType[row].Tag, Styles.Line(font, Color.Green));
            Gui.Label(new(nameX, y, WindowWidth - 20 - nameX, height), searchResults[row], Styles.Line(font));
            if (Gui.Button(new(5, y, extra + 90, height), "go to", Styles.Button(font)))
                SelectByName(searchResults[row], searchType[row], searchRows[row]);
        }
    }

    private void SelectByName(string name, BodySystem category, int row)
    {
        // The hit takes the place of the quiz's region, whose questions could then not be answered.
        if (QuizMode)
            LeaveQuiz();
        DropWaitingScene();
        if (category == BodySystem.Skeletal)
            CancelLoads();
        // A system that is ticked may still be loading, as it is when the same "go to" is pressed twice: the hit then
        // waits for the rest, which would otherwise show whole around it.
        if (IsTicked(category) && !queue.Contains(category.Id))
            SetSearchObject(name, category, row);
        else
        {
            if (whichSystem != category.Id)
                StartLoad(category);
            searchWaiting = (name, category, row);
        }
    }

    /// <summary>A load has ended on this page: the hit that waited for it is shown.</summary>
    private void CompleteSearch((string Name, BodySystem System, int Row) hit)
    {
        if (IsTicked(hit.System))
            SetSearchObject(hit.Name, hit.System, hit.Row);
    }

    /// <param name="row">The hit's place in the catalogue of its system.</param>
    private void SetSearchObject(string name, BodySystem category, int row)
    {
        Deselect();
        RestoreFramingFades();
        CloseView(ViewGroup.Ear);
        SearchResetSystem();
        SceneObject skeleton = GroupOf(BodySystem.Skeletal), group = GroupOf(category);
        MySetActiveRecursively(skeleton, true);
        MySetActiveRecursively(group, true);
        foreach (var cover in BonesInFrontOf(category, skeleton))
            cover?.Active = false;
        // Beside a bone, which shows alone, the eyes would float where the skull was. Beside any other hit the skull shows,
        // and the eyes with it, even with their system off or put away by an earlier view.
        if (category == BodySystem.Skeletal)
            GroupOf(BodySystem.Nervous).Active = false;
        else
            ShowEyes(true);

        var found = PartOfRow(group, name, category.Catalogue(searchinfo, mGender), row);
        HideParts(group, part => part != found);
        if (found is null)
            return;
        FrameHit(found);
        // The bar keeps the object's own name in every language; the info page describes the part as a pick would.
        DescribePart(found);
        ShowNames(found.Name, found);
    }

    /// <summary>The part of a name that a row of the catalogue stands for.</summary>
    private static SceneObject? PartOfRow(SceneObject group, string name, string[] catalogue, int row) =>
        NearestNamesakes(group.VisibleParts(), name, catalogue, row).FirstOrDefault();

    /// <summary>
    /// Of parts that share a name, those nearest in the tree to the parts that the entry's neighbours in a list name, as
    /// the catalogue and a saved view list a region's parts together. All of them where the neighbours do not tell.
    /// </summary>
    private static SceneObject[] NearestNamesakes(SceneObject[] parts, string name, IReadOnlyList<string> list, int entry)
    {
        var namesakes = Array.FindAll(parts, part => part.Name == name);
        if (namesakes.Length < 2)
            return namesakes;
        SceneObject[] neighbours = [.. new[] { Neighbour(-1), Neighbour(1) }.OfType<SceneObject>()];
        int[] nearness = Array.ConvertAll(namesakes, part =>
            neighbours.Sum(neighbour => part.Ancestors().Count(neighbour.Ancestors().Contains)));
        return [.. namesakes.Where((_, i) => nearness[i] == nearness.Max())];

        // The nearest entry on that side whose name only one part bears.
        SceneObject? Neighbour(int step)
        {
            for (int i = entry + step; i >= 0 && i < list.Count; i += step)
            {
                if (list[i] != name && Array.FindAll(parts, part => part.Name == list[i]) is [var only])
                    return only;
            }
            return null;
        }
    }

    private static SceneObject?[] BonesInFrontOf(BodySystem system, SceneObject skeleton) =>
        system == BodySystem.Skeletal || system == BodySystem.Muscular ? []
        : system == BodySystem.Nervous ? [skeleton.Find("Axial")?.Find("skull")]
        : [skeleton.Find("Appendicular"), skeleton.Find("Axial")?.Find("thoracic cage")];

    private void SearchResetSystem()
    {
        foreach (var system in TickedSystems)
            MySetActiveRecursively(GroupOf(system), false);
    }
}
