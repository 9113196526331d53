using SkiaSharp;

namespace Skavel.Content;

/// <summary>Shows one of the pictures in assets/postcards on a plate. It is decoded only when it is first seen.</summary>
internal sealed class Postcard(string name, Material plate) : Component
{
    /// <summary>Its place on a detail card.</summary>
    public static Rect Area => new(8, 8, 904, 332);

    public static void Hang(Pane card, string name)
    {
        Model plate = card.Patch(Area, Color.White, 9, Plate.ButtonOrder);
        plate.Owner.Add(new Postcard(name, plate.Material));
    }

    protected override void OnCreate()
    {
        using Stream file = typeof(Postcard).Assembly.GetManifestResourceStream($"postcards/{name}.jpg")
            ?? throw new FileNotFoundException(name);
        using SKImage image = SKImage.FromEncodedData(file);
        plate.Texture = Texture.Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        plate.Texture.KeepsDetail = true;
    }
}
