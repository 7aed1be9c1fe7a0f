namespace Yunji.Game;

/// <summary>Raises an item's star for fairy stones and a material, by one step or by up to ten at once.</summary>
public abstract partial class StarUpgradePopup(string title, Goods material, int needMaterialNum) : View
{
    const int needFairyStoneNum = 1000, MostAtOnce = 10;

    /// <summary>The very record that the bag or a disciple holds.</summary>
    protected abstract InventoryItemDetail Item { get; }

    protected abstract int Star { get; set; }

    /// <summary>The highest star that the item itself allows. The sect master's level is a limit too.</summary>
    protected virtual int OwnLimit => int.MaxValue;

    int HeldMaterial => gm.myInventory.Count(material.id);

    /// <summary>The part of the template that sets this star beside the next.</summary>
    protected abstract Node Preview();

    protected abstract void ShowPreview();

    protected override void Start() => UpdateView();

    int GetMaxTimes()
    {
        var affordable = Math.Min(HeldMaterial / needMaterialNum, gm.myAsset.fairyStone / needFairyStoneNum);
        var allowed = Math.Min(gm.myAsset.level, OwnLimit) - Star;
        return (int)Math.Clamp(Math.Min(affordable, allowed), 0, MostAtOnce);
    }

    /// <summary>Why so many steps cannot be taken now; none when they can.</summary>
    string? Refusal(int times)
    {
        if (gm.myInventory.Held(new FairyStone()) < times * needFairyStoneNum) return new FairyStone().name + "不足";
        if (HeldMaterial < times * needMaterialNum) return material.name + "不足";
        if (Star >= OwnLimit) return "强化等级不能超过装备等级";
        return Star < gm.myAsset.level ? null : "已达到当前最高强化等级";
    }

    bool Valid(int times) => Refusal(times) is not { } reason || gm.Refuse(reason);

    void HandleEnhancement() => Enhance(1);

    void HandleBatchEnhancement() => Enhance(Math.Max(1, GetMaxTimes()));

    void Enhance(int times)
    {
        if (!Valid(times)) return;
        Star += times;
        gm.myAsset.fairyStone -= times * needFairyStoneNum;
        gm.myInventory.Remove(material.id, times * needMaterialNum);

        // What is not in the bag is held by a disciple.
        if (gm.myInventory.Count(Item.id) == 0) gm.myHero.Store();
        UpdateView();
        gm.refreshEvent.Raise();
        gm.myAssetEvent.Raise();
        gm.ShowText("强化成功", 100);
        Sfx.Play("Forge");
        cell.Pulse().Add(Effects.LevelUp());
    }

    void UpdateView()
    {
        var most = GetMaxTimes();
        cell.Get<InventoryItemPrefab>().Show(Item);
        itemName.Text = Util.GradedName(Item);
        ShowPreview();
        ShowCost(new FairyStone(), needFairyStoneNum);
        ShowCost(material, needMaterialNum);
        Node.Get<Button>("SubmitEnhancement").Ready(Refusal(1) is null);
        batchBtn.Active = most > 1;
        batchBtn.SetText("Text", $"强化<color=#00A400>{most}</color>次");
    }

    void ShowCost(Goods goods, int needed)
    {
        var (cost, held) = (resultBox[goods.id], gm.myInventory.Held(goods));
        cost.Get<InventoryItemPrefab>().Show(goods, int.CreateSaturating(held));
        cost.SetText("Num", HeldText(held, needed));
    }
}
