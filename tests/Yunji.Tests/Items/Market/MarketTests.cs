/*
 * Drives the shop popup, and calls SellGoodsBuilder directly, to check prices, refresh limits,
 * changes of day and the odds of offers. The popup tests fill both wallets with Hold, act through
 * the buttons and call Reopen where a result must outlive a restart. Offers reads the stored
 * shopGoods record, the same one a test can write to place a known offer. The tests of random
 * goods draw many samples and check which values occur or how often.
 */
using SkiaSharp;

namespace Yunji.Tests;

public sealed class MarketTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    static List<SellGoods>? Offers => RefreshData.Get("shopGoods", 1).data as List<SellGoods>;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Jade pays price times count, 30 * 5 = 150. Fairy stones pay a hundred times that, less the
    /// discount: 15000 * 0.9 = 13500.
    /// </summary>
    [Theory]
    [InlineData(SellGoods.ForJade, 1f, 150)]
    [InlineData(SellGoods.ForFairyStones, 0.9f, 13500)]
    [InlineData(SellGoods.ForFairyStones, 0.7f, 10500)]
    public void AnOfferIsSoldOnceAndOnlyForItsFullPrice(int sellType, float discount, int price)
    {
        var offer = new SellGoods { detail = new ExtendStone(), price = 30, count = 5, sellType = sellType, discount = discount };
        game.Do(() => RefreshData.Set("shopGoods", new RefreshData { date = Util.Today, data = new List<SellGoods> { offer } }));
        Hold(price - 1);
        game.Tap("ShopBtn");
        game.Tap("Offer/Btn");
        game.Expect(sellType == SellGoods.ForJade ? "仙玉不足" : "灵石不足");
        Hold(price);
        game.Tap("Offer/Btn");

        Reopen();
        // Both wallets held the price and only one of them paid, so their sum is one price again.
        Assert.Equal((price, 5), (gm.myAsset.jade + gm.myAsset.fairyStone, gm.myInventory.Count<ExtendStone>()));
        Assert.True(game.Has("Sellout"));
        Assert.False(game.Has("Offer/Btn"));
    }

    [Fact]
    public void TenRefreshesAreFollowedByTenResetsOfFive()
    {
        // Ten refreshes and then ten sets of five make 60, at 1000 each, which leaves 500.
        Hold(60_500);
        game.Tap("ShopBtn");
        Refresh(10);
        for (var reset = 0; reset < 10; reset++)
        {
            game.Expect($"重置刷新次数({reset}/10)");
            game.Tap("AdBtn");
            game.WaitFor("刷新次数 0/5", 3);
            Refresh(5);
        }

        // Select runs late, but Offers is read now, so the query stays tied to the list from
        // before the restart.
        var last = Offers!.Select(offer => offer.GetPrice());
        Reopen();
        game.Tap("AdBtn");
        game.Expect("今日重置次数已达上限");
        Assert.Equal(500, gm.myAsset.fairyStone);
        Assert.Equal(last, Offers!.Select(offer => offer.GetPrice()));
    }

    [Fact]
    public void APurchaseAfterMidnightDoesNotCarryYesterdaysOffersOver()
    {
        Hold(1_000_000);
        game.Tap("ShopBtn");
        // The shop stays open across midnight with yesterday's offers on show. Nine buyable offers
        // after reopening show that the sold one was not saved into the new day's set.
        game.World.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Offer/Btn");
        game.Expect("购买成功");
        Reopen();
        Assert.Equal(9, game.FindAll("Offer/Btn").Count);
    }

    [Fact]
    public void ThePurchasesToastLeavesTheWalletThatPaidAndTheOffersInSight()
    {
        Hold(1_000_000);
        game.Tap("ShopBtn");
        game.Tap("Offer/Btn");
        // Closer than half a line, the toast's frame crowds the name beneath it.
        var toast = SKRect.Inflate(game.Find("Msg").Bounds, 0, 8);
        foreach (var shown in game.FindAll("ShopPopup/Wallet").Concat(game.FindAll("Offer/Name")))
            Assert.False(toast.IntersectsWith(shown.Bounds), $"The toast at {toast} crowds {shown.Path} at {shown.Bounds}.");
    }

    /// <summary>
    /// The price is ten per grade, and realms run from 1 to topRealm. With 200 draws it is very
    /// unlikely that a possible realm fails to appear.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(121, 4, 5)]
    [InlineData(240, 4, 7)]
    public void PillsFollowTheMostAdvancedDisciple(int level, int grade, int topRealm)
    {
        gm.myHero.Add(new HeroInfo { level = level });
        Assert.Equal(grade * 10, SellGoodsBuilder.RandomElixir().price.GetValue());
        var realms = Enumerable.Range(0, 200).Select(_ => ((AdvanceElixir)SellGoodsBuilder.RandomAdvanceElixir().detail).level);
        Assert.Equal(Enumerable.Range(1, topRealm), realms.Distinct().Order());
    }

    [Fact]
    public void OffersFollowTheOdds()
    {
        // ToList fixes one sample; without it each count below would draw ten thousand new offers.
        var offers = Enumerable.Range(0, 10_000).Select(_ => SellGoodsBuilder.RandomSellGoods()).ToList();
        (Func<SellGoods, bool> Kind, double Share)[] odds =
        [
            (offer => offer.detail is RawMaterial, 0.1),
            (offer => offer.detail is Elixir, 0.1),
            (offer => offer.detail is AdvanceElixir, 0.1),
            (offer => offer.detail is PetTicket, 0.7 / 14),
            (offer => offer.sellType == SellGoods.ForJade, 0.6),
            (offer => offer.discount != 1f, 0.25),
        ];
        // For a share of 0.6 the standard deviation over 10,000 draws is about 0.005, so the
        // tolerance spans about three of them.
        Assert.All(odds, chance => Assert.Equal(chance.Share, (double)offers.Count(chance.Kind) / offers.Count, tolerance: 0.015));
        Assert.Equal([0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f], offers.Select(offer => offer.discount.GetValue()).Distinct().Order());
    }

    [Fact]
    public void AResetThatArrivesAfterMidnightLeavesTheNewDayItsTenRefreshes()
    {
        // Ten refreshes spend all 10,000, so the tap after midnight is refused and must leave the
        // count at 0/10. The late reset applied to the new day would show 0/5 instead.
        Hold(10_000);
        game.Tap("ShopBtn");
        Refresh(10);
        game.Tap("AdBtn");
        game.World.Clock.Advance(TimeSpan.FromDays(1));
        game.WaitFor("刷新次数 0/10", 3);
        game.Tap("RefreshBtn");
        game.Expect("灵石不足");
        game.Expect("刷新次数 0/10");
    }

    void Hold(int amount) => game.Do(() => gm.myAsset.jade = gm.myAsset.fairyStone = amount);

    void Refresh(int times)
    {
        for (var i = 0; i < times; i++) game.Tap("RefreshBtn");
    }

    void Reopen()
    {
        game.Restart();
        game.WaitUntil(() => gm.now > 0, 5);
        game.Tap("ShopBtn");
    }
}
