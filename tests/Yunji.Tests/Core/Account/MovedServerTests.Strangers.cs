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
        var borrowed = At(Old, folder["own"], theirSecret);
        borrowed.SignIn();
        borrowed.ChooseRole();
        Assert.Equal(theirs, Util.GetUserInfo().id);
        borrowed.Quit();

        var back = At(Old, folder["own"]);
        back.Do(() => Util.Logout());
        back.SignIn();
        Assert.Equal(own, Util.GetUserInfo().id);
        Assert.Equal([own], ListedRoles(back));
        Assert.All(OpenIdTests.Sent(back), sent => Assert.DoesNotContain(OpenIds.ForServer(theirSecret, Old), sent.formerIds!));
        back.Quit();

        var owner = At(Old, folder["theirs"]);
        owner.Do(() => Util.Logout());
        owner.SignIn();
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
        Assert.Empty(OpenIdTests.Sent(moved));
        moved.Network.Mend();
        moved.SignIn();
        moved.WaitUntil(() => moved.Scene != "Login", 6);
        Assert.Equal(("Roles", id), (moved.Scene, Util.GetUserInfo().id));
        moved.Quit();
    }

    /// <summary>The roles that the role list showed last, by their ids.</summary>
    static List<int> ListedRoles(Driver player)
    {
        player.WaitUntil(() => player.Network.Replies.Any(reply => reply.Url.Contains("/user/getLinkUserList")), 4);
        var listed = Util.FromJson<ResData<List<UserBattleArray>>>(
            player.Network.Replies.Last(reply => reply.Url.Contains("/user/getLinkUserList")).Body)!.data!;
        return [.. listed.Select(role => role.userId).Order()];
    }
}
