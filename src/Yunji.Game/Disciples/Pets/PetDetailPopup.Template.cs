namespace Yunji.Game;

public partial class PetDetailPopup
{
    const float PanelHeight = 184;

    const string Help =
        "1. 成长值影响灵宠升级属性和天赋点\n" +
        "2. 忠诚度最高<color=green>5级</color>，每升一级将获得<color=green>10%</color>属性加成\n" +
        "3. 灵宠等级每提升<color=green>10级</color>会获得天赋点和潜能点\n" +
        "4. 学习天赋需要消耗天赋点，潜能点可用<color=green>[大罗金丹]</color>转化成天赋点\n";

    static readonly (string Name, string Caption)[] Pages =
        [("Attr", "升级"), ("Loyalty", "忠诚"), ("Point", "潜能"), ("Talent", "天赋"), ("Extend", "继承")];

    MonsterWrapper figure = null!;
    Node attrBox = null!, pages = null!, expWrapper = null!, loyaltyWrapper = null!, pointWrapper = null!;
    Node talentBox = null!, extendBox = null!;
    Button lockBtn = null!, batchUpgradeBtn = null!, batchLoyaltyBtn = null!;

    protected override Node Template()
    {
        AdoptOwnRecord();
        var frame = PopupFrame("灵宠",
            Lawn(),
            Scroll(Grid("AttrBox", 4, AttrCell).Spaced(2).As(out attrBox)).UpTo(132).Skinned(Skins.Well),
            Column("Growth",
                    Tabs("Types", ChoosePage, Pages),
                    Stack(ExpPage(), LoyaltyPage(), PointPage(), TalentPage(), ExtendPage()).FillWidth().High(PanelHeight).As(out pages))
                .FillWidth().With(growth => growth.Active = showOpt)).WithHelp("灵宠说明", Help);
        return showOpt ? frame.Tall(596) : frame;
    }

    Node Lawn() => PetLawn.Framed(
            Glow(Palette.Quality(pet.quality).Faded(0.45f), 230, 190).At(Anchor.Bottom),
            PetLawn.Pet("MonsterWrapper", out figure, 146).At(Anchor.Bottom, 0, 12),
            Row(
                    Icon("HeroType", Enum.IsDefined(pet.type) ? "Icons/Panel/" + pet.type : null, 19),
                    Label("FiveElement", pet.GetExt()),
                    Label("PetName", "", 15),
                    Label("PetLevel", "", 11, Palette.Accent))
                .Pad(8, 3, 12, 3).Spaced(5).Skinned(Skins.Pill).At(Anchor.TopLeft, 5, -6),
            Column(pet.skills.Take(2).Select(SkillCell)).At(Anchor.BottomLeft, 7, 7),
            Column(
                    RoundButton("EditBtn", Rename, Icon("Icon", "Icons/Menu/Edit")),
                    RoundButton("LockBtn", ToggleLock, Icon("Lock", "Icons/Menu/Lock"), Icon("Unlock", "Icons/Menu/Unlock"))
                        .As(out lockBtn))
                .At(Anchor.BottomRight, -7, 8).With(tools => tools.Active = showOpt))
        .High(showOpt ? Length.Fill : 230);

    static Node SkillCell(Skill skill, int index) =>
        ItemCell(out var cell, 44).Named(index == 0 ? "Skill" : "Skill2")
            .With(_ => (cell.showLock, cell.item) = (false, gm.myInventory.BuildItem(skill, 1)));

    static Button RoundButton(string name, Action onClick, params Node[] icons) =>
        new Button(name, icons).Sized(32).Skinned(Skins.Medal).Tapped(onClick);

    static Node AttrCell() => Column("Attr",
        Label("Key", "", 10, Palette.Muted).FillWidth(), Label("Val", "", 12, Palette.Accent).FillWidth()).Spaced(0).High(29);

    static Node GrowthPage(string name, params Node[] children) =>
        Well(name, children).Fill().Pad(12, 8).Spaced(10).Justified(Justify.Center);

    static Node Gauge(Color color) => Column("LevelInfo", Label("Level", "", 14), Bar("Slider", color, 15)).FillWidth().Spaced(4);

    static Node Supply(string name) => Column(name, ItemCell(), Label("Name", "", 11)).Spaced(2);

    Node ExpPage() => GrowthPage("ExpWrapper",
        Gauge(Palette.Jade),
        ExpPillBox().Spaced(12),
        Actions(
            Button("ResetAptitudeBtn", "洗炼", AskResetAptitude, Tone.Dark),
            Button("BatchUpgradeBtn", "", () => Grow(PetGrowth.BatchUpgrade(pet)), Tone.Jade).As(out batchUpgradeBtn),
            Button("UpgradeBtn", "升级", () => Grow(PetGrowth.DoUpgrade(pet)))).Spaced(5)).As(out expWrapper);

    Node LoyaltyPage() => GrowthPage("LoyaltyWrapper",
        Gauge(Palette.Cinnabar),
        Row(Supply("Essence"), Label("Bonus").Left()).Spaced(16),
        Actions(
            Button("BatchLoyaltyBtn", "", () => Feed(PetLoyalty.GetMaxTimes()), Tone.Dark).As(out batchLoyaltyBtn),
            Button("LoyaltyBtn", "投喂", () => Feed(1)))).As(out loyaltyWrapper);

    Node PointPage() => GrowthPage("PointWrapper",
        Row(Supply("DaLuo"), Sign(SignSkin.Arrow, 20), Label("Point", "", 17, Palette.Accent).Left()).Spaced(18),
        Note($"每颗大罗金丹可将{new DaLouElixir().value}点潜能点转化为天赋点", 12),
        Actions(Button("ConvertBtn", "转化", () => Celebrate(PetTalents.TalentPointConvert(pet))))).Spaced(14).As(out pointWrapper);

    Node TalentPage() => Column("TalentBox",
        Scroll(Grid("Wrapper", 3, TalentCard).Spaced(4)).Pad(0),
        Row("Bottom", Label("Point", "", 14, Palette.Accent), Spacer(), Button("ResetPointBtn", "重置天赋", AskForget, Tone.Red).Small())
            .High(28).Pad(4, 0)).Fill().Spaced(4).As(out talentBox);

    static Node TalentCard() => Column("Talent",
            new Button("Top", Label("StateName", "", 12, Palette.GoldLight), Label("Level", "", 10)) { Flow = Flow.Column }.FillWidth(),
            new Button("Btn", Label("Val", "", 11), Label("Full", "已圆满", 11, Palette.Gold)).FillWidth().High(23).Skinned(Skins.DarkPlaque))
        .FillWidth().Pad(5, 4).Spaced(3);

    Node ExtendPage() => GrowthPage("ExtendBox",
        Row(
            Column("Origial", ItemCell(size: 60), Label("Name", "", 12)).Wide(110).Spaced(3),
            Sign(SignSkin.Arrow, 24).Inset(bottom: 18),
            Column("Target", PetLawn.Slot("TargetBtn", 60, PickHeir), Label("Name", "", 12)).Wide(110).Spaced(3)),
        Note("等级与忠诚度将传给红色灵宠，原灵宠回到1级"),
        Actions(
            Row(ItemCell(out var stone, 38).Named("Expend"), Label("ExpendNum"))
                .With(_ => (stone.showCount, stone.item) = (false, gm.myInventory.BuildItem(new ExtendStone(), 1))),
            Button("ExtendBtn", "继承", AskExtend))).As(out extendBox);
}
