namespace Yunji.Game;

public enum Statistic { Dealt, Taken, Healed }

/// <summary>An amount that the fight works out for a fighter: a hit's damage, what of it the fighter takes, a healing before it is
/// made whole, the value a shield, heal or bleed state starts with, direct damage, and a change of health.</summary>
public enum Reckoning { Hit, Taken, Healing, StateAmount, Direct, Health }

/// <param name="before">The fighter's health before the amount lands.</param>
public readonly record struct Reckoned(Hero fighter, Reckoning kind, float amount, float before);

public sealed partial class CombatSystem
{
    /// <summary>Each <see cref="Statistic"/> by a fighter's copy of its record. Every fight of a series has copies of its own.</summary>
    readonly Dictionary<HeroInfo, float[]> damageStatData = [];

    /// <summary>Hears every amount of <see cref="Reckoning"/> as the fight works it out, so that a trial can hold it to its bounds.
    /// Nothing listens in play.</summary>
    public Action<Reckoned>? reckoned;

    public float[] GetDamageStat(HeroInfo record) =>
        damageStatData.TryGetValue(record, out var amounts) ? amounts : damageStatData[record] = [0, 0, 0];

    void Reckon(Hero fighter, Reckoning kind, float amount) => reckoned?.Invoke(new(fighter, kind, amount, fighter.health));

    /// <summary>The one way health moves by an amount: hits, shares, ticks, leech, thorns and heals.</summary>
    void MoveHealth(Hero hero, float change)
    {
        var before = hero.health;
        hero.health += change;
        reckoned?.Invoke(new(hero, Reckoning.Health, change, before));
    }

    void SetDamageStat(Hero hero, float val, Statistic statistic) => GetDamageStat(hero.heroInfo)[(int)statistic] += val;

    void ShowDamageStat(bool winFlag)
    {
        var panel = new DamageStat { winFlag = winFlag, enemyTeamName = GetEnemyTeamName(winFlag ? 1 : 0) };
        SetDamageStatList(panel, myFlag: true);
        SetDamageStatList(panel, myFlag: false);
        panel.Open();
    }

    /// <summary>Those on the field, then those who fell in earlier fights.</summary>
    void SetDamageStatList(DamageStat panel, bool myFlag)
    {
        var records = (myFlag ? MyTeam : EnemyTeam).Select(hero => hero.heroInfo).Concat(myFlag ? myDeadList : enemyDeadList);
        (myFlag ? panel.myTeamdamageStat : panel.enemyTeamdamageStat).AddRange(records.Select(record => (record, GetDamageStat(record))));
    }
}
