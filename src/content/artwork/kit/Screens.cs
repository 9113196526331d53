namespace Skavel.Content;

/// <summary>
/// The screens of a glass cockpit, gathered under one object for when they have power and one for when they have none.
/// </summary>
public sealed class Screens
{
    internal Screens(SceneObject under) => (Screen, DarkScreen) = (under.Create("Screens"), under.Create("Dark screens"));

    public SceneObject Screen { get; }
    public SceneObject DarkScreen { get; }

    /// <summary>
    /// Adds a screen that fills an area of a housing's front; the face that it returns is centred on that area.
    /// </summary>
    internal Face Add(SceneObject front, Rect area, string artwork)
    {
        front.LocalPosition += new Vector3(area.Centre, 0);
        Shapes.Quad(area.Width, area.Height).Show(Twin(front, DarkScreen), Material.Lit(Color.Hex(0x07090C), gloss: 0.5f));
        DarkScreen.Active = false;
        SceneObject screen = Twin(front, Screen);

        // At night a pilot turns the displays down, so that they do not dazzle.
        SceneObject dimmer = screen.Create("Dimmer", new(0, 0, -0.1f));
        Shapes.Quad(area.Width, area.Height).Show(dimmer, Material.Unlit(Color.Hex(0, NightDimming), blending: Blending.Alpha));
        dimmer.Add(new ByNight(night => dimmer.Active = night));
        return new(screen, artwork);
    }

    /// <summary>The share of a display's light that is turned down at night.</summary>
    private const float NightDimming = 0.35f;

    /// <summary>A child of another parent in the same place.</summary>
    internal static SceneObject Twin(SceneObject of, SceneObject parent)
    {
        SceneObject twin = parent.Create(of.Parent!.Name, parent.ToLocalVector(of.PrecisePosition - parent.PrecisePosition));
        (twin.Rotation, twin.LocalScale) = (of.Rotation, of.Scale / parent.Scale);
        return twin;
    }
}
