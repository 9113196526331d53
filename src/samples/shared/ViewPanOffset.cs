namespace Skavel.Samples;

/// <summary>Names the component that holds a view's rotation. It does nothing with it.</summary>
public sealed class ViewPanOffset : Component
{
    public Component? refConstraint;
}
