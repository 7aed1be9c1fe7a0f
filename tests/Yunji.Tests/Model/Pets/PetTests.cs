/*
 * Checks the pets that PetBuilder draws and the arithmetic PetUtil does on hand-built ones. Random
 * pets are drawn over the generated settings of a value mode and held to bands, while the level
 * and loyalty cases use fixed inputs with known results. The constructor starts a TestGame before
 * the test body runs, and xUnit builds a new instance per case.
 */
namespace Yunji.Tests;

public class PetTests
{
    public PetTests() => _ = new TestGame();

    [Theory]
    [MemberData(nameof(Generated.Bands), MemberType = typeof(Generated))]
    public void APetsSkillOnlyAppliesStatesAndNeverControls(ValueMode mode)
    {
        foreach (var pet in Generated.Settings(mode).Select(PetBuilder.RandomPet))
        {
            Generated.InBand(pet.initAttr, EquipmentBuilder.GetAttrByHeroType(pet.type), mode);
            Assert.InRange<float>(pet.aptitude, 0.5f, 1);
            var skill = Assert.Single(pet.skills);
            Assert.StartsWith("战斗开始立即释放；并且", skill.GetDesc());
            Assert.False(skill.arcaneIsMain);
            Assert.DoesNotContain(skill.states, state => state.type is StateType.Stun or StateType.Paralysis or StateType.Confusion);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(600, 480)]
    public void ANewPetsLevelIsClamped(int asked, int level) =>
        Assert.Equal<int>(level, PetBuilder.RandomPet(new HeroBuilderConfig { level = asked }).level);

    [Fact]
    public void EveryTenthLevelGivesPoints()
    {
        var pet = new HeroInfo { aptitude = 0.734f };
        PetUtil.SetLevel(pet, 25);
        // Level 25 has passed the tenth levels 10 and 20, so the totals are two portions of 7
        // talent and 8 potency points.
        Assert.Equal<(int, int)>((14, 16), (pet.talentPoint, pet.potencyPoint));
    }

    [Theory]
    [InlineData(0, 450, 0.06f, 0.09f)]
    [InlineData(5, 675, 0.09f, 0.135f)]
    public void LoyaltyRaisesWhatAPetLends(int loyalty, float attack, float criticalStrike, float speed)
    {
        // Five loyalty levels lift the results by half, as in 450 to 675 for attack. Health is not
        // among the additions, so it lends 0.
        var pet = new HeroInfo { level = 10, aptitude = 0.8f, loyaltyLevel = loyalty, initAttr = new Attr(0, 50, 0, 0) };
        pet.additions = [(StateType.CriticalStrike, 3), (StateType.Speed, 9)];
        Assert.Equal(attack, PetUtil.GetAttr(pet)[StateType.Attack]);
        Assert.Equal(criticalStrike, PetUtil.GetTalentAddition(pet, StateType.CriticalStrike, true), 1e-6f);
        Assert.Equal(speed, PetUtil.GetTalentAddition(pet, StateType.Speed, true), 1e-6f);
        Assert.Equal(0, PetUtil.GetTalentAddition(pet, StateType.Health, true));
    }
}
