/*
 * Checks playback time and mixing without a sound device: the first test lets frames pass, the
 * second calls Mix itself and looks at the samples.
 */
namespace Skavel.Engine.Tests;

public sealed class SoundTests
{
    private static readonly SoundClip SteadySecond = new("steady", [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void With_no_device_a_clip_still_plays_for_its_length(float pitch, float seconds)
    {
        using Rig rig = new();
        // One second of samples at pitch 2 is used up in half a second.
        SoundSource source = rig.Scene.Create("source").Add(new SoundSource { Clip = SteadySecond, Pitch = pitch });

        Assert.Equal(seconds, rig.RunUntil(() => !source.IsPlaying, within: 2), 0.04f);
    }

    [Fact]
    public void Many_loud_sources_neither_clip_nor_click_when_they_stop()
    {
        using Rig rig = new();
        rig.World.Sound.HasOutput = true;
        SceneObject choir = rig.Scene.Create("choir");
        // Three times 0.5 makes 1.5, so the mixer has to hold the sum within 1.
        for (int i = 0; i < 3; i++)
            choir.Add(new SoundSource { Clip = SteadySecond, Loop = true });
        rig.Step();
        float[] output = new float[3 * 1024];

        rig.World.Sound.Mix(output.AsSpan(0, 1024));
        choir.Active = false;
        rig.World.Sound.Mix(output.AsSpan(1024, 1024));
        rig.World.Sound.Mix(output.AsSpan(2048, 1024));

        Assert.InRange(output.Max(), 0.9f, 1);
        // Neighbouring samples may differ by 0.01 at most, so falling from 0.9 to silence takes at
        // least 90 samples, across the borders between the mixes too.
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        Assert.Equal(0, output[^1]);
    }
}
