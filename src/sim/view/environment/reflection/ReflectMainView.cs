namespace Skavel.Sim;

/// <summary>Keeps the water's mirror on this object with the main camera as the player changes views.</summary>
public sealed class ReflectMainView : Component
{
    /// <summary>Metres beyond which land is left out of the mirror: the waves break up so thin an image anyway.</summary>
    private const float Reach = 12_000;

    protected override void OnLateFrame()
    {
        MirrorReflection mirror = Owner.Get<MirrorReflection>();
        mirror.cam = World.MainCamera;
        mirror.m_ReflectionCamera?.LayerDistances[Layers.TERRAIN] = MathF.Min(Reach, 2 * Scene.Atmosphere.HazeDistance);
    }
}
