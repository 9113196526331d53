/*
 * Lays out nine small aeroplanes on captioned pedestals and gives each a component that moves it
 * by the device's sensors. Build sets up the stage and camera, then calls its local Exhibit for
 * each model; Exhibit has Stand make the pedestal and returns the model, ready to take its
 * component. The buttons come last, because they call methods on components made earlier.
 * AddStatusBoard sets up a separate board with battery and sound signs, driven by a component of
 * its own.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A row of models, each worked by the device's sensors in another way, under the sensors' readings.</summary>
internal static class SensorsScene
{
    private const float Spacing = 1.55f;
    private const int Slate = 0x2A3A50;

    public static void Build(Scene scene)
    {
        DemoStage stage = new DemoStage(scene, "Sensors", "Each model follows the device's gyroscope, accelerometer or compass "
                + "in its own way, and the view leans with the tilt. The three numbers in the field place the last one.")
            .Outdoors()
            .Hint("Mouse", "Turn the device (or the right stick)")
            .Hint("← → ↑ ↓", "Tilt it")
            .Hint("Click", "Centre \"Since the click\"");

        // Dark enough for the white readings.
        scene.Atmosphere.Sky!.Set("_Horizon", Color.Hex(0x4A6488)).Set("_Zenith", Color.Hex(0x0E1830));
        scene.Atmosphere.HazeDistance = 120;
        SceneObject camera = stage.Camera.Owner;
        (camera.Position, camera.Euler, stage.Camera.FieldOfView) = (new(0, 3.4f, -12), new(3, 0, 0), 40);
        camera.Add(new GravityCamera { target = scene.Create("Centre"), horizontalRange = 15, verticalRange = 2 });

        // Counts up with each call of Exhibit, so the order of the calls is the order from left to
        // right. Nine models run from x = -4 * 1.55 = -6.2 to 4 * 1.55 = 6.2, which centres the
        // row.
        int place = -4;
        SceneObject Exhibit(string caption, Color color) => Stand(scene, caption, Spacing * place++).Showing(Toys.Aeroplane(color));

        qiroskop attitude = Exhibit("Attitude", Toys.Red).Add(new qiroskop());
        Exhibit("Camera attitude", Toys.Red).Add(new GyroCamera());
        Giros1 angles = Exhibit("Angle changes", Toys.Red).Add(new Giros1());
        angles.Owner.Add(new EachFrame(ZeroOnceTheSensorDelivers));
        Exhibit("Since the click", Toys.Red).Add(new GyroTest());
        Exhibit("Push", Toys.Yellow).Add(new giro());
        Exhibit("Tilt", Toys.Yellow).Add(new accelerom());
        Exhibit("Upright", Toys.Yellow).Add(new gravity());
        SceneObject needle = Exhibit("Compass", UiKit.Accent);
        // The text hangs on the stand, the needle's parent, so that it keeps still while the
        // needle turns.
        needle.Add(new Magnotometer { Status_Text = Lettering(needle.Parent!, "", new(0, 0.8f, 0), 0.18f) });
        TextField field = new() { Anchor = Anchors.BottomRight, Size = new(170, 36), Text = "0y3z0l" };
        Exhibit("Typed place", UiKit.Accent).Add(new Distance { testInputField = stage.Canvas.Place("Place", -12, 12, field) });

        SceneObject tester = scene.Create("Readings").Add(new gyrostatistic()).Owner;
        // A child of the main camera, so it goes along with every move and stays 0.3 to the side.
        // Its viewport starts halfway across and is half as wide, which is the right half of the
        // window.
        SceneObject second = camera.Create("Second camera", new(0.3f, 0, 0));
        second.Add(new Camera { FieldOfView = 40, Viewport = new(0.5f, 0, 0.5f, 1) });
        temp_test split = tester.Add(new temp_test { kamera1 = camera, kamera2 = second });
        stage.Canvas.AddButton("Centre attitude", Anchors.BottomLeft, new(12, 12), new(160, 36), attitude.CalibrateYAngle);
        stage.Canvas.AddButton("Reset angles", Anchors.BottomLeft, new(180, 12), new(160, 36), angles.ResetGyro);
        stage.Canvas.AddButton("Split screen", Anchors.BottomLeft, new(348, 12), new(160, 36), split.FF);
        AddStatusBoard(scene.Create("Status", new(4.4f, 3, 2)));

        void ZeroOnceTheSensorDelivers()
        {
            // Runs in each frame of the first 0.2 seconds, not just once, so a first reading that
            // arrives a few frames late is still taken into the zero. After that the angles are
            // left to add up.
            if (scene.World.Clock.SinceSceneStart < 0.2)
                angles.ResetGyro();
        }
    }

    /// <summary>A pedestal with a caption. Returns the place above it.</summary>
    private static SceneObject Stand(Scene scene, string caption, float x)
    {
        SceneObject stand = scene.Create(caption, new(x, 1.5f, 0));
        // The stand is 1.5 above the ground, so -1.5 puts the pedestal back on it. The caption at
        // -1.15 is then 0.35 up, half of the pedestal's 0.7, and at z = -0.52 it clears the front
        // face at -0.5.
        stand.Create("Pedestal", new(0, -1.5f, 0)).Showing(Masonry.Block(1.4f, 0.7f, 1, Slate));
        Lettering(stand, caption, new(0, -1.15f, -0.52f), 0.16f);
        // A child of its own, so that a component can turn or move the model without taking the
        // pedestal and the caption along.
        return stand.Create("Model");
    }

    private static void AddStatusBoard(SceneObject board)
    {
        Shape post = Masonry.Block(0.1f, 3, 0.1f, Slate).Move(0, -3.2f, 0.1f);
        board.Showing(Shapes.Box(3.2f, 0.6f, 0.1f).Move(0, 0, 0.08f).Plain(Slate).Add(post));
        Shapes.Quad(0.66f, 0.26f).Show(board.Create("Battery", new(0, 0, 0.01f)), Material.Unlit(UiKit.Backdrop));
        SceneObject bar = board.Create("Charge", new(-0.3f, 0, 0));
        // Moved by half its width, so the bar's origin is its left end and a change of its x scale
        // leaves that end in place. At full length it covers -0.3 to 0.3, inside the backdrop's
        // 0.66.
        Shapes.Quad(0.6f, 0.2f).Move(0.3f, 0, 0).Show(bar, Material.Unlit(HudKit.Lit));
        Material logo = Material.Unlit(Color.White, blending: Blending.Alpha);
        Shapes.Quad(0.36f, 0.36f).Show(board.Create("Sound", new(1.3f, 0, 0)), logo);

        const string speaker = "M4 9.5h3.5L12 5.5v13l-4.5-4H4z";
        board.Add(new time
        {
            zaman = Lettering(board, "", new(-1, 0, 0), 0.28f),
            battery = Lettering(board, "", new(0.72f, 0, 0), 0.2f),
            batlevel = bar,
            soundlogo = logo,
            paint_on = new Icon(speaker + "M15.5 9q2.5 3 0 6M18.5 6.5q4.5 5.5 0 11").Picture(board.World.Assets),
            paint_off = new Icon(speaker + "M16 9.5l5 5M21 9.5l-5 5").Picture(board.World.Assets),
        });
    }

    private static Text3D Lettering(SceneObject on, string text, Vector3 position, float size) =>
        on.Create("Text", position).Add(new Text3D(text, new(size, Anchors.Centre)));
}
