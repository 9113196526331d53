namespace Skavel.Sim;

/// <summary>Rolls a ground vehicle's four wheels, found by name, with the speed of its agent.</summary>
public sealed class WheelsRotation : Component
{
    /// <summary>Degrees a metre.</summary>
    public float relativeSpeed = 100;

    public NavigationAgent nav = null!;
    public SceneObject[] wheels = [];

    public static IReadOnlyList<string> WheelNames { get; } =
    [
        "vehicle_rcLand_wheel_frontLeft", "vehicle_rcLand_wheel_frontRight",
        "vehicle_rcLand_wheel_rearLeft", "vehicle_rcLand_wheel_rearRight",
    ];

    protected override void OnCreate()
    {
        nav = Owner.Get<NavigationAgent>();
        wheels = [.. WheelNames.Select(name => Scene.Find(name) ?? throw new InvalidOperationException($"The scene has no \"{name}\"."))];
    }

    protected override void OnFrame()
    {
        foreach (SceneObject wheel in wheels)
            wheel.Turn(nav.Velocity.Length() * relativeSpeed * Clock.Delta, 0, 0);
    }
}
