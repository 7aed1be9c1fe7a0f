/*
 * Builds the popup for one pet: a lawn with its figure and skills, the list of its bonuses, and
 * five growth pages above their tabs. AdoptOwnRecord runs first and settles which record is shown
 * and whether it can be grown, and the layout follows from that. Many nodes are created without
 * text and filled later by UpdateView and the page painters, which find them through the fields
 * set here or by name, so a renamed node has to be renamed there too.
 */
namespace Yunji.Game;

public partial class PetDetailPopup
{
    /// <summary>All twelve talents show at once, for which the list of bonuses gives way.</summary>
    const float PageHeight = 194, TalentPageHeight = 290, AttrHeight = 136, AttrHeightOverTalents = 68;

    /// <summary>Two books with their names stand below the name of a pet, even on the short lawn of the talents.</summary>
    const float SkillSize = 40;

    // A skill's name on its pill, which is padded 5 on either side.
    const float SkillWidth = NameRoom + 10;

    const string Help =
        "1. 成长值影响灵宠升级属性和天赋点\n" +
        "2. 忠诚度最高<color=green>5级</color>，每升一级将获得<color=green>10%</color>属性加成\n" +
        "3. 灵宠等级每提升<color=green>10级</color>会获得天赋点和潜能点\n" +
        "4. 学习天赋需要消耗天赋点，潜能点可用<color=green>[大罗金丹]</color>转化成天赋点\n";

    /// <summary>
    /// The index of a tab picks the page, so the order must be that of the stack in Template and of
    /// the painters in UpdateView. A new page needs the same place in all three.
    /// </summary>
    static readonly (string Name, string Caption)[] Pages =
        [("Attr", "升级"), ("Loyalty", "忠诚"), ("Point", "潜能"), ("Talent", "天赋"), ("Extend", "继承")];

    /// <summary>
    /// Set while Template builds the nodes, and null before that; Start draws into them straight
    /// away.
    /// </summary>
    MonsterWrapper figure = null!;
    Node attrBox = null!, pages = null!, expWrapper = null!, loyaltyWrapper = null!, pointWrapper = null!;
    Node talentBox = null!, extendBox = null!;
    ScrollList attrScroll = null!;
    Button lockBtn = null!, batchUpgradeBtn = null!, batchLoyaltyBtn = null!;

    protected override Node Template()
    {
        // Must come first: it may replace pet with the player's own record and turn showOpt off,
        // and the nodes below read both while they are built.
        AdoptOwnRecord();
        var frame = PopupFrame("灵宠",
            Lawn(),
            Scroll(Grid("AttrBox", 4, AttrCell).Spaced(1).As(out attrBox)).UpTo(AttrHeight).Skinned(Skins.Well).As(out attrScroll),
            Column("Growth",
                    Stack(ExpPage(), LoyaltyPage(), PointPage(), TalentPage(), ExtendPage()).FillWidth().As(out pages),
                    Tabs("Types", ChoosePage, Pages).Roomy())
                .FillWidth().Spaced(8).With(growth => growth.Active = showOpt)).WithHelp("灵宠说明", Help);
        // With the pages the frame has a fixed height and the lawn fills what is left. The talent
        // page is 290 - 194 = 96 taller than the others and the bonus list gives up 136 - 68 = 68
        // of that, so the last 28 come off the lawn. Without the pages the lawn has its own height
        // of 230.
        return showOpt ? frame.Tall(626) : frame;
    }

    /// <summary>
    /// A type outside its enum gets no icon, as its bare number would make a path to nothing. At
    /// most two skills are shown, named "Skill" and "Skill2". The rename and lock buttons are there
    /// just for a pet that can be grown.
    /// </summary>
    Node Lawn() => PetLawn.Framed(
            Glow(Palette.Quality(pet.quality).Faded(0.45f), 230, 190).At(Anchor.Bottom),
            PetLawn.Pet("MonsterWrapper", out figure, 128).At(Anchor.Bottom, 0, 10),
            Row(
                    Icon("HeroType", Enum.IsDefined(pet.type) ? "Icons/Panel/" + pet.type : null, 19),
                    Label("FiveElement", pet.GetExt()),
                    Label("PetName", "", 15),
                    Label("PetLevel", "", 12, Palette.Accent))
                .Pad(8, 3, 12, 3).Spaced(5).Skinned(Skins.Pill).At(Anchor.TopLeft, 5, -6),
            Column(pet.skills.Take(2).Select(SkillCell)).At(Anchor.BottomLeft, 7, 7),
            Column(
                    RenameButton("EditBtn", Rename, 20).Pad(6).Skinned(Skins.Medal),
                    LockButton(ToggleLock, 20).Pad(6).Skinned(Skins.Medal).As(out lockBtn))
                .At(Anchor.BottomRight, -7, 8).With(tools => tools.Active = showOpt))
        .High(showOpt ? Length.Fill : 230);

    /// <summary>A skill's book with its name on a dark ground below: within so small a cell the name would hide the book.</summary>
    static Node SkillCell(Skill skill, int index) => Column(index == 0 ? "Skill" : "Skill2",
            ItemCell(out var cell, SkillSize)
                .With(_ => (cell.captioned, cell.showLock, cell.item) = (true, false, gm.myInventory.BuildItem(skill, 1))),
            Label("Name", RichText.Literal(skill.name), 12, Palette.Quality(skill.quality)).Pad(5, 1).Skinned(Skins.Pill)
                .With(name => name.Balances = true))
        .Wide(SkillWidth).Spaced(2);

