namespace Osvira.Engine;

/// <summary>
/// What the engine needs of the world outside. A host builds a <see cref="Stage"/>, hands each frame's input to
/// <see cref="Stage.Step"/> and shows the <see cref="Frame"/> that comes back. Every call comes from inside that step.
/// </summary>
public interface IHost
{
    /// <summary>The logical screen, which all input and drawing are measured in. It may change between steps.</summary>
    Screen Screen { get; }

    /// <summary>Where preferences and saved files go. It is created at the first write.</summary>
    string DataFolder { get; }

    /// <summary>Searched in order for models ("path.glb") and texts ("path.txt").</summary>
    IReadOnlyList<string> AssetFolders { get; }

    /// <summary>The advance of one line of text in logical pixels, as the host will draw it.</summary>
    float MeasureText(string text, float fontSize);

    /// <summary>Whether the typeface has a letter for every character of a text. A text field takes no other.</summary>
    bool CanDraw(string text);

    /// <summary>Stops the clip that is playing and plays the one at a resource path (no extension), if there is one.</summary>
    void PlaySound(string resourcePath);

    /// <returns>Whether the system took the address to open.</returns>
    bool OpenLink(Uri address);

    /// <summary>The mesh will never be drawn again, so whatever the host keeps for it can go.</summary>
    void Release(Mesh mesh);

    void Log(string line);

    void Quit();
}
