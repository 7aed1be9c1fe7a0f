/*
 * Plays whole sign-ins against local servers whose address changes, and checks which sect (the
 * player's account) a game ends up in. A test serves a named server at some addresses, plays
 * there, stops it or serves it elsewhere, then starts a game from a computer's folder with At and
 * signs in. The folder holds the save, so starting from it again is the same computer later on,
 * and another folder with the secret is a new computer. Games are quit before the next one starts,
 * and a server is disposed before its address is served again.
 */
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
        var (_, secret) = await MovedAwayFromASilentOldAddress();
        // A server under another name now answers at the old address and lists that address alone,
        // so nothing there vouches for the new one.
        if (oldAddress == "names only itself") await Serve("copy", [Old], Old);

        var moved = onANewComputer ? At(New, folder["away"], secret) : At(New, folder["home"]);
        // The delay applies to the list of addresses, the request by which the old address would
        // vouch.
        if (oldAddress == "swallows connections") moved.Network.Delay($"{Old}/ys/public/addresses", 30);
        // The old address is given a few seconds, not the 30 that a request may take.
        WaitsForTheOldSect(AskedAboutTheOldSect(moved));
        // The secret itself must not travel among the former ids of a login.
        Assert.DoesNotContain(OpenIdTests.Sent(moved), sent => sent.formerIds!.Contains(secret));
        moved.Quit();
    }

    [Fact]
    public async Task ASectStartedAfreshWhileTheOldAddressWasSilentStaysTheOneSignedInToAndTheOldIsListedBesideIt()
    {
        var (first, _) = await MovedAwayFromASilentOldAddress();

        var moved = AskedAboutTheOldSect(At(New, folder["home"]));
        var afresh = StartsAfresh(moved);
        moved.Quit();

        // The server at New makes way for one of the same name that also answers at Old, so both
        // sects can be found from here on.
        await servers[1].DisposeAsync();
        await Serve("moved", [New, Old], New, Old);
        moved = At(New, folder["home"]);
        // Signing out first makes the game look its account up again instead of going on with the
        // saved session.
        moved.Do(() => Util.Logout());
        moved.SignIn();
        Assert.Equal(("Roles", afresh), (moved.Scene, Util.GetUserInfo().id));
        // The list counts from 0, so this picks the second role, the old sect.
        moved.ChooseRole(1);
        Assert.Equal(("Home", first), (moved.Scene, Util.GetUserInfo().id));
        moved.Quit();

        // The player has gone back to the old sect, which is the one signed in to from now on.
        Assert.Equal(("Roles", first), SignIn(New, "home", signOutFirst: true));
    }

    [Fact]
    public async Task ASectStartedAfreshAfterASignInThatTookTheOldSaveButFailedIsOfferedNoneOfTheOldSect()
    {
        await Serve("moved", [Old, New], New, Old);
        var (first, _) = PlayedAt(Old);
        // The old address vouches and the game goes on with its save there, but the sign-in itself fails.
        var moved = At(New, folder["home"]);
        moved.Network.Answer($"{New}/ys/user/login", 502, "<html>Bad Gateway</html>");
        moved.SignIn();
        moved.WaitUntil(() => moved.TextOf("LoginBtn") == "进入游戏", 10);
        // The save already holds the old sect although no login succeeded, and this is the state
        // that the second game starts from.
        Assert.Equal(first, Util.GetUserInfo().id);
        moved.Quit();

        moved = At(New, folder["home"]);
        moved.Network.Refuse($"{Old}/ys/public/addresses");
        AskedAboutTheOldSect(moved).Tap("重新开始");
        // Waiting for a new scene or a dialog matters: checked at once, the absence of the
        // question would prove nothing.
        moved.WaitUntil(() => moved.Scene != "Login" || moved.Has("Dialog"), 10);
        moved.ExpectNo("是否由新账号继承");
        moved.Quit();
    }

    [Fact]
    public async Task ASectInAnotherAreaAtTheNewAddressIsOfferedNoneOfTheOneThatTheOldSaveHolds()
    {
        await Serve("moved", [Old, New], 2, New, Old);
        var (first, _) = PlayedAt(Old);
        var moved = At(New, folder["home"]);
        moved.Tap("AreaBtn");
        // The server has two areas, and this picks another than the one where the old sect was
        // made. The sect still shows in the role list, but the new one is not asked to inherit it.
        moved.Tap("\"仙灵岛1区\"");
        moved.SignIn();
        moved.WaitUntil(() => moved.Scene != "Login" || moved.Has("Dialog"), 10);
        moved.ExpectNo("是否由新账号继承");
        Assert.Contains(first, ListedRoles(moved));
        moved.Quit();
    }

    [Fact]
    public async Task AGameThatSignedInOnlyBeforeTheFirstOfTwoMovesFindsItsSectAfterTheSecond()
    {
        var third = $"http://127.0.0.1:{FreePort()}";
        // The server answers at all three addresses but names just the last two, so the sect has
        // to be found although the address where it was played is not in the list.
        await Serve("moved", [Old, New, third], third, New);
        var (id, _) = PlayedAt(Old);
        Assert.Equal(("Roles", id), SignIn(third, "home"));
    }

    [Fact]
    public async Task ARoleMadeWithTheSecretIsFoundThroughAServerOfAnEarlierBuildAndAfterItsUpdate()
    {
        var earlier = await ServeAsBefore();
        var home = At(Old, folder["home"]);
        var made = MadeWithTheSecret(home);
        // The save is written back without its secrets, so the sign-in after the restart cannot
        // lean on them and has to find the role anew.
        home.Put("userInfo", Util.ToJson(made.WithoutSecrets()));
        home.Restart();
        home.Do(() => Util.Logout());
        home.SignIn();
        Assert.Equal(made.id, Util.GetUserInfo().id);
        home.Quit();

        await earlier.DisposeAsync();
        // Both have to go before Old can be served again: the server of the earlier build and the
        // one it was set up with.
        await servers[0].DisposeAsync();
        await Serve("one", [Old]);
        Assert.Equal(made.id, SignIn(Old, "home", signOutFirst: true).Role);
        // The other computer has nothing but the secret, and it reaches the same role.
        Assert.Equal(("Roles", made.id), SignIn(Old, "away", OlderSecret));
    }

    [Fact]
    public async Task ASectMadeWithTheSecretAtAServerOfAnEarlierBuildIsListedBesideOneStartedAfreshAfterTheMoveOnANewComputer()
    {
        var earlier = await ServeAsBefore();
        var home = At(Old, folder["home"]);
        var made = MadeWithTheSecret(home);
        home.Quit();
        await earlier.DisposeAsync();
        await servers[0].DisposeAsync();
        await Serve("one", [New], New, Old);
        var moved = AskedAboutTheOldSect(At(New, folder["home"]));
        var afresh = StartsAfresh(moved);
        moved.Quit();

        await servers[1].DisposeAsync();
        await Serve("one", [New, Old], New, Old);
        var away = At(New, folder["away"], OlderSecret);
        away.SignIn();
        // ListedRoles sorts by id, so the older sect comes first.
        Assert.Equal([made.id, afresh], ListedRoles(away));
        away.Quit();
    }

    [Fact]
    public async Task BackAtTheOldAddressOfAServerOfAnEarlierBuildASectStartedAfreshInAnotherAreaInheritsNothing()
    {
        var earlier = await ServeAsBefore(2);
        var (first, _) = PlayedAt(Old);
        await earlier.DisposeAsync();
        await servers[0].DisposeAsync();
        await Serve("one", [Old, New], 2, New, Old);
        Assert.Equal(("Roles", first), SignIn(New, "home"));

        var back = At(Old, folder["home"]);
        // Here the game is back at the old address and the new one is silent, the reverse of the
        // other tests.
        back.Network.Refuse($"{New}/ys/public/addresses");
        back.Do(() => Util.Logout());
        back.Tap("AreaBtn");
        back.Tap("\"仙灵岛1区\"");
        AskedAboutTheOldSect(back).Tap("重新开始");
        back.WaitUntil(() => back.Scene != "Login" || back.Has("Dialog"), 10);
        back.ExpectNo("是否由新账号继承");
        Assert.Equal("Roles", back.Scene);
        Assert.Contains(first, ListedRoles(back));
        back.Quit();
    }
}