    /// <summary>
    /// UpdateView fills one of these for each bonus, finding the labels by the names "Key" and
    /// "Val".
    /// </summary>
    static Node AttrCell() => Column("Attr",
        Label("Key", "", 12, Palette.Muted).FillWidth(), Label("Val", "", 12, Palette.Accent).FillWidth()).Spaced(-1).High(31);

    /// <summary>
    /// Shared by four of the pages, so that changing between them leaves the height as it is; the
    /// talent page sets its own.
    /// </summary>
    static Node GrowthPage(string name, params Node[] children) =>
        Well(name, children).FillWidth().High(PageHeight).Pad(12, 8).Spaced(12).Justified(Justify.Center);

    /// <summary>
    /// ShowGauge looks for "LevelInfo/Level" and "Slider", so these names belong to both. A page
    /// with nothing beside the caption leaves the second argument null.
    /// </summary>
    static Node Gauge(Color color, Node? beside = null) =>
        Column("LevelInfo", Row(Label("Level", "", 15).FillWidth().Left(), beside), Bar("Slider", color, 16)).FillWidth().Spaced(5);

    /// <summary>
    /// The cell and the name stay empty until ShowSupply puts in the goods and the number held.
    /// </summary>
    static Node Supply(string name) => Column(name, ItemCell(), Label("Name", "", 12)).Spaced(2);

    /// <summary>
    /// Both upgrade buttons hand their result to Grow, which does nothing on false and otherwise
    /// plays the effect and has the popup redrawn. The batch button gets its caption from
    /// InitExpItem, which also hides it when it has no use.
    /// </summary>
    Node ExpPage() => GrowthPage("ExpWrapper",
        Gauge(Palette.Jade, Button("ResetAptitudeBtn", "洗炼", AskResetAptitude, Tone.Dark).Small()),
        ExpPillBox().Spaced(12),
        Actions(
            Button("UpgradeBtn", "升级", () => Grow(PetGrowth.DoUpgrade(pet))).Large(),
            Button("BatchUpgradeBtn", "", () => Grow(PetGrowth.BatchUpgrade(pet)), Tone.Jade).As(out batchUpgradeBtn))).As(out expWrapper);

    /// <summary>
    /// The batch button has no caption until InitLoyaltyItem writes the number of feeds on it.
    /// </summary>
    Node LoyaltyPage() => GrowthPage("LoyaltyWrapper",
        Gauge(Palette.Cinnabar),
        Row(Supply("Essence"), Label("Bonus").Left()).Spaced(16),
        Actions(
            Button("BatchLoyaltyBtn", "", HandleBatchUse, Tone.Dark).As(out batchLoyaltyBtn),
            Button("LoyaltyBtn", "投喂", HandleUse).Large())).As(out loyaltyWrapper);

    /// <summary>
    /// The rate in the note is read from the elixir itself, so it follows a change of the elixir's
    /// value.
    /// </summary>
    Node PointPage() => GrowthPage("PointWrapper",
        Row(Supply("DaLuo"), Sign(SignSkin.Arrow, 20), Label("Point", "", 17, Palette.Accent).Left()).Spaced(18),
        Note($"每颗大罗金丹可将{new DaLouElixir().value}点潜能点转化为天赋点", 12),
        Actions(Button("ConvertBtn", "转化", () => Celebrate(PetTalents.TalentPointConvert(pet))).Large())).Spaced(14).As(out pointWrapper);

    /// <summary>
    /// Twelve cards in three columns make four rows: 4 * 61 + 3 * 4 = 256, and with the gap of 4
    /// and the bottom row of 28 that is 288, which just fits into TalentPageHeight.
    /// </summary>
    Node TalentPage() => Column("TalentBox",
        Scroll(Grid("Wrapper", 3, TalentCard).Spaced(4)).Pad(0),
        Row("Bottom", Label("Point", "", 14, Palette.Accent), Spacer(), Button("ResetPointBtn", "重置天赋", AskForget, Tone.Red).Small())
            .High(28).Pad(4, 0)).FillWidth().High(TalentPageHeight).Spaced(4).As(out talentBox);

    /// <summary>
    /// A blank card; ShowTalent renames it after its talent and sets both buttons, "Top" for the
    /// explanation and "Btn" for learning.
    /// </summary>
    static Node TalentCard() => Column("Talent",
            new Button("Top", Label("StateName", "", 12, Palette.GoldLight), Label("Level", "", 12)) { Flow = Flow.Column }.FillWidth(),
            new Button("Btn", Label("Val", "", 12)).FillWidth().High(23))
        .FillWidth().High(61).Pad(5, 3).Spaced(1);

    /// <summary>
    /// InitExtendItem looks up "Origial", "Target" and "TargetBtn" with exactly this spelling. The
    /// stone's cell hides its own count because the label "ExpendNum" beside it shows the number
    /// held against the number needed.
    /// </summary>
    Node ExtendPage() => GrowthPage("ExtendBox",
        Row(
            Column("Origial", ItemCell(size: 60), Label("Name", "", 12).With(name => (name.Wraps, name.Balances) = (true, true))).Wide(110).Spaced(3),
            Sign(SignSkin.Arrow, 24).Inset(bottom: 18),
            Column("Target", SeatCell(60, PickHeir).Named("TargetBtn"), Label("Name", "", 12).With(name => (name.Wraps, name.Balances) = (true, true))).Wide(110).Spaced(3)),
        Note("等级与忠诚度将传给红色灵宠，原灵宠回到1级"),
        Actions(
            Row(ItemCell(out var stone, 38).Named("Expend"), Label("ExpendNum"))
                .With(_ => (stone.showCount, stone.item) = (false, Awards.Entry(new ExtendStone()))),
            Button("ExtendBtn", "继承", AskExtend).Large())).As(out extendBox);
}
