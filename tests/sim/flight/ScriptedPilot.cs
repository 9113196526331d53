namespace Skavel.Sim.Tests;

/// <summary>
/// Flies a test flight by tilting the device directly. A crash or a number that is not finite fails the test at once.
/// </summary>
internal sealed class ScriptedPilot
{
    private readonly TestFlight flight;

    public ScriptedPilot(TestFlight flight)
    {
        this.flight = flight;
        flight.Rig.World.Input.Mapper = null;
        flight.StartEngine();
    }

    /// <summary>Right and nose down are positive.</summary>
    public Vector2 Stick;

    public Vector3 Velocity => flight.Plane.Body.Velocity;

    /// <summary>Degrees by which the flight path climbs.</summary>
    public float PathAngle => MathF.Asin(Velocity.Normalized().Y) * Maths.DegreesPerRadian;

    public void Fly(float seconds, Action? steer = null)
    {
        double end = flight.Rig.World.Clock.Now + seconds;
        FlyUntil(() => flight.Rig.World.Clock.Now >= end, seconds + 1, steer);
    }

    public void FlyUntil(Func<bool> done, float within, Action? steer = null) => flight.Rig.RunUntil(done, within, () =>
    {
        Assert.False(flight.HasCrashed);
        Assert.True(float.IsFinite(flight.Position.Length() + Velocity.Length()));
        steer?.Invoke();
        flight.Rig.World.Input.Acceleration = Gravity(Stick);
    });

    /// <summary>
    /// Gravity as the device feels it, tilted by 100 degrees for each unit of stick. Past 0.9 on one axis the device lies beyond
    /// upright, and then the other axis reads, as on a phone, at a stop.
    /// </summary>
    public static Vector3 Gravity(Vector2 stick)
    {
        (float sinX, float cosX) = MathF.SinCos(stick.X * 100 * Maths.RadiansPerDegree);
        (float sinY, float cosY) = MathF.SinCos(stick.Y * 100 * Maths.RadiansPerDegree);
        return new(sinX * MathF.Abs(cosY), -cosX * cosY, sinY * MathF.Abs(cosX));
    }

    /// <summary>Trims, smoothly, until the flight path has that angle.</summary>
    public void HoldPath(float degrees) => flight.Plane.trimmer += (PathAngle - degrees) * 0.004f * flight.Rig.FrameSeconds;

    public void HoldBank(float degrees) => Stick.X += (degrees + flight.Plane.angle_roll) * 0.004f * flight.Rig.FrameSeconds;
}
