/*
 * Builds the boxes for attributes, books, innate states, elixirs and stars, and keeps in fields
 * the nodes that the Init methods fill later. The names given here are the keys by which those
 * methods find each part, so a rename has to be made in both places. Row methods such as BookRow
 * serve as patterns that ShowRows repeats for each entry. The fields are null until their box
 * method has run, so no Init method may come before it.
 */
namespace Yunji.Game;

// One box for each tab, named after it.
public partial class HeroPanel
{
    Node attrBox = null!, starBox = null!, skillRows = null!, stateRows = null!, elixirRows = null!;
    Button batchUpgradeBtn = null!, advancedBtn = null!;

    /// <summary>
    /// ExpWrapper and ElixirWrapper take turns: InitAttrPanel leaves just one of them active.
    /// Within the second, InitAdvanceItem does the same with Advance and MaxLevelTip. The batch
    /// button has no caption here because InitExpItem writes the number of levels into it.
    /// </summary>
    Node AttrBox() => Column("AttrBox",
            Row(
                Title("Level", size: 17).FillWidth().Left(),
                Button("FiveElementBtn", "五行", ShowFiveElementPopup, Tone.Dark).Small(),
                Button("DetailBtn", "详细属性", HandleShowAttrDetail, Tone.Dark).Small()).Pad(4, 0),
            Bar("Slider", Palette.Jade, 17, label: "ExpValue"),
            Grid("Attrs", 2, AttrCard).Spaced(4),
            Column("ExpWrapper",
                ExpPillBox(50).Spaced(14),
                Stack(
                    Button("Upgrade", "升级", HandleUpgrade).Large(),
                    Button("BatchUpgrade", "", BatchUpgrade, Tone.Jade).Small().Sized(84, 34).At(Anchor.Right, -4).As(out batchUpgradeBtn))
                    .FillWidth()).FillWidth().Spaced(10),
            Stack("ElixirWrapper",
                Column("Advance",
                    Row(ItemCell(size: 50), Column(Title("Goal", size: 15), Label("Text")).Left().Spaced(4)).Spaced(10),
                    Button("AdvanceBtn", "突破", HandleAdvanced).Large().As(out advancedBtn)).Spaced(8),
                Notice("MaxLevelTip", "UI/Taiji", "功德圆满", "已达到最高等级")).Fill())
        .Fill().Spaced(7).As(out attrBox);

    Node SkillBox() => Stack("SkillBox", Scroll(Rows("Content", BookRow).As(out skillRows), empty: "暂无绝学")).Fill();

    /// <summary>
    /// The upgrade button gets its handler in BuildSkillItem, since it needs the row's own skill.
    /// The sort button can share one handler, as SwapSkills swaps the first two skills whichever
    /// row is clicked.
    /// </summary>
    Node BookRow() => Column("Book",
            Row(
                Icon("Icon", size: 40),
                Column(Row(Label("Name", size: 15), Seal("Innate", "本命")), Label("Type", "", 12, Palette.Muted))
                    .FillWidth().Left().Spaced(1),
                Button("Sort", "换序", SwapSkills, Tone.Dark).Small(),
                Button("Upgrade", "强化", tone: Tone.Jade).Small()),
            Prose("Desc", size: 12))
        .FillWidth().Pad(8, 6).Spaced(4).Skinned(Skins.Card);

    Node TalentStateBox() => Column("TalentStateBox",
        Heading("先天禀赋 · 战斗中始终生效"),
        Scroll(Rows("Content", StateRow).As(out stateRows), empty: "暂无天赋")).Fill();

    static Node StateRow() =>
        Card("State", Icon("Icon", size: 46), Column(Title("Name", size: 15), Prose("Desc", size: 12)).FillWidth().Left().Spaced(2));

    /// <summary>
    /// There is one row for each entry in GradeEmblems, four in all, so the list has no Scroll,
    /// unlike the books and states.
    /// </summary>
    Node ElixirBox() => Stack("ElixirBox", Rows("Attrs", ElixirRow).Spaced(4).As(out elixirRows)).Fill();

    /// <summary>
    /// The three buttons have no handlers here because these need the row's Refining; ShowGrade
    /// sets them along with the picture, texts and bar.
    /// </summary>
    static Node ElixirRow() => Card("Grade",
            Image("Frame").Sized(40).Holding(Icon("Icon", size: 33).At(Anchor.Center)),
            Column(KeyValue("Line"), Bar("Bar", height: 8)).FillWidth().Spaced(5),
            IconButton("Detail", "Icons/Menu/Search", size: 24),
            Button("Reset", "重置", tone: Tone.Dark).Small(),
            Button("UseElixirBtn", "炼化").Small())
        .Spaced(6);

    /// <summary>
    /// Shared by the current and the next name, so that both keep the same width on either side of
    /// the arrow.
    /// </summary>
    const float NameWidth = 146;

    /// <summary>
    /// Wrapper, MaxStar and Not lie in the same place, and InitStar leaves exactly one of them
    /// active. The notice spells out twelve stars as text while the icons are counted from
    /// HeroStarInfo.maxStar, so a change to that limit has to be made here as well.
    /// </summary>
    Node StarBox() => Column("StarBox",
            Row("Stars").Of(() => Icon("", size: 24)).Spaced(2),
            Column("Gains",
                // Each wide enough for a name of ten characters and its stars, such as +12, at the smallest size a phone shows.
                Row(
                    Label("CurrentStar", size: 16).Wide(NameWidth),
                    Row("Next", Sign(SignSkin.Arrow, 18), Label("NextStar", size: 16).Wide(NameWidth))).High(24),
                Grid("Attrs", 2, AttrCard).Spaced(3)).Spaced(5),
            Stack(
                Row("Wrapper", Row("HeroBox").Of(MaterialCell), Button("StarBtn", "进阶", HandleStar).Large()).Spaced(18),
                Notice("MaxStar", "UI/Star", "十二星圆满", "已进阶到最高星级"),
                Notice("Not", "Icons/Menu/Lock", "资质不足", "品质为红色的弟子方可进阶")).Fill())
        .Fill().Spaced(5).As(out starBox);

    /// <summary>
    /// The cell's own count is switched off because Num below it shows the held and needed numbers
    /// together. ItemCell fills the out variable before With is called, so the callback can use it.
    /// </summary>
    static Node MaterialCell() =>
        Column(ItemCell(out var cell, 48).With(_ => cell.showCount = false), Label("Num", size: 12).Wide(72)).Spaced(2);

    /// <summary>
    /// The name is what the Init methods use to show or hide the notice; its icon and texts are
    /// fixed and need no names.
    /// </summary>
    static Node Notice(string name, string icon, string title, string text) =>
        Row(name, Icon("", icon, 48), Column(Title("", title, 18), Text(text, 12, Palette.Muted)).Left().Spaced(3)).Spaced(10);
}
