/*
 * Turns the inputs that LightControlAnimator passes in into eased steps toward local poses, and
 * adds a mixture knob to the parts that move.
 */
namespace Skavel.Sim;

/// <summary>Moves the Cessna's throttle and mixture knobs, trim wheel, yokes and pedals.</summary>
public sealed class throttlecessna : LightControlAnimator
{
    public required SceneObject mixture;

    protected override void MoveTrimPointer() => Trimmeridle.TurnToward(0, 90, 35 - 35 * skript.trimmer, TrimRate);

    protected override void MoveYokes(float pitch, float roll)
    {
        sturvalL.SlideToward(0.248f, 0.63f + 0.07f * pitch, 0.15f, speed);
        sturvalR.SlideToward(-0.273f, 0.63f + 0.07f * pitch, 0.15f, speed);
        sturvalL.TurnToward(90, 90, 90 + 90 * roll, speed);
        sturvalR.TurnToward(90, 90, 90 + 90 * roll, speed);
    }

    protected override void MovePedals(float yaw)
    {
        PedalL.SlideToward(0, -0.02f - 0.05f * yaw, 0, speed);
        PedalR.SlideToward(0, 0.05f + 0.05f * yaw, 0, speed);
    }

    protected override void MoveThrottle(float setting) => throttle.SlideToward(0, 0.025f * setting - 0.025f, 0, LeverRate);

    protected override void FollowJoystickThrottle(float axis)
    {
        // Both calls ease the same knob in one frame, so it settles between the axis and PWR where
        // they differ.
        MoveThrottle(axis);
        MoveThrottle(skript.PWR.Value);
    }

    protected override void FollowMixture(float axis)
    {
        // Axis -1 gives y -0.037 and 1 gives 0; the base call then sets the cockpit's mixture
        // state.
        mixture.SlideToward(0, 0.0185f * axis - 0.0185f, 0, LeverRate);
        base.FollowMixture(axis);
    }
}
