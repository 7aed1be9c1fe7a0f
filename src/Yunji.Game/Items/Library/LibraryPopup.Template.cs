/*
 * Builds the library's controls and holds their texts, which UpdateView then fills from the
 * current choice. The two cards change the kind of book and keep the grade, the tabs change the
 * grade and keep the kind, and both go through Choose.
 */
namespace Yunji.Game;

public partial class LibraryPopup
{
    static readonly string[] dialogue =
    [
        "哇！金色传说！", "天下武功，唯快不破！", "经验+3", "一卷在手，天下我有！", "此功一出，谁与争锋！", "太强了！", "逆天绝学，恐怖如斯！",
        "此功只应天上有，人间难得几回闻！", "此等功法，世所罕见，震撼人心！", "妙啊！", "想学啊你", "这是什么功法，让人如此着迷",
    ];

    /// <summary>
    /// The order here is the order of the tabs: a tab's index is turned into a quality through this
    /// array, and UpdateView turns the quality back into an index. A quality that can be chosen
    /// needs an entry, since First throws when none matches.
    /// </summary>
    static readonly (int Quality, string Caption, string Promise)[] Grades =
    [
        (Qualities.Plain, "普通", $"十连领悟必出{Qualities.Name(Qualities.Red)}绝学"),
        (Qualities.Gold, "金色", $"每次必出{Qualities.Name(Qualities.Gold)}绝学"),
        (Qualities.Red, "红色", $"每次必出{Qualities.Name(Qualities.Red)}绝学"),
    ];

    /// <summary>
    /// Assigned while Template runs, so they are null before that.
    /// </summary>
    Button skillBtn = null!, talentBtn = null!, realizeBtn = null!, batchRealizeBtn = null!;
    TabBar qualityTabs = null!;
    InventoryItemPrefab ticketCell = null!;

    /// <summary>
    /// The percentages are typed out, not read from the drawing code, so a change of odds has to be
    /// repeated here.
    /// </summary>
    static string Help =>
        "藏书阁可以领悟到<color=green>武学</color>（主动技能）和<color=green>心法</color>（被动技能）两种绝学\n"
        + $"绝学品质从低到高依次为：{Qualities.Ladder}\n"
        + "紫色绝学概率 <color=green>30%</color>\n"
        + "金色绝学概率 <color=green>10%</color>\n"
        + "红色绝学概率 <color=green>5%</color>\n"
        + $"十连领悟必出{Qualities.Name(Qualities.Red)}绝学\n";

    protected override Node Template() => PopupFrame("藏书阁",
            Vignette("Scenes/Popup/Library", 200, new FlavourBubbles(dialogue).Build()),
            Row(
                Kind("SkillBtn", "武学", "主动技能", typeof(Skill)).As(out skillBtn),
                Kind("TalentBtn", "心法", "被动技能", typeof(Talent)).As(out talentBtn)),
            Well("Ticket",
                Tabs("Quality", index => Choose(type, Grades[index].Quality), Grades.Select(grade => ($"{grade.Quality}", grade.Caption)))
                    .As(out qualityTabs),
                Row(
                    ItemCell(out ticketCell),
                    Column(Title("TicketName", "", 15), Label("Promise", "", 12)).Left().Spaced(4).Wide(150)).Spaced(12).Pad(0, 4)),
            Actions(
                Button("AttrBtn", "", HandleRealize).Large().As(out realizeBtn),
                Button("BatchRealize", "", HandleBatchRealize).Large().As(out batchRealizeBtn)
                    .Holding(Seal("", "十连").At(Anchor.TopRight, -4, 7))).Inset(top: 4))
        .WithHelp("藏书阁说明", Help);

    /// <summary>
    /// The tap handler reads quality when it runs, not when the card is built, so it keeps the
    /// grade in force at that moment.
    /// </summary>
    Button Kind(string name, string caption, string remark, Type kind) =>
        CardButton(name, Icon("Icon", null, 42), Column(Label("Text", caption, 17), Note(remark)).Spaced(0).Left())
            .Justified(Justify.Center).Tapped(() => Choose(kind, quality));
}
