namespace Yunji.Game;

// The open ids that a sign-in names besides this server's own, and the secret that older games signed in with.
public partial class Login
{
    /// <summary>
    /// The record to sign in with: this server's own open id, and the others that it may know the player by. A role made before
    /// servers had ids of their own was made with the secret, which goes once more to the server that the login was kept for.
    /// </summary>
    static UserInfo WithFormerIds(UserInfo record, OldAddresses old)
    {
        var here = Common.Current.remoteUrl;
        var secret = OpenIds.Secret;
        var given = record.openId;
        if (secret is not null) record.openId = OpenIds.ForServer(secret, here);
        // A role that the server knows by this address's own id need not be shown to it by the secret that made it at an old one.
        var known = AccountSecrets.KeptLogins(here).Where(login => login.Secrets.openId == record.openId).Select(login => login.Id).ToList();
        var kept = old.Vouched.Prepend(here).SelectMany(AccountSecrets.KeptLogins)
            .Where(login => login.Secrets.openId != secret || !known.Contains(login.Id)).Select(login => login.Secrets.openId).ToList();
        var theirs = secret is null ? [] : old.Vouched.Select(address => OpenIds.ForServer(secret, address));
        // The id that the save was made with comes first: the server takes the first that it knows.
        record.formerIds = [.. kept.Prepend(given).Concat(theirs).Where(id => id != "" && id != record.openId).Distinct()];
        // A server of an earlier build reads no former ids, and knows a role made with the secret by that alone; older games made
        // theirs with it, so a computer that keeps no login there, such as a new one with another's secret, signs in with it too.
        // Where the list was missing only at a proxy, today's server behind it still finds the sect by this address's own id.
        if (old.EarlierBuild && secret is not null && (kept.Count == 0 || kept.Contains(secret)))
            (record.formerIds, record.openId, record.secretItself) =
                ([.. record.formerIds.Append(record.openId).Where(id => id != secret).Distinct()], secret, true);
        (record.findOnly, record.asksOldAddresses) = (old.HideASect, true);
        // A secret that the player brought from another computer may have made a role before servers had ids of their own, and a
        // sect made by mistake under this server's own id while it was of an earlier build may hide it: it is asked about once.
        record.secretWithheld = Common.Current.openId is { } named && record.openId != named && !kept.Contains(named)
            && (kept.Count == 0 || !AccountSecrets.SecretGiven(here));
        return record;
    }

    /// <summary>
    /// The server knows none of the ids. Where it says that older games made roles, the secret that the player named goes to it,
    /// the server that the player named too, and only then.
    /// </summary>
    void FoundNothing(UserInfo record, UserInfo? reply, OldAddresses old)
    {
        // A sign-in that may make no account hears why there is none only from a server that says so.
        if (record.secretWithheld && (!record.findOnly || reply?.secretWithheld == true) && Common.Current.openId is { } secret)
        {
            record.formerIds = [.. record.formerIds ?? [], secret];
            record.secretWithheld = false;
            AccountSecrets.GiveSecret(Common.Current.remoteUrl);
            SendLogin(record, old);
            return;
        }
        HideLoading();
        new Dialog
        {
            content = $"本服已迁往这里，但{Unconfirmed(old)}，还找不到你在那里的门派。\n可以稍后再试，也可以在这里重新开始：" +
                "旧地址应答之后，角色列表里会把那里的门派列在新门派旁边。",
            submitText = "稍后再试",
            cancelText = "重新开始",
            cancelAction = () =>
            {
                record.findOnly = false;
                ShowLoading();
                SendLogin(record, old);
            },
        }.Open();
    }

    static string Unconfirmed(OldAddresses old) => old switch
    {
        { Silent: [var silent, ..] } => $"旧地址「{Shown(silent)}」暂时没有应答",
        { Unnamed: [var unnamed, ..] } => $"旧地址「{Shown(unnamed)}」没有认可这里是它的新地址",
        _ => "旧地址暂时没有应答",
    };

    /// <summary>An address as the player knows it: its host, and its port where it has one of its own.</summary>
    static string Shown(string address) => RichText.Literal(new Uri(address).Authority);

    /// <summary>
    /// The server now knows the account by the id of this address, so the secret goes here no more. Only a role kept here or at an
    /// old address shows that: a server of an earlier build makes a new account for an id that it does not know. The logins of the
    /// old addresses keep the secret, as the server knows the account by no id of theirs until the game signs in there.
    /// </summary>
    static void RetireSecret(UserInfo reply, OldAddresses old)
    {
        var here = Common.Current.remoteUrl;
        if (OpenIds.Secret is { } secret && reply.openId == OpenIds.ForServer(secret, here)
            && old.Vouched.Prepend(here).SelectMany(AccountSecrets.RolesKeptAt).Contains(reply.id))
            AccountSecrets.Retire(secret, here);
    }
}
