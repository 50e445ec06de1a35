using System.Runtime.CompilerServices;

namespace Osvira.Journey.Tests;

public class UnloadingTests : RealBodyTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Fact]
    public void Every_mesh_of_an_unloaded_system_is_released_to_the_host_and_then_collected()
    {
        List<WeakReference> released = [];
        Host.Released += mesh => released.Add(new(mesh));
        Press("Skeleton", "layer");
        int meshesGone = LoadMarkAndUnloadEverySystem();

        Assert.Equal(meshesGone, released.Count);
        // The last ray-cast trees may still be being built.
        Assert.True(SpinWait.SpinUntil(AllAreCollected, Patience), "Something still holds on to unloaded meshes.");

        bool AllAreCollected()
        {
            GC.Collect();
            return !released.Exists(mesh => mesh.IsAlive);
        }
    }

    // In a method of its own, so that no variable of the test's keeps a part alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int LoadMarkAndUnloadEverySystem()
    {
        TickEverySystem();
        Search("stomach");
        Press("go to");
        TapOn("stomach");
        Press("transhalf", "layer");
        int loaded = MeshCount();
        TickEverySystem();
        return loaded - MeshCount();

        int MeshCount() => Viewer.mGORoot.Hierarchy().Sum(part => part.Renderer?.Meshes.Count ?? 0);
    }
}
