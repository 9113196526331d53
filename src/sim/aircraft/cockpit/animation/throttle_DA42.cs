/*
 * Supplies the poses that LightControlAnimator's frame step asks for, each an eased step toward a
 * target computed from the current input.
 */
namespace Skavel.Sim;

/// <summary>Moves the DA42's power levers, trim wheel, sticks and pedals.</summary>
public sealed class throttle_DA42 : LightControlAnimator
{
    protected override void MoveTrimPointer() => Trimmeridle.TurnToward(-33 * skript.trimmer, 0, 0, TrimRate);

    protected override void MoveYokes(float pitch, float roll)
    {
        sturvalL.TurnToward(0, 28 * pitch, -28 * roll, speed);
        sturvalR.TurnToward(0, 28 * pitch, -28 * roll, speed);
    }

    protected override void MovePedals(float yaw)
    {
        PedalL.TurnToward(-8 * yaw, 0, 0, speed);
        PedalR.TurnToward(8 * yaw, 0, 0, speed);
    }

    protected override void MoveThrottle(float setting) => throttle.SlideToward(0, 0.35f + 0.05f * setting, 0, LeverRate);

    protected override void FollowJoystickThrottle(float axis)
    {
        // The axis reads 0 while the stick says nothing; easing toward that would drag the lever
        // to mid-travel, y 0.35.
        if (axis != 0)
            MoveThrottle(axis);
    }
}
