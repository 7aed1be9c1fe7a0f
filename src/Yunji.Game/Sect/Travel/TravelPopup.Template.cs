/*
 * Lays out the travel popup: the road with its flying figures, the trip list, the kind tabs and
 * the action buttons. The other half of the class fills it, finding rows and parts by the names
 * given here.
 */
namespace Yunji.Game;

public partial class TravelPopup
{
    /// <summary>
    /// The 5 and 25 are plain text; they must be changed together with maxNum and maxTimes in
    /// TravelSystem.
    /// </summary>
    const string Help =
        "1. 每次最多派<color=green>5</color>个弟子/宠物同时游历\n" +
        "2. 游历可获得修为、灵石、进阶丹(机率)、体力丹(机率)、大罗金丹(机率)、妖怪精魄(机率)等奖励\n" +
        "3. 每天游历上限为<color=green>25</color>次\n";

    /// <summary>
    /// Assigned while Template runs, so nothing may touch them earlier.
    /// </summary>
    Node road = null!, wrapper = null!;
    Label supTime = null!;
    Button addBtn = null!, adBtn = null!, receiveBtn = null!;

    protected override Node Template() => PopupFrame("游历",
        Vignette("Scenes/Popup/Travel", 170,
            Stack("Road").Cover().Of(Wayfarer).As(out road),
            Pill("SupTime", "", 12).At(Anchor.TopLeft, 5, -5).As(out supTime)),
        Scroll(Rows("Wrapper", Trip).Spaced(4).As(out wrapper), empty: "读万卷书，行万里路，派弟子去游历吧").Pad(0),
        Tabs("Types", ChooseKind, ("Hero", "弟子"), ("Pet", "宠物")),
        Actions(
            Button("AdBtn", "加速", Hasten, Tone.Dark).WithVideo().With(button => button.MinSize = new(74, 34)).As(out adBtn),
            Button("AddHero", "", PickTravellers).As(out addBtn),
            Button("ReceiveBtn", "领取", HandleReceive, Tone.Jade).With(button => button.MinSize = new(84, 34)).As(out receiveBtn)).Spaced(8))
        .Tall(588).WithHelp("游历说明", Help);

    static Node Wayfarer() => Stack("Wayfarer",
        Stack(Sky.Cloud(66).At(Anchor.Bottom, 0, -14), HeroFigure.Figure("Figure", out _, 54)).Bobbing(2)).At(Anchor.BottomLeft);

    /// <summary>
    /// ShowTrip and ShowProgress look up "Traveller", "Name", "Income", "Way" and "Award" by name,
    /// so a rename has to be made there too.
    /// </summary>
    static Node Trip() => Card("Trip",
        ItemCell(size: 44).Named("Traveller"),
        Column(Label("Name"), Label("Income", "", 12, Palette.Muted), Bar("Way", Palette.Spirit, 6)).FillWidth().Left().Spaced(2),
        Row("Award").Spaced(3).Wide(126).Justified(Justify.End).Of(() => ItemCell(size: 40))).Pad(6, 5);
}
