/*
 * Checks how timed states such as buffs, bleeds and shields land, stack, act and end in a fight,
 * and how held states change a skill's damage. A test builds fighters with the static helpers of
 * TestBattle, opens a fight with Duel, then calls CombatSystem directly and compares health,
 * attributes or the list of held states. Duel has to come first, because Combat is null until it
 * has started a fight. xUnit makes a new instance for each case, so no fight carries over. Unless
 * a test says otherwise, the figures rest on Fighter's defaults: 10000 health, 1000 attack, no
 * defense.
 */
using static Yunji.Tests.TestBattle;

namespace Yunji.Tests;

public sealed class StateTests : IDisposable
{
    readonly TestBattle battle = new();

    CombatSystem Combat => battle.Combat;

    public void Dispose() => battle.Dispose();

    // The state and its chance; the arcane factor; the holder's resistance and bounce chance; the share that lands.
    [Theory]
    [InlineData(StateType.Stun, 0.5f, 1, 0.2f, null, 0.3)]
    [InlineData(StateType.Stun, 0.5f, 1, -0.2f, null, 0.7)]
    [InlineData(StateType.Attack, 0.5f, 1, 0.4f, null, 0.5)]
    [InlineData(StateType.Stun, 0.8f, 1.5f, 0.9f, null, 1)]
    [InlineData(StateType.Stun, 0.6f, 1, 0, 0.5f, 0.3)]
    [InlineData(StateType.Stun, 1, 1, 0, 0f, 0)]
    public void AStateLandsByItsChance(StateType type, float probability, float factor, float resistance, float? bounce, double share)
    {
        var resister = Fighter(talents: bounce is { } ratio ? [new RemoveAndBounce { ratio = ratio }] : []);
        resister.talentStates = [State(StateType.ResistantAbnormal, Math.Abs(resistance))];
        // The sign of the resistance becomes the buff flag and its size the value: 0.2 turns a
        // chance of 0.5 into 0.3, and -0.2 turns it into 0.7.
        resister.talentStates[0].isBuff = resistance > 0;
        var (source, holder) = battle.Duel(Fighter(), resister);
        Combat.skipFlag = true;
        var landed = Enumerable.Range(0, 2000).Average(_ =>
        {
            // Emptying the list before each try makes the count 0 or 1, so the average over 2000
            // tries is the share that landed.
            holder.states.Clear();
            Combat.AddState(new State(type, ScopeUnit.All) { probability = probability }, source, holder, factor);
            return holder.states.Count;
        });
        // The standard error of 2000 tries is at most about 0.011, so 0.04 leaves more than three
        // of them on either side.
        Assert.Equal(share, landed, tolerance: 0.04);
    }

    // Whether it is the same state each time; its most stacks; the attack after five applications of +25%.
    [Theory]
    [InlineData(false, 1, 1750)]
    [InlineData(true, 1, 1250)]
    [InlineData(true, 4, 2000)]
    public void OneStateStacksUpToItsLimitAndThreeOfATypeAreHeld(bool same, int maxAddTimes, float attack)
    {
        var (hero, _) = battle.Duel(Fighter(), Fighter());
        var template = new State(StateType.Attack, ScopeUnit.All) { value = 0.25f, maxAddTimes = maxAddTimes };
        // Passing one object repeatedly stacks it up to maxAddTimes, while a deep copy counts as
        // another state. Five copies leave three held: 1000 * (1 + 3 * 0.25) = 1750.
        for (var i = 0; i < 5; i++) Combat.AddState(same ? template : template.DeepCopy(), hero, hero);
        Assert.Equal(attack, (float)hero.ActionAttr.attack);
    }

    [Theory]
    [InlineData(2, 1000)]
    [InlineData(5, 1500)]
    public void EveryStackOfABleedDrawsBlood(int applications, float lost)
    {
        var (boss, victim) = battle.Duel(Fighter(), Fighter());
        var wound = new State(StateType.Bleed, ScopeUnit.All) { value = 0.5f, maxAddTimes = 3 };
        // A stack takes 0.5 * 1000 = 500. Two make 1000, and five are capped at three, which makes
        // 1500.
        for (var i = 0; i < applications; i++) Combat.AddState(wound, boss, victim);
        Combat.ExecStateLast();
        Assert.Equal(lost, victim.maxHealth - victim.health);
    }

