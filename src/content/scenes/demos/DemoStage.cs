namespace Skavel.Content;

/// <summary>What the small demonstration scenes share: a camera, a card that explains the scene, and a field to stand on.</summary>
public sealed class DemoStage
{
    private const float CardWidth = 400, Padding = 14, RowHeight = 26, KeysWidth = 128;

    private readonly Image card;

    /// <param name="summary">What the scene shows; it breaks into lines by itself.</param>
    public DemoStage(Scene scene, string title, string summary)
    {
        Scene = scene;
        Camera = scene.Create("Main Camera", new(0, 3, -10)).Add(new Camera { NearPlane = 0.2f });
        (Camera.Owner.Tag, Camera.Owner.LocalEuler) = (Camera.MainTag, new(10, 0, 0));
        Canvas = scene.Create("Canvas").Add(new Canvas());

        TextStyle body = new(13, Anchors.TopLeft);
        float width = CardWidth - 2 * Padding, height = new UiBatch().HeightOf(summary, body, width, Matrix3x2.Identity);
        card = Canvas.Card("About", Anchors.TopRight, -HudKit.Margin, -HudKit.Margin, CardWidth, 58 + height);
        card.Write(title, new(22, Anchors.TopLeft) { Bold = true }, Padding, -10, UiKit.Ink);
        card.Place("Summary", Padding, -42,
            new Label(summary, body) { Anchor = Anchors.TopLeft, Size = new(width, height), Color = HudKit.Dim, Wraps = true });
    }

    public Scene Scene { get; }

    /// <summary>The main camera. It starts 3 m up and 10 m south of the origin, and looks at it.</summary>
    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>Adds a line to the card. The keys' names are separated by blanks.</summary>
    public DemoStage Hint(string keys, string effect)
    {
        Widget row = new() { Anchor = Anchors.TopLeft, Size = new(CardWidth, RowHeight) };
        card.Place("Hint", 0, 6 - card.Size.Y, row).Keycaps(keys, Padding);
        row.Write(effect, new(13, Anchors.Left), Padding + KeysWidth, 0, UiKit.Ink);
        card.Size += new Vector2(0, RowHeight);
        return this;
    }

    /// <summary>Moves the card out of the way of something in its corner, by canvas units.</summary>
    public DemoStage MoveCard(float right, float up)
    {
        card.Position += new Vector2(right, up);
        return this;
    }

    /// <summary>A plain sky and a sun over <see cref="Ground"/>.</summary>
    public DemoStage Outdoors()
    {
        (Scene.Atmosphere.Sky, Scene.Atmosphere.HazeDistance) = (new("gradient-sky"), 700);
        Scene.Create("Sun").Add(new Light(LightKind.Directional) { Intensity = 0.8f }).Owner.LocalEuler = new(48, 40, 0);
        Ground();
        return this;
    }

    /// <summary>Level, solid grass at height 0, with a paved square of 40 m about the origin.</summary>
    public SceneObject Ground()
    {
        SceneObject ground = Scene.Create("Ground");
        ground.Add(new PlaneCollider());

        // Haze is worked out at the vertices, so the grass is made of rings.
        float[] radii = [6000, 2500, 1200, 600, 300, 150, 70, 30, 0];
        Shape shape = Shapes.Lathe(32, radii.Select(radius => (radius, 0f))).Turn(-90, 0, 0).Move(0, -0.05f, 0).Paint(Color.Hex(0x5E8F4E));
        for (int slab = 0; slab < 100; slab++)
        {
            (int row, int column) = Math.DivRem(slab, 10);
            Color concrete = Color.Hex((row + column) % 2 == 0 ? 0x9AA1A8 : 0x8D949C);
            shape.Add(Shapes.Quad(4, 4).Turn(90, 0, 0).Move(4 * column - 18, 0, 4 * row - 18).Paint(concrete));
        }
        shape.Show(ground, Material.Lit(Color.White));
        return ground;
    }

    /// <summary>A root object that shows a shape in one colour and casts a shadow.</summary>
    public SceneObject Prop(string name, Vector3 position, Shape shape, Color color) =>
        shape.Show(Scene.Create(name, position), Material.Lit(color, gloss: 0.3f), castsShadow: true).Owner;
}
