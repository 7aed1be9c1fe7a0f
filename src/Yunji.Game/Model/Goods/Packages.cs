namespace Yunji.Game;

/// <summary>A bag that holds a number of another item.</summary>
public class GoodsPackage : Goods
{
    public int count;
    public InventoryItemDetail detail;
    public int level;

    public GoodsPackage() : this(new InventoryItemDetail()) { }

    public GoodsPackage(InventoryItemDetail detail, int level = 1)
    {
        this.detail = detail;
        this.level = level;
        id = $"GoodsPackage_{detail.GetType().Name}_{level}";
        icon = "Icons/Common/01277";
    }
}

/// <summary>A piece of another item; <see cref="count"/> pieces make the whole.</summary>
public class GoodsFragment : Goods
{
    public InventoryItemDetail detail;
    public int count = 100;

    public GoodsFragment() : this(new InventoryItemDetail()) { }

    public GoodsFragment(InventoryItemDetail detail)
    {
        this.detail = detail;
        id = $"GoodsFragment_{detail.GetType().Name}";
    }
}

// The game makes none of these, but a mail or a gift code may name them.

public class HeroFragment : InventoryItemDetail;

public class ElixirFragment : InventoryItemDetail;

public class EquipmentFragment : InventoryItemDetail;

public static class GoodsBuilder
{
    public static GoodsPackage GetFairyStonePackage(int level = 1)
    {
        var (name, count) = level == 1 ? ("一袋灵石(小)", 10000) : ("一袋灵石(大)", 50000);
        return new GoodsPackage(new FairyStone(), level) { name = name, count = count, desc = $"打开后立即获得<color=green>{count}</color>灵石" };
    }
}
