/*
 * Builds a sect master with fixed attributes, one sword art, one talent and three lasting states.
 * Each call returns a new HeroInfo, which GuideView.Start uses when no leader is saved yet, and
 * which the player then names and dresses.
 */
namespace Yunji.Game;

/// <summary>The sect master that every player starts with: in each base attribute the equal of the best recruit of any role.</summary>
public static class DefaultLeader
{
    const string SwordRain = "3";

    public static HeroInfo Build() => new()
    {
        isLeader = true,
        quality = Qualities.Red,
        type = HeroType.Warrior,
        fiveElement = FiveElement.All,
        initAttr = new Attr(health: 4200, attack: 200, defense: 140, speed: 35),
        skills = [HeroBuilder.Innate(SwordArt())],
        talents = [HeroBuilder.Innate(LastStand())],
        talentStates = [Gift(StateType.Health), Gift(StateType.Attack), Gift(StateType.CriticalStrike)],
    };

    static Skill SwordArt() => new(SkillType.Attack, ScopeUnit.All)
    {
        name = "万剑归宗",
        assetId = SwordRain,
        quality = Qualities.Red,
        fiveElement = FiveElement.Jin,
        scopeTarget = BaseScope.EnemySide,
        value = 2.5f,
        cooldown = 3,
    };

    static Rage LastStand() =>
        new() { name = "洛神诀", quality = Qualities.Red, healthRatio = 0.4f, criticalStrike = 0.35f, criticalDamage = 0.35f };

    /// <summary>
    /// The state runs for CombatSystem.maxRound rounds, so it does not lapse before the longest
    /// fight ends.
    /// </summary>
    static State Gift(StateType type) =>
        new(type, ScopeUnit.Single) { singleType = SingleType.Default, value = 0.32f, sustainRound = CombatSystem.maxRound };
}
