namespace Skavel.Sim;

/// <summary>Shows a variable stick's options: controls call its methods, and a text tells the stick's value.</summary>
public sealed class JoystickSetterExample : Component
{
    public required VariableJoystick Stick;
    public required Label ValueText;
    public required Image Background;

    /// <summary>The background's picture for each axis option.</summary>
    public required Texture[] AxisPictures;

    private Vector2? shown;

    public void ModeChanged(int index) => Stick.SetMode((VariableJoystick.JoystickType)index);

    public void AxisChanged(int index) => (Stick.AxisOptions, Background.Texture) = ((joystik.Axes)index, AxisPictures[index]);

    public void SnapX(bool on) => Stick.SnapX = on;

    public void SnapY(bool on) => Stick.SnapY = on;

    protected override void OnFrame()
    {
        if (shown == Stick.Direction)
            return;
        shown = Stick.Direction;
        ValueText.Text = $"Current Value: ({Stick.Horizontal:0.0}, {Stick.Vertical:0.0})";
    }
}
