namespace Skavel.Sim;

/// <summary>Loads the water demonstration at each press of its button.</summary>
public sealed class progress : OceanLoader
{
    /// <summary>Shown when loading starts.</summary>
    public required SceneObject yukle;

    /// <summary>Unused.</summary>
    public TextStyle? largeFont;

    protected override void OnGui()
    {
        if (World.Gui.Button(World.Gui.Next(80), "START"))
        {
            StartRoutine("loadScene");
            yukle.Active = true;
        }
        ShowPercentage();
    }
}
