namespace Skavel.Sim;

/// <summary>What one of the menu's times of day sets. The ambient light is given as greys from 0 to 255.</summary>
internal sealed record TimeOfDayPreset(float Hour, bool ShowsClouds, int Sky, int Equator, int Ground, float CockpitLight)
{
    public static TimeOfDayPreset Day { get; } = new(14, true, 170, 130, 100, 0.45f);
    public static TimeOfDayPreset Dawn { get; } = new(6.26f, false, 100, 55, 55, 0.05f);
    public static TimeOfDayPreset Dusk { get; } = new(17.65f, false, 100, 55, 55, 0.15f);
    public static TimeOfDayPreset Night { get; } = new(0, false, 38, 15, 15, 0.6f);

    public void LightUp(Atmosphere atmosphere) => LightUp(atmosphere, this, 0);

    /// <summary>With the light a share of the way to another time's.</summary>
    public void LightUp(Atmosphere atmosphere, TimeOfDayPreset other, float share)
    {
        atmosphere.AmbientSky = Color.Lerp(Grey(Sky), Grey(other.Sky), share);
        atmosphere.AmbientEquator = Color.Lerp(Grey(Equator), Grey(other.Equator), share);
        atmosphere.AmbientGround = Color.Lerp(Grey(Ground), Grey(other.Ground), share);
    }

    private static Color Grey(int level) => Color.Bytes(level, level, level);
}
