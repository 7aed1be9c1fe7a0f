/*
 * Gives each role its ranges as minimum and maximum pairs, in the order health, attack, defense,
 * speed. Tanks lead in health and defense, mages in attack and speed. AttrBuilder looks up the
 * role and draws from the entry.
 */
namespace Yunji.Game;

public static class AttrTuple
{
    /// <summary>A new disciple's base attributes, by role.</summary>
    public static readonly Dictionary<HeroType, BaseAttrRanges> attrs = new()
    {
        [HeroType.Tank] = new((3900, 4200), (110, 140), (110, 140), (10, 20)),
        [HeroType.Warrior] = new((3400, 3700), (160, 190), (70, 100), (20, 30)),
        [HeroType.Mage] = new((3200, 3500), (170, 200), (60, 90), (25, 35)),
        [HeroType.Support] = new((3400, 3700), (140, 170), (80, 110), (20, 30)),
    };
}
