namespace Skavel.Sim;

/// <summary>A cloud deck and the murk under it. Of those that run, <see cref="SkyConditions"/> shows the darkest.</summary>
public sealed class Overcast : Component
{
    /// <summary>Metres over which the murk hides 63 % of a surface.</summary>
    public required float Visibility { get; init; }

    /// <summary>Of the deck; 1 is a light grey by day.</summary>
    public required float Brightness { get; init; }

    /// <summary>How strongly the deck's billows show, 0 to 1.</summary>
    public required float Relief { get; init; }

    /// <summary>How brightly lightning lights it at this moment, 0 to 1.</summary>
    public float Flash { get; set; }
}
