namespace Yunji.Server;

sealed record EmailItem(string Title, string Content, DateTimeOffset CreateTime, string FromUserName, int ToUserId, string Ext);

/// <summary>Holds mail until the game fetches it. From then on it is part of the player's save.</summary>
sealed class Mailbox(Database db, TimeProvider clock)
{
    public void Send(int role, string title, string content, Award[] awards) =>
        db.Execute("INSERT INTO mails (role, title, content, awards) VALUES (?1, ?2, ?3, ?4)", role, title, content, Goods.ToJson(awards));

    /// <summary>Mail is dated now because the game throws it away 15 days after its date, however long it waited here.</summary>
    public List<EmailItem> HandOut(Role role)
    {
        var now = DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds());
        return db.Transact(() => db.Query("DELETE FROM mails WHERE role = ?1 RETURNING title, content, awards",
            row => new EmailItem(row.GetString(0), row.GetString(1), now, "系统邮件", role.Id, row.GetString(2)), role.Id));
    }
}
