namespace Yunji.Game;

/// <summary>Spans of time as the player reads them.</summary>
public static class Durations
{
    /// <summary>In seconds.</summary>
    public const int Minute = 60, Hour = 3600, Day = 86400;

    /// <summary>For a countdown of some minutes.</summary>
    public static string Exactly(long seconds) => seconds > Minute ? $"{seconds / Minute}分{seconds % Minute}秒" : $"{seconds}秒";

    /// <summary>In the largest unit that fits, rounded down.</summary>
    public static string Roughly(long seconds) => seconds switch
    {
        >= Day => $"{seconds / Day}天",
        >= Hour => $"{seconds / Hour}小时",
        _ => $"{Math.Max(0, seconds) / Minute}分钟",
    };

    /// <summary>Seconds as mm:ss, or minutes as hh:mm.</summary>
    public static string Dial(int count) => $"{count / 60:00}:{count % 60:00}";
}
