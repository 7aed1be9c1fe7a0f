namespace Yunji.Game;

/// <summary>What a shake of the money tree costs and brings.</summary>
public static class MoneyTree
{
    const string ShakesKey = "moneyTreeData";
    const int DailyTiredShakes = 12000;

    static readonly Rate Rested = new(500, 0.1f), Tired = new(50, 0.01f), Spent = new(5, 0);

    /// <summary>The bonuses, all equally likely.</summary>
    static readonly (Goods Goods, int Count)[] goods =
    [
        (new RecruitTicket(), 1),
        (new LibraryTicket(), 1),
        (new Jade(), 20),
        (new EnhancementStone(), 5),
        (new StarStone(), 5),
        (new BookFragment(), 5),
        (new Spirit(), 1),
    ];

    /// <summary>Shakes without energy are counted by the day.</summary>
    public static bool HasTiredShakesLeft => RefreshData.Get(ShakesKey, DailyTiredShakes).HasTimesLeft;

    public static int NextIncome => NextRate.Amount;

    static Rate NextRate => gm.myAsset.energy >= 1 ? Rested : HasTiredShakesLeft ? Tired : Spent;

    /// <summary>Pays for one shake, which is never refused, and grants what falls.</summary>
    public static (int Amount, InventoryItem? Bonus) Shake()
    {
        var rate = NextRate;
        if (rate == Rested) gm.myAsset.energy--;
        if (rate == Tired) RefreshData.Use(ShakesKey, DailyTiredShakes);
        var bonus = rate.BonusChance > 0 && Util.IsHit(rate.BonusChance) ? RandomBonus() : null;
        gm.myInventory.Add(bonus);
        gm.gameProgress.moneyTreeTimes++;
        gm.myAsset.fairyStone += rate.Amount;
        return (rate.Amount, bonus);
    }

    static InventoryItem RandomBonus()
    {
        var (detail, count) = Util.RandomItem(goods);
        return gm.myInventory.BuildItem(detail, count);
    }

    sealed record Rate(int Amount, float BonusChance);
}
