/*
 * Lists the choices that describe skills and talents, each with the Chinese label that its
 * EnumName attribute carries.
 */
namespace Yunji.Game;

// Saves hold these values as numbers: add new ones at the end.

public enum SkillType
{
    [EnumName("攻击")] Attack,
    [EnumName("回血")] Restore,
    [EnumName("复活")] Revive,
}

public enum ScopeUnit
{
    [EnumName("全体")] All,
    [EnumName("单体")] Single,
    [EnumName("优先前排所有")] FrontRow,
    [EnumName("优先后排所有")] BackRow,
    [EnumName("随机")] Random,
}

/// <summary>
/// The rows stand in the opposite order to ScopeUnit: BackRow is 2 and FrontRow 3 here, but
/// FrontRow is 2 and BackRow 3 there. Convert by name, not by number.
/// </summary>
public enum SingleType
{
    [EnumName("攻击力最高")] MaxAttack,
    [EnumName("生命值最低")] MinHealth,
    [EnumName("优先后排单体")] BackRow,
    [EnumName("优先前排单体")] FrontRow,
    [EnumName("随机")] Random,
    [EnumName("单体")] Default,
}

public enum BuffType
{
    [EnumName("对友方增益")] Yes,
    [EnumName("对敌方减益")] No,
}

public enum TalentEmitType
{
    [EnumName("生命低于")] Health,
    [EnumName("攻击")] Attack,
    [EnumName("普通攻击")] NormalAttack,
    [EnumName("技能攻击")] SkillAttack,
    [EnumName("被攻击")] BeAttack,
    [EnumName("格挡")] Block,
    [EnumName("闪避")] Dodge,
}
