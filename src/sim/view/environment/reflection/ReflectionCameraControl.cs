namespace Skavel.Sim;

/// <summary>
/// Points the water's reflection camera at its texture before it first draws, so that it never draws on the screen. Only the
/// water shows the texture, so the camera rests while no water is in sight.
/// </summary>
public sealed class ReflectionCameraControl(RenderTexture target) : Component
{
    protected override void OnCreate() => (Owner.Get<Camera>().Target, Owner.Get<Camera>().RestsWhileUnseen) = (target, true);
}
