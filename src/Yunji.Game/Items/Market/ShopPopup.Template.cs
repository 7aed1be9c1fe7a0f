/*
 * Lays out the market popup: the keeper's banner, a scrolling grid of offers and the row for
 * refreshing. The parts that the logic touches often are captured in fields, and the rest are
 * found by node name, so renaming a node here means changing UpdateView or ShowOffer too.
 */
namespace Yunji.Game;

public partial class ShopPopup
{
    /// <summary>
    /// The ten refreshes named in the text repeat maxRefreshTimes and must change with it.
    /// </summary>
    const string Help = "1. 坊市可以用灵石和仙玉购买到各种奇珍异宝\n" + "2. 商品有机率打折，随机<color=green>1-9折</color>\n" + "3. 每天可刷新10次\n";

    /// <summary>
    /// These are null until Template has run, which assigns them while building the tree.
    /// </summary>
    Node banner = null!, wrapper = null!, opt = null!;
    Button refreshBtn = null!, adBtn = null!;
    Label remark = null!;
    AvatarController keeper = null!;

    /// <summary>
    /// The Opt row starts hidden and UpdateView reveals it, so no empty counts or prices show
    /// before the time is known.
    /// </summary>
    protected override Node Template() => PopupFrame("坊市",
            Vignette("Scenes/Popup/Market", 122,
                Keeper().At(Anchor.BottomLeft, 14, -2),
                // The wallet and the keeper's word stand high in the banner: a toast rests over its foot.
                new WalletStrip(WalletStrip.Jade, WalletStrip.FairyStone).Build().At(Anchor.TopRight, -5, -5),
                Speech("Remark", "奇珍异宝，童叟无欺！", 154).At(Anchor.TopLeft, 92, -33).As(out remark)).As(out banner),
            Scroll(Grid("Wrapper", 3, Offer).As(out wrapper), empty: "掌柜正在摆货").Pad(0),
            Row("Opt",
                    Label("Times", "", 12, Palette.Muted).FillWidth().Left(),
                    PriceTag("Price"),
                    Button("RefreshBtn", "刷新", HandleRefresh).As(out refreshBtn),
                    Button("AdBtn", "", HandleShowAd, Tone.Jade).WithVideo().As(out adBtn))
                .Pad(4, 0).Hidden().As(out opt))
        .Tall(590).WithHelp("坊市说明", Help);

    Node Keeper() => AvatarController.Figure("Keeper", out keeper, 104)
        .With(_ => keeper.avatar = new Avatar(Gender.Female) { hair = "2", hairColor = "#55423A", clothes = "FemaleClothes3" });

    /// <summary>
    /// The button and the sold-out stamp share one place, and ShowOffer shows just one of them.
    /// </summary>
    static Node Offer() => Column("Offer",
            Label("Name", "", 12).FillWidth().High(16),
            ItemCell(size: 54),
            Stack(
                    new Button("Btn", PriceTag("Price", size: 12)).Sized(86, 26).Skinned(Skins.DarkPlaque),
                    Stamp("Sellout", "已售罄", 13, degrees: 7).Pad(8, 2))
                .High(26),
            Seal("Discount", "", 12).At(Anchor.TopRight, -3, -22))
        .FillWidth().Pad(4, 6).Spaced(4).Skinned(Skins.Card);
}
