/*
 * Turns a skill into rich text by looking up a writer for its type. The writers take the target's
 * wording from StateUtil and the number from GetValue, so a change to either shows in all three.
 */
namespace Yunji.Game;

/// <summary>Words a skill's main effect.</summary>
public static class SkillUtil
{
    /// <summary>
    /// A type without an entry here gets an empty description, not an error.
    /// </summary>
    static readonly Dictionary<SkillType, Func<Skill, string>> skillTypeAction = new()
    {
        [SkillType.Attack] = BuildByAttack,
        [SkillType.Restore] = BuildByRestore,
        [SkillType.Revive] = BuildByRevive,
    };

    public static string BuildDesc(Skill skill) => skillTypeAction.TryGetValue(skill.type, out var write) ? write(skill) : "";

    /// <summary>The skill's value as a percentage, with the flat bonus of its stars.</summary>
    public static string GetValue(Skill skill, float ratio = 1) =>
        Util.Percent(skill.value * ratio) + (skill.GetAddition() > 0 ? $"+{skill.GetAddition()}额外" : "");

    static string BuildByAttack(Skill skill) =>
        $"对{StateUtil.GetScopeUnitName(skill)}造成攻击力<color=#00A400>{GetValue(skill)}</color>的伤害" +
        (skill.ignoreDefense > 0f ? $"，忽略目标<color=#00A400>{Util.Percent(skill.ignoreDefense)}</color>防御" : "");

    static string BuildByRestore(Skill skill) =>
        $"回复{StateUtil.GetScopeUnitName(skill)}生命值，回复量为攻击力的<color=#00A400>{GetValue(skill)}</color>";

    /// <summary>
    /// The second amount is for when nobody is dead. The ratio scales only the value, not the star
    /// bonus: a value of 2 reads as 200% and then 300%, each with the same flat addition.
    /// </summary>
    static string BuildByRevive(Skill skill) =>
        $"复活友方死亡单位，并回复攻击力<color=#00A400>{GetValue(skill)}</color>的生命，如果无死亡单位，则为友方生命值最低的单位回复攻击力<color=#00A400>" +
        $"{GetValue(skill, 1.5f)}</color>的生命值";
}
