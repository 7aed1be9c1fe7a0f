namespace Yunji.Art;

/// <summary>Noises made from nothing. Each peaks at about full scale; pitches are in hertz.</summary>
public static class Foley
{
    /// <summary>Air that swells to its peak at a share of its length while its pitch glides.</summary>
    public static Wave Whoosh(double seconds, double from, double to, double peak = 0.4, double focus = 2) =>
        Noise(seconds, t => Glide(from, to, t), focus, t => t < peak ? Math.Pow(t / peak, 2) : Math.Pow((1 - t) / (1 - peak), 2));

    public static Wave Burst(double seconds, double from, double to, double focus = 0.8) =>
        Noise(seconds, t => Glide(from, to, t), focus, t => Decay(t, seconds));

    public static Wave Rumble(double seconds, double pitch) =>
        Noise(seconds, _ => pitch, 0.9, t => Math.Min(1, t * 14) * Math.Pow(1 - t, 2) * (0.7 + 0.3 * Math.Sin(t * 47) * Math.Sin(t * 19)));

    /// <summary>A gliding tone that dies away: a thud when low and falling, a bubble when high and rising.</summary>
    public static Wave Tone(double seconds, double from, double to)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            phase += Math.Tau * Glide(from, to, Math.Sqrt(time / seconds)) / Wave.Rate;
            return Math.Tanh(1.5 * Math.Sin(phase) * Decay(time / seconds, seconds));
        });
    }

    /// <summary>Struck metal or ice: the overtones of a free bar, the high ones dying first.</summary>
    public static Wave Ring(double seconds, double pitch)
    {
        double[] overtones = [.. new[] { 1, 1.006, 1.51, 2.76, 4.07, 5.4 }.Where(overtone => overtone * pitch < 14000)];
        return Wave.Of(seconds, time => Decay(time / seconds, seconds)
            * overtones.Sum(overtone =>
                Math.Sin(Math.Tau * pitch * overtone * time) * Math.Exp(-time / seconds * overtone) / (2 + overtone)));
    }

    /// <summary>Many small sounds over a time, thinning out. Each is given a number from 0 to 1 to vary by.</summary>
    public static Wave Shower(int count, double seconds, Func<double, Wave> grain)
    {
        var random = new Random(count);
        return Wave.Together(Enumerable.Range(0, count).Select(i =>
            (grain(random.NextDouble()) * (1 - 0.8 * i / count)).At(seconds * Math.Pow((i + random.NextDouble()) / count, 1.4))));
    }

    public static Wave Crackle(int count, double seconds, double pitch) =>
        Shower(count, seconds, vary => Burst(0.015 + vary * 0.03, pitch * (0.6 + vary), pitch * 0.6, focus: 2));

    static double Glide(double from, double to, double t) => from * Math.Pow(to / from, t);

    /// <summary>The two milliseconds of attack keep the start from clicking.</summary>
    static double Decay(double t, double seconds) => Math.Min(1, t * seconds / 0.002) * Math.Exp(-3.5 * t) * (1 - t);

    /// <summary>White noise through a moving band-pass filter.</summary>
    static Wave Noise(double seconds, Func<double, double> pitch, double focus, Func<double, double> volume)
    {
        var random = new Random((int)(pitch(0) + seconds * 1000));
        double band = 0, low = 0, smooth = 0;
        var wave = Wave.Of(seconds, time =>
        {
            var tuning = Math.Tan(Math.PI * pitch(time / seconds) / Wave.Rate);
            var passed = (band + tuning * (random.Range(-1, 1) - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            smooth += (passed - smooth) * Math.Min(1, tuning * 5);
            return smooth * volume(time / seconds);
        });
        return wave * (1 / wave.Samples.Max(Math.Abs));
    }
}
