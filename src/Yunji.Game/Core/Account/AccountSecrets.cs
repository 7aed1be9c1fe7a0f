namespace Yunji.Game;

/// <summary>An account's password, token and open id lie in protected storage, so that a copied save lets nobody in.</summary>
public sealed record AccountSecrets(string password, string token, string openId)
{
    static ISecrets? Storage => RunningGame.Current.HasPlatform ? Platform.Current.Secrets : null;

    /// <summary>A login kept from before the settings named another account no longer counts.</summary>
    bool IsWanted => !onlineFlag || Common.Current.openId is not { } named || OpenIds.StandsFor(named, openId, Common.Current.remoteUrl);

    /// <summary>Puts the account's secrets away, and gives what is left for the save.</summary>
    internal static UserInfo Split(UserInfo account)
    {
        if (Storage is not { } storage) return account;
        var text = Util.ToJson(new AccountSecrets(account.password, account.token, account.openId));
        if (storage[NameOf(account)] != text) storage[NameOf(account)] = text;
        return account.WithoutSecrets();
    }

    /// <summary>A copy of the saved record with its secrets. A record that carries a token of its own is taken as it is.</summary>
    internal static UserInfo Join(UserInfo saved)
    {
        var account = saved.Copy();
        if (account.token == "" && Util.FromJsonOrDefault<AccountSecrets>(Storage?[NameOf(account)]) is { IsWanted: true } kept)
            (account.password, account.token, account.openId) = (kept.password ?? "", kept.token ?? "", kept.openId ?? "");
        return account;
    }

    /// <summary>The open ids of the logins kept for a server, whatever became of the saves that they belong to.</summary>
    public static IEnumerable<string> OpenIdsKept(ISecrets secrets, string server) => secrets.Names
        .Where(name => name.StartsWith(LoginPrefix, StringComparison.Ordinal) && name.EndsWith($" {server}", StringComparison.Ordinal))
        .Select(name => Util.FromJsonOrDefault<AccountSecrets>(secrets[name])?.openId).OfType<string>();

    const string LoginPrefix = "login ";

    // Servers number their roles alike.
    static string NameOf(UserInfo account) => $"{LoginPrefix}{account.id} {(onlineFlag ? Common.Current.remoteUrl : "offline")}";
}
