namespace Skavel.Engine.Tests;

public sealed class SmoothingTests
{
    /// <summary>The three anti-aliasing levels (off, 2 and 8 samples asked for) on drivers that offer these counts.</summary>
    [Theory]
    [InlineData(new[] { 2, 4, 8, 16 }, "off", "2", "8")]
    // Only 4, as software OpenGL: the higher level shades each of its samples, so that it still smooths more.
    [InlineData(new[] { 4 }, "off", "4", "4 shaded")]
    [InlineData(new[] { 1, 4 }, "off", "4", "4 shaded")]
    [InlineData(new[] { 2, 4 }, "off", "2", "4 shaded")]
    [InlineData(new[] { 4, 8 }, "off", "4", "8")]
    [InlineData(new[] { 8, 2 }, "off", "2", "8")]
    // No multisampling at all, or none that the renderer has told of.
    [InlineData(new int[0], "off", "off", "off")]
    [InlineData(new[] { 1 }, "off", "off", "off")]
    public void Each_level_gets_the_nearest_offered_samples_and_the_highest_never_smooths_less(int[] offered, params string[] levels)
    {
        Assert.Equal(levels, new[] { 0, 2, 8 }.Select(asked => Describe(GraphicsQuality.SmoothingFor(asked, offered))));

        // A driver that cannot shade samples on their own gives only the counts.
        Assert.Equal(
            levels.Select(level => level.Replace(" shaded", "")),
            new[] { 0, 2, 8 }.Select(asked => Describe(GraphicsQuality.SmoothingFor(asked, offered, shadingEachSampleOffered: false))));

        static string Describe(Smoothing smoothing) =>
            smoothing.Samples == 0 ? "off" : smoothing.Samples + (smoothing.ShadesEachSample ? " shaded" : "");
    }
}
