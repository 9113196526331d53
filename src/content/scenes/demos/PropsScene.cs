/*
 * Sets out separate exhibits on a DemoStage, each built by a method of its own that creates the
 * objects and hangs the components on them. The class keeps no state: what changes later, such as
 * the current cube or a crate's parts, lives in local variables that the callbacks capture.
 * EachFrame does the small jobs between components, and the sounds are computed sample by sample
 * through Synthesise. The boxer and the walker know nothing of each other here and meet only
 * through their colliders.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A yard of figures, a vehicle, a breaking crate and a ring of bars that follows a voice.</summary>
internal static class PropsScene
{
    private static Color Blue => Color.Hex(0x2F7FC1);

    public static void Build(Scene scene)
    {
        DemoStage stage = new DemoStage(scene, "Props", "The bars show the spectrum of a hum, and the figure among them talks while it "
                + "sounds. The red boxer punches when the blue walker steps out of reach. A buggy does its rounds. The pilot on the "
                + "turntable holds his forearm still in the world, and the airliner flashes its lamps twice and twice again.")
            .Outdoors()
            .Hint("← → ↑ ↓", "Walk")
            .Hint("Space", "Drop a crate")
            .Hint("Click", "Remove the green cube");
        stage.Camera.Owner.Position = new(1.5f, 3.4f, -8.5f);
        stage.Camera.Owner.LocalEuler = new(15, 0, 0);

        AddSpeaker(stage);
        AddBoxer(scene);
        AddWalker(scene);
        AddBuggy(scene);
        AddPilot(scene);
        AddAirliner(scene);
        AddCube(stage);
        stage.Prop("Drifter", new(-3, 3.5f, 3), Toys.Aeroplane(Toys.Red), Color.White).Add(new RandomRotation { driftSpeed = 0.2f });
        // One crate falls as the scene opens; the crane below drops another at each press of the
        // button.
        DropCrate(scene);
        scene.Create("Crane").Add(new EachFrame(() =>
        {
            if (scene.World.Input.Button("Jump").Pressed)
                DropCrate(scene);
        }));
    }

    private static void AddSpeaker(DemoStage stage)
    {
        Puppet speaker = new(stage.Scene.Create("Speaker"), Toys.Yellow);
        SoundClip hum = stage.Scene.World.Assets.Get("Props hum", Hum);
        // The source does not play by itself when it is enabled, so another component has to start
        // the hum.
        SoundSource voice = speaker.Root.Add(new SoundSource { Clip = hum, Loop = true, PlayOnEnable = false });
        speaker.Root.Add(new AudioOffset());
        speaker.Root.Add(new audiotester());
        AudioViz bars = speaker.Root.Add(new AudioViz { audio = voice, barTemplate = Bar, numberOfObjects = 24, radius = 1.6f });
        // Two layers move different joints, so the speaker can talk without stopping its arm. The
        // arm sways between 10 and 40 degrees, and the jaw swings between 0 and -30.
        Animator animator = speaker.Root.Add(new Animator(
            new("Base Layer", speaker.Arm, new AnimationState("Idle", seconds => new(25 + 15 * MathF.Sin(2 * seconds), 0, 0))),
            new("Talk", speaker.Jaw, new AnimationState("Talk", seconds => new(-15 - 15 * MathF.Sin(16 * seconds), 0, 0)))));
        speaker.Root.Add(new humantalk { tester = bars, anim = animator });

        AudioMeasureCS meter = speaker.Root.Add(new AudioMeasureCS());
        Label readout = stage.Canvas.Card("Meter", Anchors.Bottom, 0, HudKit.Margin, 200, 36).Caption("", 15);
        meter.CallLater(() => readout.Text = $"{meter.DbValue:0} dB    {meter.PitchValue:0} Hz", 0, 0.25f);

        SceneObject Bar(Scene scene)
        {
            // The box is raised by half its height to stand on its origin, so stretching it
            // upwards lifts the top and leaves the foot in place.
            SceneObject bar = stage.Prop("Bar", default, Shapes.Box(0.22f, 0.06f, 0.22f).Move(0, 0.03f, 0), Color.Hex(0x35C4A0));
            bar.Tag = AudioViz.BarTag;
            return bar;
        }
    }

    /// <summary>Two seconds of a wavering, buzzy note, and half a second of silence.</summary>
    private static SoundClip Hum() => Synthesise("Hum", 2.5f, seconds =>
    {
        // The second term makes the pitch waver: the slope of the phase gives 100 + 14 cos(2πt)
        // Hz, so the note moves between 86 and 114 Hz once a second.
        float phase = MathF.Tau * 100 * seconds + 14 * MathF.Sin(MathF.Tau * seconds), sum = 0;
        for (int harmonic = 1; harmonic <= 6; harmonic++)
            sum += MathF.Sin(harmonic * phase) / MathF.Sqrt(harmonic);
        // The swell is half a sine over two seconds. From 2 to 2.5 s the sine is negative and the
        // maximum turns it into silence, so the loop joins without a click. The six harmonics add
        // up to 3.64 at most, so the factor 0.1 keeps samples within 0.37.
        return 0.1f * sum * MathF.Max(0, MathF.Sin(MathF.PI * seconds / 2));
    });

    /// <summary>
    /// The decay brings the thud down to about a thousandth by the end of its 0.15 s, so it stops
    /// without a click.
    /// </summary>
    private static SoundClip Footstep(float hertz) =>
        Synthesise("Footstep", 0.15f, seconds => 0.4f * MathF.Sin(MathF.Tau * hertz * seconds) * MathF.Exp(-45 * seconds));

    /// <summary>
    /// Calls the wave once for each sample with the time in seconds. The sample count is cut to a
    /// whole number, and the wave itself has to stay between -1 and 1.
    /// </summary>
    private static SoundClip Synthesise(string name, float seconds, Func<float, float> wave) =>
        new(name, [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(i => wave((float)i / Mixer.SampleRate))]);

    private static void AddBoxer(Scene scene)
    {
        const float PunchSeconds = 0.5f;
        Puppet boxer = new(scene.Create("Boxer", new(-3.2f, 0, -0.8f)), Toys.Red);
        int punch = Animator.Hash("DoPunch");
        // Idle gives way to Hit while DoPunch is raised, and Hit returns by itself after half a
        // second. The arm swings from 0 to 100 degrees at 0.25 s and back to 0, which is the idle
        // pose, so neither change makes it jump. If DoPunch is still raised then, another punch
        // follows.
        boxer.Root.Add(new Animator(new AnimationLayer("Base Layer", boxer.Arm,
            new("Idle", _ => default, (animator, _) => animator.IsRaised(punch) ? "Hit" : null),
            new("Hit", seconds => new(100 * MathF.Sin(MathF.PI * seconds / PunchSeconds), 0, 0),
                (_, seconds) => seconds >= PunchSeconds ? "Idle" : null))));
        // A trigger notices colliders without stopping them. It reaches 1.2 m to each side, and
        // the walker starts 0.9 and 1 m away from the centre, so he begins within it.
        boxer.Root.Add(new BoxCollider(new(2.4f, 4, 2.4f)) { IsTrigger = true });
        boxer.Root.Add(new Punch());
    }

    private static void AddWalker(Scene scene)
    {
        SceneObject walker = scene.Create("Walker", new(-4.1f, 0, -1.8f));
        _ = new Puppet(walker.Create("Figure"), Blue);
        // A kinematic body is moved by its script and not by forces, so the walker neither falls
        // nor gets pushed, yet his collider can still meet the boxer's trigger.
        walker.Add(new RigidBody { IsKinematic = true });
        walker.Add(new BoxCollider(new(0.5f, 1.7f, 0.4f), new(0, 0.9f, 0)));
        walker.Add(new SoundSource());
        walker.Add(new walk_around { footstepSounds = [Footstep(90), Footstep(110), Footstep(130)] });
    }

    private static void AddBuggy(Scene scene)
    {
        SceneObject buggy = scene.Create("Buggy", new(-6, 0, 3)).Showing(new Shape(
            Shapes.RoundedBox(1.1f, 0.4f, 2.2f, 0.12f).Move(0, 0.5f, 0).Paint(Color.Hex(0xF28C28)),
            Shapes.RoundedBox(0.95f, 0.45f, 1, 0.15f).Move(0, 0.85f, -0.2f).Paint(Color.Hex(0x24384A))));
        // The places follow the order of the names: even indices go to the left and odd ones to
        // the right, the first two in front. Reordering WheelNames would put wheels under the
        // wrong names.
        foreach ((int index, string name) in WheelsRotation.WheelNames.Index())
        {
            // The box is slightly wider than the tyre and shows on both sides as a bar, without
            // which a plain cylinder would not seem to turn.
            buggy.Create(name, new(index % 2 == 0 ? -0.62f : 0.62f, 0.32f, index < 2 ? 0.72f : -0.72f)).Showing(new Shape(
                Shapes.Cylinder(0.32f, 0.22f).Turn(0, 90, 0).Paint(Color.Hex(0x22252A)), Shapes.Box(0.25f, 0.44f, 0.08f)));
        }
        buggy.Add(new NavigationAgent(new(-6, 0, 9), new(8, 0, 9), new(8, 0, 4), new(-6, 0, 4)) { Speed = 3 });
        buggy.Add(new WheelsRotation { relativeSpeed = 180 });
    }

    /// <summary>A figure that turns on a stand while its forearm keeps one pose in the world, raised.</summary>
    private static void AddPilot(Scene scene)
    {
        SceneObject stand = scene.Create("Turntable", new(2.3f, 0, -2.6f))
            .Showing(Masonry.Round(24, 0x30363F, (0.7f, 0), (0.7f, 0.12f), (0, 0.12f)));
        // Multiplied by the frame's length, this makes 30 degrees a second at any frame rate, or
        // one turn in 12 seconds.
        stand.Add(new EachFrame(() => stand.Turn(0, 30 * scene.World.Clock.Delta, 0)));
        Puppet pilot = new(stand.Create("Pilot", new(0, 0.12f, 0)), Color.Hex(0x7A5CC0));
        pilot.Arm.LocalEuler = new(0, 0, -70);
        // The elbow sits at the end of the upper arm as its child, so the turntable would carry it
        // round; Pilot_Motion is given this joint to work on.
        SceneObject elbow = pilot.Arm.Create("Elbow", new(0, -0.58f, 0)).Showing(new Shape(
            Shapes.RoundedBox(0.11f, 0.42f, 0.12f, 0.04f).Move(0, -0.21f, 0).Paint(Color.Hex(0x7A5CC0)),
            Shapes.Sphere(0.075f).Move(0, -0.45f, 0).Paint(Color.Hex(0xE5B896))));
        pilot.Root.Add(new Pilot_Motion { elbow = elbow });
    }

    /// <summary>A toy airliner on a pole, with a red lamp on its tail and white ones on its wing tips and belly.</summary>
    private static void AddAirliner(Scene scene)
    {
        SceneObject airliner = scene.Create("Airliner", new(3.2f, 2.4f, 6.5f)).Showing(Toys.Aeroplane(Color.White).Scale(3));
        airliner.LocalEuler = new(0, -150, 0);
        scene.Create("Pole", new(3.2f, 0, 6.5f)).Showing(Masonry.Round(8, 0x30363F, (0.05f, 0), (0.05f, 2.33f)));
        // The lamps are children and turn with the airliner. Only its shape is scaled by 3, so
        // their places are given in final metres and have to be changed if that scale is.
        SceneObject Lamp(string name, Vector3 at, Color color) => airliner.Create(name, at).Add(new Glow(color, 0.8f)).Owner;
        airliner.Add(new blinkingairbus
        {
            q1 = Lamp("Beacon", new(0, 0.66f, -1.3f), Toys.Red),
            q2 = Lamp("Left strobe", new(-1.8f, -0.09f, 0.42f), Color.White),
            q3 = Lamp("Right strobe", new(1.8f, -0.09f, 0.42f), Color.White),
            q4 = Lamp("Belly strobe", new(0, -0.3f, 0), Color.White),
        });
    }

    /// <summary>A cube that a click removes, and that comes back a moment later.</summary>
    private static void AddCube(DemoStage stage)
    {
        Scene scene = stage.Scene;
        SceneObject cube = Make();
        stage.Canvas.AddButton("Remove the green cube", Anchors.BottomRight, new(-HudKit.Margin, HudKit.Margin), new(220, 36), () =>
        {
            // While the cube is gone a click does nothing, so it does not order a second
            // replacement.
            if (cube.IsDestroyed)
                return;
            SceneObject remover = scene.Create("Remover");
            remover.Add(new Destroy_Velobj { kub = cube });
            remover.DestroyAfter(1);
            // The timer runs on the canvas because the remover is destroyed after 1 second, before
            // the 1.5 seconds are up. Assigning the variable lets the next click find the new
            // cube.
            stage.Canvas.CallLater(() => cube = Make(), 1.5f);
        });

        SceneObject Make() => stage.Prop("Cube", new(0.4f, 0.25f, -3.2f), Shapes.RoundedBox(0.5f, 0.5f, 0.5f, 0.05f), Color.Hex(0x35C46A));
    }

    private static void DropCrate(Scene scene)
    {
        const float Side = 0.35f, Lifetime = 8;
        SceneObject crate = scene.Create("Crate", new(4, 5, 0));
        // The parts have to exist before the blow component, which is handed the array.
        SceneObject[] parts = [.. Enumerable.Range(0, 8).Select(Part)];
        // Two parts to a side make the hull 0.7 m wide, so a single box stands for the crate while
        // it is whole.
        crate.Add(new RigidBody { HullBounce = 0 }).Hull = crate.Add(new BoxCollider(new(2 * Side)));
        crate.Add(new blow
        {
            ExplosionParticle = Burst,
            ObjectsParts = parts,
            MetallicMat = new(0.4f, 0.5f),
            gMass = 2,
            gMaxAngularVelocity = 7,
            DragChangeDelay = 0.4f,
            PostExplosionDrag = 3,
            PostExplosionAngularDrag = 3,
        });
        // Once the first part has no parent the crate has come apart, and its body is made
        // kinematic so that the empty hull no longer falls.
        crate.Add(new EachFrame(() => crate.Get<RigidBody>().IsKinematic = parts[0].Parent is null));
        // Parts that have left the crate would not go with it, so each one gets its own time
        // limit.
        foreach (SceneObject piece in parts.Append(crate))
            piece.DestroyAfter(Lifetime);

        SceneObject Part(int corner)
        {
            // The three bits of the number choose the side on X, Y and Z. Corner 5 is binary 101,
            // which gives (1, 0, 1), less a half each and times 0.35: (0.175, -0.175, 0.175).
            Vector3 place = (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * Side;
            SceneObject part = crate.Create("Part", place).Showing(Shapes.RoundedBox(1, 1, 1, 0.06f).Paint(Color.Hex(0xB98A52)));
            part.LocalScale = new(Side);
            return part;
        }
    }

    private static SceneObject Burst(Scene scene)
    {
        SceneObject burst = scene.Create("Burst");
        // At 200 a second for 0.15 s the burst gives off about 30 particles, and the last of them
        // fades after some 1.15 s.
        burst.Add(new Particles(Material.Sprite(Blending.Alpha))
        {
            Rate = 200,
            Duration = 0.15f,
            Lifetime = 1,
            Size = 0.6f,
            Color = Toys.Yellow,
            Velocity = Vector3.UnitY,
            Scatter = 2,
        }).Play();
        burst.Add(new Sphere());
        return burst;
    }
}
