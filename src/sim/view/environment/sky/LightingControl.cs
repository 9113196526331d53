namespace Skavel.Sim;

/// <summary>Prepares a scene's probe-lit materials at start, keeps the screen awake and holds the frame rate at 30.</summary>
public sealed class LightingControl : Component
{
    /// <summary>Chooses the materials' finer fog.</summary>
    public bool AdvancedFog = true;

    /// <summary>
    /// The pictures of the light that go to <see cref="LitMat"/>, <see cref="AmbientMat"/> and <see cref="EdgeLitMat"/>.
    /// </summary>
    public Texture? LitProbe, AmbientProbe, EdgeLitProbe;

    /// <summary>The picture of the sky that goes to <see cref="SkyboxMat"/>.</summary>
    public Texture? SkyBoxMap;

    public bool EnableShadows = true;
    public bool EnableAdvancedAmbient = true;

    /// <summary>Holds the light that casts the shadows.</summary>
    public required SceneObject mainSceneLight;

    /// <summary>The materials whose keywords are switched; slots may be empty.</summary>
    public required Material?[] modifiedMaterials;

    /// <summary>Empty in a scene that takes all its light from the sky.</summary>
    public Material? LitMat, AmbientMat, EdgeLitMat, SkyboxMat;

    public void UpdateLighting()
    {
        LitMat?.Texture = LitProbe;
        AmbientMat?.Texture = AmbientProbe;
        EdgeLitMat?.Texture = EdgeLitProbe;
        SkyboxMat?.Set("_Tex", SkyBoxMap);
        mainSceneLight.Active = EnableShadows;
        foreach (Material? material in modifiedMaterials)
        {
            material?.SetKeyword("SHADOW_ON", EnableShadows)
                .SetKeyword("ADVAMBIENT_ON", EnableAdvancedAmbient)
                .SetKeyword("ADVFOG_ON", AdvancedFog)
                .SetKeyword("ADVFOG_OFF", !AdvancedFog);
        }
    }

    protected override void OnStart()
    {
        Device.KeepScreenAwake();
        Clock.FrameRateCap = 30;
        UpdateLighting();
    }
}
