/*
 * Drives a game through its quest panel and checks the quest's text, its awards and the path the
 * guide points out. Begin writes an index into the saved progress and reloads Home, so a test can
 * start at a late quest without playing up to it. xUnit makes a new instance, and so a new Driver,
 * for every case.
 */
namespace Yunji.Tests;

public sealed class QuestTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFinishedQuestIsPointedAtAndPaysOnce()
    {
        game.Restart();
        Assert.Equal(["CurrentQuest"], game.FollowGuide());
        game.Expect("恭喜您获得");

        // The payment is read after another restart, so it must have been stored, and a second
        // payment would raise the 20 pills or the 10 tickets.
        game.Restart();
        Assert.Null(game.Pointed);
        game.Expect("招募10个弟子 (0/10)");
        Assert.Equal((20, 10), (gm.myInventory.Count("Elixir_Exp_Health_1"), gm.myInventory.Count(new RecruitTicket(0).id)));
        Assert.Equal(2, gm.myAsset.level.GetValue());
    }

    [Theory]
    [InlineData(4, "通关仙灵岛1-1 (0/1)", 0)]
    [InlineData(24, "捕捉一只灵宠 (0/1)", 1)]
    [InlineData(27, "通关仙灵岛1-20 (0/20)", 2)]
    [InlineData(35, "任意弟子等级升到70级 (1/70)", 2)]
    [InlineData(43, "通关十境试炼第2关 (0/2)", 2)]
    [InlineData(188, "任意弟子等级升到240级 (1/240)", 4)]
    [InlineData(197, "通关翠云峰11-10 (0/210)", 4)]
    [InlineData(455, "通关镇妖塔第480层 (0/480)", 4)]
    [InlineData(464, "挑战98次斗神坛 (0/98)", 4)]
    [InlineData(466, "通关玉清山26-10 (0/510)", 4)]
    [InlineData(558, "招募610个弟子 (0/610)", 4)]
    public void TargetsAndRewardsGrowWithEachLap(int index, string line, int pillGrade)
    {
        Begin(index);
        game.Expect(line);
        var pills = game.Find<QuestSystem>().currentQuest.awardList.Select(award => award.detail).OfType<Elixir>();
        // Quality counts from 0, so one is added per pill: a single pill of quality 1 gives 2, and
        // an award without pills gives 0.
        Assert.Equal(pillGrade, pills.Sum(pill => pill.quality + 1));
    }

    [Fact]
    public void ThePointerFindsAButtonThatIsNotShowingYet()
    {
        Begin((int)QuestType.Contribute);
        game.Tap("HallBtn");
        // Leaves the hall on this tab, so that ContributeBtn is not showing and the guide has to
        // lead through ContributeType first.
        game.Tap("QuestType");
        game.Escape();
        game.Tap("CurrentQuest");
        Assert.Equal(["HallBtn", "ContributeType", "ContributeBtn"], game.FollowGuide());
    }

    [Fact]
    public void AnOfflineGameAsksForNoArenaFights()
    {
        using var offline = Driver.NewGame(settings: settings => settings with { Offline = true });
        offline.Do(() => gm.gameProgress.questIndex = (int)QuestType.Arena);
        offline.Load("Home");
        // The index is that of the arena quest, yet the offline panel must show a trial quest in
        // its place.
        offline.Expect("通关十境试炼第1关");
        for (var day = 0; day < 10; day++)
        {
            offline.World.Clock.Advance(TimeSpan.FromDays(1));
            Assert.DoesNotContain(Commissions.GetEntrustList(), entry => entry.type == EntrustType.Arena);
        }
    }

    void Begin(int index)
    {
        game.Do(() => gm.gameProgress.questIndex = index);
        game.Load("Home");
    }
}
