namespace Skavel.Sim;

/// <summary>Fills the flight-plan table once, from the values that the plan's markers hold before they first measure.</summary>
public sealed class Navi : Component
{
    /// <summary>The names, the courses, the legs' lengths, their sum, the airport of departure and the altitudes.</summary>
    public required Label[] lines;

    /// <summary>Unused.</summary>
    public int say;

    /// <summary>Nautical miles.</summary>
    public float distance_total;

    protected override void OnStart()
    {
        SceneObject plan = Scene.FindTagged(Tags.FlightPlan) ?? throw new InvalidOperationException("No flight plan is active.");
        foreach (Airport_Info marker in plan.Children.Select(point => point[0].Get<Airport_Info>()))
        {
            distance_total += marker.mesafe;
            lines[0].Text += $"{marker.airport_name}\n";
            lines[1].Text += $"{marker.heading_waypoint,3}'\n";
            lines[2].Text += $"{marker.mesafe,5} NM\n";
            lines[3].Text = $"{distance_total:.00} NM";
            lines[4].Text = $"{Settings.GetText(Keys.AirportName),5}";
            lines[5].Text += $"{marker.altitude,5} Ft\n";
        }
    }
}
