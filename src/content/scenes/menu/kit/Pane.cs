namespace Skavel.Content;

/// <summary>
/// A flat part of the menu's board, on which things are placed as on a page: from its top left corner, with y down. The whole
/// board is 1280 by 720 of these units.
/// </summary>
/// <param name="Corner">Its top left corner in its object's own space.</param>
internal readonly record struct Pane(SceneObject Node, Vector2 Corner)
{
    public const float Width = 1280, Height = 720;

    public AssetCache Assets => Node.World.Assets;

    /// <summary>A child with the same corner, for showing and hiding things together.</summary>
    public Pane Group(string name, bool shown = true)
    {
        SceneObject group = Node.Create(name);
        group.Active = shown;
        return this with { Node = group };
    }

    /// <summary>The same object, measured from another corner.</summary>
    public Pane At(float x, float y) => this with { Corner = Corner + new Vector2(x, -y) };

    /// <summary>A child whose origin is the middle of an area and whose corner is the area's.</summary>
    public Pane Area(string name, Rect area) =>
        new(Place(name, area.Centre.X, area.Centre.Y), new Vector2(-area.Width, area.Height) / 2);

    /// <summary>A dark card. It stops rays, so the gaze finds something between the buttons.</summary>
    public Pane Card(Rect area)
    {
        Pane card = Area("Card", area);
        card.Node.Add(Plate.Of(area.Size, MenuStyle.Card, 14, Plate.CardOrder)).Material.Set(Plate.Rim, MenuStyle.Edge);
        card.Node.Add(new BoxCollider(new(area.Size, 1)));
        return card;
    }

    public Model Patch(Rect area, Color color, float radius, int order = Plate.PatchOrder) =>
        Area("Patch", area).Node.Add(Plate.Of(area.Size, color, radius, order));

    public Model Show(Icon icon, float x, float y, float size, Color color)
    {
        Model drawing = Patch(new(x - size / 2, y - size / 2, size, size), color, 0, Plate.InkOrder);
        drawing.Material.Texture = icon.Picture(Assets);
        return drawing;
    }

    public Text3D Write(string text, TextStyle style, float x, float y, Color color, float wrapWidth = float.PositiveInfinity) =>
        Place("Text", x, y).Add(Lettering(text, style, color, wrapWidth));

    /// <summary>Small capitals over a group of things.</summary>
    public Text3D Heading(string text, float x, float y) => Write(text, MenuStyle.Heading, x, y, UiKit.Accent);

    /// <summary>A row of keyboard keys, whose names are separated by blanks, from a left edge. Returns its right edge.</summary>
    public float Keycaps(string names, float x, float y)
    {
        foreach (string name in names.Split(' '))
        {
            float width = MathF.Round(MathF.Max(24, HudKit.Width(name, MenuStyle.Small) + 12) / 2) * 2;
            Patch(new(x, y - 12, width, 24), MenuStyle.Keycap, 5);
            Write(name, new(MenuStyle.Small, Anchors.Centre), x + width / 2, y, UiKit.Ink);
            x += width + HudKit.Gap;
        }
        return x - HudKit.Gap;
    }

    public static Text3D Lettering(string text, TextStyle style, Color color, float wrapWidth = float.PositiveInfinity)
    {
        Text3D lettering = new(text, style) { Color = color, WrapWidth = wrapWidth, SnapsToPixels = true };
        (lettering.Material.Order, lettering.Material.DepthTested) = (Plate.InkOrder, false);
        return lettering;
    }

    private SceneObject Place(string name, float x, float y) => Node.Create(name, new(At(x, y).Corner, 0));
}
