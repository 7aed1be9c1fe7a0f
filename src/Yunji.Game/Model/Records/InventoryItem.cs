using System.Text.Json;

namespace Yunji.Game;

/// <summary>A detail and a count: one entry of the bag, an award or a mail. Its id is its detail's.</summary>
public class InventoryItem : BaseEntity
{
    public EncryptInt count;

    /// <summary>The detail's class.</summary>
    public Type type = typeof(InventoryItemDetail);
    public InventoryItemDetail detail = new();

    /// <summary>
    /// The entries in a JSON text from the server. An entry that cannot be read, counts nothing or names no good that the game knows
    /// is left out, and the others are kept.
    /// </summary>
    public static List<InventoryItem> ReadList(string? json)
    {
        var entries = Util.FromJsonOrDefault<List<JsonElement>>(json) ?? [];
        var read = entries.Select(entry => Util.FromJsonOrDefault<InventoryItem>(entry.GetRawText()));
        List<InventoryItem> items = [.. read.OfType<InventoryItem>().Where(item => item.count > 0 && NamesAGood(item.detail))];
        // Under any other id an entry would start a second stack, or be a piece that can never be taken out of the bag.
        foreach (var item in items) (item.id, item.type) = (item.detail.id, item.detail.GetType());
        return items;
    }

    /// <summary>One new entry for each id, with the counts added, in the order of first appearance.</summary>
    public static List<InventoryItem> Merge(IEnumerable<InventoryItem> items) =>
        [.. items.GroupBy(item => item.id).Select(same => gm.myInventory.BuildItem(same.First().detail, Total(same)))];

    /// <summary>An entry that holds the very record and no copy, to show something that is worn or fights.</summary>
    public static InventoryItem Showing(InventoryItemDetail detail) => gm.myInventory.BuildItem(detail, 1, copyFlag: false);

    /// <summary>A detail of no kind of its own, as one that was missing is read, would lie in the bag as a nameless number.</summary>
    static bool NamesAGood(InventoryItemDetail detail) => detail.GetType() != typeof(InventoryItemDetail);

    public T? GetDetail<T>() where T : InventoryItemDetail => detail as T;

    static int Total(IEnumerable<InventoryItem> items) => int.CreateSaturating(items.Sum(item => (long)item.count));
}
