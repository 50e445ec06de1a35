using Osvira.Engine;

namespace Osvira.App;

public static class AtlasScene
{
    /// <summary>The whole application, ready for its first step.</summary>
    public static Stage Create(IHost host, AppSettings settings) => new(host);
}
