namespace Skavel.Sim;

/// <summary>The in-flight settings: how fast the view follows a drag, and whether that is remembered.</summary>
public sealed class Settings : Component
{
    public required Toggle saveSetting;

    /// <summary>From 0 to 1.</summary>
    public required Slider sensitivitySlider;

    protected override void OnEnable()
    {
        if (World.Settings.GetFloat(Keys.CameraSensitivity) is > 0 and float saved)
            (saveSetting.IsOn, sensitivitySlider.Value) = (true, saved);
    }

    protected override void OnLateFrame() => Check_Saving();

    private void Check_Saving()
    {
        if (saveSetting.IsOn)
            World.Settings.SetFloat(Keys.CameraSensitivity, sensitivitySlider.Value);
        else
            World.Settings.Delete(Keys.CameraSensitivity);
    }
}
