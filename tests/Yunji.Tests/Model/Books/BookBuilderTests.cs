/*
 * Generates random skills and talents and checks that they stay within the ranges of their quality
 * band. Generated supplies the value modes and, for each, a series of builder settings; InBand
 * then tests a value against its full range and the mode. ValueRange and CheckSkillState hold the
 * expected ranges for skills and for the states attached to them. The constructor creates a
 * TestGame before any builder runs.
 */
namespace Yunji.Tests;

public class BookBuilderTests
{
    public BookBuilderTests() => _ = new TestGame();

    [Theory]
    [MemberData(nameof(Generated.Bands), MemberType = typeof(Generated))]
    public void SkillsKeepTheirRanges(ValueMode mode)
    {
        foreach (var config in Generated.Settings(mode))
        {
            var skill = SkillBuilder.RandomSkill(config);
            Generated.InBand(skill.value, ValueRange(skill), mode);
            // The count is a whole number while band edges may be fractions, so half a unit of
            // rounding is allowed.
            Generated.InBand(skill.states.Count, (0, 3), mode, rounding: 0.5f);
            Assert.InRange(skill.cooldown, 3, 4);
            // Except drops excluded types and also duplicates, so equal counts prove both that no
            // type repeats and that none is excluded. Two states of one type would give 1 against
            // 2.
            Assert.Equal(skill.states.Count, skill.states.Select(state => state.type).Except(config.excludeStates).Count());
            Assert.All(skill.states, state => CheckSkillState(state, mode));
            var asset = SkillAssetUtil.Get(skill.assetId);
            Assert.Equal(skill.name, asset.name);
            if (skill.type == SkillType.Attack) Assert.Equal(skill.scopeUnit != ScopeUnit.All, asset.oneByOneFlag);
            // Holds one way only: arcane states require at least the Upper mode, but a skill in
            // that mode may have none.
            if (skill.arcaneStates.Count > 0) Assert.True(mode >= ValueMode.Upper);
            Assert.Contains("。技能冷却", skill.GetDesc());
        }
    }

    [Fact]
    public void AnArcaneArtAlwaysHasSomethingToStrengthenAndThreeDifferentTriggers()
    {
        var arcane = Generated.Settings(ValueMode.Default).Select(SkillBuilder.RandomSkill)
            .Where(skill => skill.arcaneStates.Count > 0).ToList();
        // Proves that the sample includes an arcane skill without ordinary states, the case where
        // there might be nothing to strengthen. It also keeps the check below from passing on an
        // empty list.
        Assert.Contains(arcane, skill => skill.states.Count == 0);
        Assert.All(arcane, skill =>
        {
            Assert.Contains("提升至", skill.GetDesc());
            // Except also removes repeats, so a count of 3 means three different triggers besides
            // Health and ReduceState.
            Assert.Equal(3, skill.arcaneStates.Select(trigger => trigger.type).Except([StateType.Health, StateType.ReduceState]).Count());
        });
    }

    [Theory]
    [MemberData(nameof(Generated.Bands), MemberType = typeof(Generated))]
    public void TalentsOfAllTenKindsAreDrawnAndDescribed(ValueMode mode)
    {
        var talents = Generated.Settings(mode).Select(TalentBuilder.RandomTalent).ToList();
        Assert.Equal(10, talents.DistinctBy(talent => talent.name).Count());
        Assert.All(talents, talent => Assert.True(talent.quality == (int)mode + 1 && talent.power > 0 && talent.GetDesc().Contains('%')));
        // A lower healthRatio is the stronger talent, so its complement is measured: a ratio of
        // 0.4 counts as 0.6 in the range from 0.5 to 0.75.
        Assert.All(talents.OfType<LockHealth>(), talent => Generated.InBand(1 - talent.healthRatio, (0.5f, 0.75f), mode));
        Assert.All(talents.OfType<AddStateTalent>(), talent =>
        {
            Assert.NotEqual(TalentEmitType.Health, talent.emitType);
            Generated.InBand(talent.state.probability, talent.state.scopeUnit.Choose((0.05f, 0.2f), (0.2f, 0.5f), (0.1f, 0.3f)), mode);
            // A state that can stack more than once must not be one of the special states.
            if (talent.state.maxAddTimes > 1) Assert.False(StateUtil.IsSpecialState(talent.state.type));
        });
    }

    /// <summary>
    /// A revival with any scope but Single matches no range and throws, which fails the test.
    /// </summary>
    static (float, float) ValueRange(Skill skill) => (skill.type, skill.scopeUnit) switch
    {
        (SkillType.Attack, var scope) => scope.Choose((1.5f, 2.5f), (4.5f, 5.5f), (2.5f, 3.5f)),
        (SkillType.Restore, var scope) => scope.Choose((1f, 1.8f), (3.5f, 4.5f), (2f, 2.5f)),
        (SkillType.Revive, ScopeUnit.Single) => (2, 3),
        _ => throw new InvalidOperationException("A revival has one target."),
    };

    static void CheckSkillState(State state, ValueMode mode)
    {
        // Buffs must go to the own side and debuffs to the enemy, and a type that exists only as
        // one must not appear as the other.
        Assert.Equal(state.isBuff ? BaseScope.OwnSide : BaseScope.EnemySide, state.scopeTarget);
        Assert.False(state.isBuff ? StateUtil.IsOnlyDebuff(state.type) : StateUtil.IsOnlyBuff(state.type));
        var values = state.type switch
        {
            StateType.Shield or StateType.Bleed => (0.1f, 0.5f),
            StateType.DamageAddition or StateType.DamageReduction => (0.05f, 0.125f),
            _ => (0.1f, 0.25f),
        };
        Generated.InBand(state.value, values, mode);
        bool isChancy = state.type is StateType.Stun or StateType.Paralysis or StateType.Confusion or StateType.ReduceState;
        // Only the four chancy types may miss, with odds that depend on the scope. For the rest
        // the range (1, 1) demands certainty.
        Generated.InBand(state.probability, isChancy ? state.scopeUnit.Choose((0.05f, 0.25f), (0.3f, 0.7f), (0.1f, 0.4f)) : (1, 1), mode);
    }
}
