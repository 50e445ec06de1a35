using System.Diagnostics;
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
        // A ray-cast tree may still be being built for one of them. A collection stops every thread, so it is asked for
        // only now and then: back to back, on a busy machine, they would leave the builder no time to finish.
        var waited = Stopwatch.StartNew();
        while (!AllAreCollected() && waited.Elapsed < Patience)
            Thread.Sleep(200);
        Assert.True(AllAreCollected(), "Something still holds on to unloaded meshes.");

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
