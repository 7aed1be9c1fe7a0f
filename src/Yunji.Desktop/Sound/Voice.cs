using System.Numerics;
using NVorbis;

namespace Yunji.Desktop;

/// <summary>One sound being played: stereo frames (X left, Y right) at the mixer's rate.</summary>
sealed class Voice(IEnumerable<Vector2> sound, float volume)
{
    readonly IEnumerator<Vector2> frames = sound.GetEnumerator();

    public float Volume { get; set; } = volume;

    /// <summary>Decodes an Ogg file as it is played, so that a long piece of music is never in memory as samples.</summary>
    public static IEnumerable<Vector2> Decode(string file)
    {
        using var reader = new VorbisReader(new MemoryStream(File.ReadAllBytes(file)));
        var (channels, step) = (reader.Channels, (float)reader.SampleRate / Mixer.Rate);
        var samples = new float[channels * 1024];
        var previous = Vector2.Zero;
        var between = 1f;
        for (int count; (count = reader.ReadSamples(samples, 0, samples.Length)) > 0;)
        {
            for (var i = 0; i < count; i += channels)
            {
                var next = new Vector2(samples[i], samples[channels > 1 ? i + 1 : i]);
                for (; between <= 1; between += step) yield return Vector2.Lerp(previous, next, between);
                between--;
                previous = next;
            }
        }
    }

    public static IEnumerable<Vector2> Loop(IEnumerable<Vector2> sound)
    {
        for (var heard = true; heard;)
        {
            heard = false;
            foreach (var frame in sound)
            {
                heard = true;
                yield return frame;
            }
        }
    }

    /// <returns>False once the sound is over.</returns>
    public bool AddTo(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            if (!frames.MoveNext()) return false;
            frame += frames.Current * Volume;
        }
        return true;
    }
}
