namespace Yunji.Game;

/// <summary>One offer of the market. It can be bought once.</summary>
public class SellGoods : Goods
{
    public const int ForJade = 0, ForFairyStones = 1;

    /// <summary>Of one piece, in jade.</summary>
    public EncryptInt price;

    /// <summary>The share of the price that is asked.</summary>
    public EncryptFloat discount = 1f;

    public int sellType;

    /// <summary>Fairy stones to the jade.</summary>
    public int ratio = 100;

    public EncryptInt count = 1;
    public bool selloutFlag;
    public InventoryItemDetail detail = new();

    public Goods Currency => sellType == ForJade ? new Jade() : new FairyStone();

    public int GetPrice()
    {
        var inJade = discount.GetValue() * price.GetValue() * count.GetValue();
        return (int)(sellType == ForJade ? inJade : inJade * ratio);
    }

    public override string GetDesc() => detail.GetDesc();
}
