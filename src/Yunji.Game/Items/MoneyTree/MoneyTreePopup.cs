/*
 * Shakes the tree and shows what falls. A tap and the automatic timer both end in Exec, which lets
 * MoneyTree settle cost and yield and then plays the effects. Automatic mode runs two timers, one
 * shaking and one counting down the stored seconds of the day; StopAuto ends both and keeps the
 * check box and autoFlag alike.
 */
namespace Yunji.Game;

/// <summary>The money tree, shaken by hand or, for ten minutes a day, by itself.</summary>
public sealed partial class MoneyTreePopup : View
{
    const string AutoTimeKey = "moneyTreeTime";
    const int DailyAutoSeconds = 600, CoinsPerShake = 5;
    /// <summary>
    /// The automatic interval is longer than a shake, so the previous one has ended when the next
    /// is due.
    /// </summary>
    const float ShakeSeconds = 0.5f, AutoInterval = 0.6f;

    bool loading, autoFlag;
    Step? taskId, countDownId;

    static int AutoSecondsLeft
    {
        // Here maxTimes holds the seconds left, not a limit on uses. A day without a record starts
        // with the full 600.
        get => RefreshData.Get(AutoTimeKey, DailyAutoSeconds).maxTimes;
        set => RefreshData.Set(AutoTimeKey, new RefreshData { date = Util.Today, maxTimes = value });
    }

    protected override void Start()
    {
        SetTime(AutoSecondsLeft);
        ShowIncome(MoneyTree.NextIncome);
    }

    void ShakeByHand()
    {
        StopAuto(false);
        Exec();
    }

    void Exec()
    {
        // Drops taps during a shake, so each shake is paid and animated once.
        if (loading) return;
        loading = true;
        After(ShakeSeconds, () => loading = false);
        var (amount, bonus) = MoneyTree.Shake();
        if (bonus is not null) gm.ShowAward([bonus], interval: 2);
        ShowIncome(amount);
        gm.ShowText("灵石+" + amount, 100);
        Run(ShowCopper());
        gm.redPointSystem.Check(RedPointType.FairyStone);
    }

    void SwitchAuto()
    {
        // Flips the switch and stops both timers, whichever way it goes.
        StopAuto(!autoFlag);
        if (!autoFlag) return;
        if (AutoSecondsLeft > 0) StartAuto();
        else gm.adSystem.Exec(Refill);
    }

    // By now the player may have switched auto mode off again, or left.
    void Refill()
    {
        AutoSecondsLeft = DailyAutoSeconds;
        if (Destroyed) return;
        SetTime(DailyAutoSeconds);
        if (autoFlag) StartAuto();
    }

    void StartAuto()
    {
        // Stops any running timers first, or two pairs would run side by side.
        StopAuto(true);
        taskId = Every(AutoInterval, Exec);
        countDownId = Every(1, CountDowm);
    }

    /// <summary>Ends whatever runs, and leaves the switch at <paramref name="flag"/>.</summary>
    void StopAuto(bool flag)
    {
        auto.IsOn = autoFlag = flag;
        taskId?.Stop();
        countDownId?.Stop();
    }

    void CountDowm()
    {
        // Shows the time before taking a second off: at 1 it shows 1 and stores 0, and the next
        // tick shows 0 and stops.
        var left = AutoSecondsLeft;
        SetTime(left);
        if (left > 0) AutoSecondsLeft = left - 1;
        else StopAuto(false);
    }

    void SetTime(int seconds) => time.Text = Durations.Dial(seconds);

    void ShowIncome(int amount) => income.Text = $"单次收益：<color=green>+{amount}灵石</color>";

    IEnumerable<Wait> ShowCopper()
    {
        Sfx.Play("Coin", channel: "moneyTree");
        // The swing fades to nothing as t reaches 1, while five coins fall 0.1 seconds apart over
        // the same half second.
        tree.Tween(ShakeSeconds, t => tree.Rotation = 5 * (1 - t) * MathF.Sin(5 * MathF.PI * t));
        for (var i = 0; i < CoinsPerShake; i++)
        {
            yield return 0.1f;
            copperWrapper.Add(Effects.FallingCoin().At(Anchor.Center, Stage.Cosmetic.Next(-120, 120), Stage.Cosmetic.Next(-50, 50)));
        }
    }
}
