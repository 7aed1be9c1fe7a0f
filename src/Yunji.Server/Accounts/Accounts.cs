using System.Net;
using System.Security.Cryptography;

namespace Yunji.Server;

/// <summary>
/// An account is a store sign-in and the roles made under it. It is named by the digest of the open id that made it, and any other
/// open ids that the player has shown to be theirs lead to it too.
/// </summary>
sealed class Accounts(
    Database db, ServerKey key, Sessions sessions, TimeProvider clock, int areas, Founding founding, Addresses addresses)
{
    const int MaxAvatarLength = 2048, MaxOpenIdLength = 256;

    /// <summary>A game sends the ids of its own old addresses and of roles made before ids were given per server; a few do.</summary>
    const int MostFormerIds = 16;

    bool? olderGamesMadeRoles;

    /// <param name="area">When not given: that of the role used last, or else the newest.</param>
    /// <param name="client">Where the player is, which limits how many new accounts it can make.</param>
    public UserInfo SignInByOpenId(UserInfo user, int? area, IPAddress? client)
    {
        var formerIds = user.FormerIds ?? [];
        if (user.OpenId is not { } openId || formerIds.Count > MostFormerIds || !formerIds.Prepend(openId).All(IsOpenId))
            throw Refusal.BadInput("登录信息有误");
        if (area < 1 || area > areas) throw Refusal.BadInput("区服不存在");
        var name = Check.Name(user.NickName);
        // The game names first the id that its save was made with, so that an account made by mistake under a new id hides nothing.
        var ids = (string[])[.. formerIds, openId];
        var (role, existed, asksSecret) = db.Transact<(Role?, bool, bool)>(() =>
        {
            var reached = ids.Select(Owner).OfType<byte[]>().ToList();
            // Where the player has several accounts, as when they started afresh while an old address was silent, the role that the
            // save is of says which one they chose: one that the ids reach, or one linked to those, as the old sect is once the player
            // has gone back to it from the list while the old address is silent again.
            var saved = reached.Count > 0 ? Find(user.Id)?.Account : null;
            var found = saved is not null && reached.Any(account => Joined(account, saved)) ? saved : reached.FirstOrDefault();
            // An account made by an older game may be one that a server of an earlier build made by mistake under the game's own
            // id, beside the one of the secret that the game holds back: it is asked for, once. So it is where the account knows only
            // this server's own ids and no role that older games made is linked to it, as a sect started afresh or in another area
            // after the server's update may stand beside one made with the secret.
            var withheld = user.SecretWithheld && OlderGamesMadeRoles()
                && (found is null || MadeByOlderGames(found) || !LinkedToOlderGamesRoles(found));
            if (found is null && user.FindOnly || withheld) return (null, false, withheld);
            // A game that took this server for one of an earlier build signs in with the secret, and names its own id here last: a
            // new account is made under that, as the game would have made it had it known, and the secret leads there too.
            var made = user.SecretItself && formerIds is [.., var own] ? own : openId;
            var account = found ?? AccountOf(made);
            LinkAll([account, .. reached]);
            // An older game sends the secret that it was made with, from which the ids of the listed addresses follow. A game that
            // names former ids has shown only its own id here to be the player's, by the others that lead to the account: those
            // that lead nowhere are the player's word alone, and binding them would let each sign-in add rows without end.
            foreach (var id in user.FormerIds is null ? addresses.OpenIdsOf(openId) : found is null && made == openId ? [] : [openId])
                Bind(id, account);
            // A role in the area that another of the player's accounts has, as one started afresh while an old address was silent,
            // is the player's there: a new one would be a third sect. So is one of an account that an earlier sign-in linked, which
            // this one may not reach while the address of its id has not vouched. Those reached here come first.
            var others = reached.Concat(LinkedTo(account)).Where(other => !other.AsSpan().SequenceEqual(account));
            var owned = (List<Role>)[.. RolesOf(account), .. others.DistinctBy(Convert.ToHexString).SelectMany(RolesOf)];
            var chosen = owned.Find(role => area is null || role.Area == area);
            // A sect in that area may answer to an old address that did not vouch, which no new one should hide.
            if (chosen is null && user.FindOnly) return (null, false, false);
            if (owned.Count == 0) founding.Admit(client);
            chosen ??= Create(account, area ?? areas, name, perServer: user.FormerIds is not null);
            return (chosen, owned.Count > 0, false);
        });
        return role is null ? new UserInfo { SecretWithheld = asksSecret } : Admit(role, user, existed);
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

    /// <summary>The roles of the account, and of the player's other accounts.</summary>
    public List<UserBattleArray> LinkedRoles(Role role) =>
        db.Query($"SELECT {UserBattleArray.Columns}, username FROM roles WHERE {Reaches} ORDER BY area", row =>
        {
            var linked = UserBattleArray.Read(row);
            linked.Username = (string)row["username"];
            linked.Password = PasswordOf(linked.Username);
            return linked;
        }, role.Account);

    /// <summary>The roles whose cloud copies the role may read: those of its account, and of the player's other accounts.</summary>
    public List<Role> Reachable(Role role) => db.Query($"{Role.Select} WHERE {Reaches}", Role.Read, role.Account);

    const string Reaches = "account = ?1 OR account IN (SELECT other FROM linked_accounts WHERE account = ?1)";

    public Role? Find(int id) => db.First($"{Role.Select} WHERE id = ?1", Role.Read, id);

    /// <summary>The one used last comes first.</summary>
    public List<Role> RolesOf(byte[] account) => db.Query($"{Role.Select} WHERE account = ?1 ORDER BY last_used DESC", Role.Read, account);

    Role Create(byte[] account, int area, string name, bool perServer)
    {
        db.Execute(
            "INSERT INTO roles (account, area, username, created, nick_name, points, per_server) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7)",
            account, area, RandomNumberGenerator.GetHexString(16, lowercase: true), clock.GetUtcNow().ToUnixTimeSeconds(),
            name is "" ? "无名掌门" : name, Arena.StartingPoints, perServer);
        olderGamesMadeRoles |= !perServer;
        return RolesOf(account).Single(role => role.Area == area);
    }

    UserInfo Admit(Role role, UserInfo sent, bool existed)
    {
        var reply = Profile(role);
        reply.Username = role.Username;
        reply.Password = PasswordOf(role.Username);
        reply.Token = sessions.Begin(role);
        reply.ExistFlag = existed;
        // The game stores the reply in place of its own record. The server has only digests of open ids, so it echoes one that
        // leads to the account: the game's id here, also where it leads there through a link (a role entered from the list, or
        // chosen by the save among the player's accounts), so that the game never takes the player's own role for another's;
        // else the first former id that leads there.
        var echoed = sent.OpenId is { } own && IsOpenId(own) && Joined(AccountOf(own), role.Account) ? own
            : sent.FormerIds?.FirstOrDefault(id => IsOpenId(id) && AccountOf(id).SequenceEqual(role.Account));
        if (echoed is not null) (reply.OpenId, reply.Platform) = (echoed, sent.Platform);
        return reply;
    }

    static UserInfo Profile(Role role) =>
        new() { Id = role.Id, NickName = role.NickName, Avatar = role.Avatar, Area = role.Area, CreateTime = role.Created };

    /// <summary>Whether some role may have been made with a secret that games no longer send. Once so, always so.</summary>
    bool OlderGamesMadeRoles() => olderGamesMadeRoles ??= db.Number("SELECT EXISTS (SELECT 1 FROM roles WHERE NOT per_server)") == 1;

    bool MadeByOlderGames(byte[] account) =>
        db.Number("SELECT EXISTS (SELECT 1 FROM roles WHERE account = ?1 AND NOT per_server)", account) == 1;

    bool LinkedToOlderGamesRoles(byte[] account) => db.Number(
        "SELECT EXISTS (SELECT 1 FROM roles WHERE NOT per_server AND account IN (SELECT other FROM linked_accounts WHERE account = ?1))",
        account) == 1;

    /// <summary>The account that an open id leads to, whether it has roles yet or not.</summary>
    byte[] AccountOf(string openId)
    {
        var digest = key.Digest("account", openId);
        return db.First("SELECT account FROM open_ids WHERE id = ?1", row => (byte[])row[0], digest) ?? digest;
    }

    /// <summary>The account of an open id that has roles.</summary>
    byte[]? Owner(string openId)
    {
        var account = AccountOf(openId);
        return db.Number("SELECT count(*) FROM roles WHERE account = ?1", account) > 0 ? account : null;
    }

    /// <summary>Leads an open id that leads nowhere yet to the account. One that another account answers to stays with it.</summary>
    void Bind(string openId, byte[] account)
    {
        var digest = key.Digest("account", openId);
        if (!digest.AsSpan().SequenceEqual(account) && Owner(openId) is null)
            db.Execute("INSERT OR REPLACE INTO open_ids (id, account) VALUES (?1, ?2)", digest, account);
    }

    /// <summary>Whether the accounts are one, or linked.</summary>
    bool Joined(byte[] account, byte[] other) => account.AsSpan().SequenceEqual(other)
        || db.Number("SELECT count(*) FROM linked_accounts WHERE account = ?1 AND other = ?2", account, other) > 0;

    /// <summary>
    /// Each of the accounts lists the roles of every other, and of those already linked to any of them: the player has shown open
    /// ids of each at one sign-in, so whichever role the sign-in enters, the list shows them all.
    /// </summary>
    void LinkAll(List<byte[]> accounts)
    {
        var kin = accounts.Concat(accounts.SelectMany(LinkedTo)).DistinctBy(Convert.ToHexString).ToList();
        for (var one = 0; one < kin.Count; one++)
            for (var other = one + 1; other < kin.Count; other++)
                db.Execute("INSERT OR IGNORE INTO linked_accounts (account, other) VALUES (?1, ?2), (?2, ?1)", kin[one], kin[other]);
    }

    List<byte[]> LinkedTo(byte[] account) =>
        db.Query("SELECT other FROM linked_accounts WHERE account = ?1", row => (byte[])row[0], account);

    static bool IsOpenId(string? openId) => !string.IsNullOrWhiteSpace(openId) && openId.Length <= MaxOpenIdLength;

    string PasswordOf(string username) => key.Derive("password", username);
}
