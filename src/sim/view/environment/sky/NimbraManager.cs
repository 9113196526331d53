namespace Skavel.Sim;

/// <summary>
/// The sky manager: turns the time of day into the sun's direction and the sky shader's values, and draws the stars.
/// </summary>
public sealed partial class NimbraManager : Drawable
{
    /// <summary>The sine of the sun's height from which on the stars are left out.</summary>
    private const float StarsVanishAt = 0.2f;

    /// <summary>The time-of-day keys as they were at creation; 1 is chosen.</summary>
    public int day, dawn, dusk, night;

    /// <summary>The cloud layer, shown only by day.</summary>
    public required SceneObject clouds;

    /// <summary>Holds the cockpit's light, whose intensity goes with the time of day.</summary>
    public required SceneObject kokpitlight;

    /// <summary>Whether sun and sky are worked out again in every frame.</summary>
    public bool SkyUpdate = true;

    /// <summary>Hours, 0 to below 24.</summary>
    public float TimeOfDay = 17;

    /// <summary>Degrees: the bearing on which the sun sets.</summary>
    public float Longitude;

    public float Exposure = 0.7f;
    public float RayleighScattering = 1;
    public float MieScattering = 1;

    /// <summary>How strongly haze scatters forward, 0 to 1: the tightness of the glow around the sun.</summary>
    public float SunAnisotropyFactor = 0.76f;

    public float SunSize = 1;

    /// <summary>The thickness of the air, relative to the earth's.</summary>
    public float DensityScale = 1;

    /// <summary>0 to 1: how early the sunset's colours come.</summary>
    public float SunsetTimeOffset;

    /// <summary>Of red, green and blue, in nanometres.</summary>
    public Vector3 Wavelengths = new(680, 550, 440);

    public Color SkyTint = Color.White;
    public Color GroundColor = new(0.369f, 0.349f, 0.341f);

    /// <summary>The sun: a directional light.</summary>
    public SceneObject? m_sunLight;

    /// <summary>Stars, moon and night colours.</summary>
    public bool EnableNightSky = true;

    public Color NightZenithColor = new(0.29f, 0.42f, 0.58f);
    public Color NightHorizonColor = new(0.43f, 0.47f, 0.5f);
    public float StarIntensity = 2;

    /// <summary>The brightness of the Milky Way.</summary>
    public float OuterSpaceIntensity = 0.25f;

    public Color MoonInnerCoronaColor = Color.White;
    public float MoonInnerCoronaScale = 1;
    public Color MoonOuterCoronaColor = new(0.54f, 0.66f, 0.75f);
    public float MoonOuterCoronaScale = 1;
    public float MoonSize = 0.15f;

    /// <summary>The moon: a directional light.</summary>
    public SceneObject? m_moonLight;

    /// <summary>The material that draws the sky.</summary>
    public Material? SkyboxMaterial;

    /// <summary>Whether that material becomes the scene's sky at start.</summary>
    public bool AutoApplySkybox = true;

    /// <summary>Whether the scene is drawn in linear colour.</summary>
    public bool LinearSpace;

    public bool Tonemapping;

    /// <summary>The sun's rotation, in degrees.</summary>
    public Vector3 euler;

    public void InitSun()
    {
        euler = new(TimeOfDay * 360 / 24 - 90, Longitude, 0);
        m_sunLight?.LocalEuler = euler;
    }

    public void ApplySkybox(Material mat) => Scene.Atmosphere.Sky = mat;

    protected override void OnCreate() =>
        (day, dawn, dusk, night) =
        (Settings.GetInt(Keys.Day), Settings.GetInt(Keys.Dawn), Settings.GetInt(Keys.Dusk), Settings.GetInt(Keys.Night));

    protected override void OnEnable()
    {
        if (m_sunLight is null)
            Log.Info("Please apply the Directional Light to NimbraManager");
        if (SkyboxMaterial is null)
            Log.Info("Please apply the Skybox Material to NimbraManager");
        if (EnableNightSky)
            InitStarsMesh();
    }

    protected override void OnStart()
    {
        InitSun();
        if (SkyboxMaterial is not null)
        {
            InitMaterial(SkyboxMaterial);
            if (AutoApplySkybox)
                ApplySkybox(SkyboxMaterial);
        }
        if (EnableNightSky)
            starTab();
        ApplyIfChosen(day, TimeOfDayPreset.Day);
        ApplyIfChosen(dawn, TimeOfDayPreset.Dawn);
        ApplyIfChosen(dusk, TimeOfDayPreset.Dusk);
        ApplyIfChosen(night, TimeOfDayPreset.Night);
    }

    protected override void OnFrame()
    {
        if (!SkyUpdate)
            return;
        if (TimeOfDay >= 24)
            TimeOfDay = 0;
        if (SkyboxMaterial is null)
            return;
        InitSun();
        InitMaterial(SkyboxMaterial);
    }

    protected override void OnDisable() => (starsMesh, m_starMaterial) = (null, null);

    // The stars are centred on each camera: they are too far away to shift as it moves.
    protected override void Submit(DrawList list)
    {
        if (EnableNightSky && SunDir.Y < StarsVanishAt && starsMesh is not null)
            list.Add(this, starsMesh, starMaterial, Matrix4x4.Identity);
    }

    private void ApplyIfChosen(int key, TimeOfDayPreset preset)
    {
        if (key != 1)
            return;
        TimeOfDay = preset.Hour;
        clouds.Active = preset.ShowsClouds;
        preset.LightUp(Scene.Atmosphere);
        kokpitlight.Get<Light>().Intensity = preset.CockpitLight;
    }
}
