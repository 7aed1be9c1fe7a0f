/*
 * Plays the hall's three parts through the screen: donations, arts bought with contribution, and
 * daily commissions. The tests grant goods, tap, then restart or pass midnight to see what is kept
 * and what starts afresh. Passing midnight leaves the game running with its popups open, whereas a
 * restart loads the stored state again.
 */
namespace Yunji.Tests;

public sealed class HallTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachCurrencyIsDonatedThreeTimesADay()
    {
        game.Grant("FairyStone", 100_000);
        game.Tap("HallBtn");
        // Three gifts are taken and the fourth is refused, which leaves 40,000 stones. A stone
        // gift earns 800 contribution and the jade gift 1200, hence 3 * 800 + 1200 = 3600.
        for (var gift = 0; gift < 4; gift++) game.Tap("捐赠2万灵石");
        game.Expect("今日捐赠已达上限");
        game.Tap("捐赠200仙玉");
        game.Expect("仙玉不足");
        game.Grant("Jade", 200);
        game.Tap("捐赠200仙玉");
        game.Expect("我的贡献值 3600");

        PassMidnight();
        game.Tap("捐赠2万灵石");
        game.Restart();
        Assert.Equal((20_000, 0, 4400), (gm.myAsset.fairyStone, gm.myAsset.jade, gm.myAsset.contributeVal));
        Assert.Equal(1, Donation.OfFairyStones.Today.currentTimes);
    }

    [Fact]
    public void ArtsCostMoreWithEachLevelAndAResetGivesItAllBack()
    {
        game.Grant("ContributeVal", 160);
        OpenTab("AttrType");
        game.Tap("CriticalStrike/Btn");
        // An art costs 50 at first and 5 more per level. Critical strike takes 50 and Health 50 +
        // 55, so 5 of the 160 are left and the third Health tap can't pay its 60.
        for (var tap = 0; tap < 3; tap++) game.Tap("Health/Btn");
        Assert.Equal("2级 生命+3000 升级 消耗贡献60", game.TextOf("AttrWrapper/Health"));
        game.Expect("暴击+0.2%");
        game.Tap("ResetAttrBtn");
        game.Expect("仙玉不足");

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((3000, 5), (HallSystem.GetAddition()[StateType.Health], gm.myAsset.contributeVal));
        game.Grant("Jade", 300);
        OpenTab("AttrType");
        game.Tap("ResetAttrBtn");
        // The dialog is left open over midnight to show that confirming it still works on the new
        // day.
        PassMidnight();
        game.Tap("Dialog/SubmitBtn");
        game.Expect("生命+0");
        game.Tap("Attack/Btn");

        game.Restart();
        // The reset returns the 155 spent, making 160 again, and the first level of Attack takes
        // 50.
        Assert.Equal((0, 110), (gm.myAsset.jade, gm.myAsset.contributeVal));
        Assert.Equal((0, 100), (HallSystem.GetAddition()[StateType.Health], HallSystem.GetAddition()[StateType.Attack]));
    }

    [Fact]
    public void AResetNeedsItsJadeWhenItIsConfirmed()
    {
        game.Grant("ContributeVal", 50);
        game.Grant("Jade", 300);
        OpenTab("AttrType");
        game.Taps("Health/Btn", "ResetAttrBtn");
        // The jade was enough when the dialog opened, so the refusal proves that the price is
        // checked again on confirming, before the art is touched.
        game.Do(() => gm.myAsset.jade--);
        game.Tap("Dialog/SubmitBtn");
        game.Expect("仙玉不足");
        game.Expect("生命+1500");
    }

    [Fact]
    public void AnArtStopsAtItsTopLevel()
    {
        game.Do(() => Util.SetStore(HallSystem.AttrLevelKey, new Attr(health: 99, attack: 0, defense: 0, speed: 0)));
        game.Grant("ContributeVal", 2000);
        OpenTab("AttrType");
        game.Tap("Health/Btn");
        game.Tap("已满级");
        // The step from level 99 costs 50 + 99 * 5 = 545; the second tap takes nothing.
        Assert.Equal(2000 - 545, gm.myAsset.contributeVal);
        Assert.Null(game.Find("Health/Btn").Skin); // a level that is reached is a word, no plaque to press
    }

    [Fact]
    public void CommissionsPayOnceEachAndTheBonusOnceADay()
    {
        OpenTab("QuestType");
        game.Tap("QuestList/Btn");
        game.Tap("QuestCompleteBtn");
        Assert.Equal(0, gm.myAsset.contributeVal);

        var list = FinishCommissions();
        // Eight commissions pay 100 jade, 10,000 stones and 100 contribution apiece. The bonus
        // claimed below adds 500.
        Assert.Equal((800, 80_000, 800), (gm.myAsset.jade, gm.myAsset.fairyStone, gm.myAsset.contributeVal));
        // What is missing from the five granted of each item must equal the targets of the entries
        // with no difference left, so nothing is taken twice.
        var handedIn = list.Where(entry => entry.diffValue == 0).Sum(entry => entry.targetValue);
        Assert.Equal(handedIn, Wanted.Sum(id => 5 - gm.myInventory.Count(id)));
        Claim("QuestCompleteBtn");

        game.Restart();
        OpenTab("QuestType");
        game.Tap("QuestCompleteBtn/已完成");
        Assert.False(game.Has("QuestList/Btn"));
        Assert.Equal(1300, gm.myAsset.contributeVal);
    }

    [Fact]
    public void YesterdaysListDoesNotUseUpTodaysBonus()
    {
        OpenTab("QuestType");
        FinishCommissions();
        PassMidnight();
        // The list was finished yesterday but its bonus not claimed. The tap pays nothing and
        // eight new entries stand open, so today's bonus remains: 800 + 800 + 500 = 2100.
        game.Tap("QuestCompleteBtn");
        Assert.Equal((800, 8), (gm.myAsset.contributeVal, game.FindAll("QuestList/Btn").Count));

        FinishCommissions();
        Claim("QuestCompleteBtn");
        Assert.Equal(2100, gm.myAsset.contributeVal);
    }

    [Theory]
    [InlineData(79, 5, 13, 1)]
    [InlineData(80, 8, 14, 3)]
    public void ADaysListHoldsEightKindsThatThePlayerCanMeet(int stage, int herbalism, int kinds, int topGrade)
    {
        game.Do(() => gm.gameProgress.stageIndex = stage);
        game.SetSkillLevel(LiveSkillType.Herbalism, herbalism);
        List<EntrustInfo> drawn = [];
        for (var day = 0; day < 30; day++)
        {
            // The stored list is spoilt before every draw with a null and an unknown type dated
            // today. Neither may count towards the eight.
            game.Put("entrustList", $$"""[null, {"type": 99, "date": "{{Util.Today}}"}]""");
            var list = Commissions.GetEntrustList();
            Assert.Equal(8, list.DistinctBy(entry => entry.type).Count());
            drawn.AddRange(list);
        }
        // The draws are random, so thirty lists are pooled to let the rarer kinds turn up. At
        // stage 80 with herbalism 8 there is one kind more, and the grade rises from 1 to 3.
        Assert.Equal((kinds, topGrade), (drawn.DistinctBy(entry => entry.type).Count(), drawn.Max(entry => entry.level)));
    }

    static string[] Wanted =>
    [
        "Elixir_Exp_Health_1", "Elixir_Health_Health_1", "Elixir_Attack_Attack_1", "Elixir_Defense_Defense_1", "Elixir_Speed_Speed_1",
        "Spirit", "BookFragment", "StarStone",
    ];

    /// <summary>Meets whatever the open hall could ask for, and takes each reward.</summary>
    List<EntrustInfo> FinishCommissions()
    {
        foreach (var id in Wanted) game.Grant(id, 5);
        var progress = gm.gameProgress;
        // The assignment runs from the right: arenaTimes grows by 50 and the other counters are
        // set to that same value.
        progress.moneyTreeTimes = progress.recruitTimes = progress.realizeTimes = progress.travelTimes = progress.arenaTimes += 50;
        while (game.Has("QuestList/Btn")) Claim("QuestList/Btn");
        return Commissions.GetEntrustList();
    }

    void Claim(string button)
    {
        game.Tap(button);
        game.WaitFor("恭喜您获得", 1);
        // The award panel has to be closed before the next button is tapped.
        game.Escape();
    }

    void OpenTab(string tab)
    {
        game.Tap("HallBtn");
        game.Tap(tab);
    }

    /// <summary>
    /// Waits until one minute past the next local midnight; from 15:00 that is 9 hours and 1
    /// minute.
    /// </summary>
    void PassMidnight() => game.Wait(TimeSpan.FromDays(1) - Util.ToLocal(Util.Now).TimeOfDay + TimeSpan.FromMinutes(1));
}
