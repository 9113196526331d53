namespace Skavel.Engine;

/// <summary>Makes the image on its object a push button, which lights up under the pointer.</summary>
public sealed class Button(Action clicked) : Component, IPointerListener
{
    private Image face = null!;
    private Color restColor;

    /// <summary>A canvas in the scene has units of its own, in which the pointer's position means nothing.</summary>
    private bool onScreen;

    /// <summary>A gaze rests on it, which lights it as the pointer would.</summary>
    public bool IsLookedAt { get; set; }

    public void OnClick() => clicked();

    protected override void OnCreate()
    {
        face = Owner.Get<Image>();
        restColor = face.Color;
        onScreen = Owner.FindAbove<SceneCanvas>() is null;
    }

    protected override void OnFrame()
    {
        bool lit = IsLookedAt || onScreen && face.HasPointer;
        face.Color = onScreen && face.Held ? restColor.Shade(0.8f) : lit ? Color.Lerp(restColor, Color.White, 0.15f) : restColor;
        if (face.ShortcutButton?.Pressed == true)
            clicked();
    }
}
