/*
 * Encodes pictures in memory and checks which of them Texture.Decode gives back and which it
 * refuses with null.
 */
using SkiaSharp;

namespace Skavel.Engine.Tests;

public sealed class DecodeTests
{
    [Fact]
    public void APictureComesBackUprightAndDamagedOrHugeOnesDoNot()
    {
        // Red follows u and green follows v, so a picture flipped either way would not equal this
        // one.
        Texture picture = Texture.Generate(32, 16, (u, v) => new(u, v, 0));
        byte[] file = picture.Encode(SKEncodedImageFormat.Png);

        Assert.Equal(picture.Pixels, Texture.Decode(file)!.Pixels);
        Assert.Null(Texture.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode(picture.Encode(SKEncodedImageFormat.Webp)));
        Assert.Null(Texture.Decode(new Texture(4097, 4096).Encode(SKEncodedImageFormat.Jpeg)));
    }
}
