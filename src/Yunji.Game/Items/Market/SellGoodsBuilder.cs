/*
 * Makes random offers for the market. RandomSellGoods picks a kind of goods, the chosen method
 * settles the article, its price per piece in jade and the count, and BuildSellGoold adds the
 * currency and a possible discount. Pills follow the realm of the most advanced disciple, so that
 * roster must be loaded before offers are drawn.
 */
namespace Yunji.Game;

/// <summary>Draws the market's offers.</summary>
public static class SellGoodsBuilder
{
    const float StapleChance = 0.6f, JadeChance = 0.6f, DiscountChance = 0.25f;

    static readonly Func<SellGoods>[] goodsFunc = [RandomRawMaterial, RandomElixir, RandomGoods, RandomAdvanceElixir];

    /// <summary>The staples, with the price of one piece in jade.</summary>
    static readonly (Goods Goods, int Price, int Count)[] goodsDict =
    [
        (new EnhancementStone(), 20, 5),
        (new StarStone(), 20, 10),
        (new BookFragment(), 20, 5),
        (new Spirit(), 50, 2),
        (new RecruitTicket(), 100, 1),
        (new RecruitTicket(Qualities.Gold), 200, 1),
        (new RecruitTicket(Qualities.Red), 300, 1),
        (new LibraryTicket(), 100, 1),
        (new LibraryTicket(Qualities.Gold), 200, 1),
        (new LibraryTicket(Qualities.Red), 300, 1),
        (new ExtendStone(), 500, 1),
        (new ElixirReset(), 500, 1),
        (new AptitudeTicket(), 200, 1),
        (new PetTicket(), 1500, 1),
    ];

    /// <summary>The realm of the most advanced disciple, which the pills on offer follow.</summary>
    static int TopStep => LevelConfig.GetStep(gm.myHero.list.Select(hero => (int)hero.level).DefaultIfEmpty(1).Max());

    /// <summary>
    /// RandomGoods is also one of the four in goodsFunc, so staples come up with a chance of 0.6 +
    /// 0.4 / 4 = 0.7 and each other kind with 0.1.
    /// </summary>
    public static SellGoods RandomSellGoods() => Util.IsHit(StapleChance) ? RandomGoods() : Util.RandomItem(goodsFunc)();

    public static SellGoods RandomElixir()
    {
        // With no disciples TopStep works from level 1. At grade 3 a pill costs 30 jade, and the
        // lot of five 150 before any discount.
        var grade = Math.Clamp(TopStep, 1, Elixir.TopGrade);
        return BuildSellGoold(ElixirBuilder.RandomElixir(ElixirType.Exp, grade), price: grade * 10, count: 5);
    }

    public static SellGoods RandomAdvanceElixir()
    {
        // Looks up to two realms ahead of the best disciple, but not past the realm of the level
        // after the last.
        var beyond = Math.Clamp(TopStep + 2, 1, LevelConfig.GetStep(LevelConfig.maxLevel + 1));
        var level = Util.RandomRange(1, beyond);
        return BuildSellGoold(new AdvanceElixir(level), price: level * 50, count: 1);
    }

    static SellGoods RandomGoods()
    {
        // The table's own Goods object becomes the offer's detail, so offers can share it and it
        // must not be altered.
        var (goods, price, count) = Util.RandomItem(goodsDict);
        return BuildSellGoold(goods, price, count);
    }

    static SellGoods RandomRawMaterial() =>
        BuildSellGoold(gm.liveSkillTask.GetRawMaterial(Util.RandomItem(RawMaterial.RareKinds)), price: 200, count: 1);

    /// <summary>
    /// The price stays in jade whatever the currency, since GetPrice converts it. The discount is
    /// the share still to pay: a draw of 0.3 leaves 0.7.
    /// </summary>
    static SellGoods BuildSellGoold(InventoryItemDetail detail, int price, int count) => new()
    {
        detail = detail,
        price = price,
        count = count,
        sellType = Util.IsHit(JadeChance) ? SellGoods.ForJade : SellGoods.ForFairyStones,
        discount = Util.IsHit(DiscountChance) ? 1 - Util.RandomNum(0.1f, 0.7f, digits: 1) : 1f,
    };
}
