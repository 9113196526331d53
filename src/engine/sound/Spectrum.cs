namespace Skavel.Engine;

/// <summary>Measures how strongly a source sounds at each frequency, in equal bins from 0 to half the sample rate.</summary>
public sealed class Spectrum
{
    private readonly float[] window, samples;
    private readonly Complex[] terms;

    private Spectrum(int bins, params double[] cosines)
    {
        if (!int.IsPow2(bins))
            throw new ArgumentOutOfRangeException(nameof(bins), bins, "The number of bins must be a power of two.");
        int length = 2 * bins;
        (window, samples, terms) = (new float[length], new float[length], new Complex[length]);
        for (int i = 0; i < length; i++)
        {
            for (int k = 0; k < cosines.Length; k++)
                window[i] += (float)(cosines[k] * Math.Cos(Math.Tau * k * i / length));
        }
    }

    public static Spectrum Hamming(int bins) => new(bins, 0.54, -0.46);
    public static Spectrum Blackman(int bins) => new(bins, 0.42, -0.5, 0.08);
    public static Spectrum BlackmanHarris(int bins) => new(bins, 0.35875, -0.48829, 0.14128, -0.01168);

    /// <summary>A tone in the middle of a bin gives its amplitude times the window's mean.</summary>
    public void Measure(SoundSource source, Span<float> bins)
    {
        source.ReadOutput(samples);
        for (int i = 0, reversed = 0; i < terms.Length; i++)
        {
            terms[reversed] = samples[i] * window[i];
            int bit = terms.Length / 2;
            for (; (reversed & bit) != 0; bit /= 2)
                reversed ^= bit;
            reversed |= bit;
        }
        Transform();
        for (int i = 0; i < bins.Length; i++)
            bins[i] = (float)(2 * terms[i].Magnitude / terms.Length);
    }

    /// <summary>The fast Fourier transform, in place, of terms in bit-reversed order.</summary>
    private void Transform()
    {
        for (int half = 1; half < terms.Length; half *= 2)
        {
            for (int k = 0; k < half; k++)
            {
                Complex turn = Complex.FromPolarCoordinates(1, -Math.PI * k / half);
                for (int i = k; i < terms.Length; i += 2 * half)
                {
                    Complex odd = turn * terms[i + half];
                    (terms[i], terms[i + half]) = (terms[i] + odd, terms[i] - odd);
                }
            }
        }
    }
}
