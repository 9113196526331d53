/*
 * Draws the panel anew in each GUI pass and writes the sliders' results straight into the sky
 * manager, so the panel keeps no copy of the values. OnGui sets up the stack of rows, and
 * ShowSliders, Tune and Caption each draw on it in turn, which makes the order of the calls the
 * layout. Without a manager only a message is logged.
 */
namespace Skavel.Sim;

/// <summary>A panel of sliders for the sky manager's values.</summary>
public sealed class Nimbra_GUI : Component
{
    /// <summary>
    /// Rows counts the time of day's caption and slider, the sixteen Tune rows and the reset
    /// button. A new slider needs it raised, or the last row runs past the panel's bottom.
    /// </summary>
    private const float labelWidth = 115, Padding = 6, Gap = 4, Rows = 19;

    public NimbraManager? m_Nimbra;

    /// <summary>A logo.</summary>
    public Texture? GuiTex;

    /// <summary>Pixels from the screen's top left corner.</summary>
    public Rect rect = new(2, 2, 240, 550);

    private static readonly TextStyle Lettering = new(10, Anchors.TopLeft) { RichText = true };

    private GuiStack rows;

    /// <summary>Leaves the time of day and the longitude as they are.</summary>
    public void resetAll()
    {
        // OnGui calls this only after its own null check; any other caller needs the manager set.
        NimbraManager sky = m_Nimbra!;
        (sky.Exposure, sky.RayleighScattering, sky.MieScattering, sky.SunAnisotropyFactor) = (1, 1, 1, 0.76f);
        (sky.SunSize, sky.DensityScale, sky.SunsetTimeOffset, sky.Wavelengths) = (1, 1, 0, new(680, 550, 440));
        (sky.StarIntensity, sky.OuterSpaceIntensity) = (2, 0.25f);
        (sky.MoonSize, sky.MoonInnerCoronaScale, sky.MoonOuterCoronaScale) = (0.15f, 1, 1);
    }

    protected override void OnGui()
    {
        if (m_Nimbra is not { } sky)
        {
            Log.Recurring("Please assign the <b>Nimbra</b> velobj to GUI Script");
            return;
        }

        World.Gui.Box(rect);
        // An offset of 72 centres the 96-pixel logo in the default width of 240; it doesn't follow
        // a change of width.
        if (GuiTex is not null)
            World.Gui.Picture(new(rect.X + 72, rect.Y + 3, 96, 48), GuiTex);

        // The rows keep to the bottom of the panel.
        rows = new(rect.Grown(-Padding), Gap);
        rows.Row(rows.Rest.Height - Rows * (Gui.LineHeight + Gap));
        ShowSliders(sky);
        // Comes after the sliders, so a reset overwrites what they wrote in this pass.
        if (World.Gui.Button(rows.Row() with { Width = labelWidth }, "Reset All"))
            resetAll();
    }

    private void ShowSliders(NimbraManager sky)
    {
        // The returned room goes unused here, because this slider has the whole next row to
        // itself.
        Caption("<b>Time of Day</b>", sky.TimeOfDay, "0.0", 28);
        sky.TimeOfDay = World.Gui.Slider(rows.Row(), sky.TimeOfDay, 0, 24);
        Tune("<b>Longitude</b>", ref sky.Longitude, 0, 360, "##0.");
        Tune("Exposure", ref sky.Exposure, 0, 5, "0.0");
        Tune("Rayleigh Scattering", ref sky.RayleighScattering, 0, 5);
        Tune("Mie Scattering", ref sky.MieScattering, 0, 5);
        Tune("Sun Anisotropy Factor", ref sky.SunAnisotropyFactor, 0, 1);
        Tune("Sun Size", ref sky.SunSize, 0.001f, 10);
        Tune("Density Scale", ref sky.DensityScale, 0, 4);
        Tune("Sunset Time Offset", ref sky.SunsetTimeOffset, 0, 1, "0.0", 24);
        Tune("Wavelength R", ref sky.Wavelengths.X, 380, 780, "###", 24);
        Tune("Wavelength G", ref sky.Wavelengths.Y, 380, 780, "###", 24);
        Tune("Wavelength B", ref sky.Wavelengths.Z, 380, 780, "###", 24);
        Tune("Star Intensity", ref sky.StarIntensity, 0, 5);
        Tune("Outer Space Intensity", ref sky.OuterSpaceIntensity, 0, 2);
        Tune("Moon Size", ref sky.MoonSize, 0, 1);
        Tune("Moon Inner Corona", ref sky.MoonInnerCoronaScale, 0, 5);
        Tune("Moon Outer Corona", ref sky.MoonOuterCoronaScale, 0, 5);
    }

    /// <summary>
    /// The ref lets one call both read and replace a manager's field. Caption runs before the
    /// slider, so the figure shown is the value from before this pass's drag. The default format
    /// writes 1 as 1.0 and 0.76 in full.
    /// </summary>
    private void Tune(string name, ref float value, float min, float max, string format = "0.0#", float valueWidth = 28) =>
        value = World.Gui.Slider(Caption(name, value, format, valueWidth), value, min, max);

    /// <summary>Writes a name and a value at the ends of the next row, and returns the room between them.</summary>
    private Rect Caption(string name, float value, string format, float valueWidth)
    {
        GuiStack cells = new(rows.Row(), Gap);
        World.Gui.Label(cells.Cell(labelWidth), name, Lettering);
        // In the default panel a row is 240 - 12 = 228 wide. The name and a gap leave 109, and a
        // value of 28 with its gap leaves the slider 77.
        Rect between = cells.Cell(cells.Rest.Width - valueWidth - Gap);
        World.Gui.Reading(cells.Rest, "", value, format, Lettering);
        return between;
    }
}
