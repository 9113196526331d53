using System.Globalization;

namespace Skavel.Sim;

/// <summary>
/// The on-screen readouts. A tap switches five of them to a second meaning, and a long press on three shows a gauge.
/// </summary>
public sealed class AeroplaneGUI : Component
{
    private const int LongPressFrames = 10;

    public required Label speedgui, headinggui, altitudegui, timegui, temperaturegui;
    public required Label trimmergui, flapsgui, headinggui_autopilot, altitudegui_autopilot;

    /// <summary>The cockpit state.</summary>
    public required raycastcentertime skript;

    /// <summary>The gauge panels.</summary>
    public required SceneObject compas_UI, speed_UI, altitude_UI;

    /// <summary>The aircraft's root, with its flight model and weather.</summary>
    public required SceneObject plane;

    /// <summary>The readout shows its second meaning.</summary>
    public bool altguiclicked, hdgguiclicked, spdguiclicked, timeclicked, tempclicked;

    /// <summary>The formats of the trim, flaps, selected heading and selected altitude; see <see cref="ShowSettings"/>.</summary>
    public string displayText5 = "TRIM\n{3:0%}", displayText8 = "FLAPS\n{4:0}°";

    public string displayText9 = "HDG\n{5:000}°", displayText11 = "ALT\n{7:0000}'";

    private readonly Dictionary<Label, (string Format, int, int, int)> shown = [];
    private (float Trim, float Flaps, int Heading, float Altitude)? shownSettings;

    /// <summary>Frames that the present press has lasted.</summary>
    private int saygac;

    protected override void OnFrame()
    {
        AeroplaneController flight = plane.Get<AeroplaneController>();
        ShowSettings(flight);

        Switch(temperaturegui, ref tempclicked);
        Switch(timegui, ref timeclicked);
        Switch(altitudegui, ref altguiclicked, altitude_UI);
        Switch(headinggui, ref hdgguiclicked, compas_UI);
        Switch(speedgui, ref spdguiclicked, speed_UI);

        ShowWeather(plane.Get<weather>());
        ShowTime();
        ShowFlight(flight);
    }

    private static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    private static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, format, values);

    private void Switch(Label readout, ref bool secondMeaning, SceneObject? gauge = null)
    {
        // Only a press on a readout with a gauge starts the count again; one on the weather or the clock leaves it alone.
        if (readout.Tapped)
        {
            (secondMeaning, saygac) = (!secondMeaning, gauge is null ? saygac : 0);
            Device.Play(Haptic.LightImpact);
        }

        if (gauge is not null && readout.Held && ++saygac == LongPressFrames)
        {
            gauge.Active = !gauge.Active;
            Device.Play(Haptic.Warning);
        }
    }

    private void ShowSettings(AeroplaneController flight)
    {
        // By way of a whole number, so that a trim a hair below zero does not read as "-0%".
        (float Trim, float Flaps, int Heading, float Altitude) now =
            (Whole(-100 * flight.trimmer) / 100f, flight.flaps, (int)flight.hdgdeg, skript.altdigit);
        if (now == shownSettings)
            return;
        shownSettings = now;
        object[] values =
        [
            flight.Throttle, 2 * flight.ForwardSpeed, flight.Altitude, now.Trim,
            now.Flaps, now.Heading, flight.hdgreal, now.Altitude,
        ];
        trimmergui.Text = Format(displayText5, values);
        flapsgui.Text = Format(displayText8, values);
        headinggui_autopilot.Text = Format(displayText9, values);
        altitudegui_autopilot.Text = Format(displayText11, values);
    }

    private void ShowWeather(weather air)
    {
        if (tempclicked)
            Show(temperaturegui, "Temp OAT\n{0:0}°C", air.OAT);
        else
            Show(temperaturegui, "Wind\n{0:000}°M/{1:0}kts", air.wind_direction, air.wind_speed);
    }

    private void ShowTime()
    {
        DateTimeOffset now = timeclicked ? Device.Now.ToUniversalTime() : Device.Now;
        string format = timeclicked ? "UTC Time\n{0:00}:{1:00}:{2:00}" : "LCL Time\n{0:00}:{1:00}:{2:00}";
        Show(timegui, format, now.Hour, now.Minute, now.Second);
    }

    private void ShowFlight(AeroplaneController flight)
    {
        if (hdgguiclicked)
            Show(headinggui, "Heading\n {0:000}°T", Whole(plane.LocalEuler.Y));
        else
            Show(headinggui, "Heading\n {0:000}°M", (int)flight.hdgreal);

        if (altguiclicked)
            Show(altitudegui, "Altitude AGL\n{0:0}'", Whole(flight.Altitude_AGL));
        else
            Show(altitudegui, "Altitude MSL\n{0:0}'", Whole(flight.Altitude));

        if (spdguiclicked)
            Show(speedgui, "Verticalspd\n{0:0}ft/m", Whole(flight.vertical_speed));
        else
            Show(speedgui, "Airspeed\n{0:0}kts", Whole(flight.airspeed));
    }

    /// <summary>Makes a new text only when the readout would look different.</summary>
    private void Show(Label readout, string format, int first, int second = 0, int third = 0)
    {
        if (shown.GetValueOrDefault(readout) == (format, first, second, third))
            return;
        shown[readout] = (format, first, second, third);
        readout.Text = Format(format, first, second, third);
    }
}
