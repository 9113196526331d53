namespace Skavel.Sim;

/// <summary>
/// The cockpit state: where every switch stands, what the autopilot is set to, and the requests that one component leaves for
/// another. Controls write it; systems, instruments and cameras read it.
/// </summary>
public sealed partial class raycastcentertime : Component
{
    /// <summary>The highest altitude that can be selected, in feet.</summary>
    public const float HighestSelection = 99_900;

    /// <summary>The caption of the control under the gaze.</summary>
    public string Target_Name = "";

    /// <summary>The aircraft's root.</summary>
    public required SceneObject Aircraft;

    /// <summary>The dwell countdown in seconds; it completes when it falls below 1.</summary>
    public float say = 2.3f;

    /// <summary>A dwell has completed and no control has used it yet.</summary>
    public bool timeout;

    /// <summary>The mixture is rich.</summary>
    public bool mixture;

    /// <summary>The avionics switch.</summary>
    public bool apu;

    /// <summary>The headset view is asked to zoom in.</summary>
    public bool zoom;

    /// <summary>The door, and the window, is open.</summary>
    public bool doorlock, windowlock;

    /// <summary>The gear lever is up.</summary>
    public bool gear;

    /// <summary>The ignition key is on.</summary>
    public bool key;

    /// <summary>The master switch.</summary>
    public bool power;

    /// <summary>The yokes are switched into view.</summary>
    public bool sturvalactive;

    /// <summary>Requests for a sound, set by the control that moved and cleared by the systems that play it.</summary>
    public bool sounclick, sounflaps, soungear, sounparkbrake, sounswitch, sounap;

    /// <summary>The key has turned; the mixture lever has moved. The engine's start and stop sequences clear them.</summary>
    public bool sounstart, sounshutdown;

    /// <summary>The autopilot is engaged.</summary>
    public bool autopilot_ap;

    /// <summary>The autopilot's modes.</summary>
    public bool autopilot_nav, autopilot_hdg, autopilot_rev, autopilot_apr, autopilot_alt;

    /// <summary>The selected altitude in feet.</summary>
    public float altdigit { get; set => field = Math.Clamp(value, 0, HighestSelection); }

    /// <summary>The selected vertical speed as the displays show it: 0 or 700 feet a minute.</summary>
    public float vsdigit;

    /// <summary>1 while the gaze has moved the rudder from its rest.</summary>
    public float girdi;

    /// <summary>The light switches.</summary>
    public bool bcn_switch, land_switch, taxi_switch, nav_switch, strobe_switch;

    /// <summary>The gaze reticle's material: green on a control, else red.</summary>
    public Material ox = Material.Unlit(Color.Red);

    /// <summary>
    /// Its colour tells the headset view's state: half-transparent green for on, white for off or asked to leave.
    /// </summary>
    public Material gyrom = Material.Unlit(KeyColors.Off, blending: Blending.Alpha);

    /// <summary>The material of the headset's pause key.</summary>
    public Material pauze = Material.Unlit(KeyColors.Off, blending: Blending.Alpha);

    /// <summary>The cameras, in the order of the cycler's rigs.</summary>
    public Camera[] camera = [];

    /// <summary>The flight model. It and the cycler refer back to this state, so the scene sets both once they exist.</summary>
    public AeroplaneController s = null!;

    public camswitch cams = null!;

    /// <summary>1 asks the cycler for the next camera.</summary>
    public int cameraclicked;

    /// <summary>Engages or disengages the autopilot, with all its modes off.</summary>
    public void ToggleAutopilot()
    {
        autopilot_nav = autopilot_hdg = autopilot_rev = autopilot_apr = autopilot_alt = false;
        autopilot_ap = !autopilot_ap;
        sounap = true;
    }

    public void ToggleHeadingHold() => (autopilot_ap, autopilot_hdg) = (true, !autopilot_hdg);

    public void ToggleAltitudeHold()
    {
        (autopilot_ap, autopilot_alt) = (true, !autopilot_alt);
        if (altdigit > 0)
            vsdigit = 700;
    }

    public void RaiseSelectedAltitude(float feet)
    {
        altdigit += feet;
        if (autopilot_ap && autopilot_alt)
            vsdigit = 700;
    }

    public void LowerSelectedAltitude(float feet)
    {
        altdigit -= feet;
        if (altdigit < 100)
            vsdigit = 0;
    }

    /// <summary>Moves the heading bug; past either end of the compass it starts again at the other.</summary>
    public void TurnSelectedHeading(float degrees) => s.hdgdeg = (s.hdgdeg + degrees) switch
    {
        > 360 => 0,
        < 0 => 360,
        float heading => heading,
    };

    public void ToggleParkingBrake() => (s.a, sounparkbrake) = (s.a == 0 ? 1 : 0, true);
}
