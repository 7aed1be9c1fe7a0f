using System.Globalization;

namespace Yunji.Game;

/// <summary>
/// The arena's day is the server's, which counts the fights, so that the two agree wherever the player lives and whatever zone the
/// computer is set to. Each ranking tells when the server's day began, and each day after it is taken to last 24 hours. Until a server
/// has told it, the day is the device's own.
/// </summary>
public static class ArenaDay
{
    const string StoreKey = "arenaDayStartTime";

    /// <summary>The key of the arena's present day.</summary>
    public static string Today => Util.GetStore<DateTimeOffset?>(StoreKey) is { } start ? Key(start) : Util.Today;

    /// <summary>Takes the day from the player's own record in the ranking; true when that is the day under way.</summary>
    public static bool Learn(UserBattleArray mine)
    {
        if (mine.dayStartTime is not { } start) return false;
        Util.SetStore(StoreKey, start);
        return Key(start) == Date(start);
    }

    static string Key(DateTimeOffset start)
    {
        var days = Math.Floor((RunningGame.Current.Clock.GetUtcNow() - start).TotalDays);
        return Date(start.AddDays(days));
    }

    // Written in the server's zone, as it was sent.
    static string Date(DateTimeOffset time) => time.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
}
