namespace Skavel.Sim;

/// <summary>The display's measures as a phone gives them. A density of 1 is 160 dots an inch.</summary>
public sealed record DisplayMetricsAndroid(
    float Density, int DensityDPI, int HeightPixels, int WidthPixels, float ScaledDensity, float XDPI, float YDPI)
{
    public static DisplayMetricsAndroid DisplayMetricsAndroidInit(World world)
    {
        float dpi = world.Device.DotsPerInch, density = dpi / 160;
        return new(density, (int)dpi, (int)world.ScreenSize.Y, (int)world.ScreenSize.X, density, dpi, dpi);
    }
}
