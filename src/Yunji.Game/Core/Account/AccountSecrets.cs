namespace Yunji.Game;

/// <summary>An account's password, token and open id lie in protected storage, so that a copied save lets nobody in.</summary>
/// <param name="openId">The id that the server echoed: this address's own, or one that the player had at an old address.</param>
/// <param name="signedInBy">
/// The id that the secret which signed in gives this address, so that the login counts for that secret alone. Older versions kept none.
/// </param>
public sealed record AccountSecrets(string password, string token, string openId, string? signedInBy = null)
{
    const string LoginPrefix = "login ", GivenPrefix = "secret given ", Offline = "offline";

    static ISecrets? Storage => RunningGame.Current.HasPlatform ? Platform.Current.Secrets : null;

    /// <summary>
    /// A login counts only for the secret that made it: one kept while the settings named another player's secret opens nothing once
    /// they name another, or none. Logins of older versions that kept no open id are taken as they are.
    /// </summary>
    bool IsWanted => !onlineFlag || IsOf(OpenIds.Secret, Common.Current.remoteUrl);

    bool IsOf(string? secret, string server) => signedInBy is { } by
        ? by == (secret is null ? null : OpenIds.ForServer(secret, server))
        : Common.Current.openId is not { } named || OpenIds.StandsFor(named, openId, server);

    /// <summary>Puts the account's secrets away, and gives what is left for the save.</summary>
    internal static UserInfo Split(UserInfo account)
    {
        if (Storage is not { } storage) return account;
        var by = onlineFlag && OpenIds.Secret is { } secret ? OpenIds.ForServer(secret, Common.Current.remoteUrl) : null;
        var text = Util.ToJson(new AccountSecrets(account.password, account.token, account.openId, by));
        var name = NameOf(account);
        if (storage[name] != text) storage[name] = text;
        // What an older version kept under another way of writing the address would be sent again.
        foreach (var other in Logins(storage).Where(login => login.Id == account.id && login.Name != name && login.Here).ToList())
            storage[other.Name] = null;
        return account.WithoutSecrets();
    }

    /// <summary>A copy of the saved record with its secrets. A record that carries a token of its own is taken as it is.</summary>
    internal static UserInfo Join(UserInfo saved)
    {
        var account = saved.Copy();
        if (account.token == "" && Kept(account) is { IsWanted: true } kept)
            (account.password, account.token, account.openId) = (kept.password ?? "", kept.token ?? "", kept.openId ?? "");
        return account;
    }

    /// <summary>The logins of the present secret kept for a server, whatever became of the saves that they belong to.</summary>
    public static IEnumerable<AccountSecrets> KeptAt(string server) => KeptLogins(server).Select(kept => kept.Secrets);

    /// <summary>The roles that those logins are for.</summary>
    public static IEnumerable<int> RolesKeptAt(string server) => KeptLogins(server).Select(kept => kept.Id);

    /// <summary>The servers for which this computer keeps a login of the present secret, whatever became of their saves.</summary>
    public static IEnumerable<string> KeptAddresses() => Storage is { } storage
        ? Logins(storage).Select(login => login.Address).OfType<string>().Where(address => address != Offline).Distinct()
            .Where(address => KeptAt(address).Any())
        : [];

    /// <summary>Those logins, each with the role that it is for.</summary>
    public static IEnumerable<(int Id, AccountSecrets Secrets)> KeptLogins(string server) => Storage is { } storage
        ? Logins(storage).Where(login => login.Address == OpenIds.Address(server))
            .Select(login => (login.Id, Kept: Read(storage, login.Name)))
            .Where(kept => kept.Kept?.openId is { } openId && (OpenIds.Secret is not { } secret
                || (kept.Kept.signedInBy is null ? OpenIds.StandsFor(secret, openId, server) : kept.Kept.IsOf(secret, server))))
            .Select(kept => (kept.Id, kept.Kept!))
        : [];

    /// <summary>Once the server knows the account by its own id, the secret that made the account need not go there again.</summary>
    public static void Retire(string secret, string server)
    {
        if (Storage is not { } storage) return;
        var ownId = OpenIds.ForServer(secret, server);
        foreach (var login in Logins(storage).Where(login => login.Address == OpenIds.Address(server)).ToList())
            if (Read(storage, login.Name) is { } kept && kept.openId == secret)
                storage[login.Name] = Util.ToJson(kept with { openId = ownId });
    }

    /// <summary>Whether the secret that the settings name has been sent to the server, which need be asked about it only once.</summary>
    public static bool SecretGiven(string server) => Storage?[GivenName(server)] is not null;

    public static void GiveSecret(string server)
    {
        if (Storage is { } storage && Common.Current.openId is not null) storage[GivenName(server)] = "1";
    }

    static string GivenName(string server) =>
        $"{GivenPrefix}{(Common.Current.openId is { } named ? OpenIds.ForServer(named, server) : "")}";

    /// <summary>Under the name that this version gives it, or else under another way of writing the address.</summary>
    static AccountSecrets? Kept(UserInfo account)
    {
        if (Storage is not { } storage) return null;
        var name = NameOf(account);
        if (storage[name] is null) name = Logins(storage).FirstOrDefault(login => login.Id == account.id && login.Here)?.Name;
        return Read(storage, name);
    }

    static AccountSecrets? Read(ISecrets storage, string? name) => name is null ? null : Util.FromJsonOrDefault<AccountSecrets>(storage[name]);

    // Servers number their roles alike.
    static string NameOf(UserInfo account) => $"{LoginPrefix}{account.id} {Here}";

    // The account is read often, and the address seldom changes. Games side by side each replace the whole pair, and each reads
    // it once: read twice, the pair could be another game's by the second time.
    static string Here
    {
        get
        {
            if (!onlineFlag) return Offline;
            var url = Common.Current.remoteUrl;
            var known = here;
            if (known?.Url != url) here = known = new(url, OpenIds.Address(url));
            return known.Address;
        }
    }

    static Written? here;

    sealed record Written(string Url, string Address);

    static IEnumerable<Login> Logins(ISecrets storage)
    {
        foreach (var name in storage.Names)
        {
            if (!name.StartsWith(LoginPrefix, StringComparison.Ordinal)) continue;
            var parts = name[LoginPrefix.Length..].Split(' ', 2);
            if (parts.Length == 2 && int.TryParse(parts[0], out var id))
                yield return new(name, id, parts[1] == Offline ? Offline : OpenIds.AddressOrNone(parts[1]));
        }
    }

    /// <param name="Address">As <see cref="OpenIds.Address"/> writes it; older versions kept the text of the setting.</param>
    sealed record Login(string Name, int Id, string? Address)
    {
        public bool Here => Address == AccountSecrets.Here;
    }
}
