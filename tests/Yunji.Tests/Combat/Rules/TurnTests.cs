/*
 * Checks who acts when, whom a scope reaches, and how a fight runs to its end. Tests of single
 * actions step through the fight with battle.Turn, while those about the outcome call battle.Skip,
 * which ticks until the fight is complete. Line-ups are arrays in which the index is the slot: 0
 * and 1 are the front row, 2 to 4 the back row, and 5 the pet's place. A null leaves a slot empty.
 */
using static Yunji.Tests.TestBattle;

namespace Yunji.Tests;

public sealed class TurnTests : IDisposable
{
    readonly TestBattle battle = new();

    CombatSystem Combat => battle.Combat;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void PetsGoFirstThenEachSlotByItsSpeedWithTiesToThePlayer()
    {
        battle.Start(
            [Fighter(), Fighter(speed: 500), Fighter(), null, null, Pet(skills: 2)],
            [Fighter(speed: 120), null, Fighter(), null, null, Pet(skills: 1)]);
        var (mine, theirs) = (Combat.myTeam, Combat.enemyTeam);
        // A pet acts once for each of its skills. After that the slots go in order, and speed
        // decides only within a slot: 120 beats 100 in slot 0, while the 500 in slot 1 does not
        // bring that fighter forward. The closing null is the turn in which nobody is left to act.
        Hero?[] order = [mine[5], mine[5], theirs[5], theirs[0], mine[0], mine[1], mine[2], theirs[2], null];
        // The array serves here just to count nine turns; the ninth returns null and opens round
        // 2.
        Assert.Equal(order, order.Select(_ => battle.Turn()).ToList());
        Assert.Equal(2, Combat.currentRound);
    }

    [Fact]
    public void ASkillRestsForItsCooldownAndAFightThatRunsOutOfRoundsIsLost()
    {
        var caster = Fighter(attack: 10);
        caster.skills = [new Skill { value = 10f, cooldown = 3, scopeTarget = BaseScope.EnemySide }];
        var (_, defender) = battle.Duel(caster, Fighter(attack: 1));
        battle.Skip();
        // A cooldown of 3 means one cast in four rounds, such as 1, 5, 9 and 13. Over 15 rounds
        // that is 4 casts of 10 * 10 and 11 plain strikes of 10, or 510, far too little to end the
        // fight early.
        Assert.Equal(4 * 100 + 11 * 10, defender.maxHealth - defender.health);
        Assert.False(battle.Screen.Get<ResultPanel>().Won);
        Assert.Equal("回合 15/15", battle.Screen.Get<Label>("Round").Text);
    }

    [Theory]
    [InlineData(StateType.Stun, 0)]
    [InlineData(StateType.Paralysis, 1000)]
    [InlineData(StateType.Speed, 3000)]
    public void AStunTakesTheTurnAndASealTheSkill(StateType held, float lost)
    {
        var caster = Fighter();
        caster.skills = [new Skill { value = 3f, scopeTarget = BaseScope.EnemySide }];
        var (attacker, defender) = battle.Duel(caster, Fighter());
        // The state goes straight into the list, so no chance is rolled. Speed is the control
        // case: the skill is cast for 3 * 1000. Under Paralysis a plain strike of 1000 remains.
        attacker.states.Add(State(held));
        battle.Turn();
        Assert.Equal(lost, defender.maxHealth - defender.health);
    }

    [Fact]
    public void AConfusedFighterStrikesAnAllyAboutHalfTheTimeAndNeverItself()
    {
        battle.Start([Fighter(attack: 1), Fighter()], [Fighter()]);
        Combat.MyTeam[0].states.Add(State(StateType.Confusion));
        for (var turn = 0; turn < 200; turn++)
        {
            // Forgetting who has acted gives the confused fighter, first in order, the next turn
            // as well. Without this the round would move on to the others.
            Combat.actionFinishList.Clear();
            battle.Turn();
        }
        Assert.Equal(10000, Combat.MyTeam[0].health);
        // Each hit on the ally costs 1 health, so the loss counts the hits. About 100 of 200 are
        // expected with a standard deviation of 7, so the bounds lie four deviations away.
        Assert.InRange(10000 - Combat.MyTeam[1].health, 70, 130);
    }

