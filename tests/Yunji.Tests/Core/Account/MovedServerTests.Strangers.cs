/*
 * Checks that a secret links sects for its own player alone, and that a passing fault at an
 * address does not lead to a second account. The tests sign in through the game's own screens and
 * then look at three things: the user the game holds, the logins it sent, and the last role list
 * it received. Faults are set on a game's Network before the sign-in and lifted with Mend.
 * MadeByMistake prepares the save of a game that had signed in under the wrong id, and ListedRoles
 * reads the role list from the recorded replies.
 */
namespace Yunji.Tests;

// One player's secret opens only their own sects, and a fault that passes makes no new one.
public sealed partial class MovedServerTests
{
    [Fact]
    public async Task AComputerThatOnceSignedInWithAnotherPlayersSecretLinksNothingOfTheirsToItsOwn()
    {
        await Serve("one", [Old]);
        var (theirs, theirSecret) = PlayedAt(Old, "theirs");
        var (own, _) = PlayedAt(Old, "own");
        // The folder is the player's own but the secret is the other's, as when someone signs in
        // on a friend's computer.
        var borrowed = At(Old, folder["own"], theirSecret);
        borrowed.SignIn();
        borrowed.ChooseRole();
        Assert.Equal(theirs, Util.GetUserInfo().id);
        borrowed.Quit();

        var back = At(Old, folder["own"]);
        back.Do(() => Util.Logout());
        back.SignIn();
        // Without the borrowed secret the same folder leads back to its own account, so the visit
        // did not replace it.
        Assert.Equal(own, Util.GetUserInfo().id);
        Assert.Equal([own], ListedRoles(back));
        // The id that the other's secret gives for this server must not be among the former ids,
        // since the server could link the two accounts by it.
        Assert.All(OpenIdTests.Sent(back), sent => Assert.DoesNotContain(OpenIds.ForServer(theirSecret, Old), sent.formerIds!));
        back.Quit();

        var owner = At(Old, folder["theirs"]);
        owner.Do(() => Util.Logout());
        owner.SignIn();
        // The link is checked from the other side too: the owner sees no foreign sect.
        Assert.Equal([theirs], ListedRoles(owner));
        owner.Quit();
    }

    [Theory]
    [InlineData(502)]
    [InlineData(404)]
    public async Task AListOfAddressesThatCannotBeReadOnceMakesNoNewSect(int status)
    {
        await Serve("moved", [Old, New], New, Old);
        var (id, _) = PlayedAt(Old);

        var moved = At(New, folder["home"]);
        moved.Network.Answer($"{New}/ys/public/addresses", status, "<html>Bad Gateway</html>");
        moved.SignIn();
        moved.Wait(6);
        Assert.Equal("Login", moved.Scene);
        // No login was sent at all. One sent without knowing the old addresses could have made a
        // new sect, so the game has to stop before it.
        Assert.Empty(OpenIdTests.Sent(moved));
        moved.Network.Mend();
        moved.SignIn();
        // Once the list can be read again, the same game finds the old sect without a restart.
        moved.WaitUntil(() => moved.Scene != "Login", 6);
        Assert.Equal(("Roles", id), (moved.Scene, Util.GetUserInfo().id));
        moved.Quit();
    }

