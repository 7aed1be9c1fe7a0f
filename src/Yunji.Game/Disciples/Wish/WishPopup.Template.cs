/*
 * Lays out the prayer popup: the scene with the disciple's figure, the card of the chosen
 * disciple, the wish bar and the two actions. The other half of the class fills it, partly through
 * the fields caught here with "out" and partly by node names such as WishVal, Exp, Hint and
 * Chosen/Add, so a renamed node must be renamed there too.
 */
namespace Yunji.Game;

public partial class WishPopup
{
    const string Help =
        "1. 选择一名<color=green>云笈阁弟子</color>进行祈福\n" +
        "2. 当灵愿值满后可直接领取（初始状态的弟子）\n" +
        "3. 灵愿值可通过招募弟子获得\n" +
        "4. 每天可免费祈福一次获得灵愿值\n";

    /// <summary>
    /// Assigned while Template runs, so they are usable from Start onward and not before.
    /// </summary>
    Button wishBtn = null!, receiveBtn = null!;
    InventoryItemPrefab cell = null!;
    HeroFigure figure = null!;
    Node picture = null!;

    protected override Node Template() => PopupFrame("祈福台",
        Vignette("Scenes/Popup/Wish", 250,
            Glow(Palette.GoldLight.Faded(0.5f), 150, 170).At(Anchor.Bottom, 0, -14),
            HeroFigure.Figure("Figure", out figure, 112, actionFlag: true).At(Anchor.Bottom, 0, 14),
            Sky.Petal(80, 70), Sky.Petal(130, 40), Sky.Petal(190, 60), Sky.Petal(225, 85)).As(out picture),
        Card("Chosen",
            Stack(ItemCell(out cell, 56).Named("WishHero"), Sign(SignSkin.Plus, 22).Named("Add")),
            Column(Label("HeroName2", size: 17), Note("").Named("Hint").Left()).FillWidth().Left().Spaced(3),
            Button("ChooseBtn", "选择", ChooseHero, Tone.Jade).Small()),
        Well("LevelInfo",
            Row(Label("WishVal", size: 14), Spacer(), Note("招募弟子可获得灵愿值")),
            Bar("Slider", Palette.Cinnabar, 16, label: "Exp")).Pad(10),
        Actions(
            Button("PrayBtn", "", Pray).Large().As(out wishBtn),
            Button("ReceiveBtn", "领取", HandleReceive).Large().As(out receiveBtn))).WithHelp("祈福台说明", Help);
}
