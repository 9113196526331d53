namespace Skavel.Engine;

/// <summary>Game time and the physics steps that it is cut into. All times are seconds.</summary>
public sealed class Clock
{
    private double frameTime;
    private double physicsTime;
    private float frameDelta;

    /// <summary>Game seconds per real second; 0 is paused.</summary>
    public float Scale { get; set; } = 1;

    public float FixedStep { get; set; } = 0.033f;

    /// <summary>The most that one frame catches up; after a longer stall the game slows down instead.</summary>
    public float MaxStep { get; set; } = 0.66f;

    /// <summary>Frames a second that the window does not exceed; 0 leaves it to the window.</summary>
    public int FrameRateCap { get; set; }

    /// <summary>Above 0, every frame counts as one over this many seconds of game time, however long it took.</summary>
    public int CaptureFrameRate { get; set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>Game time that this frame covers, or the fixed step inside a physics step.</summary>
    public float Delta => InPhysicsStep ? FixedStep : frameDelta;

    /// <summary>Game time since the program started, at this frame or this physics step.</summary>
    public double Now => InPhysicsStep ? physicsTime : frameTime;

    public double SinceSceneStart => Now - SceneStart;

    /// <summary>The frame's length whatever the time scale.</summary>
    public float RealDelta { get; private set; }

    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    internal double SceneStart { get; set; }

    /// <summary>How far the frame has run past the last physics step, as a share of a step.</summary>
    internal float StepFraction => Maths.Clamp01((float)((frameTime - physicsTime) / FixedStep));

    internal void BeginFrame(float elapsed)
    {
        Frame++;
        RealDelta = elapsed;
        RealNow += elapsed;
        frameDelta = (CaptureFrameRate > 0 ? 1f / CaptureFrameRate : MathF.Min(elapsed, MaxStep)) * Scale;
        frameTime += frameDelta;
    }

    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = Scale > 0 && physicsTime + FixedStep <= frameTime + 1e-7;
        if (InPhysicsStep)
            physicsTime += FixedStep;
        return InPhysicsStep;
    }
}
