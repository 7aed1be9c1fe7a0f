/*
 * Plays a short timed scene and calls the watched callback only when it runs to its end. Template
 * builds the picture and keeps the countdown, bar and rider; Start then runs one tween, which
 * moves all three through ShowMoment and ends in Finish. The close button goes to Close alone, so
 * leaving that way bypasses the reward.
 */
namespace Yunji.Game;

/// <summary>The rewarded video: five seconds of the sect master's flight, with a couplet. Left early, it gives nothing.</summary>
public sealed class Interlude(Action watched) : View
{
    const float Seconds = 5, WritingSeconds = 2.8f;

    static readonly string[][] Couplets =
    [
        ["一剑横空云作路", "千峰过眼月随身"],
        ["袖里藏经三万卷", "人间借我半壶春"],
        ["松风不问来时客", "鹤影偏知去处山"],
        ["丹炉火暖星初落", "石径苔深道自成"],
    ];

    Label countdown = null!;
    Bar progress = null!;
    Node rider = null!;

    protected override Node Template() => Stack(
            Backdrop("Scenes/Intro").With(picture => picture.Blocks = true),
            Sky.Cloud(90).Drifting(250, 215, speed: -26, Stage.Width),
            Sky.Cranes().Drifting(310, 250, speed: -48, Stage.Width),
            Couplet(Couplets[Stage.Cosmetic.Next(Couplets.Length)]).At(Anchor.TopLeft, 22, -72),
            Stack(Glow(Palette.Spirit.Faded(0.5f), 240, 240), Sky.SwordRider(130)).At(Anchor.Center).As(out rider),
            Sky.Cloud(190).Drifting(230, 455, speed: -75, Stage.Width),
            Sky.Cloud(120).Drifting(60, 500, speed: -50, Stage.Width),
            Column(Title("Title", "云游片刻", 22), Bar("Progress", height: 8).As(out progress), Note("看完即得奖励，中途离开则无", 12))
                .FillWidth().Pad(60, 12).Skinned(Skins.Ribbon).At(Anchor.Bottom, 0, 26),
            Row(Pill("Countdown", size: 13).As(out countdown), CloseButton(Close)).At(Anchor.TopRight, -12, -12))
        .Cover().With(screen => screen.Clips = true);

    protected override void Start() => Tween(Seconds, ShowMoment, Finish);

    // Read from the right, one character after another.
    static Node Couplet(string[] lines) =>
        Row("Couplet", lines.Select((line, index) => Verse(line, index * WritingSeconds / 2)).Reverse()).Spaced(8);

    /// <summary>
    /// Spreads a verse's letters evenly over half of WritingSeconds. With seven letters they come
    /// 0.2 s apart; the second verse starts at 1.4 s and its last letter at 2.6 s, well before the
    /// scene ends.
    /// </summary>
    static Node Verse(string line, float delay) =>
        Column(line.Select((letter, index) => Title("", letter.ToString(), 21).PopIn(delay + index * WritingSeconds / 2 / line.Length)))
            .Spaced(1).Pad(7, 10).Skinned(Skins.Smoke);

    void ShowMoment(float t)
    {
        // Rounds up, so the count starts at 5, still shows 1 at t = 0.9, and reaches 0 only at the
        // very end.
        countdown.Text = $"{MathF.Ceiling(Seconds * (1 - t))}秒后获得奖励";
        progress.Value = t;
        rider.Position = new Vector2(float.Lerp(-150, 80, Ease.Out(t)), -85 + 45 * t + 6 * Ease.Wave(t * Seconds, 2));
    }

    void Finish()
    {
        // Closes before paying out, so that whatever the reward shows or opens comes after this
        // screen was told to go.
        Close();
        watched();
    }
}
