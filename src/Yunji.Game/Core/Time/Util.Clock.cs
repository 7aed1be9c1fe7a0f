using System.Globalization;

namespace Yunji.Game;

public static partial class Util
{
    /// <summary>The device's time, in its own time zone.</summary>
    public static DateTimeOffset Now => RunningGame.Current.Clock.GetLocalNow();

    public static long UnixNow => RunningGame.Current.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The key of the local day, which daily limits reset by.</summary>
    public static string Today => DayKey(Now);

    public static string DayKey(DateTimeOffset time) => ToLocal(time).ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public static DateTimeOffset ToLocal(DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, RunningGame.Current.Clock.LocalTimeZone);

    public static DateTimeOffset FromUnix(long seconds) => ToLocal(DateTimeOffset.FromUnixTimeSeconds(seconds));
}
