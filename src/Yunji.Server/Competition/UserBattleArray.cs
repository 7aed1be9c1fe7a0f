using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Yunji.Server;

/// <summary>A line-up as uploads, rankings, details and the role list carry it. Each fills only the members it needs.</summary>
sealed class UserBattleArray
{
    public const string Columns = "id, nick_name, avatar, power, points, level, area";

    public int UserId { get; set; }
    public string? Username { get; set; }
    public string? Password { get; set; }
    public string? NickName { get; set; }
    public string? Avatar { get; set; }
    public long Power { get; set; }
    public int Integral { get; set; }
    public int Level { get; set; } = 1;
    public string? BattleArray { get; set; }
    public string? Addition { get; set; }
    public int? State { get; set; }
    public int Area { get; set; }
    public string? TeamName { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenReading)]
    public DateTimeOffset EndTime { get; set; } = DateTimeOffset.UnixEpoch;

    // Only the role's own arena record carries these, which are sent and never read: elsewhere a null leaves them out.

    /// <summary>When the server's day ends, in its time zone. Arena fights count by this day.</summary>
    public DateTimeOffset? DayEndTime { get; set; }

    /// <summary>The fights that the server has counted for the day.</summary>
    public int? BattleTimes { get; set; }

    /// <summary>Reads a row that begins with <see cref="Columns"/>.</summary>
    public static UserBattleArray Read(SqliteDataReader row) => new()
    {
        UserId = row.GetInt32(0),
        NickName = row.GetString(1),
        Avatar = row.GetString(2),
        Power = row.GetInt64(3),
        Integral = row.GetInt32(4),
        Level = row.GetInt32(5),
        Area = row.GetInt32(6),
    };
}
