/*
 * Stores one designed team for each role, apart from the real line-up, so publishing one leaves
 * the role's own power and level untouched. Team checks and packs the upload just as it does for
 * LineUps. Top lists the teams of the caller's area without their contents, and Detail unpacks a
 * single one.
 */
using Microsoft.Data.Sqlite;

namespace Yunji.Server;

/// <summary>Teams designed by hand: one for each role.</summary>
sealed class Wishes(Database db)
{
    /// <summary>
    /// The first seven follow the order of UserBattleArray.Columns, because Read passes the row on
    /// to a reader that goes by position; the team's name comes eighth, at index 7.
    /// </summary>
    const string Columns = "id, nick_name, avatar, w.power, points, w.level, w.area, name";
    const string Tables = "wishes w JOIN roles ON id = w.role";

    public void Publish(Role role, UserBattleArray upload)
    {
        var team = Team.From(upload);
        db.Execute("REPLACE INTO wishes (role, area, name, power, level, ranked, team) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7)",
            role.Id, role.Area, Check.Name(upload.TeamName), team.Power, team.Level, team.HasDisciple, team.Packed);
    }

    public List<UserBattleArray> Top(Role caller) =>
        db.Query($"SELECT {Columns} FROM {Tables} WHERE w.area = ?1 AND w.ranked ORDER BY w.power DESC, w.role LIMIT ?2",
            Read, caller.Area, LineUps.RankingLength);

    /// <summary>A designed team fights with its author's real sect arts.</summary>
    public UserBattleArray Detail(Role caller, int id)
    {
        // The addition is null when the author has no line_ups row.
        var (detail, addition, team) = db.First(
            $"SELECT {Columns}, addition, w.team FROM {Tables} LEFT JOIN line_ups USING (role) WHERE w.role = ?1 AND w.area = ?2",
            row => (Read(row), row["addition"] as string, (byte[])row["team"]), id, caller.Area);
        if (detail is null) throw Refusal.NotFound("阵容不存在");
        detail.BattleArray = Team.Unpack(team);
        detail.Addition = addition;
        return detail;
    }

    static UserBattleArray Read(SqliteDataReader row)
    {
        var wish = UserBattleArray.Read(row);
        wish.TeamName = row.GetString(7);
        return wish;
    }
}
