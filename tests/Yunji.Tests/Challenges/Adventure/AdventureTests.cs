/*
 * Plays the adventure map through a simulated game: pay for absence, sweeps, milestone awards, the
 * stage chooser and the conditions for a fight. OnTheMap makes a game, sets the frontier and opens
 * the map; a test then taps, reads the screen and compares the state in gm. That state is arranged
 * only after the game exists. The test of finds draws from OfflineIncome directly, without taps.
 */
namespace Yunji.Tests;

public class AdventureTests
{
    /// <summary>
    /// The stones fit (frontier + 10) / 5 a minute: 3 minutes at frontier 0 give 6, and the 720
    /// minutes of the 12-hour cap at frontier 100 give 15840. An AdSkipCard raises the cap to 24
    /// hours, hence 31680.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false, "00:03", 6)]
    [InlineData(100, 30 * 1440, false, "12:00", 15840)]
    [InlineData(100, 3 * 1440, true, "24:00", 31680)]
    public void AnAbsenceIsPaidOnceUpToTheCap(int frontier, int minutes, bool card, string shown, int stones)
    {
        using var game = OnTheMap(frontier);
        if (card) gm.myInventory.Add(new AdSkipCard(), 1);
        game.Restart(TimeSpan.FromMinutes(minutes));
        game.Load("Adventure");
        game.WaitFor(shown, 5);
        game.Tap("Offline");
        game.WaitFor("恭喜您获得", 1);
        game.Escape();
        game.Tap("Offline");
        game.Expect("还没有产生收益哦");
        Assert.Equal<long>(stones, gm.myAsset.fairyStone);
    }

    [Fact]
    public void AStampInTheFuturePaysNothingAndStays()
    {
        using var game = OnTheMap(0);
        var stamp = $"{Util.UnixNow + 9000}";
        game.Put("adventureIncomeTime", stamp);
        game.Tap("Offline");
        game.Expect("还没有产生收益哦");
        Assert.Equal(stamp, game.Stored("adventureIncomeTime"));
    }

    [Fact]
    public void ASweepTakesEnergyOnlyWhenItPays()
    {
        using var game = OnTheMap(0);
        var stamp = game.Stored("adventureIncomeTime");
        (gm.myAsset.energy, gm.now) = (99, 0);
        game.Tap("Batch");
        game.Expect("系统时间同步中");
        // With gm.now at 0 the sweep was refused at no cost. Now one sweep takes 50 of the 99
        // energy and pays 240 stones, and the 49 left are too few for another.
        gm.now = Util.UnixNow;
        Assert.True(Sweep().LooksReady());
        game.Tap("Batch");
        game.WaitFor("恭喜您获得", 1);
        game.Escape();
        // What is left will not pay for another, and the sweep looks so.
        Assert.False(Sweep().LooksReady());
        game.Tap("Batch");
        game.Expect("体力不足");
        Assert.Equal([49, 240], new long[] { gm.myAsset.energy, gm.myAsset.fairyStone });
        Assert.Equal(stamp, game.Stored("adventureIncomeTime"));

        Button Sweep() => (Button)game.Find("Batch");
    }

    [Theory]
    [InlineData(119, 0, 0, 0)]
    [InlineData(179, 7, 0, 15)]
    [InlineData(1440, 7, 2, 15)]
    public void FindsKeepToTheirThresholdsAndCaps(int minutes, int tickets, int rare, int starStones)
    {
        using var game = Driver.NewGame();
        var incomes = Enumerable.Range(0, 200).Select(_ => OfflineIncome.GetOfflineIncome(minutes, 50)).ToList();
        (string, int)[] caps = [("RecruitTicket_0", tickets), ("RecruitTicket_4", rare), ("DaLouElixir", rare), ("StarStone", starStones)];
        // A single draw is a matter of chance, so the largest total of 200 draws is tested. A cap
        // of 0 means that the item must not turn up; a cap of 15 means that it must turn up, and
        // within 1 to 15.
        foreach (var (id, cap) in caps)
            Assert.InRange(incomes.Max(income => income.Where(entry => entry.id == id).Sum(entry => entry.count)), Math.Min(cap, 1), cap);
        Assert.InRange(incomes.Max(income => income.Count(entry => entry.detail is Equipment)), 1, 5);
    }

    [Fact]
    public void AMilestoneIsClaimedOnce()
    {
        using var game = OnTheMap(25);
        game.Tap("Award");
        game.Expect("(25/20)");
        game.Tap("ReceiveBtn");
        // The restart shows that the claim was stored, not just remembered by the screen.
        game.Restart();
        game.Load("Adventure");
        game.Tap("Award");
        game.Expect("(25/40)");
        Assert.False(game.Has("ReceiveBtn"));
        Assert.Equal(10, gm.myInventory.Count("RecruitTicket_4"));
    }

    [Fact]
    public void TheChooserOffersClearedStagesAndTheFrontierKeepsItsEnemies()
    {
        using var game = OnTheMap(22);
        MyHero.StoreBattleArray(gm.myHero.list[0]);
        game.Tap("Combat");
        var detail = game.Find<StageDetailPopup>();
        var enemies = detail.heroList.Select(enemy => enemy.id).ToList();

        // A chapter has 20 stages, so stage 19 of chapter 0 is shown as 1-20, and frontier 22 is
        // stage 2 of chapter 1. Looking at another stage and coming back must not draw new enemies
        // for the frontier.
        Choose(game, chapter: 0, stage: 19);
        Assert.Equal((19, "仙灵岛1-20", 100), (gm.currentStageIndex, detail.title, (int)detail.awardList.Single().count));
        Choose(game, chapter: 1, stage: 2);
        Assert.Equal(enemies, detail.heroList.Select(enemy => enemy.id));
        game.Tap("ChangeStageBtn");
        Assert.Equal(["第1关", "第2关", "第3关"], game.Find("IndexList").Get<Dropdown>().Options);
        Assert.Equal("第3关", game.TextOf("IndexList"));
    }

    [Fact]
    public void NoFightStartsWithoutALineUpOrPastTheLastStage()
    {
        using var game = OnTheMap(StageDesign.maxIndex);
        game.Tap("Combat");
        game.Expect("请先设置战斗阵容");
        Assert.Equal("Follower", game.Find<Guide>().target.Name);
        MyHero.StoreBattleArray(gm.myHero.list[0]);
        game.Load("Adventure");
        game.Tap("Combat");
        game.Tap("SubmitBtn");
        game.Expect("已经通关啦");
    }

    /// <summary>
    /// Both numbers count from 0. The chapter is picked first because the stages on offer depend on
    /// it.
    /// </summary>
    static void Choose(Driver game, int chapter, int stage)
    {
        game.Tap("ChangeStageBtn");
        game.Pick("StepList", chapter);
        game.Pick("IndexList", stage);
        game.Tap("StageListPopup/SubmitBtn");
    }

    static Driver OnTheMap(int frontier)
    {
        var game = Driver.NewGame();
        gm.gameProgress.stageIndex = frontier;
        game.Tap("Nav/Adventure");
        return game;
    }
}
