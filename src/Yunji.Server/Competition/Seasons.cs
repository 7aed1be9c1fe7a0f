using Microsoft.Data.Sqlite;

namespace Yunji.Server;

/// <summary>A season ends each Sunday at 21:00, and the next begins at once.</summary>
sealed class Seasons : IAsyncDisposable
{
    static readonly TimeSpan EndOfPlay = TimeSpan.FromHours(21);
    static readonly TimeSpan LongestSeason = TimeSpan.FromDays(8);

    // Timers stand still while a machine sleeps, so a long one would wake late.
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    readonly Database db;
    readonly TimeProvider clock;
    readonly TimeZoneInfo zone;
    readonly ILogger log;
    readonly Action settle;
    readonly ITimer timer;
    long endSeconds;

    /// <param name="settle">Closes the season. It shares a transaction with the change of date, so it happens exactly once.</param>
    public Seasons(Database db, TimeProvider clock, TimeZoneInfo zone, ILogger log, Action settle)
    {
        (this.db, this.clock, this.zone, this.log, this.settle) = (db, clock, zone, log, settle);
        timer = clock.CreateTimer(_ => Tick(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Tick();
    }

    public DateTimeOffset End => DateTimeOffset.FromUnixTimeSeconds(Volatile.Read(ref endSeconds));

    /// <summary>However many Sundays have passed, only the first can have anything to settle.</summary>
    public void CatchUp()
    {
        if (IsRunning(End, clock.GetUtcNow())) return;
        Volatile.Write(ref endSeconds, db.Transact(Turn).ToUnixTimeSeconds());
    }

    DateTimeOffset Turn()
    {
        var now = clock.GetUtcNow();
        var end = db.First("SELECT ends FROM season", row => row.GetTime(0));
        if (IsRunning(end, now)) return end;
        if (now >= end) settle();
        var next = NextEnd(now);
        db.Execute("REPLACE INTO season (id, ends) VALUES (1, ?1)", next.ToUnixTimeSeconds());
        return next;
    }

    // An end further off than any season lasts was set by a clock that has since been put back.
    static bool IsRunning(DateTimeOffset end, DateTimeOffset now) => now < end && end - now < LongestSeason;

    DateTimeOffset NextEnd(DateTimeOffset now)
    {
        var local = TimeZoneInfo.ConvertTime(now, zone).DateTime;
        var end = local.Date.AddDays(-(int)local.DayOfWeek) + EndOfPlay;
        if (end <= local) end = end.AddDays(7);
        return zone.FirstInstant(end);
    }

    void Tick()
    {
        var wait = LongestWait;
        try
        {
            CatchUp();
            wait = TimeSpan.FromTicks(Math.Clamp((End - clock.GetUtcNow()).Ticks, TimeSpan.TicksPerMillisecond, LongestWait.Ticks));
        }
        catch (SqliteException error)
        {
            log.LogError(error, "The season could not be settled; it will be tried again");
        }
        timer.Change(wait, Timeout.InfiniteTimeSpan);
    }

    public ValueTask DisposeAsync() => timer.DisposeAsync();
}
