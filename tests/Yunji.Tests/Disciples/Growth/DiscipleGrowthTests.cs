/*
 * Plays through a disciple's growth by tapping its screen: levelling and breakthrough, stars,
 * elixirs, rebirth, inheritance, paging and renaming. The base class starts each case with a new
 * game and one red warrior, so no test relies on another's progress. A typical test provokes a
 * refusal, grants what was lacking, carries the action out, then restarts and reads Pupil, which
 * shows that the result was stored and not merely drawn. The pill arithmetic is checked directly
 * on ExpPills, without the screen.
 */
namespace Yunji.Tests;

public sealed class DiscipleGrowthTests : DiscipleScenario
{
    /// <summary>
    /// Waited out in full after the second attempt, because the extra taps must land while the rite
    /// is still running.
    /// </summary>
    const double BreakthroughSeconds = 2.5;

    [Fact]
    public void ADiscipleClimbsToLevel31ThroughAFailedAndASuccessfulBreakthrough()
    {
        Open();
        TapAndRead("Upgrade", "修为丹不足");
        Assert.False(LooksReady("Upgrade"));
        game.Grant(PillId(ElixirType.Exp, 1), 100);
        game.Tap("Upgrade");
        game.Expect("5级 炼气前期");
        while (game.Has("BatchUpgrade")) game.Tap("BatchUpgrade");
        // The bound of five keeps a button that never goes away from hanging the test; normally
        // the loop ends at level 30, where AdvanceBtn takes over.
        for (var taps = 0; taps < 5 && game.Has("Upgrade"); taps++) game.Tap("Upgrade");
        // The chance is 90% plus one point per recorded failure, so the counter steers the outcome
        // below: -91 makes it -1%, and 12 makes it 102%, which is shown as 100%.
        game.Expect("成功率 90%");
        TapAndRead("AdvanceBtn", "筑基丹不足");
        Assert.False(LooksReady("AdvanceBtn"));

        game.Grant("AdvanceElixir_1", 3);
        Pupil.advanceFailTimes = -91; // no chance at all
        game.Tap("AdvanceBtn");
        game.Expect("突破中...");
        Assert.False(LooksReady("AdvanceBtn"));
        game.WaitFor("突破失败");
        Assert.True(LooksReady("AdvanceBtn"));
        // A failure raises the counter by one, from -91 to -90, and is in the store before any
        // restart.
        Assert.Contains("\"advanceFailTimes\":-90", game.Stored(MyHero.StoreKey));
        Restart();
        Assert.Equal<int>([30, 30, 30], [Pupil.level, Pupil.talentPoint, Pupil.potencyPoint]); // 10 of each at levels 10, 20 and 30

        Pupil.advanceFailTimes = 12; // 102% on paper
        Open();
        game.Expect("成功率 100%");
        // The second tap on AdvanceBtn and the one on PrevBtn come during the rite; neither may
        // start another attempt or spoil the running one.
        game.Taps("AdvanceBtn", "AdvanceBtn", "PrevBtn");
        game.ExpectNo("不足");
        game.Wait(BreakthroughSeconds);
        game.Expect("突破成功");
        game.Escape();
        game.Expect("31级 筑基前期");
        Restart();
        // Success clears the failure counter. Of three pills one is left, since the failed attempt
        // cost one as well and the tap during the rite cost none.
        Assert.Equal((31, 0, 1), ((int)Pupil.level, Pupil.advanceFailTimes, gm.myInventory.Count("AdvanceElixir_1")));
    }

    /// <summary>
    /// By the first row's sum four pills make 2000, so one gives 500. They would pay for two
    /// levels, yet the batch is 1, as the last affordable level is held back. With pills in plenty
    /// the realm is the limit: 25 stops at 30, and 30 itself gives 0 until the breakthrough.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 1)] // exactly the 950 missing and the next level's 1050
    [InlineData(20, 7, 2)]
    [InlineData(25, 999, 5)]
    [InlineData(30, 999, 0)]
    [InlineData(31, 999, 10)]
    public void ABatchKeepsALevelInHandAndEndsWithTheRealm(int level, int pills, int batch)
    {
        (Pupil.level, Pupil.exp) = (level, 50);
        game.Grant(PillId(ElixirType.Exp, 1), pills);
        Assert.Equal(batch, ExpPills.GetMaxUpgradeLevel(Pupil));
    }

