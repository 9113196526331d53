using System.Text.RegularExpressions;
using Skavel.Desktop;
using Skavel.Sim;

namespace Skavel.Samples.Tests;

/// <summary>A real flight and real displays, each in a process of its own.</summary>
public abstract class LinkTest : Lan
{
    protected Peer OpenFlight() => Open(PeerProgram.Flight).Do(static rig =>
    {
        rig.World.Input.Mapper = new PhoneStandIn(KeyTable.Bindings);
        rig.FrameSeconds = 1 / 30f;
        rig.Run(1);
    });

    protected static Peer PressLink(Peer flight) => flight.Do(static rig => rig.Press(Key.L));

    protected static string Caption(Peer flight) =>
        flight.Ask(static rig => rig.Get<ButtonController>().server_cast![0].Get<Label>().Text);

    protected static Peer AwaitInstruments(Peer display) => display.Await(static rig =>
        rig.Get<GARMIN_CLIENT>() is { PFD.Active: true, Info_first.Active: false, connection_status.Text: "" } shown
        && shown.green.Material().Color == Color.Green);

    /// <summary>Waits until the display shows its instruments with a status line of this text and a lamp that is not green.</summary>
    protected static Peer AwaitStatus(Peer display, string status) => display.Await(() => display.Ask(static rig =>
    {
        GARMIN_CLIENT shown = rig.Get<GARMIN_CLIENT>();
        return shown.PFD.Active && shown.green.Material().Color != Color.Green
            ? shown.connection_status.Text
            : $"lamp {shown.green.Material().Color}, instruments {(shown.PFD.Active ? "on" : "off")}, "
                + $"{rig.World.Clock.RealNow - (VKT_ChatClient.Instance(rig.World)?.LastHeardAt ?? 0):0.0} s since a record";
    }), $"^{Regex.Escape(status)}$");

    /// <summary>Holds the flight still, which does not stop the broadcast, until the display has all of its values.</summary>
    protected static void AssertFollows(Peer display, Peer flight)
    {
        float[] flown = flight.Do(static rig => rig.World.Clock.Scale = 0).Ask(static rig =>
        {
            AeroplaneController plane = rig.Get<AeroplaneController>();
            return (float[])
            [
                plane.Owner.LocalEuler.X, plane.hdgreal, plane.Owner.LocalEuler.Z, plane.angle_pitch, plane.ForwardSpeed,
                plane.Altitude, (int)plane.hdgdeg, plane.StarterEnginePower, plane.EnginePower, plane.Owner.LocalRotation.X,
                plane.acceleration, plane.vertical_speed, plane.angle_roll, plane.Throttle, plane.maxEnginePower,
            ];
        });
        display.Await(() => Differences(flown, display.Ask(static rig => DisplayTests.Values(rig.Get<DATA_PARSING>()))), "^$");
        flight.Do(static rig => rig.World.Clock.Scale = 1);
    }

    private static string Differences(float[] flown, float[] shown) => string.Join(
        ' ', flown.Zip(shown, FlightDataRecord.Letters).Where(item => MathF.Abs(item.First - item.Second) > 0.006f));
}
