namespace Yunji.Game;

// Prices. Like a grant, a price may be in a currency of the wallet or in goods of the bag.
public partial class MyInventory
{
    public long Held(InventoryItemDetail goods) => goods switch
    {
        Jade => gm.myAsset.jade,
        FairyStone => gm.myAsset.fairyStone,
        ContributeVal => gm.myAsset.contributeVal,
        _ => Count(goods.id),
    };

    /// <summary>Whether the player holds so many. When not, they are told.</summary>
    public bool Require(InventoryItemDetail goods, int needed = 1) => Held(goods) >= needed || gm.Refuse(goods.name + "不足");

    /// <summary>Takes the whole price, or tells the player that they are short and takes nothing.</summary>
    public bool Pay(InventoryItemDetail goods, int price = 1)
    {
        if (!Require(goods, price)) return false;
        switch (goods)
        {
            case Jade: gm.myAsset.jade -= price; break;
            case FairyStone: gm.myAsset.fairyStone -= price; break;
            case ContributeVal: gm.myAsset.contributeVal -= price; break;
            default: Remove(goods.id, price); break;
        }
        return true;
    }

    /// <summary>Takes from a stack, or a single piece whole. A short stack is left as it is, and the player is told.</summary>
    public void Remove(string? id, int num)
    {
        if (num <= 0 || Find(id) is not { } entry) return;
        if (!entry.detail.addFlag || entry.count == num) list.Remove(entry);
        else if (entry.count > num) entry.count -= num;
        else gm.ShowMsg(entry.detail.name + "数量不足");
        Store();
    }
}
