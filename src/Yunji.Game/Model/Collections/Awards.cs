namespace Yunji.Game;

/// <summary>Listing what is won, and handing it over.</summary>
public static class Awards
{
    public static InventoryItem Entry(InventoryItemDetail detail, int count = 1) => gm.myInventory.BuildItem(detail, count);

    /// <summary>Gives the player the entries, and shows them.</summary>
    public static void Grant(List<InventoryItem> entries)
    {
        entries.ForEach(gm.myInventory.Add);
        gm.ShowAward(entries);
    }
}
