using System.Text;

namespace Yunji.Dev;

// The steps of a walk: a computer's game started and signed in with the player's taps, and a game of an earlier build signing in.
public sealed partial class SignInExplorer
{
    const string AskedToWait = "还找不到你在那里的门派", OfferedAnHeir = "是否由新账号继承";

    static readonly string[] OldAddressFaults = ["vouches", "fails once", "falls silent", "swallows connections"];

    /// <summary>A computer's game, started at the newest address or now and then at an old one, signed in by the player's taps.</summary>
    void SignIn(Computer computer)
    {
        var named = computer.Named
            ?? (computer.Home is { } home && computer.OwnSecretMade && random.Next(6) == 0 ? players[1 - home.Index] : null);
        if (named is { Secret: null }) return;
        // A player's own secret is made once, on their first computer: another would be another player's.
        if (named is null && !computer.OwnSecretMade && computer.Home!.Secret is not null) return;
        var holder = named ?? computer.Home!;
        var address = earlierBuild || random.Next(8) != 0 ? Newest : addresses[random.Next(addresses.Count)];
        using var world = new World(address);
        var game = world.Install(settings: settings => settings with { Data = computer.Data, OpenId = named?.Secret });
        Trace($"{Path.GetFileName(computer.Data)} of {computer.Home?.ToString() ?? "nobody"} starts at {address}"
            + (named is null ? "" : $" with the secret of {named}"));
        Spoil(game.Network, address);
        try
        {
            game.Start();
            Play(game, computer, holder);
            CheckSecretsSent(game, holder);
            OpenAtOnce(world, computer, game);
            PlayOn(game);
            if (random.Next(3) > 0) game.Quit();
        }
        catch (DriverException failed)
        {
            Fault($"{holder} at {address}: {failed.Message.Split('\n')[0]}");
        }
    }

    /// <summary>Each old address that the game may ask vouches, fails once, falls silent or swallows connections.</summary>
    void Spoil(SimulatedNetwork network, string address)
    {
        secretMayGo = everEarlier;
        foreach (var old in addresses.Where(old => old != address))
        {
            var path = $"{old}/ys/public/addresses";
            var fault = OldAddressFaults[random.Next(OldAddressFaults.Length)];
            Trace($"  {old} {fault}");
            switch (fault)
            {
                case "fails once": network.Answer(path, 502, "<html>Bad Gateway</html>"); break;
                case "falls silent": network.Refuse(path); break;
                case "swallows connections": network.Delay(path, 30); break;
            }
        }
        if (random.Next(6) != 0) return;
        var status = random.Next(2) == 0 ? 502 : 404;
        Trace($"  its own list of addresses fails once with {status}");
        // A proxy's 404 looks like a server of an earlier build, which is sent the secret itself.
        secretMayGo |= status == 404;
        network.Answer($"{address}/ys/public/addresses", status, "<html></html>");
    }

    void Play(Driver game, Computer computer, Player holder)
    {
        var before = Record(game);
        Trace($"  its save is of role {before.Id} in area {before.Area}, and it opens on {game.Scene}");
        if (game.Scene != "Login")
        {
            if (random.Next(2) == 0)
            {
                Landed(game, computer, holder, before, made: false);
                return;
            }
            game.Do(() => Util.Logout());
        }
        var area = random.Next(4) == 0 ? random.Next(1, Areas + 1) : (int?)null;
        if (area is { } chosen)
        {
            Trace($"  chooses area {chosen}");
            game.Tap("AreaBtn");
            game.Tap($"\"{Login.GetAreaName(chosen)}\"");
        }
        var started = game.World.Clock.GetUtcNow();
        game.SignIn();
        var took = Settled(game) - started;
        if (took.TotalSeconds > LongestSignIn) Fault($"a sign-in of {holder} waited {took.TotalSeconds:0.0} s");
        // A fault that passes is gone by the next tap.
        game.Network.Mend();
        var afresh = false;
        if (Shows(game, AskedToWait))
        {
            var wait = random.Next(2) == 0;
            Trace($"  is asked to wait, and taps {(wait ? "稍后再试" : "重新开始")}");
            if (wait)
            {
                game.Tap("稍后再试");
                return;
            }
            game.Tap("重新开始");
            afresh = true;
            Settled(game);
        }
        var explained = holder.Built.Count == 0 || afresh;
        if (Shows(game, OfferedAnHeir))
        {
            // The sect offered is the one that the save holds now: the sign-in may have gone on with an old address's save.
            var offered = Record(game).Id;
            if (offered != 0 && owners.GetValueOrDefault(offered) == holder) Fault($"{holder} is offered to inherit their own sect");
            var inherit = random.Next(2) == 0;
            Trace($"  is offered an heir, and taps {(inherit ? "继承进度" : "重新开始")}");
            game.Tap(inherit ? "继承进度" : "重新开始");
            Settled(game);
        }
        if (game.Scene == "Login") return;
        Landed(game, computer, holder, before, explained);
        if (game.Scene == "Roles" && random.Next(2) == 0)
        {
            var listed = Listed(game);
            // The present role comes first; going back to another is what the list is for.
            var row = listed.Count > 1 ? random.Next(1, listed.Count) : 0;
            Trace($"  chooses row {row} of the list {string.Join(",", listed)}");
            rowChosen = listed[row];
            game.Tap($"UserWrapper/Role[{row}]/Btn");
            game.WaitUntil(() => game.Scene != "Roles" || !game.Has("Loading"), 10);
            Landed(game, computer, holder, before, made: false);
        }
    }

