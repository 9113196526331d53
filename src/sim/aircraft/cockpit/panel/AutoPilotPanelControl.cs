namespace Skavel.Sim;

/// <summary>
/// The on-screen cockpit panel. It keeps no switch state of its own: every key shows the cockpit state, whoever changed it.
/// It goes on running while its keys are hidden, because the named buttons and the brake caption are needed then too.
/// </summary>
public sealed partial class AUTO_PİLOT_PanelControl : Component
{
    /// <summary>Flaps down, and up, one notch.</summary>
    public required Widget FLAPS_plus, FLAPS_minus;

    /// <summary>Green while the brake is set, and while the gear is down.</summary>
    public required Label BRAKE, Gear;

    public required Image KEY, MIXTURE, MAP, WINDOW, DOOR, MASTER, AVIONICS, PUSHBACK;
    public required AeroplaneController plane;

    /// <summary>The cockpit state.</summary>
    public required raycastcentertime skript;

    /// <summary>The moving map, which is shown and hidden by enabling it.</summary>
    public required Image map_window;

    protected override void OnFrame()
    {
        if (A_P_BACKGROUND.ActiveInScene)
            WorkAutopilot();
        WorkFlaps();
        WorkBrakeAndGear();
        WorkSwitches();
        ShowAutopilot();
    }

    private void WorkFlaps()
    {
        if (Acts(Pressed(FLAPS_plus, Controls.FlapsDown) && plane.flaps < 30))
            (plane.flaps, skript.sounflaps) = (plane.flaps + 10, true);
        if (Acts(Pressed(FLAPS_minus, Controls.FlapsUp) && plane.flaps > 0))
            (plane.flaps, skript.sounflaps) = (plane.flaps - 10, true);
    }

    private void WorkBrakeAndGear()
    {
        if (Acts(Pressed(BRAKE, Controls.Brake) && plane.IsNearGround))
            skript.ToggleParkingBrake();
        if (Acts(Pressed(Gear, Controls.Gear) && !plane.IsNearGround))
            (skript.gear, skript.soungear) = (!skript.gear, true);
        BRAKE.Color = KeyColors.Caption(plane.a == 0);
        Gear.Color = KeyColors.Caption(!skript.gear);
    }

    private void WorkSwitches()
    {
        skript.key = Switched(KEY, skript.key, ref skript.sounstart);
        skript.mixture = Switched(MIXTURE, skript.mixture, ref skript.sounshutdown);
        map_window.Enabled = Switched(MAP, map_window.Enabled, ref skript.sounswitch);
        skript.windowlock = Switched(WINDOW, skript.windowlock, ref skript.sounclick);
        skript.doorlock = Switched(DOOR, skript.doorlock, ref skript.sounclick);
        skript.power = Switched(MASTER, skript.power, ref skript.sounswitch);
        skript.apu = Switched(AVIONICS, skript.apu, ref skript.sounswitch);
        plane.pushback = Switched(PUSHBACK, plane.pushback, ref skript.sounswitch, allowed: plane.ForwardSpeed <= 1);
    }

    /// <summary>The switch's state after this frame, in which the key is coloured.</summary>
    private bool Switched(Image key, bool on, ref bool soundRequest, bool allowed = true)
    {
        if (Acts(allowed && key.Tapped))
            (on, soundRequest) = (!on, true);
        key.Color = KeyColors.Key(on);
        return on;
    }

    private bool Pressed(Widget key, string button) => key.Tapped || Input.Button(button).Pressed && Clock.Scale != 0;

    /// <summary>Passes a condition on, and lets the pilot feel it when it holds.</summary>
    private bool Acts(bool condition)
    {
        if (condition)
            Device.Play(Haptic.LightImpact);
        return condition;
    }
}
