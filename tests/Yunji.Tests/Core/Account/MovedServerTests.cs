using Yunji.Desktop;
using Yunji.Server;

namespace Yunji.Tests;

/// <summary>A server on loopback that answers at an old and a new address, and games that follow it from one to the other.</summary>
public sealed partial class MovedServerTests : IAsyncLifetime
{
    readonly ScratchFolder folder = new();
    readonly List<GameServer> servers = [];
    readonly List<World> worlds = [];

    string Old { get; } = $"http://127.0.0.1:{FreePort()}";
    string New { get; } = $"http://127.0.0.1:{FreePort()}";

    public ValueTask InitializeAsync() => default;

    [Fact]
    public async Task AGameAtTheNewAddressFindsItsSectOnItsOwnComputerAndOnANewOne()
    {
        await Serve("moved", [Old, New], New, Old);
        var home = At(Old, folder["home"]).PlayOpening();
        home.Grant("Jade", 777);
        var (id, leader) = (Util.GetUserInfo().id, gm.myHero.Leader!.id);
        var secret = OpenIds.Secret!;
        home.Quit();

        var moved = At(New, folder["home"]);
        moved.SignIn();
        moved.ChooseRole();
        Assert.Equal((id, 777, leader), (Util.GetUserInfo().id, (int)gm.myAsset.jade, gm.myHero.Leader!.id));
        var sent = OpenIdTests.Sent(moved).Last();
        Assert.Equal(OpenIds.ForServer(secret, New), sent.openId);
        Assert.Equal([OpenIds.ForServer(secret, Old)], sent.formerIds!);
        moved.Quit();

        Assert.Equal(("Roles", id), SignIn(New, "away", secret));
    }

    [Fact]
    public async Task PlayThatNeverReachedTheCloudGoesOnAtTheNewAddressAndStaysAtTheOld()
    {
        await Serve("moved", [Old, New], New, Old);
        var home = At(Old, folder["home"]).PlayOpening();
        var id = Util.GetUserInfo().id;
        home.Network.ServerDown = true;
        home.Grant("Jade", 777);
        var jade = (int)gm.myAsset.jade;
        home.Quit();
        var oldSave = File.ReadAllBytes(SaveLocation.Of(folder["home"], new Uri(Old), offline: false));

        var moved = At(New, folder["home"]);
        moved.SignIn();
        moved.ChooseRole();
        Assert.Equal((id, jade), (Util.GetUserInfo().id, (int)gm.myAsset.jade));
        moved.Quit();
        Assert.Equal(oldSave, File.ReadAllBytes(SaveLocation.Of(folder["home"], new Uri(Old), offline: false)));

        // From now on the new address's own save is the one that goes on.
        moved = At(New, folder["home"]);
        Assert.Equal(("Home", jade), (moved.Scene, (int)gm.myAsset.jade));
        moved.Quit();
    }

    [Fact]
    public async Task ARoleMadeWithTheSecretAtTheOldAddressSendsItOnceToTheNew()
    {
        await Serve("moved", [Old], Old);
        var home = At(Old, folder["home"]);
        var made = MadeWithTheSecret(home);
        home.Quit();
        await servers[0].DisposeAsync();
        await Serve("moved", [Old, New], New, Old);

        var moved = At(New, folder["home"]);
        foreach (var sendsSecret in new[] { true, false })
        {
            moved.Do(() => Util.Logout());
            moved.Network.Calls.Clear();
            moved.SignIn();
            Assert.Equal((made.id, sendsSecret), (Util.GetUserInfo().id, Assert.Single(OpenIdTests.Sent(moved)).formerIds!.Contains(OlderSecret)));
        }
        moved.Quit();
    }

    [Fact]
    public async Task AnAddressWrittenAnotherWayKeepsTheSignIn()
    {
        await Serve("one", [Old]);
        var home = At(Old, folder["home"]).PlayOpening();
        var (id, token) = (Util.GetUserInfo().id, Util.GetUserInfo().token);
        home.Quit();

        var again = At(Old.Replace("http://", "HTTP://"), folder["home"]);
        Assert.Equal(("Home", id, token), (again.Scene, Util.GetUserInfo().id, Util.GetUserInfo().token));
        again.Quit();
    }

    [Fact]
    public async Task AServerThatClaimsAnotherAddressIsToldNothingOfTheSignInThere()
    {
        await Serve("honest", [Old], Old);
        var impostor = $"http://127.0.0.1:{FreePort()}";
        await Serve("impostor", [impostor], impostor, Old);
        var (_, secret) = PlayedAt(Old);

        var fooled = AskedAboutTheOldSect(At(impostor, folder["home"]));
        fooled.Expect("没有认可这里是它的新地址");
        Assert.Contains(fooled.Network.Calls, call => call.Url == $"{Old}/ys/public/addresses" && !call.Headers.ContainsKey("token"));
        var sent = Assert.Single(OpenIdTests.Sent(fooled));
        Assert.Equal(OpenIds.ForServer(secret, impostor), sent.openId);
        Assert.Empty(sent.formerIds!);
        fooled.Quit();
    }