    [Fact]
    public void SmallPillsAreEatenFirstAndTheSurplusCarriesOver()
    {
        Pupil.level = 31;
        foreach (var grade in new[] { 1, 2, 3 }) game.Grant(PillId(ElixirType.Exp, grade), 3);
        ExpPills.DoUpgrade(Pupil);
        Assert.Equal((32, 400), ((int)Pupil.level, (int)Pupil.exp));
        // All three pills of grade 1 go before a single one of grade 2; the fourth grade was never
        // granted. The 400 left over count towards level 33.
        Assert.Equal([0, 2, 3, 0], ExpPills.Grades.Select(pill => gm.myInventory.Count(pill.id)));
    }

    [Fact]
    public void AStarTakesExactlyItsMaterialsAndOnlyRedDisciplesGainOne()
    {
        Recruit("小石头", mode: ValueMode.Upper);
        Open();
        game.Tap("Types/Star");
        TapAndRead("StarBtn", "元神碎片不足");
        game.Grant("Spirit", 50);
        // Spirit is checked before StarStone, and this refusal must not take the 50 already there,
        // or the later success would lack them.
        TapAndRead("StarBtn", "星魂石不足");
        Assert.False(LooksReady("StarBtn"));
        game.Grant("StarStone", 150);
        TapAndRead("StarBtn", "进阶成功");
        Restart();
        Assert.Equal((1, 0, 0), ((int)Pupil.star, gm.myInventory.Count<Spirit>(), gm.myInventory.Count<StarStone>()));
        Open("小石头");
        game.Tap("Types/Star");
        Assert.False(game.Has("StarBtn"));
    }

    [Fact]
    public void ElixirsAreRefinedUpToTheCapAndResetByGrade()
    {
        var (attack, speed) = (ElixirBuilder.RandomElixir(ElixirType.Attack, 1), Bagged(ElixirBuilder.RandomElixir(ElixirType.Speed, 1)));
        game.Grant(attack.id!, 12);
        // A use of another grade, which neither counts towards the cap of grade 1 nor is touched
        // by its reset.
        Pupil.elixirUses.Add(new ElixirUse { level = 2 });
        Open();
        game.Tap("Types/Elixir");
        TapAndRead("Reset", "暂未炼化该品阶丹药，无需重置");
        Assert.False(LooksReady("Reset"));
        game.Tap("UseElixirBtn");
        Choose(speed);
        game.Expect("炼化后 速度+25");
        TapAndRead("Opt/Btn", "炼化成功");
        // The only speed pill is gone, so the choice is empty again; the stack of twelve attack
        // pills stays chosen through all the taps below.
        TapAndRead("Opt/Btn", "请先选择一颗丹药");
        Choose(attack);
        for (var taps = 0; taps < 10; taps++) game.Tap("Opt/Btn");
        game.Expect("当前阶段丹药已炼化达上限");
        Restart();
        // The cap is ten per grade, whatever the type: one speed and nine attack pills. The tenth
        // attack tap is refused, leaving 12 - 9 = 3, and the use of grade 2 makes eleven entries.
        Assert.Equal((11, 3), (Pupil.elixirUses.Count, gm.myInventory.Count(attack.id)));

        Open();
        game.Tap("Types/Elixir");
        TapAndRead("Reset", "洗髓丹不足");
        Assert.False(LooksReady("Reset"));
        game.Grant("ElixirReset", 1);
        game.Taps("Reset", "SubmitBtn");
        Restart();
        Assert.Equal(2, Assert.Single(Pupil.elixirUses).level);
        // The reset costs one ElixirReset and does not give the refined pills back: there are
        // still three.
        Assert.Equal((0, 3), (gm.myInventory.Count<ElixirReset>(), gm.myInventory.Count(attack.id)));
    }

    [Fact]
    public void RebirthPaysTheExperienceBackAndReturnsTheEquipment()
    {
        Open();
        TapAndRead("RebirthBtn", "1级无法重生");
        Assert.False(LooksReady("RebirthBtn"));
        (Pupil.level, Pupil.exp, Pupil.star, Pupil.equipments[1]) = (10, 300, 2, Ring("旧戒", 5));
        game.Taps("RebirthBtn", "SubmitBtn");
        game.WaitFor("重生成功");
        // The hint stands on the panel's ribbon, clear of the experience bar's text behind it.
        Assert.True(game.Find("AwardPanel/Ribbon").Bounds.Contains(game.Find("AwardPanel/点击空白处关闭").Bounds));
        Restart();
        // Level and experience start over and the ring's slot is emptied, but the stars stay.
        Assert.Equal((1, 0, 2, null), ((int)Pupil.level, (int)Pupil.exp, (int)Pupil.star, Pupil.equipments[1]));
        // The experience comes back as pills, here one each of the two smallest grades.
        Assert.Equal([1, 1, 0, 0], ExpPills.Grades.Select(pill => gm.myInventory.Count(pill.id)));
        Assert.Equal("旧戒", Assert.Single(gm.myInventory.EquipmentList).name);

        Open();
        game.Tap("PrevBtn");
        TapAndRead("RebirthBtn", "掌门不能重生");
        TapAndRead("ExtendBtn", "掌门不能继承");
    }

