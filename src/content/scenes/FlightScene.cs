using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A flight: the chosen aircraft in a region, under the sky, with its cameras and on-screen controls.</summary>
public static class FlightScene
{
    public static void Build(Scene scene, Region region, AircraftType? type = null)
    {
        // Without the menu no airport may be chosen, or the name of another may be left over.
        SettingsStore settings = scene.World.Settings;
        string airport = region.StartAirport(settings).Code;
        settings.SetInt(airport, 1);
        settings.SetText(Keys.AirportName, airport);

        // The variation is set before the displays are built, since the on-screen rose is laid out by it.
        StartLocation start = null!;
        AircraftParts parts = Build(scene, (scenery, aircraft) =>
        {
            start = region.Build(scenery, aircraft);
            aircraft.Get<AeroplaneController>().compass_slip = region.CompassSlip;
        }, type, region.CloudBase);

        // The autopilot starts set to the runway's heading and to a thousand feet over the field, so that either hold, once
        // engaged after the take-off, flies a circuit's first leg.
        Airport field = region.StartAirport(settings);
        parts.Plane.hdgdeg = MathF.Truncate(Maths.Wrap(field.Heading - region.CompassSlip, 360));
        float elevation = (field.Start.Position.Y - region.SeaLevel) * Airport_Info.FeetPerMetre;
        parts.Cockpit.altdigit = MathF.Ceiling((elevation + 1000) / 100) * 100;
        MovingMap map = new(parts, region, start.Owner.Parent!, start.Waypoints);
        scene.Roots.Select(root => root.Find<VR>()).OfType<VR>().Single().map_camera = map.Camera;
    }

    /// <param name="scene">The scene to fill.</param>
    /// <param name="buildRegion">Given the scenery's root and the aircraft's: builds the ground and places the aircraft.</param>
    /// <param name="type">The aircraft, if not the one that the settings choose.</param>
    /// <param name="cloudBase">The y of the clouds' bases in the scenery.</param>
    public static AircraftParts Build(
        Scene scene, Action<SceneObject, SceneObject> buildRegion, AircraftType? type = null, float cloudBase = 1200)
    {
        // A flight may be opened without the menu.
        OneHotKeyGroup.FillEmptyChoices(scene.World.Settings);
        bool chosenInMenu = type is null;
        type ??= Fleet.Chosen(scene.World.Settings);

        // Roots run in the order in which they are made: the aircraft moves first, and the readouts show the result.
        SceneObject root = scene.Create(type.Name), scenery = scene.Create("Scenery");
        root.Tag = Tags.Player;
        Hud hud = new(scene, type);

        AircraftParts aircraft = AircraftBuilder.Build(root, type, hud);
        type.Dress(aircraft);
        buildRegion(scenery, root);
        Skyscape.Build(scenery, root, aircraft.CockpitLight.Owner, cloudBase);
        hud.Connect(aircraft.Plane);
        hud.FollowSeat(aircraft.Setup);
        LinkKey.Add(hud.Toolbar, root);
        FlightHeadset.Build(aircraft);

        // A scene that brings an aircraft of its own keeps it, whatever the menu chose last.
        if (chosenInMenu)
        {
            scene.Create("Aircraft choice").Add(new PlayerPrefsControl
            {
                Cessna_172 = aircraft.Setup is cessnaconfig ? root : null,
                Diamond_da42 = aircraft.Setup is DA42_config ? root : null,
                Boeing_737 = aircraft.Setup is b737_800config ? root : null,
            });
        }
        return aircraft;
    }
}