    /// <summary>Waits for the sign-in to end on another scene, a dialog or the sign-in button again, and says when.</summary>
    static DateTimeOffset Settled(Driver game)
    {
        for (var waited = 0; waited < 40 && game.Scene == "Login" && !game.Has("Dialog") && game.TextOf("LoginBtn") != "进入游戏"; waited++)
            game.Wait(0.25);
        var at = game.World.Clock.GetUtcNow();
        if (game.Scene == "Intro")
        {
            game.ReadPrologue();
            game.Tap("SubmitBtn");
            game.WaitUntil(() => game.Scene == "Home", 10);
        }
        return at;
    }

    static bool Shows(Driver game, string text) => game.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    static (int Id, int Area) Record(Driver game)
    {
        var record = Util.GetUserInfo();
        return (record.id, record.area);
    }

    /// <summary>
    /// A game of an earlier build signs in on a new computer given the player's secret: one that sends the secret itself, or the
    /// previous release, which sends former ids without asking whether the old addresses name this one, and the secret when the
    /// server asks for it.
    /// </summary>
    void OlderGameSignsIn()
    {
        var player = players[random.Next(players.Count)];
        if (player.Secret is not { } secret) return;
        // A player who never updated made every sect with the secret; a server of an earlier build knows no other way.
        var sendsSecret = (player.Built.Count == 0 || player.MadeWithTheSecret) && random.Next(2) == 0 || earlierBuild;
        // The previous release names an old address's id where it vouches, and takes one that names another as no sect at all.
        List<string> formerIds = [.. addresses.SkipLast(1).Where(_ => random.Next(2) == 0).Select(old => OpenIds.ForServer(secret, old))];
        var admitted = sendsSecret ? SignInAsBefore(new { openId = secret })
            : SignInAsBefore(new { openId = OpenIds.ForServer(secret, Newest), formerIds, secretWithheld = true });
        if (!sendsSecret && admitted is { token: "", secretWithheld: true })
            admitted = SignInAsBefore(new { openId = OpenIds.ForServer(secret, Newest), formerIds = formerIds.Append(secret) });
        Trace($"a game of an earlier build signs in {player}{(sendsSecret ? " with the secret" : "")}: role {admitted?.id}");
        if (admitted is not { token: not "" }) return;
        if (owners.TryGetValue(admitted.id, out var owner))
        {
            if (owner != player) Fault($"a game of an earlier build with the secret of {player} signed in to a role of {owner}");
            return;
        }
        // At a server that never moved, a game that knows only the secret makes a sect of its own, as it always did.
        if (player.Built.Any(role => areas[role] == admitted.area) && (!sendsSecret || addresses.Count > 1))
            Fault($"a game of an earlier build made a new sect for {player} in area {admitted.area}, where they had one");
        Own(admitted.id, player);
        areas[admitted.id] = admitted.area;
        player.MadeWithTheSecret |= sendsSecret;
    }

    UserInfo? SignInAsBefore(object record)
    {
        using var client = new HttpClient();
        var body = Util.Encode(System.Text.Json.JsonSerializer.Serialize(record));
        using var reply = client.PostAsync($"{Newest}/ys/user/login?code=&area=", new StringContent(body, Encoding.UTF8, "text/plain"))
            .GetAwaiter().GetResult();
        return Util.FromJsonOrDefault<ResData<UserInfo>>(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult())?.data;
    }

    void Own(int role, Player player)
    {
        owners[role] = player;
        player.Built.Add(role);
    }

    /// <summary>A new computer given the player's secret, with every address answering, lists every sect that the player built.</summary>
    void FindsEverySect(Player player)
    {
        using var world = new World(Newest);
        var game = world.Install(settings: settings => settings with { Data = scratch[$"finder{player.Index}"], OpenId = player.Secret });
        try
        {
            game.Start();
            game.SignIn();
            Settled(game);
            if (Shows(game, AskedToWait)) Fault($"{player} is asked to wait for a sect with every address answering");
            else if (game.Scene != "Roles") Fault($"{player}'s new computer went to {game.Scene}, not to the list of roles");
            else if (player.Built.Except(Listed(game)).ToList() is [_, ..] missing)
                Fault($"sects {string.Join(", ", missing)} of {player} are out of reach of a computer with the secret");
            game.Quit();
        }
        catch (DriverException failed)
        {
            Fault($"{player}'s new computer: {failed.Message.Split('\n')[0]}");
        }
    }
}
