namespace Skavel.Sim;

// The engine display.
public sealed partial class Boeing_Flight_Instruments
{
    private void ShowEngines(MFD_parameters display)
    {
        float left = Engines.rpm_L, right = Engines.rpm_R;
        display.eng_rpm_L.Set("_Frac", 0.005f * left);
        display.eng_rpm_R.Set("_Frac", 0.005f * right);
        display.egt_rpm_L.Set("_Frac", 0.004f * left);
        display.egt_rpm_R.Set("_Frac", 0.0033f * right);
        display.rpm_needle_L.TurnToward(0, -1.81f * left, 0, 5);
        display.rpm_needle_R.TurnToward(0, -1.83f * right, 0, 5);
        display.egt_needle_L.TurnToward(0, -1.44f * left, 0, 15);
        display.egt_needle_R.TurnToward(0, -1.22f * right, 0, 15);
        display.RPM_egt_L.Show(8 * left, "0");
        display.RPM_egt_R.Show(6 * right, "0");

        ShowPair(display.n1_n2, left, right);
        ShowPair(display.oil_press, Engines.oil_press, Engines.oil_press);
        ShowPair(display.oil_temp, Engines.oil_temp, Engines.oil_temp);
        ShowPair(display.vib, Engines.vib, Engines.vib);
        ShowPair(display.fuel_flow, Engines.fuel_flow, Engines.fuel_flow);

        display.OIL_PRES?.SlideToward(-4.8f * Power, 0, 0, 2);
        display.OIL_TEMP?.SlideToward(-10 * skript.StarterEnginePower - skript.Throttle * Power, 0, 0, 0.1f);
        display.ARROW_NORTH?.TurnToward(180, skript.hdgreal, 0, 4);
        display.GS?.Show(Knots, "0KT");
    }

    private static void ShowPair(Text3D readout, float left, float right)
    {
        readout.Show(left, "0.0");
        readout.Owner[0].Get<Text3D>().Show(right, "0.0");
    }

    /// <summary>The engine display.</summary>
    public sealed class MFD_parameters
    {
        /// <summary>Pointers that slide along their x, and a north arrow.</summary>
        public SceneObject? OIL_PRES, OIL_TEMP, ARROW_NORTH;

        /// <summary>The ground speed.</summary>
        public Text3D? GS;

        /// <summary>The left engine's readouts; each has the right engine's as its child.</summary>
        public required Text3D n1_n2, oil_press, oil_temp, vib, fuel_flow;

        /// <summary>The sectors of fan speed and exhaust temperature; "_Frac" is their share of a full turn.</summary>
        public required Material eng_rpm_L, eng_rpm_R, egt_rpm_L, egt_rpm_R;

        public required SceneObject rpm_needle_L, rpm_needle_R, egt_needle_L, egt_needle_R;

        /// <summary>The exhaust temperatures.</summary>
        public required Text3D RPM_egt_L, RPM_egt_R;
    }
}
