namespace Skavel.Sim;

/// <summary>
/// While it runs the gyroscope is on and the mouse is the head. The pointer is free while the game is paused or a panel wants
/// it; Esc frees it too, until the next click.
/// </summary>
public sealed class HeadPointer : Component
{
    /// <summary>Whether Esc pauses the scene, so that going on takes the pointer back without a click.</summary>
    public bool EscapePauses;

    private bool freed;

    protected override void OnEnable() => (Input.Gyroscope.Enabled, Input.Gyroscope.Recentres, freed) = (true, true, false);

    protected override void OnLateFrame()
    {
        if (Input[Key.Escape].Pressed && !EscapePauses)
            freed = !freed;
        else if (Input.Pointer.Released)
            freed = false;
        bool wanted = freed || Clock.Scale == 0 || World.Find<StandaloneInputModule>() is { Enabled: true };
        Input.PointerLocked = Input.MouseTurnsDevice = !wanted;
    }

    protected override void OnDisable()
    {
        Input.Gyroscope.Enabled = Input.Compass.Enabled = Input.PointerLocked = false;
        Input.MouseTurnsDevice = true;
    }
}
