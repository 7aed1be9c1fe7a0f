/*
 * Taps through the tower and the ten-wave trial, checking what is offered, what is paid and what
 * survives a restart. One Driver game serves each test and is disposed by xUnit afterwards.
 * EnterTower sets the number of cleared floors before the screen opens, then performs the given
 * taps. Money is compared with a purse read earlier in the test, so starting funds do not matter.
 */
namespace Yunji.Tests;

public sealed class TowerAndTrialTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rows run from the highest floor down. With 10 floors cleared the next is floor 11, at
    /// position 3 below 14, 13 and 12, which leaves 5 - 3 = 2 completed rows, floors 10 and 9.
    /// </summary>
    [Theory]
    [InlineData(0, "第6层 第5层 第4层 第3层 第2层 第1层", 5)]
    [InlineData(10, "第14层 第13层 第12层 第11层 第10层 第9层", 3)]
    [InlineData(479, "第480层 第479层 第478层 第477层 第476层 第475层", 0)]
    public void TheLadderShowsSixFloorsAroundTheNext(int cleared, string floors, int next)
    {
        EnterTower(cleared);
        var rows = game.Find("TowerWrapper").Children;
        Assert.Equal(floors, string.Join(' ', rows.Select(row => row.Get<Label>("Name").Text)));
        Assert.Same(rows[next], Assert.Single(rows, row => row.Child("Standoff") is not null));
        Assert.Equal(5 - next, rows.Count(row => row["Complete"].Active));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(479, true)]
    [InlineData(480, false)]
    public void OnlyAFloorLeftToFightIsOfferedAsTheMainAction(int cleared, bool offered)
    {
        game.ArrangeLineUp();
        EnterTower(cleared);
        var button = (Button)game.Find("CombatBtn");
        Assert.Equal(offered, button.Caption == "挑战");
        Assert.Equal(offered, button.Skin == Skins.GoldPlaque);
    }

    [Fact]
    public void WinningTheTwentiethFloorOpensItsMilestoneOnce()
    {
        game.ArrangeLineUp();
        EnterTower(19, "CombatBtn", "SubmitBtn");
        Assert.True(game.FinishBattle());
        game.Tap("SubmitBtn");
        game.Expect("已通关 20/480");
        // Read after the win, so the later difference of 1000 comes from the milestone alone.
        var jade = gm.myAsset.jade;
        game.Tap("AwardBtn");
        game.Tap("ReceiveBtn");
        // The claim must be stored, not just hidden on the open screen.
        game.Restart();
        game.EnterTrialPlace("Tower");
        game.Tap("AwardBtn");
        Assert.False(game.Has("ReceiveBtn"));
        Assert.Equal(jade + 1000, gm.myAsset.jade);
    }

    [Fact]
    public void SweepsNeedAClearedFloorAndPayThreeTimesADay()
    {
        var purse = gm.myAsset.fairyStone;
        EnterTower(0, "BatchSweep");
        game.Expect("请先挑战");
        game.Tap("BackBtn");
        EnterTower(100);
        for (var used = 0; used < 3; used++)
        {
            game.Tap("BatchSweep");
            game.WaitFor("恭喜您获得", 1);
            game.Escape();
        }
        game.Restart();
        EnterTower(100, "BatchSweep");
        game.Expect("扫荡次数不足");
        // Three sweeps at 5000 each; the two refused ones add nothing. The ticket range of 3 to 12
        // allows one to four a sweep.
        Assert.Equal(purse + 15000, gm.myAsset.fairyStone);
        Assert.InRange(gm.myInventory.Count("LibraryTicket_0"), 3, 12);
        game.Restart(TimeSpan.FromDays(1));
        EnterTower(100);
        game.Expect("0/3次");
    }

    [Fact]
    public void NoFightStartsWithoutALineUpOrBeyondTheEnd()
    {
        // All floors are cleared and no line-up exists, which shows that the missing line-up is
        // reported first and leads to the BattleArray scene.
        EnterTower(TowerDesign.maxIndex, "CombatBtn");
        game.Expect("请先设置战斗阵容");
        Assert.Equal("BattleArray", game.Scene);
        game.ArrangeLineUp();
        gm.gameProgress.challengeIndex = ChallengeDesign.maxIndex;
        foreach (var taps in new string[][] { ["Main/Tower", "CombatBtn"], ["Main/Challenge", "SubmitBtn"] })
        {
            game.Load("Trial");
            game.Wait(5);
            game.Taps(taps);
            game.Expect("已经通关啦");
            Assert.NotEqual("Combat", game.Scene);
        }
    }

    [Fact]
    public void TenWavesWithEveryKindOfBoonClearALevel()
    {
        game.ArrangeLineUp();
        var purse = gm.myAsset.fairyStone;
        game.EnterTrialPlace("Challenge");
        game.Tap("SubmitBtn");
        List<ChallengeAdditionType> taken = [];
        // Stops one short of the last wave, because that win clears the level and offers no boon.
        for (var wave = 1; wave < ChallengeDesign.Waves; wave++)
        {
            Assert.True(game.FinishBattle());
            game.Escape();
            var offered = game.Find<ChallengeAdditionPopup>().list;
            // Takes a kind not yet chosen where one is offered. FindIndex gives -1 when all the
            // offered kinds are taken, and Max turns that into the first item.
            var pick = Math.Max(0, offered.FindIndex(boon => !taken.Contains(boon.type)));
            taken.Add(offered[pick].type);
            game.Tap($"ChallengeAdditionPopup/Item[{pick}]");
        }
        Assert.True(game.FinishBattle());
        Assert.Equal(3, taken.Distinct().Count());
        game.Restart();
        game.EnterTrialPlace("Challenge");
        game.Expect("第2关");
        Assert.Equal(purse + 20000, gm.myAsset.fairyStone);
    }

    [Fact]
    public void TheHubWaitsForTheClockAndHasNoArenaOffline()
    {
        using var offline = Driver.NewGame(settings: settings => settings with { Offline = true });
        offline.Tap("Nav/Trial");
        Assert.False(offline.Has("Main/Arena"));
        // Zeroed only after the Trial scene has opened, so the refusal comes from tapping the
        // tower.
        gm.now = 0;
        offline.Tap("Main/Tower");
        offline.Expect("系统时间同步中，请稍后");
        Assert.Equal("Trial", offline.Scene);
    }

    void EnterTower(int cleared, params string[] taps)
    {
        gm.gameProgress.towerIndex = cleared;
        game.EnterTrialPlace("Tower");
        game.Taps(taps);
    }
}
