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

    protected override void Start() => gm.WhenTimeKnown(this, () =>
    {
        InitSellGoods();
        UpdateView();
        Listen(gm.myAssetEvent, UpdateView);
    });

    static long Held(int sellType) => sellType == SellGoods.ForJade ? gm.myAsset.jade : gm.myAsset.fairyStone;

    static bool Pay(int price, int sellType)
    {
        var inJade = sellType == SellGoods.ForJade;
        if (Held(sellType) < price)
        {
            gm.ShowMsg(inJade ? "仙玉不足" : "灵石不足");
            return false;
        }
        if (inJade) gm.myAsset.jade -= price;
        else gm.myAsset.fairyStone -= price;
        return true;
    }

    void InitSellGoods()
    {
        day = RefreshData.Get(GoodsKey, 1);
        if (day.data is List<SellGoods> { Count: > 0 } stored) list = stored;
        else DrawOffers();
    }

    void DrawOffers()
    {
        day = RefreshData.Get(GoodsKey, 1);
        day.data = list = [.. Enumerable.Range(0, OfferCount).Select(_ => SellGoodsBuilder.RandomSellGoods())];
        Store();
    }

    void Store() => RefreshData.Set(GoodsKey, day);

    void Buy(SellGoods offer)
    {
        if (offer.selloutFlag || !Pay(offer.GetPrice(), offer.sellType)) return;
        offer.selloutFlag = true;
        Store();
        gm.myInventory.Add(offer.detail, offer.count);
        gm.ShowMsg("购买成功");
        Sfx.Play("Coin");
        KeeperSays("多谢惠顾，道友好眼力！", "Success");
        UpdateView();
    }

    void HandleRefresh()
    {
        var refreshes = GetRefreshData();
        if (refreshes.currentTimes >= refreshes.maxTimes || !Pay(RefreshPrice, SellGoods.ForFairyStones)) return;
        refreshes.currentTimes++;
        RefreshData.Set(RefreshKey, refreshes);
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

    void HandleReset()
    {
        // A new day, with its own ten refreshes, may have begun meanwhile.
        var refreshes = GetRefreshData();
        if (refreshes.currentTimes >= refreshes.maxTimes)
        {
            (refreshes.maxTimes, refreshes.currentTimes) = (RefreshesAfterReset, 0);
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
        opt.SetText("Times", $"刷新次数 {refreshes.currentTimes}/{refreshes.maxTimes}");
        ShowPrice(opt["Price"], RefreshPrice, SellGoods.ForFairyStones);
        refreshBtn.Active = opt["Price"].Active = refreshes.currentTimes < refreshes.maxTimes;
        adBtn.Active = !refreshBtn.Active;
        adBtn.SetText("Text", $"重置刷新次数({refreshes.resetTimes}/10)");
    }

    void ShowOffer(Node row, SellGoods offer)
    {
        row.SetText("Name", Util.GradedName(offer.detail));
        row.Get<InventoryItemPrefab>().item = gm.myInventory.BuildItem(offer.detail, offer.count);
        row["Discount"].Active = offer.discount != 1f;
        row.SetText("Discount", $"{MathF.Round(offer.discount * 10f)}折");
        row["InventoryItem"].Alpha = offer.selloutFlag ? 0.45f : 1;
        row["Sellout"].Active = offer.selloutFlag;
        row["Btn"].Active = !offer.selloutFlag;
        row["Btn"].OnClick = () => Buy(offer);
        ShowPrice(row["Price"], offer.GetPrice(), offer.sellType);
    }

    static void ShowPrice(Node tag, int price, int sellType)
    {
        tag.SetSprite("Icon", GetIcon(sellType));
        tag.SetText("Val", GetPriceText(price, sellType));
    }

    static string GetIcon(int sellType) => "Icons/Common/" + (sellType == SellGoods.ForJade ? "Jade" : "FairyStone");

    static string GetPriceText(int price, int sellType) =>
        Held(sellType) < price ? Util.Colored(Util.FormatNum(price), "red") : Util.FormatNum(price);

    void KeeperSays(string line, string gesture)
    {
        remark.Pulse().Text = line;
        keeper.Play(gesture);
    }
}
