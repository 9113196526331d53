namespace Skavel.Sim;

/// <summary>Makes a light shine only on what the camera on its object draws.</summary>
public sealed class light_night_map : Component, ICameraListener
{
    public Light? arealight;

    public void OnBeforeDraw(Camera camera) => arealight?.Enabled = true;

    public void OnAfterDraw(Camera camera) => arealight?.Enabled = false;
}
