namespace Skavel.Sim;

/// <summary>
/// The clips of one aircraft's cockpit. An aircraft without a starter phase, moving gear or stall horn leaves those out.
/// </summary>
public sealed record CockpitSounds
{
    /// <summary>The starter cranking. Its length is how long the engine takes to catch.</summary>
    public SoundClip? startersound { get; init; }

    /// <summary>The engine catching.</summary>
    public required SoundClip startupsound { get; init; }

    /// <summary>The engine running down; it may loop.</summary>
    public required SoundClip combustsound { get; init; }

    /// <summary>The engine's last turns.</summary>
    public required SoundClip shutdownsound { get; init; }

    public required SoundClip apdisconnect { get; init; }
    public required SoundClip switchsound { get; init; }
    public required SoundClip flapssound { get; init; }
    public required SoundClip parkbrakesound { get; init; }
    public required SoundClip doorsoundopen { get; init; }
    public required SoundClip doorsoundclose { get; init; }
    public SoundClip? gearsound { get; init; }
    public SoundClip? stallhorn { get; init; }
}
