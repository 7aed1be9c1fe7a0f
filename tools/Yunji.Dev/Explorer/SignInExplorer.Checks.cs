namespace Yunji.Dev;

// What must hold after every step, whatever the computers, the builds, the moves, the old addresses and the taps.
public sealed partial class SignInExplorer
{
    /// <summary>
    /// The game has signed in to a role, and may show the list of roles. Every role is one that the player whose secret signed in
    /// made, and a new one only by a first sign-in, by starting afresh or in another area. The save's role wins among the player's.
    /// </summary>
    /// <param name="made">Whether this sign-in may have made a role.</param>
    void Landed(Driver game, Computer computer, Player holder, (int Id, int Area) before, bool made)
    {
        var (id, area) = Record(game);
        Trace($"  lands on {game.Scene} with role {id} in area {area}");
        if (id == 0) return;
        if (!owners.TryGetValue(id, out var owner))
        {
            // The sign-in goes to the newest area unless the player chooses another, and an area of the player's own makes no role.
            if (!made && holder.Built.Any(role => areas[role] == area))
                Fault($"role {id} appeared for {holder} in area {area}, where they had a sect, with no start afresh");
            Own(id, holder);
            areas[id] = area;
            owner = holder;
        }
        if (computer.Named is null && holder == computer.Home && !computer.OwnSecretMade)
            (holder.Secret, computer.OwnSecretMade) = (SecretOf(game), true);
        if (owner != holder) Fault($"the secret of {holder} opened role {id} of {owner}");
        else if (!made && before.Id != id && before.Area == area && owners.GetValueOrDefault(before.Id) == holder && game.Scene == "Roles")
            Fault($"{holder}'s save is of role {before.Id}, but the sign-in went to role {id}");
        computer.LastRole = id;
        if (game.Scene != "Roles") return;
        foreach (var listed in Listed(game).Where(listed => owners.GetValueOrDefault(listed) != holder))
            Fault($"the list of {holder} shows role {listed}, which {owners.GetValueOrDefault(listed)?.ToString() ?? "nobody"} made");
    }

    /// <summary>
    /// No play that a copy put in the cloud is replaced there by a copy that lacks it, unless the player chose the other copy. A copy
    /// holds each computer's play as a count that only grows while the role is played there, so the copy in the cloud now must hold
    /// every count that any copy there held before.
    /// </summary>
    void CheckCloudCopies()
    {
        foreach (var (role, link) in readers.ToList())
        {
            var copy = CloudCopy(role, link, out var lapsed);
            if (lapsed) readers.Remove(role);
            if (copy is null) continue;
            var (now, held) = (copy.Stamp, reached.GetValueOrDefault(role) ?? (reached[role] = []));
            foreach (var (stamp, seen) in held.Where(earlier => !now.Includes(earlier.Stamp)))
                Fault($"the cloud copy of role {role} lacks play of the copy that it held at step {seen}: {Counts(now)} after {Counts(stamp)}");
            // Each loss is told once.
            held.RemoveAll(earlier => !now.Includes(earlier.Stamp));
            if (!held.Any(earlier => earlier.Stamp.Includes(now))) held.Add((now, step));
        }
    }

    static string Counts(SaveStamp stamp) => string.Join(" ", stamp.steps.Select(entry => $"{entry.Key[..4]}:{entry.Value}"));

    readonly Dictionary<int, int> areas = [];

    /// <summary>Whether the server was of an earlier build, or seemed so to this start.</summary>
    bool secretMayGo;

    /// <summary>The roles that the list showed last, row by row: the signed-in role first, then the others as the server gave them.</summary>
    static List<int> Listed(Driver game)
    {
        game.WaitUntil(() => game.Network.Replies.Any(reply => reply.Url.Contains("/user/getLinkUserList")), 4);
        var reply = game.Network.Replies.Last(reply => reply.Url.Contains("/user/getLinkUserList")).Body;
        var present = Record(game).Id;
        return [.. (Util.FromJsonOrDefault<ResData<List<UserBattleArray>>>(reply)?.data ?? []).Select(role => role.userId)
            .OrderByDescending(role => role == present)];
    }

    static string? SecretOf(Driver game)
    {
        string? secret = null;
        game.Do(() => secret = OpenIds.Secret);
        return secret;
    }

    /// <summary>
    /// The secret itself goes only to the server of the player who holds it, and only where games of earlier builds made roles
    /// with secrets or the server is of an earlier build itself.
    /// </summary>
    void CheckSecretsSent(Driver game, Player holder)
    {
        foreach (var call in game.Network.Calls.Where(call => call.Url.Contains("/user/login") && call.Body is not null))
        {
            var sent = Util.FromJsonOrDefault<UserInfo>(Util.Decode(call.Body!));
            if (sent is null) continue;
            foreach (var player in players.Where(player => player.Secret is not null))
            {
                if (sent.openId != player.Secret && sent.formerIds?.Contains(player.Secret!) != true) continue;
                if (player != holder) Fault($"the secret of {player} went to {call.Url} from a computer of {holder}");
                // Once the server has it, it may know a role by it, and the game sends it once more.
                else if (secretMayGo) player.MadeWithTheSecret = true;
                else if (!players.Any(any => any.MadeWithTheSecret))
                    Fault($"the secret of {player} went to {call.Url}, where no game made a role with a secret");
            }
        }
    }
}
