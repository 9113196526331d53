namespace Skavel.Content;

/// <summary>What is known of one point of the land.</summary>
internal struct Ground
{
    /// <summary>The depth of the open sea, in metres.</summary>
    public const float Abyss = 200;

    /// <summary>Metres above the sea.</summary>
    public float Height;

    /// <summary>Metres from the coast; negative at sea.</summary>
    public float Shore;

    /// <summary>The gradient of the hillside as a whole.</summary>
    public float Slope;

    /// <summary>From about -1 in a gully to 1 on a rib.</summary>
    public float Crest;

    /// <summary>From 0 on a watershed to 1 in a river.</summary>
    public float Stream;

    /// <summary>How far it is built up, glacier, or kept clear for an airport or a road: each from 0 to 1.</summary>
    public float Town, Ice, Cleared;

    public static Ground OpenSea => new() { Height = -Abyss, Shore = float.MinValue };
}
