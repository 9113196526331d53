namespace Skavel.Sim;

/// <summary>A knob on a panel whose pivot is one of its corners. The knob stays where it was let go.</summary>
public sealed class joystick_easy : Component, IPointerListener
{
    public required Image backPanel, knob;

    /// <summary>A direction over the ground, at most 1 long; zero while no finger is on it.</summary>
    public Vector3 InputDirection { get; private set; }

    public void OnPointerDown(Vector2 position) => OnPointerDrag(position);

    public void OnPointerDrag(Vector2 position)
    {
        Vector2 size = backPanel.LocalRect.Size, pivot = backPanel.Pivot ?? backPanel.Anchor;
        Vector2 direction = 2 * backPanel.ToLocal(position) / size + new Vector2(pivot.X == 1 ? 1 : -1, pivot.Y == 1 ? 1 : -1);
        direction /= MathF.Max(1, direction.Length());
        InputDirection = new(direction.X, 0, direction.Y);
        knob.Position = direction * size / 2.5f;
    }

    public void OnPointerUp(Vector2 position) => InputDirection = Vector3.Zero;
}
