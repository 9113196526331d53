/*
 * Sets a parked aeroplane under a sky whose time runs on, with a panel to tune it. Build makes the
 * aeroplane and the cabin light first, since the scenery is built from the camera and that light,
 * and then adds the components that work the sky to the object that comes back. AddLampView and
 * AddSign each add a separate part to the stage: a second camera that draws into a picture, and a
 * sign with a line of text fed by the log through LatestLogLine.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A day in time-lapse over a parked aeroplane, with a slider for each of the sky's values.</summary>
internal static class SkyScene
{
    public static void Build(Scene scene)
    {
        DemoStage stage = new DemoStage(scene, "Sky", "Sun, moon and stars in time-lapse. The panel tunes the atmosphere. A lamp "
                + "lights the aeroplane for the small view alone. Turn to the sign \"vr\" on the right, and the log says so.")
            .Hint("Drag", "Look around");
        stage.Ground();
        SceneObject stand = scene.Create("Aeroplane", new(0, 0.5f, 0)), camera = stage.Camera.Owner;
        stand.LocalEuler = new(0, 220, 0);
        CessnaOutside.Parked(stand, Livery.Chosen(scene.World.Settings));

        (camera.Position, camera.Euler) = (new(0, 1.7f, -12), default);
        camera.Add(new MouseLook2 { sensitivityX = 1.5f, sensitivityY = 1.5f, LeftBorder = 250, TopBorder = 560 });
        camera.Add(new Camera_FOV { maintanWidth = false });

        SceneObject cabinLight = stand.Create("Cabin light", new(0, 1, 0)).Add(new Light(LightKind.Point) { Range = 1 }).Owner;
        SceneObject sky = Skyscape.BuildClear(scene.Create("Scenery"), camera, cabinLight);
        // The manager comes with the object that BuildClear returns. Its starting time and place
        // are set before the time-lapse and the panel are added, so that they begin from these
        // values.
        NimbraManager manager = sky.Get<NimbraManager>();
        (manager.TimeOfDay, manager.Longitude) = (16.6f, 355);
        sky.Add(new PlayTOD());
        sky.Add(new AmbientFollowsSun());
        sky.Add(new Nimbra_GUI { m_Nimbra = manager, GuiTex = Logo() });
        AddLampView(stage, stand);
        AddSign(stage);
    }

    /// <summary>A small view with a lamp over the aeroplane that shines only while that view is drawn.</summary>
    private static void AddLampView(DemoStage stage, SceneObject stand)
    {
        // One pair of figures sizes both the texture and the widget, so the picture is not
        // stretched.
        const int width = 304, height = 171;
        RenderTexture picture = new(width, height);
        Image view = new() { Anchor = Anchors.BottomRight, Size = new(width, height), Texture = picture, CornerRadius = 8 };
        stage.Canvas.Place("Lamp view", -HudKit.Margin, HudKit.Margin, view)
            .Card("Caption", Anchors.Bottom, 0, 4, 200, 22).Caption("Lit for this view only", 12);
        SceneObject eye = stage.Scene.Create("Lamp camera", new(-7, 3, -6));
        eye.LookAt(stand.Position + Vector3.UnitY);
        Light lamp = stage.Scene.Create("Lamp", stand.Position + new Vector3(-2, 3, -2.5f))
            .Add(new Light(LightKind.Point) { Color = Color.Hex(0xFFB347), Intensity = 4, Range = 9 });
        // Off from the start, so that the main view does not show its light. The component on the
        // lamp camera is given the lamp to switch.
        lamp.Enabled = false;
        eye.Add(new Camera { Target = picture, Depth = -1, FieldOfView = 45, ShowsShadows = false });
        eye.Add(new light_night_map { arealight = lamp });
    }

    /// <summary>A sign named "vr" that the main camera's ray finds, and a line that shows the log's latest words.</summary>
    private static void AddSign(DemoStage stage)
    {
        SceneObject sign = stage.Scene.Create("vr", new(6.5f, 0, -4));
        sign.LocalEuler = new(0, 30, 0);
        sign.Showing(new Shape(
            Masonry.Block(0.12f, 1.6f, 0.12f, 0x30363F),
            Masonry.Block(1.6f, 0.9f, 0.08f, 0x2F7FC1).Move(0, 1.6f, 0)));
        // Reaches from the ground to the top of the board, 1.6 + 0.9 = 2.5, at the board's full
        // width. A ray that passes beside the post, under the board, therefore finds the sign too.
        sign.Add(new BoxCollider(new(1.6f, 2.5f, 0.3f), new(0, 1.25f, 0)));
        sign.Add(new ray_test());
        Reticles.Write(sign.Create("Name", new(0, 2.05f, -0.1f)), "vr", 0.6f);
        Label line = stage.Canvas.Card("Log", Anchors.Bottom, 0, HudKit.Margin, 300, 36).Caption("", 14);
        stage.Canvas.Owner.Add(new LatestLogLine(line));
    }

    /// <summary>Shows the last line written to the log while lines keep coming, and a dash once they stop.</summary>
    private sealed class LatestLogLine(Label line) : Component
    {
        /// <summary>
        /// Seconds without a new line before the dash comes back.
        /// </summary>
        private const double Quiet = 0.3;

        /// <summary>
        /// The handover from Record to OnFrame. It holds one line only, so of several written
        /// between two frames the last is shown.
        /// </summary>
        private string? latest;
        /// <summary>
        /// Starts infinitely long ago, so the dash shows from the first frame if nothing has been
        /// logged.
        /// </summary>
        private double lastSeen = double.NegativeInfinity;

        protected override void OnCreate() => Log.Written += Record;

        /// <summary>
        /// Without this the event would keep hold of the component and go on calling it after the
        /// scene has gone.
        /// </summary>
        protected override void OnDestroy() => Log.Written -= Record;

        protected override void OnFrame()
        {
            // Takes the line and empties the field in one step, so a line that another thread
            // writes at the same moment is neither lost nor shown twice.
            if (Interlocked.Exchange(ref latest, null) is { } text)
                (lastSeen, line.Text) = (Clock.Now, $"Log: {text}");
            else if (Clock.Now - lastSeen > Quiet)
                line.Text = "Log: —";
        }

        private void Record(LogLevel level, string text) => latest = text;
    }

    /// <summary>
    /// The area of 96 by 48 units is painted at two pixels to the unit.
    /// </summary>
    private static Texture Logo() => Sheet.Paint(192, 96, new(0, 0, 96, 48), sheet =>
    {
        sheet.Dot(16, 22, 10, Toys.Yellow);
        sheet.Text("Sky", 60, 22, 18, UiKit.Ink);
    });
}
