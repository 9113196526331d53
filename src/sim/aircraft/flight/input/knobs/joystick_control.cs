namespace Skavel.Sim;

/// <summary>A knob that follows the finger within its round background, and jumps back when it is let go.</summary>
public sealed class joystick_control : Component, IPointerListener
{
    /// <summary>The background, and the knob on it.</summary>
    public required Widget joy_back, joystick;

    /// <summary>A finger is on it.</summary>
    public bool m_btouch;

    /// <summary>Unused.</summary>
    public float speed;

    private float radius;

    public void OnPointerDown(Vector2 position) => (joystick.Position, m_btouch) = (Vector2.Zero, true);

    public void OnPointerUp(Vector2 position) => (joystick.Position, m_btouch) = (Vector2.Zero, false);

    public void OnPointerDrag(Vector2 position)
    {
        Vector2 offset = joy_back.ToLocal(position) - joy_back.LocalRect.Centre;
        (joystick.Position, m_btouch) = (offset.Normalized() * MathF.Min(offset.Length(), radius), true);
    }

    protected override void OnStart() => radius = joy_back.LocalRect.Width / 2;
}
