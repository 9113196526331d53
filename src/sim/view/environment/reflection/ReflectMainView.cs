namespace Skavel.Sim;

/// <summary>Keeps the water's mirror on this object with the main camera as the player changes views.</summary>
public sealed class ReflectMainView : Component
{
    protected override void OnLateFrame() => Owner.Get<MirrorReflection>().cam = World.MainCamera;
}
