namespace Skavel.Sim;

/// <summary>
/// The desktop pilot's other hand: moves the on-screen throttle and rudder by keys and triggers, and reports the levers as the
/// axes "Throttle" and "Mixture". It belongs to the scene, so every flight starts with the levers back.
/// </summary>
public sealed class PilotLevers : Component
{
    /// <summary>Full travels a second.</summary>
    private const float RudderRate = 2.5f;

    public required AeroplaneController Plane;

    private float rudder;

    protected override void OnEnable() => Input.MouseAxesSteer = true;

    protected override void OnDisable() => Input.MouseAxesSteer = false;

    protected override void OnStart() => ReportLevers();

    protected override void OnPhysicsStep() => ReportMixture();

    protected override void OnLateFrame()
    {
        MoveThrottle();
        MoveRudder();
        ReportLevers();
    }

    private void MoveThrottle()
    {
        // In joystick mode the flight model takes the triggers as a rate by itself.
        float triggers = Settings.IsChosen(Keys.Joystick) ? 0 : Input.Axis(Controls.Triggers);
        float push = Math.Clamp(Balance(Controls.ThrottleDown, Controls.ThrottleUp) + triggers, -1, 1);

        // Taxiing takes a few per cent of power, so the lever moves finely near idle.
        float open = (Plane.PWR.Value + 1) / 2, travelsPerSecond = MathF.Min(0.05f + 1.6f * open, 0.6f);
        Plane.PWR.Value += 2 * push * travelsPerSecond * Clock.Delta;
    }

    private void MoveRudder()
    {
        int wanted = Balance(Controls.RudderLeft, Controls.RudderRight);
        if (wanted != 0 || rudder != 0)
            Plane.YAW.Value = rudder = Maths.MoveToward(rudder, wanted, RudderRate * Clock.Delta);
    }

    private void ReportLevers()
    {
        Input.SetAxis(Controls.Throttle, Settings.IsChosen(Keys.Joystick) ? Input.Axis(Controls.Triggers) : Plane.PWR.Value);
        ReportMixture();
    }

    private void ReportMixture() => Input.SetAxis(Controls.Mixture, Plane.skript.mixture ? 1 : -1);

    private int Balance(string less, string more) => (Input.Button(more).Held ? 1 : 0) - (Input.Button(less).Held ? 1 : 0);
}
