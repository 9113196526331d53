using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>
/// The case of a panel unit, with its keys, knobs and lettering, in one draw. It stands on an object's xy plane, faces -z, and is
/// laid out in units of its own.
/// </summary>
internal sealed class Housing
{
    /// <summary>Metres beyond which a unit's layers are too small to be worth drawing.</summary>
    private const float LegibleWithin = 5;

    private const float Depth = 6, KeyHeight = 3.5f;

    private static readonly Color KeyColor = Color.Hex(0x17191C);

    private readonly SceneObject unit;
    private readonly Rect area;
    private readonly Shape shape;
    private readonly List<Action<Sheet>> strokes = [];

    /// <param name="width">Metres.</param>
    public Housing(SceneObject on, string name, float width, Vector2 size, Color color, float corner = 10)
    {
        unit = on.Create(name);
        unit.LocalScale = new(width / size.X);
        area = new(-size / 2, size);
        shape = Shapes.Extrude(Outline.Of(area).Rounded(corner), Depth, bevel: 2).Move(0, 0, -Depth / 2);
        Paint(sheet => sheet.Fill(color));
    }

    public Material Material { get; } = Material.Lit(Color.White);

    public Housing Paint(Action<Sheet> paint)
    {
        strokes.Add(paint);
        return this;
    }

    /// <param name="control">The name by which the gaze knows it; without one the key is for show.</param>
    public Housing Key(Rect key, string caption = "", float captionHeight = 7, string? control = null)
    {
        shape.Add(Shapes.Extrude(Outline.Of(key), 2 * KeyHeight, bevel: 1.2f).Move(0, 0, -Depth));
        if (control is not null)
            unit.Create(control, new(key.Centre, -Depth)).Add(new BoxCollider(new(key.Size + new Vector2(3), 2 * KeyHeight)));
        return Paint(sheet =>
        {
            sheet.Figure(Outline.Of(key), KeyColor, Color.Hex(0x5A6068), 1.6f);
            sheet.Text(caption, key.Centre.X, key.Centre.Y, captionHeight, White);
        });
    }

    public Housing Knob(float x, float y, float radius)
    {
        float inner = 0.62f * radius;
        shape.Add(
            Shapes.Lathe(12, (radius, 0), (0.9f * radius, -inner), (inner, -inner), (0.9f * inner, -2 * inner), (0, -2 * inner))
            .Flip().Move(x, y, -Depth));
        return Paint(sheet =>
        {
            sheet.Dot(x, y, radius + 1.5f, Color.Hex(0x0A0B0C));
            sheet.Dot(x, y, 0.88f * radius, Color.Hex(0x4A4F56));
            sheet.Dot(x, y, inner + 0.5f, KeyColor);
            sheet.Dot(x, y, 0.7f * inner, Color.Hex(0x5E646C));
        });
    }

    /// <summary>A black well for a screen or a readout.</summary>
    public Housing Well(Rect well) => Paint(sheet => sheet.Figure(Outline.Of(well).Grown(2), Black, Color.Hex(0x0E0F11), 2));

    /// <summary>The artwork as it stands, under a name of its own, with whatever else is painted over it.</summary>
    public Texture Print(string variant, params Action<Sheet>[] over) => unit.World.Assets.Get($"{unit.Name} {variant}", () =>
        Sheet.Paint(2 * (int)area.Width, 2 * (int)area.Height, area,
            sheet => strokes.Concat(over).ToList().ForEach(paint => paint(sheet))));

    /// <summary>Shows the case, and returns an object just in front of it, in its units, for what it displays.</summary>
    public SceneObject Finish()
    {
        Material.Texture = Print("case");
        shape.Map(vertex => (vertex.Position.AsVector2() - area.Min) / area.Size)
            .Show(unit, Material);
        return unit.Create("Front", new(0, 0, -Depth - 0.8f));
    }

    /// <summary>Leaves the layers below an object out of distant views.</summary>
    public static void HideFromAfar(SceneObject layers)
    {
        foreach (Drawable drawable in layers.AllBelow<Drawable>())
        {
            if (drawable is not Model { Material.Blending: Blending.Opaque })
                drawable.VisibleWithin = LegibleWithin;
        }
    }
}
