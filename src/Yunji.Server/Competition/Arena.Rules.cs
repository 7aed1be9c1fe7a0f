namespace Yunji.Server;

// The arena's own rules, as the game plays them: so many fights a day, and real opponents only from near the player's points.
sealed partial class Arena
{
    /// <summary>An arena screen may stay open for long, and points move meanwhile, so an offer holds for a day.</summary>
    static readonly TimeSpan OfferLife = TimeSpan.FromDays(1);

    /// <summary>
    /// The game fetches the ranking whenever the arena opens, so rivals noted this lately are not written again. An offer then holds
    /// for at least the day less this, and a screen is not left open that long.
    /// </summary>
    static readonly TimeSpan Renewal = TimeSpan.FromMinutes(10);

    /// <summary>Fifteen rounds watched at the slowest speed, with time to spare.</summary>
    static readonly TimeSpan LongestFight = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The ranking, which begins with the role's own record. That tells the game when the server's day ends, by which both count the
    /// day's fights, and how many of them the server has; the real players whom the game may draw from the ranking are noted.
    /// </summary>
    public List<UserBattleArray> Serve(Role role, List<UserBattleArray> served)
    {
        var today = Day(clock.GetUtcNow());
        served[0].DayEndTime = today.End;
        served[0].BattleTimes = FightsOn(role, today);
        Offer(role, served[0], served[1..]);
        return served;
    }

    void Offer(Role role, UserBattleArray own, List<UserBattleArray> ranking)
    {
        if (own.Integral < ArenaRules.LeastPointsForRivals) return;
        var rivals = ranking.Where(entry => entry.UserId != role.Id)
            .OrderBy(entry => Math.Abs((long)entry.Integral - own.Integral))
            .Take(ArenaRules.Nearest).ToList();
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var noted = db.Query("SELECT target FROM offers WHERE role = ?1 AND time >= ?2", row => row.GetInt32(0),
            role.Id, now - (long)Renewal.TotalSeconds).ToHashSet();
        if (rivals.All(rival => noted.Contains(rival.UserId))) return;
        db.Transact(() =>
        {
            db.Execute("DELETE FROM offers WHERE role = ?1 AND time < ?2", role.Id, now - (long)OfferLife.TotalSeconds);
            foreach (var rival in rivals)
                db.Execute("REPLACE INTO offers (role, target, time) VALUES (?1, ?2, ?3)", role.Id, rival.UserId, now);
        });
    }

    /// <summary>
    /// The day that a fight counts for: the day in which it began, if that has room. The game says when it began, which is believed
    /// as far back as a fight lasts. An older game does not say; its fight began at most that long ago, in whichever day has room.
    /// </summary>
    long CountingDay(Role role, DateTimeOffset? began)
    {
        var now = clock.GetUtcNow();
        var earliest = now - LongestFight;
        DateTimeOffset[] starts = began is { } said ? [said < earliest ? earliest : said > now ? now : said] : [earliest, now];
        foreach (var day in starts.Select(Day).Distinct())
            if (FightsOn(role, day) < ArenaRules.FightsADay) return day.Began;
        throw new Refusal(StatusCodes.Status403Forbidden, "今日挑战次数已用完");
    }

    /// <summary>
    /// A fight counts for the day it names. One stored before fights named their day counts for the day in which it was reported.
    /// Either way it was reported within the day or a fight's length after it, which the index finds.
    /// </summary>
    int FightsOn(Role role, ServerDay day) => (int)(db.Number("""
        SELECT count(*) FROM fights
        WHERE source = ?1 AND time >= ?2 AND time < ?3 + ?4 AND coalesce(day, time) >= ?2 AND coalesce(day, time) < ?3
        """, role.Id, day.Began, day.Ends, (long)LongestFight.TotalSeconds) ?? 0);

    /// <summary>The day of <paramref name="time"/> in the server's time zone, from the first instant of its date to the next's.</summary>
    ServerDay Day(DateTimeOffset time)
    {
        var date = TimeZoneInfo.ConvertTime(time, zone).DateTime.Date;
        return new(zone.FirstInstant(date).ToUnixTimeSeconds(), zone.FirstInstant(date.AddDays(1)));
    }

    /// <param name="End">In the offset that the zone has then, which a change to summer time may make another than at the start.</param>
    readonly record struct ServerDay(long Began, DateTimeOffset End)
    {
        public long Ends => End.ToUnixTimeSeconds();
    }

    void CheckOffered(Role role, int target)
    {
        var since = (clock.GetUtcNow() - OfferLife).ToUnixTimeSeconds();
        if (db.Number("SELECT 1 FROM offers WHERE role = ?1 AND target = ?2 AND time >= ?3", role.Id, target, since) is null)
            throw new Refusal(StatusCodes.Status403Forbidden, "未匹配到该对手，本场不计积分");
    }
}
