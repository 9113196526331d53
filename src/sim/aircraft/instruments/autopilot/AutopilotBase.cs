namespace Skavel.Sim;

/// <summary>
/// Holds the selected heading by a torque and the selected altitude by trim, on top of the flight model's own levelling. The
/// other modes and the vertical speed are only shown. The torque acts about its object's axes: see <see cref="Mounting"/>.
/// </summary>
public abstract class AutopilotBase(AutopilotBase.Tuning tuning) : Component
{
    /// <summary>Degrees off the selected heading up to which the small gains apply.</summary>
    private const int NearHeading = 30;

    /// <summary>Feet off the selected altitude beyond which it trims.</summary>
    private const int AltitudeBand = 20;

    private const float HoldingTrim = 0.1f;

    /// <summary>The flight model.</summary>
    public required AeroplaneController control;

    public required AutopilotDisplay Display;

    /// <summary>Enables heading hold.</summary>
    public bool hdgcorrected = true;

    /// <summary>The torques last chosen, about the object's forward and up axes.</summary>
    public float speed_yaw, speed_roll;

    /// <summary>The Euler angles that its object must have within the aircraft; unturned, it steers the opposite way.</summary>
    public static Vector3 Mounting => new(180, 0, 0);

    /// <summary>The cockpit state.</summary>
    public raycastcentertime skript => control.skript;

    private bool HasPower => skript.apu && skript.power;

    protected override void OnPhysicsStep()
    {
        if (HasPower && skript.autopilot_hdg && hdgcorrected && control.Altitude_AGL > tuning.LeastHeight)
            HoldHeading((int)control.hdgdeg - (int)control.hdgreal);
    }

    protected override void OnLateFrame()
    {
        Display.altdigits.Owner.Active = Display.vsdigits.Owner.Active = HasPower;
        if (!HasPower)
            return;
        Display.Show(skript, tuning.ShowsHundreds);
        if (skript.autopilot_ap && skript.autopilot_alt)
            HoldAltitude((int)skript.altdigit - (int)control.Altitude);
    }

    // The gains go by the plain difference, so they are the large ones across north.
    private void HoldHeading(int difference)
    {
        (speed_yaw, speed_roll) = Math.Abs(difference) <= NearHeading ? tuning.Near : tuning.Far;
        int rightward = Math.Sign(difference) * Math.Sign(180 - Math.Abs(difference));
        control.Body.AddTorque(rightward * (speed_yaw * Owner.Forward - speed_roll * Owner.Up));
    }

    private void HoldAltitude(int feetBelow) => control.trimmer = Math.Abs(feetBelow) switch
    {
        0 or AltitudeBand => control.trimmer,
        < AltitudeBand => 0,
        _ => -Math.Sign(feetBelow) * HoldingTrim,
    };

    /// <summary>What differs between the aircraft.</summary>
    /// <param name="Near">The torques close to the selected heading.</param>
    /// <param name="Far">The torques further off.</param>
    /// <param name="ShowsHundreds">Whether the selected altitude is cut to hundreds and shown in five digits.</param>
    /// <param name="LeastHeight">Feet above the ground that heading hold needs.</param>
    public sealed record Tuning(
        (float, float) Near, (float, float) Far, bool ShowsHundreds = false, float LeastHeight = float.NegativeInfinity);
}

/// <summary>The Cessna's autopilot.</summary>
public sealed class AUTOPILOT() : AutopilotBase(new(Near: (0.3f, 0.4f), Far: (0.6f, 3), ShowsHundreds: true));

public sealed class DA42_AUTOPILOT() : AutopilotBase(new(Near: (0.3f, 0.4f), Far: (0.6f, 3)));

public sealed class Boeing_AutoPilot() : AutopilotBase(new(Near: (4, 8), Far: (20, 20), LeastHeight: 5));
