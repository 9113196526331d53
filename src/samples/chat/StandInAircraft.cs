using Skavel.Sim;

namespace Skavel.Samples;

/// <summary>Gives a record something to tell: the figures of a steady climbing turn, in a flight model that never runs.</summary>
public sealed class StandInAircraft : Component
{
    private const float DegreesPerSecond = 3, FeetPerMinute = 500, Pitch = -4, Bank = -15;

    /// <summary>Having no cockpit and no controls, it stays disabled.</summary>
    private readonly AeroplaneController plane = new()
    {
        Enabled = false,
        skript = null!,
        brake = null!,
        PWR = null!,
        YAW = null!,
        plus = null!,
        minus = null!,
        Touchsdown = null!,
        angle_pitch = Pitch,
        angle_roll = Bank,
        vertical_speed = FeetPerMinute,
        ForwardSpeed = 45,
        hdgdeg = 270,
        StarterEnginePower = AeroplaneController.EngineRunning,
        Throttle = 0.75f,
        EnginePower = 30,
    };

    protected override void OnCreate() => Owner.Add(plane);

    protected override void OnFrame()
    {
        float seconds = (float)Clock.SinceSceneStart;
        plane.hdgreal = seconds * DegreesPerSecond % 360;
        plane.Altitude = 1500 + seconds / 60 * FeetPerMinute;
        Owner.LocalRotation = Rotations.Euler(Pitch, plane.hdgreal, Bank);
    }
}
