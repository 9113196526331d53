using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A Cessna in the air, with a choice of who flies it: the computer, or the user on two axes or on four.</summary>
internal static class DriversScene
{
    /// <summary>Metres.</summary>
    private const float Height = 500, Leg = 2000, Reached = 300;

    /// <summary>Metres a second.</summary>
    private const float Speed = 55;

    public static void Build(Scene scene)
    {
        FlightScene.Build(scene, Region.Named("UBBB"), Fleet.Cessna172);
        AeroplaneController plane = scene.FindTagged(Tags.Player)!.Get<AeroplaneController>();
        foreach (Terrain terrain in scene.Anchor!.AllBelow<Terrain>().ToArray())
            terrain.Owner.Add(new terraindistance { mainTerrain = terrain });

        DemoStage stage = new DemoStage(scene, "Drivers", "The computer flies from balloon to balloon. On two axes the arrows ask for "
                + "an attitude; on four a pad moves the control surfaces directly. The red lever leans with the throttle.")
            .Hint("← → ↑ ↓", "Steer")
            .Hint("C", "Next camera")
            .MoveCard(0, -HudKit.BarHeight - HudKit.Margin);
        stage.Camera.Owner.Destroy();

        SceneObject balloon = scene.Anchor.Create("Balloon").Showing(Shapes.Sphere(25, 24).Paint(Toys.Red));
        Image pad = stage.Canvas.Card("Pad", Anchors.Bottom, 0, 60, 160, 160);
        pad.Caption("Drag here", 13);
        pad.Place("Stick", 0, 0, new Image { Stretch = Vector2.One }).Owner
            .Add(new TouchJoystick { horizontalAxisName = Controls.MouseX, verticalAxisName = Controls.MouseY });
        AddChoice(stage.Canvas, pad,
            ("Computer", plane.Owner.Add(new AeroplaneAIControl { target = balloon })),
            ("Two axes", plane.Owner.Get<AeroplaneUserControl2Axis>()),
            ("Four axes", plane.Owner.Add(new AeroplaneUserControl4Axis())));

        plane.Owner.Create("Throttle lever", Fleet.Cessna172.Seats[0] + new Vector3(0.4f, -0.13f, 0.72f))
            .Showing(Masonry.Block(0.012f, 0.12f, 0.012f, 0xE2483D).Add(Shapes.Sphere(0.016f).Move(0, 0.12f, 0).Paint(Toys.Red)))
            .Add(new sturval { s = plane });
        scene.Create("Course").Add(new Course(plane, balloon));
    }

    private static void AddChoice(Canvas canvas, Image pad, params (string Name, Component Driver)[] choices)
    {
        foreach ((int index, (string name, Component driver)) in choices.Index())
        {
            Image rim = new() { Stretch = Vector2.One, Color = UiKit.Accent, CornerRadius = 8, Outline = 2 };
            canvas.AddButton(name, Anchors.Bottom, new(128 * (index - 1), HudKit.Margin), new(120, 36), () => Choose(driver))
                .Place("Chosen", 0, 0, rim).Owner.Add(new EachFrame(() => rim.Enabled = driver.Enabled));
        }
        Choose(choices[0].Driver);

        void Choose(Component chosen)
        {
            foreach ((_, Component driver) in choices)
                driver.Enabled = driver == chosen;
            pad.Owner.Active = chosen is AeroplaneUserControl4Axis;
        }
    }

    /// <summary>Lifts the aircraft off its stand into level flight, and keeps the balloon ahead of it.</summary>
    private sealed class Course(AeroplaneController plane, SceneObject balloon) : Component
    {
        protected override void OnStart()
        {
            (plane.skript.power, plane.skript.apu, plane.skript.mixture, plane.skript.key) = (true, true, true, true);
            (plane.StarterEnginePower, plane.PWR.Value, plane.Throttle) = (AeroplaneController.EngineRunning, 1, 1);
            (plane.a, plane.b) = (1, plane.maxEnginePower);
            plane.Owner.Position += Vector3.UnitY * Height;
            plane.Body.Velocity = plane.Owner.Forward * Speed;
            balloon.Position = plane.Owner.Position;
        }

        // Left to reach a balloon, the computer would loop and roll about it.
        protected override void OnFrame()
        {
            if (Vector3.Distance(balloon.Position, plane.Owner.Position) < Reached)
                balloon.Position += Rotations.Euler(0, plane.Owner.Euler.Y - 25, 0).Rotate(Vector3.UnitZ * Leg);
        }
    }
}
