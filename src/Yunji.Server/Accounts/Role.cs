using Microsoft.Data.Sqlite;

namespace Yunji.Server;

/// <summary>A player's character in one area. An account has at most one in each.</summary>
/// <param name="SignIn">Tells the role's present sign-in from earlier ones, and gives nothing of its token away.</param>
sealed record Role(
    int Id, byte[] Account, int Area, string Username, string NickName, string Avatar, DateTimeOffset Created, string SignIn)
{
    public const string Select = "SELECT id, account, area, username, nick_name, avatar, created, hex(substr(token, 1, 8)) FROM roles";

    public static Role Read(SqliteDataReader row) => new(
        row.GetInt32(0), (byte[])row[1], row.GetInt32(2), row.GetString(3), row.GetString(4), row.GetString(5), row.GetTime(6),
        row.GetString(7));

    /// <summary>The name of its cloud copy.</summary>
    public string ObjectName => $"{Area}/{Id}_{Username}.txt";
}
