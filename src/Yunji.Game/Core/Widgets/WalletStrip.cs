/*
 * Shows one price tag per requested currency and refills them on gm.myAssetEvent.
 */
namespace Yunji.Game;

/// <summary>What the player holds of some currencies, for a popup that dims the top bar.</summary>
public sealed class WalletStrip(params WalletStrip.Currency[] currencies) : View
{
    public static readonly Currency Jade = new("Jade", wallet => wallet.jade),
        FairyStone = new("FairyStone", wallet => wallet.fairyStone),
        Energy = new("Energy", wallet => wallet.energy);

    /// <summary>
    /// Held is a function of the wallet, so each redraw reads the amount afresh.
    /// </summary>
    public sealed record Currency(string Name, Func<MyAsset, long> Held);

    protected override Node Template() => Row("Wallet", currencies.Select(currency =>
        PriceTag("Held" + currency.Name, "Icons/Common/" + currency.Name, size: 12).Pad(4, 2, 9, 2).Skinned(Skins.Pill))).Spaced(4);

    protected override void Start()
    {
        UpdateView();
        Listen(gm.myAssetEvent, UpdateView);
    }

    void UpdateView()
    {
        // Tags are matched to currencies by position, which holds because Template creates one tag
        // per currency in the same order. Another child in the row would shift the pairs.
        foreach (var (currency, tag) in currencies.Zip(Node.Children)) tag.SetText("Val", Util.FormatNum(currency.Held(gm.myAsset)));
    }
}
