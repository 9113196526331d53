/*
 * Puts together a scene for trying the joystick wizard in the headset view: the yard, a walker
 * with a stereo rig, a gaze board, a target and a guide arrow. Build makes the rig early, since
 * the gaze and pointer components go on its eyes, tracker and head. JoystickSetupDemo gets the
 * rig's tracker and a ball factory, and two of its methods become the board's buttons. The Headset
 * setting follows the walker's InHeadsetView component.
 */
using Skavel.Sim;
using static Skavel.Sim.HalvexInput;

namespace Skavel.Content;

/// <summary>A yard to walk about in with a joystick, a target to throw at, and a board that starts the wizard by gaze.</summary>
public static class JoystickDemoScene
{
    public const string Name = "JoystickDemo";

    private static readonly ParametersField[] Steps =
    [
        new(Control.Vertical1, CheckDirection.CheckForward, "Push the stick forward"),
        new(Control.Horizontal1, CheckDirection.CheckForward, "Push the stick to the right"),
        new(Control.A, CheckDirection.Disable, "Press the button that throws"),
    ];

    public static void Build(Scene scene)
    {
        Yard.Build(scene);
        AssetCache assets = scene.World.Assets;
        SceneObject walker = scene.Create("Walker");
        walker.Add(new InHeadsetView());
        walker.Add(new Walker());
        StereoRig rig = StereoRig.Build(walker.Create("Rig", new(0, 1.7f, 0)), LayerMask.All);
        // Only the set-up builder is replaced; the joystick wizard that StereoRig.Build put in the
        // record stays.
        rig.Tracker.Resources = rig.Tracker.Resources with { VRSetup = IrisPanel.Build };
        rig.Eyes.Active = true;
        rig.Eyes.Add(new HeadPointer());
        rig.Eyes.Add(new Reticle_Canvas { canvas_1 = AddSight(scene), canvas_2 = AddSight(scene) });
        rig.Tracker.Owner.Add(new VR_canvasUIcontroller
        {
            defaultPointerTex = HeadsetArt.Arrow.Picture(assets),
            defaultProgressBarTex = HeadsetArt.Ring(assets),
        });
        scene.Create("EventSystem").Add(new StandaloneInputModule());
        walker.Add(new JoystickSetupParameters { controlsToSetup = Steps });

        // One mesh serves each ball, while the factory makes a new object, material and body per
        // call.
        Mesh ball = Shapes.Sphere(0.12f).ToMesh();
        AddBoard(scene, walker.Add(new JoystickSetupDemo { Rig = rig.Tracker, Bullet = () => NewBall(scene, ball) }));
        AddTarget(scene, rig);
    }

    private static SceneCanvas AddSight(Scene scene)
    {
        SceneCanvas canvas = scene.Create("Sight").Add(new SceneCanvas { Size = new(720) });
        canvas.Place("Ring", 0, 0, new Image { Size = new(18), CornerRadius = 9, Outline = 1.5f });
        return canvas;
    }

    private static void AddBoard(Scene scene, JoystickSetupDemo demo)
    {
        SceneCanvas canvas = scene.Create("Board", new(0, 2.3f, 3)).Add(new SceneCanvas { Size = new(300, 170) });
        // At this scale 300 by 170 units make a board 3 wide and 1.7 high, which spans heights
        // 1.45 to 3.15 around its centre at 2.3.
        canvas.Owner.LocalScale = new(0.01f);
        Image card = canvas.Card("Card", Anchors.Centre, 0, 0, 300, 170);
        card.Write("Look at a button", new(20, Anchors.Top) { Bold = true }, 0, -14, UiKit.Ink);
        card.AddButton("Set up the joystick", Anchors.Top, new(0, -48), new(250, 40), demo.SetupJoystick);
        card.AddButton("Scripted set-up", Anchors.Top, new(0, -94), new(250, 40), demo.SetupJoystickScripted);
        card.Write("Arrows walk, a click throws", new(14, Anchors.Bottom), 0, 11, HudKit.Dim);
    }

    private static void AddTarget(Scene scene, StereoRig rig)
    {
        SceneObject target = scene.Create("uz", new(4, 1, 5));
        Shapes.Sphere(0.7f, 24).Show(target, Material.Lit(Color.Hex(0xE4572E), 0.5f));
        target.Add(new SphereCollider(0.7f));

        // The disc and pointercenter share this material, so a colour set through ox shows on the
        // disc.
        Material lamp = Material.Unlit(Color.Clear).OnTop();
        Shapes.Plate(Outline.Ellipse(0.1f, 0.1f)).Move(0, 0, 5).Show(rig.Head.Owner.Create("Pointer"), lamp).Owner
            .Add(new pointercenter { ox = lamp });

        // The outer Arrow keeps the offset below and in front of the guide. The variable holds the
        // inner one, which can turn without leaving that spot.
        SceneObject guide = scene.Create("Guide"), arrow = guide.Create("Arrow", new(0, -0.55f, 1)).Create("Arrow");
        Shapes.Lathe(12, (0, -0.1f), (0.02f, -0.1f), (0.02f, 0), (0.05f, 0), (0, 0.12f)).Show(arrow, Material.Lit(Color.Hex(0xF3A712)));
        guide.Add(new VR_UIpointer { target = target, aimUI = guide.Create("AimUIholder"), arrowUI = arrow, maxDistance = 8 });
    }

    private static RigidBody NewBall(Scene scene, Mesh mesh)
    {
        SceneObject ball = scene.Create("Ball");
        ball.Add(new Model(mesh, Material.Lit(UiKit.Accent, 0.6f)));
        // The collider's radius repeats the mesh's 0.12 and must change with it.
        return ball.Add(new RigidBody { Hull = ball.Add(new SphereCollider(0.12f)), HullBounce = 0.6f, Inertia = new(0.01f) });
    }

    /// <summary>
    /// Ties the Headset setting to the time the component is enabled. Disabling writes 0, not the
    /// value found before.
    /// </summary>
    private sealed class InHeadsetView : Component
    {
        protected override void OnEnable() => Settings.SetInt(Keys.Headset, 1);

        protected override void OnDisable() => Settings.SetInt(Keys.Headset, 0);
    }
}
