using System.Runtime.CompilerServices;

namespace Skavel.Engine.Tests;

public sealed class SceneMemoryTests
{
    [Fact]
    public void NeitherAPendingDestructionNorAnUnfinishedPartKeepsAnOldScene()
    {
        using Rig rig = new(new() { ["Next"] = _ => { } });
        WeakReference old = LeaveLooseEnds(rig);
        rig.Load("Next").Step();

        // The thread that built the part still has it on its stack for a moment after it has reported that it is done.
        for (int attempt = 0; attempt < 200 && old.IsAlive; attempt++)
        {
            Thread.Sleep(10);
            GC.Collect();
        }
        Assert.False(old.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LeaveLooseEnds(Rig rig)
    {
        SceneObject doomed = rig.Scene.Create("Doomed");
        doomed.DestroyAfter(600);
        rig.World.Scenes.AddInBackground(doomed, part => part.Create("Late"));
        return new(rig.Scene);
    }
}
