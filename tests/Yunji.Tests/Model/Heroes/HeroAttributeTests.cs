/*
 * Checks how a disciple's attributes and power are put together. `Attr` holds the raw numbers,
 * `GetCurrentAttr` applies the level, `GetAttr` adds stars and elixirs, and `GetPanelAttr` brings
 * in equipment, pet, line-up and battle states. The expected values are exact, because the order
 * of scaling, adding and rounding changes the result.
 */
namespace Yunji.Tests;

public class HeroAttributeTests
{
    public HeroAttributeTests() => _ = new TestGame();

    [Fact]
    public void EachStateTypeReachesTheFieldOfItsName()
    {
        // Covers types without a field too: writing one must leave no trace in the text or the
        // sum. A sum of exactly 7 shows that the value reached one field and no second.
        foreach (var type in Enum.GetValues<StateType>())
        {
            var attr = new Attr { [type] = 7 };
            Assert.Equal(Attr.Has(type), attr.ToString().Contains($"\"{Util.ToCapitalize(type.ToString())}\":\"7\""));
            Assert.Equal(Attr.Has(type) ? 7 : 0, Attr.Fields.Sum(stat => attr[stat]));
        }
    }

    /// <summary>
    /// Ten health make one point, attack counts as it is, and a critical strike of 1.0 is worth
    /// 2000: 400 + 150 + 100 = 650. The last row gives 0.5 - 2 = -1.5, which is cut to -1 and not
    /// floored to -2.
    /// </summary>
    [Theory]
    [InlineData(4000, 150, 0.05f, 650)]
    [InlineData(9, 0, 0, 0)]
    [InlineData(5, 0, -0.001f, -1)]
    public void AttributePowerIsCutTowardZero(float health, float attack, float criticalStrike, int power) =>
        Assert.Equal(power, new Attr { health = health, attack = attack, criticalStrike = criticalStrike }.power);

    [Fact]
    public void GrowthMatchesClimbingLevelByLevel()
    {
        var hero = new HeroInfo { initAttr = new Attr(4199, 187, 113, 29) { hit = 0.1f } };
        // A copy is needed because `SetAttr` changes its first argument; growing `initAttr` itself
        // would shift the base that `GetCurrentAttr` starts from.
        var climbed = hero.initAttr.Clone();
        for (int level = 1; level <= 600; level++)
        {
            hero.level = level;
            // Compared before growing, since level 1 is the untouched base. Odd starting values
            // expose rounding that drifts over many steps.
            Assert.Equal(climbed.ToString(), hero.GetCurrentAttr().ToString());
            hero.SetAttr(climbed, 1);
            // The end of each realm adds an extra step that grows with the realm: 1 at level 30, 2
            // at 60.
            if (level % 30 == 0) hero.SetAttr(climbed, level / 30);
        }
    }

    [Fact]
    public void StarsScaleTheBaseAndUnlockRoleBonusesBeforeElixirsAreAdded()
    {
        var hero = new HeroInfo { type = HeroType.Warrior, star = 6, initAttr = new Attr(1000, 101, 0, 0) };
        hero.elixirUses.Add(new ElixirUse { type = ElixirType.Attack, stateType = StateType.Attack, level = 2 });
        hero.elixirUses.Add(new ElixirUse { type = ElixirType.Resist, stateType = StateType.DamageReduction, level = 1 });
        // Six stars scale the base by 2.35, so 101 attack becomes 237.35 and is cut to 237. The
        // elixir's 400 comes afterwards; added earlier it would have been scaled as well.
        var expected = new Attr(2350, 237 + 400, 0, 0) { criticalStrike = 0.2f, hit = 0.3f, damageReduction = 0.002f };
        Assert.Equal(expected.ToString(), hero.GetAttr().ToString());
    }

