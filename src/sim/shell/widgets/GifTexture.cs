namespace Skavel.Sim;

/// <summary>Plays a row of pictures, over and over, on the image on its object.</summary>
public sealed class GifTexture : Component
{
    public Texture[] frames = [];
    public float framesPerSecond = 10;

    /// <summary>The picture that is shown.</summary>
    public int index;

    protected override void OnLateFrame()
    {
        if (frames.Length == 0)
            return;
        index = (int)(Clock.Now * framesPerSecond % frames.Length);
        Owner.Get<Image>().Texture = frames[index];
    }
}
