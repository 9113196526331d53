namespace Skavel.Sim;

public enum Yoke_Type
{
    Boeing,
    Cessna,
}

/// <summary>Moves the airliner's thrust levers, trim wheel, control columns and pedals.</summary>
public sealed class throttle() : ControlAnimator(rate: 5)
{
    public required SceneObject throttle_obj;

    /// <summary>The trim pointer, and the wheel that spins while the pointer moves.</summary>
    public required SceneObject trimmer_idle, trimmer_roller;

    /// <summary>The two control wheels.</summary>
    public required SceneObject x, x1;

    /// <summary>The two columns.</summary>
    public required SceneObject y, y1;

    public required SceneObject pedalL, pedalR;
    public required SoundClip trim_sound;

    /// <summary>With any but the Boeing's, only the thrust levers move.</summary>
    public Yoke_Type yoke_type;

    /// <summary>The flight model's pitch for the yokes, as of the last frame that moved them.</summary>
    public float a;

    private SoundSource soundsource = null!;

    protected override void OnCreate() => soundsource = Owner.Get<SoundSource>();

    protected override void OnFrame()
    {
        throttle_obj.TurnToward(0, 90, -55 * skript.Throttle, LeverRate);
        if (yoke_type != Yoke_Type.Boeing)
            return;
        MoveTrim();
        a = skript.pitching;
        FollowPilot(tiltGain: 1);
        pedalL.SlideToward(-0.327f, 15.5f - 0.08f * skript.YawInput, -0.395f, speed);
        pedalR.SlideToward(0.327f, 15.5f + 0.08f * skript.YawInput, -0.395f, speed);
    }

    protected override void MoveYokes(float pitch, float roll)
    {
        x.SlideToward(0.4824477f, 15.09711f + 0.1f * pitch, 0.18971f + 0.01f * pitch, speed);
        x.TurnToward(2.3f, 90 - 50 * roll, 105, speed);
        y.TurnToward(1, 90, 111.6f - 8 * pitch, speed);
        x1.SlideToward(-0.4843768f, 15.09626f + 0.1f * pitch, 0.18894f + 0.01f * pitch, speed);
        x1.TurnToward(-2.3f, 90 - 50 * roll, 105, speed);
        y1.TurnToward(1, 90, 111.6f - 8 * pitch, speed);
    }

    private void MoveTrim()
    {
        float target = 30 - 30 * skript.trimmer;
        trimmer_idle.RollToward(target, 0.3f);
        bool moving = MathF.Abs(Maths.AngleBetween(trimmer_idle.LocalEuler.Z, target)) > 1;
        (soundsource.Clip, soundsource.Enabled) = (trim_sound, moving);
        if (moving)
            trimmer_roller.Turn(0, 0, 90);
    }
}
