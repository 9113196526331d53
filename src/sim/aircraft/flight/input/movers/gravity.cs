namespace Skavel.Sim;

/// <summary>Slides its object along z by how upright the device is held.</summary>
public sealed class gravity : Component
{
    protected override void OnFrame() =>
        Owner.LocalPosition = Owner.LocalPosition with { Z = Input.Acceleration.Normalized().Y * 0.15f };
}
