using System.Globalization;

namespace Yunji.Game;

/// <summary>
/// The arena's day is the server's, which counts the fights, so that the two agree wherever the player lives and whatever zone the
/// computer is set to. Each ranking tells when the server's day ends, and each day after it is taken to last 24 hours. Until a server
/// has told it, the day is the device's own.
/// </summary>
public static class ArenaDay
{
    const string StoreKey = "arenaDayEndTime";

    /// <summary>The key of the arena's present day.</summary>
    public static string Today => Util.GetStore<DateTimeOffset?>(StoreKey) is { } end ? Key(end) : Util.Today;

    /// <summary>Takes the day from the player's own record in the ranking; true when that is the day under way.</summary>
    public static bool Learn(UserBattleArray mine)
    {
        if (mine.dayEndTime is not { } end || !Told(end)) return false;
        Util.SetStore(StoreKey, end);
        return Key(end) == Date(end.AddDays(-1));
    }

    /// <summary>
    /// A day under way ends after now and within a day that summer time makes longer; the slack allows for the clocks of the two
    /// sides. A server that tells another end tells nothing.
    /// </summary>
    static bool Told(DateTimeOffset end)
    {
        var left = end - RunningGame.Current.Clock.GetUtcNow();
        return left > -TimeSpan.FromMinutes(10) && left < TimeSpan.FromHours(26);
    }

    // The day that ends at the midnight told is the one before that midnight's date, however long summer time makes it.
    static string Key(DateTimeOffset end)
    {
        var daysAfter = Math.Max(-1, Math.Floor((RunningGame.Current.Clock.GetUtcNow() - end).TotalDays));
        return Date(end.AddDays(daysAfter));
    }

    // Written in the server's zone, as it was sent.
    static string Date(DateTimeOffset time) => time.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
}
