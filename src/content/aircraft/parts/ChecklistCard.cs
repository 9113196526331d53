using SkiaSharp;

namespace Skavel.Content;

public static class ChecklistCard
{
    /// <summary>What the pilot of any of the aircraft must know, after its own start sequence.</summary>
    private static readonly string[] Flying =
    [
        "#IN FLIGHT", "Thrust builds and fades slowly", "Less throttle lowers the nose:", "  trim for the approach",
        "ALT hold: 80 % throttle, flaps up", "#LANDING", "Stop with the parking brake",
    ];

    /// <summary>
    /// A card of 3 by 4 in its object's xy plane, read along +z, that brightens under the gaze. A line that starts with # is a
    /// heading.
    /// </summary>
    public static SceneObject Build(SceneObject parent, Vector3 position, float width, string aircraft, params string[] start)
    {
        Texture print = parent.World.Assets.Get($"{aircraft} checklist", () => Print(aircraft, [.. start, .. Flying]));
        SceneObject card = GazeTargets.Add(parent, "checklist", position, new(width, width * 4 / 3, 0.004f));
        Shape sheet = Shapes.Quad(width, width * 4 / 3);
        sheet.Show(card.Create("Card"), Material.Lit(Color.White, texture: print).Set("_Emission", new Vector3(0.4f)));
        sheet.Move(0, 0, -0.001f).Show(card, Material.Lit(Color.Bytes(255, 255, 255, 15)));
        return card;
    }

    private static Texture Print(string title, string[] lines) => Sheet.Paint(480, 640, new(0, 0, 30, 40), sheet =>
    {
        Color ink = Color.Hex(0x15181C), blue = Color.Hex(0x143C82);
        sheet.Fill(Color.Hex(0xDEDBD0));
        sheet.Fill(Outline.Of(new Rect(0, 36, 30, 4)), blue);
        sheet.Text(title, 15, 38, 1.8f, Color.White);
        for (int i = 0; i < lines.Length; i++)
        {
            float y = 35.5f - (i + 0.6f) * 35 / lines.Length;
            sheet.Text(lines[i].TrimStart('#'), 1.2f, y, 1.2f, lines[i][0] == '#' ? Finishes.Red : ink, SKTextAlign.Left);
        }
    });
}
