/*
 * Checks the rules tied to level and stars: experience needed, realm names, breakthroughs, elixir
 * limits and star costs. A realm spans 30 levels, and its borders are where disciples and pets
 * part ways, as a disciple has to call `Advance` while a pet passes on experience alone. The tests
 * that change a record restart the hub and read it back from the list in `gm`.
 */
namespace Yunji.Tests;

public class HeroLevelTests
{
    readonly TestGame game = new();

    /// <summary>
    /// Each figure is the level times a rate: 50 × 30 = 1500 at the end of the first realm, then
    /// 100 × 31 = 3100. The leader's rate starts higher but falls behind from level 61, 300 against
    /// 450.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 100, "炼气前期")]
    [InlineData(11, 550, 1100, "炼气中期")]
    [InlineData(30, 1500, 3000, "炼气后期")]
    [InlineData(31, 3100, 3100, "筑基前期")]
    [InlineData(60, 18000, 18000, "筑基后期")]
    [InlineData(61, 27450, 18300, "结丹前期")]
    [InlineData(480, 6144000, 240000, "散仙后期")]
    public void TheCurves(int level, int exp, int leaderExp, string realm) => Assert.Equal(
        (exp, leaderExp, realm),
        (LevelConfig.GetLevelExp(level), LevelConfig.GetLeaderLevelExp(level), LevelConfig.GetSetpFullName(level)));

    [Fact]
    public void ADiscipleWaitsAtTheEndOfARealmForABreakthrough()
    {
        var hero = new HeroInfo();
        gm.myHero.Add(hero);
        hero.AddExp(int.MaxValue);
        // Repeated at the cap, where adding to the 1500 already held would overflow an int. Level
        // and experience must stay at the limit of the realm.
        hero.AddExp(int.MaxValue);
        Assert.Equal<(int, int, int)>((30, 1500, 30), (hero.level, hero.exp, hero.talentPoint));

        hero.Advance();
        game.RestartHub();
        Assert.Equal<(int, int)>((31, 0), (gm.myHero.list[0].level, gm.myHero.list[0].exp));
    }

    [Fact]
    public void APetPassesTheEndOfARealmWithItsSurplus()
    {
        var pet = new HeroInfo { isPet = true, level = 30 };
        gm.myPet.Add(pet);
        pet.AddExp(1600);
        game.RestartHub();
        // Level 30 costs 1500, so 100 of the 1600 carry over into the next realm.
        Assert.Equal<(int, int)>((31, 100), (gm.myPet.list[0].level, gm.myPet.list[0].exp));
    }

    // Far above the highest level the experience curve runs past the largest integer, and a level-up would leave negative experience.
    [Theory]
    [InlineData(false, 240)]
    [InlineData(true, 480)]
    public void AStoredLevelBeyondTheHighestIsReadAsTheHighest(bool isPet, int highest)
    {
        var record = new HeroInfo { isPet = isPet, level = int.MaxValue, exp = 5 };
        if (isPet) gm.myPet.Add(record);
        else gm.myHero.Add(record);
        game.RestartHub();
        var read = (isPet ? gm.myPet.list : gm.myHero.list)[0];
        Assert.Equal(highest, (int)read.level);
        // At the highest level further experience must neither raise the level nor leave the range
        // of that level's bar.
        read.AddExp(1000);
        Assert.Equal(highest, (int)read.level);
        Assert.InRange((int)read.exp, 0, LevelConfig.GetLevelExp(highest));
    }

    /// <summary>
    /// Grade 2 is closed at level 30, allows 10 in the third realm (61) and 20 in the fourth (91).
    /// Grade 1 stays at 20 even at level 240, so the allowance does not grow with each realm.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 10)]
    [InlineData(30, 2, 0)]
    [InlineData(61, 2, 10)]
    [InlineData(91, 2, 20)]
    [InlineData(240, 1, 20)]
    public void TheRealmLimitsElixirs(int level, int grade, int allowed) =>
        Assert.Equal(allowed, new HeroInfo { level = level }.CanUseElixirNum(grade));

    /// <summary>
    /// Star 15 must still give an answer, where reading past the table would throw. The null
    /// `unlocked` rows are stars at which a warrior gains no role bonus.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 50, 0.1f, null)]
    [InlineData(5, 1200, 400, 0.3f, null)]
    [InlineData(6, 1800, 600, 0.35f, StateType.Hit)]
    [InlineData(15, 4800, 1600, 0.5f, null)]
    public void TheStarTableIsClamped(int star, int stones, int spirits, float growth, StateType? unlocked)
    {
        Assert.Equal((stones, spirits), (HeroStarInfo.GetStarStoneNum(star), HeroStarInfo.GetSpiritNum(star)));
        Assert.Equal((growth, unlocked), (HeroStarInfo.GetBaseAddition(star), HeroStarInfo.GetStepAddition(HeroType.Warrior, star)?.type));
    }
}
