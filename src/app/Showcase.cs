/*
 * Builds in one call a small scene that exercises lights, meshes, text and canvas controls
 * together. Two things change it afterwards: the button's callback recolours the one material that
 * the box's faces share, and a Turntable on the box reads the slider in each frame. The faces are
 * children of the box, so turning the box carries them along.
 */
using SkiaSharp;

namespace Skavel.App;

/// <summary>A lit, shadowed, textured box with 3D text, a button that tints it and a slider that turns it.</summary>
internal static class Showcase
{
    public static void Build(Scene scene)
    {
        scene.Atmosphere.Sky = new("gradient-sky");
        scene.Atmosphere.HazeDistance = 400;
        scene.Create("Sun").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(45, 60, 0);
        SceneObject eye = scene.Create("Camera", new(0, 2.2f, -5));
        (eye.Tag, eye.LocalEuler) = (Camera.MainTag, new(12, 0, 0));
        eye.Add(new Camera());

        Texture checks = Texture.Paint(256, 256, canvas =>
        {
            canvas.Clear(SKColors.White);
            using SKPaint paint = new() { Color = SKColors.SteelBlue };
            canvas.DrawRect(0, 0, 128, 128, paint);
            canvas.DrawRect(128, 128, 128, 128, paint);
        });
        scene.Create("Ground").Add(new Model(Mesh.Quad(4000, 4000), Material.Lit(Color.Hex(0x6B8F55)))).Owner.LocalEuler = new(90, 0, 0);
        Material paintwork = Material.Lit(Color.White, 0.7f, checks);
        SceneObject box = scene.Create("Box", new(0, 1, 0));
        foreach (Vector3 turn in (Vector3[])[new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)])
        {
            // A face's centre lies 0.75 from the box's, half of its 1.5 edge; the same turn puts
            // it there and makes it face outwards. Without a turn it stands at z -0.75, towards
            // the camera at z -5.
            SceneObject face = box.Create("Face", Rotations.Euler(turn).Rotate(new(0, 0, -0.75f)));
            face.Add(new Model(Mesh.Quad(1.5f, 1.5f), paintwork) { CastsShadow = true }).Owner.LocalEuler = turn;
        }
        scene.Create("Title", new(0, 2.8f, 0)).Add(new Text3D("<b>Skavel</b> 172°", new(0.6f, Anchors.Centre) { RichText = true }));
        scene.Create("Lamp", new(2.5f, 1, 0)).Add(new Glow(Color.Red, 0.8f)).Owner.Add(new Light(LightKind.Point) { Color = Color.Red, Range = 5 });

        Canvas canvas = scene.Create("Canvas").Add(new Canvas());
        canvas.AddButton("Tint the box", Anchors.BottomLeft, new(24, 24), new(160, 44), () => paintwork.Color = Color.Hex(0xFFB040));
        canvas.AddToggle("A toggle", Anchors.BottomLeft, new(500, 32), 200).IsOn = true;
        box.Add(new Turntable(canvas.AddSlider("Turn", Anchors.BottomLeft, new(220, 32), 240, 20, 200)));
    }

    private sealed class Turntable(Slider slider) : Component
    {
        /// <summary>
        /// Sets the angle outright instead of adding to it, so the box rests whenever the slider
        /// does.
        /// </summary>
        protected override void OnFrame() => Owner.LocalEuler = new(0, slider.Value, 0);
    }
}
