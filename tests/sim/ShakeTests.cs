using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>Random clicks, keys, resizes and scene changes. SKAVEL_SHAKE_MINUTES sets the game time of each run.</summary>
public sealed class ShakeTests
{
    private static readonly Key[] Pressable =
    [
        .. KeyTable.Bindings.Where(binding => binding.Button != Controls.Link).SelectMany(binding => binding.Keys),
        Key.Up, Key.Down, Key.Left, Key.Right, Key.LeftShift, Key.Enter,
    ];

    private static readonly Vector2[] ScreenSizes = [new(1280, 720), new(1920, 1080), new(500, 900), new(1, 1)];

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

        while (rig.World.Clock.RealNow < minutes * 60)
        {
            Meddle(rig, random, scenes);
            rig.FrameSeconds = random.Next(50) == 0 ? 0.5f : 1 / 30f;
            rig.Step(random.Next(1, 8));
            if (random.Next(20) == 0)
                Assert.DoesNotContain(rig.Scene.AllObjects(), thing => !float.IsFinite(thing.Position.Length() + thing.Rotation.Length()));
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
            case < 195:
                rig.World.Input.Gamepad.Name = random.Next(2) == 0 ? "Pad" : null;
                rig.World.Input.Gamepad.Axes[random.Next(6)] = random.NextSingle() * 2 - 1;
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
