namespace Yunji.Game;

/// <summary>The eight gifts of each day.</summary>
public static class WelfareSystem
{
    const string StoreKey = "welfareGoods";

    /// <summary>Whether a gift of today is unclaimed.</summary>
    public static bool Remind() => GetWelfareList().Exists(gift => !gift.receiveFlag);

    public static List<WelfareGoods> GetWelfareList() => GiftsOf(RefreshData.Get(StoreKey, 1));

    /// <summary>Grants today's gift at that place of the list, whichever day it was asked for. False when it is already claimed.</summary>
    public static bool Claim(int index)
    {
        var today = RefreshData.Get(StoreKey, 1);
        if (GiftsOf(today).ElementAtOrDefault(index) is not { receiveFlag: false } gift) return false;
        gift.receiveFlag = true;
        RefreshData.Set(StoreKey, today);
        gm.myInventory.Add(gift.detail, gift.count);
        return true;
    }

    static List<WelfareGoods> GiftsOf(RefreshData day)
    {
        if (day.data is List<WelfareGoods> { Count: > 0 } stored) return stored;
        var gifts = DailyGifts();
        day.data = gifts;
        RefreshData.Set(StoreKey, day);
        return gifts;
    }

    static List<WelfareGoods> DailyGifts() =>
    [
        new(new Jade(), 1000),
        new(new FairyStone(), 100000),
        new(new RecruitTicket(), 20),
        new(new LibraryTicket(), 20),
        new(new EnergyElixir(2), 5),
        new(new RecruitTicket(Qualities.Red), 5),
        new(new LibraryTicket(Qualities.Red), 5),
        new(new SkillExpBook(), 10),
    ];
}
