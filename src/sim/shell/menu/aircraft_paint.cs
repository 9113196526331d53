namespace Skavel.Sim;

/// <summary>Dresses an aircraft on show in the livery whose label is green, and marks the livery that it wears.</summary>
public sealed class aircraft_paint : Component
{
    /// <summary>The menu.</summary>
    public required vrmenuactivation skript;

    public required Material[] paint_material;

    /// <summary>The liveries: a texture for each paint material. They are large, so each is painted when it is first worn.</summary>
    public required Lazy<Texture[]> paint_1, paint_2, paint_3, paint_4, paint_5, paint_6;

    private Lazy<Texture[]>[] Liveries => field ??= [paint_1, paint_2, paint_3, paint_4, paint_5, paint_6];

    protected override void OnFrame()
    {
        Text3D[] labels = skript.LiveryLabels;
        for (int k = 0; k < labels.Length; k++)
        {
            if (labels[k].Color == Color.Green)
                Wear(Liveries[k].Value);
        }
        for (int k = 0; k < labels.Length; k++)
        {
            if (Liveries[k].IsValueCreated && paint_material[0].Texture == Liveries[k].Value[0])
                labels[k].Color = Color.Green;
        }
    }

    private void Wear(Texture[] textures)
    {
        for (int i = 0; i < textures.Length; i++)
            paint_material[i].Texture = textures[i];
    }
}
