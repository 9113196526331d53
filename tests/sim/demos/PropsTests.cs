/*
 * Checks the sound meter against tones of known pitch and strength, and then the Props demo
 * scene's crate, speaker and boxer as they run together in simulated time.
 */
using Skavel.Content;
using Skavel.Sim;

namespace Skavel.Sim.Tests;

public sealed class PropsTests
{
    /// <summary>
    /// The level is taken from the tone's root mean square against 0.1. Amplitude 0.5 gives 0.354
    /// and 20 log10(3.54) = 11 dB, 0.1414 gives 0.1 and so 0 dB, and silence gives the floor of
    /// -160.
    /// </summary>
    [Theory]
    [InlineData(440, 0.5f, 11f)]
    [InlineData(3000, 0.1414f, 0f)]
    [InlineData(0, 0f, -160f)]
    public void AToneIsMeasured(int hertz, float amplitude, float decibels)
    {
        using Rig rig = new();
        float[] wave =
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Mixer.SampleRate))];
        SceneObject speaker = rig.Scene.Create("Speaker");
        speaker.Add(new SoundSource { Clip = new("Tone", wave) });
        AudioMeasureCS meter = speaker.Add(new AudioMeasureCS());
        audiotester tester = speaker.Add(new audiotester());
        rig.Step(6);

        Assert.Equal(hertz, meter.PitchValue, 5f);
        Assert.Equal(decibels, meter.DbValue, 0.2f);
        Assert.Equal(0, tester._Amplitude);
        Assert.All(tester._audioBand, band => Assert.Equal(0, band));
    }

    [Fact]
    public void TheCrateBreaksTheSpeakerTalksAndTheBoxerPunchesOnce()
    {
        using Rig rig = new Rig(new SceneCatalog().AddDemoScenes()).Load("Props");
        rig.Run(3);
        // Broken means that each part has left its parent and come to lie less than one unit above
        // the ground.
        Assert.All(rig.Get<blow>().ObjectsParts, part => Assert.True(part is { Parent: null, Position.Y: > 0 and < 1 }));

        AnimationLayer talk = rig.Get<humantalk>().anim.Layers[1];
        rig.RunUntil(() => talk.Weight == 0, within: 3);
        rig.RunUntil(() => talk.Weight > 0.9f, within: 3);

        Punch boxer = rig.Get<Punch>();
        Assert.NotEqual(boxer.hitState, boxer.anim.Layers[0].State);
        // Bringing the walker nearer sets off the punch, and 0.8 s later the boxer must have left
        // that state again.
        rig.Get<walk_around>().Owner.Position += new Vector3(0, 0, -3);
        rig.RunUntil(() => boxer.anim.Layers[0].State == boxer.hitState, within: 0.5f);
        rig.Run(0.8f);
        Assert.NotEqual(boxer.hitState, boxer.anim.Layers[0].State);
    }
}
