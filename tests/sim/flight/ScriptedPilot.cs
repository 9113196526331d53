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
        Vector2 tilt = Stick * 100 * Maths.RadiansPerDegree;
        flight.Rig.World.Input.Acceleration = new(MathF.Tan(tilt.X), -1, MathF.Tan(tilt.Y));
    });

    /// <summary>Trims, smoothly, until the flight path has that angle.</summary>
    public void HoldPath(float degrees) => flight.Plane.trimmer += (PathAngle - degrees) * 0.004f * flight.Rig.FrameSeconds;

    public void HoldBank(float degrees) => Stick.X += (degrees + flight.Plane.angle_roll) * 0.004f * flight.Rig.FrameSeconds;
}
