/*
 * Checks the rules of combat by their numbers, calling CombatSystem directly on fighters from
 * TestBattle. Most tests start a duel or small teams, set the health they need, trigger one rule
 * and compare the health that is left. With gives a fighter its ratios from a short text. A plain
 * fighter has 1000 attack and 10000 health, on which the expected numbers rest.
 */
using static Yunji.Tests.TestBattle;

namespace Yunji.Tests;

public sealed class DamageTests : IDisposable
{
    readonly TestBattle battle = new();

    CombatSystem Combat => battle.Combat;

    public void Dispose() => battle.Dispose();

    // Attack and defense; the attacker's and the defender's ratios; the health lost.
    [Theory]
    [InlineData(1000, 400, "", "", 600)]
    [InlineData(300, 500, "", "", 1)]
    [InlineData(300, 500, "", "NormalAttackReduction=3", 1)]
    [InlineData(1001, 0, "", "DamageReduction=5", 100)]
    [InlineData(1000, 0, "CriticalStrike=1 CriticalDamage=0.2", "ResistCriticalDamage=1", 1500)]
    [InlineData(1000, 0, "CriticalStrike=1 CriticalDamage=0.5 DamageAddition=0.25", "", 2500)]
    [InlineData(99, 0, "", "Block=1", 29)]
    [InlineData(3, 0, "", "Block=1", 1)]
    [InlineData(99, 0, "Penetrate=1.1", "Block=1", 99)]
    [InlineData(1000, 0, "", "Dodge=1.1", 0)]
    [InlineData(1000, 0, "Hit=1.1", "Dodge=1.1", 1000)]
    public void ANormalAttackFollowsTheFormula(float attack, float defense, string attackerRatios, string defenderRatios, float lost)
    {
        var (attacker, defender) =
            battle.Duel(With(Fighter(attack: attack), attackerRatios), With(Fighter(defense: defense), defenderRatios));
        Combat.DoNormalAttack(attacker, defender);
        // Results are cut to whole numbers and a blow that lands costs at least 1. Reduction stops
        // at 90%, so 1001 leaves 100.1 and costs 100. A critical strike starts at 1.5 and
        // resistance cannot push it lower; with 0.5 more and an addition of 0.25 it makes 1000 × 2
        // × 1.25 = 2500. A block lets 30% through, so 99 becomes 29.7 and costs 29. Penetrate
        // offsets Block as Hit offsets Dodge.
        Assert.Equal(lost, defender.maxHealth - defender.health);
    }

    [Theory]
    [InlineData(FiveElement.Jin, 2100)]
    [InlineData(FiveElement.Mu, 2420)]
    public void ASkillsStarsAreAddedAfterTheElementBonus(FiveElement element, float damage)
    {
        var (attacker, defender) = battle.Duel(Fighter(), Fighter(defense: 400));
        defender.heroInfo.fiveElement = element;
        // Half of the 400 defense is ignored, so (1000 - 200) × 2 = 1600. The star adds 500,
        // making 2100. Against Mu the bonus of a fifth applies to the 1600 alone: 1920 + 500 =
        // 2420, where a bonus on the star's part too would give 2520.
        Assert.Equal((damage, false), Combat.GetDamage(attacker, defender, new Skill { value = 2f, ignoreDefense = 0.5f, star = 1 }));
    }

    [Fact]
    public void LeechAndThornsOfAKillingBlowCountOnlyTheHealthThatWasLeft()
    {
        var (attacker, defender) = battle.Duel(With(Fighter(attack: 500), "Leech=0.5"), With(Fighter(health: 100), "Throns=0.25"));
        // Below full health, so that the leech has room to heal.
        attacker.health = 1000;
        Combat.DoNormalAttack(attacker, defender);
        // The blow is 500 but only 100 health was left, so the leech gives 50 and the thorns take
        // 25: 1000 + 50 - 25 = 1025. The statistics below still count the whole 500.
        Assert.Equal((1025, true), (attacker.health, defender.isDead));
        Assert.Equal([500, 25, 0], Combat.GetDamageStat(attacker.heroInfo));
    }

    [Theory]
    [InlineData(500, 200)]
    [InlineData(9000, 2000)]
    public void AShieldAbsorbsFirstAndTheLockCapsTheRest(float attack, float lost)
    {
        var (attacker, defender) = battle.Duel(Fighter(attack: attack), Fighter(talents: new LockHealth { healthRatio = 0.2f }));
        // The shield absorbs 300, so a blow of 500 costs 200. Of 9000, 8700 get past it, and the
        // lock caps them at a fifth of 10000.
        Combat.AddState(State(StateType.Shield, 0.3f, rounds: 5), defender, defender);
        Combat.DoNormalAttack(attacker, defender);
        Combat.ResetCooldown();
        Assert.Equal(lost, defender.maxHealth - defender.health);
        // The used-up shield must be gone, although it was given five rounds.
        Assert.Empty(defender.states);
    }

