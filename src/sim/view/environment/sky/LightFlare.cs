namespace Skavel.Sim;

/// <summary>
/// Shows two lens flares from when a camera looks a little up and to the east until it looks higher or further north.
/// </summary>
public sealed class LightFlare : Component
{
    /// <summary>The object whose local rotation is watched.</summary>
    public required SceneObject kamera;

    /// <summary>Each holds a lens flare.</summary>
    public required SceneObject light1, light2;

    protected override void OnFrame()
    {
        Vector3 look = kamera.LocalEuler;
        if (look.X <= 335 || look.Y <= 90)
            Show(false);
        else if (look.X < 350 && look.Y < 110)
            Show(true);
    }

    private void Show(bool shown) => light1.Get<LensFlare>().Enabled = light2.Get<LensFlare>().Enabled = shown;
}
