using System.Diagnostics.CodeAnalysis;

namespace Skavel.Sim;

/// <summary>
/// One pilot's displays in the airliner: the flight display and, where given, the navigation and engine displays.
/// </summary>
public sealed partial class Boeing_Flight_Instruments : FlightInstruments
{
    /// <summary>The radio-altitude strip's texture offset on the ground, and per foot.</summary>
    public const float RadioZero = 0.019f, RadioPerFoot = 0.000014f;

    /// <summary>The altitude tape's texture offset per foot.</summary>
    public const float TapePerFoot = 0.001f;

    /// <summary>The vertical-speed needle's turn for one foot a minute.</summary>
    public const float NeedleDegreesPerClimb = 0.03f;

    public required FlightDisplay PFD;
    public ND_parameters? ND;
    public MFD_parameters? MFD;

    /// <summary>The selected heading in the autopilot panel's window.</summary>
    public required Text3D hdgdegree;

    /// <summary>The clocks.</summary>
    public required Text3D time_left, time_right;

    /// <summary>Further readouts of the fan speeds.</summary>
    public Text3D? RPM_engine_L, RPM_engine_R;

    public AirlinerEngineModel Engines { get; } = new();

    /// <summary>Whether it drives a navigation display.</summary>
    [MemberNotNullWhen(true, nameof(ND))]
    public bool ND_panel => ND is not null;

    /// <summary>Whether it drives an engine display.</summary>
    [MemberNotNullWhen(true, nameof(MFD))]
    public bool MFD_panel => MFD is not null;

    protected override void OnLateFrame()
    {
        if (ND_panel)
            ShowNavigation(ND);
        if (MFD_panel)
            ShowEngines(MFD);
        RPM_engine_L?.Show(Engines.rpm_L, "0.0");
        RPM_engine_R?.Show(Engines.rpm_R, "0.0");
        if (IsCutOff)
            Engines.RunDown(Clock.Delta);
        else if (IsEngineRunning)
            Engines.Run(skript.Throttle, skript.EnginePower, Clock.Delta);

        PFD.Primary.Show(skript, plane);
        ShowReadouts();
        ShowHeight();
    }

    private void ShowNavigation(ND_parameters display)
    {
        display.hdg_deg.Show((int)skript.hdgdeg, "000");
        display.compass.LocalEuler = new(180, skript.hdgreal, 0);
        display.hdg_bug.LocalEuler = new(180, (int)skript.hdgdeg, 0);
        display.gs.Show(Knots);
        display.tas.Show(Knots);
    }

    private void ShowReadouts()
    {
        PFD.degree.Show((int)skript.hdgdeg, "000");
        hdgdegree.Show((int)skript.hdgdeg, "000");
        PFD.tracking.Show((int)skript.hdgreal, "000");
        time_left.Show(Device.Now, "HH':'mm");
        time_right.Show(Device.Now, "HH':'mm");
        foreach (Text3D readout in PFD.ALT_NUM)
            readout.Show(buttoncontrol.altdigit);
        PFD.hdg_sel.Active = buttoncontrol.autopilot_hdg;
        PFD.alt_sel.Active = buttoncontrol.autopilot_alt;
    }

    private void ShowHeight()
    {
        int climb = DisplayParts.InFifties(skript.vertical_speed);
        for (int i = 0; i < 2; i++)
        {
            PFD.VSI[i].Get<Text3D>().Show(climb);
            PFD.VSI[i].Active = climb >= 0 == (i == 0);
            PFD.AltitudeTape[i].Scroll(TapePerFoot * (int)skript.Altitude);
        }
        PFD.VSI_needle.LocalEuler = new(0, Math.Clamp(NeedleDegreesPerClimb * climb, -60, 60), 0);
        PFD.ALT_panel[0].Scroll(RadioPerFoot * (int)skript.Altitude_AGL + RadioZero);
    }

    /// <summary>The primary flight display.</summary>
    public sealed class FlightDisplay
    {
        public required PrimaryDisplay Primary;

        /// <summary>The figures, and the marks, behind the altitude drums.</summary>
        public required SceneObject AltitudeTape;

        /// <summary>Its first child is the radio-altitude strip.</summary>
        public required SceneObject ALT_panel;

        /// <summary>The selected altitude's readouts.</summary>
        public required Text3D[] ALT_NUM;

        /// <summary>The vertical speed's readouts, for a climb and for a descent, and its needle.</summary>
        public required SceneObject VSI, VSI_needle;

        /// <summary>The selected and the present heading.</summary>
        public required Text3D degree, tracking;

        /// <summary>The annunciations of heading hold and altitude hold.</summary>
        public required SceneObject hdg_sel, alt_sel;
    }

    /// <summary>The navigation display.</summary>
    public sealed class ND_parameters
    {
        public required SceneObject compass, hdg_bug;

        /// <summary>The selected heading, the ground speed and the true airspeed.</summary>
        public required Text3D hdg_deg, gs, tas;
    }
}
