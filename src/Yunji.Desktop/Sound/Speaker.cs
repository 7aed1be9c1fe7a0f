using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Yunji.Desktop;

/// <summary>Feeds the sound card from the mixer, on SDL's audio thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle handle;

    /// <summary>With no sound card nothing is opened, and the mixer stays off.</summary>
    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        handle = GCHandle.Alloc(mixer);
        // ALSA prints a page of complaints when it finds no card.
        var noCard = OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd");
        if (noCard) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Silence = noCard ? $"no sound card, and no sound server answers ({SDL_GetError()})" : $"no sound system starts ({SDL_GetError()})";
        else if ((stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))) is null)
            Silence = $"no sound device opens ({SDL_GetError()})";
        else if (!SDL_ResumeAudioStreamDevice(stream)) Silence = $"the sound device does not play ({SDL_GetError()})";
        mixer.Heard = Silence is null;
    }

    /// <summary>Why nothing is heard, in the log's words; none while the sound plays.</summary>
    public string? Silence { get; }

    /// <summary>How the log names the sound.</summary>
    public string State => Silence is null ? "on" : "off: " + Silence;

    /// <summary>Music and effects rest while the window is put away, as on a phone, and go on where they were.</summary>
    public void Pause(bool away)
    {
        mixer.Paused = away;
        if (stream is null) return;
        if (away) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Frames = 256;
        var mix = stackalloc Vector2[Frames];
        for (var sent = 0; sent < bytesWanted; sent += Frames * sizeof(Vector2))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<Vector2>(mix, Frames));
            SDL_PutAudioStreamData(stream, (nint)mix, Frames * sizeof(Vector2));
        }
    }
}
