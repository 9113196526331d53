using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Two keys that move a value, and the readout between them.</summary>
public sealed record Stepper(Image Less, Image More, Label Readout);

/// <summary>
/// The pieces that all on-screen controls are made of: dark cards that carry faint keys. Sizes are canvas units.
/// </summary>
public static class HudKit
{
    /// <summary>Between a card and the screen's edge, and between keys.</summary>
    public const float Margin = 12, Gap = 4;

    /// <summary>The height of the cards along the top.</summary>
    public const float BarHeight = 52;

    public static Vector2 KeySize => new(52, BarHeight - 2 * Gap);

    public static Color Glass => Color.Hex(0x0B121C, 0.82f);
    public static Color Dim => Color.Hex(0xA9B8CB);
    public static Color Groove => Dim with { A = 0.25f };
    public static Color Lit => Color.Hex(0x3DFF7A);

    public static TextStyle Small(Vector2 align) => new(10, align);

    public static Image Card(this Widget parent, string name, Vector2 anchor, float x, float y, float width, float height) =>
        parent.Place(name, x, y, new Image
        {
            Anchor = anchor,
            Size = new(width, height),
            Color = Glass,
            CornerRadius = 10,
            BlocksPointer = true,
        });

    /// <summary>An invisible rectangle that covers its parent, for switching several widgets on and off together.</summary>
    public static Widget Layer(this Widget parent, string name) => parent.Place(name, 0, 0, new Widget { Stretch = Vector2.One });

    /// <summary>
    /// A key, placed from its parent's top left corner. Components colour its image half-transparent white or green, which it
    /// shows faintly; its <see cref="KeyFace"/> makes a subdued or a lit key of that.
    /// </summary>
    public static Image Key(this Widget parent, string name, float x, float y, float width, float height)
    {
        Image key = new()
        {
            Anchor = Anchors.TopLeft,
            Size = new(width, height),
            Color = KeyColors.Off,
            OwnOpacity = 0.16f,
            CornerRadius = 7,
        };
        parent.Place(name, x, -y, key).Owner.Add(new KeyFace());
        return key;
    }

    /// <summary>A key with an icon over its name, and the keyboard's key for it, if any, in its corner.</summary>
    public static Image IconKey(this Widget parent, string name, Icon icon, float x, float y, string? hintFor = null)
    {
        Image key = parent.Key(name, x, y, KeySize.X, KeySize.Y);
        key.Show(icon, 22, x: hintFor is not null && KeyTable.Hint(hintFor).Length > 1 ? -7 : 0, y: 6);
        key.Place("Name", 0, 4, new Label(name, Small(Anchors.Bottom)) { Anchor = Anchors.Bottom });
        return hintFor is null ? key : key.Hint(hintFor, Anchors.TopRight);
    }

    public static Image Show(this Widget parent, Icon icon, float size, float x = 0, float y = 0) =>
        parent.Place("Icon", x, y, new Image { Size = new(size), Texture = icon.Picture(parent.World.Assets) });

    /// <summary>A text that hangs from a point of its parent by the same point of its own.</summary>
    public static Label Write(this Widget parent, string text, TextStyle style, float x, float y, Color color) =>
        parent.Place("Text", x, y, new Label(text, style) { Anchor = style.Align, Color = color });

    /// <summary>Names a button's key just inside an edge or a corner.</summary>
    public static T Hint<T>(this T key, string button, Vector2 where, float inset = 4) where T : Widget
    {
        Vector2 inward = (Vector2.One - 2 * where) * inset;
        key.Write(KeyTable.Hint(button), Small(where), inward.X, inward.Y, UiKit.Accent);
        return key;
    }

    /// <summary>The white grip of a slider.</summary>
    public static Image Handle(this Widget track, float width, float height) =>
        track.Place("Handle", 0, 0, new Image
        {
            Size = new(width, height),
            Color = UiKit.Ink,
            CornerRadius = 7,
            BlocksPointer = true,
        });

    /// <summary>A text of two lines that fills its parent: a small name over a large value.</summary>
    public static Label Readout(this Widget parent, string name, float valueSize, float inset) =>
        parent.Place(name, 0, 0, new Label("", new(valueSize, Anchors.Bottom) { Bold = true })
        {
            Stretch = Vector2.One,
            Size = new(0, -2 * inset),
            Heading = (Small(Anchors.Top), Dim),
        });

    /// <summary>A row of keyboard keys, whose names are separated by blanks, from a left edge. Returns its right edge.</summary>
    public static float Keycaps(this Widget parent, string names, float x)
    {
        foreach (string name in names.Split(' '))
        {
            Image cap = new()
            {
                Anchor = Anchors.Left,
                Size = new(MathF.Max(22, Width(name, 12) + 12), 22),
                Color = Color.Hex(0x3A4D68),
                CornerRadius = 5,
            };
            parent.Place("Keycap", x, 0, cap).Caption(name, 12);
            x += cap.Size.X + Gap;
        }
        return x - Gap;
    }

    public static float Width(string text, float size)
    {
        GlyphAtlas atlas = GlyphAtlas.For(size, mono: false);
        return text.Sum(letter => atlas[letter, false].Advance) * size;
    }
}
