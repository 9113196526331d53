namespace Skavel.Sim;

/// <summary>
/// Turns its object smoothly after the mouse, within a range around its first rotation. Pairs are (up, right), in degrees.
/// </summary>
public sealed class SimpleMouseRotator1 : Component
{
    public Vector2 rotationRange = new(70);

    /// <summary>Degrees for each unit of a mouse axis.</summary>
    public float rotationSpeed = 10;

    /// <summary>The smoothing time in seconds.</summary>
    public float dampingTime = 0.2f;

    /// <summary>The axis gives the angle itself, not a change of it, so the view returns when the axis does.</summary>
    public bool autoZeroVerticalOnMobile = true, autoZeroHorizontalOnMobile;

    /// <summary>Whether it goes by the mouse axes; otherwise by the pointer's place on the screen.</summary>
    public bool relative = true;

    private Vector2 targetAngles = Vector2.Zero;
    private DampedAngles followAngles;
    private Quaternion originalRotation;

    protected override void OnStart() => originalRotation = Owner.LocalRotation;

    protected override void OnFrame()
    {
        Vector2 pointer = Input.PointerPosition / World.ScreenSize;
        Aim(0, Input.Axis(Controls.MouseY), pointer.Y, autoZeroVerticalOnMobile);
        Aim(1, Input.Axis(Controls.MouseX), pointer.X, autoZeroHorizontalOnMobile);
        followAngles.Approach(targetAngles, dampingTime, Clock.Delta);
        Owner.LocalRotation = originalRotation * followAngles.Rotation;
    }

    private void Aim(int angle, float axis, float pointerShare, bool returns)
    {
        if (relative && MathF.Abs(targetAngles[angle]) > 180)
        {
            float fullTurn = MathF.CopySign(360, targetAngles[angle]);
            targetAngles[angle] -= fullTurn;
            followAngles.Value[angle] -= fullTurn;
        }

        float limit = rotationRange[angle] / 2;
        targetAngles[angle] = relative && !returns
            ? Math.Clamp(targetAngles[angle] + axis * rotationSpeed, -limit, limit)
            : Maths.Lerp(-limit, limit, relative ? axis * 0.5f + 0.5f : pointerShare);
    }
}