    [Fact]
    public async Task AGameWhoseOldAddressIsSilentMakesNoNewSectUnlessAsked()
    {
        var (id, _) = await MovedAwayFromASilentOldAddress();

        var moved = AskedAboutTheOldSect(At(New, folder["home"]));
        moved.Expect("暂时没有应答");
        WaitsForTheOldSect(moved);
        moved.Quit();

        // The README asks the operator to keep the old address answering while players move.
        await servers[1].DisposeAsync();
        await Serve("moved", [New, Old], New, Old);
        Assert.Equal(("Roles", id), SignIn(New, "home"));
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var world in worlds) world.Dispose();
        foreach (var server in servers) await server.DisposeAsync();
        folder.Dispose();
    }

    /// <summary>A server that listens at some addresses and lists others.</summary>
    Task Serve(string name, string[] listens, params string[] listed) => Serve(name, listens, 1, listed);

    async Task Serve(string name, string[] listens, int areas, params string[] listed) => servers.Add(await GameServer.StartAsync(
        new ServerSettings
        {
            DataFolder = folder[name],
            Urls = string.Join(';', listens),
            Addresses = listed,
            Areas = areas,
            NewAccountsPerHour = null,
        }, TimeProvider.System));

    const string OlderSecret = "secret-of-an-older-game";

    /// <summary>A role made at the old address by a game from before servers had ids of their own, and the login that it kept.</summary>
    UserInfo MadeWithTheSecret(Driver home)
    {
        home.Do(() => Platform.Current.Secrets[OpenIds.SecretName] = OlderSecret);
        var made = OpenIdTests.SignInAsBefore(home, OlderSecret);
        var kept = Util.ToJson(new AccountSecrets(made.password, made.token, OlderSecret));
        home.Do(() => Platform.Current.Secrets[$"login {made.id} {Old}"] = kept);
        return made;
    }

    /// <summary>A sect played through the opening at an address on the home computer: its role, and the computer's secret.</summary>
    (int Role, string Secret) PlayedAt(string server, string data = "home", string? secret = null)
    {
        var home = At(server, folder[data], secret).PlayOpening();
        var played = (Util.GetUserInfo().id, OpenIds.Secret!);
        home.Quit();
        return played;
    }

    /// <summary>A sect played at the old address, after which the server moves to the new one and nobody answers at the old.</summary>
    async Task<(int Role, string Secret)> MovedAwayFromASilentOldAddress()
    {
        await Serve("moved", [Old], Old);
        var played = PlayedAt(Old);
        await servers[0].DisposeAsync();
        await Serve("moved", [New], New, Old);
        return played;
    }

    /// <summary>Signs in at the new address, which asks whether to wait for the sect at the old one or to start afresh.</summary>
    static Driver AskedAboutTheOldSect(Driver moved)
    {
        moved.SignIn();
        moved.WaitFor("还找不到你在那里的门派", 6);
        return moved;
    }

    /// <summary>The player starts afresh where the game asks about the old sect, and plays into the new sect, whose role it gives.</summary>
    static int StartsAfresh(Driver moved)
    {
        moved.Tap("重新开始");
        moved.ReadPrologue();
        moved.Tap("SubmitBtn");
        moved.WaitUntil(() => moved.Scene == "Home", 10);
        return Util.GetUserInfo().id;
    }

    /// <summary>A server of an earlier build at the old address, standing before today's server with the same data.</summary>
    async Task<EarlierServer> ServeAsBefore(int areas = 1)
    {
        var behind = $"http://127.0.0.1:{FreePort()}";
        await Serve("one", [behind], areas);
        return await EarlierServer.StartAsync(Old, behind);
    }

    /// <summary>The player chooses to wait, and is back at the sign-in with no new sect.</summary>
    static void WaitsForTheOldSect(Driver moved)
    {
        moved.Tap("稍后再试");
        Assert.Equal("Login", moved.Scene);
    }

    /// <summary>Where a sign-in on a data folder ends, its scene and its role; the game quits after it.</summary>
    /// <param name="signOutFirst">The folder holds a session of this address, which would go straight in.</param>
    (string Scene, int Role) SignIn(string server, string data, string? secret = null, bool signOutFirst = false)
    {
        var game = At(server, folder[data], secret);
        if (signOutFirst) game.Do(() => Util.Logout());
        game.SignIn();
        var ended = (game.Scene, Util.GetUserInfo().id);
        game.Quit();
        return ended;
    }

    /// <summary>A game started on a data folder with the server at an address.</summary>
    Driver At(string server, string data, string? secret = null)
    {
        var world = new World(server);
        worlds.Add(world);
        return world.Install(settings: settings => settings with { Data = data, OpenId = secret }).Start();
    }

    static int FreePort() => LoopbackPorts.Free();
}