    [Fact]
    public async Task BackInTheOldSectFromTheListItStaysTheOneSignedInToWhileTheOldAddressIsSilentAndInAnotherArea()
    {
        await Serve("moved", [Old], 2, Old);
        var (first, _) = PlayedAt(Old);
        await servers[0].DisposeAsync();
        // The same named server is back, now at New alone. It names Old as a former address, but
        // nothing answers there, which is why the game asks about the old sect.
        await Serve("moved", [New], 2, New, Old);
        var afresh = AskedAboutTheOldSect(At(New, folder["home"]));
        StartsAfresh(afresh);
        afresh.Quit();
        await servers[1].DisposeAsync();
        await Serve("moved", [New, Old], 2, New, Old);
        var back = At(New, folder["home"]);
        back.Do(() => Util.Logout());
        back.SignIn();
        // Choosing the old sect from the list has to be remembered, and the games below rely on
        // it.
        back.ChooseRole(1);
        Assert.Equal(first, Util.GetUserInfo().id);
        back.Quit();

        var silent = At(New, folder["home"]);
        // Old is refused for this game alone, although the server does answer there. The
        // remembered choice must be enough to sign in to the first sect.
        silent.Network.Refuse($"{Old}/ys/public/addresses");
        silent.Do(() => Util.Logout());
        silent.SignIn();
        Assert.Equal(("Roles", first), (silent.Scene, Util.GetUserInfo().id));
        silent.Do(() => Util.Logout());
        silent.Network.Mend();
        silent.Restart();
        silent.Tap("AreaBtn");
        // In the other area the game may go on to its roles, but it must not offer to pass the old
        // sect on to a new account.
        silent.Tap("\"仙灵岛1区\"");
        silent.SignIn();
        silent.ExpectNo("是否由新账号继承");
        Assert.Equal("Roles", silent.Scene);
        silent.Quit();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ANewComputerWithTheSecretFindsItsSectAtAServerOfAnEarlierBuildAndAfterItsUpdate(bool mistakeMadeBefore)
    {
        var earlier = await ServeAsBefore();
        var home = At(Old, folder["home"]);
        var made = MadeWithTheSecret(home);
        home.Quit();
        var away = At(Old, folder["away"], OlderSecret);
        // In the second case this computer already made a sect under the wrong id, so there are
        // two sects that belong to one secret.
        var mistaken = mistakeMadeBefore ? MadeByMistake(away) : null;
        if (mistaken is null)
        {
            away.SignIn();
            Assert.Equal(("Roles", made.id), (away.Scene, Util.GetUserInfo().id));
        }
        away.Quit();

        await earlier.DisposeAsync();
        await servers[0].DisposeAsync();
        await Serve("one", [Old]);
        var updated = At(Old, folder["away"], OlderSecret);
        updated.Do(() => Util.Logout());
        updated.SignIn();
        // The save decides who is signed in: the mistaken sect if there is one, otherwise the
        // first.
        Assert.Equal((mistaken ?? made).id, Util.GetUserInfo().id);
        // Without a mistake both entries are the same id and Distinct leaves one. The order is
        // that of ListedRoles.
        Assert.Equal(new[] { made.id, mistaken?.id ?? made.id }.Distinct().Order(), ListedRoles(updated));
        updated.Quit();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASignInAsksOnlyTheOldAddressesOfAMovedServerAndThoseWhereThisComputerPlayedAmongTheFirst(bool moved)
    {
        await Serve("before", [Old], Old);
        PlayedAt(Old);
        // Nine further loopback hosts, with the old address behind them, make a list longer than a
        // sign-in will ask.
        string[] others = [.. Enumerable.Range(0, 9).Select(at => $"http://127.0.0.{at + 2}:{FreePort()}")];
        await Serve("after", [New], moved ? [New, .. others, Old] : [New]);

        var game = At(New, folder["home"]);
        game.SignIn();
        var asked = game.Network.Calls.Select(call => call.Url).Where(url => url.EndsWith("/ys/public/addresses")).ToList();
        Assert.Equal(moved, asked.Contains($"{Old}/ys/public/addresses"));
        // Eight addresses besides New are asked: Old, although it comes last, because this
        // computer played there, and seven of the nine others. If the server names just itself,
        // none is asked, not even Old.
        Assert.Equal(moved ? 8 : 0, asked.Count(url => !url.StartsWith(New)));
        game.Quit();
    }

    [Fact]
    public async Task TheGameNamesTheSilentOldAddressByItsHostAndARefusalUntilAnUpdateStays()
    {
        await MovedAwayFromASilentOldAddress();
        var moved = AskedAboutTheOldSect(At(New, folder["home"]));
        // Authority is the host with its port, without the scheme.
        moved.Expect($"旧地址「{new Uri(Old).Authority}」暂时没有应答");
        moved.Expect("角色列表里会把那里的门派列在新门派旁边");
        WaitsForTheOldSect(moved);

        const string refusal = "本服已迁址，请先更新游戏再登录，以免找不到原来的门派";
        moved.Network.Answer("/ys/user/login", 403, $$"""{"code":403,"msg":"{{refusal}}"}""");
        moved.Wait(1);
        moved.SignIn();
        moved.Wait(30);
        // After 30 seconds the refusal is still on screen, so it is neither a notice that fades
        // nor cleared by another try.
        moved.Expect(refusal);
        moved.Quit();
    }

    /// <summary>The sect that a game before this one made under the server's own id at a server of an earlier build.</summary>
    UserInfo MadeByMistake(Driver away)
    {
        var made = OpenIdTests.SignInAsBefore(away, OpenIds.ForServer(OlderSecret, Old));
        // A save has two halves: the password, token and id go into the secret store under the
        // user's id and the server's address, and the user without them goes into userInfo. The
        // next start needs both to take up this account.
        away.Do(() => Platform.Current.Secrets[$"login {made.id} {Old}"] =
            Util.ToJson(new AccountSecrets(made.password, made.token, OpenIds.ForServer(OlderSecret, Old))));
        away.Put("userInfo", Util.ToJson(made.WithoutSecrets()));
        return made;
    }

    /// <summary>The roles that the role list showed last, by their ids.</summary>
    static List<int> ListedRoles(Driver player)
    {
        player.WaitUntil(() => player.Network.Replies.Any(reply => reply.Url.Contains("/user/getLinkUserList")), 4);
        // The last reply counts, because a game that signs in twice has fetched the list twice.
        // The ids are sorted, so the order on screen is not checked.
        var listed = Util.FromJson<ResData<List<UserBattleArray>>>(
            player.Network.Replies.Last(reply => reply.Url.Contains("/user/getLinkUserList")).Body)!.data!;
        return [.. listed.Select(role => role.userId).Order()];
    }
}
