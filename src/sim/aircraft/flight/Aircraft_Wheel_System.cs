namespace Skavel.Sim;

/// <summary>
/// Steers and drives the nose wheel, and poses each wheel's looks while the aircraft is on the ground: the first child of a
/// wheel's object rolls with it, and the second, a strut or spat, rides at the hub and turns with the steering.
/// </summary>
public sealed class Aircraft_Wheel_System : Component
{
    /// <summary>Degrees of steering at full rudder.</summary>
    public float maxAngle = 30;

    public float maxTorque = 300;

    /// <summary>When set, the wheels' looks are left where they are.</summary>
    public SceneObject? wheelShape;

    public required AeroplaneController plane;

    private Wheel[] wheels = [];

    protected override void OnStart() => wheels = [.. Owner.AllBelow<Wheel>().Where(wheel => wheel.Owner.ActiveInScene)];

    protected override void OnFrame()
    {
        if (plane.Altitude_AGL >= 1)
            return;
        foreach (Wheel wheel in wheels)
        {
            if (wheel.Owner.Tag == Tags.NoseWheel)
                SteerAndDrive(wheel);
            if (wheelShape is null)
                Pose(wheel);
        }
    }

    private static void Pose(Wheel wheel)
    {
        // By way of the wheel's own axes: a world position is too coarse far from the origin, and the wheel would tremble.
        SceneObject anchor = wheel.Owner;
        anchor[0].LocalPosition = -Vector3.UnitY * wheel.Extension;
        anchor[0].Rotation = wheel.HubRotation;
        if (anchor.Children.Count > 1)
            anchor[1].LocalPosition = anchor[0].LocalPosition;
    }

    private void SteerAndDrive(Wheel wheel)
    {
        wheel.SteerAngle = maxAngle * plane.YawInput;
        wheel.MotorTorque = Math.Clamp(2 * plane.b, plane.pushback_speed, maxTorque);
        wheel.Owner[1].LocalEuler = new(0, wheel.SteerAngle, 0);
    }
}