    [Fact]
    public void AnHeirTakesOverLevelStarsElixirsAndTheInnateSkillsStar()
    {
        // Only the id is kept, because the heroes are looked up afresh after the restart.
        var heirId = Recruit("沈听澜").id;
        gm.myHero.Get(heirId)!.level = 120;
        Recruit("小石头", mode: ValueMode.Upper);
        (Pupil.level, Pupil.star, Pupil.skills[0].star, Pupil.elixirUses) = (30, 3, 7, [new ElixirUse { level = 1 }]);
        // Inserted after the innate skill got its seven stars, so that the innate one is no longer
        // first. The star must follow the innate skill and not the position, and this book must
        // return to the bag.
        Pupil.skills.Insert(0, Art(SkillType.Attack));
        Open("小石头");
        TapAndRead("ExtendBtn", "品质为红色的弟子方可继承");
        Open();
        game.Tap("ExtendBtn");
        TapAndRead("ExtendPopup/ExtendBtn", "请选择要继承的弟子");
        game.Tap("Target/InventoryItem");
        game.Tap(Assert.Single(game.FindAll("HeroPopup/InventoryItem")));
        game.Tap("SubmitBtn");
        TapAndRead("ExtendPopup/ExtendBtn", "仙魂碧玺不足");
        game.Grant("ExtendStone", 10);
        game.Taps("ExtendPopup/ExtendBtn", "SubmitBtn");
        Assert.False(game.Has("ExtendPopup"));

        Restart();
        static (int, int, int, int) Gains(HeroInfo hero) => (hero.level, hero.star, hero.elixirUses.Count, hero.skills.Single().star);
        // The heir had level 120 and ends at 30: the source's level replaces its own even when
        // lower.
        Assert.Equal((30, 3, 1, 7), Gains(gm.myHero.Get(heirId)!));
        Assert.Equal((1, 0, 0, 0), Gains(Pupil));
        Assert.Equal((0, 1), (gm.myInventory.Count<ExtendStone>(), gm.myInventory.BookCount));
    }

    [Fact]
    public void PreviousAndNextKeepToTheRostersFilter()
    {
        Recruit("铁牛", HeroType.Tank);
        Recruit("小石头", HeroType.Tank, ValueMode.Min);
        // Sets the roster's filter directly; the red warrior, who is in the roster too, must then
        // be skipped by both buttons.
        gm.heroType = nameof(HeroType.Tank);
        Open("铁牛");
        Assert.False(game.Has("PrevBtn"));
        TapAndRead("NextBtn", "小石头");
        Assert.False(game.Has("NextBtn"));
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("\u3000\u3000")] // full-width spaces, as a Chinese input method types them
    [InlineData(" \t\u3000")]
    public void ADiscipleKeepsItsNameWhenGivenOneOfSpaces(string blank)
    {
        Open();
        game.Tap("EditNameBtn");
        game.Type("Input", blank);
        game.Tap("SubmitBtn");
        Restart();
        Assert.Equal("叶青竹", Pupil.name);
    }

    [Fact]
    public void TheNameTheLockAndTheOrderOfSkillsAreKept()
    {
        Pupil.skills.Add(Art(SkillType.Attack));
        Open();
        // Submitting the unchanged name simply closes the popup, with no complaint about its
        // wording.
        game.Taps("EditNameBtn", "SubmitBtn");
        Assert.False(game.Has("ChangeNamePopup"));
        game.ExpectNo("包含敏感字符");
        Assert.Equal("叶青竹", Pupil.name);
        game.Tap("EditNameBtn");
        game.Type("Input", "青竹仙子");
        game.Taps("SubmitBtn", "LockBtn", "Types/Skill", "Sort");
        Restart();
        // The avatar carries its own copy of the name, which must follow. Sorting has moved the
        // removable book ahead of the innate skill.
        Assert.Equal(("青竹仙子", "青竹仙子", true, true), (Pupil.name, Pupil.avatar.heroName, Pupil.lockFlag, Pupil.skills[0].removable));
    }
}
