namespace Skavel.Sim;

/// <summary>Eases its object to a local position.</summary>
public sealed class CAMERA_TRANSLATE : Component
{
    /// <summary>Per second.</summary>
    public float speed;

    public float x, y, z;

    protected override void OnFrame() => Owner.SlideToward(x, y, z, speed);
}
