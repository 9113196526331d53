namespace Skavel.Sim;

/// <summary>Also takes its camera from any other target each time that it is enabled.</summary>
public sealed class SetChild : SetSceneBuffer
{
    protected override void OnEnable() => Owner.Get<Camera>().Target = SetRes.SceneBuffer(World);
}
