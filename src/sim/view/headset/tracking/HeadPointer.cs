namespace Skavel.Sim;

/// <summary>
/// While it runs the gyroscope is on and the mouse is the head. The pointer is free while a panel wants it, or while the game
/// is paused if the pause is worked on the screen; Esc frees it too, until the next click.
/// </summary>
public sealed class HeadPointer : Component
{
    /// <summary>Whether a pause frees the pointer. A flight's is ended by looking at its key, so the head must go on turning.</summary>
    public bool PauseFreesPointer = true;

    private bool freed;

    protected override void OnEnable() => (Input.Gyroscope.Enabled, Input.Gyroscope.Recentres, freed) = (true, true, false);

    protected override void OnLateFrame()
    {
        if (Input[Key.Escape].Pressed)
            freed = !freed;
        else if (Input.Pointer.Released)
            freed = false;
        bool wanted = freed || Clock.Scale == 0 && PauseFreesPointer || World.Find<StandaloneInputModule>() is { Enabled: true };
        Input.PointerLocked = Input.MouseTurnsDevice = !wanted;
    }

    protected override void OnDisable()
    {
        Input.Gyroscope.Enabled = Input.Compass.Enabled = Input.PointerLocked = false;
        Input.MouseTurnsDevice = true;
    }
}
