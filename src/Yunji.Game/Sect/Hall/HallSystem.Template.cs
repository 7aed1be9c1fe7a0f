/*
 * Builds the node tree of the sect hall popup: tabs above a stack of three boxes for donations,
 * sect arts and commissions. The builders mostly set layout and node names and leave many texts
 * empty, to be filled in later by name. Those names are therefore a contract with the rest of
 * HallSystem, and in some cases with GuideHandler. Template also sets the fields boxes and master,
 * which are null until it has run.
 */
namespace Yunji.Game;

// One box for each tab, named after it.
public partial class HallSystem
{
    /// <summary>
    /// The figures are plain text: the limit of 3 donations a day repeats TimesInADay in Donation,
    /// so change both together.
    /// </summary>
    const string Help =
        "1. 门派大厅可进行<color=green>捐赠、委托、门派秘法</color>升级等操作\n" +
        "2. 灵石和仙玉捐赠每天上限3次\n" +
        "3. 门派秘法上限为100级，加成对所有弟子生效\n" +
        "4. 学习门派秘法需要消耗一定的贡献值，贡献值可通过<color=green>捐赠、城门玩法</color>获得\n";

    /// <summary>
    /// A name here yields the tab's node name by adding "Type", and the box built below carries the
    /// same name with "Box". GuideHandler looks for "ContributeType", so renaming that tab breaks
    /// the guided tour.
    /// </summary>
    static readonly (string Name, string Caption)[] TabList = [("Contribute", "捐赠"), ("Attr", "门派秘法"), ("Quest", "委托")];

    Node boxes = null!;
    AvatarController master = null!;

    protected override Node Template() => PopupFrame("门派大厅",
            Tabs("Types", ChooseTab, TabList.Select(tab => (tab.Name + "Type", tab.Caption))),
            Stack("Boxes", ContributeBox(), AttrBox(), QuestBox()).Fill().As(out boxes))
        .Tall(588).WithHelp("门派大厅说明", Help).With(frame => frame.Popup.destroyFlag = false);

    Node ContributeBox() => Column("ContributeBox",
        Vignette("Scenes/Popup/Hall", 0,
            AvatarController.Figure("Master", out master, 112).At(Anchor.BottomLeft, 18, 6)
                .With(_ => master.avatar = Util.GetUserInfo().GetAvatar()),
            Speech("Saying", "聚沙成塔，宗门兴盛全赖众人之力。", 126).At(Anchor.BottomLeft, 108, 14)).FillHeight(),
        Total().Pad(14, 3).Skinned(Skins.Pill),
        Grid("Opt", 2, DonationOption).Spaced(8),
        Note("捐赠次数每日0点刷新，贡献值可用于学习门派秘法")).Fill().Spaced(8);

    /// <summary>
    /// Used in two boxes, so the popup holds two labels named "Total"; a lookup has to start from
    /// the right box.
    /// </summary>
    static Node Total() => Row(Icon("", "Icons/Common/ContributeVal", 24), Label("Total", size: 15)).Spaced(4);

    /// <summary>
    /// One template serves every way of donating. GuideHandler can target "ContributeBtn" and takes
    /// the first visible node of that name.
    /// </summary>
    static Node DonationOption() => Column("Option",
            Stack(Glow(Palette.Gold.Faded(0.6f), 130, 110).At(Anchor.Center), Icon("Offering", size: 68)).High(78),
            Title("Award", size: 17),
            Label("Times", "", 12, Palette.Muted),
            Button("ContributeBtn", "").Wide(138))
        .FillWidth().Pad(6, 10).Skinned(Skins.Card);

    Node AttrBox() => Column("AttrBox",
        Row("Tip", Total(), Spacer(), Button("ResetAttrBtn", "重置", ResetAttr, Tone.Red).Small()).High(28),
        Scroll(Grid("AttrWrapper", 2, Art)).Pad(0, 2),
        Note("秘法加成对所有弟子生效")).Fill();

    /// <summary>
    /// The level pill is placed 8 below the icon and the price 16 below the button; the bottom
    /// insets of 8 and 15 go with those offsets and should change with them.
    /// </summary>
    static Node Art() => Card("Art",
        Stack(Icon("Icon", size: 50), Pill("Level", "", 12).Pad(6, 0).At(Anchor.Bottom, 0, -8)).Inset(bottom: 8),
        Column(
            Label("Val", "", 12, Palette.Accent).FillWidth(),
            Button("Btn", "").Small().Wide(76).Inset(bottom: 15).With(button => button["Text"].Name = "Label")
                .Holding(Label("Consume", "", 12, Palette.Muted).At(Anchor.Bottom, 0, -16))).FillWidth().Spaced(5)).Pad(6, 7).Spaced(3);

    /// <summary>
    /// The price tags are made from Commissions.Reward, so a changed reward shows here without an
    /// edit. The cells of the bonus start empty.
    /// </summary>
    Node QuestBox() => Column("QuestBox",
        Row([Note("每项委托可得", 12), .. Commissions.Reward.Select(award => PriceTag("", award.detail.icon, Util.FormatNum(award.count), 12))])
            .Spaced(10),
        Scroll(Rows("QuestList", Commission).Spaced(4)).Pad(0),
        Well("Bonus",
            Row(Title("", "完成全部委托", 14), Bar("Tally")).Spaced(10),
            Row(Row("ResultBox").Of(() => ItemCell(size: 48)), Spacer(), Button("QuestCompleteBtn", "", TakeBonus)).High(48))).Fill();

    /// <summary>
    /// The button and the finished stamp are stacked in one place 66 wide, so the description keeps
    /// its width whichever of them shows.
    /// </summary>
    static Node Commission() => Card("Commission",
            Icon("Icon", size: 32),
            Label("Desc").FillWidth().Left(),
            Stack(Button("Btn", "").Small().Wide(66), Stamp("Success", "已完成", 12)).Wide(66))
        .High(45).Pad(8, 0);
}
