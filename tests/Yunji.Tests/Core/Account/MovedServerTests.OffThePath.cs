namespace Yunji.Tests;

// Off the path that the README asks of operators and players: an old address that does not vouch, a second move, a sect started
// afresh meanwhile, and a server that is updated after the game.
public sealed partial class MovedServerTests
{
    [Theory]
    [InlineData("stops", true)]
    [InlineData("swallows connections", false)]
    [InlineData("names only itself", false)]
    public async Task AnOldAddressThatDoesNotNameTheNewOneMakesNoNewSectUnlessAsked(string oldAddress, bool onANewComputer)
    {
        await Serve("moved", [Old], Old);
        var home = At(Old, folder["home"]).PlayOpening();
        var secret = OpenIds.Secret!;
        home.Quit();
        await servers[0].DisposeAsync();
        if (oldAddress == "names only itself") await Serve("copy", [Old], Old);
        await Serve("moved", [New], New, Old);

        var moved = onANewComputer ? At(New, folder["away"], secret) : At(New, folder["home"]);
        if (oldAddress == "swallows connections") moved.Network.Delay($"{Old}/ys/public/addresses", 30);
        moved.SignIn();
        // The old address is given a few seconds, not the 30 that a request may take.
        moved.WaitFor("还找不到你在那里的门派", 6);
        moved.Tap("稍后再试");
        Assert.Equal("Login", moved.Scene);
        Assert.DoesNotContain(OpenIdTests.Sent(moved), sent => sent.formerIds!.Contains(secret));
        moved.Quit();
    }

    [Fact]
    public async Task ASectStartedAfreshWhileTheOldAddressWasSilentStaysTheOneSignedInToAndTheOldIsListedBesideIt()
    {
        await Serve("moved", [Old], Old);
        var home = At(Old, folder["home"]).PlayOpening();
        var first = Util.GetUserInfo().id;
        home.Quit();
        await servers[0].DisposeAsync();
        await Serve("moved", [New], New, Old);

        var moved = At(New, folder["home"]);
        moved.SignIn();
        moved.Tap("重新开始");
        moved.ReadPrologue();
        moved.Tap("SubmitBtn");
        moved.WaitUntil(() => moved.Scene == "Home", 10);
        var afresh = Util.GetUserInfo().id;
        moved.Quit();

        await servers[1].DisposeAsync();
        await Serve("moved", [New, Old], New, Old);
        moved = At(New, folder["home"]);
        moved.Do(() => Util.Logout());
        moved.SignIn();
        Assert.Equal(("Roles", afresh), (moved.Scene, Util.GetUserInfo().id));
        moved.ChooseRole(1);
        Assert.Equal(("Home", first), (moved.Scene, Util.GetUserInfo().id));
        moved.Quit();

        // The player has gone back to the old sect, which is the one signed in to from now on.
        moved = At(New, folder["home"]);
        moved.Do(() => Util.Logout());
        moved.SignIn();
        Assert.Equal(("Roles", first), (moved.Scene, Util.GetUserInfo().id));
        moved.Quit();
    }

    [Fact]
    public async Task AGameThatSignedInOnlyBeforeTheFirstOfTwoMovesFindsItsSectAfterTheSecond()
    {
        var third = $"http://127.0.0.1:{FreePort()}";
        await Serve("moved", [Old, New, third], third, New);
        var home = At(Old, folder["home"]).PlayOpening();
        var id = Util.GetUserInfo().id;
        home.Quit();

        var moved = At(third, folder["home"]);
        moved.SignIn();
        Assert.Equal(("Roles", id), (moved.Scene, Util.GetUserInfo().id));
        moved.Quit();
    }

    [Fact]
    public async Task ARoleMadeWithTheSecretIsFoundThroughAServerOfAnEarlierBuildAndAfterItsUpdate()
    {
        var behind = $"http://127.0.0.1:{FreePort()}";
        await Serve("one", [behind]);
        var earlier = await EarlierServer.StartAsync(Old, behind);
        var home = At(Old, folder["home"]);
        home.Do(() => Platform.Current.Secrets[OpenIds.SecretName] = "secret-of-an-older-game");
        var made = OpenIdTests.SignInAsBefore(home, "secret-of-an-older-game");
        var kept = Util.ToJson(new AccountSecrets(made.password, made.token, "secret-of-an-older-game"));
        home.Do(() => Platform.Current.Secrets[$"login {made.id} {Old}"] = kept);
        home.Put("userInfo", Util.ToJson(made.WithoutSecrets()));
        home.Restart();
        home.Do(() => Util.Logout());
        home.SignIn();
        Assert.Equal(made.id, Util.GetUserInfo().id);
        home.Quit();

        await earlier.DisposeAsync();
        await servers[0].DisposeAsync();
        await Serve("one", [Old]);
        home = At(Old, folder["home"]);
        home.Do(() => Util.Logout());
        home.SignIn();
        Assert.Equal(made.id, Util.GetUserInfo().id);
        home.Quit();
        var away = At(Old, folder["away"], "secret-of-an-older-game");
        away.SignIn();
        Assert.Equal(("Roles", made.id), (away.Scene, Util.GetUserInfo().id));
        away.Quit();
    }
}
