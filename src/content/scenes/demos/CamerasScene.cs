/*
 * Builds a demonstration scene in which an aeroplane on a turning hub is watched by cameras of
 * several kinds, beside a mirror, a headset on a stand and a lever. Build makes one instance and
 * calls its steps in turn. The exhibits come first, because the insets and the dial need the
 * aeroplane that AddExhibits returns. The small views share one pattern: a camera draws into a
 * RenderTexture, and an Image on the stage's canvas shows the same texture. Layers decide who sees
 * what, with Water for the mirror and the board, and Map for the compass pointer.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>An aeroplane circles a lighthouse in front of a mirror, watched by a camera rig of each kind.</summary>
internal sealed class CamerasScene
{
    /// <summary>
    /// The number of small views along the bottom, used to centre their row. It has to equal the
    /// number of calls to Inset, or the row sits off centre.
    /// </summary>
    private const int Insets = 4;

    private readonly DemoStage stage;
    private readonly Scene scene;
    /// <summary>
    /// How many insets have been placed so far, which is also the slot that the next one takes. The
    /// order of the calls to Inset is therefore the order from left to right.
    /// </summary>
    private int insets;

    private CamerasScene(Scene scene)
    {
        this.scene = scene;
        stage = new DemoStage(scene, "Cameras", "The main view glides in and follows the pointer a little. The mirror draws a "
                + "reflection for it, and the board shows a copy of the first small view. The two views at the top are a stereo "
                + "pair, its eyes held apart and turned in. The headset turns and settles on its stand; the blue lever bobs as the "
                + "pointer moves up and down.")
            .Outdoors()
            .Hint("Click", "Move the yellow ball")
            .Hint("Drag Wheel", "Pan and zoom the map");
    }

    public static void Build(Scene scene)
    {
        CamerasScene cameras = new(scene);
        SceneObject aeroplane = cameras.AddExhibits();
        cameras.RigMainCamera();
        cameras.AddInsets(aeroplane);
        cameras.AddDial(aeroplane);
        cameras.AddStereoPair();
        cameras.AddHeadset();
        cameras.AddLever();
    }

    /// <summary>Two eyes side by side along the top, each drawing into a picture of its own.</summary>
    private void AddStereoPair()
    {
        // Both the texture and the image take this size, so the picture is shown unscaled at 16 to
        // 9.
        const int width = 272, height = 153;
        SceneObject rig = scene.Create("Stereo rig", new(0, 3.2f, -13));
        rig.Add(new card { Distance = 1.2f, Degree = 0.043f });
        foreach ((int index, string name, string caption) in new[] { (0, "cbCameraLeft", "Left eye"), (1, "cbCameraRight", "Right eye") })
        {
            RenderTexture picture = new(width, height);
            Image view = new() { Anchor = Anchors.TopLeft, Size = new(width, height), Texture = picture, CornerRadius = 8 };
            // The step is the width and a gap of 8, so the left eye's picture starts at 292 and
            // the right eye's at 572.
            stage.Canvas.Place(caption, 292 + (width + 8) * index, -HudKit.Margin, view)
                .Card("Caption", Anchors.Bottom, 0, 4, 120, 22).Caption(caption, 12);
            // Both eyes are made at the rig's own origin; the spacing and the inward turn are
            // given to the card component above, not set here. Drawing only the default layer
            // leaves out the mirror, the board and the compass pointer.
            rig.Create(name).Add(new Camera
            {
                Target = picture,
                Depth = -1,
                FieldOfView = 40,
                ShowsShadows = false,
                Layers = LayerMask.Of(Layers.Default),
            });
        }
    }

    /// <summary>A headset that swings round and slides down onto a stand; a button sets it off again.</summary>
    private void AddHeadset()
    {
        // It settles at a fixed place of its parent, far from the parent's origin, so the parent stands off by as much.
        Vector3 settled = new(-398.52f, -82.1f, -193), stand = new(-4.2f, 1.25f, -3.5f);
        // With this offset the parent lands near (394.3, 83.4, 189.5), and a headset at the local
        // position "settled" comes out at "stand" in the scene.
        SceneObject place = scene.Create("Headset place", stand - settled);
        // The y of "stand" is the headset's resting height of 1.25, so the prop takes only its x
        // and z and rises from the ground to 1.1.
        stage.Prop("Headset stand", stand with { Y = 0 }, Masonry.Round(12, 0x30363F, (0.3f, 0), (0.05f, 0.1f), (0.05f, 1.05f), (0.25f, 1.1f)),
            Color.White);
        SceneObject headset = place.Create("Headset").Showing(new Shape(
            Shapes.RoundedBox(0.7f, 0.32f, 0.3f, 0.1f).Paint(Color.Hex(0x24384A)),
            Shapes.RoundedBox(0.6f, 0.2f, 0.04f, 0.06f).Move(0, 0, -0.16f).Paint(Color.Hex(0x35C4A0)),
            Shapes.RoundedBox(0.74f, 0.06f, 0.5f, 0.03f).Move(0, 0.05f, 0.25f).Paint(Color.Hex(0x30363F))));
        headset.Add(new headset());
        // The headset was created without a position, so this first call puts it at its start, 0.8
        // to the side of its resting place and 1.6 above it. The button repeats the same call.
        Reset();
        stage.Canvas.AddButton("Headset", Anchors.TopLeft, new(176, -HudKit.Margin - 44), new(100, 36), Reset);

        // It slides only while it is turned down by less than 5 degrees, which its swing passes on the way: it drops most of
        // the way, and then hangs just over the stand.
        void Reset() => (headset.LocalPosition, headset.LocalEuler) = (settled + new Vector3(0.8f, 1.6f, 0), new(4.9f, 120, 0));
    }

    /// <summary>A lever in a slot, whose model is ten times as large as the motion it is given.</summary>
    private void AddLever()
    {
        const float Scale = 10;
        // Subtracting the scaled local position cancels it: the parent goes to (-7.4, -149, -5),
        // and the lever at ten times (0.5, 15.01, 0) from there shows at (-2.4, 1.1, -5). A change
        // to the lever's local position must be made here too.
        SceneObject place = scene.Create("Lever place", new Vector3(-2.4f, 1.1f, -5) - Scale * new Vector3(0.5f, 15.01f, 0));
        place.LocalScale = new(Scale);
        stage.Prop("Lever slot", new(-2.4f, 0, -4.85f), Masonry.Block(0.25f, 1.6f, 0.1f, 0x30363F), Color.White);
        place.Create("Lever", new(0.5f, 15.01f, 0))
            .Showing(Shapes.RoundedBox(0.06f, 0.02f, 0.02f, 0.006f).Paint(Color.Hex(0x2F7FC1)))
            .Add(new throttleupdown());
    }

    private SceneObject AddExhibits()
    {
        scene.Create("Lighthouse").Showing(Toys.Lighthouse().Scale(6));
        SceneObject hub = scene.Create("Circuit", new(0, 3.5f, 0)).Add(new Rotator1 { rotateSpeed = 25 }).Owner;
        // The aeroplane hangs 5 from the hub's centre as its child, so turning the hub alone
        // carries it round the circle.
        SceneObject aeroplane = hub.Create("Aeroplane", new(-5, 0, 0)).Showing(Toys.Aeroplane(Toys.Red).Scale(2.4f));
        (aeroplane.Tag, aeroplane.LocalEuler) = (Tags.Player, new(0, 0, -25));
        SceneObject ball = stage.Prop("Ball", new(5, 0.5f, -4), Shapes.Sphere(0.5f, 16), Toys.Yellow).Add(new followen()).Owner;
        // Keeps the ball from sinking below its resting height, whatever moves it: a y of 0.2
        // becomes 0.5, while a y of 3 is left alone.
        ball.Add(new EachFrame(() => ball.Position = ball.Position with { Y = MathF.Max(0.5f, ball.Position.Y) }));
        Shape tree = Shapes.Plate(Outline.Of((-0.15f, 0), (0.15f, 0), (0.15f, 0.6f), (1, 0.6f), (0, 3.4f), (-1, 0.6f), (-0.15f, 0.6f)));
        stage.Prop("Flat tree", new(-8, 0, -1), tree, Color.Hex(0x3F7A45)).Add(new FaceCamera { cameraDir = new(0, 1, -1) });

        // Water is the layer that mirrors leave out; the small views leave it out too, and so spare a reflection each.
        SceneObject mirror = scene.Create("Mirror");
        mirror.Layer = Layers.Water;
        mirror.Add(new visual_button_move { pos = new(-9, 3.2f, 7), rot = new(-90, -28, 0), scale = Vector3.One });
        Shapes.Quad(9, 6).Turn(90, 0, 0).Show(mirror, new Material("mirror") { Color = new(0.85f, 0.92f, 0.95f) });
        mirror.Add(new MirrorReflections { m_TextureSize = 512 });
        // The frame is 0.2 wider than the glass on each side. Its top lies at -0.12 + 0.1 = -0.02,
        // just behind the glass, so that the two surfaces do not coincide and flicker.
        Shapes.Box(9.4f, 0.2f, 6.4f).Move(0, -0.12f, 0).Show(mirror.Create("Frame"), Material.Lit(UiKit.Control));
        return aeroplane;
    }

    private void RigMainCamera()
    {
        // The glide, the turn after the pointer and the shake each get an object of their own,
        // nested in that order, so that they add up instead of overwriting one another's pose.
        SceneObject dolly = scene.Create("Dolly", new(0, 7, -24)), head = dolly.Create("Head"), camera = stage.Camera.Owner;
        dolly.LocalEuler = new(12, 0, 0);
        dolly.Add(new CAMERA_TRANSLATE { y = 4.5f, z = -15, speed = 2 });
        head.Add(new SimpleMouseRotator1 { relative = false, rotationRange = new(4, 10) });
        camera.SetParent(head);
        (camera.LocalPosition, camera.LocalEuler) = (default, default);
        CameraShake shake = camera.Add(new CameraShake { shakeAmount = 0.15f });
        // The duration is set, not added to, so a click during a shake starts the 0.7 again.
        stage.Canvas.AddButton("Shake", Anchors.TopLeft, new(176, -HudKit.Margin), new(100, 36), () => shake.shakeDuration = 0.7f);
    }

    private void AddInsets(SceneObject aeroplane)
    {
        Camera tower = Inset("Turns after the aeroplane", scene.Create("Watcher", new(6, 2, -12)));
        tower.FieldOfView = 24;
        tower.Owner.Add(new LookAtFollower { rotationRange = new(180), followSpeed = 0.2f });
        AddBoard(tower);

        SceneObject trailer = scene.Create("Trailer");
        // The camera sits 6 behind the pivot, so turning the pivot or the trailer swings it round
        // the point that is followed.
        Inset("Trails it and circles", trailer.Create("Pivot").Create("Camera", new(0, 0, -6)));
        trailer.Add(new FreeLookCam1 { moveSpeed = 5, smoothX = 0.2f, smoothY = -0.25f });

        Camera map = Inset("Map", scene.Create("Map camera", new(0, 40, 0)));
        (map.Orthographic, map.OrthographicSize, map.Owner.LocalEuler) = (true, 9, new(90, 0, 0));
        // Inset returns only the camera, so its image is found by the texture that they share.
        // First throws if no image shows it, so this must come after the inset is placed.
        map.Owner.Add(new TouchCamera { Picture = stage.Canvas.Owner.AllBelow<Image>().First(shown => shown.Texture == map.Target) });
        SceneObject rose = scene.Create("Rose").Add(new compass { worldTarget = aeroplane.Parent!, player = aeroplane }).Owner;
        rose.Layer = Layers.Map;
        Shapes.Plate(Outline.Of((0, 3.2f), (0.7f, 1.8f), (-0.7f, 1.8f))).Turn(90, 0, 0)
            .Show(rose, new Material("unlit") { Color = Toys.Yellow, TwoSided = true });
        // Inset gives a camera the default layer alone, so the map has to be granted the pointer's
        // layer, while the main view is denied it. Without both steps the pointer would be missing
        // from the map and lie about in the main view.
        map.Layers = map.Layers.With(Layers.Map);
        stage.Camera.Layers = LayerMask.All.Without(Layers.Map);

        Camera normals = Inset("Surface normals", scene.Create("Normals camera", new(0, 6, -12)));
        (normals.Owner.LocalEuler, normals.FieldOfView) = (new(14, 0, 0), 40);
        normals.Owner.Add(new CaptureNormals());
    }

    private void AddBoard(Camera source)
    {
        // On the Water layer the screen is out of sight of the tower camera, whose picture it
        // shows, so the picture does not repeat within itself.
        SceneObject board = scene.Create("Board", new(10, 3, 7));
        (board.LocalEuler, board.Layer) = (new(0, 25, 0), Layers.Water);
        board.Create("Frame").Showing(Masonry.Block(7.6f, 5.2f, 0.2f, 0x2A3A50).Move(0, -3, 0.12f));
        Material screen = Material.Unlit(Color.White);
        Shapes.Quad(7.2f, 4).Show(board, screen);
        source.Owner.Add(new Kamerarender { mat = screen, kamera = source });
    }

    private void AddDial(SceneObject aeroplane)
    {
        // Both textures are drawn in units from -1 to 1 whatever their pixel size, so the origin
        // is the centre of each. The pointer's tip at 0.9 stays within the square at any angle.
        Rect face = new(-1, -1, 2, 2);
        Texture dial = Sheet.Paint(128, 128, face, sheet =>
        {
            sheet.Dot(0, 0, 0.8f, HudKit.Glass);
            for (int mark = 0; mark < 12; mark++)
                sheet.Placed(0, 0, 30 * mark, () => sheet.Line(HudKit.Dim, 0.03f, new(0, 0.62f), new(0, 0.74f)));
        });
        Texture pointer = Sheet.Paint(96, 96, face, sheet => sheet.Fill(Outline.Of((0, 0.9f), (0.15f, -0.3f), (-0.15f, -0.3f)), Toys.Red));
        Image badge = new() { Anchor = Anchors.Left, Stretch = Vector2.One, Texture = Icon.Camera.Picture(scene.World.Assets) };
        stage.Canvas.Place("Square badge", HudKit.Margin, 0, badge).Owner.Add(new jk { scaleOnRatio1 = new(0.04f) });
        scene.Create("Dial").Add(new rotat { Target = aeroplane, aTexture = dial, myRotatingTexture = pointer });
    }

    /// <summary>The next small view along the bottom. Each is a picture of its own, so that it can be copied whole.</summary>
    private Camera Inset(string caption, SceneObject on)
    {
        const int width = 304, height = 171;
        RenderTexture picture = new(width, height);
        Image view = new() { Anchor = Anchors.Bottom, Size = new(width, height), Texture = picture, CornerRadius = 8 };
        // With four insets the slots are -1.5, -0.5, 0.5 and 1.5 steps from the middle, a step
        // being the width and one margin. The counter goes up after it is read, so the first inset
        // gets slot 0.
        stage.Canvas.Place(caption, (width + HudKit.Margin) * (insets++ - (Insets - 1) / 2f), HudKit.Margin, view)
            .Card("Caption", Anchors.Bottom, 0, 4, 200, 22).Caption(caption, 12);
        return on.Add(new Camera { Target = picture, Depth = -1, ShowsShadows = false, Layers = LayerMask.Of(Layers.Default) });
    }
}
