namespace Skavel.Sim;

/// <summary>
/// Beside the sky manager: brings haze, sky and light in line with the time of day and with any <see cref="Overcast"/>.
/// </summary>
public sealed class SkyConditions : Component
{
    private NimbraManager sky = null!;
    private NimbraLight lights = null!;
    private float clearSun, clearMoon;

    /// <summary>Metres over which a clear day's haze hides 63 % of a surface.</summary>
    public required float ClearVisibility { get; init; }

    /// <summary>The colour that a clear sky gives the ambient light, from midnight at 0 to midnight at 1.</summary>
    public required Gradient AmbientTint { get; init; }

    /// <summary>The sun's lens flares, which need a clear sky.</summary>
    public required SceneObject Flares { get; init; }

    protected override void OnCreate()
    {
        (sky, lights) = (Owner.Get<NimbraManager>(), Owner.Get<NimbraLight>());
        (clearSun, clearMoon) = (lights.SunIntensity, lights.MoonIntensity);
    }

    protected override void OnLateFrame()
    {
        Overcast? deck = DarkestDeck();
        float sunlight = deck?.Sunlight ?? 1;
        (lights.SunIntensity, lights.MoonIntensity) = (clearSun * sunlight, clearMoon * sunlight);
        Flares.Active = deck is null && sky.SunDir.Y > 0;

        Color clear = AmbientTint.At(sky.TimeOfDay / 24);
        Scene.Atmosphere.AmbientTint = deck is null ? clear : Under(deck, clear);
        Scene.Atmosphere.HazeDistance = deck?.Visibility ?? ClearVisibility;
        sky.SkyboxMaterial?.SetKeyword("OVERCAST", deck is not null)
            .SetKeyword("FULL_DAY", sky.nt == 0)
            .SetKeyword("FULL_NIGHT", sky.nt > 0.95f)
            .Set("_Overcast", deck is null ? default : new Vector3(deck.Brightness, deck.Relief, deck.Flash));
    }

    // A deck takes most of the blue out of the light. The night is dark enough as it is, and shows lightning the most.
    private Color Under(Overcast deck, Color clear)
    {
        float level = float.Lerp(0.6f + 0.45f * deck.Brightness, 1.55f, sky.nt) + deck.Flash * (0.4f + 2 * sky.nt);
        return Color.Lerp(clear, new(clear.G, clear.G, clear.G), 0.65f).Shade(level);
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
