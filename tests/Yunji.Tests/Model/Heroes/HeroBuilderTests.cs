/*
 * Checks randomly generated disciples and monsters against the rules of their role and quality
 * band. `Generated` supplies the settings to try and `InBand` judges whether a value lies in the
 * part of its range that belongs to the mode. A result differs from run to run, so the assertions
 * state limits and relations instead of fixed values.
 */
namespace Yunji.Tests;

public class HeroBuilderTests
{
    public HeroBuilderTests() => _ = new TestGame();

    [Theory]
    [MemberData(nameof(Generated.Bands), MemberType = typeof(Generated))]
    public void DisciplesSuitTheirRoleAndBand(ValueMode mode)
    {
        foreach (var config in Generated.Settings(mode))
        {
            var hero = HeroBuilder.RandomHero(config);
            Generated.InBand(hero.initAttr, AttrTuple.attrs[hero.type], mode);
            Assert.Equal((int)mode + 1, hero.quality);
            Assert.NotEqual(FiveElement.All, hero.fiveElement);
            Assert.InRange(hero.name.Length, 2, 4);
            Assert.Equal(hero.type == HeroType.Support, Assert.Single(hero.skills).type != SkillType.Attack);
            Assert.Equal(mode == ValueMode.Min ? 0 : 1, hero.talents.Count);
            Assert.DoesNotContain(hero.skills.Concat<Book>(hero.talents), book => book.removable);
            // `Intersect` drops repeats, so this asks for three different types that the settings
            // allow.
            Assert.Equal(3, hero.talentStates.Select(state => state.type).Intersect(config.talentStates).Count());
            foreach (var state in hero.talentStates)
            {
                // Final damage states are generated at half strength, so doubling the value lets
                // them share the range of the others.
                float value = AttrUtil.IsFinalDamage(state.type) ? state.value * 2 : state.value;
                Generated.InBand(value, state.type == StateType.Restore ? (0.25f, 0.55f) : (0.2f, 0.35f), mode, rounding: 0.002f);
                Assert.Matches("自身.*，持续到战斗结束$", state.GetDesc());
            }
        }
    }

    [Fact]
    public void AMonsterIsNamedAfterItsKind()
    {
        var monster = HeroBuilder.RandomHero(new HeroBuilderConfig { isMonster = true });
        Assert.Equal(EnumUtil.GetName(monster.monsterType), monster.name);
    }

    [Fact]
    public void NoNameIsRefusedAsAStopWord()
    {
        // The remainder alternates between two genders. The sequence is lazy, so names are built
        // only while the assertion walks through it.
        var names = Enumerable.Range(0, 3000).Select(i => HeroBuilder.BuildHeroName((Gender)(i % 2)));
        Assert.DoesNotContain(names, Validate.HasStopWord);
    }
}
