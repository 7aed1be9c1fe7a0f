/*
 * Tests the arena from both ends: the drawing of opponents and the rules of its day by direct
 * calls, the rest by taps in games that talk to a test server. Tests with several players, or with
 * a start time or time zone of their own, make a World, whose games share one server and one
 * clock, so a restart that moves time on for one player does so for the others. Checks on gm come
 * right after taps in the game they are about. Fight plays one ranked fight from the arena's page,
 * and FindOpponent first brings up a chosen rival.
 */
namespace Yunji.Tests;

public sealed class ArenaTests
{
    /// <summary>
    /// Each other player's id is also its distance in points: with 1100 points, id 3 has 1103. The
    /// list runs from the farthest to the nearest, so taking its first entries would fail. Below
    /// 1100 points no real rival comes, at 1100 one does, and at 1500 one or two do. Over 60 draws
    /// the real ones must be exactly ids 1 to nearest, which also rules out the player's own id,
    /// 99.
    /// </summary>
    [Theory]
    [InlineData(1099, 20, 0, 0, 0)]
    [InlineData(1100, 20, 1, 1, 6)]
    [InlineData(1500, 20, 1, 2, 6)]
    [InlineData(1100, 1, 1, 1, 1)]
    [InlineData(1500, 2, 1, 2, 2)]
    [InlineData(1500, 0, 0, 0, 0)]
    public void RealOpponentsComeWithPointsFromAmongTheNearestOthers(int points, int others, int fewest, int most, int nearest)
    {
        _ = new TestGame();
        var mine = new UserBattleArray { userId = 99, integral = points };
        // The ranking holds the player too, at no distance from its own points.
        List<UserBattleArray> ranking =
            [mine, .. Enumerable.Range(1, others).Reverse().Select(id => new UserBattleArray { userId = id, integral = points + id })];
        var draws = Enumerable.Range(0, 60).Select(_ => ArenaOpponents.Draw(mine, ranking)).ToList();
        // Three different opponents come even when there are no real ones to offer; those with an
        // id above 0 are the real ones.
        Assert.All(draws, draw => Assert.Equal(3, draw.Distinct().Count()));
        var real = draws.Select(draw => draw.Where(rival => rival.userId > 0).ToList()).ToList();
        Assert.Equal((fewest, most), (real.Min(rivals => rivals.Count), real.Max(rivals => rivals.Count)));
        Assert.Equal(Enumerable.Range(1, nearest), real.SelectMany(rivals => rivals).Select(rival => rival.userId).Distinct().Order());
    }

    /// <summary>
    /// Server and game each hold their own copy of these numbers. If one side changed alone, the
    /// game would offer fights or rivals that the server does not count.
    /// </summary>
    [Fact]
    public void TheGameOffersTheFightsAndRivalsThatTheServerCounts() => Assert.Equal(
        (Yunji.Server.ArenaRules.FightsADay, Yunji.Server.ArenaRules.LeastPointsForRivals, Yunji.Server.ArenaRules.Nearest),
        (Arena.MostFightsADay, ArenaOpponents.LeastPointsForRivals, ArenaOpponents.Nearest));

