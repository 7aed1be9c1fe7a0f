namespace Yunji.Game;

/// <summary>What is left of disciples, pets, equipment and books that are given up.</summary>
public static class ResolveYield
{
    /// <summary>One entry for each kind of goods that the things yield any of.</summary>
    public static List<InventoryItem> Of(IEnumerable<InventoryItemDetail> things) =>
    [
        .. things.SelectMany(OfOne).GroupBy(part => part.Goods.id)
            .Select(parts => gm.myInventory.BuildItem(parts.First().Goods, parts.Sum(part => part.Count)))
            .Where(entry => entry.count > 0),
    ];

    static (Goods Goods, int Count)[] OfOne(InventoryItemDetail thing) => thing switch
    {
        Equipment piece => GetEquipmentResolveResult(piece),
        Book book => GetBookResolveResult(book),
        HeroInfo { CountsAsPet: true } pet => GetPetResolveResult(pet),
        HeroInfo hero => GetHeroResolveResult(hero),
        _ => [],
    };

    static (Goods, int)[] GetEquipmentResolveResult(Equipment piece) =>
        [(new EnhancementStone(), piece.level / 30 + piece.quality * 5 + piece.star * 10)];

    static (Goods, int)[] GetBookResolveResult(Book book) => [(new BookFragment(), book.quality * 5 + book.star * 10)];

    static (Goods, int)[] GetPetResolveResult(HeroInfo pet) => [(new Essence(), LoyaltyRefund(pet) + Worth(pet))];

    static (Goods, int)[] GetHeroResolveResult(HeroInfo hero) =>
    [
        (new StarStone(), StarRefund(hero, HeroStarInfo.GetStarStoneNum) + 2 * Worth(hero)),
        (new Spirit(), StarRefund(hero, HeroStarInfo.GetSpiritNum) + Worth(hero)),
    ];

    static int Worth(HeroInfo hero) => hero.quality == Qualities.Red ? 6 : hero.quality;

    /// <summary>Half of what each star cost.</summary>
    static int StarRefund(HeroInfo hero, Func<int, int> cost) => Enumerable.Range(1, Math.Max(0, hero.star)).Sum(star => cost(star) / 2);

    /// <summary>Half of the essences that were fed.</summary>
    static int LoyaltyRefund(HeroInfo pet) => pet.loyaltyExp / 20 + PetLoyalty.loyaltyExpList.Take(pet.loyaltyLevel).Sum(exp => exp / 20);
}
