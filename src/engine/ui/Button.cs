namespace Skavel.Engine;

/// <summary>Makes the image on its object a push button, which lights up under the pointer.</summary>
public sealed class Button(Action clicked) : Component, IPointerListener
{
    private Image face = null!;
    private Color restColor;

    public void OnClick() => clicked();

    protected override void OnCreate()
    {
        face = Owner.Get<Image>();
        restColor = face.Color;
    }

    protected override void OnFrame()
    {
        face.Color = face.Held ? restColor.Shade(0.8f) : face.HasPointer ? Color.Lerp(restColor, Color.White, 0.15f) : restColor;
        if (face.ShortcutButton?.Pressed == true)
            clicked();
    }
}
