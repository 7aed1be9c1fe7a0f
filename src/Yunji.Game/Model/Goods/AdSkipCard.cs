using static Yunji.Game.Durations;

namespace Yunji.Game;

/// <summary>While it lasts, rewarded videos are skipped and offline income runs for 24 hours.</summary>
public class AdSkipCard : Goods
{
    /// <summary>Days that one card lasts.</summary>
    public EncryptInt value = 30;
    public DateTimeOffset expireTime;

    /// <summary>The card is in the bag and its time is running.</summary>
    public bool useFlag;
    public bool permanentFlag;

    public AdSkipCard() : base("静心箓", 3) => expireTime = Util.Now.AddDays(value);

    /// <summary>Whether the bag holds a card that has not run out.</summary>
    public static bool InForce => gm.myInventory.Get(typeof(AdSkipCard))?.detail is AdSkipCard card && !card.IsExpire();

    long SecondsLeft => expireTime.ToUnixTimeSeconds() - Util.UnixNow;

    public bool IsExpire() => !permanentFlag && SecondsLeft < 0;

    public override string GetDesc() => "资源离线收益增加至<color=green>24小时</color>\n一键跳过广告\n" + Validity();

    string Validity()
    {
        if (permanentFlag) return "永久有效";
        if (!useFlag) return $"有效期<color=green>{value}</color>天";
        var left = SecondsLeft;
        if (left <= 0) return "<color=red>已过期</color>";
        var (amount, unit) = left switch
        {
            >= Day => (left / Day + 1, "天"),
            >= Hour => (left / Hour, "小时"),
            _ => (left / Minute, "分钟"),
        };
        return $"还剩<color=green>{amount}{unit}到期</color>";
    }
}
