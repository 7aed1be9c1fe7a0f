/*
 * Checks how Util keeps values in the preferences: encoding, keys scoped by account, unreadable
 * entries, deferred writes and daily counters. xUnit makes a new instance for each case, so each
 * begins with its own TestGame, whose account is 1024. Tests write through Util or the game's
 * lists and then read the raw preferences, where Committed shows what has been saved and Get what
 * is currently set. NextFrame is the step that carries out deferred writes.
 */
namespace Yunji.Tests;

public class LocalStoreTests
{
    readonly TestGame game = new();

    /// <summary>
    /// The text becomes Base64 with one extra character slipped in and one more equals sign at the
    /// end: "true" is dHJ1ZQ== and gets its extra after the d, while "123" is MTIz and gets it
    /// after the third letter. Patterns are needed because the extra character varies, and empty
    /// text stays empty.
    /// </summary>
    [Theory]
    [InlineData("true", "^d[A-Z0-9]HJ1ZQ===$")]
    [InlineData("123", "^MTI[A-Z0-9]z=$")]
    [InlineData("{\"名\":1}", "^e[A-Z0-9]y")]
    [InlineData("", "^$")]
    public void EncodingSlipsInOneCharacter(string text, string pattern)
    {
        Assert.Matches(pattern, Util.Encode(text));
        Assert.Equal(text, Util.Decode(Util.Encode(text)));
    }

    [Fact]
    public void KeysAreScopedAndListedOnce()
    {
        Util.SetStore("agreeFlag", true, scopeFlag: false);
        Util.SetStore("now", 5L);
        // The second write of the same key must not list it twice in userGameData.
        Util.SetStore("agreeFlag", false, scopeFlag: false);

        Assert.Equal(["agreeFlag", "1024:now"], Util.GetStore<List<string>>("userGameData"));
        Util.ClearStore();
        // Clearing the store also drops the account, so keys fall back to scope 0, and each read
        // of the user info then makes up another deviceId.
        Assert.Equal("0:now", Util.GetStoreKey("now"));
        Assert.NotEqual(Util.GetUserInfo().deviceId, Util.GetUserInfo().deviceId);
    }

    [Theory]
    [InlineData("=")]
    [InlineData("!!not base64!!=")]
    [InlineData("{\"count\":")]
    [InlineData("[1]")]
    [InlineData("""{"count":"x"}""")]
    [InlineData("""{"type":"System.Diagnostics.Process, System"}""")]
    [InlineData("""{"type":"Util, Yunji"}""")]
    [InlineData("""{"type":7}""")]
    [InlineData("""{"$type":"Jade, Yunji"}""")]
    [InlineData("""{"detail":{"$type":"System.IO.FileInfo, System.IO"}}""")]
    [InlineData("""{"detail":{"$type":"MyAsset, Yunji"}}""")]
    [InlineData("""{"detail":{"$type":"GradedTicket, Yunji"}}""")]
    [InlineData("""{"detail":{"$type":5}}""")]
    [InlineData("""{"detail":{"$type":"HeroInfo, Yunji","avatar":{"$type":"Jade, Yunji"}}}""")]
    public void AnUnreadableEntryIsAbsentAndKeptOutOfTheCloudCopy(string text)
    {
        // Written straight to the preferences, past Util's encoding. The cases cover broken text,
        // wrong shapes, and type names that an item, its detail or its avatar may not take.
        game.Preferences.Set("1024:item", text);

        Assert.Null(Util.GetStore<InventoryItem>("item"));
        // Reading twice shows that the unreadable text is set aside only once.
        Assert.Null(Util.GetStore<InventoryItem>("item"));
        Util.SetStore("item", new InventoryItem());

        // The new item has taken over the key, so the one entry still holding the old text is a
        // copy under another key, and userGameData must not list that copy.
        Assert.Single(game.Preferences.Entries, entry => entry.Value == text);
        Assert.Equal(["1024:item"], Util.GetStore<List<string>>("userGameData"));
    }

    [Fact]
    public void DeferredWritesAreCommittedTogetherWithTheRest()
    {
        gm.myInventory.Add(new RecruitTicket(), 1);
        game.NextFrame();
        var before = game.Preferences.Committed;

        gm.myAsset.jade += 5;
        gm.myInventory.Remove("RecruitTicket_0", 1);
        gm.myHero.Add(HeroBuilder.RandomHero());
        // Renamed after the Add but before the frame ends: the list is written out only at the
        // next frame, so the stored copy must carry the later name.
        gm.myHero.list[0].name = "后改的名字";
        Assert.Same(before, game.Preferences.Committed);
        Assert.Equal("", game.Preferences.Get("1024:myHeroList"));

        game.NextFrame();
        Assert.Contains("后改的名字", Util.Decode(game.Preferences.Committed["1024:myHeroList"]));
        Assert.Equal("[]", Util.Decode(game.Preferences.Committed["1024:myInventoryList"]));
    }

    [Theory]
    [InlineData("flush")]
    [InlineData("end of the hub")]
    [InlineData("change of account")]
    public void ADeferredWriteIsFinishedFirst(string occasion)
    {
        gm.myHero.Add(HeroBuilder.RandomHero());

        // Each occasion must write the pending list under the account that made it. If the write
        // waited until after the change to account 7, one player's heroes would land under
        // another's key.
        if (occasion == "flush") Util.FlushStore();
        else if (occasion == "end of the hub") gm.Node.Destroy();
        else Util.SetUserInfo(new UserInfo { id = 7 });

        Assert.NotEmpty(game.Preferences.Get("1024:myHeroList"));
        game.NextFrame();
        Assert.Empty(game.Preferences.Get("7:myHeroList"));
    }

    [Fact]
    public void StorageTroubleReachesThePlayer()
    {
        game.Preferences.Troubles.Enqueue(StorageTrouble.CommitFailed);
        game.Wait(3);
        Assert.Single(game.Texts, text => text.Contains("存档写入失败"));
    }

    [Fact]
    public void LoggingOutEndsTheSessionAndKeepsTheRole()
    {
        game.Stage.DefineScene("Login", () => new Node());
        // This id must not last: after the logout the account id reads as TestGame.AccountId
        // again, while the token is empty.
        Util.GetUserInfo().id = 9;

        Util.Logout();
        game.NextFrame();

        Assert.Equal((TestGame.AccountId, "", "Login"), (Util.GetUserInfo().id, Util.GetUserInfo().token, game.Stage.SceneName));
        Assert.True(Util.GetStore<bool>("logoutFlag"));
    }

    [Fact]
    public void PeriodCountersLastUntilLocalMidnight()
    {
        var sweeps = RefreshData.Get("sweeps", 3);
        sweeps.currentTimes++;
        RefreshData.Set("sweeps", sweeps);
        RefreshData.Get("season", 200, "S1");

        // The clock starts at noon, so this stops one second before midnight. Until then the
        // stored maximum of 3 wins over the 9 passed in; the next second starts a new day with 9
        // and a count of zero.
        game.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.Equivalent(new { date = "20300315", maxTimes = 3, currentTimes = 1 }, RefreshData.Get("sweeps", 9));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equivalent(new { date = "20300316", maxTimes = 9, currentTimes = 0 }, RefreshData.Get("sweeps", 9));
        // A counter given its own period, here S1, ignores midnight and keeps its 200.
        Assert.Equal(200, RefreshData.Get("season", 1, "S1").maxTimes);
    }
}
