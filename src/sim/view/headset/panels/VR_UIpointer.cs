/*
 * Moves its object onto the head's pose in each late frame and, while the target is near, turns
 * the two parts towards it.
 */
namespace Skavel.Sim;

/// <summary>An arrow in front of the head that points to a target while it is near.</summary>
public sealed class VR_UIpointer : Component
{
    public required SceneObject target, aimUI, arrowUI;

    /// <summary>Metres.</summary>
    public float maxDistance = 5;

    private SceneObject vrCameraHead = null!;
    private Drawable[] looks = [];

    protected override void OnStart() =>
        (vrCameraHead, looks) = (World.Find<VRCamera>()!.vrCameraHeading, [.. Owner.AllBelow<Drawable>()]);

    protected override void OnLateFrame()
    {
        // Measured from the pose set in the frame before, as the move to the head comes after.
        bool visible = Vector3.Distance(Owner.Position, target.Position) < maxDistance;
        // Only the drawables are switched, so this component keeps running and can show them
        // again.
        foreach (Drawable look in looks)
            look.Enabled = visible;
        (Owner.Position, Owner.Rotation) = (vrCameraHead.Position, vrCameraHead.Rotation);
        if (!visible)
            return;
        aimUI.LookAt(target.Position);
        arrowUI.LookAt(target.Position);
        // Keeps the yaw alone, so the arrow stays level in its parent while aimUI also tilts.
        arrowUI.LocalEuler = new(0, arrowUI.LocalEuler.Y, 0);
    }
}
