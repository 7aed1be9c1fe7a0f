using System.Numerics;
using Yunji.Engine;

namespace Yunji.Desktop;

/// <summary>Mixes looping music and effects. The main loop starts sounds; the audio thread calls <see cref="Fill"/>.</summary>
public sealed class Mixer : IAudio
{
    public const int Rate = 44100;
    const int MostEffects = 16;

    readonly Lock gate = new();
    readonly List<(Voice Voice, string? Channel)> effects = [];
    // Effects are few and short, so each is decoded once, off both threads, and kept.
    readonly Dictionary<string, Task<Vector2[]>> decoded = [];
    Voice? music;

    public event Action<Exception>? Failed;

    /// <summary>Off while no sound card listens; nothing is decoded then.</summary>
    public bool Heard { get; set; }

    public float MusicVolume { get; set; } = 1;

    /// <summary>
    /// While the window is put away the speaker asks for no frames, and an effect started then would sound only on its return, out of
    /// place. So none is started.
    /// </summary>
    public bool Paused { get; set; }

    public void PlayMusic(string file)
    {
        if (!Heard) return;
        lock (gate) music = new Voice(Voice.Loop(Voice.Decode(file)), MusicVolume);
    }

    public void StopMusic()
    {
        lock (gate) music = null;
    }

    public void PlayEffect(string file, float volume, string? channel)
    {
        if (!Heard || Paused) return;
        if (!decoded.TryGetValue(file, out var sound)) decoded[file] = sound = Task.Run(() => Voice.Decode(file).ToArray());
        lock (gate)
        {
            effects.RemoveAll(effect => channel is not null && effect.Channel == channel);
            if (effects.Count == MostEffects) effects.RemoveAt(0);
            effects.Add((new Voice(OnceDecoded(sound), volume), channel));
        }
    }

    /// <summary>Writes the next stereo frames.</summary>
    public void Fill(Span<Vector2> mix)
    {
        mix.Clear();
        lock (gate)
        {
            music?.Volume = MusicVolume;
            if (music is not null && !Add(music, mix)) music = null;
            for (var i = effects.Count - 1; i >= 0; i--)
            {
                if (!Add(effects[i].Voice, mix)) effects.RemoveAt(i);
            }
        }
        foreach (ref var frame in mix) frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    static IEnumerable<Vector2> OnceDecoded(Task<Vector2[]> sound)
    {
        while (!sound.IsCompleted) yield return Vector2.Zero;
        foreach (var frame in sound.Result) yield return frame;
    }

    bool Add(Voice voice, Span<Vector2> mix)
    {
        try
        {
            return voice.AddTo(mix);
        }
        catch (Exception error)
        {
            // An exception must not reach the audio thread's native caller: that would end the process.
            Failed?.Invoke(error);
            return false;
        }
    }
}
