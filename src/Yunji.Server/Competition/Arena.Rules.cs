namespace Yunji.Server;

// The arena's own rules, as the game plays them: so many fights a day, and real opponents only from near the player's points.
sealed partial class Arena
{
    /// <summary>Five fights, and two more for each of five videos.</summary>
    const int FightsADay = 5 + 2 * 5;

    const int LeastPointsForRivals = 1100;
    const int Nearest = 6;

    /// <summary>An arena screen may stay open for long, and points move meanwhile, so an offer holds for a day.</summary>
    static readonly TimeSpan OfferLife = TimeSpan.FromDays(1);

    /// <summary>
    /// The game fetches the ranking whenever the arena opens, so rivals noted this lately are not written again. An offer then holds
    /// for at least the day less this, and a screen is not left open that long.
    /// </summary>
    static readonly TimeSpan Renewal = TimeSpan.FromMinutes(10);

    /// <summary>Fifteen rounds watched at the slowest speed, with time to spare.</summary>
    static readonly TimeSpan LongestFight = TimeSpan.FromMinutes(10);

    /// <summary>Notes the real players whom the game may draw from this ranking, which begins with the role's own record.</summary>
    public List<UserBattleArray> Offer(Role role, List<UserBattleArray> served)
    {
        var (own, ranking) = (served[0], served[1..]);
        if (own.Integral < LeastPointsForRivals) return served;
        var rivals = ranking.OrderBy(entry => Math.Abs((long)entry.Integral - own.Integral))
            .Take(Math.Clamp(ranking.Count - 1, 1, Nearest))
            .Where(entry => entry.UserId != role.Id);
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var noted = db.Query("SELECT target FROM offers WHERE role = ?1 AND time >= ?2", row => row.GetInt32(0),
            role.Id, now - (long)Renewal.TotalSeconds).ToHashSet();
        if (rivals.All(rival => noted.Contains(rival.UserId))) return served;
        db.Transact(() =>
        {
            db.Execute("DELETE FROM offers WHERE role = ?1 AND time < ?2", role.Id, now - (long)OfferLife.TotalSeconds);
            foreach (var rival in rivals)
                db.Execute("REPLACE INTO offers (role, target, time) VALUES (?1, ?2, ?3)", role.Id, rival.UserId, now);
        });
        return served;
    }

    void CheckAllowance(Role role)
    {
        var today = DayBegan(clock.GetUtcNow());
        var fights = FightsBetween(role, today, long.MaxValue);
        if (fights < FightsADay || fights == FightsADay && CarriedOver(role, today)) return;
        throw new Refusal(StatusCodes.Status403Forbidden, "今日挑战次数已用完");
    }

    /// <summary>
    /// The fight under way at midnight is reported after it, but the game counted it on the day it began: one reported just after
    /// midnight may be the last of the day before, if that day had room for it.
    /// </summary>
    bool CarriedOver(Role role, long today)
    {
        var yesterday = DayBegan(DateTimeOffset.FromUnixTimeSeconds(today - 1));
        return FightsBetween(role, today, today + (long)LongestFight.TotalSeconds) > 0 && FightsBetween(role, yesterday, today) < FightsADay;
    }

    long FightsBetween(Role role, long from, long until) =>
        db.Number("SELECT count(*) FROM fights WHERE source = ?1 AND time >= ?2 AND time < ?3", role.Id, from, until) ?? 0;

    /// <summary>When the day of <paramref name="time"/> began, in the server's time zone.</summary>
    long DayBegan(DateTimeOffset time)
    {
        var local = TimeZoneInfo.ConvertTime(time, zone).DateTime.Date;
        return new DateTimeOffset(local, zone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }

    void CheckOffered(Role role, int target)
    {
        var since = (clock.GetUtcNow() - OfferLife).ToUnixTimeSeconds();
        if (db.Number("SELECT 1 FROM offers WHERE role = ?1 AND target = ?2 AND time >= ?3", role.Id, target, since) is null)
            throw new Refusal(StatusCodes.Status403Forbidden, "未匹配到该对手，本场不计积分");
    }
}
