namespace Skavel.Sim;

/// <summary>Loads the water demonstration in the background and shows how far it is. It outlasts its scene.</summary>
public abstract class OceanLoader : Component
{
    /// <summary>Shows the percentage.</summary>
    public required Label pas;

    public SceneLoad? asyncOperation;

    private int shown = -1;

    protected override void OnStart() => World.KeepAcrossScenes(Owner);

    protected IEnumerable<Wait> loadScene()
    {
        SceneLoad load = asyncOperation = World.Scenes.LoadInBackground(DemoControl.RestartScene);
        while (!load.IsDone)
            yield return Wait.NextFrame;

        // A load that failed has been reported by the engine, and one that another overtook has brought nothing.
        if (load.IsActivated)
            Log.Info("load Complete!");
    }

    protected void ShowPercentage()
    {
        if (asyncOperation is not { IsDone: false })
            return;
        int percent = (int)(asyncOperation.Progress * 100);
        if (percent != shown)
            (shown, pas.Text) = (percent, $"{percent} %");
    }
}
