namespace Skavel.Sim.Tests;

/// <summary>
/// The renderer's judgement that a frame would show the last one's picture, which lets a still screen go undrawn. It runs on a
/// real OpenGL context, in SDL's window that is never shown.
/// </summary>
[Collection(UsesSdl)]
public sealed class StillPictureTests
{
    /// <summary>The tests that start SDL run one at a time: closing a window ends all of SDL in the process.</summary>
    public const string UsesSdl = "SDL";

    /// <summary>What changes on screen between two frames; "nothing" is the picture standing still.</summary>
    private static readonly Dictionary<string, Action<Stage>> Changes = new()
    {
        ["nothing"] = _ => { },
        ["a value set to what it was"] = stage => stage.Paint.Color = stage.Paint.Color,
        ["an object moves"] = stage => stage.Thing.Owner.LocalPosition += new Vector3(0.01f, 0, 0),
        ["an object is hidden"] = stage => stage.Thing.Owner.Active = false,
        ["a material's colour"] = stage => stage.Paint.Color = Color.Bytes(200, 40, 40),
        ["a texture's pixels"] = stage => { stage.Picture.Pixels[5] = 0xFF00FF00; stage.Picture.Commit(); },
        ["a mesh's vertices"] = stage => stage.Thing.Mesh.Commit(),
        ["the camera turns"] = stage => stage.Camera.Owner.LocalEuler += new Vector3(0, 0.5f, 0),
        ["the sun dims"] = stage => stage.Sun.Intensity = 0.5f,
        ["a label's text"] = stage => stage.Label.Text = "Connected",
        ["a graphics level"] = stage => stage.World.Quality.TextureLimit = 3,
        ["the screen's size"] = stage => stage.World.ScreenSize = new(200, 100),
        ["a camera draws on its own"] = stage => stage.World.Renderer!.Draw(stage.Camera),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_frame_is_found_to_look_the_same_only_when_nothing_on_screen_has_changed(string change)
    {
        using Stage stage = new();
        stage.Host.RunTimedFrame(0.02f);
        stage.Host.RunTimedFrame(0.02f);
        stage.Rig.Step();
        Assert.True(stage.Host.WouldLookTheSame(), "A still picture was taken for a changing one.");

        Changes[change](stage);
        stage.Rig.Step();
        Assert.Equal(change.StartsWith("a value") || change == "nothing", stage.Host.WouldLookTheSame());

        // Once the change has been drawn and stands, the picture is still again.
        if (change != "the screen's size")
        {
            stage.Host.RunTimedFrame(0.02f);
            stage.Host.RunTimedFrame(0.02f);
            stage.Rig.Step();
            Assert.True(stage.Host.WouldLookTheSame(), "The picture did not settle after the change.");
        }
    }

    [Fact]
    public void A_shader_that_moves_with_time_is_never_still()
    {
        using Stage stage = new();
        stage.Thing.Material = new Material("water");
        stage.Host.RunTimedFrame(0.02f);
        stage.Host.RunTimedFrame(0.02f);
        stage.Rig.Step();
        Assert.False(stage.Host.WouldLookTheSame());

        // With the clock stopped, as in a pause, it stands still after all.
        stage.World.Clock.Scale = 0;
        stage.Host.RunTimedFrame(0.02f);
        stage.Host.RunTimedFrame(0.02f);
        stage.Rig.Step();
        Assert.True(stage.Host.WouldLookTheSame());
    }

    /// <summary>A lit, textured square before a camera, in sunlight, under a label.</summary>
    private sealed class Stage : OffscreenStage
    {

        public Stage()
        {
            Scene scene = Rig.Scene;
            Camera = scene.Create("Camera", new(0, 0, -3)).Add(new Camera());
            Sun = scene.Create("Sun").Add(new Light(LightKind.Directional));
            Sun.Owner.LocalEuler = new(40, 30, 0);
            Picture = Texture.Generate(8, 8, (u, v) => new(u, v, 0.5f));
            Paint = Material.Lit(Color.White, texture: Picture);
            Thing = scene.Create("Thing").Add(new Model(Mesh.Quad(1, 1), Paint));
            Canvas canvas = scene.Create("Canvas").Add(new Canvas());
            Label = canvas.Place("Status", 20, 20, new Label("Waiting", new(24, Anchors.TopLeft)) { Size = new(300, 40) });
            Open("Still");
        }

        public Camera Camera { get; }
        public Light Sun { get; }
        public Texture Picture { get; }
        public Material Paint { get; }
        public Model Thing { get; }
        public Label Label { get; }

    }
}
