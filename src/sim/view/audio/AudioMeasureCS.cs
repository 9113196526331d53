namespace Skavel.Sim;

/// <summary>Measures the level and the pitch of the object's sound.</summary>
public sealed class AudioMeasureCS : Component
{
    private const int Size = 1024;
    private const float ZeroDecibels = 0.1f, SilenceDecibels = -160, FaintestPeak = 0.02f;

    /// <summary>The sample rate, in hertz.</summary>
    private const float _fSample = Mixer.SampleRate;

    /// <summary>The root mean square of the samples, the same in decibels, and the strongest frequency in hertz.</summary>
    public float RmsValue, DbValue, PitchValue;

    private readonly float[] _samples = new float[Size], _spectrum = new float[Size];
    private readonly Spectrum analyser = Spectrum.BlackmanHarris(Size);

    public void AnalyzeSound()
    {
        SoundSource source = Owner.Get<SoundSource>();
        source.ReadOutput(_samples);
        float squares = 0;
        foreach (float sample in _samples)
            squares += sample * sample;
        RmsValue = MathF.Sqrt(squares / Size);
        DbValue = MathF.Max(20 * MathF.Log10(RmsValue / ZeroDecibels), SilenceDecibels);

        analyser.Measure(source, _spectrum);
        PitchValue = PeakBin() * (_fSample / 2) / Size;
    }

    protected override void OnFrame() => AnalyzeSound();

    /// <summary>The strongest bin, shifted toward its stronger neighbour.</summary>
    private float PeakBin()
    {
        int peak = 0;
        for (int i = 1; i < Size; i++)
        {
            if (_spectrum[i] > FaintestPeak && _spectrum[i] > _spectrum[peak])
                peak = i;
        }
        if (peak is 0 or Size - 1)
            return peak;
        float left = _spectrum[peak - 1] / _spectrum[peak], right = _spectrum[peak + 1] / _spectrum[peak];
        return peak + 0.5f * (right * right - left * left);
    }
}
