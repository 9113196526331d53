using Skavel.Sim;

namespace Skavel.Link;

/// <summary>The second display: the light aircraft's instruments, drawn from the record that the simulator sends.</summary>
public sealed partial class GARMIN_CLIENT : Component
{
    /// <summary>Records come no faster, and a simulator on the same machine needs the time.</summary>
    private const int FramesASecond = 30;

    /// <summary>The received values.</summary>
    public required DATA_PARSING skript;

    /// <summary>The parts of the flight display.</summary>
    public required LightFlightDisplay Flight;

    /// <summary>The parts of the engine page.</summary>
    public required GARMIN.MFD_parameters MFD;

    public required Text3D version_status;

    /// <summary>What its artwork must be painted to.</summary>
    public static DisplayCalibration Calibration { get; } =
        new() { LadderLevel = 0.35f, LadderPerDegree = 0.006f, FiguresX = (0.008f, 0.005f), ClimbPointerReach = 0.016f };

    public LightEngineModel Engine { get; } = new();

    /// <summary>The heading in degrees.</summary>
    public float deg => skript.LOC_ROT_ANG_Y;

    protected override void OnStart()
    {
        Device.KeepScreenAwake();
        Clock.FrameRateCap = FramesASecond;
        version_status.Text = $"VERSION: {typeof(GARMIN_CLIENT).Assembly.GetName().Version?.ToString(3)}";
    }

    protected override void OnFrame()
    {
        WorkKeys();
        ShowLink();
        if (skript.maxEnginePower > 0)
            ShowEngine();
        ShowPrimary(Flight.Primary);
        ShowVerticalSpeed(Flight.VSI, skript.vertical_speed);
        Flight.ShowReadouts(deg, skript.hdgdeg, Device.Now);
        Flight.ShowAltitudeStrip(skript.Altitude);
        Flight.ShowWarnings(skript.StarterEnginePower, skript.EnginePower);
    }

    /// <summary>Unlike the cockpit's, this readout changes only as it passes a multiple of 50, and the pointer waits off scale.</summary>
    private static void ShowVerticalSpeed(SceneObject pointer, float feetPerMinute)
    {
        if ((int)feetPerMinute % 50 == 0)
            pointer[0].Get<Text3D>().Show((int)feetPerMinute);
        pointer[0].Active = MathF.Abs(feetPerMinute) >= 100;
        float share = feetPerMinute / DisplayCalibration.FullClimb;
        if (MathF.Abs(share) < 1)
            pointer.SlideToward(0, 0, Calibration.ClimbPointerReach * share, 1);
    }

    /// <summary>
    /// The pointers slide, and so are given the shares within the ranges that a flight sends: a record of far larger numbers
    /// pins them at the end of their scales, where it would have sent them to infinity, which no later record brings back from.
    /// </summary>
    private void ShowEngine()
    {
        MFD.ShowEngine(Engine, skript.Throttle, skript.vertical_speed);
        MFD.SlidePointers(
            Math.Clamp(skript.Throttle, 0, 1),
            Math.Clamp(skript.EnginePower / skript.maxEnginePower, 0, 1),
            Math.Clamp(skript.StarterEnginePower, 0, AeroplaneController.EngineRunning));
        if (skript.StarterEnginePower is 0 or AeroplaneController.EngineRunning)
            Engine.Settle(running: skript.StarterEnginePower != 0, Clock.Delta);
    }

    private void ShowPrimary(PrimaryDisplay primary)
    {
        primary.ShowLadder(skript.angle_pitch, skript.LOC_ROT_ANG_Z);
        primary.ShowBank(skript.angle_roll);
        primary.ShowSpeed(2 * skript.ForwardSpeed, skript.acceleration);
        primary.ShowAltitude(skript.Altitude, skript.vertical_speed);
        primary.ShowHeading(deg, skript.hdgdeg);
    }
}
