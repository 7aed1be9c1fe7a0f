using System.Security.Cryptography;

namespace Yunji.Server;

/// <summary>A role has one token at a time.</summary>
sealed class Sessions(Database db, ServerKey key)
{
    public const string EndedMessage = "登录已失效，请重新登录";

    /// <summary>Raised with the id of a role that has just lost its old token.</summary>
    public event Action<int>? Ended;

    public string Begin(Role role)
    {
        var token = RandomNumberGenerator.GetHexString(48, lowercase: true);
        db.Transact(() =>
        {
            db.Execute("UPDATE roles SET last_used = (id = ?1) WHERE account = ?2", role.Id, role.Account);
            db.Execute("UPDATE roles SET token = ?2 WHERE id = ?1", role.Id, key.Digest("token", token));
        });
        Ended?.Invoke(role.Id);
        return token;
    }

    public Role? Find(string token) => db.First($"{Role.Select} WHERE token = ?1", Role.Read, key.Digest("token", token));

    public Role RoleOf(string? token)
    {
        // A 401 would sign the offline guest out, and a message would nag them.
        if (token?.StartsWith("guest:", StringComparison.Ordinal) == true) throw new Refusal(StatusCodes.Status403Forbidden, "");
        return Find(token ?? "") ?? throw new Refusal(StatusCodes.Status401Unauthorized, EndedMessage);
    }
}
