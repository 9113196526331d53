namespace Skavel.Content;

/// <summary>
/// A place on an instrument's face, in the face's own units, x right and y up. What is added to a face covers what was added
/// before it. Each method that adds something makes a child and returns it.
/// </summary>
public sealed partial class Face
{
    /// <summary>Layers are drawn before all other blended things, such as glass in front of them.</summary>
    private const int FirstOrder = -1000;

    /// <summary>How far a backdrop lies behind the layers.</summary>
    private const float BackdropDepth = 0.3f;

    private readonly Stack stack;
    private Window? window;

    /// <param name="artwork">Names its textures: faces of one name share them.</param>
    /// <param name="detail">Texture pixels per unit.</param>
    public Face(SceneObject on, string artwork, float detail = 2.5f) : this(on, on, new($"{artwork} at {detail}", detail), null)
    {
    }

    private Face(SceneObject part, SceneObject body, Stack stack, Window? window) =>
        (Part, Body, this.stack, this.window) = (part, body, stack, window);

    /// <summary>What an instrument moves or switches.</summary>
    public SceneObject Part { get; }

    /// <summary>What carries the layers.</summary>
    public SceneObject Body { get; }

    public Face At(string name, float x = 0, float y = 0)
    {
        SceneObject child = Body.Create(name, new(x, y, 0));
        return new(child, child, stack, window);
    }

    /// <summary>Pictures below it show only within a rounded rectangle.</summary>
    public Face Within(Rect area, float radius = 2)
    {
        Face inside = At("Window");
        inside.window = new(inside.Body, area, radius);
        return inside;
    }

    /// <summary>
    /// A part that turns clockwise as its Euler angles go from <paramref name="rest"/> by <paramref name="clockwise"/>.
    /// </summary>
    public Face Turning(string name, Vector3 clockwise, Vector3 rest = default) =>
        On(Mount.Hinge(Body, name, default, -Vector3.UnitZ, rest, rest + 10 * clockwise));

    /// <summary>
    /// A part that moves by <paramref name="travel"/> as its local position goes from zero to <paramref name="moved"/>.
    /// </summary>
    public Face Sliding(string name, Vector2 travel, Vector3 moved) =>
        On(Mount.Slide(Body, name, new(travel, 0), default, moved));

    public Face On(Mount mount) => new(mount.Part, mount.Body, stack, window);

    /// <summary>A readout; <paramref name="height"/> is that of its capitals.</summary>
    public Text3D Text(
        string name, float x, float y, float height, Color color, Vector2? align = null, float room = float.MaxValue) =>
        At(name, x, y).Write("", height, color, align, room);

    /// <summary>Puts a text on this very object.</summary>
    public Text3D Write(string text, float height, Color color, Vector2? align = null, float room = float.MaxValue)
    {
        Text3D readout =
            new(text, new(height / 0.75f, align ?? Anchors.Centre) { Bold = true }) { Color = color, MaxWidth = room };
        readout.Material.Order = stack.NextOrder();
        return Body.Add(readout);
    }

    public Face Picture(string name, Rect area, Action<Sheet> paint) => At(name).Paint(area, paint);

    /// <summary>Paints on this very object: all of an area, or only the ring in it that leaves a hole of some radius.</summary>
    public Face Paint(Rect area, Action<Sheet> paint, float hole = 0)
    {
        Shape shape = hole > 0 ? Shapes.Lathe(24, (area.Width / 2 * 1.01f, 0), (hole, 0)) : Shapes.Plate(Outline.Of(area));
        Mesh mesh = shape.Map(vertex => (vertex.Position.AsVector2() - area.Min) / area.Size).ToMesh();
        Material material = new(window is null ? "unlit" : "windowed") { Texture = Artwork(Part.Name, area, paint) };
        if (window is null)
            return Show(mesh, material);
        Body.Add(new WindowedModel(mesh, Layered(material), window));
        return this;
    }

    /// <summary>The opaque bottom layer. It is drawn before the cockpit, so that what it hides is never shaded.</summary>
    public Model Backdrop(Shape shape, Material material)
    {
        material.Order = FirstOrder;
        return shape.Move(0, 0, BackdropDepth).Show(Body, material);
    }

    private Face Show(Mesh mesh, Material material)
    {
        Body.Add(new Model(mesh, Layered(material)));
        return this;
    }

    private Material Layered(Material material)
    {
        (material.Blending, material.TwoSided, material.Order) = (Blending.Alpha, true, stack.NextOrder());
        return material;
    }

    private Texture Artwork(string name, Rect area, Action<Sheet> paint) =>
        Body.World.Assets.Get($"{stack.Name}: {name}", () => Sheet.Paint(Pixels(area.Width), Pixels(area.Height), area, paint));

    private int Pixels(float units) => Math.Min((int)MathF.Ceiling(units * stack.Detail), 8192);

    private sealed record Stack(string Name, float Detail)
    {
        private int order = FirstOrder;

        public int NextOrder() => ++order;
    }
}