    [Theory]
    [InlineData(ScopeUnit.FrontRow, 10000, 500, 375)]
    [InlineData(ScopeUnit.BackRow, 10000, 1000, 0)]
    [InlineData(ScopeUnit.All, 5000, 1000, 0)]
    public void AHealthySharerTakesAReducedShareForThoseInItsScope(ScopeUnit scope, float sharerHealth, float lost, float borne)
    {
        var talent = new ShareDamage { scopeUnit = scope, damageRatio = 0.5f, reductionRatio = 0.25f, healthRatio = 0.6f };
        // The null leaves a place empty in the formation, but EnemyTeam lists only fighters, so
        // the sharer has index 1 there.
        battle.Start([Fighter()], [Fighter(), null, Fighter(talents: talent)]);
        var (defender, sharer) = (Combat.EnemyTeam[0], Combat.EnemyTeam[1]);
        sharer.health = sharerHealth;
        Combat.DoNormalAttack(Combat.MyTeam[0], defender);
        // In the first row the sharer takes half of the 1000 and its reduction of a quarter turns
        // 500 into 375. In the second the defender is outside the scope, and in the third the
        // sharer stands at 50%, under the 60% it needs; both times the defender bears it all.
        Assert.Equal((lost, borne), (defender.maxHealth - defender.health, sharerHealth - sharer.health));
    }

    [Theory]
    [InlineData(false, 1500)]
    [InlineData(true, 2250)]
    public void ARevivalHealsTheDeadByHalfAsMuchAgain(bool dead, float healed)
    {
        battle.Start([With(Fighter(), "HealingEffect=0.5"), Fighter()], [Fighter()]);
        var ally = Combat.MyTeam[1];
        (ally.health, ally.isDead) = (0, dead);
        // The healing is 1000 × 1.5 = 1500 for an ally that is at zero health but not dead, and
        // 1500 × 1.5 = 2250 for a dead one.
        Combat.Revive(Combat.MyTeam[0], ally, new Skill(SkillType.Revive, ScopeUnit.All) { value = 1f });
        Assert.Equal((healed, false), (ally.health, ally.isDead));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 6000)]
    public void TheFirstOfInvincibilityAndRevivalAnswersADeathAndTheInvincibleAreNotHealed(bool invincibleFirst, float health)
    {
        Talent[] talents = [new Invincible(), new Revive { healthRatio = 0.5f }];
        var (attacker, defender) = battle.Duel(Fighter(), Fighter(talents: invincibleFirst ? talents : [talents[1], talents[0]]));
        // The damage is lethal, and the talent listed first answers it. Invincible leaves 1
        // health, which the Restore after it must not raise. Revive brings back 5000, to which
        // Restore adds 1000.
        Combat.DirectDamage(attacker, defender, 99999);
        Combat.Restore(defender, defender);
        Assert.Equal((health, false, invincibleFirst), (defender.health, defender.isDead, defender.IsInvincible));
    }

    [Fact]
    public void RageComesAndGoesWithTheHealthAndASelfDestructionHappensOnce()
    {
        var blast = new SelfDestruct { scope = new BaseScope(ScopeUnit.All) { scopeTarget = BaseScope.EnemySide, value = 2f } };
        var rage = new Rage { healthRatio = 0.3f, criticalStrike = 0.25f };
        var (attacker, defender) = battle.Duel(Fighter(), Fighter(talents: [rage, blast]));
        // Leaves 2900 of 10000, just under the 30% at which the rage begins.
        Combat.DirectDamage(attacker, defender, 7100);
        Assert.Equal(0.25f, (float)defender.ActionAttr.criticalStrike);
        // The next damage of 1 leaves 3100, above the 30% again, and must take the rage's state
        // away.
        defender.health = 3101;
        Combat.DirectDamage(attacker, defender, 1);
        Assert.Empty(defender.states);
        for (var death = 0; death < 2; death++)
        {
            (defender.health, defender.isDead) = (1, false);
            Combat.DirectDamage(attacker, defender, 1);
        }
        // One blast costs 2 × 1000. A second one at the second death would leave 6000.
        Assert.Equal(8000, attacker.health);
    }

    [Fact]
    public void ACertainComboAndCounterattackEachStrikeOnceMore()
    {
        var (attacker, defender) = battle.Duel(With(Fighter(), "Combo=1 CounterAttack=1"), With(Fighter(), "Combo=1 CounterAttack=1"));
        battle.Turn();
        // The defender takes the attack and its combo, the attacker one counterattack. The
        // counterattack brings neither a combo nor a counterattack of its own, although both
        // fighters have a ratio of 1 for each.
        Assert.Equal((9000, 8000), (attacker.health, defender.health));
    }

    [Fact]
    public void OnlyFromTheFourthFailedCaptureMayTheEnragedMonsterBlowUp()
    {
        var (hunter, monster) = battle.Duel(Fighter(), Fighter(attack: 100));
        // The first four attempts always run, and the assertion before each proves that three
        // failures never kill. After that chance decides, and the limit of 40 ends the loop if the
        // monster will not blow up, which fails the last assertion.
        for (var attempt = 0; attempt < 4 || (!monster.isDead && attempt < 40); attempt++)
        {
            Assert.False(monster.isDead);
            Combat.DoSeize(monster, success: false);
        }
        Assert.Equal((0, 8000), (monster.health, hunter.health));
    }

    /// <summary>
    /// Changes and returns the fighter it is given. Each "Name=value" replaces that ratio, an empty
    /// text changes nothing, and a name that is not a StateType throws. The invariant culture makes
    /// "0.5" read the same on any machine.
    /// </summary>
    static HeroInfo With(HeroInfo fighter, string ratios)
    {
        foreach (var pair in ratios.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ratio => ratio.Split('=')))
            fighter.initAttr[Enum.Parse<StateType>(pair[0])] = float.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture);
        return fighter;
    }
}
