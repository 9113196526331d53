namespace Skavel.Engine;

/// <summary>A scene's sky, the light that comes from all round, and its haze.</summary>
public sealed class Atmosphere
{
    /// <summary>The material that draws the sky. Haze and glossy surfaces take their colours from it.</summary>
    public Material? Sky { get; set; }

    /// <summary>Light on surfaces that face up, sideways and down.</summary>
    public Color AmbientSky { get; set; } = Color.Bytes(170, 170, 170);

    public Color AmbientEquator { get; set; } = Color.Bytes(130, 130, 130);
    public Color AmbientGround { get; set; } = Color.Bytes(100, 100, 100);

    /// <summary>Multiplies all three: the colour that the sky and the weather give the light.</summary>
    public Color AmbientTint { get; set; } = Color.White;

    /// <summary>Metres over which haze hides 63 % of a surface.</summary>
    public float HazeDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The haze has the sky's colour; this colour's alpha says how far it takes over from the sky's.</summary>
    public Color HazeTint { get; set; } = Color.Clear;

    /// <summary>
    /// An opaque level surface that lies under each camera which draws it, out to the reach in metres all round, such as open
    /// water: below its far edge no sky can show, so a view that draws it draws the sky only above that edge.
    /// </summary>
    public (Material Material, float Reach)? Floor { get; set; }
}
