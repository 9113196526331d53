/*
 * The constructor builds the widgets in layers on one canvas, and Connect later hands them to the
 * components that join them to a plane. One layer holds what is seen while flying: the panel with
 * its controls, and beside it the crash panel. The pause overlay lies outside that layer and
 * receives it as the part to swap with. FollowSeat adds a component that works on the quadrant and
 * the steering, so it too needs only the finished widgets and the seats of the aircraft type.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// Everything that lies over the picture in a flight. It keeps to the top and the sides, and leaves the middle and the bottom to
/// the view and the instrument panel. The widgets come first, because the aircraft needs them; <see cref="Connect"/> wires them.
/// </summary>
public sealed class Hud
{
    private readonly AircraftType type;

    internal Hud(Scene scene, AircraftType type)
    {
        this.type = type;
        Canvas = scene.Create("Canvas").Add(new Canvas());
        Widget flying = Canvas.Layer("While flying");
        Panel = flying.Layer("Panel");
        Readouts = new(Panel);
        Autopilot = new(Panel);
        Switches = new(Panel, type.HasMixture);
        Quadrant = new(Panel, type.HasRetractableGear);
        Steering = new(Canvas, Panel, type.StickClearance);
        Toolbar = new(Panel);
        // Hangs one margin below the top bar, which itself hangs one margin below the edge: 52 + 2
        // * 12 = 76 units down. It starts closed, and the autopilot's advice reads its state and
        // place to keep clear of it.
        MapWindow = Panel.Card("Map window", Anchors.TopRight, -HudKit.Margin, -HudKit.BarHeight - 2 * HudKit.Margin, 300, 300);
        MapWindow.Enabled = false;
        // A sibling of the panel, not its child, because a crash hides the panel and this must
        // still show.
        CrashPanel = Notices.AddCrashPanel(flying);
        PauseOverlay = new(Canvas, Toolbar.Pause, flying.Owner);
        Toolbar.Lift(Canvas, Toolbar.Pause);
    }

    public Canvas Canvas { get; }

    /// <summary>Carries every control and readout. A crash and the headset view hide it.</summary>
    public Widget Panel { get; }

    public Toolbar Toolbar { get; }
    public ReadoutBar Readouts { get; }
    public AutopilotBar Autopilot { get; }
    public SwitchColumn Switches { get; }
    public Quadrant Quadrant { get; }
    public Steering Steering { get; }
    public Image MapWindow { get; }
    public SceneObject CrashPanel { get; }
    public PauseOverlay PauseOverlay { get; }

    /// <summary>
    /// Call this once, when plane.skript is set: its value is handed on here, and each call adds
    /// another set of components.
    /// </summary>
    internal void Connect(AeroplaneController plane)
    {
        Toolbar.Connect(plane.skript);
        Switches.Connect(plane.skript);
        Notices.AddStartHint(Panel, plane, type.HasMixture);
        Autopilot.AddAdvice(Panel, plane.skript, MapWindow);
        ConnectPanel(plane);
        ConnectReadouts(plane);
        Panel.Owner.Add(GaugeCards.Build(Readouts, plane));
    }

    /// <summary>Keeps the quadrant off the displays from every seat of the cockpit.</summary>
    internal void FollowSeat(AircraftSetup setup) =>
        Panel.Owner.Add(new SeatSide(setup, [.. type.Seats.Select(eye => eye.X > SeatSide.RightOfMiddle)], Quadrant, Steering));

    /// <summary>
    /// Sits on the canvas and not on the panel, so that hiding the panel does not switch it off.
    /// </summary>
    private void ConnectPanel(AeroplaneController plane) => Canvas.Owner.Add(new AUTO_PİLOT_PanelControl
    {
        plane = plane,
        skript = plane.skript,
        A_P_BACKGROUND = Autopilot.Card.Owner,
        A_P = Autopilot.Engage,
        AP_GUI = Autopilot.Caption,
        HDG_activate = Autopilot.HeadingHold,
        HDG_GUI = Autopilot.Heading.Readout,
        HDG_minus = Autopilot.Heading.Less,
        HDG_plus = Autopilot.Heading.More,
        ALT_activate = Autopilot.AltitudeHold,
        ALT_GUI = Autopilot.Altitude.Readout,
        ALT_minus = Autopilot.Altitude.Less,
        ALT_plus = Autopilot.Altitude.More,
        FLAPS_minus = Quadrant.Flaps.Less,
        FLAPS_plus = Quadrant.Flaps.More,
        BRAKE = Quadrant.Brake,
        Gear = Quadrant.Gear,
        MASTER = Switches.Master,
        AVIONICS = Switches.Avionics,
        MIXTURE = Switches.Mixture,
        KEY = Switches.Ignition,
        DOOR = Switches.Door,
        WINDOW = Switches.Window,
        PUSHBACK = Switches.Pushback,
        MAP = Toolbar.Map,
        map_window = MapWindow,
    });

    /// <summary>
    /// The autopilot's heading and altitude readouts go to this component and to the one from
    /// ConnectPanel, so a change to how either label is written concerns both.
    /// </summary>
    private void ConnectReadouts(AeroplaneController plane) => Panel.Owner.Add(new AeroplaneGUI
    {
        plane = plane.Owner,
        skript = plane.skript,
        speedgui = Readouts.Speed,
        altitudegui = Readouts.Altitude,
        headinggui = Readouts.Heading,
        temperaturegui = Readouts.Weather,
        timegui = Readouts.Time,
        speed_UI = Readouts.SpeedGauge.Owner,
        altitude_UI = Readouts.AltitudeGauge.Owner,
        compas_UI = Readouts.HeadingGauge.Owner,
        trimmergui = Quadrant.Trim.Readout,
        flapsgui = Quadrant.Flaps.Readout,
        headinggui_autopilot = Autopilot.Heading.Readout,
        altitudegui_autopilot = Autopilot.Altitude.Readout,
    });
}
