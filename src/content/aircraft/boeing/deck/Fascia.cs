using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>
/// A grey panel of the flight deck, laid out in millimetres from its centre. At night its lettering is lit from behind.
/// </summary>
internal sealed class Fascia
{
    public static readonly Color Grey = Color.Hex(0x5B636B), Gap = Color.Hex(0x1B1E21);

    private static readonly Color Backlight = Color.Hex(0xFFDDA6);

    private readonly Housing housing;
    private readonly Shape toggles = new();
    private readonly List<(string Text, Vector2 At, float Height, Color? Color)> lettering = [];

    /// <param name="tilt">Degrees by which its top leans away from the pilots; at 90 it lies flat.</param>
    public Fascia(SceneObject deck, string name, Vector3 centre, float tilt, Vector2 size, float yaw = 0)
    {
        Face = deck.Create(name, centre);
        Face.LocalEuler = new(tilt, yaw, 0);
        housing = new(Face.Create("Plate", new(0, 0, 0.006f)), $"737 {name}", size.X / 1000, size, Gap, corner: 6);
    }

    /// <summary>Its xy plane is the panel's face, in metres.</summary>
    public SceneObject Face { get; }

    public Fascia Paint(Action<Sheet> paint)
    {
        housing.Paint(paint);
        return this;
    }

    /// <summary>A plate with a fastener in each corner.</summary>
    public Fascia Module(Rect area) => Paint(sheet =>
    {
        sheet.Figure(Outline.Of(area.Grown(-1.5f)).Rounded(4, 2), Grey, Grey.Shade(1.2f), 1);
        foreach (Vector2 corner in Outline.Of(area.Grown(-8)).Points)
            sheet.Dot(corner.X, corner.Y, 2.8f, Grey.Shade(0.55f));
    });

    /// <param name="color">Lettering with a colour of its own keeps it at night.</param>
    public Fascia Label(string text, float x, float y, float height = 7, Color? color = null)
    {
        lettering.Add((text, new(x, y), height, color));
        return this;
    }

    public Fascia Knob(string label, float x, float y, float radius = 11)
    {
        housing.Knob(x, y, radius).Paint(sheet => sheet.Line(White, 1.6f, new(x, y), new(x, y + 0.9f * radius)));
        return Label(label, x, y + radius + 9, 6);
    }

    /// <summary>A switch that is only for show.</summary>
    public Fascia Toggle(string label, float x, float y)
    {
        toggles.Add(Shapes.Lathe(5, (0, -24), (4.5f, -22), (2.5f, 0)).Turn(20, 0, 0).Move(x, y, 0).Scale(0.001f)
            .Paint(Finishes.Chrome));
        return Paint(sheet => sheet.Dot(x, y, 7, Gap)).Label(label, x, y + 17, 6);
    }

    /// <param name="control">The name by which the gaze knows it; without one the key is for show.</param>
    public Fascia Key(Rect key, string label, float height = 6, Color? color = null, string? control = null)
    {
        housing.Key(key, control: control);
        return Label(label, key.Centre.X, key.Centre.Y, height, color);
    }

    /// <summary>A dark window, with what it shows.</summary>
    public Fascia Window(Rect window, string text = "", Color? color = null, float height = 6)
    {
        housing.Well(window);
        return Label(text, window.Centre.X, window.Centre.Y, height, color);
    }

    /// <summary>Shows the panel, and returns its material with the texture for each time of day.</summary>
    public (Material Material, Texture Day, Texture Night) Finish(Finishes finishes)
    {
        Texture night = housing.Print("night", sheet =>
        {
            sheet.Block(Square(2000), Black with { A = 0.45f });
            Letter(sheet, Backlight);
        });
        housing.Paint(sheet => Letter(sheet, White)).Finish();
        toggles.Show(Face, finishes.Matt);
        return (housing.Material.Set("_Emission", new Vector3(0.55f)), housing.Material.Texture!, night);
    }

    private void Letter(Sheet sheet, Color plain) =>
        lettering.ForEach(line => sheet.Text(line.Text, line.At.X, line.At.Y, line.Height, line.Color ?? plain));
}
