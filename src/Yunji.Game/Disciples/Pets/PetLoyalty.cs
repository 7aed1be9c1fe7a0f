namespace Yunji.Game;

/// <summary>A pet grows loyal on monster essences, and each level of loyalty adds a tenth to what it lends.</summary>
public static class PetLoyalty
{
    public const int maxLoyaltyLevel = 5;

    /// <summary>The experience that takes loyalty from each level to the next. The last only sizes the bar at the top level.</summary>
    public static readonly IReadOnlyList<int> loyaltyExpList = [500, 1000, 2000, 5000, 10000, 20000];

    const int MostFeedsAtOnce = 10;

    public static int Need(HeroInfo pet) => loyaltyExpList[Math.Clamp(pet.loyaltyLevel, 0, maxLoyaltyLevel)];

    public static int GetMaxTimes() => Math.Min(gm.myInventory.Count<Essence>(), MostFeedsAtOnce);

    public static bool Feed(HeroInfo pet, int feeds)
    {
        if (pet.loyaltyLevel >= maxLoyaltyLevel) return gm.Refuse("忠诚度已经到到最高级了");
        if (!gm.myInventory.Require(new Essence(), Math.Max(feeds, 1))) return false;
        gm.myInventory.Remove(nameof(Essence), feeds);
        LoyaltyUpgrade(pet, feeds * new Essence().value);
        return true;
    }

    static void LoyaltyUpgrade(HeroInfo pet, int amount)
    {
        var need = Need(pet);
        pet.loyaltyExp += amount;
        if (pet.loyaltyExp >= need)
        {
            pet.loyaltyLevel += 1;
            pet.loyaltyExp -= need;
        }
        gm.myPet.Store();
    }
}
