/*
 * Gathers sections in call order and joins them into one text, so the camera must be written first
 * and the systems second, as SceneFile expects.
 */
using System.Globalization;
using Osvira.Engine;

namespace Osvira.App.Viewer;

/// <summary>Builds the text that <see cref="SceneFile"/> reads.</summary>
internal sealed class SceneFileWriter
{
    private readonly List<string> lines = [];

    public void WriteCamera(Vector3 angles, Vector3 position) =>
        WriteSection(SceneFile.CameraMarker, [.. Format(angles), .. Format(position)]);

    /// <summary>
    /// The gender line comes right after the urogenital group, where SceneFile looks for it:
    /// "Urogenital", then "Male".
    /// </summary>
    public void WriteSystems(IEnumerable<BodySystem> systems, bool male) =>
        WriteSection(SceneFile.SystemsMarker, systems.SelectMany<BodySystem, string>(system =>
            system == BodySystem.Urogenital ? [system.Group, male ? SceneFile.Male : SceneFile.Female] : [system.Group]));

    /// <summary>
    /// An item equal to the end marker would cut the section short on reading.
    /// </summary>
    public void WriteSection(string heading, IEnumerable<string> items) =>
        lines.AddRange([heading, .. items, SceneFile.EndMarker]);

    public override string ToString() => DataFile.JoinLines(lines);

    /// <summary>
    /// X, Y, Z, the order in which SceneFile.ReadVector takes its three lines.
    /// </summary>
    private static string[] Format(Vector3 vector) => [Format(vector.X), Format(vector.Y), Format(vector.Z)];

    // Adding zero turns a negative zero into a plain one.
    private static string Format(float number) => (number + 0f).ToString("G7", CultureInfo.InvariantCulture);
}
