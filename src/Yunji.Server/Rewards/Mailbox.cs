using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Yunji.Server;

/// <param name="Id">Tells the game that a mail is one it already holds, however often it is handed out.</param>
sealed record EmailItem(string Id, string Title, string Content, DateTimeOffset CreateTime, string FromUserName, int ToUserId, string Ext);

/// <summary>Holds mail until the game has stored it. From then on it is part of the player's save.</summary>
sealed class Mailbox(Database db, TimeProvider clock)
{
    /// <summary>As many as a mailbox holds, which keeps the list of those held that the game sends back short.</summary>
    const int MostHandedOut = 100;

    /// <remarks>A row's number is given out again once the rows after it are gone, so the mail is named by a key of its own.</remarks>
    public void Send(int role, string title, string content, Award[] awards) =>
        db.Execute("INSERT INTO mails (role, title, content, awards, key) VALUES (?1, ?2, ?3, ?4, ?5)", role, title, content,
            Goods.ToJson(awards), RandomNumberGenerator.GetHexString(16, lowercase: true));

    /// <summary>
    /// Forgets the mails that the game says it holds, and hands out the rest again, for their reply may be lost. A game that names
    /// none is of the kind that stores whatever it is given, so its mail leaves as it is handed out.
    /// </summary>
    /// <remarks>Mail is dated now because the game throws it away 15 days after its date, however long it waited here.</remarks>
    public List<EmailItem> HandOut(Role role, IReadOnlySet<string>? held) => db.Transact<List<EmailItem>>(() =>
    {
        var now = DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds());
        var waiting = db.Query("SELECT id, title, content, awards, key FROM mails WHERE role = ?1 ORDER BY id", row => (Row: row.GetInt64(0),
            Mail: new EmailItem(IdOf(row), row.GetString(1), row.GetString(2), now, "系统邮件", role.Id, Goods.Kept(row.GetString(3)))),
            role.Id);
        var stored = held is null ? waiting : [.. waiting.Where(mail => held.Contains(mail.Mail.Id))];
        foreach (var mail in stored) db.Execute("DELETE FROM mails WHERE id = ?1", mail.Row);
        return held is null ? [.. waiting.Select(mail => mail.Mail)] : [.. waiting.Except(stored).Take(MostHandedOut).Select(mail => mail.Mail)];
    });

    /// <summary>A mail from before keys has never been handed out to a game that keeps ids, and its row's number is not yet given again.</summary>
    static string IdOf(SqliteDataReader row) => "mail_" + (row.IsDBNull(4) ? $"row{row.GetInt64(0)}" : row.GetString(4));
}
