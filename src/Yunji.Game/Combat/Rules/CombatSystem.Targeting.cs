/*
 * Resolves a scope into living heroes in steps: pick the side relative to the acting hero, drop
 * the dead, then narrow by unit, row, chance or a single pick. Spread takes its targets from
 * GetTargetHeros, while GetNormalAttackTargets adds confusion and a talent's own scope before it
 * comes here or to the slot map. Rows and default opponents depend on positions in myTeam and
 * enemyTeam, so a hero must stand in one of those arrays.
 */
namespace Yunji.Game;

// Whom a scope reaches. Pets are never targets.
public sealed partial class CombatSystem
{
    /// <summary>For each slot, the order in which its fighter tries the opposing slots.</summary>
    static readonly int[][] defaultTargetMap =
        [[0, 2, 1, 3, 4], [1, 4, 0, 3, 2], [0, 2, 1, 3, 4], [0, 1, 3, 2, 4], [1, 4, 0, 3, 2], [0, 2, 1, 3, 4]];

    public bool IsMine(Hero hero) => Array.IndexOf(myTeam, hero) >= 0;

    /// <summary>The hero's own side or its opponents, the dead included.</summary>
    public List<Hero> GetTargetTeam(Hero hero, bool selfFlag) => IsMine(hero) == selfFlag ? MyTeam : EnemyTeam;

    public List<Hero> GetTargetHeros(Hero hero, BaseScope baseScope)
    {
        var living = Living(GetTargetTeam(hero, baseScope.scopeTarget == BaseScope.OwnSide));
        return baseScope.scopeUnit switch
        {
            ScopeUnit.All => living,
            ScopeUnit.Single => GetSingleUnit(hero, living, baseScope) is { } single ? [single] : [],
            ScopeUnit.FrontRow => GetFrontRow(living),
            ScopeUnit.BackRow => GetBackRow(living),
            ScopeUnit.Random => GetRandomHeros(living, baseScope.randomNum),
            _ => [],
        };
    }

    /// <summary>
    /// FindAll builds a new list, so the shuffle in GetRandomHeros reorders this copy and leaves
    /// the team in its order.
    /// </summary>
    static List<Hero> Living(List<Hero> team) => team.FindAll(hero => !hero.isDead);

    static Hero? AnyOf(List<Hero> heroes) => heroes.Count > 0 ? Util.RandomItem(heroes) : null;

    /// <summary>
    /// MinBy gives null for an empty list, which GetTargetHeros turns into no targets.
    /// </summary>
    static Hero? GetMinHealthHero(List<Hero> living) => living.MinBy(hero => hero.HealthRatio);

    static Hero? GetMaxAttackHero(List<Hero> living) => living.MaxBy(hero => (float)hero.ActionAttr.attack);

    static List<Hero> GetRandomHeros(List<Hero> living, int count)
    {
        if (count >= living.Count) return living;
        for (var i = 0; i < living.Count; i++)
        {
            // Drawing from i onward leaves the places before i settled. With three living and a
            // count of 2, the first two after the shuffle are taken.
            var j = Util.RandomRange(i, living.Count);
            (living[i], living[j]) = (living[j], living[i]);
        }
        return [.. living.Take(count)];
    }

    int SlotOf(Hero hero) => Array.IndexOf(IsMine(hero) ? myTeam : enemyTeam, hero);

    // Where a row is empty, those who are left are the other row.
    List<Hero> GetFrontRow(List<Hero> living) => living.FindAll(hero => SlotOf(hero) < FrontSlots) is [_, ..] row ? row : living;

    List<Hero> GetBackRow(List<Hero> living) => living.FindAll(hero => SlotOf(hero) >= FrontSlots) is [_, ..] row ? row : living;

    Hero? GetSingleUnit(Hero hero, List<Hero> living, BaseScope baseScope) => baseScope.singleType switch
    {
        SingleType.MaxAttack => GetMaxAttackHero(living),
        SingleType.MinHealth => GetMinHealthHero(living),
        SingleType.BackRow => AnyOf(GetBackRow(living)),
        SingleType.FrontRow => AnyOf(GetFrontRow(living)),
        SingleType.Random => AnyOf(living),
        SingleType.Default => GetDefaultHero(hero, living, baseScope),
        _ => null,
    };

    Hero? GetDefaultHero(Hero hero, List<Hero> living, BaseScope baseScope)
    {
        var selfFlag = baseScope.scopeTarget == BaseScope.OwnSide;
        // The living list cannot hold a fallen hero, so the whole side is searched. With nobody
        // dead, the lowest health ratio is chosen instead.
        if (baseScope is Skill { type: SkillType.Revive })
            return GetTargetTeam(hero, selfFlag).Find(other => other.isDead) ?? GetMinHealthHero(living);
        if (!selfFlag) return GetDefaultOpponent(hero);
        return hero.heroInfo.isPet ? living.FirstOrDefault() : hero;
    }

    Hero? GetDefaultOpponent(Hero hero)
    {
        var opponents = IsMine(hero) ? enemyTeam : myTeam;
        // A hero in slot 1 tries 1, 4, 0, 3, 2: if 1 is empty and 4 is dead, it gets 0. The result
        // is null when no opponent stands.
        return defaultTargetMap[SlotOf(hero)].Select(slot => opponents[slot])
            .FirstOrDefault(other => other is { isDead: false, heroInfo.isPet: false });
    }

    /// <summary>Half the attacks of a confused fighter turn on its own side.</summary>
    List<Hero> GetNormalAttackTargets(Hero attacker)
    {
        var confused = attacker.Holds(StateType.Confusion) && Util.IsHit(0.5f);
        // The scope is copied because confusion may rewrite its side below, which would otherwise
        // turn the talent's later attacks too.
        if (attacker.GetTalent<NormalAttackTalent>()?.scope.DeepCopy() is { } scope)
        {
            if (confused) scope.scopeTarget = BaseScope.OwnSide;
            return GetTargetHeros(attacker, scope);
        }
        var target = confused
            ? AnyOf(Living(GetTargetTeam(attacker, selfFlag: true)).FindAll(ally => ally != attacker))
            : GetDefaultOpponent(attacker);
        // A confused hero with no living ally hits itself.
        return [target ?? attacker];
    }
}
