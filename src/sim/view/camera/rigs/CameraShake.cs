namespace Skavel.Sim;

/// <summary>Shakes an object about its place for a while.</summary>
public sealed class CameraShake : Component
{
    /// <summary>Without one, its own object.</summary>
    public SceneObject? camTransform;

    /// <summary>Seconds still to shake, which run down at <see cref="decreaseFactor"/>.</summary>
    public float shakeDuration;

    /// <summary>Metres.</summary>
    public float shakeAmount = 0.7f;

    public float decreaseFactor = 1;

    private Vector3 originalPos;

    private SceneObject Shaken => camTransform ??= Owner;

    protected override void OnEnable() => originalPos = Shaken.LocalPosition;

    protected override void OnFrame()
    {
        Shaken.LocalPosition = originalPos + (shakeDuration > 0 ? World.Random.InsideSphere() * shakeAmount : Vector3.Zero);
        shakeDuration = MathF.Max(0, shakeDuration - Clock.Delta * decreaseFactor);
    }
}
