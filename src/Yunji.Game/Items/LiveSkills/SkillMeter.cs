namespace Yunji.Game;

/// <summary>A life skill's emblem, its level and the way to the next.</summary>
public sealed class SkillMeter(string name) : View
{
    public static string Emblem(LiveSkillType type) => "Icons/LiveSkill/" + type;

    /// <summary>A bar with the label "Exp" on it, for <see cref="ShowExp"/>.</summary>
    public static Node ExpBar() => Bar("Slider", Palette.Jade, 14, label: "Exp");

    public static void ShowExp(Node holder, LiveSkill skill)
    {
        var needed = LiveSkillUtil.GetMaxExp(skill.level);
        holder.Get<Bar>().Value = (float)skill.exp / needed;
        holder.SetText("Exp", $"{skill.exp}/{needed}");
    }

    public void Show(LiveSkill skill)
    {
        Node.SetSprite("Emblem", Emblem(skill.type));
        Node.SetText("Level", $"等级：{skill.level}");
        ShowExp(Node, skill);
    }

    protected override Node Template() => Row(name, Icon("Emblem", null, 22), Label("Level", "", 13, Palette.GoldLight), ExpBar());
}
