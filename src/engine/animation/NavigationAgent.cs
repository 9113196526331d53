/*
 * Each frame picks the route point to head for, turns the object part of the way towards it and
 * moves it along its new forward axis, so it rounds corners in a curve.
 */
namespace Skavel.Engine;

/// <summary>Steers its object round a closed route over open, level ground.</summary>
public sealed class NavigationAgent(params Vector3[] route) : Component
{
    private const float TurnRate = 3, ReachedMetres = 2;

    private int next;

    /// <summary>Metres a second.</summary>
    public required float Speed { get; set; }

    public Vector3 Velocity => Owner.Forward * Speed;

    protected override void OnFrame()
    {
        // After the last point the index returns to 0, which closes the route.
        if (Vector3.Distance(Owner.Position, route[next]) < ReachedMetres)
            next = (next + 1) % route.Length;
        Quaternion wanted = Rotations.Facing(route[next] - Owner.Position, Vector3.UnitY);
        // At 60 frames a second this covers 3 / 60 = 5 % of the remaining turn per frame.
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, wanted, TurnRate * Clock.Delta);
        Owner.Position += Velocity * Clock.Delta;
    }
}
