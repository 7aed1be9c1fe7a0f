/*
 * Tests how a role's progress moves between a computer's save and its copy in the cloud, and what
 * must never move with it. A test plays in a World, uploads by pausing or quitting, then chooses
 * the role again on the same computer or on another one launched with the same open id. The amount
 * of jade marks which progress is in play; it is read through gm, so it belongs to the game at
 * hand. Network.Uploads and Stored show what left the computer and what stayed.
 */
using Yunji.Server;

namespace Yunji.Tests;

public class CloudTests
{
    [Fact]
    public void ASecondComputerRestoresTheSectAndGetsItsOwnCredentials()
    {
        using var world = new World();
        var home = world.NewGame();
        home.Grant("Jade", 777);
        var leader = gm.myHero.Leader!.id;
        home.Quit();

        var away = world.Launch(2, settings => settings with { OpenId = home.Settings.OpenId });
        away.SignIn();
        away.Wait(5);
        // Signed in but with no role chosen, the game has nowhere to go back to and must not ask
        // for a role's mail.
        Assert.False(away.Has("BackBtn"));
        Assert.DoesNotContain(away.Network.Calls, call => call.Url.Contains("/email/list"));
        away.ChooseRole();
        // The restart shows that the restored sect and the new login were kept on this computer,
        // not just held in memory.
        away.Restart();
        Assert.Equal((777, leader), (Jade, gm.myHero.Leader!.id));

        away.Pause();
        Assert.Contains("myHeroList", away.Network.Uploads[^1].Content);
    }

    [Fact]
    public void NeitherTheSaveNorTheCopyNorTheLogHoldsTheLogin()
    {
        using var game = Driver.NewGame();
        game.Pause();
        var (account, (name, content)) = (Util.GetUserInfo(), game.Network.Uploads.Single());
        // The user info is encoded inside the copy, so a login left in it would go unseen unless
        // it is decoded first.
        var copied = Util.Decode(Util.FromJson<ResData<Dictionary<string, string>>>(content)!.data!["userInfo"]);

        Assert.Equal($"1/{account.id}_{account.username}.txt", name);
        foreach (var secret in new[] { account.password, account.token, account.openId })
            Assert.DoesNotContain(secret, string.Join('\n', [copied, game.Stored("userInfo"), .. game.Log]));
    }

    [Fact]
    public void RolesInTwoAreasKeepTheirOwnProgress()
    {
        using var world = new World(new ServerSettings { Areas = 2 });
        var game = world.NewGame();
        game.Grant("Jade", 222);
        game.OpenRoles();
        game.Tap("LogoutBtn");
        game.Tap("AreaBtn");
        game.Tap("仙灵岛1区");
        game.SignIn();
        game.ChooseRole();
        game.ReadPrologue();
        game.Tap("SubmitBtn");
        game.Grant("Jade", 111);

        // Entry 1 of the list is each time the role not in play: from area 1 it leads to area 2
        // with 222 jade, and from there back to area 1 with 111.
        foreach (var expected in new[] { (2, 222), (1, 111) })
        {
            game.OpenRoles();
            game.ChooseRole(1);
            Assert.Equal(expected, (Util.GetUserInfo().area, Jade));
        }
        // Both roles share one open id, as it depends on the server and not on the area.
        Assert.Equal(OpenIds.ForServer(game.Settings.OpenId!, Common.Current.remoteUrl), Util.GetUserInfo().openId);
    }

    [Fact]
    public void LocalProgressIsNotTradedForAnOlderOrMissingCopy()
    {
        using var game = Driver.NewGame();
        game.Grant("Jade", 5);
        game.Do(() => Util.Logout());
        game.SignIn();
        game.ChooseRole();
        Assert.Equal(5, Jade);

        // The copy uploaded here holds 5 jade and the save then gains 5 more, so taking the copy
        // would show 5 instead of 10.
        game.Pause();
        game.Grant("Jade", 5);
        game.OpenRoles();
        game.ChooseRole();
        Assert.Equal(10, Jade);
    }

    [Fact]
    public void FailuresLeaveThePlayerOnTheListWithAWayOn()
    {
        using var game = Driver.NewGame();
        game.Network.ServerDown = true;
        game.OpenRoles();
        game.Tap("LogoutBtn");
        game.Expect("同步用户信息失败");
        Assert.True(game.CanTap("BackBtn"));

        game.Network.Mend();
        game.Tap("LogoutBtn");
        game.SignIn();
        // Only the download of the copy fails; the list of roles has already arrived and must stay
        // usable.
        game.Network.Refuse(".txt");
        game.Tap("Role/Btn");
        game.Expect("获取用户信息失败");
        game.Network.Mend();
        // Reaching the game is the check here: the earlier failures must not block a later try.
        game.ChooseRole();
    }

    [Fact]
    public void ACopyWritesOnlyItsOwnRolesEntries()
    {
        using var world = new World();
        var home = world.NewGame();
        var (copy, own) = (Util.GetUserGameData(), Util.GetStoreKey("note"));
        // Three entries are planted: one of this role, one whose key has a 9 in front and so is
        // not this role's, and one that belongs to the computer. Only the first may be written.
        copy[own] = copy["9" + own] = copy["agreeFlag"] = Util.Encode("false");
        home.Quit();
        var game = world.Launch(2, settings => settings with { OpenId = home.Settings.OpenId });
        game.Network.Answer(".txt", 200, Util.ToJson(new ResData<Dictionary<string, string>> { data = copy }));
        game.SignIn();
        game.ChooseRole();
        Assert.Equal(("false", "", "true"), (game.Stored("note"), game.Game.Store.GetText("9" + own), game.Stored("agreeFlag")));
    }

    [Fact]
    public void ACopyTakenLeavesNothingOfTheSaveThatItReplacesButWhatIsThisComputersOwn()
    {
        using var game = Driver.NewGame();
        // Taken before the note is stored, so the copy knows nothing of the note; the pet entry is
        // removed from it below. Both exist only in the save that is replaced.
        var copy = Util.GetUserGameData().ToDictionary(entry => entry.Key, string? (entry) => entry.Value);
        var (id, store) = (Util.GetUserInfo().id, game.Game.Store);
        game.Put("note", "1");
        game.Put(MyPet.StoreKey, "[null]");
        copy.Remove(Util.GetStoreKey(MyPet.StoreKey));
        string[] ownKeys = ["computerId", "computerPlace", LocalStore.AccountKey, $"{id}:{CloudTag.StoreKey}"];
        var own = ownKeys.Select(store.GetText).ToList();

        // An empty copy must not count as one: restoring it leaves the save alone, where clearing
        // first would lose the note.
        game.Do(() => new RoleSave(id, []).Restore());
        Assert.Equal("1", game.Stored("note"));
        game.Do(() => new RoleSave(id, copy).Restore());
        Assert.Equal((null, null), (game.Stored("note"), game.Stored(MyPet.StoreKey)));
        Assert.DoesNotContain(Util.GetStoreKey("note"), Util.GetUserGameData().Keys);
        Assert.Equal(own, ownKeys.Select(store.GetText));
        // Had these entries been empty from the start, the comparison above would pass without
        // proving anything.
        Assert.All(own, Assert.NotEmpty);
    }

    static int Jade => (int)gm.myAsset.jade;
}
