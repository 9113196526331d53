namespace Skavel.Sim;

/// <summary>The on-screen gauges: a reduced twin of the glass cockpit, in widgets.</summary>
public sealed class GARMIN_for_UI : FlightInstruments
{
    /// <summary>The heading rose, and on it the selected heading's bug.</summary>
    public required SceneObject compass, heading_bug;

    /// <summary>The tachometer's needle.</summary>
    public required SceneObject RPM_idle;

    /// <summary>Engine speed, throttle, airspeed, true airspeed, flaps and trim.</summary>
    public required Label RPM_engine, THR_PWR, spdkts, TAS, Flaps, Trim;

    /// <summary>The present and the selected heading.</summary>
    public required Label degree, hdgdegree;

    /// <summary>The bank bars, left and right, each with a warning as its child.</summary>
    public required SceneObject HSI_Indicator;

    /// <summary>The vertical-speed pointer; its first child carries a readout.</summary>
    public required SceneObject VSI;

    /// <summary>The vertical speed under its scale, and the altitude.</summary>
    public required Label VSI_bottom, altitude;

    /// <summary>The altitude box; its first child moves aside for a fourth digit.</summary>
    public required SceneObject ALT_panel;

    /// <summary>Knots by which the true airspeed is shown higher than the indicated.</summary>
    public int speed_slip;

    public LightEngineModel Engine { get; } = new();

    /// <summary>The aircraft's yaw in degrees, which the rose follows.</summary>
    public float deg => plane.LocalEuler.Y;

    protected override void OnStart()
    {
        base.OnStart();
        speed_slip = World.Random.Whole(5, 15);
    }

    protected override void OnFrame()
    {
        ShowControls();
        ShowHeading();
        ShowEngineAndSpeed();
        ShowBank();
        ShowHeight();
    }

    private void ShowControls()
    {
        Flaps.Show(skript.flaps, @"0.#####\%");
        Trim.Show(-skript.trimmer, "0%");
        THR_PWR.Show(skript.Throttle, "0%");
    }

    private void ShowHeading()
    {
        compass.LocalEuler = new(0, 0, deg);
        heading_bug.LocalEuler = new(0, 0, (int)-skript.hdgdeg);
        degree.Show((int)skript.hdgreal, DisplayParts.Heading);
        hdgdegree.Show((int)skript.hdgdeg, DisplayParts.Heading);
    }

    private void ShowEngineAndSpeed()
    {
        RPM_idle.LocalEuler = new(0, 0, Engine.NeedleAngle(skript.Throttle, skript.vertical_speed));
        RPM_engine.Show(Engine.Tachometer(skript.Throttle, skript.vertical_speed), "0000");
        spdkts.Show(Knots);
        TAS.Show(Knots + speed_slip, "TAS 0KT");
        if (IsCutOff || IsEngineRunning)
            Engine.Settle(IsEngineRunning, Clock.Delta);
    }

    private void ShowBank()
    {
        HSI_Indicator.WarnOfBank(skript.angle_roll);
        HSI_Indicator[0].Get<Image>().FillAmount = skript.angle_roll / PrimaryDisplay.SteepBank;
        HSI_Indicator[1].Get<Image>().FillAmount = skript.angle_roll / -PrimaryDisplay.SteepBank;
    }

    private void ShowHeight()
    {
        float climb = skript.vertical_speed;
        VSI[0].Get<Label>().Show(DisplayParts.InFifties(climb));
        VSI[0].Active = MathF.Abs(climb) >= 100;
        VSI.SlideToward(0, Math.Clamp(0.05f * climb, -100, 100), 0, 1);
        VSI_bottom.Show((int)climb);
        altitude.Show((int)skript.Altitude);
        ALT_panel[0].LocalPosition = ALT_panel[0].LocalPosition with { X = skript.Altitude > 900 ? 2 : -13 };
    }
}
