namespace Skavel.Sim;

// The trim keys. A click meets both the tap and the hold rule, and so moves two steps.
public sealed partial class AeroplaneController
{
    private const float TrimStep = 0.05f;

    /// <summary>The on-screen trim keys: plus is nose up, minus is nose down.</summary>
    public required Widget plus, minus;

    /// <summary>The trim keys are ready: a held step clears this for a quarter of a second.</summary>
    public bool go;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            return;
        if (WorkTrimKey(minus, Input.Button(Controls.TrimNoseDown), direction: 1))
            new Vibration(Device).Vibrate(28);
        WorkTrimKey(plus, Input.Button(Controls.TrimNoseUp), direction: -1);
    }

    /// <summary>True if the hold rule took a step.</summary>
    private bool WorkTrimKey(Widget key, ButtonState button, int direction)
    {
        if (key.Tapped || button.Released)
            StepTrim(direction);
        if (!key.Tapped && !button.Held || !StepTrim(direction))
            return false;
        go = false;
        StartRoutine(wait());
        return true;
    }

    private bool StepTrim(int direction)
    {
        if (!go || trimmer * direction >= 1)
            return false;
        trimmer += direction * TrimStep;
        Device.Play(Haptic.LightImpact);
        return true;
    }

    private IEnumerable<Wait> wait()
    {
        yield return Wait.Seconds(0.25f);
        go = true;
    }
}
