using System.Text.Json;

namespace Yunji.Game;

/// <summary>A detail and a count: one entry of the bag, an award or a mail. Its id is its detail's.</summary>
public class InventoryItem : BaseEntity
{
    public EncryptInt count;

    /// <summary>The detail's class.</summary>
    public Type type = typeof(InventoryItemDetail);
    public InventoryItemDetail detail = new();

    /// <summary>The kinds of detail by name, which begins the id of every good: "StarStone", "RecruitTicket_4".</summary>
    static readonly Dictionary<string, Type> Kinds = typeof(InventoryItemDetail).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(InventoryItemDetail))).ToDictionary(type => type.Name);

    /// <summary>
    /// The entries in a JSON text from the server. An entry that cannot be read, counts nothing, names no good that the game knows
    /// or is not of the kind that its id names is left out, and the others are kept.
    /// </summary>
    public static List<InventoryItem> ReadList(string? json)
    {
        var entries = Util.FromJsonOrDefault<List<JsonElement>>(json) ?? [];
        var read = entries.Select(entry => Util.FromJsonOrDefault<InventoryItem>(entry.GetRawText()));
        List<InventoryItem> items =
            [.. read.OfType<InventoryItem>().Where(item => item.count > 0 && NamesAGood(item.detail) && IsOfItsKind(item.detail))];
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

    /// <summary>Disciples, pets and pieces of equipment have ids of their own, which name no kind.</summary>
    static bool IsOfItsKind(InventoryItemDetail detail) =>
        !Kinds.TryGetValue((detail.id ?? "").Split('_')[0], out var named) || named.IsInstanceOfType(detail);

    public T? GetDetail<T>() where T : InventoryItemDetail => detail as T;

    static int Total(IEnumerable<InventoryItem> items) => int.CreateSaturating(items.Sum(item => (long)item.count));
}
