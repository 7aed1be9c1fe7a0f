/*
 * Fights every kind of battle on the real scene and checks what it changes in gm, in the stored
 * progress and in the reports sent. LineUp or ArrangeLineUp must come before StartBattle, which
 * takes the battle type and a function giving the enemies. FinishBattle plays on to the result and
 * tells whether it was won. Strength is set to extremes so that the outcome is certain, and a
 * restart shows what was really saved.
 */
using static Yunji.Tests.TestBattle;

namespace Yunji.Tests;

/// <summary>Each type of battle, played by taps.</summary>
public sealed class BattleSceneTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStageIsWonThenTheNextIsLostAndRetriedAndTheProgressIsKept()
    {
        var team = game.ArrangeLineUp();
        var stones = gm.myAsset.fairyStone;
        game.Tap("Nav/Adventure");
        game.Tap("Combat");
        // The tap may open another screen before the fight, in which case one more button is
        // needed to begin.
        if (game.Scene != "Combat") game.Tap("SubmitBtn");
        game.Tap("TimeScaleBtn");
        Assert.True(game.FinishBattle());
        game.Expect("当前战斗：关卡");
        // Weakens the very disciples that are lined up, so that the next stage is lost. Arranging
        // a new line-up further down makes the retry winnable.
        foreach (var disciple in team) (disciple.level, disciple.initAttr, disciple.talents) = (1, new Attr(1, 1, 0, 0), []);
        game.Tap("NextBtn");
        game.Expect("仙灵岛1-2");
        Assert.False(game.FinishBattle());
        game.Tap("DamageBtn");
        game.Expect("承伤");
        game.Tap("DamageStat/CloseBtn");
        game.ArrangeLineUp();
        game.Tap("RetryBtn");
        Assert.True(game.FinishBattle());
        game.Tap("SubmitBtn");
        // The faster pace applies only during a fight: outside it the stage runs at 1 again, yet
        // the choice of ×2 is still there in the battle after the restart.
        Assert.Equal(("Adventure", 1), (game.Scene, game.Stage.TimeScale));

        game.Restart();
        Assert.Equal((2, stones + 1000), (gm.gameProgress.stageIndex, gm.myAsset.fairyStone));
        game.StartBattle(BattleType.Stage, Weaklings);
        game.Expect("×2");
        Assert.True(game.FinishBattle());
        Assert.False(game.Has("NextBtn"));
        // This win adds only 100 stones and leaves the progress at 2, unlike the two earlier ones,
        // which brought 1000 together.
        Assert.Equal((2, stones + 1100), (gm.gameProgress.stageIndex, gm.myAsset.fairyStone));
    }

    [Fact]
    public void TheLastFloorLeadsNowhere()
    {
        game.ArrangeLineUp();
        // One floor below the end, against an empty enemy team, so that the win reaches the
        // maximum and NextBtn has nowhere to go.
        gm.gameProgress.towerIndex = TowerDesign.maxIndex - 1;
        game.StartBattle(BattleType.Tower, () => []);
        game.FinishBattle();
        game.Tap("NextBtn");
        game.Expect("已经通关啦");
        Assert.Equal(TowerDesign.maxIndex, gm.gameProgress.towerIndex);
        game.Tap("SubmitBtn");
        Assert.Equal("Tower", game.Scene);
    }

    [Fact]
    public void LeavingAFightThatIsAsGoodAsWonBringsNothing()
    {
        game.ArrangeLineUp();
        var stones = gm.myAsset.fairyStone;
        var combat = game.StartBattle(BattleType.Stage, Weaklings);
        game.WaitUntil(() => combat.IsWin);
        game.Tap("BackBtn");
        // Gives a late payout time to appear before progress and stones are compared.
        game.Wait(5);
        Assert.Equal(("Adventure", 0, stones), (game.Scene, gm.gameProgress.stageIndex, gm.myAsset.fairyStone));
    }

    [Fact]
    public void AWornDownMonsterIsTriedOnceARoundAndBecomesARedPet()
    {
        // Very high health and an attack of 1 keep both sides alive, so the monster's health is
        // set only by the test.
        LineUp(Fighter(health: 1e7f, attack: 1));
        gm.gameProgress.questIndex = 24;
        // A capture is a matter of luck. At a chance of 0.25, twenty misses in a row happen in
        // about 0.3% of runs.
        for (var attempt = 0; attempt < 20 && gm.myPet.list.Count == 0; attempt++)
        {
            var combat = game.StartBattle(BattleType.Pet, () => [null, null, null, Monster()]);
            game.Wait(4);
            Assert.False(game.Has("SkipBtn") || game.Has("SeizeBtn"));
            var monster = combat.EnemyTeam[0];
            monster.health = monster.maxHealth / 10;
            Assert.Equal(0.25f, CombatSystem.GetRatio(monster), tolerance: 0.001f);
            game.Tap("SeizeBtn");
            game.Wait(0.6);
            Assert.False(game.Has("SeizeBtn"));
            // After a failed try the monster fights on with an attack of 2, against the 1 it was
            // built with.
            if (monster.seized) game.WaitFor("战斗胜利");
            else Assert.Equal(2, (float)monster.ActionAttr.attack);
        }
        game.Restart();
        var pet = Assert.Single(gm.myPet.list);
        Assert.Equal((MonsterType.Ghost, 4, 1), (pet.monsterType, pet.quality, gm.gameProgress.catchPetTimes));
    }

    [Fact]
    public void TheTrialCarriesWoundsAndBoonsThroughTenWaves()
    {
        LineUp(Fighter(health: 4e6f, attack: 1e6f), Fighter(health: 4e6f, attack: 1e6f));
        var combat = game.StartBattle(BattleType.Challenge, Weaklings);
        game.FinishBattle();
        (combat.MyTeam[0].health, combat.MyTeam[1].isDead) = (1e6f, true);
        // One disciple is marked dead, so a single one is left to receive the state. The 250000 is
        // a quarter of 1e6, not of the full health of 4e6.
        Choose(new() { state = State(StateType.Restore, 0.25f, CombatSystem.maxRound) });
        Assert.Equal((1e6f, 250000), (Assert.Single(combat.MyTeam).health, combat.MyTeam[0].states[0].surplusValue));
        game.FinishBattle();
        combat.MyTeam[0].health = 1e6f;
        Choose(new() { type = ChallengeAdditionType.Restore });
        // Half of the full 4e6 is added to the 1e6 left over, giving 3e6.
        Assert.Equal(3e6f, combat.MyTeam[0].health);
        game.FinishBattle();
        Choose(new() { type = ChallengeAdditionType.Revive });
        // The fallen disciple returns at full health and carries one state, although the state
        // boon was chosen while it was dead.
        Assert.Equal((4e6f, 1), (combat.MyTeam[1].health, combat.MyTeam[1].states.Count));
        // Three waves are over by now, so counting goes on at 4 and stops before the last one,
        // taking the first boon offered each time.
        for (var wave = 4; wave < ChallengeDesign.Waves && game.FinishBattle(); wave++) game.Tap("Wrapper/Item");
        game.Expect("十境试炼1-10关");
        game.FinishBattle();
        Assert.Equal((1, 3), (gm.gameProgress.challengeIndex, gm.myInventory.Count("RecruitTicket_4")));
        game.Tap("NextBtn");
        game.Expect("十境试炼2-1关");

        // Calls the popup's own callback with a chosen boon, since the random offer might not
        // contain it.
        void Choose(ChallengeAddition boon) => game.Do(() => game.Find<ChallengeAdditionPopup>().submit!(boon));
    }

    [Theory]
    [InlineData(true, 0, 900, "积分+10")]
    [InlineData(true, 7, 900, "积分+12")]
    [InlineData(true, 7, 1000, "积分+18")]
    [InlineData(false, 7, 900, "积分0")]
    public void AnArenaFightIsReportedAndPaidWonOrLost(bool won, int rivalId, int rivalPoints, string score)
    {
        // An attack of 0 cannot win the fight, which decides the lost case. Even then the fight is
        // counted and pays 2000 stones.
        LineUp(Fighter(attack: won ? 1000 : 0));
        var stones = gm.myAsset.fairyStone;
        gm.myBattleArray = new();
        // The avatar is not valid JSON, and the fight and its report must get through all the
        // same.
        gm.enemyBattleArray = new() { userId = rivalId, integral = rivalPoints, nickName = "对手", avatar = "{" };
        game.StartBattle(BattleType.Arena, () => [Fighter(attack: 1)]);
        game.FinishBattle();
        game.Expect(score);
        var report = Sent<CombatSystem.BattleInfo>("/userBattleArray/battle");
        Assert.Equal((won, rivalId, "对手"), (report.successFlag, report.targetUserId, report.targetNickName));
        Assert.Equal((1, stones + 2000), (gm.gameProgress.arenaTimes, gm.myAsset.fairyStone));
    }

    /// <summary>
    /// Damage counts in full even beyond the boss's 1000 health: the second row reports 50000.
    /// </summary>
    [Theory]
    [InlineData(100, 1500, 19, 6600)]
    [InlineData(50000, 50000, 60, 20000)]
    public void ABossPaysByTheDamageDealt(float attack, float damage, long jade, long stones)
    {
        LineUp(Fighter(attack: attack));
        var before = (gm.myAsset.jade, gm.myAsset.fairyStone);
        game.StartBattle(BattleType.Boss, () => [null, null, null, Fighter(health: 1000, attack: 1)]);
        game.FinishBattle();
        Assert.Equal(damage, Sent<BossDamageRank>("/bossDamageRank/add").damage);
        Assert.Equal((before.jade + jade, before.fairyStone + stones), (gm.myAsset.jade, gm.myAsset.fairyStone));
    }

    [Fact]
    public void AnInvasionIsFoughtDownToItsLastInvaderAndTheFallenStayAway()
    {
        LineUp(Fighter());
        // Seven invaders: five take the field and two wait. Once those two step up, the counter
        // reads 0 although they are still to be beaten.
        var combat = Invade([.. Weaklings(), .. Weaklings()[..2]]);
        game.FinishBattle();
        game.Tap("NextBtn");
        Assert.Equal(2, combat.EnemyTeam.Count);
        game.Expect("入侵-剩余0人");
        game.FinishBattle();
        game.Restart();
        Assert.Equal((null, 300), (gm.invadeSystem.invadeInfo, gm.myAsset.contributeVal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInvasionIsLostByConcedingOrWithTheLastDisciple(bool concede)
    {
        LineUp(Fighter(health: 1));
        var stones = gm.myAsset.fairyStone;
        var combat = Invade([Fighter(attack: 1e7f, defense: 1e6f)]);
        game.FinishBattle();
        game.Tap(concede ? "FailBtn" : "BattleArrayBtn");
        if (!concede)
        {
            game.Tap("BattleArray/" + gm.myHero.Leader!.name);
            game.Tap("Back");
            // The invader keeps the health it had after the first fight instead of being healed
            // for the next disciple.
            Assert.Equal(9999, combat.EnemyTeam[0].health);
            game.FinishBattle();
        }
        game.Expect("战斗失败");
        // Both ways of losing remove the invasion and still bring 10000 stones.
        Assert.Equal((null, stones + 10000), (gm.invadeSystem.invadeInfo, gm.myAsset.fairyStone));
    }

    [Fact]
    public void TheDesignersFightUsesTheWishTeamAndATapShowsAFightersStates()
    {
        // The stored wish team and the scene of origin must be in place before the fight starts,
        // because they decide who fights on the player's side.
        Util.SetStore("wishHeroList", Five()[..3]);
        gm.fromScene = "HeroBuilder";
        var combat = game.StartBattle(BattleType.Fight, Weaklings);
        Assert.Equal(3, combat.MyTeamWithPet.Count);
        game.Tap(combat.MyTeam[0].heroInfo.id);
        game.Expect("当前没有任何状态");
        // Added while the popup is open, which must pick up the change without being opened again.
        combat.MyTeam[0].states.Add(State(StateType.Defense, 0.5f));
        game.WaitFor("防御提升50%", seconds: 0.2);
        game.Tap("StatePopup/Panel");
        Assert.False(game.Has("StatePopup"));
    }

    static HeroInfo[] Weaklings() => [.. Enumerable.Range(0, 5).Select(_ => Fighter(health: 1, attack: 1))];

    static HeroInfo Monster() =>
        new() { isMonster = true, seizable = true, monsterType = MonsterType.Ghost, initAttr = new Attr(10000, 1, 0, 0) };

    /// <summary>
    /// Disciples join myHero before the line-up is stored, so that it refers to ones the game
    /// knows.
    /// </summary>
    void LineUp(params HeroInfo[] team) => game.Do(() =>
    {
        foreach (var disciple in team) gm.myHero.Add(disciple);
        MyHero.StoreBattleArray(team);
    });

    /// <summary>
    /// The column is replaced and stored before ResetTeam, which fills the field from it; in
    /// another order the team would not come from the given invaders.
    /// </summary>
    CombatSystem Invade(List<HeroInfo> column) => game.StartBattle(BattleType.Invade, () =>
    {
        var invasion = gm.invadeSystem.GetInvadeInfo();
        invasion.heroList = column;
        gm.invadeSystem.SetInvadeInfo(invasion);
        gm.invadeSystem.ResetTeam();
        return invasion.team;
    });

    /// <summary>
    /// Assert.Single makes a report sent twice, or not at all, fail before its body is decoded.
    /// </summary>
    T Sent<T>(string path) => Util.FromJson<T>(Util.Decode(Assert.Single(game.Network.Calls, call => call.Url.EndsWith(path)).Body!))!;
}
