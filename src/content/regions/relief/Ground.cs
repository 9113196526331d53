namespace Skavel.Content;

/// <summary>What is known of one point of the land.</summary>
internal struct Ground
{
    /// <summary>The depth of the open sea, in metres.</summary>
    public const float Abyss = 200;

    /// <summary>The metres to a river where none is near.</summary>
    public const float NoRiver = 1000;

    /// <summary>Metres above the sea.</summary>
    public float Height;

    /// <summary>Metres from the coast; negative at sea.</summary>
    public float Shore;

    /// <summary>The gradient of the hillside as a whole.</summary>
    public float Slope;

    /// <summary>From about -1 in a gully to 1 on a rib.</summary>
    public float Crest;

    /// <summary>From 0 on a watershed to 1 in a large stream.</summary>
    public float Stream;

    /// <summary>Metres from the middle of a drawn valley, rounded off so that it is about half a cell at the least.</summary>
    public float River;

    /// <summary>How far it is built up, glacier, kept clear for an airport or a road, and paved: each from 0 to 1.</summary>
    public float Town, Ice, Cleared, Paved;

    public static Ground OpenSea => new() { Height = -Abyss, Shore = float.MinValue };
}
