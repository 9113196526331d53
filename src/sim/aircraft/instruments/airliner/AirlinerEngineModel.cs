namespace Skavel.Sim;

/// <summary>The engines as the airliner's display shows them; nothing else depends on these values.</summary>
public sealed class AirlinerEngineModel
{
    /// <summary>The times a second that power adds to each value.</summary>
    private const float PushRate = 30;

    /// <summary>The fan speeds, N1, in per cent.</summary>
    public float rpm_L, rpm_R;

    public float oil_press, oil_temp, vib, fuel_flow;

    public void Run(float throttle, float enginePower, float seconds)
    {
        float pushes = PushRate * seconds;
        rpm_L = Maths.Lerp(rpm_L + 4.3f * throttle * pushes, 9.6f, seconds);
        rpm_R = Maths.Lerp(rpm_R + 3.9f * throttle * pushes, 9.1f, seconds);
        oil_press = Maths.Lerp(oil_press + 0.0015f * enginePower * pushes, 17.3f, 0.5f * seconds);
        oil_temp = Maths.Lerp(oil_temp + 0.002f * enginePower * pushes, 31.9f, 0.5f * seconds);
        vib = Maths.Lerp(vib, throttle + 0.7f, 0.5f * seconds);
        fuel_flow = Maths.Lerp(fuel_flow + 0.6f * throttle * pushes, 3.8f, 0.5f * seconds);
    }

    public void RunDown(float seconds)
    {
        float fans = Maths.Lerp(1, 0, 0.2f * seconds), others = Maths.Lerp(1, 0, 0.5f * seconds);
        (rpm_L, rpm_R) = (rpm_L * fans, rpm_R * fans);
        (oil_press, oil_temp, vib, fuel_flow) = (oil_press * others, oil_temp * others, vib * others, fuel_flow * others);
    }
}
