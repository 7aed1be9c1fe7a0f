namespace Yunji.Art;

/// <summary>Stereo sound as interleaved samples. Adding two waves plays them together.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = 44100, Channels = 2;

    public float[] Samples { get; } = samples;

    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var samples = new float[Offset(seconds)];
        for (var i = 0; i < samples.Length; i += Channels) samples[i] = samples[i + 1] = (float)sampleAt((double)i / Channels / Rate);
        return new(samples);
    }

    public static Wave Together(IEnumerable<Wave> waves) => waves.Aggregate((a, b) => a + b);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (var i = 0; i < b.Samples.Length; i++) sum[i] += b.Samples[i];
        return new(sum);
    }

    public static Wave operator *(Wave wave, double gain) => new([.. wave.Samples.Select(sample => (float)(sample * gain))]);

    public Wave At(double seconds) => new([.. new float[Offset(seconds)], .. Samples]);

    /// <summary>Folds whatever rings on past the end back over the start, so that the loop has no seam.</summary>
    public Wave Looped(double seconds) => new Wave(Samples[..Offset(seconds)]) + new Wave(Samples[Offset(seconds)..]);

    /// <summary>Ends the sound where it has died away, or at the latest after <paramref name="seconds"/>, with a fade.</summary>
    public Wave Trimmed(double seconds)
    {
        var audible = (Array.FindLastIndex(Samples, sample => Math.Abs(sample) > 0.001) / Channels + 1) * Channels;
        var length = Math.Min(audible, Offset(seconds));
        return new([.. Samples[..length].Select((sample, i) => sample * Math.Min(1, (length - i) * 4f / length))]);
    }

    /// <summary>Brings the loudest stretch of the given length to a level in decibels.</summary>
    public Wave Levelled(double decibels, double stretch) => this * (Math.Pow(10, decibels / 20) / Loudness(Offset(stretch)));

    /// <summary>Rounds off peaks, leaving the headroom that a lossy encoder needs.</summary>
    public Wave Limited()
    {
        const float Knee = 0.5f, Room = 0.28f;
        static float Rounded(float height) => Knee + Room * MathF.Tanh((height - Knee) / Room);
        return new([.. Samples.Select(s => Math.Abs(s) < Knee ? s : Math.Sign(s) * Rounded(Math.Abs(s)))]);
    }

    static int Offset(double seconds) => (int)Math.Round(seconds * Rate) * Channels;

    /// <summary>The ear hears little of the deep bass, so it counts for less.</summary>
    double Loudness(int stretch)
    {
        var energy = new double[Samples.Length + 1];
        double bass = 0, loudest = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            bass += (Samples[i] - bass) * 0.007;
            energy[i + 1] = energy[i] + Math.Pow(Samples[i] - bass * 0.6, 2);
            loudest = Math.Max(loudest, energy[i + 1] - energy[Math.Max(0, i + 1 - stretch)]);
        }
        return Math.Sqrt(loudest / stretch);
    }
}
