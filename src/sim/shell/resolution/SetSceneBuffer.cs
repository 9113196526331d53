namespace Skavel.Sim;

/// <summary>Has its object's camera draw into the reduced buffer whenever it has no other target.</summary>
public class SetSceneBuffer : Component
{
    protected override void OnFrame() => Owner.Get<Camera>().Target ??= SetRes.SceneBuffer(World);
}