    /// <summary>A day's end that no day under way can have, such as a spoilt reply's, leaves the arena on the day it was on.</summary>
    [Theory]
    [InlineData(-3 * 24.0)]
    [InlineData(-1.0)]
    [InlineData(27.0)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.PositiveInfinity)]
    public void AnEndThatNoDayCanHaveIsNotTaken(double hoursFromNow)
    {
        var game = new TestGame();
        // An attribute cannot hold a DateTimeOffset, so the two infinities stand for its least and
        // greatest values.
        var end = hoursFromNow switch
        {
            double.NegativeInfinity => DateTimeOffset.MinValue,
            double.PositiveInfinity => DateTimeOffset.MaxValue,
            _ => game.Clock.GetUtcNow().AddHours(hoursFromNow),
        };
        var today = ArenaDay.Today;
        Assert.False(ArenaDay.Learn(new UserBattleArray { dayEndTime = end }));
        Assert.Equal(today, ArenaDay.Today);
        // An end five hours ahead is still accepted, so the refusal above was due to the value and
        // did not stop later learning.
        Assert.True(ArenaDay.Learn(new UserBattleArray { dayEndTime = game.Clock.GetUtcNow().AddHours(5) }));
    }

    [Fact]
    public void TheDaysFightsAreTheServersDayWhereverThePlayerIs()
    {
        // 18:00 on Sunday in China is 02:00 in Los Angeles, an hour after its clocks went back: its day lasts 25 hours.
        var sunday = new DateTimeOffset(2026, 11, 1, 18, 0, 0, TimeSpan.FromHours(8));
        using var world = new World(new Yunji.Server.ServerSettings { TimeZone = "America/Los_Angeles" }, start: sunday);
        var game = SpentDay(world);

        // At 01:00 the computer's day is new and the server's is not; nor does setting the computer to another zone make it so.
        game.Restart(TimeSpan.FromHours(7));
        world.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Line Islands", TimeSpan.FromHours(14), "Line Islands", "Line Islands"));
        game.EnterTrialPlace("Arena");
        game.Expect("今日剩余挑战次数：0");
        game.Tap("UserWrapper/Btn");
        game.Expect("今日挑战次数已用完");

        // The server's day ends at 16:00 in China, 25 hours after it began, and the season it ended in is followed by another.
        game.Restart(TimeSpan.FromHours(14.5));
        game.EnterTrialPlace("Arena");
        game.Expect("今日剩余挑战次数：0");
        game.Restart(TimeSpan.FromHours(1));
        game.EnterTrialPlace("Arena");
        game.Expect("今日剩余挑战次数：5");
        Fight(game);
        // The points of the day before are gone: the new season starts at 1000 and this win adds
        // 10.
        game.Expect("我的积分 1010");
    }

    /// <summary>A new player who has fought all of the day's fights in the arena, and still looks at it.</summary>
    static Driver SpentDay(World world)
    {
        var game = world.NewGame();
        game.ArrangeLineUp();
        game.EnterTrialPlace("Arena");
        for (var fight = 0; fight < 5; fight++)
            Fight(game);
        game.Expect("今日剩余挑战次数：0");
        return game;
    }

    [Fact]
    public void WhereMidnightComesTwiceTheDayBeginsAtTheFirst()
    {
        // 22:00 on Saturday in Havana, whose clocks go back from 01:00 to midnight that night: its Sunday lasts 25 hours.
        var saturday = new DateTimeOffset(2026, 10, 31, 22, 0, 0, TimeSpan.FromHours(-4));
        using var world = new World(new Yunji.Server.ServerSettings { TimeZone = "America/Havana" }, start: saturday);
        var game = SpentDay(world);

        // Half past the first midnight four fights are played elsewhere, and half past the second it is still the same day.
        game.Restart(saturday.AddHours(2.5) - world.Clock.GetUtcNow());
        game.WinArenaFights(4);
        game.EnterTrialPlace("Arena");
        // Saturday's five fights no longer count, and the four played elsewhere leave one of
        // Sunday's five.
        game.Expect("今日剩余挑战次数：1");
        Fight(game);
        // Restart takes a length of time, and the fights have used up some, so the step is worked
        // out from the clock to land on 00:30 after the clocks went back.
        game.Restart(saturday.AddHours(3.5) - world.Clock.GetUtcNow());
        game.EnterTrialPlace("Arena");
        game.Expect("今日剩余挑战次数：0");
        game.Tap("UserWrapper/Btn");
        game.Expect("今日挑战次数已用完");
    }

    [Fact]
    public void AnHonestDayIsFifteenFightsThatCountAndAFriendIsARival()
    {
        using var world = new World();
        world.NewGame(2).Publish("青莲", level: 5, star: 0);
        var game = world.NewGame(1).Publish("白鹤");
        // Ten wins at 10 points each lift the player to 1100, from where a real rival is offered.
        // The day's wait after them gives the player a fresh set of fights.
        game.WinArenaFights(10);
        game.Restart(TimeSpan.FromDays(1));
        game.EnterTrialPlace("Arena");
        // Each of the five videos adds two fights to the five free ones, which makes the 15 fought
        // below.
        for (var video = 0; video < 5; video++)
        {
            game.Tap("AddTimesBtn");
            game.WaitFor($"增加次数({video + 1}/5)", 5);
        }
        for (var fight = 0; fight < 15; fight++)
        {
            // The friend is the only other player in the ranking, so she must be on offer in every
            // round.
            Assert.Contains("青莲", game.TextOf("UserWrapper"));
            Fight(game);
        }
        game.Expect("今日剩余挑战次数：0");
        game.Tap("UserWrapper/Btn");
        game.Expect("今日挑战次数已用完");
        game.Load("Arena");
        game.Expect("我的积分 1280");
    }

    /// <summary>
    /// The server's count is what matters: four fights that this screen did not play still leave
    /// only one.
    /// </summary>
    [Fact]
    public void FightsThatTheServerCountedElsewhereCountHere()
    {
        using var game = Driver.NewGame();
        game.ArrangeLineUp();
        game.WinArenaFights(4);
        game.EnterTrialPlace("Arena");
        game.Expect("今日剩余挑战次数：1");
        Fight(game);
        game.Expect("今日剩余挑战次数：0");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AReportThatGetsNoAnswerIsSentAgainAndCountsOnce(bool serverDown, bool restart)
    {
        using var game = Driver.NewGame();
        game.ArrangeLineUp();
        game.EnterTrialPlace("Arena");
        // The opponent is taken while the network still works, so that only the report of the
        // result goes unanswered.
        game.Tap("UserWrapper/Btn");
        // Down, the server never hears of the fight; held back, its answer never comes before the game quits.
        if (serverDown) game.Network.ServerDown = true;
        else game.Network.Delay("/battle", 60);
        game.FinishBattle();
        // The points are shown at once, without waiting for the server.
        game.Expect("+10");
        game.Network.Mend();
        // There are two ways to send the report again: the next start of the game, which gets five
        // seconds for it, or leaving the result by its button.
        if (restart)
        {
            game.Restart();
            game.Wait(5);
        }
        else game.Tap("SubmitBtn");
        // The stored list of reports is empty once the server has answered. The 1010 points below,
        // not 1020, show that a report which arrived twice was counted once.
        Assert.Equal("[]", game.Stored("arenaReporting"));
        game.Load("Arena");
        game.Expect("我的积分 1010");
    }

    [Fact]
    public void ThreePlayersMeetInTheRankingAsFriendsAndForPoints()
    {
        using var world = new World();
        var strong = world.NewGame(1).Publish("青莲");
        var middle = world.NewGame(2).Publish("云游", level: 60, star: 2);
        var weak = world.NewGame(3).Publish("白鹤", level: 5, star: 0);

        middle.Tap("RankBtn");
        middle.Expect("我的排名：第2名");
        // A player's own entry offers no fight.
        middle.Tap("UserWrapper/云游");
        Assert.False(middle.Has("BattleBtn"));
        middle.Escape();
        middle.Tap("UserWrapper/白鹤");
        // The details of a line-up member open on top, so BattleBtn must be out of reach until
        // they are closed.
        foreach (var member in new[] { "Position/1", "Position/2", "Position/3", "Position/4", "Position/5", "PetWrapper" })
        {
            middle.Tap(member + "/Tap");
            Assert.False(middle.CanTap("BattleBtn"));
            middle.Escape();
        }
        middle.Tap("BattleBtn");
        Assert.True(middle.FinishBattle());
        middle.Tap("SubmitBtn");
        // A fight started from the ranking is a friendly one: it ends where it began, on the home
        // page, and uses none of the day's arena fights.
        Assert.Equal(("Home", 0), (middle.Scene, gm.gameProgress.arenaTimes));

        // Weak reaches 1110 points and strong 1090. Strong's next win makes 1100, the least at
        // which a real rival can be drawn, and so FindOpponent can succeed.
        weak.WinArenaFights(11);
        strong.WinArenaFights(9);
        // Those fights used up the day's.
        strong.Restart(TimeSpan.FromDays(1));
        strong.EnterTrialPlace("Arena");
        Fight(strong);
        strong.Expect("我的积分 1100");
        FindOpponent(strong, "白鹤");
        Fight(strong);
        // Beating a real rival with more points pays 18 instead of 10.
        Assert.Equal(("我的积分 1118", "我的排名 1", 1), (strong.TextOf("MyIntegral"), strong.TextOf("MyRank"), gm.gameProgress.arenaMaxRank));
        strong.Tap("RecordBtn");
        strong.Expect("你战胜了白鹤，积分+18");

        weak.EnterTrialPlace("Arena");
        // The defeat took 10 of weak's 1110 points while weak was not playing.
        weak.Expect("我的积分 1100");
        FindOpponent(weak, "青莲");
        Fight(weak);
        weak.Tap("Top1/Tap");
        Assert.Equal("青莲", weak.Find<UserDetailPopup>().userBattleArray.nickName);
        // Another friendly fight, this time from the podium and left at once. Four fights remain
        // because only the lost ranked one counts.
        weak.Taps("BattleBtn", "BackBtn");
        Assert.Equal(("Arena", "今日剩余挑战次数：4"), (weak.Scene, weak.TextOf("SpuTimes")));
        weak.Tap("RecordBtn");
        weak.Expect("青莲打败了你，积分-10");
        weak.Expect("你挑战了青莲，未能取胜，积分不变");
        strong.Load("Arena");
        strong.Tap("RecordBtn");
        strong.Expect("白鹤挑战了你，被你打败，积分不变");
    }

    /// <summary>
    /// The tap without a line-up must cost nothing, as all 15 fights are still there afterwards.
    /// Each of them is left as soon as it starts and counts all the same.
    /// </summary>
    [Fact]
    public void FightsCountWhenTheyStartAndTenOfThemEarnJadeOnceASeason()
    {
        using var game = Driver.NewGame();
        game.EnterTrialPlace("Arena");
        game.Tap("UserWrapper/Btn");
        game.WaitFor("请先设置战斗阵容", 1);
        game.ArrangeLineUp();
        game.Load("Arena");
        for (var video = 0; video < 5; video++)
        {
            game.Tap("AddTimesBtn");
            game.WaitFor($"增加次数({video + 1}/5)", 5);
        }
        game.Tap("AddTimesBtn");
        game.Expect("今日增加次数已用完");
        for (var fight = 0; fight < 15; fight++)
        {
            game.Taps("UserWrapper/Btn", "BackBtn");
        }
        game.Tap("UserWrapper/Btn");
        game.Expect("今日挑战次数已用完");

        // Fifteen fights are not enough for the second chest, so its tap pays nothing. The first
        // pays 500 jade; on the next day its tap only shows the amount, so the total has grown by
        // 500 and not 1000.
        var jade = gm.myAsset.jade;
        game.Tap("TimesAward/Marker[1]");
        game.Tap("TimesAward/Marker[0]");
        game.Restart(TimeSpan.FromDays(1));
        game.EnterTrialPlace("Arena");
        game.Tap("TimesAward/Marker[0]");
        Assert.Equal((jade + 500, "500"), (gm.myAsset.jade, game.TextOf("Preview")));
        game.Expect("今日剩余挑战次数：5");
        game.Expect("本赛季挑战次数：15");
    }

    [Fact]
    public void TheSeasonEndsUnderThePlayersEyesAndTheNextStartsFromNothing()
    {
        // Two minutes before the end of the season, which leaves time for one fight and then for
        // watching the countdown run out.
        using var world = new World(start: World.Beginning.AddDays(6).AddHours(11).AddMinutes(-2));
        var game = world.NewGame().Publish("青莲");
        game.EnterTrialPlace("Arena");
        Fight(game);
        game.Expect("结束时间：1分钟");
        game.WaitFor("结束时间：已结束");
        game.Tap("UserWrapper/Btn");
        game.Expect("本赛季已结束");
        game.Wait(1);
        // Loading the page again brings in the new season, with points back at 1000 and no fights
        // counted.
        game.Load("Arena");
        game.Expect("我的积分 1000");
        game.Expect("本赛季挑战次数：0");
    }

    [Fact]
    public void ALostServerOrAnUnreadableLineUpCostsNoFightAndBlocksNothing()
    {
        using var game = Driver.NewGame();
        game.ArrangeLineUp();
        // The reply is readable JSON with bad entries: a player without a name or line-up, a null,
        // and an avatar that is cut short. The page must still open, with no rank shown for the
        // player.
        game.Network.Answer("listTopByIntegral", 200, """
            {"data":[{"userId":1,"integral":1200,"state":1,"endTime":"2026-03-08T13:00:00Z"},
                     null,{"userId":7,"nickName":"怪客","avatar":"{"}]}
            """);
        game.EnterTrialPlace("Arena");
        game.Expect("我的排名 -");
        game.Network.Refuse("getDetail");
        game.Network.Refuse("/record");
        game.Tap("UserWrapper/Btn");
        game.Tap("RecordBtn");
        game.Escape();

        game.Network.Mend();
        // Now the server answers, but the line-up inside the reply is broken text. Both ways to a
        // fight, the opponent's button and the details behind the avatar, must stop before the
        // battle scene.
        game.Network.Answer("getDetail", 200, """{"data":{"battleArray":"[{"}}""");
        game.Tap("UserWrapper/Btn");
        game.Expect("获取用户信息失败");
        game.Tap("UserWrapper/AvatarRound");
        game.Tap("BattleBtn");
        // Still in the arena with a count of 0: no failed attempt was charged as a fight.
        Assert.Equal(("Arena", 0, 1000), (game.Scene, Arena.BattleTimes.currentTimes, gm.gameProgress.arenaMaxRank));
    }

    [Fact]
    public void ARankingThatDoesNotComeIsNotShownAsEmpty()
    {
        using var game = Driver.NewGame();
        game.Network.Refuse("listTopByPower");
        game.Tap("RankBtn");
        game.Expect("无法连接服务器");
        game.ExpectNo("榜上暂时无人");
        game.Network.Mend();
        // The ranking is closed and opened again so that it asks the server anew; only a reply
        // that came may say that nobody is ranked.
        game.Escape();
        game.Tap("RankBtn");
        game.Expect("我的排名：未上榜");
        game.Expect("榜上暂时无人");
    }

    /// <summary>
    /// The note appears in one case alone: the ranking came and held nobody. A refused request must
    /// not pass for an empty ranking.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void AnEmptyPodiumSaysSoOnceTheRankingHasCome(bool refused, bool rival, bool saysEmpty)
    {
        using var world = new World();
        if (rival) world.NewGame(2).Publish("青莲");
        var game = world.NewGame(1);
        if (refused) game.Network.Refuse("listTopByIntegral");
        game.EnterTrialPlace("Arena");
        Assert.Equal(saysEmpty, game.Has("NoChampion"));
    }

    [Theory]
    [InlineData("青莲")]
    [InlineData("十个字的超长掌门名号")]
    public void AChampionsNameShowsWholeAboveThePlinth(string nickName)
    {
        using var world = new World();
        world.NewGame(2).Publish(nickName);
        var game = world.NewGame(1);
        game.EnterTrialPlace("Arena");
        var names = game.Find("TopRank").Descendants().OfType<Label>().Where(label => label.Name == "HeroNameTop" && label.Visible);
        // The lines are joined first, so a name broken over two lines passes and one that is cut
        // short fails.
        Assert.Contains(nickName, names.Select(name => string.Concat(name.Lines)));
    }

    [Fact]
    public void AChestsJadeShowsWithoutCoveringAButton()
    {
        using var game = Driver.NewGame();
        game.EnterTrialPlace("Arena");
        // Collected before a chest is tapped. The chests themselves are left out, since their jade
        // may lie over them.
        var buttons = game.Find("Arena").Descendants().OfType<Button>().Where(button => button.Visible && button.Name != "Marker").ToList();
        for (var chest = 0; chest < ArenaSeason.NewAwards().Count; chest++)
        {
            game.Tap($"TimesAward/Marker[{chest}]");
            var preview = game.Find("Preview").Bounds;
            Assert.All(buttons, button => Assert.False(button.Bounds.IntersectsWith(preview), $"The jade covers {button.Path}."));
        }
    }

    /// <summary>
    /// Draws again at most 30 times and does not fail by itself: if the name has not come up, the
    /// caller goes on with whoever is on offer.
    /// </summary>
    static void FindOpponent(Driver game, string nickName)
    {
        for (var draws = 0; draws < 30 && !game.TextOf("UserWrapper").Contains(nickName); draws++) game.Tap("RefreshBtn");
    }

    /// <summary>
    /// Needs the arena's page and a line-up. The outcome is not checked, because some callers lose
    /// on purpose.
    /// </summary>
    static void Fight(Driver game)
    {
        game.Tap("UserWrapper/Btn");
        game.FinishBattle();
        game.Tap("SubmitBtn");
    }
}
