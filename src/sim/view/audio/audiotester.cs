/*
 * Each frame sums the shared scaled bands into an amplitude, then rescales those bands from this
 * object's own values, and last measures the sound into _samples. The amplitude therefore rests on
 * the bands as they stood before this object's rescaling. Both scalings divide by a running
 * maximum held per instance, which this code only raises.
 */
namespace Skavel.Sim;

/// <summary>Takes the spectrum of the object's sound, and scales eight bands by their highest values. Nothing fills the bands.</summary>
public sealed class audiotester : Component
{
    private const int Bins = 512, Bands = 8;

    public readonly float[] _samples = new float[Bins];
    public readonly float[] _freqBand = new float[Bands], _bandBuffer = new float[Bands];
    public readonly float[] _bufferDecrease = new float[Bands], _freqBandHighest = new float[Bands];
    public SoundSource _audioSource = null!;
    public float _Amplitude, _AmplitudeBuffer, _AmplitudeHighest;

    /// <summary>Unused, like <see cref="a"/> and <see cref="b"/>.</summary>
    public Animator? anim;
    public int a;
    public float b;

    private readonly Spectrum analyser = Spectrum.Blackman(Bins);

    /// <summary>The scaled bands, which all testers share.</summary>
    public float[] _audioBand => World.Lasting<SharedBands>().Levels;

    public float[] _audioBandBuffer => World.Lasting<SharedBands>().Buffers;

    protected override void OnStart() => _audioSource = Owner.Get<SoundSource>();

    protected override void OnFrame()
    {
        GetAmplitude();
        CreateAudioBands();
        GetSpectrumAudioSource();
    }

    /// <summary>
    /// Until something above 0 has come in, the highest is 0; returning 0 then avoids 0 / 0, which
    /// would put NaN in the shared bands.
    /// </summary>
    private static float Share(float value, float highest) => highest == 0 ? 0 : value / highest;

    private void GetAmplitude()
    {
        float sum = _audioBand.Sum();
        _AmplitudeHighest = MathF.Max(_AmplitudeHighest, sum);
        (_Amplitude, _AmplitudeBuffer) = (Share(sum, _AmplitudeHighest), Share(_audioBandBuffer.Sum(), _AmplitudeHighest));
    }

    private void CreateAudioBands()
    {
        for (int i = 0; i < Bands; i++)
        {
            // The highest is raised before the division: with a highest of 4, a band at 1 gives
            // 0.25, and one at 5 gives 1.
            _freqBandHighest[i] = MathF.Max(_freqBandHighest[i], _freqBand[i]);
            _audioBand[i] = Share(_freqBand[i], _freqBandHighest[i]);
            // Divided by the highest of the raw band, not of the buffer, so it passes 1 when the
            // buffer exceeds that.
            _audioBandBuffer[i] = Share(_bandBuffer[i], _freqBandHighest[i]);
        }
    }

    private void GetSpectrumAudioSource() => analyser.Measure(_audioSource, _samples);

    private sealed class SharedBands : Component
    {
        public float[] Levels { get; } = new float[Bands];
        public float[] Buffers { get; } = new float[Bands];
    }
}
