namespace Skavel.Sim;

// The sky shader's values, each worked out on demand from the tuning fields.
public sealed partial class NimbraManager
{
    private const string HdrOn = "NIMBRA_HDR_ON", HdrOff = "NIMBRA_HDR_OFF";

    private static readonly string[] WithHdr = [HdrOn], WithoutHdr = [HdrOff];
    private static readonly Vector3 FixedSun = new(0.321f, 0.766f, -0.557f);
    private static readonly Quaternion FixedMoon = new(-0.9238795f, 8.817204e-8f, 8.817204e-8f, 0.3826835f);

    /// <summary>From the world to the moon's own space, as last handed to the shader.</summary>
    public Matrix4x4 moon_wtl;

    /// <summary>The unit vector toward the sun.</summary>
    public Vector3 SunDir => -m_sunLight?.Forward ?? FixedSun;

    /// <summary>Daylight: near 0 at night, 0.74 with the sun on the horizon, 2 at noon.</summary>
    public float uMuS => MathF.Atan(5.35f * MathF.Max(SunDir.Y, -0.1975f)) / 1.1f + 0.74f;

    /// <summary>Darkness: 0 by day, near 1 at night.</summary>
    public float nt => 1 - MathF.Min(1, uMuS);

    /// <summary>The air's thickness: at least 1 by day, and nearer to 1 at night.</summary>
    public float densityMoreThenOne => Maths.Lerp(MathF.Max(1, DensityScale), MathF.Pow(DensityScale, 0.35f), nt);

    /// <summary>What the scattered light is divided by, so that thick air is no brighter.</summary>
    public float brignessConstant => MathF.Sqrt(densityMoreThenOne);

    /// <summary>Scattering by the air's molecules, per kilometre.</summary>
    public Vector3 BetaR => new(Rayleigh(Wavelengths.X), Rayleigh(Wavelengths.Y), Rayleigh(Wavelengths.Z));

    /// <summary>Scattering by haze, per kilometre.</summary>
    public Vector3 BetaM => new(Mie(Wavelengths.X), Mie(Wavelengths.Y), Mie(Wavelengths.Z));

    /// <summary>Full day against sunset, exposure, the strength of the blue, and darkness.</summary>
    public Vector4 skyMultiplier => new(
        Maths.Clamp01((uMuS - 1) * (2 - 2 * SunsetTimeOffset)),
        4 * Exposure * MathF.Min(1, uMuS),
        0.75f * RayleighScattering / brignessConstant,
        nt);

    /// <summary>The colour of the glow around the sun.</summary>
    public Vector3 mieConst => new Vector3(0.004f * BetaR.X / brignessConstant) / BetaR;

    /// <summary>The constant terms of the haze's phase function.</summary>
    public Vector3 miePhase_g
    {
        get
        {
            float g = SunAnisotropyFactor;
            return new(1.25f * MieScattering * (1 - g * g) / (2 + g * g), 1 + g * g, 2 * g);
        }
    }

    /// <summary>The air's thickness for each channel, and in w how much thinner than the earth's it is.</summary>
    public Vector4 skyTint => new(Vector3.Max(Rgb(SkyTint), new(0.01f)) * densityMoreThenOne, MathF.Min(1, DensityScale));

    /// <summary>How strongly each channel is dimmed below the horizon.</summary>
    public Vector3 bottomTint => BetaR / (Rgb(GroundColor) * (LinearSpace ? 0.01f : 0.02f) * densityMoreThenOne);

    public Vector3 getNightZenithColor => 0.01f * Vector3.Clamp(Rgb(NightZenithColor), new(0.001f), new(0.999f));

    /// <summary>A colour, and in w how quickly it falls off from the moon.</summary>
    public Vector4 getMoonInnerCorona => new(Rgb(MoonInnerCoronaColor) * nt, 600 / MoonInnerCoronaScale);

    /// <inheritdoc cref="getMoonInnerCorona"/>
    public Vector4 getMoonOuterCorona =>
        new(0.25f * Rgb(MoonOuterCoronaColor) * nt, (LinearSpace ? 4.5f : 10) / MoonOuterCoronaScale);

    /// <summary>A factor and an exponent for the sky's final colour.</summary>
    public Vector2 ColorCorrection => !LinearSpace ? new(1, 1) : Tonemapping ? new(0.5f, 1.5f) : new(1, 2.2f);

    /// <summary>The shader's tone-mapping keyword.</summary>
    public IReadOnlyList<string> hdrMode => Tonemapping ? WithHdr : WithoutHdr;

    public float starBrightness => StarIntensity * nt * (LinearSpace ? 1 : 2.2f);

    public Matrix4x4 getMoonMatrix =>
        moon_wtl = m_moonLight is not null && Matrix4x4.Invert(m_moonLight.LocalToWorld, out Matrix4x4 inverse)
            ? inverse
            : Matrix4x4.CreateFromQuaternion(FixedMoon);

    /// <summary>Writes the sky's values into a material, and the stars' brightness into theirs.</summary>
    public void InitMaterial(Material mat)
    {
        mat.Set("_SunDir", SunDir)
            .Set("_Moon_wtl", getMoonMatrix)
            .Set("_betaR", BetaR)
            .Set("_betaM", BetaM)
            .Set("_SkyMultiplier", skyMultiplier)
            .Set("_SunSize", 24 / SunSize)
            .Set("_mieConst", mieConst)
            .Set("_miePhase_g", miePhase_g)
            .Set("_SkyTint", skyTint)
            .Set("_GroundColor", bottomTint)
            .Set("_NightHorizonColor", NightHorizonColor * nt)
            .Set("_NightZenithColor", getNightZenithColor)
            .Set("_MoonInnerCorona", getMoonInnerCorona)
            .Set("_MoonOuterCorona", getMoonOuterCorona)
            .Set("_MoonSize", MoonSize)
            .Set("_colorCorrection", new Vector3(ColorCorrection, 0))
            .SetKeyword(Tonemapping ? HdrOff : HdrOn, false)
            .SetKeyword(hdrMode[0])
            .SetKeyword("NIGHTSKY_OFF", !EnableNightSky)
            .Set("_OuterSpaceIntensity", OuterSpaceIntensity);
        starMaterial.Set("StarIntensity", starBrightness);
    }

    // In doubles: the fourth power of a wavelength in metres is too close to the end of a float's range.
    private static float Rayleigh(float nanometres) =>
        (float)(1000 * 0.0005455624 / (Math.Pow(nanometres * 1e-9, 4) * 7.635e25 * 5.755));

    private static float Mie(float nanometres) => MathF.Pow(nanometres, -0.84f);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
