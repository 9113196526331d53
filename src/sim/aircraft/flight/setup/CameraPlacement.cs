namespace Skavel.Sim;

/// <summary>Where an aircraft's set-up puts its cameras and headset panels. Positions are local to each thing's parent.</summary>
public sealed record CameraPlacement
{
    public static CameraPlacement DA42 { get; } = new() { Seat = new(-3.45f, 6.45f, 2.3f) };

    public static CameraPlacement Boeing737 { get; } = new()
    {
        OrbitOffset = new(0, 3, -32),
        LowestOrbitAngle = -0.8f,
        ZoomedDepth = 17,
    };

    public static CameraPlacement Cessna172 { get; } = new()
    {
        Seat = new(-3.42f, 6.29f, 2.3f),
        EasingRate = 7,
        MenuPosition = new(10.34f, -104.47f, -10.82f),
        MenuScale = -75,
        MenuEuler = new(-65.8f, -38.6f, -5),
        WideSeat = new(-3.42f, 6.24f, 2.6f),
        WideOutside = new(-3.2f, 7.65f, -2.5f),
        ButtonsOnlyInCockpit = true,
        FirstButton = new(-0.069f, -0.038f, 0.073f),
    };

    /// <summary>Where the cockpit camera starts; without a value, at its first viewpoint.</summary>
    public Vector3? Seat { get; init; }

    /// <summary>Per second: how fast the cockpit camera eases to its viewpoint.</summary>
    public float EasingRate { get; init; } = 4;

    /// <summary>The cockpit camera's z while it leans in.</summary>
    public float ZoomedDepth { get; init; } = 2.55f;

    public Vector3 OrbitOffset { get; init; } = new(0, 0.8f, -8);

    /// <summary>Degrees; without a value the rig keeps its own limit.</summary>
    public float? LowestOrbitAngle { get; init; }

    public Vector3 MenuPosition { get; init; } = new(8.65f, -104.67f, -15.62f);
    public float MenuScale { get; init; } = -80;
    public Vector3 MenuEuler { get; init; } = new(-70, -30, 0);

    /// <summary>The cockpit and the outside camera in a headset with a 90 degree view.</summary>
    public Vector3 WideSeat { get; init; } = new(-3.45f, 6.45f, 2.47f);

    public Vector3 WideOutside { get; init; } = new(-3.2f, 7.6f, -2.7f);

    /// <summary>Whether the headset's buttons are hidden from the other cameras.</summary>
    public bool ButtonsOnlyInCockpit { get; init; }

    /// <summary>Where the first headset button lies when there is no gamepad.</summary>
    public Vector3 FirstButton { get; init; } = new(-0.065f, -0.042f, 0.197f);
}
