namespace Skavel.Sim;

/// <summary>The light aircraft's primary flight display.</summary>
public sealed class LightFlightDisplay
{
    public required PrimaryDisplay Primary;

    /// <summary>The altitude strip: its figures, their thousands, their ten-thousands, and its marks.</summary>
    public required SceneObject ALT_panel;

    /// <summary>The vertical-speed pointer; its first child carries the readout.</summary>
    public required SceneObject VSI;

    /// <summary>The present and the selected heading.</summary>
    public required Text3D degree, hdgdegree;

    /// <summary>The selected altitude.</summary>
    public required Text3D ALT_NUM;

    public required Text3D time;

    /// <summary>The warnings.</summary>
    public required SceneObject low_vacuum, oil_pressure;

    public void ShowReadouts(float heading, float selectedHeading, DateTimeOffset now)
    {
        degree.Show((int)heading, DisplayParts.Heading);
        hdgdegree.Show((int)selectedHeading, DisplayParts.Heading);
        time.Show(now, "HH':'mm':'ss");
    }

    public void ShowAltitudeStrip(float feet)
    {
        float hundreds = 0.001f * (int)feet - 0.2f;
        ALT_panel[0].Scroll(hundreds);
        ALT_panel[1].Scroll(0.0001f * (int)feet - 0.02f);
        ALT_panel[2].Scroll(hundreds, MathF.Floor(feet / 10_000) / 10);
        ALT_panel[3].Scroll(hundreds);

        (float low, float high) = Primary.Calibration.FiguresX;
        ALT_panel[0].LocalPosition = ALT_panel[0].LocalPosition with { X = feet > 900 ? high : low };
        ALT_panel[1].Material().Color = Color.White with { A = feet > 900 ? 1 : 0 };
        ALT_panel[2].Material().Color = Color.White with { A = feet > 10_000 ? 1 : 0 };
    }

    public void ShowVerticalSpeed(float feetPerMinute)
    {
        VSI[0].Get<Text3D>().Show(DisplayParts.InFifties(feetPerMinute));
        VSI[0].Active = MathF.Abs(feetPerMinute) >= 100;
        VSI.SlideToward(
            0, 0, Primary.Calibration.ClimbPointerReach * Math.Clamp(feetPerMinute / DisplayCalibration.FullClimb, -1, 1), 1);
    }

    /// <summary>Between its two thresholds a warning stays as it is.</summary>
    public void ShowWarnings(float starterEnginePower, float enginePower)
    {
        oil_pressure.Active = enginePower < 0.01f || oil_pressure.Active && starterEnginePower <= 0;
        low_vacuum.Active = enginePower < 2 || low_vacuum.Active && enginePower <= 4;
    }
}
