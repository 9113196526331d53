namespace Skavel.Samples;

/// <summary>
/// The layout that all sample scenes share: a heading, a column of controls at the left, the log at the foot, and a stage for
/// the rest. Lengths are canvas units.
/// </summary>
internal sealed class SamplePage
{
    public const float Gap = 16;

    private const float HeaderHeight = 64, ControlsWidth = 296, LogHeight = 184;
    private const float Top = HeaderHeight + Gap, StageLeft = ControlsWidth + 2 * Gap;

    /// <param name="role">"Server" or "Client", for a sample of two scenes.</param>
    public SamplePage(Scene scene, Topic topic, string? role = null)
    {
        Canvas canvas = Open(scene, out Camera camera);
        Camera = camera;
        AddHeader(canvas, topic, role);

        Image side = new() { Anchor = Anchors.TopLeft, Size = new(ControlsWidth, -Top - Gap), Stretch = Vector2.UnitY };
        Controls = new(canvas.Place("Controls", Gap, -Top, side));

        Image foot = new() { Anchor = Anchors.BottomLeft, Size = new(-StageLeft - Gap, LogHeight), Stretch = Vector2.UnitX };
        new Card(canvas.Place("Log", StageLeft, Gap, foot)).Fill("Log", new LogView());

        // The stage reaches half a gap further than what is on it, since each card keeps that much from its neighbours.
        Widget stage = new() { Anchor = Anchors.TopLeft, Size = new(-StageLeft, -Top - LogHeight - Gap), Stretch = Vector2.One };
        Stage = canvas.Place("Stage", StageLeft - Gap / 2, Gap / 2 - Top, stage);
        Startup = scene.Create("Startup");
    }

    /// <summary>Fills the screen behind the page, with a plain colour unless the scene gives it something to see.</summary>
    public Camera Camera { get; }

    public Card Controls { get; }
    public Widget Stage { get; }

    /// <summary>
    /// The object for the sample's start-up component. It comes after the log, which so misses none of its lines.
    /// </summary>
    public SceneObject Startup { get; }

    /// <summary>Gives a scene its camera, an empty canvas and the screenshot key.</summary>
    public static Canvas Open(Scene scene, out Camera camera)
    {
        SceneObject eye = scene.Create("Main Camera");
        eye.Tag = Camera.MainTag;
        camera = eye.Add(new Camera { Background = UiKit.Backdrop });
        eye.Add(new Screenshot());
        return scene.Create("Canvas").Add(new Canvas());
    }

    /// <summary>Puts a card on a part of the stage, given in shares of it from the lower left, or on all of it.</summary>
    public Card AddCard(Rect? part = null)
    {
        Rect area = part ?? Rect.Unit;
        Image panel = new() { Anchor = area.Min, Pivot = Vector2.Zero, Stretch = area.Size, Size = new(-Gap) };
        return new(Stage.Place("Card", Gap / 2, Gap / 2, panel));
    }

    public (TextField Address, TextField Port) AddEndPoint(string port) => (AddAddress(), AddPort("Port", port));

    public TextField AddAddress(string title = "Server address")
    {
        TextField field = Controls.AddField(title, "127.0.0.1");
        field.Owner.Add(new InputFieldServerIP());
        return field;
    }

    public TextField AddPort(string title, string port)
    {
        TextField field = Controls.AddField(title, port);
        field.Owner.Add(new InputFieldServerPort());
        return field;
    }

    private static void AddHeader(Canvas canvas, Topic topic, string? role)
    {
        Image bar = new() { Anchor = Anchors.Top, Size = new(0, HeaderHeight), Stretch = Vector2.UnitX, Color = UiKit.Panel };
        canvas.Place("Header", 0, 0, bar);
        WayBack back = bar.Owner.Add(new WayBack());
        bar.AddButton("All samples (Esc)", Anchors.Right, new(-Gap, 0), new(168, 36), back.Leave);

        string title = role is null ? topic.Title : $"{topic.Title} {role.ToLowerInvariant()}";
        bar.Place("Title", 2 * Gap, 0, new Label(title, new(22, Anchors.Left) { Bold = true }) { Anchor = Anchors.Left });
        Label summary = new(topic.Summary, new(15, Anchors.Left)) { Anchor = Anchors.Left, Color = UiKit.FaintInk };
        bar.Place("Summary", StageLeft + Gap, 0, summary);
    }

    private sealed class WayBack : Component
    {
        public void Leave() => World.Scenes.Load(SampleScenes.Starter);

        protected override void OnFrame()
        {
            if (Input[Key.Escape].Pressed && !World.IsTyping)
                Leave();
        }
    }
}
