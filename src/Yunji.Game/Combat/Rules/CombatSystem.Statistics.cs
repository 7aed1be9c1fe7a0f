namespace Yunji.Game;

public enum Statistic { Dealt, Taken, Healed }

public sealed partial class CombatSystem
{
    /// <summary>Each <see cref="Statistic"/> by a fighter's copy of its record. Every fight of a series has copies of its own.</summary>
    readonly Dictionary<HeroInfo, float[]> damageStatData = [];

    public float[] GetDamageStat(HeroInfo record) =>
        damageStatData.TryGetValue(record, out var amounts) ? amounts : damageStatData[record] = [0, 0, 0];

    void SetDamageStat(Hero hero, float val, Statistic statistic) => GetDamageStat(hero.heroInfo)[(int)statistic] += val;

    /// <summary>Those on the field, then those who fell in earlier fights.</summary>
    List<(HeroInfo, float[])> GetDamageStatList(List<Hero> team, List<HeroInfo> deadList) =>
        [.. team.Select(hero => hero.heroInfo).Concat(deadList).Select(record => (record, GetDamageStat(record)))];
}
