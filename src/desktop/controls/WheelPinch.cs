namespace Skavel.Desktop;

/// <summary>Turns the mouse wheel into two fingers that spread or close around the pointer.</summary>
internal sealed class WheelPinch
{
    // Pixels between the fingers.
    private const float FirstSpread = 80, LeastSpread = 16, GreatestSpread = 160, SpreadPerNotch = 12;

    /// <summary>Per second: a notch is paid out over a few frames, so the zoom glides.</summary>
    private const float Rate = 12;

    private float owed;
    private float? spread;

    public void AddFingers(Input input, float seconds)
    {
        owed += input.Wheel * SpreadPerNotch;
        if (MathF.Abs(owed) < 0.1f || spread is < LeastSpread or > GreatestSpread)
        {
            // The fingers lift, to set down afresh if anything is still owed.
            spread = null;
            return;
        }

        float change = spread is null ? 0 : Math.Clamp(owed * Maths.Clamp01(Rate * seconds), -LeastSpread / 2, LeastSpread);
        owed -= change;
        spread = (spread ?? FirstSpread) + change;

        // They are never reported as beginning, which would make each a tap. A held mouse button is one of the two already.
        Vector2 offset = new(spread.Value, 0), movement = new(change, 0);
        float share = input.Touches.Count == 0 ? 0.5f : 1;
        if (input.Touches.Count == 0)
            input.Touches.Add(new(1, TouchPhase.Moved, input.PointerPosition - offset * share, -movement * share));
        input.Touches.Add(new(2, TouchPhase.Moved, input.PointerPosition + offset * share, movement * share));
    }
}
