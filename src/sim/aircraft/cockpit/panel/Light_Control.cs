/*
 * Flips a light switch in the shared cockpit state when its key is tapped and requests the switch
 * sound, which the cockpit systems play and clear; every key is recoloured from that state each
 * frame, so changes made elsewhere show too.
 */
namespace Skavel.Sim;

/// <summary>The on-screen keys of the five light switches.</summary>
public sealed class Light_Control : Component
{
    public required Image BCN_but, LAND_but, TAXI_but, NAV_but, STROBE_but;

    /// <summary>The cockpit state.</summary>
    public required raycastcentertime skript;

    protected override void OnFrame()
    {
        Work(BCN_but, ref skript.bcn_switch);
        Work(LAND_but, ref skript.land_switch);
        Work(TAXI_but, ref skript.taxi_switch);
        Work(NAV_but, ref skript.nav_switch);
        Work(STROBE_but, ref skript.strobe_switch);
    }

    private void Work(Image key, ref bool on)
    {
        if (key.Tapped)
        {
            (on, skript.sounswitch) = (!on, true);
            new Vibration(Device).Vibrate(9);
        }
        key.Color = KeyColors.Key(on);
    }
}
