/*
 * Plays recruiting through the screen: a Driver taps, waits and restarts, and the tests compare
 * the heroes, tickets and counters left behind. AtTheCircle opens the recruiting screen with a
 * known stock of tickets, so a test can tell what was spent. The odds of a plain batch are checked
 * without the screen, by calling Recruitment directly.
 */
namespace Yunji.Tests;

public class RecruitTests
{
    /// <summary>
    /// FindAll builds a new list on each read, so a result kept in a variable stays a snapshot
    /// while later draws change the roster.
    /// </summary>
    static List<HeroInfo> Recruits => gm.myHero.list.FindAll(hero => !hero.isLeader);

    [Theory]
    [InlineData(0, 4, 30)]
    [InlineData(3, 3, 90)]
    [InlineData(4, 4, 120)]
    public void ALockedBatchCostsTripleAndGivesWhatWasAskedFor(int grade, int best, int wishes)
    {
        // 59 tickets are one short of two locked batches at 30 each: the first leaves 29 and the
        // second must be refused.
        using var game = AtTheCircle(grade, tickets: 59);
        // The second tap on Shui takes it back, which leaves Huo and Mage as the locks that the
        // recruits are checked against.
        foreach (var target in new[] { $"Types/{grade}", "Huo", "Shui", "Shui", "Mage" }) game.Tap(target);
        game.Expect("消耗30张券");
        game.Tap("BatchRecruit");
        game.Wait(3);
        game.Tap("RecruitResult/BatchRecruit");
        game.Expect("招募券不足");
        Assert.Equal(10, game.FindAll("RecruitResult/HeroItem").Count);

        game.Restart();
        Assert.Equal((10, best), (Recruits.Count, Recruits.Max(hero => hero.quality)));
        Assert.All(Recruits, hero => Assert.True(hero is { type: HeroType.Mage, fiveElement: FiveElement.Huo } && hero.quality >= grade));
        Assert.Equal([29, 10, wishes],
            new int[] { gm.myInventory.Count($"RecruitTicket_{grade}"), gm.gameProgress.recruitTimes, gm.myAsset.wishVal });
    }

    [Fact]
    public void EveryPlainBatchHoldsARedDiscipleButNotOnlyRedOnes()
    {
        using var game = Driver.NewGame();
        for (var batch = 0; batch < 150; batch++)
            Assert.InRange(new Recruitment().DoBatchRecruit(useTicket: false).Count(hero => hero.quality == 4), 1, 6);
    }

    [Fact]
    public void TheRerollReplacesTheBatchOnceAndOnlyWhileItsWindowIsOpen()
    {
        using var game = AtTheCircle(0, tickets: 20);
        game.Tap("BatchRecruit");
        var first = Recruits;
        game.Tap("Refresh");
        game.Wait(2);
        // A plain batch costs 10 of the 20 tickets, so 10 left means that the reroll was free.
        Assert.Equal((10, 0, 10), (Recruits.Count, Recruits.Intersect(first).Count(), gm.myInventory.Count("RecruitTicket_0")));
        Assert.False(game.Has("Refresh"));

        game.Tap("RecruitResult/BatchRecruit");
        var kept = Recruits;
        game.Tap("Refresh");
        // Closing the panel straight after Refresh must cancel the reroll, so the recruits still
        // equal the snapshot after the wait.
        game.Tap("RecruitResult/CloseBtn");
        game.Tap("Types/4");
        game.Wait(2);
        Assert.Equal(kept, Recruits);
    }

    [Fact]
    public void ADoubleTapDrawsOnceAndLeavesTheRerollOnOffer()
    {
        using var game = AtTheCircle(0, tickets: 20);
        game.Wait(1);
        var button = game.Find("BatchRecruit").Bounds;
        game.Tap("BatchRecruit");
        game.Wait(0.2);
        // The spot was measured before the result panel opened. The 10 tickets left would pay for
        // a second batch, so only the count of 10 recruits proves that this tap drew nothing.
        game.TapAt(new(button.MidX, button.Bottom - 1));
        Assert.Equal((10, true), (Recruits.Count, game.CanTap("Refresh")));
        game.Escape();
        Assert.False(game.Has("RecruitResult"));
    }

    [Fact]
    public void ANearlyFullSectTakesOneButNotTenAndTheRecruitCanBeLocked()
    {
        // With 141 heroes a batch would make 151, past the roster's 150, while a single recruit
        // makes 142.
        using var game = AtTheCircle(0, tickets: 20);
        while (gm.myHero.list.Count < 141) gm.myHero.list.Add(HeroBuilder.RandomHero());
        game.Tap("BatchRecruit");
        game.Expect("弟子已满员");
        game.Tap("Recruit");
        game.Wait(1);
        game.Tap("RecruitResult/HeroItem");
        game.Tap("LockBtn");
        game.Restart();
        Assert.Equal((142, true), (gm.myHero.list.Count, gm.myHero.list[^1].lockFlag));
    }

    static Driver AtTheCircle(int grade, int tickets)
    {
        var game = Driver.NewGame();
        game.Grant($"RecruitTicket_{grade}", tickets);
        game.Tap("RecruitBtn");
        return game;
    }
}
