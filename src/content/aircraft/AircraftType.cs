using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A place from which the outside camera looks at a point of the aircraft.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 LooksAt);

/// <summary>
/// All that a flight scene needs to know of an aircraft. Places are metres from its origin: x right, y up, z forward.
/// </summary>
public sealed record AircraftType
{
    public required string Name { get; init; }
    public required Airframe Airframe { get; init; }
    public required Func<AircraftSetup> NewSetup { get; init; }
    public bool HasRetractableGear { get; init; }

    /// <summary>Whether the engines want the mixture set before the key turns; without one, the start hint leaves it out.</summary>
    public bool HasMixture { get; init; } = true;

    /// <summary>
    /// Units between the bottom of the screen and the on-screen stick's lower edge: a panel that keeps something the pilot
    /// must see in its bottom right corner lifts the stick above it.
    /// </summary>
    public float StickClearance { get; init; } = 2 * HudKit.Margin;

    /// <summary>
    /// Where the eyes can be in the cockpit; the first is the pilot's seat. A double tap leans a quarter metre ahead of it.
    /// </summary>
    public required Vector3[] Seats { get; init; }

    /// <summary>Degrees: how far the pilot looks down at rest, and the height of the view.</summary>
    public float SeatedPitch { get; init; } = 4;

    public float SeatedFieldOfView { get; init; } = 60;

    public required Viewpoint[] OutsideViews { get; init; }

    /// <summary>The point that the orbit camera circles, and the factor on the distance that the set-up gives it.</summary>
    public required Vector3 OrbitCentre { get; init; }

    public required float OrbitScale { get; init; }

    /// <summary>What the cockpit camera, and the other two, leave out.</summary>
    public int[] HiddenFromInside { get; init; } = [];

    public int[] HiddenFromOutside { get; init; } = [Layers.kokpit];

    /// <summary>Builds its looks, cockpit, systems and sounds onto the flying body.</summary>
    public required Action<AircraftParts> Dress { get; init; }
}
