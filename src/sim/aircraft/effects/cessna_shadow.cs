namespace Skavel.Sim;

/// <summary>Shows a painted shadow while real shadows are switched off.</summary>
public sealed class cessna_shadow : Component
{
    public required SceneObject shadow;

    protected override void OnFrame() => shadow.Active = World.Quality.Shadows == ShadowQuality.Off;
}
