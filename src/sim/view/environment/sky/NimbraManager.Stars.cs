namespace Skavel.Sim;

// The star field's mesh and material, which live while the manager is enabled.
public sealed partial class NimbraManager
{
    /// <summary>The stars' twinkle: in each of eight phases, a base brightness and a swing.</summary>
    private static readonly Vector2[] tab =
    [
        new(0.8979078f, -0.3476085f), new(0.5502993f, 0.2735867f), new(0.8238860f, 0.0988531f), new(0.9227390f, -0.1221089f),
        new(0.8006302f, -0.0889568f), new(0.7116734f, 0.1588644f), new(0.8705378f, 0.0854846f), new(0.9560224f, -0.0581145f),
    ];

    public StarsField? Stars;
    public Mesh? starsMesh;

    private Material? m_starMaterial;

    /// <summary>Drawn before every other blended surface, all of which lie in front of the stars.</summary>
    public Material starMaterial =>
        m_starMaterial ??= new("Hidden/Nimbra/Stars") { Blending = Blending.Additive, TwoSided = true, Order = -100 };

    public void InitStarsMesh()
    {
        Stars = new(World);
        starsMesh ??= Stars.InitializeStarfield();
        if (starsMesh is null)
            Log.Info(" Can't find or read <b>StarsData.bytes</b> file.");
    }

    /// <summary>Hands the twinkle table to the stars' material.</summary>
    public void starTab()
    {
        for (int i = 0; i < tab.Length; i++)
            starMaterial.Set($"_tab{i}", new Vector3(tab[i], 0));
    }
}
