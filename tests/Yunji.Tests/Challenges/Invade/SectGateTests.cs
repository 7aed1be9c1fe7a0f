/*
 * Plays the invasion gate through taps, from a search that finds nobody to an invasion beaten off
 * or conceded. Each test opens its own Driver game, acts on the screen, and then reads both the
 * visible text and the state held by gm. FindInvaders brings a test to a waiting invasion, and
 * FinishBattle reports whether the fight was won.
 */
namespace Yunji.Tests;

public sealed class SectGateTests
{
    [Theory]
    [InlineData(79, 0, "没有发现敌人踪迹")]
    [InlineData(80, 5, "今日敌人已经消灭光了")]
    public void AFruitlessSearchSaysWhy(int stageIndex, int invasionsToday, string answer)
    {
        using var game = Driver.NewGame();
        game.Do(() => gm.gameProgress.stageIndex = stageIndex);
        RefreshData.Set("invadeRefreshData", new RefreshData { date = Util.Today, maxTimes = 5, currentTimes = invasionsToday });
        game.Tap("InvadeBtn");
        game.WaitFor("哨兵乙：");
        game.Tap("SearchBtn");
        game.Expect("搜索中...");
        game.WaitUntil(() => game.Has("Msg"), 2);
        Assert.Equal((answer, "搜索敌人"), (game.TextOf("Msg"), game.TextOf("SearchBtn")));
    }

    [Fact]
    public void AnInvasionFoundAtTheGateOutlastsARestartAndIsBeatenOff()
    {
        using var game = Driver.NewGame();
        game.FindInvaders();
        game.Tap("Team/InventoryItem[0]");
        Assert.Same(gm.invadeSystem.invadeInfo!.heroList[0], game.Find<HeroDetailPopup>().heroInfo);

        game.ArrangeLineUp();
        game.Restart();
        game.Tap("InvadeBtn");
        game.Expect("总人数20人");
        game.Tap("CombatBtn");
        // Five of the twenty invaders are on the field, so the counter shows the 15 still waiting.
        game.Expect("入侵-剩余15人");
        while (game.FinishBattle() && game.Has("NextBtn"))
        {
            // Read before NextBtn is tapped, since the next fight draws on the same heroList. A
            // defeat also ends the loop, and the totals at the end would then fail.
            string waiting = $"入侵-剩余{gm.invadeSystem.invadeInfo!.heroList.Count}人";
            Assert.All(game.Texts.Where(text => text.StartsWith("入侵-")), text => Assert.Equal(waiting, text));
            game.Tap("NextBtn");
        }
        game.Tap("SubmitBtn");
        game.Tap("InvadeBtn");
        Assert.True(game.Has("SearchBtn"));
        Assert.Equal((1, 300), (gm.gameProgress.invadeTimes, gm.myAsset.contributeVal));
    }

    [Fact]
    public void ASectWithoutALineUpCanStillConcede()
    {
        using var game = Driver.NewGame();
        game.FindInvaders();
        game.Tap("CombatBtn");
        Assert.False(game.FinishBattle());
        game.Tap("FailBtn");
        Assert.Null(gm.invadeSystem.invadeInfo);
    }
}
