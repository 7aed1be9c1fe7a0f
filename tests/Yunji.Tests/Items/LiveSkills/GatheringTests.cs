/*
 * Runs mining tasks in a driven game and checks what they pay while it runs, while the player is
 * away and on speed-ups, along with crew selection, tier scrolling and the proficiency book.
 * OpenMine leads to the mining screen, Wait and Restart move time, and the results are read from
 * Tasks, Mining and the bag. The unit behind the figures is the harvest: ten minutes of one task,
 * worth one point of experience. What is checked after a Restart must have been saved.
 */
using SkiaSharp;

namespace Yunji.Tests;

public sealed class GatheringTests : IDisposable
{
    const string Ore = "RawMaterial_Metal_1";

    readonly Driver game = Driver.NewGame();

    static List<LiveSkillTaskItem> Tasks => gm.liveSkillTask.tasks;

    static LiveSkill Mining => LiveSkillUtil.GetLiveSkill(LiveSkillType.Mining);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A task harvests every ten minutes, so 5 hours give 30. Time away counts up to 12 hours
    /// without the card (72 harvests) and up to 24 with it (144), so 20 hours pay in full, 120,
    /// only with the card.
    /// </summary>
    [Theory]
    [InlineData(5, false, 30)]
    [InlineData(20, false, 72)]
    [InlineData(20, true, 120)]
    [InlineData(30, true, 144)]
    public void TimeAwayIsPaidOnceUpToItsCap(int hours, bool withCard, int harvests)
    {
        if (withCard) game.Grant("AdSkipCard", 1);
        game.SetSkillLevel(LiveSkillType.Mining, 2);
        OpenMine("AddAllBtn");
        game.Restart(TimeSpan.FromHours(hours));
        game.WaitFor("离线收益", 5);
        var ore = gm.myInventory.Count(Ore);
        Assert.InRange(ore, 4 * harvests, 8 * harvests);
        // This second restart has no time away to pay for, so ore and experience must stay as they
        // were.
        game.Restart();
        game.Wait(5);
        game.ExpectNo("离线收益");
        Assert.Equal((ore, harvests), (gm.myInventory.Count(Ore), (int)Mining.exp));
    }

    [Fact]
    public void ARunningTaskYieldsEveryTenMinutesUntilItIsRecalled()
    {
        OpenMine("AddAllBtn");
        // 540 seconds stop short of the first harvest at 600; the wait of up to 65 that follows
        // carries the clock past it.
        game.Wait(540);
        Assert.Equal(0, gm.myInventory.Count(Ore));
        game.WaitFor("赤铜锭+", 65);
        game.Expect("1/100");
        game.Tap("Delete");
        game.Expect("正在挖矿中(1阶)，该操作将中止挖矿收益");
        game.Tap("Dialog/确定");
        // Long enough for two more harvests, so experience still at 1 shows that the recalled task
        // stopped paying.
        game.Wait(1300);
        game.Restart();
        Assert.Equal((0, 1), (Tasks.Count, (int)Mining.exp));
    }

    [Fact]
    public void PostingAllPrefersTheFavouredAndStopsAtFour()
    {
        game.AddDisciples(5);
        var heroes = gm.myHero.list.FindAll(hero => !hero.isLeader);
        (FiveElement element, int quality)[] kinds =
            [(FiveElement.Mu, 1), (FiveElement.Mu, 4), (FiveElement.Jin, 0), (FiveElement.Jin, 3), (FiveElement.Shui, 2)];
        // Jin is the favoured element: quality 0 already earns 20 percent and quality 3 earns 35,
        // while the quality 4 Mu earns nothing and is posted after both. The quality 1 Mu and the
        // quality 2 Shui find the four places taken.
        foreach (var (hero, kind) in heroes.Zip(kinds)) (hero.fiveElement, hero.quality) = kind;
        OpenMine("AddAllBtn");
        Assert.Equal([gm.myHero.Leader!.id, heroes[3].id, heroes[2].id, heroes[1].id], Tasks.Select(task => task.heroId));
        Assert.Equal([40, 35, 20, 0], Tasks.Select(task => (int)MathF.Round(task.addition * 100)));
        Assert.False(game.Has("AddBtn") || game.Has("AddAllBtn"));
        game.Tap("RemoveAllBtn");
        game.Tap("Dialog/确定");
        Assert.Empty(Tasks);
    }

    [Fact]
    public void TheTiersShowWholeWhereverTheArrowsOrAFingerLeaveThem()
    {
        game.SetSkillLevel(LiveSkillType.Mining, 6);
        OpenMine();
        var scroll = game.Find("LevelWrapper").Parent!;
        // Reads the bounds again at each use. The extra 0.1 on each side keeps float rounding from
        // looking like a cut tier.
        SKRect View() => SKRect.Inflate(scroll.Bounds, 0.1f, 0.1f);
        void ShowWhole(string moment) => Assert.All(game.Find("LevelWrapper").Children, tier => Assert.True(
            View().Contains(tier.Bounds) || !View().IntersectsWith(tier.Bounds), $"Tier {tier.Name} at {tier.Bounds} is cut {moment} in {View()}."));
        ShowWhole("at the start");
        foreach (var (arrow, tier) in new[] { ("TierBack", "1"), ("TierOn", "8") })
        {
            // As many taps as there are levels reach the end from any tier; the surplus taps must
            // leave the tiers whole too.
            for (var turn = 0; turn < LiveSkillUtil.maxLevel; turn++) game.Tap(arrow);
            ShowWhole($"after {arrow}");
            Assert.True(View().Contains(game.Find($"LevelWrapper/{tier}").Bounds));
        }
        // The drag may let go part-way through a tier, so the list gets a second to settle before
        // it is measured.
        game.Drag("LevelWrapper/5", 37, 0);
        game.Wait(1);
        ShowWhole("after a drag");
    }

