namespace Skavel.Sim;

/// <summary>The card of the magnetic compass.</summary>
public sealed class cessnakompas : Component
{
    /// <summary>The constant texture offset of a card that turns.</summary>
    public const float CardShift = 0.765f;

    public required AeroplaneController plane;

    /// <summary>The card is a strip that scrolls, not a drum that turns.</summary>
    public bool flat;

    protected override void OnFrame()
    {
        if (!flat)
            Owner.LocalEuler = Owner.LocalEuler with { Z = -plane.hdgreal };
        Owner.Scroll(0, flat ? -0.0028f * plane.hdgreal : CardShift);
    }
}
