/*
 * Builds two autopilot panels, a radio-stack unit and an airliner's glare-shield panel, and wires
 * each to an autopilot component. Both methods lay out keys and wells on a housing, finish it, put
 * texts and lamps on a face over it, and pass these through Display to Install. Install hangs the
 * component on the aircraft's object and not on the panel. The order of Modes ties together keys,
 * command names and lamps.
 */
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>
/// The autopilots' panels, with the colliders of their keys. Each hangs on an object, faces -z and is sized in metres.
/// </summary>
public static class AutopilotUnit
{
    /// <summary>
    /// The index is the contract: Display assigns lamps 0 to 5 to ap, hdg, nav, apr, rev and alt,
    /// and the airliner's own list of captions must keep the same order. The texts also form the
    /// key names, such as AP-HDG.
    /// </summary>
    private static readonly string[] Modes = ["AP", "HDG", "NAV", "APR", "REV", "ALT"];

    /// <summary>A radio-stack unit, 0.3 times as high as it is wide.</summary>
    public static T Light<T>(SceneObject on, float width, AeroplaneController flight) where T : AutopilotBase
    {
        Housing housing = new Housing(on, "Autopilot unit", width, new(300, 90), Color.Hex(0x25282C), corner: 6)
            .Well(new(-142, -3, 244, 41));
        // Key centres run from -128 to -128 + 36.5 * 5 = 54.5, which leaves the right of the row
        // to the two heading keys.
        for (int i = 0; i < Modes.Length; i++)
            housing.Key(Around(-128 + 36.5f * i, -24, 33, 24), Modes[i], 9.5f, $"AP-{Modes[i]}");
        housing.Key(Around(91, -24, 33, 24), "H−", 10, "HDG-MINUS").Key(Around(127.5f, -24, 33, 24), "H+", 10, "HDG-PLUS");
        housing.Key(Around(127.5f, 29, 33, 20), "UP", 10, "AP-UP").Key(Around(127.5f, 5, 33, 20), "DN", 10, "AP-DN");

        Face face = new(housing.Finish(), "autopilot unit");
        Color glow = Color.Hex(0xFF8A2A);
        Text3D altitude = Readout("ALT", -30), climb = Readout("VS", 96);
        // The lamps are the mode names themselves, written in the well above the two readouts and
        // switched as whole objects.
        AutopilotDisplay display =
            Display(altitude, climb, i => face.At(Modes[i], -124 + 40.5f * i, 29).Write(Modes[i], 10.5f, glow).Owner);
        Housing.HideFromAfar(face.Body);
        return Install<T>(flight, display);

        // The right edge is the anchor for both texts: the caption ends 76 units left of it and
        // the figures have room for 70, so they do not meet.
        Text3D Readout(string caption, float right)
        {
            Face readout = face.At(caption, right, 8);
            readout.At("Caption", -76, -2).Write(caption, 9.5f, glow.Shade(0.8f), Anchors.Right);
            return readout.Write("", 15, glow, Anchors.Right, room: 70);
        }
    }

    /// <summary>
    /// The airliner's glare-shield panel, 0.11 times as high as it is wide. Returns the readout of the selected heading.
    /// </summary>
    internal static Text3D Airliner(SceneObject on, float width, AeroplaneController flight, Screens screens)
    {
        const float heading = -222, altitude = 62, climb = 180, row = 11;
        (string Caption, float X)[] modes =
            [("CMD", 266), ("HDG", -140), ("NAV", -100), ("APR", -60), ("REV", -20), ("ALT", 122)];
        Housing housing = new(on, "Mode control panel", width, new(600, 66), Color.Hex(0x596068), corner: 5);
        (string, float, float)[] windows = [("HEADING", heading, 56), ("ALTITUDE", altitude, 72), ("VERT SPEED", climb, 68)];
        foreach ((string caption, float x, float wide) in windows)
            housing.Well(Around(x, row - 3, wide, 18)).Paint(sheet => sheet.Text(caption, x, 25.5f, 7, White));
        // The caption is the airliner's, but the key's name comes from Modes at the same index:
        // the key marked CMD is named AP-AP. The small well above each key holds its lamp.
        for (int i = 0; i < modes.Length; i++)
        {
            (string caption, float x) = modes[i];
            housing.Key(Around(x, -10, 34, 26), caption, 9.5f, $"AP-{Modes[i]}").Well(Around(x, row + 2, 24, 4));
        }
        housing.Key(Around(heading - 32, -17, 28, 20), "−", 13, "HDG-MINUS")
            .Key(Around(heading + 32, -17, 28, 20), "+", 13, "HDG-PLUS");
        housing.Key(Around(altitude - 28, -17, 26, 20), "DN", 9, "AP-DN")
            .Key(Around(altitude + 28, -17, 26, 20), "UP", 9, "AP-UP");
        housing.Knob(heading, -17, 11).Knob(altitude, -17, 11).Knob(climb, -17, 10)
            .Paint(sheet => sheet.Text("A/P", 266, 25.5f, 7, White));

        SceneObject front = housing.Finish();
        // Altitude and vertical speed go on the front itself; only the selected heading goes on
        // the twin made with the screens' object. That text is returned because the flight
        // displays write to it, not the autopilot.
        Face face = new(front, "mode control panel"), powered = new(Screens.Twin(front, screens.Screen), "mode control panel");
        Install<Boeing_AutoPilot>(flight, Display(
            face.Text("Altitude", altitude + 33, row - 3, 13, White, Anchors.Right, room: 66),
            face.Text("Vertical speed", climb, row - 3, 13, White),
            i => face.At("Lamp", modes[i].X, row + 2).Paint(Around(0, 0, 24, 5), sheet => sheet.Fill(Green)).Part));
        Housing.HideFromAfar(front);
        return powered.Text("Heading", heading, row - 3, 13, White);
    }

    private static AutopilotDisplay Display(Text3D altitude, Text3D climb, Func<int, SceneObject> annunciator)
    {
        // The collection expression runs the annunciator at once, for each index in turn, so the
        // lamps exist before they are switched off and handed out.
        SceneObject[] lamps = [.. Enumerable.Range(0, Modes.Length).Select(annunciator)];
        Array.ForEach(lamps, lamp => lamp.Active = false);
        return new()
        {
            altdigits = altitude,
            vsdigits = climb,
            ap = lamps[0],
            hdg = lamps[1],
            nav = lamps[2],
            apr = lamps[3],
            rev = lamps[4],
            alt = lamps[5],
        };
    }

    /// <summary>
    /// T has no new() constraint, so a type without a public parameterless constructor compiles but
    /// throws here. The controller and the display are set before Add, so the component has both
    /// when it joins its object.
    /// </summary>
    private static T Install<T>(AeroplaneController flight, AutopilotDisplay display) where T : AutopilotBase
    {
        T autopilot = Activator.CreateInstance<T>();
        (autopilot.control, autopilot.Display) = (flight, display);
        SceneObject servos = flight.Owner.Create("Autopilot");
        servos.LocalEuler = AutopilotBase.Mounting;
        return servos.Add(autopilot);
    }
}
