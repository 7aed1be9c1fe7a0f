namespace Yunji.Game;

/// <summary>One way of giving to the sect in return for contribution, a few times a day.</summary>
public sealed class Donation(Goods currency, int cost, int gain)
{
    const int TimesInADay = 3;

    public static Donation OfFairyStones => new(new FairyStone(), cost: 20000, gain: 800);

    public static Donation OfJade => new(new Jade(), cost: 200, gain: 1200);

    public Goods Currency => currency;

    public int Cost => cost;

    public int Gain => gain;

    public RefreshData Today => RefreshData.Get(StoreKey, TimesInADay);

    public bool HasTimesLeft => Today.HasTimesLeft;

    string StoreKey => (currency is Jade ? "jade" : "fairyStone") + "ContributeRefreshData";

    /// <summary>Whether a donation would be taken now.</summary>
    public bool CanGive => HasTimesLeft && gm.myInventory.Held(currency) >= cost;

    /// <summary>Donates once, or tells the player why not.</summary>
    public bool Give()
    {
        if (!HasTimesLeft) return gm.Refuse("今日捐赠已达上限");
        if (!gm.myInventory.Pay(currency, cost)) return false;
        gm.myInventory.Add(new ContributeVal(), gain);
        RefreshData.Use(StoreKey, TimesInADay);
        return true;
    }
}
