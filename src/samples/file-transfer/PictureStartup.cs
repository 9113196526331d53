namespace Skavel.Samples;

/// <summary>What both ends of the file transfer can do on their own: load a picture and show it.</summary>
public abstract class PictureStartup(string fileName) : DiscoveringStartup
{
    public required Image rawImage;

    /// <summary>Names one of the <see cref="Pictures"/>; it is never a path.</summary>
    public string loadFileName = fileName;

    /// <summary>The picture's file, once it has been loaded.</summary>
    public byte[]? loadBinaryImage;

    protected Label Caption => PictureFrame.CaptionOf(rawImage);

    public virtual void OnLoadImage()
    {
        NetworkLog.Write("Start Load Image");
        loadBinaryImage = Pictures.Load(loadFileName);
        if (Texture.Decode(loadBinaryImage) is not { } texture)
        {
            NetworkLog.WriteError("There is no picture named {0}", loadFileName);
            return;
        }
        rawImage.Texture = texture;
        Caption.Text = $"w:{texture.Width} - h:{texture.Height} - s:{loadBinaryImage!.Length / 1024}/kb";
        NetworkLog.Write("End Load Image");
    }
}
