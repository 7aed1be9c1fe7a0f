namespace Yunji.Game;

/// <summary>An item's description.</summary>
public sealed class DescTip : View
{
    public required InventoryItem item;
    public bool showOpt, showLock = true;

    protected override Node Template() => Overlay(Panel("Tip", Title("Title", item.detail.GetName()), Prose("Desc", item.detail.GetDesc())).Wide(300));
}
