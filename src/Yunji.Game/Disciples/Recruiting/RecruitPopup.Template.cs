/*
 * Builds the recruiting popup's node tree and its wording. Template also fills the button, tab and
 * ticket fields, which UpdateView uses, so it has to run before the first update. UpdateView finds
 * the other nodes by the names given here, such as Offering, Pledge and WishVal, so a name must be
 * changed in both places.
 */
namespace Yunji.Game;

public partial class RecruitPopup
{
    /// <summary>
    /// The position in this array is the tab number: ChooseGrade turns a tab into a quality with
    /// it, and UpdateView turns the quality back into a tab.
    /// </summary>
    static readonly (int Quality, string Caption)[] Grades =
        [(Qualities.Plain, "普通招募"), (Qualities.Gold, "金色招募"), (Qualities.Red, "红色招募")];

    Button recruitBtn = null!, batchRecruitBtn = null!;
    TabBar types = null!;
    InventoryItemPrefab ticket = null!;

    /// <summary>
    /// The lock rows receive the very lists that rules holds, so ticking a box changes the next
    /// draw directly.
    /// </summary>
    protected override Node Template() => PopupFrame("聚仙阵",
        Tabs("Types", ChooseGrade, Grades.Select(grade => ($"{grade.Quality}", grade.Caption))).As(out types),
        Vignette("Scenes/Popup/Recruit", 230,
            Stack("Offering", Glow(Palette.Gold, 150, 150).At(Anchor.Center), Icon("Icon", null, 64)).At(Anchor.Center, 0, 4).Bobbing(5),
            new FlavourBubbles(dialogue).Build(),
            Pill("WishVal").At(Anchor.BottomLeft, 6, 6),
            ItemCell(out ticket, 46).Named("Ticket").At(Anchor.BottomRight, -6, 6)),
        Well("Locks",
            Locks("FiveElementWrapper", "锁定灵根", FiveElementReact.Five, rules.selectedFiveElement),
            Locks("HeroTypeWrapper", "锁定职业", Enum.GetValues<HeroType>(), rules.selectedHeroType)),
        Row("Pledge", Icon("", "UI/Star", 14), Label("Val", size: 12)).Spaced(3),
        Actions(
            DrawButton("Recruit", HandleRecruit).As(out recruitBtn),
            Stack(
                Glow(Palette.Gold, 200, 90).At(Anchor.Center),
                DrawButton("BatchRecruit", HandleBatchRecruit).As(out batchRecruitBtn),
                Seal("Tag", "十连", 12).At(Anchor.TopRight, -4, 7))).Pad(0, 2, 0, 18))
        .WithHelp("聚仙阵说明", Help);

    /// <summary>
    /// The caption and the Num label start out without text, because both depend on tickets and
    /// locks and are written by UpdateView.
    /// </summary>
    static Button DrawButton(string name, Action onClick) =>
        Button(name, "", onClick).Large().Holding(Label("Num", size: 12).At(Anchor.Bottom, 0, -19));

    /// <summary>
    /// The percentages are plain text, not read from the drawing rules, so a change of odds has to
    /// be repeated here.
    /// </summary>
    static string Help =>
        "通过聚仙阵可以招募到不同品质的弟子\n" +
        $"弟子品质从低到高依次为：{Qualities.Ladder}\n" +
        "紫色弟子概率 <color=green>30%</color>\n" +
        "金色弟子概率 <color=green>10%</color>\n" +
        "红色弟子概率 <color=green>5%</color>\n" +
        Pledge(Qualities.Plain) + "\n" +
        "锁定职业/灵根所需招募将翻倍\n";

    /// <summary>
    /// The plain grade promises something only for ten draws together, the other grades for each
    /// single draw.
    /// </summary>
    static string Pledge(int quality) => quality switch
    {
        Qualities.Plain => $"普通十连抽必出{Qualities.Name(Qualities.Red)}弟子",
        _ => $"每次招募必出{Qualities.Name(quality)}弟子",
    };

    Node Locks<T>(string name, string caption, IEnumerable<T> values, List<T> locked) where T : struct, Enum => Row(
        Text(caption, 12, Palette.Gold),
        Row(name, values.Select(value => CheckBox($"{value}", EnumUtil.GetName(value), on => SetLock(locked, value, on))))
            .FillWidth().Justified(Justify.Between)).Spaced(10);
}
