namespace Skavel.Sim;

/// <summary>The light aircraft's glass cockpit: a primary flight display and a multi-function display.</summary>
public sealed class GARMIN : FlightInstruments
{
    public required LightFlightDisplay PFD;
    public required MFD_parameters MFD;

    public LightEngineModel Engine { get; } = new();

    /// <summary>The aircraft's local yaw, in degrees. Nothing reads it.</summary>
    public float deg => plane.LocalEuler.Y;

    /// <summary>Unused.</summary>
    public float hsi_smooth_float, volt_E, amper_S;

    protected override void OnFrame()
    {
        MFD.ShowEngine(Engine, skript.Throttle, skript.vertical_speed);
        MFD.SlidePointers(skript.Throttle, Power, skript.StarterEnginePower);
        MFD.ShowTrack(skript.hdgreal, Knots);
        if (IsCutOff || IsEngineRunning)
            Engine.Settle(IsEngineRunning, Clock.Delta);

        PFD.Primary.Show(skript, plane);
        PFD.ShowReadouts(skript.hdgreal, skript.hdgdeg, Device.Now);
        PFD.ALT_NUM.Show(buttoncontrol.altdigit);
        PFD.ShowVerticalSpeed(skript.vertical_speed);
        PFD.ShowAltitudeStrip(skript.Altitude);
        PFD.ShowWarnings(skript.StarterEnginePower, skript.EnginePower);
    }

    /// <summary>The multi-function display.</summary>
    public sealed class MFD_parameters
    {
        /// <summary>
        /// Pointers that slide along their x: fuel flow, oil pressure and temperature, exhaust temperature, vacuum.
        /// </summary>
        public required SceneObject FFLOW_GPH, OIL_PRES, OIL_TEMP, EGT, VAC;

        public required SceneObject ARROW_NORTH;

        /// <summary>The ground speed and the present heading.</summary>
        public required Text3D GS, tracking;

        /// <summary>The main bus's readouts.</summary>
        public required Text3D Elect_Volt_M, Elect_Amper_M;

        /// <summary>A second volts and amperes readout. Nothing writes them: they keep the text that they were given.</summary>
        public Text3D? Elect_Volt_E, Elect_Amper_S;

        /// <summary>The tachometer's readout, and its needle.</summary>
        public required Text3D RPM_engine;

        public required SceneObject RPM_idle;

        public void ShowEngine(LightEngineModel engine, float throttle, float verticalSpeed)
        {
            Elect_Amper_M.Show(engine.amper_M, "0.0");
            Elect_Volt_M.Show(engine.volt_M, "0.0");
            RPM_engine.Show(engine.Tachometer(throttle, verticalSpeed), "0000");
            RPM_idle.LocalEuler = new(0, engine.NeedleAngle(throttle, verticalSpeed), 0);
        }

        /// <param name="power">The engine's power as a share of its greatest.</param>
        public void SlidePointers(float throttle, float power, float starterEnginePower)
        {
            FFLOW_GPH.SlideToward(-4.5f * throttle * power, 0, 0, 2);
            OIL_PRES.SlideToward(-4.8f * power, 0, 0, 2);
            EGT.SlideToward(-4.8f * power, 0, 0, 2);
            OIL_TEMP.SlideToward(-10 * starterEnginePower - throttle * power, 0, 0, 0.1f);
            VAC.SlideToward(-64 * starterEnginePower - throttle * power, 0, 0, 0.5f);
        }

        public void ShowTrack(float heading, int knots)
        {
            ARROW_NORTH.TurnToward(180, heading, 0, 4);
            GS.Show(knots, "0KT");
            tracking.Show((int)heading, DisplayParts.Heading);
        }
    }
}
