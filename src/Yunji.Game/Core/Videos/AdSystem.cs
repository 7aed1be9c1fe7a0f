namespace Yunji.Game;

/// <summary>Rewards that come after a video. New players, holders of a card and those who have watched enough today skip it.</summary>
public sealed class AdSystem : Component
{
    const string CounterKey = "adRefreshTimes";
    const int DailyVideos = 20, NewcomerSeconds = 5 * Durations.Day;
    const float WaiverSeconds = 1;

    Interlude? playing;
    bool loading;

    public void Exec(Action? reward)
    {
        if (!loading && playing is not { Destroyed: false }) ShowAd(reward);
    }

    /// <summary>What tells the player why no video plays; none when one must.</summary>
    static string? Waiver()
    {
        if (!onlineFlag) return null;
        if (Util.UnixNow < Util.GetUserInfo().createTime.ToUnixTimeSeconds() + NewcomerSeconds) return "新游福利，广告限免";
        if (AdSkipCard.InForce) return "一卡在手，广告没有";
        return RefreshData.Get(CounterKey, DailyVideos).currentTimes < DailyVideos ? null : "今日广告已达标，自动跳过";
    }

    static void Watched(Action? reward)
    {
        reward?.Invoke();
        if (RefreshData.Use(CounterKey, DailyVideos).TimesLeft is > 0 and var left) gm.ShowMsg($"今日再看{left}个广告就免广啦");
    }

    void ShowAd(Action? reward)
    {
        if (!IsFree(reward)) playing = new Interlude(() => Watched(reward)).Open();
    }

    /// <summary>True when the video is waived. The reward is then on its way.</summary>
    bool IsFree(Action? reward)
    {
        if (Waiver() is not { } reason) return false;
        gm.ShowMsg(reason);
        loading = true;
        After(WaiverSeconds, () =>
        {
            loading = false;
            reward?.Invoke();
        });
        return true;
    }
}
