using System.Collections.Frozen;

namespace Skavel.Sim;

// Selecting cockpit controls by resting the line of sight on them. A control is a collider on an object of the right name.
public sealed partial class raycastcentertime
{
    /// <summary>Where the dwell's countdown starts. It is complete below 1, so a dwell takes 1.3 s.</summary>
    private const float DwellStart = 2.3f;

    /// <summary>The recognised names, each with the caption that shows while it is looked at, if it has a fixed one.</summary>
    private static readonly FrozenDictionary<string, string?> Captions = new Dictionary<string, string?>
    {
        ["GEAR"] = "Gear",
        ["brakepark"] = "Parking Brake",
        ["APU"] = "APU",
        ["POWER"] = "Power",
        ["MIXTURE"] = "Mixture",
        ["DOORLOCK"] = "Door Lock",
        ["WINDOWLOCK"] = "Window Lock",
        ["FLAPS"] = "Flaps",
        ["KEY"] = "Key",
        ["STURVALACTIVE"] = "Yoke On/Off",
        ["BCN_SWITCH"] = "Beacon Light",
        ["LAND_SWITCH"] = "Landing Light",
        ["TAXI_SWITCH"] = "Taxi Light",
        ["NAV_SWITCH"] = "Nav Light",
        ["STROBE_SWITCH"] = "Strobe Light",
        ["ELEVATOR_TRIM"] = "Elevator Trim",
    }.Concat(new[]
    {
        "vr", "pauze", "menu", "reset", "camer", "ZOOM", "DOORLOCKOUT",
        "THR", "PLUS", "MINUS", "LEFT", "RIGHT", "ROLLLEFT", "ROLLRIGHT",
        "AP-AP", "AP-HDG", "AP-UP", "AP-DN", "AP-ALT", "AP-APR", "AP-REV", "AP-NAV", "HDG-PLUS", "HDG-MINUS",
        "hedef", "engine", "gear", "THRMINUS", "FUEL_PUMP_SWITCH",
    }.Select(name => KeyValuePair.Create(name, (string?)null))).ToFrozenDictionary();

    private (string Label, int Percent, string Text) percentCaption;
    private HoverMarkers? markers;
    private double dwellActedAt = double.NegativeInfinity;
    private bool wasInHeadset, bodyHeld;

    /// <summary>A click that comes as the dwell completes is meant as the same press. A pause stops the clock, so it is timed
    /// in real seconds.</summary>
    public bool DwellHasJustActed => say == 0 && Clock.RealNow - dwellActedAt < 1;

    /// <summary>After a click: no dwell acts until the gaze has left the controls.</summary>
    public void SpendDwell() => (say, timeout) = (0, false);

    public static bool IsControl(string name) => Captions.ContainsKey(name);

    /// <summary>
    /// One step of the dwell's countdown. It runs on when the gaze moves straight from one control to the next.
    /// </summary>
    public void Flash() => DwellCountdown.Step(ref say, ref timeout, Clock.Delta);

    protected override void OnPhysicsStep()
    {
        Camera eye = camera[cams.currentCamera];
        if (!eye.IsRunning || World.Physics.Cast(new(eye.Owner.Position, eye.Owner.Forward)) is not { } hit)
            return;

        SceneObject target = hit.Collider.Owner;
        if (Captions.TryGetValue(target.Name, out string? caption))
            RestOn(target, caption);
        else
            (Target_Name, timeout, say, ox.Color) = ("", false, DwellStart, Color.Red);

        if (girdi == 1 && !timeout)
            (s.yaw, s.rolling, girdi) = (0, 0, 0);
        if (timeout && Operate(target.Name))
            (timeout, dwellActedAt) = (false, Clock.RealNow);
        (markers ??= new(Scene)).Show(target.Name, Settings.GetInt(Keys.Gamepad) != 0);
    }

    private void RestOn(SceneObject control, string? caption)
    {
        Flash();
        ox.Color = Color.Green;
        control.Send("RayTouch");
        Target_Name = control.Name switch
        {
            "THR" => PercentCaption("Throttle", s.Throttle),
            "PLUS" or "MINUS" => PercentCaption("Trim", -s.trimmer),
            _ => caption ?? Target_Name,
        };
    }

    private string PercentCaption(string label, float share)
    {
        int percent = (int)MathF.Round(share * 100);
        if ((label, percent) != (percentCaption.Label, percentCaption.Percent))
            percentCaption = (label, percent, $"{label} {percent}%");
        return percentCaption.Text;
    }
}
