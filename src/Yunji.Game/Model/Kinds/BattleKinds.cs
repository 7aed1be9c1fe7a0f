namespace Yunji.Game;

// Saves hold these values as numbers: add new ones at the end.

public enum BattleType
{
    [EnumName("关卡")] Stage,
    [EnumName("十境试炼")] Challenge,
    [EnumName("镇妖塔")] Tower,
    [EnumName("斗神坛")] Arena,
    [EnumName("入侵")] Invade,
    [EnumName("切磋")] Fight,
    [EnumName("须弥幻境")] Boss,
    [EnumName("唤灵境")] Pet,
}

public enum ActionType
{
    [EnumName("攻击")] Attack,
    [EnumName("回血")] Heal,
}

public enum NormalAttackType
{
    [EnumName("攻击")] Attack,
    [EnumName("回血")] Restore,
}