    // The holder's slot; the scope; the dead slots of the side aimed at; the slots reached. Slot 3 is the weakest, slot 4 hits hardest.
    [Theory]
    [InlineData(1, ScopeUnit.Single, SingleType.Default, "", "1")]
    [InlineData(1, ScopeUnit.Single, SingleType.Default, "14", "0")]
    [InlineData(3, ScopeUnit.Single, SingleType.Default, "01", "3")]
    [InlineData(5, ScopeUnit.Single, SingleType.Default, "0", "2")]
    [InlineData(0, ScopeUnit.Single, SingleType.MinHealth, "", "3")]
    [InlineData(0, ScopeUnit.Single, SingleType.MinHealth, "3", "0")]
    [InlineData(0, ScopeUnit.Single, SingleType.MaxAttack, "", "4")]
    [InlineData(0, ScopeUnit.Single, SingleType.BackRow, "0234", "1")]
    [InlineData(0, ScopeUnit.Single, SingleType.Random, "01234", "")]
    [InlineData(0, ScopeUnit.All, SingleType.Default, "2", "0134")]
    [InlineData(0, ScopeUnit.FrontRow, SingleType.Default, "", "01")]
    [InlineData(0, ScopeUnit.FrontRow, SingleType.Default, "01", "234")]
    [InlineData(0, ScopeUnit.BackRow, SingleType.Default, "234", "01")]
    [InlineData(0, ScopeUnit.Random, SingleType.Default, "023", "14")]
    public void AScopeReachesItsOpponents(int slot, ScopeUnit unit, SingleType single, string dead, string reached)
    {
        battle.Start([.. Five(), Pet(skills: 0)], [.. Five()[..4], Fighter(attack: 2000), Pet(skills: 0)]);
        Combat.enemyTeam[3]!.health = 400;
        // The digits name slots, and the flag is set without touching health, so a dead fighter
        // here still has its points.
        foreach (var digit in dead) Combat.enemyTeam[digit - '0']!.isDead = true;
        // With slots 0, 2 and 3 dead, a randomNum of 3 reaches just the two that live.
        var scope = new BaseScope { scopeUnit = unit, singleType = single, scopeTarget = BaseScope.EnemySide, randomNum = 3 };
        var targets = Combat.GetTargetHeros(Combat.myTeam[slot]!, scope);
        Assert.Equal(reached, string.Concat(targets.Select(target => Array.IndexOf(Combat.enemyTeam, target))));
    }

    [Fact]
    public void TheOwnSidesDefaultIsTheHolderButARevivalSeeksTheFirstDeadOrTheWeakest()
    {
        var team = battle.Start([.. Five(), Pet(skills: 0)], Five()).MyTeamWithPet;
        var self = new BaseScope { scopeUnit = ScopeUnit.Single, singleType = SingleType.Default };
        var revival = new Skill(SkillType.Revive, ScopeUnit.Single) { singleType = SingleType.Default };
        // While nobody is dead, the revival turns to the fighter with the least health. This has
        // to be checked before the deaths below.
        team[2].health = 1;
        Assert.Equal([team[2]], Combat.GetTargetHeros(team[4], revival));
        team[0].isDead = team[3].isDead = true;
        Assert.Equal([team[0]], Combat.GetTargetHeros(team[4], revival));
        Assert.Equal([team[4]], Combat.GetTargetHeros(team[4], self));
        // The pet is not its own target: the default falls to the first living fighter, slot 1,
        // since slot 0 is dead.
        Assert.Equal([team[1]], Combat.GetTargetHeros(team[5], self));
    }

    [Fact]
    public void SkippingBetweenTheHitsOfASkillStrikesEachTargetOnce()
    {
        var caster = Fighter();
        var asset = SkillAssetUtil.Build(SkillType.Attack, ScopeUnit.FrontRow);
        caster.skills = [new Skill { value = 2f, cooldown = 99, scopeTarget = BaseScope.EnemySide, assetId = asset.id }];
        // The first enemy's attack kills the caster on its reply, and the cooldown of 99 rules out
        // a second cast, so the health read at the end shows this one skill alone.
        battle.Start([caster], [Fighter(attack: 99999), Fighter(), Fighter()]);
        while (battle.Screen.Find("SkillEffect") is null) battle.Tick(0.05);
        // Raising the event lands the first hit by hand, which leaves the other two pending when
        // the skip begins.
        gm.skillEvent.Raise(0);
        battle.Tick(0);
        Assert.Equal([8000, 10000, 10000], Combat.EnemyTeam.Select(enemy => enemy.health));
        battle.Skip();
        Assert.Equal([8000, 8000, 8000], Combat.EnemyTeam.Select(enemy => enemy.health));
    }

    [Fact]
    public void ALineUpOutOfShapeStillFightsToTheEnd()
    {
        var tireless = Pet(skills: 1);
        tireless.skills[0].cooldown = -1;
        // The line-up breaks the shape in three ways: a pet in slot 0, an ordinary fighter in slot
        // 5, and a seventh member.
        battle.Start([Fighter(attack: 1)], [tireless, Fighter(attack: 1), null, null, null, Fighter(attack: 0), Fighter()]);
        battle.Skip();
        // Round 16 means that the 15 rounds were played out, and the ending was logged once.
        Assert.Equal((1, 16), (battle.Endings, Combat.currentRound));
    }

    static HeroInfo Pet(int skills) =>
        new() { isPet = true, isMonster = true, skills = [.. Enumerable.Range(0, skills).Select(_ => new Skill())] };
}
