namespace Skavel.Sim;

/// <summary>
/// Sizes the widget on its object to the largest rectangle of a picture's shape that fits that picture's image.
/// </summary>
public sealed class AspectLockRectTransform : Component
{
    public Image? aspectLockedImage;

    /// <summary>The widget on its own object, taken when it is enabled.</summary>
    public Widget? rectTransform;

    public void ResizeRect(float width, float height) => rectTransform?.Size = new(width, height);

    protected override void OnEnable() => rectTransform = Owner.Get<Widget>();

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
