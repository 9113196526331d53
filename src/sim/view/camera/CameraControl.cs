namespace Skavel.Sim;

/// <summary>
/// The on-screen camera button and the named button "Camera", taken as one control whose presses count in frames.
/// </summary>
internal readonly struct CameraControl(Image button)
{
    public bool Held => ButtonWorks && button.Held || Named.Held;

    /// <summary>Let go in this frame, with the pointer still on the button.</summary>
    public bool Released => ButtonWorks && button.Released || Named.Released;

    /// <summary>Whatever press there was has ended in this frame, on the button or off it.</summary>
    public bool Ended => button.World.Input.Pointer.Released || Named.Released;

    private bool ButtonWorks => button.IsRunning && button.World.Clock.Scale == 1;

    private ButtonState Named => button.World.Input.Button(Controls.Camera);
}
