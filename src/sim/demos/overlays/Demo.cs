namespace Skavel.Sim;

/// <summary>Rain on wet ground: draws the ripples afresh in each frame and hands them to the surfaces' materials.</summary>
public sealed class Demo : Component
{
    private const int RippleSize = 256;

    /// <summary>Four layers of drops, out of step with each other.</summary>
    private static readonly Vector4 Rates = new(1, 0.85f, 0.93f, 1.13f), Phases = new(0, 0.2f, 0.45f, 0.7f);

    /// <summary>Makes ripples of <see cref="m_RaindropMap"/>, which says where the drops fall.</summary>
    public required Material m_RaindropMat;

    public required Texture m_RaindropMap;
    public required SceneObject m_Light;

    /// <summary>Each has a model with a wet material.</summary>
    public required SceneObject[] m_RaindropObjects;

    /// <summary>Drops a second on one spot.</summary>
    public float m_TimeMultiply = 1.5f;

    /// <summary>0 to 1.</summary>
    public float m_Wetness = 0.5f, m_Rain = 1;

    public RenderTexture m_RaindropGenerated { get; } = new(RippleSize, RippleSize) { Repeats = true };

    public static Vector4 Frac(Vector4 v) => v - Vector4.Truncate(v);

    protected override void OnFrame()
    {
        m_RaindropMat.Set("_RainTime", Frac(((float)Clock.Now * Rates + Phases) * m_TimeMultiply)).Set("_RainIntensity", m_Rain);
        World.Renderer?.Copy(m_RaindropMap, m_RaindropGenerated, m_RaindropMat);
        foreach (SceneObject surface in m_RaindropObjects)
        {
            surface.Get<Model>().OwnMaterial
                .Set("_RippleTex", m_RaindropGenerated)
                .Set("_LightPosition", m_Light.Position)
                .Set("_WetLevel", 0.7f * m_Wetness)
                .Set("_FloodLevel2", 2 * m_Wetness)
                .Set("_FloodLevel1", MathF.Min(2 * m_Wetness, 1));
        }
    }
}
