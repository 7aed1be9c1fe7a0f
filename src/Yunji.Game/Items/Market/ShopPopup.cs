/*
 * Runs the market: once the time is known it loads the day's offers or draws new ones, then
 * redraws on each change of the player's assets. Two records are kept, one with the offers and
 * their sold-out marks, one counting refreshes and resets. A refresh is paid in fairy stones and
 * replaces the whole list; when refreshes run out, an advertisement leads to HandleReset, which
 * grants more.
 */
namespace Yunji.Game;

/// <summary>The market: nine offers a day, which fairy stones can have drawn anew.</summary>
public sealed partial class ShopPopup : View
{
    const string GoodsKey = "shopGoods", RefreshKey = "shopRefreshData";
    const int OfferCount = 9, RefreshPrice = 1000, maxRefreshTimes = 10, RefreshesAfterReset = 5, MaxResets = 10;

    /// <summary>The record that the offers were drawn for. It keeps its date past midnight, so they never become the next day's.</summary>
    RefreshData day = new();

    List<SellGoods> list = [];

    public static RefreshData GetRefreshData() => RefreshData.Get(RefreshKey, maxRefreshTimes);

    /// <summary>
    /// Offers and counts belong to a date, so nothing is loaded before the clock is known. The
    /// listener comes last, when there is a list to show.
    /// </summary>
    protected override void Start() => gm.WhenTimeKnown(this, () =>
    {
        InitSellGoods();
        UpdateView();
        Listen(gm.myAssetEvent, UpdateView);
    });

    void InitSellGoods()
    {
        day = RefreshData.Get(GoodsKey, 1);
        // A record with no data or an empty list counts as not yet drawn.
        if (day.data is List<SellGoods> { Count: > 0 } stored) list = stored;
        else DrawOffers();
    }

    void DrawOffers()
    {
        // Fetched again because a refresh can come after midnight, when the record held since
        // opening is out of date.
        day = RefreshData.Get(GoodsKey, 1);
        // The record and the view share this one list, so a mark set on an offer is saved by
        // Store.
        day.data = list = [.. Enumerable.Range(0, OfferCount).Select(_ => SellGoodsBuilder.RandomSellGoods())];
        Store();
    }

    void Store() => RefreshData.Set(GoodsKey, day);

    void Buy(SellGoods offer)
    {
        // Pay must stand last: it takes the money, and a sold-out offer must not reach it.
        if (offer.selloutFlag || !gm.myInventory.Pay(offer.Currency, offer.GetPrice())) return;
        // The mark is saved before the goods are granted, so the stored offer is already spent by
        // then.
        offer.selloutFlag = true;
        Store();
        gm.myInventory.Add(offer.detail, offer.count);
        new Msg("购买成功", OverTheBannersFoot).Open();
        Sfx.Play("Coin");
        KeeperSays("多谢惠顾，道友好眼力！", "Success");
        UpdateView();
    }

    // The middle of a toast of one line that ends just above the banner's lower edge, clear of the first offers' names.
    float OverTheBannersFoot => Stage.Height / 2 - banner.Bounds.Bottom + 21;

    void HandleRefresh()
    {
        // As in Buy, the charge comes after the check that costs nothing. Only a paid refresh uses
        // up one of the day's times.
        if (!GetRefreshData().HasTimesLeft || !gm.myInventory.Pay(new FairyStone(), RefreshPrice)) return;
        RefreshData.Use(RefreshKey, maxRefreshTimes);
        DrawOffers();
        UpdateView();
        KeeperSays("新货刚到，道友请过目。", "Hello");
        gm.redPointSystem.Check(RedPointType.Shop);
    }

    void HandleShowAd()
    {
        if (GetRefreshData().resetTimes >= MaxResets) gm.ShowMsg("今日重置次数已达上限");
        else gm.adSystem.Exec(HandleReset);
    }

    /// <summary>
    /// Called back through the ad system, perhaps after the popup has closed. The reset is stored
    /// either way, and only the redraw depends on the view.
    /// </summary>
    void HandleReset()
    {
        // A new day, with its own ten refreshes, may have begun meanwhile.
        var refreshes = GetRefreshData();
        if (!refreshes.HasTimesLeft)
        {
            (refreshes.maxTimes, refreshes.currentTimes) = (RefreshesAfterReset, 0);
            // Counts towards MaxResets, which HandleShowAd checks before the next advertisement.
            refreshes.resetTimes++;
            RefreshData.Set(RefreshKey, refreshes);
        }
        gm.redPointSystem.Check(RedPointType.Shop);
        if (!Destroyed) UpdateView();
    }

    void UpdateView()
    {
        var refreshes = GetRefreshData();
        wrapper.ShowRows(list, ShowOffer);
        opt.Active = true;
        opt.SetText("Times", $"刷新次数 {refreshes.Tally}");
        ShowPrice(opt["Price"], new FairyStone(), RefreshPrice);
        // Either the paid refresh or the advertisement is on offer, never both.
        refreshBtn.Active = opt["Price"].Active = refreshes.HasTimesLeft;
        refreshBtn.Ready(gm.myInventory.Held(new FairyStone()) >= RefreshPrice);
        adBtn.Active = !refreshBtn.Active;
        adBtn.SetText("Text", $"重置刷新次数({refreshes.resetTimes}/{MaxResets})");
    }

    void ShowOffer(Node row, SellGoods offer)
    {
        row.SetText("Name", Util.GradedName(offer.detail));
        row.Get<InventoryItemPrefab>().item = gm.myInventory.BuildItem(offer.detail, offer.count);
        row["Discount"].Active = offer.discount != 1f;
        // Written in tenths of the price still to pay: 0.7 shows as 7折.
        row.SetText("Discount", $"{MathF.Round(offer.discount * 10f)}折");
        row["InventoryItem"].Alpha = offer.selloutFlag ? 0.45f : 1;
        row["Sellout"].Active = offer.selloutFlag;
        var button = row.Get<Button>("Btn");
        button.Active = !offer.selloutFlag;
        button.OnClick = () => Buy(offer);
        // The price is for the whole lot: 5 pieces at 20 jade and half price cost 50 jade, or 5000
        // fairy stones.
        ShowPrice(row["Price"], offer.Currency, offer.GetPrice());
        button.Ready(gm.myInventory.Held(offer.Currency) >= offer.GetPrice(), Tone.Dark);
    }

    static void ShowPrice(Node tag, Goods currency, int price)
    {
        tag.SetSprite("Icon", GetIcon(currency));
        tag.SetText("Val", GetPriceText(currency, price));
    }

    static string GetIcon(Goods currency) => currency.icon;

    static string GetPriceText(Goods currency, int price) => PriceText(Util.FormatNum(price), gm.myInventory.Held(currency) >= price);

    void KeeperSays(string line, string gesture)
    {
        remark.Pulse().Text = line;
        keeper.Play(gesture);
    }
}