    [Fact]
    public void ADiscipleChangesTierOnlyWhenItIsUnlockedAndConfirmed()
    {
        game.SetSkillLevel(LiveSkillType.Mining, 2);
        // Skill level 2 leaves tier 3 locked, so choosing the posted disciple there closes the
        // list without a question. From the unlocked tier 1 a dialog appears, and the task keeps
        // tier 2 until it is confirmed.
        OpenMine("AddBtn", "HeroList/Hero", "LevelWrapper/3", "AddBtn", "HeroList/Hero");
        Assert.False(game.Has("Dialog") || game.Has("HeroList"));
        game.Taps("LevelWrapper/1", "AddBtn", "HeroList/Hero");
        Assert.Equal(2, Assert.Single(Tasks).liveSkillLevel);
        game.Tap("Dialog/确定");
        Assert.Equal(1, Assert.Single(Tasks).liveSkillLevel);
    }

    [Fact]
    public void ThreeSpeedUpsADayPayAnHourEachAndLeaveTheCountdown()
    {
        OpenMine("AddAllBtn");
        // Taken before the speed-ups. Each of them pays six harvests, 18 in all, without moving
        // incomeTime, so the regular countdown runs on undisturbed.
        long counted = Tasks[0].incomeTime;
        for (var used = 0; used < 3; used++)
        {
            game.Tap("AdBtn");
            game.WaitFor("恭喜您获得", 5);
            game.Escape();
        }
        game.Restart();
        OpenMine("AdBtn");
        game.Expect("今日加速次数已用完");
        Assert.Equal((18, counted), ((int)Mining.exp, (long)Tasks[0].incomeTime));
        Assert.InRange(gm.myInventory.Count(Ore), 18 * 4, 18 * 7);
    }

    [Fact]
    public void TasksThatCannotRunAreDroppedAtTheStart()
    {
        var leader = gm.myHero.Leader!.id;
        // The last three name the real leader, so it is the zero interval, tier 9 or the Alchemy
        // type that drops them, not a missing hero.
        LiveSkillTaskItem[] stored =
        [
            new() { heroId = "gone" },
            new() { heroId = leader, interval = 0 },
            new() { heroId = leader, liveSkillLevel = 9 },
            new() { heroId = leader, liveSkillType = LiveSkillType.Alchemy },
        ];
        game.Put("liveSkillTasks", Util.ToJson(stored));
        game.Restart(TimeSpan.FromHours(1));
        game.Wait(3);
        Assert.Empty(Tasks);
    }

    [Fact]
    public void AProficiencyBookIsSpentOnlyWhereItHelps()
    {
        game.SetSkillLevel(LiveSkillType.Alchemy, 8, 20000);
        game.Grant("SkillExpBook", 1);
        game.Taps("Nav/MyInventory", "InventoryPopup/道具", "InventoryPopup/InventoryItem", "SkillExpBtn");
        (string? skill, string answer)[] uses = [(null, "请选择要升级的技能"), ("Alchemy", "已经满级了"), ("Mining", "50/100"), (null, "天工开物不足")];
        // A null skill keeps the current choice. The two refusals come first and must not spend
        // the only book, or Mining would not get its 50 points; the last use then finds none left.
        foreach (var (skill, answer) in uses)
        {
            if (skill is not null) game.Tap("SkillList/" + skill);
            game.Tap("UseBtn");
            game.Expect(answer);
        }
        Assert.Equal(50, (int)Mining.exp);
    }

    [Theory]
    [InlineData(60, "60秒后收益")]
    [InlineData(61, "1分1秒后收益")]
    public void TheCountdownShowsMinutesOnlyAboveOne(long seconds, string text) => Assert.Equal(text, LiveSkillPopup.IncomeText(seconds));

    [Fact]
    public void AHarvestGrowsWithTheTierAndTheBonusRoundsDown()
    {
        var task = new LiveSkillTaskItem { liveSkillType = LiveSkillType.Mining, liveSkillLevel = 8, addition = 0.35f };
        // ToLookup draws the 5000 harvests once and gives an empty group for an id that never came
        // up, so a missing material fails an assertion instead of throwing.
        var entries = Enumerable.Range(0, 5000).SelectMany(_ => gm.liveSkillTask.GetIncome(task)).ToLookup(entry => entry.id);

        // The bonus is applied before rounding down: 7, 8 and 9 times 1.35 are 9.45, 10.8 and
        // 12.15, which become 9, 10 and 12.
        Assert.Equal([9, 10, 12], Counts("RawMaterial_Metal_4"));
        Assert.Equal([6, 8, 9], Counts("RawMaterial_Mineral_4"));
        Assert.InRange(entries["RawMaterial_Mineral_4"].Count(), 1400, 1600);
        Assert.InRange(entries["RawMaterial_CraftingGold_1"].Count(), 30, 70);
        Assert.InRange(entries["RawMaterial_CraftingRed_1"].Count(), 5, 28);

        IEnumerable<int> Counts(string id) => entries[id].Select(entry => (int)entry.count).Distinct().Order();
    }

    [Fact]
    public void ASpeedUpForARecalledCrewCostsNothing()
    {
        // The crew is recalled while the speed-up is still on its way. After the wait a new crew
        // must find 0 of 3 used and no ore paid.
        OpenMine("AddAllBtn", "AdBtn", "Delete", "Dialog/确定");
        game.Wait(2);
        game.Tap("AddAllBtn");
        game.Expect("加速(0/3)");
        Assert.Equal(0, gm.myInventory.Count(Ore));
    }

    void OpenMine(params string[] taps)
    {
        game.EnterTrialPlace("ResourceArea");
        game.Tap("MiningBtn");
        game.Taps(taps);
    }
}
