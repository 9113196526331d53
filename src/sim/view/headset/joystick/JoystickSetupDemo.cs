/*
 * Shows the mapped joystick in use. Each frame the first two logical axes move the walker relative
 * to the head's heading, and button A throws a ball. The two setup methods start the wizard, with
 * the scene's steps or with three written here, and do nothing while another wizard exists. What
 * the wizard learns goes into the same HalvexInput that OnFrame reads, so it takes effect at once.
 */
using static Skavel.Sim.HalvexInput;

namespace Skavel.Sim;

/// <summary>Walks the walker on its object about and throws balls with the mapped joystick, and runs the wizard.</summary>
public sealed class JoystickSetupDemo : Component
{
    public required VRCamera Rig;

    /// <summary>Makes a ball.</summary>
    public required Func<RigidBody> Bullet;

    /// <summary>Metres a second.</summary>
    public float speed = 3;

    private Walker character = null!;

    private HalvexInput Joystick => HalvexController.Of(World).Joystick;

    public void SetupJoystick()
    {
        // A true result means that the field has just been filled, which is why it can be used
        // without a null test.
        if (Joystick.InitializeJoystickSetup(Rig.Resources))
            Joystick.joystickSetupGO!.StartSetup();
    }

    public void SetupJoystickScripted()
    {
        if (!Joystick.InitializeJoystickSetup(Rig.Resources))
            return;
        JoystickSetup wizard = Joystick.joystickSetupGO!;
        // The scene's own steps may have been added already when the wizard was made; without this
        // they would run before these three.
        wizard.ClearControls();
        wizard.SetTitle("Setup joystick input");
        wizard.SetControl(new(Control.Vertical1, CheckDirection.CheckForward, "FORWARD\nChoose joystick axis to move forward"));
        wizard.SetControl(new(Control.Horizontal1, CheckDirection.CheckForward, "RIGHT\nChose joystick axis to move right"));
        wizard.SetControl(new(Control.A, CheckDirection.Disable, "Chose button for fire"));
        wizard.StartSetup();
    }

    protected override void OnStart() => character = Owner.Get<Walker>();

    protected override void OnFrame()
    {
        SceneObject head = Rig.vrCameraHeading;
        Vector3 way = head.Forward * Joystick.GetJoystickAxis(Axis.Vertical1) + head.Right * Joystick.GetJoystickAxis(Axis.Horizontal1);
        // Height is dropped before scaling, so looking up or down does not lift the walker, though
        // a pitched heading shortens the step.
        character.Move(way with { Y = 0 } * speed * Clock.Delta);
        if (!Joystick.GetJoystickButtonDown(HalvexInput.Button.A))
            return;
        // The throw is weaker for a heavier ball: a mass of 2 leaves at 10, a mass of 1 at 20.
        RigidBody ball = Bullet();
        (ball.Owner.Position, ball.Owner.Rotation, ball.Velocity) = (head.Position, head.Rotation, head.Forward * 20 / ball.Mass);
        // Without this, thrown balls would pile up in the scene.
        ball.Owner.DestroyAfter(10);
    }
}
