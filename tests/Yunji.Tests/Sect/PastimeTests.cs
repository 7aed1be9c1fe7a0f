/*
 * Plays the side activities through the screen: trips with a daily limit, daily gifts, exploring
 * the landscape for energy, and achievements. Small helpers do the repeated taps, and the tests
 * compare the player's assets with values read at the start. Restarts, some with a day added,
 * separate what is kept, such as a running trip, from what starts again, such as the daily counts.
 * A few rules are checked directly on the award builders, without the screen.
 */
using SkiaSharp;

namespace Yunji.Tests;

/// <summary>Travel, the daily gifts, discovery and the achievements.</summary>
public sealed class PastimeTests : IDisposable
{
    static readonly SKPoint Hillside = new(120, 230);

    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATripOutlastsARestartAndMidnight_AndPaysOnce()
    {
        var hero = HeroBuilder.RandomHero();
        game.Do(() => gm.myHero.Add(hero));
        var stones = gm.myAsset.fairyStone;
        OpenTravel();
        Send(hero, gm.myHero.Leader!);
        // Two travellers use two of the day's 25 trips.
        game.Expect("今日剩余游历次数：23");
        game.WaitFor("游历中 1分1秒");
        // The text changes from minutes to plain seconds when exactly 60 are left.
        game.WaitFor("游历中 60秒", 2);
        game.Tap("ReceiveBtn");
        game.Expect("暂无可领取奖励");

        game.Restart(TimeSpan.FromDays(1));
        OpenTravel();
        // The day's count is full again, yet the trip sent yesterday is still there to be paid.
        game.Expect("今日剩余游历次数：25");
        game.Expect("游历结束了");
        game.Tap("ReceiveBtn");
        game.WaitFor("恭喜您获得", 1);
        game.ExpectNo("修为");

        game.Restart();
        Assert.Empty(TravelTask.LoadAll());
        Assert.Equal((stones + 1000, 2), (gm.myAsset.fairyStone, gm.gameProgress.travelTimes));
        // The experience went to the traveller itself, whose level has risen.
        Assert.True(gm.myHero.Get(hero.id)!.level > 1);
    }

    [Fact]
    public void FiveTravelAtOnce_AndTwentyFiveADay()
    {
        HeroInfo[] pets = [.. Enumerable.Range(0, 5).Select(_ => PetBuilder.RandomPet(new HeroBuilderConfig()))];
        game.Do(() => Array.ForEach(pets, gm.myPet.Add));
        for (var round = 0; round < 5; round++)
        {
            OpenTravel();
            game.Tap("Types/Pet");
            Send(pets);
            game.Tap("AddHero");
            // With five pets away the first four rounds meet the limit on travelling at once. The
            // fifth round brings the day to 25, and the daily limit is reported instead.
            game.Expect(round < 4 ? "最多5个弟子/宠物同时游历" : "今日游历次数已用完");
            game.Tap("AdBtn");
            game.WaitFor("游历结束了", 3);
            Assert.False(game.Has("AdBtn"));
            // The reminder is on while a finished trip waits to be received. After the last round
            // there is neither a reward nor a trip left, so it goes out.
            Assert.True(TravelSystem.Remind());
            game.Tap("ReceiveBtn");
            game.Restart();
        }
        Assert.False(TravelSystem.Remind());
    }

    [Theory]
    [InlineData(false, 31, 1000, 2300)]
    [InlineData(false, 240, 4000, 0)]
    [InlineData(true, 300, 5000, 250000)]
    [InlineData(true, 480, 8000, 0)]
    public void ATripsAwardFollowsTheTravellersLevel(bool isPet, int level, int stones, int exp)
    {
        var awards = TravelAwards.BuildAwardList(new HeroInfo { isPet = isPet, level = level });
        Assert.Equal(stones, awards[0].count.GetValue());
        if (exp > 0) Assert.Equal(exp, awards[1].count.GetValue());
        else Assert.Equal(ExpPills.Grades.Last().id, awards[1].id);
    }

