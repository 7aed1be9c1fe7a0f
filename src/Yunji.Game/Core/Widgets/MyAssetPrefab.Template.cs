namespace Yunji.Game;

public partial class MyAssetPrefab
{
    Label username = null!, powerText = null!;
    AvatarController figure = null!;

    protected override Node Template() => Stack("MyAsset",
            new Button("AvatarBtn",
                    RoundPortrait("AvatarRound", out figure, 54),
                    Icon("", "Icons/Menu/Setting", 19).At(Anchor.BottomRight, 2, -1))
                .Tapped(ShowSettings).At(Anchor.TopLeft, 4, -4),
            Column(
                    Label("Username", "", 13, Palette.GoldLight).FillWidth().Left().As(out username),
                    Label("Power", "", 12, Palette.Accent).FillWidth().Left().As(out powerText))
                .Wide(76).Spaced(1).At(Anchor.Left, 62),
            // Wide enough for the largest sums a long game holds, such as 9876.5万, and four digits of energy, at the smallest size a
            // phone shows.
            Row(Purse("Jade", 67), Purse("FairyStone", 93, ShowMoneyTree), Purse("Energy", 69, UseEnergyElixir))
                .Spaced(2).At(Anchor.Right, -4))
        .AsTopRail();

    /// <summary>One currency. With a way to get more it is a button, with a plus sign, clear of the sum, and a badge.</summary>
    static Node Purse(string currency, float width, Action? getMore = null)
    {
        var purse = (getMore is null ? new Node(currency) : new Button(currency).Tapped(getMore))
            .Holding(Icon("Icon", "Icons/Common/" + currency, 18), Label("Val", "", 12).FillWidth())
            .Sized(width, 22).Pad(1, 0, 3, 0).Skinned(Skins.Pill).With(node => node.Flow = Flow.Row);
        return getMore is null
            ? purse
            : purse.Holding(GoldSign(SignSkin.Plus, 9, 15).Inset(left: 3)).Badged();
    }
}
