namespace Yunji.Game;

/// <summary>The bag, newest entry first.</summary>
public partial class MyInventory
{
    const string StoreKey = "myInventoryList";

    /// <summary>The room for equipment, and as much again for books. Stacks take none.</summary>
    public readonly int maxCapacity = 150;
    public List<InventoryItem> list = [];

    public List<Equipment> EquipmentList => [.. list.Select(entry => entry.detail).OfType<Equipment>()];

    public int EquipmentCount => list.Count(entry => entry.detail is Equipment);

    public int BookCount => list.Count(entry => entry.detail is Book);

    public void Init() => list = Util.GetStoreList<InventoryItem>(StoreKey).FindAll(entry => entry.count > 0);

    public void Store() => Util.SetStoreAsync(StoreKey, list);

    /// <summary>Makes an entry and grants nothing. With <paramref name="copyFlag"/> it holds a shallow copy of the detail.</summary>
    public InventoryItem BuildItem(InventoryItemDetail detail, int count, bool copyFlag = true) => new()
    {
        id = detail.id,
        type = detail.GetType(),
        count = count,
        detail = copyFlag ? (InventoryItemDetail)detail.Clone() : detail,
    };

    /// <summary>A copy of the entry: changing it does not change the bag.</summary>
    public InventoryItem? Get(string? id) => Find(id) is { } entry ? BuildItem(entry.detail, entry.count) : null;

    /// <summary>A copy of the stack of an ungraded kind of goods.</summary>
    public InventoryItem? Get(Type type) => Get(type.Name);

    /// <summary>How many the bag holds.</summary>
    public int Count(string? id) => Find(id)?.count ?? 0;

    public int Count<T>() where T : Goods => Count(typeof(T).Name);

    InventoryItem? Find(string? id) => Validate.IsEmpty(id) ? null : list.Find(entry => entry.id == id);
}
