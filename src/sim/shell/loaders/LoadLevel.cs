namespace Skavel.Sim;

/// <summary>Loads Juneau in the background with a percentage, and lets it in once it is ready.</summary>
public sealed class LoadLevel : Component
{
    private const float Ready = 0.9f;

    public required Label textPourcentage;

    /// <summary>A load has been asked for.</summary>
    public bool estActive;

    public SceneLoad? async;

    private int shown = -1;

    /// <summary>Starts the load.</summary>
    public void ChargementScene()
    {
        estActive = true;
        async = World.Scenes.LoadInBackground("PAJN");
        async.AllowActivation = false;
    }

    protected override void OnStart() => Log.Info($"Application Version : {Device.ApplicationVersion}");

    protected override void OnFrame()
    {
        if (!estActive || async is not { IsDone: false, Progress: var done })
            return;
        async.AllowActivation = done >= Ready;
        int percent = (int)((done < Ready ? done : done / Ready) * 100);
        if (percent != shown)
            (shown, textPourcentage.Text) = (percent, $"{percent}%");
    }
}
