namespace Skavel.Sim;

/// <summary>On a knob that another component moves: the deflection is how far it has gone, in halves of its own size.</summary>
public sealed class Joystick : JoystickAbstract
{
    private Vector2 rest;

    /// <summary>The image's lower left corner, from its pivot.</summary>
    public Vector2 guiTouchOffset => gui!.LocalRect.Min;

    /// <summary>Where that corner was when the stick was enabled.</summary>
    public Vector2 guiCenter => rest + guiTouchOffset;

    protected override void OnEnable()
    {
        base.OnEnable();
        rest = gui!.Position += startPosition;
    }

    protected override void Settle() => position = (gui!.Position - rest) / -gui.LocalRect.Min;

    protected override bool Catches(Vector2 screenPosition) => gui!.Contains(screenPosition);
}
