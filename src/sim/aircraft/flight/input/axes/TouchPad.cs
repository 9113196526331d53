namespace Skavel.Sim;

/// <summary>
/// An area that keeps its starting deflection while a finger rests on it. The finger's movement does not steer.
/// </summary>
public sealed class TouchPad : TouchArea
{
    protected override void Settle()
    {
        if (lastFingerId == NoFinger)
            ReturnToCentre();
    }
}
