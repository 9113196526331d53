using Skavel.Sim;

namespace Skavel.Content;

/// <summary>An aircraft that flies but has no looks yet: what <see cref="AircraftType.Dress"/> builds on.</summary>
public sealed class AircraftParts
{
    public required SceneObject Root { get; init; }
    public required AeroplaneController Plane { get; init; }
    public required raycastcentertime Cockpit { get; init; }

    /// <summary>Takes the engine's clip, and the headset's field of view; it carries the headset's menu and buttons.</summary>
    public required AircraftSetup Setup { get; init; }

    public required AeroplaneAudio EngineAudio { get; init; }

    /// <summary>Each wheel's object has two children at its hub: the first rolls and steers, the second only steers.</summary>
    public required Wheel NoseWheel { get; init; }

    public required Wheel LeftWheel { get; init; }
    public required Wheel RightWheel { get; init; }

    /// <summary>A lamp above the pilot's head, which the time of day dims.</summary>
    public required Light CockpitLight { get; init; }

    public required FlightCameras Cameras { get; init; }
    public required Hud Hud { get; init; }
}
