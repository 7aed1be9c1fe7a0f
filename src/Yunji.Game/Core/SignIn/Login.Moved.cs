namespace Yunji.Game;

// A server that has moved lists the addresses that it had. The game believes such a claim only when the old address, asked by the
// game itself, names this one back, and only then does it tell this server the open ids that it had there: a server that claims
// another's address learns nothing of the player's sign-in there.
public partial class Login
{
    const string AddressesPath = "/ys/public/addresses";

    /// <summary>A server names its present address and a few old ones; more are not asked about.</summary>
    const int MostFormerAddresses = 8;

    /// <summary>The server's old addresses that named it back, and those that did not answer.</summary>
    sealed record OldAddresses(List<string> Vouched, List<string> Silent)
    {
        public static OldAddresses None => new([], []);

        /// <summary>A login kept for an old address that did not answer says that the player has a sect that no new one should hide.</summary>
        public bool HideASect => Silent.Any(address => AccountSecrets.KeptAt(address).Any());
    }

    void AskFormerAddresses(Action<OldAddresses> done)
    {
        var here = OpenIds.Address(Common.Current.remoteUrl);
        HttpUtil.Download<List<string>>(this, here + AddressesPath, listed =>
        {
            var claimed = Readable(listed).Where(address => address != here).Distinct().Take(MostFormerAddresses).ToList();
            AskEach(claimed, here, done);
        }, _ => done(OldAddresses.None), missing: () => done(OldAddresses.None));
    }

    void AskEach(List<string> claimed, string here, Action<OldAddresses> done)
    {
        List<string> vouched = [], silent = [];
        var waiting = claimed.Count;
        if (waiting == 0) done(OldAddresses.None);
        foreach (var address in claimed)
        {
            HttpUtil.Download<List<string>>(this, address + AddressesPath, listed =>
            {
                if (Readable(listed).Contains(here)) vouched.Add(address);
                Answered();
            }, reason =>
            {
                if (reason == "") silent.Add(address);
                Answered();
            }, missing: Answered);
        }

        void Answered()
        {
            if (--waiting == 0) done(new([.. vouched.OrderBy(claimed.IndexOf)], silent));
        }
    }

    /// <summary>
    /// A game that has never signed in here goes on with its save from the newest old address that has one: the play since the
    /// last cloud copy lies there alone.
    /// </summary>
    static void GoOnWithFormerSave(OldAddresses old)
    {
        if (Util.GetUserInfo().id != 0) return;
        foreach (var address in old.Vouched)
        {
            if (RunningGame.Current.Store.GoOnFrom(address)) return;
        }
    }

    static IEnumerable<string> Readable(List<string>? listed) => (listed ?? []).Select(OpenIds.AddressOrNone).OfType<string>();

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
        var kept = old.Vouched.Prepend(here).SelectMany(AccountSecrets.KeptAt).Select(login => login.openId).ToList();
        var theirs = secret is null ? [] : old.Vouched.Select(address => OpenIds.ForServer(secret, address));
        // The id that the save was made with comes first: the server takes the first that it knows.
        record.formerIds = [.. kept.Prepend(given).Concat(theirs).Where(id => id != "" && id != record.openId).Distinct()];
        record.findOnly = old.HideASect;
        // A secret that the player brought from another computer may have made a role before servers had ids of their own.
        record.secretWithheld = kept.Count == 0 && Common.Current.openId is not null;
        return record;
    }

    /// <summary>
    /// The server knows none of the ids. Where it says that older games made roles, the secret that the player named goes to it,
    /// the server that the player named too, and only then.
    /// </summary>
    void FoundNothing(UserInfo record, OldAddresses old)
    {
        if (record.secretWithheld && Common.Current.openId is { } secret)
        {
            record.formerIds = [.. record.formerIds ?? [], secret];
            record.secretWithheld = false;
            SendLogin(record, old);
            return;
        }
        HideLoading();
        new Dialog
        {
            content = $"本服已迁往这里，但旧地址 {RichText.Literal(old.Silent.FirstOrDefault() ?? "")} 暂时没有应答，" +
                "还找不到你在那里的门派。\n可以稍后再试，也可以在这里重新开始。",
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

    /// <summary>The server now knows the account by the ids of this address and of the old ones, so the secret goes there no more.</summary>
    static void RetireSecret(UserInfo reply, UserInfo sent, OldAddresses old)
    {
        if (reply.openId != sent.openId || OpenIds.Secret is not { } secret) return;
        foreach (var address in old.Vouched.Prepend(Common.Current.remoteUrl))
            AccountSecrets.Retire(secret, address);
    }
}
