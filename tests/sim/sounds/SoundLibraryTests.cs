/*
 * Checks the waveform of each set's clips and of the shared ones: peak level and mean for all,
 * then near-silent ends for one-shots or a smooth wrap from last sample to first for loops.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EveryClipIsAudibleBelowFullScaleAndHasNoClickAtItsEnds()
    {
        AssetCache assets = new();
        AircraftSounds[] sets =
            [AircraftSounds.Piston(assets), AircraftSounds.TwinDiesel(assets), AircraftSounds.Turbofan(assets)];
        SoundClip[] loops = [Sounds.Rain(assets), .. sets.SelectMany(set => new[] { set.Engine, set.Combust, set.Trim })];
        // Reflection picks up a clip property added to the sets by itself, but it is held to the
        // one-shot rule unless it is also listed in the loops.
        IEnumerable<SoundClip> others = sets
            .SelectMany(set => typeof(AircraftSounds).GetProperties().Select(clip => clip.GetValue(set)).OfType<SoundClip>())
            .Concat([Sounds.Thunder(assets), Sounds.MenuClick(assets)]);

        Assert.All(loops.Union(others), clip =>
        {
            float[] samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.75f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            if (!loops.Contains(clip))
            {
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
                return;
            }

            // A seam is a sharper bend in the wave than nearly any within the loop.
            float Bend(int i) => MathF.Abs(samples[(i + 1) % samples.Length] - 2 * samples[i] + samples[i > 0 ? i - 1 : ^1]);
            // The 99th percentile of all bends: of 1000 samples, the one at index 990 in rising
            // order, so nine may be sharper.
            float usual = Enumerable.Range(0, samples.Length).Select(Bend).Order().ElementAt(samples.Length * 99 / 100);
            // Only these two bends take in samples from both sides of the seam.
            Assert.InRange(MathF.Max(Bend(0), Bend(samples.Length - 1)), 0, usual);
        });
    }
}
