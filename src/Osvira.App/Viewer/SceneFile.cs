using System.Globalization;

namespace Osvira.App.Viewer;

/// <summary>The systems that a scene lists, and the body's gender (true for male) if it names one.</summary>
internal sealed record SceneSystems(IReadOnlyList<BodySystem> Listed, bool? Gender);

/// <summary>
/// Reads a saved view or a preset line by line: the camera block, the list of systems, a section of shown parts for
/// each group, and perhaps one of faded parts. The end of the data ends any list.
/// </summary>
internal sealed class SceneFile(string source, string[] lines)
{
    public const string CameraMarker = "SCENE_SETTING";
    public const string SystemsMarker = "SystemLoaded";
    public const string FadedMarker = "TRANS";
    public const string EndMarker = "END";
    public const string Male = "Male";
    public const string Female = "Female";

    /// <summary>What bytes that are not UTF-8 are read as.</summary>
    private const char NotText = '\uFFFD';

    private int linesRead;

    /// <summary>A packaged text, in which only a line feed ends a line.</summary>
    public static SceneFile FromText(string source, string text) => new(source, text.Split('\n')[..^1]);

    /// <summary>A file's lines, in which a line that is not text stands as garbled.</summary>
    public static SceneFile FromLines(string source, string?[] lines) =>
        new(source, Array.ConvertAll(lines, line => line ?? NotText.ToString()));

    /// <summary>Null at the end of the data.</summary>
    public string? ReadLine() => lines.ElementAtOrDefault(linesRead++);

    public void Expect(string marker)
    {
        if (ReadLine() != marker)
            throw Damaged($"\"{marker}\" expected");
    }

    public float ReadNumber() =>
        float.TryParse(ReadLine(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Damaged("a number expected");

    public Vector3 ReadVector() => new(ReadNumber(), ReadNumber(), ReadNumber());

    public List<string> ReadToEndMarker()
    {
        List<string> items = [];
        while (ReadLine() is { } line and not EndMarker)
            items.Add(line);
        return items;
    }

    /// <summary>Reads from the start up to the end of the list of systems. Null if a marker is wrong.</summary>
    public SceneSystems? ReadSystems()
    {
        if (ReadLine() != CameraMarker)
            return null;
        ReadToEndMarker();
        if (ReadLine() != SystemsMarker)
            return null;

        List<BodySystem> listed = [];
        bool? gender = null;
        while (ReadLine() is { } line and not EndMarker)
        {
            listed.AddRange(BodySystem.Loadable.Where(system => system.Group == line));
            if (line == BodySystem.Urogenital.Group)
                gender = GenderNamed(ReadLine()) ?? gender;
        }
        return new([.. listed.Distinct()], gender);
    }

    /// <summary>The gender that a list of systems, as <see cref="ReadToEndMarker"/> gives it, names after the urogenital system.</summary>
    public static bool? GenderIn(List<string> systems) =>
        systems.IndexOf(BodySystem.Urogenital.Group) is >= 0 and int at ? GenderNamed(systems.ElementAtOrDefault(at + 1)) : null;

    private static bool? GenderNamed(string? line) => line switch { Male => true, Female => false, _ => null };

    /// <summary>
    /// Reads a saved view through as applying it would, and then goes back to its start, so that a damaged view can be
    /// refused before any of it is applied.
    /// </summary>
    /// <param name="isSection">Whether a heading names a group of parts.</param>
    /// <exception cref="InvalidDataException">Names the first damage.</exception>
    public void ExpectView(Func<string, bool> isSection)
    {
        Expect(CameraMarker);
        ReadVector();
        ReadVector();
        ReadLine();
        Expect(SystemsMarker);
        ReadToEndMarker();
        string? heading;
        while ((heading = ReadLine()) is not (null or FadedMarker))
        {
            if (!isSection(heading))
                throw Damaged("the name of a system expected");
            ReadToEndMarker();
        }
        if (heading == FadedMarker)
            ReadToEndMarker();
        ExpectWhole();
        linesRead = 0;
    }

    /// <summary>Finds the damage that reading passes over: a garbled name, or a last list that is cut short.</summary>
    private void ExpectWhole()
    {
        int garbled = Array.FindIndex(lines, line => line.Any(c => char.IsControl(c) || c == NotText));
        if (garbled >= 0)
            throw Damaged(garbled + 1, "text expected");
        if (lines is not [.., EndMarker])
            throw Damaged(lines.Length + 1, $"\"{EndMarker}\" expected");
    }

    /// <summary>A fault in the line just read.</summary>
    public InvalidDataException Damaged(string problem) => Damaged(linesRead, problem);

    private InvalidDataException Damaged(int line, string problem) => new($"{source}, line {line}: {problem}.");
}
