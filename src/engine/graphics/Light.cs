namespace Skavel.Engine;

public enum LightKind
{
    /// <summary>Sun or moon. Only the brightest one lights the scene and casts shadows.</summary>
    Directional,
    Point,
    Spot,
}

/// <summary>A light; a directional or spot light shines along its object's forward axis.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind => kind;
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white surface that faces the light is about white.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>Degrees across a spot light's cone.</summary>
    public float SpotAngle { get; set; } = 40;

    /// <summary>The layers that a point or spot light falls on.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    internal float Brightness => Intensity * (Color.R + Color.G + Color.B);
}
