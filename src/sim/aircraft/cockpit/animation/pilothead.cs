namespace Skavel.Sim;

/// <summary>The airliner's pilot: glances about, and follows pedals, wheel and trim with legs and arms.</summary>
public sealed class pilothead : Component
{
    private const float LegRate = 3.5f;

    /// <summary>The flight model.</summary>
    public required AeroplaneController skript;

    public required SceneObject head, hipL, hipR, kneeL, kneeR;
    public required SceneObject ScapulaL, ScapulaR, shoulderL, shoulderR, elbowL, elbowR;

    /// <summary>The Euler angles that the head turns toward, in degrees.</summary>
    public int a, b, c;

    /// <summary>The arms' easing rate, per second.</summary>
    public float speed = 3.5f;

    protected override void OnStart() => CallLater(Glance, delay: 3, period: 3);

    protected override void OnFrame()
    {
        head.TurnToward(a, b, c, 3);
        MoveLegs(skript.YawInput);
        MoveArms(skript.rolling, skript.trimmer);
    }

    private void Glance() => (a, c) = (World.Random.Whole(-10, 10), World.Random.Whole(-5, 15));

    private void MoveLegs(float yaw)
    {
        kneeL.TurnToward(0, 0, 48 + 20 * yaw, LegRate);
        hipL.TurnToward(-180, -6, -92 - 2 * yaw, LegRate);
        kneeR.TurnToward(0, 0, 48 - 20 * yaw, LegRate);
        hipR.TurnToward(3, -180, 2 * yaw - 92, LegRate);
    }

    private void MoveArms(float roll, float trim)
    {
        ScapulaL.TurnToward(-15 * roll - 7.652f, 5 * roll + 84.172f, -10 * roll - 174.29f, speed);
        shoulderL.TurnToward(-14, 20 * roll - 78, -24 * trim - 30, speed);
        elbowL.TurnToward(2 * trim + 1, 15 * trim - 10.5f, 30 * trim - 48, speed);
        ScapulaR.TurnToward(-10 * roll + 7.652f, 5 * roll - 84.182f, 5 * roll + 5.709f, speed);
        shoulderR.TurnToward(-14, -15 * roll - 78, -24 * trim - 30, speed);
        elbowR.TurnToward(2 * trim + 8, 20 * trim - 10.5f, 30 * trim - 48, speed);
    }
}
