namespace Skavel.Sim;

/// <summary>Loads the water demonstration at once.</summary>
public sealed class prog : OceanLoader
{
    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine("loadScene");
    }

    protected override void OnFrame() => ShowPercentage();
}
