namespace Osvira.Engine;

/// <summary>A picture, by the resource name under which the host finds it.</summary>
public readonly record struct Texture(string Name);
