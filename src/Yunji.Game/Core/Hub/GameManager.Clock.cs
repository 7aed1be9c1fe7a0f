namespace Yunji.Game;

// The device's clock counts offline income and daily limits, so it is compared with the server's before it is trusted.
public partial class GameManager
{
    const int TrustedSeconds = 120, AllowedSkew = 60;

    /// <summary>The gate of features that count time. It tells the player when they must wait.</summary>
    public bool CheckTime() => now != 0 || Refuse("系统时间同步中，请稍后");

    /// <summary>Acts now if the clock is trusted; otherwise looks again every second for as long as the owner lives.</summary>
    public void WhenTimeKnown(StepOwner owner, Action action)
    {
        if (now > 0) action();
        else owner.After(1, () => WhenTimeKnown(owner, action));
    }

    public void Check()
    {
        if (!Platform.Current.Http.Reachable)
        {
            Block("请连接网络！");
            return;
        }
        var asked = Util.UnixNow;
        if (now > asked - TrustedSeconds && now < asked + TrustedSeconds && Util.DayKey(Util.FromUnix(now)) == Util.Today) return;
        now = 0;
        HttpUtil.Get<long>(this, "/public/now", serverTime => CompareClocks(asked, serverTime),
            _ => Block("连接服务器异常，请尝试重新进入游戏！", Stage.Host.Quit));
    }

    void CompareClocks(long deviceTime, long serverTime)
    {
        if (serverTime >= deviceTime - AllowedSkew && serverTime <= deviceTime + AllowedSkew)
        {
            Util.SetStore("now", now = serverTime);
            return;
        }
        Util.SetStore("cheatCount", Util.GetStore<int>("cheatCount") + 1);
        Block("检测到系统时间异常！", Stage.Host.Quit);
    }
}
