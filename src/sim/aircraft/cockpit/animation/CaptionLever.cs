namespace Skavel.Sim;

/// <summary>
/// A lever that follows an on-screen caption: off while it is white, on while it is green, still at any other colour.
/// </summary>
public abstract class CaptionLever(Travel travel) : Component
{
    /// <summary>The easing rate, per second.</summary>
    public float speed = travel.Rate;

    protected abstract Label Caption { get; }

    protected override void OnFrame()
    {
        if (Caption.Color == Color.White || Caption.Color == Color.Green)
            (travel with { Rate = speed }).Turn(Owner, Caption.Color == Color.Green);
    }
}

/// <summary>A parking-brake lever.</summary>
public sealed class brake() : CaptionLever(new(new(0, 90, 0), new(0, 90, 40), 3))
{
    public required Label brakegui;

    protected override Label Caption => brakegui;
}

/// <summary>A gear lever.</summary>
public sealed class gear() : CaptionLever(new(new(0, 90, 85), new(0, 90, 128), 1))
{
    public required Label landgear;

    protected override Label Caption => landgear;
}
