/*
 * Follows a new player from the login through the prologue and the naming of the leader into the
 * first battles, and does so again with the server down, a name refused, or offline. Each test
 * starts its own Driver, either before the sign-in with Launch or in a finished new game with
 * NewGame. Restarts are the usual proof, as they show what was really stored and not merely what
 * was on screen.
 */
namespace Yunji.Tests;

public class FirstRunTests
{
    /// <summary>
    /// A region has 20 areas: 20 is the last of the first region, 21 the first of the second, and
    /// 641 = 32 × 20 + 1 the first of the thirty-third.
    /// </summary>
    [Theory]
    [InlineData(1, "仙灵岛1区")]
    [InlineData(20, "仙灵岛20区")]
    [InlineData(21, "碧波潭1区")]
    [InlineData(641, "仙风岭1区")]
    public void AreasAreNamedAfterRegions(int area, string name) => Assert.Equal(name, Login.GetAreaName(area));

    [Fact]
    public void TheLogTellsThePlayTimeCheckInPlainWords()
    {
        using var game = Driver.NewGame();
        // The check may fail without keeping the player out, and the log must say so without the
        // word "error".
        Assert.Contains("The play-time check answered 500, the player may play", game.Log);
        Assert.DoesNotContain(game.Log, line => line.Contains("error", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAgreementGivenOnThisComputerHoldsForEverySaveInItsFolder(bool givenByAnEarlierVersion)
    {
        using var game = Driver.Launch();
        game.SignIn();
        game.Quit();
        if (givenByAnEarlierVersion)
        {
            var secrets = Path.Combine(game.Settings.Data, "secrets.json");
            // Renames the field, so the file no longer tells of the agreement and the next start
            // has to learn of it elsewhere.
            File.WriteAllText(secrets, File.ReadAllText(secrets).Replace("agreeFlag", "unknown", StringComparison.Ordinal));
            game.Start().Quit();
        }
        // Offline play has a save of its own, so an agreement kept in the online save alone would
        // be asked for again.
        game.Settings = game.Settings with { Offline = true };
        game.Start().Tap("LoginBtn");
        Assert.False(game.Has("AgreeBtn"));
        game.ReadPrologue();
    }

    [Fact]
    public void TheDressedAndNamedLeaderIsThereAfterARestart()
    {
        using var game = Driver.Launch();
        game.SignIn();
        game.Tap("TextWrapper");
        game.Wait(1);
        // After one tap the prologue is not yet over, so the form must not take a tap.
        Assert.False(game.CanTap("SubmitBtn"));
        game.ReadPrologue();
        game.ExpectNo("手机用户");
        // Option 2 of the hair and option 1 of its colours are what the assertions below expect,
        // counted from zero.
        foreach (var target in new[] { "FemaleBtn", "Types/Hair", "HairWrapper/Option[2]", "HairColorWrapper/Option[1]" }) game.Tap(target);
        game.Type("Input", "苏清婉");
        game.Tap("SubmitBtn");

        game.Restart(TimeSpan.FromDays(1));
        var leader = Assert.Single(gm.myHero.list);
        Assert.Equal("Home", game.Scene);
        Assert.Equal((true, "苏清婉", Gender.Female), (leader.isLeader, leader.name, leader.gender));
        Assert.Equal(("2", AvatarBuilder.hairColors[1]), (leader.avatar.hair, leader.avatar.hairColor));
        Assert.Equal(leader.avatar.ToString(), Util.GetUserInfo().avatar);
        Assert.False(game.Has("FullInfoPopup"));
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(30, 9)]
    public void AtTheLevelsThatTheQuestsAskTheLeaderAloneCarriesTheFirstStages(int level, int stage)
    {
        using var game = Driver.NewGame();
        // The leader stands in the first of six slots and the others are empty, so the battle is
        // won or lost by the level alone.
        game.Put("myBattleArray", $"""["{gm.myHero.Leader!.id}",null,null,null,null,null]""");
        gm.myHero.Leader.SetLevel(level);
        game.StartBattle(BattleType.Stage, () => StageDesign.GetBattleArray(stage, newFlag: true, isMonster: true));
        Assert.True(game.FinishBattle());
    }

    [Fact]
    public void NothingIsStoredUntilTheServerTakesAGoodName()
    {
        using var game = Driver.Launch();
        game.SignIn();
        game.ReadPrologue();
        // Takes the first word of the shipped list, so the test holds when the list changes.
        var stopWord = TestGame.Assets.Text("SensitiveStopWords/广告")!.Split(',', '\r', '\n')[0];
        // Matters for the third name alone: the blank and the forbidden one are turned down with
        // messages of their own, while the good one gets as far as the server.
        game.Network.Refuse("updateById");
        foreach (var (name, toast) in new[] { (" ", "请输入昵称"), (stopWord, "昵称包敏感字符"), ("云中客", "无法连接服务器") })
        {
            game.Type("Input", name);
            game.Tap("SubmitBtn");
            game.Expect(toast);
        }
        // The button has its label back, so the player can try again.
        game.WaitFor("开始冒险", 1);

        game.Network.Mend();
        game.Restart();
        // Had a refused name been stored, the restart would lead past the introduction or find a
        // leader.
        Assert.Equal("Intro", game.Scene);
        Assert.Empty(gm.myHero.list);
    }

    [Theory]
    [InlineData("\u3164")] // a Hangul filler, which draws as nothing
    [InlineData("\u2800\u2800")] // blank braille cells
    [InlineData("\u3000\u0301")] // a mark with no letter to sit on
    public void ANameThatShowsNothingIsAskedForAgainAndNotSent(string blank)
    {
        using var game = Driver.Launch();
        game.SignIn();
        game.ReadPrologue();
        game.Type("Input", blank);
        game.Tap("SubmitBtn");
        game.Expect("请输入昵称");
        // The toast alone would not tell whether the name had been sent first.
        Assert.DoesNotContain(game.Network.Calls, call => call.Url.Contains("updateById"));
    }

    [Fact]
    public void SignInSurvivesAnUnreachableServerAndSendsOneRequestAtATime()
    {
        using var game = Driver.Launch();
        game.Network.ServerDown = true;
        game.SignIn();
        game.Expect("无法连接服务器");
        game.WaitFor("进入游戏", 1);

        game.Network.Mend();
        // Forgets the failed attempt, so that the count below covers the second sign-in alone.
        game.Network.Calls.Clear();
        // Keeps the first request open for a second, so that the second tap on the button falls
        // within it.
        game.Network.Delay("/user/login", 1);
        game.Tap("Check");
        game.Tap("LoginBtn");
        game.Tap("LoginBtn");
        game.WaitUntil(() => game.Scene == "Intro", 2);
        // One call for two taps, and its area is empty because the player has chosen none.
        Assert.EndsWith("&area=", Assert.Single(game.Network.Calls, call => call.Url.Contains("/user/login")).Url);
    }

    [Fact]
    public void ALeaderWithoutAProfileIsAskedForOneUntilItIsSaved()
    {
        using var game = Driver.NewGame();
        // Makes the game treat the profile as not yet given, so that the form comes up at the next
        // start.
        game.Put("guideFlag", "false");
        game.Restart();
        game.Expect("仙友尊姓大名");
        game.Tap("FemaleBtn");
        // Read after the first tap on the gender. The second tap on the same one must leave this
        // name as it is, since it is the one expected after the restart.
        var name = game.Find<TextField>().Text;
        game.Tap("FemaleBtn");
        game.Tap("FullInfoPopup/SubmitBtn");

        game.Restart();
        game.ExpectNo("仙友尊姓大名");
        Assert.Equal((name, Gender.Female), (Util.GetUserInfo().nickName, Util.GetUserInfo().GetAvatar()!.gender));
    }

    [Fact]
    public void TheOfflineGuestKeepsItsSectAndSendsNothing()
    {
        using var game = Driver.NewGame(settings: settings => settings with { Offline = true });
        var (guest, leader) = (Util.GetUserInfo(), gm.myHero.Leader!.id);
        Assert.InRange(guest.id, 100_000, 999_998);
        // Long enough for timed uploads or calls to show up among the recorded ones.
        game.Wait(700);
        game.Load("Roles");
        game.Tap("LogoutBtn");
        game.SignIn();
        game.Restart();

        Assert.Equal(("Home", guest.id, leader), (game.Scene, Util.GetUserInfo().id, gm.myHero.Leader!.id));
        // Asking for the time and the latest version is all that an offline game may do; neither a
        // sign-in nor a save goes out.
        Assert.All(game.Network.Calls, call => Assert.Matches("/public/now|/appInfo/last", call.Url));
        Assert.Empty(game.Network.Uploads);
    }
}
