/*
 * Sends disciples and pets travelling through the game's screens and checks the daily allowance,
 * the awards and what survives a restart. OpenTravel goes to the travel page and Send picks the
 * travellers there, so Send needs OpenTravel first, and a restart means opening the page again.
 * The award table is tested on its own, without the screens.
 */
namespace Yunji.Tests;

public sealed class TravelTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATripOutlastsARestartAndMidnightAndPaysOnce()
    {
        var hero = HeroBuilder.RandomHero();
        game.Do(() => gm.myHero.Add(hero));
        var stones = gm.myAsset.fairyStone;
        OpenTravel();
        // Each traveller uses up one of the day's 25 trips, so sending two leaves 23.
        Send(hero, gm.myHero.Leader!);
        game.Expect("今日剩余游历次数：23");
        game.WaitFor("游历中 1分1秒");
        game.WaitFor("游历中 60秒", 2);
        game.Tap("ReceiveBtn");
        game.Expect("暂无可领取奖励");

        // The day passes while the game is closed: the trip is over on return, and the allowance
        // is back at 25.
        game.Restart(TimeSpan.FromDays(1));
        OpenTravel();
        game.Expect("今日剩余游历次数：25");
        game.Expect("游历结束了");
        game.Tap("ReceiveBtn");
        game.WaitFor("恭喜您获得", 1);
        game.ExpectNo("修为");

        // This restart shows what was stored: no trip is left to be paid again, and the 1000
        // stones are for both travellers together.
        game.Restart();
        Assert.Empty(TravelTask.LoadAll());
        Assert.Equal((stones + 1000, 2), (gm.myAsset.fairyStone, gm.gameProgress.travelTimes));
        Assert.True(gm.myHero.Get(hero.id)!.level > 1);
    }

    [Fact]
    public void FiveTravelAtOnceAndTwentyFiveADay()
    {
        HeroInfo[] pets = [.. Enumerable.Range(0, 5).Select(_ => PetBuilder.RandomPet(new HeroBuilderConfig()))];
        game.Do(() => Array.ForEach(pets, gm.myPet.Add));
        // Five rounds of five pets use up the 25 trips. In rounds 0 to 3 another traveller is
        // refused because five are already away, in round 4 because the day's trips are spent.
        for (var round = 0; round < 5; round++)
        {
            OpenTravel();
            game.Tap("Types/Pet");
            Send(pets);
            game.Tap("AddHero");
            game.Expect(round < 4 ? "最多5个弟子/宠物同时游历" : "今日游历次数已用完");
            game.Tap("AdBtn");
            game.WaitFor("游历结束了", 3);
            Assert.False(game.Has("AdBtn"));
            Assert.True(TravelSystem.Remind());
            game.Tap("ReceiveBtn");
            game.Restart();
        }
        Assert.False(TravelSystem.Remind());
    }

    /// <summary>
    /// An exp of 0 marks the levels at which the second award is the highest grade of experience
    /// pill, as for a disciple at 240 or a pet at 480.
    /// </summary>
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

    void OpenTravel()
    {
        game.Tap("Nav/Trial");
        game.Tap("Travel");
    }

    /// <summary>
    /// The picker's entries are named after the travellers' ids, so an id serves as the target of a
    /// tap.
    /// </summary>
    void Send(params HeroInfo[] travellers)
    {
        game.Tap("AddHero");
        foreach (var traveller in travellers) game.Tap(traveller.id);
        game.Tap("HeroPopup/SubmitBtn");
    }
}
