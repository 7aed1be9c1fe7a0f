/*
 * Lets the player pick a life skill and spend proficiency books on it one at a time. A tap stores
 * the skill in current, Use checks selection, stock and level cap in that order, and Study spends
 * the book. Init redraws the rows and the held count after each of these.
 */
namespace Yunji.Game;

/// <summary>Spends proficiency books on any of the life skills.</summary>
public sealed class LiveSkillExpPopup : View
{
    readonly SkillExpBook book = new();

    /// <summary>
    /// Null until a row is tapped, and kept after a book is used, so several can be spent in a row.
    /// </summary>
    LiveSkill? current;
    Node skillList = null!;
    Label held = null!;

    protected override Node Template() => PopupFrame(book.name,
        Rows("SkillList", SkillRow).As(out skillList),
        Row(Icon("", book.icon, 34), Label("Held").FillWidth().Left().As(out held), Button("UseBtn", "使用", Use)));

    protected override void Start() => Init();

    static Node SkillRow() => CardButton("",
        Stack("Box", Selection()).Cover(),
        Icon("Emblem", null, 34),
        Title("Tag", "", 15),
        Label("Level", "", 13, Palette.Accent).Wide(30),
        SkillMeter.ExpBar());

    void Init()
    {
        skillList.ShowRows(Enum.GetValues<LiveSkillType>(), UpdateItem);
        held.Text = $"{HeldText(gm.myInventory.Count(book.id), 1)}  熟练度 +{book.value}";
    }

    void UpdateItem(Node row, LiveSkillType type)
    {
        var skill = LiveSkillUtil.GetLiveSkill(type);
        row.Name = type.ToString();
        row.SetSprite("Emblem", SkillMeter.Emblem(type));
        row.SetText("Tag", EnumUtil.GetName(type));
        row.SetText("Level", $"{skill.level}级");
        SkillMeter.ShowExp(row, skill);
        row["Box/Selected"].Active = skill == current;
        row.OnClick = () =>
        {
            current = skill;
            Init();
        };
    }

    void Use()
    {
        // The cap needs both the top level and full experience, so at the top level books are
        // still accepted until the bar is full.
        if (current is null) gm.ShowMsg("请选择要升级的技能");
        else if (gm.myInventory.Count(book.id) == 0) gm.ShowMsg("天工开物不足");
        else if (current.level >= LiveSkillUtil.maxLevel && current.exp >= LiveSkillUtil.GetMaxExp(current.level)) gm.ShowMsg("已经满级了");
        else Study(current);
    }

    void Study(LiveSkill skill)
    {
        // Use has already checked the stock, so Study must only be reached through it.
        gm.myInventory.Remove(book.id, 1);
        LiveSkillUtil.Upgrade(skill, book.value);
        gm.refreshEvent.Raise();
        Init();
    }
}
