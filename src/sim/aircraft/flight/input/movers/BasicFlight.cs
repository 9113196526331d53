namespace Skavel.Sim;

/// <summary>
/// Flies its object by the keyboard, with no physics: W and S move it, A and D turn it, the arrows pitch and roll it.
/// </summary>
public sealed class BasicFlight : Component
{
    /// <summary>Metres a second.</summary>
    public float moveSpeed = 10, boostSpeed = 20;

    /// <summary>Degrees a second.</summary>
    public float liftSpeed = 10, turnSpeed = 10, bankSpeed = 10;

    protected override void OnFrame()
    {
        Owner.Position += Owner.Forward * (moveSpeed * SecondsHeld(Key.W) + boostSpeed * SecondsHeld(Key.S));
        Owner.Rotation = Rotations.Euler(0, turnSpeed * (SecondsHeld(Key.D) - SecondsHeld(Key.A)), 0) * Owner.Rotation;
        Owner.Turn(liftSpeed * (SecondsHeld(Key.Up) - SecondsHeld(Key.Down)), 0, 0);
        Owner.Turn(0, 0, bankSpeed * (SecondsHeld(Key.Left) - SecondsHeld(Key.Right)));
    }

    private float SecondsHeld(Key key) => Input[key].Held ? Clock.Delta : 0;
}
