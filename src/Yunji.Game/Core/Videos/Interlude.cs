namespace Yunji.Game;

/// <summary>The rewarded video: five seconds of the sect master's flight. Left early, it gives nothing.</summary>
public sealed class Interlude(Action watched) : View
{
    const float Seconds = 5;

    Label countdown = null!;

    protected override Node Template() => Stack(Backdrop("Scenes/Intro"), Pill("Countdown").As(out countdown), CloseButton(Close).At(Anchor.TopRight, -12, -12))
        .Cover().With(screen => screen.Blocks = true);

    protected override void Start() => Tween(Seconds, t => countdown.Text = $"{MathF.Ceiling(Seconds * (1 - t))}秒后获得奖励", Finish);

    void Finish()
    {
        Close();
        watched();
    }
}
