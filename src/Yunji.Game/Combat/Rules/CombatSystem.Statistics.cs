namespace Yunji.Game;

public enum Statistic { Dealt, Taken, Healed }

public sealed partial class CombatSystem
{
    /// <summary>Each <see cref="Statistic"/> by a fighter's copy of its record. Every fight of a series has copies of its own.</summary>
    readonly Dictionary<HeroInfo, float[]> damageStatData = [];

    public float[] GetDamageStat(HeroInfo record) =>
        damageStatData.TryGetValue(record, out var amounts) ? amounts : damageStatData[record] = [0, 0, 0];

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
