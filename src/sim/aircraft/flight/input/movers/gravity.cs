namespace Skavel.Sim;

/// <summary>Slides its object along z by how upright the gyroscope, while it is enabled, finds the device.</summary>
public sealed class gravity : Component
{
    protected override void OnFrame() =>
        Owner.LocalPosition = Owner.LocalPosition with { Z = Input.Gyroscope.Gravity.Y * 0.15f };
}
