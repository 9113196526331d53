namespace Skavel.Desktop;

/// <summary>
/// The mouse and a gamepad's right stick as the head that turns the device, for its gyroscope and its compass. It starts level
/// and facing north whenever the sensors are switched on.
/// </summary>
internal sealed class MouseHead
{
    private const float DegreesPerPixel = 0.1f, StickDegreesPerSecond = 90, DeadZone = 0.12f, SteepestPitch = 85;

    /// <summary>The earth's field in microtesla: north, and dipping.</summary>
    private static readonly Vector3 Field = new(0, -40, 22);

    /// <summary>Degrees to the right, and up.</summary>
    private Vector2 angles;

    public void Follow(Input input, float seconds)
    {
        (Gyroscope gyroscope, Compass compass) = (input.Gyroscope, input.Compass);
        gyroscope.IsPresent = true;
        Vector2 before = angles;
        angles = (gyroscope.Enabled || compass.Enabled) && !gyroscope.Recentres ? angles + Turn(input, seconds) : Vector2.Zero;
        gyroscope.Recentres = false;
        angles.Y = Math.Clamp(angles.Y, -SteepestPitch, SteepestPitch);
        Quaternion facing = Rotations.Euler(-angles.Y, angles.X, 0);

        if (gyroscope.Enabled)
        {
            Vector2 rate = seconds > 0 ? (angles - before) * Maths.RadiansPerDegree / seconds : Vector2.Zero;
            gyroscope.Facing = facing;
            gyroscope.Gravity = InDeviceAxes(-Vector3.UnitY);
            gyroscope.RotationRate = gyroscope.UnbiasedRotationRate = gyroscope.Gravity * rate.X + Vector3.UnitX * rate.Y;
            gyroscope.UserAcceleration = input.Acceleration + Vector3.UnitY;
        }

        if (compass.Enabled)
        {
            compass.MagneticHeading = compass.TrueHeading = Maths.Wrap(angles.X, 360);
            compass.RawVector = InDeviceAxes(Field);
        }

        Vector3 InDeviceAxes(Vector3 world) => facing.Inverse().Rotate(world) * new Vector3(1, 1, -1);
    }

    private static Vector2 Turn(Input input, float seconds)
    {
        Gamepad pad = input.Gamepad;
        Vector2 stick = pad.HasStandardLayout ? new(pad[PadAxis.RightX], pad[PadAxis.RightY]) : Vector2.Zero;

        // Squared, so that the gaze can be put on a small switch.
        float push = Maths.InverseLerp(DeadZone, 1, stick.Length());
        Vector2 mouse = input.MouseTurnsDevice ? input.MouseMovement * DegreesPerPixel : Vector2.Zero;
        return mouse + stick.Normalized() * push * push * StickDegreesPerSecond * seconds;
    }
}
