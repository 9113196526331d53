using Skavel.Desktop;

namespace Skavel.Sim.Tests;

/// <summary>The reduced pictures that the renderer hands to OpenGL under a texture limit.</summary>
public sealed unsafe class TextureHalvingTests
{
    [Theory]
    // Each byte is averaged on its own and rounded; no carry runs from one into the next.
    [InlineData(2, 2, new uint[] { 0x000000FF, 0x000000FF, 0x000000FF, 0x00000000 }, new uint[] { 0x000000BF })]
    [InlineData(2, 2, new uint[] { 0xFF00FF00, 0xFF00FF00, 0x01010101, 0x00000000 }, new uint[] { 0x80008000 })]
    [InlineData(2, 1, new uint[] { 0xFFFFFFFF, 0xFFFFFFFF }, new uint[] { 0xFFFFFFFF })]
    // An odd last column or row is repeated, and a side of one stays one.
    [InlineData(3, 2, new uint[] { 4, 8, 100, 4, 8, 100 }, new uint[] { 6 })]
    [InlineData(1, 3, new uint[] { 4, 8, 100 }, new uint[] { 6 })]
    public void HalvingAveragesEachTwoByTwoPixels(int width, int height, uint[] pixels, uint[] expected)
    {
        Assert.Equal(width * height, pixels.Length);
        uint[] halved = new uint[expected.Length];
        fixed (uint* from = pixels, to = halved)
            Assert.Equal((Math.Max(width / 2, 1), Math.Max(height / 2, 1)), GpuTexture.Halve(from, width, height, to));
        Assert.Equal(expected, halved);
    }

    [Fact]
    public void HalvingInPlaceGivesWhatACopyGives()
    {
        const int Side = 16;
        uint[] pixels = [.. Enumerable.Range(0, Side * Side).Select(i => (uint)(i * 2654435761))], copy = new uint[Side * Side / 4];
        fixed (uint* from = pixels, to = copy)
        {
            GpuTexture.Halve(from, Side, Side, to);
            GpuTexture.Halve(from, Side, Side, from);
        }
        Assert.Equal(copy, pixels[..copy.Length]);
    }
}
