/*
 * Builds the two start-up scenes from simple shapes and functions of time. In the first, the phone
 * turns and drops into the viewer and the lenses change, while the camera swings round and closes
 * in; HalvexPhoneStart is given the logo scene to load. The logo scene shows a caption and gives
 * VRCalibration the main menu to load. Each movement has its own start and end time, so steps that
 * must follow one another agree only through these numbers.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The headset's two start-up screens: the phone going into its viewer, and then the logo.</summary>
public static class StartupScenes
{
    public const string PhoneStartName = "PhoneStart", LogoName = "LogoScreen";

    public static void BuildPhoneStart(Scene scene)
    {
        scene.Create("Light").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(45, 25, 0);
        // The layers are stepped apart in depth, with the box's face at -0.4, the plate at -0.404
        // and the lens at -0.408, so that their surfaces do not coincide and flicker.
        Shape lens = Shapes.Plate(Outline.Ellipse(0.44f, 0.44f, 32)).Move(0.33f, 0.04f, -0.408f).Paint(Color.Black);
        Shape viewer = new(
            Shapes.RoundedBox(1.7f, 0.95f, 0.8f, 0.12f, 4).Paint(Color.Hex(0xDDE3EA)),
            Shapes.Plate(Outline.Rectangle(1.44f, 0.7f).Rounded(0.2f)).Move(0, 0, -0.404f).Paint(UiKit.Control),
            Shapes.Box(1.5f, 0.01f, 0.12f).Move(0, 0.475f, 0.2f).Paint(Color.Black));
        viewer.Show(scene.Create("Viewer"), Material.Lit(Color.White, 0.3f));

        // The lenses light up when the phone is in.
        Material glow = Material.Unlit(Color.Black);
        lens.Paint(Color.White).BothSides().Show(scene.Create("Lenses"), glow);
        AddPhone(scene.Create("phone"));

        SceneObject camera = AddCamera(scene);
        camera.Add(new GameDisplayScript
        {
            mat = glow,
            color1 = UiKit.Backdrop,
            color2 = UiKit.Accent,
            calibratingTex = scene.World.Assets.Get("calibrating", PaintCalibrating),
        });
        camera.Add(new Main_Camera_Transform_localRotation { KeyAt = Orbit });
        // The camera looks at a point that sinks from 0.7 to 0, and backs off from it along its
        // own turned axis, which keeps the point in the middle. At time 5.5 Approach gives 0.5, so
        // the point is at 0.35 and the distance is 3; from 7 on the distance is 1.6.
        camera.Add(new Main_Camera_Transform_localPosition
        {
            KeyAt = time =>
                new Vector3(0, 0.7f * (1 - Approach(time)), 0) + Orbit(time).Rotate(new(0, 0, -4.4f + 2.8f * Approach(time))),
        });
        camera.Add(new Main_Camera_GameDisplayScript_t { KeyAt = time => Maths.SmoothStep(3.8f, 4.6f, time) });
        camera.Add(new Main_Camera_GameDisplayScript_texT { KeyAt = time => Maths.SmoothStep(6.2f, 7, time) });
        camera.Add(new HalvexPhoneStart { sceneNameToLoad = LogoName });

        static float Approach(float time) => Maths.SmoothStep(4, 7, time);
        static Quaternion Orbit(float time) => Rotations.Euler(new Vector3(16, -32, 0) * (1 - Maths.SmoothStep(1, 6, time)));
    }

    public static void BuildLogo(Scene scene)
    {
        AddCamera(scene).Add(new VRCalibration { LevelToLoad = MainMenu.SceneName });
        Canvas canvas = scene.Create("Canvas").Add(new Canvas());
        Widget logo = canvas.Layer("Logo");
        logo.Show(Icon.Headset, 180, y: 90).Color = UiKit.Accent;
        logo.Write("SKAVEL", new(64, Anchors.Centre) { Bold = true }, 0, -30, UiKit.Ink);
        canvas.Write("Hold the headset still and look straight ahead", new(22, Anchors.Centre), 0, -130, HudKit.Dim);
    }

    private static SceneObject AddCamera(Scene scene)
    {
        SceneObject camera = scene.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        return camera.Add(new Camera { Backdrop = Backdrop.Color, Background = UiKit.Backdrop, FieldOfView = 45 }).Owner;
    }

    private static void AddPhone(SceneObject phone)
    {
        new Shape(
            Shapes.Extrude(Outline.Rectangle(0.7f, 1.4f).Rounded(0.1f), 0.07f, 0.015f).Paint(Color.Hex(0x4A5666)),
            Shapes.Plate(Outline.Rectangle(0.62f, 1.28f).Rounded(0.07f)).Move(0, 0, -0.04f).Paint(UiKit.Accent))
            .Show(phone, Material.Lit(Color.White, 0.5f));
        // The turn takes the phone from 0.7 wide to 1.4 wide, which fits the slot of 1.5. It ends
        // at 2.2, before the drop starts at 2.3.
        phone.Add(new phone_Transform_localRotation { KeyAt = time => Rotations.Euler(0, 0, 90 * Maths.SmoothStep(0.8f, 2.2f, time)) });
        phone.Add(new phone_Transform_localPosition { KeyAt = time => new(0, 1.35f * (1 - Maths.SmoothStep(2.3f, 3.8f, time)), 0.2f) });
        // The drop ends at 3.8 with the phone inside the viewer, so hiding it from 4 on is not
        // noticed as the camera closes in.
        phone.Add(new phone_Renderer_enabled { KeyAt = time => time < 4 });
    }

    // Painted a quarter turn clockwise: the screens turn it back as they draw it.
    private static Texture PaintCalibrating() => Sheet.Paint(720, 1280, new(-360, -640, 720, 1280), sheet =>
    {
        sheet.Fill(UiKit.Backdrop);
        sheet.Placed(0, 0, 90, () =>
        {
            // In the turned frame x runs along the sheet's 1280 side, so -320 and 320 are the
            // middles of its two halves, with one picture for each eye.
            foreach (int x in (int[])[-320, 320])
            {
                sheet.Stroke(Outline.Ellipse(140, 140, 64).Moved(x, 30), UiKit.Accent, 5);
                sheet.Dot(x, 30, 8, UiKit.Ink);
                sheet.Text("Calibrating", x, -100, 24, UiKit.Ink);
            }
        });
    });
}
