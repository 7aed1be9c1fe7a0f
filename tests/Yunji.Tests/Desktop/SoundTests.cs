using System.Numerics;
using Yunji.Desktop;

namespace Yunji.Tests;

/// <summary>The game played into the real mixer: what a sound card would be given.</summary>
public sealed class SoundTests : IDisposable
{
    readonly Mixer mixer = new() { Heard = true };
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MusicAndEffectsEachFollowTheirOwnSlider()
    {
        game.Tap("AvatarBtn");
        Slide("SoundEffect", -150);
        // Only now, so that no effect of the opening is still sounding.
        game.Audio = mixer;
        game.Restart();
        game.Tap("AvatarBtn");
        Assert.InRange(Loudest(), 0.01f, 1);
        Slide("Music", -150);
        Assert.Equal(0, Loudest());
        game.Do(() => Sfx.Play("Coin"));
        Assert.Equal(0, Loudest());

        Slide("SoundEffect", 0);
        var half = LoudnessOfACoin();
        Slide("SoundEffect", 200);
        Assert.Equal(2, LoudnessOfACoin() / half, tolerance: 0.2);
    }

    [Fact]
    public void BattleMusicTakesOverAndGivesWay()
    {
        game.ArrangeLineUp();
        game.Taps("Nav/Adventure", "Main/Combat", "StageDetailPopup/SubmitBtn");
        Assert.Equal("SoundEffect/Combat", game.Stage.Sound.Music);
        game.FinishBattle();
        game.Tap("ResultWrapper/SubmitBtn");
        Assert.StartsWith("SoundEffect/Bg", game.Stage.Sound.Music);
    }

    void Slide(string row, float fromMiddle) => game.Drag(row + "/Slider", fromMiddle, 0);

    float LoudnessOfACoin()
    {
        game.Do(() => Sfx.Play("Coin"));
        var loudest = 0f;
        // An effect is silent until another thread has decoded it.
        SpinWait.SpinUntil(() => (loudest = Loudest()) > 0, TimeSpan.FromSeconds(30));
        return Math.Max(loudest, Loudest());
    }

    float Loudest()
    {
        var mix = new Vector2[Mixer.Rate * 3];
        mixer.Fill(mix);
        return mix.Max(frame => Math.Abs(frame.X));
    }
}
