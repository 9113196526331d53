using Skavel.Sim;
using static Skavel.Content.DiamondPanel;

namespace Skavel.Content;

/// <summary>The DA42's cabin as the pilot sees it, with its panel and instruments.</summary>
internal sealed class DiamondCockpit
{
    private readonly DiamondOutside outside;

    /// <summary>Its xy plane is the panel's face, and its x and y are the aircraft's.</summary>
    private readonly SceneObject panel;

    public DiamondCockpit(DiamondOutside outside, AeroplaneController flight)
    {
        this.outside = outside;
        Cabin = Within(outside.Body);
        DiamondShell shell = DiamondShell.Shared(Cabin.World.Assets);
        Array.ForEach(shell.CabinPieces, piece => piece.Show(Cabin, outside.Finishes.Matt));
        shell.CanopyLining.Show(Within(outside.Canopy.Body), outside.Finishes.Matt);
        shell.DoorLining.Show(Within(outside.Door.Body), outside.Finishes.Matt);
        Windscreen = shell.InnerCanopy.Show(Within(outside.Canopy.Body), RainGlass.Surfaces(Cabin.World.Assets)[0]).Owner;

        // Dry, it would show nothing and cost a blend over most of the view.
        Windscreen.Active = Cabin.World.Settings.IsChosen(Keys.Rainy);

        panel = Cabin.Create("Panel", new(0, 0, DiamondCabin.PanelZ));
        Board = new(panel, outside.Finishes);
        Face.Show(panel, DiamondCabin.Panel, DisplayWidth, FlightDisplay, MapDisplay);
        SceneObject left = Board.Place("Flight display", FlightDisplay), right = Board.Place("Map display", MapDisplay);
        Screens = LightGlass.Build(left, right, DisplayWidth, flight, SpeedBand.DA42);
        AutopilotUnit.Light<DA42_AUTOPILOT>(Board.Place("Autopilot", Autopilot), width: 0.22f, flight);
        SpeedNeedle = Standby.TwinAirspeed(Board.Place("Standby airspeed", new(-0.125f, StandbyY)), diameter: 0.076f);
        Gyro = Standby.TwinAttitude(Board.Place("Standby attitude", new(-0.045f, StandbyY)), diameter: 0.076f);
        Standby.Compass(panel.Create("Compass", new(0.035f, StandbyY, 0.03f)), diameter: 0.066f, flight);

        // The card comes on the layer of the gaze's targets, which this cabin's cameras do not all see.
        SceneObject card = ChecklistCard.Build(panel, new(-0.487f, 0.85f, -0.002f), width: 0.15f, "DIAMOND DA42",
            "#START", "1  Master and avionics on", "2  Key on: there is no mixture", "3  Parking brake off",
            "4  Full power, lift off at 76 kt", "5  Gear up; down before landing");
        foreach (SceneObject part in card.Subtree())
            part.Layer = Layers.TwinCabin;
        GazeTargets.Backdrop(Cabin, new(new(-0.63f, 0.1f, -1.8f), new(0.63f, 1.9f, 1.5f)));
    }

    public SceneObject Cabin { get; }
    public PanelFace Face { get; } = new("Diamond panel", Area, Paint);
    public SceneObject Windscreen { get; }
    public Switchboard Board { get; }
    public Screens Screens { get; }
    public SceneObject SpeedNeedle { get; }
    public SceneObject Gyro { get; }

    /// <summary>Its knob is a small wheel, which the hand knows without looking.</summary>
    public SceneObject FitGearLever()
    {
        Shape lever = new(
            Shapes.Cylinder(0.003f, 0.04f, 6).Move(0, 0, -0.02f).Paint(Finishes.Chrome),
            Shapes.Cylinder(0.012f, 0.014f).Turn(0, 90, 0).Move(0, 0, -0.042f).Paint(Finishes.White));
        return Board.Flip("GEAR", Gear, DA42_instructor.Gear.Lever, lever, new(0.05f, 0.07f));
    }

    /// <summary>Lamps that light together. They hang under the displays, so that they share their power.</summary>
    public SceneObject FitLamps(Color color, params Vector2[] places) =>
        new Shape(places.Select(at => Shapes.Sphere(0.0078f, 10).Scale(1, 1, 0.5f).Move(new(at - FlightDisplay, 0))))
            .Show(Screens.Screen.Create("Lamps"), Material.Unlit(color)).Owner;

    /// <summary>The red lever on the canopy's sill, with the gaze colliders inside and out.</summary>
    public SceneObject FitCanopyHandle()
    {
        SceneObject canopy = Within(outside.Canopy.Body);
        Vector3 pivot = new(-0.577f, 0.842f, 0.5f);
        GazeTargets.Add(canopy, "DOORLOCK", pivot + new Vector3(0, -0.01f, 0.05f), new(0.05f, 0.06f, 0.16f));
        GazeTargets.Add(canopy, "DOORLOCKOUT", pivot with { X = -0.66f }, new(0.02f, 0.08f, 0.18f));
        Shape lever = Shapes.RoundedBox(0.016f, 0.018f, 0.12f, 0.007f).Move(0, 0, 0.05f).Paint(Finishes.Red)
            .Add(Shapes.Cylinder(0.012f, 0.02f, 8).Turn(0, 90, 0).Move(-0.008f, 0, 0).Paint(Finishes.Chrome));
        return Board.Fit(Mount.Hinge(canopy, "Canopy handle", pivot, -Vector3.UnitX, DA42_instructor.DoorHandle),
            lever.Move(pivot));
    }

    /// <summary>The storm window's frame, and the catch that is returned.</summary>
    public SceneObject FitWindowLatch()
    {
        SceneObject window = Within(outside.Window.Body);
        Vector3[] edge = [.. DiamondLines.StormWindow.Points.Select(point => DiamondOutside.OnLeftFlank(point.X, point.Y))];
        Shapes.Tube(0.003f, 4, [.. edge, edge[0]]).Paint(Finishes.Black).Show(window, outside.Finishes.Matt);

        Vector3 pivot = DiamondOutside.OnLeftFlank(0.38f, 1.008f) + new Vector3(0.008f, 0, 0);
        GazeTargets.Add(window, "WINDOWLOCK", pivot, new(0.04f, 0.05f, 0.08f));
        return Board.Fit(Mount.Hinge(window, "Window latch", pivot, Vector3.UnitX, DA42_instructor.WindowLatch),
            Shapes.RoundedBox(0.012f, 0.036f, 0.012f, 0.005f, 1).Move(pivot).Paint(Finishes.Red));
    }

    private static SceneObject Within(SceneObject skin)
    {
        SceneObject within = skin.Create("Cabin");
        within.Layer = Layers.TwinCabin;
        return within;
    }
}
