/*
 * Builds an ordinary flight and lays the demonstration over it, so FlightScene.Build has to come
 * first: the aircraft, the anchor and the moving map are looked up in its result. Three driver
 * components share the one aircraft, and AddChoice returns the switch that enables one of them and
 * disables the others. Course starts the flight in the air, moves the balloon on when the aircraft
 * comes near, and can put the aircraft back on the ground. The desk model and the map line follow
 * the same aircraft.
 */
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
        // The terrains are copied to an array first, because adding components while walking the
        // hierarchy would change what is being walked.
        foreach (Terrain terrain in scene.Anchor!.AllBelow<Terrain>().ToArray())
            terrain.Owner.Add(new terraindistance { mainTerrain = terrain });

        DemoStage stage = new DemoStage(scene, "Drivers", "The computer flies from balloon to balloon. On two axes the arrows ask for "
                + "an attitude; on four a pad moves the control surfaces directly. The red lever leans with the throttle. Taxi puts it "
                + "back on the runway. The model on the panel rolls its wheels with the speed, steers its nose wheel with the rudder "
                + "and, taxiing, dips its nose, the less the more throttle. The map draws a line to the balloon.")
            .Hint("← → ↑ ↓", "Steer")
            .Hint("Z X", "Rudder, taxiing")
            .Hint("PgUp PgDn", "Throttle")
            .Hint("C", "Next camera")
            .MoveCard(0, -HudKit.BarHeight - HudKit.Margin);
        // DemoStage makes a main camera of its own, but here the view belongs to the flight's
        // cameras. Nothing may use stage.Camera after this line.
        stage.Camera.Owner.Destroy();

        // The balloon hangs from the anchor and gets its first real position in Course.OnStart,
        // which sets it on the aircraft.
        SceneObject balloon = scene.Anchor.Create("Balloon").Showing(Shapes.Sphere(25, 24).Paint(Toys.Red));
        Image pad = stage.Canvas.Card("Pad", Anchors.Bottom, 0, 60, 160, 160);
        pad.Caption("Drag here", 13);
        pad.Place("Stick", 0, 0, new Image { Stretch = Vector2.One }).Owner
            .Add(new TouchJoystick { horizontalAxisName = Controls.MouseX, verticalAxisName = Controls.MouseY });
        // This driver is already on the aircraft and is only looked up, while the other two are
        // added in the call below.
        AeroplaneUserControl2Axis twoAxes = plane.Owner.Get<AeroplaneUserControl2Axis>();
        Action<Component> choose = AddChoice(stage.Canvas, pad,
            ("Computer", plane.Owner.Add(new AeroplaneAIControl { target = balloon })),
            ("Two axes", twoAxes),
            ("Four axes", plane.Owner.Add(new AeroplaneUserControl4Axis())));

        plane.Owner.Create("Throttle lever", Fleet.Cessna172.Seats[0] + new Vector3(0.4f, -0.13f, 0.72f))
            .Showing(Masonry.Block(0.012f, 0.12f, 0.012f, 0xE2483D).Add(Shapes.Sphere(0.016f).Move(0, 0.12f, 0).Paint(Toys.Red)))
            .Add(new sturval { s = plane });
        // Course takes over the aircraft's state when it starts, so it needs both the aircraft and
        // the balloon to exist.
        Course course = scene.Create("Course").Add(new Course(plane, balloon));
        stage.Canvas.AddButton("Taxi", Anchors.Bottom, new(128 * 2, HudKit.Margin), new(120, 36), () =>
        {
            course.Taxi();
            // Whoever was flying, the user gets the aircraft on two axes; otherwise the computer,
            // if chosen, would go on steering for the balloon.
            choose(twoAxes);
        });
        AddDeskModel(plane);
        AddMapLine(scene, plane, balloon);
    }

    /// <summary>A toy Cessna on the glare shield, whose wheels follow the real one's speed and rudder.</summary>
    private static void AddDeskModel(AeroplaneController plane)
    {
        const float Scale = 0.12f;
        SceneObject stand = plane.Owner.Create("Desk model", Fleet.Cessna172.Seats[0] + new Vector3(-0.2f, -0.115f, 0.66f));
        stand.LocalEuler = new(0, 110, 0);
        // The shape is scaled, not the object, so the fork and wheels below are placed in real
        // metres and not in toy units.
        SceneObject body = stand.Create("Body").Showing(Toys.Aeroplane(Toys.Red).Scale(Scale));
        body.Add(new AccelerationAircraft { plane = plane.Owner });
        SceneObject fork = body.Create("Nose fork", new(0, -0.027f, 0.045f)).Showing(Shapes.Box(0.004f, 0.018f, 0.004f).Move(0, 0.009f, 0));
        fork.Add(new Turn_Wheel { plane = plane, Y = true, angle = 35 });
        // The nose wheel is a child of the fork and so turns with the steering, while the two main
        // wheels hang from the body.
        plane.Owner.Add(new Cessna_Wheel
        {
            plane = plane,
            Wheel = [Wheel(fork, default), Wheel(body, new(-0.027f, -0.027f, -0.003f)), Wheel(body, new(0.027f, -0.027f, -0.003f))],
        });

        static SceneObject Wheel(SceneObject on, Vector3 at) => on.Create("Wheel", at).Showing(new Shape(
            Shapes.Cylinder(0.009f, 0.005f).Turn(0, 90, 0).Paint(Color.Hex(0x22252A)),
            Shapes.Box(0.006f, 0.013f, 0.003f).Paint(Toys.Yellow)));
    }

    /// <summary>A band on the moving map from the aircraft to the balloon, which only the map's camera draws.</summary>
    private static void AddMapLine(Scene scene, AeroplaneController plane, SceneObject balloon)
    {
        // First throws if there is no root of this name, so the flight must have built its moving
        // map by now.
        SceneObject map = scene.Roots.First(root => root.Name == "Moving map");
        // One unit below the height of the map's camera. Both ends of the line are laid at this
        // height over the map object.
        float height = Map_Target_Size.CameraHeight - 1;
        SceneObject from = map.Create("Line to the balloon"), to = map.Create("Balloon on the map");
        // Over the charts and under the symbols, as the map's own legs are.
        Material band = Material.Unlit(Toys.Red, null, Blending.Alpha);
        (band.Order, band.DepthTested) = (2, false);
        from.Add(new LineSegment(band));
        from.Add(new line_test { target = to });
        // Both ends take X and Z from the real objects and swap only the height, so the line stays
        // level however high the aircraft flies. It runs in the late frame and overwrites both
        // positions each time.
        from.Add(new EachFrame(() =>
        {
            from.Position = plane.Owner.Position with { Y = map.Position.Y + height };
            to.Position = balloon.Position with { Y = map.Position.Y + height };
        }));
    }

    /// <summary>
    /// Adds a button for each driver and returns the function that switches between them, so that
    /// other controls can make the same choice. The offsets suit three choices: index 0, 1 and 2
    /// give -128, 0 and 128, and the Taxi button takes the next place at 256.
    /// </summary>
    private static Action<Component> AddChoice(Canvas canvas, Image pad, params (string Name, Component Driver)[] choices)
    {
        foreach ((int index, (string name, Component driver)) in choices.Index())
        {
            Image rim = new() { Stretch = Vector2.One, Color = UiKit.Accent, CornerRadius = 8, Outline = 2 };
            // The rim reads the driver's own Enabled flag each frame, so it is right even when the
            // choice was made by another button.
            canvas.AddButton(name, Anchors.Bottom, new(128 * (index - 1), HudKit.Margin), new(120, 36), () => Choose(driver))
                .Place("Chosen", 0, 0, rim).Owner.Add(new EachFrame(() => rim.Enabled = driver.Enabled));
        }
        Choose(choices[0].Driver);
        return Choose;

        void Choose(Component chosen)
        {
            // Each driver is compared with the chosen one, so a single one stays enabled. A
            // component that is not in the list would switch them all off.
            foreach ((_, Component driver) in choices)
                driver.Enabled = driver == chosen;
            pad.Owner.Active = chosen is AeroplaneUserControl4Axis;
        }
    }

    /// <summary>Lifts the aircraft off its stand into level flight, and keeps the balloon ahead of it.</summary>
    private sealed class Course(AeroplaneController plane, SceneObject balloon) : Component
    {
        /// <summary>
        /// Kept in the anchor's coordinates and turned back into world ones in Taxi, so the spot on
        /// the runway still holds if the anchor has moved. The heading is kept as a world rotation.
        /// </summary>
        private Vector3 start;
        private Quaternion heading;

        /// <summary>Puts the aircraft back on the ground where the flight began, stopped, with the engine ticking over.</summary>
        public void Taxi()
        {
            (plane.Owner.Position, plane.Owner.Rotation) = (Scene.Anchor!.ToWorldPoint(start), heading);
            (plane.Body.Velocity, plane.Body.AngularVelocity) = (default, default);
            (plane.PWR.Value, plane.Throttle, plane.EnginePower, plane.b) = (0, 0, 0, 0);
        }

        /// <summary>
        /// The place on the ground must be saved before the lift, or Taxi would return the aircraft
        /// to mid-air. The systems and engine are then set straight to running at full throttle,
        /// since there is no start-up to wait for.
        /// </summary>
        protected override void OnStart()
        {
            (start, heading) = (Scene.Anchor!.ToLocalPoint(plane.Owner.Position), plane.Owner.Rotation);
            (plane.skript.power, plane.skript.apu, plane.skript.mixture, plane.skript.key) = (true, true, true, true);
            (plane.StarterEnginePower, plane.PWR.Value, plane.Throttle) = (AeroplaneController.EngineRunning, 1, 1);
            (plane.a, plane.b) = (1, plane.maxEnginePower);
            plane.Owner.Position += Vector3.UnitY * Height;
            plane.Body.Velocity = plane.Owner.Forward * Speed;
            // With the balloon on top of the aircraft the distance is 0, so the first OnFrame
            // sends it off on its first leg.
            balloon.Position = plane.Owner.Position;
        }

        // Left to reach a balloon, the computer would loop and roll about it.
        protected override void OnFrame()
        {
            // The new leg is measured from the balloon, at 25 degrees less than the aircraft's
            // yaw: a yaw of 90 gives 65. As the aircraft is within 300 m of the old place, the new
            // one is between 1700 and 2300 m away, so one arrival moves the balloon once.
            if (Vector3.Distance(balloon.Position, plane.Owner.Position) < Reached)
                balloon.Position += Rotations.Euler(0, plane.Owner.Euler.Y - 25, 0).Rotate(Vector3.UnitZ * Leg);
        }
    }
}
