using Osvira.Testing;

namespace Osvira.App.Tests.Support;

/// <summary>Runs the application on the body of cubes.</summary>
public abstract class BoxBodyTest() : AtlasTest(BoxBody.Folder);
