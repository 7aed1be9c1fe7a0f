namespace Yunji.Engine;

/// <summary>The loudspeaker, as the program around the engine offers it.</summary>
public interface IAudio
{
    float MusicVolume { set; }

    /// <summary>Loops the file from its beginning, in place of any other music.</summary>
    void PlayMusic(string file);

    void StopMusic();

    /// <summary>Plays the file once. A sound on a named channel replaces the one playing there.</summary>
    void PlayEffect(string file, float volume, string? channel);
}

/// <summary>Music and effects by resource path. Without a loudspeaker it is silent, but still notices missing sounds.</summary>
public sealed class Sound(Resources resources, IAudio? audio)
{
    public string? Music { get; private set; }

    public float MusicVolume
    {
        get;
        set
        {
            field = value;
            audio?.MusicVolume = value;
        }
    }

    public void PlayMusic(string path)
    {
        Music = path;
        if (resources.FileOf(path) is { } file) audio?.PlayMusic(file);
    }

    public void StopMusic()
    {
        Music = null;
        audio?.StopMusic();
    }

    public void Play(string path, float volume, string? channel = null)
    {
        if (resources.FileOf(path) is { } file && volume > 0) audio?.PlayEffect(file, volume, channel);
    }
}
