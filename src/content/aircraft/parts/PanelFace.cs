using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A light aircraft's lettered panel, whose artwork covers an area of its object's xy plane.</summary>
public sealed class PanelFace(string name, Rect area, Action<PanelArtwork> paint)
{
    /// <summary>It glows a little, so that its lettering stays legible in any light.</summary>
    private readonly Material material = Material.Lit(Color.White).Set("_Emission", new Vector3(0.5f));

    /// <summary>Lets the time of day choose the panels' artwork, the paint's sheen and whether a painted shadow shows.</summary>
    public static void AddNightMode(SceneObject aircraft, Material bodyPaint, SceneObject shadow, params PanelFace[] faces)
    {
        aircraft.Add(new cessna_shadow { shadow = shadow });
        aircraft.Add(new Aircraft_Night_Mode
        {
            material = Array.ConvertAll(faces, face => face.material),
            daytexture = Array.ConvertAll(faces, face => face.Artwork(aircraft.World.Assets, night: false)),
            nighttexture = Array.ConvertAll(faces, face => face.Artwork(aircraft.World.Assets, night: true)),
            Night_With_Texture = true,
            shadow = shadow,
            body_material = bodyPaint,
        });
    }

    /// <summary>Shows the face, less what the glass displays centred on some points will cover.</summary>
    public void Show(SceneObject on, Outline outline, float displayWidth = 0, params Vector2[] displays)
    {
        Shape face = Shapes.Plate(outline);
        foreach (Vector2 display in displays)
            face.Cut(Outline.Rectangle(0.95f * displayWidth, 0.65f * displayWidth).Moved(display.X, display.Y), View.Rear);
        face.Map(vertex => (vertex.Uv - area.Min) / area.Size).Show(on, material);
    }

    private Texture Artwork(AssetCache assets, bool night) => PanelArtwork.Paint(assets, name, area, night, paint);
}
