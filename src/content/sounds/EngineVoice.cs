namespace Skavel.Content;

/// <summary>How one kind of engine sounds, from its start to its stop.</summary>
internal abstract class EngineVoice
{
    /// <summary>The length of the loops.</summary>
    protected const float LoopSeconds = 4;

    /// <summary>A loop at middling power.</summary>
    public abstract Track Running();

    public abstract Track Cranking();

    public abstract Track Catching();

    /// <summary>A loop of the engine turning without firing.</summary>
    public abstract Track RunningDown();

    public abstract Track Stopping();
}
