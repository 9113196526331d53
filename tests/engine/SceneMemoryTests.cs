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

    [Fact]
    public void A_terrain_that_has_been_left_stops_making_its_ground_and_lets_it_go()
    {
        using Rig rig = new(new() { ["Next"] = _ => { } });
        SlowGround ground = new();
        WeakReference data = LookAround(rig, ground);
        int begun = ground.Dressed;
        rig.Load("Next").Step();

        // The two builders may each have started one more piece before the terrain was destroyed.
        ground.AwaitQuiet();
        Assert.InRange(ground.Dressed - begun, 0, 2);
        for (int attempt = 0; attempt < 200 && data.IsAlive; attempt++)
        {
            Thread.Sleep(10);
            GC.Collect();
        }
        Assert.False(data.IsAlive);
    }

    /// <summary>Draws a terrain for a camera near the ground, which orders the pieces behind it to be made in the background.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LookAround(Rig rig, SlowGround ground)
    {
        TerrainData data = new(ground, Vector2.Zero, 4, 400);
        rig.Scene.Create("ground").Add(new Terrain(data));
        Camera camera = rig.Scene.Create("camera", new(data.Size / 2, 20, data.Size / 2)).Add(new Camera { FarPlane = 20_000 });
        rig.Step();
        new DrawList().Gather(camera);
        return new(data);
    }

    /// <summary>Flat ground that takes its time over each piece, and counts them.</summary>
    private sealed class SlowGround : ITerrainSource
    {
        private int dressed, heights;

        public int Dressed => dressed;

        public float HeightAt(Vector2 point, float spacing)
        {
            Interlocked.Increment(ref heights);
            return 0;
        }

        public Material Dress(Rect square)
        {
            Interlocked.Increment(ref dressed);
            Thread.Sleep(20);
            return new("terrain");
        }

        public void AwaitQuiet()
        {
            for (int last = -1; last != Volatile.Read(ref heights);)
            {
                last = Volatile.Read(ref heights);
                Thread.Sleep(300);
            }
        }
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
