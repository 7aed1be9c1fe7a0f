/*
 * Pairs an item with its amount and a claimed flag; WelfareSystem stores a list of these for each
 * day.
 */
namespace Yunji.Game;

/// <summary>One of the day's free gifts.</summary>
public class WelfareGoods : Goods
{
    public bool receiveFlag;
    public EncryptInt count;
    public InventoryItemDetail detail = new();

    public WelfareGoods() { }

    public WelfareGoods(InventoryItemDetail detail, int count) => (this.detail, this.count) = (detail, count);

    public override string GetDesc() => detail.GetDesc();
}
