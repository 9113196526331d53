namespace Skavel.Desktop;

/// <summary>
/// The lever on a flight stick's base. It speaks only after it has been moved, so the keys can work the throttle too.
/// </summary>
internal sealed class ThrottleLever
{
    /// <summary>Flight sticks report roll, pitch, twist and then the lever.</summary>
    private const int Axis = 3;

    private const float Jitter = 0.02f;

    /// <summary>Long enough for a physics step to see it at any frame rate.</summary>
    private const int SpeakingFrames = 8;

    private float? position;
    private int framesLeft;

    /// <summary>From -1 at idle to just below 0 at full power, or 0 while it rests.</summary>
    public float Read(Gamepad pad)
    {
        if (pad.Name is null || pad.HasStandardLayout)
        {
            position = null;
            return 0;
        }

        position ??= pad.Axes[Axis];
        if (MathF.Abs(pad.Axes[Axis] - position.Value) > Jitter)
            (position, framesLeft) = (pad.Axes[Axis], SpeakingFrames);
        if (framesLeft == 0)
            return 0;
        framesLeft--;
        return MathF.Min((pad.Axes[Axis] - 1) / 2, -1e-6f);
    }
}
