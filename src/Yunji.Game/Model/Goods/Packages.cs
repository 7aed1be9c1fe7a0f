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
