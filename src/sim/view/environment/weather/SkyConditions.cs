namespace Skavel.Sim;

/// <summary>
/// Beside the sky manager: brings haze and sky in line with any <see cref="Overcast"/>. The ambient light keeps the time of
/// day's neutral greys, and the sun and the moon their light, under any deck; only lightning brightens the ambient light.
/// </summary>
public sealed class SkyConditions : Component
{
    private NimbraManager sky = null!;

    /// <summary>Metres over which a clear day's haze hides 63 % of a surface.</summary>
    public required float ClearVisibility { get; init; }

    /// <summary>The sun's lens flares, which need a clear sky.</summary>
    public required SceneObject Flares { get; init; }

    protected override void OnCreate() => sky = Owner.Get<NimbraManager>();

    protected override void OnLateFrame()
    {
        Overcast? deck = DarkestDeck();
        Flares.Active = deck is null && sky.SunDir.Y > 0;

        // A flash shows the most at night.
        Scene.Atmosphere.AmbientTint = Color.White.Shade(1 + (deck?.Flash ?? 0) * (0.4f + 2 * sky.nt));
        Scene.Atmosphere.HazeDistance = deck?.Visibility ?? ClearVisibility;
        sky.SkyboxMaterial?.SetKeyword("OVERCAST", deck is not null)
            .SetKeyword("FULL_DAY", sky.nt == 0)
            .SetKeyword("FULL_NIGHT", sky.nt > 0.95f)
            .Set("_Overcast", deck is null ? default : new Vector3(deck.Brightness, deck.Relief, deck.Flash));
    }

    private Overcast? DarkestDeck()
    {
        Overcast? darkest = null;
        foreach (Overcast deck in World.Running<Overcast>())
        {
            if (darkest is null || deck.Brightness < darkest.Brightness)
                darkest = deck;
        }
        return darkest;
    }
}
