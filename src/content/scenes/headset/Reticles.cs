using Skavel.Sim;

namespace Skavel.Content;

/// <summary>What marks the middle of the gaze. Sizes are metres at a distance of one.</summary>
internal static class Reticles
{
    private const int Order = 30;

    /// <summary>Makes a material draw over the whole scene.</summary>
    public static Material OnTop(this Material material, int order = Order)
    {
        (material.Blending, material.DepthTested, material.TwoSided, material.Order) = (Blending.Alpha, false, true, order);
        return material;
    }

    /// <summary>A dot in a material that the gaze colours, shown while <paramref name="carrier"/> is active.</summary>
    public static SceneObject Dot(SceneObject carrier, Material gaze)
    {
        SceneObject reticle = carrier.Create("Reticle");
        Shapes.Plate(Outline.Ellipse(0.021f, 0.021f)).Show(reticle, Material.Unlit(Color.Black with { A = 0.6f }).OnTop());
        Shapes.Plate(Outline.Ellipse(0.013f, 0.013f)).Show(reticle, gaze.OnTop(Order + 1));
        carrier.Add(new OnGazedSurface { Reticle = reticle });
        return reticle;
    }

    /// <summary>Adds the ring that runs down with the dwell, and the caption under it.</summary>
    public static void AddRing(SceneObject reticle, Material gaze, bool captioned)
    {
        Material ring = reticle.Add(new Model(Mesh.Quad(0.075f, 0.075f), new Material("reticle").OnTop())).Material;
        // Beside the ring: under it lies the next switch down, which the caption would hide.
        if (captioned)
            Write(reticle.Create("Caption", new(0.05f, 0, 0)), "", 0.034f, Anchors.Left);
        reticle.Add(new reticleloading { reticle_loading = ring, reticle_mat = gaze, explaination = captioned });
    }

    /// <summary>White lettering with a dark copy behind it, so that it can be read against the sky and the panel alike.</summary>
    public static Text3D Write(SceneObject on, string text, float size, Vector2? align = null)
    {
        TextStyle style = new(size, align ?? Anchors.Centre) { Bold = true };
        Text3D front = on.Add(new Text3D(text, style));
        Text3D shadow = on.Create("Shadow", new Vector3(1, -1, 0) * size / 14).Add(new Text3D(text, style) { Color = Color.Black });
        front.Material.OnTop(Order + 1);
        shadow.Material.OnTop();
        on.Add(new SameText(front, shadow));
        return front;
    }

    private sealed class SameText(Text3D source, Text3D copy) : Component
    {
        protected override void OnLateFrame() => copy.Text = source.Text;
    }
}
