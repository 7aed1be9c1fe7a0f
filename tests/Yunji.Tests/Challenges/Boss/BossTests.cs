/*
 * Covers the five element bosses: how BossChallengePopup builds them, whether the server's figures
 * agree, and how a player challenges them, is ranked and gets the season's reward by mail. The
 * first two tests draw many bosses, because a draw varies, and need a TestGame only for the state
 * it sets up. The others tap through a whole game, where OpenTab leads from the trial page to one
 * element's ranking.
 */
namespace Yunji.Tests;

public sealed class BossTests
{
    [Theory]
    [InlineData(FiveElement.Jin, HeroType.Support, 2, 0)]
    [InlineData(FiveElement.Mu, HeroType.Mage, 0, 150)]
    [InlineData(FiveElement.Shui, HeroType.Warrior, 0, 100)]
    [InlineData(FiveElement.Huo, HeroType.Mage, 2, 100)]
    [InlineData(FiveElement.Tu, HeroType.Tank, 0, 100)]
    public void EveryDrawOfABossHasTheWaysOfItsElement(FiveElement element, HeroType role, int skills, int elixirs)
    {
        _ = new TestGame();
        for (var i = 0; i < 50; i++)
        {
            var boss = BossChallengePopup.BuildBoss(element);
            Assert.Equal((element, role, skills, elixirs), (boss.fiveElement, boss.type, boss.skills.Count, boss.elixirUses.Count));
            Assert.True(boss.level == 480 && boss.star == 12);
            // The list pattern fixes the order and the number of talents too: a third one would
            // fail.
            Assert.True(boss.talents is [LockHealth, NormalAttackTalent { type: 0, scope: { randomNum: 3, scopeTarget: 1 } }]);
            // Holds trivially for the elements whose bosses have no skills.
            Assert.All(boss.skills, skill => Assert.Equal(3, skill.states.Count(state => state is { isBuff: false, scopeTarget: 1 })));
        }
    }

    [Theory]
    [InlineData(FiveElement.Jin)]
    [InlineData(FiveElement.Mu)]
    [InlineData(FiveElement.Shui)]
    [InlineData(FiveElement.Huo)]
    [InlineData(FiveElement.Tu)]
    public void TheServerKnowsHowMuchEachBossCanTake(FiveElement element)
    {
        _ = new TestGame();
        var bosses = Enumerable.Range(0, 200).Select(_ => BossChallengePopup.BuildBoss(element)).ToList();
        // Looks for the toughest of 200 draws. The boss's own states are already on the hero when
        // SetHeroInfo runs, and the boss stands at index 3, its place in a real fight.
        var most = bosses.Max(boss =>
        {
            var hero = new Hero();
            hero.states.AddRange(BossChallengePopup.GetBossState());
            hero.SetHeroInfo(boss, [null, null, null, boss, null]);
            return hero.maxHealth;
        });
        // The server's figure may not be below the toughest boss drawn, nor more than 5% above it:
        // for 1,000,000 health it must lie between 1,000,000 and 1,050,000.
        Assert.InRange(Server.BossDesigns.Health[(int)element], most, most * 1.05f);
        var revivals = bosses.Max(boss => boss.skills.Count(skill => skill.type == SkillType.Revive));
        Assert.Equal(Server.BossDesigns.Revivals[(int)element], revivals);
    }

    [Fact]
    public void EachBossIsFoughtRankedAndRewardedAfterTheSeason()
    {
        using var game = Driver.NewGame().Publish("凌虚", star: 12);
        game.Do(() => gm.gameProgress.stageIndex = 120);
        game.Tap("Nav/Trial");
        foreach (var element in new[] { "Jin", "Mu", "Shui", "Huo", "Tu" })
        {
            OpenTab(game, element);
            game.Expect("暂无排名");
            game.Tap("ChallengeBtn");
            Assert.Equal(element, $"{gm.enemyTeam[3]!.fiveElement}");
            game.FinishBattle();
            game.Tap("SubmitBtn");
            // The fight has closed the popup; opening it again must show a ranking that now holds
            // the player.
            OpenTab(game, element);
            Assert.EndsWith("凌虚", game.TextOf("RankList"));
            game.Escape();
        }
        // This counts the attempts left, not those made, as the refusal at 0 in the next test
        // shows.
        Assert.Equal(5, gm.myAsset.bossChallengeTimes);

        var jade = gm.myAsset.jade;
        game.Restart(TimeSpan.FromDays(7));
        game.Tap("EmailBtn");
        game.Tap("BatchReceiveBtn");
        // One mail round pays for all five rankings: 2500 jade and 5 tickets each.
        Assert.Equal((jade + 5 * 2500, 25), (gm.myAsset.jade, gm.myInventory.Count(new RecruitTicket(4).id)));
    }

    /// <summary>
    /// Index 119 is stage 6-20 itself, still to be won; 120 means that it is behind the player. The
    /// first row is refused for its stage despite three attempts, the second for its attempts
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(119, 3, "通过【幽冥洞6-20】后开启挑战")]
    [InlineData(120, 0, "没有挑战次数了，请稍后再来")]
    public void ARefusedAttemptCostsNothing(int stageIndex, int attempts, string refusal)
    {
        using var game = Driver.NewGame();
        game.Wait(2);
        game.Do(() => (gm.gameProgress.stageIndex, gm.myAsset.bossChallengeTimes) = (stageIndex, attempts));
        game.EnterTrialPlace("BossChallenge");
        game.Tap("ChallengeBtn");
        game.Expect(refusal);
        Assert.Equal(("Trial", attempts), (game.Scene, gm.myAsset.bossChallengeTimes));
    }

    [Fact]
    public void ATabNeverShowsAnotherElementsRanking()
    {
        using var game = Driver.NewGame();
        game.Network.Answer("fiveElement=0", 200, """{"data":[null,{"nickName":"<b>金主","damage":25000}]}""");
        game.EnterTrialPlace("BossChallenge");
        // With the server down, Mu gets no ranking of its own, and what was shown for Jin must not
        // stay in its place.
        game.Network.ServerDown = true;
        game.Tap("FiveElementList/Mu");
        game.ExpectNo("金主");
        game.Tap("FiveElementList/Jin");
        game.Expect("金主");

        game.Network.Mend();
        game.Tap("FiveElementList/Mu");
        // One call failed and one came after the network was mended, so a failure is not kept as
        // Mu's answer.
        Assert.Equal(2, game.Network.Calls.Count(call => call.Url.EndsWith("fiveElement=1")));
    }

    static void OpenTab(Driver game, string element)
    {
        game.Tap("Main/BossChallenge");
        game.Tap("FiveElementList/" + element);
    }
}
