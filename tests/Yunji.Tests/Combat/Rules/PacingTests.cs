/*
 * Measures when the blows of a turn land, in game time. The tests set up who attacks and who
 * strikes back, then FirstTurn ticks the battle in tiny frames and notes each moment at which
 * health changes, ending with the moment the turn is over. Those lists are compared with the
 * expected seconds within a tolerance.
 */
using static Yunji.Tests.TestBattle;

namespace Yunji.Tests;

public sealed class PacingTests : IDisposable
{
    const double Frame = 0.002, Tolerance = 0.07;

    readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    // The front fighters stand 0.12 seconds apart. The seconds are those of each blow, and last that of the next turn.
    [Theory]
    [InlineData(HeroType.Warrior, false, null, new[] { 0.38, 2.22 })]
    [InlineData(HeroType.Warrior, true, null, new[] { 0.38, 1.02, 2.82 })]
    [InlineData(HeroType.Warrior, false, HeroType.Warrior, new[] { 0.38, 1.7, 3.54 })]
    [InlineData(HeroType.Warrior, true, HeroType.Mage, new[] { 0.38, 1.02, 1.72, 3.22 })]
    [InlineData(HeroType.Mage, false, null, new[] { 0.4, 1.9 })]
    [InlineData(HeroType.Mage, true, null, new[] { 0.4, 0.92, 2.42 })]
    [InlineData(HeroType.Mage, false, HeroType.Mage, new[] { 0.4, 1.32, 2.82 })]
    public void BlowsCombosAndCounterattacksKeepTheirTimes(HeroType attacks, bool combo, HeroType? counters, double[] seconds)
    {
        // Ratios of 1 and -1 make a combo or counterattack certain or impossible, so chance cannot
        // alter the list.
        var (attacker, defender) = (Fighter(), Fighter());
        (attacker.type, attacker.initAttr.combo) = (attacks, combo ? 1 : -1);
        (defender.type, defender.initAttr.counterAttack) = (counters ?? default, counters is null ? -1 : 1);
        battle.Duel(attacker, defender);
        // The lists must also be equally long, so a missing or extra blow fails whatever its time.
        Assert.Equal(seconds, FirstTurn(), (expected, seen) => Math.Abs(expected - seen) < Tolerance);
    }

    [Fact]
    public void TheTargetsOfASkillStrikeBackTogether()
    {
        var (caster, targets) = (Fighter(), Five());
        caster.skills = [new Skill { value = 1f, scopeTarget = BaseScope.EnemySide }];
        foreach (var target in targets) (target!.type, target.initAttr.counterAttack) = (HeroType.Mage, 1);
        battle.Start([caster], targets);
        var seconds = FirstTurn();
        // All five counterattacks of 1000 must have landed. The list cannot show that, as blows
        // within one frame make a single entry.
        Assert.Equal(5000, battle.Combat.MyTeam[0].health);
        Assert.Equal(0.5, seconds[0], Tolerance);
        Assert.All(seconds[1..^1], landed => Assert.InRange(landed, 1.6, 1.9));
        Assert.Equal(seconds[^2] + 1.5, seconds[^1], Tolerance);
    }

    /// <summary>When someone's health changed, and when the turn was over.</summary>
    List<double> FirstTurn()
    {
        var combat = battle.Combat;
        while (combat.actionHero is null) battle.Tick(Frame);
        List<double> seconds = [];
        // The clock starts when a fighter begins to act, and time is the moment at the end of the
        // tick. The turn lasts while actionFinishList holds one entry; a second one ends it.
        for (var time = Frame; combat.actionFinishList.Count == 1; time += Frame)
        {
            var before = combat.AllHero.Sum(hero => hero.health);
            battle.Tick(Frame);
            if (combat.actionFinishList.Count > 1 || combat.AllHero.Sum(hero => hero.health) != before) seconds.Add(time);
        }
        return seconds;
    }
}
