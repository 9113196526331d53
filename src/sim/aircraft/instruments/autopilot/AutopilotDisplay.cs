/*
 * Copies the cockpit state to the readouts and annunciators each time AutopilotBase calls Show,
 * once a frame while there is power.
 */
namespace Skavel.Sim;

/// <summary>An autopilot's readouts and annunciators.</summary>
public sealed class AutopilotDisplay
{
    /// <summary>The selected altitude and vertical speed.</summary>
    public required Text3D altdigits, vsdigits;

    /// <summary>The annunciators of the autopilot and of its modes.</summary>
    public required SceneObject ap, hdg, alt, nav, rev, apr;

    public void Show(raycastcentertime cockpit, bool altitudeInHundreds)
    {
        ShowHundreds(vsdigits, cockpit.vsdigit);
        if (altitudeInHundreds)
            ShowHundreds(altdigits, cockpit.altdigit);
        else
            altdigits.Show(cockpit.altdigit);

        bool engaged = cockpit.autopilot_ap;
        ap.Active = engaged;
        hdg.Active = cockpit.autopilot_hdg;
        // Lights only while the autopilot is engaged, but once lit outlasts disengagement until
        // the altitude flag itself clears.
        alt.Active = cockpit.autopilot_alt && (engaged || alt.Active);
        nav.Active = engaged && cockpit.autopilot_nav;
        rev.Active = engaged && cockpit.autopilot_rev;
        apr.Active = engaged && cockpit.autopilot_apr;
    }

    /// <summary>
    /// The cast binds before the division, so whole hundreds are cut toward zero: 1250.7 becomes
    /// 1250, then 12, then 01200.
    /// </summary>
    private static void ShowHundreds(Text3D readout, float value) => readout.Show((int)value / 100 * 100, "00000");
}
