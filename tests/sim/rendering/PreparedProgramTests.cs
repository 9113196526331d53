using Skavel.Content;
using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>
/// The programs that a scene is made ready with while the loading bar runs are still there in its first frame, and what its
/// components set as they start is compiled in a frame that is drawn out of sight, on a real OpenGL context in SDL's window
/// that is never shown.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed class PreparedProgramTests
{
    [Fact]
    public void A_scene_made_ready_while_it_loads_compiles_nothing_in_its_first_frame()
    {
        using Stage stage = new();
        int before = stage.Host.CompiledPrograms;
        stage.World.Scenes.LoadInBackground("Hangar");
        stage.World.Scenes.AwaitBuilding();
        int loading = stage.Host.CompiledPrograms;
        Assert.True(loading > before, "Nothing was compiled while the scene loaded.");

        stage.Host.RunTimedFrame(0.02f);
        Assert.Equal("Hangar", stage.World.Scene.Name);
        Assert.Equal(loading, stage.Host.CompiledPrograms);

        // Drawn, and drawn again, with what was made ready.
        stage.Host.RunTimedFrame(0.02f);
        Assert.Equal(loading, stage.Host.CompiledPrograms);
        Assert.Contains(stage.Host.Capture().Pixels, pixel => Color.Unpack(pixel) is { R: > 0.3f, G: < 0.2f });
    }

    /// <summary>
    /// As in the slowest view: the sky's keywords, the water's reflection, the cockpit's lamp and close surfaces, the shadow
    /// casters and the interface are all set or first drawn once the flight has started, and the aircraft's own lamps are lit
    /// only when the pilot switches them on.
    /// </summary>
    [Fact]
    public void A_flight_loaded_behind_the_loading_bar_shows_no_frame_that_compiles_a_program()
    {
        using FlightStage stage = new();

        // As behind the loading bar, which holds the built flight back for a time of its own.
        SceneLoad load = stage.World.Scenes.LoadInBackground(FlightStage.Region.Scene);
        load.AllowActivation = false;
        stage.World.Scenes.AwaitBuilding();
        load.AllowActivation = true;

        // The frame in which the flight goes live is drawn but not shown, so that the loading picture stays up; the moving
        // map's camera draws in every third frame.
        List<int> compiledInShownFrames = [];
        for (int frame = 0; frame < 5; frame++)
        {
            (int compiled, int shown) = (stage.Host.CompiledPrograms, stage.Host.ShownFrames);
            stage.Host.RunTimedFrame(1 / 30f);
            if (stage.Host.ShownFrames > shown)
                compiledInShownFrames.Add(stage.Host.CompiledPrograms - compiled);
        }
        Assert.Equal(FlightStage.Region.Scene, stage.World.Scene.Name);
        Assert.Equal([0, 0, 0, 0], compiledInShownFrames);

        // The lamps that light the ground, the runway and what stands by it, switched on at last.
        int beforeLamps = stage.Host.CompiledPrograms;
        raycastcentertime cockpit = stage.World.Find<raycastcentertime>()!;
        (cockpit.land_switch, cockpit.taxi_switch, cockpit.nav_switch) = (true, true, true);
        stage.Host.RunTimedFrame(1 / 30f);
        stage.Host.RunTimedFrame(1 / 30f);
        Assert.Equal(beforeLamps, stage.Host.CompiledPrograms);
    }

    private sealed class Stage : OffscreenStage
    {
        public Stage()
            : base(new() { ["Hangar"] = Hangar })
        {
            Open("Prepared");
        }

        private static void Hangar(Scene scene)
        {
            scene.Create("Camera", new(0, 1, -8)).Add(new Camera());
            scene.Create("Sun").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(50, 30, 0);
            scene.Create("Crate", new(0, 1, 0)).Add(new Model(Mesh.Quad(3, 3), Material.Lit(Color.Red)));
            scene.Create("Sign", new(2, 2, 0)).Add(new Model(Mesh.Quad(1, 1), Material.Unlit(Color.White)));
        }
    }

    /// <summary>A DA42 on the runway at Juneau by day, seen from the cockpit.</summary>
    private sealed class FlightStage : OffscreenStage
    {
        public static readonly Region Region = Region.Named("PAJN");

        public FlightStage()
            : base(new() { [Region.Scene] = scene => FlightScene.Build(scene, Region) })
        {
            OneHotKeyGroup.Airports[Region.Scene].Choose(World.Settings, Region.Airports[0].Code);
            OneHotKeyGroup.Aircraft.Choose(World.Settings, Keys.DiamondDA42);
            OneHotKeyGroup.TimeOfDay.Choose(World.Settings, Keys.Day);
            OneHotKeyGroup.Weather.Choose(World.Settings, Keys.Clear);
            World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
            Open("Prepared flight");
        }
    }
}
