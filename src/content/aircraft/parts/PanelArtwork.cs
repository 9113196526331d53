/*
 * Paints a panel's plates and lettering onto a sheet and caches the result as a texture. Paint is
 * the way in: it sizes the sheet, fills it with the face colour and hands a new instance to the
 * caller's callback, which draws through the other methods in metres. Later strokes cover earlier
 * ones, so a plate must go down before the labels that stand on it.
 */
using SkiaSharp;

namespace Skavel.Content;

/// <summary>Paints a light aircraft's panel, in metres as the pilot sees it. At night the lettering is lit from behind.</summary>
public sealed class PanelArtwork(Sheet sheet, bool night)
{
    /// <summary>
    /// Sets how sharp small letters are: text 0.005 m high gets 8 texels.
    /// </summary>
    private const float TexelsPerMetre = 1600;

    public static Color Dark => Color.Hex(0x1D1F22);

    public Sheet Sheet => sheet;
    public Color Face { get; } = Color.Hex(night ? 0x34363A : 0x62666C);

    private Color Ink { get; } = Color.Hex(night ? 0xFFE9B8 : 0xEEF0F2);

    /// <summary>
    /// The cache key holds just the name and the night flag, so panels that differ in area or
    /// drawing need different names.
    /// </summary>
    public static Texture Paint(AssetCache assets, string name, Rect area, bool night, Action<PanelArtwork> paint) =>
        assets.Get($"{name}, night {night}", () =>
            Sheet.Paint((int)(area.Width * TexelsPerMetre), (int)(area.Height * TexelsPerMetre), area, sheet =>
            {
                PanelArtwork artwork = new(sheet, night);
                sheet.Fill(artwork.Face);
                paint(artwork);
            }));

    public void Plate(Rect area) => sheet.Fill(Outline.Of(area).Rounded(0.007f), Dark);

    public void Label(string text, Vector2 control, float above, float height = 0.008f) =>
        sheet.Text(text, control.X, control.Y + above, height, Ink);

    /// <summary>The ring round the key, and its two positions.</summary>
    public void KeyPlate(Vector2 key, float above)
    {
        Label("OFF", key - new Vector2(0.022f, 0), above, 0.006f);
        Label("ON", key + new Vector2(0.022f, 0), above, 0.006f);
        sheet.Dot(key.X, key.Y, 0.018f, Finishes.Steel.Shade(0.6f));
    }

    /// <summary>The flap lever's slot, with evenly spaced positions named from the top down.</summary>
    public void FlapGate(Vector2 up, float stroke, params string[] positions)
    {
        Label("FLAPS", up + new Vector2(0.012f, 0), 0.015f, 0.007f);
        sheet.Line(Color.Black, 0.007f, up + new Vector2(0, 0.005f), up - new Vector2(0, stroke + 0.005f));
        // Needs two names or more, as the stroke is divided by their count less one: three names
        // on a 0.06 m stroke lie 0, 0.03 and 0.06 m below the top.
        for (int i = 0; i < positions.Length; i++)
            sheet.Text(positions[i], up.X + 0.02f, up.Y - stroke * i / (positions.Length - 1), 0.007f, Ink, SKTextAlign.Left);
    }

    /// <summary>The column of keys between the two displays.</summary>
    public void AudioPanel(Vector2 centre)
    {
        Plate(Symbols.Around(centre.X, centre.Y, 0.034f, 0.234f));
        string[] keys = ["COM1", "COM2", "MKR", "NAV1", "NAV2", "DME", "SPKR"];
        for (int i = 0; i < keys.Length; i++)
        {
            // Rows run from 0.096 m above the centre to 0.06 m below it, which leaves room for the
            // red dot.
            float y = centre.Y + 0.096f - 0.026f * i;
            sheet.Fill(Outline.Rectangle(0.027f, 0.017f).Rounded(0.003f).Moved(centre.X, y), Color.Hex(0x3B3F45));
            sheet.Text(keys[i], centre.X, y, 0.005f, Ink);
        }
        sheet.Dot(centre.X, centre.Y - 0.097f, 0.008f, Finishes.Red);
    }

    public void Breakers(IEnumerable<float> columns, params float[] rows)
    {
        // Each column is crossed with each row: two columns and three rows give six breakers.
        foreach ((float x, float y) in columns.SelectMany(x => rows.Select(y => (x, y))))
        {
            sheet.Dot(x, y, 0.0075f, Color.Hex(0x55595F));
            sheet.Dot(x, y, 0.0055f, Color.Black);
            sheet.Text("5", x, y, 0.005f, Ink);
        }
    }
}