    [Fact]
    public void AGiftIsClaimedOnceADay_AndYesterdaysMarksStayBehind()
    {
        var (jade, stones) = (gm.myAsset.jade, gm.myAsset.fairyStone);
        game.Tap("WelfareBtn");
        ClaimGift(0);
        game.Restart();
        game.Tap("WelfareBtn");
        game.Expect("今日已领 1/8");
        Assert.False(game.Has("WelfareBox/Gift[0]/Btn"));
        Assert.False(WelfareSystem.Claim(0));

        // The wait carries the running game past midnight, so gift 0 can be claimed again and the
        // count reads 2/8 without yesterday's claim.
        game.Wait(TimeSpan.FromHours(15));
        ClaimGift(1);
        ClaimGift(0);
        game.Expect("今日已领 2/8");
        Assert.Equal((jade + 2000, stones + 100000), (gm.myAsset.jade, gm.myAsset.fairyStone));
    }

    [Fact]
    public void ATapOnTheLandscapeExplores_AndADragDoesNot()
    {
        var stones = gm.myAsset.fairyStone;
        // One point of energy pays for a single exploration: the drag must leave it, the first tap
        // spends it, and the second is refused.
        game.Do(() => gm.myAsset.energy = 1);
        game.Drag(Hillside, Hillside with { X = 150 });
        Assert.Equal(1, gm.myAsset.energy);
        game.TapAt(Hillside);
        game.WaitFor("恭喜您获得", 1);
        game.Escape();
        game.TapAt(Hillside);
        game.Expect("体力不足");

        game.Restart();
        Assert.InRange(gm.myAsset.fairyStone - stones, 500, 999);
        Assert.Equal((0, 20), (gm.myAsset.energy, gm.myHero.Leader!.exp.GetValue()));
    }

    [Fact]
    public void DiscoveryNeedsNoLeader_AndFindsNoElixirAboveTheFourthGrade()
    {
        gm.myHero.list.Clear();
        LiveSkillUtil.GetLiveSkill(LiveSkillType.Alchemy).level = 8;
        var finds = Enumerable.Range(0, 200).SelectMany(_ => Discovery.RandomAward()).Select(find => find.detail).ToList();
        // The single value 4 proves both that elixirs were found and that alchemy level 8 doesn't
        // raise their grade beyond it.
        Assert.Equal([4], finds.OfType<Elixir>().Select(pill => pill.level.GetValue()).Distinct());
        Assert.NotEmpty(finds.OfType<Equipment>());
    }

    [Fact]
    public void AchievementTiersAreClaimedOneByOne_UpToTheLast()
    {
        var jade = gm.myAsset.jade;
        LiveSkillUtil.GetLiveSkill(LiveSkillType.Alchemy).level = 8;
        game.Do(() => gm.gameProgress.arenaMaxRank = 7);
        game.Tap("AchievementBtn");
        Assert.True(game.Has("Category/2/RedPoint"));
        game.Tap("Category/2");
        foreach (var kind in new[] { "Alchemy", "Arena", "Alchemy", "Arena", "Alchemy" })
        {
            game.Tap($"AchievementList/{kind}/ReceiveBtn");
            game.WaitFor("恭喜您获得", 1);
            game.Escape();
        }

        game.Restart(TimeSpan.FromDays(1));
        game.Tap("AchievementBtn");
        game.Tap("Category/2");
        game.Tap("AchievementList/Alchemy/已领取");
        game.Tap("AchievementList/Arena/未完成");
        game.Expect("独孤求败III");
        // Three Alchemy tiers and two Arena tiers at 300 jade make 1500, unchanged by the restart.
        Assert.Equal(jade + 5 * 300, gm.myAsset.jade);
        Assert.False(AchievementSystem.Remind());
        Assert.Equal(Enum.GetValues<AchievementType>(), AchievementSystem.GetAchievementList().Select(info => info.type));
    }

    void OpenTravel()
    {
        game.Tap("Nav/Trial");
        game.Tap("Travel");
    }

    /// <summary>
    /// Needs the travel popup to be open, with the tab that lists the travellers already chosen;
    /// they are picked by id.
    /// </summary>
    void Send(params HeroInfo[] travellers)
    {
        game.Tap("AddHero");
        foreach (var traveller in travellers) game.Tap(traveller.id);
        game.Tap("HeroPopup/SubmitBtn");
    }

    void ClaimGift(int index)
    {
        game.Tap($"WelfareBox/Gift[{index}]/Btn");
        game.Wait(1.2);
        game.Expect("领取成功");
    }
}
