namespace Skavel.Sim.Tests;

/// <summary>
/// The programs that a scene is made ready with while the loading bar runs are still there in its first frame, on a real OpenGL
/// context in SDL's window that is never shown.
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
}
