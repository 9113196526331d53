namespace Skavel.Sim;

/// <summary>
/// Sizes the widget on its object to the largest rectangle of a picture's shape that fits that picture's image.
/// </summary>
public sealed class AspectLockRectTransform : Component
{
    public Image? aspectLockedImage;

    public void ResizeRect(float width, float height) => Owner.Get<Widget>().Size = new(width, height);

    // The last callback before the canvases are drawn.
    protected override void OnGui() => UpdateRect();

    private void UpdateRect()
    {
        if (aspectLockedImage is not { Texture: { } picture, LocalRect: Rect room })
            return;
        float aspect = (float)picture.Width / picture.Height, width = MathF.Min(aspect * room.Height, room.Width);
        ResizeRect(width, width / aspect);
    }
}