    [Theory]
    [InlineData(FiveElement.Jin, 250)]
    [InlineData(FiveElement.Mu, 300)]
    public void APetsShieldCountsItsAttackFiveTimes(FiveElement element, float amount)
    {
        // The pet flag is set after Duel, so that Start has already filed this fighter as a hero
        // and it stands in the first slot that Duel returns.
        var (pet, holder) = battle.Duel(Fighter(attack: 200), Fighter());
        (pet.heroInfo.isPet, holder.heroInfo.fiveElement) = (true, element);
        // 200 attack * 5 * 0.25 = 250, and a holder of the element Mu gets a fifth more, 300.
        Combat.AddState(State(StateType.Shield, 0.25f), pet, holder);
        Assert.Equal(amount, holder.states[0].surplusValue);
    }

    [Fact]
    public void ABleedGoesThroughShieldsEachRoundUntilItRunsOut()
    {
        var (source, holder) = battle.Duel(Fighter(attack: 100), Fighter(attack: 60));
        // The shield takes its size from the holder's attack, 60, and lasts one round; the bleed
        // takes 100 in each of two rounds. Health therefore falls by 40, then by 100, then not at
        // all.
        Combat.AddState(State(StateType.Shield, 1), holder, holder);
        Combat.AddState(State(StateType.Bleed, 1, rounds: 2), source, holder);
        Assert.Equal([9960, 9860, 9860], Enumerable.Range(0, 3).Select(_ =>
        {
            Combat.ExecStateLast();
            Combat.ResetCooldown();
            return holder.health;
        }).ToList());
        // Damage that the shield absorbed is not counted as dealt: 40 + 100 = 140.
        Assert.Equal(140, Combat.GetDamageStat(source.heroInfo)[(int)Statistic.Dealt]);
    }

    [Fact]
    public void AHealthBuffRaisesOnlyTheMaximumAndTakesItBackWhenItEnds()
    {
        var (hero, _) = battle.Duel(Fighter(), Fighter());
        Combat.AddState(State(StateType.Health, 0.5f), hero, hero);
        Assert.Equal((10000, 15000), (hero.health, hero.maxHealth));
        // Health is pushed above even the raised maximum, to show that the end of the buff cuts it
        // back to the restored one.
        hero.health = 99999.9f;
        Combat.ResetCooldown();
        Assert.Equal((10000, 10000), (hero.health, hero.maxHealth));
    }

    [Theory]
    [InlineData(BaseScope.OwnSide, StateType.Attack)]
    [InlineData(BaseScope.EnemySide, StateType.Defense)]
    public void ACleanseTakesDebuffsAndADispelBuffsButNeitherWhatCannotBeCleared(int side, StateType kept)
    {
        var (source, holder) = battle.Duel(Fighter(), Fighter());
        holder.states.AddRange([State(StateType.Attack), State(StateType.Defense), State(StateType.Speed)]);
        // Attack stays a buff, Defense becomes a debuff, and Speed a debuff that cannot be
        // cleared.
        holder.states[1].isBuff = holder.states[2].isBuff = holder.states[2].clearable = false;
        // The state's scopeTarget picks cleanse or dispel, not the teams: source and holder are
        // opponents in both cases.
        Combat.AddState(new State(StateType.ReduceState, ScopeUnit.All) { scopeTarget = side }, source, holder);
        Assert.Equal([kept, StateType.Speed], holder.states.Select(state => state.type));
    }

    [Theory]
    [InlineData(1, 2000)]
    [InlineData(2, 3000)]
    public void AnyTwoOfThreeConditionsBringTheArcaneArt(int met, float damage)
    {
        var (attacker, defender) = battle.Duel(Fighter(), Fighter());
        StateType[] types = [StateType.Hit, StateType.Speed, StateType.Leech];
        var skill = new Skill { value = 2f, arcaneValue = 1.5f };
        skill.arcaneStates = [.. types.Select(type => new EmitState(type, ScopeUnit.All))];
        // These states have a value of 0, so they count by being held and add nothing themselves.
        // One gives 1000 * 2 = 2000; two bring in arcaneValue, 2000 * 1.5 = 3000.
        attacker.states.AddRange(types.Take(met).Select(type => State(type)));
        Assert.Equal(damage, Combat.GetDamage(attacker, defender, skill).damage);
    }
}
