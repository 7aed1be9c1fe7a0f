/*
 * Lays out the money tree popup, with the tree, the income line, the shake button and the
 * automatic switch. The tree and the button both lead to ShakeByHand.
 */
namespace Yunji.Game;

public partial class MoneyTreePopup
{
    Node tree = null!, copperWrapper = null!;
    Label income = null!, time = null!;
    Toggle auto = null!;

    /// <summary>
    /// The tree's pivot lies near its foot, so the rotation in ShowCopper swings the crown. The
    /// check box ignores its own value, as SwitchAuto flips autoFlag itself.
    /// </summary>
    protected override Node Template() => PopupFrame("摇钱树",
        Vignette("Scenes/Popup/MoneyTree", 290,
            Image("Tree", "Scenes/Props/MoneyTree").Sized(250).At(Anchor.Bottom, 0, 14).Tapped(ShakeByHand).As(out tree)
                .With(image => image.Pivot = new(0.5f, 0.05f)),
            new Node("CopperWrapper").At(Anchor.Center, 0, 10).As(out copperWrapper),
            new WalletStrip(WalletStrip.Energy, WalletStrip.FairyStone).Build().At(Anchor.TopRight, -5, -6)),
        Label("Income", "", 16).As(out income),
        Note("每次消耗1点体力，有机会摇落宝物；体力耗尽后收益降低"),
        Button("MoneyBtn", "摇一摇", ShakeByHand).Large(),
        Row(
            CheckBox("Auto", "自动摇树", _ => SwitchAuto()).As(out auto),
            Icon("", "Icons/Menu/Time", 18).Inset(left: 8),
            Label("Time", "", 13, Palette.Accent).Wide(42).Left().As(out time)).Spaced(3));
}
