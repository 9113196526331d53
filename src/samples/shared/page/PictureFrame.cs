namespace Skavel.Samples;

/// <summary>Keeps the picture on its object as large as its parent allows, in the picture's own proportions.</summary>
internal sealed class PictureFrame : Component
{
    public const string Name = "RawImage";

    private const float CaptionHeight = 28;

    /// <summary>Fills a card with an empty picture, whose first child is its caption.</summary>
    public static Image AddTo(Card card, string title, string caption)
    {
        Image picture = new() { Anchor = Anchors.Top, Color = UiKit.Backdrop, CornerRadius = 6 };
        card.Fill(title, new Widget()).Place(Name, 0, 0, picture).Owner.Add(new PictureFrame());
        Label label = new(caption, new(15, Anchors.Bottom)) { Anchor = Anchors.Bottom, Color = UiKit.Ink };
        picture.Place("Caption", 0, -CaptionHeight, label);
        return picture;
    }

    public static Image In(Scene scene) =>
        scene.Find(Name)?.Get<Image>() ?? throw new InvalidOperationException($"The scene has no \"{Name}\".");

    public static Label CaptionOf(Image picture) => picture.Owner.AllBelow<Label>().First();

    protected override void OnLateFrame()
    {
        Image picture = Owner.Get<Image>();
        Vector2 room = Owner.Parent!.Get<Widget>().LocalRect.Size - new Vector2(0, CaptionHeight);
        Vector2 shape = picture.Texture is { } texture ? new(texture.Width, texture.Height) : new(16, 9);
        picture.Size = shape * MathF.Min(room.X / shape.X, room.Y / shape.Y);
        picture.Color = picture.Texture is null ? UiKit.Backdrop : Color.White;
    }
}
