namespace Yunji.Game;

// A server that has moved lists the addresses that it had. The game believes such a claim only when the old address, asked by the
// game itself, names this one back, and only then does it tell this server the open ids that it had there: a server that claims
// another's address learns nothing of the player's sign-in there.
public partial class Login
{
    const string AddressesPath = "/ys/public/addresses";

    /// <summary>A server names its present address and a few old ones; more are not asked about.</summary>
    const int MostFormerAddresses = 8;

    /// <summary>An old address that has not answered in this time is taken as silent, so that it holds up nobody's sign-in.</summary>
    const double AskingSeconds = 4;

    enum Answer { NamesThis, NamesAnother, Silent }

    /// <summary>The old addresses that named this server back, and the listed ones that did not answer or named another.</summary>
    /// <param name="EarlierBuild">This server lists no addresses: it was built before servers moved, and reads no former ids.</param>
    sealed record OldAddresses(List<string> Vouched, List<string> Silent, List<string> Unnamed, bool EarlierBuild = false)
    {
        public static OldAddresses None => new([], [], []);

        /// <summary>
        /// A login kept for a listed old address that did not vouch says that the player has a sect there, which no new one should
        /// hide; so does a secret that the player brought, which may have made one there.
        /// </summary>
        public bool HideASect =>
            Silent.Concat(Unnamed).Any(address => Common.Current.openId is not null || AccountSecrets.KeptAt(address).Any());
    }

    /// <summary>
    /// A list that cannot be read fails the sign-in: taken as "not moved", it would make a new sect in place of the one at the old
    /// address. A server that has not moved is asked nothing of others.
    /// </summary>
    void AskFormerAddresses(Action<OldAddresses> done)
    {
        var here = OpenIds.Address(Common.Current.remoteUrl);
        var kept = AccountSecrets.KeptAddresses().Where(address => address != here).ToList();
        HttpUtil.Download<List<string>>(this, here + AddressesPath, listed =>
        {
            if (listed is null)
            {
                NotAdmitted(HttpUtil.Unreachable);
                return;
            }
            var claimed = Readable(listed).Where(address => address != here).Distinct().ToList();
            // An address where this computer signed in is asked too: it may have been dropped from the list after a second move.
            // Those of the listed ones come first, so that no length of list hides the address that this computer played at.
            var asked = claimed.OrderBy(address => !kept.Contains(address)).Concat(kept).Distinct().Take(MostFormerAddresses).ToList();
            if (claimed.Count == 0) asked = [];
            AskEach(asked, here, answers => done(Sorted(answers, claimed)));
        }, _ => NotAdmitted(HttpUtil.Unreachable), missing: () =>
        {
            // A proxy answers so too for a path that it does not pass on. Where an old address names this one, the server has moved.
            AskEach([.. kept.Take(MostFormerAddresses)], here, answers =>
            {
                // One that is silent may be this server's old address too: a server of an earlier build makes a sect all the same,
                // while today's behind such a proxy asks as for any old address that has not vouched.
                if (answers.ContainsValue(Answer.NamesThis)) NotAdmitted(HttpUtil.Unreachable);
                else done(new([], [.. answers.Where(pair => pair.Value == Answer.Silent).Select(pair => pair.Key)], [], EarlierBuild: true));
            });
        });
    }

    void AskEach(List<string> asked, string here, Action<Dictionary<string, Answer>> done)
    {
        Dictionary<string, Answer> answers = [];
        var finished = false;
        foreach (var address in asked)
        {
            HttpUtil.Download<List<string>>(this, address + AddressesPath,
                listed => Heard(address, Readable(listed).Contains(here) ? Answer.NamesThis : Answer.NamesAnother),
                reason => Heard(address, reason == "" ? Answer.Silent : Answer.NamesAnother),
                missing: () => Heard(address, Answer.NamesAnother));
        }
        if (asked.Count == 0) Finish();
        else After(AskingSeconds, Finish);

        void Heard(string address, Answer answer)
        {
            if (finished) return;
            answers[address] = answer;
            if (answers.Count == asked.Count) Finish();
        }

        void Finish()
        {
            if (finished) return;
            finished = true;
            foreach (var address in asked) answers.TryAdd(address, Answer.Silent);
            done(answers);
        }
    }

    /// <summary>An address that is not listed counts only when it names this server: it may be another server altogether.</summary>
    static OldAddresses Sorted(Dictionary<string, Answer> answers, List<string> claimed)
    {
        List<string> With(Answer answer, bool listedOnly) =>
            [.. answers.Where(pair => pair.Value == answer && (!listedOnly || claimed.Contains(pair.Key))).Select(pair => pair.Key)
                .OrderBy(address => claimed.IndexOf(address) is var at and >= 0 ? at : claimed.Count)];
        return new(With(Answer.NamesThis, false), With(Answer.Silent, true), With(Answer.NamesAnother, true));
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
}
