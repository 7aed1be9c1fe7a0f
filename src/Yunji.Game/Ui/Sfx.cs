namespace Yunji.Game;

/// <summary>Sound effects at the player's volume.</summary>
public static class Sfx
{
    /// <param name="name">The sound's name under "SoundEffect/".</param>
    /// <param name="channel">A sound on a channel replaces the one playing there.</param>
    public static void Play(string name, string? channel = null) =>
        Stage.Current.Sound.Play("SoundEffect/" + name, Setting.Load().soundEffectVolume, channel);
}
