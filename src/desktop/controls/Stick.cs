namespace Skavel.Desktop;

/// <summary>The arrow keys and a controller's first stick as one stick: right and forward are positive.</summary>
internal sealed class Stick
{
    private const float DeadZone = 0.08f;

    /// <summary>Full travels a second at which a key moves it.</summary>
    private const float KeyRate = 3;

    // A deflection asks for 80 degrees per unit, and more than a third of back stick stalls a light aircraft. So a key asks for
    // about 30 degrees of bank and 12 of pitch, and Shift or a stick at its stop for about twice that.
    private static readonly Vector2 Gentle = new(0.39f, 0.15f), Firm = new(0.7f, 0.3f);

    private Vector2 keys;
    private float firmness;

    /// <summary>From -1 to 1.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The deflection with which to steer an aircraft.</summary>
    public Vector2 Asked { get; private set; }

    public void Follow(Input input, float seconds)
    {
        float step = KeyRate * seconds;
        keys.X = Maths.MoveToward(keys.X, Held(Key.Right) - Held(Key.Left), step);
        keys.Y = Maths.MoveToward(keys.Y, Held(Key.Up) - Held(Key.Down), step);
        firmness = Maths.MoveToward(firmness, Math.Max(Held(Key.LeftShift), Held(Key.RightShift)), step);

        Vector2 pad = new(BeyondDeadZone(input.Gamepad[PadAxis.LeftX]), BeyondDeadZone(input.Gamepad[PadAxis.LeftY]));
        Vector2 softCentred = pad * (new Vector2(0.5f) + 0.5f * pad * pad);
        Position = Vector2.Clamp(keys + pad, -Vector2.One, Vector2.One);
        Asked = Vector2.Clamp(keys * Maths.Lerp(Gentle, Firm, firmness) + softCentred * Firm, -Firm, Firm);

        int Held(Key key) => input[key].Held ? 1 : 0;
    }

    private static float BeyondDeadZone(float value) => MathF.Sign(value) * Maths.InverseLerp(DeadZone, 1, MathF.Abs(value));
}
