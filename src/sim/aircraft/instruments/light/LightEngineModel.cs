namespace Skavel.Sim;

/// <summary>
/// The engine speed and the electrics as a light aircraft's instruments show them; nothing else depends on them.
/// </summary>
public sealed class LightEngineModel
{
    /// <summary>Revolutions a minute for each degree that the tachometer's needle turns.</summary>
    public const float RpmPerDegree = 13;

    private const float IdleRpm = 524;

    /// <summary>Revolutions a minute with the throttle closed.</summary>
    public float rpm = IdleRpm;

    /// <summary>The main bus's volts and amperes.</summary>
    public float volt_M, amper_M;

    public float Tachometer(float throttle, float verticalSpeed) => Powered(throttle) - verticalSpeed / 5;

    /// <summary>Degrees; negative for a turning engine.</summary>
    public float NeedleAngle(float throttle, float verticalSpeed) => verticalSpeed / 40 - Powered(throttle) / RpmPerDegree;

    /// <summary>Moves toward a running engine's values, or toward the battery's.</summary>
    public void Settle(bool running, float seconds)
    {
        rpm = Maths.Lerp(rpm, running ? IdleRpm : 0, seconds);
        volt_M = Maths.Lerp(volt_M, running ? 28 : 23.8f, 2 * seconds);
        amper_M = Maths.Lerp(amper_M, running ? 0.1f : -22, 2 * seconds);
    }

    private float Powered(float throttle) => rpm + 3.1f * rpm * throttle;
}
