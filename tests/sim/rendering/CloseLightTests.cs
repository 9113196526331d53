using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>
/// What lies within a few metres of the eye is lit at its vertices, all but the sun's shadow, and looks as it does lit at each
/// pixel: a cabin's ball, box and lettered plate under a lamp, with a beam's shadow across them, drawn both ways.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed class CloseLightTests
{
    [Fact]
    public void A_cabin_lit_at_its_vertices_looks_as_it_does_lit_at_each_pixel()
    {
        using Stage stage = new();
        Texture close = stage.Picture(closeReach: 3), apart = stage.Picture(closeReach: 0);
        Assert.True(OffscreenStage.Differing(close, apart, steps: 0.5f) > 0, "Nothing was drawn as close by.");

        // Only where the shadow's edge or a ball's outline crosses a pixel a little further on may it show at all.
        int differing = OffscreenStage.Differing(close, apart, steps: 4);
        Assert.True(differing <= close.Pixels.Length / 200, $"{differing} pixels differ by more than four steps of 255.");

        // The shadow and the lamp are in the picture, so that they are compared too.
        stage.Beam.Active = false;
        Assert.True(OffscreenStage.Differing(stage.Picture(closeReach: 3), close, steps: 4) > 500, "The beam's shadow is not in view.");
        stage.Beam.Active = true;
        stage.Lamp.Active = false;
        Assert.True(OffscreenStage.Differing(stage.Picture(closeReach: 3), close, steps: 4) > 500, "The lamp lights nothing in view.");
    }

    private sealed class Stage : OffscreenStage
    {
        public Stage()
        {
            Scene scene = Rig.Scene;
            scene.Create("Camera", new(0, 1, 0)).Add(new Camera { FieldOfView = 70, NearPlane = 0.05f }).Owner.LocalEuler = new(12, 0, 0);
            scene.Create("Sun").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(40, 20, 0);
            Lamp = scene.Create("Lamp", new(0, 0.55f, 0.1f)).Add(new Light(LightKind.Point) { Range = 2.5f, Intensity = 0.45f }).Owner;

            Texture lettering = Texture.Generate(64, 32, (u, v) => (int)(u * 16) % 3 == 0 && v is > 0.3f and < 0.7f ? Color.White : Color.Hex(0x303438));
            Shapes.Sphere(0.2f, 16).Show(scene.Create("Ball", new(0.35f, 0.75f, 1.2f)), Material.Lit(Color.Hex(0xC98F58)), castsShadow: true);
            Shapes.Box(0.5f, 0.3f, 0.3f).Show(scene.Create("Box", new(-0.35f, 0.6f, 1.3f)), Material.Lit(Color.Hex(0x9096A0)), castsShadow: true);
            Shapes.Box(1.6f, 0.5f, 0.04f).Map(vertex => new(vertex.Position.X / 1.6f + 0.5f, vertex.Position.Y / 0.5f + 0.5f))
                .Show(scene.Create("Plate", new(0, 0.9f, 1.9f)), Material.Lit(Color.White, texture: lettering)
                    .Set("_Emission", new Vector3(0.2f)), castsShadow: true);
            Beam = Shapes.Box(0.08f, 0.08f, 2).Show(scene.Create("Beam", new(0.05f, 1.55f, 1.2f)), Material.Lit(Color.Grey), castsShadow: true)
                .Owner;
            Open("Close");
        }

        public SceneObject Lamp { get; }
        public SceneObject Beam { get; }

        public Texture Picture(float closeReach)
        {
            Host.CloseReach = closeReach;
            return Drawn();
        }
    }
}
