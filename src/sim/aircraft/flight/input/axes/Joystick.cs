namespace Skavel.Sim;

/// <summary>On a knob that another component moves: the deflection is how far it has gone, in halves of its own size.</summary>
public sealed class Joystick : JoystickAbstract
{
    private Vector2 rest;

    protected override void OnEnable()
    {
        base.OnEnable();
        rest = gui!.Position += startPosition;
    }

    protected override void Settle() => position = (gui!.Position - rest) / -gui.LocalRect.Min;

    protected override bool Catches(Vector2 screenPosition) => gui!.Contains(screenPosition);
}
