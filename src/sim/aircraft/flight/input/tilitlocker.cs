namespace Skavel.Sim;

/// <summary>Gives the steering axes to either the tilt or the on-screen stick, and keeps tilt off in the headset view.</summary>
public sealed class tilitlocker : Component
{
    public required TiltInput horizont, vertical;

    /// <summary>Where a tap centres the tilt.</summary>
    public required SceneObject tap_screen;

    public required Joystick joystick;

    protected override void OnCreate() => HandOver();

    // The headset view changes the mode in mid-flight.
    protected override void OnFrame()
    {
        if (!Settings.IsChosen(Keys.Tilt) && !joystick.Enabled)
            HandOver();
        if (Settings.IsChosen(Keys.Tilt) && Settings.IsChosen(Keys.Headset))
            horizont.Enabled = vertical.Enabled = false;
    }

    private void HandOver()
    {
        // Whichever has the axes lets go of them first.
        bool tilt = Settings.IsChosen(Keys.Tilt);
        joystick.Enabled = false;
        tap_screen.Active = horizont.Enabled = vertical.Enabled = tilt;
        joystick.Enabled = !tilt;
    }
}
