namespace Skavel.Sim;

/// <summary>Pins its object's local pose, whatever else moves it.</summary>
public sealed class visual_button_move : Component
{
    /// <summary>The position, the Euler angles in degrees, and the scale.</summary>
    public required Vector3 pos, rot, scale;

    protected override void OnPhysicsStep() => (Owner.LocalPosition, Owner.LocalEuler, Owner.LocalScale) = (pos, rot, scale);
}
