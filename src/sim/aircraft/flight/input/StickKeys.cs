namespace Skavel.Sim;

/// <summary>On the on-screen stick's knob: moves it by the arrow keys or a controller while no finger is on it.</summary>
public sealed class StickKeys : Component
{
    public required joystik Stick;

    private Vector2 asked;

    protected override void OnFrame()
    {
        Vector2 before = asked;
        asked = new(Input.Axis(Controls.MouseX), Input.Axis(Controls.MouseY));
        if ((asked != Vector2.Zero || before != Vector2.Zero) && !Stick.background.Held)
            Stick.handle.Position = asked * Stick.handle.Size / 2;
    }
}
