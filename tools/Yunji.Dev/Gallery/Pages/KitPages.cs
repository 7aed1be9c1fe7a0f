/*
 * Shows the kit's widgets on pages of their own, away from the screens that normally use them.
 * Pages pairs a name with a callback that drives a running game, and several callbacks hang a node
 * tree from Controls or Lists directly on the stage's canvas. Items feeds the cell grid, the
 * filled list and the award window alike, so a change to it alters all three.
 */
using static Yunji.Game.Kit;

namespace Yunji.Dev;

/// <summary>Every piece of the Ui kit, and the hub's messages.</summary>
sealed class KitPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("kit/controls", game => game.Do(() => game.Stage.Canvas.Add(Controls()))),
        Page.InGame("kit/lists", game => game.Do(() => game.Stage.Canvas.Add(Lists()))),
        Page.InGame("kit/dropdown", game =>
        {
            // The frame has to be on the canvas before the tap, because "Element" is the dropdown
            // that Controls builds.
            game.Do(() => game.Stage.Canvas.Add(Controls()));
            game.Tap("Element");
        }),
        Page.InGame("kit/award", game => game.Do(() => gm.ShowAward(Items()))),
        Page.InGame("kit/dialog", game => game.Do(() =>
        {
            // The dialog and both messages are raised in one step, so the page shows how they
            // share the screen.
            gm.ShowDialog("重生后弟子将回到<color=green>1级</color>，返还全部修为丹与装备。确定要重生吗？");
            gm.ShowMsg("灵石不足");
            gm.ShowMsg("系统时间同步中，请稍后");
        })),
        Page.InGame("kit/guide", game => game.Do(() => gm.guideHandler.Mask("RecruitBtn"))),
    ];

    static List<InventoryItem> Items()
    {
        Goods[] kinds = [new ExtendStone(), new Jade(), new Essence(), new StarStone(), new FairyStone(), new SkillExpBook()];
        // Counts are powers of seven, 7, 49, 343, 2401, 16807 and 117649, so the six stacks run
        // from one digit to six and try the count label at each width.
        return [.. kinds.Select((goods, index) => Awards.Entry(goods, (int)Math.Pow(7, index + 1)))];
    }

    /// <summary>
    /// Bar value and caption are set separately, so 0.62 and "620/1000" must be kept in step by
    /// hand. Paths such as "Book/RedPoint" start with the key given to the tab.
    /// </summary>
    static Node Controls() => PopupFrame("云笈册",
        Tabs("Tabs", _ => { }, ("All", "全部"), ("Equipment", "装备"), ("Elixir", "丹药"), ("Material", "材料"), ("Book", "功法"))
            .With(tabs => tabs["Book/RedPoint"].Active = true),
        Grid("Cells", 6, Items().Select(item => ItemCell(item, 48))),
        Well("Details",
            Row(Title("Name", "赤霄戒").With(label => (label.Color, label.Shade) = (Palette.Quality(4), null)), Seal("Realm", "金丹"), Spacer(),
                PriceTag("Price", "Icons/Common/Jade", HeldText(1280, 300))),
            KeyValue("Attack", "攻击", "1280 <color=green>+360</color>"),
            Prose("Desc", "地火淬炼百年，戴之如握<color=red>骄阳</color>。<b>装备后</b>，每回合有<size=18>30%</size>几率（可叠加）灼烧敌方全体。")),
        Heading("修炼"),
        Bar("Exp", Palette.Spirit).With(bar => (bar.Value, bar.Get<Label>().Text) = (0.62f, "620/1000")),
        Slider("Volume").With(slider => slider.Value = 0.4f),
        Row(Dropdown("Element", ["全部五行", "金", "木", "水", "火", "土"]), Spacer(),
            CheckBox("Auto", "自动").With(box => box.IsOn = true), CheckBox("Skip", "跳过动画")),
        Row(Field("Name", "请输入道号"), Button("Roll", "随机", tone: Tone.Jade).Small()),
        Row(MenuButton("Mail", "邮件", "Icons/Menu/Email").With(button => button["RedPoint"].Active = true),
            Speech("Remark", "道友，同去秘境否？", 130), Button("Free", "免费", tone: Tone.Dark).Small().WithVideo()).Spaced(14),
        Actions(Button("Break", "分解", tone: Tone.Red), Button("Enhance", "强化", tone: Tone.Jade), Button("Wear", "装备")).Spaced(8))
        .WithHelp("说明", "说明文字");

    /// <summary>
    /// The first list receives one row per item from ShowRows, while "None" is given no rows, so
    /// its scroll has the empty text to show.
    /// </summary>
    static Node Lists() => PopupFrame("委托",
        Vignette("Scenes/Login", 110, Pill("Count", "今日剩余 <color=green>3</color> 次").At(Anchor.Bottom, 0, 6)),
        Scroll(Rows("Wrapper", Entry).With(list => list.ShowRows(Items(), (row, item) =>
        {
            // The row's cell takes the whole item, but the texts are found by the names "Name" and
            // "Desc", which must match those in Entry.
            row.Get<InventoryItemPrefab>().item = item;
            row.SetText("Name", item.detail.name);
            row.SetText("Desc", item.detail.GetDesc());
        }))),
        Scroll(Rows("None", Entry), empty: "暂无委托").High(110),
        Actions(Button("All", "一键领取").Large())).Tall(600);

    static Node Entry() => Card("Entry",
        ItemCell(size: 46),
        Column(Label("Name", size: 14), Prose("Desc", size: 12, color: Palette.Muted)).FillWidth().Left().Spaced(1),
        Button("Take", "领取").Small());
}
