namespace Skavel.Sim;

/// <summary>Colours and dims the sun's and the moon's light with the time of day.</summary>
public sealed class NimbraLight() : NimbraCompanion(" Can't not find NimbraManager")
{
    public float SunIntensity = 0.5f;

    /// <summary>
    /// The light's colour from midnight at 0 to midnight at 1. If it is plain white, a natural one takes its place.
    /// </summary>
    public Gradient LightColor = new();

    public bool EnableMoonLighting = true;
    public float MoonIntensity = 0.1f;

    /// <summary>The time as a share of the day, and how far it is day and night, 0 to 1, as last worked out.</summary>
    public float currentTOD, dayTime, nightTime;

    public SceneObject? sunLight => Manager?.m_sunLight;
    public SceneObject? moonLight => Manager?.m_moonLight;

    public void SetGradientColorKey()
    {
        Color moonlit = new(0.33f, 0.39f, 0.44f), low = new(0.96f, 0.6f, 0.15f), risen = new(0.976f, 0.816f, 0.565f);
        LightColor = new(
            (0.25f, moonlit), (0.26f, low), (0.32f, risen), (0.5f, new(0.984f, 0.871f, 0.729f)),
            (0.68f, risen), (0.74f, low), (0.75f, moonlit));
    }

    public void SunAndMoonLightUpdate()
    {
        if (Manager is not { } sky)
            return;
        currentTOD = sky.TimeOfDay / 24;
        dayTime = MathF.Min(1, sky.uMuS);
        nightTime = 1 - dayTime;
        if (sunLight?.Find<Light>() is { } sun)
            Dim(sun, SunIntensity * sky.Exposure, dayTime);
        if (moonLight?.Find<Light>() is not { } moon)
            return;
        moon.Enabled = EnableMoonLighting;
        if (EnableMoonLighting)
            Dim(moon, MoonIntensity * sky.Exposure, nightTime);
    }

    protected override void OnEnable()
    {
        if (LightColor.At(0) == Color.White && LightColor.At(0.5f) == Color.White && LightColor.At(1) == Color.White)
            SetGradientColorKey();
    }

    protected override void OnStart() => SunAndMoonLightUpdate();

    protected override void OnFrame()
    {
        if (Manager is { SkyUpdate: true })
            SunAndMoonLightUpdate();
    }

    private void Dim(Light light, float fullIntensity, float share) =>
        (light.Intensity, light.Color) = (fullIntensity * share, LightColor.At(currentTOD) * share);
}
