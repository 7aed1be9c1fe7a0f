/*
 * Puts a skill into words for the item panels. GetDesc joins the main effect, the carried states
 * and the cooldown, and adds the arcane art with its triggers when there is one. Names pass
 * through RichText.Literal, since the text around them is markup.
 */
using System.Text;

namespace Yunji.Game;

public partial class Skill
{
    /// <summary>
    /// Joins the first, second and third state to the text. For a fourth, ElementAtOrDefault gives
    /// null, which Append ignores, so its description follows without a joiner.
    /// </summary>
    static readonly string[] StateJoiners = ["；并且", "；另外", "；最后"];

    public override string GetCategory() => "武学（主动技能）";

    public override string GetExt() => RichText.Literal(name);

    public override string GetLevel() => star > 0 ? $"<color=green>+{star}</color>" : "";

    public override string GetPowerVal() => ScoreText();

    public override string GetDesc()
    {
        // A value of 0 means that the skill has no main effect to describe, so a fixed phrase
        // opens the text and the states carry the rest.
        var text = new StringBuilder(value != 0f ? SkillUtil.BuildDesc(this) : "战斗开始立即释放");
        foreach (var (i, state) in states.Index()) text.Append(StateJoiners.ElementAtOrDefault(i)).Append(state.GetDesc());
        text.Append($"。技能冷却{cooldown}回合\n");
        if (arcaneStates.Count > 0) text.Append(ArcaneDesc());
        return text.ToString();
    }

    string ArcaneDesc() =>
        $"<color={Util.GetQualityColor(Qualities.Red)}>【秘法·{RichText.Literal(name)}】\n{ArcaneEffect()}</color>\n" +
        $"<size=11.5><color=#aaa>触发条件(3选2):\n{string.Concat(arcaneStates.Select(TriggerLine))}</color></size>\n";

    string ArcaneEffect()
    {
        // The art strengthens one thing: the main effect, or else the first carried state of the
        // arcane type. If no state matches, the effect line stays empty.
        if (arcaneIsMain) return $"{(type == SkillType.Attack ? "造成伤害" : "回复量")}提升至<color=#00A400>{Strengthened(value)}</color>";
        if (states.Find(carried => carried.type == arcaneStateType) is not { } state) return "";
        // A state that may fail to land gains probability; one that is already certain gains
        // strength instead.
        return EnumUtil.GetName(state.type) + (state.probability < 1f
            ? $"概率提升至<color=#00A400>{Strengthened(state.probability)}</color>"
            : $"{BuffWord(state.isBuff)}效果提升至<color=#00A400>{Strengthened(state.value)}</color>");
    }

    /// <summary>
    /// The arcane value multiplies the present amount, and the text shows the result, not the gain:
    /// 0.5 with an arcane value of 1.5 reads as 0.75 in percent.
    /// </summary>
    string Strengthened(float amount) => Util.Percent(amount * arcaneValue);

    static string TriggerLine(EmitState trigger) =>
        $"·{StateUtil.GetScopeUnitName(trigger)}携带{EnumUtil.GetName(trigger.type)}{BuffWord(trigger.isBuff)}状态\n";

    static string BuffWord(bool isBuff) => isBuff ? "增益" : "减益";
}
