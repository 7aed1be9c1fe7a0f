/*
 * Stores one line-up for each role and serves it back, alone or in rankings. The figures that
 * rankings sort and filter by lie in the roles table, while the bulky team and addition lie in
 * line_ups, so the rankings never unpack a team. Publish writes both tables, and Detail joins them
 * again.
 */
namespace Yunji.Server;

/// <summary>The line-ups that players publish, and the two rankings over them.</summary>
sealed class LineUps(Database db)
{
    public const int RankingLength = 100;
    const int MaxAdditionLength = 8192;
    const string Select = $"SELECT {UserBattleArray.Columns} FROM roles";

    public void Publish(Role role, UserBattleArray upload)
    {
        // Both checks run before the transaction, so a refused upload changes nothing.
        var team = Team.From(upload);
        var addition = Check.RecordText(upload.Addition, MaxAdditionLength);
        db.Transact(() =>
        {
            db.Execute("UPDATE roles SET power = ?2, level = ?3, ranked = ?4 WHERE id = ?1",
                role.Id, team.Power, team.Level, team.HasDisciple);
            db.Execute("REPLACE INTO line_ups (role, addition, team) VALUES (?1, ?2, ?3)", role.Id, addition, team.Packed);
        });
    }

    public UserBattleArray Detail(Role caller, int id)
    {
        // The left join still finds a role that has published nothing; its team is then null and
        // goes out as an empty array.
        var (detail, addition, team) = db.First(
            $"SELECT {UserBattleArray.Columns}, addition, team FROM roles LEFT JOIN line_ups ON role = id WHERE id = ?1 AND area = ?2",
            row => (UserBattleArray.Read(row), row["addition"] as string, row["team"] as byte[]), id, caller.Area);
        if (detail is null) throw Refusal.NoSuchPlayer();
        detail.BattleArray = team is null ? "[]" : Team.Unpack(team);
        detail.Addition = addition;
        return detail;
    }

    public List<UserBattleArray> TopByPower(Role caller) =>
        db.Query($"{Select} WHERE area = ?1 AND ranked ORDER BY power DESC, id LIMIT ?2", UserBattleArray.Read, caller.Area, RankingLength);

    /// <summary>The caller's own record, which tells of the season, and then the ranking.</summary>
    public List<UserBattleArray> TopByPoints(Role caller, DateTimeOffset seasonEnd)
    {
        // Read without the area and ranked filters, so a caller outside the ranking still gets a
        // record. A ranked caller can appear twice, and the list can hold 101 entries.
        var own = db.Query($"{Select} WHERE id = ?1", UserBattleArray.Read, caller.Id).Single();
        own.State = 1;
        own.EndTime = seasonEnd;
        var ranking = db.Query($"{Select} WHERE area = ?1 AND ranked ORDER BY points DESC, power DESC, id LIMIT ?2",
            UserBattleArray.Read, caller.Area, RankingLength);
        return [own, .. ranking];
    }
}
