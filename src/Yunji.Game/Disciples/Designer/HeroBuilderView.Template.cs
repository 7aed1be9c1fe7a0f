/*
 * Lays out the scene as a tree of named nodes without any hero data. UpdateView, BuildItem and
 * ShowBoxes later find these nodes by name or path, such as "SkillBox/Box", so a name changed here
 * must change there too. Rows and boxes are given a function that builds one cell, because the
 * number of cells follows from the data at each redraw. Template has to run before UpdateView,
 * which uses the two nodes captured here.
 */
namespace Yunji.Game;

public partial class HeroBuilderView
{
    /// <summary>
    /// The figures are plain text, not taken from the constants: the team size repeats
    /// WishTeam.maxCapacity, and the five minutes repeat the 300 seconds of SecondsBetweenUploads.
    /// A change to either must be made here as well.
    /// </summary>
    const string Help =
        "1. 在云笈阁可以亲手设计至多<color=green>5名</color>天骄，他们生来满级满星，不消耗任何资源\n" +
        "2. <color=green>修改资质</color>可选择职业、五行与天赋，<color=green>修改形象</color>可更改姓名与外貌\n" +
        "3. 点击绝学或装备的格子即可自创或修改；每一品丹药最多炼化20颗\n" +
        "4. 弟子的先后次序就是出战的站位\n" +
        "5. <color=green>上传</color>后阵容会登上天骄榜，每5分钟可上传一次；在榜上可以查看其他掌门的阵容，并用自己的天骄与之切磋\n" +
        "6. 天骄不能参与其他战斗。前往<color=green>祈福台</color>许愿，可迎来一名初始状态的天骄：保留资质、第一本武学和第一本心法";

    /// <summary>
    /// Assigned by the As calls in Template, hence the null-forgiving start.
    /// </summary>
    Node heroWrapper = null!, gathering = null!;

    protected override Node Template() => Scene("HeroBuilder",
        Backdrop("Scenes/Dais"),
        Invitation(),
        Scroll(Column(Gathering().As(out gathering), Rows("HeroWrapper", HeroRow).As(out heroWrapper)).Pad(5, 4))
            .Inset(top: TopRailHeight, bottom: NavHeight),
        TitleRail("云笈阁", () => Stage.LoadScene("Home"), Pill("Num"), HelpButton(Help, "云笈阁说明")),
        Stack("Bottom",
                MenuButton("RankBtn", "天骄榜", "Icons/Menu/Rank", ShowRank, 44).At(Anchor.Left, 26),
                Note("五位天骄已齐聚", 14).Named("FullText"),
                Button("AddBtn", "添加弟子", AddHero).Large(),
                MenuButton("UploadBtn", "上传", "Icons/Menu/Cloud", AskTeamName, 44).At(Anchor.Right, -26))
            .AsBottomRail());

    /// <summary>
    /// UpdateView shows this only while the list is empty, and the Gathering panel only while it is
    /// not, so the two are never active together.
    /// </summary>
    static Node Invitation() => Stack("EmptyText",
        Stack(Glow(Palette.GoldLight.Faded(0.6f), 150, 150), Icon("", "Icons/Menu/Designer", 84)).At(Anchor.Top, 0, -135).Bobbing(),
        Column(Title("", "虚位以待", 22), Note("尚未添加弟子。根骨、绝学、装备皆由掌门执笔，\n写下你心目中的第一位天骄吧。", 13))
            .Pad(18, 14).Skinned(Skins.Smoke).At(Anchor.Top, 0, -380)).Cover();

    /// <summary>
    /// Starts without figures; UpdateView gives each node in "Figures" its hero through the node's
    /// HeroFigure, which is why the out value can be dropped.
    /// </summary>
    static Node Gathering() => Vignette("Scenes/Popup/Library", 120,
        Dimmer(),
        Row("Figures").Of(() => HeroFigure.Figure("Figure", out _, 82)).Spaced(2).At(Anchor.Bottom, 0, 6),
        Pill("TeamPower").At(Anchor.Top, 0, -6));

    static Node HeroRow() => Panel("Hero",
        Row("Info",
            Seal("Position", size: 12), Icon("HeroType", null, 22), Label("HeroName", size: 17).Outlined().FillWidth().Left(),
            SignButton("UpBtn", SignSkin.Up), SignButton("DownBtn", SignSkin.Down),
            SignButton("DelBtn", SignSkin.Cross).Skinned(Skins.RedMedal)).Spaced(5),
        Row(
            ItemCell(size: 70),
            Column(
                Row(Icon("", "Icons/Menu/Power", 20), Title("Power", size: 15).FillWidth().Left()).Spaced(3),
                BaseAttrGrid()).FillWidth()).Spaced(10),
        Actions(
            Button("AttrDetailBtn", "详细属性", tone: Tone.Dark).Small().FillWidth(),
            Button("EditOutlineBtn", "修改形象", tone: Tone.Jade).Small().FillWidth(),
            Button("EditAttrBtn", "修改资质").Small().FillWidth()).Spaced(8),
        Divider(),
        Section("SkillBox", "绝学", () => BookCell(48)),
        Section("EquipmentBox", "装备", () => Stack(LevelledCell(out _, 56)).Wide(62)),
        Section("TalentStateBox", "天赋", () => InnateStateChip().FillWidth()),
        Section("ElixirBox", "丹药", ElixirChip).Holding(
            Row(Button("ElixirUseBtn", "炼化", tone: Tone.Jade).Small(), Button("ElixirResetBtn", "重置", tone: Tone.Dark).Small())
                .Spaced(4))).Pad(16, 15).Spaced(5);

    /// <summary>
    /// The inner row has the same name, "Box", in each section, so a cell row is reached through
    /// the section's own name first.
    /// </summary>
    static Node Section(string name, string title, Func<Node> cell) =>
        Row(name, Title("", title, 13), Row("Box").Of(cell).FillWidth().Justified(Justify.Center).Aligned(Align.Start)).Spaced(8);

    static Node ElixirChip() =>
        new Button("Grade", Label("Val", size: 13), Label("Used", size: 12, color: Palette.Muted)) { Flow = Flow.Column }
            .FillWidth().Pad(0, 8).Skinned(Skins.Well);
}
