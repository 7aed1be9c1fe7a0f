using System.Net;
using System.Security.Cryptography;

namespace Yunji.Server;

/// <summary>An account is a store sign-in (an open id) and the roles made under it.</summary>
sealed class Accounts(Database db, ServerKey key, Sessions sessions, TimeProvider clock, int areas, Founding founding)
{
    const int MaxAvatarLength = 2048;

    /// <param name="area">When not given: that of the role used last, or else the newest.</param>
    /// <param name="client">Where the player is, which limits how many new accounts it can make.</param>
    public UserInfo SignInByOpenId(UserInfo user, int? area, IPAddress? client)
    {
        if (string.IsNullOrWhiteSpace(user.OpenId) || user.OpenId.Length > 256) throw Refusal.BadInput("登录信息有误");
        if (area < 1 || area > areas) throw Refusal.BadInput("区服不存在");
        var name = Check.Name(user.NickName);
        var account = AccountOf(user.OpenId);
        var (role, existed) = db.Transact(() =>
        {
            var owned = RolesOf(account);
            if (owned.Count == 0) founding.Admit(client);
            var chosen = owned.Find(role => area is null || role.Area == area) ?? Create(account, area ?? areas, name);
            return (chosen, owned.Count > 0);
        });
        return Admit(role, user, existed);
    }

    public UserInfo SignInByPassword(UserInfo user)
    {
        var role = db.First($"{Role.Select} WHERE username = ?1", Role.Read, user.Username);
        if (role is null || !ServerKey.Matches(PasswordOf(role.Username), user.Password))
            throw new Refusal(StatusCodes.Status403Forbidden, "账号或密码错误");
        return Admit(role, user, existed: true);
    }

    public UserInfo UpdateProfile(Role role, UserInfo user)
    {
        var name = Check.Name(user.NickName);
        if (name == "") throw Refusal.BadInput("请输入昵称");
        var changed = role with
        {
            NickName = name,
            Avatar = Check.RecordText(user.Avatar ?? role.Avatar, MaxAvatarLength),
        };
        db.Execute("UPDATE roles SET nick_name = ?2, avatar = ?3 WHERE id = ?1", role.Id, changed.NickName, changed.Avatar);
        return Profile(changed);
    }

    public List<UserBattleArray> LinkedRoles(Role role) =>
        db.Query($"SELECT {UserBattleArray.Columns}, username FROM roles WHERE account = ?1 ORDER BY area", row =>
        {
            var linked = UserBattleArray.Read(row);
            linked.Username = (string)row["username"];
            linked.Password = PasswordOf(linked.Username);
            return linked;
        }, role.Account);

    public Role? Find(int id) => db.First($"{Role.Select} WHERE id = ?1", Role.Read, id);

    /// <summary>The one used last comes first.</summary>
    public List<Role> RolesOf(byte[] account) => db.Query($"{Role.Select} WHERE account = ?1 ORDER BY last_used DESC", Role.Read, account);

    Role Create(byte[] account, int area, string name)
    {
        db.Execute("INSERT INTO roles (account, area, username, created, nick_name, points) VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
            account, area, RandomNumberGenerator.GetHexString(16, lowercase: true), clock.GetUtcNow().ToUnixTimeSeconds(),
            name is "" ? "无名掌门" : name, Arena.StartingPoints);
        return RolesOf(account).Single(role => role.Area == area);
    }

    UserInfo Admit(Role role, UserInfo sent, bool existed)
    {
        var reply = Profile(role);
        reply.Username = role.Username;
        reply.Password = PasswordOf(role.Username);
        reply.Token = sessions.Begin(role);
        reply.ExistFlag = existed;
        // The game stores the reply in place of its own record. The server has only a digest of the open id, so it echoes it.
        if (sent.OpenId is not null && AccountOf(sent.OpenId).SequenceEqual(role.Account))
            (reply.OpenId, reply.Platform) = (sent.OpenId, sent.Platform);
        return reply;
    }

    static UserInfo Profile(Role role) =>
        new() { Id = role.Id, NickName = role.NickName, Avatar = role.Avatar, Area = role.Area, CreateTime = role.Created };

    byte[] AccountOf(string openId) => key.Digest("account", openId);

    string PasswordOf(string username) => key.Derive("password", username);
}
