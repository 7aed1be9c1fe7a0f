/*
 * Lays out the popup for one gathering skill, from its picture and tier strip to the workers and
 * buttons, and keeps the controls that UpdateView and UpdateLevel fill. liveSkillType has to be
 * set before this is built, since the title, the help text and the picture depend on it.
 */
namespace Yunji.Game;

public partial class LiveSkillPopup
{
    const float ViewHeight = 160, ViewZoom = 1.2f, Inside = 325;

    /// <summary>Five tiers show whole between two arrows; the row scrolls a tier at a time.</summary>
    const float TierGap = 4, ArrowSize = 24, TierWidth = (Inside - 2 * (ArrowSize + TierGap) - (TiersShown - 1) * TierGap) / TiersShown;

    /// <summary>
    /// Sets the width of a tier as well: (325 - 2 * 28 - 4 * 4) / 5 = 50.6.
    /// </summary>
    const int TiersShown = 5;

    SkillMeter meter = null!;
    ScrollList tierScroll = null!;
    Node crew = null!, tiers = null!, result = null!, heroWrapper = null!;
    Button addAllBtn = null!, addBtn = null!, adBtn = null!, removeAllBtn = null!, tierBack = null!, tierOn = null!;

    /// <summary>
    /// The limit of four disciples is typed out, so a change of LiveSkillTask.maxTaskNum has to be
    /// repeated in the third point.
    /// </summary>
    string Help =>
        $"1. 通过{SkillName}可产出<color=green>炼器/炼丹</color>材料，并提升{SkillName}等级\n"
        + "2. 当前等级熟练度满了方可解锁下一等级\n"
        + $"3. 最多派4名弟子同时进行{SkillName}\n"
        + $"4. 每<color=green>{LiveSkillTask.incomeInterval / Durations.Minute}分钟</color>产生一次收益，"
        + $"离线最多产生<color=green>{LiveSkillTask.maxOfflineInterval / Durations.Hour}小时</color>收益\n";

    /// <summary>
    /// The scroll pitch is one tab plus its gap, 50.6 + 4 = 54.6, so an arrow moves the strip by
    /// exactly one tier. The arrow handlers read tierScroll when tapped, which is why the first may
    /// stand before the strip is assigned.
    /// </summary>
    protected override Node Template() => PopupFrame(SkillName,
            SiteView(GatheringSite.Of(liveSkillType)),
            new SkillMeter("LevelInfo").Build(out meter),
            Row("Tiers",
                SignButton("TierBack", SignSkin.Left, () => tierScroll.Turn(-1), ArrowSize).As(out tierBack),
                ScrollSideways(Row("LevelWrapper").Spaced(TierGap).Of(Tier).As(out tiers)).Pad(0)
                    .With(scroll => (scroll.Pitch, scroll.OnScrolled) = (TierWidth + TierGap, ShowTierArrows)).As(out tierScroll),
                SignButton("TierOn", SignSkin.Right, () => tierScroll.Turn(1), ArrowSize).As(out tierOn)).Spaced(TierGap),
            Row(Title("", Upright("产出"), 13), Row("Result").Of(() => ItemCell(size: 44)).As(out result), Spacer(), Note("炼器符\n偶有所得")),
            Scroll(Rows("HeroWrapper", Worker).Spaced(4).As(out heroWrapper), empty: "此阶暂无弟子作业").Pad(0),
            Actions(
                Button("RemoveAllBtn", "全部召回", RemoveAll, Tone.Red).As(out removeAllBtn),
                Button("AddBtn", "", ShowPicker, Tone.Jade).Pad(10, 0).As(out addBtn),
                Button("AddAllBtn", "一键派遣", AddAll).Pad(10, 0).As(out addAllBtn),
                Button("AdBtn", "", SpeedUp, Tone.Jade).Pad(12, 0).WithVideo().As(out adBtn)).Spaced(8))
        .Tall(604).WithHelp(SkillName + "说明", Help).With(frame => frame["HelpBtn"].Name = "Help");

    /// <summary>A window on the skill's own corner of the valley.</summary>
    Node SiteView(GatheringSite site)
    {
        // reach is how far the picture can shift to either side before its edge shows in the
        // window. The picture has to be at least as wide as Inside, or Clamp throws.
        const float width = Stage.Width * ViewZoom, reach = (width - Inside) / 2;
        // Brings the gatherers' ground to the middle, as far as reach allows. Were the stage 400
        // wide, width would be 480 and reach 77.5: fishing at 200 needs no shift, woodcutting at
        // 90 would need 132 and gets 77.5.
        var x = Math.Clamp(width / 2 - site.Ground.X * ViewZoom, -reach, reach);
        // Puts the ground line just above the window's bottom edge. For mining, (304 + 2) * 1.2 -
        // 160 = 207.2 of the picture lies above the window.
        var y = (site.Ground.Y + 2) * ViewZoom - ViewHeight;
        return Vignette(GatheringSite.Picture, ViewHeight, Gatherer.Crew(60).At(Anchor.Bottom, 0, 3).As(out crew))
            .With(view => view["Picture"].Sized(width, Stage.Height * ViewZoom).At(Anchor.Top, x, y));
    }

    static Node Tier() => PageTab(Icon("Lock", "Icons/Menu/Lock", 14), Label("Name", "", 12)).Wide(TierWidth);

    /// <summary>
    /// SetPlaceholder finds these controls by name, so a renamed one has to be renamed there too.
    /// </summary>
    static Node Worker() => Card("",
            ItemCell(size: 44),
            Column(
                    Row(Label("Name", "", 14), Stack("Level", Seal("Label"))),
                    Row(Label("Income", "", 12, Palette.Accent), Label("Add", "", 12)).Spaced(10),
                    Bar("Progress", Palette.Jade, 5))
                .FillWidth().Left().Spaced(2),
            Button("Delete", "召回", tone: Tone.Dark).Small())
        .Pad(8, 4);
}
