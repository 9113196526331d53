using System.Diagnostics;
using System.Runtime.CompilerServices;
using Skavel.Content;
using Skavel.Desktop;
using Xunit.Abstractions;

namespace Skavel.Sim.Tests;

/// <summary>
/// Random clicks, keys, resizes, pauses and scene changes. SKAVEL_SHAKE_MINUTES sets the game time of each run; a run of 20
/// minutes or more, which should run alone, also holds the managed heap to what it was after the first quarter.
/// </summary>
public sealed class ShakeTests(ITestOutputHelper output)
{
    /// <summary>Game seconds between two readings of the memory.</summary>
    private const double MemoryPeriod = 60;

    private static readonly Key[] Pressable =
    [
        .. KeyTable.Bindings.Where(binding => binding.Button != Controls.Link).SelectMany(binding => binding.Keys),
        Key.Up, Key.Down, Key.Left, Key.Right, Key.LeftShift, Key.Enter,
    ];

    private static readonly Vector2[] ScreenSizes =
        [new(1280, 720), new(1920, 1080), new(500, 900), new(720, 1280), new(160, 120), new(1, 1)];

    private static readonly OneHotKeyGroup[] Choices =
        [OneHotKeyGroup.Aircraft, OneHotKeyGroup.ControlMode, OneHotKeyGroup.Weather, OneHotKeyGroup.TimeOfDay];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NothingThatAUserDoesLogsAnErrorOrLeavesAnObjectNowhere(int seed)
    {
        SceneCatalog scenes = new() { [MainMenu.SceneName] = MenuScene.Build };
        foreach (Region region in Region.All)
            scenes[region.Scene] = scene => FlightScene.Build(scene, region);
        using Rig rig = new(scenes);

        // The link would start discovery, which belongs to the tests that have a network of their own.
        rig.Device.IsOffline = true;
        rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        rig.Load(MainMenu.SceneName);
        Random random = new(seed);
        double minutes = int.TryParse(Environment.GetEnvironmentVariable("SKAVEL_SHAKE_MINUTES"), out int asked) ? asked : 4;

        (List<WeakReference> leftScenes, List<(double Minutes, long Heap, long Resident)> memory) = Shake(rig, random, scenes, minutes);

        foreach ((double at, long heap, long resident) in memory)
            output.WriteLine($"{at,6:0.0} min  managed {heap >> 20,4} MB  resident {resident >> 20,4} MB");
        Assert.NotEmpty(leftScenes);
        Assert.Empty(StillAlive(leftScenes));
        if (minutes >= 20)
            AssertFlat(memory.Select(reading => reading.Heap).ToList());
    }

    /// <summary>Returns the scenes that were left, and the memory read once a game minute.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (List<WeakReference>, List<(double, long, long)>) Shake(Rig rig, Random random, SceneCatalog scenes, double minutes)
    {
        List<WeakReference> leftScenes = [];
        List<(double, long, long)> memory = [];
        while (rig.World.Clock.RealNow < minutes * 60)
        {
            Scene before = rig.Scene;
            Meddle(rig, random, scenes);
            rig.FrameSeconds = random.Next(50) == 0 ? 0.5f : 1 / 30f;
            rig.Step(random.Next(1, 8));
            if (rig.Scene != before)
                leftScenes.Add(new(before));
            if (random.Next(20) == 0)
                AssertAllFinite(rig);
            if (rig.World.Clock.RealNow >= memory.Count * MemoryPeriod)
                memory.Add(ReadMemory(rig.World.Clock.RealNow / 60));
        }

        return (leftScenes, memory);
    }

    private static void AssertAllFinite(Rig rig)
    {
        Assert.DoesNotContain(rig.Scene.AllObjects(), thing => !float.IsFinite(thing.Position.Length() + thing.Rotation.Length()));
        foreach (RigidBody body in rig.World.Running<RigidBody>())
            Assert.True(float.IsFinite(body.Velocity.Length() + body.AngularVelocity.Length()), $"{body} moves at no finite speed.");
    }

    private static (double, long, long) ReadMemory(double minutes)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        // The program hands freed memory back to the system after it has built a scene; so does this, to count what is kept.
        if (OperatingSystem.IsLinux())
            _ = MallocTrim(0);
        using Process process = Process.GetCurrentProcess();
        return (minutes, GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64);
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    /// <summary>The names of the left scenes still in memory. A builder thread may hold one for a moment after it is done.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<string> StillAlive(List<WeakReference> scenes)
    {
        for (int attempt = 0; attempt < 200 && scenes.Any(scene => scene.IsAlive); attempt++)
        {
            Thread.Sleep(10);
            GC.Collect();
        }
        return [.. scenes.Select(scene => (scene.Target as Scene)?.Name).OfType<string>()];
    }

    /// <summary>The median of the last quarter of the readings is within a fifth, and 8 MB, of the second quarter's.</summary>
    private static void AssertFlat(List<long> heap)
    {
        int quarter = heap.Count / 4;
        long early = Median(heap.Skip(quarter).Take(quarter)), late = Median(heap.Skip(3 * quarter));
        Assert.InRange(late, 0, early * 6 / 5 + (8 << 20));

        static long Median(IEnumerable<long> values)
        {
            long[] sorted = [.. values.Order()];
            return sorted[sorted.Length / 2];
        }
    }

    private static void Meddle(Rig rig, Random random, SceneCatalog scenes)
    {
        switch (random.Next(200))
        {
            case < 90:
                rig.Feed.SetKey(Any(Pressable), down: random.Next(3) == 0);
                break;
            case < 170:
                Vector2 position = new Vector2(random.NextSingle(), random.NextSingle()) * rig.World.ScreenSize;
                rig.Feed.MovePointer(position, position - rig.World.Input.PointerPosition);
                rig.Feed.SetPointer(!rig.World.Input.Pointer.Held);
                break;
            case < 180:
                rig.Feed.Scroll(random.Next(-3, 4));
                break;
            case < 185:
                rig.World.ScreenSize = Any(ScreenSizes);
                break;
            case < 192:
                rig.World.Input.Gamepad.Name = random.Next(2) == 0 ? "Pad" : null;
                rig.World.Input.Gamepad.Axes[random.Next(6)] = random.NextSingle() * 2 - 1;
                break;
            case < 195:
                // Another program comes to the front, or the phone sleeps, and then the game comes back.
                if (random.Next(2) == 0)
                    rig.World.ReportFocus(random.Next(2) == 0);
                else
                    rig.World.ReportSuspension(random.Next(2) == 0);
                break;
            case < 198 when rig.World.Find<AeroplaneController>() is { } plane:
                // Chance alone would hardly ever leave the ground.
                plane.Owner.Position += new Vector3(0, 150, 0);
                plane.Body.Velocity = plane.Owner.Forward * 60;
                break;
            case >= 198:
                foreach (OneHotKeyGroup group in Choices.Concat(OneHotKeyGroup.Airports.Values))
                    group.Choose(rig.Settings, Any(group.Options));
                rig.World.Scenes.Load(Any(scenes.Keys.ToList()));
                break;
        }

        T Any<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];
    }
}
