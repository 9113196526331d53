namespace Skavel.Sim;

/// <summary>Gives an aircraft's materials their day or night look. The choice holds until the scene is loaded again.</summary>
public abstract class NightLook : Component
{
    public required Material[] material;

    /// <summary>One for each of <see cref="material"/>.</summary>
    public Texture[] nighttexture = [], daytexture = [];

    protected bool night { get; private set; }

    protected override void OnCreate() => night = Settings.IsChosen(Keys.Night);

    protected void SwapTextures()
    {
        foreach ((Material surface, Texture texture) in material.Zip(night ? nighttexture : daytexture))
            surface.Texture = texture;
    }
}

/// <summary>The airliner's day and night textures.</summary>
public sealed class B737nightmode : NightLook
{
    protected override void OnStart() => SwapTextures();
}