    [Fact]
    public void PercentagesScaleOnlyTheOwnAttributes()
    {
        var hero = new HeroInfo { initAttr = new Attr(0, 0, 1000, 0), talentStates = [Buff(StateType.Defense, 0.5f)] };
        hero.equipments[0] = new Equipment { fiveElement = FiveElement.Mu, attr = new Attr(0, 0, 100, 0) };
        var pet = new HeroInfo { initAttr = new Attr(0, 0, 10, 0), additions = [(StateType.Hit, 2)] };
        var weakened = new State(StateType.Defense, ScopeUnit.All) { value = 0.125f, addTimes = 2, isBuff = false };

        var panel = hero.GetPanelAttr(new Attr(0, 0, 7, 0), [hero, null, null, null, null, pet], [weakened]);

        // The percentages are summed first: +50% from the talent and -12.5% twice from the debuff
        // leave +25% on the disciple's own 1000. The 20 from the pet, the 7 passed in and the 100
        // from equipment are added unscaled.
        Assert.Equal(1250 + 20 + 7 + 100, panel[StateType.Defense]);
        Assert.Equal(0.03f, panel[StateType.Hit]);
    }

    /// <summary>
    /// At 150 stars the attack of 1000 becomes 1500; a matching element or being the leader
    /// multiplies it by 1.15 to 1725. The hit rate stays at 0.1 in each case.
    /// </summary>
    [Theory]
    [InlineData(FiveElement.Jin, false, 1725)]
    [InlineData(FiveElement.Mu, false, 1500)]
    [InlineData(FiveElement.Mu, true, 1725)]
    public void EquipmentOfTheWearersElementOrOnTheLeaderGivesMore(FiveElement element, bool isLeader, float attack)
    {
        var hero = new HeroInfo { fiveElement = FiveElement.Jin, isLeader = isLeader };
        hero.equipments[1] = new Equipment { fiveElement = element, star = 150, attr = new Attr(0, 1000, 0, 0) { hit = 0.1f } };
        Assert.Equal((attack, 0.1f), (hero.GetPanelAttr()[StateType.Attack], hero.GetPanelAttr()[StateType.Hit]));
    }

    /// <summary>
    /// The second, third and fourth piece add 240, 300 and 360. One piece alone gives nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 240)]
    [InlineData(3, 540)]
    [InlineData(4, 900)]
    public void SetBonusesAddUpPieceByPiece(int pieces, long power)
    {
        var hero = new HeroInfo();
        for (int slot = 0; slot < 4; slot++)
            hero.equipments[slot] = new Equipment { eightTrigrams = slot < pieces ? EightTrigrams.Qian : EightTrigrams.None };
        Assert.Equal(power, hero.GetPower(null, null));
    }

    /// <summary>
    /// `Attr` has nowhere to show a heal, so the panel's power is 0 and the 4000 must come from the
    /// talent state itself.
    /// </summary>
    [Fact]
    public void AnInnateHealCountsInBothPowersThoughNoAttributeShowsIt()
    {
        var hero = new HeroInfo { talentStates = [Buff(StateType.Restore, 0.5f)] };
        Assert.Equal((0, 4000, 4000L), (hero.GetPanelAttr().power, hero.power, hero.GetPower(null, null)));
    }

    [Fact]
    public void SectPowerHasTheArtsForAllAndTheFormationOnlyForTheLineUp()
    {
        gm.myHero.list = [new(), new(), new(), new()];
        Util.SetStore<List<string?>>(MyHero.BattleArrayKey, [.. gm.myHero.list.Take(3).Select(hero => hero.id), null, null, null]);
        Util.SetStore(HallSystem.AttrLevelKey, new Attr { health = 3 });
        // The arts give 450 to each of the four, and the formation another 400 to the three who
        // are placed.
        Assert.Equal([850, 850, 850, 450], gm.myHero.list.Select(hero => hero.GetPower()));
    }

    static State Buff(StateType type, float value) => new(type, ScopeUnit.Single) { value = value };
}
